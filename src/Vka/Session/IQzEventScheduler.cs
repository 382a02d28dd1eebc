using Vka.Model;

namespace Vka.Session;

/// <summary>Hands one stored incident to the scheduler: the presenter's side of the incident tree.</summary>
public interface IQzEventScheduler
{
    void ScheduleEvent(MQzIncident incident);
}

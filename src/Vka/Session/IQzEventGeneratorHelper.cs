using Vka.Model;

namespace Vka.Session;

/// <summary>The plumbing of the event generator: reading members, storing and scheduling what it made.</summary>
public interface IQzEventGeneratorHelper
{
    List<MQzPersonOfInterest> GetMembersOfOrganisation(int organisation, int level);
    MQzEventType? GetEventType(EventType eventType);
    void AddEvent(MQzEvent e);
    void AddIncident(MQzIncident incident);
    void AddMessage(MQzMessage message);
    MQzIncidentType? GetIncidentType(IncidentResolutionType resolutionType);
    void Schedule(MQzIncident incident);
    IQzMainPresenter? GetPresenter();
    bool InCasefile(long personId);
}

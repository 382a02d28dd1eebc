/*
 * Takes wrapped incidents for scheduling and controls the game's clock. Game and scenario have
 * separate pause and start calls.
 */
namespace Vka.Session;

/// <summary>The scheduler as the presenter and the event generator reach it.</summary>
public interface IQzIncidentController
{
    void Add(MQzIncidentSchedulingWrapper entry);
    /// <summary>
    /// A map event needs a second entry for its end, whereas a drawn line takes a duration.
    /// </summary>
    void ScheduleMapEventFiring(MQzIncidentSchedulingWrapper entry, MQzIncidentSchedulingWrapper endEntry);
    void ScheduleMessageFiring(MQzIncidentSchedulingWrapper entry);
    void ScheduleDrawLineFiring(MQzIncidentSchedulingWrapper entry, long duration);
    void ScheduleNews(MQzIncidentSchedulingWrapper entry);
    void Flush();
    void PauseGame();
    void StartGame(float timeScale);
    long GetReferenceDate();
    long GetGameTime();
    void PauseScenario();
    void StartScenario();
    void setgametime(long n);
}

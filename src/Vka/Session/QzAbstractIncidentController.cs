/*
 * Declares the game clock and the scheduling of timed entries; the queue and the time itself
 * belong to the subclass, and only the presenter reference is kept here.
 */
using Engine.Core;

namespace Vka.Session;

/// <summary>Base of the incident scheduler: the game clock and the queue of timed entries.</summary>
public abstract class QzAbstractIncidentController : Behaviour, IQzIncidentController
{
    /// <summary>Set by the presenter at start.</summary>
    public IQzMainPresenter? presenter;

    public abstract void PauseGame();
    public abstract void StartGame(float timeScale);
    public abstract long GetReferenceDate();
    public abstract long GetGameTime();
    public abstract void Flush();
    public abstract void Add(MQzIncidentSchedulingWrapper entry);
    /// <summary>
    /// Takes two entries, one for the event and one for its end, whereas the other Schedule methods
    /// take one.
    /// </summary>
    public abstract void ScheduleMapEventFiring(MQzIncidentSchedulingWrapper entry, MQzIncidentSchedulingWrapper endEntry);
    public abstract void ScheduleMessageFiring(MQzIncidentSchedulingWrapper entry);
    public abstract void ScheduleDrawLineFiring(MQzIncidentSchedulingWrapper entry, long duration);
    public abstract void ScheduleEventGeneration(MQzIncidentSchedulingWrapper entry);
    public abstract void ScheduleMicroscenario(MQzIncidentSchedulingWrapper entry);
    public abstract void ScheduleNews(MQzIncidentSchedulingWrapper entry);
    public abstract long GetNextId();
    public abstract long GameTime();
    /// <summary>
    /// A separate pair from PauseGame and StartGame; StartScenario takes no time scale.
    /// </summary>
    public abstract void PauseScenario();
    public abstract void StartScenario();
    public abstract void setgametime(long n);
}

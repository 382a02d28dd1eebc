using Vka.Model;

namespace Vka.Session;

/// <summary>
/// One entry of the scheduler's queue. <see cref="scheduleTime"/> is a delay while the entry is
/// built and an absolute due time once it is queued.
/// </summary>
public class MQzIncidentSchedulingWrapper
{
    private static readonly Func<bool> Always = () => true;
    private static readonly Func<bool> Never = () => false;

    public long incidentId;
    public long id;
    public IncidentResolutionType type;
    public long scheduleTime;
    public bool isTutorialEvent;
    public Func<bool> runCondition = Always;
    public Func<bool>? onTimeRanOut;
    public Func<bool> delayCondition = Never;
    public Func<bool> onNotRun = Never;

    /// <summary>The delay is scaled by the event-time factor in single precision and truncated.</summary>
    public MQzIncidentSchedulingWrapper(long incidentId, long id, IncidentResolutionType type, long delay)
    {
        this.incidentId = incidentId;
        this.id = id;
        this.type = type;
        scheduleTime = (long)(delay * QzGlobal.Prefs.Gameplay.eventTimeModifier);
    }
}

/*
 * Records what session code asks of the scheduler, and nothing in it fires an entry or moves time.
 * Methods that take entries first keep them in one list and then log the call, so a test can pick
 * an entry and run it by hand. Methods that return a number log the call and answer with what the
 * test set, else 0. SessionViews hands over the shared log right after creating the component.
 */
using Vka.Session;

namespace Vka.Tests.Session.Kit;

/// <summary>A scheduler that records what it is asked and keeps the entries it is handed; it runs none.</summary>
public sealed class FakeIncidentController : QzAbstractIncidentController
{
    public Recorder Rec { get; } = new("Scheduler");
    public CallLog Log { get => Rec.Log; set => Rec.Log = value; }

    /// <summary>Every entry handed over, in order, so that a test can run its callbacks.</summary>
    public List<MQzIncidentSchedulingWrapper> Entries { get; } = new();

    /// <summary>
    /// Appends in argument order and filters nothing, so a null entry is kept as a null element.
    /// </summary>
    private void Keep(params MQzIncidentSchedulingWrapper[] entries) => Entries.AddRange(entries);

    public override void PauseGame() => Rec.Call(nameof(PauseGame));
    public override void StartGame(float timeScale) => Rec.Call(nameof(StartGame), timeScale);
    public override long GetReferenceDate() => Rec.Answer<long>(default, nameof(GetReferenceDate));
    public override long GetGameTime() => Rec.Answer<long>(default, nameof(GetGameTime));
    public override void Flush() => Rec.Call(nameof(Flush));
    public override void Add(MQzIncidentSchedulingWrapper entry)
    {
        Keep(entry);
        Rec.Call(nameof(Add), entry);
    }

    public override void ScheduleMapEventFiring(MQzIncidentSchedulingWrapper entry, MQzIncidentSchedulingWrapper endEntry)
    {
        // One call adds two elements, start before end, so positions in Entries do not match the
        // number of scheduling calls.
        Keep(entry, endEntry);
        Rec.Call(nameof(ScheduleMapEventFiring), entry, endEntry);
    }

    public override void ScheduleMessageFiring(MQzIncidentSchedulingWrapper entry)
    {
        Keep(entry);
        Rec.Call(nameof(ScheduleMessageFiring), entry);
    }

    public override void ScheduleDrawLineFiring(MQzIncidentSchedulingWrapper entry, long duration)
    {
        Keep(entry);
        Rec.Call(nameof(ScheduleDrawLineFiring), entry, duration);
    }

    public override void ScheduleEventGeneration(MQzIncidentSchedulingWrapper entry)
    {
        Keep(entry);
        Rec.Call(nameof(ScheduleEventGeneration), entry);
    }

    public override void ScheduleMicroscenario(MQzIncidentSchedulingWrapper entry)
    {
        Keep(entry);
        Rec.Call(nameof(ScheduleMicroscenario), entry);
    }

    public override void ScheduleNews(MQzIncidentSchedulingWrapper entry)
    {
        Keep(entry);
        Rec.Call(nameof(ScheduleNews), entry);
    }

    /// <summary>
    /// Answers 0 at every call unless told otherwise; code that needs distinct ids needs a Func
    /// returning long as the answer, such as one counting 1, 2, 3.
    /// </summary>
    public override long GetNextId() => Rec.Answer<long>(default, nameof(GetNextId));
    public override long GameTime() => Rec.Answer<long>(default, nameof(GameTime));
    public override void PauseScenario() => Rec.Call(nameof(PauseScenario));
    public override void StartScenario() => Rec.Call(nameof(StartScenario));
    /// <summary>
    /// Only logged: GetGameTime and GameTime keep answering under their own names.
    /// </summary>
    public override void setgametime(long n) => Rec.Call(nameof(setgametime), n);
}

/*
 * Checks which presenter calls the scheduler makes, and in which order, when a queued incident
 * comes due. Each firing test sets the presenter's answers, queues an entry on a SchedulerRig,
 * moves time on with Advance and compares the recorded calls. Map events, flight lines and
 * messages first ask whether they are visible; if not, the incident is removed as inactive.
 * Otherwise the effect comes first, then the children are scheduled if there are any, and the
 * incident is removed last.
 */
using Vka.Model;
using Vka.Session;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Story;

// The event-time factor is process-wide.
[Collection(ProcessWideCollection.Name)]
public class IncidentFiringTests
{
    /// <summary>
    /// The three ids differ so that a recorded call shows which one was passed on: 5000 is the
    /// incident, 6000 its event, 7000 its message.
    /// </summary>
    private const long Incident = 5000, Event = 6000, Message = 7000;

    /// <summary>
    /// An end entry is a separate queue entry, so the tests give it a fresh id from GetNextId
    /// instead of the default.
    /// </summary>
    private static MQzIncidentSchedulingWrapper Entry(IncidentResolutionType type, long bound, long delay, long id = Incident) =>
        new(id, bound, type, delay);

    /// <summary>
    /// The end entry's delay of 10 reaches MarkEventLocation as 15, a factor of 1.5. With the mark
    /// set at about 3, hiding falls due at about 18: at 3.05 + 14.9 = 17.95 nothing has happened
    /// yet, and 0.3 later it has.
    /// </summary>
    [Fact]
    public void ASeenMapEventIsMarkedForItsScaledDurationHiddenThenAndItsChildrenFollow()
    {
        using var rig = new SchedulerRig();
        rig.Answer("IsMapEventVisible", true).Answer("HasChildren", true);
        var end = Entry(IncidentResolutionType.MAP_EVENT, Event, 10, rig.Scheduler.GetNextId());
        rig.Scheduler.ScheduleMapEventFiring(Entry(IncidentResolutionType.MAP_EVENT, Event, 2), end);
        rig.Advance(3.05);
        Assert.Equal(
            ["IsMapEventVisible(6000)", "MarkEventLocation(6000, 15)", "ResolveEventConsequences(6000, true, false)",
             "ResolveEventActivityChanges(6000, true, false)"],
            rig.Calls.Of("Presenter"));
        rig.Calls.Clear();
        rig.Advance(14.9);
        Assert.Empty(rig.Calls.Lines);
        rig.Advance(0.3);
        Assert.Equal(
            ["HideEventLocation(6000)", "HasChildren(5000)", "Schedule(5000, false)", "RemoveIncidentFromData(5000)"],
            rig.Calls.Of("Presenter"));
        Assert.Equal(3, rig.Invoked().Count);
        Assert.EndsWith("children_scheduling", rig.Invoked()[^1], StringComparison.Ordinal);
    }

    [Fact]
    public void AnUnseenMapEventResolvesAsUnseenAndTakesItsSubtreeAlong()
    {
        using var rig = new SchedulerRig();
        rig.Answer("HasChildren", true);
        rig.Scheduler.ScheduleMapEventFiring(Entry(IncidentResolutionType.MAP_EVENT, Event, 0),
            Entry(IncidentResolutionType.MAP_EVENT, Event, 10, rig.Scheduler.GetNextId()));
        // IsMapEventVisible has no answer set and comes back false. The 30 seconds run well past
        // the end entry's time, which shows that an unseen event is neither marked nor hidden
        // later. HasChildren would say true but is not even asked.
        rig.Advance(30);
        Assert.Equal(
            ["IsMapEventVisible(6000)", "ResolveEventConsequences(6000, false, false)",
             "ResolveEventActivityChanges(6000, false, false)", "RemoveInactiveIncidentFromData(5000)"],
            rig.Calls.Of("Presenter"));
    }

    /// <summary>
    /// The start entry is refused together with the missing end, since without an end nothing would
    /// hide the location again.
    /// </summary>
    [Fact]
    public void AMapEventWithoutItsEndEntryIsNotQueued()
    {
        using var rig = new SchedulerRig();
        rig.Scheduler.ScheduleMapEventFiring(Entry(IncidentResolutionType.MAP_EVENT, Event, 0), null!);
        Assert.Equal(0, rig.Scheduler.QueuedCount);
    }

    [Theory]
    [InlineData(true, "DrawLineForIncident(5000, 40)")]
    [InlineData(false, "RemoveInactiveIncidentFromData(5000)")]
    public void AFlightLineIsDrawnForItsUnscaledDurationOnlyWhenSeen(bool seen, string call)
    {
        using var rig = new SchedulerRig();
        rig.Answer("IsMapEventVisible", seen);
        // The duration is an argument of its own and arrives as 40, whereas a map event's duration
        // is multiplied by the time factor.
        rig.Scheduler.ScheduleDrawLineFiring(Entry(IncidentResolutionType.DRAW_LINE_EVENT, Event, 1), 40);
        rig.Advance(2);
        var calls = rig.Calls.Of("Presenter");
        Assert.Equal("IsMapEventVisible(6000)", calls[0]);
        Assert.Equal(call, calls[1]);
        // HasChildren is unanswered and counts as false, so Schedule is skipped, yet the incident
        // still leaves the store.
        Assert.Equal(seen ? ["HasChildren(5000)", "RemoveIncidentFromData(5000)"] : [], calls.Skip(2));
    }

    /// <summary>
    /// INFO_EVENT, ALERT_EVENT and even NONE end in ShowInfo; only the other two have a display
    /// call of their own.
    /// </summary>
    public static TheoryData<IncidentResolutionType, string> Messages => new()
    {
        { IncidentResolutionType.INTERNAL_MESSAGE, "ShowInternalMessage(7000)" },
        { IncidentResolutionType.RESOURCES_EVENT, "ShowPowerUp(7000)" },
        { IncidentResolutionType.INFO_EVENT, "ShowInfo(7000)" },
        { IncidentResolutionType.ALERT_EVENT, "ShowInfo(7000)" },
        { IncidentResolutionType.NONE, "ShowInfo(7000)" },
    };

    [Theory, MemberData(nameof(Messages))]
    public void EveryMessageShowsSomethingAndItsIncidentLeavesTheStore(IncidentResolutionType type, string call)
    {
        using var rig = new SchedulerRig();
        rig.Answer("IsMessageVisible", true);
        rig.Scheduler.ScheduleMessageFiring(Entry(type, Message, 1));
        rig.Advance(2);
        Assert.Equal(["IsMessageVisible(7000)", call, "HasChildren(5000)", "RemoveIncidentFromData(5000)"], rig.Calls.Of("Presenter"));
    }

    [Fact]
    public void AMessageThatIsNotVisibleRemovesItsSubtree()
    {
        using var rig = new SchedulerRig();
        rig.Scheduler.ScheduleMessageFiring(Entry(IncidentResolutionType.INTERNAL_MESSAGE, Message, 1));
        rig.Advance(2);
        Assert.Equal(["IsMessageVisible(7000)", "RemoveInactiveIncidentFromData(5000)"], rig.Calls.Of("Presenter"));
    }

    [Fact]
    public void ThePopUpsChildrenFollowOnlyOnceItIsClosedAndNotWhilePaused()
    {
        using var rig = new SchedulerRig();
        bool closed = false;
        Func<bool> probe = () => closed;
        // ShowInfo answers with a probe that tells whether the pop-up is closed. It captures the
        // local variable, so the test closes the pop-up later by setting closed to true.
        rig.Answer("IsMessageVisible", true).Answer("HasChildren", true).Answer("ShowInfo", (Func<Func<bool>>)(() => probe));
        rig.Scheduler.ScheduleMessageFiring(Entry(IncidentResolutionType.INFO_EVENT, Message, 0));
        rig.Advance(5);
        Assert.Empty(rig.CallsTo("Schedule"));
        int stepsAsked = rig.World.Log.Lines.Count(l => l.Message.Contains("children_scheduling", StringComparison.Ordinal));
        Assert.Equal(0, stepsAsked);

        // The pop-up is closed during the pause. The closing must not be acted on while time
        // stands still, nor be lost: the children follow within 1.1 seconds of the restart.
        rig.Scheduler.PauseGame();
        closed = true;
        rig.Advance(10);
        Assert.Empty(rig.CallsTo("Schedule"));
        rig.Scheduler.StartGame(1);
        rig.Advance(1.1);
        Assert.Equal(["Schedule(5000, false)"], rig.CallsTo("Schedule"));
        Assert.Equal(["RemoveIncidentFromData(5000)"], rig.CallsTo("RemoveIncidentFromData"));
    }

    public static TheoryData<string, string> Generators => new()
    {
        { "generation", "GenerateEvents(5000, 6000)" },
        { "microscenario", "GenerateEvents(5000, 6000)" },
        { "news", "ShowNewsFromIncident(5000, 6000)" },
    };

    [Theory, MemberData(nameof(Generators))]
    public void GenerationMicroscenarioAndNewsRunThenHandOutTheirChildren(string kind, string call)
    {
        using var rig = new SchedulerRig();
        rig.Answer("HasChildren", true);
        switch (kind)
        {
            case "generation": rig.Scheduler.ScheduleEventGeneration(Entry(IncidentResolutionType.GENERATION_EVENT, Event, 1)); break;
            case "microscenario": rig.Scheduler.ScheduleMicroscenario(Entry(IncidentResolutionType.MICROSCENARIO, Event, 1)); break;
            default: rig.Scheduler.ScheduleNews(Entry(IncidentResolutionType.NEWS_EVENT, Event, 1)); break;
        }
        rig.Advance(2);
        // No visibility question comes first for these kinds. The children are scheduled before
        // the incident is removed.
        Assert.Equal([call, "HasChildren(5000)", "Schedule(5000, false)", "RemoveIncidentFromData(5000)"], rig.Calls.Of("Presenter"));
    }
}

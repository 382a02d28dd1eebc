/*
 * Checks how the presenter passes stored incidents to the scheduler and generator, removes them
 * from the data and shows internal messages. Each test builds a BridgeRig on the fixture timeline
 * described below, adds incidents, events or messages of its own and compares recorded calls or
 * what is left in the store. Tests that look at scheduling calls first swap the rig's real
 * scheduler for the recording one. Added ids start at 500, clear of the fixture's incidents 1 to
 * 9.
 */
using Vka.Model;
using Vka.Session;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Session.Incidents;

[Collection(ProcessWideCollection.Name)]
public class IncidentBridgeTests
{
    // The fixture timeline: 1 message (root), 2 map event under 1, 3 flight line and 4 info pop-up under 2,
    // 5 map event under 3, 6 the final map event under 5, 7 resource pop-up (else-child of 6),
    // 8 generation under 6, 9 news bound to a message under 1.
    [Theory]
    [InlineData(1L, "ScheduleMessageFiring(entry 1)")]
    [InlineData(2L, "ScheduleMapEventFiring(entry 2, entry 0)")]
    [InlineData(3L, "ScheduleDrawLineFiring(entry 3, 20)")]
    [InlineData(4L, "ScheduleMessageFiring(entry 4)")]
    [InlineData(8L, "ScheduleEventGeneration(entry 8)")]
    [InlineData(9L, "ScheduleMessageFiring(entry 9)")]
    public void EachIncidentGoesToTheSchedulingOperationOfItsType(long incident, string call)
    {
        using var rig = new BridgeRig();
        // The rig installs the real scheduler, whose calls do not reach the call log. The
        // recording one must be in place before anything is handed over.
        rig.Presenter.incidentController = rig.World.Views.Scheduler;
        // The event generator's helper hands its incidents over the same way.
        IQzEventScheduler bridge = rig.Presenter;
        bridge.ScheduleEvent(rig.World.Repo.GetIncidentById(incident)!);
        Assert.Equal(call, rig.Of("Scheduler").Last());
    }

    [Fact]
    public void AnEventBoundIncidentActivatesItsEventAndAnUnknownTypeSchedulesNothing()
    {
        using var rig = new BridgeRig();
        rig.Presenter.incidentController = rig.World.Views.Scheduler;
        // ALERT_EVENT has no scheduling operation. Handing the incident over switches its event 2
        // to active at once, despite the delay of 3, and the scheduler gets no call.
        rig.AddIncident(500, -1, IncidentResolutionType.ALERT_EVENT, 3, ev: 2);
        rig.Presenter.ScheduleEvent(rig.World.Repo.GetIncidentById(500)!);
        Assert.True(rig.World.Repo.GetEventById(2, 0)!.isActive);
        Assert.Empty(rig.Of("Scheduler"));
    }

    [Fact]
    public void ScheduleHandsOutTheChildrenOrTheElseChildren()
    {
        using var rig = new BridgeRig();
        rig.Presenter.incidentController = rig.World.Views.Scheduler;
        // The flag chooses the branch: false hands out the ordinary child 8, true the else-child
        // 7. Neither call touches the other branch, so the list has exactly two entries.
        rig.Presenter.Schedule(6, false);
        rig.Presenter.Schedule(6, true);
        Assert.Equal(["ScheduleEventGeneration(entry 8)", "ScheduleMessageFiring(entry 7)"], rig.Of("Scheduler"));
    }

    [Fact]
    public void AFinalEventSchedulesItsCellsSummaryWhenHandedOut()
    {
        using var rig = new BridgeRig();
        rig.Presenter.incidentController = rig.World.Views.Scheduler;
        Assert.True(rig.Presenter.IsFinalEventForGroup(4));
        // Handing over the final event also asks the generator for the cell's summary, in the same
        // call and without waiting for the event to fire.
        rig.Presenter.ScheduleEvent(rig.World.Repo.GetIncidentById(6)!);
        Assert.Equal(["GenerateAndScheduleSummary(2, 75, -1, -1, 0, false)"], rig.Of("Generator"));
    }

    [Fact]
    public void AFinalEventWhosePersonsHaveNoCellSchedulesNoSummary()
    {
        using var rig = new BridgeRig();
        rig.Presenter.incidentController = rig.World.Views.Scheduler;
        // The description carries the #FINAL mark, but person 1008 belongs to no cell, so the
        // group id comes out as 0. That is enough to suppress the summary, whatever the mark says.
        var ev = rig.AddEvent(900, "attack", "Alone.#FINAL", (6, [1008]));
        Assert.Equal(0, rig.Presenter.GroupIdFromEvent(rig.World.Repo.GetEventById(900, 2)!));
        rig.AddIncident(500, -1, IncidentResolutionType.MAP_EVENT, 3, 10, ev: ev.id);
        rig.Presenter.ScheduleEvent(rig.World.Repo.GetIncidentById(500)!);
        Assert.Empty(rig.Of("Generator"));
        Assert.False(rig.Presenter.IsFinalEventForGroup(1));
        Assert.False(rig.Presenter.IsFinalEventForGroup(12345));
    }

    [Fact]
    public void GenerationRunsTheRulesScenarioAndAMissingRuleNothing()
    {
        using var rig = new BridgeRig();
        // The second argument picks the rule. Rule 1 exists and runs its scenario for incident
        // 500; there is no rule 99, so the second call ends without reaching the generator.
        rig.Presenter.GenerateEvents(500, 1);
        rig.Presenter.GenerateEvents(501, 99);
        Assert.Equal(["GenerateScenario(500, BOMB_ATTACK, 0, 1)"], rig.Of("Generator"));
    }

    [Fact]
    public void AFiredIncidentsChildrenMoveUpWithItsDelayAdded()
    {
        using var rig = new BridgeRig();
        Assert.True(rig.Presenter.HasChildren(2));
        // Children 3 and 4 must not vanish with their parent, so they move under 1 and the delay
        // of 2 is added to theirs. For instance, a child's 20 under a parent's 10 would become 30.
        rig.Presenter.RemoveIncidentFromData(2);
        Assert.False(rig.Stored(2));
        // Sorted by delay because the order in the store is not part of the rule. Incident 9 was a
        // child of 1 already.
        Assert.Equal([(9L, 5L), (4L, 30L), (3L, 40L)], rig.Children(1).OrderBy(c => c.Item2));
        rig.Presenter.RemoveIncidentFromData(9);
        Assert.False(rig.Stored(9));
        Assert.False(rig.Presenter.HasChildren(9));
    }

    /// <summary>
    /// Incidents without a parent carry -1 as their parent id. Both removals have to take it as "no
    /// incident", or they could treat the root incidents as its children.
    /// </summary>
    [Fact]
    public void MinusOneRemovesNothing()
    {
        using var rig = new BridgeRig();
        rig.Presenter.RemoveIncidentFromData(-1);
        rig.Presenter.RemoveInactiveIncidentFromData(-1);
        Assert.All(Enumerable.Range(1, 9), id => Assert.True(rig.Stored(id)));
    }

    [Fact]
    public void AnUnseenIncidentTakesItsWholeSubtreeAlong()
    {
        using var rig = new BridgeRig();
        // Unlike the removal of a fired incident, this one keeps no children: 3, 4, 5, 6 and 8 go
        // along with 2. Incident 7 stays because it is an else-child of 6, which the walk does not
        // follow; 1 and 9 lie outside the subtree.
        rig.Presenter.RemoveInactiveIncidentFromData(2);
        Assert.Equal([1L, 7L, 9L], Enumerable.Range(1, 9).Select(i => (long)i).Where(rig.Stored));
    }

    [Fact]
    public void ACyclicParentChainIsRemovedAndTheWalkEnds()
    {
        using var rig = new BridgeRig();
        // 600 and 601 are each other's parent, 602 is its own, and 603 hangs off the loop.
        // Following children without noting those already visited would never end, and 603 must
        // still be reached through 601.
        rig.AddIncident(600, 601, IncidentResolutionType.MAP_EVENT, 1);
        rig.AddIncident(601, 600, IncidentResolutionType.MAP_EVENT, 1);
        rig.AddIncident(602, 602, IncidentResolutionType.MAP_EVENT, 1);
        rig.AddIncident(603, 601, IncidentResolutionType.MAP_EVENT, 1);
        rig.Presenter.RemoveInactiveIncidentFromData(600);
        rig.Presenter.RemoveInactiveIncidentFromData(602);
        Assert.DoesNotContain(new long[] { 600, 601, 602, 603 }, rig.Stored);
    }

    [Fact]
    public void AnInternalMessageShowsTranslatedTextsAndRunsItsDroneTrigger()
    {
        using var rig = new BridgeRig();
        int before = rig.Resources("PK", ActionType.DRONE);
        // The part from the hash on is a trigger, not text: it is cut from what the window shows
        // and adds 4 drones to the country's stock, which is why the stock is read beforehand.
        rig.AddMessage(950, "Support", "Drones are on their way.#RESOURCE_DRONE_PAKISTAN");
        rig.Presenter.ShowInternalMessage(950);
        Assert.Equal(["Init(Support, Drones are on their way., null)", "ShowWindow()"], rig.Of("MessageWindow"));
        Assert.Equal(before + 4, rig.Resources("PK", ActionType.DRONE));
        Assert.Contains("MESSAGE 950", rig.DevLines("MESSAGE"));
    }

    [Fact]
    public void TheTaggedMessageReplacesItsTagAndCutsItsTriggerWithoutRunningIt()
    {
        using var rig = new BridgeRig();
        int before = rig.Resources("PK", ActionType.DRONE);
        rig.AddMessage(951, "Report", "Agent NAME reports.#RESOURCE_DRONE_PAKISTAN");
        // The overload with a tag and a name fills in the text and cuts the trigger too, but
        // leaves the drones alone and writes no MESSAGE line to the developer log.
        rig.Presenter.ShowInternalMessage(951, "NAME", "Kowalski");
        Assert.Equal(["Init(Report, Agent Kowalski reports., null)", "ShowWindow()"], rig.Of("MessageWindow"));
        Assert.Equal(before, rig.Resources("PK", ActionType.DRONE));
        Assert.Empty(rig.DevLines("MESSAGE"));
    }

    /// <summary>
    /// Cutting at the first hash before replacing would leave nothing of "#NAME was released." and
    /// stop the first row at "The cell leader". In the last row the tag is replaced first, and the
    /// hash that remains marks the trigger.
    /// </summary>
    [Theory]
    [InlineData("The cell leader # is in custody.", "#", "Omar Farouk", "The cell leader Omar Farouk is in custody.")]
    [InlineData("#NAME had nothing to do with the cell.", "#NAME", "Jan Nowak", "Jan Nowak had nothing to do with the cell.")]
    [InlineData("#NAME was released.#RESOURCE_DRONE_PAKISTAN", "#NAME", "Jan Nowak", "Jan Nowak was released.")]
    public void ATagAtTheStartOrStandingForTheHashIsReplacedBeforeTheTriggerIsCut(string stored, string tag, string name, string shown)
    {
        using var rig = new BridgeRig();
        rig.AddMessage(952, "Report", stored);
        rig.Presenter.ShowInternalMessage(952, tag, name);
        Assert.Equal([$"Init(Report, {shown}, null)", "ShowWindow()"], rig.Of("MessageWindow"));
    }

    [Fact]
    public void AMissingMessageShowsNothing()
    {
        using var rig = new BridgeRig();
        rig.Presenter.ShowInternalMessage(12345);
        rig.Presenter.ShowInternalMessage(12345, "#", "x");
        Assert.Empty(rig.Of("MessageWindow"));
        // The line with the number is written even though no such message exists. The two calls
        // together leave one problem line and do not open the window.
        Assert.Equal(["MESSAGE 12345", "MESSAGE: id problem"], rig.DevLines("MESSAGE"));
    }

    [Fact]
    public void ACallWithAVoiceIsAnImportantCall()
    {
        using var rig = new BridgeRig();
        rig.AddEvent(900, "important_call", "Recorded.", (1, [1001]), (3, [1003]));
        Assert.True(rig.Presenter.EventHasVoiceRecording(900));
        Assert.False(rig.Presenter.EventHasVoiceRecording(1));
        // An id that is not stored still counts as visible here, the opposite of
        // IsMapEventVisible, which answers false for an unknown event.
        Assert.True(rig.Presenter.IsMessageVisible(12345));
    }
}

/*
 * Plays a MAP_EVENT incident with an INTERNAL_MESSAGE incident below it, moving time with Advance
 * and then reading the recorded calls, the store and the dev log. Both tests build the pair with
 * CallWithAMessageBelow and hand the parent to Presenter.ScheduleEvent. The first also blocks TAP
 * on 1001 and expects the mark, its removal and then the message; the second leaves that out and
 * expects both incidents to go without a map call.
 */
using Vka.Model;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Session.Incidents;

// A map event through the real scheduler and the store: on the map while it lasts, then its children.
[Collection(ProcessWideCollection.Name)]
public class MapEventTimelineTests
{
    private const long Call = 500, Child = 501;

    private static void CallWithAMessageBelow(BridgeRig rig, long childDelay)
    {
        rig.AddIncident(Call, -1, IncidentResolutionType.MAP_EVENT, 2, 10, ev: 1);
        rig.AddIncident(Child, Call, IncidentResolutionType.INTERNAL_MESSAGE, childDelay, message: 3);
    }

    [Fact]
    public void ASeenEventIsMarkedForFifteenSecondsThenHiddenAndItsChildrenFollow()
    {
        using var rig = new BridgeRig();
        rig.FileUntapped(1001, 1003);
        rig.Block(1001, ActionType.TAP);
        CallWithAMessageBelow(rig, 1);
        rig.Presenter.ScheduleEvent(rig.World.Repo.GetIncidentById(Call)!);

        rig.Advance(3.05);
        // Only the two ends of the line are compared, so the map point between them may change
        // without failing the test.
        Assert.Equal(2, rig.Of("WorldMap").Count(c => c.StartsWith("AddEventToMap(1, PHONE_CALL, ", StringComparison.Ordinal) && c.EndsWith(", 15, ICON_NONE)", StringComparison.Ordinal)));
        Assert.True(rig.Stored(Call));

        // 3.05 + 14.9 = 17.95 s, just short of the end; 0.2 s more makes 18.15, which brackets the
        // removal.
        rig.Advance(14.9);
        Assert.DoesNotContain("RemoveEventFromMap(1)", rig.Of("WorldMap"));
        rig.Advance(0.2);
        Assert.Contains("RemoveEventFromMap(1)", rig.Of("WorldMap"));
        rig.Advance(0.2);
        Assert.False(rig.Stored(Call));
        Assert.Empty(rig.Of("MessageWindow"));

        rig.Advance(1);
        Assert.Equal(["Init(Warning, A cell is active in Berlin., null)", "ShowWindow()"], rig.Of("MessageWindow"));
        Assert.False(rig.Stored(Child));
        Assert.Equal(4, rig.DevLines("Incident invoked: ").Count);
    }

    [Fact]
    public void AnUnseenEventRemovesItsSubtreeAndNoneOfItEverFires()
    {
        using var rig = new BridgeRig();
        rig.FileUntapped(1001, 1003);
        CallWithAMessageBelow(rig, 4);
        rig.Presenter.ScheduleEvent(rig.World.Repo.GetIncidentById(Call)!);
        // Handed out at once as well, as the event generator does with what it creates.
        rig.Presenter.ScheduleEvent(rig.World.Repo.GetIncidentById(Child)!);

        rig.Advance(30);
        Assert.Empty(rig.Of("WorldMap"));
        Assert.False(rig.Stored(Call));
        Assert.False(rig.Stored(Child));
        Assert.Empty(rig.Of("MessageWindow"));
        // The whole list is compared, so a line for the child would fail here too.
        Assert.Equal([$"{Call} of event type: map_event"], rig.DevLines("Incident invoked: ").Select(l => l["Incident invoked: ".Length..]));
    }
}

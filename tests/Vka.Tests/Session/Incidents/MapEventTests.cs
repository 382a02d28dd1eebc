/*
 * Checks what the presenter does with events on the map: whether the player sees them, which icon
 * and markers they get, how flight lines run and what tapping or hiding an event opens and closes.
 * Each test that needs the game builds a BridgeRig, stores events at fixture places with their
 * persons, calls the presenter and compares the calls recorded by the map, windows and panels.
 * Icon, arrival and bonus rules work on an event's texts alone. Added events use id 900, and 12345
 * stands for an id that is not stored.
 */
using Vka.Model;
using Vka.Session;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Session.Incidents;

[Collection(ProcessWideCollection.Name)]
public class MapEventTests
{
    // The fixture's call (event 1) needs two persons and a wiretap; 1001 is in Warsaw, 1003 in Berlin.
    // An action counts as running on a person when it is not available to order: a person outside the
    // case file has no action available, so he counts as watched.
    [Theory]
    [InlineData("", false)]
    [InlineData("unfile 1001", true)]
    [InlineData("tap 1001", true)]
    [InlineData("tap 1003", true)]
    [InlineData("tap 1001 kill 1003", false)]
    [InlineData("tap 1001 arrest 1003", false)]
    [InlineData("tap 1003 arrest 1001", false)]
    [InlineData("kill 1001 kill 1003", false)]
    public void ACallIsSeenWithTwoActivePersonsOneOfThemWiretapped(string setUp, bool seen)
    {
        using var rig = new BridgeRig();
        // Puts both persons in the case file with no wiretap running, so that neither counts as
        // watched until the row's steps change it.
        rig.FileUntapped(1001, 1003);
        // The set-up is read in pairs of a word and a person id, so "tap 1001 kill 1003" makes two
        // steps. Dropping empty entries lets a set-up without words run no step; otherwise the
        // loop would look for an id that is not there.
        var words = setUp.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        for (int i = 0; i < words.Length; i += 2)
        {
            long person = long.Parse(words[i + 1], System.Globalization.CultureInfo.InvariantCulture);
            switch (words[i])
            {
                case "tap": rig.Block(person, ActionType.TAP); break;
                case "kill": rig.World.Repo.Kill(person); break;
                case "unfile": rig.World.Repo.ReleaseAction(person, ActionType.CASE_FILE.Code()); break;
                // Any word other than the three above arrests the person, so a new kind of step
                // needs its own case.
                default: rig.World.Repo.Arrest(person, true); break;
            }
        }
        // Killed or arrested persons no longer count towards the two: with 1001 tapped and 1003
        // dead, one active person is left and the call is not seen.
        Assert.Equal(seen, rig.Presenter.IsMapEventVisible(1));
    }

    [Fact]
    public void OneWiretappedPersonIsNotEnoughForACallThatNeedsTwo()
    {
        using var rig = new BridgeRig();
        rig.AddEvent(900, "phonecall", "One voice.", (1, [1001]));
        rig.FileUntapped(1001);
        // The wiretap requirement is met here, so the answer false comes from the number of
        // persons alone.
        rig.Block(1001, ActionType.TAP);
        Assert.False(rig.Presenter.IsMapEventVisible(900));
    }

    [Fact]
    public void OnePersonCountsOnceForEachActionType()
    {
        using var rig = new BridgeRig();
        // An attack needs one person, an arrest and a raid: one person with both running is enough.
        rig.AddEvent(900, "attack", "Raid.", (5, [1007]));
        rig.FileUntapped(1007);
        rig.Block(1007, ActionType.ARREST);
        // The arrest covers one of the two required actions. The raid added next completes them on
        // the same person, so the event becomes visible without a second one.
        Assert.False(rig.Presenter.IsMapEventVisible(900));
        rig.Block(1007, ActionType.SEND_SWAT);
        Assert.True(rig.Presenter.IsMapEventVisible(900));
    }

    [Theory]
    [InlineData("resource_bonus", "#AMOUNT5", true)]
    [InlineData("other", "Nobody is needed.", true)]
    public void EventsThatNeedNobodyAreSeen(string type, string description, bool seen)
    {
        using var rig = new BridgeRig();
        rig.AddEvent(900, type, description);
        Assert.Equal(seen, rig.Presenter.IsMapEventVisible(900));
        Assert.False(rig.Presenter.IsMapEventVisible(12345));
    }

    /// <summary>
    /// The order of the checks decides when several words match: money comes before guns, so a gun
    /// bought with bitcoin gets the money icon. Case does not matter. A short name that reports a
    /// hacked suspect gives the result icon, and a phone call mentioning a gun gets none because
    /// its type is not "other".
    /// </summary>
    [Theory]
    [InlineData("other", "A MONEY TRANSFER and a gun", "", QzMapIconType.ICON_MONEY)]
    [InlineData("other", "He bought a gun with bitcoin", "", QzMapIconType.ICON_MONEY)]
    [InlineData("other", "A rifle was found", "", QzMapIconType.ICON_GUN)]
    [InlineData("other", "Fertilizer in bulk", "", QzMapIconType.ICON_EXPLOSIVES)]
    [InlineData("other", "Cocaine at the port", "", QzMapIconType.ICON_DRUGS)]
    [InlineData("other", "Files were downloaded", "Suspect hacked: Kowalski", QzMapIconType.ICON_HACKING_RESULT)]
    [InlineData("other", "They hack a bank", "", QzMapIconType.ICON_HACKING)]
    [InlineData("other", "A quiet day", "", QzMapIconType.ICON_NONE)]
    [InlineData("phonecall", "About a gun", "", QzMapIconType.ICON_NONE)]
    public void TheIconComesFromTheWordsOfAnOtherEvent(string type, string description, string shortName, QzMapIconType icon)
    {
        using var rig = new BridgeRig();
        // The event is built by hand and not stored, as IconFromDesc works from the object it is
        // given.
        var ev = new MQzEvent(1, 0, shortName, "", description, new MQzEventType(type, null, 0, 0, 0), null,
            new List<PersonRole>(), false, 0, false);
        Assert.Equal(icon, rig.Presenter.IconFromDesc(ev));
    }

    /// <summary>
    /// The word for arriving is recognised in several languages and in capitals. Naming two cities
    /// is not enough: the booking in the last row is no arrival.
    /// </summary>
    [Theory]
    [InlineData("Il arrive à Paris", true)]
    [InlineData("He ARRIVES in London", true)]
    [InlineData("Er kommt in Berlin an", true)]
    [InlineData("Llega a Madrid", true)]
    [InlineData("Прибывает в Москву", true)]
    [InlineData("Przybywa do Warszawy", true)]
    [InlineData("他到达北京", true)]
    [InlineData("A ticket was booked from Warsaw to London.", false)]
    public void AFlightArrivesWhenItsDescriptionSaysSo(string description, bool arrives) =>
        Assert.Equal(arrives, QzGamePresenter.IsArrival(description));

    [Fact]
    public void AMarkedFlightGetsAMarkerAtEachPlaceAndALineBetweenThem()
    {
        using var rig = new BridgeRig();
        // The description speaks of a booking, not an arrival, so both places get the departure
        // icon. The markers come first, in the order of the places, and the line between them
        // last.
        rig.AddEvent(900, "flight", "A ticket was booked from Warsaw to London.", (2, [1002]), (6, [1008]));
        rig.Presenter.MarkEventLocation(900, 15);
        var from = CallLog.Format(QzGamePresenter.PointOf(rig.World.Repo.GetLocationById(2, 0)!));
        var to = CallLog.Format(QzGamePresenter.PointOf(rig.World.Repo.GetLocationById(6, 0)!));
        Assert.Equal(
            [$"AddEventToMap(900, FLIGHT, {from}, 15, ICON_DEPARTURE)", $"AddEventToMap(900, FLIGHT, {to}, 15, ICON_DEPARTURE)",
             $"DrawLineBetweenPoints({from}, {to})"],
            rig.Of("WorldMap"));
    }

    [Fact]
    public void TheIdleRuleCountsFromTheEndOfTheLatestMarkedEventButNotFromAFutureEvent()
    {
        using var rig = new BridgeRig();
        // The field is private and is read by name through reflection, so renaming it breaks this
        // test at run time, not at compile time.
        var field = typeof(QzGamePresenter).GetField("timeSinceLastMapEvent",
            System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!;
        rig.AddEvent(900, "future_event", "Soon.", (1, [1001]));
        // Moves the clock off zero, so that a time counted from now can be told from a bare
        // duration.
        rig.Advance(5);
        double now = Engine.Core.GameTime.TimeSinceSceneLoad;
        rig.Presenter.MarkEventLocation(900, 60);
        // The future event leaves the field at 0. Marking event 1 then sets it to a moment 40
        // seconds ahead of the clock, and marking event 2 afterwards does not move it.
        Assert.Equal(0.0, (double)field.GetValue(rig.Presenter)!);
        rig.Presenter.MarkEventLocation(1, 60);
        Assert.Equal(now + 40, (double)field.GetValue(rig.Presenter)!, 3);
        rig.Presenter.MarkEventLocation(2, 60);
        Assert.Equal(now + 40, (double)field.GetValue(rig.Presenter)!, 3);
    }

    [Fact]
    public void HidingAnEventClearsTheEventWindowThatShowsIt()
    {
        using var rig = new BridgeRig();
        // Makes the event window claim that it shows event 1. Hiding 1 therefore empties the
        // window, while hiding 2 asks for the id and leaves the window alone.
        rig.World.Views.EventWindow.Rec.Answer("GetEventId", 1L);
        rig.Presenter.HideEventLocation(1);
        rig.Presenter.HideEventLocation(2);
        Assert.Equal(["RemoveEventFromMap(1)", "RemoveEventFromMap(2)"], rig.Of("WorldMap"));
        Assert.Equal(["GetEventId()", "RemoveAllSuspects()", "GetEventId()"], rig.Of("EventWindow"));
        Assert.Empty(rig.Of("CallButton"));
    }

    /// <summary>
    /// With two places the first person of each becomes a caller, so 1002 is passed over in the
    /// second row. With a single place its first two persons are the callers.
    /// </summary>
    public static TheoryData<long[], long[], string> Callers => new()
    {
        // Persons at the first and at the second place; the callers the button gets.
        { [1001], [1003], "Init(900, 1001, 1003)" },
        { [1001, 1002], [1003], "Init(900, 1001, 1003)" },
        // Both callers in one city: one place with both of them.
        { [1001, 1002], [], "Init(900, 1001, 1002)" },
    };

    [Theory]
    [MemberData(nameof(Callers))]
    public void AMarkedImportantCallGivesTheCallButtonBothCallers(long[] first, long[] second, string init)
    {
        using var rig = new BridgeRig();
        // An empty second list means that the event gets one place only, not a second place
        // without persons.
        var places = second.Length == 0 ? new[] { (1L, first) } : [(1L, first), (3L, second)];
        rig.AddEvent(900, "important_call", "A call to record.", places);
        rig.Presenter.MarkEventLocation(900, 60);
        Assert.Equal([init, "Show(0)"], rig.Of("CallButton"));
    }

    [Fact]
    public void HidingAnImportantCallHidesTheCallButton()
    {
        using var rig = new BridgeRig();
        rig.AddEvent(900, "important_call", "A call to record.", (1, [1001]), (3, [1003]));
        // The event was never marked on the map in this test; its type alone makes hiding it close
        // the call button.
        rig.Presenter.HideEventLocation(900);
        Assert.Equal(["HideWindow()"], rig.Of("CallButton"));
    }

    [Fact]
    public void TappingAFutureEventOpensItsPopUpAndSidePanel()
    {
        using var rig = new BridgeRig();
        rig.AddEvent(900, "future_event", "Something is coming.");
        // Opens the pop-up with the event's texts, passes 12.5 to the side panel as its duration,
        // takes the marker off the map and remembers the id for later clicks.
        rig.Presenter.LoadDataForEvent(900, 12.5f);
        Assert.Equal(["Show(short 900, Something is coming.)"], rig.Of("FuturePopup"));
        Assert.Equal(["Show(12.5)"], rig.Of("FuturePanel"));
        Assert.Equal(["RemoveEventFromMap(900)"], rig.Of("WorldMap"));
        Assert.Equal(900, rig.Presenter.futureEventId);

        // With an id remembered, a click shows the pop-up again and leaves the side panel as it
        // is. With -1 there is no event to show, and the click hides the side panel instead.
        rig.Presenter.FutureEventClicked();
        Assert.Equal(2, rig.Of("FuturePopup").Count);
        rig.Presenter.futureEventId = -1;
        rig.Presenter.FutureEventClicked();
        Assert.Equal(["Show(12.5)", "Hide()"], rig.Of("FuturePanel"));
    }

    [Fact]
    public void TheSummaryButtonOpensTheOfferedCellOnce()
    {
        using var rig = new BridgeRig();
        rig.Presenter.finishedTerrorCellId = 2;
        rig.Presenter.SummaryButtonClicked();
        // The first click set the offered cell back to -1, so this one finds nothing to open and
        // just hides the panel again.
        rig.Presenter.SummaryButtonClicked();
        Assert.Equal(["Show(2)"], rig.Of("Summary"));
        Assert.Equal(["Hide()", "Hide()"], rig.Of("SummaryPanel"));
        Assert.Equal(-1, rig.Presenter.finishedTerrorCellId);
    }

    [Fact]
    public void TappingAPreventedAttackCountsItAndTakesTheMarkerOff()
    {
        using var rig = new BridgeRig();
        long before = rig.World.Repo.GetAttacksPrevented();
        rig.AddEvent(900, "attack_prevented", "Stopped.", (5, [1007]));
        // The count rises when the player taps the event, not when it is stored, so the value read
        // before still lacks this attack.
        rig.Presenter.LoadDataForEvent(900, 3);
        Assert.Equal(before + 1, rig.World.Repo.GetAttacksPrevented());
        Assert.Equal(["RemoveEventFromMap(900)"], rig.Of("WorldMap"));
    }

    /// <summary>
    /// Spaces around the number are accepted. Text that is no number gives 0, and so does
    /// 99999999999, which is too large for an int, instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("#AMOUNT7", 7)]
    [InlineData("#AMOUNT 12 ", 12)]
    [InlineData("#AMOUNTmany", 0)]
    [InlineData("", 0)]
    [InlineData("#AMOUNT99999999999", 0)]
    public void AResourceBonusAmountThatIsNoNumberCountsAsZero(string description, int amount) =>
        Assert.Equal(amount, QzGamePresenter.BonusAmount(description));

    [Theory]
    [InlineData(0L, false)]
    [InlineData(2L, true)]
    [InlineData(6L, false)]
    public void AFlightLineTurnsRoundWhenItsArrivalLiesAtItsFirstPlace(long arrivalPlace, bool swapped)
    {
        using var rig = new BridgeRig();
        rig.AddEvent(900, "flight", "Check-in.", (2, [1002]), (6, [1008]));
        // The arrival is looked up under the flight's id plus a fixed offset. In the row with
        // place 0 no arrival is stored, and the line keeps the order of the places.
        if (arrivalPlace > 0) rig.AddEvent(900 + QzGamePresenter.FlightArrivalIdOffset, "flight", "Arrival.", (arrivalPlace, [1002]));
        rig.AddIncident(500, -1, IncidentResolutionType.DRAW_LINE_EVENT, 0, 40, ev: 900);
        rig.Presenter.DrawLineForIncident(500, 40);
        var warsaw = CallLog.Format(QzGamePresenter.PointOf(rig.World.Repo.GetLocationById(2, 0)!));
        var london = CallLog.Format(QzGamePresenter.PointOf(rig.World.Repo.GetLocationById(6, 0)!));
        // An arrival at Warsaw, the flight's first place, means that the plane flies towards it,
        // so the points are reversed to run from London to Warsaw. An arrival at London already
        // fits the stored order.
        string points = swapped ? $"[{london} {warsaw}]" : $"[{warsaw} {london}]";
        Assert.Equal([$"DrawFlight({points}, 40, 900, true)"], rig.Of("WorldMap"));
    }

    [Fact]
    public void AFlightLineNeedsTwoPlaces()
    {
        using var rig = new BridgeRig();
        // Event 4 does not offer the two places that a line needs, and incident 12345 does not
        // exist. Both calls return without drawing or throwing.
        rig.AddIncident(500, -1, IncidentResolutionType.DRAW_LINE_EVENT, 0, 40, ev: 4);
        rig.Presenter.DrawLineForIncident(500, 40);
        rig.Presenter.DrawLineForIncident(12345, 40);
        Assert.Empty(rig.Of("WorldMap"));
    }
}

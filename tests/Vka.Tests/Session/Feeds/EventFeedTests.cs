/*
 * Checks what the presenter writes into the event window, the detail window, the graph and the
 * analysis window. Apart from the coordinate check, each test builds a FeedWorld, adds or changes
 * stored data, calls a Show method of the presenter and compares the recorded calls as text in the
 * form Name(arg, arg). The event and detail windows get their content while frames run, so those
 * tests call Advance first; the graph and analysis calls are there at once. The worlds change
 * process-wide state, so the class joins ProcessWideCollection, and xUnit does not run classes of
 * one collection in parallel.
 */
using Vka.Model;
using Vka.Session;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Session.Feeds;

[Collection(ProcessWideCollection.Name)]
public class EventFeedTests
{
    private static List<string> Names(IEnumerable<string> calls) => calls.Select(c => c[..c.IndexOf('(')]).ToList();

    /// <summary>
    /// Minutes are cut off, not rounded: 52.2297 leaves 0.2297 * 60 = 13.78, shown as 13. The sign
    /// goes into the letter alone, so -0.5 is still west with zero degrees, and zero itself counts
    /// as east and north.
    /// </summary>
    [Theory]
    [InlineData(-3.75, 40.5, "[3°45'W,40°30'N]")]
    [InlineData(0.0, 0.0, "[0°0'E,0°0'N]")]
    [InlineData(-0.5, -10.25, "[0°30'W,10°15'S]")]
    [InlineData(21.0122, 52.2297, "[21°0'E,52°13'N]")]
    public void CoordinatesInDegreesAndMinutes(double lon, double lat, string text) =>
        Assert.Equal(text, QzGamePresenter.FormatLonLatString(lon, lat));

    [Fact]
    public void TheEventWindowGetsItsHeadersAndCardsInTheEventsOrder()
    {
        using var w = new FeedWorld();
        w.P.ShowEventWindow(1);
        // The window opens at once but empty; its content follows in later frames.
        Assert.Equal(["ShowWindow()"], w.Of("EventWindow"));
        w.Advance(0.3);
        var calls = w.Of("EventWindow");
        // Entries 0, 1 and 7 take no arguments and are compared whole; the others are cut at the
        // bracket, so only their order counts here.
        Assert.Equal(["ShowWindow()", "RemoveAllSuspects()", "Init", "AddCountry", "AddSuspect", "AddCountry", "AddSuspect",
            "ShowAllSuspects()"], calls.Select((c, i) => i is 0 or 1 or 7 ? c : c[..c.IndexOf('(')]));
        Assert.Equal("Init(1, Call Warsaw-Berlin, Two numbers under watch spoke for four minutes.#DIALOG, PHONE_CALL)", calls[2]);
        Assert.Equal("AddCountry(10, PL, POLAND - Warsaw, [21°0'E,52°13'N])", calls[3]);
        Assert.StartsWith("AddSuspect(1001, Adam Nowak, , PL, ", calls[4]);
    }

    /// <summary>
    /// Both requests are made before a frame runs. Only the second may fill the window, otherwise
    /// cards of event 1 could stand under the headers of event 2.
    /// </summary>
    [Fact]
    public void ANewerReadWinsOverAnOlderOne()
    {
        using var w = new FeedWorld();
        w.P.ShowEventWindow(1);
        w.P.ShowEventWindow(2);
        w.Advance(0.3);
        var inits = w.Of("EventWindow").Where(c => c.StartsWith("Init(", StringComparison.Ordinal)).ToList();
        Assert.Single(inits);
        Assert.StartsWith("Init(2, ", inits[0]);
        Assert.Single(w.Log.Named("ShowAllSuspects"));
    }

    [Fact]
    public void AVisibleWindowIsEmptiedInsteadOfOpenedAgain()
    {
        using var w = new FeedWorld();
        w.P.ShowEventWindow(1);
        w.Advance(0.3);
        // Drops the first opening, so what remains belongs to the second request. No frame runs
        // after that one, hence no Init is expected yet.
        w.Log.Clear();
        w.P.ShowEventWindow(2);
        // The loading indicator is the window base's own; the window is not shown again.
        Assert.Equal(["RemoveAllSuspects()"], w.Of("EventWindow"));
    }

    [Fact]
    public void APersonNoLongerActiveIsShownWithHisFlagsWhenTheStoreListsHimAtTheEvent()
    {
        using var w = new FeedWorld();
        w.Repo.Kill(1003);
        w.P.ShowEventWindow(1);
        w.Advance(0.3);
        // The flags are matched as one run, which leaves the arguments around them free to change.
        Assert.Single(w.Of("EventWindow"), c => c.StartsWith("AddSuspect(1003, Lena Schmidt, , DE, ", StringComparison.Ordinal)
            && c.Contains(", true, false, true, ", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(true, "Adam Nowak check-in at Warsaw for flight  to London.")]
    [InlineData(false, "Adam Nowak check-in at Warsaw for flight  to .")]
    public void ACheckInNamesTheTravellerAndTheArrivalsCity(bool arrival, string description)
    {
        using var w = new FeedWorld();
        w.AddEvent(900, "flight", "Adam Nowak check-in at Warsaw", "Departure", false, (1, [1001]));
        // The arrival is found by its id, the check-in's id plus CheckInArrivalIdOffset, and
        // supplies London through place 6. Without it the city stays empty and the sentence ends
        // in "to .".
        if (arrival) w.AddEvent(900 + QzGamePresenter.CheckInArrivalIdOffset, "flight", "Arrival", "Arrival", false, (6, [1001]));
        w.P.ShowEventWindow(900);
        w.Advance(0.3);
        Assert.Contains($"Init(900, Flight, {description}, FLIGHT)", w.Of("EventWindow"));
    }

    [Fact]
    public void TheDetailWindowGetsThePersonThenHisHistoryThenShows()
    {
        using var w = new FeedWorld();
        foreach (long id in new long[] { 901, 902, 903 }) w.AddEvent(id, "other", "Seen " + id, "Seen", false, (1, [1001]));
        w.AddEvent(904, "other", "Seen in Berlin", "Berlin", false, (3, [1001]));
        foreach (long id in new long[] { 901, 902, 903, 904 }) w.Repo.AddEventToLog(id, 1001);
        w.P.ShowSuspectDetailWindow(1001, null!);
        w.Advance(0.3);
        var calls = w.Of("Detail");
        Assert.StartsWith("Init(1001, Adam Nowak, Runs a small import business., POLAND - Warsaw [21°0'E,52°13'N], true, ", calls[0]);
        Assert.Equal("ShowWindow()", calls[^1]);
        // A location line follows the first event at each new place.
        var history = calls.Skip(1).SkipLast(1).ToList();
        var events = history.Where(c => c.StartsWith("AddToEventLog", StringComparison.Ordinal)).ToList();
        Assert.Equal(4, events.Count);
        long? place = null;
        var expected = new List<string>();
        // The expected lines are rebuilt from the order in which the events were recorded, so that
        // order itself is not asserted. For 904, 901, 902, 903 this gives a Berlin line after 904,
        // a Warsaw line after 901 and none after the last two. As place starts as null, the first
        // event gets a line too.
        foreach (var e in events)
        {
            long id = long.Parse(e["AddToEventLog(".Length..e.IndexOf(',')], System.Globalization.CultureInfo.InvariantCulture);
            expected.Add(e);
            long here = id == 904 ? 3 : 1;
            if (place != here) expected.Add("AddLocationToLog(" + here + ", " + (here == 1 ? "POLAND - Warsaw [21°0'E,52°13'N]" : "GERMANY - Berlin [13°24'E,52°31'N]") + ")");
            place = here;
        }
        Assert.Equal(expected, history);
    }

    [Fact]
    public void TheGraphAddsEachPersonOnce()
    {
        using var w = new FeedWorld();
        // A triangle: 1001-1003 (the call), 1003-1004 and 1001-1004.
        w.AddEvent(900, "other", "Meeting", "Meeting", false, (3, [1003, 1004]));
        w.AddEvent(901, "other", "Meeting", "Meeting", false, (1, [1001, 1004]));
        foreach (var (a, b) in new[] { (1001L, 1003L), (1003L, 1004L), (1001L, 1004L) }) w.Repo.ConnectPeople(a, b);
        w.P.ShowGraph(1001);
        var calls = w.Of("Graph");
        Assert.Equal("CleanGraph()", calls[0]);
        Assert.Equal("OnScreenOpen(OBJECT: Adam Nowak | LAST SEEN: POLAND (Warsaw))", calls[1]);
        // The person id is the second argument, as in AddNode(0, 1001, 1). In the triangle 1004
        // can be reached by two ways, so a walk that forgot whom it had visited would repeat a
        // node.
        var nodes = calls.Where(c => c.StartsWith("AddNode(", StringComparison.Ordinal)).Select(c => c.Split(", ")[1]).ToList();
        Assert.Equal("AddNode(0, 1001, 1)", calls[2]);
        Assert.Equal(nodes.Distinct().Count(), nodes.Count);
        Assert.Contains("1004", nodes);
    }

    /// <summary>
    /// Event id -1 stands for no event and opens the window with null; the call for person 4242
    /// opens nothing.
    /// </summary>
    [Fact]
    public void TheAnalysisWindowOpensOnThePersonAndTheEvent()
    {
        using var w = new FeedWorld();
        w.P.ShowAnalysisController(1001, 1);
        w.P.ShowAnalysisController(1001, -1);
        w.P.ShowAnalysisController(4242, 1);
        Assert.Equal(["ShowWindow(person 1001, event 1)", "ShowWindow(person 1001, null)"], w.Of("Analysis"));
    }
}

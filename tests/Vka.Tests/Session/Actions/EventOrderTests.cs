/*
 * Checks orders given through the overload of ResolveAction that takes an event id, where the
 * event's place and not the last sighting decides who pays and where the action goes. The
 * constructor stores one event that holds both suspects, then each test orders, runs frames and
 * reads the repository, the scheduler entries and the map log.
 */
using Vka.Model;
using Vka.Session;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Session.Actions;

// Orders within an event: 1001 (filed) and 1004 (not filed) are both in an event at Berlin, while the agency last saw 1001 in Warsaw.
[Collection(ProcessWideCollection.Name)]
public sealed class EventOrderTests : IDisposable
{
    private const long EventId = 777;
    private readonly ActionWorld w = new();

    public EventOrderTests()
    {
        var type = w.Repo.GetEventTypeByCode("attack") ?? throw new InvalidOperationException("no attack type");
        var people = new QzSuspectList();
        people.Add(1001, w.World.Person(1001));
        people.Add(1004, w.World.Person(1004));
        var places = new QzLocationsList();
        places.Add(w.Repo.GetLocationById(3, 1)!, people);
        w.Repo.AddEvent(new MQzEvent(EventId, 5, "", "short", "an event", type, places, new List<PersonRole> { PersonRole.LEADER, PersonRole.FIGHTER }, false, 0, false));
        // Moves only his real whereabouts to the event's place; the agency's last sighting stays
        // behind, which lets the two countries be told apart.
        w.Repo.SetLastActualLocation(1001, 3);
    }

    public void Dispose() => w.Dispose();

    [Fact]
    public void AnOrderInAnEventSpendsInTheEventsCountryAndAimsAtTheEventsPlace()
    {
        w.P.ResolveAction(1001, EventId, ActionType.ARREST, 2);
        w.Frames();

        // The order of 2 leaves Germany with 0, while Poland keeps its single arrest. Had the last
        // sighting counted, Poland would have been charged.
        Assert.Equal(0, w.Count("DE", ActionType.ARREST));
        Assert.Equal(1, w.Count("PL", ActionType.ARREST));
        // The entry's id is the id of the place aimed at, here location 3.
        Assert.Equal(3, w.Single().id);
        Assert.True(w.Repo.IsPersonLocked(1001));
        Assert.Contains("AddActionToMap(1001, ARREST, point 20 13.405 52.52)", w.Log.Of("WorldMap"));
        Assert.Contains("UpdatePersonMarker(1001)", w.Log.Of("WorldMap"));
    }

    [Fact]
    public void AnalysisInAnEventOpensTheWindowOnceAndSchedulesNothing()
    {
        w.P.ResolveAction(1004, EventId, ActionType.ANALYSE, 1);
        w.Frames();

        // Nothing scheduled: no outcome opens a second window or locks him.
        Assert.Empty(w.Entries);
        Assert.False(w.Repo.IsPersonLocked(1004));
        Assert.True(w.Repo.IsActionReleasedForPerson(1004, ActionType.ANALYSE.Code()));
    }

    [Fact]
    public void FilingInAnEventStoresHimNotInvolvedWithoutALockAndCountsHimOnce()
    {
        w.P.ResolveAction(1004, EventId, ActionType.CASE_FILE, 1);
        w.Frames();

        Assert.False(w.Repo.IsActionReleasedForPerson(1004, ActionType.CASE_FILE.Code()));
        Assert.False(w.Repo.IsPersonLocked(1004));
        Assert.Equal("not_involved", w.World.Person(1004).knownRole?.code);
        Assert.True(w.Repo.HasBeenToEvent(1004, EventId));
        Assert.DoesNotContain(w.Log.Of("WorldMap"), l => l.StartsWith("AddActionToMap", StringComparison.Ordinal));
        // Filing does hand over an entry, unlike analysis, and FireLast fails if there is none.
        w.FireLast();
        // Filed for good: the outcome releases nothing.
        Assert.False(w.Repo.IsActionReleasedForPerson(1004, ActionType.CASE_FILE.Code()));
        // The event id comes first here but second in ResolveAction; both are long, so a swap
        // still compiles.
        Assert.True(w.P.IsActionAvailable(EventId, 1004, ActionType.TAP));
    }
}

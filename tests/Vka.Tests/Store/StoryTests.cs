/*
 * Checks the repository's handling of the story data: the incident tree, events with their people
 * and places, templates, messages and a suspect's history. Each test starts from the rows of
 * SmallWorld, adds its own through the repository or store, and reads the result back from the
 * database. An incident's delay counts from its parent, and roots have parent -1; the tree tests
 * rest on that rule. Several tests also pin what a reader returns when a referenced row is
 * missing: null, an empty list or OTHER, depending on the method.
 */
using Vka.Model;
using Vka.Store;
using Vka.Tests.Shared;
using static Vka.Store.QzSqlConstants;
using static Vka.Tests.Store.Fixtures;

namespace Vka.Tests.Store;

public class StoryTests : LogGuard
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the world is already filled when the
    /// repository is made from it.
    /// </summary>
    private readonly SmallWorld world = new();
    private readonly QzSqLiteRepository repository;

    public StoryTests() => repository = world.Repository();

    public override void Dispose()
    {
        world.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Adds incidents that differ only in id, parent and delay. The third constructor argument is
    /// the else-parent, set to -1 here so that none of them is an alternative child.
    /// </summary>
    private void Incidents(params (long Id, long Parent, long Delay)[] incidents)
    {
        foreach (var (id, parent, delay) in incidents) repository.AddIncident(new MQzIncident(id, parent, -1, -1, -1, 0, delay, Show));
    }

    // (id, parent, delay) of every incident, by id.
    private List<(long, long, long)> Tree() => world.Store.Query(
        () => new SqlStatement($"SELECT {INCIDENT.ID}, {INCIDENT.PARENT_ID}, {INCIDENT.DELAY} FROM {INCIDENT.TABLE} ORDER BY {INCIDENT.ID};"),
        r => (r.GetInt64(0), r.GetInt64(1), r.GetInt64(2)));

    /// <summary>
    /// The refresh subtracts the smallest root delay, 120, from the roots: 300 becomes 180, 120
    /// becomes 0 and 150 becomes 30. Incident 4 keeps its 50, because that counts from its parent
    /// and would otherwise be shifted twice.
    /// </summary>
    [Fact]
    public void RootsComeEarliestFirstAndTheRefreshMakesTheEarliestDueAtOnce()
    {
        Incidents((1, -1, 300), (2, -1, 120), (3, -1, 150), (4, 2, 50));

        Assert.Equal(new long[] { 2, 3, 1 }, repository.GetIncidentsByParent(-1).Select(i => i.id));
        repository.RefreshIncidentStartTime();

        Assert.Equal(new[] { (1L, -1L, 180L), (2, -1, 0), (3, -1, 30), (4, 2, 50) }, Tree());
    }

    /// <summary>
    /// With no roots there is no smallest delay to subtract, and the refresh must cope without a
    /// failed database unit.
    /// </summary>
    [Fact]
    public void ARefreshOfAnEmptyTreeChangesNothing()
    {
        repository.RefreshIncidentStartTime();

        Assert.Empty(Tree());
        Assert.Equal(0, world.Store.FailedUnits);
    }

    [Fact]
    public void MovingChildrenUpKeepsTheirMomentsAndRemovesTheParentInOneStep()
    {
        // 1 (root, 30) has children 2 (5) and 3 (10); 2 has child 4. 5 (root, 100) has child 6 (7) with child 7 (3).
        Incidents((1, -1, 30), (2, 1, 5), (3, 1, 10), (4, 2, 1), (5, -1, 100), (6, 5, 7), (7, 6, 3));

        // Children take over the parent's own parent and add its delay to theirs: 2 gets 30 + 5 =
        // 35 and 3 gets 30 + 10 = 40, both as roots. Incident 4 stays under 2 unchanged. In the
        // next call 7 moves under 5 with 7 + 3 = 10.
        repository.ChangeIncidentsByParent(1);
        repository.ChangeIncidentsByParent(6);

        Assert.Equal(new[] { (2L, -1L, 35L), (3, -1, 40), (4, 2, 1), (5, -1, 100), (7, 5, 10) }, Tree());
        // Incident 1 went with the move, so removing it again must leave the five remaining rows
        // alone.
        repository.RemoveIncident(1);
        Assert.Equal(5, Tree().Count);
    }

    /// <summary>
    /// Incident 2 names a parent that has no row, so there is neither a delay to add nor a
    /// grandparent to move to; it keeps both values.
    /// </summary>
    [Fact]
    public void MovingTheChildrenOfAnIncidentWithoutARowChangesNothing()
    {
        Incidents((2, 1, 5));

        repository.ChangeIncidentsByParent(1);

        Assert.Equal(new[] { (2L, 1L, 5L) }, Tree());
    }

    /// <summary>
    /// Only the direct children 2 and 3 go. Incident 4 remains although its parent 2 is gone, so a
    /// caller that wants a whole branch removed must walk it. The schedule time replaces the delay
    /// of 30 with 12 and is not added to it.
    /// </summary>
    [Fact]
    public void RemovingByParentTakesOneLevelAndTheScheduleTimeIsSet()
    {
        Incidents((1, -1, 30), (2, 1, 5), (3, 1, 10), (4, 2, 1));

        repository.RemoveIncidentsByParent(1);
        repository.UpdateIncidentScheduleTime(1, 12);

        Assert.Equal(new[] { (1L, -1L, 12L), (4, 2, 1) }, Tree());
        Assert.True(repository.IncidentExists(4));
        Assert.False(repository.IncidentExists(2));
        Assert.Null(repository.GetIncidentById(3));
    }

    /// <summary>
    /// Both incidents share else-parent 5 and come back by delay, 2 before 9, not by id.
    /// </summary>
    [Fact]
    public void AlternativeChildrenAreListedByTheirElseParent()
    {
        repository.AddIncident(new MQzIncident(8, 1, 5, -1, -1, 0, 9, Show));
        repository.AddIncident(new MQzIncident(9, 1, 5, -1, -1, 0, 2, Show));

        Assert.Equal(new long[] { 9, 8 }, repository.GetIncidentsByElseParent(5).Select(i => i.id));
        Assert.Equal("show_event", repository.GetIncidentById(8)!.type!.id);
    }

    /// <summary>
    /// The codes are stored values, so changing one breaks the match with existing rows. Types
    /// without a code, and even the undefined value 99, yield an object with a blank id rather than
    /// null or an exception.
    /// </summary>
    [Theory]
    [InlineData(IncidentResolutionType.MAP_EVENT, "map_event")]
    [InlineData(IncidentResolutionType.DRAW_LINE_EVENT, "draw_extending_line")]
    [InlineData(IncidentResolutionType.RESOURCES_EVENT, "resource_pop_up")]
    [InlineData(IncidentResolutionType.MICROSCENARIO, "")]
    [InlineData(IncidentResolutionType.UI_DRIVEN_ACTION_DELAYED, "ui_driven_action_delayed")]
    [InlineData(IncidentResolutionType.CHILDREN_SCHEDULING, "children_scheduling")]
    [InlineData(IncidentResolutionType.NEWS_EVENT, "newsevent")]
    [InlineData(IncidentResolutionType.NONE, "")]
    [InlineData((IncidentResolutionType)99, "")]
    public void IncidentTypesCarryTheirStoredCodes(IncidentResolutionType type, string code) =>
        Assert.Equal(code, repository.GetIncidentType(type)!.id);

    /// <summary>
    /// Stores event 900 with suspect 42 at two places and one LEADER token for each of the two
    /// entries.
    /// </summary>
    private MQzEvent EventAtTwoPlaces()
    {
        var e = Event(900);
        var person = repository.GetSuspectById(42, 0)!;
        foreach (var place in new[] { Okecie, Centre })
        {
            var people = new QzSuspectList();
            people.Add(42, person);
            e.locationsInvolved.Add(place, people);
        }
        e.roleTokens = new List<PersonRole> { PersonRole.LEADER, PersonRole.LEADER };
        repository.AddEvent(e);
        return e;
    }

    /// <summary>
    /// One call blanks both tokens, since the suspect is listed twice, but the place and person
    /// entries must stay. The event is read again so that the stored state is tested.
    /// </summary>
    [Fact]
    public void ASpentTokenIsBlankAtEveryPlaceAndTheSuspectStays()
    {
        EventAtTwoPlaces();

        repository.RemoveEventToken(900, 42);

        var e = repository.GetEventById(900, 1)!;
        Assert.Equal(new[] { PersonRole.NONE, PersonRole.NONE }, e.roleTokens);
        Assert.All(e.locationsInvolved.Values, people => Assert.True(people.ContainsKey(42)));
    }

    /// <summary>
    /// Deleting removes the event and its place and person rows only. Incidents and log lines may
    /// therefore point to an event that no longer exists, and their readers have to allow for it.
    /// </summary>
    [Fact]
    public void ADeletedEventLeavesItsIncidentsAndLogLines()
    {
        EventAtTwoPlaces();
        repository.AddIncident(new MQzIncident(1, -1, -1, 900, -1, 0, 5, Show));
        repository.AddEventToLog(900, 42);

        repository.DeleteEvent(900);

        Assert.Null(repository.GetEventById(900, 1));
        Assert.Equal(0, world.Db.Count(EVENT_TO_LOCATION_PERSON.TABLE));
        Assert.Equal((1L, 1L), (world.Db.Count(INCIDENT.TABLE), world.Db.Count(EVENT_TO_PERSON.TABLE)));
    }

    /// <summary>
    /// Event 901 has a code without an event type row and 999 does not exist at all; both read as
    /// OTHER. Looking up the type itself by an unknown code gives null instead.
    /// </summary>
    [Fact]
    public void AnEventTypeIsReadFromItsCodeAndOtherOtherwise()
    {
        repository.AddEvent(Event(900));
        repository.AddEvent(Event(901, new MQzEventType("no_such_code", null, 0, 0, 0)));
        repository.ActivateEventForGame(900);

        Assert.Equal(EventTypeExtension.FromApi("bomb_attack"), repository.GetEventType(900));
        Assert.Equal(EventType.OTHER, repository.GetEventType(901));
        Assert.Equal(EventType.OTHER, repository.GetEventType(999));
        Assert.True(repository.GetEventById(900, 0)!.isActive);
        var type = repository.GetEventTypeByCode("bomb_attack")!;
        Assert.Equal((2, 10, 30), (type.requiredPeopleCount, type.experience, type.duration));
        Assert.Empty(type.requiredActionCount);
        Assert.Null(repository.GetEventTypeByCode("no_such_code"));
    }

    [Fact]
    public void GenerationRulesAndMessagesAreReadAddedAndDeleted()
    {
        world.Store.BulkInsert(new List<MQzEventGenerationType> { new(5, "bomb_attack", 2) });
        repository.AddMessage(new MQzMessage(1, "Hello", "Body"));
        repository.AddMessage(new MQzMessage(2, "Bye", "Body"));

        Assert.Equal(2, repository.GetEventGenerationTypeById(5)!.organisation);
        Assert.Null(repository.GetEventGenerationTypeById(6));
        Assert.Equal("Hello", repository.GetMessageById(1)!.title);
        repository.DeleteMessage(1);
        Assert.Null(repository.GetMessageById(1));
        Assert.Equal(new long[] { 2 }, repository.GetAllMessages().Select(m => m.id));
    }

    /// <summary>
    /// A template whose type row is missing is still returned, with a null type; only a code that
    /// no template uses gives an empty list.
    /// </summary>
    [Fact]
    public void TemplatesShareTheirTypeOrHaveNoneWithoutATypeRow()
    {
        world.Store.BulkInsert(new List<MQzTemplate> { new(1, NewsType, "a"), new(2, NewsType, "b"), new(3, new MQzTemplateType("gone", null, null, false), "c") });

        var news = repository.GetTemplatesByType("news", 0);
        Assert.Equal(2, news.Count);
        // Templates read together must refer to one type object, not to equal copies.
        Assert.Same(news[0].type, news[1].type);
        Assert.Null(Assert.Single(repository.GetTemplatesByType("gone", 0)).type);
        Assert.Empty(repository.GetTemplatesByType("none", 0));
    }

    /// <summary>
    /// A start place must lie on the given city map and have a location type bound to the action.
    /// City 3 has one such place for the arrest; an action that is not bound and an unknown city
    /// both give an empty result.
    /// </summary>
    [Fact]
    public void StartPlacesAreThosePlacesOfTheCityMapWhoseTypeIsBoundToTheAction()
    {
        var point = Assert.Single(repository.GetStartLocationForAction(3, "action_arrest"));

        Assert.Equal((3L, 20.967, 52.1657), (point.cityId, point.lon, point.lat));
        Assert.Empty(repository.GetStartLocationForAction(3, "action_drone"));
        Assert.Empty(repository.GetStartLocationForAction(99, "action_arrest"));
    }

    [Fact]
    public void AHistoryListsTheNewestFirstWithTheFirstPlaceOfTheSuspect()
    {
        EventAtTwoPlaces();
        repository.AddEvent(Event(901));
        // The third log line has no event row. It falls between the others in time, yet must be
        // left out of the history without stopping it; its id also exceeds 32 bits.
        foreach (var (eventId, at) in new[] { (900L, 100L), (901L, 300L), (10_000_000_001L, 200L) })
        {
            world.Db.Exec($"INSERT INTO {EVENT_TO_PERSON.TABLE}({EVENT_TO_PERSON.COLUMN_LIST}) VALUES($p0, 42, $p1);", eventId, at);
        }

        var history = new List<MQzEvent>();
        // The assertions follow directly, so this relies on the sequence delivering its events
        // before Subscribe returns.
        repository.GetLogForPersonAsync(42, 0).Subscribe(history.Add);

        Assert.Equal(new long[] { 901, 900 }, history.Select(e => e.id));
        // Event 901 was stored without places and still appears, while 900 has the suspect at two
        // places and lists just the first.
        Assert.Empty(history[0].locationsInvolved);
        var place = Assert.Single(history[1].locationsInvolved.Keys);
        Assert.Equal((11L, "Poland"), (place.id, place.country!.name));
    }
}

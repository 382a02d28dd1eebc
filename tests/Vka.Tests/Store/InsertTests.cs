/*
 * Checks what the store's insert methods leave in the database and in the log. The test class
 * makes a TempStore and creates its schema in the constructor, so a test starts from empty tables,
 * writes through db.Store and reads the result back, mostly with plain SQL. AbNobodyC builds the
 * event used by the link-row tests, and LinkRows turns the link table into strings that can be
 * compared in one assertion. The log counts as part of the result: a refused event gives a
 * warning, and a failed SQL unit gives one Info line instead of an exception.
 */
using Engine.Core;
using Vka.Model;
using Vka.Store;
using Vka.Tests.Shared;
using static Vka.Store.QzSqlConstants;
using static Vka.Tests.Store.Fixtures;

namespace Vka.Tests.Store;

public class InsertTests : LogGuard
{
    private readonly TempStore db = new();

    public InsertTests() => db.CreateSchema();

    public override void Dispose()
    {
        db.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The id 13 shows up in the expected link rows, as in 900:3:fighter:13#3, so changing it
    /// breaks those strings.
    /// </summary>
    private static readonly MQzLocation Third = new(13, 6, Poland, Airport, "Gdansk", 18.6, 54.4, null, null);

    private static QzSuspectList People(params long[] ids)
    {
        var list = new QzSuspectList();
        foreach (long id in ids) list.Add(id, Person(id));
        return list;
    }

    // Places 11 (A and B), 12 (nobody) and 13 (C), with one token per person.
    private static MQzEvent AbNobodyC(long id = 900, params PersonRole[] tokens)
    {
        // The empty place sits in the middle on purpose: it uses up a place number but no role
        // token. Person 3 at the last place therefore gets place number 3 and the third token.
        var places = new QzLocationsList();
        places.Add(Okecie, People(1, 2));
        places.Add(Centre, People());
        places.Add(Third, People(3));
        // Passing no tokens gives the default three, one per person, so this helper cannot build
        // an event with an empty token list.
        return new MQzEvent(id, 1, "Bomb", "", "", Bombing, places,
            tokens.Length > 0 ? tokens.ToList() : new List<PersonRole> { PersonRole.LEADER, PersonRole.MEMBER, PersonRole.FIGHTER },
            false, 10, false);
    }

    /// <summary>
    /// Each row reads event:person:token:place#number. Ordering by rowid keeps the order of
    /// writing, which the tests compare too. In SQLite, joining with NULL gives NULL, so the
    /// placeholder's token has to be an empty string for its row to appear as 900:-1::12#2.
    /// </summary>
    private List<string> LinkRows() => db.Texts(
        $"SELECT {EVENT_TO_LOCATION_PERSON.EVENT_ID} || ':' || {EVENT_TO_LOCATION_PERSON.SUSPECT_ID} || ':' || {EVENT_TO_LOCATION_PERSON.ROLE_TOKEN} || ':' || " +
        $"{EVENT_TO_LOCATION_PERSON.LOCATION_ID} || '#' || {EVENT_TO_LOCATION_PERSON.LOCATION_NUMBER} FROM {EVENT_TO_LOCATION_PERSON.TABLE} " +
        "ORDER BY rowid");

    [Fact]
    public void AListInsertNumbersThePlacesAndGivesAnEmptyPlaceAPlaceholder()
    {
        db.Store.BulkInsert(new List<MQzEvent> { AbNobodyC() });

        // Place 12 has nobody, so its row carries person -1 and an empty token. It takes no token
        // from the list, which is why person 3 is still the fighter.
        Assert.Equal(new[] { "900:1:leader:11#1", "900:2:member:11#1", "900:-1::12#2", "900:3:fighter:13#3" }, LinkRows());
        Assert.Equal(1, db.Count(EVENT.TABLE));
    }

    [Fact]
    public void ASingleInsertSkipsTheEmptyPlaceButNotItsNumber()
    {
        db.Store.Insert(AbNobodyC());

        // No row is written for place 12, yet place 13 keeps number 3, which leaves a gap at 2.
        Assert.Equal(new[] { "900:1:leader:11#1", "900:2:member:11#1", "900:3:fighter:13#3" }, LinkRows());
        Assert.Equal(1, db.Count(EVENT.TABLE));
    }

    [Fact]
    public void NumbersAndTokensStartAgainAtTheNextEvent()
    {
        db.Store.BulkInsert(new List<MQzEvent> { AbNobodyC(900), AbNobodyC(901, PersonRole.SUPPORTER, PersonRole.LEADER, PersonRole.MEMBER) });

        // The first four rows belong to event 900: three persons and one placeholder. After them
        // the place number is back at 1, and the tokens come from the second event's own list.
        Assert.Equal(new[] { "901:1:supporter:11#1", "901:2:leader:11#1", "901:-1::12#2", "901:3:member:13#3" }, LinkRows().Skip(4));
    }

    [Fact]
    public void AnEventWithTooFewRoleTokensIsRefusedBeforeAnythingIsWritten()
    {
        // Both insert paths are tried with too few tokens: two for three persons, then one for
        // three. Event 902 shares a list with the refused 901 and must still be written, so a
        // refusal drops one event and not its batch.
        db.Store.Insert(AbNobodyC(900, PersonRole.LEADER, PersonRole.MEMBER));
        db.Store.BulkInsert(new List<MQzEvent> { AbNobodyC(901, PersonRole.LEADER), AbNobodyC(902) });

        Assert.Equal(new[] { "902" }, db.Texts($"SELECT {EVENT.ID} FROM {EVENT.TABLE}"));
        Assert.All(LinkRows(), row => Assert.StartsWith("902:", row));
        var warnings = Log.Warnings.Select(w => w.Message).ToList();
        Assert.Equal(new[] { "[Store] event 900 has 2 role tokens for 3 persons; not written", "[Store] event 901 has 1 role tokens for 3 persons; not written" }, warnings);
    }

    [Fact]
    public void ACountryGetsOneResourceRowPerActionWithBothCountsEqual()
    {
        // A country without resources still gets its own row, but none in the resource table.
        var empty = new MQzCountry(9, 90, "CZ", "Czechia", null, 50, 20, 0, 0, 0, false, false);
        db.Store.BulkInsert(new List<MQzCountry> { Poland, empty });

        Assert.Equal(2, db.Count(COUNTRY.TABLE));
        var row = Assert.Single(db.Store.QueryActionsByCountry("PL"));
        // The single count of 5 in the model is written twice, as the initial and as the current
        // count.
        Assert.Equal(("action_arrest", 5, 5), (row.actionCode, row.initCount, row.actualCount));
        Assert.Empty(db.Store.QueryActionsByCountry("CZ"));
    }

    [Fact]
    public void ARepeatedKeyInAListCommitsNothingAndLogsOneLine()
    {
        // The third entry repeats the key of the first. The list is one unit, so the two rows
        // already written are undone and the fourth person is not stored either.
        db.Store.InsertSuspects(new List<MQzPersonOfInterest> { Person(1), Person(2), Person(1), Person(4) });

        Assert.Equal(0, db.Count(PERSON_OF_INTEREST.TABLE));
        var line = Assert.Single(Log.Lines, l => l.Level == LogLevel.Info);
        Assert.StartsWith("SQL Exception: ", line.Message);
    }

    /// <summary>
    /// These strings pick the branch in the test below; any other text would run the single event
    /// insert.
    /// </summary>
    public static TheoryData<string> CompoundsWithAFailingLinkRow => new() { "event types", "events", "one event" };

    [Theory]
    [MemberData(nameof(CompoundsWithAFailingLinkRow))]
    public void AFailingLinkRowTakesItsRecordWithIt(string compound)
    {
        // A link row that is there already makes the second half of the compound insert fail.
        db.Store.BulkInsert(QzDataStoreHelper.MapperInsert.Map, new[] { new QzDataStoreHelper.EventAction("bomb_attack", "action_arrest", 1) });
        // This is the last link row that the event insert would write. The event and its earlier
        // link rows, such as those of place 11, go in before the clash, so the test shows that
        // they are undone as well.
        db.Store.BulkInsert(new List<QzDataStoreHelper.EventLocationPerson> { new(900, 13, 3, "leader", 3) });

        if (compound == "event types") db.Store.BulkInsert(new List<MQzEventType> { Bombing });
        else if (compound == "events") db.Store.BulkInsert(new List<MQzEvent> { AbNobodyC() });
        else db.Store.Insert(AbNobodyC());

        Assert.Equal(0, db.Count(EVENT_TYPE.TABLE) + db.Count(EVENT.TABLE));
        // The two rows left are the ones put in beforehand, one in each link table. A link row
        // surviving from the failed insert would raise the sum.
        Assert.Equal(2, db.Count(EVENT_ACTION_CONFIG.TABLE) + db.Count(EVENT_TO_LOCATION_PERSON.TABLE));
        Assert.StartsWith("SQL Exception: ", Assert.Single(Log.Lines, l => l.Level == LogLevel.Info).Message);
    }

    [Fact]
    public void AnEmptyListWritesAndLogsNothing()
    {
        db.Store.BulkInsert(new List<MQzEvent>());
        db.Store.BulkInsert(new List<MQzCountry>());
        db.Store.InsertSuspects(new List<MQzPersonOfInterest>());

        Assert.Empty(Log.Lines);
        Assert.Equal(0, db.Store.FailedUnits);
    }

    [Fact]
    public void EveryKindOfRecordHasItsStatement()
    {
        // Finds the overloads by reflection. Single() throws if one of them takes more or fewer
        // than one parameter, and the distinct count shows that no record type is served twice.
        // Adding a record type means raising both numbers.
        var builders = typeof(QzDataStoreHelper.MapperInsert).GetMethods().Where(m => m.Name == "Map").ToList();
        Assert.Equal(27, builders.Count);
        Assert.Equal(27, builders.Select(m => m.GetParameters().Single().ParameterType).Distinct().Count());
    }

    [Fact]
    public void SingleInsertsWriteOneRowEach()
    {
        // The host has to exist before the inserts, because its manual clock supplies the creation
        // time. 1776427200 below is that moment in Unix seconds.
        using var host = new HeadlessHost(new HostOptions { WallClock = new ManualWallClock(new DateTime(2026, 4, 17, 12, 0, 0, DateTimeKind.Utc)) });
        db.Store.InsertEventPerson(900, 42);
        db.Store.Insert(Incident());
        db.Store.Insert(new MQzMessage(1, "Title", "Body"));
        db.Store.Insert(new MQzGroup(100001, "Cell"));

        Assert.Equal(new[] { "900 42 1776427200" }, db.Texts($"SELECT {EVENT_TO_PERSON.EVENT_ID} || ' ' || {EVENT_TO_PERSON.SUSPECT_ID} || ' ' || {EVENT_TO_PERSON.CREATED_AT} FROM {EVENT_TO_PERSON.TABLE}"));
        Assert.Equal(3, db.Count(INCIDENT.TABLE) + db.Count(MESSAGE.TABLE) + db.Count(GROUP.TABLE));
    }
}

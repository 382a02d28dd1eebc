/*
 * Checks how the MapRow renderers turn game records into the value arrays that go into the SQLite
 * tables. The database tests follow one path: MapRow makes the array, Insert joins it with a table
 * name and column list into a statement, a TempStore with a fresh schema runs it, and ReadRow or a
 * direct query shows what was stored. Other tests look at the array alone, through the _IDX
 * positions. A record that lacks a needed reference gives a null array and a warning, and the
 * store then skips it. Rows that carry a creation time take it from the manual clock of a
 * HeadlessHost.
 */
using Engine.Core;
using Vka.Model;
using Vka.Store;
using Vka.Tests.Shared;
using static Vka.Store.QzSqlConstants;
using static Vka.Tests.Store.Fixtures;

namespace Vka.Tests.Store;

public class RendererTests : LogGuard
{
    /// <summary>
    /// The Utc kind matters: DateTimeOffset reads a DateTime of unspecified kind as local time, so
    /// without it the expected Unix seconds would shift with the machine's time zone.
    /// </summary>
    private static readonly DateTime Noon = new(2026, 4, 17, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// This is a method and not a stored field, so MapRow runs at the moment of the call. The
    /// event-to-person row is stamped with the clock's time, so the caller sets up its host first.
    /// A new table is covered by the null check only once it has an entry here.
    /// </summary>
    private static (string Table, string Columns, object[]? Row)[] OneRowPerTable() => new (string, string, object[]?)[]
    {
        (ACTION_TYPE.TABLE, ACTION_TYPE.COLUMN_LIST, ACTION_TYPE.MapRow(Arrest)),
        (EVENT_TYPE.TABLE, EVENT_TYPE.COLUMN_LIST, EVENT_TYPE.MapRow(Bombing)),
        (RESOLUTION_TYPE.TABLE, RESOLUTION_TYPE.COLUMN_LIST, RESOLUTION_TYPE.MapRow(Show)),
        (LOCATION_TYPE.TABLE, LOCATION_TYPE.COLUMN_LIST, LOCATION_TYPE.MapRow(Airport)),
        (MEMBER_POSITION.TABLE, MEMBER_POSITION.COLUMN_LIST, MEMBER_POSITION.MapRow(Leader)),
        (TEMPLATE_TYPE.TABLE, TEMPLATE_TYPE.COLUMN_LIST, TEMPLATE_TYPE.MapRow(NewsType)),
        (TEMPLATE.TABLE, TEMPLATE.COLUMN_LIST, TEMPLATE.MapRow(new MQzTemplate(1, NewsType, "Arrest in #COUNTRY"))),
        (EVENT_GENERATION.TABLE, EVENT_GENERATION.COLUMN_LIST, EVENT_GENERATION.MapRow(new MQzEventGenerationType(2, "hacking", 4))),
        (PROGRESS_TREE.TABLE, PROGRESS_TREE.COLUMN_LIST, PROGRESS_TREE.MapRow(new MQzProgress("drone", "Drone", "Strike", 200, "", false, 1))),
        (COUNTRY.TABLE, COUNTRY.COLUMN_LIST, COUNTRY.MapRow(Poland)),
        (CITY.TABLE, CITY.COLUMN_LIST, CITY.MapRow(Warsaw)),
        (LOCATION.TABLE, LOCATION.COLUMN_LIST, LOCATION.MapRow(Centre)),
        (AGENCY_RESOURCE.TABLE, AGENCY_RESOURCE.COLUMN_LIST, AGENCY_RESOURCE.MapRow(new MQzAgencyResource(1, "diplomat", "talks", true, false))),
        (GAME_STATE.TABLE, GAME_STATE.COLUMN_LIST, GAME_STATE.MapRow(new MQzGameState(1, 100, false, 0, 0, 0, 0, null))),
        (GROUP.TABLE, GROUP.COLUMN_LIST, GROUP.MapRow(new MQzGroup(100001, "Cell"))),
        (KEYWORD.TABLE, KEYWORD.COLUMN_LIST, KEYWORD.MapRow(new MQzKeyword(1, "fertiliser", 0))),
        (NAME.TABLE, NAME.COLUMN_LIST, NAME.MapRow(new MQzName(1, "PL", "Male", "Anna", "Nowak"))),
        (PORTRAIT.TABLE, PORTRAIT.COLUMN_LIST, PORTRAIT.MapRow(new MQzPortrait(1, "M", 30, 0, 0, 0.1f, 0.9f, 0))),
        (PERSON_OF_INTEREST.TABLE, PERSON_OF_INTEREST.COLUMN_LIST, PERSON_OF_INTEREST.MapRow(Person())),
        (PERSON_TO_ACTION.TABLE, PERSON_TO_ACTION.COLUMN_LIST, PERSON_TO_ACTION.MapRow(42, "action_arrest", true)),
        (EVENT.TABLE, EVENT.COLUMN_LIST, EVENT.MapRow(Event())),
        (MESSAGE.TABLE, MESSAGE.COLUMN_LIST, MESSAGE.MapRow(new MQzMessage(1, "Title", null))),
        (INCIDENT.TABLE, INCIDENT.COLUMN_LIST, INCIDENT.MapRow(Incident())),
        (EVENT_TO_PERSON.TABLE, EVENT_TO_PERSON.COLUMN_LIST, EVENT_TO_PERSON.MapRow(900, 42)),
        (EVENT_TO_LOCATION_PERSON.TABLE, EVENT_TO_LOCATION_PERSON.COLUMN_LIST, EVENT_TO_LOCATION_PERSON.MapRow(900, 11, 42, "leader", 1)),
        (EVENT_ACTION_CONFIG.TABLE, EVENT_ACTION_CONFIG.COLUMN_LIST, EVENT_ACTION_CONFIG.MapRow("bomb_attack", "action_arrest", 2)),
        (COUNTRY_ACTION_CONF.TABLE, COUNTRY_ACTION_CONF.COLUMN_LIST, COUNTRY_ACTION_CONF.MapRow("PL", "action_arrest", 5, 5)),
    };

    /// <summary>
    /// Reads the sole row of a table into a dictionary keyed by column name. Single throws on zero
    /// rows or on two, so each caller also proves that exactly one row was stored. GetValue hands
    /// back SQLite's own kinds, boxed: long for integers, double for reals, string for text.
    /// </summary>
    private static Dictionary<string, object> ReadRow(TempStore db, string table, string columns, string where = "")
    {
        // The column lists have no spaces around their commas, so the split parts serve both as
        // ordinals for the reader and as exact dictionary keys.
        var names = columns.Split(',');
        return db.Store.Query(() => new SqlStatement($"SELECT {columns} FROM {table} {where}"), r =>
            names.Select((n, i) => (n, v: r.GetValue(i))).ToDictionary(x => x.n, x => x.v)).Single();
    }

    [Fact]
    public void EveryTableTakesARenderedRowWithoutNulls()
    {
        // Must stand before the loop, because the host supplies the clock that a rendered row is
        // stamped with, and before the store below, which finds its data folder through the host.
        using var host = new HeadlessHost(new HostOptions { WallClock = new ManualWallClock(Noon) });
        var store = new QzDataStoreHelper("session.db");
        using var db = new TempStore();
        db.CreateSchema();
        // Capture starts after the schema is made, so the emptiness check further down speaks of
        // the rendering and inserting alone.
        using var log = DevLog.Capture();

        foreach (var (table, columns, row) in OneRowPerTable())
        {
            Assert.NotNull(row);
            // A row must hold one value per listed column, because values and columns are paired
            // by position. This checks the count only; the order is left to the tests that read
            // single columns back.
            Assert.Equal(columns.Split(',').Length, row.Length);
            db.Store.Insert(r => Insert(table, columns, r), row);
            Assert.Equal(1, db.Count(table));
            // The query returns a 1 for a row with a null in at least one column, so an empty
            // result means that every column was filled. This also covers optional inputs, such as
            // the message whose body is null: its renderer has to put something else in that
            // place.
            Assert.Empty(db.Store.Query(() => new SqlStatement($"SELECT 1 FROM {table} WHERE " +
                string.Join(" OR ", columns.Split(',').Select(c => c + " IS NULL"))), r => r.GetInt32(0)));
        }
        Assert.Empty(log.Lines);

        // A store made from a bare file name opens its file in the host's data folder. The file is
        // looked for only after a statement has run, since the first use is what creates it.
        store.ExecuteDDL("CREATE TABLE t(id INTEGER);");
        Assert.True(File.Exists(Path.Combine(host.DataFolder, "session.db")));
    }

    /// <summary>
    /// The person is rendered with a known role that differs from the real one, and a known
    /// location that differs from the real one. The initial and last-known columns both take the
    /// known value (finance_manager, Okecie), while the real columns take leader and Centre.
    /// </summary>
    [Fact]
    public void APersonRowStartsWithItsKnownRoleAndLocationAndKeepsSinglePrecision()
    {
        using var db = new TempStore();
        db.CreateSchema();
        db.Store.Insert(p => Insert(PERSON_OF_INTEREST.TABLE, PERSON_OF_INTEREST.COLUMN_LIST, PERSON_OF_INTEREST.MapRow(p)),
            Person(knownRole: new MQzMemberPositionType("finance_manager", 3, 3, "leader")));

        var row = ReadRow(db, PERSON_OF_INTEREST.TABLE, PERSON_OF_INTEREST.COLUMN_LIST);

        Assert.Equal("finance_manager", row[PERSON_OF_INTEREST.INIT_ROLE_ID]);
        Assert.Equal("finance_manager", row[PERSON_OF_INTEREST.LAST_ROLE_ID]);
        Assert.Equal("leader", row[PERSON_OF_INTEREST.REAL_ROLE_ID]);
        Assert.Equal(Okecie.id, row[PERSON_OF_INTEREST.INIT_LOCATION_ID]);
        Assert.Equal(Okecie.id, row[PERSON_OF_INTEREST.LAST_LOCATION_ID]);
        Assert.Equal(Centre.id, row[PERSON_OF_INTEREST.REAL_LOCATION_ID]);
        Assert.Equal("PL", row[PERSON_OF_INTEREST.COUNTRY_CODE]);
        // The unboxing has to name double, the kind the reader returns for a real. Only then is it
        // narrowed: 0.35f widened to double is not equal to the double 0.35, so the comparison is
        // made in single precision.
        Assert.Equal(0.35f, (float)(double)row[PERSON_OF_INTEREST.MOTIVATION]);
        Assert.Equal("000;000;000;000;001;000;000;000;", row[PERSON_OF_INTEREST.PROFILE]);
    }

    /// <summary>
    /// Covers values that a renderer supplies itself: a missing optional reference becomes an empty
    /// string and not a null, and a country's one reputation value fills both the initial and the
    /// actual column.
    /// </summary>
    [Fact]
    public void StartValuesAndOptionalReferencesAreFilledIn()
    {
        using var db = new TempStore();
        db.CreateSchema();
        var noAction = new MQzLocationType("hideout", null);
        var bare = new MQzTemplateType("report", null, null, false);
        db.Store.Insert(t => Insert(LOCATION_TYPE.TABLE, LOCATION_TYPE.COLUMN_LIST, LOCATION_TYPE.MapRow(t)), noAction);
        db.Store.Insert(t => Insert(TEMPLATE_TYPE.TABLE, TEMPLATE_TYPE.COLUMN_LIST, TEMPLATE_TYPE.MapRow(t)), bare);
        db.Store.Insert(l => Insert(LOCATION.TABLE, LOCATION.COLUMN_LIST, LOCATION.MapRow(l)), Centre);
        db.Store.Insert(c => Insert(COUNTRY.TABLE, COUNTRY.COLUMN_LIST, COUNTRY.MapRow(c)), Poland);
        db.Store.Insert(g => Insert(GAME_STATE.TABLE, GAME_STATE.COLUMN_LIST, GAME_STATE.MapRow(g)),
            new MQzGameState(1, 250, true, 1, 2, 3, 4, "lone_wolf1"));

        Assert.Equal("", ReadRow(db, LOCATION_TYPE.TABLE, LOCATION_TYPE.COLUMN_LIST)[LOCATION_TYPE.ACTION_TYPE]);
        var template = ReadRow(db, TEMPLATE_TYPE.TABLE, TEMPLATE_TYPE.COLUMN_LIST);
        Assert.Equal("", template[TEMPLATE_TYPE.ACTION_ID]);
        Assert.Equal("", template[TEMPLATE_TYPE.EVENT_ID]);
        Assert.Equal("", ReadRow(db, LOCATION.TABLE, LOCATION.COLUMN_LIST)[LOCATION.AIRPORT]);
        var country = ReadRow(db, COUNTRY.TABLE, COUNTRY.COLUMN_LIST);
        // The expected numbers carry an L because the reader returns SQLite integers as long. The
        // flag below arrives the same way, with true stored as 1.
        Assert.Equal(55L, country[COUNTRY.INIT_REPT_VAL]);
        Assert.Equal(55L, country[COUNTRY.ACTL_REPT_VAL]);
        var state = ReadRow(db, GAME_STATE.TABLE, GAME_STATE.COLUMN_LIST);
        Assert.Equal(250L, state[GAME_STATE.TOTAL_EXPERIENCE]);
        Assert.Equal(1L, state[GAME_STATE.TUTORIAL_DONE]);
    }

    /// <summary>
    /// The bounds columns are declared INTEGER, and SQLite turns a real into an integer there only
    /// when nothing is lost. So 52.0 is stored as an integer and 52.25 stays a real; GetDouble
    /// reads both back as the number that went in.
    /// </summary>
    [Theory]
    [InlineData(52.25, "real")]
    [InlineData(52.0, "integer")]
    public void CityBoundsAreRealsUnlessWhole(double minLat, string storedAs)
    {
        using var db = new TempStore();
        db.CreateSchema();
        // The minimum longitude has twelve decimals, more than a float can hold, so it comes back
        // equal only if it travels as a double all the way.
        var city = new MQzCity(9, "Gdansk", "gdansk", minLat, 54.5, 18.123456789012, 18.9);
        db.Store.Insert(c => Insert(CITY.TABLE, CITY.COLUMN_LIST, CITY.MapRow(c)), city);

        var read = db.Store.Query(() => new SqlStatement($"SELECT typeof({CITY.MIN_LAT}), {CITY.MIN_LAT}, {CITY.MIN_LON} FROM {CITY.TABLE}"),
            r => (r.GetString(0), r.GetDouble(1), r.GetDouble(2))).Single();

        Assert.Equal((storedAs, minLat, 18.123456789012), read);
    }

    [Fact]
    public void PoolsStoreGenderAndEthnicityAsNumbers()
    {
        Assert.Equal(1, NAME.MapRow(new MQzName(1, "PL", "female", "Anna", "Nowak"))![NAME.GENDER_IDX]);
        Assert.Equal(0, NAME.MapRow(new MQzName(2, "PL", "male", "Jan", "Nowak"))![NAME.GENDER_IDX]);
        // The five weights are 0, 0, 0.1, 0.9 and 0, and the stored number is the zero-based place
        // of the largest: 0.9 stands at 3.
        Assert.Equal(3, PORTRAIT.MapRow(new MQzPortrait(1, "F", 30, 0, 0, 0.1f, 0.9f, 0))![PORTRAIT.ETHNICITY_IDX]);
        Assert.Equal(1, PORTRAIT.MapRow(new MQzPortrait(1, "F", 30, 0, 0, 0.1f, 0.9f, 0))![PORTRAIT.GENDER_IDX]);
    }

    /// <summary>
    /// Creation times are whole Unix seconds, cut off and not rounded. The three rows are made 100,
    /// 900 and 1100 ms after noon; rounding would already move the second one to noon + 1.
    /// </summary>
    [Fact]
    public void LogRowsOfOneSecondShareTheirTime()
    {
        var clock = new ManualWallClock(Noon.AddMilliseconds(100));
        using var host = new HeadlessHost(new HostOptions { WallClock = clock });
        var first = EVENT_TO_PERSON.MapRow(1, 42);
        clock.Advance(TimeSpan.FromMilliseconds(800));
        var second = EVENT_TO_PERSON.MapRow(2, 42);
        clock.Advance(TimeSpan.FromMilliseconds(200));
        var third = EVENT_TO_PERSON.MapRow(3, 42);

        long noon = new DateTimeOffset(Noon).ToUnixTimeSeconds();
        Assert.Equal(noon, first[EVENT_TO_PERSON.CREATED_AT_IDX]);
        Assert.Equal(noon, second[EVENT_TO_PERSON.CREATED_AT_IDX]);
        Assert.Equal(noon + 1, third[EVENT_TO_PERSON.CREATED_AT_IDX]);
    }

    /// <summary>
    /// Pairs the words expected after "has no " in the warning with a record that lacks that
    /// reference.
    /// </summary>
    public static TheoryData<string, object> RecordsMissingAReference => new()
    {
        { "country", new MQzLocation(20, 1, null, Airport, "Nowhere", 0, 0, null, null) },
        { "location type", new MQzLocation(21, 1, Poland, null, "Nowhere", 0, 0, null, null) },
        { "event type", new MQzEvent(901, 1, "a", "b", "c", null, null, (List<PersonRole>?)null, false, 0, false) },
        { "incident type", new MQzIncident(301, -1, -1, -1, -1, 0, 0, null) },
        { "template type", new MQzTemplate(5, null, "text") },
        { "citizenship country", new MQzPersonOfInterest(43) },
        { "real role", new MQzPersonOfInterest(44, "A", "B", "F", Poland, "", "", Centre, Okecie, Member, null,
            false, false, false, false, 0, 0, false, false, 0, 0, 0, 0, false, false) },
        { "actual location", new MQzPersonOfInterest(45, "A", "B", "F", Poland, "", "", null, Okecie, Member, Leader,
            false, false, false, false, 0, 0, false, false, 0, 0, 0, 0, false, false) },
    };

    /// <summary>
    /// The theory carries its records as plain objects, so the renderer is picked by runtime type.
    /// A new kind of record in the data above needs its own arm here, or the test stops with the
    /// ArgumentException.
    /// </summary>
    private static object[]? Render(object record) => record switch
    {
        MQzLocation l => LOCATION.MapRow(l),
        MQzEvent e => EVENT.MapRow(e),
        MQzIncident i => INCIDENT.MapRow(i),
        MQzTemplate t => TEMPLATE.MapRow(t),
        MQzPersonOfInterest p => PERSON_OF_INTEREST.MapRow(p),
        _ => throw new ArgumentException("no renderer for " + record),
    };

    [Theory]
    [MemberData(nameof(RecordsMissingAReference))]
    public void ARecordMissingAReferenceIsLoggedAndSkipped(string missing, object record)
    {
        using var log = DevLog.Capture();
        Assert.Null(Render(record));
        // Exactly one line is allowed per record, so a renderer has to stop at the first missing
        // reference and not report several.
        var line = Assert.Single(log.Lines);
        Assert.Equal(LogLevel.Warning, line.Level);
        Assert.Contains("has no " + missing, line.Message);
    }

    [Fact]
    public void ABulkInsertSkipsOnlyTheIncompleteRecords()
    {
        using var db = new TempStore();
        db.CreateSchema();
        var people = new[] { Person(1), new MQzPersonOfInterest(2), Person(3) };

        // The null array for person 2 has to pass through Insert as a null statement. The batch
        // leaves that record out and still commits persons 1 and 3.
        db.Store.BulkInsert(p => Insert(PERSON_OF_INTEREST.TABLE, PERSON_OF_INTEREST.COLUMN_LIST, PERSON_OF_INTEREST.MapRow(p)), people);

        Assert.Equal(new long[] { 1, 3 }, db.Store.Query(
            () => new SqlStatement($"SELECT {PERSON_OF_INTEREST.ID} FROM {PERSON_OF_INTEREST.TABLE} ORDER BY {PERSON_OF_INTEREST.ID}"),
            r => r.GetInt64(0)));
        Assert.Contains("person 2 has no citizenship country", Assert.Single(Log.Warnings).Message);
    }

    [Fact]
    public void TemplateTextsWithQuotesAndSemicolonsAreStoredUnchanged()
    {
        using var db = new TempStore();
        db.CreateSchema();
        // Pasted into SQL text, the apostrophe would end the literal and the rest could run as a
        // statement. It comes back unchanged because the value is bound as a parameter.
        const string body = "It's \"#NAME\"; DELETE FROM template_dict; --";
        db.Store.Insert(t => Insert(TEMPLATE.TABLE, TEMPLATE.COLUMN_LIST, TEMPLATE.MapRow(t)), new MQzTemplate(7, NewsType, body));

        Assert.Equal(body, ReadRow(db, TEMPLATE.TABLE, TEMPLATE.COLUMN_LIST)[TEMPLATE.TEXT]);
    }
}

/*
 * Checks how the store upgrades an old game_state table, adds single columns, clears tables and
 * deletes blocked actions, against a real SQLite database. Tests either build a table by hand with
 * Exec, call CreateSchema, or start from a filled SmallWorld. They then call the store or
 * repository and read the outcome back through SQLite's own catalogue, row counts and the captured
 * log. The log matters because skipped columns and refused names show up there as messages, not as
 * exceptions.
 */
using Engine.Core;
using Vka.Model;
using Vka.Store;
using Vka.Tests.Shared;
using static Vka.Store.QzSqlConstants;

namespace Vka.Tests.Store;

public class SchemaUpdateTests : LogGuard
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no test sees tables left by
    /// another.
    /// </summary>
    private readonly TempStore db = new();

    public override void Dispose()
    {
        db.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The last four arguments are where SmallWorld passes its data directories; the tests here use
    /// the repository only for AlterDBToMatchUpdates.
    /// </summary>
    private QzSqLiteRepository Repository() => new(db.Store, "", "", "", "");

    private void Exec(string sql) => db.Store.ExecuteDDL(sql);

    private List<string> Columns(string table) => db.Texts("SELECT name FROM pragma_table_info($p0) ORDER BY cid", table);

    /// <summary>
    /// Single also asserts that the table holds exactly one row.
    /// </summary>
    private MQzGameState State() => db.Store.Query(() => QzDataStoreHelper.MapperQueryIndex.MapGameState(),
        r => QzDataStoreHelper.MapperQueryIndex.MapGameState(r)).Single();

    private List<string> AlreadyThere() => Log.Lines.Select(l => l.Message).Where(m => m.StartsWith("trying to alter", StringComparison.Ordinal)).ToList();

    [Fact]
    public void AnOldGameStateGetsItsTwoColumnsOnceAndKeepsItsRow()
    {
        // The old layout has seven columns and lacks level and donescenarios; the upgrade must
        // bring it to nine.
        Exec("CREATE TABLE game_state(id INTEGER NOT NULL UNIQUE,experience INTEGER NOT NULL,totalexperience INTEGER NOT NULL,tutorialdone INTEGER NOT NULL,attackprevented INTEGER NOT NULL,attacksnotprevented INTEGER NOT NULL,finishedgroups INTEGER NOT NULL,PRIMARY KEY(id));");
        Exec("INSERT INTO game_state VALUES(1, 40, 300, 1, 2, 3, 4);");

        Repository().AlterDBToMatchUpdates();

        Assert.Equal(new[] { "level", "donescenarios" }, Columns(GAME_STATE.TABLE).TakeLast(2));
        var state = State();
        Assert.Equal((40L, 300L, 0L, ""), (state.experience, state.totalExperience, state.level, state.doneScenarios));
        Assert.Empty(AlreadyThere());

        // A second run must find both columns, leave the count at nine and log one skip message
        // per column.
        Repository().AlterDBToMatchUpdates();

        Assert.Equal(9, Columns(GAME_STATE.TABLE).Count);
        Assert.Equal(new[]
        {
            "trying to alter table game_state but column level already exists",
            "trying to alter table game_state but column donescenarios already exists",
        }, AlreadyThere());
    }

    [Fact]
    public void OnlyTheMissingColumnIsAdded()
    {
        // Here level is already present, so one column is skipped and the other is still added: a
        // skip must not end the upgrade.
        Exec("CREATE TABLE game_state(id INTEGER NOT NULL UNIQUE, experience INTEGER NOT NULL, level INTEGER NOT NULL DEFAULT 0);");

        db.Store.AlterGameState();

        Assert.Equal(new[] { "id", "experience", "level", "donescenarios" }, Columns(GAME_STATE.TABLE));
        Assert.Equal(new[] { "trying to alter table game_state but column level already exists" }, AlreadyThere());
    }

    /// <summary>
    /// SQLite compares column names without case, so the existence check has to do the same.
    /// </summary>
    [Theory]
    [InlineData("level", true)]
    [InlineData("Level", true)]
    [InlineData("DONESCENARIOS", true)]
    [InlineData("lvl", false)]
    public void ColumnNamesCompareWithoutCase(string column, bool exists)
    {
        db.CreateSchema();
        Assert.Equal(exists, db.Store.ColumnExists(GAME_STATE.TABLE, column));
    }

    [Fact]
    public void ACapitalisedNameOfAnExistingColumnIsNotAddedTwice()
    {
        db.CreateSchema();
        // With a case-sensitive check this would reach ALTER TABLE, and SQLite would reject the
        // duplicate column name.
        db.Store.AddColumnToTable(GAME_STATE.TABLE, "Level", "INTEGER NOT NULL DEFAULT 0");

        Assert.Single(AlreadyThere());
        Assert.Equal(0, db.Store.FailedUnits);
    }

    /// <summary>
    /// Each row spoils one argument: a table outside the schema, then a second statement hidden in
    /// the column name, then one in the type. All must end in a single "refused" warning with the
    /// schema unchanged.
    /// </summary>
    [Theory]
    [InlineData("pastevents", "extra", "INTEGER")]
    [InlineData("game_state", "extra; DROP TABLE groups", "INTEGER")]
    [InlineData("game_state", "extra", "INTEGER; DROP TABLE groups")]
    public void OnlyPlainColumnsOfSchemaTablesAreAdded(string table, string column, string type)
    {
        db.CreateSchema();

        db.Store.AddColumnToTable(table, column, type);

        Assert.DoesNotContain("extra", Columns(GAME_STATE.TABLE));
        Assert.Contains(GROUP.TABLE, db.Texts("SELECT name FROM sqlite_master WHERE type = 'table'"));
        Assert.Contains("refused", Assert.Single(Log.Warnings).Message);
    }

    [Fact]
    public void CreatingTheSchemaOverAGameEmptiesItsTablesAndLeavesOthersAlone()
    {
        using var world = new SmallWorld();
        world.Store.ExecuteDDL("CREATE TABLE pastevents(id INTEGER);");
        world.Db.Exec("INSERT INTO pastevents VALUES(1);");

        world.Store.CreateDatabase();

        foreach (var (table, _, _, _) in QzDataStoreHelper.CreationOrder) Assert.Equal(0, world.Db.Count(table));
        Assert.Equal(1, world.Db.Count("pastevents"));
        // Indexes that SQLite makes itself for UNIQUE and PRIMARY KEY have a null sql, so the
        // filter counts only those made by CREATE INDEX.
        Assert.Equal(2, world.Db.Texts("SELECT name FROM sqlite_master WHERE type = 'index' AND sql IS NOT NULL").Count);
    }

    /// <summary>
    /// Maps each clearing method to the full set of tables it may empty; dependent rows, such as a
    /// country's action settings, go with their owner.
    /// </summary>
    public static TheoryData<string, string[]> Clears => new()
    {
        { nameof(QzDataStoreHelper.DeleteAllCountries), new[] { COUNTRY.TABLE, COUNTRY_ACTION_CONF.TABLE } },
        { nameof(QzDataStoreHelper.DeleteAllEventTypes), new[] { EVENT_TYPE.TABLE, EVENT_ACTION_CONFIG.TABLE } },
        { nameof(QzDataStoreHelper.DeleteAllPeople), new[] { PERSON_OF_INTEREST.TABLE, PERSON_TO_ACTION.TABLE } },
        { nameof(QzDataStoreHelper.DeletaAllMapCities), new[] { CITY.TABLE } },
    };

    [Theory]
    [MemberData(nameof(Clears))]
    public void AClearEmptiesItsTablesOnly(string clear, string[] tables)
    {
        using var world = new SmallWorld();
        var before = QzDataStoreHelper.CreationOrder.ToDictionary(t => t.Table, t => world.Db.Count(t.Table));

        // The lookup by name finds only public methods, and the null argument list requires one
        // without parameters.
        typeof(QzDataStoreHelper).GetMethod(clear)!.Invoke(world.Store, null);

        foreach (var (table, count) in before)
        {
            Assert.Equal(tables.Contains(table) ? 0 : count, world.Db.Count(table));
            // Without this check, a table that was empty from the start would pass as cleared.
            if (tables.Contains(table)) Assert.True(count > 0, table + " had no rows to clear");
        }
    }

    [Fact]
    public void ClearingATableOutsideTheSchemaIsRefused()
    {
        Exec("CREATE TABLE pastevents(id INTEGER);");
        Exec("INSERT INTO pastevents VALUES(1);");

        db.Store.DeleteAll("pastevents");
        // The whole string is taken as a table name and matches none, so the row survives and a
        // second warning is logged.
        db.Store.DeleteAll("groups; DROP TABLE pastevents");

        Assert.Equal(1, db.Count("pastevents"));
        Assert.Equal(2, Log.Warnings.Count());
    }

    [Fact]
    public void DeletingABlockedActionRemovesEveryRowOfThatPersonAndCode()
    {
        db.CreateSchema();
        foreach (var (person, code, temporary) in new[] { (1L, "a", true), (1L, "a", false), (1L, "b", true), (2L, "a", true) })
            db.Store.Insert(new QzDataStoreHelper.PersonAction(person, code, temporary));

        // The temporary flag plays no part in the match: passing true removes both the true and
        // the false row of person 1 with code a. The next call matches no row and must do no harm.
        db.Store.Delete(new QzDataStoreHelper.PersonAction(1, "a", true));
        db.Store.Delete(new QzDataStoreHelper.PersonAction(3, "a", true));

        Assert.Equal(new[] { "1 b", "2 a" }, db.Texts($"SELECT {PERSON_TO_ACTION.SUSPECT_ID} || ' ' || {PERSON_TO_ACTION.ACTION_TYPE} FROM {PERSON_TO_ACTION.TABLE} ORDER BY 1"));
    }
}

/*
 * Exercises the store's statement runner against real SQLite files: transactions, single and list
 * inserts, queries, parameter binding and reopening. NewStore makes a database with one small
 * table, Row builds an insert for it, and Ids reads back what was really committed. Failures do
 * not reach an outermost caller as exceptions; they show up as log lines and missing rows, so many
 * tests capture DevLog and check both. A failed write leaves an info line starting with "SQL
 * Exception: ", while a failed query is logged as an error.
 */
using System.Globalization;
using Engine.Core;
using Vka.Store;
using Vka.Tests.Shared;

namespace Vka.Tests.Store;

public class RunnerTests : LogGuard
{
    private const string Table = "runner_test";

    /// <summary>
    /// The unique id is what the tests use to make a write fail on purpose: inserting the same id
    /// twice breaks the constraint. Only val may be null.
    /// </summary>
    private static TempStore NewStore()
    {
        var db = new TempStore();
        db.Store.ExecuteDDL($"CREATE TABLE {Table}(id INTEGER NOT NULL UNIQUE, body TEXT NOT NULL, val REAL, PRIMARY KEY(id));");
        return db;
    }

    /// <summary>
    /// The arguments become $p0, $p1 and $p2 in the order given. With the defaults, val is bound as
    /// null.
    /// </summary>
    private static SqlStatement Row(long id, string body = "x", object? val = null) =>
        new($"INSERT INTO {Table}(id,body,val) VALUES($p0,$p1,$p2)", id, body, val);

    private static List<long> Ids(TempStore db) =>
        db.Store.Query(() => new SqlStatement($"SELECT id FROM {Table} ORDER BY id"), r => r.GetInt64(0));

    [Fact]
    public void FirstUseCreatesTheFileWithARollbackJournal()
    {
        using var db = new TempStore("fresh.db");
        Assert.False(db.Folder.Exists("fresh.db"));
        var mode = db.Texts("PRAGMA journal_mode");
        Assert.True(db.Folder.Exists("fresh.db"));
        Assert.Equal(new[] { "delete" }, mode);
    }

    [Fact]
    public void AFailingUnitIsRolledBackAndTheNextOneCommits()
    {
        using var db = NewStore();
        using var log = DevLog.Capture();

        db.Store.ExecuteTransaction(() =>
        {
            db.Store.Run(Row(1));
            db.Store.Run(Row(2));
            // Repeats id 1 and breaks the key, so rows 1 and 2 are undone with it. The exception
            // stays inside ExecuteTransaction, and the unit that follows starts clean and commits
            // row 3.
            db.Store.Run(Row(1));
            return true;
        });
        db.Store.ExecuteTransaction(() =>
        {
            db.Store.Run(Row(3));
            return true;
        });

        Assert.Equal(new long[] { 3 }, Ids(db));
        var line = Assert.Single(log.Lines, l => l.Level == LogLevel.Info);
        Assert.Single(log.Warnings);
        Assert.StartsWith("SQL Exception: ", line.Message);
    }

    [Fact]
    public void NestedCallsJoinTheOuterTransaction()
    {
        using var db = NewStore();
        using var log = DevLog.Capture();
        // Starts at a value no count can have, so a unit that never ran would be noticed.
        int seenInside = -1;

        db.Store.ExecuteTransaction(() =>
        {
            db.Store.Run(Row(1));
            db.Store.Insert(id => Row(id), 2L);
            db.Store.BulkInsert(id => Row(id), new long[] { 3, 4 });
            // Sees all four rows before the commit, because the query runs inside the same open
            // transaction.
            seenInside = Ids(db).Count;
            return true;
        });

        Assert.Equal(4, seenInside);
        Assert.Equal(new long[] { 1, 2, 3, 4 }, Ids(db));
        Assert.Empty(log.Lines);
    }

    /// <summary>
    /// A nested failure dooms the whole outer unit, even when the outer code catches the exception
    /// and carries on. In both cases only row 7, written afterwards, survives.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANestedFailureAbortsTheOuterUnit(bool outerCatches)
    {
        using var db = NewStore();
        using var log = DevLog.Capture();
        bool ranOn = false;

        db.Store.ExecuteTransaction(() =>
        {
            db.Store.Run(Row(1));
            try
            {
                // Row 2 goes in and then 1 collides with the row above. Unlike an outermost call,
                // a nested one throws, so that the outer unit learns of the failure.
                db.Store.BulkInsert(id => Row(id), new long[] { 2, 1 });
            }
            catch (Exception) when (outerCatches)
            {
            }
            ranOn = true;
            db.Store.Run(Row(5));
            return true;
        });
        db.Store.Insert(id => Row(id), 7L);

        Assert.Equal(outerCatches, ranOn);
        Assert.Equal(new long[] { 7 }, Ids(db));
        Assert.Single(log.Lines, l => l.Message.StartsWith("SQL Exception: ", StringComparison.Ordinal));
    }

    [Fact]
    public void ABulkInsertWithARepeatedKeyCommitsNothing()
    {
        using var db = NewStore();
        using var log = DevLog.Capture();
        int built = 0;

        db.Store.BulkInsert(id => { built++; return Row(id); }, new long[] { 1, 2, 1, 4 });

        // Statements are built one at a time as the batch runs: 1, 2 and the repeated 1 are built,
        // the batch stops there, and 4 is never asked for.
        Assert.Equal(3, built);
        Assert.Empty(Ids(db));
        Assert.Single(log.Lines, l => l.Level == LogLevel.Info);
    }

    public static TheoryData<object?> ValuesOfEachKind => new()
    {
        7L, -3, true, false, 0.25f, 1e300, "Zürich 東京", "", null, DBNull.Value, long.MaxValue,
    };

    // A list's rows go in as single inserts put them: the same stored kind and value.
    [Theory]
    [MemberData(nameof(ValuesOfEachKind))]
    public void AListInsertStoresAValueAsASingleInsertDoes(object? value)
    {
        using var db = new TempStore();
        // Columns v and w have no declared type, so SQLite does not convert what is bound and
        // typeof shows the kind that was really sent.
        db.Store.ExecuteDDL("CREATE TABLE kinds(id INTEGER PRIMARY KEY, v, w);");
        // The parameters stand in the text as $p2, $p0, $p1, so the values land in the right
        // columns only if they are bound by name and not by place.
        static SqlStatement Kind(long id, object? v) => new("INSERT INTO kinds(w, id, v) VALUES($p2, $p0, $p1)", id, v, "w");

        // Row 1 runs the same text with an integer first, so the value under test follows one of
        // possibly another kind. The comparison leaves this row out.
        db.Store.Insert(id => Kind(id, 0L), 1L);
        db.Store.Insert(id => Kind(id, value), 2L);
        db.Store.BulkInsert(id => Kind(id, value), new long[] { 3, 4 });

        // quote turns a null into the text NULL, so the joined string does not itself become null.
        // Row 2 is the single insert; rows 3 and 4 come from the list.
        var rows = db.Texts("SELECT typeof(v) || ' ' || quote(v) || ' ' || w FROM kinds WHERE id > 1 ORDER BY id;");
        Assert.Equal(3, rows.Count);
        Assert.All(rows, row => Assert.Equal(rows[0], row));
    }

    [Fact]
    public void AListInsertRefusesNaNAsASingleInsertDoesAndMixesStatementTexts()
    {
        using var db = NewStore();
        using var log = DevLog.Capture();

        // Row 1 with 0.5 is fine by itself, but it is rolled back together with row 2, whose NaN
        // is refused.
        db.Store.BulkInsert(id => Row(id, "x", id == 2 ? double.NaN : 0.5), new long[] { 1, 2 });
        Assert.Empty(Ids(db));
        Assert.Single(log.Lines, l => l.Level == LogLevel.Info && l.Message.Contains("NaN", StringComparison.Ordinal));

        // Even ids use Row's text and odd ids one with the columns swapped, so the batch has to
        // change statements at each record. Id 1 ends as "1 y" and id 2 as "2 x".
        db.Store.BulkInsert(id => id % 2 == 0 ? Row(id) : new SqlStatement($"INSERT INTO {Table}(body,id) VALUES($p1,$p0)", id, "y"),
            new long[] { 1, 2, 3, 4 });
        Assert.Equal(new[] { "1 y", "2 x", "3 y", "4 x" }, db.Texts($"SELECT id || ' ' || body FROM {Table} ORDER BY id;"));
    }

    [Fact]
    public void RecordsWithoutAStatementAreSkipped()
    {
        using var db = NewStore();
        using var log = DevLog.Capture();

        // A null statement means there is nothing to write for that record. It is no failure: the
        // rest of the batch commits and nothing is logged, as with the empty list below.
        db.Store.BulkInsert(id => id == 2 ? null : Row(id), new long[] { 1, 2, 3 });
        db.Store.Insert(_ => null, 9L);
        db.Store.BulkInsert(id => Row(id), Array.Empty<long>());

        Assert.Equal(new long[] { 1, 3 }, Ids(db));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void AFailedQueryReturnsTheRowsReadSoFar()
    {
        // Failed queries log at error level, so the guard is told to expect errors in this test.
        ExpectErrors = true;
        using var db = NewStore();
        db.Store.BulkInsert(id => Row(id), new long[] { 1, 2, 3, 4 });
        using var log = DevLog.Capture();

        // The row reader throws at id 3, and the caller still gets 1 and 2. A query that cannot
        // even be prepared, like the next one, gives an empty list. Each leaves exactly one log
        // line.
        var rows = db.Store.Query(() => new SqlStatement($"SELECT id FROM {Table} ORDER BY id"),
            r => r.GetInt64(0) == 3 ? throw new InvalidCastException("bad row") : r.GetInt64(0));
        var none = db.Store.Query(() => new SqlStatement("SELECT nothing FROM missing_table"), r => r.GetInt64(0));

        Assert.Equal(new long[] { 1, 2 }, rows);
        Assert.Empty(none);
        Assert.Equal(2, log.Errors.Count());
        Assert.Equal(2, log.Lines.Count);
    }

    [Fact]
    public void QuotesAndSemicolonsAreStoredUnchanged()
    {
        using var db = NewStore();
        const string text = "O'Brien said \"go\"; DROP TABLE runner_test; -- ,";

        db.Store.Insert(t => Row(1, t), text);

        Assert.Equal(new[] { text }, db.Texts($"SELECT body FROM {Table} WHERE body = $p0", text));
    }

    [Fact]
    public void RealsDoNotDependOnTheMachinesCulture()
    {
        using var db = NewStore();
        var saved = CultureInfo.CurrentCulture;
        try
        {
            // German writes 0.35 with a decimal comma, so a number formatted into SQL text under
            // this culture would come out broken.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            // The ids become 10, 20 and 30, which keeps the rows in the order of this list when
            // they are read back.
            db.Store.BulkInsert(v => Row((long)(v.Item1 * 10), "x", v.Item2),
                new (double, object)[] { (1, 0.35f), (2, 1234.5678901234), (3, -1.5) });

            var rows = db.Store.Query(() => new SqlStatement($"SELECT typeof(val), val FROM {Table} ORDER BY id"),
                r => (r.GetString(0), r.GetDouble(1)));

            Assert.All(rows, r => Assert.Equal("real", r.Item1));
            Assert.Equal(0.35f, (float)rows[0].Item2);
            Assert.Equal(1234.5678901234, rows[1].Item2);
            Assert.Equal(-1.5, rows[2].Item2);
        }
        finally
        {
            // The culture belongs to the running thread, so it is put back even after a failed
            // check, or later tests would run under it.
            CultureInfo.CurrentCulture = saved;
        }
    }

    [Fact]
    public void DroppingAnAbsentTableSucceedsSilently()
    {
        using var db = new TempStore();
        using var log = DevLog.Capture();
        db.Store.ExecuteDDL("DROP TABLE IF EXISTS never_made;");
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void ANameOutsideTheDataFolderIsRefusedWithoutTouchingTheDisk()
    {
        ExpectErrors = true;
        string root = Path.Combine(Path.GetTempPath(), "vka-store-" + Guid.NewGuid().ToString("N"));
        try
        {
            using var log = DevLog.Capture();
            // Resolved against the data folder, this name would mean a file one level up, directly
            // in root; the check below looks for it there.
            var store = new QzDataStoreHelper("../escaped.db", new PersistentDataFolder(Path.Combine(root, "data")));
            store.ExecuteDDL("CREATE TABLE t(id INTEGER);");
            var rows = store.Query(() => new SqlStatement("SELECT 1"), r => r.GetInt64(0));

            Assert.Empty(rows);
            Assert.False(File.Exists(Path.Combine(root, "escaped.db")));
            Assert.Contains(log.Lines, l => l.Message.StartsWith("SQL Exception: ", StringComparison.Ordinal));
            // One error for each call: the name is refused again at every use, not just the first.
            Assert.Equal(2, log.Errors.Count());
        }
        finally
        {
            Directory.Delete(root, true);
        }
    }
    [Fact]
    public void AQueryOfTheSameTextInsideAReadingOneGetsItsOwnRows()
    {
        using var db = NewStore();
        foreach (long id in new long[] { 1, 2, 3 }) db.Store.Insert(_ => Row(id, "b" + id), id);
        var select = $"SELECT id, body FROM {Table} WHERE id >= $p0 ORDER BY id";

        // The outer query reads rows 2 and 3, and for each one runs the same text from id 1, which
        // gives three rows. If both shared one running statement, the inner query would rebind or
        // reset the outer one midway.
        var pairs = db.Store.Query(() => new SqlStatement(select, 2L),
            r => (r.GetInt64(0), db.Store.Query(() => new SqlStatement(select, 1L), inner => inner.GetString(1)).Count));
        // The same text once more with another argument: only b3 may come back, so no parameter or
        // position is left over from the earlier runs.
        var again = db.Store.Query(() => new SqlStatement(select, 3L), r => r.GetString(1));

        Assert.Equal(new[] { (2L, 3), (3L, 3) }, pairs);
        Assert.Equal(new[] { "b3" }, again);
    }

    [Fact]
    public void KeptStatementsRunAgainAfterTheConnectionClosesAndTheSchemaChanges()
    {
        using var db = NewStore();
        db.Store.Run(Row(1));
        Assert.Equal(new long[] { 1 }, Ids(db));

        // After closing, the next call opens the file again. The insert and select texts were
        // already used before the close and the added column, and both must work again against the
        // new connection and schema.
        db.Store.Close();
        db.Store.ExecuteDDL($"ALTER TABLE {Table} ADD COLUMN extra TEXT;");
        db.Store.Run(Row(2));

        Assert.Equal(new long[] { 1, 2 }, Ids(db));
    }
}

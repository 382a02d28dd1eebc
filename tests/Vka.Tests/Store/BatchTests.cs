/*
 * Checks how the store nests its units of work: a batch holds many transactions, a failing one is
 * undone alone, and inner batches join the outer one. Each test gets a temporary store with a
 * one-column table, fills it through Write and reads it back in order through Ids.
 */
using Engine.Core;
using Vka.Store;
using Vka.Tests.Shared;

namespace Vka.Tests.Store;

/// <summary>Writes of one rule or one frame in one transaction, each unit of work still all or nothing.</summary>
public class BatchTests : LogGuard
{
    private const string Table = "batch_test";

    private static TempStore NewStore()
    {
        var db = new TempStore();
        db.Store.ExecuteDDL($"CREATE TABLE {Table}(id INTEGER NOT NULL UNIQUE, PRIMARY KEY(id));");
        return db;
    }

    /// <summary>
    /// One call is one unit of work, and returning true lets it commit. The unique id makes a
    /// repeated number fail the whole unit.
    /// </summary>
    private static void Write(TempStore db, params long[] ids) => db.Store.ExecuteTransaction(() =>
    {
        foreach (long id in ids) db.Store.Run(new SqlStatement($"INSERT INTO {Table}(id) VALUES($p0)", id));
        return true;
    });

    private static List<long> Ids(TempStore db) =>
        db.Store.Query(() => new SqlStatement($"SELECT id FROM {Table} ORDER BY id"), r => r.GetInt64(0));

    [Fact]
    public void AFailingUnitInsideABatchIsUndoneAloneAndTheRestIsCommitted()
    {
        using var db = NewStore();
        using var log = DevLog.Capture();
        List<long>? seenInside = null;
        db.Store.ExecuteBatch(() =>
        {
            Write(db, 1, 2);
            // The 3 goes in first and then the 1 breaks the unique constraint, so the missing 3
            // proves that the whole unit was undone, not just the failing insert.
            Write(db, 3, 1);
            Write(db, 4);
            // Read before the batch ends, to show that the undoing happens at once and not only at
            // the commit.
            seenInside = Ids(db);
        });

        Assert.Equal(new long[] { 1, 2, 4 }, seenInside);
        Assert.Equal(new long[] { 1, 2, 4 }, Ids(db));
        Assert.Equal(1, db.Store.FailedUnits);
        Assert.Single(log.Lines, l => l.Level == LogLevel.Info && l.Message.StartsWith("SQL Exception: ", StringComparison.Ordinal));
        Assert.Single(log.Warnings);
    }

    [Fact]
    public void ABatchInsideABatchOrAUnitJoinsIt()
    {
        using var db = NewStore();
        db.Store.ExecuteBatch(() =>
        {
            db.Store.ExecuteBatch(() => Write(db, 1));
            db.Store.ExecuteTransaction(() =>
            {
                // Here the batch lies within a transaction within a batch, so joining is tested at
                // both kinds of level.
                db.Store.ExecuteBatch(() => Write(db, 2));
                return true;
            });
        });
        Assert.Equal(new long[] { 1, 2 }, Ids(db));
        // Nothing is left open: the next unit begins and commits a transaction of its own.
        Write(db, 3);
        Assert.Equal(new long[] { 1, 2, 3 }, Ids(db));
    }

    [Fact]
    public async Task TheWarmUpTouchesNoGameStateAndNeverFails()
    {
        using var db = NewStore();
        var warm = QzStoreWarmUp.Start();
        // Prime is called without waiting for the started task, so the two may overlap.
        QzStoreWarmUp.Prime();
        await warm;
        Assert.True(warm.IsCompletedSuccessfully);
        Assert.Empty(Ids(db));
    }
}

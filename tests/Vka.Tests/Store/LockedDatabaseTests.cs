/*
 * Checks that a write, a write through a stream and a query each give up in bounded time while a
 * second connection holds the database, that the failure is reported, and that the store works
 * again afterwards. The field initialisers build the world before the constructor takes the lock,
 * so the setup writes are already done by then. The test body releases the lock with COMMIT and
 * repeats a write.
 */
using System.Diagnostics;
using Engine.Core;
using Microsoft.Data.Sqlite;
using Vka.Store;
using static Vka.Store.QzSqlConstants;

namespace Vka.Tests.Store;

/// <summary>The session database while another process holds it exclusively.</summary>
public sealed class LockedDatabaseTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly SmallWorld world = new();
    private readonly SqliteConnection other;

    public LockedDatabaseTests()
    {
        host.ExpectErrors = true;
        // Without pooling, Dispose really closes the file instead of keeping the connection open
        // for reuse.
        other = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(world.Db.Root, "test.db"),
            Pooling = false,
        }.ToString());
        other.Open();
        // The query case needs readers shut out as well as writers, so a plain write transaction
        // would not be enough.
        Exec(other, "BEGIN EXCLUSIVE;");
    }

    public void Dispose()
    {
        // The lock holder goes first: closing it rolls back a transaction left open by a failed
        // assertion and releases the file before the world is disposed.
        other.Dispose();
        world.Dispose();
        host.Dispose();
    }

    private static void Exec(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    public static TheoryData<string> Operations => new() { "write", "write stream", "query" };

    [Theory]
    [MemberData(nameof(Operations))]
    public void ALockedDatabaseFailsSoonThroughTheUsualChannelsAndWorksOnceFreed(string operation)
    {
        using var log = DevLog.Capture();
        Exception? streamError = null;
        var clock = Stopwatch.StartNew();

        switch (operation)
        {
            case "write":
                world.Store.SetAllResources(9);
                break;
            case "write stream":
                // The failure arrives in the stream's error handler rather than as an exception
                // here, so it is kept for the check below, after one frame has run.
                world.Repository().BlockActionAsync(42, "action_hack", true).Subscribe(_ => { }, e => streamError = e);
                host.RunFrames(1);
                break;
            default:
                // Null is also the answer for a missing row; the logged error is what tells the
                // two apart.
                Assert.Null(world.Store.QueryCountry("PL", 0));
                break;
        }
        clock.Stop();

        // The client's own default would wait 30 s per statement.
        Assert.True(clock.Elapsed < QzDataStoreHelper.BusyTimeout * 4, $"the game thread waited {clock.Elapsed}");
        if (operation == "query")
        {
            Assert.Contains(log.Errors, l => l.Message.Contains("locked", StringComparison.Ordinal));
        }
        else
        {
            Assert.Contains(log.Lines, l => l.Level == LogLevel.Info && l.Message.StartsWith("SQL Exception: ", StringComparison.Ordinal));
            Assert.Contains(log.Warnings, l => l.Message.Contains("locked", StringComparison.Ordinal));
        }
        if (operation == "write stream") Assert.IsType<StoreWriteException>(streamError);

        Exec(other, "COMMIT;");
        world.Store.SetAllResources(9);
        // MIN gives 9 only if no row was left with a lower count.
        Assert.Equal(9, world.Db.Number($"SELECT MIN({COUNTRY_ACTION_CONF.ACTL_COUNT}) FROM {COUNTRY_ACTION_CONF.TABLE}"));
    }
}

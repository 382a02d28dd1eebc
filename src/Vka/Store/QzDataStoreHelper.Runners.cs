using System.Data;
using Engine.Core;
using Microsoft.Data.Sqlite;

namespace Vka.Store;

public sealed partial class QzDataStoreHelper
{
    private int transactionDepth;
    private string? nestedFailure;
    private bool inBatch;

    /// <summary>How many units of work have failed and been rolled back on this store.</summary>
    public int FailedUnits { get; private set; }

    /// <summary>The message of the last failed unit of work, or null.</summary>
    public string? LastFailure { get; private set; }

    /// <summary>Runs the writes; the message of the last of their units of work that failed, or null when none failed.</summary>
    internal string? FailureOf(Action write)
    {
        int failedBefore = FailedUnits;
        write();
        return FailedUnits > failedBefore ? LastFailure : null;
    }

    /// <summary>Runs one schema statement (DROP, CREATE, CREATE INDEX, ALTER) in a transaction of its own.</summary>
    public void ExecuteDDL(string ddl) => RunAlone(new SqlStatement(ddl));

    // One statement in a unit of work of its own.
    private void RunAlone(SqlStatement statement) => ExecuteTransaction(() =>
    {
        Run(statement);
        return true;
    });

    private void WriteStatement(string sql, params object?[] values) => RunAlone(new SqlStatement(sql, values));

    /// <summary>
    /// Runs a unit of work in one transaction and commits it. A failure is logged as
    /// "SQL Exception: " plus its message and everything the unit did is rolled back; the caller
    /// is not told. Called from inside a unit of work, it joins the open transaction, and a failure
    /// there aborts the outer unit as a whole.
    /// </summary>
    public void ExecuteTransaction(Func<bool> function)
    {
        if (transactionDepth > 0)
        {
            RunNested(function);
            return;
        }
        // Inside a batch, a unit of work is a savepoint of the batch's transaction: undone alone when it fails.
        bool savepoint = inBatch;
        try
        {
            OpenIfNeeded();
            Run(savepoint ? "SAVEPOINT unit" : "BEGIN");
            transactionDepth = 1;
            nestedFailure = null;
            function();
            // An inner failure that the unit caught itself still dooms the transaction.
            if (nestedFailure != null) throw new InvalidOperationException(nestedFailure);
            Run(savepoint ? "RELEASE unit" : "COMMIT");
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            if (savepoint) RollBackUnit();
            else RollBack();
            FailedUnits++;
            LastFailure = e.Message;
            DevLog.Info("SQL Exception: " + e.Message);
            DevLog.Warning("[Store] a write failed and nothing of it was stored: " + e.Message);
        }
        finally
        {
            transactionDepth = 0;
            nestedFailure = null;
        }
    }

    /// <summary>
    /// Runs the writes that one rule or one frame makes in one transaction, committed once at the
    /// end (one journal and one sync instead of one per write). Each unit of work inside keeps its
    /// own all-or-nothing: a failing one is undone alone and the others are kept. Reads inside see
    /// the writes before them. Called inside a batch or a unit of work, it joins it. The database
    /// file must not be copied while a batch runs.
    /// </summary>
    public void ExecuteBatch(Action writes)
    {
        if (inBatch || transactionDepth > 0)
        {
            writes();
            return;
        }
        try
        {
            OpenIfNeeded();
            Run("BEGIN");
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // No batch to be had: every unit of work commits on its own.
            DevLog.Info("SQL Exception: " + e.Message);
            writes();
            return;
        }
        inBatch = true;
        try
        {
            writes();
        }
        finally
        {
            inBatch = false;
            try
            {
                Run("COMMIT");
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                RollBack();
                FailedUnits++;
                LastFailure = e.Message;
                DevLog.Info("SQL Exception: " + e.Message);
                DevLog.Warning("[Store] a batch of writes failed to commit and nothing of it was stored: " + e.Message);
            }
        }
    }

    private void RollBackUnit()
    {
        try
        {
            Run("ROLLBACK TO unit");
            Run("RELEASE unit");
        }
        catch (SqliteException e)
        {
            DevLog.Warning("[Store] undoing a unit of a batch failed: " + e.Message);
        }
    }

    private void RunNested(Func<bool> function)
    {
        transactionDepth++;
        try
        {
            function();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            nestedFailure ??= e.Message;
            throw;
        }
        finally
        {
            transactionDepth--;
        }
    }

    private void RollBack()
    {
        if (db.State != ConnectionState.Open) return;
        try
        {
            if (SQLitePCL.raw.sqlite3_get_autocommit(db.Handle) == 0) Run("ROLLBACK");
        }
        catch (SqliteException e)
        {
            // Closing ends the transaction; the next runner opens the file again.
            DevLog.Warning("[Store] rollback failed, reopening the database: " + e.Message);
            CloseConnection();
        }
    }

    /// <summary>
    /// Reads every row of the statement given by <paramref name="inputMapper"/> (built when the
    /// query runs) through <paramref name="mapper"/>. A failure is logged as an error and the rows
    /// read so far are returned.
    /// </summary>
    public List<T> Query<T>(Func<SqlStatement> inputMapper, Func<IDataRecord, T> mapper)
    {
        var rows = new List<T>();
        SqliteCommand? command = null;
        try
        {
            OpenIfNeeded();
            var statement = inputMapper();
            command = Rent(statement.Text);
            Bind(command, statement);
            using (var reader = command.ExecuteReader())
                while (reader.Read()) rows.Add(mapper(reader));
            Return(command);
            command = null;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            command?.Dispose();
            DevLog.Error($"[Store] query failed after {rows.Count} rows: {e.GetType().Name}: {e.Message}");
        }
        return rows;
    }

    /// <summary>One INSERT in one transaction. A null statement (a record that cannot be stored) writes nothing.</summary>
    public void Insert<T>(Func<T, SqlStatement?> mapper, T obj) => ExecuteTransaction(() =>
    {
        var statement = mapper(obj);
        if (statement != null) Run(statement);
        return true;
    });

    /// <summary>
    /// One INSERT per record, all in one transaction on one command. Records whose statement
    /// builder gives null are skipped; a failing record rolls back the whole list.
    /// </summary>
    public void BulkInsert<T>(Func<T, SqlStatement?> mapper, IEnumerable<T> list) => ExecuteTransaction(() =>
    {
        using var rows = new RowWriter(this);
        foreach (var item in list)
        {
            var statement = mapper(item);
            if (statement != null) rows.Run(statement);
        }
        return true;
    });
}

using System.Data;
using Engine.Core;
using Microsoft.Data.Sqlite;

namespace Vka.Store;

/// <summary>
/// The one gateway to a session database: a single connection, opened on first use and kept
/// open, and the runners that every statement of the game goes through.
/// </summary>
public sealed partial class QzDataStoreHelper : Component
{
    // The rollback journal stays on so that a failed unit of work can be undone.
    private const string JournalPragma = "PRAGMA journal_mode = DELETE";

    /// <summary>
    /// How long a statement waits for a database that another connection holds before it fails;
    /// the client's default of 30 s would freeze the game thread.
    /// </summary>
    public static readonly TimeSpan BusyTimeout = TimeSpan.FromSeconds(2);

    private readonly SqliteConnection db;
    private readonly string? badName;

    /// <summary>A data store on the file <paramref name="db"/> inside the host's data folder; the file is not opened yet.</summary>
    public QzDataStoreHelper(string db) : this(db, EngineContext.Current.Data)
    {
    }

    internal QzDataStoreHelper(string db, PersistentDataFolder folder)
    {
        string path = "";
        try
        {
            path = folder.PathOf(db);
        }
        catch (ArgumentException)
        {
            badName = db;
            DevLog.Error($"[Store] database name '{db}' is outside the data folder; nothing will be read or written");
        }
        var builder = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
            DefaultTimeout = (int)BusyTimeout.TotalSeconds,
        };
        this.db = new SqliteConnection(builder.ToString());
    }

    private QzDataStoreHelper(SqliteConnection connection) => db = connection;

    /// <summary>A store on a private database in memory, gone when closed (for warming the code).</summary>
    internal static QzDataStoreHelper InMemory() => new(new SqliteConnection("Data Source=:memory:;Pooling=False"));

    private void OpenIfNeeded()
    {
        if (db.State == ConnectionState.Open) return;
        if (badName != null)
            throw new InvalidOperationException($"database name '{badName}' is outside the data folder");
        db.Open();
        try
        {
            using var pragma = db.CreateCommand();
            pragma.CommandText = JournalPragma;
            pragma.ExecuteNonQuery();
        }
        catch (SqliteException)
        {
            // Closed again, so that the next runner opens it with the pragma.
            CloseConnection();
            throw;
        }
    }

    /// <summary>Runs one statement on the open connection; for use inside a unit of work.</summary>
    internal int Run(SqlStatement statement)
    {
        var command = Rent(statement.Text);
        int changed;
        try
        {
            Bind(command, statement);
            changed = command.ExecuteNonQuery();
        }
        catch
        {
            command.Dispose();
            throw;
        }
        Return(command);
        return changed;
    }

    // Prepared commands by their text, kept while the connection is open: preparing a statement
    // costs more than running most of them. A command in use is out of the table, so a query run
    // while another of the same text reads gets a command of its own.
    private const int MaxKeptCommands = 256;
    private readonly Dictionary<string, SqliteCommand> keptCommands = new(StringComparer.Ordinal);

    private SqliteCommand Rent(string text) => keptCommands.Remove(text, out var command) ? command : db.CreateCommand();

    // Only a command that ran to its end goes back; one that threw is dropped with its statement.
    private void Return(SqliteCommand command)
    {
        if (keptCommands.Count < MaxKeptCommands && keptCommands.TryAdd(command.CommandText, command)) return;
        command.Dispose();
    }

    private void CloseConnection()
    {
        foreach (var command in keptCommands.Values) command.Dispose();
        keptCommands.Clear();
        db.Close();
    }

    private void Run(string sql) => Run(new SqlStatement(sql));

    private static void Bind(SqliteCommand command, SqlStatement statement)
    {
        // An unchanged text keeps the command's prepared statement.
        command.CommandText = statement.Text;
        var values = statement.Values;
        if (command.Parameters.Count != values.Count)
        {
            command.Parameters.Clear();
            for (int i = 0; i < values.Count; i++) command.Parameters.Add(new SqliteParameter(SqlStatement.P(i), DBNull.Value));
        }
        for (int i = 0; i < values.Count; i++) command.Parameters[i].Value = ToDbValue(values[i]);
    }

    private static object ToDbValue(object? value) => value switch
    {
        null => DBNull.Value,
        bool b => b ? 1L : 0L,
        float f => (double)f,
        _ => value,
    };
}

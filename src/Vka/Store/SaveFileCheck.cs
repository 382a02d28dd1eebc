using Microsoft.Data.Sqlite;
using static Vka.Store.QzSqlConstants;

namespace Vka.Store;

/// <summary>
/// Whether a file can be played as a saved game: a whole SQLite database that holds every table
/// and column of the game's schema. The file is only read.
/// </summary>
public static class SaveFileCheck
{
    // Columns that opening an older save adds (see AlterGameState); a save may lack them.
    private static readonly HashSet<(string, string)> AddedOnOpen = [(GAME_STATE.TABLE, GAME_STATE.LEVEL), (GAME_STATE.TABLE, GAME_STATE.DONE_SCENARIOS)];

    private static readonly Lazy<List<(string Table, List<string> Columns)>> Schema = new(ReadSchema);

    /// <summary>Why the file cannot be played (for the developer log), or null when it can.</summary>
    public static string? Problem(string path)
    {
        var info = new FileInfo(path);
        if (!info.Exists) return "the file does not exist";
        if (info.Length == 0) return "the file is empty";
        try
        {
            using var db = Open(path, SqliteOpenMode.ReadOnly);
            string check = Scalar(db, "PRAGMA quick_check(1);");
            if (check != "ok") return "the database is damaged (" + check + ")";
            foreach (var (table, columns) in Schema.Value)
            {
                var have = Columns(db, table);
                if (have.Count == 0) return $"the database has no table '{table}'";
                string? missing = columns.FirstOrDefault(c => !have.Contains(c) && !AddedOnOpen.Contains((table, c)));
                if (missing != null) return $"the table '{table}' has no column '{missing}'";
            }
            return null;
        }
        catch (SqliteException e)
        {
            return "the file is not a database of this game (" + e.Message + ")";
        }
    }

    private static SqliteConnection Open(string path, SqliteOpenMode mode)
    {
        var db = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false }.ToString());
        db.Open();
        return db;
    }

    private static string Scalar(SqliteConnection db, string sql)
    {
        using var command = db.CreateCommand();
        command.CommandText = sql;
        return Convert.ToString(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture) ?? "";
    }

    private static HashSet<string> Columns(SqliteConnection db, string table)
    {
        using var command = db.CreateCommand();
        command.CommandText = "SELECT name FROM pragma_table_info($t);";
        command.Parameters.AddWithValue("$t", table);
        var names = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        using var reader = command.ExecuteReader();
        while (reader.Read()) names.Add(reader.GetString(0));
        return names;
    }

    // The tables and columns a new game makes, read from the schema built in memory.
    private static List<(string, List<string>)> ReadSchema()
    {
        using var db = new SqliteConnection("Data Source=:memory:;Pooling=False");
        db.Open();
        foreach (var (_, _, create, _) in QzDataStoreHelper.CreationOrder)
        {
            using var command = db.CreateCommand();
            command.CommandText = create;
            command.ExecuteNonQuery();
        }
        return QzDataStoreHelper.CreationOrder.Select(t => (t.Table, Columns(db, t.Table).Order(StringComparer.Ordinal).ToList())).ToList();
    }
}

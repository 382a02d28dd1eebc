using Microsoft.Data.Sqlite;
using static Vka.Store.QzSqlConstants;

namespace Vka.Store;

/// <summary>
/// Whether a file can be played as a saved game: a whole SQLite database that holds every table
/// and column of the game's schema, numbers where numbers belong, and none of the values the
/// game never writes (counts below -1, suspects at places or log entries of persons that do not
/// exist). The file is only read.
/// </summary>
public static class SaveFileCheck
{
    // Columns that opening an older save adds (see AlterGameState); a save may lack them.
    private static readonly HashSet<(string, string)> AddedOnOpen = [(GAME_STATE.TABLE, GAME_STATE.LEVEL), (GAME_STATE.TABLE, GAME_STATE.DONE_SCENARIOS)];

    private static readonly Lazy<List<(string Table, List<string> Columns)>> Schema = new(ReadSchema);

    // Values the game never writes, each with the query that counts the rows holding one.
    private static readonly (string What, string Count)[] Impossible =
    [
        ("a resource count below -1",
            $"SELECT count(*) FROM {COUNTRY_ACTION_CONF.TABLE} WHERE {COUNTRY_ACTION_CONF.ACTL_COUNT} < -1 OR {COUNTRY_ACTION_CONF.INIT_COUNT} < -1;"),
        ("a suspect at a place that does not exist",
            $"SELECT count(*) FROM {PERSON_OF_INTEREST.TABLE} WHERE {PERSON_OF_INTEREST.LAST_LOCATION_ID} NOT IN (SELECT {LOCATION.ID} FROM {LOCATION.TABLE}) " +
            $"OR {PERSON_OF_INTEREST.REAL_LOCATION_ID} NOT IN (SELECT {LOCATION.ID} FROM {LOCATION.TABLE});"),
        ("a logged event of a suspect or an event that does not exist",
            $"SELECT count(*) FROM {EVENT_TO_PERSON.TABLE} WHERE {EVENT_TO_PERSON.SUSPECT_ID} NOT IN (SELECT {PERSON_OF_INTEREST.ID} FROM {PERSON_OF_INTEREST.TABLE}) " +
            $"OR {EVENT_TO_PERSON.EVENT_ID} NOT IN (SELECT {EVENT.ID} FROM {EVENT.TABLE});"),
        ("not exactly one game state", $"SELECT count(*) != 1 FROM {GAME_STATE.TABLE};"),
    ];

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
            var present = new Dictionary<string, HashSet<string>>(StringComparer.Ordinal);
            foreach (var (table, columns) in Schema.Value)
            {
                var have = present[table] = Columns(db, table);
                if (have.Count == 0) return $"the database has no table '{table}'";
                string? missing = columns.FirstOrDefault(c => !have.Contains(c) && !AddedOnOpen.Contains((table, c)));
                if (missing != null) return $"the table '{table}' has no column '{missing}'";
            }
            foreach (var (table, column) in NumberColumns.Value.Where(c => present[c.Table].Contains(c.Column)))
                if (Scalar(db, $"SELECT count(*) FROM {table} WHERE typeof({column}) IN ('text', 'blob');") != "0")
                    return $"the column '{column}' of '{table}' holds a text where a number belongs";
            foreach (var (what, count) in Impossible)
                if (Scalar(db, count) != "0") return "the database holds " + what;
            return null;
        }
        catch (SqliteException e)
        {
            return "the file is not a database of this game (" + e.Message + ")";
        }
    }

    // The columns that the schema declares as whole or real numbers.
    private static readonly Lazy<List<(string Table, string Column)>> NumberColumns = new(() => ReadDeclared(type =>
        type.Contains("INT", StringComparison.OrdinalIgnoreCase) || type.Contains("REAL", StringComparison.OrdinalIgnoreCase)));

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
        using var db = SchemaInMemory();
        return QzDataStoreHelper.CreationOrder.Select(t => (t.Table, Columns(db, t.Table).Order(StringComparer.Ordinal).ToList())).ToList();
    }

    private static List<(string, string)> ReadDeclared(Func<string, bool> type)
    {
        using var db = SchemaInMemory();
        var found = new List<(string, string)>();
        foreach (var (table, _, _, _) in QzDataStoreHelper.CreationOrder)
        {
            using var command = db.CreateCommand();
            command.CommandText = "SELECT name, type FROM pragma_table_info($t);";
            command.Parameters.AddWithValue("$t", table);
            using var reader = command.ExecuteReader();
            while (reader.Read())
                if (type(reader.GetString(1))) found.Add((table, reader.GetString(0)));
        }
        return found;
    }

    private static SqliteConnection SchemaInMemory()
    {
        var db = new SqliteConnection("Data Source=:memory:;Pooling=False");
        db.Open();
        foreach (var (_, _, create, _) in QzDataStoreHelper.CreationOrder)
        {
            using var command = db.CreateCommand();
            command.CommandText = create;
            command.ExecuteNonQuery();
        }
        return db;
    }
}

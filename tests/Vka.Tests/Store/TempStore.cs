using Engine.Core;
using Vka.Store;

namespace Vka.Tests.Store;

/// <summary>A data store on a database file in a fresh temporary data folder.</summary>
public sealed class TempStore : IDisposable
{
    public TempStore(string fileName = "test.db")
    {
        Root = Path.Combine(Path.GetTempPath(), "vka-store-" + Guid.NewGuid().ToString("N"));
        Folder = new PersistentDataFolder(Root);
        Store = new QzDataStoreHelper(fileName, Folder);
    }

    public string Root { get; }
    public PersistentDataFolder Folder { get; }
    public QzDataStoreHelper Store { get; }

    /// <summary>Drops and creates every table in the game's order.</summary>
    public void CreateSchema() => Store.CreateDatabase();

    /// <summary>Runs one statement in a unit of work of its own.</summary>
    public void Exec(string sql, params object?[] values) => Store.ExecuteTransaction(() => Store.Run(new SqlStatement(sql, values)) >= 0);

    public long Count(string table) => Number("SELECT COUNT(*) FROM " + table);

    /// <summary>The one number the statement reads.</summary>
    public long Number(string sql, params object?[] values) =>
        Store.Query(() => new SqlStatement(sql, values), r => r.GetInt64(0)).Single();

    public List<string> Texts(string sql, params object?[] values) =>
        Store.Query(() => new SqlStatement(sql, values), r => r.GetString(0));

    public void Dispose()
    {
        try { Directory.Delete(Root, true); }
        catch (IOException) { }
    }
}

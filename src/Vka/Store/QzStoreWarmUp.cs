using System.Reflection;
using System.Runtime.CompilerServices;
using Engine.Core;
using Microsoft.Data.Sqlite;
using Vka.Model;
using Vka.Model.Import;

namespace Vka.Store;

/// <summary>
/// Warms what a first new-game fill and a first tick would otherwise pay for: the compiled code
/// of the store and the content readers (optimised by filling new games into databases in memory
/// from the content files and ticking them), the SQLite engine, the serializer's knowledge of the
/// content documents and the content files in the system's cache. Runs on a worker thread for
/// about half a second and touches no game state or engine resource; call it when the menu or
/// the loading scene opens.
/// </summary>
public static class QzStoreWarmUp
{
    private static readonly string[] ContentPaths =
        { QzJSONInputParser.MainContentPath, QzJSONInputParser.TimelinePath, QzJSONInputParser.PortraitsPath, QzJSONInputParser.NamesPath };

    private static Task? started;

    /// <summary>Starts the warm-up once per process; later calls return the same task.</summary>
    public static Task EnsureStarted() => started ??= Start();

    /// <summary>Starts the warm-up; the task ends when it is done (it never fails).</summary>
    public static Task Start()
    {
        string? root = EngineContext.CurrentOrNull?.Content.Root;
        return Task.Run(() =>
        {
            try
            {
                Run(root);
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                // Warming is only a head start: whatever failed is simply done later, when first used.
            }
        });
    }

    /// <summary>
    /// The main-thread part: loads the new-game content files into the engine's resource cache
    /// (a few milliseconds), so that the fill reads them from memory. Call it on the engine's thread.
    /// </summary>
    public static void Prime()
    {
        if (EngineContext.CurrentOrNull == null)
        {
            DevLog.Info("[Store] no engine host: nothing to warm");
            return;
        }
        foreach (var path in ContentPaths) Resources.Load<TextAsset>(path);
    }

    internal static void Run(string? contentRoot)
    {
        Compile();
        WarmEngine();
        if (contentRoot != null) WarmFill(contentRoot);
    }

    // The SQLite engine: every table and index of the schema made once, bound values of each kind in and read back.
    private static void WarmEngine()
    {
        using var db = new SqliteConnection("Data Source=:memory:");
        db.Open();
        foreach (var (_, _, create, index) in QzDataStoreHelper.CreationOrder)
        {
            Execute(db, create);
            if (index != null) Execute(db, index);
        }
        foreach (var index in QzDataStoreHelper.LookupIndexes) Execute(db, index);
        Execute(db, "CREATE TABLE warm(i INTEGER, t TEXT, r REAL, n TEXT);");
        using var insert = db.CreateCommand();
        insert.CommandText = "INSERT INTO warm(i, t, r, n) VALUES($p0, $p1, $p2, $p3);";
        insert.Parameters.Add(new SqliteParameter("$p0", 1L));
        insert.Parameters.Add(new SqliteParameter("$p1", "text"));
        insert.Parameters.Add(new SqliteParameter("$p2", 0.5));
        insert.Parameters.Add(new SqliteParameter("$p3", DBNull.Value));
        insert.ExecuteNonQuery();
        using var select = db.CreateCommand();
        select.CommandText = "SELECT i, t, r, n FROM warm;";
        using var reader = select.ExecuteReader();
        while (reader.Read()) _ = (reader.GetInt64(0), reader.GetString(1), reader.GetDouble(2), reader.IsDBNull(3));
    }

    // New games filled from the content folder's files into databases in memory, a few times over,
    // each followed by a few ticks' reads and writes: the runtime optimises code only once it has
    // run often (a fill on code compiled for its first calls runs at about half speed). Six fills
    // got the packaged content's first real fill from ~105 ms to ~65 ms, where four gave ~100 ms;
    // three ticks after each, the first real tick from ~12 ms to ~8 ms.
    private const int WarmFills = 6;
    private const int WarmTicks = 3;
    private const int WarmTickPersons = 20;
    // A content this large runs each piece of code often enough in one fill and one tick.
    private const int LargeContentPersons = 1000;

    private static void WarmFill(string contentRoot)
    {
        var texts = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var path in ContentPaths)
        {
            string file = Path.Combine(contentRoot, path + ".json");
            if (File.Exists(file)) texts[path] = File.ReadAllText(file);
        }
        ContentJson.WithTexts(texts, () =>
        {
            int fills = WarmFills, ticks = WarmTicks;
            for (int i = 0; i < fills; i++)
            {
                var store = QzDataStoreHelper.InMemory();
                try
                {
                    var repository = new QzSqLiteRepository(store, ContentPaths[0], ContentPaths[1], ContentPaths[2], ContentPaths[3]);
                    var content = repository.ReadNewGame();
                    repository.WriteNewGame(content);
                    if (content.Suspects.Count > LargeContentPersons) fills = ticks = 1;
                    for (int t = 0; t < ticks; t++) Tick(repository);
                }
                finally
                {
                    store.Close();
                }
            }
        });
    }

    // The reads and writes a tick makes most, in one batch: persons (a few of them one by one),
    // countries with their resources, messages.
    private static void Tick(QzSqLiteRepository repository)
    {
        repository.RunBatch(() =>
        {
            var alive = repository.GetAliveSuspects();
            repository.MembersCount();
            repository.GetAllMessages();
            foreach (var country in repository.GetAllCountries(3)) repository.UpdateCountryDangerLevel(country.code, 0);
            foreach (var person in alive.Take(WarmTickPersons))
            {
                repository.GetSuspectById(person.id, 2);
                repository.UpdateBehavior(person);
                repository.SetLastActualLocation(person.id, person.actualLastLocation?.id ?? 0);
            }
        });
    }

    private static void Execute(SqliteConnection db, string sql)
    {
        using var command = db.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    // Compiles every method of the store and the model ahead of its first call.
    private static void Compile()
    {
        const BindingFlags all = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;
        foreach (var type in typeof(QzSqLiteRepository).Assembly.GetTypes())
        {
            if (type.ContainsGenericParameters || type.Namespace is not ("Vka.Store" or "Vka.Model" or "Vka.Model.Import")) continue;
            foreach (var method in type.GetMethods(all).Cast<MethodBase>().Concat(type.GetConstructors(all)))
            {
                if (method.IsAbstract) continue;
                try
                {
                    // Generic methods over records share one compiled body for every class: compile that one.
                    if (method.IsGenericMethodDefinition)
                        RuntimeHelpers.PrepareMethod(method.MethodHandle, method.GetGenericArguments().Select(_ => typeof(object).TypeHandle).ToArray());
                    else if (!method.ContainsGenericParameters) RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
                catch (Exception e) when (e is ArgumentException or NotSupportedException or BadImageFormatException)
                {
                    // Some methods (extern, runtime-provided) cannot be compiled ahead.
                }
            }
        }
    }
}

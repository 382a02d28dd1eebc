using System.Text;
using BenchmarkDotNet.Attributes;
using ContentImport.Bench;
using Engine.Core;
using Vka.Model;
using Vka.Store;

namespace Store.Bench;

/// <summary>
/// A new game's fill over a file that holds a game, against the physical limit: the same rows,
/// dropped and loaded again by the sqlite3 tool from one SQL script in one transaction. The tool's
/// start on an empty script is measured too; the limit is the script run less that start.
/// Contents: the test fixture, the packaged content, and a synthetic content of 10,000 persons with
/// the packaged name pool and portraits.
/// </summary>
[SimpleJob(launchCount: 1, warmupCount: 3, iterationCount: 15)]
public class NewGameFillBenchmarks
{
    private const string Synthetic = "synthetic-10000";

    private string work = "";
    private HeadlessHost? host;
    private QzSqLiteRepository? repository;
    private string cliDatabase = "";
    private string script = "";
    private string emptyScript = "";

    [ParamsSource(nameof(Contents))]
    public string Content { get; set; } = "fixture";

    public static IEnumerable<string> Contents() => ["fixture", "packaged", Synthetic];

    [GlobalSetup]
    public void Setup()
    {
        work = Path.Combine(Path.GetTempPath(), "vka-fill-bench-" + Guid.NewGuid().ToString("N"));
        string content = Content switch
        {
            "packaged" => Paths.PackagedContent,
            Synthetic => WriteSynthetic(Path.Combine(work, "content")),
            _ => Path.Combine(Paths.RepositoryRoot, "tests", "Fixtures", "Content"),
        };
        string data = Path.Combine(work, "data");
        host = new HeadlessHost(new HostOptions { ContentRoot = content, DataFolder = data });
        repository = new QzSqLiteRepository("bench.db", QzJSONInputParser.MainContentPath, QzJSONInputParser.TimelinePath,
            QzJSONInputParser.PortraitsPath, QzJSONInputParser.NamesPath);
        repository.InitData();

        string filled = Path.Combine(data, "bench.db");
        cliDatabase = Path.Combine(work, "cli.db");
        File.Copy(filled, cliDatabase);
        script = Path.Combine(work, "fill.sql");
        File.WriteAllText(script, FillScript(filled));
        emptyScript = Path.Combine(work, "empty.sql");
        File.WriteAllText(emptyScript, "");
        Console.WriteLine($"// {Content}: {SqliteCli.Run(filled, "SELECT SUM(n) FROM (" + RowCounts(filled) + ");").Trim()} rows");
    }

    // The tool's dump of the filled file, with a drop of every table at the start of its transaction.
    private static string FillScript(string database)
    {
        var tables = SqliteCli.Run(database, "SELECT name FROM sqlite_master WHERE type = 'table' ORDER BY name;")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries);
        string dump = SqliteCli.Run(database, ".dump");
        const string begin = "BEGIN TRANSACTION;\n";
        int at = dump.IndexOf(begin, StringComparison.Ordinal);
        if (at < 0) throw new InvalidOperationException("the dump has no transaction");
        var drops = new StringBuilder();
        foreach (var table in tables) drops.Append("DROP TABLE IF EXISTS \"").Append(table.Trim()).Append("\";\n");
        return dump.Insert(at + begin.Length, drops.ToString());
    }

    private static string RowCounts(string database) => string.Join(" UNION ALL ",
        SqliteCli.Run(database, "SELECT name FROM sqlite_master WHERE type = 'table';")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(t => $"SELECT COUNT(*) AS n FROM \"{t.Trim()}\""));

    private static string WriteSynthetic(string root)
    {
        LargeContent.Write(root, 10_000);
        foreach (var pool in new[] { "names.json", "portraits.json" })
            File.Copy(Path.Combine(Paths.PackagedContent, "Data", pool), Path.Combine(root, "Data", pool));
        return root;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        host?.Dispose();
        Directory.Delete(work, true);
    }

    [Benchmark(Baseline = true)]
    public void InitData() => repository!.InitData();

    [Benchmark]
    public string SqliteScript() => SqliteCli.Run(cliDatabase, ".read " + script);

    [Benchmark]
    public string SqliteStart() => SqliteCli.Run(cliDatabase, ".read " + emptyScript);
}

/// <summary>Where the repository and its packaged content are, seen from the benchmark's output folder.</summary>
public static class Paths
{
    public static string RepositoryRoot
    {
        get
        {
            var dir = new DirectoryInfo(AppContext.BaseDirectory);
            while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Vka.slnx"))) dir = dir.Parent;
            return dir?.FullName ?? throw new InvalidOperationException("the benchmark runs outside the repository");
        }
    }

    public static string PackagedContent => Path.Combine(RepositoryRoot, "src", "Vka", "Content");
}

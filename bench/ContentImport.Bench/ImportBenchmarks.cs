using BenchmarkDotNet.Attributes;
using Engine.Core;
using Vka.Model;

namespace ContentImport.Bench;

/// <summary>
/// The full reading of a main content file and its timeline at growing sizes (persons; a tenth
/// as many places, half as many events and incidents). Time per person should stay flat.
/// </summary>
[MemoryDiagnoser]
public class ImportBenchmarks
{
    private string root = "";
    private HeadlessHost? host;

    [Params(1_000, 10_000, 40_000)]
    public int Persons { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        root = Path.Combine(Path.GetTempPath(), "vka-bench-" + Guid.NewGuid().ToString("N"));
        LargeContent.Write(root, Persons);
        host = new HeadlessHost(new HostOptions { ContentRoot = root });
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        host?.Dispose();
        Directory.Delete(root, true);
    }

    [Benchmark]
    public int FullReading()
    {
        var countries = new List<MQzCountry>();
        var suspects = new List<MQzPersonOfInterest>();
        var events = new List<MQzEvent>();
        var incidents = new List<MQzIncident>();
        QzJSONInputParser.ReadDataIntoLists(QzJSONInputParser.MainContentPath, QzJSONInputParser.TimelinePath,
            countries, new(), suspects, events, new(), new(), new(), new(), new(), new(), incidents, new(), new(), new(),
            new(), new(), new(), new(), new(), new());
        return suspects.Count + events.Count + incidents.Count;
    }
}

using BenchmarkDotNet.Attributes;
using Engine.WorldMap;

namespace WorldMapBench;

/// <summary>
/// One frame of the full map at 1920x1080 with 200 markers and 20 lines, zoomed out and in,
/// with the view resting or moving (a new zoom level every frame, as while zooming or dragging).
/// </summary>
[SimpleJob(launchCount: 1, warmupCount: 30, iterationCount: 10, invocationCount: 60)]
public class FrameBenchmark
{
    private MapHost? host;
    private WorldMap? map;
    private string? dataFolder;

    private int frame;

    [Params(1f, 0.3f)]
    public float Zoom { get; set; }

    [Params(false, true)]
    public bool Moving { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        dataFolder = Directory.CreateTempSubdirectory("worldmap-bench").FullName;
        host = new MapHost(1920, 1080, dataFolder);
        map = Showcase.Build(200, 20, false);
        host.RunFrame();
        map.ZoomLevel = Zoom;
        map.CenterOn(new System.Numerics.Vector2(0.05f, 0.2f), 0);
    }

    [Benchmark]
    public void Frame()
    {
        if (Moving) map!.ZoomLevel = Zoom * (1 + 0.05f * MathF.Sin(frame++ * 0.2f));
        host!.RunFrame();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        host?.Dispose();
        if (dataFolder != null) Directory.Delete(dataFolder, true);
    }
}

using System.Diagnostics;
using System.Globalization;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Running;

namespace MapLayerBench;

/// <summary>
/// Without arguments: the BenchmarkDotNet run. "--frames N [--empty] [--images] [--headless]": frame-time distributions (median,
/// p95, max) of N frames still and N zooming, printed as a table with the process's CPU time a frame (steadier than wall time on a busy machine; run under Xvfb); --empty leaves out the markers and lines, --images adds 20 planes and 30 portraits, --headless draws nothing (the frame's logic alone).
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length == 0)
        {
            BenchmarkRunner.Run<MapLayerBenchmark>();
            return 0;
        }
        int frames = args.Length >= 2 && args[0] == "--frames" ? int.Parse(args[1], CultureInfo.InvariantCulture) : 300;
        using var stage = new MapLayerStage(args.Contains("--empty") ? 0 : 100, args.Contains("--headless"), args.Contains("--images"));
        Console.WriteLine("| scenario | frames | median ms | p95 ms | max ms | CPU ms a frame |\n|---|---|---|---|---|---|");
        foreach (bool moving in new[] { false, true })
        {
            var times = new List<double>();
            var cpu = Process.GetCurrentProcess().TotalProcessorTime;
            for (int i = 0; i < frames; i++)
            {
                long start = Stopwatch.GetTimestamp();
                MapLayerBenchmark.Step(stage, moving, i);
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
            double cpuPerFrame = (Process.GetCurrentProcess().TotalProcessorTime - cpu).TotalMilliseconds / frames;
            times.Sort();
            string row = string.Create(CultureInfo.InvariantCulture,
                $"| {(moving ? "zooming" : "still")} | {frames} | {times[times.Count / 2]:F2} | {times[(int)(times.Count * 0.95)]:F2} | {times[^1]:F2} | {cpuPerFrame:F2} |");
            Console.WriteLine(row);
        }
        return 0;
    }
}

/// <summary>One game-scene frame with the map layer, 200 markers and 20 lines, still or zooming (a new level every frame).</summary>
[SimpleJob(launchCount: 1, warmupCount: 30, iterationCount: 10, invocationCount: 60)]
public class MapLayerBenchmark
{
    private MapLayerStage? stage;
    private int frame;

    [Params(false, true)]
    public bool Zooming { get; set; }

    [GlobalSetup]
    public void Setup() => stage = new MapLayerStage();

    [Benchmark]
    public void Frame() => Step(stage!, Zooming, frame++);

    public static void Step(MapLayerStage stage, bool zooming, int frame)
    {
        if (zooming) stage.Map.Map!.ZoomLevel = 0.6f + 0.3f * MathF.Sin(frame * 0.1f);
        stage.RunFrame();
    }

    [GlobalCleanup]
    public void Cleanup() => stage?.Dispose();
}

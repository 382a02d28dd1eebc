using System.Diagnostics;
using System.Globalization;
using BenchmarkDotNet.Running;
using Engine.WorldMap;

namespace WorldMapBench;

/// <summary>
/// Without arguments: the BenchmarkDotNet run. "--screenshot FILE [--frames N] [--thumbnail]
/// [--zoom LEVEL] [--centre LON,LAT] [--boards]": shows the map (with UI boards at four
/// capitals) and saves frame N. "--measure N": the mean
/// frame time of N frames, quickly.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length == 0)
        {
            BenchmarkRunner.Run<FrameBenchmark>();
            return 0;
        }
        string? shot = null;
        int frames = 10, measure = 0;
        bool thumbnail = false, boards = false;
        float zoom = 1;
        var centre = System.Numerics.Vector2.Zero;
        for (int i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--screenshot" when i + 1 < args.Length: shot = args[++i]; break;
                case "--frames" when i + 1 < args.Length: frames = int.Parse(args[++i], CultureInfo.InvariantCulture); break;
                case "--measure" when i + 1 < args.Length: measure = int.Parse(args[++i], CultureInfo.InvariantCulture); break;
                case "--thumbnail": thumbnail = true; break;
                case "--boards": boards = true; break;
                case "--zoom" when i + 1 < args.Length: zoom = float.Parse(args[++i], CultureInfo.InvariantCulture); break;
                case "--centre" when i + 1 < args.Length:
                    var ll = args[++i].Split(',').Select(v => double.Parse(v, CultureInfo.InvariantCulture)).ToArray();
                    centre = MapProjection.GeoToMap(ll[0], ll[1]);
                    break;
                default:
                    Console.Error.WriteLine($"unknown option '{args[i]}' (--screenshot FILE, --frames N, --thumbnail, --zoom LEVEL, --centre LON,LAT, --boards, --measure N)");
                    return 2;
            }
        }
        string data = Directory.CreateTempSubdirectory("worldmap").FullName;
        try
        {
            using var host = new MapHost(1920, 1080, data);
            var map = Showcase.Build(200, 20, thumbnail, host.Checker());
            if (boards) Showcase.AddBoards(map);
            if (measure > 0) return Measure(host, map, measure);
            map.ZoomLevel = zoom;
            map.CenterOn(centre, 0);
            for (int i = 1; i < frames; i++) host.RunFrame();
            host.RunFrameWithScreenshot(shot ?? "worldmap.png");
            return 0;
        }
        finally
        {
            Directory.Delete(data, true);
        }
    }

    private static int Measure(MapHost host, WorldMap map, int frames)
    {
        foreach (var (zoom, moving) in new[] { (1f, false), (0.3f, false), (1f, true), (0.3f, true) })
        {
            map.ZoomLevel = zoom;
            for (int i = 0; i < 30; i++) host.RunFrame();
            int redraws = map.LayerRedraws;
            var watch = Stopwatch.StartNew();
            for (int i = 0; i < frames; i++)
            {
                // Moving: a new view every frame, as while dragging or zooming.
                if (moving) map.ZoomLevel = zoom * (1 + 0.05f * MathF.Sin(i * 0.2f));
                host.RunFrame();
            }
            double ms = watch.Elapsed.TotalMilliseconds / frames;
            Console.WriteLine(FormattableString.Invariant(
                $"zoom {zoom}{(moving ? " moving" : "")}: {ms:F2} ms per frame ({1000 / ms:F0} fps), {map.LayerDrawCalls} layer draw calls, {map.LayerRedraws - redraws} layer redraws"));
        }
        return 0;
    }
}

using System.Diagnostics;
using System.Globalization;
using BenchmarkDotNet.Running;
using Engine.WorldMap;

namespace WorldMapBench;

/// <summary>
/// Without arguments: the BenchmarkDotNet run. "--screenshot FILE [--frames N] [--thumbnail]
/// [--thumbnail-camera] [--repaint] [--windows] [--bare] [--zoom LEVEL] [--centre LON,LAT] [--boards]": shows the map
/// (with UI boards at four capitals; with a second camera for the thumbnail; with five countries
/// repainted half-way through the frames, before the first with --frames 2; without markers and lines) and saves frame N. "--scenarios [FILTER...]": frame-time
/// distributions of the typical sequences (run with LP_NUM_THREADS=8 under Xvfb).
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
        if (args[0] == "--scenarios") return Scenarios.Run(args[1..]);
        string? shot = null;
        int frames = 10;
        bool thumbnail = false, boards = false, thumbnailCamera = false, repaint = false, windows = false, bare = false;
        float zoom = 1;
        var centre = System.Numerics.Vector2.Zero;
        for (int i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--screenshot" when i + 1 < args.Length: shot = args[++i]; break;
                case "--frames" when i + 1 < args.Length: frames = int.Parse(args[++i], CultureInfo.InvariantCulture); break;
                case "--thumbnail": thumbnail = true; break;
                case "--thumbnail-camera": thumbnailCamera = true; break;
                case "--repaint": repaint = true; break;
                case "--windows": windows = true; break;
                case "--bare": bare = true; break;
                case "--boards": boards = true; break;
                case "--zoom" when i + 1 < args.Length: zoom = float.Parse(args[++i], CultureInfo.InvariantCulture); break;
                case "--centre" when i + 1 < args.Length:
                    var ll = args[++i].Split(',').Select(v => double.Parse(v, CultureInfo.InvariantCulture)).ToArray();
                    centre = MapProjection.GeoToMap(ll[0], ll[1]);
                    break;
                default:
                    Console.Error.WriteLine($"unknown option '{args[i]}' (--screenshot FILE, --frames N, --thumbnail, --zoom LEVEL, --centre LON,LAT, --boards, --thumbnail-camera, --repaint, --windows, --bare, --scenarios [FILTER...])");
                    return 2;
            }
        }
        string data = Directory.CreateTempSubdirectory("worldmap").FullName;
        try
        {
            using var host = new MapHost(1920, 1080, data);
            var map = bare ? Showcase.Build(0, 0, thumbnail) : Showcase.Build(200, 20, thumbnail, host.Checker());
            if (boards) Showcase.AddBoards(map);
            if (thumbnailCamera) Showcase.AddThumbnail(map);
            if (windows) Showcase.AddWindows(Engine.UI.Ui.CreateCanvas("Windows", 10).SceneObject, 30);
            map.ZoomLevel = zoom;
            map.CenterOn(centre, 0);
            for (int i = 1; i < frames; i++)
            {
                if (repaint && i == frames / 2) Showcase.Repaint(map);
                host.RunFrame();
            }
            host.RunFrameWithScreenshot(shot ?? "worldmap.png");
            Console.WriteLine($"layer redraws {map.LayerRedraws}, patches {map.LayerPatches}");
            return 0;
        }
        finally
        {
            Directory.Delete(data, true);
        }
    }
}

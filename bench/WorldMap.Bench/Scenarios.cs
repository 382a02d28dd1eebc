using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Engine.WorldMap;

namespace WorldMapBench;

/// <summary>
/// Frame-time distributions of the map's typical sequences in a real window: still, dragging,
/// zooming, hover repaints, a tick that repaints many countries, the main view with a thumbnail
/// camera, and all of it under thirty animated windows. Each scenario builds its own scene.
/// "cpu/frame" is the process's processor time (all threads, rasteriser included) per frame:
/// steadier than wall times when the machine is shared.
/// </summary>
public static class Scenarios
{
    private static readonly (string Name, Func<MapHost, Func<int, Action>> Build, int Frames)[] all =
    {
        ("empty window (the floor)", _ => _ => () => { }, 300),
        ("map still", h => Map(h, false), 300),
        ("map still without markers and lines", h => Map(h, false, 0, 0), 300),
        ("map dragging", h => Dragging(Map(h, false)), 300),
        ("map zooming (wheel steps, then rest)", h => Zooming(Map(h, false)), 300),
        ("map hover repaint every 4 frames", h => Hover(Map(h, false), 4), 300),
        ("map tick repainting 10 countries", h => Tick(Map(h, false), 10), 300),
        ("map tick repainting 50 countries", h => Tick(Map(h, false), 50), 300),
        ("map + thumbnail", h => Map(h, true), 300),
        ("map + thumbnail, hover every 4 frames", h => Hover(Map(h, true), 4), 300),
        ("30 windows (tweens, pop-up) alone", h => Windows(h, null), 300),
        ("map + thumbnail + 30 windows + hover", h => Windows(h, Hover(Map(h, true), 4)), 600),
    };

    private sealed record Scene(MapHost Host, WorldMap Map, Func<int, Action> Step);

    private static readonly Dictionary<Func<int, Action>, WorldMap> maps = new();

    /// <summary>Runs every scenario whose name contains one of the filters (all when none), printing a table.</summary>
    public static int Run(string[] filters)
    {
        Console.WriteLine($"LP_NUM_THREADS={Environment.GetEnvironmentVariable("LP_NUM_THREADS") ?? "(unset)"}");
        Console.WriteLine(FrameStats.Header);
        foreach (var (name, build, frames) in all)
        {
            if (filters.Length > 0 && !filters.Any(f => name.Contains(f, StringComparison.OrdinalIgnoreCase))) continue;
            string data = Directory.CreateTempSubdirectory("worldmap-scenario").FullName;
            try
            {
                using var host = new MapHost(1920, 1080, data);
                var step = build(host);
                for (int i = 0; i < 30; i++) { step(-1 - i)(); host.RunFrame(); }
                var stats = new FrameStats();
                var watch = new Stopwatch();
                var cpu = Process.GetCurrentProcess().TotalProcessorTime;
                for (int i = 0; i < frames; i++)
                {
                    watch.Restart();
                    step(i)();
                    host.RunFrame();
                    stats.Add(watch.Elapsed.TotalMilliseconds);
                }
                double cpuPerFrame = (Process.GetCurrentProcess().TotalProcessorTime - cpu).TotalMilliseconds / frames;
                string redraws = maps.TryGetValue(step, out var map) ? $"  layer redraws {map.LayerRedraws}" : "";
                Console.WriteLine(stats.Row(name) + string.Create(CultureInfo.InvariantCulture, $"  cpu/frame {cpuPerFrame:F2}") + redraws
                    + "  slowest frames " + string.Join(' ', stats.Slowest(6)));
                maps.Clear();
            }
            finally
            {
                Directory.Delete(data, true);
            }
        }
        return 0;
    }

    // The showcase map with its own main camera and, optionally, a thumbnail camera over the top-left corner.
    private static Func<int, Action> Map(MapHost host, bool thumbnail, int markers = 200, int lines = 20)
    {
        var main = new SceneObject("MainCamera").AddComponent<Camera>();
        var map = Showcase.Build(markers, lines, false, host.Checker());
        map.Camera = main;
        map.ResetView();
        if (thumbnail) Showcase.AddThumbnail(map);
        Func<int, Action> step = _ => () => { };
        maps[step] = map;
        return step;
    }

    private static WorldMap MapOf(Func<int, Action> step) => maps[step];

    private static Func<int, Action> Chain(Func<int, Action> inner, Action<int> extra)
    {
        Func<int, Action> step = i => () =>
        {
            inner(i)();
            extra(i);
        };
        maps[step] = maps[inner];
        return step;
    }

    // Dragging: the view moves every frame for 40 frames, rests 20, and again.
    private static Func<int, Action> Dragging(Func<int, Action> inner)
    {
        var map = MapOf(inner);
        map.ZoomLevel = 0.5f;
        return Chain(inner, i =>
        {
            if (i < 0 || i % 60 >= 40) return;
            var c = map.Camera.Center;
            float dir = i / 60 % 2 == 0 ? 1 : -1;
            map.Camera.Center = c + new Vector2(0.05f * dir, 0.02f * dir);
        });
    }

    // Zooming: a wheel step every 3 frames for 30 frames (in, then out), then 30 frames at rest.
    private static Func<int, Action> Zooming(Func<int, Action> inner)
    {
        var map = MapOf(inner);
        return Chain(inner, i =>
        {
            if (i < 0 || i % 60 >= 30 || i % 3 != 0) return;
            bool zoomIn = i / 60 % 2 == 0;
            map.ZoomLevel *= zoomIn ? 0.9f : 1 / 0.9f;
        });
    }

    // A hover: every few frames the pointer leaves one country and enters another (highlighted, the old one restored).
    private static Func<int, Action> Hover(Func<int, Action> inner, int every)
    {
        var map = MapOf(inner);
        int lit = -1;
        return Chain(inner, i =>
        {
            if (i < 0 || i % every != 0) return;
            if (lit > 0) map.PaintCountry(lit, true, Showcase.IndexColour(lit));
            lit = 1 + i / every * 7 % (map.Countries.Count - 1);
            map.PaintCountry(lit, true, new Color(255, 255, 255));
        });
    }

    // A tick: every 60 frames, n countries get new colours.
    private static Func<int, Action> Tick(Func<int, Action> inner, int n)
    {
        var map = MapOf(inner);
        return Chain(inner, i =>
        {
            if (i < 0 || i % 60 != 0) return;
            for (int k = 0; k < n; k++)
            {
                int c = 1 + (i / 60 * n + k) * 11 % (map.Countries.Count - 1);
                map.PaintCountry(c, true, Showcase.IndexColour((c + i / 60) % map.Countries.Count));
            }
        });
    }

    // Thirty plain windows (a panel, five labels, two buttons), ten fading, ten sliding, and a pop-up
    // that opens and closes every 90 frames.
    private static Func<int, Action> Windows(MapHost host, Func<int, Action>? inner)
    {
        if (inner == null) new SceneObject("Camera").AddComponent<Camera>().Background = new Color(16, 20, 28);
        var canvas = Ui.CreateCanvas("Windows", 10);
        var windows = Showcase.AddWindows(canvas.SceneObject, 30);
        var popup = Showcase.AddPopUp(canvas.SceneObject);
        Action<int> tweens = i =>
        {
            float t = Math.Max(0, i) / 60f;
            for (int w = 0; w < 10; w++) windows[w].Group.Alpha = 0.55f + 0.45f * MathF.Sin(t * 3 + w);
            for (int w = 10; w < 20; w++) windows[w].Rect.AnchoredPosition = windows[w].Home + new Vector2(40 * MathF.Sin(t * 2 + w), 0);
            if (i >= 0 && i % 90 == 0) popup.SetBool(WindowAnimation.Visible, !popup.GetBool(WindowAnimation.Visible));
        };
        if (inner != null) return Chain(inner, tweens);
        return i => () => tweens(i);
    }
}

using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Engine.WorldMap;

namespace WorldMapBench;

/// <summary>
/// The map as the benchmark and the window test see it: every country painted in a colour made
/// from its index, markers on non-capital cities, arced lines between cities, a few labels.
/// </summary>
public static class Showcase
{
    /// <summary>The colour of a country index: unique for up to 252 countries.</summary>
    public static Color IndexColour(int index) =>
        new((byte)(40 + index % 6 * 40), (byte)(40 + index / 6 % 6 * 40), (byte)(50 + index / 36 * 25));

    public static WorldMap Build(int markers, int lines, bool thumbnail, TextureHandle? checker = null)
    {
        var root = new SceneObject("WorldMap");
        var map = root.AddComponent<WorldMap>();
        if (map.Data == null) throw new InvalidOperationException("no map data under " + Resources.Root);
        for (int i = 1; i < map.Countries.Count; i++) map.PaintCountry(i, true, IndexColour(i));
        map.PaintCountry(map.IndexOfCountry("AU"), true, IndexColour(map.IndexOfCountry("AU")), new MapTexture(new Color(255, 255, 255, 90)));
        if (checker != null) map.PaintCountry(map.IndexOfCountry("MX"), true, IndexColour(map.IndexOfCountry("MX")), new MapTexture(new Color(255, 255, 255, 140), Image: checker));
        foreach (var code in new[] { "KZ", "AR", "DZ", "MN" }) map.Countries[map.IndexOfCountry(code)].LabelVisible = true;

        var places = map.Cities.Where(c => !c.IsCapital).ToList();
        for (int i = 0; i < markers; i++)
        {
            var city = places[i * 3 % places.Count];
            var marker = new SceneObject("Marker " + i);
            var sprite = marker.AddComponent<MapSprite>();
            sprite.Color = i % 2 == 0 ? new Color(255, 210, 60) : new Color(255, 90, 90);
            sprite.SizeOnScreen = i % 3 == 0 ? 0 : 9;
            sprite.Size = 0.12f;
            map.AddMarker(marker, new Vector3(city.Position, 0), new Vector2(0.01f, 0.01f));
        }
        for (int i = 0; i < lines; i++)
        {
            var a = places[i * 13 % places.Count];
            var b = places[(i * 29 + 101) % places.Count];
            map.AddLine(new Vector3(a.Position, 0), new Vector3(b.Position, 0), new Color(156, 222, 238), 0.009f, 0.2f, 0.02f, 0);
        }
        if (thumbnail)
        {
            map.Camera.Viewport = new Rect(0.01f, 0.01f, 0.3f, 0.3f);
            map.ResetView();
        }
        return map;
    }

    /// <summary>The colour of a board's countdown pie.</summary>
    public static readonly Color BoardPie = new(255, 140, 0);

    /// <summary>
    /// UI boards (world canvases) at four capitals, 120x140 pixels at zoom level 1: a panel, a
    /// countdown pie 30 pixels above the capital and the city's name.
    /// </summary>
    public static void AddBoards(WorldMap map)
    {
        FontLibrary.Current.Prepare(new[] { "ParisNairobiBrasíliaCanberra" });
        foreach (var (name, code, fill) in new[] { ("Paris", "FR", 0.75f), ("Nairobi", "KE", 0.5f), ("Brasília", "BR", 0.25f), ("Canberra", "AU", 1f) })
        {
            var city = map.Cities.First(c => c.Name == name && c.CountryCode == code);
            var o = new SceneObject("Board " + name);
            var board = o.AddComponent<Canvas>();
            board.WorldSpace = true;
            board.WorldSize = new Vector2(120, 140);
            Ui.Image(o, "Panel", new Color(10, 14, 20, 200)).Fill();
            var pie = Ui.Image(o, "Pie", BoardPie).At(30, 10, 60, 60);
            pie.Type = ImageType.Filled;
            pie.FillMethod = FillMethod.Radial360;
            pie.FillAmount = fill;
            Ui.Label(o, "Name", name, 20, Color.White, TextAnchor.MiddleCenter).At(0, 80, 120, 50);
            // One canvas unit is one pixel when the map's width spans the 1920-pixel window.
            map.AddMarker(o, new Vector3(city.Position, 0), new Vector2(1f / 1920, 1f / 1920));
        }
    }

    /// <summary>A second camera that shows the whole map in the top-left corner, over the main view.</summary>
    public static Camera AddThumbnail(WorldMap map)
    {
        var camera = new SceneObject("ThumbnailCamera").AddComponent<Camera>();
        camera.Viewport = new Rect(0.01f, 0.01f, 0.3f, 0.3f);
        camera.Depth = 1;
        camera.Background = new Color(16, 20, 28);
        camera.ViewHeight = map.MapHeight;
        camera.Center = new Vector2(map.SceneObject.Position.X, map.SceneObject.Position.Y);
        return camera;
    }

    /// <summary>A window of the benchmarks: its element, the fading group and where it rests.</summary>
    public sealed record Window(RectTransform Rect, CanvasGroup Group, Vector2 Home);

    /// <summary>Plain windows in a grid: a panel, five labels and two buttons each.</summary>
    public static List<Window> AddWindows(SceneObject canvas, int count)
    {
        FontLibrary.Current.Prepare(new[] { "Window 0123456789 Report line of the agency OK Cancel" });
        var list = new List<Window>();
        for (int i = 0; i < count; i++)
        {
            float x = 20 + i % 6 * 315, y = 20 + i / 6 * 210;
            var panel = Ui.Image(canvas, "Window " + i, new Color(20, 28, 40, 235)).At(x, y, 300, 195);
            var o = panel.SceneObject;
            var group = o.AddComponent<CanvasGroup>();
            Ui.Label(o, "Title", "Window " + i, 22, new Color(255, 210, 120)).At(10, 6, 280, 28);
            for (int k = 0; k < 4; k++) Ui.Label(o, "Line " + k, $"Report line {k} of the agency {i * 7 + k}", 16).At(10, 38 + k * 22, 280, 22);
            Ui.Button(o, "Ok", "OK", textSize: 18).At(20, 140, 120, 40);
            Ui.Button(o, "Cancel", "Cancel", textSize: 18).At(160, 140, 120, 40);
            list.Add(new Window(panel.RectTransform, group, panel.RectTransform.AnchoredPosition));
        }
        return list;
    }

    /// <summary>A pop-up in the middle that opens with a scale and alpha tween when its "isWindowVisible" is set.</summary>
    public static Animator AddPopUp(SceneObject canvas)
    {
        var panel = Ui.Image(canvas, "PopUp", new Color(40, 50, 70, 245)).At(660, 340, 600, 400);
        var o = panel.SceneObject;
        o.AddComponent<CanvasGroup>();
        Ui.Label(o, "Title", "Report line of the agency", 30, Color.White, TextAnchor.UpperCenter).At(0, 20, 600, 40);
        for (int k = 0; k < 6; k++) Ui.Label(o, "Line " + k, $"Report line {k} of the agency 0123456789", 20).At(30, 80 + k * 34, 540, 30);
        Ui.Button(o, "Ok", "OK").At(240, 320, 120, 50);
        var animator = o.AddComponent<Animator>();
        WindowAnimation.Setup(animator,
            new TweenClip { Duration = 0.3f, ScaleFrom = new Vector2(0.6f), ScaleTo = Vector2.One, AlphaFrom = 0, AlphaTo = 1 },
            new TweenClip { Duration = 0.3f, ScaleFrom = Vector2.One, ScaleTo = new Vector2(0.6f), AlphaFrom = 1, AlphaTo = 0 });
        return animator;
    }

    /// <summary>The countries that <see cref="Repaint"/> paints, with their new colours.</summary>
    public static readonly (string Code, Color Colour)[] Repainted =
    {
        ("FR", new Color(250, 20, 200)), ("BR", new Color(20, 250, 240)), ("AU", new Color(240, 240, 20)),
        ("IN", new Color(250, 120, 10)), ("CA", new Color(130, 20, 250)),
    };

    /// <summary>Paints the countries of <see cref="Repainted"/> in their new colours (no pattern).</summary>
    public static void Repaint(WorldMap map)
    {
        foreach (var (code, colour) in Repainted) map.PaintCountry(map.IndexOfCountry(code), true, colour);
    }
}

using System.Numerics;
using Engine.Rendering;

namespace Engine.WorldMap;

public sealed partial class WorldMap : IWorldGraphic
{
    /// <summary>Real seconds that a moving view may show the stretched copy of the still layer before it is drawn again.</summary>
    public const float MaxStaleSeconds = 0.4f;

    private int paintVersion;
    private (Matrix3x2 Transform, int Paint, int Width, int Height, Color Sea, Color Land, Color Outline, float OutlineWidth) layerKey;
    private Matrix3x2 lastTransform;
    private double staleSince = -1;

    /// <summary>The camera layer (0..31) the map is drawn on.</summary>
    public int Layer { get; set; }
    /// <summary>Drawn before world graphics of higher order: markers default to 0.</summary>
    public int SortingOrder { get; set; } = -1000;

    /// <summary>Draw calls of the map's still layer when it was last drawn (surfaces, patterns, outlines), for tests and benchmarks.</summary>
    public int LayerDrawCalls { get; private set; }
    /// <summary>How often the still layer was drawn again (its copy is reused while nothing changes).</summary>
    public int LayerRedraws { get; private set; }

    /// <summary>The matrix from the map plane to screen pixels through the map's camera.</summary>
    public Matrix3x2 MapToScreenMatrix() => SceneObject.LocalToWorld * Camera.WorldToScreenMatrix;

    private void PaintChanged() => paintVersion++;

    public void DrawWorld(IRenderBackend backend, Camera camera)
    {
        if (data == null) return;
        var view = camera.PixelRect;
        int x = (int)view.X, y = (int)view.Y, w = (int)MathF.Ceiling(view.Width), h = (int)MathF.Ceiling(view.Height);
        if (w < 1 || h < 1) return;
        var toScreen = SceneObject.LocalToWorld * camera.WorldToScreenMatrix;
        var renderer = MapRenderers.For(backend);
        if (renderer == null)
        {
            backend.DrawRect(view.X, view.Y, view.Width, view.Height, SeaColor);
            DrawLabels(backend, toScreen);
            return;
        }
        // The still layer (sea, surfaces, outlines) is drawn off screen and reused while neither
        // the view nor any paint changes. While the view moves (dragging, zooming), the copy is
        // moved and stretched instead, and drawn again once the view rests or the copy is
        // MaxStaleSeconds old. Lines, labels and the cursor go on top every frame.
        var transform = toScreen * Matrix3x2.CreateTranslation(-x, -y);
        (Matrix3x2 Transform, int Paint, int Width, int Height, Color Sea, Color Land, Color Outline, float OutlineWidth) key =
            (transform, paintVersion, w, h, SeaColor, LandColor, OutlineColor, OutlineWidth);
        bool moving = transform != lastTransform;
        lastTransform = transform;
        double now = Core.GameTime.RealTimeSinceStartup;
        bool onlyViewChanged = key != layerKey && (key with { Transform = layerKey.Transform }) == layerKey;
        bool stretch = onlyViewChanged && moving && (staleSince < 0 || now - staleSince < MaxStaleSeconds);
        if (stretch && staleSince < 0) staleSince = now;
        if (renderer.BeginLayer(w, h, key != layerKey && !stretch))
        {
            layerKey = key;
            staleSince = -1;
            LayerRedraws++;
            DrawStillLayer(backend, renderer, transform, w, h);
            renderer.EndLayer(view);
        }
        if (key != layerKey) backend.DrawRect(view.X, view.Y, view.Width, view.Height, SeaColor);
        // Both transforms only scale and move, so the old copy maps onto the new view by one scale and offset.
        Matrix3x2.Invert(layerKey.Transform, out var inverse);
        var placement = inverse * transform;
        renderer.DrawLayer(x + placement.M31, y + placement.M32, placement.M11, placement.M22);
        DrawLines(renderer, camera);
        DrawLabels(backend, toScreen);
        if (CursorEnabled && PointerMapPosition is Vector2 p)
        {
            var s = Vector2.Transform(p, toScreen);
            backend.DrawRect(view.X, MathF.Floor(s.Y), view.Width, 1, CursorColor);
            backend.DrawRect(MathF.Floor(s.X), view.Y, 1, view.Height, CursorColor);
        }
    }

    private void DrawStillLayer(IRenderBackend backend, IMapRenderer renderer, Matrix3x2 transform, int w, int h)
    {
        int calls = 0;
        backend.DrawRect(0, 0, w, h, SeaColor);
        foreach (var c in countries)
            foreach (var mesh in c.Surface)
            {
                renderer.DrawSurface(mesh, transform, c.SurfaceVisible ? c.SurfaceColor : LandColor);
                calls++;
            }
        foreach (var c in countries)
        {
            if (!c.SurfaceVisible || c.SurfaceTexture == null) continue;
            foreach (var mesh in c.Surface)
            {
                renderer.DrawPattern(mesh, transform, c.SurfaceTexture);
                calls++;
            }
        }
        foreach (var mesh in outlines)
        {
            renderer.DrawOutlines(mesh, transform, OutlineWidth, OutlineColor);
            calls++;
        }
        LayerDrawCalls = calls;
    }

    private void DrawLines(IMapRenderer renderer, Camera camera)
    {
        Span<Vector2> points = stackalloc Vector2[MapLine.Segments + 1];
        var toScreen = camera.WorldToScreenMatrix;
        float ppu = camera.PixelsPerUnit;
        foreach (var line in lines)
        {
            var a = MapToWorld(line.Start);
            var b = MapToWorld(line.End);
            float progress = line.Progress;
            int n = Math.Max(1, (int)MathF.Ceiling(progress * MapLine.Segments));
            for (int i = 0; i <= n; i++)
            {
                float t = Math.Min(progress, (float)i / MapLine.Segments);
                points[i] = Vector2.Transform(MapLine.PointOnArc(a, b, line.ArcElevation, t), toScreen);
            }
            renderer.DrawPolyline(points[..(n + 1)], Math.Max(1, line.Width * ppu), line.Color.WithAlpha(line.Alpha * line.Color.A / 255f));
        }
    }

    private void DrawLabels(IRenderBackend backend, Matrix3x2 toScreen)
    {
        foreach (var c in countries)
        {
            if (!c.LabelVisible) continue;
            var size = backend.MeasureText(c.Name, LabelSize);
            backend.DrawText(c.Name, Vector2.Transform(c.Shape.LabelPosition, toScreen) - size / 2, LabelSize, LabelColor);
        }
    }
}

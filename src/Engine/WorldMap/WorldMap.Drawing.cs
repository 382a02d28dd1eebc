using System.Numerics;
using Engine.Rendering;

namespace Engine.WorldMap;

public sealed partial class WorldMap
{
    /// <summary>Draw calls of the last frame (surfaces, patterns, outlines, lines), for tests and benchmarks.</summary>
    public int LastDrawCalls { get; private set; }

    /// <summary>The matrix from the map plane to screen pixels.</summary>
    public Matrix3x2 MapToScreenMatrix() => SceneObject.LocalToWorld * Camera.WorldToScreen();

    void IDrawable.Draw(IRenderBackend backend)
    {
        if (data == null) return;
        Camera.ScreenSize = new Vector2(backend.ScreenWidth, backend.ScreenHeight);
        var (vx, vy, vw, vh) = Camera.PixelRect;
        if (vw < 1 || vh < 1) return;
        var renderer = MapRenderers.For(backend);
        int calls = 0;
        renderer?.BeginClip((int)vx, (int)vy, (int)MathF.Ceiling(vw), (int)MathF.Ceiling(vh));
        backend.DrawRect(vx, vy, vw, vh, SeaColor);
        var transform = MapToScreenMatrix();
        if (renderer != null)
        {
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
            calls += DrawLines(renderer);
        }
        DrawLabels(backend);
        if (CursorEnabled && PointerMapPosition is Vector2 p)
        {
            var s = MapToScreen(p);
            backend.DrawRect(vx, MathF.Floor(s.Y), vw, 1, CursorColor);
            backend.DrawRect(MathF.Floor(s.X), vy, 1, vh, CursorColor);
        }
        renderer?.EndClip();
        LastDrawCalls = calls;
    }

    private int DrawLines(IMapRenderer renderer)
    {
        Span<Vector2> points = stackalloc Vector2[MapLine.Segments + 1];
        var toScreen = Camera.WorldToScreen();
        float ppu = Camera.PixelsPerUnit;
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
        return lines.Count;
    }

    private void DrawLabels(IRenderBackend backend)
    {
        foreach (var c in countries)
        {
            if (!c.LabelVisible) continue;
            var size = backend.MeasureText(c.Name, LabelSize);
            backend.DrawText(c.Name, MapToScreen(c.Shape.LabelPosition) - size / 2, LabelSize, LabelColor);
        }
    }
}

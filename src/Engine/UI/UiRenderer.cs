using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Draws a frame's views: every enabled camera by Depth, then every root canvas by SortOrder.
/// The first camera or canvas the host draws in a frame draws them all.
/// </summary>
internal static class UiRenderer
{
    private sealed class FrameStamp { public int Frame = -1; }

    public static void DrawFrame(IRenderBackend backend)
    {
        var ctx = EngineContext.Current;
        var stamp = ctx.GetService<FrameStamp>();
        if (stamp.Frame == ctx.Time.FrameCount) return;
        stamp.Frame = ctx.Time.FrameCount;
        foreach (var cam in ctx.Scenes.FindObjectsOfType<Camera>().Where(c => c.Enabled).OrderBy(c => c.Depth))
            cam.Render(backend);
        foreach (var canvas in RootCanvases(ctx)) canvas.Render(backend);
    }

    /// <summary>Enabled root canvases over the window, lowest sort order first (scene order breaks ties).</summary>
    public static List<Canvas> RootCanvases(EngineContext ctx) =>
        ctx.Scenes.FindObjectsOfType<Canvas>().Where(c => c.Enabled && c.IsRootCanvas && !c.WorldSpace).OrderBy(c => c.SortOrder).ToList();

    public static void DrawTree(SceneObject o, Matrix3x2 parentToScreen, float alpha, UiDrawContext ctx)
    {
        if (!o.ActiveSelf) return;
        var rt = o.GetComponent<RectTransform>();
        var m = ElementMatrix(o, rt, parentToScreen);
        var group = o.GetComponent<CanvasGroup>();
        // Windows are kept as pictures: they get the group that keeps one.
        if (group == null && o.GetComponent<UiWindow>() != null) group = o.AddComponent<CanvasGroup>();
        if (group != null && group.Enabled) alpha = group.IgnoreParentGroups ? group.Alpha : alpha * group.Alpha;
        if (alpha <= 0.001f) return;
        if (group != null && group.Enabled && group.CacheContent && UiCache.TryDraw(group, rt, m, alpha, ctx)) return;
        DrawContent(o, rt, m, alpha, ctx);
    }

    /// <summary>An element's own graphics and its children, under its matrix and alpha.</summary>
    internal static void DrawContent(SceneObject o, RectTransform? rt, Matrix3x2 m, float alpha, UiDrawContext ctx)
    {
        ctx.Matrix = m;
        ctx.Alpha = alpha;
        var mask = o.GetComponent<RectMask>();
        bool clip = mask != null && mask.Enabled && rt != null;
        var outer = ctx.Clip;
        var box = rt != null && (clip || outer != null) ? Bounds(rt.LocalRect, m) : default;
        // Under a mask, graphics wholly outside it are skipped (long scrolled lists).
        bool visible = outer is not { } cl || rt == null || Overlaps(box, cl);
        foreach (var c in o.Components)
        {
            if (!visible || c is not Graphic g || !g.Enabled) continue;
            ctx.Matrix = m;
            ctx.Alpha = alpha;
            g.DrawGraphic(ctx);
        }
        if (clip)
        {
            ctx.Backend.PushClip(box);
            ctx.Clip = outer is { } oc ? oc.Intersect(box) : box;
        }
        foreach (var child in o.Children) DrawTree(child, m, alpha, ctx);
        if (clip)
        {
            ctx.Backend.PopClip();
            ctx.Clip = outer;
        }
    }

    /// <summary>
    /// An element's local-to-screen matrix: its own transform on top of its parent's, except for
    /// a root canvas, whose placement is already the matrix it is drawn (and hit) with.
    /// </summary>
    public static Matrix3x2 ElementMatrix(SceneObject o, RectTransform? rt, Matrix3x2 parentToScreen) =>
        rt == null || o.GetComponent<Canvas>() is { IsRootCanvas: true } ? parentToScreen : rt.LocalMatrix * parentToScreen;

    private static bool Overlaps(Rect a, Rect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;

    /// <summary>A rectangle's four corners through a matrix: top-left, top-right, bottom-right, bottom-left.</summary>
    public static Vector2[] Corners(Rect r, Matrix3x2 m)
    {
        var corners = new Vector2[4];
        WriteCorners(r, m, corners);
        return corners;
    }

    /// <summary>The bounding box of a rectangle's corners through a matrix (no array made).</summary>
    public static Rect Bounds(Rect r, Matrix3x2 m)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        WriteCorners(r, m, corners);
        return Rect.Bounds(corners);
    }

    private static void WriteCorners(Rect r, Matrix3x2 m, Span<Vector2> corners)
    {
        corners[0] = Vector2.Transform(r.Min, m);
        corners[1] = Vector2.Transform(new Vector2(r.XMax, r.Y), m);
        corners[2] = Vector2.Transform(r.Max, m);
        corners[3] = Vector2.Transform(new Vector2(r.X, r.YMax), m);
    }
}

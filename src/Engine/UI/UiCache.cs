using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Pictures of canvas groups: each frame the subtree's drawing is recorded (nothing is drawn);
/// when it equals the kept one, the kept picture is put on the screen, moved and faded as the
/// group is; otherwise the new drawing goes into the picture first. While the group is scaled
/// (a window opening) or moved by a fraction of a pixel, the picture is stretched or put on the
/// nearest pixel, and drawn again once the element rests. A subtree
/// that changes every frame is drawn directly for a while.
/// </summary>
internal static class UiCache
{
    private const int Pad = 2;
    private const int MaxSide = 4096;
    // After this many frames in a row with new content, the subtree is drawn directly for RestFrames.
    private const int BusyFrames = 4;
    private const int RestFrames = 30;
    private static readonly object ScreenPass = new();

    internal sealed class State
    {
        public object? Target;
        public int Width, Height;
        public DrawRecording? Kept, Spare;
        /// <summary>The matrix the picture was drawn with: the element's without its whole-pixel offset.</summary>
        public Matrix3x2 Capture;
        public Matrix3x2 LastMatrix;
        public Vector2 Origin, Size;
        public bool Valid;
        public int Version, Busy, RestUntil;
    }

    public static bool TryDraw(CanvasGroup group, RectTransform? rt, Matrix3x2 m, float alpha, UiDrawContext ctx)
    {
        var real = ctx.Backend;
        while (real is DrawRecording d) real = d.Inner;
        if (real is not IRenderTargets { HasRenderTargets: true } targets) return false;
        var states = group.CacheStates ??= new Dictionary<object, State>();
        var key = ctx.Pass ?? ScreenPass;
        if (!states.TryGetValue(key, out var st)) states[key] = st = new State();
        int frame = EngineContext.Current.Time.FrameCount;
        if (frame < st.RestUntil) return false;

        // Drawn at the element's own fraction of a pixel, the picture covers the pixels that direct drawing would.
        var wanted = m with { M31 = m.M31 - MathF.Floor(m.M31), M32 = m.M32 - MathF.Floor(m.M32) };
        var capture = st.Valid ? st.Capture : wanted;
        var rec = st.Spare ??= new DrawRecording(real);
        rec.Inner = real;
        Record(group.SceneObject, rt, capture, rec, ctx);
        bool same = st.Valid && st.Kept!.SameAs(rec);
        bool settled = m == st.LastMatrix;
        st.LastMatrix = m;
        if (!same || (wanted != st.Capture && settled))
        {
            if (capture != wanted) Record(group.SceneObject, rt, wanted, rec, ctx);
            if (!Raster(st, rec, targets, real)) return false;
            st.Capture = wanted;
            group.CacheRedraws++;
            st.Busy = same ? 0 : st.Busy + 1;
            if (st.Busy >= BusyFrames)
            {
                st.Busy = 0;
                st.RestUntil = frame + RestFrames;
            }
        }
        else st.Busy = 0;
        if (st.Size.X <= 0 || st.Size.Y <= 0 || st.Target == null) return true;

        Matrix3x2.Invert(st.Capture, out var inverse);
        var toScreen = inverse * m;
        // Same scale and rotation: the picture goes on whole pixels, as it was drawn.
        bool exact = (st.Capture with { M31 = 0, M32 = 0 }) == (m with { M31 = 0, M32 = 0 });
        if (exact) toScreen = Matrix3x2.CreateTranslation(MathF.Round(m.M31 - st.Capture.M31), MathF.Round(m.M32 - st.Capture.M32));
        var o = st.Origin;
        var s = st.Size;
        var p0 = Vector2.Transform(o, toScreen);
        var p1 = Vector2.Transform(o + new Vector2(s.X, 0), toScreen);
        var p2 = Vector2.Transform(o + s, toScreen);
        var p3 = Vector2.Transform(o + new Vector2(0, s.Y), toScreen);
        var source = new Rect(0, 0, s.X, s.Y);
        if (ctx.Backend is DrawRecording outer) outer.DrawTarget(st.Target, st.Version, source, p0, p1, p2, p3, alpha, !exact);
        else targets.DrawTarget(st.Target, source, p0, p1, p2, p3, alpha, !exact);
        return true;
    }

    // The subtree's drawing at full alpha, under the capture matrix.
    private static void Record(SceneObject o, RectTransform? rt, Matrix3x2 capture, DrawRecording rec, UiDrawContext ctx)
    {
        rec.Clear();
        var sub = new UiDrawContext(rec) { Pass = ctx.Pass };
        UiRenderer.DrawContent(o, rt, capture, 1f, sub);
    }

    private static bool Raster(State st, DrawRecording rec, IRenderTargets targets, IRenderBackend real)
    {
        var b = rec.Bounds;
        (st.Kept, st.Spare) = (rec, st.Kept);
        st.Valid = true;
        st.Version++;
        if (b.Width <= 0 || b.Height <= 0)
        {
            st.Size = Vector2.Zero;
            return true;
        }
        float x0 = MathF.Floor(b.X) - Pad, y0 = MathF.Floor(b.Y) - Pad;
        int w = (int)(MathF.Ceiling(b.XMax) + Pad - x0), h = (int)(MathF.Ceiling(b.YMax) + Pad - y0);
        if (w > MaxSide || h > MaxSide)
        {
            st.Valid = false;
            return false;
        }
        if (st.Target == null || w > st.Width || h > st.Height)
        {
            if (st.Target != null) targets.ReleaseTarget(st.Target);
            // Room to grow a little, so that a longer text does not make a new picture.
            st.Width = Math.Min(MaxSide, Math.Max(w, st.Width) + 32);
            st.Height = Math.Min(MaxSide, Math.Max(h, st.Height) + 32);
            st.Target = targets.CreateTarget(st.Width, st.Height);
        }
        targets.BeginTarget(st.Target);
        rec.Replay(real, new Vector2(-x0, -y0));
        targets.EndTarget();
        st.Origin = new Vector2(x0, y0);
        st.Size = new Vector2(w, h);
        return true;
    }

    /// <summary>Frees a group's pictures.</summary>
    public static void Release(CanvasGroup group)
    {
        if (group.CacheStates == null) return;
        var targets = EngineContext.CurrentOrNull?.Backend as IRenderTargets;
        foreach (var st in group.CacheStates.Values)
            if (st.Target != null) targets?.ReleaseTarget(st.Target);
        group.CacheStates = null;
    }
}

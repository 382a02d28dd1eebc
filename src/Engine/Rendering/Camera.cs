using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// A 2D view of world space (y down) into a part of the window. The view is centred on the
/// object's position and shows <see cref="ViewHeight"/> world units from top to bottom.
/// Cameras draw in Depth order before the canvases; each clears its viewport when it has a
/// background colour.
/// </summary>
public sealed class Camera : Core.Behaviour, IDrawable
{
    private float viewHeight = 1080f;
    // While the camera draws, its viewport and matrix are worked out once: every graphic asks for them.
    private Rect? drawingRect;
    private Matrix3x2 drawingMatrix;

    /// <summary>The part of the window, in 0..1 of its width and height (x, y from the top-left).</summary>
    public Rect Viewport
    {
        get => viewport;
        set
        {
            viewport = value;
            drawingRect = null;
        }
    }

    private Rect viewport = new(0, 0, 1, 1);
    public int Depth { get; set; }
    /// <summary>Fills the viewport before drawing; null leaves what is there.</summary>
    public Color? Background { get; set; }
    /// <summary>Bits of the layers drawn (all by default).</summary>
    public int CullingMask { get; set; } = -1;

    /// <summary>World units from the top to the bottom of the viewport (zooming in makes it smaller).</summary>
    public float ViewHeight
    {
        get => viewHeight;
        set
        {
            viewHeight = value > 0 && float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), "view height must be positive");
            drawingRect = null;
        }
    }

    /// <summary>The world point at the viewport's centre.</summary>
    public Vector2 Center
    {
        get => new(SceneObject.Position.X, SceneObject.Position.Y);
        set
        {
            SceneObject.Position = new Vector3(value, SceneObject.Position.Z);
            drawingRect = null;
        }
    }

    /// <summary>
    /// A UI element whose rectangle on screen the viewport follows (a map thumbnail frame);
    /// null uses <see cref="Viewport"/>.
    /// </summary>
    public UI.RectTransform? FollowElement { get; set; }

    /// <summary>The viewport in window pixels.</summary>
    public Rect PixelRect
    {
        get
        {
            if (drawingRect is { } drawing) return drawing;
            if (FollowElement is { } fe && Component.IsAlive(fe)) return fe.ScreenRect;
            var b = EngineContext.CurrentOrNull?.Backend;
            float w = b?.ScreenWidth ?? 1920, h = b?.ScreenHeight ?? 1080;
            return new Rect(Viewport.X * w, Viewport.Y * h, Viewport.Width * w, Viewport.Height * h);
        }
    }

    /// <summary>Window pixels per world unit.</summary>
    public float PixelsPerUnit => PixelRect.Height / viewHeight;

    /// <summary>The world rectangle in view.</summary>
    public Rect WorldRect
    {
        get
        {
            var px = PixelRect;
            float k = px.Height / viewHeight;
            var size = new Vector2(px.Width / k, px.Height / k);
            var centre = Center;
            return new Rect(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);
        }
    }

    public Matrix3x2 WorldToScreenMatrix
    {
        get
        {
            if (drawingRect != null) return drawingMatrix;
            // The viewport is read once: following an element, it is a walk up the UI tree.
            var px = PixelRect;
            return Matrix3x2.CreateTranslation(-Center) * Matrix3x2.CreateScale(px.Height / viewHeight) * Matrix3x2.CreateTranslation(px.Center);
        }
    }

    public Vector2 WorldToScreen(Vector2 world) => Vector2.Transform(world, WorldToScreenMatrix);

    public Vector2 ScreenToWorld(Vector2 screen)
    {
        Matrix3x2.Invert(WorldToScreenMatrix, out var inv);
        return Vector2.Transform(screen, inv);
    }

    /// <summary>A world point in 0..1 of the viewport (x, y from its top-left).</summary>
    public Vector2 WorldToViewport(Vector2 world)
    {
        var px = PixelRect;
        var s = WorldToScreen(world);
        return new Vector2(px.Width == 0 ? 0 : (s.X - px.X) / px.Width, px.Height == 0 ? 0 : (s.Y - px.Y) / px.Height);
    }

    /// <summary>The world point at a place of the viewport given in 0..1 (x, y from its top-left).</summary>
    public Vector2 ViewportToWorld(Vector2 viewport)
    {
        var px = PixelRect;
        return ScreenToWorld(new Vector2(px.X + viewport.X * px.Width, px.Y + viewport.Y * px.Height));
    }

    /// <summary>True when the culling mask takes a layer.</summary>
    public bool Draws(int layer) => (CullingMask & (1 << (layer & 31))) != 0;

    /// <summary>True when a window point lies in this camera's viewport.</summary>
    public bool ContainsScreenPoint(Vector2 screen) => PixelRect.Contains(screen);

    /// <summary>The enabled camera with the highest depth whose viewport holds a window point, or null.</summary>
    public static Camera? AtScreenPoint(Vector2 screen) => AllAtScreenPoint(screen).FirstOrDefault();

    /// <summary>The enabled cameras whose viewports hold a window point, highest depth first.</summary>
    internal static IEnumerable<Camera> AllAtScreenPoint(Vector2 screen) =>
        EngineContext.Current.Scenes.FindObjectsOfType<Camera>().Where(c => c.Enabled && c.ContainsScreenPoint(screen))
            .OrderByDescending(c => c.Depth);

    void IDrawable.Draw(IRenderBackend backend) => UI.UiRenderer.DrawFrame(backend);

    internal void Render(IRenderBackend backend)
    {
        drawingRect = null;
        var px = PixelRect;
        drawingMatrix = WorldToScreenMatrix;
        drawingRect = px;
        try { Render(backend, px); }
        finally { drawingRect = null; }
    }

    private void Render(IRenderBackend backend, Rect px)
    {
        backend.PushClip(px);
        var list = new List<IWorldGraphic>();
        foreach (var o in EngineContext.Current.Scenes.AllObjects())
        {
            if (!o.ActiveInHierarchy) continue;
            foreach (var c in o.Components)
                if (c is IWorldGraphic g && c is not Core.Behaviour { Enabled: false } && c is not UI.Canvas { WorldSpace: false } && Draws(g.Layer))
                    list.Add(g);
        }
        if (Background is { } bg && !list.Any(g => g.FillsView(this))) backend.DrawRect(px.X, px.Y, px.Width, px.Height, bg);
        foreach (var g in list.OrderBy(g => g.SortingOrder))
        {
            try { g.DrawWorld(backend, this); }
            catch (Exception e) { DevLog.Error($"[Engine] drawing {g} failed: {e.Message}"); }
        }
        backend.PopClip();
    }
}

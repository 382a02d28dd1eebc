using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// The root of a UI tree, laid out in reference units (1920x1080 by default) and scaled to the
/// window so that the whole reference area stays visible; the wider (or taller) side gains
/// canvas units instead of stretching. Canvases draw after the cameras, in SortOrder.
/// A <see cref="WorldSpace"/> canvas is instead a flat board in the world (a map marker):
/// <see cref="WorldSize"/> units of its object's local space, centred on the object, drawn by
/// the cameras; its elements' transforms are then true world transforms.
/// </summary>
public sealed class Canvas : Behaviour, IDrawable, IWorldGraphic
{
    public static readonly Vector2 DefaultReferenceSize = new(1920, 1080);
    [NotCloned] private RectTransform? rect;

    /// <summary>The layout size the UI is designed for.</summary>
    public Vector2 ReferenceSize { get; set; } = DefaultReferenceSize;
    /// <summary>Higher sort orders draw on top and get the pointer first.</summary>
    public int SortOrder { get; set; }

    public RectTransform RectTransform => rect ??= Init();

    private bool worldSpace;

    /// <summary>Drawn in the world by the cameras (and hit through them) instead of over the window.</summary>
    public bool WorldSpace
    {
        get => worldSpace;
        set
        {
            worldSpace = value;
            RectTransform.Pivot = value ? new Vector2(0.5f) : Vector2.Zero;
        }
    }

    /// <summary>A world canvas's size in its object's local units (scale the object to size it in the world).</summary>
    public Vector2 WorldSize { get; set; } = new(100, 100);
    /// <summary>
    /// The camera that takes a world canvas's pointer events and converts its screen points;
    /// null: any camera that draws it (the topmost one under the pointer).
    /// </summary>
    public Camera? WorldCamera { get; set; }
    /// <summary>
    /// A group on another object that governs this root canvas as if the canvas lay below it:
    /// a screen made of several canvases that keep their own places in the scene.
    /// </summary>
    public CanvasGroup? ParentGroup { get; set; }
    /// <summary>A world canvas's layer (0..31) for the cameras' culling masks.</summary>
    public int Layer { get; set; }
    int IWorldGraphic.SortingOrder => SortOrder;

    private RectTransform Init()
    {
        var r = RectTransform.Of(SceneObject);
        r.MarkCanvasRoot(this);
        return r;
    }

    protected override void Awake() => _ = RectTransform;

    /// <summary>True when no canvas sits above this one (nested canvases draw with their parent).</summary>
    public bool IsRootCanvas => SceneObject.Parent?.GetComponentInParent<Canvas>() == null;

    /// <summary>The top canvas of the tree this one is in.</summary>
    public Canvas RootCanvas
    {
        get
        {
            var c = this;
            for (var up = SceneObject.Parent?.GetComponentInParent<Canvas>(); up != null; up = up.SceneObject.Parent?.GetComponentInParent<Canvas>())
                c = up;
            return c;
        }
    }

    /// <summary>The window size in pixels (the reference size when no host runs).</summary>
    public Vector2 ScreenSize
    {
        get
        {
            var b = EngineContext.CurrentOrNull?.Backend;
            return b == null || b.ScreenWidth <= 0 || b.ScreenHeight <= 0 ? ReferenceSize : new Vector2(b.ScreenWidth, b.ScreenHeight);
        }
    }

    /// <summary>Window pixels per canvas unit.</summary>
    public float ScaleFactor
    {
        get
        {
            var s = ScreenSize;
            return Math.Min(s.X / ReferenceSize.X, s.Y / ReferenceSize.Y);
        }
    }

    /// <summary>The canvas size in canvas units (the reference size, widened or heightened to the window's shape).</summary>
    public Vector2 Size => worldSpace ? WorldSize : ScreenSize / ScaleFactor;

    /// <summary>Canvas units to window pixels (for a world canvas: through <see cref="EventCamera"/>).</summary>
    public Matrix3x2 CanvasToScreenMatrix =>
        !WorldSpace ? Matrix3x2.CreateScale(ScaleFactor)
        : EventCamera is { } cam ? CanvasToScreenThrough(cam) : CanvasToWorldMatrix;

    /// <summary>A world canvas's units to world units: its object's own transform (the board is centred on it).</summary>
    public Matrix3x2 CanvasToWorldMatrix => SceneObject.LocalToWorld;

    /// <summary>A world canvas's units to window pixels as a given camera shows them.</summary>
    public Matrix3x2 CanvasToScreenThrough(Camera camera) => CanvasToWorldMatrix * camera.WorldToScreenMatrix;

    /// <summary>The camera a world canvas is seen through: <see cref="WorldCamera"/>, else the deepest enabled camera that draws its layer.</summary>
    public Camera? EventCamera =>
        WorldCamera is { } wc && IsAlive(wc) ? wc
        : EngineContext.Current.Scenes.FindObjectsOfType<Camera>().Where(c => c.Enabled && c.Draws(Layer)).OrderByDescending(c => c.Depth).FirstOrDefault();

    public Vector2 ScreenToCanvas(Vector2 screen) =>
        Matrix3x2.Invert(CanvasToScreenMatrix, out var inv) ? Vector2.Transform(screen, inv) : Vector2.Zero;
    public Vector2 CanvasToScreen(Vector2 canvas) => Vector2.Transform(canvas, CanvasToScreenMatrix);

    /// <summary>Updates the pointer once per frame for all canvases.</summary>
    protected override void Update() => EventSystem.Current.ProcessFrame();

    /// <summary>Runs the layout pass: fitters and layout groups, top down.</summary>
    public void UpdateLayout() => LayoutPass.Run(SceneObject);

    void IDrawable.Draw(IRenderBackend backend) => UiRenderer.DrawFrame(backend);

    /// <summary>Lays out and draws this canvas's tree.</summary>
    internal void Render(IRenderBackend backend) => Render(backend, CanvasToScreenMatrix, null);

    private void Render(IRenderBackend backend, Matrix3x2 toScreen, Camera? camera)
    {
        UpdateLayout();
        var ctx = new UiDrawContext(backend) { Pass = camera };
        // Groups above a root canvas (a screen of several canvases) count too.
        UiRenderer.DrawTree(SceneObject, toScreen, CanvasGroup.Above(SceneObject) == null ? 1f : CanvasGroup.AlphaAbove(SceneObject), ctx);
    }

    void IWorldGraphic.DrawWorld(IRenderBackend backend, Camera camera)
    {
        if (WorldSpace && IsRootCanvas) Render(backend, CanvasToScreenThrough(camera), camera);
    }
}

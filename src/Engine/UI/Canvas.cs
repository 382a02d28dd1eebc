using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// The root of a UI tree, laid out in reference units (1920x1080 by default) and scaled to the
/// window so that the whole reference area stays visible; the wider (or taller) side gains
/// canvas units instead of stretching. Canvases draw after the cameras, in SortOrder.
/// </summary>
public sealed class Canvas : Behaviour, IDrawable
{
    public static readonly Vector2 DefaultReferenceSize = new(1920, 1080);
    [NotCloned] private RectTransform? rect;

    /// <summary>The layout size the UI is designed for.</summary>
    public Vector2 ReferenceSize { get; set; } = DefaultReferenceSize;
    /// <summary>Higher sort orders draw on top and get the pointer first.</summary>
    public int SortOrder { get; set; }

    public RectTransform RectTransform => rect ??= Init();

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
    public Vector2 Size => ScreenSize / ScaleFactor;

    public Matrix3x2 CanvasToScreenMatrix => Matrix3x2.CreateScale(ScaleFactor);

    public Vector2 ScreenToCanvas(Vector2 screen) => screen / ScaleFactor;
    public Vector2 CanvasToScreen(Vector2 canvas) => canvas * ScaleFactor;

    /// <summary>Updates the pointer once per frame for all canvases.</summary>
    protected override void Update() => EventSystem.Current.ProcessFrame();

    /// <summary>Runs the layout pass: fitters and layout groups, top down.</summary>
    public void UpdateLayout() => LayoutPass.Run(SceneObject);

    void IDrawable.Draw(IRenderBackend backend) => UiRenderer.DrawFrame(backend);

    /// <summary>Lays out and draws this canvas's tree.</summary>
    internal void Render(IRenderBackend backend)
    {
        UpdateLayout();
        var ctx = new UiDrawContext(backend);
        UiRenderer.DrawTree(SceneObject, CanvasToScreenMatrix, 1f, ctx);
    }
}

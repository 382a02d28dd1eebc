using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Placement of a UI element inside its parent's rectangle, in canvas units (y grows downwards,
/// anchor (0,0) is the parent's top-left corner, (1,1) its bottom-right). The element's local
/// origin is its pivot; scale and rotation come from the object's LocalScale and LocalRotation.
/// </summary>
public sealed class RectTransform : Component
{
    private Vector2 anchorMin = new(0.5f), anchorMax = new(0.5f), pivot = new(0.5f);
    private Vector2 anchoredPosition, sizeDelta = new(100, 100);
    [NotCloned] private Canvas? rootOf;
    // The local position last written by the layout (or seen): a write by code moves the element.
    private Vector2? syncedLocal;
    private bool syncing;

    /// <summary>The object's RectTransform, added when missing.</summary>
    public static RectTransform Of(SceneObject o) => o.GetComponent<RectTransform>() ?? o.AddComponent<RectTransform>();

    /// <summary>Where the top-left corner of the anchor box sits in the parent (0..1).</summary>
    public Vector2 AnchorMin { get => anchorMin; set => anchorMin = value; }
    /// <summary>Where the bottom-right corner of the anchor box sits in the parent (0..1).</summary>
    public Vector2 AnchorMax { get => anchorMax; set => anchorMax = value; }
    /// <summary>The element's own origin within its rectangle (0..1).</summary>
    public Vector2 Pivot { get => pivot; set => pivot = value; }
    /// <summary>Offset of the pivot from its place in the anchor box.</summary>
    public Vector2 AnchoredPosition { get => anchoredPosition; set => anchoredPosition = value; }
    /// <summary>Size added to the anchor box (the whole size when both anchors meet).</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => sizeDelta = value; }

    /// <summary>Offset of the top-left corner from the AnchorMin point.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>Offset of the bottom-right corner from the AnchorMax point.</summary>
    public Vector2 OffsetMax
    {
        get => anchoredPosition + sizeDelta * (Vector2.One - pivot);
        set => SetOffsets(OffsetMin, value);
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        sizeDelta = max - min;
        anchoredPosition = min + sizeDelta * pivot;
    }

    /// <summary>Fills the parent, inset from its edges.</summary>
    public RectTransform Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        SetOffsets(new Vector2(left, top), new Vector2(-right, -bottom));
        return this;
    }

    /// <summary>Anchors to one point of the parent (0..1), with the pivot there too unless given, at an offset and size.</summary>
    public RectTransform Place(Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivotAt = null)
    {
        anchorMin = anchorMax = anchor;
        pivot = pivotAt ?? anchor;
        anchoredPosition = position;
        sizeDelta = size;
        return this;
    }

    /// <summary>Places the top-left corner at a point of the parent's top-left, with a size.</summary>
    public RectTransform PlaceTopLeft(float x, float y, float width, float height) =>
        Place(Vector2.Zero, new Vector2(x, y), new Vector2(width, height));

    /// <summary>The parent's RectTransform, or null at the top of a UI tree.</summary>
    public RectTransform? ParentRect => SceneObject.Parent?.GetComponent<RectTransform>();

    /// <summary>The rectangle in the parent's local space (whose origin is the parent's pivot).</summary>
    public Rect RectInParent
    {
        get
        {
            if (rootOf != null && rootOf.IsRootCanvas) return new Rect(0, 0, rootOf.Size.X, rootOf.Size.Y);
            var p = ParentRect?.LocalRect ?? default;
            var a0 = p.PointAt(anchorMin);
            var a1 = p.PointAt(anchorMax);
            var size = a1 - a0 + sizeDelta;
            var pivotPos = a0 + (a1 - a0) * pivot + anchoredPosition;
            return new Rect(pivotPos.X - size.X * pivot.X, pivotPos.Y - size.Y * pivot.Y, size.X, size.Y);
        }
    }

    /// <summary>The pivot's position in the parent's local space.</summary>
    public Vector2 PivotInParent
    {
        get
        {
            var r = RectInParent;
            return r.Min + r.Size * pivot;
        }
    }

    /// <summary>The rectangle in its own local space: the pivot is (0,0).</summary>
    public Rect LocalRect
    {
        get
        {
            var r = RectInParent;
            return new Rect(-r.Width * pivot.X, -r.Height * pivot.Y, r.Width, r.Height);
        }
    }

    /// <summary>Width and height in canvas units (before scale).</summary>
    public Vector2 Size => RectInParent.Size;

    /// <summary>Sets the size, keeping the anchors.</summary>
    public void SetSize(Vector2 size)
    {
        var p = ParentRect?.LocalRect ?? default;
        var box = (anchorMax - anchorMin) * p.Size;
        sizeDelta = size - box;
    }

    /// <summary>Local-to-parent matrix: scale, rotation, then the pivot's position.</summary>
    public Matrix3x2 LocalMatrix
    {
        get
        {
            var o = SceneObject;
            var at = PivotInParent;
            return Matrix3x2.CreateScale(o.LocalScale.X, o.LocalScale.Y)
                   * Matrix3x2.CreateRotation(o.LocalRotation * MathF.PI / 180f)
                   * Matrix3x2.CreateTranslation(at);
        }
    }

    /// <summary>Local-to-canvas matrix (canvas units, origin at the canvas's top-left).</summary>
    public Matrix3x2 CanvasMatrix
    {
        get
        {
            if (rootOf != null && rootOf.IsRootCanvas) return Matrix3x2.Identity;
            var parent = ParentRect;
            return parent == null ? LocalMatrix : LocalMatrix * parent.CanvasMatrix;
        }
    }

    /// <summary>The canvas this element belongs to (the nearest one above, or on, its object).</summary>
    public Canvas? Canvas => SceneObject.GetComponentInParent<Canvas>()?.RootCanvas;

    /// <summary>Local-to-screen matrix (window pixels).</summary>
    public Matrix3x2 ScreenMatrix
    {
        get
        {
            var canvas = Canvas;
            return canvas == null ? CanvasMatrix : CanvasMatrix * canvas.CanvasToScreenMatrix;
        }
    }

    /// <summary>The four corners in window pixels: top-left, top-right, bottom-right, bottom-left.</summary>
    public Vector2[] ScreenCorners() => UiRenderer.Corners(LocalRect, ScreenMatrix);

    /// <summary>The bounding box on screen, in window pixels.</summary>
    public Rect ScreenRect => UiRenderer.Bounds(LocalRect, ScreenMatrix);

    /// <summary>A window point in this element's local space (null when its matrix cannot be inverted).</summary>
    public Vector2? ScreenToLocal(Vector2 screen)
    {
        if (!Matrix3x2.Invert(ScreenMatrix, out var inv)) return null;
        return Vector2.Transform(screen, inv);
    }

    /// <summary>True when a window point lies inside the rectangle.</summary>
    public bool ContainsScreenPoint(Vector2 screen) => ScreenToLocal(screen) is { } p && LocalRect.Contains(p);

    /// <summary>Set by a canvas on its own RectTransform: its rectangle is the canvas.</summary>
    internal void MarkCanvasRoot(Canvas canvas)
    {
        rootOf = canvas;
        pivot = canvas.WorldSpace ? new Vector2(0.5f) : Vector2.Zero;
    }

    /// <summary>Writes the pivot position into the object's LocalPosition (done by the canvas layout pass).</summary>
    internal void SyncPosition()
    {
        // A root canvas keeps its own position (a world canvas stands where its object is put).
        if (rootOf != null && rootOf.IsRootCanvas) return;
        var at = PivotInParent;
        var lp = SceneObject.LocalPosition;
        syncedLocal = at;
        if (lp.X == at.X && lp.Y == at.Y) return;
        syncing = true;
        try { SceneObject.LocalPosition = new Vector3(at, lp.Z); }
        finally { syncing = false; }
    }

    internal override void OnBound()
    {
        var lp = SceneObject.LocalPosition;
        syncedLocal ??= new Vector2(lp.X, lp.Y);
    }

    /// <summary>
    /// Code that sets the object's LocalPosition or Position (a move, or a re-parenting that keeps
    /// the world place) moves the pivot there: the anchored position takes the difference.
    /// </summary>
    protected internal override void OnTransformChanged()
    {
        if (syncing || (rootOf != null && rootOf.IsRootCanvas)) return;
        var lp = SceneObject.LocalPosition;
        var local = new Vector2(lp.X, lp.Y);
        if (syncedLocal == local) return;
        syncedLocal = local;
        anchoredPosition += local - PivotInParent;
    }
}

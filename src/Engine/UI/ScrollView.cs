using System.Numerics;
using Engine.Core;

namespace Engine.UI;

/// <summary>
/// Shows part of a larger content element through a clipping viewport; moved by the wheel,
/// by dragging and from code. The content is kept top-left anchored; <see cref="Offset"/> is
/// how far it is scrolled (down and right positive), always within the content's size.
/// </summary>
public sealed class ScrollView : Behaviour, IDragHandler, IScrollHandler, ILayoutGroup
{
    private Vector2 offset;
    private bool stickToBottom;

    /// <summary>The clipping area (it gets a RectMask).</summary>
    public RectTransform? Viewport { get; set; }
    /// <summary>The moving element inside the viewport.</summary>
    public RectTransform? Content { get; set; }
    public bool Vertical { get; set; } = true;
    public bool Horizontal { get; set; }
    /// <summary>Canvas units per wheel notch.</summary>
    public float WheelStep { get; set; } = 60;

    public event Action<Vector2>? ValueChanged;

    /// <summary>Builds a scroll view under a parent: viewport "Viewport" filling it and content "Content" inside.</summary>
    public static ScrollView Create(SceneObject parent, string name)
    {
        var rt = Ui.Create(name, parent);
        var sv = rt.SceneObject.AddComponent<ScrollView>();
        var vp = Ui.Create("Viewport", rt.SceneObject).Stretch();
        vp.SceneObject.AddComponent<RectMask>();
        var hit = vp.SceneObject.AddComponent<Image>();
        hit.Color = Rendering.Color.Clear;
        var content = Ui.Create("Content", vp.SceneObject);
        content.AnchorMin = Vector2.Zero;
        content.AnchorMax = new Vector2(1, 0);
        content.Pivot = Vector2.Zero;
        content.SizeDelta = new Vector2(0, 0);
        sv.Viewport = vp;
        sv.Content = content;
        return sv;
    }

    /// <summary>How far the content has moved, clamped to 0..<see cref="MaxOffset"/>.</summary>
    public Vector2 Offset
    {
        get => offset;
        set
        {
            stickToBottom = false;
            SetOffset(value);
        }
    }

    /// <summary>The furthest the content can move (zero when it fits).</summary>
    public Vector2 MaxOffset
    {
        get
        {
            if (Viewport == null || Content == null) return Vector2.Zero;
            var d = Content.Size - Viewport.Size;
            return new Vector2(Horizontal ? Math.Max(0, d.X) : 0, Vertical ? Math.Max(0, d.Y) : 0);
        }
    }

    /// <summary>Vertical position 0 (top) .. 1 (bottom).</summary>
    public float VerticalPosition
    {
        get => MaxOffset.Y == 0 ? 0 : offset.Y / MaxOffset.Y;
        set => Offset = new Vector2(offset.X, Math.Clamp(value, 0f, 1f) * MaxOffset.Y);
    }

    /// <summary>Scrolls to the end of the content, also after the content grows in this frame's layout.</summary>
    public void ScrollToBottom()
    {
        stickToBottom = true;
        SetOffset(new Vector2(offset.X, float.MaxValue));
    }

    public void ScrollToTop() => Offset = new Vector2(offset.X, 0);

    private void SetOffset(Vector2 v)
    {
        var max = MaxOffset;
        var clamped = Vector2.Clamp(v, Vector2.Zero, max);
        bool changed = clamped != offset;
        offset = clamped;
        Apply();
        if (changed) ValueChanged?.Invoke(offset);
    }

    private void Apply()
    {
        if (Content == null) return;
        Content.AnchorMin = new Vector2(Content.AnchorMin.X, 0);
        Content.AnchorMax = new Vector2(Content.AnchorMax.X, 0);
        Content.Pivot = Vector2.Zero;
        Content.AnchoredPosition = -offset;
    }

    void ILayoutGroup.ArrangeChildren()
    {
        // The content may have grown or shrunk: fit it first, then keep the offset valid.
        if (Content?.SceneObject.GetComponent<ContentSizeFitter>() is { Enabled: true } fit) fit.FitSelf();
        SetOffset(stickToBottom ? new Vector2(offset.X, float.MaxValue) : offset);
    }

    void IScrollHandler.OnScroll(PointerEventData e)
    {
        var step = new Vector2(0, -e.WheelDelta * WheelStep);
        if (!Vertical) step = new Vector2(step.Y, 0);
        Offset = offset + step;
    }

    void IDragHandler.OnBeginDrag(PointerEventData e) { }

    void IDragHandler.OnDrag(PointerEventData e)
    {
        float scale = RectTransform.Of(SceneObject).Canvas?.ScaleFactor ?? 1f;
        Offset = offset - e.Delta / scale;
    }

    void IDragHandler.OnEndDrag(PointerEventData e) { }
}

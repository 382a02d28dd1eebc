/*
 * Turns a press or drag into a number and shows it by moving the anchors of two optional
 * rectangles. The pointer's horizontal place becomes a fraction, which NormalizedValue maps onto
 * the range. Every new value then passes through Set, which limits, stores and draws it before
 * raising any event.
 */
using System.Numerics;

namespace Engine.UI;

/// <summary>A value between Min and Max set by pressing or dragging along the slider, left to right.</summary>
public sealed class Slider : Selectable, IDragHandler
{
    private float min, max = 1, value;

    public event Action<float>? ValueChanged;

    /// <summary>Stretched from the left edge to the value.</summary>
    public RectTransform? FillRect { get; set; }
    /// <summary>Anchored at the value.</summary>
    public RectTransform? HandleRect { get; set; }
    public bool WholeNumbers { get; set; }

    /// <summary>
    /// Storing the current value again clamps it to the new bound and redraws, without raising
    /// ValueChanged.
    /// </summary>
    public float Min { get => min; set { min = value; Set(this.value, false); } }
    public float Max { get => max; set { max = value; Set(this.value, false); } }

    public float Value { get => value; set => Set(value, true); }

    /// <summary>The value as 0..1 between Min and Max.</summary>
    public float NormalizedValue
    {
        get => max == min ? 0 : (value - min) / (max - min);
        set => Value = min + (max - min) * Math.Clamp(value, 0f, 1f);
    }

    public void SetValueWithoutNotify(float v) => Set(v, false);

    private void Set(float v, bool notify)
    {
        // Sorted because Math.Clamp throws when its lower bound exceeds the upper, as when Min
        // becomes 10 while Max is still 1.
        float lo = Math.Min(min, max), hi = Math.Max(min, max);
        v = Math.Clamp(float.IsNaN(v) ? lo : v, lo, hi);
        if (WholeNumbers) v = MathF.Round(v);
        bool changed = v != value;
        value = v;
        UpdateVisuals();
        if (changed && notify) ValueChanged?.Invoke(v);
    }

    private void UpdateVisuals()
    {
        float t = NormalizedValue;
        if (FillRect != null)
        {
            // With zero offsets the anchors alone set the size: at t = 0.25 the fill covers a
            // quarter of its parent's width.
            FillRect.AnchorMin = Vector2.Zero;
            FillRect.AnchorMax = new Vector2(t, 1);
            FillRect.OffsetMin = Vector2.Zero;
            FillRect.OffsetMax = Vector2.Zero;
        }
        if (HandleRect != null)
        {
            // Only the width is kept; the height comes from the anchors spanning the parent.
            var size = HandleRect.SizeDelta;
            HandleRect.AnchorMin = new Vector2(t, 0);
            HandleRect.AnchorMax = new Vector2(t, 1);
            HandleRect.AnchoredPosition = Vector2.Zero;
            HandleRect.SizeDelta = new Vector2(size.X, 0);
        }
    }

    private void SetFromPointer(PointerEventData e)
    {
        if (!IsInteractable()) return;
        var rt = RectTransform.Of(SceneObject);
        var r = rt.LocalRect;
        if (r.Width <= 0) return;
        // Local x starts at the pivot, so the left edge is subtracted: width 200, centred pivot, x
        // = 50 gives (50 + 100) / 200 = 0.75. Drags past either end are clamped by the setter.
        NormalizedValue = (e.LocalPosition(rt).X - r.X) / r.Width;
    }

    protected override void OnPressed(PointerEventData e) => SetFromPointer(e);
    void IDragHandler.OnBeginDrag(PointerEventData e) => SetFromPointer(e);
    void IDragHandler.OnDrag(PointerEventData e) => SetFromPointer(e);
    void IDragHandler.OnEndDrag(PointerEventData e) { }
}

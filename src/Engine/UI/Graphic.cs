using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>A visible part of a UI element: drawn inside the element's rectangle, optionally a pointer target.</summary>
public abstract class Graphic : Behaviour
{
    [NotCloned] private RectTransform? rect;

    /// <summary>Tint and alpha.</summary>
    public Color Color { get; set; } = Color.White;
    /// <summary>Multiplied into every colour the graphic draws; interactive widgets set it for their states.</summary>
    public Color Tint { get; set; } = Color.White;
    /// <summary>When true, the pointer hits this graphic (and the element's handlers get its events).</summary>
    public bool RaycastTarget { get; set; } = true;

    public RectTransform RectTransform => rect ??= RectTransform.Of(SceneObject);

    protected override void Awake() => _ = RectTransform;

    /// <summary>Sets the alpha (0..1), keeping the colour.</summary>
    public float Alpha
    {
        get => Color.A / 255f;
        set => Color = Color.WithAlpha(Math.Clamp(value, 0f, 1f));
    }

    internal void DrawGraphic(UiDrawContext ctx)
    {
        ctx.Multiply = Tint;
        OnDraw(ctx, RectTransform.LocalRect);
        ctx.Multiply = Color.White;
    }

    /// <summary>Draws into the element's local rectangle.</summary>
    protected abstract void OnDraw(UiDrawContext ctx, Rect rect);

    /// <summary>True when a local point hits the graphic (default: inside its rectangle).</summary>
    public virtual bool HitTest(Vector2 local) => RectTransform.LocalRect.Contains(local);
}

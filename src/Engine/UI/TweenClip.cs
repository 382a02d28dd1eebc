using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// What an animator state plays: position, scale, rotation (degrees) and alpha moving from one value to another over
/// <see cref="Duration"/> seconds. Position is the RectTransform's anchored position (or the
/// local position); alpha goes to the object's CanvasGroup (added when missing); colour goes to
/// every graphic on the object (a blinking highlight).
/// </summary>
public sealed class TweenClip
{
    public float Duration { get; init; } = 0.25f;
    /// <summary>Starts again when it ends (the state's normalised time keeps growing).</summary>
    public bool Loop { get; init; }
    public Vector2? PositionFrom { get; init; }
    public Vector2? PositionTo { get; init; }
    public Vector2? ScaleFrom { get; init; }
    public Vector2? ScaleTo { get; init; }
    public float? RotationFrom { get; init; }
    public float? RotationTo { get; init; }
    public float? AlphaFrom { get; init; }
    public float? AlphaTo { get; init; }
    public Color? ColorFrom { get; init; }
    public Color? ColorTo { get; init; }
    /// <summary>Maps progress 0..1 to eased progress (default: smoothstep).</summary>
    public Func<float, float> Ease { get; init; } = Tween.SmoothStep;

    /// <summary>Sets the object to the clip's values at progress t (0..1).</summary>
    public void Apply(SceneObject o, float t)
    {
        float k = Ease(Math.Clamp(t, 0f, 1f));
        if (PositionFrom is { } p0 && PositionTo is { } p1)
        {
            var p = Vector2.Lerp(p0, p1, k);
            if (o.GetComponent<RectTransform>() is { } rt) rt.AnchoredPosition = p;
            else o.LocalPosition = new Vector3(p, o.LocalPosition.Z);
        }
        if (ScaleFrom is { } s0 && ScaleTo is { } s1)
        {
            var s = Vector2.Lerp(s0, s1, k);
            o.LocalScale = new Vector3(s, o.LocalScale.Z);
        }
        if (RotationFrom is { } r0 && RotationTo is { } r1)
            o.LocalRotation = Tween.LerpUnclamped(r0, r1, k);
        if (AlphaFrom is { } a0 && AlphaTo is { } a1)
            (o.GetComponent<CanvasGroup>() ?? o.AddComponent<CanvasGroup>()).Alpha = Tween.LerpUnclamped(a0, a1, k);
        if (ColorFrom is { } c0 && ColorTo is { } c1)
        {
            var c = Color.Lerp(c0, c1, k);
            foreach (var g in o.GetComponents<Graphic>()) g.Color = c;
        }
    }
}

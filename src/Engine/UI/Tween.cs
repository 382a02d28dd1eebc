using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>Interpolation helpers and a routine that runs a tween over time.</summary>
public static class Tween
{
    public static float Lerp(float a, float b, float t) => a + (b - a) * Math.Clamp(t, 0f, 1f);
    public static float LerpUnclamped(float a, float b, float t) => a + (b - a) * t;
    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => Vector2.Lerp(a, b, Math.Clamp(t, 0f, 1f));

    /// <summary>Where v lies between a and b, 0..1.</summary>
    public static float InverseLerp(float a, float b, float v) => a == b ? 0 : Math.Clamp((v - a) / (b - a), 0f, 1f);

    /// <summary>Eases in and out: 3t² − 2t³ of t clamped to 0..1.</summary>
    public static float SmoothStep(float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return t * t * (3 - 2 * t);
    }

    public static float SmoothStep(float a, float b, float t) => LerpUnclamped(a, b, SmoothStep(t));

    /// <summary>Blends two colours channel by channel (alpha too).</summary>
    public static Color Blend(Color a, Color b, float t) => Color.Lerp(a, b, t);

    /// <summary>Goes 0 → length → 0 as t grows, repeating.</summary>
    public static float PingPong(float t, float length)
    {
        if (length <= 0) return 0;
        float m = t % (2 * length);
        if (m < 0) m += 2 * length;
        return length - Math.Abs(m - length);
    }

    /// <summary>
    /// A routine that calls apply with the eased progress 0..1 each frame for the given seconds
    /// (scaled time unless unscaled), ending with exactly 1. Start it with StartRoutine.
    /// </summary>
    public static IEnumerator Run(float seconds, Action<float> apply, bool unscaled = false, Func<float, float>? ease = null)
    {
        ease ??= SmoothStep;
        float t = 0;
        apply(ease(0));
        while (t < seconds)
        {
            yield return null;
            t += unscaled ? GameTime.UnscaledDeltaTime : GameTime.DeltaTime;
            apply(ease(seconds <= 0 ? 1 : Math.Min(1, t / seconds)));
        }
        apply(ease(1));
    }
}

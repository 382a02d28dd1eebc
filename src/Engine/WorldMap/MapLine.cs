using System.Numerics;
using Engine.Rendering;

namespace Engine.WorldMap;

/// <summary>
/// An arced line between two map positions: it grows from start to end over
/// <see cref="Duration"/> seconds, stays, then fades out <see cref="FadeOutAfter"/> seconds after it
/// was added (never when 0 or less) over <see cref="FadeTime"/> seconds and is removed.
/// </summary>
public sealed class MapLine
{
    /// <summary>Seconds a line takes to fade out.</summary>
    public const float FadeTime = 0.5f;
    /// <summary>Points along a drawn arc.</summary>
    public const int Segments = 32;

    internal MapLine(Vector2 start, Vector2 end, Color color, float arcElevation, float duration, float width, float fadeOutAfter)
    {
        Start = start;
        End = end;
        Color = color;
        ArcElevation = arcElevation;
        Duration = Math.Max(0, duration);
        Width = width;
        FadeOutAfter = fadeOutAfter;
    }

    public Vector2 Start { get; }
    public Vector2 End { get; }
    public Color Color { get; }
    /// <summary>How high the arc rises: its top lies length × min(0.25, 20 × elevation) beside the straight line.</summary>
    public float ArcElevation { get; }
    public float Duration { get; }
    /// <summary>Width in world units.</summary>
    public float Width { get; }
    public float FadeOutAfter { get; }
    /// <summary>Seconds since the line was added (game time).</summary>
    public float Age { get; internal set; }
    public bool IsFinished => FadeOutAfter > 0 && Age >= FadeOutAfter + FadeTime;

    /// <summary>How much of the line is drawn, 0 to 1.</summary>
    public float Progress => Duration <= 0 ? 1 : Math.Clamp(Age / Duration, 0, 1);

    /// <summary>Opacity, 1 until the fade starts.</summary>
    public float Alpha => FadeOutAfter <= 0 || Age <= FadeOutAfter ? 1 : Math.Clamp(1 - (Age - FadeOutAfter) / FadeTime, 0, 1);

    /// <summary>
    /// The point at t (0 start, 1 end) of the arc, in the plane given by the two end points
    /// (world units, y down): a quadratic curve that bulges to the north (to the west on a north-south line).
    /// </summary>
    public static Vector2 PointOnArc(Vector2 a, Vector2 b, float arcElevation, float t)
    {
        var d = b - a;
        float length = d.Length();
        var mid = (a + b) / 2;
        if (length == 0) return a;
        var normal = new Vector2(-d.Y, d.X) / length;
        if (normal.Y > 0 || (normal.Y == 0 && normal.X > 0)) normal = -normal;
        var control = mid + normal * (length * Math.Min(0.5f, arcElevation * 40));
        float u = 1 - t;
        return u * u * a + 2 * u * t * control + t * t * b;
    }
}

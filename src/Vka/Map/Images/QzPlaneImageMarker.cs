using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.WorldMap;
using Vka.Session;

namespace Vka.Map;

/// <summary>
/// A plane flying straight across the map in game time, turned to its course, fading in and out
/// over 5 % of the flight at each end; red with a glow when the flight is important. Its size
/// on the map is the one it was given at zoom level 1 and stays that size on screen at every zoom.
/// </summary>
public sealed class QzPlaneImageMarker : Behaviour, IQzPlaneImageMarker
{
    /// <summary>Part of the flight spent fading at each end.</summary>
    public const float FadeShare = 0.05f;
    /// <summary>How far toward the viewer a plane flies over the map.</summary>
    public const float Lift = 0.5f;

    public float markerScale;
    public Vector3 locationFrom, locationTo;
    public double startTime, lastTime;
    public float duration, fadeDuration;
    public bool isFlying, important;
    public long boundEventId;
    public SpriteRenderer? glow;
    public Color flightColor = Color.White;

    private Vector3 baseScale;
    private WorldMap? map;

    private SpriteRenderer? visual;

    /// <summary>The plane's picture: its first child.</summary>
    public SpriteRenderer? Visual => visual ??= SceneObject.Children.Count > 0 ? SceneObject.GetChild(0).GetComponent<SpriteRenderer>() : null;

    public void MarkImportantFlight()
    {
        flightColor = new Color(255, 0, 0);
        important = true;
        glow?.SceneObject.SetActive(true);
    }

    /// <summary>Starts the flight from start to end (map positions); the arc elevation is not used, planes fly straight.</summary>
    public void Flight(Vector3 start, Vector3 end, float arcElevation, float duration, float scale)
    {
        markerScale = scale;
        startTime = lastTime = GameTime.Time;
        this.duration = duration;
        locationFrom = start + new Vector3(0, 0, -Lift);
        locationTo = end + new Vector3(0, 0, -Lift);
        if (Visual is { } visual)
        {
            visual.SceneObject.LocalRotation = Heading(start, end);
            visual.Color = flightColor;
        }
        glow?.SceneObject.SetActive(important);
        fadeDuration = FadeShare * duration;
        baseScale = SceneObject.LocalScale;
        map = SceneObject.Parent?.GetComponent<WorldMap>();
        SceneObject.LocalPosition = locationFrom;
        isFlying = true;
        Fly();
    }

    /// <summary>
    /// The turn in degrees that points the picture (nose up) along start to end: the unsigned
    /// angle a from up, a itself when flying right and 360 - a otherwise (our y points down).
    /// </summary>
    public static float Heading(Vector3 start, Vector3 end)
    {
        var d = new Vector2(end.X - start.X, end.Y - start.Y);
        if (d == Vector2.Zero) return 0;
        float cos = Math.Clamp(Vector2.Dot(Vector2.Normalize(d), new Vector2(0, -1)), -1, 1);
        float a = MathF.Acos(cos) * 180 / MathF.PI;
        return start.X < end.X ? a : 360 - a;
    }

    /// <summary>smoothstep (a, b, u): u clamped to 0..1, eased by 3u² − 2u³.</summary>
    public static float SmoothStep(float a, float b, float u)
    {
        u = Math.Clamp(u, 0, 1);
        return a + (b - a) * (u * u * (3 - 2 * u));
    }

    /// <summary>The picture's alpha t seconds into the flight.</summary>
    public float AlphaAt(float t)
    {
        if (fadeDuration <= 0) return 1;
        if (t < fadeDuration) return SmoothStep(0, 1, t / fadeDuration);
        if (t > duration - fadeDuration) return SmoothStep(1, 0, 1 - (duration - t) / fadeDuration);
        return 1;
    }

    protected override void Update()
    {
        if (isFlying) Fly();
    }

    private void Fly()
    {
        float t = (float)(GameTime.Time - lastTime);
        if (t > duration)
        {
            Remove();
            return;
        }
        SceneObject.LocalPosition = Vector3.Lerp(locationFrom, locationTo, duration <= 0 ? 1 : t / duration);
        if (map != null && Component.IsAlive(map))
        {
            var size = new Vector3(baseScale.X * map.ZoomLevel, baseScale.Y * map.ZoomLevel, baseScale.Z);
            if (SceneObject.LocalScale != size) SceneObject.LocalScale = size;
        }
        if (Visual is { } visual) visual.Color = flightColor.WithAlpha(AlphaAt(t));
    }

    public void Remove()
    {
        isFlying = false;
        SceneObject.Destroy();
    }

    public bool IsImportant() => important;
}

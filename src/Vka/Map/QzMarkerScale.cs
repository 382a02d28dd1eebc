using System.Numerics;
using Engine.WorldMap;

namespace Vka.Map;

/// <summary>The scale that keeps a marker on the map a given number of pixels high whatever the zoom.</summary>
public static class QzMarkerScale
{
    /// <summary>
    /// The local scale of a marker on the map that makes one unit of it <paramref name="pixels"/>
    /// high on screen, divided by <paramref name="k"/> (2 in the thumbnail); false while the
    /// map's camera is 0 pixels wide. Our cameras are flat, so no depth term enters.
    /// </summary>
    public static bool TryCompute(WorldMap map, float pixels, float k, out Vector3 scale)
    {
        scale = default;
        var camera = map.Camera;
        if (camera.PixelRect.Width <= 0 || map.MapWidth == 0 || map.MapHeight == 0) return false;
        var origin = map.SceneObject.Position;
        var p = camera.WorldToScreen(new Vector2(origin.X, origin.Y));
        var q = p + new Vector2(0, pixels);
        float d = Vector2.Distance(camera.ScreenToWorld(p), camera.ScreenToWorld(q));
        float m = d * map.CityIconSize;
        scale = new Vector3(m / map.MapWidth / k, m / map.MapHeight / k, 1);
        return true;
    }
}

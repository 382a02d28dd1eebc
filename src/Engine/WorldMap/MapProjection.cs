using System.Numerics;

namespace Engine.WorldMap;

/// <summary>
/// The map's plane: longitude and latitude spread evenly over the map's local square, like the
/// engine's world with y pointing down: (-0.5, -0.5) at 180° W 90° N, (0.5, 0.5) at 180° E 90° S.
/// </summary>
public static class MapProjection
{
    public static Vector2 GeoToMap(double longitude, double latitude) =>
        new((float)(longitude / 360.0), (float)(-latitude / 180.0));

    /// <summary>Longitude (x) and latitude (y) in degrees of a map position.</summary>
    public static Vector2 MapToGeo(Vector2 map) => new(map.X * 360f, -map.Y * 180f);
}

using System.Numerics;

namespace Engine.WorldMap;

/// <summary>One entry of the city list; its index is its place in the list.</summary>
public sealed record MapCity(int Index, string Name, string CountryCode, int CountryIndex, bool IsCapital, double Longitude, double Latitude)
{
    /// <summary>Position on the map plane.</summary>
    public Vector2 Position { get; } = MapProjection.GeoToMap(Longitude, Latitude);
}

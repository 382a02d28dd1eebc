namespace Vka.Model;

/// <summary>A position on the world map or on a city map. Equal when all three values are equal.</summary>
public sealed class MapPoint
{
    /// <summary>The map index the position belongs to; 0 for positions computed on a city map.</summary>
    public readonly long cityId;
    public readonly double lon;
    public readonly double lat;

    public MapPoint(long cityId, double lon, double lat)
    {
        this.cityId = cityId;
        this.lon = lon;
        this.lat = lat;
    }

    public override bool Equals(object? obj) =>
        obj is MapPoint other && cityId == other.cityId && lon == other.lon && lat == other.lat;

    // Hashes the numbers themselves, never their texts, so it cannot depend on the culture;
    // -0 and 0 compare equal and must hash alike.
    public override int GetHashCode() => HashCode.Combine(cityId, lon == 0 ? 0.0 : lon, lat == 0 ? 0.0 : lat);
}

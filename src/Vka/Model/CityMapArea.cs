namespace Vka.Model;

/// <summary>What the city view needs to show one city map.</summary>
public class CityMapArea
{
    /// <summary>The city map picture, loaded from "Maps/" plus the city's map path.</summary>
    public readonly object? image;
    public readonly long mapId;
    public readonly double minLat;
    public readonly double maxLat;
    public readonly double minLon;
    public readonly double maxLon;

    public CityMapArea(long mapId, double minLat, double maxLat, double minLon, double maxLon, object? image)
    {
        this.mapId = mapId;
        this.minLat = minLat;
        this.maxLat = maxLat;
        this.minLon = minLon;
        this.maxLon = maxLon;
        this.image = image;
    }
}

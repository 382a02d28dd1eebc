/*
 * Holds a city's map path and its bounds in latitude and longitude, filled from the cities list of
 * the content.
 */
namespace Vka.Model;

/// <summary>A city that has a city map.</summary>
public class MQzCity
{
    public long mapId;
    public string name = "";
    public string mapPath = "";
    public double minLat;
    public double maxLat;
    public double minLon;
    public double maxLon;

    public MQzCity(long mapId)
    {
        this.mapId = mapId;
    }

    /// <summary>
    /// The four bounds are all doubles, minimum before maximum and latitude before longitude, so
    /// swapped arguments would still compile.
    /// </summary>
    public MQzCity(long mapId, string? name, string? mapPath, double minLat, double maxLat, double minLon, double maxLon)
    {
        this.mapId = mapId;
        this.name = name ?? "";
        this.mapPath = mapPath ?? "";
        this.minLat = minLat;
        this.maxLat = maxLat;
        this.minLon = minLon;
        this.maxLon = maxLon;
    }
}

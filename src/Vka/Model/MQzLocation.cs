namespace Vka.Model;

/// <summary>A place on the map. Equal by id, so it can key an event's place list.</summary>
public class MQzLocation
{
    public readonly long id;
    /// <summary>Index in the world map's city list.</summary>
    public readonly long mapId;
    public MQzLocationType? type;
    public MQzCountry? country;
    public readonly string city = "";
    public readonly string airportName = "";
    public readonly double lon;
    public readonly double lat;
    /// <summary>The city map that shows the place, or null.</summary>
    public MQzCity? mapCity;

    public MQzLocation(long id)
    {
        this.id = id;
    }

    public MQzLocation(long id, long mapId, MQzCountry? country, MQzLocationType? type, string? city, double lon,
        double lat, string? airportName, MQzCity? mapCity)
    {
        this.id = id;
        this.mapId = mapId;
        this.country = country;
        this.type = type;
        this.city = city ?? "";
        this.lon = lon;
        this.lat = lat;
        this.airportName = airportName ?? "";
        this.mapCity = mapCity;
    }

    public override bool Equals(object? obj) =>
        ReferenceEquals(this, obj) || (obj is MQzLocation other && id == other.id);

    public override int GetHashCode() => id.GetHashCode();
}

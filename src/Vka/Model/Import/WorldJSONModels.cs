/*
 * Holds the JSON shapes of the world content, with references still written as codes and ids.
 * ReadDataIntoObjects replaces them by records of the lists read earlier, so a country must be
 * listed for its locations, and a location for the persons last seen there. Field names are the
 * JSON property names.
 */
using System.Text.Json;

namespace Vka.Model.Import;

// Countries, places, persons, events, templates, city maps, keywords and groups of the main
// content file.

internal sealed class CountryJSONModel
{
    public string code = "";
    public string name = "";
    public long mapId;
    /// <summary>
    /// Unique among the capitals, as mapId is among the countries; a repeated value stops the
    /// import.
    /// </summary>
    public long capitalMapId;
    public int reputation;
    public int dangerLevel;
    public int incidents;
    public int fatalities;
    public int injuries;
    /// <summary>
    /// A number here but a bool in MQzCountry, so the mapping has to convert it.
    /// </summary>
    public int inVKA;
    /// <summary>
    /// Becomes the country's dictionary from action type to count, which is why countries are read
    /// after the action types.
    /// </summary>
    public List<CountryResourceJSONModel> resources = new();
}

internal sealed class CountryResourceJSONModel
{
    public string type = "";
    public int count;
}

internal sealed class LocationJSONModel
{
    public long id;
    public long mapId;
    public string locationType = "";
    public string country = "";
    public string city = "";
    public double lat;
    public double lon;
    public string airportName = "";
}

internal sealed class SuspectJSONModel
{
    public long id;
    public string name = "";
    public string surname = "";
    public long lastKnownLocation;
    public string gender = "";
    public string imagePath = "";
    public string description = "";
    public string known_role = "";
    /// <summary>
    /// Required just as known_role is, and looked up in the same suspectRoles list.
    /// </summary>
    public string real_role = "";
    public string homeland = "";
    public bool isNotedByPolice;
    public bool hasBeenEmprisoned;
    public bool isIWC;
    public bool hasOffenses;
    /// <summary>
    /// Stays a plain number: unlike lastKnownLocation, it is not looked up when the persons are
    /// read.
    /// </summary>
    public long cellId;
    public int experience;
    public bool tapped;
    public float motivation;
    public float anger;
    public float fear;
    public float brainwash;
}

internal sealed class EventJSONModel
{
    public long id;
    // Read and ignored, whatever they hold.
    public JsonElement startEvent;
    public JsonElement stopEvent;
    public int priority;
    public int experience;
    public int allkilled;
    public string description = "";
    public string shortDescription = "";
    public string name = "";
    public string type = "";
    /// <summary>
    /// A JsonElement takes text, number, object or null alike, so the kind of value here cannot
    /// break the parse.
    /// </summary>
    public JsonElement message;
    public JsonElement messageTitle;
    public List<EventLocationsJSONModel> locations = new();
}

internal sealed class EventLocationsJSONModel
{
    public long loc;
    public List<long> suspects = new();
    /// <summary>
    /// Given per place, whereas MQzEvent keeps one role list for the whole event.
    /// </summary>
    public List<string> roleTokens = new();
}

internal sealed class TemplateJSONModel
{
    public long id;
    /// <summary>
    /// Must match the id of a template type, or the import stops.
    /// </summary>
    public string type = "";
    public string description = "";
}

internal sealed class MapCityJSONModel
{
    /// <summary>
    /// Serves as the key: two city maps with the same mapId are refused.
    /// </summary>
    public long mapId;
    public string name = "";
    public string mapPath = "";
    public double minLat;
    public double maxLat;
    public double minLon;
    public double maxLon;
}

internal sealed class KeywordJSONModel
{
    public long id;
    public string word = "";
    public int count;
}

internal sealed class GroupJSONModel
{
    public long id;
    public string name = "";
}

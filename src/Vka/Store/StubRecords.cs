using Vka.Model;

namespace Vka.Store;

/// <summary>
/// Records that hold only the key a row names, left in references until a deeper read
/// replaces them with the full rows.
/// </summary>
internal static class StubRecords
{
    public static MQzCountry Country(string code) => new(0, 0, code, "", null, 20, 0, 0, 0, 0, false, false);

    public static MQzLocation Location(long id, MQzCountry? country) => new(id, 0, country, null, "", 0, 0, "", null);

    public static MQzMemberPositionType Role(string code) => new(code, 0, 0, null);

    public static MQzEventType EventType(string code) => new(code, null, 0, 0, 0);

    public static MQzActionType ActionType(string code) => new(code);

    public static MQzLocationType LocationType(string code) => new(code, null);

    public static MQzCity City(long mapId) => new(mapId);

    public static MQzIncidentType IncidentType(string code) => new(code);
}

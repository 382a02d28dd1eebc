using Vka.Model.Import;

namespace Vka.Model;

public static partial class QzJSONInputParser
{
    /// <summary>Resource path of the main content file.</summary>
    public const string MainContentPath = "Data/json_data";

    /// <summary>
    /// Reads the main content file into the caller's maps (keyed as the lists are keyed) and the
    /// template and city lists. A list refers only to lists read before it, in a fixed order.
    /// After a failure the maps hold what was read up to then and are not to be used.
    /// </summary>
    public static void ReadDataIntoObjects(string filePath,
        OrderedDictionary<string, MQzCountry> countries, OrderedDictionary<string, MQzMemberPositionType> members,
        OrderedDictionary<long, MQzLocation> locations, OrderedDictionary<long, MQzPersonOfInterest> suspects,
        OrderedDictionary<long, MQzEvent> events, OrderedDictionary<string, MQzIncidentType> eventResolutionTypes,
        List<MQzTemplate> templates, OrderedDictionary<string, MQzActionType> actions,
        OrderedDictionary<string, MQzEventType> eventTypes, OrderedDictionary<long, MQzMessage> messages,
        OrderedDictionary<string, MQzTemplateType> templateTypes, List<MQzCity> cities,
        OrderedDictionary<string, MQzLocationType> locationTypes,
        OrderedDictionary<long, MQzEventGenerationType> eventGenerationTypes,
        OrderedDictionary<long, MQzAgencyResource> agencyResources, OrderedDictionary<string, MQzProgress> progressTree,
        OrderedDictionary<long, MQzGameState> gameState, OrderedDictionary<long, MQzKeyword> keywords,
        OrderedDictionary<long, MQzGroup> groups)
    {
        var doc = ContentJson.Read<MainJSONModel>(filePath, required: true)!;
        var scope = new ImportScope(filePath);

        foreach (var (i, e) in scope.Entries(doc.messages, "messages"))
            scope.AddUnique(messages, e.id, Map(e), ImportScope.Entry("messages", i, "id", e.id), "id", "messages");
        foreach (var (i, e) in scope.Entries(doc.eventResolutionTypes, "eventResolutionTypes"))
            scope.AddUnique(eventResolutionTypes, e.code, Map(e),
                ImportScope.Entry("eventResolutionTypes", i, "code", e.code), "code", "eventResolutionTypes");
        foreach (var (i, e) in scope.Entries(doc.actionTypes, "actionTypes"))
            scope.AddUnique(actions, e.code, Map(e), ImportScope.Entry("actionTypes", i, "code", e.code), "code", "actionTypes");
        foreach (var (i, e) in scope.Entries(doc.locationTypes, "locationTypes"))
            scope.AddUnique(locationTypes, e.code, Map(e, actions.GetValueOrDefault(e.actionTypeCode)),
                ImportScope.Entry("locationTypes", i, "code", e.code), "code", "locationTypes");
        foreach (var (i, e) in scope.Entries(doc.eventGenerationTypes, "eventGenerationTypes"))
            scope.AddUnique(eventGenerationTypes, e.id, Map(e),
                ImportScope.Entry("eventGenerationTypes", i, "id", e.id), "id", "eventGenerationTypes");
        foreach (var (i, e) in scope.Entries(doc.agencyResources, "agencyResources"))
            scope.AddUnique(agencyResources, e.id, Map(e), ImportScope.Entry("agencyResources", i, "id", e.id), "id", "agencyResources");
        foreach (var (i, e) in scope.Entries(doc.progressTree, "progressTree"))
            scope.AddUnique(progressTree, e.id, Map(e), ImportScope.Entry("progressTree", i, "id", e.id), "id", "progressTree");
        scope.AddUnique(gameState, 1L, Map(doc.gameState), "gameState", "", "gameState");
        foreach (var (i, e) in scope.Entries(doc.eventTypes, "eventTypes"))
        {
            string record = ImportScope.Entry("eventTypes", i, "code", e.code);
            scope.AddUnique(eventTypes, e.code, Map(e, actions, scope, record), record, "code", "eventTypes");
        }
        foreach (var (i, e) in scope.Entries(doc.countries, "countries"))
        {
            string record = ImportScope.Entry("countries", i, "code", e.code);
            scope.AddUnique(countries, e.code, Map(e, actions, scope, record), record, "code", "countries");
        }
        foreach (var (i, e) in scope.Entries(doc.locations, "locations"))
        {
            string record = ImportScope.Entry("locations", i, "id", e.id);
            var country = scope.Require(countries, e.country, record, "country", "countries");
            var type = scope.Require(locationTypes, e.locationType, record, "locationType", "locationTypes");
            scope.AddUnique(locations, e.id, Map(e, country, type), record, "id", "locations");
        }
        foreach (var (i, e) in scope.Entries(doc.suspectRoles, "suspectRoles"))
            scope.AddUnique(members, e.code, Map(e), ImportScope.Entry("suspectRoles", i, "code", e.code), "code", "suspectRoles");
        foreach (var (i, e) in scope.Entries(doc.people, "people"))
        {
            string record = ImportScope.Entry("people", i, "id", e.id);
            var place = scope.Require(locations, e.lastKnownLocation, record, "lastKnownLocation", "locations");
            var homeland = scope.Require(countries, e.homeland, record, "homeland", "countries");
            scope.Require(members, e.known_role, record, "known_role", "suspectRoles");
            scope.Require(members, e.real_role, record, "real_role", "suspectRoles");
            scope.AddUnique(suspects, e.id, Map(e, place, members, homeland), record, "id", "people");
        }
        foreach (var (i, e) in scope.Entries(doc.events, "events"))
        {
            string record = ImportScope.Entry("events", i, "id", e.id);
            var type = scope.Require(eventTypes, e.type, record, "type", "eventTypes");
            scope.AddUnique(events, e.id, Map(e, locations, suspects, type, scope, record), record, "id", "events");
        }
        foreach (var (i, e) in scope.Entries(doc.templateTypes, "templateTypes"))
            scope.AddUnique(templateTypes, e.id, Map(e, actions.GetValueOrDefault(e.actionType), eventTypes.GetValueOrDefault(e.eventType)),
                ImportScope.Entry("templateTypes", i, "id", e.id), "id", "templateTypes");
        var templateIds = new HashSet<long>();
        foreach (var (i, e) in scope.Entries(doc.templates, "templates"))
        {
            string record = ImportScope.Entry("templates", i, "id", e.id);
            scope.CheckUnique(templateIds, e.id, record, "id", "templates");
            templates.Add(Map(e, scope.Require(templateTypes, e.type, record, "type", "templateTypes")));
        }
        var cityIds = new HashSet<long>();
        foreach (var (i, e) in scope.Entries(doc.cities, "cities"))
        {
            scope.CheckUnique(cityIds, e.mapId, ImportScope.Entry("cities", i, "mapId", e.mapId), "mapId", "cities");
            cities.Add(Map(e));
        }
        foreach (var (i, e) in scope.Entries(doc.keywords, "keywords"))
            scope.AddUnique(keywords, e.id, Map(e), ImportScope.Entry("keywords", i, "id", e.id), "id", "keywords");
        foreach (var (i, e) in scope.Entries(doc.groups, "groups"))
            scope.AddUnique(groups, e.id, Map(e), ImportScope.Entry("groups", i, "id", e.id), "id", "groups");

        CheckInitialState(doc, scope);
    }
}

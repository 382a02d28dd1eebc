/*
 * Turns the parsed main content file into linked model records, filling one map or list after
 * another. ContentJson parses the file, an ImportScope made for the same path walks the lists and
 * words the errors, and the Map overloads build the records. Lookups go to the maps filled so far,
 * so the order of the reads is the order of dependency: type tables, countries, locations,
 * persons, events, then templates. ReadDataIntoLists passes in fresh maps and hands the filled
 * resolution types on to the timeline reader.
 */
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
        var doc = ContentJson.Required<MainJSONModel>(filePath);
        var scope = new ImportScope(filePath);

        scope.ReadKeyed(doc.messages, "messages", "id", e => e.id, messages, (e, _) => Map(e));
        scope.ReadKeyed(doc.eventResolutionTypes, "eventResolutionTypes", "code", e => e.code, eventResolutionTypes,
            (e, _) => Map(e));
        scope.ReadKeyed(doc.actionTypes, "actionTypes", "code", e => e.code, actions, (e, _) => Map(e));
        // The action is looked up but not required: an actionTypeCode missing from the actions
        // passes null to Map, and the import goes on. That makes the order matter, since with the
        // actions still unread the link would be lost without an error.
        scope.ReadKeyed(doc.locationTypes, "locationTypes", "code", e => e.code, locationTypes,
            (e, _) => Map(e, actions.GetValueOrDefault(e.actionTypeCode)));
        scope.ReadKeyed(doc.eventGenerationTypes, "eventGenerationTypes", "id", e => e.id, eventGenerationTypes,
            (e, _) => Map(e));
        scope.ReadKeyed(doc.agencyResources, "agencyResources", "id", e => e.id, agencyResources, (e, _) => Map(e));
        scope.ReadKeyed(doc.progressTree, "progressTree", "id", e => e.id, progressTree, (e, _) => Map(e));
        // The JSON holds the game state as a single object, not a list, so it has no id of its own
        // and is stored under the fixed key 1.
        scope.AddUnique(gameState, 1L, Map(doc.gameState), "gameState", "", "gameState");
        // Map gets the actions to resolve the codes nested in the record, and scope and record so
        // that an error there can name this entry.
        scope.ReadKeyed(doc.eventTypes, "eventTypes", "code", e => e.code, eventTypes,
            (e, record) => Map(e, actions, scope, record));
        scope.ReadKeyed(doc.countries, "countries", "code", e => e.code, countries,
            (e, record) => Map(e, actions, scope, record));
        // The store keeps both map ids of a country unique; a second one would be refused there.
        var mapIds = new HashSet<long>();
        // Kept apart from mapIds, so each field is compared only with the same field of other
        // countries: two countries with mapId 5 clash, but a mapId of 5 and another country's
        // capitalMapId of 5 do not.
        var capitalIds = new HashSet<long>();
        foreach (var (i, e) in scope.Entries(doc.countries, "countries"))
        {
            string record = ImportScope.Entry("countries", i, "code", e.code);
            scope.CheckUnique(mapIds, e.mapId, record, "mapId", "countries");
            scope.CheckUnique(capitalIds, e.capitalMapId, record, "capitalMapId", "countries");
        }
        // Require stops the import at an unlisted code, so countries and locationTypes must both
        // be filled by now. Map receives the records found, not the codes.
        scope.ReadKeyed(doc.locations, "locations", "id", e => e.id, locations, (e, record) => Map(e,
            scope.Require(countries, e.country, record, "country", "countries"),
            scope.Require(locationTypes, e.locationType, record, "locationType", "locationTypes")));
        // The JSON list is named suspectRoles and the map members. It has to be read before the
        // people, whose known and real roles are each looked up in it and may differ.
        scope.ReadKeyed(doc.suspectRoles, "suspectRoles", "code", e => e.code, members, (e, _) => Map(e));
        scope.ReadKeyed(doc.people, "people", "id", e => e.id, suspects, (e, record) => Map(e,
            scope.Require(locations, e.lastKnownLocation, record, "lastKnownLocation", "locations"),
            scope.Require(countries, e.homeland, record, "homeland", "countries"),
            scope.Require(members, e.known_role, record, "known_role", "suspectRoles"),
            scope.Require(members, e.real_role, record, "real_role", "suspectRoles")));
        // Only the type is resolved here. The places and persons nested in an event are left to
        // Map, which is why it needs the full location and suspect maps.
        scope.ReadKeyed(doc.events, "events", "id", e => e.id, events, (e, record) =>
            Map(e, locations, suspects, scope.Require(eventTypes, e.type, record, "type", "eventTypes"), scope, record));
        // Both links may stay empty: a code that is not listed gives null here, while a template
        // naming an unlisted template type stops the import below.
        scope.ReadKeyed(doc.templateTypes, "templateTypes", "id", e => e.id, templateTypes,
            (e, _) => Map(e, actions.GetValueOrDefault(e.actionType), eventTypes.GetValueOrDefault(e.eventType)));
        // Templates and city maps are plain lists, but an id used twice would be refused when stored.
        foreach (var (_, e, record) in scope.UniqueEntries(doc.templates, "templates", "id", e => e.id))
        {
            templates.Add(Map(e, scope.Require(templateTypes, e.type, record, "type", "templateTypes")));
        }
        foreach (var (_, e, _) in scope.UniqueEntries(doc.cities, "cities", "mapId", e => e.mapId)) cities.Add(Map(e));
        scope.ReadKeyed(doc.keywords, "keywords", "id", e => e.id, keywords, (e, _) => Map(e));
        scope.ReadKeyed(doc.groups, "groups", "id", e => e.id, groups, (e, _) => Map(e));

        // Runs on the JSON document after everything has been read, so a failure here comes when
        // the caller's maps and lists are already filled.
        CheckInitialState(doc, scope);
    }
}

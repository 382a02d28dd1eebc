using Vka.Model.Import;

namespace Vka.Model;

/// <summary>
/// Readers of the packaged JSON content. The import is strict: a reference to something the
/// content does not hold, a key used twice in a keyed list, or a missing required file stops
/// it with a <see cref="ContentImportException"/> naming the file, the record and the field.
/// Lists and maps passed in belong to the caller and are appended to.
/// </summary>
public static partial class QzJSONInputParser
{
    /// <summary>
    /// The full reading of the main content file and the incident timeline (which may be
    /// missing): every list gets its records in file order, with references resolved to the
    /// records of the other lists.
    /// </summary>
    public static void ReadDataIntoLists(string filePath, string jsonIncidentPath,
        List<MQzCountry> countries, List<MQzLocation> locations, List<MQzPersonOfInterest> suspects,
        List<MQzEvent> events, List<MQzTemplate> templates, List<MQzActionType> actions,
        List<MQzMemberPositionType> memberPositions, List<MQzIncidentType> eventResolutionTypes,
        List<MQzEventType> eventTypes, List<MQzMessage> messages, List<MQzIncident> incidents,
        List<MQzTemplateType> templateTypes, List<MQzCity> cities, List<MQzLocationType> locationTypes,
        List<MQzEventGenerationType> eventGenerationTypes, List<MQzAgencyResource> agencyResources,
        List<MQzProgress> progressTree, List<MQzGameState> gameState, List<MQzKeyword> keywords,
        List<MQzGroup> groups)
    {
        var countryMap = new OrderedDictionary<string, MQzCountry>(StringComparer.Ordinal);
        var memberMap = new OrderedDictionary<string, MQzMemberPositionType>(StringComparer.Ordinal);
        var locationMap = new OrderedDictionary<long, MQzLocation>();
        var suspectMap = new OrderedDictionary<long, MQzPersonOfInterest>();
        var eventMap = new OrderedDictionary<long, MQzEvent>();
        var resolutionMap = new OrderedDictionary<string, MQzIncidentType>(StringComparer.Ordinal);
        var actionMap = new OrderedDictionary<string, MQzActionType>(StringComparer.Ordinal);
        var eventTypeMap = new OrderedDictionary<string, MQzEventType>(StringComparer.Ordinal);
        var messageMap = new OrderedDictionary<long, MQzMessage>();
        var templateTypeMap = new OrderedDictionary<string, MQzTemplateType>(StringComparer.Ordinal);
        var locationTypeMap = new OrderedDictionary<string, MQzLocationType>(StringComparer.Ordinal);
        var generationMap = new OrderedDictionary<long, MQzEventGenerationType>();
        var agencyMap = new OrderedDictionary<long, MQzAgencyResource>();
        var progressMap = new OrderedDictionary<string, MQzProgress>(StringComparer.Ordinal);
        var gameStateMap = new OrderedDictionary<long, MQzGameState>();
        var keywordMap = new OrderedDictionary<long, MQzKeyword>();
        var groupMap = new OrderedDictionary<long, MQzGroup>();

        var templateList = new List<MQzTemplate>();
        var cityList = new List<MQzCity>();
        ReadDataIntoObjects(filePath, countryMap, memberMap, locationMap, suspectMap, eventMap, resolutionMap,
            templateList, actionMap, eventTypeMap, messageMap, templateTypeMap, cityList, locationTypeMap,
            generationMap, agencyMap, progressMap, gameStateMap, keywordMap, groupMap);

        // The timeline is read before anything reaches the caller's lists, so a failure leaves them as they were.
        // A resolution type's id is its code, the key of its map.
        var timeline = new List<MQzIncident>();
        ReadDataIntoEvents(jsonIncidentPath, timeline, resolutionMap);

        messages.AddRange(messageMap.Values);
        countries.AddRange(countryMap.Values);
        locations.AddRange(locationMap.Values);
        suspects.AddRange(suspectMap.Values);
        events.AddRange(eventMap.Values);
        memberPositions.AddRange(memberMap.Values);
        eventResolutionTypes.AddRange(resolutionMap.Values);
        incidents.AddRange(timeline);
        templates.AddRange(templateList);
        cities.AddRange(cityList);
        actions.AddRange(actionMap.Values);
        eventTypes.AddRange(eventTypeMap.Values);
        templateTypes.AddRange(templateTypeMap.Values);
        locationTypes.AddRange(locationTypeMap.Values);
        eventGenerationTypes.AddRange(generationMap.Values);
        agencyResources.AddRange(agencyMap.Values);
        progressTree.AddRange(progressMap.Values);
        keywords.AddRange(keywordMap.Values);
        gameState.AddRange(gameStateMap.Values);
        groups.AddRange(groupMap.Values);
    }
}

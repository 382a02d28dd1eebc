/*
 * Turns parsed content entries into model records, one overload per kind of entry. Overloads whose
 * records refer to others receive those already converted, or look them up in maps, so the lists
 * referred to must be read first: for example countries and location types before locations, and
 * locations and persons before events. Broken references and duplicates found here are thrown as
 * import errors naming the record and field.
 */
using Vka.Model.Import;

namespace Vka.Model;

// Conversions of one entry of the main content file into its record.
public static partial class QzJSONInputParser
{
    internal static MQzMessage Map(MessageJSONModel e) => new(e.id, e.messageTitle, e.message);

    internal static MQzIncidentType Map(EventResolutionTypeJSONModel e) => new(e.code);

    internal static MQzActionType Map(ActionTypeJSONModel e) =>
        new(e.code, e.successLvl, e.isAlwaysSuccessful, e.requiresCaseFile, e.requiresArrest, e.resolutionTime);

    /// <summary>
    /// The action type may be null, for a location type without one.
    /// </summary>
    internal static MQzLocationType Map(LocationTypeJSONModel e, MQzActionType? actionType) => new(e.code, actionType);

    internal static MQzEventGenerationType Map(EventGenerationTypeJSONModel e) => new(e.id, e.type, e.organisation);

    internal static MQzAgencyResource Map(AgencyResourceJSONModel e) =>
        new(e.id, e.name, e.description, e.available, e.active);

    /// <summary>
    /// Only exactly 1 counts as enabled; 0 or 2 gives false.
    /// </summary>
    internal static MQzProgress Map(ProgressTreeJSONModel e) =>
        new(e.id, e.name, e.desc, e.cost, e.requires, e.enabled == 1, e.level);

    /// <summary>
    /// Takes nothing but the experience from the file; the block's case file and resources are read
    /// separately by ReadInitDataIntoLists.
    /// </summary>
    internal static MQzGameState Map(GameStateJSONModel e) => new(1, e.experience, false, 0, 0, 0, 0, "");

    /// <summary>An action code the action types lack becomes a placeholder that joins them.</summary>
    internal static MQzEventType Map(EventTypeJSONModel e, OrderedDictionary<string, MQzActionType> actions,
        ImportScope scope, string record)
    {
        var required = new Dictionary<MQzActionType, int>();
        foreach (var (i, item) in scope.Entries(e.requiredActions, record, "requiredActions"))
        {
            if (!actions.TryGetValue(item.code, out var action))
            {
                // The placeholder has success level 0, its three flags off and a resolution time
                // of -1.
                action = new MQzActionType(item.code, 0, false, false, false, -1f);
                // Changes the caller's map, so a later event type or country naming this code
                // finds the same object instead of making another.
                actions.Add(item.code, action);
            }
            // A repeated code is refused rather than summed, since either count could be the wrong
            // one to keep.
            if (!required.TryAdd(action, item.count))
                throw scope.Fail(record, $"requiredActions[{i}].code", $"{ImportScope.Quote(item.code)} is named twice");
        }
        return new MQzEventType(e.code, required, e.requiredSuspectsCount, e.experience, e.defaultDuration);
    }

    /// <summary>A resource code the action types lack keys the count under a private placeholder.</summary>
    internal static MQzCountry Map(CountryJSONModel e, OrderedDictionary<string, MQzActionType> actions,
        ImportScope scope, string record)
    {
        var resources = new Dictionary<MQzActionType, int>();
        foreach (var (i, item) in scope.Entries(e.resources, record, "resources"))
        {
            // Unlike the event type conversion, this leaves the action map alone, so two countries
            // naming the same unlisted code get separate placeholder objects, with resolution time
            // 0.
            var action = actions.GetValueOrDefault(item.type) ?? new MQzActionType(item.type, 0, false, false, false, 0f);
            if (!resources.TryAdd(action, item.count))
                throw scope.Fail(record, $"resources[{i}].type", $"{ImportScope.Quote(item.type)} is named twice");
        }
        // Membership is true only when inVKA is exactly 1.
        return new MQzCountry(e.mapId, e.capitalMapId, e.code, e.name, resources, e.reputation, e.dangerLevel,
            e.incidents, e.fatalities, e.injuries, e.inVKA == 1, false);
    }

    /// <summary>
    /// The caller resolves the country and location type; the last argument starts as null whatever
    /// the file holds.
    /// </summary>
    internal static MQzLocation Map(LocationJSONModel e, MQzCountry country, MQzLocationType type) =>
        new(e.id, e.mapId, country, type, e.city, e.lon, e.lat, e.airportName, null);

    internal static MQzMemberPositionType Map(MemberPositionJSONModel e) =>
        new(e.code, e.dangerLvl, e.knowledgeLvl, e.nextLvl);

    /// <summary>
    /// The one place fills both place arguments, so they start out equal, while known and real role
    /// are passed separately and may differ. The person starts without an encoded profile, not
    /// analysed and not active.
    /// </summary>
    internal static MQzPersonOfInterest Map(SuspectJSONModel e, MQzLocation place, MQzCountry homeland,
        MQzMemberPositionType knownRole, MQzMemberPositionType realRole) =>
        new(e.id, e.name, e.surname, e.gender, homeland, e.imagePath, e.description, place, place,
            knownRole, realRole, e.isNotedByPolice, e.hasBeenEmprisoned, e.isIWC, e.hasOffenses,
            e.cellId, e.experience, false, e.tapped, e.motivation, e.anger, e.fear, e.brainwash,
            encodedProfile: null, isAnalysed: false, isActive: false);

    /// <summary>
    /// Places in order, each with its persons; a place named again adds its persons to the
    /// first entry, a person named twice at one place is held once. Role tokens of all entries
    /// are kept in order, repeats included.
    /// </summary>
    internal static MQzEvent Map(EventJSONModel e, OrderedDictionary<long, MQzLocation> places,
        OrderedDictionary<long, MQzPersonOfInterest> persons, MQzEventType type, ImportScope scope, string record)
    {
        // Entries for places A with persons 1 and 2, B with 3, then A with 4 give A: 1, 2, 4 and
        // B: 3. Nothing here stops a person from being listed at two different places.
        var involved = new QzLocationsList();
        var tokens = new List<string>();
        foreach (var (i, entry) in scope.Entries(e.locations, record, "locations"))
        {
            // An unlisted location id stops the import, with the entry's index in the field name,
            // such as locations[1].loc.
            var place = scope.Require(places, entry.loc, record, $"locations[{i}].loc", "locations");
            // Adding the place before reading its persons keeps a place that names nobody in the
            // event.
            if (!involved.ContainsKey(place)) involved.Add(place, new QzSuspectList());
            var atPlace = involved[place];
            for (int k = 0; k < entry.suspects.Count; k++)
            {
                long id = entry.suspects[k];
                atPlace.Add(id, scope.Require(persons, id, record, $"locations[{i}].suspects[{k}]", "people"));
            }
            for (int k = 0; k < entry.roleTokens.Count; k++)
            {
                // Tokens go into one flat list, which no longer tells the place they came from.
                // The check is needed because a list of texts can still contain nulls after
                // parsing.
                tokens.Add(entry.roleTokens[k]
                    ?? throw scope.Fail(record, $"locations[{i}].roleTokens[{k}]", "the role token is null"));
            }
        }
        // Any nonzero allkilled counts as true, so 2 is true here, though it would be false for
        // enabled or inVKA.
        return new MQzEvent(e.id, e.priority, e.name, e.shortDescription, e.description, type, involved, tokens,
            e.allkilled != 0, e.experience, false);
    }

    /// <summary>
    /// Either reference may be null, so a template type can lack an action type, an event type or
    /// both.
    /// </summary>
    internal static MQzTemplateType Map(TemplateTypeJSONModel e, MQzActionType? actionType, MQzEventType? eventType) =>
        new(e.id, actionType, eventType, e.successful);

    /// <summary>
    /// The template type must be resolved beforehand; unlike the references above, it cannot be
    /// null.
    /// </summary>
    internal static MQzTemplate Map(TemplateJSONModel e, MQzTemplateType type) => new(e.id, type, e.description);

    internal static MQzCity Map(MapCityJSONModel e) =>
        new(e.mapId, e.name, e.mapPath, e.minLat, e.maxLat, e.minLon, e.maxLon);

    internal static MQzKeyword Map(KeywordJSONModel e) => new(e.id, e.word, e.count);

    internal static MQzGroup Map(GroupJSONModel e) => new(e.id, e.name);
}

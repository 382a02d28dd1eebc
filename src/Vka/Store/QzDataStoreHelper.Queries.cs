using Engine.Core;
using Vka.Model;
using static Vka.Store.QzSqlConstants;

namespace Vka.Store;

// Lookups by key, and loading to a depth: at depth 0 references stay stubs; each further level
// replaces one more layer with full rows. A reference whose row is missing becomes null (or
// keeps its stub where a map key needs a record), never a crash.
public sealed partial class QzDataStoreHelper
{
    private T? First<T>(SqlStatement statement, Func<System.Data.IDataRecord, T> reader) where T : class =>
        Query(() => statement, reader).FirstOrDefault();

    // The first column of the first row as a number; null when the read failed.
    private long? ReadCount(string sql, params object?[] values) =>
        Query(() => new SqlStatement(sql, values), r => (long?)MapperQueryIndex.MapInt(r)).FirstOrDefault();

    public MQzPersonOfInterest? QueryPerson(long personId, int depth)
    {
        var person = First(MapperQueryIndex.MapPerson(personId), MapperQueryIndex.MapPerson);
        if (person == null || depth < 1) return person;
        LoadPersonReferences(person, depth);
        person.blockedActions = new HashSet<string>(QueryPersonAction(personId).Select(a => a.actionType), StringComparer.Ordinal);
        return person;
    }

    /// <summary>Replaces the stubs of a person read at depth 0 with the records read at depth - 1.</summary>
    private void LoadPersonReferences(MQzPersonOfInterest person, int depth)
    {
        person.citizenshipCountry = QueryCountry(person.citizenshipCountry!.code, depth - 1); // the reader always sets it
        person.lastKnownLocation = QueryLocation(person.lastKnownLocation!.id, depth - 1);
        person.actualLastLocation = QueryLocation(person.actualLastLocation!.id, depth - 1);
        person.realRole = QueryRole(person.realRole!.code);
        person.knownRole = QueryRole(person.knownRole!.code);
    }

    public List<PersonAction> QueryPersonAction(long personId) =>
        Query(() => MapperQueryIndex.MapPersonAction(personId), MapperQueryIndex.MapPersonAction);

    public MQzCountry? QueryCountry(string code, int depth) =>
        LoadCountry(First(MapperQueryIndex.MapCountry(code), MapperQueryIndex.MapCountry), depth);

    /// <summary>The country of the person's last known place.</summary>
    public MQzCountry? QueryCountryByPerson(long personId, int depth) => CountryOfPlace(personId, PERSON_OF_INTEREST.LAST_LOCATION_ID, depth);

    /// <summary>The country of the person's actual place, without its resources.</summary>
    internal MQzCountry? QueryCountryOfActualPlace(long personId) => CountryOfPlace(personId, PERSON_OF_INTEREST.REAL_LOCATION_ID, 0);

    private MQzCountry? CountryOfPlace(long personId, string placeColumn, int depth) => LoadCountry(First(new SqlStatement(
        $"SELECT {COUNTRY.COLUMN_QUERY_LIST} FROM {PERSON_OF_INTEREST.TABLE}, {COUNTRY.TABLE}, {LOCATION.TABLE} " +
        $"WHERE {LOCATION.c(LOCATION.ID)} = {PERSON_OF_INTEREST.TABLE}.{placeColumn} " +
        $"AND {LOCATION.c(LOCATION.COUNTRY_CODE)} = {COUNTRY.c(COUNTRY.CODE)} AND {PERSON_OF_INTEREST.TABLE}.{PERSON_OF_INTEREST.ID} = $p0;",
        personId), MapperQueryIndex.MapCountry), depth);

    // From depth 1 with its resource counts.
    private MQzCountry? LoadCountry(MQzCountry? country, int depth)
    {
        if (country != null && depth >= 1) LoadResources(country);
        return country;
    }

    public List<CountryAction> QueryActionsByCountry(string code) => Query(
        () => new SqlStatement($"SELECT {COUNTRY_ACTION_CONF.COLUMN_LIST} FROM {COUNTRY_ACTION_CONF.TABLE} WHERE {COUNTRY_ACTION_CONF.COUNTRY_CODE} = $p0;", code),
        MapperQueryIndex.MapCountryAction);

    /// <summary>The current resource counts of the country, keyed by full action types.</summary>
    private void LoadResources(MQzCountry country)
    {
        var resources = new Dictionary<MQzActionType, int>();
        foreach (var row in QueryActionsByCountry(country.code))
            resources[FullActionType(row.actionCode)] = row.actualCount;
        country.resources = resources;
    }

    public MQzActionType? QueryActionType(string code) => First(MapperQueryIndex.MapActionType(code), MapperQueryIndex.MapActionType);

    // A count keyed by an action type without a row keeps the code rather than losing the count.
    private MQzActionType FullActionType(string code) => QueryActionType(code) ?? StubRecords.ActionType(code);

    public MQzLocation? QueryLocation(long locationId, int depth) =>
        LoadLocation(First(MapperQueryIndex.MapLocation(locationId), MapperQueryIndex.MapLocation), depth);

    public MQzLocation? QueryLocationByName(string name, int depth) =>
        LoadLocation(First(MapperQueryIndex.MapLocation(name), MapperQueryIndex.MapLocation), depth);

    private MQzLocation? LoadLocation(MQzLocation? location, int depth)
    {
        if (location == null || depth < 1) return location;
        location.country = QueryCountry(location.country!.code, depth - 1); // the reader always sets it
        location.mapCity = QueryMapCity(location.mapId);
        return location;
    }

    public MQzCity? QueryMapCity(long cityId) => First(MapperQueryIndex.MapCityMap(cityId), MapperQueryIndex.MapCityMap);

    public MQzMemberPositionType? QueryRole(string code) => First(MapperQueryIndex.MapRole(code), MapperQueryIndex.MapRole);

    public MQzEventType? QueryEventType(string code, int depth)
    {
        var eventType = First(MapperQueryIndex.MapEventType(code), MapperQueryIndex.MapEventType);
        if (eventType == null || depth < 1) return eventType;
        var counts = new Dictionary<MQzActionType, int>();
        foreach (var row in QueryEventActionByEvent(code))
            counts[FullActionType(row.actionCode)] = row.count;
        eventType.requiredActionCount = counts;
        return eventType;
    }

    public List<EventAction> QueryEventActionByEvent(string eventCode) => Query(
        () => new SqlStatement($"SELECT {EVENT_ACTION_CONFIG.COLUMN_LIST} FROM {EVENT_ACTION_CONFIG.TABLE} WHERE {EVENT_ACTION_CONFIG.EVENT_CODE} = $p0;", eventCode),
        MapperQueryIndex.MapEventAction);

    public List<EventLocationPerson> QueryEventLocationPerson(long eventId) =>
        Query(() => MapperQueryIndex.MapEventLocationPerson(eventId), MapperQueryIndex.MapEventLocationPerson);

    /// <summary>
    /// An event; from depth 1 with its full type, its places in the order of their numbers with
    /// the persons at each, and one role token per row.
    /// </summary>
    public MQzEvent? QueryEvent(long eventId, int depth)
    {
        var e = First(MapperQueryIndex.MapEvent(eventId), MapperQueryIndex.MapEvent);
        if (e == null || depth < 1) return e;
        e.type = QueryEventType(e.type!.id, depth - 1); // the reader always sets it
        e.locationsInvolved = new QzLocationsList();
        e.roleTokens = new List<PersonRole>();
        foreach (var row in QueryEventLocationPerson(eventId))
        {
            e.roleTokens.Add(PersonRoleExtension.FromApi(row.roleToken));
            var place = e.locationsInvolved.Keys.Find(l => l.id == row.locationId);
            if (place == null)
            {
                place = QueryLocation(row.locationId, depth - 1) ?? MissingPlace(eventId, row.locationId);
                e.locationsInvolved.Add(place, new QzSuspectList());
            }
            if (row.personId < 0) continue;
            var person = QueryPerson(row.personId, depth - 1);
            if (person != null) e.locationsInvolved[place].Add(person.id, person);
            else DevLog.Warning($"[Store] event {eventId} names person {row.personId}, who has no row; left out");
        }
        return e;
    }

    private static MQzLocation MissingPlace(long eventId, long locationId)
    {
        DevLog.Warning($"[Store] event {eventId} names place {locationId}, which has no row; kept as a bare place");
        return StubRecords.Location(locationId, null);
    }

    public MQzTemplateType? QueryTemplateType(string templateTypeId, int depth)
    {
        var type = First(MapperQueryIndex.MapTemplateType(templateTypeId), MapperQueryIndex.MapTemplateType);
        if (type == null || depth < 2) return type;
        type.eventType = QueryEventType(type.eventType!.id, depth - 1); // the reader always sets both
        type.actionType = QueryActionType(type.actionType!.id);
        return type;
    }

    /// <summary>The templates of a type, all sharing one read of the type at depth - 1.</summary>
    public List<MQzTemplate> QueryTemplatesByType(string templateType, int depth)
    {
        var type = QueryTemplateType(templateType, depth - 1);
        return Query(
            () => new SqlStatement($"SELECT {TEMPLATE.COLUMN_LIST} FROM {TEMPLATE.TABLE} WHERE {TEMPLATE.TYPE} = $p0;", templateType),
            r => MapperQueryIndex.MapTemplate(r, type));
    }

    /// <summary>Whether the person's event log holds the pair.</summary>
    public bool EventLogContains(long eventId, long personId) => Query(
        () => new SqlStatement($"SELECT {EVENT_TO_PERSON.COLUMN_LIST} FROM {EVENT_TO_PERSON.TABLE} WHERE {EVENT_TO_PERSON.EVENT_ID} = $p0 AND {EVENT_TO_PERSON.SUSPECT_ID} = $p1;", eventId, personId),
        MapperQueryIndex.MapEventPerson).Count > 0;
}

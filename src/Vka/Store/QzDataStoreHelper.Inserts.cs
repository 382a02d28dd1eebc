using Engine.Core;
using Vka.Model;

namespace Vka.Store;

// Typed inserts. A compound record goes in with its link rows in one transaction, so a failure
// leaves neither the record nor its links behind.
public sealed partial class QzDataStoreHelper
{
    public void InsertEventPerson(long eventId, long personId) => Insert(MapperInsert.Map, new EventPerson(eventId, personId));

    public void Insert(MQzIncident incident) => Insert(MapperInsert.Map, incident);
    public void Insert(MQzMessage message) => Insert(MapperInsert.Map, message);
    public void Insert(MQzGroup group) => Insert(MapperInsert.Map, group);
    public void Insert(PersonAction action) => Insert(MapperInsert.Map, action);

    /// <summary>One event with a row per person and place; places without persons get no row. An event with too few role tokens is refused.</summary>
    public void Insert(MQzEvent e)
    {
        var statement = MapperInsert.Map(e);
        var links = new List<EventLocationPerson>();
        if (statement == null || !AddLocationRows(e, links, placeholders: false)) return;
        ExecuteTransaction(() =>
        {
            Run(statement);
            BulkInsert(links);
            return true;
        });
    }

    public void InsertSuspects(List<MQzPersonOfInterest> list) => BulkInsert(MapperInsert.Map, list);

    public void BulkInsert(List<EventLocationPerson> list) => BulkInsert(MapperInsert.Map, list);

    /// <summary>The countries, and for each its resource counts (initial and current alike).</summary>
    public void BulkInsert(List<MQzCountry> list) => BulkInsertWithLinks(list, MapperInsert.Map,
        country => country.resources.Select(r => new CountryAction(country.code, r.Key.id, r.Value, r.Value)), MapperInsert.Map);

    /// <summary>The event types, and for each the action counts it asks for.</summary>
    public void BulkInsert(List<MQzEventType> list) => BulkInsertWithLinks(list, MapperInsert.Map,
        eventType => eventType.requiredActionCount.Select(r => new EventAction(eventType.id, r.Key.id, r.Value)), MapperInsert.Map);

    // The records, then the link rows of each (an empty entry has none), in one transaction.
    private void BulkInsertWithLinks<T, TLink>(List<T> list, Func<T, SqlStatement?> map, Func<T, IEnumerable<TLink>> linksOf,
        Func<TLink, SqlStatement?> mapLink)
    {
        var links = list.Where(record => record != null).SelectMany(linksOf).ToList();
        ExecuteTransaction(() =>
        {
            BulkInsert(map, list);
            BulkInsert(mapLink, links);
            return true;
        });
    }

    /// <summary>
    /// The events with a row per person and place, and a placeholder row (person -1) for a place
    /// without persons. An event with too few role tokens is refused and the others go in.
    /// </summary>
    public void BulkInsert(List<MQzEvent> list)
    {
        var events = new List<SqlStatement>();
        var links = new List<EventLocationPerson>();
        foreach (var e in list)
        {
            var statement = MapperInsert.Map(e);
            if (statement != null && AddLocationRows(e, links, placeholders: true)) events.Add(statement);
        }
        ExecuteTransaction(() =>
        {
            BulkInsert(s => s, events);
            BulkInsert(links);
            return true;
        });
    }

    public void BulkInsert(List<MQzLocationType> list) => BulkInsert(MapperInsert.Map, list);
    public void BulkInsert(List<MQzLocation> list) => BulkInsert(MapperInsert.Map, list);
    public void BulkInsert(List<MQzActionType> list) => BulkInsert(MapperInsert.Map, list);
    public void BulkInsert(List<MQzMemberPositionType> list) => BulkInsert(MapperInsert.Map, list);
    public void BulkInsert(List<MQzIncidentType> list) => BulkInsert(MapperInsert.Map, list);
    public void BulkInsert(List<MQzPersonOfInterest> list) => BulkInsert(MapperInsert.Map, list);
    public void BulkInsert(List<MQzMessage> list) => BulkInsert(MapperInsert.Map, list);
    public void BulkInsert(List<MQzIncident> list) => BulkInsert(MapperInsert.Map, list);
    public void BulkInsert(List<MQzTemplate> list) => BulkInsert(MapperInsert.Map, list);
    public void BulkInsert(List<MQzTemplateType> list) => BulkInsert(MapperInsert.Map, list);
    public void BulkInsert(List<MQzCity> list) => BulkInsert(MapperInsert.Map, list);
    public void BulkInsert(List<MQzEventGenerationType> list) => BulkInsert(MapperInsert.Map, list);
    public void BulkInsert(List<MQzAgencyResource> list) => BulkInsert(MapperInsert.Map, list);
    public void BulkInsert(List<MQzProgress> list) => BulkInsert(MapperInsert.Map, list);
    public void BulkInsert(List<MQzGameState> list) => BulkInsert(MapperInsert.Map, list);
    public void BulkInsert(List<MQzKeyword> list) => BulkInsert(MapperInsert.Map, list);
    public void BulkInsert(List<MQzPortrait> list) => BulkInsert(MapperInsert.Map, list);
    public void BulkInsert(List<MQzName> list) => BulkInsert(MapperInsert.Map, list);
    public void BulkInsert(List<MQzGroup> list) => BulkInsert(MapperInsert.Map, list);

    /// <summary>
    /// Appends the place and person rows of one event. Places are numbered from 1 in map order,
    /// every place counting; role tokens are taken one per person across all places. False (logged,
    /// nothing appended) when the event has a place without a record or fewer tokens than persons.
    /// </summary>
    private static bool AddLocationRows(MQzEvent e, List<EventLocationPerson> links, bool placeholders)
    {
        var places = e.locationsInvolved;
        int persons = 0;
        for (int i = 0; i < places.Count; i++)
        {
            if (places.Keys[i] is null)
            {
                DevLog.Warning($"[Store] event {e.id} has a place without a record; not written");
                return false;
            }
            persons += places.Values[i]?.Count ?? 0;
        }
        if (e.roleTokens.Count < persons)
        {
            DevLog.Warning($"[Store] event {e.id} has {e.roleTokens.Count} role tokens for {persons} persons; not written");
            return false;
        }
        int number = 0, token = 0;
        for (int i = 0; i < places.Count; i++)
        {
            var location = places.Keys[i];
            var people = places.Values[i];
            number++;
            if (people == null || people.Count == 0)
            {
                if (placeholders) links.Add(new EventLocationPerson(e.id, location.id, -1, "", number));
                continue;
            }
            foreach (long personId in people.Keys)
                links.Add(new EventLocationPerson(e.id, location.id, personId, e.roleTokens[token++].Code(), number));
        }
        return true;
    }
}

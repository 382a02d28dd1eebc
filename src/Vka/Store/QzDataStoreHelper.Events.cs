using Engine.Core;
using Vka.Model;
using static Vka.Store.QzSqlConstants;

namespace Vka.Store;

// Events, generation rules, messages, the incident tree, a suspect's history and the start
// places of actions on city maps.
public sealed partial class QzDataStoreHelper
{
    private const string I = INCIDENT.TABLE;
    private const string ByParent = $"{INCIDENT.PARENT_ID} = $p0";
    private static readonly string QualifiedEventColumns = string.Join(",", EVENT.COLUMN_LIST.Split(',').Select(c => $"{EVENT.TABLE}.{c}"));

    /// <summary>The type code of the event; the empty text when there is no such event.</summary>
    public string QueryEventType(long eventId) =>
        First(MapperQueryIndex.MapEvent(eventId), MapperQueryIndex.MapEvent)?.type?.id ?? "";

    public MQzEventGenerationType? QueryEventGenerationType(long id) =>
        First(MapperQueryIndex.MapEventGenerationType(id), MapperQueryIndex.MapEventGenerationType);

    public void UpdateEventActivity(long eventId, bool activate) =>
        WriteStatement($"UPDATE {EVENT.TABLE} SET {EVENT.IS_ACTIVE} = $p1 WHERE {EVENT.ID} = $p0;", eventId, activate);

    /// <summary>Spends the suspect's role token at every place of the event; he stays at the places.</summary>
    public void RemoveEventTokenForSuspect(long eventId, long suspectId) => WriteStatement(
        $"UPDATE {EVENT_TO_LOCATION_PERSON.TABLE} SET {EVENT_TO_LOCATION_PERSON.ROLE_TOKEN} = '' " +
        $"WHERE {EVENT_TO_LOCATION_PERSON.EVENT_ID} = $p0 AND {EVENT_TO_LOCATION_PERSON.SUSPECT_ID} = $p1;", eventId, suspectId);

    /// <summary>The event and its places and persons, in one unit of work; its incidents and log lines stay.</summary>
    public void DeleteEvent(long eventId) => ExecuteTransaction(() =>
    {
        Run(new SqlStatement($"DELETE FROM {EVENT.TABLE} WHERE {EVENT.ID} = $p0;", eventId));
        Run(new SqlStatement($"DELETE FROM {EVENT_TO_LOCATION_PERSON.TABLE} WHERE {EVENT_TO_LOCATION_PERSON.EVENT_ID} = $p0;", eventId));
        return true;
    });

    /// <summary>
    /// The suspect's logged events, newest first, each with the place where he took part first (read
    /// at depth 1) as its only place. Connection entries have no event row and drop out.
    /// </summary>
    public List<MQzEvent> GetLogForPerson(long personId)
    {
        const string L = EVENT_TO_PERSON.TABLE;
        var statement = new SqlStatement(
            $"SELECT {QualifiedEventColumns} FROM {L} JOIN {EVENT.TABLE} ON {EVENT.TABLE}.{EVENT.ID} = {L}.{EVENT_TO_PERSON.EVENT_ID} " +
            $"WHERE {L}.{EVENT_TO_PERSON.SUSPECT_ID} = $p0 ORDER BY {L}.{EVENT_TO_PERSON.CREATED_AT} DESC;", personId);
        DevLog.Info("[Store] " + statement.Text);
        var events = Query(() => statement, MapperQueryIndex.MapEvent);
        foreach (var e in events)
        {
            e.locationsInvolved = new QzLocationsList();
            var row = First(MapperQueryIndex.MapEventLocationPerson(e.id, personId), MapperQueryIndex.MapEventLocationPerson);
            var place = row == null ? null : QueryLocation(row.locationId, 1);
            if (place != null) e.locationsInvolved.Add(place, new QzSuspectList());
        }
        return events;
    }

    public MQzMessage? QueryMessage(long id) => First(MapperQueryIndex.MapMessage(id), MapperQueryIndex.MapMessage);

    public List<MQzMessage> QueryMessages() => Query(MapperQueryIndex.MapMessages, MapperQueryIndex.MapMessage);

    public void DeleteMessage(long messageId) => WriteStatement($"DELETE FROM {MESSAGE.TABLE} WHERE {MESSAGE.ID} = $p0;", messageId);

    public MQzIncident? QueryIncident(long incidentId) => First(MapperQueryIndex.MapIncident(incidentId), MapperQueryIndex.MapIncident);

    private List<MQzIncident> Incidents(string column, long parentId) => Query(
        () => new SqlStatement($"SELECT {INCIDENT.COLUMN_LIST} FROM {I} WHERE {column} = $p0 ORDER BY {INCIDENT.DELAY} ASC;", parentId),
        MapperQueryIndex.MapIncident);

    /// <summary>The children of the incident, the earliest first; the roots for -1.</summary>
    public List<MQzIncident> QueryIncidentsByParent(long parentId) => Incidents(INCIDENT.PARENT_ID, parentId);

    public List<MQzIncident> QueryIncidentsByElseParent(long elseParentId) => Incidents(INCIDENT.ELSE_PARENT_ID, elseParentId);

    /// <summary>
    /// Hangs the children of the incident under its own parent, each keeping its moment (the
    /// incident's delay is added to theirs), and removes the incident, in one unit of work. An
    /// incident without a row changes nothing.
    /// </summary>
    public void UpdateIncidentByParentId(long parentId) => ExecuteTransaction(() =>
    {
        if (QueryIncident(parentId) == null)
        {
            DevLog.Warning($"[Store] no incident {parentId}; its children stay where they are");
            return false;
        }
        const string parent = $"FROM {I} WHERE {INCIDENT.ID} = $p0";
        Run(new SqlStatement(
            $"UPDATE {I} SET {INCIDENT.PARENT_ID} = (SELECT {INCIDENT.PARENT_ID} {parent}), " +
            $"{INCIDENT.DELAY} = {INCIDENT.DELAY} + (SELECT {INCIDENT.DELAY} {parent}) WHERE {ByParent};", parentId));
        Run(new SqlStatement($"DELETE {parent};", parentId));
        return true;
    });

    /// <summary>Removes one incident; its children are not touched.</summary>
    public void DeleteIncident(long incidentId) => WriteStatement($"DELETE FROM {I} WHERE {INCIDENT.ID} = $p0;", incidentId);

    /// <summary>Removes the direct children of the incident; theirs stay.</summary>
    public void DeleteIncidentsByParent(long parentId) => WriteStatement($"DELETE FROM {I} WHERE {ByParent};", parentId);

    public void UpdateIncidentScheduleTime(long incidentId, long time) =>
        WriteStatement($"UPDATE {I} SET {INCIDENT.DELAY} = $p1 WHERE {INCIDENT.ID} = $p0;", incidentId, time);

    /// <summary>
    /// Shifts the children of the incident so that the earliest falls due <paramref name="secondsDelay"/>
    /// seconds after it; the others keep their distance to it. Nothing changes without children.
    /// </summary>
    public void PushForwardIncidentsByParent(long parentId, long secondsDelay) => WriteStatement(
        $"UPDATE {I} SET {INCIDENT.DELAY} = {INCIDENT.DELAY} - ((SELECT MIN({INCIDENT.DELAY}) FROM {I} WHERE {ByParent}) - $p1) WHERE {ByParent};",
        parentId, secondsDelay);

    /// <summary>City-map positions of the places on the map whose type is bound to the action.</summary>
    public List<MapPoint> QueryStartLocationsByType(long cityId, string actionType) => Query(() => new SqlStatement(
        $"SELECT {LOCATION.QUERY_COLUMN_LIST} FROM {LOCATION.TABLE} JOIN {LOCATION_TYPE.TABLE} " +
        $"ON {LOCATION_TYPE.TABLE}.{LOCATION_TYPE.ID} = {LOCATION.c(LOCATION.LOCATION_TYPE_ID)} " +
        $"WHERE {LOCATION_TYPE.TABLE}.{LOCATION_TYPE.ACTION_TYPE} = $p0 AND {LOCATION.c(LOCATION.MAP_ID)} = $p1;", actionType, cityId),
        MapperQueryIndex.MapPoint);

    /// <summary>An incident type holding the stored code of the resolution type; nothing is read.</summary>
    public static MQzIncidentType QueryIncidentType(IncidentResolutionType resolutionType) => new(resolutionType switch
    {
        IncidentResolutionType.MAP_EVENT => "map_event",
        IncidentResolutionType.DRAW_LINE_EVENT => "draw_extending_line",
        IncidentResolutionType.ALERT_EVENT => "alert_pop_up",
        IncidentResolutionType.INFO_EVENT => "info_pop_up",
        IncidentResolutionType.RESOURCES_EVENT => "resource_pop_up",
        IncidentResolutionType.INTERNAL_MESSAGE => "internal_message",
        IncidentResolutionType.GENERATION_EVENT => "generation_event",
        IncidentResolutionType.UI_DRIVEN_ACTION_DELAYED => "ui_driven_action_delayed",
        IncidentResolutionType.CHILDREN_SCHEDULING => "children_scheduling",
        IncidentResolutionType.NEWS_EVENT => "newsevent",
        _ => "",
    });
}

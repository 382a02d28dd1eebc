using Vka.Model;

namespace Vka.Store;

// Events, event types, the incident tree, messages and templates.
public sealed partial class QzSqLiteRepository
{
    public MQzEvent? GetEventById(long id, int depth) => db.QueryEvent(id, depth);

    public void AddEvent(MQzEvent e) => db.Insert(e);

    public void RemoveEventToken(long eventID, long personId) => db.RemoveEventTokenForSuspect(eventID, personId);

    /// <summary>The type without its required action counts.</summary>
    public MQzEventType? GetEventTypeByCode(string code) => db.QueryEventType(code, 0);

    /// <summary>The event's type; <see cref="EventType.OTHER"/> without the event or for a code that is no type.</summary>
    public EventType GetEventType(long eventId) => EventTypeExtension.FromApi(db.QueryEventType(eventId));

    public MQzEventGenerationType? GetEventGenerationTypeById(long id) => db.QueryEventGenerationType(id);

    public MQzMessage? GetMessageById(long id) => db.QueryMessage(id);

    public void AddMessage(MQzMessage message) => db.Insert(message);

    public List<MQzMessage> GetAllMessages() => db.QueryMessages();

    public MQzIncident? GetIncidentById(long incidentId) => db.QueryIncident(incidentId);

    public bool IncidentExists(long incidentId) => db.QueryIncident(incidentId) != null;

    public void AddIncident(MQzIncident i) => db.Insert(i);

    public MQzIncidentType? GetIncidentType(IncidentResolutionType resolutionType) => QzDataStoreHelper.QueryIncidentType(resolutionType);

    public List<MQzIncident> GetIncidentsByParent(long parentId) => db.QueryIncidentsByParent(parentId);

    public List<MQzIncident> GetIncidentsByElseParent(long parentId) => db.QueryIncidentsByElseParent(parentId);

    /// <summary>Moves the incident's children up to its parent, keeping their moments, and removes the incident, in one unit of work.</summary>
    public void ChangeIncidentsByParent(long parentId) => db.UpdateIncidentByParentId(parentId);

    public void RemoveIncident(long incidentId) => db.DeleteIncident(incidentId);

    public void UpdateIncidentScheduleTime(long incidentId, long time) => db.UpdateIncidentScheduleTime(incidentId, time);

    public List<MQzTemplate> GetTemplatesByType(string templateType, int depth) => db.QueryTemplatesByType(templateType, depth);

    public void ActivateEventForGame(long eventId) => db.UpdateEventActivity(eventId, true);

    public List<MapPoint> GetStartLocationForAction(long cityId, string actionType) => db.QueryStartLocationsByType(cityId, actionType);

    public void RemoveIncidentsByParent(long incidentId) => db.DeleteIncidentsByParent(incidentId);

    /// <summary>Shifts the roots so that the earliest falls due at once.</summary>
    public void RefreshIncidentStartTime() => db.PushForwardIncidentsByParent(-1, 0);

    public void DeleteEvent(long evenId) => db.DeleteEvent(evenId);

    public void DeleteMessage(long messageId) => db.DeleteMessage(messageId);

    // The person's logged events, newest first.
    private List<MQzEvent> GetLogForPerson(long personId) => db.GetLogForPerson(personId);
}

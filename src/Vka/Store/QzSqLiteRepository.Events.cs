using Vka.Model;

namespace Vka.Store;

// Events, event types, the incident tree, messages and templates.
public sealed partial class QzSqLiteRepository
{
    public MQzEvent? GetEventById(long id, int depth) => db.QueryEvent(id, depth);

    public void AddEvent(MQzEvent e) => db.Insert(e);

    public void RemoveEventToken(long eventID, long personId) => NotBuilt();

    public MQzEventType? GetEventTypeByCode(string code) => NotBuilt<MQzEventType?>(null);

    public EventType GetEventType(long eventId) => NotBuilt(EventType.OTHER);

    public MQzEventGenerationType? GetEventGenerationTypeById(long id) => NotBuilt<MQzEventGenerationType?>(null);

    public MQzMessage? GetMessageById(long id) => NotBuilt<MQzMessage?>(null);

    public void AddMessage(MQzMessage message) => db.Insert(message);

    public List<MQzMessage> GetAllMessages() => NotBuilt(new List<MQzMessage>());

    public MQzIncident? GetIncidentById(long incidentId) => NotBuilt<MQzIncident?>(null);

    public bool IncidentExists(long incidentId) => NotBuilt(false);

    public void AddIncident(MQzIncident i) => db.Insert(i);

    public MQzIncidentType? GetIncidentType(IncidentResolutionType resolutionType) => NotBuilt<MQzIncidentType?>(null);

    public List<MQzIncident> GetIncidentsByParent(long parentId) => NotBuilt(new List<MQzIncident>());

    public List<MQzIncident> GetIncidentsByElseParent(long parentId) => NotBuilt(new List<MQzIncident>());

    public void ChangeIncidentsByParent(long parentId) => NotBuilt();

    public void RemoveIncident(long incidentId) => NotBuilt();

    public void UpdateIncidentScheduleTime(long incidentId, long time) => NotBuilt();

    public List<MQzTemplate> GetTemplatesByType(string templateType, int depth) => db.QueryTemplatesByType(templateType, depth);

    public void ActivateEventForGame(long eventId) => NotBuilt();

    public List<MapPoint> GetStartLocationForAction(long cityId, string actionType) => NotBuilt(new List<MapPoint>());

    public void RemoveIncidentsByParent(long incidentId) => NotBuilt();

    public void RefreshIncidentStartTime() => NotBuilt();

    public void DeleteEvent(long evenId) => NotBuilt();

    public void DeleteMessage(long messageId) => NotBuilt();

    // The person's logged events, newest first.
    private List<MQzEvent> GetLogForPerson(long personId) => NotBuilt(new List<MQzEvent>());
}

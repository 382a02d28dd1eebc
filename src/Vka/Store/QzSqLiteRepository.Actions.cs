using Vka.Model;

namespace Vka.Store;

// Blocked actions, the case file, uncovering, connections and the event log.
public sealed partial class QzSqLiteRepository
{
    public int CountGroupSuspectsInCasefile(long groupId) => NotBuilt(0);

    /// <summary>Logs that the person took part in the event, unless the log holds the pair already.</summary>
    public void AddEventToLog(long eventId, long personId)
    {
        if (!EventLogContains(eventId, personId)) db.InsertEventPerson(eventId, personId);
    }

    public bool EventLogContains(long eventId, long personId) => db.EventLogContains(eventId, personId);

    public void DeletePersonEventLog(long personId) => NotBuilt();

    public bool IsActionReleasedForPerson(long personId, string actionType) => NotBuilt(false);

    public void BlockAction(long personId, string action, bool isTemporary) => db.Insert(new QzDataStoreHelper.PersonAction(personId, action, isTemporary));

    public void ReleaseAction(long personId, string action) => db.Delete(new QzDataStoreHelper.PersonAction(personId, action, false));

    public void AddToCaseFile(long personId) => NotBuilt();

    public int CasefileCount() => NotBuilt(0);

    public void UncoverSuspects(long personId, long cellId, int count, bool rolesUncovered, bool membersSurrender) => NotBuilt();

    public void UncoverAll(long cellId) => NotBuilt();

    public void RemoveAll() => NotBuilt();

    public void ConnectPeople(long person1, long person2) => NotBuilt();

    public MQzActionType? GetActionTypeByCode(string actionType) => db.QueryActionType(actionType);

    public List<MQzPersonOfInterest> GetConnectedSuspects(long id) => NotBuilt(new List<MQzPersonOfInterest>());

    public bool HasBeenToEvent(long personId, long eventId) => NotBuilt(false);

    public bool IsActionAvailable(long personId, ActionType action) => NotBuilt(false);
}

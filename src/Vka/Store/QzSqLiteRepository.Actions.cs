/*
 * Gives the game its calls on blocked actions, the case file, connections and the event log by
 * handing them to the store in db. AddEventToLog alone takes two steps, looking the pair up
 * through EventLogContains before it inserts. The stream methods of this class wrap several of
 * these, so a change here reaches their subscribers too.
 */
using Vka.Model;

namespace Vka.Store;

// Blocked actions, the case file, uncovering, connections and the event log.
public sealed partial class QzSqLiteRepository
{
    public int CountGroupSuspectsInCasefile(long groupId) => db.CasefileCount(groupId);

    /// <summary>Logs that the person took part in the event, unless the log holds the pair already.</summary>
    public void AddEventToLog(long eventId, long personId)
    {
        // The lookup has to come first: logging event 7 for person 3 a second time finds the pair
        // and skips the insert.
        if (!EventLogContains(eventId, personId)) db.InsertEventPerson(eventId, personId);
    }

    public bool EventLogContains(long eventId, long personId) => db.EventLogContains(eventId, personId);

    public void DeletePersonEventLog(long personId) => db.DeletePersonFromEventLog(personId);

    public bool IsActionReleasedForPerson(long personId, string actionType) => db.QueryPersonActionAvailibility(personId, actionType);

    public void BlockAction(long personId, string action, bool isTemporary) => db.InsertActionForPerson(personId, action, isTemporary);

    public void ReleaseAction(long personId, string action) => db.DeleteActionForPerson(personId, action);

    /// <summary>
    /// A case-file entry is a blocked-action row under its own action code; releasing an arrested
    /// suspect lifts the other blocks and keeps this one.
    /// </summary>
    public void AddToCaseFile(long personId) => db.AddToCaseFile(personId);

    public int CasefileCount() => db.CasefileCount();

    public void UncoverSuspects(long personId, long cellId, int count, bool rolesUncovered, bool membersSurrender) =>
        db.UncoverSuspects(personId, cellId, count, rolesUncovered, membersSurrender);

    public void UncoverAll(long cellId) => db.UncoverAll(cellId);

    public void RemoveAll() => db.RemoveAll();

    public void ConnectPeople(long person1, long person2) => db.ConnectPeople(person1, person2);

    public MQzActionType? GetActionTypeByCode(string actionType) => db.QueryActionType(actionType);

    public List<MQzPersonOfInterest> GetConnectedSuspects(long id) => db.QueryPeopleByConnectedEvents(id);

    /// <summary>
    /// The ids swap places on the way to the store; both are long, so the compiler would not catch
    /// a mix-up.
    /// </summary>
    public bool HasBeenToEvent(long personId, long eventId) => db.HasEventPerson(eventId, personId);

    public bool IsActionAvailable(long personId, ActionType action) => db.QueryActionAvailability(personId, action);
}

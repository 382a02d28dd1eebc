/*
 * Turns the synchronous repository methods into observables through the RepositoryStreams helpers.
 * Lookups of a single record run their query during the call and hand Read the finished value.
 * Lists and writes pass a lambda instead, so the helper decides when that work runs. Writes also
 * hand over db and go through either Write or WriteOnDelivery.
 */
using Vka.Model;
using static Vka.Store.RepositoryStreams;

namespace Vka.Store;

// The asynchronous operations: cold streams over the synchronous ones.
public sealed partial class QzSqLiteRepository
{
    /// <summary>
    /// The query is finished before this returns, so a subscriber gets the event as read at the
    /// call, and an exception from the query leaves this method directly instead of arriving
    /// through the stream.
    /// </summary>
    public IObservable<MQzEvent?> GetEventByIdAsync(long id, int depth) => Read(GetEventById(id, depth));

    /// <summary>
    /// The arguments are captured now, but the groups are read only when List invokes the lambda.
    /// </summary>
    public IObservable<MQzGroup> GetGroupsForSuspectsAsync(string actionType, bool? isArrested, bool? isKilled, int depth) =>
        List(() => GetGroupsForSuspects(actionType, isArrested, isKilled, depth));

    public IObservable<MQzLocation?> GetLocationByIdAsync(long locationId, int depth) => Read(GetLocationById(locationId, depth));

    public IObservable<QzMapGraphConnector> GetMapConnectorsAsync(string path) => Connectors(path);

    public IObservable<QzMapGraphNode> GetMapNodesAsync(string path) => Nodes(path);

    public IObservable<MQzCity?> GetMapCityByIdAsync(long cityId) => Read(GetMapCityById(cityId), scheduled: false);

    public IObservable<MQzPersonOfInterest?> GetSuspectByIdAsync(long id, int depth) => Read(GetSuspectById(id, depth));

    public IObservable<MQzPersonOfInterest> GetSuspectsWithBlockedActionAsync(string actionType, bool? isArrested, bool? isKilled, long? cellId, int depth) =>
        List(() => GetSuspectsWithBlockedAction(actionType, isArrested, isKilled, cellId, depth));

    /// <summary>Logs the pair unless it is logged already; true in both cases.</summary>
    public IObservable<bool> AddEventToLogAsync(long eventId, long personId) =>
        Write(db, () => AddEventToLog(eventId, personId), scheduled: false);

    /// <summary>The person's logged events, newest first; the depth has no effect.</summary>
    public IObservable<MQzEvent> GetLogForPersonAsync(long personId, int depth) => List(() => GetLogForPerson(personId), scheduled: false);

    public IObservable<bool> DeletePersonEventLogAsync(long personId) => Write(db, () => DeletePersonEventLog(personId), scheduled: false);

    public IObservable<bool> BlockActionAsync(long personId, string action, bool isTemporary) =>
        Write(db, () => BlockAction(personId, action, isTemporary));

    public IObservable<bool> ReleaseActionAsync(long personId, string action) => Write(db, () => ReleaseAction(personId, action));

    /// <summary>
    /// Unlike BlockActionAsync and ReleaseActionAsync, which use Write, this uses WriteOnDelivery,
    /// as do arrest, kill, tap and uncover; compare the two helpers before moving a method from one
    /// to the other.
    /// </summary>
    public IObservable<bool> AddToCaseFileAsync(long personId) => WriteOnDelivery(db, () => AddToCaseFile(personId));

    /// <summary>
    /// The country is looked up at the call, so a change stored between the call and the
    /// subscription does not show in the delivered value.
    /// </summary>
    public IObservable<MQzCountry?> GetLastKnownCountryAsync(long personId, int depth) => Read(GetLastKnownCountry(personId, depth));

    public IObservable<bool> ArrestAsync(long personId, bool arrest) => WriteOnDelivery(db, () => Arrest(personId, arrest));

    public IObservable<bool> KillAsync(long personId) => WriteOnDelivery(db, () => Kill(personId));

    public IObservable<bool> TapAsync(long personId) => WriteOnDelivery(db, () => Tap(personId));

    /// <summary>
    /// Only the arguments are fixed at the call; UncoverSuspects works on the rows as they stand
    /// when the lambda runs.
    /// </summary>
    public IObservable<bool> UncoverSuspectsAsync(long personId, long cellId, int count, bool rolesUncovered, bool membersSurrender) =>
        WriteOnDelivery(db, () => UncoverSuspects(personId, cellId, count, rolesUncovered, membersSurrender));

    public IObservable<MQzActionType?> GetActionTypeByCodeAsync(string actionType) => Read(GetActionTypeByCode(actionType));
}

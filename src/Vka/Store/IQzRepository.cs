/*
 * Declares the store behind a play session: people, groups, countries, events, incidents, messages
 * and progress are read as model objects and mostly changed by narrow writes keyed by an id or a
 * code. Many operations come as a pair with the same arguments, one direct and one a stream. The
 * direct form suits RunBatch, since its work is finished when it returns; a stream that is only
 * created inside the batch and subscribed later does its work outside it. RunBatch has a body here
 * that merely invokes the action, so an implementation with transactions must supply its own.
 */
using Vka.Model;

namespace Vka.Store;

/// <summary>
/// Everything the game reads from and writes to a play session's state. Operations ending in
/// Async return cold streams; the others have finished when they return.
/// </summary>
public interface IQzRepository
{
    /// <summary>
    /// Makes the database the start of a new game from the packaged content, all or nothing. Throws
    /// a content import error or a <see cref="StoreWriteException"/> when it fails; the database is then unchanged.
    /// </summary>
    void InitData();
    void AlterDBToMatchUpdates();

    /// <summary>
    /// Runs the writes of one rule or one frame in one transaction, committed once; each write
    /// inside still succeeds or fails on its own. Without a database to batch, the writes just run.
    /// </summary>
    void RunBatch(Action writes) => writes();
    List<string> GetCities();
    /// <summary>
    /// The result is not nullable, so null is no agreed sign that no country is a member;
    /// GetVKACountriesCount can be asked first.
    /// </summary>
    string RandomVKACountryCode();
    long GetExperience();
    void SetExperience(long exp);
    long GetTotalExperience();
    long GetTotalProgressCost();
    long GetVKACountriesCount();
    long GetAttacksPrevented();
    /// <summary>
    /// Paired with the getter, so raising the count is a read and then a write: a read of 4 is
    /// followed by a call with 5.
    /// </summary>
    void SetAttackPrevented(long n);
    long GetAttacksNotPrevented();
    void SetAttackNotPrevented(long n);
    long GetGroupsNumber();
    void SetGroupsNumber(long n);
    int CountGroupSuspectsInCasefile(long groupId);
    void ChangeGroupName(long cellId, string cellName);
    long GetLevel();
    void SetLevel(long n);
    /// <summary>
    /// The type of the second argument picks the overload: 3 goes here, "3" goes to the string
    /// form. Ask with the same form the scenario was added with, as the contract does not say that
    /// the two match each other.
    /// </summary>
    bool IsScenarioDone(string scenarioList, int scenarioNr);
    bool IsScenarioDone(string scenarioList, string scenario);
    void AddScenarioDone(string scenarioList, int scenarioNr);
    void AddScenarioDone(string scenarioList, string scenario);
    string GetGroupName(long groupId);
    bool IsTutorialDone();
    /// <summary>
    /// TutorialScene passes true when the tutorial raises Stopped, which is what keeps a continued
    /// game from running it again.
    /// </summary>
    void SetTutorialDone(bool done);
    void UnlockAllSuspects();
    MQzEvent? GetEventById(long id, int depth);
    /// <summary>
    /// The element itself may be null, so a subscriber has to test the value it receives and not
    /// only wait for the stream to complete.
    /// </summary>
    IObservable<MQzEvent?> GetEventByIdAsync(long id, int depth);
    void AddEvent(MQzEvent e);
    /// <summary>
    /// The event comes first here and the person second; both are plain long values, so swapped
    /// arguments still compile.
    /// </summary>
    void RemoveEventToken(long eventID, long personId);
    MQzEventType? GetEventTypeByCode(string code);
    EventType GetEventType(long eventId);
    MQzEventGenerationType? GetEventGenerationTypeById(long id);
    MQzAgencyResource? GetAgencyResourceById(long id);
    MQzAgencyResource? GetAgencyResourceByName(string name);
    void SetAgencyResourceActive(long id, bool active);
    void SetAgencyResourceAvailable(long id, bool available);
    void AddResources(ActionType actionType, string countryCode, int amount);
    void ZeroResources(string countryCode);
    /// <summary>
    /// By its name this lookup can also write, so treat it as a change to the session and not as a
    /// plain read.
    /// </summary>
    long GetGroupByNameInsertIfNone(string name);
    /// <summary>
    /// Both flags have three values. Null is distinct from false, so a caller with no condition to
    /// set must not pass false in its place.
    /// </summary>
    List<MQzGroup> GetGroupsForSuspects(string actionType, bool? isArrested, bool? isKilled, int depth);
    /// <summary>
    /// Delivers groups one at a time where the direct form returns a list, so a subscriber needing
    /// the whole set must collect until completion.
    /// </summary>
    IObservable<MQzGroup> GetGroupsForSuspectsAsync(string actionType, bool? isArrested, bool? isKilled, int depth);
    MQzProgress? GetProgressItem(string id);
    void SetProgressItemEnabled(string id, bool enabled);
    MQzMessage? GetMessageById(long id);
    void AddMessage(MQzMessage message);
    List<MQzMessage> GetAllMessages();
    IObservable<MQzLocation?> GetLocationByIdAsync(long locationId, int depth);
    MQzLocation? GetLocationById(long locationId, int depth);
    MQzLocation? GetLocationByName(string name, int depth);
    MQzCountry? GetCountryById(string countryCode, int depth);
    MQzCountry? GetCountryByMapId(long mapId);
    MQzLocation? GetLocationByCountryCode(string countryCode);
    void UpdateVictims(MQzCountry country);
    List<MQzKeyword> GetRandomKeyword(int n);
    int MembersCount();
    int UncoveredCount();
    int ArrestedCount();
    int KilledCount();
    MQzIncident? GetIncidentById(long incidentId);
    IObservable<QzMapGraphConnector> GetMapConnectorsAsync(string path);
    IObservable<QzMapGraphNode> GetMapNodesAsync(string path);
    IObservable<MQzCity?> GetMapCityByIdAsync(long cityId);
    MQzCity? GetMapCityById(long cityId);
    bool IncidentExists(long incidentId);
    void AddIncident(MQzIncident i);
    MQzIncidentType? GetIncidentType(IncidentResolutionType resolutionType);
    IObservable<MQzPersonOfInterest?> GetSuspectByIdAsync(long id, int depth);
    MQzPersonOfInterest? GetSuspectById(long id, int depth);
    List<MQzPersonOfInterest> GetSuspectsByOrganisation(int organisationId);
    List<MQzPersonOfInterest> GetAliveSuspects();
    List<MQzPersonOfInterest> GetSuspectsWithBlockedAction(string actionType, bool? isArrested, bool? isKilled, long? cellId, int depth);
    IObservable<MQzPersonOfInterest> GetSuspectsWithBlockedActionAsync(string actionType, bool? isArrested, bool? isKilled, long? cellId, int depth);
    void AddEventToLog(long eventId, long personId);
    IObservable<bool> AddEventToLogAsync(long eventId, long personId);
    void DeletePersonEventLog(long personId);
    IObservable<MQzEvent> GetLogForPersonAsync(long personId, int depth);
    IObservable<bool> DeletePersonEventLogAsync(long personId);
    bool IsActionReleasedForPerson(long personId, string actionType);
    bool IsSuspectArrested(long personId);
    bool IsSuspectTapped(long personId);
    bool IsSuspectKilled(long personId);
    /// <summary>
    /// The bool carries no person or action, so a subscriber handling several blocks has to
    /// remember which call each stream came from.
    /// </summary>
    IObservable<bool> BlockActionAsync(long personId, string action, bool isTemporary);
    void BlockAction(long personId, string action, bool isTemporary);
    IObservable<bool> ReleaseActionAsync(long personId, string action);
    void ReleaseAction(long personId, string action);
    bool IsSuspectActive(long personId);
    void AddToCaseFile(long personId);
    int CasefileCount();
    IObservable<bool> AddToCaseFileAsync(long personId);
    void SetLastKnownLocation(long id, long locationId);
    void SetLastActualLocation(long id, long locationId);
    void UpdateBehavior(MQzPersonOfInterest person);
    void UpdateKnownRole(MQzPersonOfInterest person);
    void UpdateExperience(MQzPersonOfInterest person);
    void UpdateProfile(MQzPersonOfInterest person);
    MQzMemberPositionType? GetRoleByCode(string code);
    string GetNameForNationality(string nationality, int gender);
    string GetPortrait(int ethnicity, int gender);
    List<MQzCountry> GetCountriesWithAction(string actionType);
    List<MQzCountry> GetAllCountries(int depth);
    List<MQzCountry> GetAllCountriesWithInactive(int depth);
    /// <summary>
    /// This parameter is named a decrease and the one of UpdateReputationInCountries a change, so
    /// check the sign when moving a value from one call to the other.
    /// </summary>
    void UpdateCountryReputation(string countryCode, int reputationDecrease);
    void UpdateReputationInCountries(int reputationChange, string withoutCountryCode);
    void UpdateCountryDangerLevel(string countryCode, int dangerLevelChange);
    void AddCountryToVKA(string countryCode);
    void RemoveCountryFromVKA(string countryCode);
    void RemoveAllCountriesFromVKA();
    IObservable<MQzCountry?> GetLastKnownCountryAsync(long personId, int depth);
    MQzCountry? GetLastKnownCountry(long personId, int depth);
    /// <summary>
    /// The arguments choose whose resources are counted: an event with a person, a country code, or
    /// a person alone. A whole number as the first of two arguments selects the person form.
    /// </summary>
    int GetAvailableResource(long eventId, long personId, string actionType);
    int GetAvailableResource(string countryCode, string actionType);
    int GetAvailableResource(long personId, string actionType);
    /// <summary>
    /// Being cold, the stream uses nothing until it is subscribed, and each subscription is a run
    /// of its own: two subscriptions with amount 1 ask for 2 in all.
    /// </summary>
    IObservable<bool> UseResourceAsync(long eventId, long personId, string action, int amount);
    /// <summary>
    /// Hands back no result, so a caller that needs to know the stock beforehand asks the
    /// GetAvailableResource overload with the same leading arguments.
    /// </summary>
    void UseResource(long eventId, long personId, string action, int amount);
    IObservable<bool> UseResourceAsync(string countryCode, string action, int amount);
    void UseResource(string countryCode, string action, int amount);
    IObservable<bool> ArrestAsync(long personId, bool arrest);
    /// <summary>
    /// The flag lets one method serve both directions, while Kill and Tap take only the person and
    /// so offer no way back through their arguments.
    /// </summary>
    void Arrest(long personId, bool arrest);
    void SetResources(string countryCode, string actionType, int count);
    void SetAllResources(int amount);
    IObservable<bool> KillAsync(long personId);
    void Kill(long personId);
    IObservable<bool> TapAsync(long personId);
    void Tap(long personId);
    IObservable<bool> UncoverSuspectsAsync(long personId, long cellId, int count, bool rolesUncovered, bool membersSurrender);
    /// <summary>
    /// The two ids and the two flags are neighbours of equal type, so a swap compiles unnoticed;
    /// named arguments make a call easier to check.
    /// </summary>
    void UncoverSuspects(long personId, long cellId, int count, bool rolesUncovered, bool membersSurrender);
    void UncoverAll(long cellId);
    void RemoveAll();
    void ConnectPeople(long person1, long person2);
    MQzMemberPositionType? GetPositionType(string code);
    IObservable<MQzActionType?> GetActionTypeByCodeAsync(string actionType);
    MQzActionType? GetActionTypeByCode(string actionType);
    List<MQzPersonOfInterest> GetConnectedSuspects(long id);
    List<MQzIncident> GetIncidentsByParent(long parentId);
    /// <summary>
    /// An incident can be tied to a parent in two ways, and each has its own query, so finding all
    /// that hangs on one parent takes both.
    /// </summary>
    List<MQzIncident> GetIncidentsByElseParent(long parentId);
    void ChangeIncidentsByParent(long parentId);
    void RemoveIncident(long incidentId);
    void UpdateIncidentScheduleTime(long incidentId, long time);
    List<MQzTemplate> GetTemplatesByType(string templateType, int depth);
    void ActivateSuspectForGame(long personId);
    void ActivateCountryForGame(string countryCode);
    void ActivateEventForGame(long eventId);
    void InsertSuspects(List<MQzPersonOfInterest> suspects);
    long GetMaxPersonId();
    /// <summary>
    /// The person comes first here, the reverse of AddEventToLog and RemoveEventToken.
    /// </summary>
    bool HasBeenToEvent(long personId, long eventId);
    List<MapPoint> GetStartLocationForAction(long cityId, string actionType);
    void RemoveIncidentsByParent(long incidentId);
    void RefreshIncidentStartTime();
    void DeleteEvent(long evenId);
    void DeleteMessage(long messageId);
    /// <summary>
    /// The same call locks and unlocks, so code that passes true needs a matching call with false
    /// on every path that should free the person.
    /// </summary>
    void LockPerson(long personId, bool locked);
    bool IsPersonLocked(long personId);
    /// <summary>
    /// Takes an ActionType, whereas IsActionReleasedForPerson takes the action as a string, so the
    /// two cannot share one argument unconverted.
    /// </summary>
    bool IsActionAvailable(long personId, ActionType action);
}

/*
 * Answers questions about persons and stores changes to them through the store helper db. The
 * yes-or-no checks load the person anew at depth 0 and test flags on the result, so each costs a
 * query and none relies on an object the caller already holds. GetAvailableResource chains two
 * queries, from the person to a country and from there to a count. The update methods take either
 * an id with the new value or a whole person object.
 */
using Vka.Model;

namespace Vka.Store;

// Suspects.
public sealed partial class QzSqLiteRepository
{
    public void UnlockAllSuspects() => db.UnlockAll();

    public int MembersCount() => db.QueryCell();

    public int UncoveredCount() => db.QueryUncovered();

    public int ArrestedCount() => db.QueryArrested();

    public int KilledCount() => db.QueryKilled();

    public MQzPersonOfInterest? GetSuspectById(long id, int depth) => db.QueryPerson(id, depth);

    public List<MQzPersonOfInterest> GetSuspectsByOrganisation(int organisationId) => db.QueryPeopleByOrganisationId(organisationId);

    public List<MQzPersonOfInterest> GetAliveSuspects() => db.QueryPeopleAlive();

    public List<MQzPersonOfInterest> GetSuspectsWithBlockedAction(string actionType, bool? isArrested, bool? isKilled, long? cellId, int depth) =>
        db.QueryPeopleByBlockedActions(actionType, isArrested, isKilled, cellId, depth);

    /// <summary>
    /// An id without a person gives false, here and in the tapped, killed and active checks alike,
    /// so false from IsSuspectArrested does not mean that the person is free.
    /// </summary>
    public bool IsSuspectArrested(long personId) => db.QueryPerson(personId, 0)?.isArrested ?? false;

    public bool IsSuspectTapped(long personId) => db.QueryPerson(personId, 0)?.isTapped ?? false;

    public bool IsSuspectKilled(long personId) => db.QueryPerson(personId, 0)?.isDead ?? false;

    /// <summary>Neither dead nor arrested; the behaviour state plays no part.</summary>
    public bool IsSuspectActive(long personId) => db.QueryPerson(personId, 0) is { isDead: false, isArrested: false };

    public void SetLastKnownLocation(long id, long locationId) => db.UpdatePersonKnownLocation(id, locationId);

    public void SetLastActualLocation(long id, long locationId) => db.UpdatePersonActualLocation(id, locationId);

    public void UpdateBehavior(MQzPersonOfInterest person) => db.UpdateBehavior(person);

    public void UpdateKnownRole(MQzPersonOfInterest person) => db.UpdateKnownRole(person);

    public void UpdateExperience(MQzPersonOfInterest person) => db.UpdateExperience(person);

    public void UpdateProfile(MQzPersonOfInterest person) => db.UpdateProfile(person);

    public MQzMemberPositionType? GetRoleByCode(string code) => db.QueryRole(code);

    /// <summary>The count of the action in the country where the suspect actually is; 0 when that is not known.</summary>
    public int GetAvailableResource(long personId, string actionType)
    {
        // The count is looked up by country, not by person, so the country has to be found first.
        var country = db.QueryCountryOfActualPlace(personId);
        // Without a country the second query is skipped, as there is no code to ask with. The
        // caller cannot tell this 0 from a country whose count is 0.
        return country == null ? 0 : db.QueryActionCountryByCountry(actionType, country.code);
    }

    /// <summary>
    /// The flag is passed on, so false takes an arrest back; Kill and Tap pass a fixed true and
    /// offer no way back.
    /// </summary>
    public void Arrest(long personId, bool arrest) => db.UpdatePersonArrest(personId, arrest);

    public void Kill(long personId) => db.UpdatePersonDeath(personId, true);

    public void Tap(long personId) => db.UpdatePersonTapped(personId, true);

    /// <summary>
    /// Runs the same query as GetRoleByCode, so a change to one lookup belongs in the other too.
    /// </summary>
    public MQzMemberPositionType? GetPositionType(string code) => db.QueryRole(code);

    /// <summary>
    /// ApplyState calls this for each listed person of a new game, just before it blocks that
    /// person's actions.
    /// </summary>
    public void ActivateSuspectForGame(long personId) => db.UpdatePersonActivity(personId, true);

    /// <summary>Stores persons made during play; empty entries are left out.</summary>
    public void InsertSuspects(List<MQzPersonOfInterest> suspects) => db.InsertSuspects(suspects.Where(s => s != null).ToList());

    public long GetMaxPersonId() => db.GetMaxPersonId();

    public void LockPerson(long personId, bool locked) => db.LockPerson(personId, locked);

    public bool IsPersonLocked(long personId) => db.IsPersonLocked(personId);
}

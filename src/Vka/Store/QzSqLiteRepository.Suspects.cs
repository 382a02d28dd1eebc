using Vka.Model;

namespace Vka.Store;

// Suspects.
public sealed partial class QzSqLiteRepository
{
    public void UnlockAllSuspects() => NotBuilt();

    public int MembersCount() => NotBuilt(0);

    public int UncoveredCount() => NotBuilt(0);

    public int ArrestedCount() => NotBuilt(0);

    public int KilledCount() => NotBuilt(0);

    public MQzPersonOfInterest? GetSuspectById(long id, int depth) => db.QueryPerson(id, depth);

    public List<MQzPersonOfInterest> GetSuspectsByOrganisation(int organisationId) => NotBuilt(new List<MQzPersonOfInterest>());

    public List<MQzPersonOfInterest> GetAliveSuspects() => NotBuilt(new List<MQzPersonOfInterest>());

    public List<MQzPersonOfInterest> GetSuspectsWithBlockedAction(string actionType, bool? isArrested, bool? isKilled, long? cellId, int depth) => NotBuilt(new List<MQzPersonOfInterest>());

    public bool IsSuspectArrested(long personId) => NotBuilt(false);

    public bool IsSuspectTapped(long personId) => NotBuilt(false);

    public bool IsSuspectKilled(long personId) => NotBuilt(false);

    public bool IsSuspectActive(long personId) => NotBuilt(false);

    public void SetLastKnownLocation(long id, long locationId) => NotBuilt();

    public void SetLastActualLocation(long id, long locationId) => NotBuilt();

    public void UpdateBehavior(MQzPersonOfInterest person) => NotBuilt();

    public void UpdateKnownRole(MQzPersonOfInterest person) => NotBuilt();

    public void UpdateExperience(MQzPersonOfInterest person) => NotBuilt();

    public void UpdateProfile(MQzPersonOfInterest person) => NotBuilt();

    public MQzMemberPositionType? GetRoleByCode(string code) => db.QueryRole(code);

    public int GetAvailableResource(long personId, string actionType) => NotBuilt(0);

    public void Arrest(long personId, bool arrest) => NotBuilt();

    public void Kill(long personId) => NotBuilt();

    public void Tap(long personId) => NotBuilt();

    public MQzMemberPositionType? GetPositionType(string code) => db.QueryRole(code);

    public void ActivateSuspectForGame(long personId) => NotBuilt();

    /// <summary>Stores persons made during play; empty entries are left out.</summary>
    public void InsertSuspects(List<MQzPersonOfInterest> suspects) => db.InsertSuspects(suspects.Where(s => s != null).ToList());

    public long GetMaxPersonId() => NotBuilt(0);

    public void LockPerson(long personId, bool locked) => NotBuilt();

    public bool IsPersonLocked(long personId) => NotBuilt(false);
}

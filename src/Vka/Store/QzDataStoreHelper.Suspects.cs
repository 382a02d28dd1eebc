using Engine.Core;
using Vka.Model;
using static Vka.Store.QzSqlConstants;

namespace Vka.Store;

// Suspects: lists and counts, state flags, the compound changes kill, arrest and release, and
// the columns that play changes. Each change is one transaction; a compound change for an id
// without a row changes nothing.
public sealed partial class QzDataStoreHelper
{
    // The counts of the mission report look at the player's own target cell only.
    private const long ReportCell = 1;

    private List<MQzPersonOfInterest> People(string where, params object?[] values) => Query(
        () => new SqlStatement($"SELECT {PERSON_OF_INTEREST.COLUMN_QUERY_LIST} FROM {PersonTable}{(where.Length > 0 ? " WHERE " + where : "")};", values),
        MapperQueryIndex.MapPerson);

    private int CountPeople(string where, params object?[] values) =>
        (int)(ReadCount($"SELECT COUNT(*) FROM {PersonTable} WHERE {where};", values) ?? 0);

    public List<MQzPersonOfInterest> QueryPeopleAlive() => People($"{PERSON_OF_INTEREST.IS_DEAD} = 0");

    /// <summary>The suspects of the cell; every suspect for a negative id.</summary>
    public List<MQzPersonOfInterest> QueryPeopleByOrganisationId(int organisationId) =>
        organisationId < 0 ? People("") : People($"{PERSON_OF_INTEREST.CELL_ID} = $p0", organisationId);

    /// <summary>
    /// The suspects with a row of the action, once per row, optionally only arrested (or free) and
    /// dead (or alive) ones of one cell (a negative cell id sets no condition). From depth 1 their
    /// references are read as for one suspect; their blocked actions stay empty.
    /// </summary>
    public List<MQzPersonOfInterest> QueryPeopleByBlockedActions(string actionType, bool? isArrested, bool? isKilled, long? cellId, int depth)
    {
        var where = BlockedWhere(isArrested, isKilled);
        if (cellId is >= 0) where += $" AND {PersonTable}.{PERSON_OF_INTEREST.CELL_ID} = $p3";
        var people = Query(() => new SqlStatement(
            $"SELECT {PERSON_OF_INTEREST.COLUMN_QUERY_LIST} FROM {PeopleWithBlocks} WHERE {where};",
            actionType, isArrested ?? false, isKilled ?? false, cellId ?? -1), MapperQueryIndex.MapPerson);
        if (depth >= 1) people.ForEach(p => LoadPersonReferences(p, depth));
        return people;
    }

    // Each suspect once per blocked-action row.
    private const string PeopleWithBlocks =
        $"{PersonTable} JOIN {BlockTable} ON {PersonTable}.{PERSON_OF_INTEREST.ID} = {BlockTable}.{PERSON_TO_ACTION.SUSPECT_ID}";

    // The row's action is $p0; given flags are matched against $p1 (arrested) and $p2 (dead).
    private static string BlockedWhere(bool? isArrested, bool? isKilled)
    {
        var where = $"{BlockTable}.{PERSON_TO_ACTION.ACTION_TYPE} = $p0";
        if (isArrested != null) where += $" AND {PersonTable}.{PERSON_OF_INTEREST.IS_ARRESTED} = $p1";
        if (isKilled != null) where += $" AND {PersonTable}.{PERSON_OF_INTEREST.IS_DEAD} = $p2";
        return where;
    }

    public int QueryCell() => CountPeople($"{PERSON_OF_INTEREST.CELL_ID} = $p0", ReportCell);

    /// <summary>Case-file rows of suspects of the report cell.</summary>
    public int QueryUncovered() => (int)(ReadCount(
        $"SELECT COUNT(*) FROM {PeopleWithBlocks} WHERE {PersonTable}.{PERSON_OF_INTEREST.CELL_ID} = $p0 AND {BlockTable}.{PERSON_TO_ACTION.ACTION_TYPE} = $p1;", ReportCell, CaseFileCode) ?? 0);

    public int QueryArrested() => CountPeople($"{PERSON_OF_INTEREST.IS_ARRESTED} = 1 AND {PERSON_OF_INTEREST.CELL_ID} = $p0", ReportCell);

    public int QueryKilled() => CountPeople($"{PERSON_OF_INTEREST.IS_DEAD} = 1 AND {PERSON_OF_INTEREST.CELL_ID} = $p0", ReportCell);

    /// <summary>The largest suspect id; 1 when there is no suspect.</summary>
    public long GetMaxPersonId() => ReadCount($"SELECT COALESCE(MAX({PERSON_OF_INTEREST.ID}), 1) FROM {PersonTable};") ?? 1;

    public bool IsPersonLocked(long personId) => QueryPerson(personId, 0)?.isLocked ?? false;

    private void SetPersonColumns(long personId, string assignments, params object?[] values) =>
        WriteStatement($"UPDATE {PersonTable} SET {assignments} WHERE {PERSON_OF_INTEREST.ID} = $p0;", [personId, .. values]);

    public void LockPerson(long personId, bool locked) => SetPersonColumns(personId, $"{PERSON_OF_INTEREST.IS_LOCKED} = $p1", locked);

    public void UnlockAll() => WriteStatement($"UPDATE {PersonTable} SET {PERSON_OF_INTEREST.IS_LOCKED} = 0;");

    public void UpdatePersonActivity(long personId, bool activate) =>
        SetPersonColumns(personId, $"{PERSON_OF_INTEREST.IS_ACTIVE} = $p1", activate);

    public void UpdatePersonKnownLocation(long personId, long locationId) =>
        SetPersonColumns(personId, $"{PERSON_OF_INTEREST.LAST_LOCATION_ID} = $p1", locationId);

    public void UpdatePersonActualLocation(long personId, long locationId) =>
        SetPersonColumns(personId, $"{PERSON_OF_INTEREST.REAL_LOCATION_ID} = $p1", locationId);

    public void UpdateBehavior(MQzPersonOfInterest person) => SetPersonColumns(person.id,
        $"{PERSON_OF_INTEREST.MOTIVATION} = $p1, {PERSON_OF_INTEREST.ANGER} = $p2, {PERSON_OF_INTEREST.FEAR} = $p3, {PERSON_OF_INTEREST.BRAINWASH} = $p4",
        person.motivation, person.anger, person.fear, person.brainwash);

    /// <summary>Stores the known role and marks the suspect analysed; a record without a known role writes nothing.</summary>
    public void UpdateKnownRole(MQzPersonOfInterest person)
    {
        if (person.knownRole == null)
        {
            DevLog.Warning($"[Store] person {person.id} has no known role; nothing stored");
            return;
        }
        SetPersonColumns(person.id, $"{PERSON_OF_INTEREST.LAST_ROLE_ID} = $p1, {PERSON_OF_INTEREST.IS_ANALYSED} = 1", person.knownRole.code);
    }

    public void UpdateExperience(MQzPersonOfInterest person) =>
        SetPersonColumns(person.id, $"{PERSON_OF_INTEREST.EXPERIENCE} = $p1", person.experience);

    public void UpdateProfile(MQzPersonOfInterest person) =>
        SetPersonColumns(person.id, $"{PERSON_OF_INTEREST.PROFILE} = $p1", person.EncodeProfile());

    public void UpdatePersonTapped(long personId, bool tapped) => SetPersonColumns(personId, $"{PERSON_OF_INTEREST.IS_TAPPED} = $p1", tapped);

    /// <summary>Dead: also free, untapped and with every action blocked. Not dead: only the flag.</summary>
    public void UpdatePersonDeath(long personId, bool dead)
    {
        if (!dead)
        {
            SetPersonColumns(personId, $"{PERSON_OF_INTEREST.IS_DEAD} = 0");
            return;
        }
        ChangeExistingPerson(personId, "kill", () =>
        {
            SetPersonColumns(personId, $"{PERSON_OF_INTEREST.IS_DEAD} = 1, {PERSON_OF_INTEREST.IS_ARRESTED} = 0, {PERSON_OF_INTEREST.IS_TAPPED} = 0");
            BlockAllActions(personId);
        });
    }

    /// <summary>
    /// Arrested: untapped, with every action but interrogation blocked. Released: every blocked
    /// action but the case file is lifted.
    /// </summary>
    public void UpdatePersonArrest(long personId, bool arrested) => ChangeExistingPerson(personId, arrested ? "arrest" : "release", () =>
    {
        if (arrested)
        {
            SetPersonColumns(personId, $"{PERSON_OF_INTEREST.IS_ARRESTED} = 1, {PERSON_OF_INTEREST.IS_TAPPED} = 0");
            BlockAllActionsExceptInterrogation(personId);
        }
        else
        {
            SetPersonColumns(personId, $"{PERSON_OF_INTEREST.IS_ARRESTED} = 0");
            UnblockAllActionsExceptCasefile(personId);
        }
    });

    // One unit of work, run only when the suspect has a row.
    private void ChangeExistingPerson(long personId, string change, Action steps) => ExecuteTransaction(() =>
    {
        if (ReadCount($"SELECT COUNT(*) FROM {PersonTable} WHERE {PERSON_OF_INTEREST.ID} = $p0;", personId) is not > 0)
        {
            DevLog.Warning($"[Store] no person {personId}; {change} changes nothing");
            return false;
        }
        steps();
        return true;
    });
}

using Engine.Core;
using Vka.Model;
using static Vka.Store.QzSqlConstants;

namespace Vka.Store;

// Blocked actions per suspect, the case file (a blocked CASE_FILE action), uncovering of cell
// members, connections between suspects and the event log.
public sealed partial class QzDataStoreHelper
{
    private static readonly string CaseFileCode = ActionType.CASE_FILE.Code();
    private static readonly string InterrogateCode = ActionType.INTERROGATE.Code();
    private static readonly string SupporterCode = PersonRole.SUPPORTER.Code();

    /// <summary>Connection events use ids from this value up to twice it, both included.</summary>
    public const long ConnectionEventBase = 10_000_000_000L;

    // A connection id is drawn again when taken; after this many draws the connection is dropped.
    private const int ConnectionIdDraws = 32;

    private const string BlockTable = PERSON_TO_ACTION.TABLE;
    private const string PersonTable = PERSON_OF_INTEREST.TABLE;

    public void InsertActionForPerson(long personId, string actionType, bool isTemporary) =>
        Insert(new PersonAction(personId, actionType, isTemporary));

    public void DeleteActionForPerson(long personId, string actionType) => Delete(new PersonAction(personId, actionType, false));

    /// <summary>True when the suspect has no row with the code.</summary>
    public bool QueryPersonActionAvailibility(long personId, string actionType) =>
        ReadCount($"SELECT COUNT(*) FROM {BlockTable} WHERE {PERSON_TO_ACTION.SUSPECT_ID} = $p0 AND {PERSON_TO_ACTION.ACTION_TYPE} = $p1;",
            personId, actionType) is 0;

    /// <summary>
    /// True when exactly one of "the action is blocked" and "the suspect is filed" holds; for the
    /// case file itself, when he is filed. Codes are counted once however many rows repeat them.
    /// </summary>
    public bool QueryActionAvailability(long personId, ActionType action) =>
        ReadCount($"SELECT COUNT(DISTINCT {PERSON_TO_ACTION.ACTION_TYPE}) FROM {BlockTable} WHERE {PERSON_TO_ACTION.SUSPECT_ID} = $p0 " +
            $"AND ({PERSON_TO_ACTION.ACTION_TYPE} = $p1 OR {PERSON_TO_ACTION.ACTION_TYPE} = $p2);",
            personId, action.Code(), CaseFileCode) == 1;

    private const string BlockMissing =
        $"INSERT INTO {BlockTable}({PERSON_TO_ACTION.COLUMN_LIST}) SELECT DISTINCT $p0, {ACTION_TYPE.ID}, 1 FROM {ACTION_TYPE.TABLE} " +
        $"WHERE {ACTION_TYPE.ID} NOT IN (SELECT {PERSON_TO_ACTION.ACTION_TYPE} FROM {BlockTable} WHERE {PERSON_TO_ACTION.SUSPECT_ID} = $p0)";

    /// <summary>Blocks every action type of the content that the suspect has no row for.</summary>
    public void BlockAllActions(long personId) => WriteStatement(BlockMissing + ";", personId);

    public void BlockAllActionsExceptInterrogation(long personId) =>
        WriteStatement(BlockMissing + $" AND {ACTION_TYPE.ID} <> $p1;", personId, InterrogateCode);

    public void UnblockAllActionsExceptCasefile(long personId) =>
        WriteStatement($"DELETE FROM {BlockTable} WHERE {PERSON_TO_ACTION.SUSPECT_ID} = $p0 AND {PERSON_TO_ACTION.ACTION_TYPE} <> $p1;", personId, CaseFileCode);

    private const string FileIfUnfiled =
        $"INSERT INTO {BlockTable}({PERSON_TO_ACTION.COLUMN_LIST}) SELECT DISTINCT {PersonTable}.{PERSON_OF_INTEREST.ID}, $p1, 1 FROM {PersonTable} " +
        $"WHERE {PersonTable}.{PERSON_OF_INTEREST.ID} = $p0 AND NOT EXISTS (SELECT 1 FROM {BlockTable} WHERE {PERSON_TO_ACTION.SUSPECT_ID} = $p0 " +
        $"AND {PERSON_TO_ACTION.ACTION_TYPE} = $p1);";

    /// <summary>Files an existing suspect who is not filed yet.</summary>
    public void AddToCaseFile(long personId) => WriteStatement(FileIfUnfiled, personId, CaseFileCode);

    /// <summary>How many existing suspects are filed (each once, however many rows he has).</summary>
    public int CasefileCount() => FiledCount("");

    public int CasefileCount(long groupId) => FiledCount($" AND {PersonTable}.{PERSON_OF_INTEREST.CELL_ID} = $p1", groupId);

    private int FiledCount(string condition, long groupId = 0) => (int)(ReadCount(
        $"SELECT COUNT(DISTINCT {PersonTable}.{PERSON_OF_INTEREST.ID}) FROM {PeopleWithBlocks} " +
        $"WHERE {BlockTable}.{PERSON_TO_ACTION.ACTION_TYPE} = $p0{condition};", CaseFileCode, groupId) ?? 0);

    /// <summary>Empties the case file; other blocks stay.</summary>
    public void RemoveAll() => WriteStatement($"DELETE FROM {BlockTable} WHERE {PERSON_TO_ACTION.ACTION_TYPE} = $p0;", CaseFileCode);

    private List<long> Ids(string sql, params object?[] values) =>
        Query(() => new SqlStatement(sql, values), MapperQueryIndex.MapPersonIdList);

    /// <summary>
    /// Files up to <paramref name="count"/> random unanalysed members of the cell, connects each
    /// with the acting suspect and marks him analysed; his known role becomes "supporter", or his
    /// real role when either flag is set. One transaction.
    /// </summary>
    public void UncoverSuspects(long personId, long cellId, int count, bool rolesUncovered, bool membersSurrender) => ExecuteTransaction(() =>
    {
        var members = Ids(
            $"SELECT DISTINCT {PERSON_OF_INTEREST.ID} FROM {PersonTable} WHERE {PERSON_OF_INTEREST.CELL_ID} = $p0 AND {PERSON_OF_INTEREST.IS_ANALYSED} = 0 " +
            "ORDER BY RANDOM() LIMIT $p1;", cellId, Math.Max(count, 0));
        var role = rolesUncovered || membersSurrender ? PERSON_OF_INTEREST.REAL_ROLE_ID : "$p1";
        foreach (var member in members)
        {
            ConnectPeople(personId, member);
            Run(new SqlStatement(FileIfUnfiled, member, CaseFileCode));
            Run(new SqlStatement(
                $"UPDATE {PersonTable} SET {PERSON_OF_INTEREST.IS_ANALYSED} = 1, {PERSON_OF_INTEREST.LAST_ROLE_ID} = {role} WHERE {PERSON_OF_INTEREST.ID} = $p0;",
                member, SupporterCode));
        }
        return true;
    });

    /// <summary>
    /// Files every unfiled suspect of the cell (of every cell for 0) and connects each ordered pair
    /// of them with a chance of 2 in 5. One transaction.
    /// </summary>
    public void UncoverAll(long cellId) => ExecuteTransaction(() =>
    {
        var suspects = Ids(
            $"SELECT DISTINCT {PERSON_OF_INTEREST.ID} FROM {PersonTable} WHERE ($p0 = 0 OR {PERSON_OF_INTEREST.CELL_ID} = $p0) " +
            $"AND {PERSON_OF_INTEREST.ID} NOT IN (SELECT {PERSON_TO_ACTION.SUSPECT_ID} FROM {BlockTable} WHERE {PERSON_TO_ACTION.ACTION_TYPE} = $p1) " +
            "ORDER BY RANDOM();", cellId, CaseFileCode);
        foreach (var id in suspects)
            Run(new SqlStatement($"INSERT INTO {BlockTable}({PERSON_TO_ACTION.COLUMN_LIST}) VALUES($p0, $p1, 1);", id, CaseFileCode));
        foreach (var a in suspects)
        {
            foreach (var b in suspects)
            {
                if (a != b && Dice.Roll(5) > 3) ConnectPeople(a, b);
            }
        }
        return true;
    });

    /// <summary>
    /// Logs both suspects under a new connection event. Inside an open unit of work the rows join
    /// it. A suspect is never connected with himself.
    /// </summary>
    public void ConnectPeople(long person1, long person2)
    {
        if (person1 == person2) return;
        long? eventId = FreeConnectionId();
        if (eventId == null)
        {
            DevLog.Warning($"[Store] no free connection id found; {person1} and {person2} are not connected");
            return;
        }
        BulkInsert(MapperInsert.Map, new[] { new EventPerson(eventId.Value, person1), new EventPerson(eventId.Value, person2) });
    }

    private long? FreeConnectionId()
    {
        for (int i = 0; i < ConnectionIdDraws; i++)
        {
            long id = ConnectionEventBase + GameRandom.Range(0L, ConnectionEventBase + 1);
            if (ReadCount($"SELECT COUNT(*) FROM {EVENT_TO_PERSON.TABLE} WHERE {EVENT_TO_PERSON.EVENT_ID} = $p0;", id) is 0) return id;
        }
        return null;
    }

    /// <summary>The other suspects of every event logged for the suspect, once per shared event.</summary>
    public List<MQzPersonOfInterest> QueryPeopleByConnectedEvents(long personId) => Query(
        () => new SqlStatement(
            $"SELECT {PERSON_OF_INTEREST.COLUMN_QUERY_LIST} FROM {PersonTable} JOIN {EVENT_TO_PERSON.TABLE} ON {PersonTable}.{PERSON_OF_INTEREST.ID} = {EVENT_TO_PERSON.TABLE}.{EVENT_TO_PERSON.SUSPECT_ID} " +
            $"WHERE {EVENT_TO_PERSON.TABLE}.{EVENT_TO_PERSON.EVENT_ID} IN (SELECT {EVENT_TO_PERSON.EVENT_ID} FROM {EVENT_TO_PERSON.TABLE} WHERE {EVENT_TO_PERSON.SUSPECT_ID} = $p0) " +
            $"AND {PersonTable}.{PERSON_OF_INTEREST.ID} <> $p0;", personId),
        MapperQueryIndex.MapPerson);

    /// <summary>Deletes the suspect's whole event log, connection events included.</summary>
    public void DeletePersonFromEventLog(long personId)
    {
        WriteStatement($"DELETE FROM {EVENT_TO_PERSON.TABLE} WHERE {EVENT_TO_PERSON.SUSPECT_ID} = $p0;", personId);
        DevLog.Info("Removing " + personId + " from event log");
    }

    /// <summary>Whether the suspect was at one of the event's places.</summary>
    public bool HasEventPerson(long eventId, long personId) =>
        Query(() => MapperQueryIndex.MapEventLocationPerson(eventId, personId), MapperQueryIndex.MapEventLocationPerson).Count > 0;
}

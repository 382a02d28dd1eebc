using Engine.Core;
using Vka.Model;
using static Vka.Store.QzSqlConstants;

namespace Vka.Store;

// The game-state row (id 1), the progress tree and the agency resources. A missing game-state
// row reads as zeros and is logged; a write that finds no row is logged too.
public sealed partial class QzDataStoreHelper
{
    private const long GameStateId = 1;
    private bool missingGameStateReported;

    /// <summary>The game-state row; null (logged once until a row is there again) when there is none.</summary>
    public MQzGameState? QueryGameState()
    {
        var state = First(MapperQueryIndex.MapGameState(), MapperQueryIndex.MapGameState);
        if (state == null && !missingGameStateReported) DevLog.Warning("[Store] the database has no game-state row; progress reads as 0");
        missingGameStateReported = state == null;
        return state;
    }

    public long QueryExperience() => QueryGameState()?.experience ?? 0;
    public long QueryTotalExperience() => QueryGameState()?.totalExperience ?? 0;
    public long QueryAttacksPrevented() => QueryGameState()?.attacksPrevented ?? 0;
    public long QueryAttacksNotPrevented() => QueryGameState()?.attacksNotPrevented ?? 0;
    public long QueryGroupsNumber() => QueryGameState()?.groupsFinished ?? 0;
    public long QueryPlayerLevel() => QueryGameState()?.level ?? 0;
    public bool QueryTutorialDone() => QueryGameState()?.tutorialDone ?? false;

    // One update of the game-state row in its own unit of work.
    private void UpdateGameState(string what, string assignments, params object?[] values) => ExecuteTransaction(() =>
    {
        int changed = Run(new SqlStatement($"UPDATE {GAME_STATE.TABLE} SET {assignments} WHERE {GAME_STATE.ID} = $p0;", [GameStateId, .. values]));
        if (changed == 0) DevLog.Warning($"[Store] the database has no game-state row; {what} not stored");
        return true;
    });

    private void SetGameStateColumn(string column, object value) => UpdateGameState(column, $"{column} = $p1", value);

    /// <summary>Stores the experience; a rise over the stored value raises the total by as much.</summary>
    public void SetExperience(long experience) => UpdateGameState(GAME_STATE.EXPERIENCE,
        $"{GAME_STATE.TOTAL_EXPERIENCE} = {GAME_STATE.TOTAL_EXPERIENCE} + MAX($p1 - {GAME_STATE.EXPERIENCE}, 0), {GAME_STATE.EXPERIENCE} = $p1",
        experience);

    public void SetTotalExperience(long experience) => SetGameStateColumn(GAME_STATE.TOTAL_EXPERIENCE, experience);
    public void SetAttacksPrevented(long n) => SetGameStateColumn(GAME_STATE.ATTACKS_PREVENTED, n);
    public void SetAttacksNotPrevented(long n) => SetGameStateColumn(GAME_STATE.ATTACKS_NOT_PREVENTED, n);
    public void SetGroupsNumber(long n) => SetGameStateColumn(GAME_STATE.FINISHED_GROUPS, n);
    public void SetPlayerLevel(long n) => SetGameStateColumn(GAME_STATE.LEVEL, n);
    public void SetTutorialState(bool done) => SetGameStateColumn(GAME_STATE.TUTORIAL_DONE, done);

    /// <summary>Appends "," and the key to the done list; an empty key adds nothing.</summary>
    public void AddScenarioDone(string key)
    {
        if (string.IsNullOrEmpty(key)) return;
        UpdateGameState(GAME_STATE.DONE_SCENARIOS, $"{GAME_STATE.DONE_SCENARIOS} = {GAME_STATE.DONE_SCENARIOS} || ',' || $p1", key);
    }

    /// <summary>Whether the done list holds the key as a whole entry.</summary>
    public bool QueryScenarioDone(string key) =>
        (QueryGameState()?.doneScenarios ?? "").Split(',').Contains(key, StringComparer.Ordinal);

    /// <summary>The sum of every upgrade's cost, in 64 bits; 0 without upgrades.</summary>
    public long QueryTotalProgressCost() => ReadCount($"SELECT COALESCE(SUM({PROGRESS_TREE.COST}), 0) FROM {PROGRESS_TREE.TABLE};") ?? 0;

    public MQzProgress? QueryProgress(string id) => First(MapperQueryIndex.MapProgress(id), MapperQueryIndex.MapProgress);

    public void EnableProgress(string id, bool enabled) =>
        WriteStatement($"UPDATE {PROGRESS_TREE.TABLE} SET {PROGRESS_TREE.ENABLED} = $p1 WHERE {PROGRESS_TREE.ID} = $p0;", id, enabled);

    public MQzAgencyResource? QueryAgencyResource(long id) => First(MapperQueryIndex.MapAgencyResource(id), MapperQueryIndex.MapAgencyResource);

    public MQzAgencyResource? QueryAgencyResource(string name) =>
        First(MapperQueryIndex.MapAgencyResource(name), MapperQueryIndex.MapAgencyResource);

    public void UpdateAgencyResourceActivity(long id, bool active) =>
        WriteStatement($"UPDATE {AGENCY_RESOURCE.TABLE} SET {AGENCY_RESOURCE.ACTIVE} = $p1 WHERE {AGENCY_RESOURCE.ID} = $p0;", id, active);

    public void UpdateAgencyResourceAvailability(long id, bool available) =>
        WriteStatement($"UPDATE {AGENCY_RESOURCE.TABLE} SET {AGENCY_RESOURCE.AVAILABLE} = $p1 WHERE {AGENCY_RESOURCE.ID} = $p0;", id, available);
}

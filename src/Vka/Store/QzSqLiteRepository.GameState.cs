/*
 * Serves the player's counters, the tutorial mark, finished scenarios, agency resources and
 * progress items, handing each call straight to the shared store helper db. Nothing is kept here
 * between calls, so what a getter returns comes from the store at that moment. Only the scenario
 * methods do work of their own: they join the list and the scenario into one text key, which the
 * check and the add both use.
 */
using System.Globalization;
using Vka.Model;

namespace Vka.Store;

// Game-state counters, scenarios done, upgrades and agency resources.
public sealed partial class QzSqLiteRepository
{
    public long GetExperience() => db.QueryExperience();

    /// <summary>Stores the spendable experience; a gain also raises the total experience, spending never lowers it.</summary>
    public void SetExperience(long exp) => db.SetExperience(exp);

    public long GetTotalExperience() => db.QueryTotalExperience();

    public long GetTotalProgressCost() => db.QueryTotalProgressCost();

    public long GetAttacksPrevented() => db.QueryAttacksPrevented();

    public void SetAttackPrevented(long n) => db.SetAttacksPrevented(n);

    public long GetAttacksNotPrevented() => db.QueryAttacksNotPrevented();

    public void SetAttackNotPrevented(long n) => db.SetAttacksNotPrevented(n);

    public long GetGroupsNumber() => db.QueryGroupsNumber();

    public void SetGroupsNumber(long n) => db.SetGroupsNumber(n);

    public long GetLevel() => db.QueryPlayerLevel();

    public void SetLevel(long n) => db.SetPlayerLevel(n);

    /// <summary>
    /// The number becomes text first, so scenario 3 and the text "3" of the same list ask about the
    /// same entry.
    /// </summary>
    public bool IsScenarioDone(string scenarioList, int scenarioNr) => db.QueryScenarioDone(ScenarioKey(scenarioList, Number(scenarioNr)));

    public bool IsScenarioDone(string scenarioList, string scenario) => db.QueryScenarioDone(ScenarioKey(scenarioList, scenario));

    public void AddScenarioDone(string scenarioList, int scenarioNr) => db.AddScenarioDone(ScenarioKey(scenarioList, Number(scenarioNr)));

    public void AddScenarioDone(string scenarioList, string scenario) => db.AddScenarioDone(ScenarioKey(scenarioList, scenario));

    /// <summary>
    /// List "A" with scenario "3" gives "A#3". Entries are stored under this form, so another
    /// separator would leave those already saved unfound.
    /// </summary>
    private static string ScenarioKey(string scenarioList, string scenario) => scenarioList + "#" + scenario;

    /// <summary>
    /// The invariant culture keeps a stored key the same whatever the device's language settings.
    /// </summary>
    private static string Number(int scenarioNr) => scenarioNr.ToString(CultureInfo.InvariantCulture);

    public bool IsTutorialDone() => db.QueryTutorialDone();

    public void SetTutorialDone(bool done) => db.SetTutorialState(done);

    public MQzAgencyResource? GetAgencyResourceById(long id) => db.QueryAgencyResource(id);

    public MQzAgencyResource? GetAgencyResourceByName(string name) => db.QueryAgencyResource(name);

    public void SetAgencyResourceActive(long id, bool active) => db.UpdateAgencyResourceActivity(id, active);

    public void SetAgencyResourceAvailable(long id, bool available) => db.UpdateAgencyResourceAvailability(id, available);

    public MQzProgress? GetProgressItem(string id) => db.QueryProgress(id);

    public void SetProgressItemEnabled(string id, bool enabled) => db.EnableProgress(id, enabled);
}

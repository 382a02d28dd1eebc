using Vka.Model;

namespace Vka.Store;

// Game-state counters, scenarios done, upgrades and agency resources.
public sealed partial class QzSqLiteRepository
{
    public long GetExperience() => NotBuilt(0);

    public void SetExperience(long exp) => NotBuilt();

    public long GetTotalExperience() => NotBuilt(0);

    public long GetTotalProgressCost() => NotBuilt(0);

    public long GetAttacksPrevented() => NotBuilt(0);

    public void SetAttackPrevented(long n) => NotBuilt();

    public long GetAttacksNotPrevented() => NotBuilt(0);

    public void SetAttackNotPrevented(long n) => NotBuilt();

    public long GetGroupsNumber() => NotBuilt(0);

    public void SetGroupsNumber(long n) => NotBuilt();

    public long GetLevel() => NotBuilt(0);

    public void SetLevel(long n) => NotBuilt();

    public bool IsScenarioDone(string scenarioList, int scenarioNr) => NotBuilt(false);

    public bool IsScenarioDone(string scenarioList, string scenario) => NotBuilt(false);

    public void AddScenarioDone(string scenarioList, int scenarioNr) => NotBuilt();

    public void AddScenarioDone(string scenarioList, string scenario) => NotBuilt();

    public bool IsTutorialDone() => NotBuilt(false);

    public void SetTutorialDone(bool done) => NotBuilt();

    public MQzAgencyResource? GetAgencyResourceById(long id) => NotBuilt<MQzAgencyResource?>(null);

    public MQzAgencyResource? GetAgencyResourceByName(string name) => NotBuilt<MQzAgencyResource?>(null);

    public void SetAgencyResourceActive(long id, bool active) => NotBuilt();

    public void SetAgencyResourceAvailable(long id, bool available) => NotBuilt();

    public MQzProgress? GetProgressItem(string id) => NotBuilt<MQzProgress?>(null);

    public void SetProgressItemEnabled(string id, bool enabled) => NotBuilt();
}

using Engine.Core;
using Vka.Model;
using Vka.Session;

namespace Vka.Story;

// Generation rules, chaining of scenarios, resource bonuses, micro-scenarios and the presenter's events.
public partial class QzEventGenerator
{
    /// <summary>The content's generation rules of the short and the long scenario chains.</summary>
    public const long ShortScenarioRule = 1111111112;
    public const long LongScenarioRule = 1111111114;

    /// <summary>The message shown when a micro-scenario starts.</summary>
    public const long MicroScenarioMessage = 40000078;

    public IQzScenarioRunner? script;
    public IQzScenarioRunner? longScript;
    public List<long> microscenarios = [];
    public bool microscenariosRandomOreder;
    public int playerLevel;

    private readonly HashSet<long> startedMicroscenarios = new();

    public void GenerateScenario(long incidentId, QzScenarioType scenarioType, long startTime, int organisation)
    {
        switch (scenarioType)
        {
            case QzScenarioType.BOMB_ATTACK: RandomAttackTemplate(organisation, AttackType.BOMB, incidentId); break;
            case QzScenarioType.LONE_WOLF: RandomAttackTemplate(organisation, AttackType.GUN, incidentId); break;
            case QzScenarioType.AIRPLANE_ATTACK: RandomAttackTemplate(organisation, AttackType.AIRPLANE, incidentId); break;
            case QzScenarioType.CAR_ATTACK: RandomAttackTemplate(organisation, AttackType.CAR, incidentId); break;
            case QzScenarioType.CONTACT:
            case QzScenarioType.TRAVELS: Contacts(Dice.Roll(5) + 1, organisation, incidentId); break;
            case QzScenarioType.TRAINING: SuspiciousBehaviour(Dice.Roll(5) + 1, organisation, incidentId); break;
            case QzScenarioType.GUN_ATTACK: GunAttacks(Dice.Roll(5) + 1, organisation, incidentId); break;
            case QzScenarioType.MICROSCENARIO:
            case QzScenarioType.SCRIPTEDLONGSCENARIO: GenerateLongScriptedScenario(startTime); break;
            case QzScenarioType.SCRIPTEDSCENARIO: GenerateScriptedScenario(startTime); break;
            case QzScenarioType.RESOURCESBONUS: GenerateResourceBonus(-1, startTime); break;
            default: DevLog.Info($"[Story] generation rule type {scenarioType} generates nothing"); break;
        }
    }

    /// <summary>A root generation incident of the long or the short chain's rule, due at the time.</summary>
    public void GenerateNextGenerationEvent(long time, bool isLong)
    {
        DevLog.Info("Generate next generation event");
        if (!Ready()) return;
        StoreIncident(GenerateId(IdBase), IncidentResolutionType.GENERATION_EVENT, isLong ? LongScenarioRule : ShortScenarioRule,
            -1, time, 1, -1);
    }

    /// <summary>Runs a short scenario and chains the next one at its end; an empty list ends the chain.</summary>
    public void GenerateScriptedScenario(long startTime)
    {
        if (script == null || !script.HasScenarios) return;
        GenerateNextGenerationEvent(script.RunRandomScenarioFromList(startTime), false);
    }

    /// <summary>Runs a long scenario and chains the next long one at its end; an empty list loads the next level.</summary>
    public void GenerateLongScriptedScenario(long startTime)
    {
        if (longScript == null) return;
        if (!longScript.HasScenarios)
        {
            LoadLongScenarios();
            return;
        }
        GenerateNextGenerationEvent(longScript.RunRandomScenarioFromList(startTime), true);
    }

    /// <summary>
    /// Loads the next level's long scenarios and runs one, chaining the next at its end. A level
    /// that runs nothing chains nothing; past the last file it does not raise the level either.
    /// </summary>
    public void LoadLongScenarios()
    {
        if (longScript == null)
        {
            DevLog.Info("[Story] no long-scenario interpreter; no level was loaded");
            return;
        }
        int level = playerLevel + 1;
        long t = longScript.LoadScenariosForLevel(ref level, 0);
        bool ran = t > 0 || longScript.HasScenarios;
        if (!ran && playerLevel + 1 > longScript.ScenarioFileCount)
        {
            DevLog.Info($"[Story] no long scenario left for level {playerLevel + 1}");
            return;
        }
        playerLevel++;
        repository?.SetLevel(playerLevel);
        if (ran) GenerateNextGenerationEvent(t, true);
    }

    /// <summary>Runs a random long scenario of the list, chaining nothing (the idle rule's run).</summary>
    public long RunRandomScenarioFromList(long startTime) => longScript?.RunRandomScenarioFromList(startTime) ?? startTime;

    /// <summary>The long list still holds scenarios.</summary>
    public bool HasLongScenarios => longScript?.HasScenarios ?? false;

    /// <summary>Runs one scenario text on the short interpreter (the long one when there is no short one).</summary>
    public long ParseScenario(string text, long startTime) => (script ?? longScript)?.ParseScenario(text, startTime) ?? startTime;

    /// <summary>A bonus of resources for a random member country, tapped on the map; no member country, no bonus.</summary>
    public void GenerateResourceBonus(long parent, long startTime)
    {
        if (!Ready()) return;
        // The agency-wide pool is no country, and no member means no bonus.
        var members = repository!.GetAllCountriesWithInactive(0).Where(c => c.inVKA && c.code != MQzCountry.GlobalCode).ToList();
        if (members.Count == 0)
        {
            DevLog.Info("[Story] no member country for a resource bonus");
            return;
        }
        string code = members[GameRandom.Range(0, members.Count)].code;
        int amount = QzGameplay.RandomResourceBonus();
        var place = repository.GetLocationByCountryCode(code);
        if (place == null)
        {
            DevLog.Warning($"[Story] country {code} has no place for a resource bonus");
            return;
        }
        long slot = -1;
        MapEvent(EventType.RESOURCE_BONUS, "", "#AMOUNT" + amount, At((place, new MQzPersonOfInterest(-1))), [""], startTime,
            ref slot, -1);
    }

    /// <summary>Starts the micro-scenario stored under the id: its message incident, due at the start time.</summary>
    public void RunMicroScenarioById(long id, long startTime) => StartMicroScenario(id, -1, startTime);

    /// <summary>Starts the first (or a random) micro-scenario not yet run.</summary>
    public void RunRandomMicroScenario(long parent, long startTime)
    {
        if (microscenarios.Count == 0) return;
        int index = microscenariosRandomOreder ? GameRandom.Range(0, microscenarios.Count) : 0;
        long id = microscenarios[index];
        microscenarios.RemoveAt(index);
        StartMicroScenario(id, parent, startTime);
    }

    private void StartMicroScenario(long id, long parent, long startTime)
    {
        if (!Ready()) return;
        if (!startedMicroscenarios.Add(id) || repository!.IncidentExists(id))
        {
            DevLog.Info($"[Story] micro-scenario {id} has started already");
            return;
        }
        StoreIncident(id, IncidentResolutionType.INTERNAL_MESSAGE, -1, MicroScenarioMessage, startTime, 1, parent);
    }

    public void GenerateAttackPreventedEventFrom(MQzEvent ev)
    {
        if (!Ready()) return;
        var type = helper!.GetEventType(EventType.ATTACK_PREVENTED);
        if (type == null)
        {
            DevLog.Warning("Can't create attack prevented event. This should not happen.");
            return;
        }
        var places = new QzLocationsList();
        for (int i = 0; i < ev.locationsInvolved.Count; i++) places.Add(ev.locationsInvolved.Keys[i], ev.locationsInvolved.Values[i]);
        string names = QzLoc.L("Attack prevented");
        var prevented = new MQzEvent(GenerateId(IdBase), 10, names, names, "", type, places, ev.roleTokens.ToList(), false, 0, false);
        StoreEvent(prevented, IncidentResolutionType.MAP_EVENT, 0, type.duration, -1);
    }

    public void GeneratePerfectAnalysisEventFrom(MQzPersonOfInterest person)
    {
        if (!Ready()) return;
        if (helper!.GetEventType(EventType.PERFECT_ANALYSIS) == null)
        {
            DevLog.Warning("Can't create perfect analysis event. This should not happen.");
            return;
        }
        long slot = -1;
        MapEvent(EventType.PERFECT_ANALYSIS, QzLoc.L("Perfect analysis"), "", At((person.actualLastLocation, person)), [""], 0,
            ref slot, -1);
    }

    public void GenerateBehaviorChange(MQzPersonOfInterest person, QzBehaviorState state, float longestDelay)
    {
        if (!Ready() || !helper!.InCasefile(person.id)) return;
        string text = state == QzBehaviorState.NORMAL ? "BEHAVIOR: RECOVERED" : QzBehavior.StatusText(state);
        long t = state == QzBehaviorState.NORMAL ? 0 : GameRandom.Range(0, (int)Math.Max(0, longestDelay) + 1);
        long slot = -1;
        MapEvent(EventType.BEHAVIOR_CHANGE, QzBehavior.Encode(state), QzLoc.L(text), At((person.actualLastLocation, person)),
            ["none"], t, ref slot, -1, priority: 1);
    }

    public void AddEventCountry(MQzCountry country)
    {
        lastCountryCodes ??= [];
        if (lastCountryCodes.Count > maxLastCountriesNumber) lastCountryCodes.RemoveAt(0);
        lastCountryCodes.Add(country.code);
    }

    public string RandomLastCountryCode() =>
        lastCountryCodes == null || lastCountryCodes.Count == 0 ? "" : lastCountryCodes[GameRandom.Range(0, lastCountryCodes.Count)];
}

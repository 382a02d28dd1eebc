using Engine.Core;
using Vka.Model;
using Vka.Store;

namespace Vka.Session;

/// <summary>
/// What the owned upgrades change: success rates, disasters, reputation losses, durations and
/// public-relations gains. Ownership is read from the repository at every call, so a purchase
/// counts at once. Works on a scene object or on its own.
/// </summary>
public class QzGameplayModifier : Behaviour
{
    /// <summary>The session's repository; the scene sets it to the presenter's.</summary>
    public IQzRepository? repository;

    /// <summary>Tuning values; the shared ones when not set.</summary>
    public QzGlobal? tuning;

    private bool missingRepositoryReported;

    public QzGameplayModifier()
    {
    }

    public QzGameplayModifier(IQzRepository repository, QzGlobal? tuning = null)
    {
        this.repository = repository;
        this.tuning = tuning;
    }

    private QzGlobal Tuning => tuning ?? QzGlobal.Prefs;

    // Hides the behaviour's Enabled switch, which this component never uses, for the rules' name.

    /// <summary>The upgrade of that code is stored and owned.</summary>
    public new bool Enabled(string itemCode)
    {
        if (repository == null)
        {
            if (!missingRepositoryReported) DevLog.Warning($"[Session] upgrade modifier has no repository; '{itemCode}' counts as not owned");
            missingRepositoryReported = true;
            return false;
        }
        return repository.GetProgressItem(itemCode)?.enabled == true;
    }

    public new bool Enabled(QzProgressItemType item) => Enabled(item.Code());

    /// <summary>Drones may use the agency-wide pool.</summary>
    public bool GlobalDrones() => Tuning.Gameplay.globalDrones || Enabled(QzProgressItemType.LONG_RANGE_DRONES);

    /// <summary>Factor on an action's success rate and on its shown success level.</summary>
    public float ActionSuccessModifier(ActionType actionType) => actionType switch
    {
        ActionType.TAP => Enabled(QzProgressItemType.UPGRADED_SURVEILLANCE_TOOLS) ? 1.1f
            : Enabled(QzProgressItemType.DATA_CENTERS) ? 1.2f : 1f,
        ActionType.ARREST => Factor(QzProgressItemType.POLICE_TRAINING, 1.1f) * Factor(QzProgressItemType.QUICK_REACTION_POLICE, 1.1f),
        ActionType.SEND_SWAT => Factor(QzProgressItemType.SWAT_TRAINING, 1.1f) * Factor(QzProgressItemType.FAST_CARS, 1.1f),
        ActionType.DRONE => Factor(QzProgressItemType.DRONE_UPGRADE, 1.1f) * Factor(QzProgressItemType.REDUCED_COLLATERAL_DAMAGE, 1.1f),
        ActionType.HACKING => Enabled(QzProgressItemType.SOCIAL_MEDIA_HACKING) ? 1.1f
            : Enabled(QzProgressItemType.OPERATING_SYSTEMS_HACKING) ? 1.2f : 1f,
        ActionType.INTERROGATE => Factor(QzProgressItemType.THREATS, 1.1f),
        ActionType.DIPLOMAT => Enabled(QzProgressItemType.INTERNATIONAL_AFFAIRS) ? 1.2f
            : Enabled(QzProgressItemType.COUP) ? 1.5f : 1f,
        ActionType.LOBBYST => Factor(QzProgressItemType.LOBBING_UNIFORM_FORCES, 1.2f),
        _ => 1f,
    };

    /// <summary>Factor on the disaster threshold of an action.</summary>
    public float DisasterModifier(ActionType actionType) => actionType switch
    {
        ActionType.INTERROGATE => Factor(QzProgressItemType.THREATS, 1.05f) * Factor(QzProgressItemType.WATERBOARDING, 1.25f),
        ActionType.DRONE => Enabled(QzProgressItemType.REDUCED_COLLATERAL_DAMAGE) ? 1f : 0.5f,
        _ => 1f,
    };

    /// <summary>Factor on the reputation change of an action.</summary>
    public float ReputationLossModifier(ActionType actionType) =>
        actionType == ActionType.TAP && Enabled(QzProgressItemType.DATA_CENTERS) ? 0f : 1f;

    /// <summary>Factor on the shown duration of an action.</summary>
    public float ActionTimeModifier(ActionType actionType) => actionType switch
    {
        ActionType.ARREST => Enabled(QzProgressItemType.QUICK_REACTION_POLICE) ? 1f : 0.75f,
        ActionType.SEND_SWAT => Enabled(QzProgressItemType.FAST_CARS) ? 1f : 0.75f,
        ActionType.DRONE => Enabled(QzProgressItemType.LONG_RANGE_DRONES) ? 1f : 0.75f,
        _ => 1f,
    };

    /// <summary>A country's reputation after a public-relations mission, within the country limits.</summary>
    public float NewReputationFromPR(float reputation)
    {
        var prefs = Tuning.Reputation;
        if (Enabled(QzProgressItemType.PUBLIC_RELATIONS))
        {
            reputation += Enabled(QzProgressItemType.POSITIVE_PR) ? prefs.BetterReputationGain : prefs.ReputationGain;
        }
        return Math.Clamp(reputation, prefs.minCountryReputation, prefs.maxCountryReputation);
    }

    private float Factor(QzProgressItemType item, float owned) => Enabled(item) ? owned : 1f;
}

using Vka.Model;

namespace Vka.Session;

// The rules object and the success and disaster roll of a player action.
public partial class QzGameplay : IQzGameplay
{
    /// <summary>The scene's upgrade modifier.</summary>
    public readonly QzGameplayModifier modifier;

    private readonly QzGlobal? tuning;

    /// <summary>Rules on the scene's modifier; tuning values are the shared ones unless given.</summary>
    public QzGameplay(QzGameplayModifier modifier, QzGlobal? tuning = null)
    {
        ArgumentNullException.ThrowIfNull(modifier);
        this.modifier = modifier;
        this.tuning = tuning;
    }

    /// <summary>The tuning values, read at every call.</summary>
    public QzGlobal Tuning => tuning ?? QzGlobal.Prefs;

    /// <summary>Rolls 1d100 against the success rate; a disaster comes when the rate falls below the disaster threshold.</summary>
    public bool IsActionSuccessful(ActionType actionType, bool isAlwaysSuccessful, bool isTutorial, int successLevel,
        int dangerLevel, QzBehaviorState suspectBehavior, out bool disastrous, int resources)
    {
        disastrous = false;
        if (isTutorial) return true;
        int roll = d(100);
        float rate = ActionSuccessRate(successLevel, dangerLevel, actionType, suspectBehavior, resources, modifier, Tuning);
        var prefs = Tuning.Gameplay;
        float level = suspectBehavior switch
        {
            QzBehaviorState.ESCAPE => prefs.escapeDisasterLevel,
            QzBehaviorState.ATTACK => prefs.attackDisasterLevel,
            QzBehaviorState.SURRENDER => prefs.surrenderDisasterLevel,
            _ => prefs.baseDisasterLevel,
        };
        if (isAlwaysSuccessful) return true;
        disastrous = rate < level * roll * modifier.DisasterModifier(actionType);
        return rate >= roll;
    }

    /// <summary>
    /// The success rate in percent, from 0 to the tuning's maximum: each resource beyond the first
    /// raises the success level's power by a tenth; the suspect's behaviour weighs on arrests and special units.
    /// </summary>
    public static float ActionSuccessRate(int successLevel, int dangerLevel, ActionType actionType,
        QzBehaviorState suspectBehavior, int resources, QzGameplayModifier modifier, QzGlobal? tuning = null)
    {
        float exponent = (actionType == ActionType.TAP ? 1.05f : 1f) + (resources - 1) / 10f;
        float baseRate = (float)((Math.Pow(successLevel, exponent) - dangerLevel) * 10);
        float rate = modifier.ActionSuccessModifier(actionType) * baseRate * BehaviorFactor(actionType, suspectBehavior);
        float max = (tuning ?? QzGlobal.Prefs).Gameplay.maxSuccessRate;
        if (rate > max) return max;
        return rate < 0 ? 0 : rate;
    }

    private static float BehaviorFactor(ActionType actionType, QzBehaviorState behavior)
    {
        if (actionType != ActionType.ARREST && actionType != ActionType.SEND_SWAT) return 1f;
        return behavior switch
        {
            QzBehaviorState.HIDE => 0.5f,
            QzBehaviorState.ATTACK => 0.75f,
            QzBehaviorState.SURRENDER => 1.5f,
            _ => 1f,
        };
    }
}

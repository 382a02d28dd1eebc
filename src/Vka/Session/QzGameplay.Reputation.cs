using System.Globalization;
using Engine.Core;
using Vka.Model;

namespace Vka.Session;

// Reputation and danger changes.
public partial class QzGameplay
{
    /// <summary>The reputation change where the suspect is; dangerLevel is that of his real role.</summary>
    public int CalculateReputationChangeForLocation(ActionType actionType, bool successful, bool disastrous, int dangerLevel)
    {
        float value;
        if (successful)
        {
            value = actionType switch
            {
                ActionType.ARREST => dangerLevel > 0 ? d5() + 5 : -(30 + 2 * d5()),
                ActionType.SEND_SWAT => dangerLevel >= 2 ? d10() + 5 : -(60 + 2 * d5()),
                ActionType.DRONE => dangerLevel >= 2 ? 2 * d10() + 5 : -(80 + 2 * d5()),
                ActionType.INTERROGATE => dangerLevel >= 2 ? d10() : -(40 + 2 * d10()),
                _ => 0,
            };
        }
        else
        {
            int loss = d(2) + 7;
            int failed = actionType switch
            {
                ActionType.ARREST => -2 * Math.Max(0, 2 - dangerLevel) * loss,
                ActionType.SEND_SWAT => -3 * Math.Max(0, 3 - dangerLevel) * loss,
                ActionType.DRONE => -Math.Max(0, 3 - dangerLevel) * loss,
                ActionType.INTERROGATE => -2 * Math.Max(0, 3 - dangerLevel) * loss,
                _ => 0,
            };
            value = modifier.DisasterModifier(actionType) * failed * (disastrous ? 3 : 1);
        }
        return (int)(value * modifier.ReputationLossModifier(actionType));
    }

    /// <summary>The suspect's home country does not change its opinion.</summary>
    public int CalculateReputationChangeForHomeland(ActionType actionType, bool successful, bool disastrous, int dangerLevel) => 0;

    /// <summary>A successful attack costs reputation, more when disastrous; other disasters cost 2d10.</summary>
    public int CalculateReputationChangeForEvent(EventType eventType, bool successful, bool disastrous)
    {
        var prefs = Tuning.Reputation;
        if (eventType == EventType.ATTACK)
        {
            if (!successful) return 0;
            return -(prefs.baseAttackReputationLoss * (disastrous ? prefs.disasterReputationLossModifier : 1));
        }
        return disastrous ? -2 * d10() : 0;
    }

    /// <summary>An attack raises the danger level when it succeeds and lowers it when prevented.</summary>
    public int CalculateDangerChangeForEvent(EventType eventType, bool successful, bool disastrous)
    {
        if (eventType != EventType.ATTACK) return 0;
        var prefs = Tuning.Danger;
        return successful ? prefs.attackDangerIncrease + d10() : -(prefs.preventedAttackDangerDecrease + d10());
    }

    /// <summary>The mean of the reputations; 50 without any.</summary>
    public double GetWorldReputation(IReadOnlyList<int> reputations)
    {
        double world = reputations.Count == 0 ? 50 : reputations.Average();
        DevLog.Info("World REP: " + world.ToString(CultureInfo.InvariantCulture));
        return world;
    }
}

using Vka.Model;

namespace Vka.Session;

// Rewards of special events and the resources a lobbying mission brings.
public partial class QzGameplay
{
    /// <summary>
    /// Progress, reputation and resources of a special event: a perfect analysis or a prevented
    /// attack; nothing for other types. Each map receives at most one entry per action.
    /// </summary>
    public void EventReward(EventType eventType, out int progress, out int reputation,
        Dictionary<ActionType, int> resources, Dictionary<ActionType, int> globalResources)
    {
        progress = 0;
        reputation = 0;
        var prefs = Tuning;
        switch (eventType)
        {
            case EventType.PERFECT_ANALYSIS:
            {
                progress = prefs.Experience.perfectAnalysis + d10();
                reputation = prefs.Experience.perfectAnalysis + d10();
                int bonus = prefs.Resources.perfectAnalysis;
                Grant(resources, false, bonus, (ActionType.TAP, 5), (ActionType.HACKING, 5), (ActionType.INTERROGATE, 5));
                Grant(globalResources, true, bonus, (ActionType.TAP, 5), (ActionType.HACKING, 5), (ActionType.INTERROGATE, 5));
                break;
            }
            case EventType.ATTACK_PREVENTED:
            {
                progress = prefs.Experience.attackPrevented + d10();
                reputation = prefs.Reputation.preventedAttackReputationGain + 2 * d10();
                int bonus = prefs.Resources.attackPrevented;
                Grant(resources, false, bonus, (ActionType.ARREST, 5), (ActionType.SEND_SWAT, 2), (ActionType.DRONE, 2),
                    (ActionType.TAP, 5), (ActionType.HACKING, 5), (ActionType.INTERROGATE, 5));
                Grant(globalResources, true, bonus, (ActionType.ARREST, 2), (ActionType.SEND_SWAT, 2), (ActionType.DRONE, 2),
                    (ActionType.TAP, 2), (ActionType.HACKING, 5));
                break;
            }
        }
    }

    /// <summary>Whether a reward may add to the action's resources, in a country or (global) in the agency-wide pool.</summary>
    public bool Enabled(ActionType action, bool global) => action switch
    {
        ActionType.TAP => Owned(QzProgressItemType.WIRETAPPING) && (!global || Owned(QzProgressItemType.DATA_CENTERS)),
        ActionType.ARREST => Owned(QzProgressItemType.POLICE_ARREST) && (!global || Owned(QzProgressItemType.INTERNATIONAL_POLICE_COOPERATION)),
        ActionType.SEND_SWAT => Owned(QzProgressItemType.SPECIAL_UNITS) && (!global || Owned(QzProgressItemType.INTERNATIONAL_SPECIAL_UNITS)),
        ActionType.DRONE => global && Owned(QzProgressItemType.DRONE_ATTACK),
        ActionType.HACKING => Owned(QzProgressItemType.HACKING) && (!global || Owned(QzProgressItemType.CUSTOM_COMPUTER_VIRUSES)),
        ActionType.INTERROGATE => !global && Owned(QzProgressItemType.INTERROGATION),
        _ => false,
    };

    /// <summary>The resources of a successful lobbying mission.</summary>
    public static int resourcesFromLobbing(MQzCountry country, QzGlobal? tuning = null) =>
        (tuning ?? QzGlobal.Prefs).Resources.baseBonus + d5();

    private bool Owned(QzProgressItemType item) => modifier.Enabled(item);

    // Adds bonus + 1dN for each enabled action, in the order given.
    private void Grant(Dictionary<ActionType, int> into, bool global, int bonus, params (ActionType action, int die)[] actions)
    {
        foreach (var (action, die) in actions)
        {
            if (Enabled(action, global)) into[action] = bonus + d(die);
        }
    }
}

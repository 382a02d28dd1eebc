using Engine.Rendering;
using Vka.Model;
using Vka.Session;

namespace Vka.Map;

/// <summary>The colours of the three schemes and the rule that picks a country's colour.</summary>
public sealed class QzMapColors
{
    public Color safeColor = new(64, 168, 96);
    public Color threatColor = new(214, 58, 48);
    public Color lowResourcesColor = new(150, 84, 62);
    public Color highResourcesColor = new(58, 148, 214);
    public Color lowReputationColor = new(200, 72, 60);
    public Color midReputationColor = new(222, 178, 58);
    public Color highReputationColor = new(72, 172, 92);
    public Color noColoringColor = new(78, 90, 104);

    /// <summary>Action type code to the upgrade that makes its stock count in the resources scheme.</summary>
    public static readonly IReadOnlyDictionary<string, string> UpgradeOfAction = new Dictionary<string, string>
    {
        ["action_arrest"] = "police_arrest",
        ["action_send_swat"] = "special_units",
        ["action_set_up_phone_bug"] = "wiretapping",
        ["action_drone"] = "drone_attack",
        ["action_hacking"] = "hacking",
        ["action_interrogate"] = "interrogation",
    };

    /// <summary>The colour of a country in a scheme; owned tells whether the player has an upgrade.</summary>
    public Color CountryColor(MQzCountry country, QzMapColoringScheme scheme, Func<string, bool> owned, ReputationPrefs reputation)
    {
        if (!country.inVKA) return noColoringColor;
        switch (scheme)
        {
            case QzMapColoringScheme.REPUTATION:
                if (country.reputation >= reputation.highLevel) return highReputationColor;
                return country.reputation > reputation.lowLevel ? midReputationColor : lowReputationColor;
            case QzMapColoringScheme.DANGER:
                return DangerColor(country.dangerLevel);
            case QzMapColoringScheme.RESOURCES:
                return Color.Lerp(lowResourcesColor, highResourcesColor, StockFactor(country, owned));
            default:
                return noColoringColor;
        }
    }

    /// <summary>From the safe to the threat colour by danger / 100 (clamped).</summary>
    public Color DangerColor(int dangerLevel) => Color.Lerp(safeColor, threatColor, dangerLevel / 100f);

    /// <summary>
    /// The mean stock of the action types whose upgrade is owned, 0 when none counts. An
    /// unlimited stock (negative) counts as full.
    /// </summary>
    public static float StockFactor(MQzCountry country, Func<string, bool> owned)
    {
        float sum = 0;
        int counted = 0;
        foreach (var (action, count) in country.resources)
        {
            if (action?.id == null || !UpgradeOfAction.TryGetValue(action.id, out string? upgrade) || !owned(upgrade)) continue;
            sum += count < 0 ? 1 : count;
            counted++;
        }
        return counted == 0 ? 0 : sum / counted;
    }
}

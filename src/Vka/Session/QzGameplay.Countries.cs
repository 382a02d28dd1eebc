using Engine.Core;
using Vka.Model;

namespace Vka.Session;

// The roll of a country mission.
public partial class QzGameplay
{
    /// <summary>
    /// Rolls 1d100 under ten times the mission's level: public relations plainly; lobbying and
    /// diplomacy weighed by the country's reputation; diplomacy also by its danger, which above 70
    /// makes it fail unless the coup upgrade is owned. Other actions fail.
    /// </summary>
    public static bool IsCountryActionSuccesful(MQzCountry country, ActionType actionType, int actionSuccessLevel,
        QzGameplayModifier modifier, QzGlobal? tuning = null)
    {
        var prefs = (tuning ?? QzGlobal.Prefs).Reputation;
        float a = 10f * actionSuccessLevel;
        switch (actionType)
        {
            case ActionType.PR:
                return a > d(100);
            case ActionType.LOBBYST:
                a = ByReputation(a, country, prefs);
                return a > d(100);
            case ActionType.DIPLOMAT:
                a = ByReputation(a, country, prefs);
                if (country.dangerLevel < 10) a *= 0.9f;
                if (country.dangerLevel > 70 && !modifier.Enabled(QzProgressItemType.COUP)) a = a * (70 - country.dangerLevel) / 70f;
                return a > d(100);
            default:
                DevLog.Info($"[Session] {actionType} is no country mission; it fails");
                return false;
        }
    }

    private static float ByReputation(float a, MQzCountry country, ReputationPrefs prefs)
    {
        if (country.reputation >= prefs.highLevel) a *= 1.5f;
        if (country.reputation <= prefs.lowLevel) a *= 0.5f;
        return a;
    }
}

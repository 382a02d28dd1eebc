/*
 * Turns a diplomacy or lobbying order for a country into a running mission bar, then carries out
 * the result. ResolveCountryAction finds the country by its map index and passes it to
 * ResolveAction, which reads the stored duration and success level and hands the bar both result
 * handlers. The handlers run later, when the mission ends, and work from the country and action
 * passed to them. Of the four results, only a successful diplomacy mission writes to the
 * repository here.
 */
using Engine.Core;
using Vka.Model;
using Vka.Session.Achievements;
using Vka.Session.Log;

namespace Vka.Session;

// Country missions: diplomacy and lobbying run on a timed bar and end in one of two handlers.
public sealed partial class QzGamePresenter
{
    public const long DiplomacySuccessMessageId = 40000039;
    public const long LobbyingFailedMessageId = 40000037, DiplomacyFailedMessageId = 40000038;
    public const int LobbyingResources = 5, WorldDominationMembers = 40;
    public const string CountryTag = "#COUNTRY";

    public void ResolveCountryAction(long countryId, ActionType action, int amount)
    {
        // A missing repository and an unknown index both give null, so either one ends in the
        // warning.
        var country = repository?.GetCountryByMapId(countryId);
        if (country == null)
        {
            DevLog.Warning($"[Session] no country with map index {countryId}; {action} not started");
            return;
        }
        ResolveAction(country, action, amount);
    }

    /// <summary>Starts the mission's bar with the stored duration and success level; the amount is not used.</summary>
    public void ResolveAction(MQzCountry country, ActionType actionType, int amount)
    {
        var type = repository?.GetActionTypeByCode(actionType.Code());
        if (type == null)
        {
            DevLog.Warning($"[Session] no action type {actionType}; no mission in {country.code}");
            return;
        }
        var bar = actionType switch
        {
            ActionType.LOBBYST => lobbystProgress,
            ActionType.DIPLOMAT => diplomatProgress,
            _ => null,
        };
        // Other action types have no bar and stop here without a log line, as does a mission whose
        // own bar is not set.
        if (bar == null) return;
        // A bar that is not an IQzMissionBar receives no handlers, so such a mission never reaches
        // a result through it, though the progress line is still logged.
        if (bar is IQzMissionBar mission) mission.Show(country, type.delayTimeToResolve, type.successLevel, CountryActionSuccessful, CountryActionFail);
        else Placeholder.Called(bar, $"mission bar Show({country.code}, {actionType})");
        QzLog.Log(actionType == ActionType.LOBBYST ? "Lobbing process in progress" : "Diplomacy process in progress", QzTextColor.WHITE);
    }

    public void CountryActionSuccessful(MQzCountry country, ActionType action)
    {
        if (repository == null) return;
        switch (action)
        {
            case ActionType.DIPLOMAT:
                // The country is added before the count is read, so it counts itself: with 39
                // members, this one makes 40 and reaches the achievement.
                repository.AddCountryToVKA(country.code);
                if (repository.GetVKACountriesCount() >= WorldDominationMembers) QzSteamAchievements.achievement(ACHIEVEMENT.VKA_WORLD_DOMINATION);
                ShowInfo(DiplomacySuccessMessageId, CountryTag, country.name);
                QzLog.Log("# joined VKA", country.name, QzTextColor.WHITE);
                break;
            case ActionType.LOBBYST:
                string text = QzLoc.L(repository.GetMessageById(LobbyistMessageId)?.text);
                // The amount goes to the popup only; nothing is stored in this method.
                popupController?.ShowResourcePopUp(QzLoc.L(country.name), country.code, text, LobbyingResources);
                QzLog.Log("Resources granted in #", country.code, QzTextColor.WHITE);
                break;
        }
    }

    public void CountryActionFail(MQzCountry country, ActionType action)
    {
        switch (action)
        {
            case ActionType.LOBBYST:
                ShowInfo(LobbyingFailedMessageId, CountryTag, country.name);
                QzLog.Log("Lobbing failed in #", country.code, QzTextColor.WHITE);
                break;
            case ActionType.DIPLOMAT:
                ShowInfo(DiplomacyFailedMessageId, CountryTag, country.name);
                QzLog.Log("Diplomacy failed in #", country.code, QzTextColor.WHITE);
                break;
        }
    }
}

/*
 * Runs the pop-up's missions from button press to result. A press goes through StartMission, which
 * takes the duration and success level from the presenter and starts the bar with a success
 * handler and the shared failure handler. When its time is up the bar rolls, calls one of the two,
 * then raises Ended, which leads to OnMissionEnded and the refresh. Handlers work on the record
 * the bar passes, not on the country field, since the pop-up may show another country by then.
 */
using Engine.Core;
using Engine.GameServices;
using Engine.UI;
using Vka.Model;
using Vka.Session;
using Vka.Session.Achievements;

namespace Vka.Map;

// The three missions: start on a button, results from the bars.
public partial class QzCountryPopupController
{
    public const long DiplomacySuccessMessageId = 40000089, PublicRelationsSuccessMessageId = 40000091;
    public const long DiplomacyFailedMessageId = 40000086, LobbyingFailedMessageId = 40000087, PublicRelationsFailedMessageId = 40000088;
    public const int LobbyingBonusDie = 5;

    public void diplomacyButtonClicked() => StartMission(diplomacyButton, ActionType.DIPLOMAT, diplomacyProgress, onDiplomacySuccess);

    public void lobbingButtonClicked() => StartMission(lobbyingButton, ActionType.LOBBYST, lobbingProgress, onLobbingSuccess);

    public void prButtonClicked() => StartMission(prButton, ActionType.PR, prProgress, onPRSuccess);

    /// <summary>The country joins the agency.</summary>
    public void onDiplomacySuccess(MQzCountry forCountry, ActionType action)
    {
        // Counted before the presenter is looked up, so the step is made even when none is found.
        AchievementStep(QzGameServiceIds.DiplomacyMissions);
        var presenter = Presenter();
        if (presenter == null) return;
        presenter.AddCountryToVKA(forCountry);
        presenter.ShowInternalMessage(DiplomacySuccessMessageId, QzGamePresenter.CountryTag, QzLoc.L(forCountry.name));
        presenter.UpdateReputation();
    }

    /// <summary>The resource pop-up for the country with the base bonus and 1d5 resources.</summary>
    public void onLobbingSuccess(MQzCountry forCountry, ActionType action)
    {
        AchievementStep(QzGameServiceIds.LobbyingMissions);
        var presenter = Presenter();
        if (presenter == null) return;
        // Modifier falls back to the presenter's, so it is asked only after Presenter() has filled
        // that field; without any modifier the global preferences supply the base bonus.
        var tuning = Modifier()?.tuning ?? QzGlobal.Prefs;
        presenter.ShowPowerUp(forCountry, tuning.Resources.baseBonus + QzGameplay.d(LobbyingBonusDie));
    }

    /// <summary>The country's reputation rises by the upgrades' gain; written to the store here, not through the presenter.</summary>
    public void onPRSuccess(MQzCountry forCountry, ActionType action)
    {
        AchievementStep(QzGameServiceIds.PublicRelationsMissions);
        var presenter = Presenter();
        if (presenter == null) return;
        presenter.ShowInternalMessage(PublicRelationsSuccessMessageId, QzGamePresenter.CountryTag, QzLoc.L(forCountry.name));
        var upgrades = Modifier();
        if (upgrades == null)
        {
            DevLog.Warning($"[Map] no upgrade modifier; the reputation of {forCountry.code} stays");
            return;
        }
        int old = forCountry.reputation;
        // The cast drops any fraction: from 40, a result of 43.7 is kept as 43, and the store is
        // sent the difference, 3. The record is changed too, because the bar hands this same
        // object to Ended afterwards.
        forCountry.reputation = (int)upgrades.NewReputationFromPR(old);
        presenter.repository?.UpdateCountryReputation(forCountry.code, forCountry.reputation - old);
        presenter.UpdateReputation();
    }

    /// <summary>
    /// One handler serves all three bars, as the bar passes its own mission; any other action type
    /// gives 0 and shows nothing.
    /// </summary>
    public void onActionFail(MQzCountry forCountry, ActionType action)
    {
        long messageId = action switch
        {
            ActionType.DIPLOMAT => DiplomacyFailedMessageId,
            ActionType.LOBBYST => LobbyingFailedMessageId,
            ActionType.PR => PublicRelationsFailedMessageId,
            _ => 0,
        };
        if (messageId == 0) return;
        Presenter()?.ShowInternalMessage(messageId, QzGamePresenter.CountryTag, QzLoc.L(forCountry.name));
    }

    private void StartMission(Button? button, ActionType mission, QzCountryActionProgress? bar, QzCountryActionProgressDelegate onSuccess)
    {
        // A running bar is refused because Show would overwrite its country, timer and handlers,
        // and the first mission would never report a result.
        if (country == null || bar == null || bar.IsRunning)
        {
            DevLog.Info($"[Map] {mission} not started: {(country == null ? "no country shown" : bar == null ? "no bar" : "its bar runs")}");
            return;
        }
        var presenter = Presenter();
        if (presenter == null) return;
        // Disabled only once a presenter is found, so a failed lookup leaves the button as it was.
        SetInteractable(button, false);
        float duration = presenter.GetDelayForAction(mission);
        int level = presenter.GetActionSuccessLevel(mission);
        // A modifier already on the bar is kept. With none at all, the bar's roll counts as a
        // failure.
        bar.modifier ??= Modifier();
        bar.Show(country, duration, level, onSuccess, onActionFail);
    }

    // A mission's end: the country's button, figures and colour follow what it changed.
    private void OnMissionEnded(QzCountryActionProgress bar, MQzCountry forCountry)
    {
        var presenter = Presenter();
        // False when the player has moved on to another country or none is shown; the mission's
        // own country still goes to the map, with this flag.
        bool shown = country?.code == forCountry.code;
        if (presenter?.mapController is QzMapController map)
        {
            map.RefreshCountry(forCountry, shown);
            return;
        }
        if (!shown) return;
        // Without a map controller the pop-up refreshes itself, reading the stored record first
        // because Show decides the buttons by its membership. The bar is already hidden here, so
        // it no longer counts as running.
        country = presenter?.repository?.GetCountryById(forCountry.code, 0) ?? country;
        Show();
    }

    private QzGamePresenter? Presenter()
    {
        // The result is kept for later calls, and Modifier reads the same field; a search that
        // finds nothing is repeated on the next call.
        gamePresenter ??= SceneManager.FindFirstObjectOfType<QzGamePresenter>();
        if (gamePresenter == null) DevLog.Warning("[Map] the country pop-up finds no presenter");
        return gamePresenter;
    }

    // One step of a game-services achievement; the answer does not matter.
    private static void AchievementStep(string id) => LocalGameServices.Current.IncrementAchievement(id, 1, null);
}

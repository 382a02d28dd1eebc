using System.Globalization;
using Engine.Core;
using Engine.DevConsole;
using Engine.Rendering;
using Vka.Model;
using Vka.Session.Achievements;
using Vka.Session.Log;

namespace Vka.Session;

// Reputation of the member countries, country resources, joining the agency and the pop-ups of stored messages.
public sealed partial class QzGamePresenter
{
    public const long UncoveredManyByHackingMessageId = 40000006, UncoveredManyMessageId = 40000007;
    public const long UncoveredOneByHackingMessageId = 40000008, UncoveredOneMessageId = 40000009;
    public const long UncoveredNoneByHackingMessageId = 40000010, UncoveredNoneMessageId = 40000011;
    public const long ResourcesBannedMessageId = 40000073, PowerUpMessageId = 40000085, CountryJoinMessageId = 43000001;
    public const string CountTag = "#COUNT", ObjectivesTrigger = "OBJECTIVES";
    public const float ReputationFlashSeconds = 0.5f;

    /// <summary>What a pop-up that shows nothing returns: it counts as closed already.</summary>
    public static readonly Func<bool> AlreadyClosed = () => true;

    public int GetAvailableResource(string countryCode, string actionCode) =>
        repository?.GetAvailableResource(countryCode, actionCode) ?? 0;

    /// <summary>
    /// The mean reputation of the member countries, 50 without any. The agency-wide pool is stored
    /// as a member country but is no country, so it does not count.
    /// </summary>
    public double GetReputation()
    {
        var reputations = MemberCountries(0).Select(c => c.reputation).ToList();
        if (gamePlay != null) return gamePlay.GetWorldReputation(reputations);
        return reputations.Count == 0 ? 50 : reputations.Average();
    }

    public void UpdateReputation() => ReputationBar?.updateReputation(GetReputation());

    /// <summary>Adds the change to the country (within the store's bounds) and shows the new world reputation.</summary>
    public void ChangeCountryReputation(string countryCode, int change)
    {
        repository?.UpdateCountryReputation(countryCode, change);
        UpdateReputation();
    }

    /// <summary>Shows a value on the reputation bar; no country changes.</summary>
    public void SetReputation(float value) => ReputationBar?.updateReputation(value);

    /// <summary>
    /// Raises every member's reputation: a country at 0 or below by (factor − 1) × 150, one above 0
    /// to its reputation × factor; never above 100.
    /// </summary>
    public void UpdateCountriesReputation(float factor)
    {
        var prefs = QzGlobal.Prefs.Reputation;
        foreach (var country in MemberCountries(2))
        {
            int r = country.reputation;
            int raised = r <= 0
                ? (int)(r + (factor - 1) * (prefs.maxCountryReputation - prefs.minCountryReputation))
                : (int)(r * factor);
            raised = Math.Min(raised, prefs.maxCountryReputation);
            ChangeCountryReputation(country.code, raised - r);
            BlinkCountry(country, 0, raised - r);
        }
    }

    /// <summary>Flashes the country of the map index green or red.</summary>
    public void ShowReputationOnMap(long countryId, bool positive)
    {
        var country = repository?.GetCountryByMapId(countryId);
        mapController?.FlashColorOnCountry(countryId, positive ? Color.Green : Color.Red, ReputationFlashSeconds, country != null);
    }

    /// <summary>Log lines for the danger and reputation changes, then the map's blink.</summary>
    public void BlinkCountry(MQzCountry country, int dangerChange, int reputationChange)
    {
        if (dangerChange > 0) QzLog.Log("Danger level in # increased.", QzLoc.L(country.name), QzTextColor.RED);
        else if (dangerChange < 0) QzLog.Log("Danger level in # decreased.", QzLoc.L(country.name), QzTextColor.GREEN);
        if (reputationChange > 0 || dangerChange < 0)
            QzLog.Log("Gained reputation in #.", country.name, reputationChange > 0 ? QzTextColor.GREEN : QzTextColor.RED);
        mapController?.BlinkCountry(country, dangerChange, reputationChange);
    }

    public void ShowResources(ActionType actionType)
    {
        if (repository == null || mapController == null) return;
        string code = actionType.Code();
        foreach (var country in repository.GetCountriesWithAction(code))
        {
            mapController.ShowTextureOnCountry(country.mapId, new MapPoint(country.capitalMapId, 0, 0), actionType,
                GetAvailableResource(country.code, code));
        }
    }

    public void HideResources(ActionType actionType)
    {
        if (repository == null || mapController == null) return;
        foreach (var country in repository.GetCountriesWithAction(actionType.Code())) mapController.RemoveTextureFromCountry(country.mapId);
        mapController.PaintCountries();
    }

    /// <summary>
    /// Writes the counts of the map for the country, or with add adds them to its present counts;
    /// an unlimited (negative) count stays unlimited.
    /// </summary>
    public void SaveCountryResources(string country, Dictionary<ActionType, int> actionMap, bool add)
    {
        if (repository == null) return;
        repository.ActivateCountryForGame(country);
        var stored = repository.GetCountryById(country, 2);
        if (stored == null)
        {
            DevLog.Warning($"[Session] no country {country}; its resources are not saved");
            return;
        }
        mapController?.PaintCountry(stored);
        foreach (var (action, count) in actionMap)
        {
            string code = action.Code();
            int present = stored.resources.Where(r => r.Key.id == code).Select(r => r.Value).FirstOrDefault();
            int value = !add ? count : present < 0 ? present : present + count;
            repository.SetResources(country, code, value);
        }
    }

    /// <summary>An accepted reward: reputation for the country, progress points and resources added.</summary>
    public void SaveReward(int progress, int reputation, Dictionary<ActionType, int> resources, string country)
    {
        if (repository?.GetCountryById(country, 0) == null)
        {
            DevLog.Warning($"[Session] no country {country}; the reward is not saved");
            return;
        }
        repository.UpdateCountryReputation(country, reputation);
        AddExperience(progress, true);
        SaveCountryResources(country, resources, true);
    }

    /// <summary>1 to the bonus limit of every resource the country holds.</summary>
    public void AddSmallRandomResourcesToCountry(MQzCountry country)
    {
        if (repository == null) return;
        int max = QzGlobal.Prefs.Resources.maxCountryAdditionBonus;
        foreach (var action in Enum.GetValues<ActionType>()) repository.AddResources(action, country.code, QzGameplay.d(max));
    }

    public void BanResources(string countryCode, string countryName)
    {
        ShowInfo(ResourcesBannedMessageId, CountryTag, countryName);
        repository?.ZeroResources(countryCode);
    }

    /// <summary>The country joins the agency; its danger level stays.</summary>
    public void AddCountryToVKA(MQzCountry country)
    {
        if (repository == null) return;
        repository.AddCountryToVKA(country.code);
        if (repository.GetCountryById(country.code, 3) is { } joined) mapController?.PaintCountry(joined);
        if (repository.GetVKACountriesCount() >= WorldDominationMembers) QzSteamAchievements.achievement(ACHIEVEMENT.VKA_WORLD_DOMINATION);
    }

    /// <summary>An information pop-up with the stored message's title and text; its trigger is cut off.</summary>
    public Func<bool> ShowInfo(long messageId)
    {
        QzLog.Log("Information received", QzTextColor.WHITE);
        var message = repository?.GetMessageById(messageId);
        if (message == null) return AlreadyClosed;
        string trigger = message.ExtractTrigger();
        if (trigger.Trim() == ObjectivesTrigger && QzGlobal.Prefs.UI.showObjectives) objectivesPanel?.Show();
        if (message.text.Trim().Length == 0) return AlreadyClosed;
        // The packaged messages carry translations, so the stored texts go through the lookup too.
        return popupController?.ShowInfoPopUp(QzLoc.L(message.title), QzLoc.L(message.text)) ?? AlreadyClosed;
    }

    /// <summary>An information pop-up with the translated message, one tag of its text replaced.</summary>
    public Func<bool> ShowInfo(long messageId, string tag, string replacement)
    {
        var message = repository?.GetMessageById(messageId);
        if (message == null) return AlreadyClosed;
        return popupController?.ShowInfoPopUp(QzLoc.L(message.title), Replace(QzLoc.L(message.text), tag, replacement)) ?? AlreadyClosed;
    }

    /// <summary>How many suspects an action uncovered: nobody, one or several, by hacking or otherwise.</summary>
    public Func<bool> ShowUncoverInfo(int count, bool hacking)
    {
        long id = UncoverMessageId(count, hacking);
        QzLog.Log("A number of suspects has been uncovered", QzTextColor.WHITE);
        return ShowInfo(id, CountTag, count.ToString(CultureInfo.InvariantCulture));
    }

    public static long UncoverMessageId(int count, bool hacking) => count switch
    {
        0 => hacking ? UncoveredNoneByHackingMessageId : UncoveredNoneMessageId,
        1 => hacking ? UncoveredOneByHackingMessageId : UncoveredOneMessageId,
        _ => hacking ? UncoveredManyByHackingMessageId : UncoveredManyMessageId,
    };

    /// <summary>The resource pop-up of a stored message that names the country ("#COUNTRY") and the count ("#COUNT").</summary>
    public Func<bool> ShowPowerUp(long boundMessageId)
    {
        var message = repository?.GetMessageById(boundMessageId);
        if (message == null) return AlreadyClosed;
        string code = message.Extract(CountryTag).Trim();
        var country = repository!.GetCountryById(code, 0);
        if (country == null)
        {
            DevLog.Warning($"[Session] message {boundMessageId} names no stored country '{code}'; no resource pop-up");
            return AlreadyClosed;
        }
        string countText = message.Extract(CountTag).Trim();
        if (!int.TryParse(countText, NumberStyles.Integer, CultureInfo.InvariantCulture, out int count))
        {
            DevLog.Warning($"[Session] message {boundMessageId} has no whole count ('{countText}'); 0 is shared out");
            count = 0;
        }
        return popupController?.ShowResourcePopUp(QzLoc.L(country.name), country.code, QzLoc.L(message.Extract("")), count)
            ?? AlreadyClosed;
    }

    /// <summary>The resource pop-up that shares out an amount for a country.</summary>
    public Func<bool> ShowPowerUp(MQzCountry country, int amount)
    {
        var message = repository?.GetMessageById(PowerUpMessageId);
        if (message == null) return AlreadyClosed;
        return popupController?.ShowResourcePopUp(QzLoc.L(country.name), country.code, QzLoc.L(message.text), amount)
            ?? AlreadyClosed;
    }

    /// <summary>The reward pop-up of a stored message for an event type; the pop-up saves the reward when accepted.</summary>
    public Func<bool> ShowReward(long messageId, EventType eventType, MQzCountry? country, MQzPersonOfInterest? person)
    {
        QzLog.Log("Reward received", QzTextColor.GREEN);
        var resources = new Dictionary<ActionType, int>();
        var globalResources = new Dictionary<ActionType, int>();
        int progress = 0, reputation = 0;
        if (gamePlay is QzGameplay rules) rules.EventReward(eventType, out progress, out reputation, resources, globalResources);
        var message = repository?.GetMessageById(messageId);
        if (message == null) return AlreadyClosed;
        return popupController?.ShowRewardPopUp(QzLoc.L(message.title), QzLoc.L(message.text), eventType, progress,
            reputation, resources, globalResources, country, person) ?? AlreadyClosed;
    }

    public Func<bool> ShowCritical(string text)
    {
        QzLog.Alert("Critical alert!");
        return popupController?.ShowAlertPopUp(text) ?? AlreadyClosed;
    }

    [Command("country joins VKA")]
    private void countryjoin(string code)
    {
        var country = repository?.GetCountryById(code, 0);
        if (country == null || country.inVKA) return;
        AddCountryToVKA(country);
        ShowInternalMessage(CountryJoinMessageId, CountryTag, country.name);
        mapController?.PaintCountries();
        mapController?.BlinkCountry(country, 0, 0);
        UpdateReputation();
    }

    [Command("blink country with danger and reputation change")]
    private void blink(string code, int danger, int reputation)
    {
        var country = repository?.GetCountryById(code, 0);
        if (country == null)
        {
            DevLog.Warning($"[Session] no country {code} to blink");
            return;
        }
        BlinkCountry(country, danger, reputation);
    }

    // Members of the agency without the agency-wide pool.
    private List<MQzCountry> MemberCountries(int depth) =>
        repository?.GetAllCountriesWithInactive(depth).Where(c => c.inVKA && c.code != MQzCountry.GlobalCode).ToList() ?? [];

    private static string Replace(string text, string tag, string? replacement) =>
        string.IsNullOrEmpty(tag) ? text : text.Replace(tag, replacement ?? "", StringComparison.Ordinal);
}

using System.Globalization;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;

namespace Vka.Panels.Alerts;

/// <summary>
/// The reward pop-up: experience, reputation and the resources granted to a country and to the
/// agency-wide pool, with the picture of the rewarded event type. Accept saves them all.
/// </summary>
public sealed class QzRewardPopupController : QzAlertPopUp
{
    public Label? title;
    public Image? icon;
    public List<Sprite?> icons = new();
    public List<EventType> eventTypes = new();
    public List<ActionType> actionTypes = new();
    public List<Sprite?> actionIconsTemplates = new();
    public List<Image> actionRewardIcons = new();
    public List<Label> actionRewardTexts = new();
    public List<Sprite?> globalActionIconsTemplates = new();
    public List<Image> globalActionRewardIcons = new();
    public List<Label> globalActionRewardTexts = new();
    public Label? progressText, reputationText, globalResourcesText;

    public int progress, reputation;
    public Dictionary<ActionType, int> resources = new();
    public Dictionary<ActionType, int> globalResources = new();
    public MQzCountry? country;

    /// <summary>The known-role codes and the word that stands for them in a title.</summary>
    public static string RoleWord(string? roleCode) => roleCode switch
    {
        "leader" => "leader",
        "operation_manager" => "operation manager",
        "finance_manager" => "finance manager",
        "fighter" or "sergeant" => "fighter",
        "member" => "member",
        "supporter" or "active_supporter" or "passive_supporter" => "suspicious",
        "not_involved" => "not involved",
        _ => "",
    };

    /// <summary>
    /// The title's placeholders filled: "#COUNTRY" by the translated country name; "#CITY",
    /// "#SUSPECT" and "#ROLE" by the person's city, name and upper-cased role word, empty without a person.
    /// </summary>
    public static string FillTitle(string text, MQzCountry? country, MQzPersonOfInterest? person)
    {
        string role = RoleWord(person?.knownRole?.code);
        return (text ?? "")
            .Replace("#COUNTRY", country == null ? "" : QzLoc.L(country.name), StringComparison.Ordinal)
            .Replace("#CITY", person?.actualLastLocation?.city is { Length: > 0 } city ? QzLoc.L(city) : "", StringComparison.Ordinal)
            .Replace("#SUSPECT", person == null ? "" : person.personName + " " + person.surname, StringComparison.Ordinal)
            .Replace("#ROLE", role == "" ? "" : QzLoc.L(role).ToUpperInvariant(), StringComparison.Ordinal);
    }

    /// <summary>The picture of the last entry of <see cref="eventTypes"/> equal to the type; the first without one.</summary>
    public int IconIndex(EventType eventType) => Math.Max(eventTypes.LastIndexOf(eventType), 0);

    public void Fill(string text, string description, EventType eventType, int progressReward, int reputationReward,
        Dictionary<ActionType, int>? countryReward, Dictionary<ActionType, int>? globalReward, MQzCountry? rewardCountry,
        MQzPersonOfInterest? person)
    {
        if (title != null) title.Text = FillTitle(text, rewardCountry, person);
        if (content != null) content.Text = description ?? "";
        progress = progressReward;
        reputation = reputationReward;
        resources = countryReward ?? new Dictionary<ActionType, int>();
        globalResources = globalReward ?? new Dictionary<ActionType, int>();
        country = rewardCountry;
        if (icon != null && icons.Count > 0) icon.Sprite = icons[Math.Min(IconIndex(eventType), icons.Count - 1)];
        if (progressText != null) progressText.Text += Plus(progress);
        if (reputationText != null) reputationText.Text += Plus(reputation);
        Rows(resources, actionIconsTemplates, actionRewardIcons, actionRewardTexts, "country");
        int globalShown = Rows(globalResources, globalActionIconsTemplates, globalActionRewardIcons, globalActionRewardTexts, "agency-wide");
        globalResourcesText?.SceneObject.SetActive(globalShown > 0);
    }

    /// <summary>Saves the reward: country and experience through the presenter, the agency-wide part into the pool.</summary>
    public override void OnAcceptClicked()
    {
        if (IsClosed) return;
        alertController?.OnSaveReward(progress, reputation, resources, country?.code ?? "");
        if (globalResources.Count > 0) alertController?.OnSaveResourcesSelected(MQzCountry.GlobalCode, globalResources);
        base.OnAcceptClicked();
    }

    // Hides every slot, then shows one per rewarded action in the map's order; what does not fit is logged.
    private int Rows(Dictionary<ActionType, int> reward, List<Sprite?> sprites, List<Image> slotIcons, List<Label> slotTexts, string kind)
    {
        foreach (var i in slotIcons) i.SceneObject.SetActive(false);
        foreach (var t in slotTexts) t.SceneObject.SetActive(false);
        int slots = Math.Min(slotIcons.Count, slotTexts.Count), k = 0;
        foreach (var (action, amount) in reward)
        {
            if (k >= slots)
            {
                DevLog.Warning($"[Panels] reward pop-up: the {kind} reward of {amount} {action} has no row left to show it");
                continue;
            }
            int at = actionTypes.IndexOf(action);
            slotIcons[k].Sprite = at >= 0 && at < sprites.Count ? sprites[at] : null;
            slotTexts[k].Text = Plus(amount);
            slotIcons[k].SceneObject.SetActive(true);
            slotTexts[k].SceneObject.SetActive(true);
            k++;
        }
        return k;
    }

    private static string Plus(int amount) => "+" + amount.ToString(CultureInfo.InvariantCulture);
}

using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;
using Vka.Session;

namespace Vka.Map;

/// <summary>
/// The country pop-up beside the world map: the tapped country's figures (filled by the map),
/// the agency's resources there per action and the three mission buttons with their bars.
/// </summary>
public partial class QzCountryPopupController : Behaviour
{
    public const string DiplomacyUpgrade = "diplomacy", LobbyingUpgrade = "lobbing", PublicRelationsUpgrade = "public_relations";

    public MQzCountry? country;
    public Label? name;
    public Label? reputationText;
    public Label? dangerLevelText;
    public Label? incidentsText;
    public Label? fatalitiesText;
    public Label? injuriesText;

    /// <summary>Found in the scene when a mission button is pressed and it is not set.</summary>
    public QzGamePresenter? gamePresenter;
    /// <summary>Upgrade effects; the presenter's when not set.</summary>
    public QzGameplayModifier? modifier;

    /// <summary>Parallel lists: entry i of the others shows the resources of action type i.</summary>
    public List<ActionType> actionType = new();
    public List<Label> actionCount = new();
    public List<Image> infinityImage = new();
    public Dictionary<ActionType, (Label Count, Image Infinity)> confMap = new();

    public Button? diplomacyButton, lobbyingButton, prButton;
    public QzCountryActionProgress? diplomacyProgress, lobbingProgress, prProgress;
    public bool isDiplomat, isLobbyst, isPR;

    private bool wired;

    /// <summary>How often the pop-up was shown.</summary>
    public int ShownCount { get; private set; }

    protected override void Start() => Wire();

    public void SetText(Label? label, string text, Color color)
    {
        if (label == null) return;
        label.Text = text;
        label.Color = color;
    }

    /// <summary>Refreshes the mission buttons and the resource rows for the country shown.</summary>
    public void Show()
    {
        Wire();
        ShownCount++;
        SceneObject.SetActive(true);
        var upgrades = Modifier();
        isDiplomat = upgrades?.Enabled(DiplomacyUpgrade) ?? false;
        isLobbyst = upgrades?.Enabled(LobbyingUpgrade) ?? false;
        isPR = upgrades?.Enabled(PublicRelationsUpgrade) ?? false;
        bool member = country?.inVKA ?? false;
        SetInteractable(diplomacyButton, country != null && isDiplomat && !member && !Running(diplomacyProgress));
        SetInteractable(lobbyingButton, country != null && isLobbyst && member && !Running(lobbingProgress));
        SetInteractable(prButton, country != null && isPR && member && !Running(prProgress));
        ResolveResources(gamePresenter);
    }

    /// <summary>The rows of a member country show its stored counts; every other row shows 0.</summary>
    public void ResolveResources(IQzMainPresenter? presenter)
    {
        Wire();
        foreach (var action in actionType)
        {
            int count = country is { inVKA: true } c && presenter != null ? presenter.GetAvailableResource(c.code, action.Code()) : 0;
            ResolveResourceCount(count, action);
        }
    }

    /// <summary>A row shows its count, or the infinity image when the count is below 0 (no limit).</summary>
    public void ResolveResourceCount(int count, ActionType action)
    {
        Wire();
        if (!confMap.TryGetValue(action, out var row)) return;
        row.Infinity.SceneObject.SetActive(count < 0);
        row.Count.SceneObject.SetActive(count >= 0);
        if (count >= 0) row.Count.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    // The rows by action type, and the bars' ends, once.
    private void Wire()
    {
        if (wired) return;
        wired = true;
        confMap = new();
        int n = Math.Min(actionType.Count, Math.Min(actionCount.Count, infinityImage.Count));
        for (int i = 0; i < n; i++) confMap.TryAdd(actionType[i], (actionCount[i], infinityImage[i]));
        foreach (var bar in new[] { diplomacyProgress, lobbingProgress, prProgress })
        {
            if (bar != null) bar.Ended += OnMissionEnded;
        }
    }

    private QzGameplayModifier? Modifier() => modifier ?? gamePresenter?.modifier;

    private static bool Running(QzCountryActionProgress? bar) => bar != null && bar.IsRunning;

    private static void SetInteractable(Button? button, bool on)
    {
        if (button != null) button.Interactable = on;
    }
}

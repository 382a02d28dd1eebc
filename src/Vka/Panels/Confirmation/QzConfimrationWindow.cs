using System.Globalization;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Engine.WorldMap;
using Vka.Model;
using Vka.Panels.Kit;
using Vka.Session;

namespace Vka.Panels.Confirmation;

/// <summary>
/// The action confirmation dialog: the action's question and icon, the resources left in the
/// person's country and in the agency-wide pool, the number committed (1 to start with) and the
/// success rate it buys. Hands the action and the number back to the person controller that
/// opened it. Never pauses the game.
/// </summary>
public sealed partial class QzConfimrationWindow : QzWindow
{
    public List<ActionType> actions = new();
    public List<Sprite?> sprites = new();
    public Dictionary<ActionType, Sprite?> actionSpriteMap = new();
    public IQzPersonController? personController;
    public Label? question;
    public Button? yesButton, noButton, increaseButton, decreaseButton;
    public Image? actionIcon;
    public Image? infinityIcon;
    public Label? actionCount;
    public Label? actionCountry;
    public Color highColor = QzTheme.High, medColor = QzTheme.Medium, lowColor = QzTheme.Low;
    public Label? resourcesUsedText, succesRateText;
    public ActionType lastActionType;
    public int resourcesUsed = 1;
    public int actionCountInt;
    public int globalCountInt;
    public Animator? animator;
    public int successLevel, dangerLevel;
    public QzBehaviorState suspectBehavior;
    /// <summary>The upgrade modifier of the success rate; the scene's when not set.</summary>
    public QzGameplayModifier? modifier;
    /// <summary>Replaces the rules' success rate (level, danger, action, behaviour, resources), for tests and previews.</summary>
    public Func<int, int, ActionType, QzBehaviorState, int, float>? successRate;
    /// <summary>The English name of a country code; the world map's when not set.</summary>
    public Func<string, string?>? countryName;

    private bool unlimited;
    private bool startedUp;

    /// <summary>The resources that can be committed: the country's and the pool's.</summary>
    private int Total => actionCountInt + globalCountInt;

    public override void ShowWindow()
    {
        if (personController == null)
        {
            DevLog.Warning("[Panels] confirmation dialog opened without a person controller; closed");
            Hide();
            return;
        }
        // Opened before its object ever ran (it starts inactive): start up first.
        if (!startedUp) StartUp();
        globalCountInt = personController.GetAvailableGlobalActionCount(lastActionType);
        int count = personController.GetAvailableActionCount(lastActionType);
        // A negative country count is an unlimited resource, whatever the pool holds.
        unlimited = count < 0;
        actionCount?.SceneObject.SetActive(!unlimited);
        infinityIcon?.SceneObject.SetActive(unlimited);
        if (unlimited) globalCountInt = Math.Max(globalCountInt, 0);
        actionCountInt = unlimited ? 0 : count;
        if (!unlimited && actionCount != null)
            actionCount.Text = globalCountInt > 0 ? Number(count) + " (" + Number(globalCountInt) + ")" : Number(count);

        successLevel = personController.GetSuccessLevel(lastActionType);
        dangerLevel = personController.GetPersonDangerLevel();
        suspectBehavior = personController.GetSuspectBehavior();

        if (actionCountry != null) actionCountry.Text = CountryText(personController.GetSuspectLocation());
        if (question != null) question.Text = MQzTextConstants.GetActionConfirmationQuestions(lastActionType);
        if (actionIcon != null) actionIcon.Sprite = actionSpriteMap.GetValueOrDefault(lastActionType);

        Show();
        personController.OnActionAvailabilityChanged(lastActionType, 1);
        resourcesUsed = 1;
        UpdateResourcesControls();
    }

    public override void HideWindow()
    {
        Hide();
        personController?.OnActionAvailabilityChanged(lastActionType, 1);
    }

    public override bool IsVisible() => animator != null ? IsShown : SceneObject.ActiveInHierarchy;

    protected override void Start()
    {
        if (!startedUp) StartUp();
    }

    /// <summary>Takes the animator and builds the icon map; run again by the map's pop-up.</summary>
    public void StartUp()
    {
        startedUp = true;
        animator ??= GetComponent<Animator>();
        Animator = animator;
        modifier ??= SceneManager.FindFirstObjectOfType<QzGameplayModifier>(true);
        actionSpriteMap = new Dictionary<ActionType, Sprite?>();
        if (actions.Count != sprites.Count)
            DevLog.Error($"[Panels] confirmation dialog: {actions.Count} actions but {sprites.Count} icons; the longer list is cut");
        for (int i = 0; i < Math.Min(actions.Count, sprites.Count); i++) actionSpriteMap[actions[i]] = sprites[i];
    }

    public void IncreaseResourcesUsed()
    {
        if (!unlimited && resourcesUsed < Total) resourcesUsed++;
        UpdateResourcesControls();
    }

    public void DecreaseResourcesUsed()
    {
        if (resourcesUsed > 1) resourcesUsed--;
        UpdateResourcesControls();
    }

    public void UpdateResourcesControls()
    {
        if (!unlimited && actionCount != null)
        {
            int left = actionCountInt - resourcesUsed, pool = globalCountInt;
            if (left < 0)
            {
                // The country is exhausted; the rest comes from the pool.
                pool = actionCountInt + globalCountInt - resourcesUsed;
                left = 0;
            }
            actionCount.Color = medColor;
            actionCount.Text = Number(Math.Max(left, 0));
            if (globalCountInt > 0)
            {
                if (left != 0) actionCount.Text = Number(left) + " (" + Number(Math.Max(pool, 0)) + ")";
                else
                {
                    actionCount.Text = Number(Math.Max(pool, 0));
                    actionCount.Color = highColor;
                }
            }
        }
        if (resourcesUsedText != null) resourcesUsedText.Text = Number(resourcesUsed);

        SetInteractable(yesButton, unlimited || Total >= resourcesUsed);
        SetInteractable(decreaseButton, resourcesUsed > 1);
        SetInteractable(increaseButton, !unlimited && resourcesUsed < Total);

        float rate = SuccessRate();
        if (succesRateText != null)
        {
            succesRateText.Text = Number((int)Math.Truncate(rate)) + "%";
            succesRateText.Color = rate < 25 ? lowColor : rate < 85 ? medColor : highColor;
        }
    }

    public void OnActionAccepted()
    {
        if (personController == null)
        {
            DevLog.Warning("[Panels] confirmation dialog accepted without a person controller; closed");
            Hide();
            return;
        }
        personController.OnActionSelected(lastActionType, resourcesUsed);
        Hide();
        personController.OnActionAvailabilityChanged(lastActionType, resourcesUsed);
    }

    public void OnActionCancelled() => HideWindow();

    /// <summary>The rules' success rate in percent for the inputs read at opening and the number committed.</summary>
    public float SuccessRate()
    {
        if (successRate != null) return successRate(successLevel, dangerLevel, lastActionType, suspectBehavior, resourcesUsed);
        modifier ??= new QzGameplayModifier();
        return QzGameplay.ActionSuccessRate(successLevel, dangerLevel, lastActionType, suspectBehavior, resourcesUsed, modifier);
    }

    // The translated name of the country of a code; the code itself when no name is known.
    private string CountryText(string code)
    {
        if (code == "") return "";
        string? name = countryName != null ? countryName(code) : MapName(code);
        return name is { Length: > 0 } ? QzLoc.L(name) : code;
    }

    private static string? MapName(string code)
    {
        var map = SceneManager.FindFirstObjectOfType<WorldMap>(true);
        return map?.GetCountry(map.IndexOfCountry(code))?.Name;
    }

    private static void SetInteractable(Button? b, bool value)
    {
        if (b != null) b.Interactable = value;
    }

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}

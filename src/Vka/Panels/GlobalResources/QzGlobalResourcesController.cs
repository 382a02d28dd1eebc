using System.Globalization;
using Engine.Core;
using Engine.DevConsole;
using Engine.Rendering;
using Engine.UI;
using Vka.Map;
using Vka.Model;
using Vka.Session;

namespace Vka.Panels.GlobalResources;

/// <summary>
/// The drawer of the agency-wide resources at the bottom of the main screen: the pool's count
/// per action type (for the rows whose upgrade is owned) and two worldwide missions on timed
/// bars against the pool's pseudo-country: a public-relations (or fake-news) campaign that
/// raises every member's reputation, and an international legislation that grants resources to
/// the pool. The buttons follow the owned upgrades and the running missions.
/// </summary>
public sealed partial class QzGlobalResourcesController : Behaviour, IQzEscapeTaker
{
    public const string IsOpen = "isOpen", Pressed = "Pressed", IsUp = "isUp", TriggerFromButton = "TriggerFromButton";
    public const long PRFailedMessageId = 40000095, LegislationFailedMessageId = 40000094;
    public const float FakeNewsFactor = 1.5f, PRFactor = 1.2f;
    public const string NoCount = "--";
    public const string SocialCampaigns = "social_campaigns", Legislation = "legislation", Espionage = "espionage", FakeNews = "fake_news";

    public Animator? globalResorcesAnimator, bottomContentAnimator;
    public QzGamePresenter? gamePresenter;
    /// <summary>The presenter's when not set.</summary>
    public QzGameplayModifier? modifier;
    /// <summary>The presenter's when not set.</summary>
    public QzGlobalResources? globalResources;

    public List<ActionType> actions = new();
    public List<Image> resourceIcons = new();
    public List<Label> resources = new();
    public List<string> progressItemCodes = new();
    public Color enabledColor = Color.White, disabledColor = new(255, 255, 255, 90);

    public Button? prButton, socialmediaButton, espionageButton;
    public IQzMissionBar? diplomacyProgress, lobbingProgress, prProgress;
    /// <summary>The bottom bar's tab: the "e" key presses it.</summary>
    public Button? handle;
    /// <summary>Takes the pointer from the drawer while it is closed (optional).</summary>
    public CanvasGroup? drawer;

    /// <summary>The pool's record of the mission started last.</summary>
    public MQzCountry? country;
    /// <summary>The reputation factor of the running campaign, fixed when it started.</summary>
    public float prFactor = PRFactor;
    public bool prRunning, lobbingRunning, diplomacyRunning;

    private QzGamePresenter? Game => gamePresenter ??= SceneManager.FindFirstObjectOfType<QzGamePresenter>(true);

    private QzGameplayModifier? Modifier => modifier ?? Game?.modifier;

    private QzGlobalResources? Pool => globalResources ?? Game?.globalResources;

    public bool IsOpened => globalResorcesAnimator?.GetBool(IsOpen) ?? false;

    protected override void Start()
    {
        globalResorcesAnimator ??= GetComponent<Animator>();
        globalResorcesAnimator?.SetBool(IsOpen, false);
        bottomContentAnimator?.SetBool(IsUp, true);
        if (drawer != null) drawer.Interactable = drawer.BlocksPointer = false;
        // The espionage mission has no effect: its button is not offered.
        espionageButton?.SceneObject.SetActive(false);
        DeveloperConsole.Register(this);
    }

    protected override void OnDestroy() => DeveloperConsole.Unregister(this);

    /// <summary>The drawer's handle: opens or closes it and moves the bottom bar the other way.</summary>
    public void ButtonPressed()
    {
        bottomContentAnimator?.SetTrigger(TriggerFromButton);
        globalResorcesAnimator?.SetTrigger(Pressed);
        bool wasOpen = IsOpened;
        globalResorcesAnimator?.SetBool(IsOpen, !wasOpen);
        bottomContentAnimator?.SetBool(IsUp, wasOpen);
        if (drawer != null) drawer.Interactable = drawer.BlocksPointer = !wasOpen;
        UpdateButtonsAndResources();
    }

    /// <summary>Escape closes the open drawer.</summary>
    public bool TakeEscape()
    {
        if (!IsOpened) return false;
        ButtonPressed();
        return true;
    }

    public void UpdateButtonsAndResources()
    {
        var m = Modifier;
        bool Owned(string code) => m != null && m.Enabled(code);
        if (prButton != null) prButton.Interactable = Owned(SocialCampaigns) && !prRunning;
        if (socialmediaButton != null) socialmediaButton.Interactable = Owned(Legislation) && !lobbingRunning;
        if (espionageButton != null) espionageButton.Interactable = Owned(Espionage) && !diplomacyRunning;
        var pool = Pool;
        for (int i = 0; i < actions.Count; i++)
        {
            bool owned = i < progressItemCodes.Count && Owned(progressItemCodes[i]);
            var color = owned ? enabledColor : disabledColor;
            if (i < resources.Count && resources[i] != null)
            {
                resources[i].Text = owned && pool != null
                    ? pool.GlobalResourcesForAction(actions[i]).ToString(CultureInfo.InvariantCulture)
                    : NoCount;
                resources[i].Color = color;
            }
            if (i < resourceIcons.Count && resourceIcons[i] != null) resourceIcons[i].Color = color;
        }
    }

    public void GlobalPRClicked()
    {
        if (prRunning || !TakePool(prProgress, "campaign")) return;
        bool fake = Modifier?.Enabled(FakeNews) ?? false;
        var action = fake ? ActionType.FAKE_NEWS : ActionType.GLOBAL_PR;
        prFactor = fake ? FakeNewsFactor : PRFactor;
        prRunning = true;
        prProgress!.Show(country!, Game!.GetDelayForAction(action), Game.GetActionSuccessLevel(action), onPRSuccess, onPRFails);
        UpdateButtonsAndResources();
    }

    public void InternationalLegislationClicked()
    {
        if (lobbingRunning || !TakePool(lobbingProgress, "legislation")) return;
        lobbingRunning = true;
        lobbingProgress!.Show(country!, Game!.GetDelayForAction(ActionType.GLOBAL_LOBBYST),
            Game.GetActionSuccessLevel(ActionType.GLOBAL_LOBBYST), onLegislationSuccess, onLegislationFails);
        UpdateButtonsAndResources();
    }

    /// <summary>No effect.</summary>
    public void EspionageClicked()
    {
    }

    public void onPRSuccess(MQzCountry forCountry, ActionType actionType)
    {
        prRunning = false;
        Game?.UpdateCountriesReputation(prFactor);
        UpdateButtonsAndResources();
    }

    public void onPRFails(MQzCountry forCountry, ActionType actionType)
    {
        prRunning = false;
        Game?.ShowInternalMessage(PRFailedMessageId);
        UpdateButtonsAndResources();
    }

    /// <summary>The player shares the granted resources out over the pool; the rows follow once the pop-up closes.</summary>
    public void onLegislationSuccess(MQzCountry forCountry, ActionType actionType)
    {
        lobbingRunning = false;
        UpdateButtonsAndResources();
        var game = Game;
        if (game == null) return;
        var closed = game.ShowPowerUp(forCountry, QzGameplay.resourcesFromLobbing(forCountry));
        StartRoutine(RefreshWhen(closed));
    }

    public void onLegislationFails(MQzCountry forCountry, ActionType actionType)
    {
        lobbingRunning = false;
        Game?.ShowInternalMessage(LegislationFailedMessageId);
        UpdateButtonsAndResources();
    }

    [Command("fakenews")]
    public void fakenews() => Game?.UpdateCountriesReputation(FakeNewsFactor);

    private System.Collections.IEnumerator RefreshWhen(Func<bool> closed)
    {
        yield return new WaitUntil(closed);
        UpdateButtonsAndResources();
    }

    // The pool's record into `country`; false (logged) without a presenter, a bar or the record.
    private bool TakePool(IQzMissionBar? bar, string mission)
    {
        var game = Game;
        country = game?.repository?.GetCountryById(MQzCountry.GlobalCode, 0);
        if (game == null || bar == null || country == null)
        {
            DevLog.Warning($"[Panels] global resources: no {(game == null ? "presenter" : bar == null ? "mission bar" : "pool record")}; the {mission} does not start");
            return false;
        }
        if (bar is QzCountryActionProgress progress) progress.modifier ??= Modifier;
        return true;
    }
}

using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;
using Vka.Panels.Confirmation;
using Vka.Session;
using Vka.Session.Log;

namespace Vka.Panels.Cards;

/// <summary>
/// A person card of a list window whose interface is T (the event window's or the case file's):
/// its action buttons, portrait overlay and status line. A card asks and tells its window, never
/// the presenter; an action press goes to the window at once or through the confirmation dialog.
/// </summary>
public abstract class QzAbstractActionController<T> : Behaviour, IQzPersonController where T : class
{
    /// <summary>Entries of <see cref="statuses"/> and <see cref="roleNames"/> the status line uses.</summary>
    public const int StatusCount = 5, RoleNameCount = 8;

    public long personId;
    public T? window;
    public QzConfimrationWindow? confirmationWindow;
    public Label? header;
    public Image? photo;
    public Image? imageModifier;
    public Image? photoFrame;
    public Sprite? lowDangerFrame, midDangerFrame, highDangerFrame;
    public Image? dangerBackground;
    public List<ActionType> actionList = new();
    public List<Button> actionButton = new();
    public Sprite? killedImage, arrestedImage;
    /// <summary>Status texts (keys): not in the case file, case-file prefix, wiretapped, arrested, dead.</summary>
    public List<string> statuses = new();
    /// <summary>Role names (keys) of the status line, indexed as in <see cref="RoleIndex"/>.</summary>
    public List<string> roleNames = new();
    public Label? status;
    public QzHintController? hintController;
    public bool confirmationNeeded;
    public Dictionary<ActionType, Button> buttonMap = new();

    /// <summary>The owning window as the window side of a card.</summary>
    protected IQzSuspectWindow? Window
    {
        get
        {
            if (window is IQzSuspectWindow w) return w;
            DevLog.Warning($"[Panels] card {personId} has no list window");
            return null;
        }
    }

    protected override void Start() { }

    /// <summary>Builds <see cref="buttonMap"/>: action i of <see cref="actionList"/> to button i of <see cref="actionButton"/>.</summary>
    protected virtual void Init()
    {
        if (actionList.Count != actionButton.Count)
            DevLog.Error($"[Panels] card {personId}: {actionList.Count} actions but {actionButton.Count} buttons; the longer list is cut");
        if (statuses.Count != StatusCount)
            DevLog.Error($"[Panels] card {personId}: {statuses.Count} status texts instead of {StatusCount}");
        if (roleNames.Count != RoleNameCount)
            DevLog.Error($"[Panels] card {personId}: {roleNames.Count} role names instead of {RoleNameCount}");
        buttonMap = new Dictionary<ActionType, Button>();
        for (int i = 0; i < Math.Min(actionList.Count, actionButton.Count); i++)
            if (!buttonMap.TryAdd(actionList[i], actionButton[i]))
                DevLog.Error($"[Panels] card {personId}: action {actionList[i]} has two buttons; the first is kept");
    }

    public virtual void OnActionAvailabilityChanged(ActionType action, int resourcesUsed)
    {
        OnActionIconsActivated();
        Window?.OnActionAvailabilityChanged(action, resourcesUsed);
    }

    public virtual void OnAllActionsAvailabilityChanged() { }

    public virtual void OnPortraitClicked()
    {
        hintController = QzHintController.FindBox();
        hintController?.Hide();
        Window?.OnSuspectClicked(personId);
    }

    /// <summary>Enables every action button component, the GEO button first.</summary>
    public void OnActionIconsActivated()
    {
        if (buttonMap.TryGetValue(ActionType.GEO, out var geo)) geo.Enabled = true;
        foreach (var (action, button) in buttonMap)
            if (action != ActionType.GEO) button.Enabled = true;
    }

    public void AnalyseButtonClicked() => OnActionSelected(ActionType.ANALYSE, 1);

    public void OnActionConfirmationCalled(string actionCode)
    {
        var action = ActionTypeExtension.FromApi(actionCode);
        if (confirmationNeeded && action != ActionType.CASE_FILE && action != ActionType.ANALYSE)
        {
            if (confirmationWindow == null)
            {
                DevLog.Warning($"[Panels] card {personId}: no confirmation dialog for {action}");
                return;
            }
            confirmationWindow.lastActionType = action;
            confirmationWindow.personController = this;
            confirmationWindow.ShowWindow();
            return;
        }
        OnActionSelected(action, 1);
        if (action != ActionType.ANALYSE) OnActionAvailabilityChanged(action, 1);
    }

    public void OnSuspectDataChanged(bool inCasefile, bool isWiretapped, bool isKilled, bool isArrested,
        MQzMemberPositionType? positionType)
    {
        if (imageModifier != null) imageModifier.SceneObject.SetActive(false);
        if (isKilled || isArrested)
        {
            if (imageModifier != null)
            {
                imageModifier.Sprite = isKilled ? killedImage : arrestedImage;
                imageModifier.SceneObject.SetActive(true);
            }
            OnActionAvailabilityChanged(ActionType.CASE_FILE, 1);
        }
        OnActionAvailabilityChanged(ActionType.TAP, 1);
        SetStatus(inCasefile, isWiretapped, isArrested, isKilled, positionType);
    }

    /// <summary>The status line: the case-file state, the role the agency knows and the strongest of wiretapped, dead, arrested.</summary>
    public void SetStatus(bool inCasefile, bool isWiretapped, bool isArrested, bool isDead, MQzMemberPositionType? knownRole)
    {
        string text;
        if (!inCasefile) text = Status(0);
        else
        {
            text = Status(1) + " " + Text(roleNames, RoleIndex(knownRole?.code));
            if (isWiretapped && !isArrested && !isDead) text += ", " + Status(2);
            else if (isDead) text += ", " + Status(4);
            else if (isArrested) text += ", " + Status(3);
        }
        if (status != null) status.Text = text.Trim();
    }

    /// <summary>The role names' index of a role code (7 for any other code).</summary>
    public static int RoleIndex(string? code) => code switch
    {
        "finance_manager" => 0,
        "operation_manager" => 1,
        "sergeant" or "fighter" => 2,
        "leader" => 3,
        "supporter" or "active_supporter" or "passive_supporter" => 4,
        "member" => 5,
        "not_involved" => 6,
        _ => 7,
    };

    /// <summary>Shows the portrait frame of a danger level: low up to 1, medium at 2, high above.</summary>
    protected void ShowDangerFrame(int dangerLevel)
    {
        if (photoFrame != null) photoFrame.Sprite = dangerLevel <= 1 ? lowDangerFrame : dangerLevel == 2 ? midDangerFrame : highDangerFrame;
    }

    public long GetPersonId() => personId;

    public Dictionary<ActionType, Button>? GetActionButtons() => buttonMap;

    public int GetPersonDangerLevel() => Window?.GetSuspectById(personId)?.knownRole?.dangerLvl ?? 0;

    public QzBehaviorState GetSuspectBehavior() => Window?.GetSuspectById(personId)?.behaviorState ?? QzBehaviorState.NORMAL;

    public int GetAvailableActionCount(ActionType action) => Window?.GetAvailableActionCount(personId, action) ?? 0;

    public int GetAvailableGlobalActionCount(ActionType action) => Window?.GetAvailableGlobalActionCount(personId, action) ?? 0;

    public string GetSuspectLocation() => Window?.GetSuspectLocation(personId) ?? "";

    public int GetSuccessLevel(ActionType action) => Window?.GetSuccessLevel(action) ?? 0;

    /// <summary>The window orders the action; the step-by-step tutorial hears the action's code as a tag.</summary>
    public void OnActionSelected(ActionType action, int resourcesUsed)
    {
        Window?.OnActionSelected(personId, action, resourcesUsed);
        Clicked(action.Code());
    }

    /// <summary>Bound to card buttons: the step-by-step tutorial's reaction to a tag.</summary>
    public void Clicked(string tag)
    {
        if (SceneManager.FindFirstObjectOfType<IQzTutorial>(true) is { } tutorial) tutorial.Tutorial(tag);
        else DevLog.Info($"[Panels] no step-by-step tutorial: the card's tag {tag} is skipped");
    }

    private string Status(int i) => Text(statuses, i);

    // The translation of entry i; an entry the settings lack is empty.
    private static string Text(List<string> keys, int i) => i < keys.Count ? QzLoc.L(keys[i]) : "";
}

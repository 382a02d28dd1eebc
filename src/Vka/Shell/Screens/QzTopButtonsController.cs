using Engine.Core;
using Engine.UI;
using Vka.Model;
using Vka.Session;
using Vka.Session.Log;

namespace Vka.Shell.Screens;

/// <summary>
/// The top bar of the main screen: the globe (reset the map view), the case file, the upgrades,
/// the suspects and events toggles, one resource filter per action type (one active at most),
/// and the blinking of the case-file and upgrade buttons.
/// </summary>
public sealed class QzTopButtonsController : QzAbstractTopButtonsController
{
    public const string MissingPresenter = "Main Presenter cannot be found in QzTopButtonsController";
    /// <summary>The animator state of a blinking highlight, and of none.</summary>
    public const string BlinkState = "Blink", IdleState = "Idle";

    /// <summary>Filter i of <see cref="buttons"/> is the one of action type i.</summary>
    public List<ActionType> actionTypes = new();
    public List<Button> buttons = new();
    public Animator? caseFileButton;
    public Animator? progressButton;
    public IQzMainPresenter? presenter;
    public QzDictionary<ActionType, Config> actions = new();
    public bool showingSuspectsOnMap;
    public bool showingEventsOnMap;

    /// <summary>One resource filter: its button and whether it is on.</summary>
    public sealed class Config
    {
        public Button? button;
        public bool active;
    }

    protected override void Start()
    {
        presenter ??= SceneManager.FindFirstObjectOfType<IQzMainPresenter>(true);
        if (presenter == null)
        {
            DevLog.Error(MissingPresenter);
            Enabled = false;
            return;
        }
        actions = new QzDictionary<ActionType, Config>();
        for (int i = 0; i < actionTypes.Count && i < buttons.Count; i++)
            actions.Add(actionTypes[i], new Config { button = buttons[i] });
        showingSuspectsOnMap = false;
    }

    public override void OnGlobeClicked() => presenter?.ResetMapDimensions();

    public override void OnCaseFileClicked() => presenter?.ShowCaseFileWindow(null, null, null);

    public override void OnProgressClicked()
    {
        QzHintController.FindBox()?.Hide();
        presenter?.ShowProgressScreen();
    }

    public override void OnSuspectsClicked()
    {
        if (!showingSuspectsOnMap) presenter?.ShowSuspectsOnMap();
        else presenter?.HideSuspectsOnMap();
        showingSuspectsOnMap = !showingSuspectsOnMap;
    }

    public override void OnEventsButtonClicked()
    {
        if (!showingEventsOnMap) presenter?.ShowEventsOnMap();
        else presenter?.HideEventsOnMap();
        showingEventsOnMap = !showingEventsOnMap;
    }

    public override void OnActionFilterClicked(string actionCode)
    {
        var type = ActionTypeExtension.FromApi(actionCode);
        if (presenter == null || !actions.ContainsKey(type))
        {
            DevLog.Info($"[Shell] no resource filter for '{actionCode}'");
            return;
        }
        var filter = actions[type];
        if (filter.active)
        {
            SwitchOff(type, filter);
            return;
        }
        foreach (var other in actions.Keys.ToList())
            if (other != type && actions[other].active) SwitchOff(other, actions[other]);
        presenter.ShowResources(type);
        Activate(filter);
    }

    /// <summary>The type of the active filter, or null.</summary>
    public ActionType? ActiveFilter => actions.Keys.Cast<ActionType?>().FirstOrDefault(t => actions[t!.Value].active);

    private void SwitchOff(ActionType type, Config filter)
    {
        presenter?.HideResources(type);
        Deactivate(filter);
    }

    private static void Activate(Config filter)
    {
        if (filter.button is not { } b) return;
        b.Enabled = false;
        SwapLook(b);
        b.Transition = SelectableTransition.ColorTint;
        b.Enabled = true;
        filter.active = true;
    }

    private static void Deactivate(Config filter)
    {
        if (filter.button is not { } b) return;
        b.Enabled = false;
        SwapLook(b);
        b.Transition = SelectableTransition.SpriteSwap;
        b.Enabled = true;
        filter.active = false;
    }

    // The picture shown and the disabled-state picture trade places; hover and press pictures stay.
    private static void SwapLook(Button b) => (b.NormalSprite, b.DisabledSprite) = (b.DisabledSprite, b.NormalSprite);

    public override void HighligtCasefileButton(bool highlighted) => Highlight(caseFileButton, highlighted);

    public override void HighligtProgressButton(bool highlighted) => Highlight(progressButton, highlighted);

    public override void UnlockCaseFileAction() { }

    // On: the blink plays; off: it stops and the button is back at its start.
    private static void Highlight(Animator? animator, bool on)
    {
        if (animator == null) return;
        animator.Play(on ? BlinkState : IdleState);
    }
}

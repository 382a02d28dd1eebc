using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Vka.Model;

namespace Vka.Shell;

/// <summary>
/// The save-point menu: new game, continue, save new and override, the two lists of rows and
/// the quit question. The flows are <see cref="SavePointService"/>'s; the files are made one
/// frame after the click by a routine of this object.
/// </summary>
public sealed partial class QzMenuController : QzAbstractMenuController
{
    public const string QuitAfterSaving = "Do you want to quit the game?";
    public const string QuitWithoutSaving = "Do you want to quit without saving the game?";
    public const string SavedText = "The game has been saved.";

    public string savepointToOverride = "";
    public bool hasAlreadyBeenSaved;
    public Label? confirmQuitLabel;
    public SceneObject? saveDetailsScrollView;
    public SceneObject? saveDetailsBottomAnchor;
    public SceneObject? loadDetailsScrollView;
    public SceneObject? loadDetailsBottomAnchor;
    public Vector2 res;
    public int height;

    /// <summary>Where the outcome of a save or a refusal is shown (optional).</summary>
    public Label? statusLabel;
    /// <summary>Buttons that need a working database (save new, override).</summary>
    public List<Button> saveButtons = [];

    private SavePointService? service;

    /// <summary>The flows on the host's data folder; tests may hand in their own before the menu starts.</summary>
    public SavePointService Service
    {
        get => service ??= SavePointService.ForHost(null, configurationFile);
        set => service = value;
    }

    /// <summary>False for the copy in the game scene, which must not mark the game as started from the menu.</summary>
    public bool isMenuScene = true;

    protected override void Start()
    {
        if (isMenuScene) GameConfig.StartedFromMenu = true;
        RememberScreen();
        FitScrollViews();
        Service.EnsureList();
        RefreshSaveButtons();
    }

    protected override void Update()
    {
        if (ScreenSize() == res && Application.ScreenHeight == height) return;
        RememberScreen();
        FitScrollViews();
    }

    public override void OnStartNewGameClicked()
    {
        RunNextFrame(Service.BeginNewGame());
        NewGameOfMenu();
    }

    public override void OnContinueGameClicked(string savePointGuid)
    {
        RunNextFrame(Service.BeginContinue(savePointGuid));
        NewGameOfMenu();
    }

    public override void OnCreateNewSavePoint()
    {
        var job = Service.SaveNew(out string? refusal);
        AfterSave(job, refusal);
    }

    public override void OnConfirmOverrideSavePoint()
    {
        var job = Service.Override(savepointToOverride, out string? refusal);
        savepointToOverride = "";
        AfterSave(job, refusal);
    }

    public override void OnOverrideSavePoint(string guid, bool isPlaceholder)
    {
        savepointToOverride = guid ?? "";
        if (isPlaceholder) OnConfirmOverrideSavePoint();
        else if (menuController != null) menuController.openConfirmationOverride();
        else DevLog.Warning("[Shell] the save-point menu has no main menu to ask for the override");
    }

    public override void OnQuitGameClicked()
    {
        if (confirmQuitLabel != null) confirmQuitLabel.Text = hasAlreadyBeenSaved ? QuitAfterSaving : QuitWithoutSaving;
        menuController?.openQuitPanel();
    }

    public override void OnConfirmGetBackToMainMenu()
    {
        // The answer has no use yet: an unlisted working copy is kept until a new game or a continue replaces it.
        DevLog.Info($"[Shell] back to the main menu; working database listed: {Service.IsWorkingDatabaseListed()}");
    }

    private void AfterSave(Action? job, string? refusal)
    {
        if (job == null)
        {
            Show(refusal == null ? "" : QzLoc.L(refusal), MenuLook.Warning);
            return;
        }
        RefreshData();
        hasAlreadyBeenSaved = true;
        Show(QzLoc.L(SavedText), MenuLook.Accent);
        RunNextFrame(() =>
        {
            job();
            if (GameConfig.StartFailure.Length > 0)
            {
                Show(QzLoc.L(MenuNotice.FailureHeading) + " " + GameConfig.StartFailure, MenuLook.Warning);
                GameConfig.StartFailure = "";
            }
            RefreshSaveButtons();
        });
    }

    private void NewGameOfMenu()
    {
        if (menuController != null) menuController.newGame();
        else DevLog.Warning("[Shell] the save-point menu has no main menu to start the game");
    }

    private void RunNextFrame(Action job)
    {
        if (StartRoutine(NextFrame(job)) == null) job();
    }

    private static IEnumerator NextFrame(Action job)
    {
        yield return null;
        job();
    }

    /// <summary>Save new and override are live only while there is a working database.</summary>
    public void RefreshSaveButtons()
    {
        bool live = Service.HasWorkingDatabase;
        foreach (var b in saveButtons) b.Interactable = live;
    }

    private void Show(string text, Engine.Rendering.Color color)
    {
        if (statusLabel == null) return;
        statusLabel.Text = text;
        statusLabel.Color = color;
    }
}

/*
 * Builds the pause menu in code and wires it to the controller's other half, which holds the
 * behaviour. One panel carries two stretched siblings, the menu page and the exit confirmation,
 * and the controller shows one at a time. Both are active when Build returns; the controller's
 * Start then hides the menu, its overlay and the confirmation.
 */
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;
using Vka.Session;

namespace Vka.Shell.Pause;

public sealed partial class QzPauseController
{
    /// <summary>The pause menu on its own canvas, with its overlay under it.</summary>
    public static QzPauseController Build(QzGamePresenter? presenter, QzAbstractMenuController? menu)
    {
        var overlay = Hud.ScreenOverlay.Build("PauseOverlay", 40);
        var canvas = Ui.CreateCanvas("PauseMenu", 50);
        var panel = Ui.Image(canvas.SceneObject, "Panel", new Color(22, 34, 54, 240)).At(660, 300, 600, 440).Pin(new System.Numerics.Vector2(0.5f));
        var page = Ui.Create("Page", panel.SceneObject).SceneObject;
        RectTransform.Of(page).Stretch();
        Ui.Label(page, "Title", QzLoc.L("GAME PAUSED"), 40, alignment: TextAnchor.MiddleCenter).At(0, 30, 600, 60);
        // Each button is centred in the 600 wide panel, 150 + 300 + 150, and the rows are 90
        // apart, which leaves 26 between buttons 64 high.
        var resume = Ui.Button(page, "Resume", QzLoc.L("Resume game")).At(150, 130, 300, 64);
        var restart = Ui.Button(page, "Restart", QzLoc.L("Restart game")).At(150, 220, 300, 64);
        var exit = Ui.Button(page, "Exit", QzLoc.L("Exit to menu")).At(150, 310, 300, 64);
        var popup = Ui.Create("ExitConfirmation", panel.SceneObject).SceneObject;
        RectTransform.Of(popup).Stretch();
        // One of the few menu texts set in English by code.
        Ui.Label(popup, "Question", "Do you want to quit the game?", 32, alignment: TextAnchor.MiddleCenter).At(20, 80, 560, 120);
        var yes = Ui.Button(popup, "Yes", QzLoc.L("Yes, leave")).At(60, 280, 220, 64);
        var no = Ui.Button(popup, "No", QzLoc.L("No, stay")).At(320, 280, 220, 64);

        // The controller sits on the canvas object, so switching its own object off hides the
        // whole menu. The overlay is built separately and has to be switched through pauseOverlay.
        var pause = canvas.SceneObject.AddComponent<QzPauseController>();
        // Null is allowed, as in the preview: pausing and resuming then skip the presenter, and
        // leaving loads the main menu scene directly.
        pause.qzGamePresenter = presenter;
        pause.Mmc = menu;
        pause.PauseManu = page;
        pause.PausePopup = popup;
        pause.pauseOverlay = overlay;
        resume.Clicked += pause.HideMenu;
        restart.Clicked += pause.RestartButtonAction;
        exit.Clicked += pause.OnFirstExitCliced;
        yes.Clicked += pause.ExitButtonAction;
        no.Clicked += pause.OnNOButtonCliced;
        return pause;
    }
}

/*
 * Tests the pause menu together with the presenter that opens it, and the effect of both on the
 * static GameTime.TimeScale, where 0 is paused and 1 is running. The constructor wires presenter,
 * time controller and menu by hand, with a fake menu controller that logs the calls it gets. Tests
 * then call the presenter and menu methods directly. The last test leaves the pause menu alone and
 * checks that the screen overlay takes clicks from a button under it.
 */
using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Rendering;
using Engine.UI;
using Vka.Session;
using Vka.Session.Time;
using Vka.Shell.Hud;
using Vka.Shell.Pause;
using Vka.Shell.Placeholders;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Shell;

public sealed class PauseMenuTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly QzGamePresenter presenter;
    private readonly QzPauseController menu;
    private readonly FakeMenuController saves;

    public PauseMenuTests()
    {
        var session = new SceneObject("Session");
        // Switched off before the presenter is added and never switched on, since the tests call
        // the presenter themselves and need no running session.
        session.SetActive(false);
        presenter = session.AddComponent<QzGamePresenter>();
        var time = new SceneObject("Time").AddComponent<QzTimeController>();
        time.incidentController = new SceneObject("Scheduler").AddComponent<SchedulerPlaceholder>();
        presenter.timeController = time;
        saves = new SceneObject("Saves").AddComponent<FakeMenuController>();
        menu = QzPauseController.Build(presenter, saves);
        // Presenter and menu refer to each other: Build needs the presenter, so the presenter can
        // get its menu only afterwards.
        presenter.pauseWindow = menu;
        host.Step();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheMenuStartsHiddenAndPausesWhenShown()
    {
        Assert.False(menu.IsShown);
        presenter.OpenPauseMenu();
        Assert.True(menu.IsShown);
        Assert.True(menu.pauseOverlay!.ActiveSelf);
        Assert.Equal(0, GameTime.TimeScale);
        menu.HideMenu();
        Assert.False(menu.IsShown);
        Assert.Equal(1, GameTime.TimeScale);
    }

    [Fact]
    public void WithTheUpgradeScreenOpenEscapePausesButShowsNoMenu()
    {
        // An active object here counts as an open upgrade screen. Time must stop all the same, so
        // the scale is checked as well as the hidden menu.
        menu.UpgradeCanvas = new SceneObject("Upgrades");
        presenter.OpenPauseMenu();
        Assert.False(menu.IsShown);
        Assert.Equal(0, GameTime.TimeScale);
    }

    [Fact]
    public void ClosingTheMenuOverAnOpenMessageKeepsTheGamePaused()
    {
        // With a message open, HideMenu must leave the scale at 0; with none, as in the first
        // test, it goes back to 1.
        menu.MessagePanel = new SceneObject("Message");
        presenter.OpenPauseMenu();
        menu.HideMenu();
        Assert.Equal(0, GameTime.TimeScale);
    }

    [Fact]
    public void ExitAsksFirstAndRestartGoesToTheMenu()
    {
        presenter.OpenPauseMenu();
        menu.OnFirstExitCliced();
        Assert.True(menu.PausePopup!.ActiveSelf);
        Assert.False(menu.PauseManu!.ActiveSelf);
        menu.OnNOButtonCliced();
        Assert.True(menu.PauseManu.ActiveSelf);
        menu.RestartButtonAction();
        // The pause menu starts no game itself but passes the restart on, with exactly one call.
        // The scale must be 1 again, or what follows would stand still.
        Assert.Equal(["OnStartNewGameClicked()"], saves.Log.Of("Menu"));
        Assert.Equal(1, GameTime.TimeScale);
    }

    [Fact]
    public void TheOverlayTakesTheClicksMeantForTheScreenUnderIt()
    {
        var canvas = Ui.CreateCanvas("Screen", 0);
        // The button covers 100 to 400 across and 100 to 200 down, so the click at (200, 150)
        // lands inside it.
        var button = Ui.Button(canvas.SceneObject, "Under", "under").At(100, 100, 300, 100);
        int clicks = 0;
        button.Clicked += () => clicks++;
        var overlay = ScreenOverlay.Build();
        host.Step();
        UiScript.ClickAt(host, new Vector2(200, 150));
        // Shows that the button does react while the overlay is hidden, which gives the unchanged
        // count below its meaning.
        Assert.Equal(1, clicks);

        overlay.SetActive(true);
        UiScript.ClickAt(host, new Vector2(200, 150));
        Assert.Equal(1, clicks);
        Assert.True(EventSystem.Current.IsPointerOverUi);
    }
}

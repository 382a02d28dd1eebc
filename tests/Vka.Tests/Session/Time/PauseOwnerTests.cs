/*
 * Checks who may hold the game paused: the player, through QzTimeController, and windows, through
 * QzGamePresenter. Each holder is an owner of its own, and time runs again when the last one lets
 * go. Most cases are written as a line of steps that Do translates into calls, after which the
 * time scale or the overlay is compared. The constructor wires presenter, controller, scheduler
 * placeholder and overlay together before each case.
 */
using Engine.Core;
using Vka.Session;
using Vka.Session.Time;
using Vka.Shell.Placeholders;

namespace Vka.Tests.Session.Time;

public sealed class PauseOwnerTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly QzTimeController time;
    private readonly QzGamePresenter presenter;
    /// <summary>
    /// Stand for two windows that name themselves; the same object must be used to hold and to
    /// free.
    /// </summary>
    private readonly object callPanel = "call panel", analysis = "analysis";

    public PauseOwnerTests()
    {
        var session = new SceneObject("Session");
        // The presenter's object is left inactive, and the tests call the presenter directly.
        session.SetActive(false);
        presenter = session.AddComponent<QzGamePresenter>();
        time = new SceneObject("Time").AddComponent<QzTimeController>();
        time.incidentController = new SceneObject("Scheduler").AddComponent<SchedulerPlaceholder>();
        presenter.timeController = time;
        presenter.screenOverlay = new SceneObject("Overlay");
        host.Step();
    }

    public void Dispose() => host.Dispose();

    // Steps: pause and play are the player's; open/close a window through the argumentless front;
    // hold:x and free:x a window that names itself; slow, normal and fast pick a speed.
    [Theory]
    [InlineData("", 1f)]
    [InlineData("pause", 0f)]
    [InlineData("pause play", 1f)]
    [InlineData("fast", 2f)]
    [InlineData("fast open close", 1f)]
    [InlineData("fast open close play", 2f)]
    [InlineData("pause open closeifnotpaused", 0f)]
    [InlineData("pause open close", 0f)]
    [InlineData("pause open close play", 1f)]
    [InlineData("open pause play", 0f)]
    [InlineData("open pause play close", 1f)]
    [InlineData("open open close", 1f)]
    [InlineData("hold:call hold:analysis free:call", 0f)]
    [InlineData("hold:call hold:analysis free:call free:analysis", 1f)]
    [InlineData("fast info", 1f)]
    [InlineData("slow", 0.25f)]
    [InlineData("slow pause normal", 1f)]
    public void TheGameRunsOnlyWhenNoOwnerHoldsIt(string steps, float scale)
    {
        // Empty entries are removed because splitting an empty text yields one empty step, which
        // Do would reject.
        foreach (string step in steps.Split(' ', StringSplitOptions.RemoveEmptyEntries)) Do(step);
        Assert.Equal(scale, GameTime.TimeScale);
        // A scale of 0 and the owners' own view of being paused must agree. In "open open close"
        // the game runs again, so opens without a name count as one owner and are not added up. In
        // "open pause play" it stands, because the player's play does not free the window.
        Assert.Equal(scale == 0, presenter.Pauses!.IsPaused);
    }

    /// <summary>
    /// The stored preference follows the player's own pause and play.
    /// </summary>
    [Fact]
    public void ThePlayersPauseIsRememberedInThePreferences()
    {
        time.Pause();
        Assert.Equal(1, Preferences.GetInt(QzTimeController.PausePreference));
        Assert.True(time.isUserPaused);
        time.Play();
        Assert.Equal(0, Preferences.GetInt(QzTimeController.PausePreference));
    }

    [Fact]
    public void TheOverlayShowsWhileAWindowPauses()
    {
        presenter.PauseGame();
        Assert.True(presenter.screenOverlay!.ActiveSelf);
        presenter.StartGameIfNotUserPaused();
        Assert.False(presenter.screenOverlay.ActiveSelf);
    }

    /// <summary>
    /// The overlay follows windows and not the player: after "pause hold:call free:call" it is
    /// hidden although the player's pause remains. After "open hold:call free:call" it stays, since
    /// the unnamed owner still holds.
    /// </summary>
    [Theory]
    [InlineData("hold:call hold:analysis free:call", true)]
    [InlineData("hold:call hold:analysis free:call free:analysis", false)]
    [InlineData("pause hold:call free:call", false)]
    [InlineData("open hold:call free:call", true)]
    [InlineData("hold:call pause play free:call", false)]
    public void TheOverlayStaysWhileAnyOwnerIsLeft(string steps, bool shown)
    {
        foreach (string step in steps.Split(' ')) Do(step);
        Assert.Equal(shown, presenter.screenOverlay!.ActiveSelf);
    }

    /// <summary>
    /// An unknown step throws, so a typing error in a row cannot pass as a step without effect.
    /// </summary>
    private void Do(string step)
    {
        switch (step)
        {
            case "pause": time.Pause(); break;
            case "play": time.Play(); break;
            case "slow": time.PlaySlow(); break;
            case "normal": time.PlayNormal(); break;
            // The chosen speed outlives a window: "fast open close" resumes at 1, and a following
            // play brings back 2.
            case "fast": time.PlayFast(); break;
            case "open": presenter.PauseGame(); break;
            case "close": presenter.StartGame(); break;
            case "closeifnotpaused": presenter.StartGameIfNotUserPaused(); break;
            // Makes the same call as "close", but its row has no window open before it: StartGame
            // then still takes a fast game back to speed 1.
            case "info": presenter.StartGame(); break;
            case "hold:call": presenter.PauseGame(callPanel); break;
            case "hold:analysis": presenter.PauseGame(analysis); break;
            case "free:call": presenter.StartGame(callPanel); break;
            case "free:analysis": presenter.StartGame(analysis); break;
            default: throw new ArgumentException(step);
        }
    }
}

/*
 * Tests the panel window's handling of pauses, stacking and animation. Most tests read the pause
 * and start calls that windows make on a recording presenter, one replaces it with the real pause
 * service, and one runs the animation at time scale zero. A window holds the pause under its own
 * name, so the recorded calls show who took it and who gave it back.
 */
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Panels.Kit;
using Vka.Session.Time;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Panels;

/// <summary>The panels' window: pause owners, stacking, the blocker and the theme's animation.</summary>
public sealed class WindowKitTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly CallLog log = new();
    private readonly FakePresenter presenter;
    private readonly Canvas canvas = Ui.CreateCanvas("Windows", 20);

    public WindowKitTests()
    {
        presenter = new SceneObject("presenter").AddComponent<FakePresenter>();
        // The presenter writes to this test's log, which the pause checks read.
        presenter.Log = log;
    }

    public void Dispose()
    {
        // The time scale is static and some tests set it to zero, so it is put back for whatever
        // runs next.
        GameTime.TimeScale = 1;
        host.Dispose();
    }

    /// <summary>
    /// Builds a window in the theme's style and leaves it inactive, so a test starts from a hidden
    /// window and its first show is a real change.
    /// </summary>
    private QzWindow Window(string name, bool pauses, bool modal = true)
    {
        var root = QzTheme.Window(canvas.SceneObject, name, 600, 300, 500, 400).SceneObject;
        var w = root.AddComponent<QzWindow>();
        QzTheme.Animate(root);
        w.pausesGame = pauses;
        w.Modal = modal;
        root.SetActive(false);
        return w;
    }

    /// <summary>
    /// Keeps just the pause and start calls, in order, so other presenter calls don't disturb the
    /// comparison.
    /// </summary>
    private List<string> PauseCalls() =>
        log.Of("Presenter").Where(l => l.StartsWith("PauseGame", StringComparison.Ordinal) || l.StartsWith("StartGame", StringComparison.Ordinal)).ToList();

    [Fact]
    public void TwoStackedPausingWindowsEachHoldAndGiveBackOnlyTheirOwnOwner()
    {
        var first = Window("First", pauses: true);
        var second = Window("Second", pauses: true);

        first.ShowWindow();
        second.ShowWindow();
        // Showing twice and hiding twice must not take or return the pause a second time: four
        // calls are expected from six requests.
        second.ShowWindow();
        Assert.True(second.SceneObject.SiblingIndex > first.SceneObject.SiblingIndex);
        Assert.True(first.HoldsPause && second.HoldsPause);

        // The lower window closes first, which shows that release goes by owner and not by
        // stacking order.
        first.HideWindow();
        first.HideWindow();
        second.HideWindow();

        Assert.Equal(["PauseGame(First)", "PauseGame(Second)", "StartGame(First)", "StartGame(Second)"], PauseCalls());
    }

    [Fact]
    public void AWindowThatNeverPausedGivesBackNothing()
    {
        var w = Window("Info", pauses: false);
        w.ShowWindow();
        w.HideWindow();
        Assert.Empty(PauseCalls());
    }

    [Fact]
    public void ADestroyedPausingWindowGivesBackItsOwner()
    {
        var w = Window("Alert", pauses: true);
        w.ShowWindow();
        w.SceneObject.Destroy();
        // A frame is run after the destruction, before the calls are read; no hide call is made,
        // so the release must come from the destruction itself.
        host.Step();
        Assert.Equal(["PauseGame(Alert)", "StartGame(Alert)"], PauseCalls());
    }

    [Fact]
    public void TheRealPauseServiceStaysPausedUntilTheLastWindowLetsGo()
    {
        float? resumedAt = null;
        // The service gets one callback to stop time and one to resume it with a scale; the second
        // records whether a resume happened.
        var pauses = new QzPauseService(() => GameTime.TimeScale = 0, s => { resumedAt = s; GameTime.TimeScale = s; });
        var first = Window("First", pauses: true);
        var second = Window("Second", pauses: true);
        // Sends the windows' pause calls to the real service.
        first.pauseOwners = second.pauseOwners = new ServiceOwners(pauses);

        first.ShowWindow();
        second.ShowWindow();
        // The player is a third owner. After both windows let go this hold remains, so the service
        // stays paused and no resume is reported until it is released.
        pauses.Hold(QzPauseService.Player);
        second.HideWindow();
        first.HideWindow();
        Assert.True(pauses.IsPaused);
        Assert.Null(resumedAt);
        pauses.Release(QzPauseService.Player);
        Assert.False(pauses.IsPaused);
    }

    [Fact]
    public void TheThemesAnimationPlaysInRealTimeWhileTheGameIsPaused()
    {
        var w = Window("Panel", pauses: false, modal: false);
        // With game time stopped, an animation running on scaled time would never finish.
        GameTime.TimeScale = 0;
        w.ShowWindow();
        host.RunFor(QzTheme.AnimationSeconds + 0.2, 0.05);
        Assert.True(w.IsVisible());
        Assert.False(w.IsAnimating);
        Assert.Equal(1f, w.GetComponent<CanvasGroup>()!.Alpha);
    }

    /// <summary>
    /// Passes the windows' pause interface on to the service, with the owner unchanged.
    /// </summary>
    private sealed class ServiceOwners(QzPauseService pauses) : IQzPauseOwners
    {
        public void PauseGame(object owner) => pauses.Hold(owner);
        public void StartGame(object owner) => pauses.Release(owner);
    }
}

/*
 * Checks how pop-ups and the player share the game's pause, using a real presenter, time
 * controller and alert controller on a headless host. The constructor wires these by hand, and
 * Open shows a pop-up of the wanted kind and steps a frame. The tests then close pop-ups and read
 * the pause service, the global time scale and the overlay, which must agree with each other.
 */
using Engine.Core;
using Engine.UI;
using Vka.Model;
using Vka.Panels.Alerts;
using Vka.Session;
using Vka.Session.Time;
using Vka.Shell.Placeholders;

namespace Vka.Tests.Panels;

/// <summary>The pop-ups on the presenter's own pause owners.</summary>
public sealed class AlertPauseTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly QzGamePresenter presenter;
    private readonly QzTimeController time;
    private readonly QzAlertController alerts;

    public AlertPauseTests()
    {
        var session = new SceneObject("Session");
        // The session object is switched off before the presenter is added and stays off, so the
        // constructor sets the time controller and the overlay itself.
        session.SetActive(false);
        presenter = session.AddComponent<QzGamePresenter>();
        time = new SceneObject("Time").AddComponent<QzTimeController>();
        time.incidentController = new SceneObject("Scheduler").AddComponent<SchedulerPlaceholder>();
        presenter.timeController = time;
        presenter.screenOverlay = new SceneObject("Overlay");
        presenter.screenOverlay.SetActive(false);
        alerts = QzAlertController.Build(Ui.CreateCanvas("Dialogs").SceneObject);
        alerts.presenter = presenter;
        host.Step();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Returns the pop-up it has just shown, which is the last entry of OpenPopUps. A kind other
    /// than "alert" or "info" opens a reward.
    /// </summary>
    private QzAlertPopUp Open(string kind)
    {
        switch (kind)
        {
            case "alert": alerts.ShowAlertPopUp("Alert"); break;
            case "info": alerts.ShowInfoPopUp("Info", "Text"); break;
            default:
                alerts.ShowRewardPopUp("Reward", "", EventType.ATTACK_PREVENTED, 1, 1, new(), new(), null, null);
                break;
        }
        host.Step();
        return alerts.OpenPopUps[^1];
    }

    [Theory]
    [InlineData("alert", true)]
    [InlineData("reward", true)]
    [InlineData("info", false)]
    public void APopUpHoldsThePauseWhileOpenUnlessItInforms(string kind, bool pauses)
    {
        var popUp = Open(kind);
        Assert.Equal(pauses, presenter.Pauses!.IsPaused);
        // The pop-up's own view of the pause has to match the pause service.
        Assert.Equal(pauses, popUp.HoldsPause);
        popUp.OnAcceptClicked();
        host.Step();
        Assert.False(presenter.Pauses.IsPaused);
        Assert.Equal(1f, GameTime.TimeScale);
        Assert.False(presenter.screenOverlay!.ActiveSelf);
    }

    [Theory]
    [InlineData("alert")]
    [InlineData("reward")]
    [InlineData("info")]
    public void ClosingAPopUpKeepsThePlayersPause(string kind)
    {
        // The player's pause has its own owner, so a closing pop-up may release only its own hold
        // and time must stay at 0.
        time.Pause();
        Open(kind).OnAcceptClicked();
        host.Step();
        Assert.True(presenter.Pauses!.IsHeldBy(QzPauseService.Player));
        Assert.Equal(0f, GameTime.TimeScale);
    }

    [Fact]
    public void WithTwoPopUpsOpenTheGameStaysPausedUntilBothAreClosed()
    {
        var alert = Open("alert");
        var reward = Open("reward");
        alert.OnAcceptClicked();
        host.Step();
        // Two holders were active and one is gone, so the scale is still 0 and the overlay still
        // shown. It returns to 1 only after the reward closes as well.
        Assert.Equal(0f, GameTime.TimeScale);
        Assert.True(presenter.screenOverlay!.ActiveSelf);
        reward.OnAcceptClicked();
        host.Step();
        Assert.Equal(1f, GameTime.TimeScale);
        Assert.False(presenter.screenOverlay.ActiveSelf);
    }
}

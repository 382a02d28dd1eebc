/*
 * Checks four panels that interrupt or accompany play, each built by its test on a shared canvas.
 * The fake presenter's log shows whether a panel paused the game or carried an action out. Much
 * depends on time: tests set GameTime.TimeScale and run the host for some seconds to tell panels
 * that follow game time from those that follow real time. Time limits are probed just before and
 * just after they fall due.
 */
using Engine.Core;
using Engine.UI;
using Vka.Model;
using Vka.Panels.Choice;
using Vka.Panels.FutureEvent;
using Vka.Panels.Objectives;
using Vka.Panels.SpecialEvent;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Panels.EndOfStory;

/// <summary>The future-event pop-up, the special-event bar, the moral choice and the objectives panel.</summary>
public sealed class EventAndChoicePanelTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly CallLog log = new();
    private readonly FakePresenter presenter;
    private readonly Canvas canvas = Ui.CreateCanvas("Dialogs");

    public EventAndChoicePanelTests()
    {
        presenter = new SceneObject("presenter").AddComponent<FakePresenter>();
        presenter.Log = log;
    }

    public void Dispose()
    {
        // The time scale is static and several tests set it to 0, so it is put back before the
        // next test runs.
        GameTime.TimeScale = 1;
        host.Dispose();
    }

    /// <summary>
    /// A name without an animation of its own, the empty one included, falls back to the default
    /// animation.
    /// </summary>
    [Theory]
    [InlineData("bomb", "bomb")]
    [InlineData("gun", "gun")]
    [InlineData("flood", QzFutureEvent.DefaultAnimation)]
    [InlineData("", QzFutureEvent.DefaultAnimation)]
    public void TheFutureEventPausesAndShowsItsCloseButtonAfterOneSecond(string name, string animation)
    {
        var hint = new SceneObject("HintConsole");
        hint.SetActive(false);
        var popup = QzFutureEvent.Build(canvas.SceneObject, hint);
        host.Step();
        popup.Show(name, "A bomb attack is close.");
        // Game time stands still from here, yet the close button must still appear, so its delay
        // has to count real time. Otherwise the player could not leave the pop-up while the game
        // is paused.
        GameTime.TimeScale = 0;
        host.Step();
        Assert.Single(log.Named("PauseGame"));
        Assert.Equal(animation, popup.image!.GetComponent<Animator>()!.CurrentStateName);
        Assert.False(popup.bottomCloseButton!.SceneObject.ActiveSelf);
        // The button is still hidden after 0.9 s and shown after 1.1 s, which places its delay
        // around one second.
        host.RunFor(0.9);
        Assert.False(popup.bottomCloseButton.SceneObject.ActiveSelf);
        host.RunFor(0.2);
        Assert.True(popup.bottomCloseButton.SceneObject.ActiveSelf);
        popup.bottomCloseButton.Click();
        Assert.Single(log.Named("StartGame"));
        // The hint was inactive before the pop-up opened; closing activates it.
        Assert.True(hint.ActiveSelf);
        Assert.False(popup.image.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// The duration is 10 seconds. After 4 the bar is at 4 / 10 = 0.4 of its width, after 10.5 the
    /// panel has hidden itself, and at time scale 0 even 20 seconds leave it empty.
    /// </summary>
    [Theory]
    [InlineData(1f, 4.0, true, 0.4f)]
    [InlineData(0f, 20.0, true, 0f)]
    [InlineData(1f, 10.5, false, 0f)]
    public void TheSpecialEventBarFillsInGameTime(float timeScale, double seconds, bool showing, float share)
    {
        var panel = QzSpecialEventPanel.Build(canvas.SceneObject, "Panel", "FUTURE EVENT", 0, 0);
        host.Step();
        Assert.False(panel.SceneObject.ActiveSelf);
        int clicks = 0;
        panel.OnClick += () => clicks++;
        // The duration is set before Show, which starts the bar.
        panel.eventDuration = 10;
        panel.Show();
        GameTime.TimeScale = timeScale;
        host.RunFor(seconds);
        Assert.Equal(showing, panel.showing);
        Assert.Equal(showing, panel.SceneObject.ActiveSelf);
        if (showing) Assert.Equal(share * panel.barSize.X, panel.progress!.SizeDelta.X, 0.02f * panel.barSize.X);
        // The click is passed on even in the row where the panel has already hidden.
        panel.Clicked();
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AChoiceLeftAloneExpiresAfterTwentySecondsCallingNothing()
    {
        var choice = QzChoiceController.Build(canvas.SceneObject);
        choice.SetAirplaneChoice(7);
        choice.Show();
        // The choice is still open at 19.5 s and gone at 20.5 s. Expiry counts as declining, so
        // neither action reaches the presenter.
        host.RunFor(19.5);
        Assert.True(choice.SceneObject.ActiveSelf);
        host.RunFor(1);
        Assert.False(choice.SceneObject.ActiveSelf);
        Assert.Empty(log.Named("ShootDownPlane"));
        Assert.Empty(log.Named("UseWaterboarding"));
    }

    [Fact]
    public void AChoiceStandsStillWhileTheGameIsPaused()
    {
        var choice = QzChoiceController.Build(canvas.SceneObject);
        choice.SetWaterboardingChoice(7);
        choice.Show();
        GameTime.TimeScale = 0;
        // Thirty seconds would exceed the 20 second limit if real time counted. The fill stays at
        // 1, which is where it starts.
        host.RunFor(30);
        Assert.True(choice.SceneObject.ActiveSelf);
        Assert.Equal(1f, choice.progressImage!.FillAmount);
    }

    [Theory]
    [InlineData(true, "ShootDownPlane(7)", "SHOOT DOWN")]
    [InlineData(false, "UseWaterboarding(7)", "WATERBOARDING")]
    public void OnePressCarriesTheChoiceOutOnce(bool plane, string call, string button)
    {
        var choice = QzChoiceController.Build(canvas.SceneObject);
        if (plane) choice.SetAirplaneChoice(7);
        else choice.SetWaterboardingChoice(7);
        choice.Show();
        host.Step();
        Assert.Equal(button, choice.buttonText!.Text);
        Assert.Same(choice.sprites[plane ? 0 : 1], choice.headerImage!.Sprite);
        choice.OnClick();
        // The second press finds the choice already made and must not send the action again.
        choice.OnClick();
        // The prefix leaves out the presenter's other calls, so the list holds exactly the one
        // expected.
        Assert.Equal([call], log.Of("Presenter").Where(l => l.StartsWith(plane ? "Shoot" : "UseW", StringComparison.Ordinal)));
        Assert.False(choice.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// There are three rows, 0 to 2, so 3 is the first index past the end and -1 the first before
    /// the start.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    [InlineData(99)]
    public void FinishOutsideTheRowsDoesNothing(int n)
    {
        var panel = QzObjectivesPanel.Build(canvas.SceneObject);
        panel.SceneObject.SetActive(true);
        host.Step();
        panel.Finish(n);
        Assert.Equal([false, false, false], panel.finished);
        Assert.All(panel.items, i => Assert.False(i.tick!.SceneObject.ActiveSelf));
    }

    [Fact]
    public void TheObjectivesRowsAndReportsFollowTheirRules()
    {
        var panel = QzObjectivesPanel.Build(canvas.SceneObject);
        panel.SceneObject.SetActive(true);
        host.Step();
        panel.Finish(1);
        Assert.Equal([false, true, false], panel.finished);
        Assert.True(panel.items[1].tick!.SceneObject.ActiveSelf);
        // Alpha runs to 255: a finished row is drawn at about three quarters opacity, a disabled
        // one at about half.
        Assert.Equal(191, panel.items[1].desc!.Color.A);
        panel.items[2].Disable();
        Assert.Equal(128, panel.items[2].desc!.Color.A);
        // The flags follow the person's real role and what was done to them. Arresting the leader
        // sets one flag and raises the arrest count to 1; killing the finance manager sets another
        // and leaves that count alone.
        panel.Arrest(new MQzPersonOfInterest(1) { realRole = new MQzMemberPositionType("leader", 3, 1, null) });
        panel.Kill(new MQzPersonOfInterest(2) { realRole = new MQzMemberPositionType("finance_manager", 2, 1, null) });
        panel.Casefile(4);
        panel.AttackPrevented();
        panel.AttackPrevented();
        Assert.Equal((1, 4, 2, true, false, false, true), (panel.numberOfArrest, panel.numberOfPeopleAddedToCasefile, panel.attacksPrevented,
            panel.groupLeaderArrested, panel.groupLeaderKilled, panel.financeManagerArrested, panel.financeManagerKilled));
    }

    [Fact]
    public void TheObjectivesControlShowsAHiddenFrameAndHidesAShownOne()
    {
        var panel = QzObjectivesPanel.Build(canvas.SceneObject);
        panel.SceneObject.SetActive(true);
        // The second gives the show or hide animation time to end, since the checks expect its
        // idle state.
        host.RunFor(1);
        Assert.True(panel.animator!.IsInState(QzObjectivesPanel.ShowIdle));
        panel.ChangeAnimatorState();
        host.RunFor(1);
        Assert.True(panel.animator.IsInState(QzObjectivesPanel.HideIdle));
        panel.ChangeAnimatorState();
        host.RunFor(1);
        Assert.True(panel.animator.IsInState(QzObjectivesPanel.ShowIdle));
    }
}

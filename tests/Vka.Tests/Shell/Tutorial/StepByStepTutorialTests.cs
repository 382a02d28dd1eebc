/*
 * Drives the step-by-step tutorial through sixteen plain items and checks which of them run, when,
 * and what the scheduler and the achievement callback receive. Run starts at item 1; each later
 * step is asked for through Step, StepIt, a tag or a button, and waits out a pause before its item
 * runs. RunTo brings the tutorial to a given step, after which each test makes its own requests
 * and moves time on with the host.
 */
using Engine.Core;
using Vka.Shell;
using Vka.Shell.Tutorial;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Shell.Tutorial;

public sealed class StepByStepTutorialTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly FakeIncidentController scheduler;
    private readonly QzStepByStepTutorial tutorial;
    /// <summary>
    /// Numbers of the items whose methods have run, in the order they ran.
    /// </summary>
    private readonly List<int> ran = new();
    private readonly List<string> achievements = new();

    public StepByStepTutorialTests()
    {
        scheduler = new SceneObject("scheduler").AddComponent<FakeIncidentController>();
        tutorial = new SceneObject("tutorial").AddComponent<QzStepByStepTutorial>();
        tutorial.scheduler = scheduler;
        tutorial.reportAchievement = achievements.Add;
        for (int i = 0; i < 16; i++)
        {
            // Each lambda needs its own copy: capturing i would make all of them add 16, its value
            // after the loop.
            int n = i;
            tutorial.items.Add(new QzTutorialItem { method = () => ran.Add(n), pauseAfterItem = 1 });
        }
        host.Step();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Only the entries the fake logged under "Scheduler", in call order.
    /// </summary>
    private List<string> SchedulerCalls() => scheduler.Log.Of("Scheduler");

    // Runs and lets the first step's routine finish.
    private void RunTo(int step)
    {
        tutorial.Run();
        host.RunFor(0.1);
        // Step(-1) asks for the next step, and 1.1 s outlasts the default pause of 1 s. The loop
        // ends only when the step is reached, so a step the tutorial cannot get to would hang the
        // test.
        while (tutorial.CurrentStep < step)
        {
            tutorial.Step(-1);
            host.RunFor(1.1, 0.1);
        }
    }

    [Fact]
    public void RunHoldsTheStoryBackAndRunsTheFirstItemAfterItemZero()
    {
        // No host step follows, so item 1 must run inside Run itself.
        tutorial.Run();
        Assert.True(tutorial.IsRunning);
        Assert.Equal([1], ran);
        Assert.Equal(["PauseScenario()"], SchedulerCalls());
    }

    [Theory]
    [InlineData(true, "other", 3)]
    [InlineData(true, "wait", 4)]
    [InlineData(false, "wait", 3)]
    public void ATagMovesOnOnlyWhenItIsTheAwaitedOneAndTheTutorialRuns(bool running, string tag, int expected)
    {
        tutorial.items[3].waitForTag = true;
        tutorial.items[3].Tag = "wait";
        RunTo(3);
        // Only the flag is cleared, because Stop would also release the story and report the
        // achievement.
        if (!running) tutorial.isRunning = false;
        tutorial.Tutorial(tag);
        host.RunFor(1.1, 0.1);
        Assert.Equal(expected, tutorial.CurrentStep);
    }

    [Fact]
    public void ASecondStepDuringThePauseIsIgnored()
    {
        RunTo(2);
        tutorial.Step(-1);
        host.RunFor(0.5, 0.1);
        Assert.True(tutorial.waiting);
        // Half of the 1 s pause is over here. If this request were kept, item 4 would have run
        // within the next 2 s.
        tutorial.Step(-1);
        host.RunFor(2, 0.1);
        Assert.Equal([1, 2, 3], ran);
        Assert.Equal(3, tutorial.CurrentStep);
    }

    [Fact]
    public void ANumberedStepAskedForDuringThePauseRunsAfterThePreparedOne()
    {
        RunTo(3);
        tutorial.Step(-1);
        host.RunFor(0.5, 0.1);
        // Item 4 is already prepared, so 5 is remembered for later, and the Step(-1) after it
        // neither replaces 5 nor adds a step. Item 4 runs about 1.1 s after the first request, and
        // 5 follows after the pause of item 4.
        tutorial.Step(5);
        tutorial.Step(-1);
        host.RunFor(0.6, 0.1);
        Assert.Equal([1, 2, 3, 4], ran);
        host.RunFor(1.1, 0.1);
        Assert.Equal([1, 2, 3, 4, 5], ran);
        host.RunFor(2, 0.1);
        Assert.Equal(5, tutorial.CurrentStep);
    }

    [Fact]
    public void StepSevenOnStepThreeWaitsThreesPauseRunsSevenAndLeavesFourToSixActive()
    {
        // The pause belongs to the item being left: 7 is still missing after 1.9 s and has run by
        // 2.1 s. Jumping over 4 to 6 leaves them active, yet the next plain step goes on to 8 and
        // not back to them.
        tutorial.items[3].pauseAfterItem = 2;
        RunTo(3);
        tutorial.Step(7);
        host.RunFor(1.9, 0.1);
        Assert.DoesNotContain(7, ran);
        host.RunFor(0.2, 0.1);
        Assert.Equal([1, 2, 3, 7], ran);
        Assert.All([4, 5, 6], i => Assert.True(tutorial.items[i].active));
        tutorial.Step(-1);
        host.RunFor(1.1, 0.1);
        Assert.Equal(8, tutorial.CurrentStep);
    }

    [Fact]
    public void ThePauseBeforeAStepIsThatOfTheLastItemRun()
    {
        tutorial.items[1].pauseAfterItem = 3;
        // Item 6 gets a short pause so that a mix-up shows: if the item before the target set the
        // wait, 7 would run after 0.2 s instead of 3 s.
        tutorial.items[6].pauseAfterItem = 0.2f;
        RunTo(1);
        tutorial.Step(7);
        host.RunFor(2.9, 0.1);
        Assert.Equal([1], ran);
        host.RunFor(0.2, 0.1);
        Assert.Equal([1, 7], ran);
    }

    [Fact]
    public void AfterTheLastActiveItemTheNextStepStopsAndReleasesTheStoryOnce()
    {
        RunTo(15);
        // Two requests are needed from item 15: after the first the tutorial is still running 1.1
        // s later, and the second ends it without a host step. The further Step and Stop must not
        // release the story or report the achievement again.
        tutorial.Step(-1);
        host.RunFor(1.1, 0.1);
        Assert.True(tutorial.IsRunning);
        tutorial.Step(-1);
        Assert.False(tutorial.IsRunning);
        tutorial.Step(-1);
        tutorial.Stop();
        Assert.Equal(["PauseScenario()", "StartScenario()"], SchedulerCalls());
        Assert.Equal([Vka.Session.Achievements.QzGameServiceIds.TutorialCompleted], achievements);
    }

    [Fact]
    public void StepItDoesNothingWhileATagIsAwaited()
    {
        tutorial.items[2].waitForTag = true;
        tutorial.items[2].Tag = "wiretap_unlocked";
        RunTo(2);
        // Unlike a tag, StepIt carries no proof that the awaited event took place, so it must
        // leave the step alone.
        tutorial.StepIt();
        host.RunFor(2, 0.1);
        Assert.Equal(2, tutorial.CurrentStep);
        tutorial.Tutorial("wiretap_unlocked");
        host.RunFor(1.1, 0.1);
        Assert.Equal(3, tutorial.CurrentStep);
    }

    [Fact]
    public void StopWhileNotRunningReportsNothing()
    {
        tutorial.Stop();
        tutorial.Step(-1);
        tutorial.Step(5);
        Assert.Empty(achievements);
        Assert.Empty(SchedulerCalls());
    }

    /// <summary>
    /// With sixteen items the last valid number is 15. On the low side -1 asks for the next step,
    /// so -2 is the first number refused.
    /// </summary>
    [Theory]
    [InlineData(16)]
    [InlineData(40)]
    [InlineData(-2)]
    public void AStepOutOfRangeIsRefusedWithALogLine(int n)
    {
        using var log = DevLog.Capture();
        RunTo(2);
        tutorial.Step(n);
        host.RunFor(2, 0.1);
        Assert.True(tutorial.IsRunning);
        Assert.Equal(2, tutorial.CurrentStep);
        Assert.True(log.Contains($"step {n} refused"));
    }

    [Theory]
    [InlineData(11, true)]
    [InlineData(10, false)]
    public void TheGeoButtonMovesOnOnlyOnTheWiretapStep(int step, bool moves)
    {
        // The items here are given no tag, so the step number alone decides whether the button
        // counts.
        RunTo(step);
        tutorial.CheckGeoButton();
        host.RunFor(1.1, 0.1);
        Assert.Equal(moves ? step + 1 : step, tutorial.CurrentStep);
    }

    [Fact]
    public void ARoutineKilledInItsPauseDoesNotLockTheTutorial()
    {
        RunTo(2);
        tutorial.Step(-1);
        host.RunFor(0.3, 0.1);
        // Deactivating the object kills the routine 0.3 s into its pause, before it can clear the
        // waiting flag itself. If the flag stayed set, the later Step(4) would be held for a
        // routine that no longer exists.
        tutorial.SceneObject.SetActive(false);
        tutorial.SceneObject.SetActive(true);
        Assert.False(tutorial.waiting);
        tutorial.Step(4);
        host.RunFor(1.1, 0.1);
        Assert.Equal(4, tutorial.CurrentStep);
    }

    [Fact]
    public void TheHintShowsTheTranslatedTextsAndStoresThePictureWidth()
    {
        var hint = new SceneObject("hint").AddComponent<QzTutorialInfoPopUp>();
        hint.title = Engine.UI.Ui.Label(hint.SceneObject, "t", "");
        hint.content = Engine.UI.Ui.Label(hint.SceneObject, "c", "");
        tutorial.hint = hint;
        // Item 1 is replaced because Run shows it at once, so the hint can be checked without
        // moving time on.
        tutorial.items[1] = new QzTutorialItem { showHint = true, title = "Welcome", desc = "First text", image_width = 640 };
        tutorial.Run();
        Assert.Equal("Welcome", hint.title.Text);
        Assert.Equal("First text", hint.content.Text);
        Assert.Equal(640, Preferences.GetFloat(QzStepByStepTutorial.HintWidthPreference));
        Assert.True(hint.IsShown);
    }

    [Fact]
    public void TheLastHintsOkEndsTheTutorial()
    {
        var hint = new SceneObject("hint").AddComponent<QzTutorialInfoPopUp>();
        hint.tutorial = tutorial;
        RunTo(15);
        // One accepted hint must end the tutorial at once; no host step follows.
        hint.OnAcceptClicked();
        Assert.False(tutorial.IsRunning);
        Assert.Equal(["PauseScenario()", "StartScenario()"], SchedulerCalls());
        Assert.Single(achievements);
    }
}

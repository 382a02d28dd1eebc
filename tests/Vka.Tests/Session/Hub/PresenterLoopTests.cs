/*
 * Drives a started presenter through time and key presses and checks the idle rule, the agent
 * hint, the shown date and the pause keys. Started fixes the settings and the random source, the
 * tests then advance the clock or step frames, and Story picks the idle rule's results out of the
 * call log. Times within a test add up, so the order and length of the advances decide what fires.
 */
using Engine.Core;
using Engine.DevConsole;
using Engine.Input;
using Vka.Model;
using Vka.Session;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Session.Hub;

[Collection(ProcessWideCollection.Name)]
public sealed class PresenterLoopTests
{
    /// <summary>
    /// The bonus probability and the scenario flag are set before Start. The random source is
    /// replaced after it, so the scripted draws are there for the test's own steps, and the log is
    /// cleared last to drop the start-up calls.
    /// </summary>
    private static HubWorld Started(float bonusProbability = 0, bool longScenarios = false)
    {
        var hub = new HubWorld();
        QzGlobal.Prefs.Gameplay.openModeResourceBonusProbability = bonusProbability;
        hub.Hub.HasLongScenarios = longScenarios;
        hub.Start();
        GameRandom.Source = ScriptedRandom.Lowest();
        hub.Log.Clear();
        return hub;
    }

    /// <summary>
    /// Matches whole lines, so a call with other arguments, such as another scenario index, is left
    /// out and shows up as a missing entry.
    /// </summary>
    private static List<string> Story(HubWorld hub) =>
        hub.Log.Lines.Where(l => l is "Views.LoadLongScenarios()" or "Views.RunRandomScenarioFromList(0)" or "Views.GenerateResourceBonus(-1, 0)").ToList();

    /// <summary>
    /// With the lowest draw, probability 0 still gives no bonus and 1 does. Without a bonus, the
    /// flag decides between loading the long scenarios and running one from the list.
    /// </summary>
    [Theory]
    [InlineData(0f, false, "Views.LoadLongScenarios()")]
    [InlineData(0f, true, "Views.RunRandomScenarioFromList(0)")]
    [InlineData(1f, true, "Views.GenerateResourceBonus(-1, 0)")]
    public void AfterTheIdleLimitTheRuleFiresOnce(float bonus, bool longScenarios, string fired)
    {
        using var hub = Started(bonus, longScenarios);
        // Nothing has fired at 37.5 seconds and the rule has fired once by 38.5, so the limit is
        // crossed between the two.
        hub.World.Advance(37.5);
        Assert.Empty(Story(hub));
        hub.World.Advance(1);

        Assert.Equal([fired], Story(hub));
        Assert.Contains(hub.World.Log.Lines, l => l.Message == QzGamePresenter.IdleRuleLogLine);
        Assert.False(hub.Presenter.HintShown);
    }

    [Fact]
    public void WithBonusChanceOneEveryDrawGivesTheBonus()
    {
        using var hub = Started(1f);
        // The highest draw is the one most likely to miss a bonus, so probability 1 has to hold
        // here as well.
        GameRandom.Source = ScriptedRandom.Highest();
        hub.World.Advance(38.5);
        Assert.Equal(["Views.GenerateResourceBonus(-1, 0)"], Story(hub));
    }

    [Fact]
    public void TheAgentHintComesOnlyAfterTheRuleHasFiredAndOncePerFiring()
    {
        using var hub = Started();
        // Running total: at 30 s the hint is up, at 39 s the rule has fired and taken it down, at
        // 63.5 s the hint is back with still one firing, and at 77.5 s the second firing has come.
        hub.World.Advance(30);
        Assert.True(hub.Presenter.HintShown);
        hub.World.Advance(9);
        Assert.False(hub.Presenter.HintShown);
        hub.World.Advance(24.5);
        Assert.True(hub.Presenter.HintShown);
        Assert.Single(Story(hub));
        hub.World.Advance(14);
        Assert.Equal(2, Story(hub).Count);
    }

    [Fact]
    public void WhileTheTutorialRunsTheRuleWaits()
    {
        using var hub = Started();
        hub.Hub.IsRunning = true;
        hub.World.Advance(100);
        Assert.Empty(Story(hub));
        hub.Hub.IsRunning = false;
        // The 100 seconds under the tutorial must not count: 37 more seconds after it are still
        // below the limit, so nothing fires.
        hub.World.Advance(37);
        Assert.Empty(Story(hub));
    }

    [Fact]
    public void AResolvedOtherEventLowersTheLimitWithExperience()
    {
        using var hub = Started();
        hub.World.Repo.SetExperience(hub.World.Repo.GetTotalExperience() + 1000);
        hub.Presenter.UpdateBoringTimeRule();
        // The limit is 15 seconds less one for each full 200 points of total experience, but at
        // least 5. A total of 1000 gives 10, and from 2000 on it stays at 5.
        Assert.Equal(Math.Max(15 - (int)(hub.World.Repo.GetTotalExperience() / 200), 5), hub.Presenter.BoringSecondsRule28);
    }

    /// <summary>
    /// Full days are counted from 2020-04-17: 45 seconds at 30 a day is one day, 29 is none, and
    /// 100 at 10 a day is ten. A day length of 0 leaves the first date standing.
    /// </summary>
    [Theory]
    [InlineData(30f, 45, "2020-04-18")]
    [InlineData(30f, 29, "2020-04-17")]
    [InlineData(10f, 100, "2020-04-27")]
    [InlineData(0f, 100, "2020-04-17")]
    public void TheDateCountsGameDays(float dayLength, long gameSeconds, string shown)
    {
        using var hub = Started();
        hub.Presenter.oneDayEqualsSeconds = dayLength;
        hub.World.Views.Scheduler.Rec.Answer("GetGameTime", gameSeconds);
        hub.Host.Step();
        Assert.Equal(shown, hub.Presenter.currentDate!.Text);
    }

    [Fact]
    public void TwoSpacePressesCloserThanATenthToggleThePauseOnce()
    {
        using var hub = Started();
        Press(hub, Key.Space, 0.02);
        // This press arrives about 0.03 seconds after the first and is ignored. After the 0.2
        // second wait below, the third press is far enough away to toggle the pause back.
        Press(hub, Key.Space, 0.03);
        Assert.True(hub.Time.isUserPaused);
        hub.Host.Step(0.2);
        Press(hub, Key.Space, 0.02);
        Assert.False(hub.Time.isUserPaused);
    }

    [Fact]
    public void HoldingEscapeOpensThePauseMenuOnce()
    {
        using var hub = Started();
        hub.Host.Input.SetKey(Key.Escape, true);
        // The key stays down for 30 frames, so reacting to the held state instead of the moment of
        // pressing would open the menu repeatedly.
        hub.Host.RunFrames(30);
        hub.Host.Input.SetKey(Key.Escape, false);
        hub.Host.Step();
        Assert.Single(hub.Log.Lines, "Views.ShowMenu()");
    }

    [Fact]
    public void KeysStandStillWhileTheConsoleHasTheKeyboard()
    {
        using var hub = Started();
        var console = new SceneObject("Console").AddComponent<ConsoleOverlay>();
        hub.Host.Step();
        console.Open();
        hub.Host.Step();
        // The same press toggles the pause in the test above when no console is open.
        Press(hub, Key.Space, 0.02);
        Assert.False(hub.Time.isUserPaused);
    }

    /// <summary>
    /// Holds the key for one step of the given length, then gives the release a step of 1 ms.
    /// Without that second step the next press would not be seen as a new one.
    /// </summary>
    private static void Press(HubWorld hub, Key key, double seconds)
    {
        hub.Host.Input.SetKey(key, true);
        hub.Host.Step(seconds);
        hub.Host.Input.SetKey(key, false);
        hub.Host.Step(0.001);
    }
}

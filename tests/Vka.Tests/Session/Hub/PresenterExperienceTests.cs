/*
 * Checks what a started presenter does with experience, the game result, console commands and the
 * clock, reading the outcome from the repository, the game log and the recorded calls. The tests
 * that need a game take it from Started, which runs the start-up and then empties both logs, so
 * exact lists can be compared. The level test calls a static method and builds no world. The class
 * sits in the process-wide collection, and its tests reach static state such as GameTime and
 * DeveloperConsole.
 */
using Engine.Core;
using Engine.DevConsole;
using Vka.Model;
using Vka.Session;
using Vka.Session.Log;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Session.Hub;

[Collection(ProcessWideCollection.Name)]
public sealed class PresenterExperienceTests
{
    /// <summary>
    /// Start-up itself awards points, writes a game log line and records calls. Without the two
    /// clears the exact comparisons below would find those entries as well.
    /// </summary>
    private static HubWorld Started()
    {
        var hub = new HubWorld().Start();
        hub.Log.Clear();
        hub.GameLog.Clear();
        return hub;
    }

    /// <summary>
    /// The fraction is cut off, so 12.9 adds 12, and anything below 1, negative values included,
    /// adds nothing, writes no line and shows nothing. The wording follows the uncut value: 1.0
    /// gives the singular line, while 1.7 also adds one point but gives the plural one.
    /// </summary>
    [Theory]
    [InlineData(0.5, 0, null)]
    [InlineData(0.0, 0, null)]
    [InlineData(-3.0, 0, null)]
    [InlineData(1.0, 1, "Progress point received.")]
    [InlineData(1.7, 1, "1 progress points received.")]
    [InlineData(12.9, 12, "12 progress points received.")]
    public void ExperienceIsAddedInWholePoints(double exp, long added, string? line)
    {
        using var hub = Started();
        long before = hub.World.Repo.GetExperience(), total = hub.World.Repo.GetTotalExperience();
        hub.Presenter.AddExperience(exp, true);

        Assert.Equal(before + added, hub.World.Repo.GetExperience());
        Assert.Equal(total + added, hub.World.Repo.GetTotalExperience());
        Assert.Equal(line == null ? [] : [(line, QzTextColor.WHITE)], hub.GameLog.Lines);
        Assert.Equal(added > 0 ? [$"Views.Show({added}, {before + added})"] : [], hub.Log.Named("Show"));
    }

    [Fact]
    public void TheUpgradeButtonIsHighlightedWhenAnUpgradeCanBeBought()
    {
        using var hub = Started();
        // The scripted answer of 2 buyable items is what turns the button highlight on. The false
        // passed to AddExperience keeps the gain out of the game log.
        hub.Hub.Rec.Answer("AvailableProgressItems", 2);
        hub.Presenter.AddExperience(5, false);
        Assert.Empty(hub.GameLog.Lines);
        Assert.Equal(["TopBar.HighligtProgressButton(true)"], hub.Log.Named("HighligtProgressButton"));
        Assert.Single(hub.Log.Named("CheckObjectives"));
    }

    [Fact]
    public void SettingExperienceStoresItsWholePart()
    {
        using var hub = Started();
        hub.Presenter.SetExperience(42.9);
        Assert.Equal(42, hub.World.Repo.GetExperience());
        // Show gets the stored value in both places, whereas AddExperience passes the gain first
        // and the new balance second.
        Assert.Equal(["Views.Show(42, 42)"], hub.Log.Named("Show"));
    }

    /// <summary>
    /// The rows fit one level per full tenth of the cost, plus one, capped at 10: 450 of 1000 is
    /// four full tenths and gives 5, 899 gives 9, and 900 gives 10. A cost of zero gives level 1
    /// instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(0, 1000, 1)]
    [InlineData(450, 1000, 5)]
    [InlineData(899, 1000, 9)]
    [InlineData(900, 1000, 10)]
    [InlineData(5000, 1000, 10)]
    [InlineData(0, 0, 1)]
    [InlineData(700, 0, 1)]
    public void PlayerLevelRisesWithTheShareOfAllUpgradeCosts(long total, long cost, int level) =>
        Assert.Equal(level, QzGamePresenter.PlayerLevelFor(total, cost));

    [Fact]
    public void ASecondGameResultIsIgnoredAndTheGameStaysPaused()
    {
        using var hub = Started();
        // ShowGameResult looks its text up by this id, so the message has to be stored before the
        // call.
        hub.World.Store.BulkInsert([new MQzMessage(40000074, "Lost", "The world lost its trust in the agency.")]);
        hub.Presenter.ShowGameResult(40000074, false);
        // This start is attempted while the result holds the pause, and must not set the scheduler
        // running again.
        hub.Presenter.StartGame();
        hub.Presenter.ShowGameResult(40000067, true);

        Assert.Equal(["Views.Show(The world lost its trust in the agency., false)"], hub.Log.Named("Show"));
        Assert.True(hub.Presenter.Pauses!.IsHeldBy(QzGamePresenter.GameResultOwner));
        Assert.Equal("Scheduler.PauseGame()", hub.Log.Named("PauseGame").Last());
        // Looks at the calls from the first PauseGame on. If there were none the list would be
        // empty and this would pass, so the assertion before it matters.
        Assert.DoesNotContain(hub.Log.Lines.SkipWhile(l => l != "Scheduler.PauseGame()"), l => l.StartsWith("Scheduler.StartGame", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("timescale 2", 2f)]
    [InlineData("timescale 0", 1f)]
    [InlineData("timescale -1", 1f)]
    public void TheTimeScaleCommandRefusesScalesNotAboveZero(string line, float scale)
    {
        using var hub = Started();
        // The command reports Ok for refused scales too, so the refusal shows only in the scale,
        // which stays at 1.
        Assert.True(DeveloperConsole.Execute(line).Ok);
        Assert.Equal(scale, GameTime.TimeScale);
    }

    [Fact]
    public void TheTempoCommandsSetTheIdleLimitToAtLeastOne()
    {
        using var hub = Started();
        // A value below the minimum is raised to 1, not rejected. TEMPO then prints the limit in
        // force, typed in capitals although the start-up test finds the command as "tempo".
        DeveloperConsole.Execute("set -4");
        Assert.Equal(1, hub.Presenter.BoringSecondsRule28);
        DeveloperConsole.Execute("TEMPO");
        Assert.Contains(hub.World.Log.Lines, l => l.Message == "boring rule[s] = 1");
    }

    [Fact]
    public void TheTickRecoversOnlySuspectsOutOfTheNormalState()
    {
        using var hub = Started();
        // The pairs are copied into a list before the clock moves. The later comparison fails on a
        // changed fear, and also on a suspect who is missing or in another position.
        var before = hub.World.Repo.GetAliveSuspects().Select(p => (p.id, p.fear)).ToList();
        hub.World.Advance(41);
        Assert.Equal(before, hub.World.Repo.GetAliveSuspects().Select(p => (p.id, p.fear)).ToList());
    }
}

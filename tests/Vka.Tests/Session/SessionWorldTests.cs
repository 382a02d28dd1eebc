/*
 * Checks SessionWorld, the fixture behind the session tests: its start data, clocks, dice, views
 * and error check. The last class covers ProcessWideState, which puts static settings back after a
 * test has changed them. A world must be disposed, because that is when unexpected logged errors
 * surface.
 */
using Engine.Core;
using Vka.Model;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Session;

public class SessionWorldTests
{
    /// <summary>
    /// These numbers come from the fixture's data; editing that data means adjusting them here.
    /// </summary>
    [Fact]
    public void NewGameStartsFromTheFixtureWithItsStartState()
    {
        using var world = new SessionWorld();
        Assert.True(File.Exists(Path.Combine(world.Host.DataFolder, "main.db")));
        Assert.Equal(1, world.Repo.GetAvailableResource("PL", ActionType.ARREST.Code()));
        Assert.Equal(2, world.Repo.CasefileCount());
        Assert.Equal(8, world.Repo.GetAliveSuspects().Count);
    }

    /// <summary>
    /// Game code may read the world's clock or the static one, so both must show the same moment,
    /// 2.5 seconds after the start.
    /// </summary>
    [Fact]
    public void AdvanceMovesBothClocksAlike()
    {
        using var world = new SessionWorld();
        world.Advance(2.5);
        Assert.Equal(2.5, world.Seconds, 9);
        Assert.Equal(SessionWorld.Start.AddSeconds(2.5), world.WallClock.UtcNow);
        Assert.Equal(SessionWorld.Start.AddSeconds(2.5), WallClock.UtcNow);
    }

    /// <summary>
    /// The source given to the constructor feeds the static die at once, and Draw replaces it in
    /// mid-test. The highest pick gives 100 on d(100), so the die includes its upper end.
    /// </summary>
    [Fact]
    public void ChosenSourceFeedsTheGame()
    {
        using var world = new SessionWorld(ScriptedRandom.Highest());
        Assert.Equal(100, Vka.Session.QzGameplay.d(100));
        world.Draw(7);
        Assert.Equal(7, Vka.Session.QzGameplay.d(10));
    }

    [Fact]
    public void ViewsAreMadeOnceAndShareOneLog()
    {
        using var world = new SessionWorld();
        Assert.Same(world.Views, world.Views);
        world.Views.Generator.GenerateContacts(1, 2);
        world.Views.Presenter.Pause();
        Assert.Equal(["Generator.GenerateContacts(1, 2)", "Presenter.Pause()"], world.Views.Log.Lines);
    }

    [Fact]
    public void AnUnexpectedErrorFailsTheTestAtTheEnd()
    {
        // No using here, because Dispose is the call expected to throw.
        var world = new SessionWorld();
        DevLog.Error("[Test] provoked");
        Assert.Throws<UnexpectedLogErrorException>(world.Dispose);
    }

    [Fact]
    public void ExpectedErrorsPass()
    {
        // With this flag, the same logged error no longer makes Dispose throw.
        using var world = new SessionWorld { ExpectErrors = true };
        DevLog.Error("[Test] provoked");
        world.Advance(0.1);
    }
}

/// <summary>
/// Shares a collection with other tests that touch static state, as xUnit does not run tests of one
/// collection in parallel.
/// </summary>
[Collection(ProcessWideCollection.Name)]
public class ProcessWideStateTests
{
    [Fact]
    public void ChangedValuesComeBack()
    {
        // The values are read before the guard is created and compared after it is disposed, so
        // the test does not depend on what the defaults are.
        bool drones = QzGlobal.Prefs.Gameplay.globalDrones;
        int ban = QzGlobal.Prefs.Reputation.ResourcesBanLevel;
        int casefile = QzGlobal.Prefs.Experience.casefile;
        string point = GameConfig.SavePointGUID;
        bool ready = GameConfig.CanMoveForward;
        using (new ProcessWideState())
        {
            QzGlobal.Prefs.Gameplay.globalDrones = !drones;
            QzGlobal.Prefs.Reputation.ResourcesBanLevel = ban + 1;
            // Changes the experience values through the game's own method, among them the casefile
            // value compared below.
            QzGlobal.Prefs.Experience.ApplyBoost(5);
            QzGlobal.Prefs.goodjobMessages.Clear();
            GameConfig.SavePointGUID = "changed";
            GameConfig.CanMoveForward = !ready;
        }
        Assert.Equal((drones, ban, casefile), (QzGlobal.Prefs.Gameplay.globalDrones, QzGlobal.Prefs.Reputation.ResourcesBanLevel, QzGlobal.Prefs.Experience.casefile));
        // Clear emptied the list itself, so the guard has to bring back its contents; keeping a
        // reference to the list would not be enough.
        Assert.Equal(6, QzGlobal.Prefs.goodjobMessages.Count);
        Assert.Equal((point, ready), (GameConfig.SavePointGUID, GameConfig.CanMoveForward));
    }
}

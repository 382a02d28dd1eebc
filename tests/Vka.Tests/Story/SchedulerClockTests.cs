/*
 * Drives QzIncidentController through SchedulerRig and checks when, and in which order, queued
 * entries fire. Advance moves wall clock and frames together, so a test sets the time exactly and
 * then reads Fired, the presenter's calls or the log. Game time is counted from the wall clock
 * less the user's pauses, while a scenario pause lets it run on and holds back only entries that
 * are not tutorial ones. Delays given to Add are scaled before use, so an entry may fall due later
 * than its number says.
 */
using Engine.Core;
using Engine.DevConsole;
using Vka.Model;
using Vka.Session;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Story;

// The event-time factor is process-wide.
[Collection(ProcessWideCollection.Name)]
public class SchedulerClockTests
{
    /// <summary>
    /// The second number is the delay after scaling, in whole seconds: 5 becomes 7, while 1 and 0
    /// stay as they are.
    /// </summary>
    [Theory]
    [InlineData(5, 7)]
    [InlineData(3, 4)]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void TheDelayIsScaledByTheEventTimeFactorAndFallsDueThatLate(long delay, long due)
    {
        using var rig = new SchedulerRig();
        long now = rig.Scheduler.GetReferenceDate();
        var entry = rig.Add("a", delay);
        Assert.Equal(now + due, entry.scheduleTime);
        // With a delay of 0 there is no moment before the entry is due, so only the firing is
        // checked. Otherwise the two steps end 0.1 s before and 0.1 s after the due time.
        if (due > 0)
        {
            rig.Advance(due - 0.1);
            Assert.Empty(rig.Fired);
        }
        rig.Advance(0.2);
        Assert.Equal(["a"], rig.Fired);
    }

    [Fact]
    public void EntriesDueTogetherFireLastAddedFirstOnePerFrame()
    {
        using var rig = new SchedulerRig();
        foreach (string name in new[] { "a", "b", "c" }) rig.Add(name, 2);
        rig.Add("early", 1);
        rig.Advance(3.3);
        // The shorter delay goes first; among entries with the same due time the one added last
        // stands in front.
        Assert.Equal(["early", "c", "b", "a"], rig.Fired);

        foreach (string name in new[] { "x", "y" }) rig.Add(name, 0);
        // Each short step is a single frame, which shows that two due entries need two frames.
        rig.World.Host.Step(0.01);
        Assert.Equal("y", rig.Fired[^1]);
        rig.World.Host.Step(0.01);
        Assert.Equal("x", rig.Fired[^1]);
    }

    [Fact]
    public void AnIdAlreadyQueuedTakesAFreshCounterIdAndNothingIsLost()
    {
        using var rig = new SchedulerRig();
        var first = rig.Add("first", 2, id: 77);
        rig.World.Draw(5);
        // GetNextId adds the drawn 5 to the counter, so taking 5 off gives the value before the
        // call. The second entry then finds 77 taken and gets the counter's next id, 5 + 123 above
        // that value. Add writes the new id into the entry it was given.
        long before = rig.Scheduler.GetNextId() - 5;
        rig.World.Draw(123);
        var second = rig.Add("second", 2, id: 77);
        Assert.Equal(77, first.incidentId);
        Assert.Equal(before + 5 + 123, second.incidentId);
        rig.Advance(3.2);
        Assert.Equal(["second", "first"], rig.Fired);
        Assert.Equal([$"{second.incidentId} of event type: ui_driven_action_delayed", "77 of event type: ui_driven_action_delayed"], rig.Invoked());
    }

    [Fact]
    public void CounterIdsRiseByOneTo999()
    {
        using var rig = new SchedulerRig();
        // The two draws are the smallest and the largest step. Only the second lies between a and
        // b, hence 999, and no draws left means one per id.
        var draws = rig.World.Draw(1, 999);
        long a = rig.Scheduler.GetNextId();
        long b = rig.Scheduler.GetNextId();
        Assert.Equal(999, b - a);
        Assert.Equal(0, draws.Left);
    }

    [Fact]
    public void GameTimeFollowsTheWallClockNotTheEngineSpeed()
    {
        using var rig = new SchedulerRig();
        rig.Scheduler.StartGame(2);
        rig.Advance(10);
        Assert.Equal(10, rig.Scheduler.GetGameTime());
        Assert.Equal(2f, GameTime.TimeScale);
    }

    /// <summary>
    /// The delay of 4 falls due at game time 6. Two seconds pass before the pause and the 100 s in
    /// it do not count, so 2 + 3.9 is still too early and the last 0.2 s go past 6.
    /// </summary>
    [Fact]
    public void APauseStopsGameTimeAndDueEntriesUntilResumed()
    {
        using var rig = new SchedulerRig();
        rig.Add("a", 4);
        rig.Advance(2);
        rig.Scheduler.PauseGame();
        Assert.Equal(0f, GameTime.TimeScale);
        rig.Advance(100);
        Assert.Empty(rig.Fired);
        Assert.Equal(2, rig.Scheduler.GetGameTime());
        rig.Scheduler.StartGame(1);
        Assert.Equal(2, rig.Scheduler.GetGameTime());
        rig.Advance(3.9);
        Assert.Empty(rig.Fired);
        rig.Advance(0.2);
        Assert.Equal(["a"], rig.Fired);
        Assert.True(rig.World.Log.Contains("Game time paused"));
        Assert.True(rig.World.Log.Contains("Game time restored."));
    }

    [Fact]
    public void PausingTwiceOrResumingWhileRunningChangesNothingButTheSpeed()
    {
        using var rig = new SchedulerRig();
        rig.Advance(3);
        rig.Scheduler.PauseGame();
        rig.Advance(5);
        // The odd speed is a marker: a second pause that did its work again would set it back to
        // 0.
        GameTime.TimeScale = 0.5f;
        rig.Scheduler.PauseGame();
        Assert.Equal(0.5f, GameTime.TimeScale);
        rig.Scheduler.StartGame(1);
        rig.Scheduler.StartGame(2);
        Assert.Equal(2f, GameTime.TimeScale);
        rig.Advance(1);
        // 3 s before the pause and 1 s after it count; the 5 s in it do not, and the second
        // StartGame has not shifted the time.
        Assert.Equal(4, rig.Scheduler.GetGameTime());
    }

    [Fact]
    public void AScenarioPauseKeepsTimeRunningAndLetsOnlyTutorialEntriesFallDue()
    {
        using var rig = new SchedulerRig();
        rig.Add("story", 2);
        rig.Scheduler.PauseScenario();
        rig.Add("tutorial action", 2, tutorial: true);
        rig.Add("added meanwhile", 3);
        // Game time runs on, so all three entries come due in these 5 s, but only the tutorial one
        // may fire. The others stay queued and fire in the first second after StartScenario.
        rig.Advance(5);
        Assert.Equal(["tutorial action"], rig.Fired);
        Assert.Equal(5, rig.Scheduler.GetGameTime());
        Assert.Empty(rig.CallsTo("Schedule"));

        rig.Scheduler.StartScenario();
        Assert.Equal(["Schedule(-1, false)"], rig.CallsTo("Schedule"));
        rig.Advance(1);
        Assert.Equal(["tutorial action", "story", "added meanwhile"], rig.Fired);
    }

    /// <summary>
    /// The queue is worked from the front: the story entry due at 1 may not fire and so blocks the
    /// tutorial entry behind it. In the test above both had the same delay, and the tutorial entry,
    /// added later, stood in front.
    /// </summary>
    [Fact]
    public void AnEarlierStoryEntryHoldsATutorialEntryBackDuringTheScenarioPause()
    {
        using var rig = new SchedulerRig();
        rig.Scheduler.PauseScenario();
        rig.Add("waits", 1);
        rig.Add("tutorial", 2, tutorial: true);
        rig.Advance(5);
        Assert.Empty(rig.Fired);
        rig.Scheduler.StartScenario();
        rig.Advance(1);
        Assert.Equal(["waits", "tutorial"], rig.Fired);
    }

    [Fact]
    public void UserAndScenarioPausesTogetherNeverMoveGameTimeBack()
    {
        using var rig = new SchedulerRig();
        var seen = new List<long>();
        void Run(double seconds)
        {
            // Game time is read after each 0.1 s, so a short jump back between two steps would be
            // seen as well.
            for (int i = 0; i < seconds * 10; i++)
            {
                rig.Advance(0.1);
                seen.Add(rig.Scheduler.GetGameTime());
            }
        }

        rig.Add("story", 30);
        Run(5);
        rig.Scheduler.PauseGame();
        Run(20);
        rig.Scheduler.StartGame(1);
        Run(5);
        // The tutorial starts after an old pause: resuming during it must not book that pause again.
        rig.Scheduler.PauseScenario();
        Run(5);
        rig.Scheduler.StartGame(1);
        Run(5);
        rig.Scheduler.PauseGame();
        Run(10);
        rig.Scheduler.StartScenario();
        // Ending the scenario pause must not end the user's pause; the next 10 s are still not
        // counted.
        Assert.True(rig.Scheduler.IsPaused);
        Run(10);
        rig.Scheduler.StartGame(1);
        Run(5);

        // The list equals its sorted self only if no reading is lower than the one before it.
        Assert.Equal(seen.OrderBy(s => s), seen);
        // The five counted stretches include both under the scenario pause; the user's pauses of
        // 20, 10 and 10 s are left out.
        Assert.Equal(5 + 5 + 5 + 5 + 5, rig.Scheduler.GetGameTime());
        Assert.Empty(rig.Fired);
        Run(20.1);
        Assert.Equal(["story"], rig.Fired);
    }

    /// <summary>
    /// The clock jumps back at game time 4. The reading stays at 4 instead of going negative,
    /// counting then goes on from there, and the entry, due at 7, has fired by 8.
    /// </summary>
    [Fact]
    public void AWallClockSetBackHoldsGameTimeWhereItWas()
    {
        using var rig = new SchedulerRig();
        rig.Add("a", 5);
        rig.Advance(4);
        rig.World.WallClock.UtcNow -= TimeSpan.FromHours(2);
        rig.Advance(0.5);
        Assert.Equal(4, rig.Scheduler.GetGameTime());
        rig.Advance(4);
        Assert.Equal(8, rig.Scheduler.GetGameTime());
        Assert.Equal(["a"], rig.Fired);
        Assert.True(rig.World.Log.Contains("the wall clock went back"));
    }

    [Fact]
    public void SetGameTimeHoldsUntilTheNextReading()
    {
        using var rig = new SchedulerRig();
        rig.Advance(3);
        Assert.True(DeveloperConsole.Execute("setgametime 500").Ok);
        // The order of the readings matters: GameTime returns the stored value, while GetGameTime
        // works it out from the clock again and stores it, which overwrites the 500.
        Assert.Equal(500, rig.Scheduler.GameTime());
        Assert.Equal(3, rig.Scheduler.GetGameTime());
        Assert.Equal(3, rig.Scheduler.GameTime());
    }

    [Fact]
    public void ADelayConditionIsAskedAgainEverySecond()
    {
        using var rig = new SchedulerRig();
        var asked = new List<long>();
        bool ready = false;
        var entry = rig.Entry("late", 1);
        // With the run condition false and the delay condition true the entry stays queued and is
        // tried again a second later, so the question comes at 1, 2, 3, 4 and 5. Once ready is
        // set, the try at 6 fires it.
        entry.runCondition = () =>
        {
            asked.Add(rig.Scheduler.GetGameTime());
            return ready;
        };
        entry.delayCondition = () => true;
        rig.Scheduler.Add(entry);
        rig.Advance(5.5);
        Assert.Equal([1, 2, 3, 4, 5], asked);
        ready = true;
        rig.Advance(1);
        Assert.Equal(["late"], rig.Fired);
    }

    [Fact]
    public void WhenNeitherConditionHoldsTheNotRunActionRuns()
    {
        using var rig = new SchedulerRig();
        // No delay condition is set, so a false run condition ends the entry: the other action
        // runs once in 3 s, and no invoked line is logged.
        var entry = rig.Entry("never", 1);
        entry.runCondition = () => false;
        entry.onNotRun = () =>
        {
            rig.Fired.Add("not run");
            return true;
        };
        rig.Scheduler.Add(entry);
        rig.Advance(3);
        Assert.Equal(["not run"], rig.Fired);
        Assert.Empty(rig.Invoked());
    }

    [Fact]
    public void AThrowingCallbackIsLoggedAndTheNextEntryStillFires()
    {
        using var rig = new SchedulerRig();
        rig.World.ExpectErrors = true;
        var bad = rig.Entry("bad", 1);
        bad.onTimeRanOut = () => throw new InvalidOperationException("broken fire action");
        rig.Scheduler.Add(bad);
        var badCondition = rig.Entry("bad condition", 1);
        badCondition.runCondition = () => throw new InvalidOperationException("broken condition");
        rig.Scheduler.Add(badCondition);
        rig.Add("good", 2);
        rig.Advance(3);
        // The entry with the throwing condition still has its normal fire action, so its absence
        // here shows that a failed condition does not count as true.
        Assert.Equal(["good"], rig.Fired);
        var errors = rig.World.Log.Errors.Select(e => e.Message).ToList();
        Assert.Equal(2, errors.Count);
        Assert.Contains(errors, e => e.Contains("broken fire action", StringComparison.Ordinal));
        Assert.Contains(errors, e => e.Contains("broken condition", StringComparison.Ordinal));
    }

    [Fact]
    public void FlushHidesMapEventsThatAreOldOrHaveNobodyActive()
    {
        using var rig = new SchedulerRig();
        // The answer for the exact call with 20 is used before the one for the bare name, so event
        // 20 has nobody active and event 10 has two.
        rig.Answer("CountActiveSuspects(20)", 0).Answer("CountActiveSuspects", 2);
        foreach (long ev in new long[] { 10, 20 })
        {
            var entry = new MQzIncidentSchedulingWrapper(ev, ev, IncidentResolutionType.MAP_EVENT, 0) { onTimeRanOut = () => true };
            rig.Scheduler.Add(entry);
        }
        rig.Advance(1);
        rig.Scheduler.Flush();
        // Both events are a second old here, so only the missing suspects can hide event 20. After
        // 60 more seconds event 10 goes because of its age, although two suspects are still
        // active.
        Assert.Equal(["HideEventLocation(20)"], rig.CallsTo("HideEventLocation"));
        Assert.True(rig.World.Log.Contains("Flushed 20"));
        rig.Advance(60);
        rig.Scheduler.Flush();
        Assert.Equal(["HideEventLocation(20)", "HideEventLocation(10)"], rig.CallsTo("HideEventLocation"));
        Assert.Empty(rig.Scheduler.History);
    }
}

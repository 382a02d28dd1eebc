/*
 * Checks the generator's rules: chains of long and short scenarios, micro scenarios, resource
 * bonuses, summaries and events made for the presenter. ScriptedRunner replaces the scenario
 * interpreter and records the calls it gets, so tests can control when a scenario ends and see
 * when a level is loaded. A chain works by scheduling a generation incident at the end time of the
 * scenario just run; when that incident is due, the rule runs again. The tests do not wait for
 * this but call GenerateScenario themselves, then compare what the rig has scheduled.
 */
using Vka.Model;
using Vka.Story;

namespace Vka.Tests.Story;

/// <summary>A scenario interpreter over files of scenario end times: each run takes the next time of its level's file.</summary>
public sealed class ScriptedRunner(params long[][] files) : IQzScenarioRunner
{
    /// <summary>
    /// End times of the loaded scenarios, relative to the start; each run removes one from the
    /// front.
    /// </summary>
    private readonly Queue<long> list = new();
    public List<string> Calls { get; } = new();

    public bool HasScenarios => list.Count > 0;
    public int ScenarioFileCount => files.Length;

    /// <summary>
    /// An empty list returns the start time unchanged, which tells the caller that nothing was run.
    /// </summary>
    public long RunRandomScenarioFromList(long startTime)
    {
        Calls.Add($"run {startTime}");
        return list.Count == 0 ? startTime : startTime + list.Dequeue();
    }

    /// <summary>
    /// Levels count from 1. Loading also runs the first scenario: a file of 100 and 50 returns the
    /// start time plus 100 and leaves 50 in the list. With no files at all the result is 0,
    /// whatever the start time.
    /// </summary>
    public long LoadScenariosForLevel(ref int level, long startTime)
    {
        Calls.Add($"load {level}");
        if (files.Length == 0) return 0;
        // Past the last file a spent file is read again: nothing is left in it.
        if (level - 1 < files.Length && !spent.Contains(level)) foreach (long t in files[level - 1]) list.Enqueue(t);
        spent.Add(level);
        return RunRandomScenarioFromList(startTime);
    }

    public long ParseScenario(string text, long startTime) => startTime;

    /// <summary>
    /// Levels already read. Without it, loading the same level again would refill the list and a
    /// chain would never end.
    /// </summary>
    private readonly HashSet<int> spent = new();
}

public class GenerationRuleTests
{
    /// <summary>
    /// Keeps only the incidents that continue a chain; their bound event id carries the number of
    /// the rule to run, not an event.
    /// </summary>
    private static List<(long rule, long time)> Chain(GeneratorRig rig) =>
        rig.Scheduled.Where(i => i.type!.id == "generation_event").Select(i => (i.boundEventId, i.startTime)).ToList();

    [Fact]
    public void TheLongChainRunsTwoLevelsAndStopsPastTheLastFileWithoutATimeZeroLoop()
    {
        using var rig = new GeneratorRig();
        var runner = new ScriptedRunner([100, 50], [70]);
        var g = rig.Generator;
        g.longScript = runner;
        g.playerLevel = 0;

        g.LoadLongScenarios();
        Assert.Equal((1, 1L), (g.playerLevel, rig.World.Repo.GetLevel()));
        Assert.Equal([(QzEventGenerator.LongScenarioRule, 100L)], Chain(rig));

        // Each due generation incident runs the rule; the long one chains the long rule.
        g.GenerateScenario(1, QzScenarioType.SCRIPTEDLONGSCENARIO, 0, 1);
        // The list is empty by now, so this call raises the level to 2 and loads its file, giving
        // 70. The call before took the 50 left from level 1.
        g.GenerateScenario(2, QzScenarioType.SCRIPTEDLONGSCENARIO, 0, 1);
        Assert.Equal(2, g.playerLevel);
        // Level 3 has no file, so its load returns the start time. No link is scheduled and the
        // level stays 2; a link at time 0 would be due at once and repeat without end.
        g.GenerateScenario(3, QzScenarioType.SCRIPTEDLONGSCENARIO, 0, 1);
        g.GenerateScenario(4, QzScenarioType.SCRIPTEDLONGSCENARIO, 0, 1);

        Assert.Equal([(QzEventGenerator.LongScenarioRule, 100L), (QzEventGenerator.LongScenarioRule, 50L), (QzEventGenerator.LongScenarioRule, 70L)],
            Chain(rig));
        Assert.Equal((2, 2L), (g.playerLevel, rig.World.Repo.GetLevel()));
        // The second load of level 3 shows that the level was not raised by the failed attempt
        // before it.
        Assert.Equal(["load 1", "run 0", "run 0", "load 2", "run 0", "load 3", "run 0", "load 3", "run 0"], runner.Calls);
    }

    [Fact]
    public void WithoutScenarioFilesTheLevelNeitherRisesNorChains()
    {
        using var rig = new GeneratorRig();
        rig.Generator.longScript = new ScriptedRunner();
        rig.Generator.LoadLongScenarios();
        // A micro scenario rule with no scenario ids to choose from must not schedule anything
        // either.
        rig.Generator.GenerateScenario(1, QzScenarioType.MICROSCENARIO, 0, 1);
        Assert.Equal(0, rig.Generator.playerLevel);
        Assert.Empty(rig.Scheduled);
    }

    [Fact]
    public void TheShortChainRunsWhileItsListHoldsScenarios()
    {
        using var rig = new GeneratorRig();
        var runner = new ScriptedRunner([40]);
        int level = 1;
        runner.LoadScenariosForLevel(ref level, 0);
        runner.Calls.Clear();
        rig.Generator.script = new ScriptedRunner();
        rig.Generator.GenerateScenario(1, QzScenarioType.SCRIPTEDSCENARIO, 0, 1);
        Assert.Empty(rig.Scheduled);

        var shortList = new ScriptedRunner([25, 35]);
        // Loading already uses up the 25, so only 35 remains for the rule to run and chain.
        shortList.LoadScenariosForLevel(ref level, 0);
        rig.Generator.script = shortList;
        rig.Generator.GenerateScenario(1, QzScenarioType.SCRIPTEDSCENARIO, 0, 1);
        Assert.Equal([(QzEventGenerator.ShortScenarioRule, 35L)], Chain(rig));
        Assert.Equal(1, rig.Scheduled[0].duration);
    }

    [Fact]
    public void AResourceBonusIsOneMapEventAtAMemberCountryWithNoFollowUp()
    {
        using var rig = new GeneratorRig();
        // Scripted draws fix the outcome to Germany and the text #AMOUNT4.
        rig.World.Draw(1, 6);
        rig.Generator.GenerateResourceBonus(-1, 12);

        // Looks at the whole schedule, so a follow-up incident of any kind would fail here.
        var bonus = Assert.Single(rig.Scheduled);
        Assert.Equal(("map_event", 12L, -1L), (bonus.type!.id, bonus.startTime, bonus.parentId));
        var ev = rig.Event(bonus.boundEventId);
        Assert.Equal(("resource_bonus", "#AMOUNT4"), (ev.type!.id, ev.description));
        Assert.Equal("DE", ev.GetAnyLocation()!.country!.code);
    }

    [Fact]
    public void NoMemberCountryMeansNoBonus()
    {
        using var rig = new GeneratorRig();
        // Without member countries there is no place for the bonus, and the rule gives up without
        // scheduling.
        rig.World.Repo.RemoveAllCountriesFromVKA();
        rig.Generator.GenerateScenario(1, QzScenarioType.RESOURCESBONUS, 0, 0);
        Assert.Empty(rig.Scheduled);
    }

    [Fact]
    public void AMicroScenarioStartsOnceAndTheListGivesItsFirstIdWhenNotRandom()
    {
        using var rig = new GeneratorRig();
        var g = rig.Generator;
        g.RunRandomMicroScenario(-1, 0);
        Assert.Empty(rig.Scheduled);

        g.microscenarios = [555, 666];
        g.RunRandomMicroScenario(-1, 4);
        // Starting 555 takes it off the list, so asking for it again by id does nothing and 666 is
        // what remains.
        g.RunMicroScenarioById(555, 0);
        var started = Assert.Single(rig.Scheduled);
        Assert.Equal((555L, QzEventGenerator.MicroScenarioMessage, "internal_message", 4L, 1L),
            (started.id, started.boundMessageId, started.type!.id, started.startTime, started.duration));
        Assert.Equal([666L], g.microscenarios);
    }

    [Fact]
    public void ASummaryWithLongerLastsFiveTimesItsType()
    {
        using var rig = new GeneratorRig();
        long slot = -1;
        rig.Generator.GenerateAndScheduleSummary(1, 15, ref slot, -1, 0, true);
        var summary = Assert.Single(rig.Scheduled);
        // The type lasts 30, so the longer summary lasts 150; its start time is not affected.
        Assert.Equal((15L, 5 * 30L), (summary.startTime, summary.duration));
    }

    [Fact]
    public void EventsForThePresenterAreRootsAtTimeZero()
    {
        using var rig = new GeneratorRig();
        var g = rig.Generator;
        var attack = rig.World.Repo.GetEventById(1, 2)!;
        g.GenerateAttackPreventedEventFrom(attack);
        g.GeneratePerfectAnalysisEventFrom(rig.World.Person(1004));
        // Only 1004 is reported as being in the case file. The change for 1003 therefore produces
        // no event, and just two of the three behavior changes appear below.
        rig.World.Views.Presenter.Rec.Answer("InCasefile(1004)", true);
        g.GenerateBehaviorChange(rig.World.Person(1003), QzBehaviorState.HIDE, 10);
        // The drawn 7 becomes the start time of the hide event, the one event here that does not
        // start at 0. The return to normal needs no draw.
        rig.World.Draw(7);
        g.GenerateBehaviorChange(rig.World.Person(1004), QzBehaviorState.HIDE, 10);
        g.GenerateBehaviorChange(rig.World.Person(1004), QzBehaviorState.NORMAL, 10);

        var events = rig.Scheduled.Select(i => rig.Event(i.boundEventId)).ToList();
        Assert.Equal(["attack_prevented", "perfect_analysis", "behavior_change", "behavior_change"], events.Select(e => e.type!.id));
        Assert.Equal([0L, 0, 7, 0], rig.Scheduled.Select(i => i.startTime));
        Assert.Equal(attack.locationsInvolved.Keys.Select(l => l.id), events[0].locationsInvolved.Keys.Select(l => l.id));
        Assert.Equal(("hide", 1), (events[2].shortName, events[2].priority));
        Assert.Equal("BEHAVIOR: RECOVERED", events[3].description);
        Assert.Equal([PersonRole.NONE], events[3].roleTokens);
    }

    [Fact]
    public void RecentCountriesKeepTheLastFour()
    {
        using var rig = new GeneratorRig();
        foreach (string code in new[] { "PL", "DE", "FR", "GB", "PK" }) rig.Generator.AddEventCountry(rig.World.Country(code));
        // Five countries were added, so the oldest, PL, is pushed out and the rest keep their
        // order.
        Assert.Equal(["DE", "FR", "GB", "PK"], rig.Generator.lastCountryCodes);
        // The draw is a zero-based index into the list: 2 picks GB from DE, FR, GB, PK.
        rig.World.Draw(2);
        Assert.Equal("GB", rig.Generator.RandomLastCountryCode());
    }
}

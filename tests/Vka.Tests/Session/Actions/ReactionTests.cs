/*
 * Exercises what the presenter w.P does once an action is settled: which members of a cell react,
 * what a leader's death pays, when a wrong arrest is undone, what waterboarding costs, and how a
 * country mission starts and ends. A test sets up an ActionWorld, calls the presenter and then
 * reads the repository, the game log or the recorded call lines, which w.Log.Of groups by
 * receiver, such as "Generator" or "Panels". The dice give their lowest value, so expected numbers
 * can be exact. The class shares a collection with other tests because settings such as
 * GameTime.TimeScale are static.
 */
using Engine.Core;
using Vka.Model;
using Vka.Session;
using Vka.Session.Achievements;
using Vka.Session.Log;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Session.Actions;

// Group reactions, important suspects, false arrests, the moral choices and the country missions.
[Collection(ProcessWideCollection.Name)]
public sealed class ReactionTests : IDisposable
{
    /// <summary>
    /// Ids from 5000 up keep the inserted members clear of the fixture's persons used here, 1001 to
    /// 1008.
    /// </summary>
    private const long Cell = 50, FirstMember = 5000;
    private readonly ActionWorld w = new();

    /// <summary>
    /// xUnit builds a new instance for each test case, so the lowest dice are in place before any
    /// test body runs.
    /// </summary>
    public ReactionTests() => w.Dice(ScriptedRandom.Lowest());

    public void Dispose() => w.Dispose();

    // Members of a new cell in Berlin; the last one is the one acted on, so equal random keys never sample him.
    private long AddGroup(int size)
    {
        var role = w.Repo.GetRoleByCode("member");
        var place = w.Repo.GetLocationById(3, 1);
        // Location 3 has to exist in the fixture: the ! only quiets the compiler, and a null place
        // would throw at place.country when ToList runs the query.
        var members = Enumerable.Range(0, size).Select(i => new MQzPersonOfInterest(FirstMember + i, "Member", "No" + i, "M",
            place!.country, "", "", place, place, role, role, false, false, false, false, Cell, 0, false, false, 0, 0, 0, 0, false, true)).ToList();
        w.Repo.InsertSuspects(members);
        // With size 10 the ids are 5000 to 5009 and 5009 is returned.
        return FirstMember + size - 1;
    }

    /// <summary>
    /// Counts the behaviour events of the others. The blank before the id and the comma after it
    /// make the whole number match, so "person 5009," is left out for actor 5009 but a longer id
    /// containing those digits is not.
    /// </summary>
    private int Reactions(long actor) =>
        w.Log.Of("Generator").Count(l => l.StartsWith("GenerateBehaviorChange(person ", StringComparison.Ordinal) && !l.Contains(" " + actor + ",", StringComparison.Ordinal));

    /// <summary>
    /// The fifth is rounded down and then capped: 4 / 5 gives 0, 10 / 5 gives 2, and 40 / 5 gives
    /// 8, which the cap cuts to 3.
    /// </summary>
    [Theory]
    [InlineData(4, 0)]
    [InlineData(10, 2)]
    [InlineData(40, 3)]
    public void AFifthOfTheGroupAtMostThreeReactsToAnArrest(int size, int reacting)
    {
        long actor = AddGroup(size);
        w.P.ResolveBehaviorConsquences(actor, ActionType.ARREST, true);
        Assert.Equal(reacting, Reactions(actor));
    }

    [Theory]
    [InlineData(ActionType.TAP)]
    [InlineData(ActionType.SEND_SWAT)]
    [InlineData(ActionType.DRONE)]
    public void ASuccessfulTapOrStrikeMakesNoMemberReact(ActionType action)
    {
        // Forty members would give three reactions after an arrest, so a zero here comes from the
        // action and not from the size of the cell.
        long actor = AddGroup(40);
        w.P.ResolveBehaviorConsquences(actor, action, true);
        Assert.Equal(0, Reactions(actor));
        // Reactions leaves the actor out; the empty log shows that he does not react either.
        Assert.Empty(w.Log.Of("Generator"));
    }

    [Fact]
    public void AFailureMakesHimReactToo()
    {
        long actor = AddGroup(10);
        w.P.ResolveBehaviorConsquences(actor, ActionType.SEND_SWAT, false);
        Assert.Equal(2, Reactions(actor));
        // His own event is looked for separately because Reactions skips him: two others and he
        // himself react.
        Assert.Contains(w.Log.Of("Generator"), l => l.StartsWith($"GenerateBehaviorChange(person {actor},", StringComparison.Ordinal));
    }

    [Fact]
    public void KillingALeaderShowsHisMessageAndPaysItsReward()
    {
        w.Repo.AddMessage(new MQzMessage(40000101, "Leader down", "# is dead."));
        // Experience is read before the call because the reward is checked as a difference from
        // it.
        long before = w.Repo.GetExperience();
        w.P.ImportantSuspectNetralized(w.World.Person(1001), true, false);

        Assert.Contains(w.Log.Of("Panels"), l => l.StartsWith("Init(Leader down, ", StringComparison.Ordinal));
        Assert.Equal(before + QzGlobal.Prefs.Experience.leaderKilledReward, w.Repo.GetExperience());
    }

    [Fact]
    public void ArrestingAFighterAddsNothing()
    {
        long before = w.Repo.GetExperience();
        w.P.ImportantSuspectNetralized(w.World.Person(1004), false, true);
        Assert.Equal(before, w.Repo.GetExperience());
        Assert.DoesNotContain(w.Log.Of("Panels"), l => l.StartsWith("Init(", StringComparison.Ordinal));
    }

    [Fact]
    public void AFalseArrestIsUndoneAfterThreeSecondsOfPlayNotWhilePaused()
    {
        w.Repo.AddMessage(new MQzMessage(40000076, "Wrong person", "#NAME was innocent."));
        w.P.ResolveDelayedAction(1008, 6, ActionType.ARREST, true, false, -1, 1);
        // The action is resolved with a delay, so frames have to run before the arrest can be seen
        // in the repository.
        w.Frames(1);
        w.Frames(1);
        Assert.True(w.Repo.IsSuspectArrested(1008));
        Assert.Contains(ACHIEVEMENT.VKA_GOT_A_WRONG_PERSON, w.Achievements);

        // The wait is counted in play time: 2.5 seconds is still short of three, the ten seconds
        // at time scale 0 add nothing, and a further 0.6 makes 3.1, which frees him.
        w.World.Advance(2.5);
        Assert.True(w.Repo.IsSuspectArrested(1008));
        GameTime.TimeScale = 0;
        w.World.Advance(10);
        Assert.True(w.Repo.IsSuspectArrested(1008));
        // Time has to run again before the last step, or the 0.6 seconds would not count either.
        GameTime.TimeScale = 1;
        w.World.Advance(0.6);
        Assert.False(w.Repo.IsSuspectArrested(1008));
        Assert.Contains(w.Log.Of("Panels"), l => l.StartsWith("Init(Wrong person, ", StringComparison.Ordinal));
    }

    [Fact]
    public void WaterboardingCostsTwiceAtHomeAndShowsOnlyTheFirstChange()
    {
        // This object keeps the reputation from before the call; the check below reads the country
        // again to see the stored change.
        var britain = w.World.Country("GB");
        w.P.UseWaterboarding(1008);
        // Lowest dice: each draw costs 2 × 1d10 = 2; both are measured from the reputation read at the start.
        Assert.Equal(britain.reputation - 4, w.World.Country("GB").reputation);
        var panels = w.Log.Of("Panels");
        // Both draws hit the same country, so one panel appears and it carries the first draw's 2,
        // although the stored reputation falls by 4 in all.
        Assert.Single(panels, l => l.StartsWith("showReputationChange(", StringComparison.Ordinal));
        Assert.DoesNotContain(panels, l => l.StartsWith("showSecondReputationChange(", StringComparison.Ordinal));
        // "United Kingdom" is longer than ten letters: the code stands for it.
        Assert.Contains(($"VKA's reputation changed in GB from {britain.reputation} to {britain.reputation - 2}", QzTextColor.WHITE), w.GameLog);
        Assert.Contains("showReputationChange(GB, 2)", panels);
        Assert.Contains(panels, l => l.StartsWith("updateReputation(", StringComparison.Ordinal));
    }

    [Fact]
    public void WaterboardingAwayFromHomeShowsBothChanges()
    {
        // Putting the suspect in France makes the place of the act differ from his home country,
        // so there are two changes to show instead of one.
        w.Repo.SetLastActualLocation(1008, 5);
        w.P.UseWaterboarding(1008);
        var panels = w.Log.Of("Panels");
        Assert.Contains("showReputationChange(France, 2)", panels);
        Assert.Single(panels, l => l.StartsWith("showSecondReputationChange(", StringComparison.Ordinal));
    }

    [Fact]
    public void WaterboardingAMissingSuspectDoesNothing()
    {
        // ToList fixes the numbers now; a query left lazy would be run only at the comparison,
        // after the call.
        var before = w.Repo.GetAllCountries(0).Select(c => c.reputation).ToList();
        w.P.UseWaterboarding(424242);
        Assert.Equal(before, w.Repo.GetAllCountries(0).Select(c => c.reputation).ToList());
        Assert.Empty(w.Log.Of("Panels"));
    }

    [Fact]
    public void TheMoralChoicesOpenTheWindowAndShootingDownChangesNothing()
    {
        w.P.ShowChoiceWaterboarding(1008);
        w.P.ShowChoicePlane(1001);
        // The whole sequence is compared, so the choice has to be set before the window is shown,
        // once for each of the two calls.
        Assert.Equal(["SetWaterboardingChoice(1008)", "Show()", "SetAirplaneChoice(1001)", "Show()"], w.Log.Of("Panels"));
        var before = w.Repo.GetAllCountries(0).Select(c => c.reputation).ToList();
        // Without this the four lines of the choice windows would still be in the log and the last
        // check could not speak for ShootDownPlane alone.
        w.Log.Clear();
        w.P.ShootDownPlane(1001);
        Assert.Equal(before, w.Repo.GetAllCountries(0).Select(c => c.reputation).ToList());
        Assert.Empty(w.Log.Lines);
    }

    [Fact]
    public void ADiplomatMissionRunsItsBarAndASuccessMakesAMember()
    {
        var france = w.World.Country("FR");
        // Starting the mission only shows the bar, with the delay and success level of the action
        // type; the outcome arrives later through the callbacks handed to the panel.
        w.P.ResolveCountryAction(france.mapId, ActionType.DIPLOMAT, 1);
        var type = w.Repo.GetActionTypeByCode(ActionType.DIPLOMAT.Code())!;
        Assert.Contains($"Show(country FR, {type.delayTimeToResolve}, {type.successLevel})", w.Log.Of("Panels"));
        Assert.Contains(("Diplomacy process in progress", QzTextColor.WHITE), w.GameLog);

        // The test plays the panel's part and reports the outcome itself, so no success roll is
        // involved.
        w.Panels.OnSuccess!(france, ActionType.DIPLOMAT);
        Assert.True(w.World.Country("FR").inVKA);
        Assert.Contains(($"{france.name} joined VKA", QzTextColor.WHITE), w.GameLog);
        // The failure text follows the action passed to the callback: LOBBYST gives the lobbying
        // line although the mission started above was a DIPLOMAT one.
        w.Panels.OnFail!(france, ActionType.LOBBYST);
        Assert.Contains(("Lobbing failed in FR", QzTextColor.WHITE), w.GameLog);
    }

    [Fact]
    public void MissionsNeedTheirAgencyResourceReadyAndTheRightMembership()
    {
        var poland = w.World.Country("PL");
        var france = w.World.Country("FR");
        Assert.False(w.P.IsCountryActionAvailable(poland.mapId, ActionType.LOBBYST));
        // The same question about Poland turns from false to true with this row alone, so the
        // agency's resources are looked up at the call.
        w.World.Store.BulkInsert([new MQzAgencyResource(9, QzAgencyResourceNames.Lobbyist, "", true, false)]);
        Assert.True(w.P.IsCountryActionAvailable(poland.mapId, ActionType.LOBBYST));
        // The lobbyist is ready now, so France is refused for its membership: it is outside the
        // agency, where a lobbyist cannot be sent.
        Assert.False(w.P.IsCountryActionAvailable(france.mapId, ActionType.LOBBYST));
        Assert.False(w.P.IsCountryActionAvailable(france.mapId, ActionType.PR));
    }
}

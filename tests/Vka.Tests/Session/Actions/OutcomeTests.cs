/*
 * Checks what an action's outcome stores, logs and shows. Most tests call ResolveDelayedAction
 * through Outcome with success and disaster already decided, which skips the order, the lock and
 * the scheduler. Only the last test orders and fires an entry, so that the roll itself decides.
 * The constructor sets the lowest dice, which makes amounts that are rolled, such as reputation
 * changes, predictable.
 */
using Vka.Model;
using Vka.Session;
using Vka.Session.Achievements;
using Vka.Session.Log;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Session.Actions;

// The outcome routine on the fixture game: 1004 is a fighter (known and real) from Germany in Berlin,
// 1008 a not-involved Briton at Heathrow, 1001 a leader the agency takes for a supporter.
[Collection(ProcessWideCollection.Name)]
public sealed class OutcomeTests : IDisposable
{
    private readonly ActionWorld w = new();

    public OutcomeTests() => w.Dice(ScriptedRandom.Lowest());

    public void Dispose() => w.Dispose();

    private void Outcome(long person, ActionType action, bool successful, bool disaster = false, long location = -1)
    {
        // A negative location stands for the place where he really is, which keeps him from
        // escaping. 0 is passed on as a location id.
        long place = location >= 0 ? location : w.World.Person(person).actualLastLocation!.id;
        w.P.ResolveDelayedAction(person, place, action, successful, disaster, -1, 1);
        // Three frames of 0.1 s, so 0.3 s have been played when a test looks at the result.
        w.Frames();
    }

    // Members of his cell the agency has uncovered; the store picks them at random, filed or not.
    private int Analysed() => w.Repo.GetSuspectsByOrganisation(1).Count(m => m.isAnalysed);

    public static TheoryData<ActionType, string, QzTextColor, string?> Successes() => new()
    {
        { ActionType.TAP, "Wiretapping finished", QzTextColor.WHITE, null },
        { ActionType.ARREST, "Suspect in custody", QzTextColor.GREEN, ACHIEVEMENT.VKA_HANDCUFFS },
        { ActionType.SEND_SWAT, "SWAT action finished", QzTextColor.GREEN, ACHIEVEMENT.VKA_FIRST_BLOOD },
        { ActionType.DRONE, "Drone mission finished", QzTextColor.GREEN, ACHIEVEMENT.VKA_FIRST_BLOOD },
        { ActionType.INTERROGATE, "Interrogation finished", QzTextColor.WHITE, ACHIEVEMENT.VKA_YOU_WILL_TALK },
    };

    [Theory]
    [MemberData(nameof(Successes))]
    public void ASuccessIsStoredLoggedAndShownOnTheMap(ActionType action, string line, QzTextColor colour, string? achievement)
    {
        // Counted beforehand because the members uncovered are picked at random; only growth can
        // be checked, not who they are.
        int analysed = Analysed();
        Outcome(1004, action, true);

        var person = w.World.Person(1004);
        Assert.Equal(action == ActionType.TAP, person.isTapped);
        Assert.Equal(action == ActionType.ARREST, person.isArrested);
        Assert.Equal(action is ActionType.SEND_SWAT or ActionType.DRONE, person.isDead);
        if (action == ActionType.INTERROGATE) Assert.True(Analysed() > analysed);
        Assert.Contains((line, colour), w.GameLog);
        if (achievement != null) Assert.Contains(achievement, w.Achievements);
        Assert.Contains("UpdatePersonMarker(1004)", w.Log.Of("WorldMap"));
        Assert.Contains("ResolveAction(1004, " + action + ", point 21 13.4234 52.4862, true)", w.Log.Of("WorldMap"));
        Assert.Contains(w.Log.Of("WorldMap"), l => l.StartsWith("PaintCountry(country DE)", StringComparison.Ordinal));
    }

    [Fact]
    public void TheOutcomesWritesAreCommittedForAnotherConnection()
    {
        Outcome(1004, ActionType.TAP, true);

        // A second connection sees only committed data, so a write left in an open transaction
        // would fail here.
        var other = new Vka.Store.QzDataStoreHelper(GameConfig.DefaultDatabaseName);
        try
        {
            Assert.True(other.QueryPerson(1004, 0)!.isTapped);
        }
        finally
        {
            // Closed even when the assertion fails, so that the connection does not outlive the
            // test.
            other.Close();
        }
    }

    [Fact]
    public void ASuccessfulHackMakesTheHackingReportAndFilesNoOne()
    {
        int filed = w.Repo.CasefileCount();
        Outcome(1004, ActionType.HACKING, true);
        // A hack ends in a generated report about him instead of a change to his state, and the
        // number of case files must stay the same.
        Assert.Contains("GenerateAndScheduleAfterHackingEvent(person 1004, , Berlin, 0, -1, -1, -1)", w.Log.Of("Generator"));
        Assert.Equal(filed, w.Repo.CasefileCount());
    }

    public static TheoryData<ActionType, string, QzTextColor> Failures() => new()
    {
        { ActionType.TAP, "Wiretapping failed", QzTextColor.WHITE },
        { ActionType.ARREST, "Suspect escaped", QzTextColor.GREEN },
        { ActionType.SEND_SWAT, "Suspect escaped", QzTextColor.GREEN },
        { ActionType.DRONE, "Drone mission failed", QzTextColor.GREEN },
        { ActionType.HACKING, "Hacking failed", QzTextColor.WHITE },
        { ActionType.INTERROGATE, "Interrogation failed", QzTextColor.WHITE },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void AFailureIsLoggedAndReleasesTheAction(ActionType action, string line, QzTextColor colour)
    {
        // Blocked first, so that finding the action released afterwards proves the outcome did it.
        w.Repo.BlockAction(1004, action.Code(), true);
        Outcome(1004, action, false);

        Assert.Contains((line, colour), w.GameLog);
        Assert.True(w.Repo.IsActionReleasedForPerson(1004, action.Code()));
        Assert.DoesNotContain("Failure report acquired", w.GameLogTexts);
        var person = w.World.Person(1004);
        Assert.False(person.isDead || person.isArrested || person.isTapped);
        Assert.Contains("ResolveAction(1004, " + action + ", point 21 13.4234 52.4862, false)", w.Log.Of("WorldMap"));
    }

    /// <summary>
    /// The number is the message expected for each action; 0 means that none is shown, as for
    /// hacking.
    /// </summary>
    [Theory]
    [InlineData(ActionType.TAP, 40000052L)]
    [InlineData(ActionType.ARREST, 40000053L)]
    [InlineData(ActionType.SEND_SWAT, 40000054L)]
    [InlineData(ActionType.DRONE, 40000055L)]
    [InlineData(ActionType.INTERROGATE, 40000056L)]
    [InlineData(ActionType.HACKING, 0L)]
    public void ADisasterBringsTheFailureReportAndItsMessage(ActionType action, long message)
    {
        Outcome(1004, action, false, disaster: true);
        Assert.Contains(("Failure report acquired", QzTextColor.WHITE), w.GameLog);
        // Keeps only messages whose number starts with 4. The comparison below is with a whole
        // list, so a second message of that kind would fail as well.
        var shown = w.DevMessages.Where(m => m.StartsWith("MESSAGE 4", StringComparison.Ordinal)).ToList();
        if (message == 0) Assert.Empty(shown);
        else Assert.Equal(["MESSAGE " + message], shown);
    }

    [Fact]
    public void TheRefreshesRunOnceAfterTheirDelaysInPlayedTime()
    {
        Outcome(1004, ActionType.TAP, false);
        // Only 0.3 s have passed, too early for the first refresh. The step of 0.6 s brings it,
        // and the further advance brings the second and no more.
        Assert.DoesNotContain("UpdateSuspects()", w.Log.Of("EventWindow"));
        w.World.Host.Step(0.6);
        Assert.Single(w.Log.Of("EventWindow"), l => l == "UpdateSuspects()");
        w.World.Advance(1);
        Assert.Equal(2, w.Log.Of("EventWindow").Count(l => l == "UpdateSuspects()"));
        Assert.Single(w.DevMessages, m => m.StartsWith("[Session] suspects refresh", StringComparison.Ordinal));
    }

    /// <summary>
    /// With a reward of 2, 1004 earns 4 because his known role is his real one. 1001 earns nothing:
    /// he is a leader taken for a supporter, which is too far apart.
    /// </summary>
    [Theory]
    [InlineData(1004, 2, 4)]
    [InlineData(1001, 2, 0)]
    [InlineData(1007, 2, 0)]
    public void ExperienceNeedsARoleKnownWithinOneDangerLevel(long person, int reward, long gained)
    {
        // The preferences are reached through a static, so this changes the reward for everything
        // that reads them.
        QzGlobal.Prefs.Experience.tap = reward;
        long before = w.Repo.GetExperience();
        Outcome(person, ActionType.TAP, true);
        Assert.Equal(before + gained, w.Repo.GetExperience());
    }

    [Fact]
    public void APlaceThatIsHisHomeChangesOnceAndAFallingPlaceEarnsNoExperience()
    {
        // Read before the outcome and used as the old value below, so it must be a copy that the
        // outcome does not update.
        var germany = w.World.Country("DE");
        long before = w.Repo.GetExperience();
        Outcome(1004, ActionType.ARREST, true);
        // Lowest dice: 1d5 + 5.
        Assert.Equal(germany.reputation + 6, w.World.Country("DE").reputation);
        Assert.Contains(($"Reputation in {germany.name} changed from {germany.reputation} to {germany.reputation + 6} after successful suspect arrest.",
            QzTextColor.GREEN), w.GameLog);
        Assert.True(w.Repo.GetExperience() > before);
    }

    [Fact]
    public void APlaceAtTenThatLosesMoreEndsAtZeroInYellow()
    {
        // The repository adds a difference, so 10 minus the current value brings Britain to
        // exactly 10.
        w.Repo.UpdateCountryReputation("GB", 10 - w.World.Country("GB").reputation);
        var britain = w.World.Country("GB");
        long before = w.Repo.GetExperience();
        Outcome(1008, ActionType.ARREST, false);

        // The loss is larger than 10, so the value stops at 0 instead of turning negative, and the
        // log line gives the reached value too.
        Assert.Equal(0, w.World.Country("GB").reputation);
        Assert.Contains(($"Reputation in {britain.name} changed from 10 to 0 after failed suspect arrest.", QzTextColor.YELLOW), w.GameLog);
        Assert.Equal(before, w.Repo.GetExperience());
    }

    [Fact]
    public void ANegativeHomeReputationIsLeftAlone()
    {
        w.Repo.UpdateCountryReputation("GB", -20 - w.World.Country("GB").reputation);
        // Puts him in Warsaw, so that Britain is touched only as his home and not as the place of
        // the action.
        w.Repo.SetLastActualLocation(1008, 1);
        Outcome(1008, ActionType.TAP, true);
        Assert.Equal(-20, w.World.Country("GB").reputation);
    }

    /// <summary>
    /// The ban comes from crossing the level: 40 drops below it, 60 stays above it even after the
    /// loss, and 20 was below it already, so nothing new happens.
    /// </summary>
    [Theory]
    [InlineData(40, true)]
    [InlineData(60, false)]
    [InlineData(20, false)]
    public void AMemberFallingBelowTheBanLevelLosesItsResources(int reputation, bool banned)
    {
        w.Repo.UpdateCountryReputation("PL", reputation - w.World.Country("PL").reputation);
        w.Repo.SetLastActualLocation(1008, 1);
        Outcome(1008, ActionType.ARREST, false);
        // Either sign counts as the ban being reached: a log line naming BanResources, or Poland's
        // 2 taps gone.
        bool reached = w.DevMessages.Any(m => m.Contains("QzGamePresenter.BanResources", StringComparison.Ordinal))
            || w.Count("PL", ActionType.TAP) == 0;
        Assert.Equal(banned, reached);
    }

    [Fact]
    public void AStrikeOnAFighterMakesTheNewsWhereHeIs()
    {
        Outcome(1004, ActionType.SEND_SWAT, true);
        // An empty text would be logged as a bare call, so this asks for a news item with content.
        Assert.Contains(w.Log.Of("Panels"), l => l.StartsWith("ShowSpecificNews(", StringComparison.Ordinal) && l != "ShowSpecificNews()");
        Assert.Contains(w.Log.Of("Panels"), l => l.StartsWith("updateReputation(", StringComparison.Ordinal));
    }

    [Fact]
    public void AStrikeOnSomeoneWhoMayNotBeKilledRaisesWhyMe()
    {
        // 1008 is not involved; the strike still kills him, and the achievement comes on top.
        Outcome(1008, ActionType.DRONE, true);
        Assert.Contains(ACHIEVEMENT.VKA_WHY_ME, w.Achievements);
        Assert.True(w.World.Person(1008).isDead);
    }

    [Fact]
    public void WithTheDebugSwitchOffRaisingAKeyShowsNothing()
    {
        // ActionWorld switched this on. With it off, the arrest that otherwise logs an achievement
        // must leave no such line.
        QzSteamAchievements.AchievementDebugOnly = false;
        Outcome(1004, ActionType.ARREST, true);
        Assert.Empty(w.Achievements);
    }

    /// <summary>
    /// Low rolls succeed and high ones fail. The action is released only after the failure, while
    /// the lock is gone in both cases.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheRollOfAnOrderedActionFollowsTheDice(bool highest, bool tapped)
    {
        w.Dice(highest ? ScriptedRandom.Highest() : ScriptedRandom.Lowest());
        w.Order(1001, ActionType.TAP);
        w.FireLast();
        Assert.Equal(tapped, w.World.Person(1001).isTapped);
        Assert.Equal(!tapped, w.Repo.IsActionReleasedForPerson(1001, ActionType.TAP.Code()));
        Assert.False(w.Repo.IsPersonLocked(1001));
    }
}

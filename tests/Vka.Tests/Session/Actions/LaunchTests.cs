/*
 * Checks when the presenter offers an action, what an order costs and what it leaves behind. Order
 * calls ResolveAction and runs a few frames; the tests then compare resources, the person's lock,
 * the released flag of the action and the scheduler entries. An accepted order changes all of
 * these together, and a refused one must change none. Entries wait until a test fires them, so
 * most tests stop before any outcome.
 */
using Vka.Model;
using Vka.Session;
using Vka.Store;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Session.Actions;

// Availability, counts and the order up to its scheduler entry, on the fixture game:
// 1001 (leader, filed) and 1002 (finance manager, not filed) in Warsaw, 1003 (filed, tapping blocked)
// and 1004 (fighter, not filed) in Berlin, 1005 (filed here) in Karachi; Poland holds 2 taps and 1 arrest,
// Pakistan no arrest, the pool 5 arrests.
[Collection(ProcessWideCollection.Name)]
public sealed class LaunchTests : IDisposable
{
    private readonly ActionWorld w = new();

    /// <summary>
    /// A suspect counts as filed once CASE_FILE is no longer released for him. Without this, 1005
    /// would be refused as unfiled and the tests of the pool would prove nothing about resources.
    /// </summary>
    public LaunchTests() => w.Repo.BlockAction(1005, ActionType.CASE_FILE.Code(), false);

    public void Dispose() => w.Dispose();

    /// <summary>
    /// Each row holds a label shown on failure, a person, an action and the expected answer. The
    /// rows vary one obstacle at a time: a missing upgrade, no case file, a blocked action, or no
    /// resource within reach.
    /// </summary>
    public static TheoryData<string, long, ActionType, bool> Matrix() => new()
    {
        { "filed, free, resource at home", 1001, ActionType.TAP, true },
        { "filed, upgrade missing", 1001, ActionType.HACKING, false },
        { "not filed, action blocked", 1002, ActionType.TAP, false },
        { "not filed, action free", 1002, ActionType.ARREST, false },
        { "filed, action blocked", 1003, ActionType.TAP, false },
        { "free: analysis", 1002, ActionType.ANALYSE, true },
        { "free: case file", 1004, ActionType.CASE_FILE, true },
        { "free: no interrogation", 1001, ActionType.INTERROGATE, false },
        { "local 0, pool closed", 1005, ActionType.ARREST, false },
    };

    [Theory]
    [MemberData(nameof(Matrix))]
    public void AvailabilityFollowsStateFilingUpgradeAndResources(string why, long person, ActionType action, bool available)
    {
        // Runs for every row but matters only to the one that taps 1002.
        w.Repo.BlockAction(1002, ActionType.TAP.Code(), true);
        Assert.True(w.P.IsActionAvailable(person, action) == available, why);
        // The overload with an event id, here 1, must agree with the plain one.
        Assert.Equal(available, w.P.IsActionAvailable(1, person, action));
    }

    [Fact]
    public void TheRepositoryAloneWouldOfferAnUnfiledSuspectHisBlockedAction()
    {
        w.Repo.BlockAction(1002, ActionType.TAP.Code(), true);
        // The repository says yes although the action is blocked, because he is not filed. The
        // presenter adds that check, so callers must not ask the repository in its place.
        Assert.True(w.Repo.IsActionAvailable(1002, ActionType.TAP));
        Assert.False(w.P.IsActionAvailable(1002, ActionType.TAP));
    }

    [Fact]
    public void WithLocalZeroThePoolMakesTheActionAvailableOnceItsUpgradeIsOwned()
    {
        Assert.Equal(0, w.P.GetAvailableActionCount(1005, ActionType.ARREST));
        // The pool holds 5 arrests but reports 0 until the upgrade is owned.
        Assert.Equal(0, w.P.GetAvailableGlobalActionCount(ActionType.ARREST));
        w.World.Own("international_police_cooperation");
        Assert.Equal(5, w.P.GetAvailableGlobalActionCount(ActionType.ARREST));
        Assert.True(w.P.IsActionAvailable(1005, ActionType.ARREST));
    }

    [Fact]
    public void DeadArrestedAndLockedSuspects()
    {
        // Gives him the upgrade and a resource for interrogation first, so that the later answers
        // depend on his state alone.
        w.World.Own("interrogation");
        w.Repo.SetResources("PL", ActionType.INTERROGATE.Code(), 1);
        w.Repo.LockPerson(1001, true);
        Assert.False(w.P.IsActionAvailable(1001, ActionType.TAP));
        Assert.True(w.P.IsActionAvailable(1001, ActionType.ANALYSE));
        w.Repo.LockPerson(1001, false);

        w.Repo.Arrest(1001, true);
        // Arrest turns the offer round: interrogation opens and the other actions checked here
        // close, even analysis, which a lock leaves open.
        Assert.True(w.P.IsActionAvailable(1001, ActionType.INTERROGATE));
        Assert.All(new[] { ActionType.TAP, ActionType.ARREST, ActionType.ANALYSE, ActionType.CASE_FILE },
            a => Assert.False(w.P.IsActionAvailable(1001, a)));

        w.Repo.Kill(1001);
        Assert.All(Enum.GetValues<ActionType>(), a => Assert.False(w.P.IsActionAvailable(1001, a)));
    }

    /// <summary>
    /// In the second row Poland pays its 1 arrest and the pool the missing 2, so 5 becomes 3. In
    /// the first row Poland covers the order and the pool stays at 5.
    /// </summary>
    [Theory]
    [InlineData(1, false, 0, 5)]
    [InlineData(3, true, 0, 3)]
    public void AnOrderSpendsFromTheCountryAndAShortfallFromTheOpenPool(int amount, bool poolOpen, int poland, int pool)
    {
        if (poolOpen) w.World.Own("international_police_cooperation");
        w.Order(1001, ActionType.ARREST, amount);

        Assert.Equal(poland, w.Count("PL", ActionType.ARREST));
        Assert.Equal(pool, w.Count(MQzCountry.GlobalCode, ActionType.ARREST));
        Assert.False(w.Repo.IsActionReleasedForPerson(1001, ActionType.ARREST.Code()));
        Assert.True(w.Repo.IsPersonLocked(1001));
        var entry = Assert.Single(w.Entries);
        Assert.Equal(IncidentResolutionType.UI_DRIVEN_ACTION_DELAYED, entry.type);
        // The id of the place he is ordered at, here Warsaw.
        Assert.Equal(1, entry.id);
        long delay = (long)w.Repo.GetActionTypeByCode(ActionType.ARREST.Code())!.delayTimeToResolve;
        // The delay is cut to a whole number before it is scaled, and the product is cut again: a
        // delay of 5 with a modifier of 1.5 would give 7.
        Assert.Equal((long)(delay * QzGlobal.Prefs.Gameplay.eventTimeModifier), entry.scheduleTime);
        Assert.Contains(w.Log.Of("WorldMap"), l => l.StartsWith("AddActionToMap(1001, ARREST, point ", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnOrderNothingCanPayIsRefusedAndSpendsNothing(bool locked)
    {
        w.Repo.LockPerson(1001, locked);
        // Two separate reasons to refuse: a locked suspect is refused even the 1 arrest Poland
        // could pay, and a free one is refused 3 because the pool is closed.
        w.Order(1001, ActionType.ARREST, locked ? 1 : 3);

        Assert.Equal(1, w.Count("PL", ActionType.ARREST));
        Assert.Equal(5, w.Count(MQzCountry.GlobalCode, ActionType.ARREST));
        Assert.True(w.Repo.IsActionReleasedForPerson(1001, ActionType.ARREST.Code()));
        Assert.Equal(locked, w.Repo.IsPersonLocked(1001));
        Assert.Empty(w.Entries);
        Assert.Empty(w.Log.Of("WorldMap"));
        if (!locked) Assert.Contains("Not enough resources for this action.", w.GameLogTexts);
    }

    [Fact]
    public void AnUnlimitedCountPaysAnyOrderAndStaysUnlimited()
    {
        // A count of -1 means unlimited: it covers the order of 7 and is not reduced.
        w.Repo.SetResources("PL", ActionType.ARREST.Code(), -1);
        w.Order(1001, ActionType.ARREST, 7);
        Assert.Equal(-1, w.Count("PL", ActionType.ARREST));
        Assert.Single(w.Entries);
    }

    [Fact]
    public void TheEntryUnlocksHimAndASuspectWhoMovedAwayEscapesWithoutDisaster()
    {
        // The lowest dice would let the arrest succeed, so the escape can only come from his move.
        w.Dice(ScriptedRandom.Lowest());
        w.Order(1001, ActionType.ARREST);
        // He moves after the order and before the entry fires; the outcome compares the place
        // ordered with the place where he is now.
        w.Repo.SetLastActualLocation(1001, 3);
        w.FireLast();

        Assert.False(w.Repo.IsPersonLocked(1001));
        Assert.False(w.Repo.IsSuspectArrested(1001));
        Assert.True(w.Repo.IsActionReleasedForPerson(1001, ActionType.ARREST.Code()));
        Assert.Contains("Suspect escaped", w.GameLogTexts);
        Assert.DoesNotContain("Failure report acquired", w.GameLogTexts);
        Assert.Contains(w.Log.Of("WorldMap"), l => l.StartsWith("ResolveAction(1001, ARREST, ", StringComparison.Ordinal) && l.EndsWith("false)", StringComparison.Ordinal));
    }

    [Fact]
    public void ANegativeDelayIsNotOrderedAndNothingIsLockedOrSpent()
    {
        // Writes the delay straight into the table of the store, then expects the order to be
        // turned down before anything is paid or locked.
        w.World.Store.ExecuteDDL($"UPDATE {QzSqlConstants.ACTION_TYPE.TABLE} SET {QzSqlConstants.ACTION_TYPE.RESOLVE_WITH_DELAY} = -1 " +
            $"WHERE {QzSqlConstants.ACTION_TYPE.ID} = '{ActionType.TAP.Code()}';");
        w.Order(1001, ActionType.TAP);

        Assert.Equal(2, w.Count("PL", ActionType.TAP));
        Assert.False(w.Repo.IsPersonLocked(1001));
        Assert.True(w.Repo.IsActionReleasedForPerson(1001, ActionType.TAP.Code()));
        Assert.Empty(w.Entries);
        Assert.Contains(w.DevMessages, m => m.Contains("its delay is negative", StringComparison.Ordinal));
    }

    [Fact]
    public void ASuspectAtNoneOfTheEventsPlacesIsNotOrdered()
    {
        w.Order(1001, ActionType.TAP);
        // Drops the entry of the first order, so that the check below speaks only of the second.
        w.Entries.Clear();
        w.P.ResolveAction(1004, 999999, ActionType.TAP, 1);
        w.Frames();
        Assert.Empty(w.Entries);
        Assert.Contains(w.DevMessages, m => m.Contains("he is at none of its locations", StringComparison.Ordinal));
    }

    [Fact]
    public void CountsAndSuccessLevel()
    {
        Assert.Equal(2, w.P.GetAvailableActionCount(1001, ActionType.TAP));
        Assert.Equal(2, w.P.GetAvailableActionCount("PL", ActionType.TAP));
        Assert.Equal(0, w.P.GetAvailableGlobalActionCount(ActionType.HACKING));
        var type = w.Repo.GetActionTypeByCode(ActionType.TAP.Code())!;
        // The success level is cut to a whole number after the modifier is applied, while the
        // delay below keeps its fraction.
        Assert.Equal((int)(type.successLevel * w.P.modifier!.ActionSuccessModifier(ActionType.TAP)), w.P.GetActionSuccessLevel(ActionType.TAP));
        Assert.Equal(type.delayTimeToResolve * w.P.modifier.ActionTimeModifier(ActionType.TAP), w.P.GetDelayForAction(ActionType.TAP));
        Assert.Equal(0, w.P.GetActionSuccessLevel(ActionType.NONE));
        // An unknown person gives the zero point and no path instead of an exception.
        Assert.Equal(new MapPoint(0, 0, 0), w.P.GetStartLocationForAction(12345, ActionType.ARREST));
        Assert.False(w.P.CanDrawPathForAction(12345, ActionType.ARREST));
    }
}

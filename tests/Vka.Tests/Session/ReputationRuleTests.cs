/*
 * Checks how the session rules turn an action or a map event into changes of reputation and
 * danger. Each case builds a SessionWorld, takes its rules, scripts the dice with Draw and
 * compares the result with a number worked out beforehand. The tables also state how many dice a
 * case uses, since the tests require that no scripted draw is left over. The last test covers the
 * world reputation, which needs no dice.
 */
using Vka.Model;
using Vka.Session;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Session;

public class ReputationRuleTests
{
    // action, successful, disastrous, danger, the draws, the change
    public static TheoryData<ActionType, bool, bool, int, long[], int> Location => new()
    {
        { ActionType.ARREST, true, false, 1, [3], 8 },
        { ActionType.ARREST, true, false, 0, [2], -34 },
        { ActionType.SEND_SWAT, true, false, 2, [7], 12 },
        { ActionType.SEND_SWAT, true, false, 1, [5], -70 },
        { ActionType.DRONE, true, false, 2, [4], 13 },
        { ActionType.DRONE, true, false, 0, [1], -82 },
        { ActionType.INTERROGATE, true, false, 3, [9], 9 },
        { ActionType.INTERROGATE, true, false, 1, [10], -60 },
        { ActionType.TAP, true, false, 0, [], 0 },
        { ActionType.ARREST, false, false, 0, [2], -36 },
        { ActionType.ARREST, false, true, 0, [2], -108 },
        { ActionType.ARREST, false, false, 3, [1], 0 },
        { ActionType.SEND_SWAT, false, false, 1, [1], -48 },
        { ActionType.DRONE, false, false, 0, [1], -12 },
        { ActionType.DRONE, false, true, 0, [1], -36 },
        { ActionType.INTERROGATE, false, false, 2, [2], -18 },
        { ActionType.TAP, false, true, 0, [2], 0 },
        { ActionType.CASE_FILE, false, false, 0, [1], 0 },
    };

    /// <summary>
    /// The sign of a success depends on the suspect's danger: an arrest with danger 1 gains 8, with
    /// danger 0 it costs 34. A disaster triples a failure's loss, as with the arrest's -36 and
    /// -108. A failed TAP or CASE_FILE uses up a die although its change is 0, while a successful
    /// TAP rolls none.
    /// </summary>
    [Theory, MemberData(nameof(Location))]
    public void ChangeWhereTheSuspectIs(ActionType action, bool successful, bool disastrous, int danger, long[] draws, int change)
    {
        using var world = new SessionWorld();
        var rules = world.Rules();
        var left = world.Draw(draws);
        Assert.Equal(change, rules.CalculateReputationChangeForLocation(action, successful, disastrous, danger));
        // Checked before the homeland call, so the count covers the location's calculation alone.
        Assert.Equal(0, left.Left);
        Assert.Equal(0, rules.CalculateReputationChangeForHomeland(action, successful, disastrous, danger));
    }

    /// <summary>
    /// The Location row with the same arguments and the same die gives -18; with the two upgrades
    /// added the loss becomes -23. Cutting toward zero makes a loss smaller, where rounding down
    /// would make it larger.
    /// </summary>
    [Fact]
    public void InterrogationUpgradesDeepenAFailureAndTheProductIsCutTowardZero()
    {
        using var world = new SessionWorld();
        world.Own("threats", "waterboarding");
        world.Draw(2);
        Assert.Equal(-23, world.Rules().CalculateReputationChangeForLocation(ActionType.INTERROGATE, false, false, 2));
    }

    // type, successful, disastrous, the draws, reputation change, danger change
    public static TheoryData<EventType, bool, bool, long[], int, int> Events => new()
    {
        { EventType.ATTACK, true, false, [3], -175, 18 },
        { EventType.ATTACK, true, true, [3], -700, 18 },
        { EventType.ATTACK, false, false, [10], 0, -25 },
        { EventType.ATTACK, false, true, [1], 0, -16 },
        { EventType.OTHER, true, true, [6], -12, 0 },
        { EventType.CATASTROPHE, false, false, [], 0, 0 },
    };

    /// <summary>
    /// The danger of an attack fits 15 plus the die, positive when it succeeds and negative when it
    /// is prevented: a 3 gives 18, a 10 gives -25. Disaster multiplies the reputation loss by four,
    /// from -175 to -700, and leaves the danger as it was.
    /// </summary>
    [Theory, MemberData(nameof(Events))]
    public void ChangeOfAMapEvent(EventType type, bool successful, bool disastrous, long[] draws, int reputation, int danger)
    {
        using var world = new SessionWorld();
        var rules = world.Rules();
        var left = world.Draw(draws);
        // One script feeds both calls, so a row's draws are those of the pair together, with
        // reputation asked first.
        int r = rules.CalculateReputationChangeForEvent(type, successful, disastrous);
        int d = rules.CalculateDangerChangeForEvent(type, successful, disastrous);
        Assert.Equal((reputation, danger), (r, d));
        Assert.Equal(0, left.Left);
    }

    /// <summary>
    /// With no countries the answer is 50 instead of a division by zero. Otherwise it is the plain
    /// mean with its fraction kept: -50, 100 and 1 add up to 51 and give 17. The result is also
    /// logged.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 50.0, "World REP: 50")]
    [InlineData(new[] { 60, 55 }, 57.5, "World REP: 57.5")]
    [InlineData(new[] { -50, 100, 1 }, 17.0, "World REP: 17")]
    public void WorldReputationIsTheMean(int[] reputations, double expected, string line)
    {
        using var world = new SessionWorld();
        Assert.Equal(expected, world.Rules().GetWorldReputation(reputations));
        Assert.True(world.Log.Contains(line));
    }
}

/*
 * Checks how an action's success rate is formed and how a roll turns it into success, failure or
 * disaster. The rate tests call the static formula with a modifier and tuning from a test world;
 * the roll tests queue chosen draws there and ask the rules for a verdict. Owned upgrades must be
 * set before the modifier or rules are requested, the order used here.
 */
using Vka.Model;
using Vka.Session;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Session;

public class ActionRollTests
{
    /// <summary>
    /// Columns are name, level, danger, action, behaviour, resources and expected rate. The basic
    /// form is (level to a power, minus danger) x 10, held between 0 and 99. An arrest with one
    /// resource has power 1, with eleven power 2: (3 x 3 - 1) x 10 = 80. Five resources on hacking
    /// give 2 to the power 1.4, about 2.639, so 16.39.
    /// </summary>
    public static TheoryData<string, int, int, ActionType, QzBehaviorState, int, double> Rates => new()
    {
        { "tap, one resource", 8, 2, ActionType.TAP, QzBehaviorState.NORMAL, 1, 68.77 },
        { "eleven resources square the level", 3, 1, ActionType.ARREST, QzBehaviorState.NORMAL, 11, 80 },
        { "five resources raise the power by 0.4", 2, 1, ActionType.HACKING, QzBehaviorState.NORMAL, 5, 16.39 },
        { "hiding halves an arrest", 3, 1, ActionType.ARREST, QzBehaviorState.HIDE, 11, 40 },
        { "attacking weighs 0.75 on special units", 3, 1, ActionType.SEND_SWAT, QzBehaviorState.ATTACK, 11, 60 },
        { "surrender above the maximum", 3, 1, ActionType.SEND_SWAT, QzBehaviorState.SURRENDER, 11, 99 },
        { "behaviour does not weigh on drones", 3, 1, ActionType.DRONE, QzBehaviorState.HIDE, 11, 80 },
        { "danger above the level's power", 1, 5, ActionType.ARREST, QzBehaviorState.NORMAL, 1, 0 },
        { "never above 99", 20, 0, ActionType.ARREST, QzBehaviorState.NORMAL, 1, 99 },
    };

    [Theory, MemberData(nameof(Rates))]
    public void SuccessRate(string name, int level, int danger, ActionType action, QzBehaviorState behavior, int resources, double expected)
    {
        using var world = new SessionWorld();
        float rate = QzGameplay.ActionSuccessRate(level, danger, action, behavior, resources, world.Modifier(), world.Tuning);
        // The table is rounded to two decimals, so half a unit of the last place is allowed.
        Assert.True(Math.Abs(expected - rate) < 0.005, $"{name}: {rate}");
    }

    [Fact]
    public void RateIsFormedInSingleAndDoublePrecisionAsWritten()
    {
        using var world = new SessionWorld();
        float rate = QzGameplay.ActionSuccessRate(8, 2, ActionType.TAP, QzBehaviorState.NORMAL, 1, world.Modifier(), world.Tuning);
        // The exponent is a float widened to double and differs slightly from the double 1.05.
        // Rounding to float comes last, and the second check proves that this input tells the two
        // apart.
        Assert.Equal((float)((Math.Pow(8, 1.05f) - 2) * 10), rate);
        Assert.NotEqual((float)((Math.Pow(8, 1.05) - 2) * 10), rate);
    }

    [Fact]
    public void OwnedUpgradesMultiplyTheRate()
    {
        using var world = new SessionWorld();
        world.Own("police_training", "quick_reaction_police");
        float rate = QzGameplay.ActionSuccessRate(3, 1, ActionType.ARREST, QzBehaviorState.NORMAL, 1, world.Modifier(), world.Tuning);
        // Each upgrade multiplies by 1.1 and the base is (3 - 1) x 10 = 20, about 24.2 in all. The
        // comparison is exact, so the order of the float factors matters.
        Assert.Equal(1.1f * 1.1f * 20f, rate);
    }

    // roll, then whether it succeeds and whether it is a disaster
    public static TheoryData<string, ActionType, int, int, QzBehaviorState, int, bool, bool> Rolls => new()
    {
        { "tap 68.77 against 68", ActionType.TAP, 8, 2, QzBehaviorState.NORMAL, 68, true, false },
        { "tap 68.77 against 69", ActionType.TAP, 8, 2, QzBehaviorState.NORMAL, 69, false, false },
        { "rate 0 fails with a disaster at any roll", ActionType.ARREST, 1, 5, QzBehaviorState.NORMAL, 1, false, true },
        { "rate 10 against 40, normal: 0.2 x 40 = 8", ActionType.ARREST, 2, 1, QzBehaviorState.NORMAL, 40, false, false },
        { "rate 10 against 40, escaping: 0.3 x 40 = 12", ActionType.ARREST, 2, 1, QzBehaviorState.ESCAPE, 40, false, true },
        { "rate 7.5 against 20, attacking: 0.4 x 20 = 8", ActionType.ARREST, 2, 1, QzBehaviorState.ATTACK, 20, false, true },
        { "rate 15 against 100, surrendering: 0.1 x 100 = 10", ActionType.ARREST, 2, 1, QzBehaviorState.SURRENDER, 100, false, false },
        { "drone rate 10 against 100: 0.2 x 100 x 0.5 = 10", ActionType.DRONE, 2, 1, QzBehaviorState.NORMAL, 100, false, false },
    };

    /// <summary>
    /// A roll above the rate fails, and the failure is a disaster when the rate is below a
    /// behaviour's share of the roll. Escaping at rate 10 and roll 40 compares 10 with 12 and is
    /// one; the drone case compares 10 with 10 and is not, as equality doesn't count.
    /// </summary>
    [Theory, MemberData(nameof(Rolls))]
    public void SuccessAndDisasterRoll(string name, ActionType action, int level, int danger, QzBehaviorState behavior,
        int roll, bool success, bool disaster)
    {
        using var world = new SessionWorld();
        var rules = world.Rules();
        // Queues the one roll the rules will take; none left at the end shows that it was used.
        var draws = world.Draw(roll);
        Assert.True(success == rules.IsActionSuccessful(action, false, false, level, danger, behavior, out bool disastrous, 1), name);
        Assert.True(disaster == disastrous, name + ": disaster");
        Assert.Equal(0, draws.Left);
    }

    [Fact]
    public void CollateralDamageUpgradeDoublesTheDroneDisasterThreshold()
    {
        using var world = new SessionWorld();
        // Without the upgrade the same drone roll compares rate 10 with 10 and is no disaster, as
        // in the table above.
        world.Own("reduced_collateral_damage");
        var rules = world.Rules();
        world.Draw(100);
        // rate 11 (the upgrade also adds a tenth) against 0.2 x 100 x 1 = 20
        Assert.False(rules.IsActionSuccessful(ActionType.DRONE, false, false, 2, 1, QzBehaviorState.NORMAL, out bool disastrous, 1));
        Assert.True(disastrous);
    }

    [Fact]
    public void TutorialSucceedsWithoutRolling()
    {
        using var world = new SessionWorld();
        // No draws are queued. Level 0 against danger 9 gives rate 0, so success can come just
        // from the tutorial argument.
        world.Draw();
        Assert.True(world.Rules().IsActionSuccessful(ActionType.ARREST, false, true, 0, 9, QzBehaviorState.HIDE, out bool disastrous, 1));
        Assert.False(disastrous);
    }

    [Fact]
    public void AlwaysSuccessfulActionStillRollsOnce()
    {
        using var world = new SessionWorld();
        // A roll of 100 is above the highest possible rate of 99, so the success must come from
        // the always-successful argument. The draw is still used up, which keeps later draws in
        // the same sequence.
        var draws = world.Draw(100);
        Assert.True(world.Rules().IsActionSuccessful(ActionType.CASE_FILE, true, false, 0, 9, QzBehaviorState.NORMAL, out bool disastrous, 1));
        Assert.False(disastrous);
        Assert.Equal(0, draws.Left);
    }
}

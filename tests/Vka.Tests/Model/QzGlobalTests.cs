/*
 * Pins the game's tuning values and the commands that change them. Experience rewards are held
 * already multiplied by expBoost, so changing the boost recomputes them from their base values,
 * while the event time factor is simply replaced. Refused input leaves the values as they were and
 * logs a warning. Tests work on their own QzGlobal, so the shared Prefs instance is not altered.
 */
using Engine.Core;
using Vka.Model;
using Vka.Tests.Shared;

namespace Vka.Tests.Model;

public class QzGlobalTests : LogGuard
{
    /// <summary>
    /// Rewards here include the boost of 2: tap is 4 from a base of 2, and attackPrevented is 80
    /// from 40. The actionBoost of 2.25 is held as it is.
    /// </summary>
    [Fact]
    public void RewardsAreHeldBoostedAndTheActionBoostIsNot()
    {
        var prefs = new QzGlobal();
        var xp = prefs.Experience;

        Assert.Equal(2f, xp.expBoost);
        Assert.Equal(4, xp.tap);
        Assert.Equal(80, xp.attackPrevented);
        Assert.Equal(60, xp.leaderKilledReward);
        Assert.Equal(40, xp.operationManagerArrestedReward);
        Assert.Equal(0, xp.casefile);
        Assert.Equal(2.25f, xp.actionBoost);
    }

    [Fact]
    public void FixedValuesOfTheOtherRecords()
    {
        var prefs = new QzGlobal();

        Assert.Equal(1.5f, prefs.Gameplay.eventTimeModifier);
        Assert.Equal(25, prefs.Gameplay.reputationFailureLevel);
        Assert.Equal(0f, prefs.Gameplay.openModeResourceBonusProbability);
        Assert.Equal(-50, prefs.Reputation.minCountryReputation);
        Assert.Equal(100, prefs.Reputation.maxCountryReputation);
        Assert.False(prefs.Reputation.reputationWorldReaction);
        Assert.Equal(4, prefs.Resources.maxCountryAdditionBonus);
        Assert.Equal(15, prefs.Danger.attackDangerIncrease);
        Assert.False(prefs.UI.showObjectives);
        Assert.Equal([40000079L, 40000080, 40000081, 40000082, 40000083, 40000084], prefs.goodjobMessages);
        // Prefs must return one shared instance, or changes made through it would be lost to the
        // next reader.
        Assert.Same(QzGlobal.Prefs, QzGlobal.Prefs);
    }

    [Fact]
    public void SetExpBoostRecomputesFromTheValuesSetInCode()
    {
        var prefs = new QzGlobal();

        // Multiplying the current values would leave tap at 4; going back to the base of 2 is what
        // gives 2.
        Assert.Equal("expboost set to: 1", prefs.setexpboost(1));
        Assert.Equal(2, prefs.Experience.tap);
        Assert.Equal(40, prefs.Experience.attackPrevented);

        // Base 2 times 3 gives 6, so the boosts set earlier do not pile up.
        prefs.setexpboost(3);
        Assert.Equal(6, prefs.Experience.tap);

        // A fraction below 1 is allowed, and the rewards remain whole numbers.
        prefs.setexpboost(0.5f);
        Assert.Equal(2, prefs.Experience.interrogate);
        Assert.Equal(1, prefs.Experience.arrest);
        Assert.Equal(3, prefs.Experience.goodNonFakeReward);
        Assert.Equal("expboost: 0.5", prefs.expboost());
        Assert.Contains(Log.Lines, l => l.Message == "expboost set to: 0.5");
    }

    /// <summary>
    /// The getter and setter reply with the same wording, and the factor is written without
    /// trailing zeros.
    /// </summary>
    [Fact]
    public void SetEventTimeModReportsTheNewValue()
    {
        var prefs = new QzGlobal();

        Assert.Equal("event time modifier: 1.5", prefs.eventtimemod());
        Assert.Equal("event time modifier: 1", prefs.seteventtimemod(1));
        Assert.Equal(1f, prefs.Gameplay.eventTimeModifier);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    // So large that a delay or a reward no longer fits its whole number (a delay overflowed when added to the game time).
    [InlineData(1e30f)]
    [InlineData(1000.5f)]
    public void BoostsAndTimeFactorsThatAreNotPositiveAreRefused(float f)
    {
        var prefs = new QzGlobal();

        // Zero, negative, non-finite and too large factors get a reply with the same phrase, so
        // callers cannot tell the cases apart by it.
        Assert.Contains("greater than 0", prefs.setexpboost(f));
        Assert.Contains("greater than 0", prefs.seteventtimemod(f));

        Assert.Equal(2f, prefs.Experience.expBoost);
        Assert.Equal(4, prefs.Experience.tap);
        Assert.Equal(1.5f, prefs.Gameplay.eventTimeModifier);
        // One warning for each of the two refused calls.
        Assert.Equal(2, Log.Lines.Count(l => l.Level == LogLevel.Warning));
    }
}

/// <summary>
/// Runs the same commands as typed lines, to check their registration, argument parsing and
/// replies.
/// </summary>
public class QzGlobalConsoleTests
{
    /// <summary>
    /// Ok reports whether the line could be parsed, not whether the value was accepted:
    /// "setexpboost 0" is a readable number and gives true although it is refused, while "lots"
    /// gives false. An empty expected message means that just some reply is required.
    /// </summary>
    [Theory]
    [InlineData("setexpboost 3", true, "expboost set to: 3")]
    [InlineData("setexpboost 0", true, "")]
    [InlineData("setexpboost -1", true, "")]
    [InlineData("setexpboost lots", false, "")]
    [InlineData("seteventtimemod 0.5", true, "event time modifier: 0.5")]
    [InlineData("eventtimemod", true, "event time modifier: 1.5")]
    public void CommandsRunThroughTheConsole(string line, bool parsed, string message)
    {
        using var host = new HeadlessHost();
        var prefs = new QzGlobal();
        // Registers the commands of this instance, so the lines act on it and start from its
        // default values.
        prefs.RegisterConsoleCommands();

        var result = Engine.DevConsole.DeveloperConsole.Execute(line);

        Assert.Equal(parsed, result.Ok);
        if (message.Length > 0) Assert.Equal(message, result.Message);
        else Assert.NotEqual("", result.Message);
    }
}

/*
 * Checks the dice of QzGameplay against random sources that return their lowest or highest value,
 * and once against a seeded one. The dice take no source as an argument, so Roll installs one
 * through a HeadlessHost.
 */
using Engine.Core;
using Vka.Session;

namespace Vka.Tests.Session;

public class DiceTests
{
    /// <summary>
    /// The roll is passed as a delegate because it has to run while the host is alive; a value
    /// worked out beforehand would come from another source.
    /// </summary>
    private static T Roll<T>(IRandomSource random, Func<T> roll)
    {
        using var host = new HeadlessHost(new HostOptions { Random = random });
        return roll();
    }

    /// <summary>
    /// Zero and negative sizes count as a one-sided die. int.MaxValue is there because an exclusive
    /// upper bound of n + 1 would overflow in int.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 5)]
    [InlineData(1, 1, 1)]
    [InlineData(0, 1, 1)]
    [InlineData(-3, 1, 1)]
    [InlineData(int.MaxValue, 1, int.MaxValue)]
    public void DieOfNRunsFromOneToNInclusive(int n, int lowest, int highest)
    {
        Assert.Equal(lowest, Roll(ScriptedRandom.Lowest(), () => QzGameplay.d(n)));
        Assert.Equal(highest, Roll(ScriptedRandom.Highest(), () => QzGameplay.d(n)));
    }

    public static TheoryData<string, Func<int>, int, int> Rolls => new()
    {
        { "d5", QzGameplay.d5, 1, 5 },
        { "d10", QzGameplay.d10, 1, 10 },
        { "resource bonus", QzGameplay.RandomResourceBonus, 1, 6 },
        { "fatalities", QzGameplay.RandomFatalities, 2, 11 },
        { "injuries", QzGameplay.RandomInjuries, 3, 21 },
    };

    [Theory]
    [MemberData(nameof(Rolls))]
    public void RollsReachBothEndsOfTheirRange(string name, Func<int> roll, int lowest, int highest)
    {
        Assert.True(lowest == Roll(ScriptedRandom.Lowest(), roll), name + " lowest");
        Assert.True(highest == Roll(ScriptedRandom.Highest(), roll), name + " highest");
    }

    [Fact]
    public void SeededDiceRepeatAndStayInRange()
    {
        // Each call makes a new source with the same seed, which is why the two lists can be
        // equal.
        List<int> Draw() => Roll(new SeededRandom(7), () => Enumerable.Range(0, 200).Select(_ => QzGameplay.d(6)).ToList());
        var first = Draw();
        Assert.Equal(first, Draw());
        Assert.All(first, v => Assert.InRange(v, 1, 6));
        Assert.Equal(6, first.Distinct().Count());
    }
}

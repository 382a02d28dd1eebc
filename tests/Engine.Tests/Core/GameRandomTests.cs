/*
 * Checks that random draws for looks and for the rules come from separate sources, so that drawing
 * one never shifts the other. GameRandom is static and reaches the sources of the current host, or
 * fallback sources when there is no host.
 */
using Engine.Core;

namespace Engine.Tests.Core;

public class GameRandomTests
{
    private static List<long> RulesDraws(bool drawLooksBetween)
    {
        // Two separate objects with one seed: a looks draw that took a number from the rules
        // source would shift the rest of the list.
        using var host = new HeadlessHost(new HostOptions { Random = new SeededRandom(11), LooksRandom = new SeededRandom(11) });
        var draws = new List<long>();
        for (int i = 0; i < 50; i++)
        {
            if (drawLooksBetween)
            {
                GameRandom.Looks.Range(0f, 1f);
                GameRandom.Looks.Range(0, 100);
                GameRandom.Looks.NextInt64(0, 1000);
            }
            draws.Add(GameRandom.Range(0, 1000));
            draws.Add(GameRandom.Range(0L, 1_000_000L));
            // The fraction is kept as whole thousandths so that it fits the list of longs.
            draws.Add((long)(GameRandom.Value * 1000));
        }
        return draws;
    }

    [Fact]
    public void ALooksDrawLeavesTheRulesSequenceUnchanged() =>
        Assert.Equal(RulesDraws(drawLooksBetween: false), RulesDraws(drawLooksBetween: true));

    [Fact]
    public void EachHostHasItsOwnTwoSourcesAndSettingOneLeavesTheOther()
    {
        var rules = new SeededRandom(1);
        var looks = new SeededRandom(2);
        using var host = new HeadlessHost(new HostOptions { Random = rules, LooksRandom = looks });
        Assert.Same(rules, GameRandom.Source);
        Assert.Same(looks, GameRandom.Looks);

        var other = new SeededRandom(3);
        // The static setter writes through to the current host's context and must leave the rules
        // source there alone.
        GameRandom.Looks = other;
        Assert.Same(other, host.Context.LooksRandom);
        Assert.Same(rules, host.Context.Random);
    }

    [Fact]
    public void WithoutAHostBothSourcesFallBackToSeparateOnes()
    {
        var rules = new SeededRandom(5);
        var looks = new SeededRandom(6);
        // The fallback sources outlive this test, so they are kept here and put back even if an
        // assertion fails.
        var (oldRules, oldLooks) = (GameRandom.Source, GameRandom.Looks);
        try
        {
            GameRandom.Source = rules;
            GameRandom.Looks = looks;
            Assert.Same(rules, GameRandom.Source);
            Assert.Same(looks, GameRandom.Looks);
        }
        finally
        {
            GameRandom.Source = oldRules;
            GameRandom.Looks = oldLooks;
        }
    }
}

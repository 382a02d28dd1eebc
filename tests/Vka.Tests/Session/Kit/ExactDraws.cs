using Engine.Core;

namespace Vka.Tests.Session.Kit;

/// <summary>
/// A random source that hands out the given values in turn, exactly as written (a die face for
/// a die, an index for an index). A value outside the asked range, or a draw after the last
/// value, fails the test, so a table also checks how many draws a rule makes.
/// </summary>
public sealed class ExactDraws(params long[] values) : IRandomSource
{
    private int next;

    /// <summary>Values not drawn yet.</summary>
    public int Left => values.Length - next;

    public int Range(int min, int maxExclusive) => (int)NextInt64(min, maxExclusive);

    public long NextInt64(long min, long maxExclusive)
    {
        if (next >= values.Length) throw new InvalidOperationException($"draw {next + 1} from [{min}, {maxExclusive}) was not scripted");
        long v = values[next++];
        long top = Math.Max(min, maxExclusive - 1);
        if (v < min || v > top) throw new InvalidOperationException($"scripted draw {v} lies outside [{min}, {maxExclusive})");
        return v;
    }

    public double NextDouble() => throw new InvalidOperationException("rules draw whole numbers only");
}

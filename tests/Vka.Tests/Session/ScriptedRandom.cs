using Engine.Core;

namespace Vka.Tests.Session;

/// <summary>A random source whose every draw is chosen by the test from the asked range.</summary>
public sealed class ScriptedRandom(Func<long, long, long> pick) : IRandomSource
{
    /// <summary>Always the lowest value of the range.</summary>
    public static ScriptedRandom Lowest() => new((min, _) => min);

    /// <summary>Always the highest value of the range.</summary>
    public static ScriptedRandom Highest() => new((min, max) => max > min ? max - 1 : min);

    /// <summary>The lowest value plus each offset in turn, the last one repeating; never beyond the range.</summary>
    public static ScriptedRandom Offsets(params long[] offsets)
    {
        int next = 0;
        return new((min, max) => Math.Clamp(min + offsets[Math.Min(next++, offsets.Length - 1)], min, Math.Max(min, max - 1)));
    }

    public int Range(int min, int maxExclusive) => (int)pick(min, maxExclusive);
    public long NextInt64(long min, long maxExclusive) => pick(min, maxExclusive);
    public double NextDouble() => pick(0, 1_000_000) / 1_000_000.0;
}

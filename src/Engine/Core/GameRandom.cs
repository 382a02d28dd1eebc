namespace Engine.Core;

/// <summary>A source of random numbers, seedable for tests.</summary>
public interface IRandomSource
{
    /// <summary>An integer from min (included) to max (excluded); min when max &lt;= min.</summary>
    int Range(int min, int maxExclusive);
    /// <summary>A float from 0 (included) to 1 (excluded).</summary>
    double NextDouble();
    long NextInt64(long min, long maxExclusive);
}

public sealed class SeededRandom : IRandomSource
{
    private readonly Random random;
    public SeededRandom(int seed) => random = new Random(seed);
    public SeededRandom() => random = new Random();
    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : random.Next(min, maxExclusive);
    public double NextDouble() => random.NextDouble();
    public long NextInt64(long min, long maxExclusive) => maxExclusive <= min ? min : random.NextInt64(min, maxExclusive);
}

/// <summary>Float draws on any random source.</summary>
public static class RandomSourceExtensions
{
    /// <summary>A float from min to max (both included, as the engine's float range is).</summary>
    public static float Range(this IRandomSource source, float min, float max) => min + (float)source.NextDouble() * (max - min);

    /// <summary>A float from 0 to 1.</summary>
    public static float Value(this IRandomSource source) => (float)source.NextDouble();
}

/// <summary>
/// The game's random numbers: the running host's sources, or shared ones without a host.
/// <see cref="Source"/> decides rules; <see cref="Looks"/> serves cosmetic draws (jitter,
/// fades), so that a look never shifts a rule's sequence.
/// </summary>
public static class GameRandom
{
    [ThreadStatic] private static IRandomSource? fallback;
    [ThreadStatic] private static IRandomSource? looksFallback;

    /// <summary>The rules' source; seeded in tests.</summary>
    public static IRandomSource Source
    {
        get => EngineContext.CurrentOrNull?.Random ?? (fallback ??= new SeededRandom());
        set
        {
            if (EngineContext.CurrentOrNull is { } ctx) ctx.Random = value;
            else fallback = value;
        }
    }

    /// <summary>The source for looks only; no rule may draw from it.</summary>
    public static IRandomSource Looks
    {
        get => EngineContext.CurrentOrNull?.LooksRandom ?? (looksFallback ??= new SeededRandom());
        set
        {
            if (EngineContext.CurrentOrNull is { } ctx) ctx.LooksRandom = value;
            else looksFallback = value;
        }
    }

    /// <summary>An integer from min (included) to max (excluded).</summary>
    public static int Range(int min, int maxExclusive) => Source.Range(min, maxExclusive);

    /// <summary>A float from min to max (both included, as the engine's float range is).</summary>
    public static float Range(float min, float max) => Source.Range(min, max);

    /// <summary>A float from 0 to 1.</summary>
    public static float Value => Source.Value();

    public static long Range(long min, long maxExclusive) => Source.NextInt64(min, maxExclusive);
}

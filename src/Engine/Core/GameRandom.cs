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

/// <summary>The game's random numbers: the running host's source, or a shared one without a host.</summary>
public static class GameRandom
{
    [ThreadStatic] private static IRandomSource? fallback;

    public static IRandomSource Source
    {
        get => EngineContext.CurrentOrNull?.Random ?? (fallback ??= new SeededRandom());
        set
        {
            var ctx = EngineContext.CurrentOrNull;
            if (ctx != null) ctx.Random = value;
            else fallback = value;
        }
    }

    /// <summary>An integer from min (included) to max (excluded).</summary>
    public static int Range(int min, int maxExclusive) => Source.Range(min, maxExclusive);

    /// <summary>A float from min to max (both included, as the engine's float range is).</summary>
    public static float Range(float min, float max) => min + (float)Source.NextDouble() * (max - min);

    /// <summary>A float from 0 to 1.</summary>
    public static float Value => (float)Source.NextDouble();

    public static long Range(long min, long maxExclusive) => Source.NextInt64(min, maxExclusive);
}

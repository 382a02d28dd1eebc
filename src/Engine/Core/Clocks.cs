using System.Diagnostics;

namespace Engine.Core;

/// <summary>A monotonic clock in seconds, read once per frame.</summary>
public interface IFrameClock
{
    double Seconds { get; }
}

/// <summary>The real monotonic clock of the window host.</summary>
public sealed class RealClock : IFrameClock
{
    private readonly Stopwatch watch = Stopwatch.StartNew();
    public double Seconds => watch.Elapsed.TotalSeconds;
}

/// <summary>A clock moved by hand, for tests.</summary>
public sealed class ManualClock : IFrameClock
{
    public double Seconds { get; set; }
    public void Advance(double seconds)
    {
        if (seconds < 0) throw new ArgumentOutOfRangeException(nameof(seconds));
        Seconds += seconds;
    }
}

/// <summary>Wall-clock time in UTC.</summary>
public interface IWallClock
{
    DateTime UtcNow { get; }
}

public sealed class SystemWallClock : IWallClock
{
    public DateTime UtcNow => DateTime.UtcNow;
}

/// <summary>A wall clock that only moves when told to.</summary>
public sealed class ManualWallClock : IWallClock
{
    public ManualWallClock(DateTime utcNow) => UtcNow = DateTime.SpecifyKind(utcNow, DateTimeKind.Utc);
    public DateTime UtcNow { get; set; }
    public void Advance(TimeSpan span) => UtcNow += span;
}

/// <summary>The wall clock of the running host (the system clock when none runs).</summary>
public static class WallClock
{
    private static readonly IWallClock system = new SystemWallClock();
    public static IWallClock Source => EngineContext.CurrentOrNull?.WallClock ?? system;
    public static DateTime UtcNow => Source.UtcNow;
}

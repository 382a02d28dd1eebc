namespace Engine.Core;

/// <summary>Frame timing of one host.</summary>
public sealed class TimeState
{
    /// <summary>A stalled window frame never counts for more than this (seconds).</summary>
    public const float DefaultMaximumDelta = 1f / 3f;

    private readonly IFrameClock clock;
    private double lastClock;
    private float timeScale = 1f;

    internal TimeState(IFrameClock clock)
    {
        this.clock = clock;
        lastClock = clock.Seconds;
        RealTimeAtStart = clock.Seconds;
    }

    private double RealTimeAtStart { get; }

    /// <summary>The cap on one frame's delta; headless hosts lift it so Step(5) is five seconds.</summary>
    public float MaximumDelta { get; set; } = DefaultMaximumDelta;

    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public double Time { get; private set; }
    public double UnscaledTime { get; private set; }
    public double TimeSinceSceneLoad => Time - SceneLoadTime;
    internal double SceneLoadTime { get; set; }
    public int FrameCount { get; private set; }

    /// <summary>Seconds of the real clock since the host started; moves while paused.</summary>
    public double RealTimeSinceStartup => clock.Seconds - RealTimeAtStart;

    public float TimeScale
    {
        get => timeScale;
        set
        {
            if (value < 0 || float.IsNaN(value)) throw new ArgumentOutOfRangeException(nameof(value), "time scale must be 0 or more");
            timeScale = value;
        }
    }

    internal void BeginFrame()
    {
        double now = clock.Seconds;
        float dt = (float)Math.Min(Math.Max(0, now - lastClock), MaximumDelta);
        lastClock = now;
        UnscaledDeltaTime = dt;
        DeltaTime = dt * timeScale;
        UnscaledTime += dt;
        Time += DeltaTime;
        FrameCount++;
    }
}

/// <summary>Frame timing of the running host.</summary>
public static class GameTime
{
    private static TimeState T => EngineContext.Current.Time;
    /// <summary>Scaled seconds of the last frame.</summary>
    public static float DeltaTime => T.DeltaTime;
    public static float UnscaledDeltaTime => T.UnscaledDeltaTime;
    /// <summary>Scaled seconds since the host started.</summary>
    public static double Time => T.Time;
    public static double UnscaledTime => T.UnscaledTime;
    public static double TimeSinceSceneLoad => T.TimeSinceSceneLoad;
    public static double RealTimeSinceStartup => T.RealTimeSinceStartup;
    public static int FrameCount => T.FrameCount;
    /// <summary>0 pauses scaled time and everything that waits on it.</summary>
    public static float TimeScale { get => T.TimeScale; set => T.TimeScale = value; }
}

using Engine.Rendering;

namespace Engine.Core;

/// <summary>A window size in pixels.</summary>
public readonly record struct Resolution(int Width, int Height)
{
    public override string ToString() => $"{Width} x {Height}";
}

/// <summary>
/// The window's size and full-screen mode. Changes are kept in the preferences and applied again
/// when the next window opens (<see cref="ApplyStored"/>).
/// </summary>
public static class Screen
{
    public const string FullScreenKey = "Screen.FullScreen", WidthKey = "Screen.Width", HeightKey = "Screen.Height";

    private static readonly Resolution[] Common =
    [
        new(1024, 576), new(1280, 720), new(1280, 800), new(1366, 768), new(1440, 900), new(1600, 900),
        new(1680, 1050), new(1920, 1080), new(1920, 1200), new(2560, 1440), new(3840, 2160),
    ];

    /// <summary>The smallest kept size given to a new window; the settings never offer a smaller one.</summary>
    public static readonly Resolution MinKept = new(640, 360);

    private static EngineContext C => EngineContext.Current;

    public static Resolution Current => new(Application.ScreenWidth, Application.ScreenHeight);

    /// <summary>
    /// The sizes the window can take: the common sizes that fit on the monitor, the monitor's own
    /// and the window's current size, smallest first.
    /// </summary>
    public static IReadOnlyList<Resolution> Resolutions
    {
        get
        {
            var list = new List<Resolution>();
            if (C.Backend is IScreenModes modes && modes.MonitorSize is var (mw, mh) && mw > 0 && mh > 0)
            {
                list.AddRange(Common.Where(r => r.Width <= mw && r.Height <= mh));
                list.Add(new Resolution(mw, mh));
            }
            if (Current.Width > 0 && Current.Height > 0) list.Add(Current);
            return list.Distinct().OrderBy(r => r.Width).ThenBy(r => r.Height).ToList();
        }
    }

    public static bool FullScreen
    {
        get => Application.FullScreen;
        set
        {
            Application.FullScreen = value;
            C.Prefs.SetInt(FullScreenKey, value ? 1 : 0);
        }
    }

    /// <summary>Sets the window's size and full-screen mode and keeps both.</summary>
    public static void SetResolution(int width, int height, bool fullScreen)
    {
        if (width <= 0 || height <= 0)
        {
            DevLog.Warning($"[Engine] no window size {width} x {height}");
            return;
        }
        if (Application.FullScreen && !fullScreen) Application.FullScreen = false;
        (C.Backend as IScreenModes)?.SetWindowSize(width, height);
        FullScreen = fullScreen;
        C.Prefs.SetInt(WidthKey, width);
        C.Prefs.SetInt(HeightKey, height);
        DevLog.Info($"[Engine] window {width} x {height}{(fullScreen ? ", full screen" : "")}");
    }

    /// <summary>
    /// Gives a new window the size and mode kept by the last changes; a window larger than its
    /// monitor shrinks to the largest size of its shape that fits, so none of it lies off the screen.
    /// </summary>
    public static void ApplyStored()
    {
        int w = C.Prefs.GetInt(WidthKey), h = C.Prefs.GetInt(HeightKey);
        if (w >= MinKept.Width && h >= MinKept.Height) (C.Backend as IScreenModes)?.SetWindowSize(w, h);
        else if (w != 0 || h != 0) DevLog.Warning($"[Engine] the kept window size {w} x {h} is no size to play in; the window stays {Current}");
        if (C.Prefs.GetInt(FullScreenKey) == 1) Application.FullScreen = true;
        else FitIntoMonitor();
    }

    private static void FitIntoMonitor()
    {
        if (C.Backend is not IScreenModes modes) return;
        var (mw, mh) = modes.MonitorSize;
        if (mw <= 0 || mh <= 0) return;
        var (w, h) = (Current.Width, Current.Height);
        if (w <= 0 || h <= 0 || (w <= mw && h <= mh)) return;
        double k = Math.Min((double)mw / w, (double)mh / h);
        int fw = Math.Max(1, (int)(w * k)), fh = Math.Max(1, (int)(h * k));
        modes.SetWindowSize(fw, fh);
        DevLog.Info($"[Engine] window {w} x {h} is larger than the monitor ({mw} x {mh}): {fw} x {fh}");
    }
}

/// <summary>The quality level chosen in the settings, kept in the preferences.</summary>
public static class QualitySettings
{
    public const string Key = "Quality";
    public static readonly string[] Names = ["Low", "Medium", "High"];

    public static int GetQualityLevel() => Math.Clamp(EngineContext.Current.Prefs.GetInt(Key, Names.Length - 1), 0, Names.Length - 1);

    public static void SetQualityLevel(int level)
    {
        if (level < 0 || level >= Names.Length)
        {
            DevLog.Warning($"[Engine] no quality level {level}");
            return;
        }
        EngineContext.Current.Prefs.SetInt(Key, level);
    }
}

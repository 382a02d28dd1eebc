namespace Engine.Core;

/// <summary>Application-wide state of one host.</summary>
public sealed class ApplicationState
{
    public bool QuitRequested { get; internal set; }
    public bool RunInBackground { get; set; } = true;
    public bool HasFocus { get; internal set; } = true;
    public bool IsPaused { get; internal set; }
    /// <summary>Addresses passed to OpenUrl (there is no browser in the game).</summary>
    public List<string> OpenedUrls { get; } = new();
    public int TargetFrameRate { get; set; } = 60;
}

/// <summary>The running application: quitting, screen, focus.</summary>
public static class Application
{
    private static EngineContext C => EngineContext.Current;

    /// <summary>Asks the host to stop after this frame.</summary>
    public static void Quit()
    {
        DevLog.Info("[Engine] quit requested");
        C.App.QuitRequested = true;
    }

    public static bool IsQuitting => C.App.QuitRequested;
    public static bool RunInBackground { get => C.App.RunInBackground; set => C.App.RunInBackground = value; }
    public static bool HasFocus => C.App.HasFocus;
    public static int TargetFrameRate { get => C.App.TargetFrameRate; set => C.App.TargetFrameRate = value; }

    /// <summary>Width of the window's drawing area in pixels.</summary>
    public static int ScreenWidth => C.Backend?.ScreenWidth ?? 0;
    public static int ScreenHeight => C.Backend?.ScreenHeight ?? 0;

    public static bool FullScreen
    {
        get => C.Backend?.IsFullScreen ?? false;
        set { if (C.Backend != null && C.Backend.IsFullScreen != value) C.Backend.ToggleFullScreen(); }
    }

    /// <summary>Logs the address: the game has no browser.</summary>
    public static void OpenUrl(string url)
    {
        DevLog.Info($"[Engine] open address requested: {url}");
        C.App.OpenedUrls.Add(url);
    }

    public static string DataPath => C.Data.Root;
    public static string ContentPath => C.Content.Root;
}

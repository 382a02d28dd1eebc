using Engine.Core;

namespace Engine.Tests.Core;

/// <summary>A new window keeps the size kept in the preferences, but never grows past its monitor.</summary>
public sealed class ScreenFitTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "vka-screen-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, true);
    }

    [Theory]
    // Monitor, window as opened, size kept (0: none), full screen kept; the window's size after.
    [InlineData(1920, 1080, 1600, 900, 0, 0, false, 1600, 900)]
    [InlineData(1280, 1024, 1600, 900, 0, 0, false, 1280, 720)]
    [InlineData(1366, 768, 1600, 900, 0, 0, false, 1365, 768)]
    [InlineData(1366, 768, 1600, 900, 1024, 576, false, 1024, 576)]
    [InlineData(1280, 800, 1600, 900, 1920, 1200, false, 1280, 800)]
    // A kept size too small to play in (a foreign or broken preferences file) is not applied.
    [InlineData(1920, 1080, 1600, 900, 1, 1, false, 1600, 900)]
    [InlineData(1920, 1080, 1600, 900, 300, 5000, false, 1600, 900)]
    [InlineData(1920, 1080, 1600, 900, -1280, 720, false, 1600, 900)]
    // Full screen takes the monitor whatever the window's size.
    [InlineData(1280, 1024, 1600, 900, 0, 0, true, 1600, 900)]
    public void TheWindowFitsOnItsMonitor(int mw, int mh, int w, int h, int keptW, int keptH, bool fullScreen, int expectedW, int expectedH)
    {
        using var host = new HeadlessHost(new HostOptions { DataFolder = folder, LogToFile = false });
        host.Headless.MonitorSize = (mw, mh);
        host.Headless.ScreenWidth = w;
        host.Headless.ScreenHeight = h;
        if (keptW > 0)
        {
            Preferences.SetInt(Screen.WidthKey, keptW);
            Preferences.SetInt(Screen.HeightKey, keptH);
        }
        if (fullScreen) Preferences.SetInt(Screen.FullScreenKey, 1);

        Screen.ApplyStored();

        Assert.Equal(new Resolution(expectedW, expectedH), Screen.Current);
    }
}

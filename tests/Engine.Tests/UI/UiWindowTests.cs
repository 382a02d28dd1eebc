using Engine.Core;
using Engine.Rendering;
using Vka.Tests.Shared;

namespace Engine.Tests.UI;

[Trait("Category", "Window")]
[Collection("Window")]
public sealed class UiWindowTests : IDisposable
{
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "vka-ui-" + Guid.NewGuid().ToString("N"));

    [System.Runtime.InteropServices.DllImport("libc", CharSet = System.Runtime.InteropServices.CharSet.Ansi)]
    private static extern int setenv(string name, string value, int overwrite);

    public void Dispose()
    {
        if (Directory.Exists(dataDir)) Directory.Delete(dataDir, true);
    }

    /// <summary>The screenshot is kept in the test output folder for people to look at.</summary>
    public static string ShotPath => Path.Combine(AppContext.BaseDirectory, "screenshots", "ui-showcase.png");

    [SkippableFact]
    public void TheShowcaseDrawsEveryWidgetInARealWindow()
    {
        string? display = XServer.Display(out string reason);
        Skip.If(display == null, reason);
        // The window library reads the process environment, which Environment.SetEnvironmentVariable leaves alone.
        Environment.SetEnvironmentVariable("DISPLAY", display);
        _ = setenv("DISPLAY", display!, 1);
        UiShowcaseScene.WriteSprites(ResourceStore.DefaultRoot());
        if (File.Exists(ShotPath)) File.Delete(ShotPath);

        using (var host = new WindowHost(new WindowOptions { Width = 1600, Height = 900, ScreenshotPath = ShotPath, Frames = 10, DataFolder = dataDir }))
        {
            host.Scenes.Register(UiShowcaseScene.Name, UiShowcaseScene.Build);
            host.Scenes.LoadSceneNow(UiShowcaseScene.Name);
            host.Run();
        }

        Assert.True(File.Exists(ShotPath), "no screenshot written");
        var s = Screenshot.Read(ShotPath);
        Assert.Equal((1600, 900), (s.Width, s.Height));
        Assert.True(s.DistinctColours > 200, $"only {s.DistinctColours} colours");
    }
}

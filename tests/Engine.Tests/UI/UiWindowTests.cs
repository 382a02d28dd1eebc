using Engine.Core;
using Engine.Rendering;
using Vka.Tests.Shared;

namespace Engine.Tests.UI;

/// <summary>The window runs in this process with a process-wide engine, so nothing else may run beside it.</summary>
[CollectionDefinition("UiWindow", DisableParallelization = true)]
public sealed class UiWindowCollection { }

[Trait("Category", "Window")]
[Collection("UiWindow")]
public sealed class UiWindowTests : IDisposable
{
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "vka-ui-" + Guid.NewGuid().ToString("N"));

    [System.Runtime.InteropServices.DllImport("libc", CharSet = System.Runtime.InteropServices.CharSet.Ansi)]
    private static extern int setenv(string name, string value, int overwrite);

    public void Dispose()
    {
        if (Directory.Exists(dataDir)) Directory.Delete(dataDir, true);
    }

    /// <summary>Screenshots are kept in the test output folder for people to look at.</summary>
    public static string ShotPath(int w, int h) => Path.Combine(AppContext.BaseDirectory, "screenshots", $"ui-showcase-{w}x{h}.png");

    [SkippableTheory]
    [InlineData(1600, 900)]
    [InlineData(1280, 1024)]
    public void TheShowcaseDrawsEveryWidgetInARealWindow(int width, int height)
    {
        string shot = ShotPath(width, height);
        string? display = XServer.Display(out string reason);
        Skip.If(display == null, reason);
        // The window library reads the process environment, which Environment.SetEnvironmentVariable leaves alone.
        Environment.SetEnvironmentVariable("DISPLAY", display);
        _ = setenv("DISPLAY", display!, 1);
        UiShowcaseScene.WriteSprites(ResourceStore.DefaultRoot());
        if (File.Exists(shot)) File.Delete(shot);

        using (var host = new WindowHost(new WindowOptions { Width = width, Height = height, ScreenshotPath = shot, Frames = 10, DataFolder = dataDir }))
        {
            host.Scenes.Register(UiShowcaseScene.Name, UiShowcaseScene.Build);
            host.Scenes.LoadSceneNow(UiShowcaseScene.Name);
            host.Run();
        }

        Assert.True(File.Exists(shot), "no screenshot written");
        var s = Screenshot.Read(shot);
        Assert.Equal((width, height), (s.Width, s.Height));
        Assert.True(s.DistinctColours > 200, $"only {s.DistinctColours} colours");
    }
}

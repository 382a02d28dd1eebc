using System.Runtime.InteropServices;
using Engine.Core;
using Engine.Rendering;

namespace Engine.Tests.DevConsole;

/// <summary>Window tests share one process-wide window, so they run one at a time.</summary>
[CollectionDefinition(nameof(WindowCollection), DisableParallelization = true)]
public sealed class WindowCollection;

/// <summary>Runs a scene in a real window inside the test process and saves a screenshot.</summary>
internal static class WindowRun
{
    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeEnvironment(string name, string value, int overwrite);

    public static void Run(string display, string dataDir, string screenshot, int frames, SceneBuilder build)
    {
        // The window library reads the native environment, which Environment.SetEnvironmentVariable does not change.
        SetNativeEnvironment("DISPLAY", display, 1);
        using var host = new WindowHost(new WindowOptions { ScreenshotPath = screenshot, Frames = frames, DataFolder = dataDir });
        host.Scenes.Register("WindowTest", build);
        host.Scenes.LoadSceneNow("WindowTest");
        host.Run();
    }
}

using Engine.Core;
using Engine.DevConsole;
using Engine.Input;
using Vka.Tests.Shared;

namespace Engine.Tests.DevConsole;

/// <summary>The console in a real window: opened, a line typed through the input path, run.</summary>
[Collection(nameof(WindowCollection))]
[Trait("Category", "Window")]
public sealed class ConsoleWindowTests : IDisposable
{
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "vka-console-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(dataDir)) Directory.Delete(dataDir, true);
    }

    private sealed class Driver : Behaviour
    {
        public ConsoleOverlay? Overlay;

        protected override void Update()
        {
            switch (GameTime.FrameCount)
            {
                case 3: Overlay!.Open(); break;
                case 4: GameInput.State.Type("test hello"); break;
                case 7: Overlay!.Submit(); break;
                case 8: GameInput.State.Type("help"); break;
            }
        }
    }

    [SkippableFact]
    public void TheConsoleOpensInTheWindowAndRunsARegisteredCommand()
    {
        string? display = XServer.Display(out string reason);
        Skip.If(display == null, reason);
        string shot = Path.Combine(dataDir, "console.png");
        using var log = DevLog.Capture();

        WindowRun.Run(display!, dataDir, shot, 12, _ =>
        {
            var o = new SceneObject("console");
            o.AddComponent<ConsoleOverlayTests.TestCommands>();
            var overlay = o.AddComponent<ConsoleOverlay>();
            new SceneObject("driver").AddComponent<Driver>().Overlay = overlay;
        });

        Assert.True(log.Contains("This is a test command with parameter: hello"));
        Assert.Empty(log.Errors);
        var s = Screenshot.Read(shot);
        Assert.True(s.DistinctColours > 3, $"the picture is blank ({s.DistinctColours} colours)");
        Assert.InRange(s.BrightShare, 0.001, 0.2);
    }
}

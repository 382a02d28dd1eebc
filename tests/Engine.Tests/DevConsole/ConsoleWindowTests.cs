/*
 * Runs the console in a real window inside a child process and judges it from outside, by exit
 * code, printed output, error lines and a screenshot. It needs an X display and is skipped with
 * the reason where there is none. The child gets a data folder of its own, which is deleted
 * afterwards.
 */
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

    [SkippableFact]
    public void TheConsoleOpensInTheWindowAndRunsARegisteredCommand()
    {
        string? display = XServer.Display(out string reason);
        Skip.If(display == null, reason);
        string shot = Path.Combine(dataDir, "console.png");

        var run = WindowProgram.RunChild("console", display!, dataDir, shot);

        // Checked before the rest and with the child's output in the message, since a failure
        // there would otherwise leave no clue here.
        Assert.True(!run.TimedOut && run.ExitCode == 0, $"exit code {run.ExitCode}:\n{run.Output}");
        Assert.Contains("This is a test command with parameter: hello", run.Output, StringComparison.Ordinal);
        Assert.Empty(run.LogLines("ERROR"));
        var s = Screenshot.Read(shot);
        Assert.True(s.DistinctColours > 3, $"the picture is blank ({s.DistinctColours} colours)");
        // Between 0.1 % and 20 % of the picture may be bright: enough for some text to be visible,
        // but not a mostly bright window.
        Assert.InRange(s.BrightShare, 0.001, 0.2);
    }
}

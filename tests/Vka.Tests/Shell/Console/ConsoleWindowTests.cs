/*
 * Runs the game as a separate process on an X display, opens the console preview scene, and judges
 * the result by exit code, screenshot and log file. It is skipped with a reason where no display
 * is available.
 */
using Vka.Tests.Shared;

namespace Vka.Tests.Shell.Console;

[Trait("Category", "Window")]
public sealed class ConsoleWindowTests : IDisposable
{
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "vka-console-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The folder may never have been created, for instance after a skip, and deleting a
        // missing directory throws.
        if (Directory.Exists(dataDir)) Directory.Delete(dataDir, true);
    }

    [SkippableFact]
    public void TheConsoleOpensOverTheGameWithHelpListed()
    {
        string? display = XServer.Display(out string reason);
        Skip.If(display == null, reason);
        string shot = Path.Combine(dataDir, "console.png");

        var run = GameProcess.Run(display!, dataDir, TimeSpan.FromSeconds(90), "--scene", "Preview/Console", "--screenshot", shot, "--frames", "30");

        Assert.True(!run.TimedOut && run.ExitCode == 0, $"exit code {run.ExitCode}:\n{run.Output}");
        var s = Screenshot.Read(shot);
        Assert.True(s.DistinctColours > 20, $"too few colours for the console over the map ({s.DistinctColours})");
        // The bright share must lie between 0.2 % and 30 %, which rules out both a picture without
        // bright text and one that is mostly bright.
        Assert.InRange(s.BrightShare, 0.002, 0.3);
        string log = File.ReadAllText(Path.Combine(dataDir, "vka.log"));
        Assert.DoesNotContain("ERROR", log, StringComparison.Ordinal);
    }
}

/*
 * Runs the game as a process of its own through GameProcess, lets it save a screenshot after a
 * given number of frames, and judges the run from outside by exit code, picture statistics and the
 * files it leaves. Both tests need a display and are skipped, with XServer's reason, where none is
 * found. The data folder takes the run's output and is deleted after each test.
 */
using Vka.Tests.Shared;

namespace Vka.Tests.Shell;

[Trait("Category", "Window")]
public sealed class GameSceneWindowTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the GUID gives every run its own
    /// folder and no log or database of another run can satisfy the checks.
    /// </summary>
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "vka-window-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // A skipped test ends before the game has run, and Directory.Delete throws on a folder
        // that does not exist.
        if (Directory.Exists(dataDir)) Directory.Delete(dataDir, true);
    }

    [SkippableFact]
    public void ANewGameFromTheCommandLineShowsTheMapAndTheLabels()
    {
        string? display = XServer.Display(out string reason);
        Skip.If(display == null, reason);
        string shot = Path.Combine(dataDir, "game.png");

        // A new game opens on the introduction pages, whose first text fades in over 1.5 s of real time: 40 frames
        // were enough only on a busy machine.
        var run = GameProcess.Run(display!, dataDir, TimeSpan.FromSeconds(90), "--new-game", "--screenshot", shot, "--frames", "150");

        // The time-out comes first so that a hang is reported as one and not as an odd exit code.
        Assert.False(run.TimedOut, "the game did not quit after its screenshot:\n" + run.Output);
        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}:\n{run.Output}");
        var s = Screenshot.Read(shot);
        Assert.True(s.DistinctColours > 20, $"too few colours for a map with labels ({s.DistinctColours})");
        Assert.InRange(s.BrightShare, 0.0005, 0.2);
        string log = File.ReadAllText(Path.Combine(dataDir, "vka.log"));
        Assert.Contains("scene 'Game' loaded", log, StringComparison.Ordinal);
        Assert.Contains("[Store] new game written", log, StringComparison.Ordinal);
        Assert.DoesNotContain("ERROR", log, StringComparison.Ordinal);
        Assert.True(File.Exists(Path.Combine(dataDir, "main.db")), "no session database");
    }

    [SkippableFact]
    public void ThePauseMenuPreviewDrawsTheMenu()
    {
        string? display = XServer.Display(out string reason);
        Skip.If(display == null, reason);
        string shot = Path.Combine(dataDir, "pause.png");

        var run = GameProcess.Run(display!, dataDir, TimeSpan.FromSeconds(60), "--scene", "Preview/PauseMenu", "--screenshot", shot, "--frames", "10");

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}:\n{run.Output}");
        var s = Screenshot.Read(shot);
        Assert.True(s.DistinctColours > 5, $"the picture is blank ({s.DistinctColours} colours)");
        Assert.InRange(s.BrightShare, 0.001, 0.2);
    }
}

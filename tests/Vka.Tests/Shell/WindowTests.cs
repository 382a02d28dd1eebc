/*
 * Runs the built game as a process of its own and checks it from outside: that it draws its title
 * and quits, and that it refuses bad arguments. Each test instance has a randomly named data
 * folder, deleted by Dispose if the game created it.
 */
using Vka.Tests.Shared;

namespace Vka.Tests.Shell;

[Trait("Category", "Window")]
public sealed class WindowTests : IDisposable
{
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "vka-window-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(dataDir)) Directory.Delete(dataDir, true);
    }

    [SkippableFact]
    public void TheGameOpensAWindowAndDrawsTheTitle()
    {
        string? display = XServer.Display(out string reason);
        Skip.If(display == null, reason);
        string shot = Path.Combine(dataDir, "title.png");

        var run = GameProcess.Run(display!, dataDir, TimeSpan.FromSeconds(60), "--screenshot", shot, "--frames", "20");

        Assert.False(run.TimedOut, "the game did not quit after its screenshot:\n" + run.Output);
        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}:\n{run.Output}");
        Assert.True(File.Exists(shot), "no screenshot written:\n" + run.Output);
        var s = Screenshot.Read(shot);
        // No size is passed on the command line, so 1600 by 900 is what the game opens with by
        // itself.
        Assert.Equal((1600, 900), (s.Width, s.Height));
        Assert.True(s.DistinctColours > 3, $"the picture is blank ({s.DistinctColours} colours)");
        // Some bright pixels must be there, but at most a fifth of the picture: neither an
        // all-dark nor an all-bright window passes.
        Assert.InRange(s.BrightShare, 0.001, 0.2);
        Assert.True(File.Exists(Path.Combine(dataDir, "vka.log")), "no log file in the data folder");
    }

    [Fact]
    public void ABadCommandLineIsRefusedWithAMessage()
    {
        // This is a plain Fact with a fixed display name, so it also runs where there is no
        // display; the arguments must be refused before a window is needed.
        var run = GameProcess.Run(":0", dataDir, TimeSpan.FromSeconds(30), "--frames", "many");
        Assert.Equal(2, run.ExitCode);
        Assert.Contains("--frames", run.Output, StringComparison.Ordinal);
    }
}

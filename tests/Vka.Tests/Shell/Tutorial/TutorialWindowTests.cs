using Vka.Tests.Shared;

namespace Vka.Tests.Shell.Tutorial;

[Trait("Category", "Window")]
public sealed class TutorialWindowTests : IDisposable
{
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "vka-window-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(dataDir)) Directory.Delete(dataDir, true);
    }

    [SkippableTheory]
    [InlineData("Preview/Tutorial/Hint", "scene 'Preview/Tutorial/Hint' loaded")]
    [InlineData("Preview/Tutorial/Pages", "tutorial step 1")]
    public void TheTutorialIsDrawnOverTheGame(string scene, string logged)
    {
        string? display = XServer.Display(out string reason);
        Skip.If(display == null, reason);
        string shot = Path.Combine(dataDir, "tutorial.png");

        var run = GameProcess.Run(display!, dataDir, TimeSpan.FromSeconds(90), "--new-game", "--scene", scene, "--screenshot", shot, "--frames", "300");

        Assert.False(run.TimedOut, "the game did not quit after its screenshot:\n" + run.Output);
        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}:\n{run.Output}");
        var s = Screenshot.Read(shot);
        Assert.True(s.DistinctColours > 20, $"the picture is nearly blank ({s.DistinctColours} colours)");
        string log = File.ReadAllText(Path.Combine(dataDir, "vka.log"));
        Assert.Contains(logged, log, StringComparison.Ordinal);
        Assert.DoesNotContain("ERROR", log, StringComparison.Ordinal);
    }
}

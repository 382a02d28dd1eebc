/*
 * Runs the game as a separate process, one scene per case, and has it save a screenshot after 40
 * frames and quit. The result is judged from outside: exit code, error lines, the picture and the
 * files left in the data folder. Without an X display the cases are skipped.
 */
using Vka.Tests.Shared;

namespace Vka.Tests.Shell;

/// <summary>The menu's panels and the loading scene in a real window.</summary>
[Trait("Category", "Window")]
public sealed class MenuWindowTests : IDisposable
{
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "vka-menu-window-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The constructor only makes up the folder's name, so after a skipped case there may be
        // nothing to delete, and Delete throws on a missing folder.
        if (Directory.Exists(dataDir)) Directory.Delete(dataDir, true);
    }

    [SkippableTheory]
    [InlineData("MainMenu")]
    [InlineData("Preview/Menu/Start")]
    [InlineData("Preview/Menu/Save")]
    [InlineData("Preview/Menu/SaveDetails")]
    [InlineData("LoadingScreen")]
    public void TheSceneDrawsAPictureAndText(string scene)
    {
        string? display = XServer.Display(out string reason);
        Skip.If(display == null, reason);
        // A slash would be read as a subfolder, so Preview/Menu/Start becomes
        // Preview-Menu-Start.png.
        string shot = Path.Combine(dataDir, scene.Replace('/', '-') + ".png");

        var run = GameProcess.Run(display!, dataDir, TimeSpan.FromSeconds(60), "--scene", scene, "--screenshot", shot, "--frames", "40");

        Assert.False(run.TimedOut, "the game did not quit after its screenshot:\n" + run.Output);
        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}:\n{run.Output}");
        Assert.Empty(run.LogLines("ERROR"));
        var s = Screenshot.Read(shot);
        Assert.True(s.DistinctColours > 50, $"the picture is flat ({s.DistinctColours} colours)");
        // Between 0.02 % and 20 % of the picture may be bright: none at all would mean no text was
        // drawn.
        Assert.InRange(s.BrightShare, 0.0002, 0.2);
        Assert.Empty(Directory.GetFiles(dataDir, "*.db"));
    }
}

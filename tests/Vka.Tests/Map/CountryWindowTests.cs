/*
 * Starts the game as a separate process on a preview scene and judges it from outside by its exit
 * code, its log and its screenshot. The log line tells whether the scene set up the expected
 * menus, tag and bar, and the colour count tells whether anything was really drawn. Without a
 * display the test is skipped.
 */
using Vka.Tests.Shared;

namespace Vka.Tests.Map;

/// <summary>The country missions in a real window: mission menus, the floating tag, the pop-up with a bar running.</summary>
[Trait("Category", "Window")]
public sealed class CountryWindowTests : IDisposable
{
    /// <summary>
    /// A fresh GUID gives each test its own directory, so the log and screenshot read are from its
    /// own run.
    /// </summary>
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "vka-country-window-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(dataDir)) Directory.Delete(dataDir, true);
    }

    [SkippableTheory]
    [InlineData("Preview/Map/ContextMenu", "2 menus, tag hidden, bar idle")]
    [InlineData("Preview/Map/FloatingTag", "0 menus, tag shown, bar idle")]
    [InlineData("Preview/Map/Country", "1 menus, tag shown, bar running")]
    public void ThePreviewShowsWhatItSetUp(string scene, string summary)
    {
        string? display = XServer.Display(out string reason);
        Skip.If(display == null, reason);
        // The slashes of the scene name would otherwise be taken as subdirectories of the path.
        string shot = Path.Combine(dataDir, scene.Replace('/', '-') + ".png");

        var run = GameProcess.Run(display!, dataDir, TimeSpan.FromSeconds(90), "--scene", scene, "--screenshot", shot, "--frames", "90");

        // The timeout is checked first, because a game that had to be stopped has no meaningful
        // exit code.
        Assert.False(run.TimedOut, "the game did not quit after its screenshot:\n" + run.Output);
        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}:\n{run.Output}");
        Assert.Empty(run.LogLines("ERROR"));
        string log = File.ReadAllText(Path.Combine(dataDir, "vka.log"));
        Assert.Contains("[Map] country preview: " + summary, log, StringComparison.Ordinal);
        var s = Screenshot.Read(shot);
        Assert.True(s.DistinctColours > 200, $"too few colours for a coloured map with its panels ({s.DistinctColours})");
    }
}

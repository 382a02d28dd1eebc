/*
 * Runs the game as a separate process on preview scenes and judges it from outside, by exit code,
 * log and screenshot. Each case needs an X display and is skipped with the reason when there is
 * none. The process gets a data folder of its own, where its log and the picture are read
 * afterwards, before `Dispose` deletes it.
 */
using Vka.Tests.Shared;

namespace Vka.Tests.Map;

/// <summary>
/// The map layer in a real window: coloured countries, markers at several cities with one group
/// fanned out, a line; and the image markers: a running-action panel, a success and a failure
/// picture, three portraits at one city, planes in flight and resource tags, one unlimited.
/// </summary>
[Trait("Category", "Window")]
public sealed class MapWindowTests : IDisposable
{
    /// <summary>
    /// The random part keeps runs apart, so a log or picture from another case cannot be read by
    /// mistake.
    /// </summary>
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "vka-map-window-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // A skipped case may end before the folder exists, and deleting a missing folder throws.
        if (Directory.Exists(dataDir)) Directory.Delete(dataDir, true);
    }

    /// <summary>
    /// The thumbnail needs a smaller bright share, 0.002 instead of 0.01, because the map then
    /// covers only a small part of the screen.
    /// </summary>
    [SkippableTheory]
    [InlineData("Preview/Map", 0.01, "[Map] preview: 7 events at 5 places, 1 line")]
    [InlineData("Preview/Map/Thumbnail", 0.002, "[Map] preview: 7 events at 5 places, 1 line")]
    [InlineData("Preview/Map/Images", 0.01, "[Map] image preview: 1 panels, 5 pictures, 3 portraits, 8 countries with tags")]
    public void TheMapShowsItsMarkersAndLine(string scene, double minBright, string logLine)
    {
        string? display = XServer.Display(out string reason);
        Skip.If(display == null, reason);
        // Slashes in the scene name would be read as subfolders, so Preview/Map/Images becomes
        // Preview-Map-Images.png.
        string shot = Path.Combine(dataDir, scene.Replace('/', '-') + ".png");

        var run = GameProcess.Run(display!, dataDir, TimeSpan.FromSeconds(90), "--scene", scene, "--screenshot", shot, "--frames", "90");

        // Timeout comes first, then exit code, so that a hang or crash is reported with the game's
        // output before the log and picture are looked at.
        Assert.False(run.TimedOut, "the game did not quit after its screenshot:\n" + run.Output);
        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}:\n{run.Output}");
        Assert.Empty(run.LogLines("ERROR"));
        string log = File.ReadAllText(Path.Combine(dataDir, "vka.log"));
        Assert.Contains(logLine, log, StringComparison.Ordinal);
        Assert.DoesNotContain("in the marker art", log, StringComparison.Ordinal);
        Assert.DoesNotContain("no radio sound", log, StringComparison.Ordinal);
        var s = Screenshot.Read(shot);
        Assert.True(s.DistinctColours > 200, $"too few colours for coloured countries and markers ({s.DistinctColours})");
        // The upper limit catches a picture that is largely bright, which a lower limit alone
        // would pass.
        Assert.InRange(s.BrightShare, minBright, 0.3);
    }

    /// <summary>
    /// The scene logs a summary of its menus, tag and bar, so the state is checked by text; the
    /// picture only has to be colourful enough.
    /// </summary>
    [SkippableTheory]
    [InlineData("Preview/Map/ContextMenu", "2 menus, tag hidden, bar idle")]
    [InlineData("Preview/Map/FloatingTag", "0 menus, tag shown, bar idle")]
    [InlineData("Preview/Map/Country", "1 menus, tag shown, bar running")]
    public void TheCountryPreviewShowsWhatItSetUp(string scene, string summary)
    {
        string? display = XServer.Display(out string reason);
        Skip.If(display == null, reason);
        string shot = Path.Combine(dataDir, scene.Replace('/', '-') + ".png");

        var run = GameProcess.Run(display!, dataDir, TimeSpan.FromSeconds(90), "--scene", scene, "--screenshot", shot, "--frames", "90");

        Assert.False(run.TimedOut, "the game did not quit after its screenshot:\n" + run.Output);
        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}:\n{run.Output}");
        Assert.Empty(run.LogLines("ERROR"));
        Assert.Contains("[Map] country preview: " + summary, File.ReadAllText(Path.Combine(dataDir, "vka.log")), StringComparison.Ordinal);
        Assert.True(Screenshot.Read(shot).DistinctColours > 200, "too few colours for a coloured map with its panels");
    }
}

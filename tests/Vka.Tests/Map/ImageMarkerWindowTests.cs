using Vka.Tests.Shared;

namespace Vka.Tests.Map;

/// <summary>
/// The image markers in a real window: a running-action panel, a success and a failure picture,
/// three portraits at one city, planes in flight and resource tags, one of them unlimited.
/// </summary>
[Trait("Category", "Window")]
public sealed class ImageMarkerWindowTests : IDisposable
{
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "vka-images-window-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(dataDir)) Directory.Delete(dataDir, true);
    }

    [SkippableFact]
    public void ThePreviewDrawsPanelsPicturesPortraitsPlanesAndTags()
    {
        string? display = XServer.Display(out string reason);
        Skip.If(display == null, reason);
        string shot = Path.Combine(dataDir, "map-images.png");

        var run = GameProcess.Run(display!, dataDir, TimeSpan.FromSeconds(90), "--scene", "Preview/Map/Images", "--screenshot", shot, "--frames", "90");

        Assert.False(run.TimedOut, "the game did not quit after its screenshot:\n" + run.Output);
        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}:\n{run.Output}");
        Assert.Empty(run.LogLines("ERROR"));
        string log = File.ReadAllText(Path.Combine(dataDir, "vka.log"));
        Assert.Contains("[Map] image preview: 1 panels, 5 pictures, 3 portraits, 8 countries with tags", log, StringComparison.Ordinal);
        Assert.DoesNotContain("in the marker art", log, StringComparison.Ordinal);
        Assert.DoesNotContain("no radio sound", log, StringComparison.Ordinal);
        var s = Screenshot.Read(shot);
        Assert.True(s.DistinctColours > 500, $"too few colours for portraits, pictures and planes ({s.DistinctColours})");
    }
}

using Vka.Tests.Shared;

namespace Vka.Tests.Map;

/// <summary>The map layer in a real window: coloured countries, markers at several cities with one group fanned out, a line.</summary>
[Trait("Category", "Window")]
public sealed class MapWindowTests : IDisposable
{
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "vka-map-window-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(dataDir)) Directory.Delete(dataDir, true);
    }

    [SkippableTheory]
    [InlineData("Preview/Map", 0.01)]
    [InlineData("Preview/Map/Thumbnail", 0.002)]
    public void TheMapShowsItsMarkersAndLine(string scene, double minBright)
    {
        string? display = XServer.Display(out string reason);
        Skip.If(display == null, reason);
        string shot = Path.Combine(dataDir, scene.Replace('/', '-') + ".png");

        var run = GameProcess.Run(display!, dataDir, TimeSpan.FromSeconds(90), "--scene", scene, "--screenshot", shot, "--frames", "90");

        Assert.False(run.TimedOut, "the game did not quit after its screenshot:\n" + run.Output);
        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}:\n{run.Output}");
        Assert.Empty(run.LogLines("ERROR"));
        string log = File.ReadAllText(Path.Combine(dataDir, "vka.log"));
        Assert.Contains("[Map] preview: 7 events at 5 places, 1 line", log, StringComparison.Ordinal);
        var s = Screenshot.Read(shot);
        Assert.True(s.DistinctColours > 200, $"too few colours for coloured countries and markers ({s.DistinctColours})");
        Assert.InRange(s.BrightShare, minBright, 0.3);
    }
}

using Vka.Tests.Shared;

namespace Vka.Tests.Map.City;

/// <summary>
/// An open city map in a real window: Paris's plan with event markers, an arrest on its route
/// with its running-action panel, and the world map as the thumbnail at the top left.
/// </summary>
[Trait("Category", "Window")]
public sealed class CityWindowTests : IDisposable
{
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "vka-city-window-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(dataDir)) Directory.Delete(dataDir, true);
    }

    [SkippableFact]
    public void AnOpenCityShowsItsPlanMarkersARouteAndTheWorldThumbnail()
    {
        string? display = XServer.Display(out string reason);
        Skip.If(display == null, reason);
        string shot = Path.Combine(dataDir, "city.png");

        var run = GameProcess.Run(display!, dataDir, TimeSpan.FromSeconds(90), "--scene", "Preview/City", "--screenshot", shot, "--frames", "110");

        Assert.False(run.TimedOut, "the game did not quit after its screenshot:\n" + run.Output);
        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}:\n{run.Output}");
        Assert.Empty(run.LogLines("ERROR"));
        string log = File.ReadAllText(Path.Combine(dataDir, "vka.log"));
        Assert.Contains("[Map] city preview: 4 events at 2 places", log, StringComparison.Ordinal);
        var s = Screenshot.Read(shot);
        Assert.True(s.DistinctColours > 200, $"too few colours for a plan, markers and the thumbnail ({s.DistinctColours})");
        Assert.InRange(s.BrightShare, 0.005, 0.3);
    }
}

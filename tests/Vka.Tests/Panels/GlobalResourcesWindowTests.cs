namespace Vka.Tests.Panels;

/// <summary>The agency-wide resources drawer opened on a new game with the legislation running, in a real window.</summary>
[Trait("Category", "Window")]
public sealed class GlobalResourcesWindowTests : IDisposable
{
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "vka-drawer-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(dataDir)) Directory.Delete(dataDir, true);
    }

    [SkippableFact]
    public void TheOpenDrawerShowsThePoolTheMissionsAndTheRunningBar()
    {
        var s = PanelWindowTests.Shoot("GameGlobalResources", dataDir, Path.Combine(dataDir, "drawer.png"), frames: 300);
        Assert.True(s.DistinctColours > 200, $"the picture is nearly blank ({s.DistinctColours} colours)");
        Assert.InRange(s.BrightShare, 0.005, 0.4);
    }
}

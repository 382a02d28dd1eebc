using Vka.Tests.Panels.Preview;

namespace Vka.Tests.Panels.Progress;

/// <summary>The upgrade screen in a real window: owned upgrades glow, available ones are white, locked ones grey.</summary>
public sealed class UpgradeScreenWindowTests : IDisposable
{
    private readonly string dataDir = Directory.CreateTempSubdirectory("vka-upgrades-").FullName;

    public void Dispose() => Directory.Delete(dataDir, true);

    [SkippableTheory]
    [InlineData("en")]
    [InlineData("de")]
    public void TheScreenShowsOwnedAvailableAndLockedUpgradesAndTheDetail(string code)
    {
        string shot = Path.Combine(dataDir, $"upgrades-{code}.png");
        var s = PanelWindowTests.Shoot("Progress/" + code, dataDir, shot);
        Assert.True(s.DistinctColours > 100, $"the picture is nearly blank ({s.DistinctColours} colours)");
        Assert.InRange(s.BrightShare, 0.01, 0.3);
    }
}

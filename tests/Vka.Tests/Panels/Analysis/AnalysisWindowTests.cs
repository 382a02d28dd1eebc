using Vka.Tests.Panels.Preview;

namespace Vka.Tests.Panels.Analysis;

/// <summary>The detail window, the analysis window, a twelve-person graph and the action menu on a stand-in marker, in a real window.</summary>
[Trait("Category", "Window")]
public sealed class AnalysisWindowTests : IDisposable
{
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "vka-analysis-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(dataDir)) Directory.Delete(dataDir, true);
    }

    [SkippableTheory]
    [InlineData("Detail", 300)]
    [InlineData("Analysis/zh-CN", 200)]
    [InlineData("Graph", 300)]
    [InlineData("ContextMenu", 100)]
    public void TheWindowIsDrawn(string preview, int colours)
    {
        string shot = Path.Combine(dataDir, preview.Replace('/', '-') + ".png");
        var s = PanelWindowTests.Shoot(preview, dataDir, shot, frames: 60);
        Assert.True(s.DistinctColours > colours, $"the picture is nearly blank ({s.DistinctColours} colours)");
        Assert.InRange(s.BrightShare, 0.002, 0.4);
    }
}

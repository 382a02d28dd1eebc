using Vka.Tests.Shared;

namespace Vka.Tests.Panels;

/// <summary>The pop-ups, the internal message and the toasts in a real window, saved as pictures.</summary>
[Trait("Category", "Window")]
public sealed class AlertWindowTests : IDisposable
{
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "vka-alerts-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(dataDir)) Directory.Delete(dataDir, true);
    }

    [SkippableTheory]
    [InlineData("Alert", 40)]
    [InlineData("Info/de", 40)]
    [InlineData("Resource", 40)]
    [InlineData("Reward/ru", 40)]
    [InlineData("Message/zh-CN", 40)]
    [InlineData("Toasts", 120)]
    public void EachWindowShowsItsTextsPicturesAndRows(string preview, int frames)
    {
        string shot = Path.Combine(dataDir, preview.Replace('/', '-') + ".png");
        Screenshot s = PanelWindowTests.Shoot(preview, dataDir, shot, frames);
        Assert.True(s.DistinctColours > 40, $"the picture is nearly blank ({s.DistinctColours} colours)");
        // The message panel is small and draws a random agent portrait, some of them dark.
        Assert.InRange(s.BrightShare, 0.001, 0.3);
    }
}

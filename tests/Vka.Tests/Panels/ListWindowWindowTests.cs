/*
 * Renders previews of both windows through PanelWindowTests.Shoot and judges the pictures by two
 * rough measures, the number of distinct colours and the share of bright pixels, so layout changes
 * pass but a blank or washed-out picture fails.
 */
namespace Vka.Tests.Panels;

/// <summary>The event window and the case file in a real window at 1920x1080, saved as pictures.</summary>
[Trait("Category", "Window")]
public sealed class ListWindowWindowTests : IDisposable
{
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "vka-listwindows-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The folder may not exist if a test was skipped before it drew anything.
        if (Directory.Exists(dataDir)) Directory.Delete(dataDir, true);
    }

    [SkippableTheory]
    [InlineData("EventWindow")]
    [InlineData("EventWindowEnd")]
    [InlineData("EventWindow/zh-CN")]
    public void TheEventWindowShowsItsTitleTextHeadersAndCards(string preview)
    {
        // The slash before the language code would be read as a folder, so "EventWindow/zh-CN" is
        // saved as "EventWindow-zh-CN.png".
        string shot = Path.Combine(dataDir, preview.Replace('/', '-') + ".png");
        var s = PanelWindowTests.Shoot(preview, dataDir, shot, frames: 120);
        Assert.True(s.DistinctColours > 200, $"the picture is nearly blank ({s.DistinctColours} colours)");
        Assert.InRange(s.BrightShare, 0.005, 0.3);
    }

    [SkippableTheory]
    [InlineData("CaseFile")]
    [InlineData("CaseFile/de")]
    public void TheCaseFileShowsItsTabsAndCards(string preview)
    {
        string shot = Path.Combine(dataDir, preview.Replace('/', '-') + ".png");
        var s = PanelWindowTests.Shoot(preview, dataDir, shot, frames: 120);
        Assert.True(s.DistinctColours > 200, $"the picture is nearly blank ({s.DistinctColours} colours)");
        Assert.InRange(s.BrightShare, 0.005, 0.3);
    }
}

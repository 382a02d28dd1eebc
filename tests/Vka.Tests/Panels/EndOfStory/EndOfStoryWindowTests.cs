/*
 * Renders named previews through PanelWindowTests.Shoot and judges each picture by its number of
 * colours and its bright share, not against a stored image. Pictures go to a temporary folder
 * unique to the test, which Dispose removes.
 */
using Vka.Tests.Shared;

namespace Vka.Tests.Panels.EndOfStory;

/// <summary>The summary, both results, a warning and a choice in a real window, saved as pictures.</summary>
[Trait("Category", "Window")]
public sealed class EndOfStoryWindowTests : IDisposable
{
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "vka-endofstory-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The folder may not exist, for instance when a test is skipped before anything is
        // written.
        if (Directory.Exists(dataDir)) Directory.Delete(dataDir, true);
    }

    [SkippableTheory]
    [InlineData("Summary", 12, 0.002, 0.3)]
    [InlineData("Summary", 150, 0.01, 0.3)]
    [InlineData("ResultSuccess/de", 40, 0.01, 0.3)]
    [InlineData("ResultFailure/zh-CN", 40, 0.002, 0.3)]
    [InlineData("FutureEvent", 120, 0.005, 0.3)]
    [InlineData("Choice", 60, 0.002, 0.2)]
    public void ThePanelShowsInARealWindow(string preview, int frames, double minBright, double maxBright)
    {
        // A slash would be read as a subfolder, so "ResultSuccess/de" at 40 frames is saved as
        // ResultSuccess-de-40.png.
        string shot = Path.Combine(dataDir, preview.Replace('/', '-') + "-" + frames + ".png");
        var s = PanelWindowTests.Shoot(preview, dataDir, shot, frames);
        Assert.True(s.DistinctColours > 20, $"the picture is nearly blank ({s.DistinctColours} colours)");
        Assert.InRange(s.BrightShare, minBright, maxBright);
    }
}

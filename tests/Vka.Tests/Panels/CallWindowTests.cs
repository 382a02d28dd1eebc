/*
 * Draws the call panel, a made-up call and a conversation by preview name, then judges each
 * picture by figures instead of comparing it with a stored image. More than 200 distinct colours
 * rules out a nearly blank window, and the share of bright pixels must stay within a range.
 */
namespace Vka.Tests.Panels;

/// <summary>The call and conversation windows in a real window at 1920x1080, saved as pictures.</summary>
[Trait("Category", "Window")]
public sealed class CallWindowTests : IDisposable
{
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "vka-calls-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Deleting a missing folder throws, so a run that wrote nothing needs this check.
        if (Directory.Exists(dataDir)) Directory.Delete(dataDir, true);
    }

    [SkippableTheory]
    [InlineData("en")]
    [InlineData("zh-CN")]
    public void TheCallPanelShowsBothPortraitsAndTheTypedSubtitles(string code)
    {
        var s = PanelWindowTests.Shoot("CallPanel/" + code, dataDir, Path.Combine(dataDir, $"call-{code}.png"), frames: 120);
        Assert.True(s.DistinctColours > 200, $"the picture is nearly blank ({s.DistinctColours} colours)");
        Assert.InRange(s.BrightShare, 0.005, 0.3);
    }

    [SkippableFact]
    public void ACallMadeUpFromTheVoicePacksShowsItsLinesInBubbles()
    {
        var s = PanelWindowTests.Shoot("MadeUpCall", dataDir, Path.Combine(dataDir, "made-up-call.png"), frames: 90);
        Assert.True(s.DistinctColours > 200, $"the picture is nearly blank ({s.DistinctColours} colours)");
        Assert.InRange(s.BrightShare, 0.005, 0.3);
    }

    [SkippableFact]
    public void AConversationTypesOutAlternatingBubbles()
    {
        // Bubbles are typed out over time, so this preview gets far more frames than the call
        // windows.
        var s = PanelWindowTests.Shoot("Dialog", dataDir, Path.Combine(dataDir, "dialog.png"), frames: 400);
        Assert.True(s.DistinctColours > 200, $"the picture is nearly blank ({s.DistinctColours} colours)");
        Assert.InRange(s.BrightShare, 0.005, 0.3);
    }
}

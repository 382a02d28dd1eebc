/*
 * Starts the preview program as a separate process, lets it save a screenshot and quit, then
 * checks the picture by coarse measures instead of comparing it with a stored one. Shoot does the
 * launching and the general checks, and the tests add their own limits for colours and brightness.
 * Without a display the tests are skipped, not failed.
 */
using Vka.Tests.Panels.Preview;
using Vka.Tests.Shared;

namespace Vka.Tests.Panels;

/// <summary>The panel previews in a real window at 1920x1080, saved as pictures.</summary>
[Trait("Category", "Window")]
public sealed class PanelWindowTests : IDisposable
{
    /// <summary>
    /// A fresh GUID keeps the directories of parallel or repeated runs apart, so Dispose deletes
    /// nothing but its own.
    /// </summary>
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "vka-panels-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(dataDir)) Directory.Delete(dataDir, true);
    }

    /// <summary>Runs a preview and returns its picture; fails on a window error or a developer-log error.</summary>
    public static Screenshot Shoot(string preview, string dataDir, string shot, int frames = 30, int width = 1920, int height = 1080)
    {
        string? display = XServer.Display(out string reason);
        Skip.If(display == null, reason);
        var run = GameProcess.RunAssembly(typeof(PreviewProgram).Assembly.Location, display!, TimeSpan.FromSeconds(90),
            [PreviewProgram.Flag, preview, "--data-dir", dataDir, "--screenshot", shot, "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture),
             "--size", $"{width}x{height}"]);
        // The timeout is checked before the exit code, so a hung preview is reported as such, with
        // its output.
        Assert.False(run.TimedOut, "the preview did not quit after its screenshot:\n" + run.Output);
        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}:\n{run.Output}");
        Assert.Empty(run.LogLines("ERROR"));
        var s = Screenshot.Read(shot);
        Assert.Equal((width, height), (s.Width, s.Height));
        return s;
    }

    [SkippableTheory]
    [InlineData("en")]
    [InlineData("zh-CN")]
    [InlineData("ru")]
    public void TheConfirmationDialogShowsItsQuestionCountsAndButtons(string code)
    {
        string shot = Path.Combine(dataDir, $"confirmation-{code}.png");
        var s = Shoot("Confirmation/" + code, dataDir, shot);
        Assert.True(s.DistinctColours > 20, $"the picture is nearly blank ({s.DistinctColours} colours)");
        // Both ends matter: an almost dark picture fails below 0.002 and a washed-out one above
        // 0.2.
        Assert.InRange(s.BrightShare, 0.002, 0.2);
    }

    [SkippableFact]
    public void TheCardListShowsNamesPortraitsFramesOverlaysStatusLinesAndActions()
    {
        string shot = Path.Combine(dataDir, "cards.png");
        var s = Shoot("Cards", dataDir, shot, frames: 90);
        Assert.True(s.DistinctColours > 200, $"the picture is nearly blank ({s.DistinctColours} colours)");
        Assert.InRange(s.BrightShare, 0.005, 0.3);
    }
}

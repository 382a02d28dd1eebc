/*
 * Starts the game as a separate process on an X display, at a tutorial preview scene, and judges
 * it only by what it leaves behind: exit code, screenshot and log. Run does the launch and the
 * checks common to all scenes, then returns the log, in which the tests look for their step line.
 * The data folder has a random name for each test instance, holds both the picture and vka.log,
 * and is removed by Dispose.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Vka.Shell.Tutorial;
using Vka.Tests.Shared;

namespace Vka.Tests.Shell.Tutorial;

[Trait("Category", "Window")]
public sealed partial class TutorialWindowTests : IDisposable
{
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "vka-window-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(dataDir)) Directory.Delete(dataDir, true);
    }

    private (string Log, Screenshot Shot) Run(string scene, int frames)
    {
        string? display = XServer.Display(out string reason);
        // Without a display the test counts as skipped, not failed; this works by an exception, so
        // callers need the Skippable attributes.
        Skip.If(display == null, reason);
        string shot = Path.Combine(dataDir, "tutorial.png");

        var run = GameProcess.Run(display!, dataDir, TimeSpan.FromSeconds(120), "--new-game", "--scene", scene, "--screenshot", shot, "--frames", frames.ToString(CultureInfo.InvariantCulture));

        // A timeout is checked first, so that a hang is reported as one and not as a bad exit
        // code.
        Assert.False(run.TimedOut, "the game did not quit after its screenshot:\n" + run.Output);
        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}:\n{run.Output}");
        var s = Screenshot.Read(shot);
        Assert.True(s.DistinctColours > 20, $"the picture is nearly blank ({s.DistinctColours} colours)");
        string log = File.ReadAllText(Path.Combine(dataDir, "vka.log"));
        Assert.DoesNotContain("ERROR", log, StringComparison.Ordinal);
        return (log, s);
    }

    [SkippableFact]
    public void TheIntroductionPagesAreDrawnOverTheGame()
    {
        var (log, _) = Run("Preview/Tutorial/Pages", 300);
        Assert.Contains("tutorial step 1", log, StringComparison.Ordinal);
    }

    [GeneratedRegex(@"tutorial preview ready: highlight (\d+) frame (-?\d+) (-?\d+) (\d+) (\d+) control (-?\d+) (-?\d+) (\d+) (\d+)")]
    private static partial Regex ReadyLine();

    // The preview drives the tutorial in-process and logs once the highlight sits on its control;
    // the frames leave it time to get there on a busy machine.
    [SkippableTheory]
    [InlineData("Preview/Tutorial/Hint", 5, 1)]
    [InlineData("Preview/Tutorial/Hint/Upgrades", 6, 2)]
    [InlineData("Preview/Tutorial/Hint/Call", 12, 6)]
    public void AHintIsDrawnOverTheGameWithTheHighlightOnItsControl(string scene, int step, int highlight)
    {
        var (log, _) = Run(scene, 600);

        Assert.True(log.Contains($"tutorial step {step}", StringComparison.Ordinal), $"no step {step}:\n{log}");
        var m = ReadyLine().Match(log);
        Assert.True(m.Success, $"the highlight did not reach its control:\n{log}");
        // Group 0 is the whole match, so n[0] is the highlight's number, n[1] to n[4] the frame's
        // x, y, width and height, and n[5] to n[8] the control's. A frame 10 20 100 50 holds a
        // control 15 25 80 40: 10 <= 15, 20 <= 25, 110 >= 95 and 70 >= 65.
        int[] n = Enumerable.Range(1, 9).Select(i => int.Parse(m.Groups[i].Value, CultureInfo.InvariantCulture)).ToArray();
        Assert.Equal(highlight, n[0]);
        // The frame lies around the control.
        Assert.True(n[1] <= n[5] && n[2] <= n[6] && n[1] + n[3] >= n[5] + n[7] && n[2] + n[4] >= n[6] + n[8], m.Value);
        Assert.Contains(TutorialPreviewScenes.ReadyLine, log, StringComparison.Ordinal);
    }
}

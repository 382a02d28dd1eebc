/*
 * Runs the game as a separate process on the call preview scene, lets it save a screenshot, and
 * judges the picture by the share of pixels near the bubble colours and by its brightness. It
 * needs a display and is skipped without one.
 */
using Raylib_cs;
using Vka.Session.Voice;
using Vka.Tests.Shared;

namespace Vka.Tests.Session.Voice;

/// <summary>The call's bubbles in a real window, half typed, in English and in Chinese.</summary>
[Trait("Category", "Window")]
public sealed class CallWindowTests : IDisposable
{
    /// <summary>
    /// A fresh random name keeps the language cases, each with its own test instance, out of each
    /// other's files.
    /// </summary>
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "vka-call-window-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // A skipped case may never have created the folder.
        if (Directory.Exists(dataDir)) Directory.Delete(dataDir, true);
    }

    [SkippableTheory]
    [InlineData("en")]
    [InlineData("zh-CN")]
    public void TheBubblesOfACallShowHalfTyped(string code)
    {
        string? display = XServer.Display(out string reason);
        // Skip.If ends the test by throwing, so display is not null below.
        Skip.If(display == null, reason);
        string shot = Path.Combine(dataDir, $"call-{code}.png");

        var run = GameProcess.Run(display!, dataDir, TimeSpan.FromSeconds(90),
            "--scene", CallPreviewScene.Name + "/" + code, "--screenshot", shot, "--frames", "40");

        Assert.False(run.TimedOut, "the preview did not quit after its screenshot:\n" + run.Output);
        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}:\n{run.Output}");
        Assert.Empty(run.LogLines("ERROR"));
        var s = Screenshot.Read(shot);
        Assert.True(s.DistinctColours > 20, $"the picture is nearly blank ({s.DistinctColours} colours)");
        // Three bubbles on the left, two on the right, and bright text on them.
        Assert.InRange(Share(shot, CallSubtitlesView.LeftColor), 0.02, 0.2);
        Assert.InRange(Share(shot, CallSubtitlesView.RightColor), 0.005, 0.1);
        Assert.InRange(s.BrightShare, 0.002, 0.1);
    }

    // The share of pixels within a small distance of a colour.
    private static unsafe double Share(string path, Engine.Rendering.Color colour)
    {
        var image = Raylib.LoadImage(path);
        var pixels = Raylib.LoadImageColors(image);
        try
        {
            // Every pixel is compared, with alpha ignored.
            int n = image.Width * image.Height, near = 0;
            for (int i = 0; i < n; i++)
            {
                var c = pixels[i];
                // The channel differences are summed: 4+4+3 counts as near, 4+4+4 does not.
                if (Math.Abs(c.R - colour.R) + Math.Abs(c.G - colour.G) + Math.Abs(c.B - colour.B) < 12) near++;
            }
            // Without the cast, integer division would give 0.
            return near / (double)n;
        }
        finally
        {
            // Both buffers are native memory that the garbage collector does not free.
            Raylib.UnloadImageColors(pixels);
            Raylib.UnloadImage(image);
        }
    }
}

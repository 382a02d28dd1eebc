/*
 * Runs the showcase scene in a child process with a real window, then reads back the screenshot it
 * wrote. Each size is skipped with a reason where no X display is to be had, and the collection
 * keeps these tests from running in parallel with others.
 */
using Engine.Core;
using Engine.Rendering;
using Vka.Tests.Shared;

namespace Engine.Tests.UI;

/// <summary>Window tests run one at a time.</summary>
[CollectionDefinition("UiWindow", DisableParallelization = true)]
public sealed class UiWindowCollection { }

[Trait("Category", "Window")]
[Collection("UiWindow")]
public sealed class UiWindowTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so each child process gets a folder of its own.
    /// </summary>
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "vka-ui-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(dataDir)) Directory.Delete(dataDir, true);
    }

    /// <summary>Screenshots are kept in the test output folder for people to look at.</summary>
    public static string ShotPath(int w, int h) => Path.Combine(AppContext.BaseDirectory, "screenshots", $"ui-showcase-{w}x{h}.png");

    [SkippableTheory]
    [InlineData(1600, 900)]
    [InlineData(1280, 1024)]
    public void TheShowcaseDrawsEveryWidgetInARealWindow(int width, int height)
    {
        string shot = ShotPath(width, height);
        string? display = XServer.Display(out string reason);
        Skip.If(display == null, reason);
        // A picture left from an earlier run would otherwise satisfy the check for the file below.
        if (File.Exists(shot)) File.Delete(shot);

        var run = WindowProgram.RunChild("ui-showcase", display!, dataDir, shot,
            width.ToString(System.Globalization.CultureInfo.InvariantCulture), height.ToString(System.Globalization.CultureInfo.InvariantCulture));

        Assert.True(!run.TimedOut && run.ExitCode == 0, $"exit code {run.ExitCode}:\n{run.Output}");
        Assert.True(File.Exists(shot), "no screenshot written");
        var s = Screenshot.Read(shot);
        Assert.Equal((width, height), (s.Width, s.Height));
        // A blank or barely drawn window has few colours and fails here.
        Assert.True(s.DistinctColours > 200, $"only {s.DistinctColours} colours");
    }
}

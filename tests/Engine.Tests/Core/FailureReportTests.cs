/*
 * Checks how faults that repeat every frame are logged: the first in full with its stack trace,
 * later ones as a count at 10 and 100, and a total when the scene goes. LoggingHost builds a scene
 * with one behaviour that throws in Update and one that throws while drawing. The tests capture
 * the log, run frames, and use Lines to pick out the entries of one fault by its place text.
 */
using Engine.Core;
using Engine.Rendering;

namespace Engine.Tests.Core;

public class FailureReportTests
{
    private sealed class BrokenUpdate : Behaviour
    {
        protected override void Update() => throw new InvalidOperationException("update broke");
    }

    private sealed class BrokenDrawing : Behaviour, IDrawable
    {
        public void Draw(IRenderBackend backend) => throw new InvalidOperationException("draw broke");
    }

    // A host that logs what behaviours throw, as the window host does.
    private static HeadlessHost LoggingHost()
    {
        // Logged errors would otherwise fail the frame, and rethrown exceptions would leave it, so
        // both settings are needed to run on through the faults.
        var host = new HeadlessHost { ExpectErrors = true };
        host.Scenes.RethrowExceptions = false;
        host.Scenes.Register("Broken", _ =>
        {
            new SceneObject("updater").AddComponent<BrokenUpdate>();
            new SceneObject("painter").AddComponent<BrokenDrawing>();
        });
        host.Scenes.Register("Empty", _ => { });
        host.LoadScene("Broken");
        return host;
    }

    private static List<string> Lines(LogCapture log, string fragment) =>
        log.Errors.Select(l => l.Message).Where(m => m.Contains(fragment, StringComparison.Ordinal)).ToList();

    [Theory]
    [InlineData("updater (BrokenUpdate).Update", "update broke")]
    [InlineData("draw of painter (BrokenDrawing)", "draw broke")]
    public void AFaultEveryFrameIsLoggedInFullOnceThenCounted(string where, string message)
    {
        using var log = DevLog.Capture();
        using var host = LoggingHost();
        host.RunFrames(150);
        host.LoadScene("Empty");
        host.RunFrames(5);

        var lines = Lines(log, where);
        // 150 faults give four lines: the 1st in full, the 10th, the 100th, and the total once the
        // Empty scene replaces the broken one.
        Assert.Equal(4, lines.Count);
        Assert.Contains(message, lines[0]);
        Assert.Contains(" at ", lines[0]);
        // The word " at " marks a stack trace, which only the first line may carry.
        Assert.Single(lines, l => l.Contains(" at ", StringComparison.Ordinal));
        Assert.EndsWith($"again, 10 times so far: InvalidOperationException: {message}", lines[1]);
        Assert.EndsWith($"again, 100 times so far: InvalidOperationException: {message}", lines[2]);
        Assert.EndsWith(": 150 times in all", lines[3]);
    }

    [Fact]
    public void TheCountStartsAgainInTheNextSceneAndEndsWithTheHost()
    {
        using var log = DevLog.Capture();
        using (var host = LoggingHost())
        {
            host.RunFrames(3);
            host.LoadScene("Broken");
            host.RunFrames(10);
        }

        var lines = Lines(log, "updater (BrokenUpdate).Update");
        // The order is full report, total of 3 on reload, full report again, then the 10th fault.
        // Disposing the host adds no further line for this fault.
        Assert.Equal(2, lines.Count(l => l.Contains(" at ", StringComparison.Ordinal)));
        Assert.EndsWith(": 3 times in all", lines[1]);
        Assert.Contains("again, 10 times so far", lines[3]);
        Assert.Equal(4, lines.Count);
    }
}

/*
 * Drives ConsoleOverlay without a window and reads back its output, history and scroll position.
 * Setup puts the commands and the overlay on one object and runs a frame, so the commands are
 * registered before a test begins. Lines then arrive in one of two ways: as keys and typed
 * characters through host.Input, which need frames to take effect, or by setting InputLine and
 * calling Submit, which acts at once.
 */
using Engine.Core;
using Engine.DevConsole;
using Engine.Input;

namespace Engine.Tests.DevConsole;

public class ConsoleOverlayTests
{
    internal sealed class TestCommands : Behaviour
    {
        protected override void Start() => DeveloperConsole.Register(this);
        protected override void OnDestroy() => DeveloperConsole.Unregister(this);

        [Command("This commmand a test command.")]
        public void Test(string testString) => DevLog.Info("This is a test command with parameter: " + testString);

        /// <summary>
        /// Gives the same text to the log and as its result, while Answer gives it as a result
        /// alone; together they show when the overlay must drop a repeat.
        /// </summary>
        [Command("logs its answer and returns it")]
        public string Echo(string text)
        {
            DevLog.Info("echo: " + text);
            return "echo: " + text;
        }

        [Command] public string Answer() => "42";
    }

    /// <summary>
    /// Holds the key for one frame and releases it for the next, so that two calls in a row with
    /// the same key count as two presses.
    /// </summary>
    private static void Press(HeadlessHost host, Key key)
    {
        host.Input.SetKey(key, true);
        host.Step();
        host.Input.SetKey(key, false);
        host.Step();
    }

    /// <summary>
    /// The host passes to the caller, who must dispose it; the tests do so with a using variable.
    /// </summary>
    private static (HeadlessHost Host, ConsoleOverlay Overlay) Setup()
    {
        var host = new HeadlessHost();
        var o = new SceneObject("console");
        o.AddComponent<TestCommands>();
        var overlay = o.AddComponent<ConsoleOverlay>();
        host.Step();
        return (host, overlay);
    }

    [Fact]
    public void TheBackquoteOpensTheConsoleWhereATypedCommandRunsOnEnter()
    {
        var (host, overlay) = Setup();
        using var _ = host;
        Press(host, Key.BackQuote);
        Assert.True(overlay.IsOpen);

        // The leading backquote stands for the character that the opening key also types, which
        // must not end up in the line. The x at the end is there for Backspace to remove.
        host.Input.Type("`test \"two words\"x");
        host.Step();
        Press(host, Key.Backspace);
        Press(host, Key.Enter);

        Assert.Equal("", overlay.InputLine);
        Assert.Equal(new[] { "> test \"two words\"", "This is a test command with parameter: two words" },
            overlay.Output.Select(l => l.Text));
        Assert.True(host.Headless.DrawCalls > 2);

        Assert.True(DeveloperConsole.CapturesKeyboard);
        // Pressed by hand and not through Press, because the checks belong between the key going
        // down and coming up.
        host.Input.SetKey(Key.Escape, true);
        host.Step();
        Assert.False(overlay.IsOpen);
        Assert.True(DeveloperConsole.CapturesKeyboard); // the game must not take this Escape too
        host.Input.SetKey(Key.Escape, false);
        host.RunFrames(2);
        Assert.False(DeveloperConsole.CapturesKeyboard);
    }

    [Fact]
    public void BadInputShowsItsMessageAndHistoryRecallsEarlierLines()
    {
        var (host, overlay) = Setup();
        using var _ = host;
        overlay.Open();
        foreach (var line in new[] { "nosuch", "test a", "test a", "help" })
        {
            overlay.InputLine = line;
            overlay.Submit();
        }

        Assert.Contains(overlay.Output, l => l.Text.StartsWith("unknown command 'nosuch'", StringComparison.Ordinal) && l.Level == LogLevel.Warning);
        Assert.Contains(overlay.Output, l => l.Text.StartsWith("test testString:string", StringComparison.Ordinal));
        // The second 'test a' repeats the line before it and is not stored again, so four
        // submitted lines leave three entries.
        Assert.Equal(new[] { "nosuch", "test a", "help" }, overlay.History);

        Press(host, Key.Up);
        Press(host, Key.Up);
        // Two steps up pass 'help' and reach 'test a'. Two steps down pass 'help' again and go
        // beyond the newest entry, which empties the line.
        Assert.Equal("test a", overlay.InputLine);
        Press(host, Key.Down);
        Press(host, Key.Down);
        Assert.Equal("", overlay.InputLine);
    }

    [Fact]
    public void ThePaneKeepsAtMostItsLineLimitAndScrollsBack()
    {
        var (host, overlay) = Setup();
        using var _ = host;
        overlay.MaxLines = 50;
        overlay.Open();
        for (int i = 0; i < 80; i++) DevLog.Info("line " + i);

        Assert.Equal(50, overlay.Output.Count);
        Assert.Equal("line 79", overlay.Output[^1].Text);
        host.Step();
        Press(host, Key.PageUp);
        // The offset counts back from the newest output, so 0 means the pane is at its end.
        Assert.True(overlay.ScrollOffset > 0);
        Press(host, Key.PageDown);
        Assert.Equal(0, overlay.ScrollOffset);
    }

    [Fact]
    public void AnAnswerThatTheCommandAlsoLoggedIsShownOnce()
    {
        var (host, overlay) = Setup();
        using var _ = host;
        overlay.Open();
        foreach (var line in new[] { "echo hi", "answer" })
        {
            overlay.InputLine = line;
            overlay.Submit();
        }

        // The echoed text was already shown through the log and appears once; '42' was not logged,
        // so it is shown from the result.
        Assert.Equal(new[] { "> echo hi", "echo: hi", "> answer", "42" }, overlay.Output.Select(l => l.Text));
    }
}

using Engine.Core;
using Engine.Input;

namespace Engine.DevConsole;

/// <summary>
/// The developer console overlay: the backquote key opens and closes it; it shows the developer
/// log and command results in a scrolling pane above an input line with history (Up, Down),
/// runs the line on Enter, scrolls with Page Up and Page Down and closes on Escape.
/// </summary>
public sealed partial class ConsoleOverlay : Behaviour
{
    private readonly List<ConsoleLine> output = new();
    private readonly List<string> history = new();
    private EngineContext? context;
    private int mainThread;
    private int historyIndex;
    private List<string>? loggedDuringRun;

    /// <summary>Lines kept in the pane; older ones are dropped.</summary>
    public int MaxLines { get; set; } = 500;
    public bool IsOpen { get; private set; }
    /// <summary>What is typed on the input line.</summary>
    public string InputLine { get; set; } = "";
    public IReadOnlyList<ConsoleLine> Output => output;
    public IReadOnlyList<string> History => history;
    /// <summary>Lines scrolled up from the newest.</summary>
    public int ScrollOffset { get; private set; }

    public void Open() => IsOpen = true;
    public void Close() => IsOpen = false;
    public void Toggle() => IsOpen = !IsOpen;

    /// <summary>Runs the input line (as Enter does) and remembers it in the history.</summary>
    public void Submit()
    {
        string line = InputLine.Trim();
        InputLine = "";
        historyIndex = history.Count;
        if (line.Length == 0) return;
        if (history.Count == 0 || history[^1] != line) history.Add(line);
        historyIndex = history.Count;
        ScrollOffset = 0;
        Add("> " + line, LogLevel.Info);
        loggedDuringRun = new List<string>();
        try { DeveloperConsole.Execute(line); }
        finally { loggedDuringRun = null; }
    }

    protected override void OnEnable()
    {
        context = EngineContext.Current;
        mainThread = Environment.CurrentManagedThreadId;
        DeveloperConsole.Registry.Output += OnResult;
        DevLog.Logged += OnLogged;
    }

    protected override void OnDisable()
    {
        DevLog.Logged -= OnLogged;
        if (context?.FindService<CommandRegistry>() is { } registry) registry.Output -= OnResult;
        IsOpen = false;
    }

    protected override void Update()
    {
        bool wasOpen = IsOpen;
        HandleKeys();
        if (wasOpen || IsOpen) DeveloperConsole.Registry.KeyboardHeldUntilFrame = GameTime.FrameCount + 1;
    }

    private void HandleKeys()
    {
        if (GameInput.GetKeyDown(Key.BackQuote))
        {
            Toggle();
            return;
        }
        if (!IsOpen) return;
        if (GameInput.GetKeyDown(Key.Escape))
        {
            Close();
            return;
        }
        foreach (char c in GameInput.State.TypedCharacters)
            if (c != '`' && !char.IsControl(c)) InputLine += c;
        if (GameInput.GetKeyDown(Key.Backspace) && InputLine.Length > 0) InputLine = InputLine[..^1];
        if (GameInput.GetKeyDown(Key.Enter) || GameInput.GetKeyDown(Key.KeypadEnter)) Submit();
        if (GameInput.GetKeyDown(Key.Up)) Recall(-1);
        if (GameInput.GetKeyDown(Key.Down)) Recall(+1);
        if (GameInput.GetKeyDown(Key.PageUp)) ScrollOffset = Math.Min(Math.Max(0, output.Count - 1), ScrollOffset + PageLines);
        if (GameInput.GetKeyDown(Key.PageDown)) ScrollOffset = Math.Max(0, ScrollOffset - PageLines);
    }

    private void Recall(int direction)
    {
        if (history.Count == 0) return;
        historyIndex = Math.Clamp(historyIndex + direction, 0, history.Count);
        InputLine = historyIndex < history.Count ? history[historyIndex] : "";
    }

    private void OnResult(CommandResult result)
    {
        // A command that logs its answer and returns it too is shown once.
        if (loggedDuringRun?.Contains(result.Message) == true) return;
        Add(result.Message, result.Ok ? LogLevel.Info : LogLevel.Warning);
    }

    private void OnLogged(LogLine line)
    {
        // The log is process-wide: keep what this host wrote, and hand lines of other threads to the frame loop.
        var ctx = context;
        if (ctx == null || EngineContext.CurrentOrNull != ctx) return;
        if (Environment.CurrentManagedThreadId == mainThread)
        {
            loggedDuringRun?.Add(line.Message);
            Add(line.Message, line.Level);
        }
        else ctx.MainThread.Post(() => Add(line.Message, line.Level));
    }

    private void Add(string text, LogLevel level)
    {
        foreach (var part in text.Replace("\r\n", "\n").Split('\n'))
        {
            output.Add(new ConsoleLine(part, level));
            if (ScrollOffset > 0) ScrollOffset++;
        }
        if (output.Count > MaxLines)
        {
            int drop = output.Count - MaxLines;
            output.RemoveRange(0, drop);
            ScrollOffset = Math.Min(ScrollOffset, Math.Max(0, output.Count - 1));
        }
    }
}

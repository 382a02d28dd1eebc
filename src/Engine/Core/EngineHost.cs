using Engine.Input;
using Engine.Rendering;

namespace Engine.Core;

/// <summary>Settings of a host.</summary>
public sealed record HostOptions
{
    /// <summary>The game's names for its log file and data folder.</summary>
    public GameIdentity Game { get; set; } = GameIdentity.Default;
    /// <summary>The data folder (saves, preferences, log); default: <see cref="PersistentDataFolder.DefaultPath"/>.</summary>
    public string? DataFolder { get; set; }
    /// <summary>The content folder; default: "Content" beside the program.</summary>
    public string? ContentRoot { get; set; }
    public IWallClock? WallClock { get; set; }
    /// <summary>The rules' random source (see <see cref="GameRandom.Source"/>).</summary>
    public IRandomSource? Random { get; set; }
    /// <summary>The random source for looks (see <see cref="GameRandom.Looks"/>).</summary>
    public IRandomSource? LooksRandom { get; set; }
    /// <summary>Write the developer log to the game's log file in the data folder.</summary>
    public bool LogToFile { get; set; } = true;
}

/// <summary>
/// Runs the frame loop on a backend. One frame: time, input, focus, MainThread work, Start,
/// Update, routines, LateUpdate, draw, end-of-frame routines, deferred destroys, autosave of
/// preferences, then a pending scene switch.
/// </summary>
public class EngineHost : IDisposable
{
    private readonly List<IDrawable> drawList = new();
    private readonly List<IDrawable> overlayList = new();
    private bool disposed;
    private bool lastFocus = true;

    protected EngineHost(IRenderBackend backend, IFrameClock clock, HostOptions options, bool processWide)
    {
        Backend = backend;
        Game = options.Game;
        string data = options.DataFolder ?? PersistentDataFolder.DefaultPath(Game);
        Context = new EngineContext(clock, options.WallClock ?? new SystemWallClock(), data,
            options.ContentRoot ?? ResourceStore.DefaultRoot(), options.Random ?? new SeededRandom())
        {
            Backend = backend,
            LooksRandom = options.LooksRandom ?? new SeededRandom(),
        };
        ProcessWide = processWide;
        if (processWide) EngineContext.InstallForProcess(Context);
        else EngineContext.InstallForThread(Context);
        if (options.LogToFile) DevLog.SetLogFile(Context.Data.PathOf(Game.LogFileName));
        int stale = AtomicFile.RemoveStaleTemps(Context.Data.Root);
        if (stale > 0) DevLog.Info($"[Engine] removed {stale} temporary file(s) of an interrupted write from {Context.Data.Root}");
        Context.GetService<InputState>();
        Audio.AudioClipLoader.Register(Context.Content);
    }

    protected bool ProcessWide { get; }
    /// <summary>The names of the game this host runs.</summary>
    public GameIdentity Game { get; }
    public EngineContext Context { get; }
    public IRenderBackend Backend { get; }
    public InputState Input => Context.GetService<InputState>();
    public SceneRuntime Scenes => Context.Scenes;
    public Color ClearColor { get; set; } = new(16, 20, 28);

    /// <summary>Screenshot file to write at the end of the next drawn frame.</summary>
    protected string? PendingScreenshot { get; set; }

    /// <summary>True once a screenshot that was asked for could not be written.</summary>
    public bool ScreenshotFailed { get; private set; }

    /// <summary>Runs one frame.</summary>
    public void RunFrame()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        Context.Time.BeginFrame();
        Backend.PollInput(Input);
        Input.BeginFrame();
        UpdateFocus();
        Context.MainThread.Drain();
        Context.Scenes.RunUpdatePhase();
        Draw();
        Context.Scenes.RunEndOfFrame();
    }

    private void UpdateFocus()
    {
        bool focus = Backend.HasFocus;
        if (focus == lastFocus) return;
        lastFocus = focus;
        SetFocus(focus);
    }

    /// <summary>Tells every behaviour that the window gained or lost focus; without run-in-background, losing it pauses.</summary>
    public void SetFocus(bool focus)
    {
        Context.App.HasFocus = focus;
        Context.Scenes.BroadcastFocus(focus);
        SetPaused(!focus && !Context.App.RunInBackground);
    }

    /// <summary>Sends the application to the background (true) or brings it back (false).</summary>
    public void SetPaused(bool paused)
    {
        if (Context.App.IsPaused == paused) return;
        Context.App.IsPaused = paused;
        Context.Scenes.BroadcastPause(paused);
    }

    private void Draw()
    {
        Backend.BeginFrame(ClearColor);
        drawList.Clear();
        overlayList.Clear();
        foreach (var o in Context.Scenes.ActiveScene.Roots) Collect(o);
        foreach (var o in Context.Scenes.PersistentScene.Roots) Collect(o);
        drawList.AddRange(overlayList);
        foreach (var d in drawList)
        {
            try { d.Draw(Backend); }
            catch (Exception e) { SceneRuntime.Report(e, $"draw of {d}"); }
        }
        string? shot = PendingScreenshot;
        PendingScreenshot = null;
        bool saved = Backend.EndFrame(shot);
        if (shot == null) return;
        if (saved)
        {
            DevLog.Info($"[Engine] screenshot saved to {shot}");
            return;
        }
        ScreenshotFailed = true;
        DevLog.Error($"[Engine] screenshot could not be saved to {shot}");
    }

    private void Collect(SceneObject o)
    {
        if (!o.ActiveInHierarchy) return;
        foreach (var c in o.Components)
            if (c is IDrawable d && (c is not Behaviour b || b.Enabled)) (d is IOverlayDrawable ? overlayList : drawList).Add(d);
        foreach (var child in o.Children) Collect(child);
    }

    /// <summary>Saves preferences, tells behaviours, closes the log.</summary>
    public virtual void Dispose()
    {
        if (disposed) return;
        disposed = true;
        try { Context.Scenes.BroadcastQuit(); }
        finally
        {
            Context.Prefs.Save();
            foreach (var root in Context.Scenes.ActiveScene.Roots.ToArray()) root.DestroyImmediate();
            foreach (var root in Context.Scenes.PersistentScene.Roots.ToArray()) root.DestroyImmediate();
            Context.Scenes.FlushFailureCounts();
            foreach (var service in Context.Services.Values.OfType<IDisposable>().ToList()) service.Dispose();
            Backend.Dispose();
            if (ProcessWide) EngineContext.InstallForProcess(null);
            else if (EngineContext.CurrentOrNull == Context) EngineContext.InstallForThread(null);
            DevLog.SetLogFile(null);
        }
        GC.SuppressFinalize(this);
    }
}

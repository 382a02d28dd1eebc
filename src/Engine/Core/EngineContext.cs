namespace Engine.Core;

/// <summary>
/// Everything one running host owns. The window host installs its context for the whole
/// process; headless hosts install theirs on the creating thread only, so tests can run in
/// parallel, each with its own engine.
/// </summary>
public sealed class EngineContext
{
    [ThreadStatic] private static EngineContext? threadCurrent;
    private static EngineContext? processCurrent;

    internal EngineContext(IFrameClock clock, IWallClock wallClock, string dataFolder, string contentRoot, IRandomSource random)
    {
        WallClock = wallClock;
        Random = random;
        Time = new TimeState(clock);
        Data = new PersistentDataFolder(dataFolder);
        Content = new ResourceStore(contentRoot);
        Prefs = new PreferenceStore(System.IO.Path.Combine(dataFolder, PreferenceStore.FileName));
        Scenes = new SceneRuntime(this);
        MainThread = new MainThreadScheduler(() => Time.UnscaledTime);
    }

    /// <summary>The context of the running host; throws when no host runs.</summary>
    public static EngineContext Current => CurrentOrNull ?? throw new InvalidOperationException("No engine host is running on this thread.");

    public static EngineContext? CurrentOrNull => threadCurrent ?? processCurrent;

    internal static void InstallForThread(EngineContext? ctx) => threadCurrent = ctx;
    internal static void InstallForProcess(EngineContext? ctx) => processCurrent = ctx;

    public IWallClock WallClock { get; set; }
    /// <summary>The rules' random source.</summary>
    public IRandomSource Random { get; set; }
    /// <summary>The random source for looks, apart from the rules'.</summary>
    public IRandomSource LooksRandom { get; set; } = new SeededRandom();
    public TimeState Time { get; }
    public PersistentDataFolder Data { get; }
    public ResourceStore Content { get; }
    public PreferenceStore Prefs { get; }
    public SceneRuntime Scenes { get; }
    public MainThreadScheduler MainThread { get; }
    public ApplicationState App { get; } = new();
    /// <summary>The drawing backend; null only while a host is being set up.</summary>
    public Rendering.IRenderBackend? Backend { get; internal set; }
    /// <summary>Services other engine parts attach to the context (input, UI, audio), by type.</summary>
    public Dictionary<Type, object> Services { get; } = new();

    public T GetService<T>() where T : class, new() => GetService(static _ => new T());

    /// <summary>The service of type T, made by create from this context the first time it is asked for.</summary>
    internal T GetService<T>(Func<EngineContext, T> create) where T : class
    {
        if (!Services.TryGetValue(typeof(T), out var s))
        {
            s = create(this);
            Services[typeof(T)] = s;
        }
        return (T)s;
    }

    /// <summary>The service of type T if one has been made (none is made here).</summary>
    internal T? FindService<T>() where T : class => Services.TryGetValue(typeof(T), out var s) ? (T)s : null;
}

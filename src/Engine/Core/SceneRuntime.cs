namespace Engine.Core;

/// <summary>
/// Scenes and the frame phases of one host. A frame runs: MainThread work, Start of new
/// behaviours, Update, routines, LateUpdate, draw (by the host), end-of-frame routines,
/// deferred destroys, then a pending scene switch.
/// </summary>
public sealed partial class SceneRuntime
{
    private readonly EngineContext ctx;
    private readonly Dictionary<string, SceneBuilder> builders = new(StringComparer.Ordinal);
    private readonly List<Routine> routines = new();
    private readonly List<object> pendingDestroy = new();
    private readonly List<Behaviour> frameBehaviours = new();
    private readonly Scene persistent = new("DontDestroyOnLoad") { IsLoaded = true };
    private SceneLoadOperation? pendingLoad;
    private int pendingLoadFrames;

    internal SceneRuntime(EngineContext ctx)
    {
        this.ctx = ctx;
        ActiveScene = new Scene("Empty") { IsLoaded = true };
    }

    /// <summary>The scene that new root objects go into.</summary>
    public Scene ActiveScene { get; private set; }

    /// <summary>Raised after a scene has been built and become active.</summary>
    public event Action<Scene>? SceneLoaded;
    /// <summary>Raised just before the active scene is torn down.</summary>
    public event Action<Scene>? SceneUnloading;

    /// <summary>When true (headless tests), exceptions from behaviours propagate instead of being logged.</summary>
    public bool RethrowExceptions { get; set; }

    public void Register(string name, SceneBuilder builder) => builders[name] = builder;
    public bool IsRegistered(string name) => builders.ContainsKey(name);
    public IEnumerable<string> RegisteredScenes => builders.Keys;

    /// <summary>Switches scene at the end of the current frame.</summary>
    public SceneLoadOperation LoadScene(string name)
    {
        var op = RequestLoad(name);
        pendingLoadFrames = 0;
        op.Progress = 0.9f;
        return op;
    }

    /// <summary>Starts a held asynchronous load (see <see cref="SceneLoadOperation"/>).</summary>
    public SceneLoadOperation LoadSceneAsync(string name)
    {
        var op = RequestLoad(name);
        pendingLoadFrames = 3;
        return op;
    }

    private SceneLoadOperation RequestLoad(string name)
    {
        if (!builders.ContainsKey(name)) throw new ArgumentException($"Scene '{name}' is not registered.", nameof(name));
        var op = new SceneLoadOperation(name);
        pendingLoad = op;
        return op;
    }

    /// <summary>Builds a scene right now (used by hosts at start-up).</summary>
    public void LoadSceneNow(string name)
    {
        var op = RequestLoad(name);
        pendingLoad = null;
        SwitchTo(op);
    }

    /// <summary>Keeps a root object alive across scene changes.</summary>
    public void DontDestroyOnLoad(SceneObject o)
    {
        var root = o;
        while (root.Parent != null) root = root.Parent;
        root.Scene?.RemoveRoot(root);
        root.SetSceneRecursive(persistent);
        persistent.AddRoot(root);
    }

    public Scene PersistentScene => persistent;

    private void SwitchTo(SceneLoadOperation op)
    {
        var old = ActiveScene;
        SceneUnloading?.Invoke(old);
        ctx.Prefs.Save();
        foreach (var root in old.Roots.ToArray()) root.DestroyImmediate();
        old.IsLoaded = false;
        FlushDestroyed();
        FlushFailureCounts();

        var scene = new Scene(op.SceneName);
        ActiveScene = scene;
        ctx.Time.SceneLoadTime = ctx.Time.Time;
        Guard(() => builders[op.SceneName](scene), $"scene builder '{op.SceneName}'");
        scene.IsLoaded = true;
        DevLog.Info($"[Engine] scene '{scene.Name}' loaded");
        SceneLoaded?.Invoke(scene);
        op.Complete();
    }

    internal void RegisterRoutine(Routine r) => routines.Add(r);

    internal void QueueDestroy(object target) => pendingDestroy.Add(target);

    /// <summary>Every live object of the active and the persistent scene.</summary>
    public IEnumerable<SceneObject> AllObjects() => persistent.AllObjects().Concat(ActiveScene.AllObjects());

    /// <summary>The first live component of type T in the loaded scenes (active objects only unless asked).</summary>
    public T? FindFirstObjectOfType<T>(bool includeInactive = false) where T : class
    {
        foreach (var o in AllObjects())
        {
            if (!includeInactive && !o.ActiveInHierarchy) continue;
            var c = o.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    public List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var o in AllObjects())
            if (includeInactive || o.ActiveInHierarchy)
                foreach (var c in o.Components)
                    if (c is T t && !c.IsDestroyed) list.Add(t);
        return list;
    }

    /// <summary>An active object by name or root path, or null.</summary>
    public SceneObject? Find(string path)
    {
        var o = ActiveScene.Find(path) ?? persistent.Find(path);
        if (o != null && o.ActiveInHierarchy) return o;
        if (path.Contains('/')) return null;
        return AllObjects().FirstOrDefault(x => x.Name == path && x.ActiveInHierarchy);
    }

    public SceneObject? FindWithTag(string tag) => AllObjects().FirstOrDefault(o => o.Tag == tag && o.ActiveInHierarchy);
    public List<SceneObject> FindAllWithTag(string tag) => AllObjects().Where(o => o.Tag == tag && o.ActiveInHierarchy).ToList();

    private void Guard(Action a, string where)
    {
        try { a(); }
        catch (Exception e) { Report(e, where); }
    }
}

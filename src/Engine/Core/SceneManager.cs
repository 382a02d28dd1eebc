/*
 * Forwards each static call unchanged to the SceneRuntime of the current engine context and keeps
 * no state of its own, so registered builders and search results belong to that runtime.
 */
namespace Engine.Core;

/// <summary>Scenes of the running host.</summary>
public static class SceneManager
{
    /// <summary>
    /// Read again on every call, never cached, so a call made after the context changes reaches the
    /// new context's scenes.
    /// </summary>
    private static SceneRuntime R => EngineContext.Current.Scenes;
    public static Scene ActiveScene => R.ActiveScene;
    public static void Register(string name, SceneBuilder builder) => R.Register(name, builder);
    /// <summary>Switches to the scene at the end of this frame.</summary>
    public static SceneLoadOperation LoadScene(string name) => R.LoadScene(name);
    public static SceneLoadOperation LoadSceneAsync(string name) => R.LoadSceneAsync(name);
    public static void DontDestroyOnLoad(SceneObject o) => R.DontDestroyOnLoad(o);
    public static T? FindFirstObjectOfType<T>(bool includeInactive = false) where T : class => R.FindFirstObjectOfType<T>(includeInactive);
    public static List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class => R.FindObjectsOfType<T>(includeInactive);
    public static SceneObject? Find(string path) => R.Find(path);
    public static SceneObject? FindWithTag(string tag) => R.FindWithTag(tag);
}

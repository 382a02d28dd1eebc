namespace Engine.Core;

/// <summary>
/// An asynchronous scene load. Progress climbs to 0.9 over a few frames and holds there
/// while AllowSceneActivation is false; once allowed the scene is switched at the end of the
/// frame and IsDone becomes true.
/// </summary>
public sealed class SceneLoadOperation
{
    internal SceneLoadOperation(string sceneName) => SceneName = sceneName;

    public string SceneName { get; }
    public float Progress { get; internal set; }
    public bool IsDone { get; internal set; }
    public bool AllowSceneActivation { get; set; } = true;
    /// <summary>Raised once the new scene is active.</summary>
    public event Action<SceneLoadOperation>? Completed;

    internal void Complete()
    {
        Progress = 1f;
        IsDone = true;
        Completed?.Invoke(this);
    }
}

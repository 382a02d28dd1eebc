using System.Numerics;
using Engine.Core;

namespace Engine.Pathfinding;

/// <summary>
/// Asks a path graph for paths on behalf of its object: the graph on the same object, else the
/// first one in the scene. Answers for a seeker that has been destroyed are dropped.
/// </summary>
public sealed class PathSeeker : Behaviour
{
    /// <summary>The graph asked; found when first needed.</summary>
    public PathGraph? Graph { get; set; }

    /// <summary>Requests a path; onComplete gets it on the main thread in a later frame.</summary>
    public void StartPath(Vector3 start, Vector3 end, Action<PathResult> onComplete)
    {
        Graph ??= GetComponent<PathGraph>() ?? EngineContext.Current.Scenes.FindFirstObjectOfType<PathGraph>();
        if (Graph == null)
        {
            DevLog.Warning($"[Pathfinding] {SceneObject.Name}: no path graph in the scene; the request fails");
            MainThread.Post(() => { if (IsAlive(this)) onComplete(new PathResult(start, end, new List<PointNode>(), 0, "no path graph")); });
            return;
        }
        Graph.RequestPath(start, end, onComplete, () => IsAlive(this));
    }
}

using System.Numerics;
using Engine.Core;

namespace Engine.Pathfinding;

/// <summary>
/// The path-finding component: owns a point graph that is edited through queued work items
/// and answers path requests. Work items run in the order queued, before any search; requests
/// are answered in its next Update, on the main thread.
/// </summary>
public sealed class PathGraph : Behaviour
{
    private readonly Queue<Action<PointGraph>> work = new();
    private readonly Queue<Request> requests = new();

    private sealed record Request(Vector3 Start, Vector3 End, Action<PathResult> Done, Func<bool> Wanted);

    public PointGraph Graph { get; } = new();

    /// <summary>Work items not applied yet.</summary>
    public int PendingWork => work.Count;

    /// <summary>Queues an edit of the graph.</summary>
    public void AddWorkItem(Action<PointGraph> item)
    {
        ArgumentNullException.ThrowIfNull(item);
        work.Enqueue(item);
    }

    /// <summary>Rebuilds the graph from nothing: clears every node and drops edits not yet applied.</summary>
    public void Scan()
    {
        work.Clear();
        Graph.Clear();
    }

    /// <summary>Applies the queued edits now.</summary>
    public void FlushWorkItems()
    {
        while (work.Count > 0)
        {
            var item = work.Dequeue();
            try { item(Graph); }
            catch (Exception e) { SceneRuntime.Report(e, $"path graph work item on {SceneObject.Name}"); }
        }
    }

    /// <summary>Queues a request between the nodes nearest to two positions; done gets the result next Update.</summary>
    public void RequestPath(Vector3 start, Vector3 end, Action<PathResult> done) => RequestPath(start, end, done, () => true);

    internal void RequestPath(Vector3 start, Vector3 end, Action<PathResult> done, Func<bool> wanted)
    {
        ArgumentNullException.ThrowIfNull(done);
        requests.Enqueue(new Request(start, end, done, wanted));
    }

    /// <summary>Searches at once, after applying the queued edits.</summary>
    public PathResult FindPath(Vector3 start, Vector3 end)
    {
        FlushWorkItems();
        var a = Graph.Nearest(start);
        var b = Graph.Nearest(end);
        if (a == null || b == null) return new PathResult(start, end, new List<PointNode>(), 0, "the graph has no nodes");
        var nodes = Graph.FindPath(a, b, out ulong cost);
        return nodes == null
            ? new PathResult(start, end, new List<PointNode>(), 0, $"no route from {a} to {b}")
            : new PathResult(start, end, nodes, cost, null);
    }

    protected override void Update()
    {
        FlushWorkItems();
        int n = requests.Count;
        for (int i = 0; i < n; i++)
        {
            var r = requests.Dequeue();
            if (!r.Wanted()) continue;
            var result = FindPath(r.Start, r.End);
            try { r.Done(result); }
            catch (Exception e) { SceneRuntime.Report(e, $"path callback on {SceneObject.Name}"); }
        }
    }
}

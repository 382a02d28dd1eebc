using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Pathfinding;
using Vka.Model;
using Vka.Session;

namespace Vka.Map.City;

/// <summary>
/// The route finder of the city view: feeds the road graph into the path-finding component on
/// its object (nodes at the view's projection, one-way weighted roads) and turns a found path
/// into a route of the view.
/// </summary>
public sealed class QzPathfinderController : QzAbstractPathfinderController
{
    public const float RestOfPathDelay = 0.5f;

    private PathGraph? Graph => graph ??= GetComponent<PathGraph>();

    private PathSeeker? Seeker => seeker ??= GetComponent<PathSeeker>();

    internal override void AddNode(QzMapGraphNode node)
    {
        if (cityController == null || Graph == null) return;
        if (!nodes.TryAdd(node.id, node))
        {
            DevLog.Warning($"[Map] road-graph node {node.id} is listed twice; the second is dropped");
            return;
        }
        var at = cityController.RetrievePoint(new MapPoint(0, node.lon, node.lat));
        Graph.AddWorkItem(g => node.node = g.AddNode(at));
    }

    // One direction only; the reader yields the reverse of every two-way road itself.
    internal override void AddConnection(QzMapGraphConnector connector)
    {
        if (Graph == null || !nodes.TryGetValue(connector.node.id, out var from) || !nodes.TryGetValue(connector.connected.id, out var to)) return;
        uint cost = connector.weight;
        Graph.AddWorkItem(g =>
        {
            if (from.node is PointNode a && to.node is PointNode b) g.AddConnection(a, b, cost);
        });
    }

    internal override void RemoveAllNodes()
    {
        nodes.Clear();
        Graph?.Scan();
    }

    /// <summary>A route for the action from the connector's first node to its second; its weight is the delay in seconds.</summary>
    internal override void DrawPath(ActionType actionType, QzMapGraphConnector connector)
    {
        if (cityController == null || Seeker == null) return;
        long id = cityController.InitDrawingPath(actionType, connector.weight);
        var start = cityController.RetrievePoint(new MapPoint(0, connector.node.lon, connector.node.lat));
        var target = cityController.RetrievePoint(new MapPoint(0, connector.connected.lon, connector.connected.lat));
        var view = cityController;
        Seeker.StartPath(start, target, result => StartRoutine(Queue(view, id, result.IsError ? new List<Vector3>() : result.VectorPath)));
    }

    // The first segment at once, the rest half a second later (game time).
    private static IEnumerator Queue(QzAbstractCityController view, long id, List<Vector3> path)
    {
        if (path.Count >= 2)
        {
            view.QueuePath(id, path[0], path[1]);
            if (path.Count >= 3)
            {
                yield return new WaitForSeconds(RestOfPathDelay);
                for (int i = 2; i < path.Count; i++) view.QueuePath(id, path[i - 1], path[i]);
            }
        }
        view.FinalizeDrawingPath(id);
    }
}

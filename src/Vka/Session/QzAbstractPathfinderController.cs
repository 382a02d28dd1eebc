using Engine.Core;
using Engine.Pathfinding;
using Vka.Model;

namespace Vka.Session;

/// <summary>Base of the route finder of the city view; works on the path-finding component of its object.</summary>
public abstract class QzAbstractPathfinderController : Behaviour
{
    public QzAbstractCityController? cityController;
    public Dictionary<long, QzMapGraphNode> nodes = new();
    public PathGraph? graph;
    public PathSeeker? seeker;

    protected override void Start()
    {
        graph = GetComponent<PathGraph>();
        seeker = GetComponent<PathSeeker>();
    }

    internal abstract void AddNode(QzMapGraphNode node);
    internal abstract void AddConnection(QzMapGraphConnector connector);
    internal abstract void RemoveAllNodes();
    internal abstract void DrawPath(ActionType actionType, QzMapGraphConnector connector);
}

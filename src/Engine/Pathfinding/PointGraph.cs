using System.Numerics;

namespace Engine.Pathfinding;

/// <summary>
/// Nodes at positions joined by one-way weighted connections, searched with A*. The heuristic
/// is the straight distance times the lowest cost per unit of length of any connection, so it
/// never overestimates whatever the weights are.
/// </summary>
public sealed class PointGraph
{
    private readonly List<PointNode> nodes = new();
    private double costPerUnit = double.PositiveInfinity;

    public IReadOnlyList<PointNode> Nodes => nodes;

    public PointNode AddNode(Vector3 position)
    {
        if (!float.IsFinite(position.X) || !float.IsFinite(position.Y) || !float.IsFinite(position.Z))
            throw new ArgumentException("a node position must be finite", nameof(position));
        var n = new PointNode(nodes.Count, position);
        nodes.Add(n);
        return n;
    }

    /// <summary>Connects from to to (one way); a second call for the same pair replaces the cost.</summary>
    public void AddConnection(PointNode from, PointNode to, uint cost)
    {
        if (!Owns(from) || !Owns(to)) throw new ArgumentException("both nodes must belong to this graph");
        from.Connect(to, cost);
        float length = Vector3.Distance(from.Position, to.Position);
        costPerUnit = Math.Min(costPerUnit, length > 0 ? cost / (double)length : 0);
    }

    public void Clear()
    {
        nodes.Clear();
        costPerUnit = double.PositiveInfinity;
    }

    private bool Owns(PointNode n) => n.Index < nodes.Count && ReferenceEquals(nodes[n.Index], n);

    /// <summary>The node nearest to a position (the first of equals), or null in an empty graph.</summary>
    public PointNode? Nearest(Vector3 position)
    {
        PointNode? best = null;
        float bestDistance = float.PositiveInfinity;
        foreach (var n in nodes)
        {
            float d = Vector3.DistanceSquared(n.Position, position);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = n;
            }
        }
        return best;
    }

    /// <summary>The cheapest node sequence from start to goal, or null when the goal cannot be reached.</summary>
    public List<PointNode>? FindPath(PointNode start, PointNode goal, out ulong cost)
    {
        cost = 0;
        if (!Owns(start) || !Owns(goal)) throw new ArgumentException("both nodes must belong to this graph");
        double scale = double.IsPositiveInfinity(costPerUnit) ? 0 : costPerUnit;
        var g = new double[nodes.Count];
        var from = new int[nodes.Count];
        var closed = new bool[nodes.Count];
        Array.Fill(g, double.PositiveInfinity);
        Array.Fill(from, -1);
        g[start.Index] = 0;
        var open = new PriorityQueue<PointNode, double>();
        open.Enqueue(start, scale * Vector3.Distance(start.Position, goal.Position));
        while (open.TryDequeue(out var node, out _))
        {
            if (closed[node.Index]) continue;
            if (node == goal) break;
            closed[node.Index] = true;
            foreach (var c in node.Connections)
            {
                double tentative = g[node.Index] + c.Cost;
                if (closed[c.To.Index] || tentative >= g[c.To.Index]) continue;
                g[c.To.Index] = tentative;
                from[c.To.Index] = node.Index;
                open.Enqueue(c.To, tentative + scale * Vector3.Distance(c.To.Position, goal.Position));
            }
        }
        if (double.IsPositiveInfinity(g[goal.Index])) return null;
        cost = (ulong)g[goal.Index];
        var path = new List<PointNode>();
        for (int i = goal.Index; i >= 0; i = from[i]) path.Add(nodes[i]);
        path.Reverse();
        return path;
    }
}

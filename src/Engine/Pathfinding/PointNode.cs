using System.Numerics;

namespace Engine.Pathfinding;

/// <summary>A node of a point graph with its outgoing one-way connections.</summary>
public sealed class PointNode
{
    private readonly List<Connection> connections = new();

    internal PointNode(int index, Vector3 position)
    {
        Index = index;
        Position = position;
    }

    /// <summary>Place in the graph's node list.</summary>
    public int Index { get; }
    public Vector3 Position { get; }
    public IReadOnlyList<Connection> Connections => connections;

    internal void Connect(PointNode to, uint cost)
    {
        int i = connections.FindIndex(c => c.To == to);
        if (i >= 0) connections[i] = new Connection(to, cost);
        else connections.Add(new Connection(to, cost));
    }

    public override string ToString() => $"node {Index} at {Position}";
}


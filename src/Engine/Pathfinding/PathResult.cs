using System.Numerics;

namespace Engine.Pathfinding;

/// <summary>The answer to a path request.</summary>
public sealed class PathResult
{
    internal PathResult(Vector3 start, Vector3 end, List<PointNode> nodes, ulong cost, string? error)
    {
        Start = start;
        End = end;
        Nodes = nodes;
        VectorPath = nodes.Select(n => n.Position).ToList();
        Cost = cost;
        Error = error;
    }

    /// <summary>The requested positions.</summary>
    public Vector3 Start { get; }
    public Vector3 End { get; }
    /// <summary>The nodes passed, from the one nearest to Start to the one nearest to End; empty on failure.</summary>
    public IReadOnlyList<PointNode> Nodes { get; }
    /// <summary>The positions of <see cref="Nodes"/>.</summary>
    public List<Vector3> VectorPath { get; }
    /// <summary>The sum of the connection costs.</summary>
    public ulong Cost { get; }
    /// <summary>Why no path was found; null on success.</summary>
    public string? Error { get; }
    public bool IsError => Error != null;
}

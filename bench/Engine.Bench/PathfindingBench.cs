/*
 * Builds a square grid of nodes joined both ways, then measures a search between opposite corners
 * and a nearest-node lookup. Nodes are added row by row, and the lookup by coordinates relies on
 * that order.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Pathfinding;

namespace Engine.Bench;

/// <summary>A* across a square road grid (both ways, unit spacing, random costs of 1 to 3 per unit).</summary>
[MemoryDiagnoser]
public class PathfindingBench
{
    private PointGraph graph = new();
    private PointNode start = null!, goal = null!;

    [Params(30, 100)]
    public int Side { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        // The fixed seed gives the same costs in every run, so results stay comparable.
        var random = new Random(7);
        graph = new PointGraph();
        for (int y = 0; y < Side; y++)
            for (int x = 0; x < Side; x++) graph.AddNode(new Vector3(x, y, 0));
        // With Side 30, the node at x 3, y 2 has index 2 * 30 + 3 = 63.
        PointNode At(int x, int y) => graph.Nodes[y * Side + x];
        for (int y = 0; y < Side; y++)
            for (int x = 0; x < Side; x++)
            {
                // Linking only to the next column and row makes each pair once. The upper bound of
                // Next is exclusive, so costs are 1, 2 or 3.
                if (x + 1 < Side) Both(At(x, y), At(x + 1, y), (uint)random.Next(1, 4));
                if (y + 1 < Side) Both(At(x, y), At(x, y + 1), (uint)random.Next(1, 4));
            }
        start = At(0, 0);
        goal = At(Side - 1, Side - 1);
    }

    private void Both(PointNode a, PointNode b, uint cost)
    {
        graph.AddConnection(a, b, cost);
        graph.AddConnection(b, a, cost);
    }

    [Benchmark]
    public int CornerToCorner() => graph.FindPath(start, goal, out _)!.Count;

    [Benchmark]
    public int NearestNode() => graph.Nearest(new Vector3(Side * 0.7f, Side * 0.3f, 0))!.Index;
}

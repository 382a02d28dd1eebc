/*
 * Tests cheapest-path search on a directed graph of points, first on the bare graph and then
 * through the scene components. The direct tests build a small square whose costs do not follow
 * its distances. The component tests queue edits as work items, which are applied on a frame, by a
 * flush or when a path is asked for, and a seeker delivers its answer through a callback during a
 * later step. A failed search is null on the bare graph but an error result with an empty path on
 * the component.
 */
using System.Numerics;
using Engine.Core;
using Engine.Pathfinding;

namespace Engine.Tests.Pathfinding;

public class PathGraphTests
{
    private static Vector3 P(float x, float y) => new(x, y, 0);

    // A square a(0,0) b(10,0) c(10,10) d(0,10): a to b to c one-way, c and d both ways, d to a one-way,
    // and a cheap long detour a to e(5,-20) to b.
    private static (PointGraph G, PointNode[] N) Square()
    {
        var g = new PointGraph();
        var n = new[] { g.AddNode(P(0, 0)), g.AddNode(P(10, 0)), g.AddNode(P(10, 10)), g.AddNode(P(0, 10)), g.AddNode(P(5, -20)) };
        // Costs are given by hand and not taken from the distance. The straight edge costs 100
        // while the detour costs 5 + 5, so counting steps or length would choose the wrong road.
        g.AddConnection(n[0], n[1], 100);
        g.AddConnection(n[1], n[2], 10);
        g.AddConnection(n[2], n[3], 10);
        g.AddConnection(n[3], n[2], 10);
        g.AddConnection(n[3], n[0], 10);
        g.AddConnection(n[0], n[4], 5);
        g.AddConnection(n[4], n[1], 5);
        return (g, n);
    }

    /// <summary>
    /// The first route costs 5 + 5 + 10 = 20 against 100 + 10 = 110 over the direct edge. When
    /// start and goal are the same, the path is that one node at cost 0.
    /// </summary>
    [Theory]
    [InlineData(0, 2, new[] { 0, 4, 1, 2 }, 20ul)] // the long cheap road beats the short dear one
    [InlineData(2, 0, new[] { 2, 3, 0 }, 20ul)]
    [InlineData(1, 0, new[] { 1, 2, 3, 0 }, 30ul)] // b->a only around the one-way loop
    [InlineData(3, 3, new[] { 3 }, 0ul)]
    public void TheCheapestRouteFollowsOneWayConnections(int from, int to, int[] expected, ulong cost)
    {
        var (g, n) = Square();
        var path = g.FindPath(n[from], n[to], out ulong c);
        Assert.NotNull(path);
        Assert.Equal(expected, path.Select(x => x.Index));
        Assert.Equal(cost, c);
    }

    [Fact]
    public void AGoalWithoutAWayInIsUnreachable()
    {
        var (g, n) = Square();
        var island = g.AddNode(P(50, 50));
        // The only connection leads out of the island, so it can be left but not reached.
        g.AddConnection(island, n[0], 1);
        Assert.Null(g.FindPath(n[0], island, out _));
        Assert.NotNull(g.FindPath(island, n[2], out _));
    }

    [Fact]
    public void RequestsSnapToTheNearestNodesAndAnswerInTheNextFrame()
    {
        using var host = new HeadlessHost();
        var o = new SceneObject("city");
        var graph = o.AddComponent<PathGraph>();
        var seeker = o.AddComponent<PathSeeker>();
        var (square, _) = Square();
        foreach (var node in square.Nodes)
            graph.AddWorkItem(g => g.AddNode(node.Position));
        // Queued after the five node edits because it looks nodes up by index. The square's
        // indexes fit, since its nodes are added in the same order to an empty graph.
        graph.AddWorkItem(g =>
        {
            foreach (var node in square.Nodes)
                foreach (var c in node.Connections) g.AddConnection(g.Nodes[node.Index], g.Nodes[c.To.Index], c.Cost);
        });
        PathResult? result = null;

        // (1,-1) lies closest to a and (9,12) closest to c, so the returned points are those of
        // the nodes, not the ones asked for.
        seeker.StartPath(P(1, -1), P(9, 12), r => result = r);
        Assert.Null(result);
        // Five node edits and one for all connections; the request itself has not applied them.
        Assert.Equal(6, graph.PendingWork);
        host.Step();

        Assert.NotNull(result);
        Assert.False(result.IsError);
        Assert.Equal(new[] { P(0, 0), P(5, -20), P(10, 0), P(10, 10) }, result.VectorPath);
    }

    [Fact]
    public void AnUnreachableGoalOrAnEmptyGraphFailsWithAnEmptyPath()
    {
        using var host = new HeadlessHost();
        var graph = new SceneObject("city").AddComponent<PathGraph>();
        Assert.True(graph.FindPath(P(0, 0), P(1, 1)).IsError);

        // Two nodes with no connection, so both ends snap to a node and the failure comes from the
        // search.
        graph.AddWorkItem(g => g.AddNode(P(0, 0)));
        graph.AddWorkItem(g => g.AddNode(P(10, 0)));
        var r = graph.FindPath(P(0, 0), P(10, 0));
        Assert.True(r.IsError);
        Assert.Empty(r.VectorPath);
    }

    [Fact]
    public void ARescanClearsTheGraphAndDropsEditsNotYetApplied()
    {
        using var host = new HeadlessHost();
        var graph = new SceneObject("city").AddComponent<PathGraph>();
        graph.AddWorkItem(g => g.AddNode(P(0, 0)));
        // Puts the first node into the graph while the second stays queued, so the rescan has to
        // deal with both kinds.
        graph.FlushWorkItems();
        graph.AddWorkItem(g => g.AddNode(P(5, 5)));

        graph.Scan();
        // Gives the dropped edit a frame in which it would show up if it were still queued.
        host.Step();

        Assert.Empty(graph.Graph.Nodes);
        graph.AddWorkItem(g => g.AddNode(P(7, 7)));
        // No step or flush comes before this, so FindPath must apply the new edit itself. Both
        // ends then snap to the one node.
        Assert.Equal(new[] { P(7, 7) }, graph.FindPath(P(0, 0), P(0, 0)).VectorPath);
    }

    [Fact]
    public void TheAnswerToADestroyedSeekerIsDropped()
    {
        using var host = new HeadlessHost();
        var graph = new SceneObject("city").AddComponent<PathGraph>();
        graph.AddWorkItem(g => g.AddNode(P(0, 0)));
        var seeker = new SceneObject("marker").AddComponent<PathSeeker>();
        bool called = false;
        seeker.StartPath(P(0, 0), P(0, 0), _ => called = true);

        // Destroyed between the request and the frame that would answer it, so the callback must
        // not run.
        seeker.SceneObject.DestroyImmediate();
        host.Step();

        Assert.False(called);
    }
}

/*
 * Checks the relationship graph of QzGraphController: where portraits and lines are placed, how
 * large the container grows, and which calls reach the screen that owns the graph. The constructor
 * builds a controller on a headless host, gives it a recording screen and a seeded random source,
 * then runs one frame. Tests then add persons through AddNode, directly or by the Tree helper, and
 * read the controller's nodes, links and nodeCount. xUnit makes a new instance for each test case,
 * so the host, graph and recorded calls start fresh, and Dispose ends the host.
 */
using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.UI;
using Vka.Panels.Graph;
using Vka.Session;

namespace Vka.Tests.Panels.Graph;

public sealed class GraphLayoutTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly QzGraphController graph;
    private readonly Screens screens = new();

    /// <summary>
    /// Stands in for the owning screen and writes down its calls in order, so a test that compares
    /// the whole list also catches a missing, repeated or extra call.
    /// </summary>
    private sealed class Screens : IQzGraphScreen
    {
        public readonly List<string> Calls = new();
        public void RefreshGraph(long personId) => Calls.Add($"RefreshGraph({personId})");
        public void CloseGraph() => Calls.Add("CloseGraph()");
    }

    public GraphLayoutTests()
    {
        graph = QzGraphController.Build(Ui.CreateCanvas("GraphScreen").SceneObject);
        // Screen and random source are set before the first frame is stepped, so that frame
        // already runs with both in place.
        graph.screenController = screens;
        graph.random = new SeededRandom(7);
        host.Step();
    }

    public void Dispose() => host.Dispose();

    // Persons 1..n, each reached through the one added (i - 2) / 3 + 1 before him: a tree three wide.
    private void Tree(int n, int seed)
    {
        // Reseeding here makes the layout depend on the arguments and not on earlier draws, so a
        // failing pair of size and seed can be repeated.
        graph.random = new SeededRandom(seed);
        graph.AddNode(0, 1, null, 1);
        // Integer division picks the parent: persons 2 to 4 hang from 1, 5 to 7 from 2, 8 to 10
        // from 3. A parent's number is lower than the child's, so it is in the graph before the
        // child is added.
        for (int i = 2; i <= n; i++) graph.AddNode((i - 2) / 3 + 1, i, null, i % 4);
    }

    /// <summary>
    /// Pairs of person count and seed. One person is the edge case of a head without lines; 5 and
    /// 40 run with two seeds each to vary the drawn directions.
    /// </summary>
    public static TheoryData<int, int> Sizes => new() { { 1, 1 }, { 5, 1 }, { 5, 2 }, { 12, 3 }, { 40, 4 }, { 40, 5 } };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void NoPortraitLiesOnAnotherAndNoLineOnAThird(int n, int seed)
    {
        // Capturing starts before the tree is built, so that messages logged during placement are
        // seen by the last assertion.
        using var capture = DevLog.Capture();
        Tree(n, seed);
        var nodes = graph.nodes.Values.ToList();
        Assert.Equal(n, nodes.Count);
        Assert.Equal(n - 1, graph.links.Count);
        foreach (var a in nodes)
            foreach (var b in nodes)
                if (a != b) Assert.False(graph.Box(a).Overlaps(graph.Box(b)), $"portraits {a.personId} and {b.personId} overlap");
        // A line touches the portraits at its own two ends, so those are left out and the
        // remaining ones are tested against it.
        foreach (var line in graph.links.Keys)
            foreach (var third in nodes.Where(x => x != line.origin && x != line.target))
                Assert.False(QzGraphController.Crosses(line.origin!.Position, line.target!.Position, graph.Box(third)),
                    $"line {line.origin.personId}-{line.target.personId} crosses portrait {third.personId}");
        // The four quarter counts add up to one less than the persons, because the head sits at
        // the centre and belongs to no quarter.
        Assert.Equal(n - 1, graph.nodeCount.Sum());
        Assert.False(capture.Contains("is not clear"));
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void TheContainerIsAsLargeAsThePortraitsNeed(int n, int seed)
    {
        Tree(n, seed);
        float w = 0, h = 0;
        foreach (var node in graph.nodes.Values)
        {
            // The container is centred on the head, so a portrait needs its distance from the
            // centre on both sides plus its own size: at scale 1 and X = -100 that is 200 +
            // NodeSize. The farthest portrait on each axis decides.
            w = Math.Max(w, node.Scale * (2 * Math.Abs(node.Position.X) + QzGraphController.NodeSize));
            h = Math.Max(h, node.Scale * (2 * Math.Abs(node.Position.Y) + QzGraphController.NodeSize));
        }
        Assert.Equal(new Vector2(w, h), graph.contentContainer!.SizeDelta);
        Assert.Equal(new Vector2(graph.maxWidth, graph.maxHeight), graph.contentContainer.SizeDelta);
    }

    [Fact]
    public void TheHeadIsOneAndAHalfTimesAsLargeAndSitsAtTheCentre()
    {
        Tree(3, 1);
        var head = graph.nodes[1];
        Assert.Same(head, graph.head);
        Assert.Equal((Vector2.Zero, 1.5f), (head.Position, head.Scale));
        Assert.Equal(1f, graph.nodes[2].Scale);
        Assert.NotEqual(Vector2.Zero, graph.nodes[2].Position);
    }

    /// <summary>
    /// Counts are indexed by quarter, clockwise from the top left: 0 top left, 1 top right, 2
    /// bottom right, 3 bottom left. In the last row -3 does not win as the lowest number; the
    /// answer is index 2, the first of the two ones.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 0, 0 }, QzGraphController.TOP_LEFT)]
    [InlineData(new[] { 1, 0, 0, 0 }, QzGraphController.TOP_RIGHT)]
    [InlineData(new[] { 1, 1, 0, 0 }, QzGraphController.BOTTOM_RIGHT)]
    [InlineData(new[] { 2, 1, 1, 1 }, QzGraphController.TOP_RIGHT)]
    [InlineData(new[] { 2, -3, 1, 1 }, QzGraphController.BOTTOM_RIGHT)]
    public void TheEmptiestQuarterWinsAndATieGoesToTheFirst(int[] counts, int quarter)
    {
        graph.nodeCount = counts;
        Assert.Equal(quarter, graph.EmptiestQuarter());
        for (int i = 0; i < 50; i++)
        {
            var (x, y) = graph.DrawDirection();
            // A drawn direction may lie on an axis, and QuarterOf counts zero as right or top. A
            // zero is therefore replaced by half a unit towards the expected quarter before the
            // check: (0, -1) for bottom left becomes (-0.5, -1).
            Assert.Equal(quarter, QzGraphController.QuarterOf(new Vector2(x == 0 ? (quarter is 0 or 3 ? -0.5f : 0.5f) : x, y == 0 ? (quarter < 2 ? 0.5f : -0.5f) : y)));
            // A direction of (0, 0) would leave the new portrait on the spot it started from.
            Assert.False(x == 0 && y == 0);
        }
    }

    /// <summary>
    /// Y grows upwards, and the offset (0, 0) falls to the top right, which fixes the side that
    /// zero belongs to on both axes.
    /// </summary>
    [Theory]
    [InlineData(-1, 1, QzGraphController.TOP_LEFT)]
    [InlineData(0, 0, QzGraphController.TOP_RIGHT)]
    [InlineData(3, -1, QzGraphController.BOTTOM_RIGHT)]
    [InlineData(-2, -0.5f, QzGraphController.BOTTOM_LEFT)]
    public void QuartersOfAnOffset(float x, float y, int quarter) => Assert.Equal(quarter, QzGraphController.QuarterOf(new Vector2(x, y)));

    /// <summary>
    /// The rectangle spans 0 to 10 on both axes. In the last row the line follows y = x + 10 and
    /// meets it just at the corner (0, 10), which still counts as crossing.
    /// </summary>
    [Theory]
    [InlineData(-5, 5, 15, 5, true)]     // through both sides
    [InlineData(2, 2, 8, 8, true)]       // wholly inside
    [InlineData(5, 5, 30, 30, true)]     // from inside out
    [InlineData(-5, -5, -1, 20, false)]  // beside it
    [InlineData(-5, 15, 15, 15, false)]  // above it
    [InlineData(-5, 5, 5, 15, true)]     // across a corner
    public void ALineCrossesARectangleThroughASideOrFromWithin(float ax, float ay, float bx, float by, bool crosses) =>
        Assert.Equal(crosses, QzGraphController.Crosses(new Vector2(ax, ay), new Vector2(bx, by), new Box2(Vector2.Zero, new Vector2(10, 10))));

    [Fact]
    public void APairLinkedTwiceDrawsOneLineWithCountTwo()
    {
        graph.AddNode(0, 7, null, 1);
        graph.AddNode(7, 9, null, 1);
        // The same pair in the opposite direction: both persons exist already, so the existing
        // line is counted up instead of a second one being drawn.
        graph.AddNode(9, 7, null, 1);
        host.Step();
        var line = Assert.Single(graph.links);
        Assert.Equal(2, line.Value);
        Assert.Single(graph.contentContainer!.SceneObject.GetComponentsInChildren<QzGraphConnector>(false));
        Assert.Equal(2, graph.nodes.Count);
    }

    [Fact]
    public void AParentNotInTheGraphGivesAPortraitWithoutALine()
    {
        graph.AddNode(0, 1, null, 1);
        graph.AddNode(55, 2, null, 1);
        Assert.Equal(2, graph.nodes.Count);
        Assert.Empty(graph.links);
    }

    [Fact]
    public void CleaningEmptiesTheGraphAndANewHeadStartsFromZero()
    {
        Tree(8, 2);
        graph.CleanGraph();
        // A frame runs before the children are searched; the search includes inactive objects, so
        // portraits that were merely hidden would fail it.
        host.Step();
        Assert.Equal(Vector2.Zero, graph.contentContainer!.SizeDelta);
        Assert.Empty(graph.nodes);
        Assert.Empty(graph.links);
        Assert.Empty(graph.contentContainer.SceneObject.GetComponentsInChildren<QzGraphNode>(true));
        graph.AddNode(0, 30, null, 0);
        Assert.Equal(new int[4], graph.nodeCount);
        Assert.Equal(30, graph.head!.personId);
    }

    /// <summary>
    /// Levels up to 0 share the low frame, 1 and 2 the middle one, and 3 takes the high one.
    /// </summary>
    [Theory]
    [InlineData(-1, "low")]
    [InlineData(0, "low")]
    [InlineData(1, "mid")]
    [InlineData(2, "mid")]
    [InlineData(3, "high")]
    public void TheFrameFollowsTheDangerLevel(int danger, string frame)
    {
        graph.AddNode(0, 1, null, danger);
        var node = graph.nodes[1];
        var expected = frame == "low" ? node.lowDangerFrame : frame == "mid" ? node.midDangerFrame : node.highDangerFrame;
        Assert.Same(expected, node.photoFrame!.Sprite);
    }

    [Fact]
    public void ATapRedrawsAroundTheTappedPersonButNotTheHead()
    {
        Tree(3, 1);
        // Tapping the head, person 1, must leave no call, since the graph is already drawn around
        // him; the expected list therefore begins with person 3.
        graph.nodes[1].DrawGraph();
        graph.nodes[3].DrawGraph();
        graph.OnScreenClosed();
        Assert.Equal(["RefreshGraph(3)", "CloseGraph()"], screens.Calls);
    }

    [Fact]
    public void EscapeClosesTheOpenScreen()
    {
        UiScript.PressKey(host, Key.Escape);
        Assert.Equal(["CloseGraph()"], screens.Calls);
    }

    [Fact]
    public void TheDescriptionLineShowsWhatTheScreenOpensWith()
    {
        graph.OnScreenOpen("OBJECT: Lena Vogel | LAST SEEN: GERMANY (Berlin)");
        Assert.Equal("OBJECT: Lena Vogel | LAST SEEN: GERMANY (Berlin)", graph.descriptionText!.Text);
    }
}

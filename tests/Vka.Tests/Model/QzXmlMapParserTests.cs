/*
 * Feeds small XML road graphs to the parser and checks the streams of nodes and road connectors it
 * produces. Collect subscribes and gathers values, error and completion, which the tests then
 * compare. Malformed input must deliver what was read before the bad spot and then end in a
 * FormatException, with an error in the log. Numbers must read alike in any culture.
 */
using System.Globalization;
using System.Reactive.Linq;
using Engine.Core;
using Vka.Model;
using Vka.Tests.Shared;

namespace Vka.Tests.Model;

public class QzXmlMapParserTests : LogGuard
{
    /// <summary>
    /// Packs the format's variations into one graph: node 6 lies inside a way, has its attributes
    /// in another order, an exponent and padded spaces. The "other" element is ignored, only
    /// lower-case "ow" marks a one-way road, a missing cost is 0, and targets 7 and 8 have no node
    /// element of their own.
    /// </summary>
    private const string Graph = """
        <osm>
          <node id="5" lon="13.4" lat="52.5">
            <conn to="6" cost="10"/>
            <conn to="7" cost="3" tag="ow"/>
            <other to="9" cost="1"/>
          </node>
          <way><node id="6" lat="1.34e1" lon=" -2 " extra="x"><conn to="5" cost="10" tag="OW"/><conn to="8"/></node></way>
        </osm>
        """;

    /// <summary>
    /// Returns straight after subscribing, so it relies on the stream delivering its values during
    /// Subscribe.
    /// </summary>
    private static (List<T> Values, Exception? Error, bool Completed) Collect<T>(IObservable<T> stream)
    {
        var values = new List<T>();
        Exception? error = null;
        bool completed = false;
        stream.Subscribe(values.Add, e => error = e, () => completed = true);
        return (values, error, completed);
    }

    /// <summary>
    /// Writes roads as from&gt;to:weight, so order, direction and cost can be compared in one
    /// string.
    /// </summary>
    private static string Roads(IEnumerable<QzMapGraphConnector> roads) =>
        string.Join(" ", roads.Select(r => $"{r.node.id}>{r.connected.id}:{r.weight}"));

    [Fact]
    public void NodesComeInDocumentOrderWithTheirPositions()
    {
        var saved = CultureInfo.CurrentCulture;
        // With German settings "13.4" would not be read as 13.4 by culture-dependent parsing,
        // since the dot is not the decimal sign there.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            var (nodes, error, completed) = Collect(QzXmlMapParser.LoadMapPointsFromXML(new TextAsset("city", Graph)));

            Assert.Null(error);
            Assert.True(completed);
            Assert.Equal([5L, 6L], nodes.Select(n => n.id));
            Assert.Equal((13.4, 52.5), (nodes[0].lon, nodes[0].lat));
            // "1.34e1" is 13.4 and " -2 " is -2, so exponents and surrounding spaces are accepted.
            Assert.Equal((-2.0, 13.4), (nodes[1].lon, nodes[1].lat));
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }

    [Fact]
    public void TwoWayRoadsComeInBothDirectionsAndOneWayRoadsOnce()
    {
        var (roads, error, completed) = Collect(QzXmlMapParser.LoadMapConnectorsFromXML(new TextAsset("city", Graph)));

        Assert.Null(error);
        Assert.True(completed);
        // A two-way road gives its forward and then its reverse connector. Nodes 5 and 6 both list
        // the road between them, so it appears four times; duplicates are not removed.
        Assert.Equal("5>6:10 6>5:10 5>7:3 6>5:10 5>6:10 6>8:0 8>6:0", Roads(roads));
        // The reverse connector reuses the two node objects instead of making new ones.
        Assert.Same(roads[0].node, roads[1].connected);
        // A connector's target is built from its id alone, so its position stays 0 even where the
        // graph defines that node.
        Assert.Equal(0, roads[0].connected.lon);
    }

    /// <summary>
    /// The stream holds no reading position between subscribers, so a later one gets the whole
    /// graph and not the remainder.
    /// </summary>
    [Fact]
    public void EverySubscriptionReadsTheTextAgain()
    {
        var stream = QzXmlMapParser.LoadMapConnectorsFromXML(new TextAsset("city", Graph));
        Assert.Equal(Roads(Collect(stream).Values), Roads(Collect(stream).Values));
        Assert.Equal(7, stream.ToList().Wait().Count);
    }

    [Fact]
    public void FileWithoutNodesCompletesAtOnce()
    {
        var asset = new TextAsset("empty", "<osm/>");
        Assert.True(Collect(QzXmlMapParser.LoadMapPointsFromXML(asset)).Completed);
        Assert.True(Collect(QzXmlMapParser.LoadMapConnectorsFromXML(asset)).Completed);
    }

    /// <summary>
    /// In the first case the road before the comment arrives in both directions, which makes 2
    /// values; the others fail before any road is complete. The last case is broken XML, and its
    /// error still has to name the graph.
    /// </summary>
    [Theory]
    [InlineData("<osm><node id=\"1\"><conn to=\"2\" cost=\"1\"/><!-- note --><conn to=\"3\" cost=\"1\"/></node></osm>", 2, "Comment inside node 1")]
    [InlineData("<osm><node id=\"1\">text<conn to=\"2\"/></node></osm>", 0, "Text inside node 1")]
    [InlineData("<osm><node id=\"1\"><conn to=\"2\" cost=\"-4\"/></node></osm>", 0, "cost=\"-4\" is not a number")]
    [InlineData("<osm><node id=\"1\"><conn cost=\"4\"/></node></osm>", 0, "without a target")]
    [InlineData("<osm><node lon=\"1\"><conn to=\"2\"/></node></osm>", 0, "a node without an id")]
    [InlineData("<osm><node id=\"1\"></osm>", 0, "road graph 'bad'")]
    public void MalformedGraphEndsTheRoadStreamWithAnError(string xml, int deliveredBefore, string message)
    {
        ExpectErrors = true;
        var (roads, error, completed) = Collect(QzXmlMapParser.LoadMapConnectorsFromXML(new TextAsset("bad", xml)));

        Assert.False(completed);
        Assert.Equal(deliveredBefore, roads.Count);
        // Errors from the XML reader must surface as the same exception type as the parser's own
        // checks, so subscribers handle one type.
        Assert.IsType<FormatException>(error);
        Assert.Contains(message, error!.Message);
        Assert.Contains(Log.Errors, l => l.Message.StartsWith("[Model] road graph 'bad' is malformed", StringComparison.Ordinal));
    }

    /// <summary>
    /// NaN and the infinities are valid doubles for .NET but not usable positions. 1e400 exceeds
    /// the largest double, about 1.8e308, and is refused with its original text.
    /// </summary>
    [Theory]
    [InlineData("lon=\"east\"", "lon=\"east\" is not a number (line 3)")]
    [InlineData("lon=\"NaN\"", "lon=\"NaN\" is not a number (line 3)")]
    [InlineData("lat=\"Infinity\"", "lat=\"Infinity\" is not a number (line 3)")]
    [InlineData("lat=\"-Infinity\"", "lat=\"-Infinity\" is not a number (line 3)")]
    [InlineData("lon=\"1e400\"", "lon=\"1e400\" is not a number (line 3)")]
    public void UnreadableCoordinateEndsTheNodeStreamAfterTheNodesBeforeIt(string coordinate, string message)
    {
        ExpectErrors = true;
        // The line breaks put node 2 on the third line, which the message must report.
        var xml = $"<osm>\n<node id=\"1\" lon=\"1\" lat=\"2\"/>\n<node id=\"2\" {coordinate}/></osm>";
        var (nodes, error, completed) = Collect(QzXmlMapParser.LoadMapPointsFromXML(new TextAsset("bad", xml)));

        // Node 1 was delivered before the failure and is not taken back.
        Assert.Single(nodes);
        Assert.False(completed);
        Assert.Contains(message, error!.Message);
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    public void AnEmptyDocumentIsAnErrorThatNamesTheFile(string text)
    {
        ExpectErrors = true;
        var asset = new TextAsset("Maps/XML/warsaw", text);

        var (nodes, error, completed) = Collect(QzXmlMapParser.LoadMapPointsFromXML(asset));
        // RetrieveNodes throws to its caller, whereas the stream passes the same kind of failure
        // to the subscriber's error handler.
        var direct = Assert.Throws<FormatException>(() => QzXmlMapParser.RetrieveNodes(asset));

        Assert.Empty(nodes);
        Assert.False(completed);
        Assert.Contains("road graph 'Maps/XML/warsaw'", Assert.IsType<FormatException>(error).Message);
        Assert.Contains("'Maps/XML/warsaw'", direct.Message);
    }
}

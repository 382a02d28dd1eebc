/*
 * Validates the shipped map data instead of code behaviour: json_data.json supplies the rows, and
 * each city's XML file is read through QzXmlMapParser. The tests cross-check the two, from story
 * places to mapped cities, from cities to plan and roads, and from start places to road nodes. The
 * JSON is parsed once into static fields that the tests only read. A failure here therefore
 * usually means that content was edited on one side only.
 */
using System.Reactive.Linq;
using System.Text.Json.Nodes;
using Engine.Core;
using Vka.Model;

namespace Vka.Tests.Map.City;

/// <summary>The packaged city maps: rows, plans, road graphs and start places.</summary>
public sealed class CityContentTests
{
    private static readonly string Root = ResourceStore.DefaultRoot();
    private static readonly JsonNode Data = JsonNode.Parse(File.ReadAllText(Path.Combine(Root, "Data", "json_data.json")))!;

    private static IEnumerable<JsonNode> Rows(string table) => Data[table]!.AsArray().Select(n => n!);

    /// <summary>
    /// Gives one theory case per city row, so a new row is tested without a change here.
    /// </summary>
    public static TheoryData<string> Cities()
    {
        var data = new TheoryData<string>();
        foreach (var row in Rows("cities")) data.Add((string)row["mapPath"]!);
        return data;
    }

    /// <summary>
    /// Wait blocks until the parser's sequence completes and rethrows its error, so a malformed
    /// file fails the test that asked for it.
    /// </summary>
    private static (List<QzMapGraphNode> Nodes, List<QzMapGraphConnector> Roads) Graph(string path)
    {
        var text = new TextAsset(path, File.ReadAllText(Path.Combine(Root, "Maps", "XML", path + ".xml")));
        return (QzXmlMapParser.LoadMapPointsFromXML(text).ToList().Wait().ToList(), QzXmlMapParser.LoadMapConnectorsFromXML(text).ToList().Wait().ToList());
    }

    [Fact]
    public void EveryCityWhereAStoryPersonOrEventStandsHasAMap()
    {
        var places = Rows("locations").ToDictionary(l => (long)l["id"]!);
        var mapped = Rows("cities").Select(c => (long)c["mapId"]!).ToHashSet();
        var used = Rows("people").Select(p => (long)p["lastKnownLocation"]!)
            .Concat(Rows("events").SelectMany(e => e["locations"]!.AsArray().Select(l => (long)l!["loc"]!)));
        Assert.All(used, id => Assert.Contains((long)places[id]["mapId"]!, mapped));
        // A lower bound on the content, as the check above looks only at cities that are in use.
        Assert.True(mapped.Count >= 20);
    }

    [Theory]
    [MemberData(nameof(Cities))]
    public void EveryCityHasItsPlanAndAStronglyConnectedRoadGraph(string path)
    {
        Assert.Equal((1440, 960), Engine.Rendering.ImageHeader.ReadSize(Path.Combine(Root, "Maps", path + ".png")));
        var (nodes, roads) = Graph(path);
        Assert.True(nodes.Count > 50);
        Assert.Equal(nodes.Count, nodes.Select(n => n.id).Distinct().Count());
        var ids = nodes.Select(n => n.id).ToHashSet();
        Assert.All(roads, r => Assert.True(ids.Contains(r.node.id) && ids.Contains(r.connected.id) && r.weight > 0));
        Assert.Contains(roads, r => !roads.Any(b => b.node.id == r.connected.id && b.connected.id == r.node.id)); // one-way streets
        // Strong connection needs two searches from one node: along the roads it must reach all
        // the nodes, and against them, with the lookup reversed, all the nodes must reach it.
        Assert.Equal(nodes.Count, Reached(nodes[0].id, roads.ToLookup(r => r.node.id, r => r.connected.id)));
        Assert.Equal(nodes.Count, Reached(nodes[0].id, roads.ToLookup(r => r.connected.id, r => r.node.id)));
    }

    /// <summary>
    /// Counts the nodes reachable from start, itself included. Add returns false for a node already
    /// seen, which ends cycles, and a lookup gives an empty sequence for a node without outgoing
    /// roads.
    /// </summary>
    private static int Reached(long start, ILookup<long, long> next)
    {
        var seen = new HashSet<long> { start };
        var stack = new Stack<long>([start]);
        while (stack.Count > 0)
            foreach (long m in next[stack.Pop()])
                if (seen.Add(m)) stack.Push(m);
        return seen.Count;
    }

    [Fact]
    public void EveryCityHasOneStartPlaceOfEachActionTypeOnARoadNode()
    {
        // A missing, null or empty action code means that the location type is not bound to an
        // action.
        var bound = Rows("locationTypes").Where(t => ((string?)t["actionTypeCode"] ?? "") != "").Select(t => (string)t["code"]!).ToHashSet();
        Assert.Equal(6, bound.Count);
        var starts = Rows("locations").Where(l => bound.Contains((string)l["locationType"]!)).ToList();
        foreach (var city in Rows("cities"))
        {
            long mapId = (long)city["mapId"]!;
            var mine = starts.Where(l => (long)l["mapId"]! == mapId).ToList();
            // Comparing sorted lists rather than sets makes a duplicate start place fail as well
            // as a missing one.
            Assert.Equal(bound.Order(), mine.Select(l => (string)l["locationType"]!).Order());
            var nodes = Graph((string)city["mapPath"]!).Nodes;
            // The coordinates are compared exactly, so a start place must carry the same values as
            // its node, not rounded ones.
            Assert.All(mine, l => Assert.Contains(nodes, n => n.lat == (double)l["lat"]! && n.lon == (double)l["lon"]!));
        }
        // With six start places proven for each city, an equal total leaves none on a map without
        // a city row.
        Assert.Equal(starts.Count, Rows("cities").Count() * 6);
    }
}

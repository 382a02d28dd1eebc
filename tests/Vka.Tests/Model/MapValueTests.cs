/*
 * Pins the equality, hashing and ordering of the map's value types, which decide whether points
 * and nodes read at different times count as the same key.
 */
using System.Globalization;
using Vka.Model;

namespace Vka.Tests.Model;

public class MapValueTests
{
    [Fact]
    public void PointsAreEqualByAllThreeValuesWithTheSameHashInAnyCulture()
    {
        var saved = CultureInfo.CurrentCulture;
        try
        {
            var a = new MapPoint(3, 13.4, 52.5);
            int invariantHash = a.GetHashCode();
            // German writes decimals with a comma, so a hash built from culture-dependent number
            // text would differ from the one taken above.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            var b = new MapPoint(3, 13.4, 52.5);

            Assert.Equal(a, b);
            Assert.Equal(invariantHash, b.GetHashCode());
            Assert.NotEqual(a, new MapPoint(3, 13.4, 52.6));
            Assert.NotEqual(a, new MapPoint(4, 13.4, 52.5));
            // 0.0 and -0.0 compare equal as doubles, so their hashes must match although their
            // bits differ.
            Assert.Equal(new MapPoint(0, 0.0, -0.0).GetHashCode(), new MapPoint(0, -0.0, 0.0).GetHashCode());
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }

    [Fact]
    public void NodesAreEqualAndOrderedById()
    {
        var bare = new QzMapGraphNode(17);
        var full = new QzMapGraphNode(17, 13.4, 52.5);

        // Position plays no part in node equality, so a node known by id alone can stand for one
        // with coordinates.
        Assert.Equal(bare, full);
        Assert.Equal(bare.GetHashCode(), full.GetHashCode());
        Assert.True(bare.CompareTo(new QzMapGraphNode(18)) < 0);
        Assert.Equal(0, bare.CompareTo(full));
    }

    [Fact]
    public void ConnectorKeepsItsNodes()
    {
        var from = new QzMapGraphNode(1);
        var to = new QzMapGraphNode(2);
        var road = new QzMapGraphConnector(from, to, 7);

        Assert.Same(from, road.node);
        Assert.Same(to, road.connected);
        Assert.Equal(7u, road.weight);
    }
}

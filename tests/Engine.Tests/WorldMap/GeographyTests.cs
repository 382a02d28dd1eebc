/*
 * Checks the baked map as data, without a host or a scene: the country list, the geometry of each
 * region, the hit test from a map position to a country, and the city list. The geometry tests
 * walk a region's rings, which lie back to back in Vertices with their sizes in RingLengths, and
 * gather faults in a list so that one failure names all the bad shapes. Map positions run from
 * -0.5 to 0.5 on both axes. The last test builds a small region by hand instead of using the baked
 * data.
 */
using System.Numerics;
using Engine.WorldMap;

namespace Engine.Tests.WorldMap;

public sealed class GeographyTests
{
    /// <summary>
    /// Forwards to the one instance that the test classes share, so tests may read it but must not
    /// change it.
    /// </summary>
    private static WorldMapData Map => MapFiles.Data;

    [Theory]
    [InlineData(0, "AQ")]
    [InlineData(168, "US")]
    public void FixedIndexesHoldTheirCountries(int index, string code) =>
        Assert.Equal(code, Map.Countries[index].Code);

    [Fact]
    public void EveryCountryHasACodeOfItsOwnAndASurface()
    {
        Assert.Equal(241, Map.Countries.Count);
        Assert.Equal(Map.Countries.Count, Map.Countries.Select(c => c.Code).Distinct().Count());
        // Lists the codes of countries that have no region, or have a region without triangles, so
        // a failure shows which ones.
        var empty = Map.Countries.Where(c => c.Regions.Count == 0 || c.Regions.Any(r => r.Triangles.Length == 0)).Select(c => c.Code);
        Assert.Empty(empty);
        foreach (var code in new[] { "RU", "FJ", "KI", "NZ", "CA", "GL", "XK", "VA", "SG", "MC" })
            Assert.Contains(Map.Countries, c => c.Code == code);
    }

    [Fact]
    public void TrianglesCoverEachRegionExactly()
    {
        // The surface must have the area of the outline (shell minus holes): a failed or
        // partial triangulation shows up as a difference.
        var bad = new List<string>();
        foreach (var country in Map.Countries)
            foreach (var region in country.Regions)
            {
                // Sums the rings by the shoelace formula. For a 4 by 4 shell with a 2 by 2 hole
                // the rings give 32 and 8, halved to 16 and 4, so the outline is 12.
                double outline = 0;
                int start = 0;
                foreach (int len in region.RingLengths)
                {
                    double ring = 0;
                    for (int i = 0; i < len; i++)
                    {
                        var a = region.Vertices[start + i];
                        // The modulo joins the last vertex of a ring to its first; without it the
                        // index would run into the next ring.
                        var b = region.Vertices[start + (i + 1) % len];
                        ring += (double)a.X * b.Y - (double)b.X * a.Y;
                    }
                    // Only the first ring starts at 0, so it counts as the shell and the later
                    // ones as holes. The absolute value makes the winding direction irrelevant.
                    outline += start == 0 ? Math.Abs(ring) / 2 : -Math.Abs(ring) / 2;
                    start += len;
                }
                double surface = 0;
                for (int t = 0; t < region.Triangles.Length; t += 3)
                {
                    var a = region.Vertices[region.Triangles[t]];
                    var b = region.Vertices[region.Triangles[t + 1]];
                    var c = region.Vertices[region.Triangles[t + 2]];
                    // Taking each triangle's area as positive makes overlapping triangles add up
                    // to too much instead of cancelling out.
                    surface += Math.Abs((double)(b.X - a.X) * (c.Y - a.Y) - (double)(c.X - a.X) * (b.Y - a.Y)) / 2;
                }
                // The limit is one percent of the outline, plus a small constant so that rounding
                // does not condemn a region whose area is close to zero.
                if (Math.Abs(surface - outline) > outline * 0.01 + 1e-9) bad.Add($"{country.Code}: {surface} vs {outline}");
            }
        Assert.Empty(bad);
    }

    [Theory]
    [InlineData("AQ")] // around the pole
    [InlineData("RU")] // across the 180th meridian
    [InlineData("FJ")]
    public void ShapesAtTheMapsEdgeReachBothEdges(string code)
    {
        var country = Map.Countries[MapFiles.Country(code)];
        // The map's edges are at -0.5 and 0.5, so the bounds must come within 0.01 of both.
        Assert.True(country.Bounds.Min.X < -0.49f && country.Bounds.Max.X > 0.49f, $"{code}: {country.Bounds}");
    }

    [Fact]
    public void NoOutlineEdgeRunsAcrossTheMap()
    {
        // An edge from one side of the map to the other (a ring left unsplit at the 180th
        // meridian) would draw a band across the world; only the pole's edge may be that long.
        var bad = new List<string>();
        foreach (var c in Map.Countries)
            foreach (var r in c.Regions)
            {
                int start = 0;
                foreach (int len in r.RingLengths)
                {
                    for (int i = 0; i < len; i++)
                    {
                        // Each ring is closed on itself as in the area test, so the edge from last
                        // to first vertex is checked too.
                        var a = r.Vertices[start + i];
                        var b = r.Vertices[start + (i + 1) % len];
                        // Both ends must lie on the top or bottom border, within 0.0001. An edge
                        // that merely starts there still counts as a fault when it spans more than
                        // 0.3 of the map's width.
                        bool alongPole = MathF.Abs(a.Y) > 0.4999f && MathF.Abs(b.Y) > 0.4999f;
                        if (MathF.Abs(a.X - b.X) > 0.3f && !alongPole) bad.Add($"{c.Code} {a} {b}");
                    }
                    start += len;
                }
            }
        Assert.Empty(bad);
    }

    [Theory]
    [InlineData("Washington", "US")]
    [InlineData("Paris", "FR")]
    [InlineData("Berlin", "DE")]
    [InlineData("Moscow", "RU")]
    [InlineData("Beijing", "CN")]
    [InlineData("Brasília", "BR")]
    [InlineData("Canberra", "AU")]
    [InlineData("Nairobi", "KE")]
    [InlineData("New Delhi", "IN")]
    [InlineData("Ottawa", "CA")]
    public void ATapOnACapitalFindsItsCountry(string capital, string code)
    {
        var city = MapFiles.City(capital, code);
        Assert.True(city.IsCapital);
        Assert.Equal(MapFiles.Country(code), Map.CountryAt(city.Position, out int region));
        Assert.True(region >= 0);
    }

    [Theory]
    [InlineData(-30.0, 0.0)]   // the Atlantic
    [InlineData(-150.0, -20.0)] // the Pacific
    public void ATapOnTheSeaFindsNoCountry(double lon, double lat)
    {
        // A miss is reported twice, as -1 for the country and -1 for the region.
        Assert.Equal(-1, Map.CountryAt(MapProjection.GeoToMap(lon, lat), out int region));
        Assert.Equal(-1, region);
    }

    [Fact]
    public void TheCityListHoldsOneCapitalPerCountryAndTheLargerCities()
    {
        Assert.InRange(Map.Cities.Count, 300, 2000);
        Assert.All(Map.Cities, c => Assert.True(c.CountryIndex >= 0, $"{c.Name}: unknown country {c.CountryCode}"));
        var capitals = Map.Cities.Where(c => c.IsCapital).ToList();
        // No two capitals may share a country. A country without a capital passes this line, so
        // the next loop asks for some of them by code.
        Assert.Equal(capitals.Count, capitals.Select(c => c.CountryIndex).Distinct().Count());
        foreach (var code in new[] { "US", "GB", "FR", "RU", "CN", "JP", "BR", "IN", "ZA", "AU" })
            Assert.NotNull(Map.CapitalOf(MapFiles.Country(code)));
        Assert.False(Map.Cities[0].IsCapital); // 0 also means "no capital"
        Assert.Contains(Map.Cities, c => c.Name == "Lagos" && !c.IsCapital);
    }

    [Fact]
    public void AHoleIsNotPartOfItsRegion()
    {
        var square = new[] { new Vector2(0, 0), new Vector2(4, 0), new Vector2(4, 4), new Vector2(0, 4) };
        var hole = new[] { new Vector2(1, 1), new Vector2(3, 1), new Vector2(3, 3), new Vector2(1, 3) };
        // The ring lengths split the eight vertices into shell and hole. The single triangle does
        // not cover (0.5, 2), so the first assertion holds only if Contains works from the rings
        // and not from the surface.
        var region = new MapRegion(square.Concat(hole).ToArray(), new[] { 4, 4 }, new ushort[] { 0, 1, 4 });

        Assert.True(region.Contains(new Vector2(0.5f, 2)));
        Assert.False(region.Contains(new Vector2(2, 2)));
        Assert.False(region.Contains(new Vector2(5, 2)));
    }
}

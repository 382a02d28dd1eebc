/*
 * Runs the whole build from Main: Cities picks the cities out of the content, and for each one
 * Plan.For and Roads give a geometry in km round the city centre. StartPlaces chooses nodes of
 * that network, Draw paints it with them, and Graph writes the same nodes and edges as XML, so
 * picture and graph agree. Px turns km into pixels and Geo turns km into degrees, both with x to
 * the east and y to the north. The JSON rows are gathered over the loop and written once, after
 * the last city.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace CityMaps;

/// <summary>
/// Draws a city plan (Maps/NAME.png) and its road graph (Maps/XML/NAME.xml) from one geometry for
/// every city where a packaged person or event stands or that a packaged scenario names, and
/// writes the city rows and the start places (one per action-bound location type, each on a road
/// node) to tools/citymaps/out/citymaps.json, which tools/content/generate.mjs puts into the
/// content. "dotnet run --project tools/citymaps -- ." from the repository root; a run gives the same files.
/// </summary>
public static class Program
{
    /// <summary>
    /// The shape must match Roads.Width by Roads.Height (16 by 10.667 km), because one Scale, 1440
    /// / 16 = 90 pixels per km, serves both axes.
    /// </summary>
    public const int PlanWidth = 1440, PlanHeight = 960;
    private const double KmPerDegree = 111.32;
    private static readonly double Scale = PlanWidth / Roads.Width;

    /// <summary>The location types bound to an action, in the content's order.</summary>
    public static readonly string[] StartTypes = ["police_station", "special_forces_base", "drone_base", "listening_post", "cyber_unit", "prison"];

    public static int Main(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine("usage: citymaps REPOSITORY_ROOT");
            return 2;
        }
        string root = args[0], content = Path.Combine(root, "src", "Vka", "Content");
        string maps = Path.Combine(content, "Maps"), xml = Path.Combine(maps, "XML"), outFile = Path.Combine(root, "tools", "citymaps", "out", "citymaps.json");
        // The content is read before anything is deleted, so missing or malformed input throws
        // while the previous output still stands.
        var data = JsonNode.Parse(File.ReadAllText(Path.Combine(content, "Data", "json_data.json")))!;
        var cities = Cities(data, Path.Combine(content, "Scenarios"));
        Directory.CreateDirectory(xml);
        Directory.CreateDirectory(Path.GetDirectoryName(outFile)!);
        foreach (string old in Directory.GetFiles(xml, "*.xml")) File.Delete(old);
        // Only pictures listed by the previous run are removed, so other files in Maps stay; the
        // old JSON must be read before it is rewritten below.
        if (File.Exists(outFile))
            foreach (var row in JsonNode.Parse(File.ReadAllText(outFile))!["cities"]!.AsArray())
                File.Delete(Path.Combine(maps, (string)row!["mapPath"]! + ".png"));
        var rows = new JsonArray();
        var places = new JsonArray();
        foreach (var city in cities)
        {
            var plan = Plan.For(city.Name);
            var roads = new Roads(plan);
            string slug = Slug(city.Name);
            var starts = StartPlaces(roads);
            Draw(roads, starts).Save(Path.Combine(maps, slug + ".png"));
            File.WriteAllText(Path.Combine(xml, slug + ".xml"), Graph(roads, city));
            // Half a plan each way: 5.333 km north is 0.0479 degrees, while 8 km east is 0.0719
            // degrees at the equator but 0.1437 at latitude 60.
            double halfLat = Roads.Height / 2 / KmPerDegree, halfLon = Roads.Width / 2 / (KmPerDegree * Math.Cos(city.Lat * Math.PI / 180));
            rows.Add(new JsonObject
            {
                ["mapId"] = city.MapId, ["name"] = city.Name, ["mapPath"] = slug,
                ["minLat"] = R(city.Lat - halfLat), ["maxLat"] = R(city.Lat + halfLat), ["minLon"] = R(city.Lon - halfLon), ["maxLon"] = R(city.Lon + halfLon),
            });
            for (int k = 0; k < starts.Count; k++)
            {
                var (lat, lon) = Geo(city, starts[k]);
                // k picks the type and is also the last digit of the id, so ids stay unique only
                // with at most ten types: map 12 with k = 5 gives 3000125.
                places.Add(new JsonObject
                {
                    ["id"] = 3_000_000 + city.MapId * 10 + k, ["mapId"] = city.MapId, ["locationType"] = StartTypes[k], ["country"] = city.Country,
                    ["city"] = city.Name, ["lat"] = lat, ["lon"] = lon, ["airportName"] = city.Airport,
                });
            }
            Console.WriteLine($"{city.Name}: {roads.Nodes.Count} crossings, {roads.Edges.Count} roads ({roads.Edges.Count(e => e.OneWay)} one-way)");
        }
        var doc = new JsonObject { ["cities"] = rows, ["startPlaces"] = places };
        File.WriteAllText(outFile, doc.ToJsonString(new JsonSerializerOptions { WriteIndented = true, Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping }) + "\n");
        Console.WriteLine($"wrote {cities.Count} city maps");
        return 0;
    }

    public sealed record City(string Name, string Country, long MapId, double Lat, double Lon, string Airport);

    // The story places where a person or an event stands, then those a scenario names; each once.
    private static List<City> Cities(JsonNode data, string scenarios)
    {
        var places = data["locations"]!.AsArray().Select(l => l!).Where(l => (string)l["locationType"]! == "city").ToList();
        var byId = places.ToDictionary(l => (long)l["id"]!);
        var used = new HashSet<long>();
        foreach (var p in data["people"]!.AsArray()) used.Add((long)p!["lastKnownLocation"]!);
        foreach (var e in data["events"]!.AsArray())
            foreach (var l in e!["locations"]!.AsArray()) used.Add((long)l!["loc"]!);
        string text = string.Concat(Directory.GetFiles(scenarios, "*.txt", SearchOption.AllDirectories).Order(StringComparer.Ordinal).Select(File.ReadAllText));
        // The match is case-sensitive, and no letter or digit may touch the name: Paris is found
        // in "Paris," but not in "Parisian".
        foreach (var l in places)
            if (Regex.IsMatch(text, @"(?<![\p{L}\p{N}])" + Regex.Escape((string)l["city"]!) + @"(?![\p{L}\p{N}])")) used.Add((long)l["id"]!);
        // Ids of locations that are not cities drop out here, and locations sharing a mapId yield
        // one city. The ordinal sort fixes the order of the rows.
        return used.Where(byId.ContainsKey).Select(id => byId[id]).GroupBy(l => (long)l["mapId"]!).Select(g => g.First())
            .Select(l => new City((string)l["city"]!, (string)l["country"]!, (long)l["mapId"]!, (double)l["lat"]!, (double)l["lon"]!, (string?)l["airportName"] ?? ""))
            .OrderBy(c => c.Name, StringComparer.Ordinal).ToList();
    }

    /// <summary>
    /// Splits accented letters and drops the marks, then turns each inner run of other characters
    /// into one hyphen: "São Paulo" gives sao-paulo. A letter that does not decompose counts as
    /// other, so "Łódź" gives odz. Cities must not share a slug, since it names their files.
    /// </summary>
    public static string Slug(string name)
    {
        var sb = new StringBuilder();
        foreach (char c in name.Normalize(NormalizationForm.FormD))
        {
            if (CharUnicodeInfo.GetUnicodeCategory(c) == UnicodeCategory.NonSpacingMark) continue;
            if (char.IsAsciiLetterOrDigit(c)) sb.Append(char.ToLowerInvariant(c));
            else if (sb.Length > 0 && sb[^1] != '-') sb.Append('-');
        }
        return sb.ToString().Trim('-');
    }

    private static double R(double v) => Math.Round(v, 6);

    /// <summary>
    /// Uses the city's own latitude for each node, as the box in Main does, so a point at X = 8
    /// lands on maxLon.
    /// </summary>
    private static (double Lat, double Lon) Geo(City c, Node n) =>
        (R(c.Lat + n.Y / KmPerDegree), R(c.Lon + n.X / (KmPerDegree * Math.Cos(c.Lat * Math.PI / 180))));

    private static string F(double v) => v.ToString("0.######", CultureInfo.InvariantCulture);

    // Each two-way road once, under its first crossing; a one-way road under the crossing it leaves, tagged "ow".
    private static string Graph(Roads roads, City city)
    {
        var sb = new StringBuilder("<?xml version=\"1.0\" encoding=\"utf-8\"?>\n<graph>\n");
        // Ids choose the owner of a two-way road, so Roads must have numbered its nodes: a road
        // between 7 and 3 stands under 3 alone, and a reader has to add the way back.
        var from = roads.Edges.GroupBy(e => e.OneWay || e.A.Id < e.B.Id ? e.A : e.B).ToDictionary(g => g.Key, g => g.ToList());
        foreach (var n in roads.Nodes)
        {
            var (lat, lon) = Geo(city, n);
            sb.Append(CultureInfo.InvariantCulture, $"  <node id=\"{n.Id}\" lon=\"{F(lon)}\" lat=\"{F(lat)}\">\n");
            if (from.TryGetValue(n, out var list))
                foreach (var e in list.OrderBy(e => (e.A == n ? e.B : e.A).Id))
                {
                    var to = e.A == n ? e.B : e.A;
                    // Whole metres, so 0.2346 km costs 235; the floor of 1 keeps a very short road
                    // from costing nothing.
                    uint cost = (uint)Math.Max(1, Math.Round(e.Length * 1000));
                    sb.Append(CultureInfo.InvariantCulture, $"    <conn to=\"{to.Id}\" cost=\"{cost}\"{(e.OneWay ? " tag=\"ow\"" : "")}/>\n");
                }
            sb.Append("  </node>\n");
        }
        return sb.Append("</graph>\n").ToString();
    }

    // Six crossings 1.8 to 4.5 km out, spread round the centre.
    private static List<Node> StartPlaces(Roads roads)
    {
        var degree = new Dictionary<Node, int>();
        foreach (var e in roads.Edges)
        {
            degree[e.A] = degree.GetValueOrDefault(e.A) + 1;
            degree[e.B] = degree.GetValueOrDefault(e.B) + 1;
        }
        var candidates = roads.Nodes.Where(n => n != roads.Centre && degree.GetValueOrDefault(n) >= 3).ToList();
        var chosen = new List<Node>();
        for (int k = 0; k < StartTypes.Length; k++)
        {
            double a = (roads.Plan.Rotation + 30 + k * 60) * Math.PI / 180;
            // Lesser nodes serve once the crossings with three or more roads run out; with no node
            // left at all, First throws.
            var left = candidates.Where(n => !chosen.Contains(n)).ToList();
            if (left.Count == 0) left = roads.Nodes.Where(n => n != roads.Centre && !chosen.Contains(n)).ToList();
            var best = left.OrderBy(n =>
            {
                double d = Math.Sqrt(n.X * n.X + n.Y * n.Y);
                // IEEERemainder brings the difference into -pi to pi, so headings of -170 and 190
                // degrees count as equal.
                double diff = Math.Abs(Math.IEEERemainder(Math.Atan2(n.Y, n.X) - a, 2 * Math.PI));
                // Trades radians against km: a node 5 km out pays 2 * 0.35 = 0.7, as much as being
                // 40 degrees off the heading. Distance is only weighed, not limited, so a sparse
                // network can give places nearer or farther out. Ties go to the lower id.
                return diff + Math.Abs(d - 3) * 0.35;
            }).First();
            chosen.Add(best);
        }
        return chosen;
    }

    /// <summary>
    /// Picture rows count down from the north edge, hence the turned y: the centre falls on pixel
    /// (720, 480).
    /// </summary>
    private static (double X, double Y) Px(double x, double y) => ((x + Roads.Width / 2) * Scale, (Roads.Height / 2 - y) * Scale);

    private static readonly (int, int, int) Land = (34, 42, 54), OldTown = (45, 52, 66), Park = (33, 56, 50), Water = (17, 30, 48),
        Shore = (52, 82, 112), Street = (92, 108, 128), MainRoad = (196, 164, 96), Place = (222, 96, 84), PlaceRim = (250, 236, 220);

    /// <summary>
    /// Paints from back to front, so the order decides what covers what: water hides parks that
    /// reach into it, roads cross water, and start places lie on top.
    /// </summary>
    private static Raster Draw(Roads roads, List<Node> starts)
    {
        var plan = roads.Plan;
        var r = new Raster(PlanWidth, PlanHeight);
        r.Fill((_, _) => true, Land, 1);
        if (plan.OldCentre && plan.Rings.Length > 0)
        {
            var (cx, cy) = Px(0, 0);
            r.Disc(cx, cy, plan.Rings[0] * 1.04 * Scale, OldTown);
        }
        var rnd = new Random(Plan.Stable(string.Join(",", plan.Rings)) + plan.Radials);
        for (int i = 0; i < 7; i++)
        {
            // The three numbers are drawn before the water test, so a skipped park does not shift
            // those after it. Only the park's centre is tested.
            double x = rnd.NextDouble() * 14 - 7, y = rnd.NextDouble() * 9 - 4.5, rad = 0.25 + rnd.NextDouble() * 0.45;
            if (roads.InWater(x, y)) continue;
            var (px, py) = Px(x, y);
            r.Disc(px, py, rad * Scale, Park);
        }
        if (plan.Coasts.Length > 0)
        {
            // Undoes Px, since InSea works in km. It runs four times per pixel, about 5.5 million
            // calls, hence the check for a coast first.
            r.Fill((px, py) =>
            {
                double x = px / Scale - Roads.Width / 2, y = Roads.Height / 2 - py / Scale;
                return roads.InSea(x, y);
            }, Water, 2);
        }
        foreach (var river in plan.Rivers)
        {
            var pts = Roads.RiverLine(river).Select(p => Px(p.X, p.Y)).ToList();
            // The whole bank is laid before the river's water; done segment by segment, each new
            // bank would cover the end of the water before it.
            for (int i = 1; i < pts.Count; i++) r.Segment(pts[i - 1].X, pts[i - 1].Y, pts[i].X, pts[i].Y, river.Width * Scale + 3, Shore);
            for (int i = 1; i < pts.Count; i++) r.Segment(pts[i - 1].X, pts[i - 1].Y, pts[i].X, pts[i].Y, river.Width * Scale, Water);
        }
        foreach (var e in roads.Edges.Where(e => e.Class == RoadClass.Street)) Road(r, e, e.OneWay ? 2.6 : 3.4, Street);
        foreach (var e in roads.Edges.Where(e => e.Class == RoadClass.Main)) Road(r, e, 6.5, MainRoad);
        foreach (var n in starts)
        {
            var (px, py) = Px(n.X, n.Y);
            r.Disc(px, py, 8, PlaceRim);
            r.Disc(px, py, 5.5, Place);
        }
        return r;
    }

    private static void Road(Raster r, Edge e, double w, (int, int, int) c)
    {
        var (ax, ay) = Px(e.A.X, e.A.Y);
        var (bx, by) = Px(e.B.X, e.B.Y);
        r.Segment(ax, ay, bx, by, w, c);
    }
}

// Reads out/shapes.json (from bake.mjs) and writes the world map file: per country its code,
// English name, label point and regions (polygons) with outline rings and triangles.
// Coordinates are quantised to 16 bits: x = lon / 180 * 32767, y = lat / 90 * 32767.
using System.Text;
using System.Text.Json;
using NetTopologySuite.Algorithm;
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Triangulate.Polygon;

// Without an argument the root is four folders above the binaries. From
// Triangulate/bin/<configuration>/<framework> that climbs through the configuration folder, bin
// and Triangulate to tools/geography. A build with a different folder depth has to pass the root
// as the first argument.
string root = args.Length > 0 ? args[0] : Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../.."));
string input = Path.Combine(root, "out/shapes.json");
// Two levels above the root, so a root given by argument has to sit at the same depth in the
// source tree as tools/geography.
string output = Path.Combine(root, "../../src/Vka/Content/Maps/world.bin");

// Property names are matched without regard to case, so lower-case JSON keys still fill the
// parameters of Shape. Deserialize gives null when the file holds just the JSON literal null, and
// that is the case the exception covers.
var shapes = JsonSerializer.Deserialize<List<Shape>>(File.ReadAllText(input), new JsonSerializerOptions { PropertyNameCaseInsensitive = true })
    ?? throw new InvalidDataException("empty shapes file");
// Used by the local functions below, so it has to be assigned before the first of them is called.
var factory = new GeometryFactory();
// Filled by Triangulate while the countries are written and printed after the file is in place.
var fallbacks = new List<string>();
int vertexTotal = 0, triangleTotal = 0;

// The whole file is built in memory, so an exception on a bad country leaves the existing
// world.bin untouched. The stream has to stay open after the writer is disposed because
// buffer.Length is still read for the summary, and a closed MemoryStream throws there.
using var buffer = new MemoryStream();
using (var w = new BinaryWriter(buffer, Encoding.UTF8, leaveOpen: true))
{
    // Written as four raw bytes. A string argument would get a length prefix from BinaryWriter and
    // shift everything after it.
    w.Write("VKAW"u8);
    // An int literal, so it takes four bytes, little-endian like the other numbers. The format has
    // no field tags: a reader must take the same widths in the same order, and changing a cast
    // here changes the layout.
    w.Write(1);
    w.Write(shapes.Count);
    for (int i = 0; i < shapes.Count; i++)
    {
        var shape = shapes[i];
        // The index itself is not written, so a country's place in the file is its only number. A
        // shape with index 5 at position 4 would silently shift the numbering for whoever refers
        // to countries by index, hence the stop.
        if (shape.Index != i) throw new InvalidDataException($"shape {shape.Code} has index {shape.Index} at position {i}");
        var regions = new List<Polygon>();
        // One source polygon can become several regions: first by the cut at the map's edge, then
        // by the repair of outlines that cross themselves after rounding. It can also yield none,
        // when a tiny island collapses on the 16-bit grid.
        foreach (var rings in shape.Polygons)
            foreach (var part in SplitAtAntimeridian(rings))
                regions.AddRange(MakeValid(BuildPolygon(part)));
        // Checked before the label is chosen, since First() on an empty list would fail without
        // naming the country.
        if (regions.Count == 0) throw new InvalidDataException($"country {shape.Code} has no region");

        // The label goes into the largest region. An interior point lies inside the polygon,
        // whereas a centroid can fall outside a crescent-shaped one. Areas are compared in
        // quantised units, which scale each region by the same factor, so the order is that of
        // flat degree areas, without correction for latitude.
        var label = regions.OrderByDescending(r => r.Area).First().InteriorPoint.Coordinate;
        // The code has no length prefix, unlike the name, so a reader must know its size
        // beforehand. Codes of different lengths would misalign the rest of the file.
        w.Write(Encoding.ASCII.GetBytes(shape.Code));
        // The prefix counts UTF-8 bytes, not characters: "Côte" has 4 characters but is written
        // with length 5.
        byte[] name = Encoding.UTF8.GetBytes(shape.Name);
        w.Write((ushort)name.Length);
        w.Write(name);
        // The regions are already on the 16-bit grid, so the label is only rounded here. Scaling
        // it again from degrees would push it to the limits.
        w.Write(ToShort(label.X));
        w.Write(ToShort(label.Y));
        w.Write((ushort)regions.Count);
        foreach (var region in regions)
        {
            // Triangulate gets the very list that is written below, because its result consists of
            // positions in that list. Reordering the vertices between the two calls would scramble
            // the surface.
            var (vertices, ringLengths) = Outline(region);
            var triangles = Triangulate(region, vertices, shape.Code, fallbacks);
            // Ring lengths and triangle indices are stored as ushort, and the casts below would
            // wrap without an error: index 65536 would become 0. With at most 65535 vertices the
            // highest index is 65534, and no single ring can be longer than the total.
            if (vertices.Count > ushort.MaxValue) throw new InvalidDataException($"region of {shape.Code} has {vertices.Count} vertices");
            // Ring count and ring lengths come before the vertices, and the vertex count is not
            // stored because it is their sum. A shell of 5 points with a hole of 4 gives 2, 5, 4
            // and then 9 coordinate pairs, shell first.
            w.Write((ushort)ringLengths.Count);
            foreach (int len in ringLengths) w.Write((ushort)len);
            foreach (var v in vertices) { w.Write(ToShort(v.X)); w.Write(ToShort(v.Y)); }
            // Stays a four-byte int, since there can be more triangles than vertices: a region
            // with v vertices and h holes splits into v + 2h - 2 triangles, so 65535 vertices with
            // 10 holes give 65553.
            w.Write(triangles.Count / 3);
            foreach (int t in triangles) w.Write((ushort)t);
            vertexTotal += vertices.Count;
            triangleTotal += triangles.Count / 3;
        }
    }
}
Directory.CreateDirectory(Path.GetDirectoryName(output)!);
// The temporary file lies beside the target, so the move is a rename within one folder. A crash
// during the write leaves the previous map in place instead of half a new one.
string temp = output + ".tmp";
File.WriteAllBytes(temp, buffer.ToArray());
File.Move(temp, output, overwrite: true);
Console.WriteLine($"{shapes.Count} countries, {vertexTotal} vertices, {triangleTotal} triangles, {buffer.Length} bytes");
// Entries here do not change the exit code. They name the regions whose surface came from a
// substitute method, and the attempts that threw, so the map can be checked by eye there.
foreach (var f in fallbacks) Console.WriteLine("fallback: " + f);
return 0;

// Rings that jump across the 180th meridian are made continuous (longitudes beyond ±180), cut
// by the map's edge, and the pieces beyond it moved back by 360°. A ring around a pole (its jumps
// do not cancel out, as Antarctica's) is closed along the map's bottom or top edge instead.
List<double[][][]> SplitAtAntimeridian(double[][][] rings)
{
    // Both flags come from the running shift of each ring. crosses is set if the shift was ever
    // non-zero, polar if it is still non-zero at the ring's last point. A ring that goes over the
    // meridian and returns sets only the first.
    bool crosses = false, polar = false;
    var unwrapped = new List<Coordinate[]>();
    foreach (var ring in rings)
    {
        var coords = new Coordinate[ring.Length];
        double shift = 0;
        for (int i = 0; i < ring.Length; i++)
        {
            if (i > 0)
            {
                // The jump is measured on the raw longitudes, and a step of more than 180° is
                // taken as passing the map's edge. From 179 to -179 the jump is -358, so the shift
                // becomes 360 and the point lands at 181. On the way back from -179 to 179 the
                // jump is 358, the shift returns to 0 and the point stays 179.
                double jump = ring[i][0] - ring[i - 1][0];
                if (jump > 180) shift -= 360;
                else if (jump < -180) shift += 360;
            }
            // Tested at each point, because a ring that crosses and comes back ends with a shift
            // of 0 and would go unnoticed after the loop.
            crosses |= shift != 0;
            coords[i] = new Coordinate(ring[i][0] + shift, ring[i][1]);
        }
        // Tested after the loop, when the jumps have been added up. This relies on the last point
        // repeating the first; otherwise the jump on the closing edge would not be counted.
        polar |= shift != 0;
        unwrapped.Add(coords);
    }
    // Each ring is closed by itself and becomes a polygon of its own. Rings for which ClosedAtPole
    // returns null, such as those without a jump, are dropped by OfType.
    if (polar) return rings.Select(ClosedAtPole).OfType<double[][][]>().ToList();
    // The ordinary case passes through unchanged, which spares it the intersection.
    if (!crosses) return new List<double[][][]> { rings };
    var polygon = factory.CreatePolygon(factory.CreateLinearRing(Closed(unwrapped[0])),
        unwrapped.Skip(1).Select(r => factory.CreateLinearRing(Closed(r))).ToArray());
    // Overlay operations can throw on invalid input, so a self-crossing outline is repaired before
    // the cut.
    Geometry whole = polygon.IsValid ? polygon : GeometryFixer.Fix(polygon);
    var result = new List<double[][][]>();
    // Three windows cover shapes unwrapped to either side. A shape from 170 to 190 yields 170 to
    // 180 in the middle window and 180 to 190 in the last, which moves back to -180 to -170. A
    // ring that starts in the far west unwraps the other way, below -180, and needs the first
    // window.
    foreach (double offset in new[] { -360.0, 0, 360.0 })
    {
        var window = factory.ToGeometry(new Envelope(-180 + offset, 180 + offset, -90, 90));
        var piece = whole.Intersection(window);
        for (int i = 0; i < piece.NumGeometries; i++)
        {
            // Where a shape only touches a window's edge, the intersection can be a line or a
            // point. Those have no surface and are skipped.
            if (piece.GetGeometryN(i) is not Polygon p || p.IsEmpty) continue;
            // Rebuilt in the input's layout with the shell first, because BuildPolygon takes ring
            // 0 as the shell and the others as holes.
            result.Add(new[] { p.Shell }.Concat(p.Holes)
                .Select(r => r.Coordinates.Select(c => new[] { c.X - offset, c.Y }).ToArray()).ToArray());
        }
    }
    return result;

    // A ring that runs once around a pole: cut at its jump, then closed along the pole's edge.
    static double[][][]? ClosedAtPole(double[][] ring)
    {
        // Index of the point just after the jump. If there are several jumps, the last one counts.
        int jump = -1;
        for (int i = 1; i < ring.Length; i++)
            if (Math.Abs(ring[i][0] - ring[i - 1][0]) > 180) jump = i;
        if (jump < 0) return null;
        // Starts after the jump, runs to the end and goes on from point 1, since point 0 repeats
        // the last. With points 0 to 5 and a jump at 3 the order is 3, 4, 5, 1, 2. The path now
        // leads from one edge of the map to the other without a jump inside it.
        var path = ring.Skip(jump).Concat(ring.Skip(1).Take(jump - 1)).ToList();
        // A path of practically constant latitude, such as one lying along the pole itself, has no
        // outline worth closing and is dropped.
        if (path.Count < 3 || path.Max(p => p[1]) - path.Min(p => p[1]) < 1e-6) return null;
        // The sign of the mean latitude picks the pole: a path around -70 is closed at -90.
        double pole = path.Average(p => p[1]) < 0 ? -90 : 90;
        // Two corners are added on the pole's edge, first at the longitude of the path's end, then
        // at that of its start. A path from -180 to 180 in the south gets (180, -90) and (-180,
        // -90) before it returns to its first point.
        path.Add(new[] { path[^1][0], pole });
        path.Add(new[] { path[0][0], pole });
        path.Add(path[0]);
        return new[] { path.ToArray() };
    }

    // A LinearRing must end on its first point, or its construction throws. The closing point is a
    // copy, so the two ends do not share one mutable Coordinate.
    static Coordinate[] Closed(Coordinate[] c) => c[0].Equals2D(c[^1]) ? c : c.Append(c[0].Copy()).ToArray();
}

// Clamped before the cast, so an out-of-range value stops at the edge instead of wrapping to the
// other side of the map. The range is symmetric and -32768 does not occur. Whole numbers in range
// come back unchanged, which lets already quantised coordinates pass through again when written.
short ToShort(double v) => (short)Math.Clamp(Math.Round(v), -32767, 32767);

// Rings in quantised coordinates, repeated points dropped.
Polygon BuildPolygon(double[][][] rings)
{
    LinearRing? MakeRing(double[][] ring)
    {
        var coords = new List<Coordinate>();
        foreach (var p in ring)
        {
            // Rounding comes before repair and triangulation, so both work on the coordinates that
            // end up in the file. Longitude 90 and latitude 45 both give 16383.5, which Math.Round
            // takes to the even 16384. One step is about 0.0055° of longitude or 0.0027° of
            // latitude.
            var c = new Coordinate(ToShort(p[0] / 180 * 32767), ToShort(p[1] / 90 * 32767));
            // Neighbouring points closer than a step can land on the same grid point. Only direct
            // repeats are dropped; a ring that returns to an earlier point keeps it, and MakeValid
            // deals with the outcome.
            if (coords.Count == 0 || !coords[^1].Equals2D(c)) coords.Add(c);
        }
        if (coords.Count > 0 && !coords[0].Equals2D(coords[^1])) coords.Add(coords[0].Copy());
        // A ring needs three different points and the closing one. Smaller remains give null: as a
        // shell they make the polygon empty, as a hole they are left out.
        return coords.Count >= 4 ? factory.CreateLinearRing(coords.ToArray()) : null;
    }
    var shell = MakeRing(rings[0]);
    if (shell == null) return factory.CreatePolygon();
    var holes = rings.Skip(1).Select(MakeRing).OfType<LinearRing>().ToArray();
    return factory.CreatePolygon(shell, holes);
}

IEnumerable<Polygon> MakeValid(Polygon p)
{
    if (p.IsEmpty) return [];
    // Rounding can make edges cross or touch that were apart in degrees. The repair may then
    // return several polygons, or leftovers without area, and the loop below keeps just the parts
    // that have a surface.
    Geometry g = p.IsValid ? p : GeometryFixer.Fix(p);
    var result = new List<Polygon>();
    for (int i = 0; i < g.NumGeometries; i++)
        if (g.GetGeometryN(i) is Polygon part && !part.IsEmpty && part.Area > 0) result.Add(part);
    return result;
}

// Outline vertices (shell, then holes) without the closing point of each ring.
(List<Coordinate> Vertices, List<int> RingLengths) Outline(Polygon p)
{
    var vertices = new List<Coordinate>();
    var lengths = new List<int>();
    foreach (var ring in new[] { p.Shell }.Concat(p.Holes))
    {
        var coords = ring.Coordinates;
        // The closing point is left out, so a square with 5 coordinates adds 4 vertices and the
        // length 4. A hole that follows then starts at vertex 4.
        vertices.AddRange(coords.Take(coords.Length - 1));
        lengths.Add(coords.Length - 1);
    }
    return (vertices, lengths);
}

// Triangles as vertex indices. Constrained Delaunay first; ear clipping, then a fan over the
// convex hull of the outline as fallbacks, so that no region is ever left without a surface.
List<int> Triangulate(Polygon p, List<Coordinate> vertices, string code, List<string> log)
{
    // Finds a vertex by its position. Exact comparison of doubles works because the coordinates
    // are whole numbers. Where a hole touches the shell the same point occurs twice: TryAdd keeps
    // the first index, while Add would throw, and either index draws the same place.
    var index = new Dictionary<(double, double), int>();
    for (int i = 0; i < vertices.Count; i++) index.TryAdd((vertices[i].X, vertices[i].Y), i);

    // Turns a triangulator's output into indices, or returns null if the result can't be used,
    // which sends the loop below on to the next method.
    List<int>? FromTriangles(Geometry tris)
    {
        var result = new List<int>();
        double area = 0;
        for (int i = 0; i < tris.NumGeometries; i++)
        {
            var c = tris.GetGeometryN(i).Coordinates;
            if (c.Length < 4) continue;
            for (int k = 0; k < 3; k++)
            {
                // A corner that is not an outline vertex can't be expressed as an index, so a
                // result with added points is rejected as a whole.
                if (!index.TryGetValue((c[k].X, c[k].Y), out int vi)) return null;
                result.Add(vi);
            }
            area += Math.Abs(Orientation.Index(c[0], c[1], c[2]) == 0 ? 0 : tris.GetGeometryN(i).Area);
        }
        // The triangles must add up to the region's own area, which catches gaps and overlaps. The
        // tolerance is 0.1 % plus one square unit: 51 for an area of 50000. The extra unit keeps
        // tiny regions from failing on small differences.
        return Math.Abs(area - p.Area) <= p.Area * 0.001 + 1 ? result : null;
    }

    // The methods are wrapped in lambdas so that ear clipping runs only after the first one has
    // thrown or been rejected.
    foreach (var (label, run) in new (string, Func<Geometry>)[]
             {
                 ("constrained Delaunay", () => ConstrainedDelaunayTriangulator.Triangulate(p)),
                 ("ear clipping", () => PolygonTriangulator.Triangulate(p)),
             })
    {
        try
        {
            var result = FromTriangles(run());
            if (result != null)
            {
                // The preferred method leaves no entry when it succeeds. The test compares the
                // label text, so a renamed label has to change in both places.
                if (label != "constrained Delaunay") log.Add($"{code}: {label} ({vertices.Count} vertices)");
                return result;
            }
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            log.Add($"{code}: {label} failed: {e.Message}");
        }
    }
    // The hull's corners are taken from the shell's own vertices, so the direct index lookup below
    // finds each of them.
    var hull = p.Shell.ConvexHull().Coordinates;
    var fan = new List<int>();
    // The hull repeats its first point at the end, and the bound i + 2 stops short of it. Four
    // corners make 5 coordinates, so i runs over 1 and 2 and gives the triangles 0-1-2 and 0-2-3.
    // The fan also covers bays and holes, which is why it comes last and is logged.
    for (int i = 1; i + 2 < hull.Length; i++)
        foreach (var c in new[] { hull[0], hull[i], hull[i + 1] })
            fan.Add(index[(c.X, c.Y)]);
    log.Add($"{code}: convex hull fan ({vertices.Count} vertices)");
    return fan;
}

/// <summary>
/// One country as read from the JSON. Polygons is nested as polygon, ring, point, then longitude
/// and latitude in degrees, with the shell as the first ring of each polygon. Index must equal the
/// position in the list.
/// </summary>
internal sealed record Shape(int Index, string Code, string Name, double[][][][] Polygons);

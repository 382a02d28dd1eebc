/*
 * Turns a Plan into a road graph, all within the Roads constructor, and tells where the water
 * lies. The Add methods fill lines, Planarise makes Nodes and Edges of them, and the later steps
 * remove edges or open them to both directions until Number gives the ids. Positions are km from
 * the city centre, x east and y north. InSea, InRiver and RiverLine work from the plan and not
 * from the network, so the drawing code gets the same shores and rivers as the roads.
 */
namespace CityMaps;

public enum RoadClass { Main, Street, River }

/// <summary>A crossing, in km east and north of the city centre.</summary>
public sealed class Node(double x, double y)
{
    public double X = x, Y = y;
    public int Id;
}

/// <summary>A road between two crossings; a one-way road runs from A to B only.</summary>
public sealed record Edge(Node A, Node B, RoadClass Class, bool OneWay)
{
    public double Length => Math.Sqrt((A.X - B.X) * (A.X - B.X) + (A.Y - B.Y) * (A.Y - B.Y));
}

/// <summary>
/// The road network of one plan: lines (rings, radials, grid streets, the old centre's lanes and
/// the rivers as barriers) cut at every crossing, then everything in the water dropped but the
/// bridges, dead-end stubs pruned, and the largest strongly connected part kept (one-way streets
/// that would cut a part off become two-way first).
/// </summary>
public sealed class Roads
{
    public const double Width = 16, Height = Width * 2 / 3;
    private const double Merge = 0.02, Margin = 0.12;

    /// <summary>
    /// One straight piece of a polyline; the pieces share its LineId, and a one-way piece is driven
    /// from A to B.
    /// </summary>
    private readonly record struct Line(double Ax, double Ay, double Bx, double By, int LineId, RoadClass Class, bool OneWay, int Index);

    public readonly Plan Plan;
    public readonly List<Node> Nodes = new();
    public readonly List<Edge> Edges = new();
    public Node Centre = null!;

    private readonly List<Line> lines = new();
    private int lineIds;

    public Roads(Plan plan)
    {
        Plan = plan;
        // Rings and radials come before the streets because Planarise keeps the first road it
        // meets between two nodes, so a main road wins over a street there.
        AddRings();
        AddRadials();
        if (plan.Grid != null) AddGrid(plan.Grid, RoadClass.Street);
        if (plan.OldCentre) AddOldCentre();
        Planarise();
        // Water goes before pruning, which needs the bridges, and both go before the connectivity
        // step, since removing edges can cut the network apart.
        DropWater();
        Prune();
        KeepStronglyConnected();
        Number();
    }

    // ---- what lies where ----

    public bool InSea(double x, double y)
    {
        foreach (var c in Plan.Coasts)
        {
            // Splits the point into a part along the normal and a part along the shore; it is sea
            // once the first passes the wavy line. With normal (1, 0) and Distance 5, the shore at
            // y = 0 lies at 5 - 0.34 = 4.66, so x = 6 is sea.
            var (nx, ny) = c.Normal;
            double along = -ny * x + nx * y;
            if (nx * x + ny * y > c.Distance + Shore(along, c)) return true;
        }
        return false;
    }

    public static double Shore(double along, Coast c) => 0.35 * Math.Sin(along * 0.9 + c.Distance) + 0.18 * Math.Sin(along * 2.3);

    public static IEnumerable<(double X, double Y)> RiverLine(River r)
    {
        double a = r.Angle * Math.PI / 180, dx = Math.Cos(a), dy = Math.Sin(a);
        // 13 km either way lies beyond the map's corners, 9.6 km from the centre, so a river's
        // ends fall off the map.
        for (double t = -13; t <= 13.001; t += 0.25)
        {
            // The last factor calms the meander in the middle: it is 0.2 at t = 0 and reaches 1 at
            // 2 km either way.
            double off = r.Offset + 0.45 * Math.Sin(t * 0.55 + r.Angle) * Math.Min(1, Math.Abs(t) / 2.5 + 0.2);
            yield return (t * dx - dy * off, t * dy + dx * off);
        }
    }

    public bool InRiver(double x, double y, double extra = 0)
    {
        foreach (var r in Plan.Rivers)
        {
            var pts = RiverLine(r).ToList();
            for (int i = 1; i < pts.Count; i++)
                if (SegmentDistance(x, y, pts[i - 1].X, pts[i - 1].Y, pts[i].X, pts[i].Y) < r.Width / 2 + extra) return true;
        }
        return false;
    }

    public bool InWater(double x, double y) => InSea(x, y) || InRiver(x, y);

    public static double SegmentDistance(double px, double py, double ax, double ay, double bx, double by)
    {
        double vx = bx - ax, vy = by - ay, len = vx * vx + vy * vy;
        // The foot of the perpendicular, held within the segment. A segment of no length counts as
        // the point a, on which Raster.Disc relies.
        double t = len == 0 ? 0 : Math.Clamp(((px - ax) * vx + (py - ay) * vy) / len, 0, 1);
        double cx = ax + t * vx - px, cy = ay + t * vy - py;
        return Math.Sqrt(cx * cx + cy * cy);
    }

    // ---- lines ----

    private void AddPolyline(IList<(double X, double Y)> pts, RoadClass cls, bool oneWay, int index, bool closed = false)
    {
        // One id for the whole polyline: Planarise does not cut pieces with the same id against
        // each other, as their shared end points already join them.
        int id = lineIds++;
        int n = closed ? pts.Count : pts.Count - 1;
        for (int i = 0; i < n; i++)
        {
            var a = pts[i];
            var b = pts[(i + 1) % pts.Count];
            lines.Add(new Line(a.X, a.Y, b.X, b.Y, id, cls, oneWay, index));
        }
    }

    private void AddRings()
    {
        for (int k = 0; k < Plan.Rings.Length; k++)
        {
            double r0 = Plan.Rings[k];
            var pts = new List<(double, double)>();
            for (int i = 0; i < 56; i++)
            {
                double t = i * 2 * Math.PI / 56;
                // Whole multiples of t make the wobble close after a full turn; the radius stays
                // within 10 percent of r0.
                double r = r0 * (1 + 0.07 * Math.Sin(3 * t + k + Plan.Rotation) + 0.03 * Math.Sin(5 * t));
                pts.Add((r * Math.Cos(t), r * Math.Sin(t)));
            }
            // The old centre's inner ring runs one way, anticlockwise.
            AddPolyline(pts, RoadClass.Main, Plan.OldCentre && k == 0, k, closed: true);
        }
    }

    private void AddRadials()
    {
        var rnd = new Random(Plan.Radials * 7919 + (int)Plan.Rotation);
        for (int j = 0; j < Plan.Radials; j++)
        {
            double a = (Plan.Rotation + j * 360.0 / Plan.Radials + rnd.NextDouble() * 10 - 5) * Math.PI / 180;
            var pts = new List<(double, double)> { (0, 0) };
            double bend = rnd.NextDouble() * 0.16 - 0.08;
            for (double r = 0.5; r <= 12; r += 0.5)
            {
                double t = a + bend * Math.Sin(r * 0.5);
                pts.Add((r * Math.Cos(t), r * Math.Sin(t)));
            }
            AddPolyline(pts, RoadClass.Main, false, j);
        }
    }

    // Every third street is a two-way avenue; the others run one way, turn about.
    private void AddGrid(Grid g, RoadClass cls, double clipRadius = 0)
    {
        double a = g.Angle * Math.PI / 180, c = Math.Cos(a), s = Math.Sin(a);
        (double, double) W(double u, double v) => (u * c - v * s, u * s + v * c);
        int Index(double v) => (int)Math.Round(v / g.Spacing);
        // Streets lie on whole multiples of Spacing: U0 = -1 with 0.32 starts at -0.96, index -3.
        // The 1e-9 saves a last street that summing has pushed just past U1, and the 50 m overhang
        // carries each street across those on the edge.
        for (double u = Math.Ceiling(g.U0 / g.Spacing) * g.Spacing; u <= g.U1 + 1e-9; u += g.Spacing)
            AddClipped(W(u, g.V0 - 0.05), W(u, g.V1 + 0.05), cls, Index(u), clipRadius);
        // 1000 is even but leaves 1 when divided by 3, so directions alternate as before while
        // avenues fall on indexes -1, 2 and 5, against -3, 0 and 3 on the other axis.
        for (double v = Math.Ceiling(g.V0 / g.Spacing) * g.Spacing; v <= g.V1 + 1e-9; v += g.Spacing)
            AddClipped(W(g.U0 - 0.05, v), W(g.U1 + 0.05, v), cls, Index(v) + 1000, clipRadius);
    }

    private void AddClipped((double X, double Y) a, (double X, double Y) b, RoadClass cls, int index, double radius)
    {
        bool oneWay = index % 3 != 0;
        // Odd indexes are reversed, so the two one-way streets between avenues, such as 1 and 2,
        // run opposite ways.
        var (from, to) = (index & 1) == 0 ? (a, b) : (b, a);
        if (radius <= 0)
        {
            AddPolyline([from, to], cls, oneWay, index);
            return;
        }
        // Only the chord inside the circle, a little beyond it so that it meets the ring.
        double dx = to.X - from.X, dy = to.Y - from.Y, len = Math.Sqrt(dx * dx + dy * dy);
        dx /= len; dy /= len;
        double proj = -(from.X * dx + from.Y * dy);
        // Takes the line's nearest point to the centre and goes half a chord each way, whatever
        // length was given. The 1.12 outreaches the ring's 10 percent wobble. With radius 1, a
        // street 0.96 out gets half = sqrt(1.2544 - 0.9216) = 0.58.
        double cx = from.X + proj * dx, cy = from.Y + proj * dy, d2 = cx * cx + cy * cy, r = radius * 1.12;
        if (d2 >= r * r) return;
        double half = Math.Sqrt(r * r - d2);
        AddPolyline([(cx - half * dx, cy - half * dy), (cx + half * dx, cy + half * dy)], cls, oneWay, index);
    }

    private void AddOldCentre()
    {
        double r = Plan.Rings.Length > 0 ? Plan.Rings[0] : 1.3;
        var g = new Grid(-r, r, -r, r, 0.32, Plan.Rotation + 17);
        AddGrid(g, RoadClass.Street, r);
    }

    // ---- the network ----

    private void Planarise()
    {
        var cuts = lines.Select(_ => new List<double> { 0, 1 }).ToList();
        for (int i = 0; i < lines.Count; i++)
        {
            var p = lines[i];
            for (int j = i + 1; j < lines.Count; j++)
            {
                var q = lines[j];
                if (p.LineId == q.LineId) continue;
                if (Math.Max(p.Ax, p.Bx) < Math.Min(q.Ax, q.Bx) - 1e-6 || Math.Max(q.Ax, q.Bx) < Math.Min(p.Ax, p.Bx) - 1e-6) continue;
                if (Math.Max(p.Ay, p.By) < Math.Min(q.Ay, q.By) - 1e-6 || Math.Max(q.Ay, q.By) < Math.Min(p.Ay, p.By) - 1e-6) continue;
                if (!Cross(p, q, out double t, out double u)) continue;
                cuts[i].Add(t);
                cuts[j].Add(u);
            }
        }
        var grid = new Dictionary<(long, long), List<Node>>();
        Node At(double x, double y)
        {
            // Cells are as wide as the tolerance, so a node near enough lies in one of these nine.
            // At equal y, x = 0.039 and 0.041 fall in cells 1 and 2 yet share a node, which keeps
            // the place of the first.
            long gx = (long)Math.Floor(x / Merge), gy = (long)Math.Floor(y / Merge);
            for (long ix = gx - 1; ix <= gx + 1; ix++)
                for (long iy = gy - 1; iy <= gy + 1; iy++)
                    if (grid.TryGetValue((ix, iy), out var list))
                        foreach (var n in list)
                            if (Math.Abs(n.X - x) < Merge && Math.Abs(n.Y - y) < Merge) return n;
            var made = new Node(x, y);
            if (!grid.TryGetValue((gx, gy), out var cell)) grid[(gx, gy)] = cell = new List<Node>();
            cell.Add(made);
            Nodes.Add(made);
            return made;
        }
        // Made first, so that crossings near the origin merge into the exact centre.
        Centre = At(0, 0);
        var seen = new HashSet<(Node, Node)>();
        for (int i = 0; i < lines.Count; i++)
        {
            var l = lines[i];
            var ts = cuts[i].Distinct().OrderBy(t => t).ToList();
            Node? prev = null;
            foreach (double t in ts)
            {
                var n = At(l.Ax + t * (l.Bx - l.Ax), l.Ay + t * (l.By - l.Ay));
                // One road per pair of nodes, whichever way it runs; cuts merged into the same
                // node make none. As t rises, prev to n follows the line, which keeps the one-way
                // direction.
                if (prev != null && prev != n && seen.Add((prev, n)) && seen.Add((n, prev)))
                    Edges.Add(new Edge(prev, n, l.Class, l.OneWay));
                prev = n;
            }
        }
    }

    /// <summary>
    /// Solves for the fractions t and u along p and q: (0, 0)-(2, 0) against (1, -1)-(1, 1) gives
    /// den = 4 and t = u = 0.5. Parallel lines report no crossing even where they overlap; the 1e-9
    /// lets touching ends count.
    /// </summary>
    private static bool Cross(Line p, Line q, out double t, out double u)
    {
        double rx = p.Bx - p.Ax, ry = p.By - p.Ay, sx = q.Bx - q.Ax, sy = q.By - q.Ay;
        double den = rx * sy - ry * sx;
        t = u = 0;
        if (Math.Abs(den) < 1e-12) return false;
        double qx = q.Ax - p.Ax, qy = q.Ay - p.Ay;
        t = (qx * sy - qy * sx) / den;
        u = (qx * ry - qy * rx) / den;
        const double e = 1e-9;
        return t >= -e && t <= 1 + e && u >= -e && u <= 1 + e;
    }

    // A road over a river stays as a bridge on main roads, two-way streets and every fourth
    // other street; roads in the sea, off the map or along a river go.
    private void DropWater()
    {
        var riverLines = Plan.Rivers.Select(r => RiverLine(r).ToList()).ToList();
        bool OverRiver(Edge e)
        {
            foreach (var pts in riverLines)
                for (int i = 1; i < pts.Count; i++)
                    if (Cross(new Line(e.A.X, e.A.Y, e.B.X, e.B.Y, -1, e.Class, false, 0), new Line(pts[i - 1].X, pts[i - 1].Y, pts[i].X, pts[i].Y, -2, RoadClass.River, false, 0), out _, out _))
                        return true;
            return false;
        }
        bool OnMap(Node n) => !InSea(n.X, n.Y) && Math.Abs(n.X) < Width / 2 - Margin && Math.Abs(n.Y) < Height / 2 - Margin;
        int street = 0;
        bridges.Clear();
        // The predicate also counts streets and fills bridges, so it relies on seeing each edge
        // once, in list order.
        Edges.RemoveAll(e =>
        {
            if (!OnMap(e.A) || !OnMap(e.B) || CrossesSea(e)) return true;
            if (OverRiver(e))
            {
                // Main roads and two-way streets do not advance the counter; of the one-way
                // streets over a river, numbers 0, 4, 8 and so on stay.
                bool keep = e.Class == RoadClass.Main || !e.OneWay || street++ % 4 == 0;
                if (keep) bridges.Add(e);
                return !keep;
            }
            return InRiver((e.A.X + e.B.X) / 2, (e.A.Y + e.B.Y) / 2);
        });
    }

    /// <summary>
    /// Edges compare by value, so one made two-way no longer matches its entry here; Prune has to
    /// look before KeepStronglyConnected changes any.
    /// </summary>
    private readonly HashSet<Edge> bridges = new();

    private bool CrossesSea(Edge e)
    {
        for (int i = 1; i < 4; i++)
        {
            double t = i / 4.0;
            if (InSea(e.A.X + t * (e.B.X - e.A.X), e.A.Y + t * (e.B.Y - e.A.Y))) return true;
        }
        return false;
    }

    private static void Add(Dictionary<Node, List<Edge>> map, Node n, Edge e)
    {
        if (!map.TryGetValue(n, out var l)) map[n] = l = new List<Edge>();
        l.Add(e);
    }

    // Dead ends shorter than 250 m, and bridges left with one road, go.
    private void Prune()
    {
        // Repeats because dropping a stub can leave a new dead end behind it. The centre may keep
        // a single road, and longer dead ends stay unless they are bridges.
        for (bool changed = true; changed;)
        {
            changed = false;
            var degree = new Dictionary<Node, List<Edge>>();
            foreach (var e in Edges)
            {
                Add(degree, e.A, e);
                Add(degree, e.B, e);
            }
            foreach (var (n, es) in degree)
            {
                if (es.Count != 1 || n == Centre) continue;
                if (es[0].Length < 0.25 || bridges.Contains(es[0]))
                {
                    Edges.Remove(es[0]);
                    changed = true;
                }
            }
        }
    }

    private void KeepStronglyConnected()
    {
        for (int round = 0; ; round++)
        {
            var part = LargestPart();
            var outside = Edges.SelectMany(e => new[] { e.A, e.B }).Where(n => !part.Contains(n)).ToHashSet();
            if (outside.Count == 0) break;
            // Six rounds open the one-way streets that touch nodes outside the part. A part with
            // no road to the rest cannot be joined that way and is removed here.
            if (round >= 6)
            {
                Edges.RemoveAll(e => !part.Contains(e.A) || !part.Contains(e.B));
                break;
            }
            for (int i = 0; i < Edges.Count; i++)
            {
                var e = Edges[i];
                if (e.OneWay && (outside.Contains(e.A) || outside.Contains(e.B))) Edges[i] = e with { OneWay = false };
            }
        }
        // The steps before remove edges only; nodes left without a road go here.
        var used = Edges.SelectMany(e => new[] { e.A, e.B }).ToHashSet();
        Nodes.RemoveAll(n => !used.Contains(n));
    }

    /// <summary>The nodes of the largest strongly connected part (Kosaraju's two passes).</summary>
    public HashSet<Node> LargestPart()
    {
        var nodes = Edges.SelectMany(e => new[] { e.A, e.B }).Distinct().ToList();
        var index = nodes.Select((n, i) => (n, i)).ToDictionary(p => p.n, p => p.i);
        var fwd = nodes.Select(_ => new List<int>()).ToList();
        var back = nodes.Select(_ => new List<int>()).ToList();
        foreach (var e in Edges)
        {
            int a = index[e.A], b = index[e.B];
            fwd[a].Add(b);
            back[b].Add(a);
            if (e.OneWay) continue;
            fwd[b].Add(a);
            back[a].Add(b);
        }
        var order = new List<int>();
        var seen = new bool[nodes.Count];
        for (int s = 0; s < nodes.Count; s++)
        {
            if (seen[s]) continue;
            // A stack of node and next neighbour stands in for recursion, so a long network cannot
            // exhaust the call stack. A node enters order once its neighbours have been followed.
            var stack = new Stack<(int Node, int Next)>();
            stack.Push((s, 0));
            seen[s] = true;
            while (stack.Count > 0)
            {
                var (n, k) = stack.Pop();
                if (k < fwd[n].Count)
                {
                    stack.Push((n, k + 1));
                    int m = fwd[n][k];
                    if (!seen[m])
                    {
                        seen[m] = true;
                        stack.Push((m, 0));
                    }
                }
                else order.Add(n);
            }
        }
        var comp = Enumerable.Repeat(-1, nodes.Count).ToArray();
        int count = 0;
        // Going from the last finished node backwards over reversed roads, each new start reaches
        // just its own part.
        for (int i = order.Count - 1; i >= 0; i--)
        {
            if (comp[order[i]] >= 0) continue;
            var stack = new Stack<int>();
            stack.Push(order[i]);
            comp[order[i]] = count;
            while (stack.Count > 0)
            {
                int n = stack.Pop();
                foreach (int m in back[n])
                    if (comp[m] < 0)
                    {
                        comp[m] = count;
                        stack.Push(m);
                    }
            }
            count++;
        }
        if (count == 0) return new HashSet<Node>();
        int best = Enumerable.Range(0, count).OrderByDescending(c => comp.Count(x => x == c)).First();
        return nodes.Where((_, i) => comp[i] == best).ToHashSet();
    }

    private void Number()
    {
        int id = 1;
        // Counts from north to south, then west to east; rounding y to 1 m lets crossings in
        // nearly the same row rank by x. The sort matters because Graph writes the nodes in list
        // order.
        foreach (var n in Nodes.OrderBy(n => Math.Round(-n.Y, 3)).ThenBy(n => n.X)) n.Id = id++;
        Nodes.Sort((a, b) => a.Id.CompareTo(b.Id));
    }
}

using System.Numerics;
using Engine.Core;

namespace Vka.Panels.Graph;

// The incremental layout: each new portrait is pushed from its parent's place towards the emptiest
// quarter around the head until it is clear of every portrait's surroundings and every line.
public sealed partial class QzGraphController
{
    /// <summary>Steps along one direction before the next quarter is tried from the starting place.</summary>
    public const int StepsPerDirection = 8;
    /// <summary>The rings (half a portrait width apart) and places on each that are tried when no direction leads clear.</summary>
    public const int Rings = 80, RingPlaces = 48;

    /// <summary>The quarter of an offset from the head (y up).</summary>
    public static int QuarterOf(Vector2 offset) =>
        offset.X < 0 ? (offset.Y >= 0 ? TOP_LEFT : BOTTOM_LEFT) : (offset.Y >= 0 ? TOP_RIGHT : BOTTOM_RIGHT);

    /// <summary>The quarter with the fewest portraits; a tie goes to the first in order. The n-th emptiest for n above 0.</summary>
    public int EmptiestQuarter(int n = 0) =>
        Enumerable.Range(0, 4).OrderBy(q => Math.Abs(nodeCount[q])).ThenBy(q => q).ElementAt(n % 4);

    /// <summary>A direction into a quarter (the emptiest by default): both parts drawn from its ranges, never both 0.</summary>
    public (float X, float Y) DrawDirection(int n = 0)
    {
        int q = EmptiestQuarter(n);
        float x, y;
        do
        {
            x = q is TOP_LEFT or BOTTOM_LEFT ? Random.Range(-1f, 0f) : Random.Range(0f, 1f);
            y = q is TOP_LEFT or TOP_RIGHT ? Random.Range(0f, 1f) : Random.Range(-1f, 0f);
        } while (x == 0 && y == 0);
        return (x, y);
    }

    /// <summary>
    /// One push along the direction, made a unit vector so that no step is tiny: across by
    /// [w, 1.5 w] and up or down by [w/6, w/4], w being the portrait's width.
    /// </summary>
    private void Step(QzGraphNode node, float mx, float my)
    {
        var d = Vector2.Normalize(new Vector2(mx, my));
        float w = Box(node).Size.X;
        node.Position += new Vector2(Random.Range(w, 1.5f * w) * d.X, Random.Range(w / 6, w / 4) * d.Y);
    }

    // Pushes the portrait until it is clear: along a newly drawn direction from where it came in, one
    // quarter after another from the emptiest; failing that, the nearest clear place on rings around
    // its parent. Bounded: a portrait that finds none stays where it is, with a log line.
    private void Align(QzGraphNode node, QzGraphNode? parent)
    {
        var start = node.Position;
        int before = QuarterOf(start - head!.Position);
        bool clear = IsClear(node, parent);
        for (int attempt = 0; !clear && attempt < 4; attempt++)
        {
            node.Position = start;
            var (mx, my) = DrawDirection(attempt);
            for (int s = 0; s < StepsPerDirection && !(clear = IsClear(node, parent)); s++) Step(node, mx, my);
        }
        if (!clear) clear = RingSearch(node, parent, start);
        if (!clear)
        {
            node.Position = start;
            DevLog.Warning($"[Panels] graph: no clear place for portrait {node.personId}; left where it came in");
        }
        nodeCount[QuarterOf(node.Position - head.Position)]++;
        nodeCount[before]--;
    }

    private bool RingSearch(QzGraphNode node, QzGraphNode? parent, Vector2 start)
    {
        var centre = parent?.Position ?? start;
        float w = Box(node).Size.X, turn = Random.Range(0f, 2 * MathF.PI);
        for (int ring = 1; ring <= Rings; ring++)
            for (int i = 0; i < RingPlaces; i++)
            {
                float a = turn + i * 2 * MathF.PI / RingPlaces;
                node.Position = centre + ring * w / 2 * new Vector2(MathF.Cos(a), MathF.Sin(a));
                if (IsClear(node, parent)) return true;
            }
        return false;
    }

    /// <summary>
    /// Clear: the portrait lies outside every other portrait's surroundings, no line between two
    /// others crosses it, and its own line to its parent crosses no third portrait.
    /// </summary>
    public bool IsClear(QzGraphNode node, QzGraphNode? parent)
    {
        var box = Box(node);
        foreach (var other in nodes.Values)
        {
            if (other == node) continue;
            if (box.Overlaps(Surroundings(Box(other)))) return false;
            if (parent != null && other != parent && Crosses(node.Position, parent.Position, Box(other))) return false;
        }
        foreach (var link in links.Keys)
        {
            if (link.origin == null || link.target == null || link.origin == node || link.target == node) continue;
            if (Crosses(link.origin.Position, link.target.Position, box)) return false;
        }
        return true;
    }

    /// <summary>A portrait's rectangle in the graph's plane: centred on it, the template's size times its scale.</summary>
    public Box2 Box(QzGraphNode node)
    {
        var size = TemplateSize * node.Scale;
        return new Box2(node.Position - size / 2, size);
    }

    /// <summary>A portrait's surroundings: 2.5 times its width and twice its height, around its centre.</summary>
    public static Box2 Surroundings(Box2 b) => new(new Vector2(b.Min.X - 0.75f * b.Size.X, b.Min.Y - 0.5f * b.Size.Y), new Vector2(2.5f * b.Size.X, 2 * b.Size.Y));

    /// <summary>The segment crosses one of the rectangle's sides or lies wholly inside it.</summary>
    public static bool Crosses(Vector2 a, Vector2 b, Box2 r)
    {
        if (r.Contains(a) || r.Contains(b)) return true;
        var c0 = r.Min;
        var c1 = new Vector2(r.Max.X, r.Min.Y);
        var c2 = r.Max;
        var c3 = new Vector2(r.Min.X, r.Max.Y);
        return SegmentsMeet(a, b, c0, c1) || SegmentsMeet(a, b, c1, c2) || SegmentsMeet(a, b, c2, c3) || SegmentsMeet(a, b, c3, c0);
    }

    private static bool SegmentsMeet(Vector2 p, Vector2 p2, Vector2 q, Vector2 q2)
    {
        float d1 = Cross(q2 - q, p - q), d2 = Cross(q2 - q, p2 - q), d3 = Cross(p2 - p, q - p), d4 = Cross(p2 - p, q2 - p);
        if ((d1 > 0 && d2 < 0 || d1 < 0 && d2 > 0) && (d3 > 0 && d4 < 0 || d3 < 0 && d4 > 0)) return true;
        return d1 == 0 && OnSegment(q, q2, p) || d2 == 0 && OnSegment(q, q2, p2) || d3 == 0 && OnSegment(p, p2, q) || d4 == 0 && OnSegment(p, p2, q2);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static bool OnSegment(Vector2 a, Vector2 b, Vector2 p) =>
        Math.Min(a.X, b.X) <= p.X && p.X <= Math.Max(a.X, b.X) && Math.Min(a.Y, b.Y) <= p.Y && p.Y <= Math.Max(a.Y, b.Y);
}

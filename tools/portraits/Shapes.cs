using System.Numerics;

namespace Portraits;

/// <summary>Point lists for the shapes the faces are built from.</summary>
public static class Shapes
{
    public static List<Vector2> Ellipse(Vector2 c, float rx, float ry, int n = 48)
    {
        var pts = new List<Vector2>(n);
        for (int i = 0; i < n; i++)
        {
            double a = 2 * Math.PI * i / n;
            pts.Add(new Vector2(c.X + rx * (float)Math.Cos(a), c.Y + ry * (float)Math.Sin(a)));
        }
        return pts;
    }

    /// <summary>Arc of an ellipse from angle a0 to a1 (radians, y down), both ends included.</summary>
    public static List<Vector2> Arc(Vector2 c, float rx, float ry, double a0, double a1, int n = 24)
    {
        var pts = new List<Vector2>(n + 1);
        for (int i = 0; i <= n; i++)
        {
            double a = a0 + (a1 - a0) * i / n;
            pts.Add(new Vector2(c.X + rx * (float)Math.Cos(a), c.Y + ry * (float)Math.Sin(a)));
        }
        return pts;
    }

    public static List<Vector2> Bezier(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, int n = 16)
    {
        var pts = new List<Vector2>(n + 1);
        for (int i = 0; i <= n; i++)
        {
            float t = (float)i / n, u = 1 - t;
            pts.Add(u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3);
        }
        return pts;
    }

    public static List<Vector2> Quad(Vector2 p0, Vector2 p1, Vector2 p2, int n = 12)
    {
        var pts = new List<Vector2>(n + 1);
        for (int i = 0; i <= n; i++)
        {
            float t = (float)i / n, u = 1 - t;
            pts.Add(u * u * p0 + 2 * u * t * p1 + t * t * p2);
        }
        return pts;
    }

    /// <summary>Mirror image of a point list about the vertical line x = cx, in reverse order.</summary>
    public static List<Vector2> MirrorX(IEnumerable<Vector2> pts, float cx) =>
        pts.Reverse().Select(p => new Vector2(2 * cx - p.X, p.Y)).ToList();

    public static List<Vector2> Join(params IEnumerable<Vector2>[] parts) => parts.SelectMany(p => p).ToList();

    /// <summary>Points moved away from a centre by a factor.</summary>
    public static List<Vector2> Scale(IEnumerable<Vector2> pts, Vector2 c, float sx, float sy) =>
        pts.Select(p => new Vector2(c.X + (p.X - c.X) * sx, c.Y + (p.Y - c.Y) * sy)).ToList();
}

using System.Numerics;

namespace Engine.Rendering;

/// <summary>Thick polylines as triangles: one quad per segment, joints filled.</summary>
public static class LineGeometry
{
    /// <summary>Triangles of a polyline of a width (loop: closed back to the first point).</summary>
    public static Vector2[] Build(IReadOnlyList<Vector2> points, float width, bool loop)
    {
        var tris = new List<Vector2>();
        int n = points.Count;
        if (n < 2 || width <= 0) return Array.Empty<Vector2>();
        int segments = loop ? n : n - 1;
        float hw = width / 2;
        for (int i = 0; i < segments; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % n];
            var d = b - a;
            if (d.LengthSquared() < 1e-12f) continue;
            var nrm = Vector2.Normalize(new Vector2(-d.Y, d.X)) * hw;
            tris.AddRange(new[] { a + nrm, b + nrm, b - nrm, a + nrm, b - nrm, a - nrm });
            // Round the joint with a small fan so bends show no gap.
            if (loop || i + 1 < segments) AddJoint(tris, b, hw);
        }
        return tris.ToArray();
    }

    private static void AddJoint(List<Vector2> tris, Vector2 c, float r)
    {
        const int steps = 8;
        for (int k = 0; k < steps; k++)
        {
            float a0 = k * MathF.Tau / steps, a1 = (k + 1) * MathF.Tau / steps;
            tris.Add(c);
            tris.Add(c + new Vector2(MathF.Cos(a0), MathF.Sin(a0)) * r);
            tris.Add(c + new Vector2(MathF.Cos(a1), MathF.Sin(a1)) * r);
        }
    }
}

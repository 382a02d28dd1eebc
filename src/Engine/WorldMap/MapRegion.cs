using System.Numerics;

namespace Engine.WorldMap;

/// <summary>
/// One polygon of a country: outline rings (the first is the shell, the rest holes) over a shared
/// vertex list, and its surface as triangles over the same vertices, made when the map was baked.
/// </summary>
public sealed class MapRegion
{
    public MapRegion(Vector2[] vertices, int[] ringLengths, ushort[] triangles)
    {
        if (ringLengths.Sum() != vertices.Length) throw new ArgumentException("ring lengths do not add up to the vertex count");
        foreach (var t in triangles)
            if (t >= vertices.Length) throw new ArgumentException($"triangle index {t} outside {vertices.Length} vertices");
        Vertices = vertices;
        RingLengths = ringLengths;
        Triangles = triangles;
        Bounds = MapRect.Bounds(vertices);
    }

    /// <summary>Vertices on the map plane.</summary>
    public Vector2[] Vertices { get; }
    public int[] RingLengths { get; }
    /// <summary>Three vertex indexes per triangle.</summary>
    public ushort[] Triangles { get; }
    /// <summary>Bounding box on the map plane.</summary>
    public MapRect Bounds { get; }

    /// <summary>True when p lies inside the shell and outside every hole (even-odd over all rings).</summary>
    public bool Contains(Vector2 p)
    {
        if (!Bounds.Contains(p)) return false;
        bool inside = false;
        int start = 0;
        foreach (int len in RingLengths)
        {
            for (int i = 0, j = len - 1; i < len; j = i++)
            {
                var a = Vertices[start + i];
                var b = Vertices[start + j];
                if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X)
                    inside = !inside;
            }
            start += len;
        }
        return inside;
    }
}

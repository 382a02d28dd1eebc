using System.Numerics;

namespace Engine.WorldMap;

/// <summary>
/// Triangles ready for the GPU, built once when the map loads: positions on the map plane,
/// a second attribute per vertex (outline meshes: the segment direction and side) and 16-bit indexes.
/// </summary>
public sealed class MapMeshData
{
    public MapMeshData(Vector2[] positions, Vector3[]? extra, ushort[] indexes)
    {
        if (positions.Length > ushort.MaxValue + 1) throw new ArgumentException("a mesh holds at most 65536 vertices");
        Positions = positions;
        Extra = extra;
        Indexes = indexes;
        if (positions.Length == 0) return;
        Min = Max = positions[0];
        foreach (var p in positions)
        {
            Min = Vector2.Min(Min, p);
            Max = Vector2.Max(Max, p);
        }
    }

    /// <summary>The corners of the box around the positions (on the map plane).</summary>
    public Vector2 Min { get; }
    public Vector2 Max { get; }

    public Vector2[] Positions { get; }
    public Vector3[]? Extra { get; }
    public ushort[] Indexes { get; }

    /// <summary>Set by the renderer once uploaded.</summary>
    internal object? Uploaded { get; set; }

    /// <summary>A colour per vertex (RGBA), for meshes that hold many countries; null for one-colour meshes.</summary>
    internal byte[]? Colors { get; init; }

    /// <summary>The surface of a country: all its regions, in as many meshes as the 16-bit indexes need.</summary>
    public static List<MapMeshData> Surface(MapCountryShape country)
    {
        var meshes = new List<MapMeshData>();
        var positions = new List<Vector2>();
        var indexes = new List<ushort>();
        foreach (var region in country.Regions)
        {
            if (positions.Count + region.Vertices.Length > ushort.MaxValue + 1) Flush();
            int baseIndex = positions.Count;
            positions.AddRange(region.Vertices);
            foreach (var t in region.Triangles) indexes.Add((ushort)(baseIndex + t));
        }
        Flush();
        return meshes;

        void Flush()
        {
            if (indexes.Count > 0) meshes.Add(new MapMeshData(positions.ToArray(), null, indexes.ToArray()));
            positions.Clear();
            indexes.Clear();
        }
    }

    /// <summary>
    /// Every outline ring of the map as quads, one per edge: both ends twice, with the edge
    /// direction and a side of +1 or -1 so that a shader can widen them to a width in pixels.
    /// </summary>
    public static List<MapMeshData> Outlines(IEnumerable<MapCountryShape> countries)
    {
        var meshes = new List<MapMeshData>();
        var positions = new List<Vector2>();
        var extra = new List<Vector3>();
        var indexes = new List<ushort>();
        foreach (var country in countries)
            foreach (var region in country.Regions)
            {
                int start = 0;
                foreach (int len in region.RingLengths)
                {
                    for (int i = 0; i < len; i++)
                    {
                        var a = region.Vertices[start + i];
                        var b = region.Vertices[start + (i + 1) % len];
                        var d = b - a;
                        if (positions.Count + 4 > ushort.MaxValue + 1) Flush();
                        int k = positions.Count;
                        positions.Add(a); extra.Add(new Vector3(d, 1));
                        positions.Add(a); extra.Add(new Vector3(d, -1));
                        positions.Add(b); extra.Add(new Vector3(d, 1));
                        positions.Add(b); extra.Add(new Vector3(d, -1));
                        indexes.AddRange(new[] { (ushort)k, (ushort)(k + 1), (ushort)(k + 2), (ushort)(k + 1), (ushort)(k + 3), (ushort)(k + 2) });
                    }
                    start += len;
                }
            }
        Flush();
        return meshes;

        void Flush()
        {
            if (indexes.Count > 0) meshes.Add(new MapMeshData(positions.ToArray(), extra.ToArray(), indexes.ToArray()));
            positions.Clear();
            extra.Clear();
            indexes.Clear();
        }
    }
}

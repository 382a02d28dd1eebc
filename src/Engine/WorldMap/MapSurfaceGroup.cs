using System.Numerics;
using Engine.Rendering;

namespace Engine.WorldMap;

/// <summary>
/// The surfaces of neighbouring countries in one mesh with a colour per vertex, so that the
/// still layer takes a few draw calls instead of one a country; a repaint rewrites the colours
/// of that country's vertices.
/// </summary>
internal sealed class MapSurfaceGroup
{
    private readonly Dictionary<int, (int Start, int Count)> ranges;

    private MapSurfaceGroup(MapMeshData mesh, Dictionary<int, (int Start, int Count)> ranges, int[] countries)
    {
        Mesh = mesh;
        this.ranges = ranges;
        Countries = countries;
    }

    public MapMeshData Mesh { get; }

    /// <summary>The group's countries in the order their triangles are drawn.</summary>
    public IReadOnlyList<int> Countries { get; }

    /// <summary>Gives a country's vertices its colour (nothing when the country is not in the group).</summary>
    public void Paint(int country, Color color)
    {
        if (!ranges.TryGetValue(country, out var r)) return;
        var colors = Mesh.Colors!;
        for (int i = r.Start; i < r.Start + r.Count; i++)
        {
            colors[4 * i] = color.R;
            colors[4 * i + 1] = color.G;
            colors[4 * i + 2] = color.B;
            colors[4 * i + 3] = color.A;
        }
        Mesh.ColorsChanged = true;
    }

    /// <summary>Groups of up to a number of countries in the given order, each within what 16-bit indexes allow.</summary>
    public static List<MapSurfaceGroup> Build(IEnumerable<WorldMapCountry> countries, int perGroup)
    {
        var groups = new List<MapSurfaceGroup>();
        var positions = new List<Vector2>();
        var indexes = new List<ushort>();
        var ranges = new Dictionary<int, (int, int)>();
        var order = new List<int>();
        foreach (var c in countries)
        {
            int count = c.Surface.Sum(m => m.Positions.Length);
            if (count == 0) continue;
            if (count > ushort.MaxValue + 1) continue;
            if (positions.Count + count > ushort.MaxValue + 1 || ranges.Count >= perGroup) Flush();
            int start = positions.Count;
            foreach (var mesh in c.Surface)
            {
                int baseIndex = positions.Count;
                positions.AddRange(mesh.Positions);
                foreach (var t in mesh.Indexes) indexes.Add((ushort)(baseIndex + t));
            }
            ranges[c.Index] = (start, count);
            order.Add(c.Index);
        }
        Flush();
        return groups;

        void Flush()
        {
            if (indexes.Count == 0) return;
            var mesh = new MapMeshData(positions.ToArray(), null, indexes.ToArray()) { Colors = new byte[positions.Count * 4], ColorsChanged = true };
            groups.Add(new MapSurfaceGroup(mesh, new Dictionary<int, (int, int)>(ranges), order.ToArray()));
            positions.Clear();
            indexes.Clear();
            ranges.Clear();
            order.Clear();
        }
    }
}

using System.Numerics;

namespace Engine.WorldMap;

/// <summary>
/// The surfaces of neighbouring countries in one mesh, each country's vertices coloured with its
/// number (<see cref="WorldMap.CountryNumber"/>), so that the still layer's surfaces take a few
/// draw calls instead of one a country.
/// </summary>
internal sealed class MapSurfaceGroup
{
    private MapSurfaceGroup(MapMeshData mesh, int[] countries)
    {
        Mesh = mesh;
        Countries = countries;
    }

    public MapMeshData Mesh { get; }

    /// <summary>The group's countries in the order their triangles are drawn.</summary>
    public IReadOnlyList<int> Countries { get; }

    /// <summary>Groups of up to a number of countries in the given order, each within what 16-bit indexes allow.</summary>
    public static List<MapSurfaceGroup> Build(IEnumerable<WorldMapCountry> countries, int perGroup)
    {
        var groups = new List<MapSurfaceGroup>();
        var positions = new List<Vector2>();
        var indexes = new List<ushort>();
        var colors = new List<byte>();
        var order = new List<int>();
        foreach (var c in countries)
        {
            int count = c.Surface.Sum(m => m.Positions.Length);
            if (count == 0) continue;
            if (count > ushort.MaxValue + 1) continue;
            if (positions.Count + count > ushort.MaxValue + 1 || order.Count >= perGroup) Flush();
            var number = WorldMap.CountryNumber(c.Index);
            for (int i = 0; i < count; i++)
            {
                colors.Add(number.R);
                colors.Add(number.G);
                colors.Add(number.B);
                colors.Add(number.A);
            }
            foreach (var mesh in c.Surface)
            {
                int baseIndex = positions.Count;
                positions.AddRange(mesh.Positions);
                foreach (var t in mesh.Indexes) indexes.Add((ushort)(baseIndex + t));
            }
            order.Add(c.Index);
        }
        Flush();
        return groups;

        void Flush()
        {
            if (indexes.Count == 0) return;
            var mesh = new MapMeshData(positions.ToArray(), null, indexes.ToArray()) { Colors = colors.ToArray() };
            groups.Add(new MapSurfaceGroup(mesh, order.ToArray()));
            positions.Clear();
            indexes.Clear();
            colors.Clear();
            order.Clear();
        }
    }
}

namespace Engine.WorldMap;

/// <summary>
/// A country's surface and outline cut along a coarse grid of the map plane (its regions grouped
/// by the cell their box's centre falls in), so that a small part of the layer can be drawn again
/// from the pieces near it and not from the whole country (far-flung islands, both ends of the map).
/// </summary>
internal sealed class MapCountryPieces
{
    private const int Columns = 16, Rows = 8;

    private MapCountryPieces(List<MapMeshData> surfaces, List<MapMeshData> outlines)
    {
        Surfaces = surfaces;
        Outlines = outlines;
    }

    public IReadOnlyList<MapMeshData> Surfaces { get; }
    public IReadOnlyList<MapMeshData> Outlines { get; }

    public IEnumerable<MapMeshData> Meshes => Surfaces.Concat(Outlines);

    public static MapCountryPieces Build(MapCountryShape shape)
    {
        var surfaces = new List<MapMeshData>();
        var outlines = new List<MapMeshData>();
        foreach (var cell in shape.Regions.GroupBy(Cell))
        {
            var part = new MapCountryShape(shape.Index, shape.Code, shape.Name, shape.LabelPosition, cell.ToList());
            surfaces.AddRange(MapMeshData.Surface(part));
            outlines.AddRange(MapMeshData.Outlines(new[] { part }));
        }
        return new MapCountryPieces(surfaces, outlines);
    }

    // The map plane runs from -0.5 to 0.5 both ways.
    private static int Cell(MapRegion region)
    {
        var c = region.Bounds.Center;
        int x = Math.Clamp((int)((c.X + 0.5f) * Columns), 0, Columns - 1);
        int y = Math.Clamp((int)((c.Y + 0.5f) * Rows), 0, Rows - 1);
        return y * Columns + x;
    }
}

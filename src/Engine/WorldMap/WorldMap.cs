using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.WorldMap;

/// <summary>
/// The 2D world map: countries by index with painted surfaces, labels and tap, enter and exit
/// notifications; the city list; markers and arced lines at map positions; zoom, centring and
/// dragging through its camera. Map positions lie on the map plane (<see cref="MapProjection"/>);
/// the object's own scale gives the map's width and height in world units.
/// </summary>
public sealed partial class WorldMap : Behaviour
{
    private readonly List<WorldMapCountry> countries = new();
    private const int OutlineBand = 12;
    private List<MapMeshData> outlines = new();
    private List<MapSurfaceGroup> surfaceGroups = new();
    // The surface group of each country, or -1 for a country drawn alone.
    private int[] groupOf = Array.Empty<int>();
    private WorldMapData? data;

    /// <summary>The one map of the running host (the last one awoken), or null.</summary>
    public static WorldMap? Instance
    {
        get => EngineContext.CurrentOrNull?.GetService<SharedMap>().Map;
        private set
        {
            if (EngineContext.CurrentOrNull is { } ctx) ctx.GetService<SharedMap>().Map = value;
        }
    }

    private sealed class SharedMap
    {
        public WorldMap? Map { get; set; }
    }

    /// <summary>
    /// The geography: set it while the object is inactive (it wakes when activated), or it is read
    /// from the content folder ("Maps/world", "Maps/cities") when the map wakes.
    /// </summary>
    public WorldMapData? Data
    {
        get => data;
        set
        {
            if (countries.Count > 0) throw new InvalidOperationException("The map's data is set before it wakes.");
            data = value;
        }
    }

    /// <summary>Countries by index (empty until the map has woken with its data).</summary>
    public IReadOnlyList<WorldMapCountry> Countries => countries;
    /// <summary>The city list by index.</summary>
    public IReadOnlyList<MapCity> Cities => data?.Cities ?? Array.Empty<MapCity>();

    /// <summary>Width and height of the map in world units: the object's own scale.</summary>
    public float MapWidth => SceneObject.LocalScale.X;
    public float MapHeight => SceneObject.LocalScale.Y;

    /// <summary>Reference size of city icons and markers, in map units (scaled by the marker code).</summary>
    public float CityIconSize { get; set; } = 1f;

    public Color SeaColor { get; set; } = new(18, 34, 52);
    /// <summary>Colour of a country whose surface is hidden.</summary>
    public Color LandColor { get; set; } = new(58, 72, 86);
    public Color OutlineColor { get; set; } = new(12, 20, 30, 200);
    public float OutlineWidth { get; set; } = 1f;
    public Color LabelColor { get; set; } = new(235, 240, 245);
    /// <summary>Drawn a pixel below and right of each label, so that it reads over a country of its own colour.</summary>
    public Color LabelShadowColor { get; set; } = new(8, 12, 18, 200);
    public float LabelSize { get; set; } = 14f;
    public Color CursorColor { get; set; } = new(255, 255, 255, 60);

    /// <summary>Draw a cross-hair at the pointer over the map.</summary>
    public bool CursorEnabled { get; set; } = true;
    /// <summary>Let the user drag the map.</summary>
    public bool DragEnabled { get; set; } = true;
    /// <summary>Let the user zoom with the wheel.</summary>
    public bool ZoomEnabled { get; set; } = true;
    /// <summary>The map's own hit box: taps, enter and exit.</summary>
    public bool HitBoxEnabled { get; set; } = true;

    /// <summary>A tap on the map: (country index or -1, region index or -1).</summary>
    public event Action<int, int>? OnCountryClick;
    /// <summary>The pointer came over a country: (country index, region index).</summary>
    public event Action<int, int>? OnCountryEnter;
    /// <summary>The pointer left a country: (country index, region index).</summary>
    public event Action<int, int>? OnCountryExit;

    protected override void Awake()
    {
        if (SceneObject.LocalScale.X == 1 && SceneObject.LocalScale.Y == 1) SceneObject.LocalScale = new Vector3(16, 9, 1);
        data ??= WorldMapData.FromResources();
        if (data == null)
        {
            DevLog.Error("[WorldMap] no map data: the map shows nothing");
            return;
        }
        foreach (var shape in data.Countries) countries.Add(new WorldMapCountry(shape, MapMeshData.Surface(shape)));
        // Surfaces and outlines in bands of neighbouring countries (north to south), so that a
        // redraw of one part of the layer skips the bands it does not touch.
        var northToSouth = countries.OrderBy(c => c.Shape.Regions.Count == 0 ? 0 : c.Shape.Regions.Average(r => r.Vertices.Length == 0 ? 0 : r.Vertices[0].Y)).ToList();
        outlines = northToSouth.Select(c => c.Shape).Chunk(OutlineBand).SelectMany(MapMeshData.Outlines).ToList();
        surfaceGroups = MapSurfaceGroup.Build(northToSouth, OutlineBand);
        groupOf = Enumerable.Repeat(-1, countries.Count).ToArray();
        palette = new byte[PaletteRows * (countries.Count + 1) * 4];
        for (int g = 0; g < surfaceGroups.Count; g++)
            foreach (int index in surfaceGroups[g].Countries) groupOf[index] = g;
        RecolourAll();
        Instance = this;
        ResetView();
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
        var backend = EngineContext.CurrentOrNull?.Backend;
        var renderer = backend == null ? null : MapRenderers.For(backend);
        if (renderer == null) return;
        foreach (var layer in cameraLayers.Values) renderer.ReleaseLayer(layer.Copy);
        cameraLayers.Clear();
        foreach (var c in countries)
            foreach (var m in c.Surface) renderer.Release(m);
        foreach (var m in outlines) renderer.Release(m);
        foreach (var g in surfaceGroups) renderer.Release(g.Mesh);
        if (paletteOf == renderer && paletteHandle != null) renderer.ReleasePalette(paletteHandle);
        paletteHandle = null;
    }

    /// <summary>The country at an index, or null (with a developer-log line) when there is none.</summary>
    public WorldMapCountry? GetCountry(int index)
    {
        if (index >= 0 && index < countries.Count) return countries[index];
        DevLog.Warning($"[WorldMap] no country with index {index}");
        return null;
    }

    /// <summary>The city at an index, or null when there is none.</summary>
    public MapCity? GetCity(int index) => index >= 0 && index < Cities.Count ? Cities[index] : null;

    /// <summary>The index of the country with an ISO code, or -1.</summary>
    public int IndexOfCountry(string code)
    {
        foreach (var c in countries)
            if (c.Code == code) return c.Index;
        return -1;
    }
}

using Engine.Rendering;

namespace Engine.WorldMap;

/// <summary>A country as the map shows it: its shape and how its surface and label are painted.</summary>
public sealed class WorldMapCountry
{
    internal WorldMapCountry(MapCountryShape shape, List<MapMeshData> surface)
    {
        Shape = shape;
        Surface = surface;
    }

    public MapCountryShape Shape { get; }
    public int Index => Shape.Index;
    public string Code => Shape.Code;
    public string Name => Shape.Name;

    /// <summary>Whether its name is written on the map.</summary>
    public bool LabelVisible { get; set; }

    /// <summary>Whether its surface is painted; when not, the map's land colour shows.</summary>
    public bool SurfaceVisible { get; internal set; }
    public Color SurfaceColor { get; internal set; }
    /// <summary>A pattern laid over the surface colour (a stripe overlay of the given colour), or null.</summary>
    public MapTexture? SurfaceTexture { get; internal set; }

    internal List<MapMeshData> Surface { get; }

    /// <summary>Unpainted: the land colour shows, without a pattern (the surface colour is kept).</summary>
    internal void HideSurface()
    {
        SurfaceVisible = false;
        SurfaceTexture = null;
    }
}

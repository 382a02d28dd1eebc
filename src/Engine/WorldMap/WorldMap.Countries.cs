using System.Numerics;
using Engine.Rendering;

namespace Engine.WorldMap;

public sealed partial class WorldMap
{
    /// <summary>
    /// Paints a country's surface: shown or hidden, in a colour, with an optional pattern on top.
    /// Regions are painted together, so allRegions only documents the caller's intent.
    /// </summary>
    public void PaintCountry(int index, bool visible, Color color, MapTexture? texture = null, bool allRegions = true)
    {
        var c = GetCountry(index);
        if (c == null) return;
        c.SurfaceVisible = visible;
        c.SurfaceColor = color;
        c.SurfaceTexture = texture;
        PaintChanged(index);
    }

    /// <summary>Hides a country's surface (its land colour shows).</summary>
    public void HideCountrySurface(int index)
    {
        var c = GetCountry(index);
        if (c == null) return;
        c.HideSurface();
        PaintChanged(index);
    }

    public void HideAllCountrySurfaces()
    {
        foreach (var c in countries) c.HideSurface();
        PaintChangedAll();
    }

    /// <summary>The country at a map position, or -1 outside every country.</summary>
    public int CountryAt(Vector2 mapPosition, out int region)
    {
        region = -1;
        return data?.CountryAt(mapPosition, out region) ?? -1;
    }

    /// <summary>The country under a screen point (pixels), or -1 (also outside the camera's viewport).</summary>
    public int CountryAtScreen(Vector2 screen, out int region)
    {
        region = -1;
        return TryScreenToMap(screen, out var p) ? CountryAt(p, out region) : -1;
    }
}

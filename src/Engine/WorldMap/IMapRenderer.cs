using System.Numerics;
using Engine.Rendering;

namespace Engine.WorldMap;

/// <summary>
/// What the map needs beyond the plain backend: meshes uploaded once and drawn with a
/// transform, widened outlines, lines and a clip to the camera's viewport. Null in headless hosts.
/// </summary>
internal interface IMapRenderer
{
    /// <summary>Draws a mesh in one colour; transform takes map-plane positions to screen pixels.</summary>
    void DrawSurface(MapMeshData mesh, Matrix3x2 transform, Color color);

    /// <summary>Draws a mesh with a colour per vertex (sent once, with the mesh).</summary>
    void DrawColoredSurface(MapMeshData mesh, Matrix3x2 transform);

    /// <summary>Draws a pattern's tiled image over a mesh, over what is already there (nothing for a pattern without an image).</summary>
    void DrawPattern(MapMeshData mesh, Matrix3x2 transform, MapTexture pattern);

    /// <summary>Draws outline quads widened to a width in pixels.</summary>
    void DrawOutlines(MapMeshData mesh, Matrix3x2 transform, float widthPixels, Color color);

    /// <summary>A polyline in screen pixels.</summary>
    void DrawPolyline(ReadOnlySpan<Vector2> points, float widthPixels, Color color);

    void DrawCircle(Vector2 centre, float radius, Color color);

    /// <summary>A new off-screen copy of the map's still layer (one per camera): a front shown and a back drawn in parts.</summary>
    object NewLayer();
    /// <summary>Sizes both copies of a layer (pixels); true when they were made anew (their content is lost).</summary>
    bool EnsureLayerSize(object layer, int width, int height);
    /// <summary>
    /// Starts drawing into one pass of the front or back copy, only inside an area of it (pixels,
    /// origin top-left): its colours, its surfaces (country numbers, cleared to the sea's 0 first)
    /// or its outlines (cleared first; colours are given premultiplied and gather with their coverage).
    /// </summary>
    void BeginLayer(object layer, bool back, Rect area, MapLayerPass pass);
    /// <summary>Ends drawing into a layer and goes back to the screen, clipped to a screen rectangle.</summary>
    void EndLayer(Rect clip);
    /// <summary>Makes the back copy the front one.</summary>
    void SwapLayer(object layer);
    /// <summary>Puts the front copy on the screen: its pixel (0, 0) at (x, y), its size scaled by (sx, sy).</summary>
    void DrawLayer(object layer, float x, float y, float sx, float sy);
    /// <summary>Puts the front copy on the screen unscaled, its pixel (0, 0) at the view's corner, by a pixel copy; the screen stays clipped to the view.</summary>
    void CopyLayer(object layer, Rect view);
    void ReleaseLayer(object layer);

    /// <summary>A palette of the map's colours by country number (see <see cref="WorldMap.PaletteRows"/>).</summary>
    object NewPalette();
    /// <summary>Sends a palette's bytes (RGBA, <see cref="WorldMap.PaletteRows"/> rows of a number of columns).</summary>
    void UpdatePalette(object palette, byte[] rgba, int columns);
    void ReleasePalette(object palette);
    /// <summary>
    /// Makes the colours of the front or back copy inside an area from its surfaces and outlines
    /// passes and a palette; the screen is then clipped to a screen rectangle.
    /// </summary>
    void Compose(object layer, bool back, Rect area, object palette, Rect clip);

    /// <summary>Frees what was uploaded for a mesh.</summary>
    void Release(MapMeshData mesh);
}

/// <summary>What a layer's drawing goes into: its colours, or one of the two passes they are made from.</summary>
internal enum MapLayerPass
{
    Colour,
    Surfaces,
    Outlines,
}

internal static class MapRenderers
{
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<RaylibBackend, RaylibMapRenderer> renderers = new();

    /// <summary>The map renderer for a backend: Raylib's for the window (one per window), none for headless.</summary>
    public static IMapRenderer? For(IRenderBackend backend) =>
        backend is RaylibBackend window ? renderers.GetValue(window, w => new RaylibMapRenderer(w)) : null;
}

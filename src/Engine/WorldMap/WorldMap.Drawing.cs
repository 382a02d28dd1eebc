using System.Numerics;
using Engine.Rendering;

namespace Engine.WorldMap;

public sealed partial class WorldMap : IWorldGraphic
{
    /// <summary>Horizontal parts that a new copy of the still layer is drawn in, one a frame, while the old copy is shown.</summary>
    public const int LayerParts = 4;

    /// <summary>Real seconds that a moving view may show the moved and stretched copy before a new one is begun.</summary>
    public const float MaxStaleSeconds = 0.4f;

    // While the view moves, the copy is kept within these scales and this share of the view's size of offset.
    private const float NearScale = 1.25f;
    private const float NearOffset = 0.2f;

    // Above this share of the layer, repainted countries are made with the whole layer instead of one by one.
    private const float PartialShare = 0.35f;

    /// <summary>
    /// Rows of the palette the still layer's colours come from, one column a country number
    /// (0 the sea): the surface colour, the hatching colour (transparent for none), the hatching's
    /// spacing and width in 16ths of a pixel (16 bits each, low byte first).
    /// </summary>
    internal const int PaletteRows = 3;

    private readonly Dictionary<Camera, CameraLayer> cameraLayers = new();

    // The palette's bytes, whether they changed since they were sent, and where they were sent.
    private byte[] palette = Array.Empty<byte>();
    private bool paletteChanged = true;
    private object? paletteHandle;
    private IMapRenderer? paletteOf;

    /// <summary>What one camera shows of the still layer: its copy, at which view, and what changed since.</summary>
    private sealed class CameraLayer
    {
        public required object Copy;
        public (int Width, int Height, Color Sea, Color Land, Color Outline, float OutlineWidth) Style;
        public bool Valid;
        /// <summary>The map-to-layer matrix the front copy was drawn with.</summary>
        public Matrix3x2 Transform;
        /// <summary>Countries painted since the front copy was drawn.</summary>
        public readonly HashSet<int> Dirty = new();
        /// <summary>The part of the back copy drawn next, or -1 when none is being drawn.</summary>
        public int Part = -1;
        public Matrix3x2 BackTransform;
        /// <summary>Countries painted while the back copy was being drawn.</summary>
        public readonly HashSet<int> DirtyDuringBack = new();
        /// <summary>The view of the last frame, and since when the copy has been shown for another view (-1: it shows its own).</summary>
        public Matrix3x2 LastTransform;
        public double StaleSince = -1;
    }

    /// <summary>The camera layer (0..31) the map is drawn on.</summary>
    public int Layer { get; set; }
    /// <summary>Drawn before world graphics of higher order: markers default to 0.</summary>
    public int SortingOrder { get; set; } = -1000;

    /// <summary>Draw calls of the map's still layer when it was last drawn (surfaces, patterns, outlines), for tests and benchmarks.</summary>
    public int LayerDrawCalls { get; private set; }
    /// <summary>How often a whole copy of the still layer was drawn, at once or in parts (all cameras).</summary>
    public int LayerRedraws { get; private set; }
    /// <summary>How often repainted countries were made anew over a kept copy of the layer (all cameras).</summary>
    public int LayerPatches { get; private set; }

    /// <summary>The matrix from the map plane to screen pixels through the map's camera.</summary>
    public Matrix3x2 MapToScreenMatrix() => SceneObject.LocalToWorld * Camera.WorldToScreenMatrix;

    private Color paintedLand, paintedSea;

    /// <summary>The colour a country's surface is drawn with in the still layer's surfaces pass: its number, 0 being the sea.</summary>
    internal static Color CountryNumber(int index) => new((byte)((index + 1) & 255), (byte)((index + 1) >> 8), 0, 255);

    private void Recolour(WorldMapCountry c)
    {
        var hatch = c.SurfaceVisible && c.SurfaceTexture is { Image: null } t ? t : null;
        SetPaletteColumn(c.Index + 1, c.SurfaceVisible ? c.SurfaceColor : LandColor, hatch?.Color ?? default,
            Math.Max(2, hatch?.SpacingPixels ?? 0), hatch?.WidthPixels ?? 0);
    }

    private void RecolourAll()
    {
        paintedLand = LandColor;
        paintedSea = SeaColor;
        SetPaletteColumn(0, SeaColor, default, 2, 0);
        foreach (var c in countries) Recolour(c);
    }

    // One column a country number, the sea's included.
    private int PaletteColumns => palette.Length / (4 * PaletteRows);

    private void SetPaletteColumn(int column, Color surface, Color hatch, float spacing, float width)
    {
        int columns = PaletteColumns;
        if (column >= columns) return;
        int s = Math.Clamp((int)MathF.Round(spacing * 16), 0, ushort.MaxValue), w = Math.Clamp((int)MathF.Round(width * 16), 0, ushort.MaxValue);
        Span<byte> rows = stackalloc byte[]
        {
            surface.R, surface.G, surface.B, surface.A,
            hatch.R, hatch.G, hatch.B, hatch.A,
            (byte)s, (byte)(s >> 8), (byte)w, (byte)(w >> 8),
        };
        for (int r = 0; r < PaletteRows; r++) rows.Slice(4 * r, 4).CopyTo(palette.AsSpan(4 * (r * columns + column)));
        paletteChanged = true;
    }

    // Sends the palette to the renderer when it changed (or the renderer is another).
    private object SentPalette(IMapRenderer renderer)
    {
        if (paletteOf != renderer || paletteHandle == null)
        {
            paletteHandle = renderer.NewPalette();
            paletteOf = renderer;
            paletteChanged = true;
        }
        if (paletteChanged) renderer.UpdatePalette(paletteHandle, palette, PaletteColumns);
        paletteChanged = false;
        return paletteHandle;
    }

    private void PaintChanged(int country)
    {
        if (country >= 0 && country < countries.Count) Recolour(countries[country]);
        foreach (var l in cameraLayers.Values)
        {
            l.Dirty.Add(country);
            if (l.Part >= 0) l.DirtyDuringBack.Add(country);
        }
    }

    private void PaintChangedAll()
    {
        foreach (var c in countries) PaintChanged(c.Index);
    }

    private CameraLayer LayerOf(Camera camera, IMapRenderer renderer)
    {
        if (cameraLayers.TryGetValue(camera, out var layer)) return layer;
        // Cameras that are gone leave their copies behind.
        foreach (var gone in cameraLayers.Keys.Where(c => !Core.Component.IsAlive(c)).ToList())
        {
            renderer.ReleaseLayer(cameraLayers[gone].Copy);
            cameraLayers.Remove(gone);
        }
        layer = new CameraLayer { Copy = renderer.NewLayer() };
        cameraLayers[camera] = layer;
        return layer;
    }

    /// <summary>The map covers its camera's view: with the sea, its copy of the layer or both.</summary>
    public bool FillsView(Camera camera)
    {
        var view = camera.PixelRect;
        return data != null && MathF.Ceiling(view.Width) >= 1 && MathF.Ceiling(view.Height) >= 1 && SeaColor.A == 255;
    }

    public void DrawWorld(IRenderBackend backend, Camera camera)
    {
        if (data == null) return;
        var view = camera.PixelRect;
        int x = (int)view.X, y = (int)view.Y, w = (int)MathF.Ceiling(view.Width), h = (int)MathF.Ceiling(view.Height);
        if (w < 1 || h < 1) return;
        var toScreen = SceneObject.LocalToWorld * camera.WorldToScreenMatrix;
        var renderer = MapRenderers.For(backend);
        if (renderer == null)
        {
            backend.DrawRect(view.X, view.Y, view.Width, view.Height, SeaColor);
            DrawLabels(backend, toScreen);
            return;
        }
        // Each camera keeps its own copy of the still layer (sea, surfaces, outlines). Repainted
        // countries are drawn over the copy inside their boxes. While the view moves, the copy is
        // moved and stretched, and a copy for the new view is drawn in parts, one a frame, then
        // shown. Lines, labels and the cursor go on top every frame.
        var transform = toScreen * Matrix3x2.CreateTranslation(-x, -y);
        if (LandColor != paintedLand || SeaColor != paintedSea) RecolourAll();
        var colours = SentPalette(renderer);
        var layer = LayerOf(camera, renderer);
        var style = (w, h, SeaColor, LandColor, OutlineColor, OutlineWidth);
        if (renderer.EnsureLayerSize(layer.Copy, w, h) || style != layer.Style) layer.Valid = false;
        if (!layer.Valid)
        {
            // Nothing to show yet (first frame, resize, new colours): the whole layer at once.
            layer.Style = style;
            layer.Valid = true;
            layer.Transform = transform;
            layer.Part = -1;
            layer.Dirty.Clear();
            layer.DirtyDuringBack.Clear();
            DrawStillLayer(renderer, layer.Copy, false, transform, new Rect(0, 0, w, h), colours, view);
            LayerRedraws++;
        }
        else
        {
            if (transform == layer.Transform) layer.StaleSince = -1;
            else if (layer.Part < 0 && Refresh(layer, transform)) StartBack(layer, transform);
            PatchDirty(renderer, layer, colours, view);
            if (layer.Part >= 0) DrawBackPart(renderer, layer, colours, view);
        }

        layer.LastTransform = transform;
        // Both transforms only scale and move, so the copy maps onto the view by one scale and offset.
        Matrix3x2.Invert(layer.Transform, out var inverse);
        var placement = inverse * transform;
        bool exact = placement.M11 == 1 && placement.M22 == 1 && placement.M31 == MathF.Round(placement.M31) && placement.M32 == MathF.Round(placement.M32);
        if (!exact || placement.M31 != 0 || placement.M32 != 0) backend.DrawRect(view.X, view.Y, view.Width, view.Height, SeaColor);
        if (exact && placement.M31 == 0 && placement.M32 == 0) renderer.CopyLayer(layer.Copy, view);
        else renderer.DrawLayer(layer.Copy, x + placement.M31, y + placement.M32, placement.M11, placement.M22);
        DrawLines(renderer, camera);
        DrawLabels(backend, toScreen);
        if (CursorEnabled && PointerMapPosition is Vector2 p)
        {
            var s = Vector2.Transform(p, toScreen);
            backend.DrawRect(view.X, MathF.Floor(s.Y), view.Width, 1, CursorColor);
            backend.DrawRect(MathF.Floor(s.X), view.Y, 1, view.Height, CursorColor);
        }
    }

    // Whether a moved view should get a copy of its own now: once it rests, and while it moves
    // only when the copy is too far off (scale, offset) or has been shown too long.
    private static bool Refresh(CameraLayer layer, Matrix3x2 transform)
    {
        double now = Core.GameTime.RealTimeSinceStartup;
        if (layer.StaleSince < 0) layer.StaleSince = now;
        if (transform == layer.LastTransform) return true;
        float scale = transform.M11 / layer.Transform.M11;
        Matrix3x2.Invert(layer.Transform, out var inverse);
        var placement = inverse * transform;
        float room = NearOffset * Math.Min(layer.Style.Width, layer.Style.Height);
        return scale > NearScale || scale < 1 / NearScale || MathF.Abs(placement.M31) > room || MathF.Abs(placement.M32) > room
            || now - layer.StaleSince > MaxStaleSeconds;
    }

    private static void StartBack(CameraLayer layer, Matrix3x2 transform)
    {
        layer.Part = 0;
        layer.BackTransform = transform;
        layer.DirtyDuringBack.Clear();
    }

    // One part of the back copy; after the last one it becomes the front copy.
    private void DrawBackPart(IMapRenderer renderer, CameraLayer layer, object colours, Rect view)
    {
        var (w, h) = (layer.Style.Width, layer.Style.Height);
        float top = MathF.Floor(h * layer.Part / (float)LayerParts), bottom = MathF.Floor(h * (layer.Part + 1) / (float)LayerParts);
        DrawStillLayer(renderer, layer.Copy, true, layer.BackTransform, new Rect(0, top, w, bottom - top), colours, view);
        if (++layer.Part < LayerParts) return;
        renderer.SwapLayer(layer.Copy);
        layer.Part = -1;
        layer.Transform = layer.BackTransform;
        layer.StaleSince = -1;
        // Countries painted while the back copy was drawn may show their old colour in its first parts.
        layer.Dirty.Clear();
        layer.Dirty.UnionWith(layer.DirtyDuringBack);
        layer.DirtyDuringBack.Clear();
        LayerRedraws++;
    }

    // Repainted countries over the front copy: the colours inside each one's box made anew from the
    // passes kept with the copy and the palette (the whole copy when the boxes cover much of it).
    private void PatchDirty(IMapRenderer renderer, CameraLayer layer, object colours, Rect view)
    {
        if (layer.Dirty.Count == 0) return;
        var full = new Rect(0, 0, layer.Style.Width, layer.Style.Height);
        var boxes = new List<Rect>();
        foreach (int index in layer.Dirty)
        {
            if (index < 0 || index >= countries.Count) continue;
            var box = CountryBox(countries[index], layer.Transform, full);
            if (box.Width > 0 && box.Height > 0 && !boxes.Contains(box)) boxes.Add(box);
        }
        layer.Dirty.Clear();
        if (boxes.Sum(b => b.Width * b.Height) > PartialShare * full.Width * full.Height) boxes = new List<Rect> { full };
        foreach (var box in boxes)
        {
            ComposeArea(renderer, layer.Copy, false, layer.Transform, box, colours, view);
            LayerPatches++;
        }
    }

    // A country's box in layer pixels, widened by its outline, within the layer (empty when outside).
    private Rect CountryBox(WorldMapCountry c, Matrix3x2 transform, Rect full)
    {
        if (c.Surface.Count == 0) return default;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var mesh in c.Surface)
        {
            var b = MeshBox(mesh, transform);
            min = Vector2.Min(min, b.Min);
            max = Vector2.Max(max, b.Max);
        }
        float pad = OutlineWidth + 2;
        float x0 = MathF.Floor(Math.Max(full.X, min.X - pad)), y0 = MathF.Floor(Math.Max(full.Y, min.Y - pad));
        float x1 = MathF.Ceiling(Math.Min(full.XMax, max.X + pad)), y1 = MathF.Ceiling(Math.Min(full.YMax, max.Y + pad));
        return x1 <= x0 || y1 <= y0 ? default : new Rect(x0, y0, x1 - x0, y1 - y0);
    }

    private static Rect MeshBox(MapMeshData mesh, Matrix3x2 transform)
    {
        var a = Vector2.Transform(mesh.Min, transform);
        var b = Vector2.Transform(mesh.Max, transform);
        var min = Vector2.Min(a, b);
        var max = Vector2.Max(a, b);
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    private static bool Touches(MapMeshData mesh, Matrix3x2 transform, Rect area, float pad)
    {
        var b = MeshBox(mesh, transform);
        return b.X - pad < area.XMax && area.X < b.XMax + pad && b.Y - pad < area.YMax && area.Y < b.YMax + pad;
    }

    // The still layer inside an area of the front or back copy: the surfaces pass (country
    // numbers over the sea's 0) and the outlines pass, then the colours made from them; meshes
    // that miss the area are skipped.
    private void DrawStillLayer(IMapRenderer renderer, object copy, bool back, Matrix3x2 transform, Rect area, object colours, Rect view)
    {
        int calls = 0;
        renderer.BeginLayer(copy, back, area, MapLayerPass.Surfaces);
        foreach (var group in surfaceGroups)
        {
            if (!Touches(group.Mesh, transform, area, 1)) continue;
            renderer.DrawColoredSurface(group.Mesh, transform);
            calls++;
        }
        foreach (var c in countries)
        {
            if (groupOf[c.Index] >= 0) continue;
            foreach (var mesh in c.Surface)
            {
                if (!Touches(mesh, transform, area, 1)) continue;
                renderer.DrawSurface(mesh, transform, CountryNumber(c.Index));
                calls++;
            }
        }
        renderer.EndLayer(view);
        renderer.BeginLayer(copy, back, area, MapLayerPass.Outlines);
        // One colour and one alpha for every outline: the order they gather in does not matter.
        var o = OutlineColor;
        var premultiplied = new Color((byte)((o.R * o.A + 127) / 255), (byte)((o.G * o.A + 127) / 255), (byte)((o.B * o.A + 127) / 255), o.A);
        foreach (var mesh in outlines)
        {
            if (!Touches(mesh, transform, area, OutlineWidth + 1)) continue;
            renderer.DrawOutlines(mesh, transform, OutlineWidth, premultiplied);
            calls++;
        }
        renderer.EndLayer(view);
        LayerDrawCalls = calls + ComposeArea(renderer, copy, back, transform, area, colours, view);
    }

    // The colours of an area of a copy from its passes, then the image patterns over it; the draw calls made.
    private int ComposeArea(IMapRenderer renderer, object copy, bool back, Matrix3x2 transform, Rect area, object colours, Rect view)
    {
        renderer.Compose(copy, back, area, colours, view);
        int calls = 1;
        bool begun = false;
        foreach (var c in countries)
        {
            if (!c.SurfaceVisible || c.SurfaceTexture is not { Image: not null } pattern) continue;
            foreach (var mesh in c.Surface)
            {
                if (!Touches(mesh, transform, area, 1)) continue;
                if (!begun) renderer.BeginLayer(copy, back, area, MapLayerPass.Colour);
                begun = true;
                renderer.DrawPattern(mesh, transform, pattern);
                calls++;
            }
        }
        if (begun) renderer.EndLayer(view);
        return calls;
    }

    private void DrawLines(IMapRenderer renderer, Camera camera)
    {
        Span<Vector2> points = stackalloc Vector2[MapLine.Segments + 1];
        var toScreen = camera.WorldToScreenMatrix;
        float ppu = camera.PixelsPerUnit;
        foreach (var line in lines)
        {
            var a = MapToWorld(line.Start);
            var b = MapToWorld(line.End);
            float progress = line.Progress;
            int n = Math.Max(1, (int)MathF.Ceiling(progress * MapLine.Segments));
            for (int i = 0; i <= n; i++)
            {
                float t = Math.Min(progress, (float)i / MapLine.Segments);
                points[i] = Vector2.Transform(MapLine.PointOnArc(a, b, line.ArcElevation, t), toScreen);
            }
            renderer.DrawPolyline(points[..(n + 1)], Math.Max(1, line.Width * ppu), line.Color.WithAlpha(line.Alpha * line.Color.A / 255f));
        }
    }

    private void DrawLabels(IRenderBackend backend, Matrix3x2 toScreen)
    {
        foreach (var c in countries)
        {
            if (!c.LabelVisible) continue;
            var size = backend.MeasureText(c.Name, LabelSize);
            var at = Vector2.Transform(c.Shape.LabelPosition, toScreen) - size / 2;
            if (LabelShadowColor.A > 0) backend.DrawText(c.Name, at + Vector2.One, LabelSize, LabelShadowColor);
            backend.DrawText(c.Name, at, LabelSize, LabelColor);
        }
    }
}

using Raylib_cs;

namespace Engine.Rendering;

/// <summary>
/// The glyphs of one face rasterised at one pixel size. Characters are added as texts need
/// them; the atlas is rebuilt once per batch of new characters.
/// </summary>
internal sealed unsafe class RaylibGlyphAtlas : IDisposable
{
    private readonly FontFace face;
    private readonly HashSet<int> wanted = new();
    private readonly Dictionary<int, int> indexOf = new();
    private Texture2D texture;
    private GlyphInfo* glyphs;
    private Rectangle* recs;
    private int count;
    private bool loaded;
    private bool dirty;

    public RaylibGlyphAtlas(FontFace face, int baseSize, IEnumerable<int> initial)
    {
        this.face = face;
        BaseSize = baseSize;
        foreach (int cp in initial) Need(cp);
    }

    /// <summary>The library's prepared-characters version this atlas has taken in.</summary>
    public int PreparedVersion { get; set; } = -1;

    /// <summary>Pixel height (ascent to descent) the glyphs are rasterised at.</summary>
    public int BaseSize { get; }

    public void Need(int codepoint)
    {
        if (face.Info.HasGlyph(codepoint) && wanted.Add(codepoint)) dirty = true;
    }

    /// <summary>Rebuilds the atlas when characters were added since the last build.</summary>
    public void Build()
    {
        if (!dirty) return;
        dirty = false;
        // Quads of this frame that use the old texture must reach the screen before it goes.
        if (loaded) Rlgl.DrawRenderBatchActive();
        Release();
        var cps = wanted.ToArray();
        // Skyline packing: the row packer lets a wide glyph at a row's end spill past the edge.
        fixed (byte* data = face.Data)
        fixed (int* codes = cps)
            glyphs = Raylib.LoadFontData(data, face.Data.Length, BaseSize, codes, cps.Length, FontType.Default);
        count = cps.Length;
        if (glyphs == null) { count = 0; return; }
        var atlas = Pack(glyphs, count, out recs);
        // A white block below the glyphs: flat quads drawn between texts use it and stay in the texts' batch.
        int glyphRows = atlas.Height;
        // Clear rows between keep the glyphs' filtered edges from reaching it.
        Raylib.ImageResizeCanvas(ref atlas, atlas.Width, glyphRows + 2 * Padding + WhiteBlock, 0, 0, new Raylib_cs.Color(0, 0, 0, 0));
        Raylib.ImageDrawRectangle(ref atlas, 0, glyphRows + 2 * Padding, WhiteBlock, WhiteBlock, new Raylib_cs.Color(255, 255, 255, 255));
        WhiteTexel = new System.Numerics.Vector2((WhiteBlock / 2f) / atlas.Width, (glyphRows + 2 * Padding + WhiteBlock / 2f) / atlas.Height);
        texture = Raylib.LoadTextureFromImage(atlas);
        Raylib.UnloadImage(atlas);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        loaded = true;
        indexOf.Clear();
        for (int i = 0; i < count; i++) indexOf[glyphs[i].Value] = i;
    }

    /// <summary>
    /// Packs the glyph pictures on shelves into one grey-alpha image. The library's own packer
    /// guesses the image size from the face's line height and drops glyphs taller than that.
    /// </summary>
    internal static Image Pack(GlyphInfo* glyphs, int count, out Rectangle* rects)
    {
        rects = (Rectangle*)Raylib.MemAlloc((uint)(Math.Max(1, count) * sizeof(Rectangle)));
        var order = new int[count];
        long area = 0;
        for (int i = 0; i < count; i++)
        {
            order[i] = i;
            area += (long)(glyphs[i].Image.Width + 2 * Padding) * (glyphs[i].Image.Height + 2 * Padding);
        }
        Array.Sort(order, (a, b) => glyphs[b].Image.Height.CompareTo(glyphs[a].Image.Height));
        int widest = 1;
        for (int i = 0; i < count; i++) widest = Math.Max(widest, glyphs[i].Image.Width + 2 * Padding);
        int width = 64;
        while (width < widest || (long)width * width < area * 5 / 4) width *= 2;
        int x = 0, y = 0, shelf = 0;
        foreach (int i in order)
        {
            int w = glyphs[i].Image.Width + 2 * Padding, h = glyphs[i].Image.Height + 2 * Padding;
            if (x + w > width) { x = 0; y += shelf; shelf = 0; }
            rects[i] = new Rectangle(x + Padding, y + Padding, glyphs[i].Image.Width, glyphs[i].Image.Height);
            x += w;
            shelf = Math.Max(shelf, h);
        }
        int height = Math.Max(1, y + shelf);
        var pixels = (byte*)Raylib.MemAlloc((uint)(width * height * 2));
        new Span<byte>(pixels, width * height * 2).Clear();
        for (int i = 0; i < count; i++)
        {
            var img = glyphs[i].Image;
            if (img.Data == null || img.Format != PixelFormat.UncompressedGrayscale) continue;
            var src = (byte*)img.Data;
            int ox = (int)rects[i].X, oy = (int)rects[i].Y;
            for (int row = 0; row < img.Height; row++)
            for (int col = 0; col < img.Width; col++)
            {
                int at = ((oy + row) * width + ox + col) * 2;
                pixels[at] = 255;
                pixels[at + 1] = src[row * img.Width + col];
            }
        }
        return new Image { Data = pixels, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha };
    }

    private const int Padding = 4;
    private const int WhiteBlock = 4;

    /// <summary>A texture coordinate inside the atlas's white block.</summary>
    public System.Numerics.Vector2 WhiteTexel { get; private set; }

    private void Release()
    {
        if (!loaded) return;
        Raylib.UnloadTexture(texture);
        Raylib.UnloadFontData(glyphs, count);
        Raylib.MemFree(recs);
        loaded = false;
    }

    public Texture2D Texture => texture;

    /// <summary>Source rectangle (with padding) and offset from the line top, in atlas pixels.</summary>
    public bool TryGlyph(int codepoint, out Rect source, out float offsetX, out float offsetY)
    {
        source = default;
        offsetX = offsetY = 0;
        if (!loaded || !indexOf.TryGetValue(codepoint, out int i)) return false;
        var r = recs[i];
        float pad = Padding;
        source = new Rect(r.X - pad, r.Y - pad, r.Width + 2 * pad, r.Height + 2 * pad);
        offsetX = glyphs[i].OffsetX - pad;
        offsetY = glyphs[i].OffsetY - pad;
        return true;
    }

    public void Dispose() => Release();
}

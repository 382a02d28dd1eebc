/*
 * Draws quads, triangle meshes and text runs through rlgl's batch, and owns the textures and glyph
 * atlases they use. Quads, glyphs and missing-character boxes all end in Quad, which settles the
 * winding and records the texture it used; a flat quad reads that record so it can stay on a glyph
 * atlas's texture. A text run first gathers its characters into atlases, then draws from them.
 * Handles are looked up in a table of ids, and one that is not found draws untextured. Clips nest
 * on a stack that decides the scissor box.
 */
using System.Numerics;
using Raylib_cs;

namespace Engine.Rendering;

public sealed partial class RaylibBackend
{
    /// <summary>
    /// Pixel heights that atlases are made in. They must stay ascending: AtlasFor takes the first
    /// that is large enough and falls back to the last.
    /// </summary>
    private static readonly int[] atlasSizes = { 16, 20, 24, 32, 40, 48, 64, 80, 96 };
    /// <summary>
    /// Keyed by the handle's own id, counted up from 1 by LoadTexture, not by the OpenGL texture
    /// id.
    /// </summary>
    private readonly Dictionary<int, Texture2D> textures = new();
    private readonly Dictionary<(int Face, int Size), RaylibGlyphAtlas> atlases = new();
    private ClipStack clips = new();
    private readonly List<RaylibGlyphAtlas> touched = new();
    private int nextTexture = 1;

    public TextureHandle LoadTexture(string path)
    {
        // Both failures surface as InvalidDataException, which is what callers of the interface
        // are told to expect.
        if (!File.Exists(path)) throw new InvalidDataException($"{path}: no such image");
        var tex = Raylib.LoadTexture(path);
        if (!Raylib.IsTextureValid(tex)) throw new InvalidDataException($"{Path.GetFileName(path)}: not a readable image");
        Raylib.SetTextureFilter(tex, TextureFilter.Bilinear);
        int id = nextTexture++;
        textures[id] = tex;
        return new TextureHandle(id, tex.Width, tex.Height, path);
    }

    /// <summary>The GPU texture behind a handle, for the engine's own drawing (the world map).</summary>
    internal bool TryGetTexture(TextureHandle handle, out Texture2D texture) => textures.TryGetValue(handle.Id, out texture);

    public void DrawQuad(TextureHandle? texture, Rect source, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, Color color)
    {
        uint texId;
        float u0 = 0, v0 = 0, u1 = 1, v1 = 1;
        if (texture != null && textures.TryGetValue(texture.Id, out var tex))
        {
            texId = tex.Id;
            // Texels become 0..1 coordinates: a source from x 32 to 64 in a texture 128 wide gives
            // u 0.25 to 0.5.
            u0 = source.X / tex.Width;
            v0 = source.Y / tex.Height;
            u1 = source.XMax / tex.Width;
            v1 = source.YMax / tex.Height;
        }
        else if (atlasOf.TryGetValue(batchTexture, out var atlas) && atlas.Texture.Id == batchTexture)
        {
            // A flat quad after text: the atlas's white block keeps the batch.
            var white = atlas.WhiteTexel;
            Quad(batchTexture, p0, p1, p2, p3, white.X, white.Y, white.X, white.Y, color);
            return;
        }
        else texId = Rlgl.GetTextureIdDefault();
        Quad(texId, p0, p1, p2, p3, u0, v0, u1, v1, color);
    }

    // The texture of the last quad, and the glyph atlas of each texture that was one.
    private static uint batchTexture;
    /// <summary>
    /// Keyed by OpenGL texture id and filled in by DrawTextRun after each build. An atlas's texture
    /// can differ from the one it was entered under, so DrawQuad compares the ids again before
    /// using an entry.
    /// </summary>
    private readonly Dictionary<uint, RaylibGlyphAtlas> atlasOf = new();

    private static void Quad(uint texId, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float u0, float v0, float u1, float v1, Color c)
    {
        batchTexture = texId;
        // Makes room for all four vertices before the quad starts, so that a full batch is flushed
        // between quads and not inside one.
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texId);
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        // The renderer keeps faces wound top-left, bottom-left, bottom-right, top-right on screen.
        if (Cross(p3 - p0, p2 - p0) <= 0)
        {
            V(p0, u0, v0); V(p3, u0, v1); V(p2, u1, v1); V(p1, u1, v0);
        }
        else
        {
            V(p0, u0, v0); V(p1, u1, v0); V(p2, u1, v1); V(p3, u0, v1);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void V(Vector2 p, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    /// <summary>
    /// With y pointing down, a positive result means that b lies clockwise from a on screen. An
    /// upright quad 10 pixels square gives 0*10 - 10*10 = -100 in Quad and keeps the first order; a
    /// mirrored one gives +100 and takes the other.
    /// </summary>
    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public void DrawMesh(TextureHandle? texture, ReadOnlySpan<Vector2> v, ReadOnlySpan<Vector2> uv, Color c)
    {
        uint texId = Rlgl.GetTextureIdDefault();
        // The lookup also replaces texId when it finds the texture; uv is read only if it has an
        // entry for each vertex.
        bool textured = texture != null && textures.TryGetValue(texture.Id, out var tex) && (texId = tex.Id) != 0 && uv.Length >= v.Length;
        // One or two vertices left over after the last full triangle are ignored.
        for (int i = 0; i + 2 < v.Length; i += 3)
        {
            int a = i, b = i + 1, d = i + 2;
            // Swapping two corners gives a triangle the same winding as Quad's, so callers may
            // pass either: (0,0), (10,0), (0,10) gives +100 and is swapped.
            if (Cross(v[b] - v[a], v[d] - v[a]) > 0) (b, d) = (d, b);
            // A triangle goes in as a quad with its last corner twice, which keeps textures batched.
            Rlgl.CheckRenderBatchLimit(4);
            Rlgl.SetTexture(texId);
            Rlgl.Begin((int)DrawMode.Quads);
            Rlgl.Color4ub(c.R, c.G, c.B, c.A);
            foreach (int k in stackalloc[] { a, b, d, d })
            {
                if (textured) Rlgl.TexCoord2f(uv[k].X, uv[k].Y);
                else Rlgl.TexCoord2f(0, 0);
                Rlgl.Vertex2f(v[k].X, v[k].Y);
            }
            Rlgl.End();
            Rlgl.SetTexture(0);
        }
    }

    public void PushClip(Rect screen) => Scissor(clips.Push(screen));

    public void PopClip()
    {
        var now = clips.Pop();
        // An outer clip that is still in force has to be set again, since the scissor box holds
        // only one rectangle; scissoring ends only when no clip is left.
        if (now is { } r) Scissor(r);
        else Raylib.EndScissorMode();
    }

    private static void Scissor(Rect r) =>
        Raylib.BeginScissorMode((int)MathF.Floor(r.X), (int)MathF.Floor(r.Y), (int)MathF.Ceiling(r.Width), (int)MathF.Ceiling(r.Height));

    public void DrawTextRun(ReadOnlySpan<char> text, FontStyle style, float size, Matrix3x2 transform, Color color)
    {
        var lib = FontLibrary.Current;
        if (!lib.HasFonts)
        {
            var at = Vector2.Transform(Vector2.Zero, transform);
            float s = new Vector2(transform.M11, transform.M12).Length();
            Raylib.DrawTextEx(Raylib.GetFontDefault(), text.ToString(), at, size * s, size * s / 10f, ToRl(color));
            return;
        }
        // The length of the transformed x axis is the scale even under rotation: size 16 at double
        // scale, turned by 90 degrees, still gives 32. It only picks the atlas size; the layout
        // below stays in local units.
        float pixels = size * new Vector2(transform.M11, transform.M12).Length();
        touched.Clear();
        foreach (char ch in text)
        {
            var face = lib.Resolve(ch, style);
            if (face == null || ch <= ' ') continue;
            var atlas = AtlasFor(face, pixels);
            if (atlas.PreparedVersion != lib.PreparedVersion)
            {
                // Set before the loop, so each atlas takes in the library's prepared characters
                // once per version, and only those that resolve to its own face.
                atlas.PreparedVersion = lib.PreparedVersion;
                foreach (int cp in lib.PreparedCharacters())
                    if (lib.Resolve(cp, FontStyle.Regular) == face || lib.Resolve(cp, FontStyle.Bold) == face) atlas.Need(cp);
            }
            atlas.Need(ch);
            if (!touched.Contains(atlas)) touched.Add(atlas);
        }
        // Every atlas of the run is built before the first quad is drawn, because the quads below
        // need the final texture, its size and the glyph positions.
        foreach (var a in touched)
        {
            a.Build();
            atlasOf[a.Texture.Id] = a;
        }

        // Pen and baseline are in local units, and the transform is applied only to finished
        // corners. Each face's own ascent is taken off the shared baseline, so glyphs from
        // different faces line up.
        float pen = 0, baseline = lib.Ascent(size);
        foreach (char ch in text)
        {
            float advance = lib.Advance(ch, style, size);
            var face = lib.Resolve(ch, style);
            if (face == null && ch > ' ') DrawMissing(pen, baseline, size, transform, color);
            else if (face != null && ch > ' ')
            {
                var atlas = AtlasFor(face, pixels);
                if (atlas.TryGlyph(ch, out var src, out float ox, out float oy))
                {
                    // Scales from atlas pixels to local units: a face height of 20 drawn from an
                    // atlas of base size 40 gives 0.5.
                    float k = face.PixelHeight(size) / atlas.BaseSize;
                    float x = pen + ox * k, y = baseline - face.AscentPixels(size) + oy * k;
                    float w = src.Width * k, h = src.Height * k;
                    Quad(atlas.Texture.Id,
                        Vector2.Transform(new Vector2(x, y), transform), Vector2.Transform(new Vector2(x + w, y), transform),
                        Vector2.Transform(new Vector2(x + w, y + h), transform), Vector2.Transform(new Vector2(x, y + h), transform),
                        src.X / atlas.Texture.Width, src.Y / atlas.Texture.Height,
                        src.XMax / atlas.Texture.Width, src.YMax / atlas.Texture.Height, color);
                }
            }
            // Spaces, missing characters and glyphs not found in the atlas move the pen too.
            pen += advance;
        }
    }

    private RaylibGlyphAtlas AtlasFor(FontFace face, float pixelEm)
    {
        float needed = face.PixelHeight(pixelEm);
        int size = atlasSizes[^1];
        // Allows about 5 percent of enlargement before going up a size: a needed height of 33
        // gives 31.35 and takes 32, while 34 gives 32.3 and takes 40.
        foreach (int s in atlasSizes)
            if (s >= needed * 0.95f) { size = s; break; }
        if (face.Info.CharacterCount > 5000) size = Math.Min(size, 64);
        if (!atlases.TryGetValue((face.Index, size), out var atlas))
        {
            // A face with more than 5000 characters starts with an empty atlas and gets its glyphs
            // only through Need; other faces start with the base set.
            atlas = new RaylibGlyphAtlas(face, size, face.Info.CharacterCount > 5000 ? Array.Empty<int>() : BaseCharacters());
            atlases[(face.Index, size)] = atlas;
        }
        return atlas;
    }

    /// <summary>Latin with its European extensions, Cyrillic and common punctuation.</summary>
    private static IEnumerable<int> BaseCharacters()
    {
        for (int c = 0x21; c <= 0x17F; c++) yield return c;
        for (int c = 0x400; c <= 0x45F; c++) yield return c;
        for (int c = 0x2010; c <= 0x203A; c++) yield return c;
        yield return 0x20AC;
        yield return 0x2116;
    }

    private static void DrawMissing(float pen, float baseline, float size, Matrix3x2 m, Color color)
    {
        float x0 = pen + size * 0.08f, x1 = pen + size * (FontLibrary.MissingAdvance - 0.08f);
        float y0 = baseline - size * 0.7f, y1 = baseline;
        // The bars are at least one local unit thick: size 10 gives 1 and not 0.6, size 20 gives
        // 1.2.
        float t = Math.Max(1f, size * 0.06f);
        uint white = Rlgl.GetTextureIdDefault();
        void Bar(float ax, float ay, float bx, float by) => Quad(white,
            Vector2.Transform(new Vector2(ax, ay), m), Vector2.Transform(new Vector2(bx, ay), m),
            Vector2.Transform(new Vector2(bx, by), m), Vector2.Transform(new Vector2(ax, by), m), 0, 0, 1, 1, color);
        Bar(x0, y0, x1, y0 + t);
        Bar(x0, y1 - t, x1, y1);
        Bar(x0, y0, x0 + t, y1);
        Bar(x1 - t, y0, x1, y1);
    }

    /// <summary>
    /// Unloading textures needs the OpenGL context, so this has to run while the window is still
    /// open.
    /// </summary>
    private void DisposeResources()
    {
        foreach (var a in atlases.Values) a.Dispose();
        atlases.Clear();
        foreach (var t in textures.Values) Raylib.UnloadTexture(t);
        textures.Clear();
    }
}

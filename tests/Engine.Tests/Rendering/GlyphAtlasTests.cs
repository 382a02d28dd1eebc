/*
 * Checks the packer that places glyph bitmaps into one atlas image. A font face is resolved from
 * the content folder, Raylib renders the chosen characters at a given size, and the packer returns
 * the image with one rectangle per glyph. Each rectangle must match its bitmap's size, lie within
 * the image and overlap no earlier one. Codes, glyphs and rectangles share one index, and the
 * native buffers are released at the end.
 */
using Engine.Rendering;
using Raylib_cs;

namespace Engine.Tests.Rendering;

public unsafe class GlyphAtlasTests
{
    private static FontLibrary Fonts => FontLibrary.ForContent(Path.Combine(AppContext.BaseDirectory, "Content"));

    // Sizes where the library's own packer used to drop a glyph ("L" at 34, a bold title at 80).
    [Theory]
    [InlineData(FontStyle.Regular, 34)]
    [InlineData(FontStyle.Bold, 34)]
    [InlineData(FontStyle.Bold, 80)]
    [InlineData(FontStyle.Bold, 120)]
    public void EveryGlyphGetsItsOwnPlaceInsideTheAtlas(FontStyle style, int size)
    {
        var face = Fonts.Resolve('A', style);
        Assert.NotNull(face);
        string text = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789ÀÉÎÕÜĄĘŁŚŻЖЩЯжщя∞%|()[]";
        // Characters the face lacks are left out, and repeats are removed so that each code stands
        // for one glyph.
        var codes = text.Select(c => (int)c).Where(face!.Info.HasGlyph).Distinct().ToArray();
        GlyphInfo* glyphs;
        // Pinned so that the garbage collector cannot move either array while native code reads
        // it.
        fixed (byte* data = face.Data)
        fixed (int* c = codes)
            glyphs = Raylib.LoadFontData(data, face.Data.Length, size, c, codes.Length, FontType.Default);
        Assert.True(glyphs != null);
        var image = RaylibGlyphAtlas.Pack(glyphs, codes.Length, out var rects);
        try
        {
            var placed = new List<(float x, float y, float w, float h)>();
            for (int i = 0; i < codes.Length; i++)
            {
                var r = rects[i];
                Assert.Equal(glyphs[i].Image.Width, (int)r.Width);
                Assert.Equal(glyphs[i].Image.Height, (int)r.Height);
                Assert.True(r.X >= 0 && r.Y >= 0 && r.X + r.Width <= image.Width && r.Y + r.Height <= image.Height, $"glyph {(char)codes[i]} lies outside the atlas");
                // Compared with every rectangle placed so far, so each pair is tested once. The
                // strict comparisons let edges touch: one ending at x = 10 and another starting
                // there do not overlap.
                foreach (var o in placed)
                    Assert.False(r.X < o.x + o.w && o.x < r.X + r.Width && r.Y < o.y + o.h && o.y < r.Y + r.Height, $"glyph {(char)codes[i]} overlaps another");
                placed.Add((r.X, r.Y, r.Width, r.Height));
            }
        }
        finally
        {
            // None of this memory is garbage collected, so it is freed even when an assertion
            // fails. The glyph count is needed to release each glyph's own bitmap.
            Raylib.UnloadImage(image);
            Raylib.MemFree(rects);
            Raylib.UnloadFontData(glyphs, codes.Length);
        }
    }
}

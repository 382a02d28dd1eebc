/*
 * Paints the map's marker pictures from shapes, which are tests of whether a point lies inside,
 * and packs them into one texture. All yields each picture with its name, taking the icon shapes
 * from Icons and painting them white. Atlas lays those pictures, or a list it is given, on a grid
 * and writes a text line for each, which is how a reader finds a picture again. Plane, Shield and
 * Star only build outlines and are open to the rest of the assembly.
 */
using System.Numerics;
using static UiArt.Shape;

namespace UiArt;

/// <summary>The world map's marker art, by file name: backgrounds, rings, glow, dot, group button and event icons (white, tinted in the game).</summary>
public static class MapPictures
{
    private static readonly Vector4 White = new(1, 1, 1, 1);


    public const string AtlasName = "atlas", RegionsName = "atlas_regions";
    /// <summary>
    /// Cell is as large as the biggest picture here, the 96-pixel glow, which fills its cell with
    /// no margin. A larger picture would reach into the next cell.
    /// </summary>
    private const int Cell = 96, Columns = 8;

    /// <summary>
    /// Colour channels come in as 0..255 and are scaled to 0..1; alpha is already 0..1.
    /// </summary>
    private static Vector4 Rgb(int r, int g, int b, float a = 1) => new(r / 255f, g / 255f, b / 255f, a);

    /// <summary>
    /// Every picture in one texture (96-pixel cells, eight a row), so the markers draw in one
    /// batch, and its regions: a line "name x y width height" a picture.
    /// </summary>
    public static (Picture, string) Atlas(IEnumerable<(string, Picture)>? pictures = null)
    {
        // All is lazy, so the list paints each picture once and gives the count that the texture's
        // height needs before the first Blit.
        var all = (pictures ?? All()).ToList();
        // Rounds up, so a part-filled last row still gets its space: the 36 pictures of All give
        // 43 / 8 = 5 rows, a texture of 768 by 480.
        int rows = (all.Count + Columns - 1) / Columns;
        var atlas = new Picture(Cell * Columns, Cell * rows);
        var lines = new System.Text.StringBuilder();
        for (int i = 0; i < all.Count; i++)
        {
            var (name, pic) = all[i];
            // Evaluated left to right, as (i % Columns) * Cell. Picture 10, outer_circle, has
            // column 2 and row 1 and lands at 192, 96.
            int x = i % Columns * Cell, y = i / Columns * Cell;
            atlas.Blit(pic, x, y);
            // Writes the picture's own size, not the cell's, so the empty part of the cell stays
            // out of the region. Spaces separate the fields, so a name must not contain one.
            lines.Append(System.FormattableString.Invariant($"{name} {x} {y} {pic.Width} {pic.Height}\n"));
        }
        return (atlas, lines.ToString());
    }

    /// <summary>
    /// The order here decides the atlas cells: inserting a picture moves the later ones, so texture
    /// and region text must be written together. Each enumeration paints the pictures anew.
    /// </summary>
    public static IEnumerable<(string, Picture)> All()
    {
        foreach (var (name, colour) in new[]
                 {
                     ("red", Rgb(200, 52, 48)), ("orange", Rgb(222, 128, 40)), ("yellow", Rgb(214, 176, 40)), ("green", Rgb(58, 156, 84)),
                     ("teal", Rgb(38, 150, 158)), ("blue", Rgb(52, 104, 196)), ("purple", Rgb(128, 76, 184)), ("grey", Rgb(110, 118, 128)),
                 })
            yield return ("marker_bg_" + name, Background(colour));
        yield return ("ring_small", new Picture(64, 64).Paint(Annulus(32, 32, 27, 31), White));
        yield return ("ring_big", new Picture(64, 64).Paint(Annulus(32, 32, 25, 31.5f), White));
        yield return ("outer_circle", new Picture(64, 64).Paint(Annulus(32, 32, 29, 31.5f), White));
        yield return ("glow", Glow());
        yield return ("dot", new Picture(16, 16).Paint(Circle(8, 8, 7), White));
        // The ring starts at radius 4 and the inner disc ends at 2.5, which leaves a clear gap
        // that tells this dot from the plain one.
        yield return ("dot_still", new Picture(16, 16).Paint(Annulus(8, 8, 4, 7), White).Paint(Circle(8, 8, 2.5f), White));
        yield return ("group_button", GroupButton());
        foreach (var (name, shape) in Icons()) yield return ("icon_" + name, new Picture(64, 64).Paint(shape, White));
    }

    // A disc with a dark rim, so markers stand out on any country colour.
    private static Picture Background(Vector4 colour) => new Picture(64, 64)
        .Paint(Circle(32, 32, 26), Rgb(10, 14, 20, 0.85f))
        .Paint(Circle(32, 32, 24), colour);

    // Soft halo: rings of falling alpha.
    private static Picture Glow()
    {
        var p = new Picture(96, 96);
        // Twelve discs with equal alpha, radius 46 down to 24, lie over each other. A point 35
        // from the centre is inside six of them and one within 24 is inside all twelve, so the
        // halo thickens inward.
        for (int r = 46; r >= 24; r -= 2) p.Paint(Circle(48, 48, r), new Vector4(1, 0.92f, 0.55f, 0.07f));
        return p;
    }

    // Two stacked discs: the folded look of a group.
    private static Picture GroupButton() => new Picture(80, 80)
        .Paint(Circle(46, 34, 26), Rgb(10, 14, 20, 0.85f))
        .Paint(Circle(46, 34, 24), Rgb(70, 100, 140))
        .Paint(Circle(34, 46, 28), Rgb(10, 14, 20, 0.9f))
        .Paint(Circle(34, 46, 26), Rgb(40, 64, 96))
        .Paint(Annulus(34, 46, 23, 26), Rgb(150, 190, 230));

    /// <summary>
    /// Coordinates are pixels of the 64 by 64 picture All paints into, so shapes must stay within
    /// 0..64. With a single white coat, inner detail has to come from gaps: Minus takes a smaller
    /// shape out of a larger one to leave a frame or ring.
    /// </summary>
    private static IEnumerable<(string, Func<Vector2, bool>)> Icons()
    {
        yield return ("attack", Polygon(Star(32, 32, 26, 12, 8)));
        yield return ("phone", Any(Segment(20, 18, 18, 30, 9), Segment(18, 30, 34, 46, 7), Segment(34, 46, 46, 44, 9)));
        yield return ("call", Any(Segment(16, 18, 14, 30, 8), Segment(14, 30, 30, 46, 6), Segment(30, 46, 42, 44, 8),
            Minus(Annulus(30, 30, 14, 18), Polygon(new(30, 30), new(0, 64), new(0, 30), new(30, 64))),
            Minus(Annulus(30, 30, 22, 26), Polygon(new(30, 30), new(0, 64), new(0, 30), new(30, 64)))));
        yield return ("mail", Any(Minus(RoundRect(10, 16, 54, 48, 3), RoundRect(14, 20, 50, 44, 1)), Segment(12, 18, 32, 34, 4), Segment(32, 34, 52, 18, 4)));
        yield return ("plane", Plane());
        yield return ("departure", Any(Plane(), Segment(10, 54, 54, 54, 4)));
        yield return ("arrival", Any(Polygon(new(10, 30), new(54, 44), new(52, 50), new(8, 36)), Segment(10, 56, 54, 56, 4)));
        yield return ("drugs", Any(RoundRect(14, 22, 50, 42, 10), Minus(Circle(46, 18, 9), Circle(46, 18, 5))));
        yield return ("explosives", Any(Circle(28, 38, 16), Segment(38, 24, 46, 14, 4), Polygon(Star(50, 11, 8, 4, 5))));
        yield return ("gun", Any(RoundRect(8, 20, 54, 30, 2), Polygon(new(16, 28), new(28, 28), new(24, 52), new(12, 52)), Segment(30, 30, 32, 38, 4)));
        // The screen and its foot are the same shapes as in hacking_result; a change to one needs
        // the same change in the other to keep the pair alike.
        yield return ("hacking", Any(Minus(RoundRect(8, 12, 56, 44, 4), RoundRect(13, 17, 51, 39, 2)), Segment(22, 52, 42, 52, 5),
            Segment(20, 24, 27, 28, 3), Segment(27, 28, 20, 32, 3), Segment(30, 33, 40, 33, 3)));
        yield return ("money", Any(Minus(Circle(32, 32, 24), Circle(32, 32, 19)), Segment(32, 16, 32, 48, 4), Segment(24, 24, 40, 24, 4), Segment(24, 40, 40, 40, 4), Segment(24, 32, 40, 32, 4)));
        yield return ("info", Any(Circle(32, 16, 5), RoundRect(27, 26, 37, 52, 3)));
        // The tick is cut out of the shield, since white painted on white would not show.
        yield return ("prevented", Any(Minus(Shield(), Polygon(new(22, 30), new(28, 24), new(34, 32), new(44, 20), new(48, 26), new(34, 42)))));
        yield return ("analysis", Polygon(Star(32, 32, 26, 11, 5)));
        yield return ("hacking_result", Any(Minus(RoundRect(8, 12, 56, 44, 4), RoundRect(13, 17, 51, 39, 2)), Segment(22, 52, 42, 52, 5),
            Segment(22, 28, 29, 34, 4), Segment(29, 34, 42, 22, 4)));
        yield return ("future", Any(Minus(Circle(32, 32, 24), Circle(32, 32, 19)), Segment(32, 32, 32, 18, 4), Segment(32, 32, 42, 38, 4)));
        yield return ("bonus", Any(RoundRect(26, 12, 38, 52, 3), RoundRect(12, 26, 52, 38, 3)));
        yield return ("contact", Any(Circle(22, 22, 8), Circle(42, 22, 8), RoundRect(10, 34, 34, 52, 8), RoundRect(30, 34, 54, 52, 8)));
        yield return ("news", Any(Minus(RoundRect(10, 12, 54, 52, 3), RoundRect(14, 16, 50, 48, 1)), RoundRect(18, 20, 46, 28, 1),
            Segment(18, 34, 46, 34, 3), Segment(18, 41, 46, 41, 3)));
        yield return ("other", Any(Circle(32, 32, 9), Minus(Circle(32, 32, 22), Circle(32, 32, 18))));
    }

    /// <summary>
    /// Corners run clockwise from the nose at the top. The outline is symmetric about x = 32, so
    /// the x values of a left and right pair add up to 64, as in 56 and 8; move both together.
    /// </summary>
    internal static Func<Vector2, bool> Plane() => Polygon(new(32, 6), new(36, 22), new(56, 34), new(56, 38), new(36, 32), new(35, 48),
        new(42, 54), new(42, 57), new(32, 54), new(22, 57), new(22, 54), new(29, 48), new(28, 32), new(8, 38), new(8, 34), new(28, 22));

    /// <summary>
    /// Symmetric about x = 32 like the plane, for example 54 and 10.
    /// </summary>
    internal static Func<Vector2, bool> Shield() => Polygon(new(32, 6), new(54, 14), new(52, 36), new(32, 58), new(12, 36), new(10, 14));

    /// <summary>
    /// Returns two corners for each point, outer and inner by turns, in order of angle so that the
    /// outline does not cross itself.
    /// </summary>
    internal static Vector2[] Star(float cx, float cy, float outer, float inner, int points)
    {
        var pts = new Vector2[points * 2];
        for (int i = 0; i < pts.Length; i++)
        {
            // Corners are half a point apart, and the quarter turn taken off puts the first at the
            // top, as y grows downward. For Star(32, 32, 26, 12, 8) the step is 22.5 degrees and
            // the first corner is (32, 6).
            double a = Math.PI * i / points - Math.PI / 2;
            float r = i % 2 == 0 ? outer : inner;
            pts[i] = new Vector2(cx + r * (float)Math.Cos(a), cy + r * (float)Math.Sin(a));
        }
        return pts;
    }
}

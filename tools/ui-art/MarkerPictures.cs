/*
 * Builds the world map's marker art as named pictures and packs them into one texture with a text
 * list of regions. Write is the entry point: it passes the sequence from All to MapPictures.Atlas
 * and saves both results in a directory that must already exist. All describes each picture as
 * layers of inside tests, where a later layer covers an earlier one. Action, Sign and Frame supply
 * the common backgrounds on a 96 px canvas, so a drawing passed to them uses coordinates from 0 to
 * 96, with y growing downwards.
 */
using System.Numerics;
using static UiArt.Shape;

namespace UiArt;

/// <summary>
/// The art of the world map's image markers in a texture of their own (Markers/images.png, regions in
/// images_regions.txt): the six action pictures, success and failure signs, the pointer line, the
/// portrait's back and its tapped and arrested frames, plane and glow, the resource-tag icons and
/// a panel back.
/// </summary>
public static class MarkerPictures
{
    public const string AtlasName = "images", RegionsName = "images_regions";

    private static readonly Vector4 White = new(1, 1, 1, 1);
    /// <summary>
    /// The alpha of 0.92 lets a little of the map show through where nothing opaque is painted on
    /// top.
    /// </summary>
    private static readonly Vector4 Ink = Rgb(12, 18, 26, 0.92f);

    /// <summary>
    /// Channels come in as 0 to 255 and are scaled to 0 to 1, but alpha is already 0 to 1 and
    /// passes unchanged.
    /// </summary>
    private static Vector4 Rgb(int r, int g, int b, float a = 1) => new(r / 255f, g / 255f, b / 255f, a);

    public static void Write(string dir)
    {
        // All is lazy, so the pictures are painted while Atlas reads the sequence.
        var (atlas, regions) = MapPictures.Atlas(All());
        atlas.Save(Path.Combine(dir, AtlasName + ".png"));
        File.WriteAllText(Path.Combine(dir, RegionsName + ".txt"), regions);
    }

    public static IEnumerable<(string, Picture)> All()
    {
        // The rectangle of radius 0 removes the ring from y 52 down and leaves a headband arc. The
        // triangle from the ring's centre opens the outer ring at the bottom. Action adds a 4 px
        // edge in the dark Ink around the coloured tile.
        yield return ("action_tap", Action(Rgb(52, 104, 196), Any(
            Minus(Annulus(48, 50, 20, 27), RoundRect(0, 52, 96, 96, 0)),
            RoundRect(16, 48, 28, 70, 5), RoundRect(68, 48, 80, 70, 5),
            Minus(Annulus(48, 50, 32, 36), Polygon(new(48, 50), new(10, 96), new(86, 96))))));
        yield return ("action_arrest", Action(Rgb(222, 128, 40), Any(
            Annulus(32, 56, 12, 18), Annulus(64, 56, 12, 18),
            RoundRect(24, 32, 40, 42, 3), RoundRect(56, 32, 72, 42, 3),
            Segment(38, 36, 46, 30, 4), Segment(50, 30, 58, 36, 4), Circle(48, 29, 4))));
        yield return ("action_swat", Action(Rgb(200, 52, 48), Any(
            Annulus(48, 48, 24, 29), Annulus(48, 48, 10, 14), Circle(48, 48, 4),
            RoundRect(45, 12, 51, 30, 2), RoundRect(45, 66, 51, 84, 2), RoundRect(12, 45, 30, 51, 2), RoundRect(66, 45, 84, 51, 2))));
        yield return ("action_drone", Action(Rgb(128, 76, 184), Any(
            Segment(28, 28, 68, 68, 6), Segment(68, 28, 28, 68, 6), RoundRect(38, 40, 58, 56, 5),
            Annulus(26, 26, 8, 12), Annulus(70, 26, 8, 12), Annulus(26, 70, 8, 12), Annulus(70, 70, 8, 12))));
        yield return ("action_hacking", Action(Rgb(38, 150, 158), Any(
            Minus(RoundRect(16, 20, 80, 64, 5), RoundRect(22, 26, 74, 58, 2)), RoundRect(30, 70, 66, 76, 2),
            Segment(32, 36, 40, 42, 4), Segment(40, 42, 32, 48, 4), Segment(46, 49, 60, 49, 4))));
        // The pieces overlap, but Any merges them into one shape that is painted once, so no seams
        // show.
        yield return ("action_interrogate", Action(Rgb(214, 176, 40), Any(
            Polygon(new(36, 14), new(60, 14), new(76, 46), new(20, 46)), RoundRect(44, 46, 52, 60, 1),
            Minus(Ellipse(48, 74, 26, 9), Ellipse(48, 74, 19, 5)),
            Polygon(new(24, 50), new(72, 50), new(82, 66), new(14, 66)))));
        // Both strokes share the point (42, 64), and their round ends fill the corner of the tick.
        yield return ("sign_success", Sign(Rgb(58, 156, 84), Any(Segment(28, 50, 42, 64, 9), Segment(42, 64, 68, 34, 9))));
        yield return ("sign_failure", Sign(Rgb(200, 52, 48), Any(Segment(32, 32, 64, 64, 9), Segment(64, 32, 32, 64, 9))));
        yield return ("pointer_line", new Picture(64, 64).Paint(Segment(4, 4, 58, 58, 3), White).Paint(Circle(58, 58, 5), White));
        // Only the 3 px ring gets the light colour. Painting a full light plate under the Ink
        // would tint the middle, because Ink is not opaque.
        yield return ("portrait_back", new Picture(96, 96).Paint(RoundRect(2, 2, 94, 94, 10), Ink).Paint(Minus(RoundRect(2, 2, 94, 94, 10), RoundRect(5, 5, 91, 91, 8)), Rgb(150, 190, 230)));
        // The cut-out polygon takes the lower right half of both rings, leaving arcs that open
        // towards the upper left. It reaches 96, beyond the largest ring's edge at 94, so no
        // sliver is left.
        yield return ("frame_tapped", Frame(Rgb(60, 150, 255), Any(
            Minus(Annulus(78, 78, 7, 10), Polygon(new(78, 78), new(60, 96), new(96, 96), new(96, 60))),
            Minus(Annulus(78, 78, 13, 16), Polygon(new(78, 78), new(60, 96), new(96, 96), new(96, 60))), Circle(78, 78, 4))));
        // The bars run from y 8 to 88, inside the frame's opening of 6 to 90, so they don't touch
        // the frame.
        yield return ("frame_arrested", Frame(Rgb(230, 60, 50), Any(
            RoundRect(24, 8, 30, 88, 2), RoundRect(45, 8, 51, 88, 2), RoundRect(66, 8, 72, 88, 2))));
        yield return ("plane", new Picture(64, 64).Paint(MapPictures.Plane(), White));
        yield return ("plane_glow", Glow());
        // A corner radius may be at most half the shorter side, or Math.Clamp in RoundRect throws.
        // These arms are 4 px wide, so 2 is their limit.
        yield return ("tag_swat", new Picture(64, 64).Paint(Any(Annulus(32, 32, 16, 20), Circle(32, 32, 4),
            RoundRect(30, 4, 34, 16, 1), RoundRect(30, 48, 34, 60, 1), RoundRect(4, 30, 16, 34, 1), RoundRect(48, 30, 60, 34, 1)), White));
        yield return ("tag_arrest", new Picture(64, 64).Paint(Any(Annulus(20, 38, 8, 13), Annulus(44, 38, 8, 13),
            Segment(26, 24, 32, 20, 4), Segment(32, 20, 38, 24, 4)), White));
        yield return ("tag_tap", new Picture(64, 64).Paint(Any(Minus(Annulus(32, 34, 14, 19), RoundRect(0, 36, 64, 64, 0)),
            RoundRect(10, 32, 18, 48, 3), RoundRect(46, 32, 54, 48, 3)), White));
        yield return ("panel_back", new Picture(48, 48).Paint(RoundRect(1, 1, 47, 47, 12), Ink)
            .Paint(Minus(RoundRect(1, 1, 47, 47, 12), RoundRect(3, 3, 45, 45, 10)), Rgb(150, 190, 230, 0.8f)));
    }

    // A coloured tile with a light rim and a white drawing.
    private static Picture Action(Vector4 colour, Func<Vector2, bool> drawing) => new Picture(96, 96)
        .Paint(RoundRect(0, 0, 96, 96, 14), Ink)
        .Paint(RoundRect(4, 4, 92, 92, 11), colour)
        .Paint(RoundRect(4, 4, 92, 40, 11), new Vector4(1, 1, 1, 0.10f))
        .Paint(drawing, White);

    private static Picture Sign(Vector4 colour, Func<Vector2, bool> mark) => new Picture(96, 96)
        .Paint(Circle(48, 48, 44), Ink)
        .Paint(Circle(48, 48, 40), colour)
        .Paint(mark, White);

    // A square frame over a portrait with a mark in it.
    private static Picture Frame(Vector4 colour, Func<Vector2, bool> mark) => new Picture(96, 96)
        .Paint(Minus(RoundRect(0, 0, 96, 96, 10), RoundRect(6, 6, 90, 90, 6)), colour)
        .Paint(mark, colour with { W = 0.75f });

    private static Picture Glow()
    {
        var p = new Picture(96, 96);
        // Stacked discs build the falloff: the outermost band gets one layer of alpha 0.06, while
        // the centre gets all 18, which gives 1 - 0.94^18, about 0.67.
        for (int r = 46; r >= 12; r -= 2) p.Paint(Circle(48, 48, r), new Vector4(1, 1, 1, 0.06f));
        return p;
    }
}

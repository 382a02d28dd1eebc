/*
 * Paints the larger pictures for results, warnings and choices, plus a few small marks. All yields
 * them by name for Program to save beside the general interface art, so the names must not clash
 * with those sets. Banner, Scene and Warning each take colours or a figure and paint a common
 * background first, with the figure or bands on top. Plane and Water only return shapes, which
 * Scene then paints.
 */
using System.Numerics;
using static UiArt.Shape;

namespace UiArt;

/// <summary>The pictures of the result window, the cell summary, the warnings, the moral choice and the objectives.</summary>
public static class SummaryPictures
{
    private static readonly Vector4 White = new(1, 1, 1, 1);

    private static Vector4 Rgb(int r, int g, int b, float a = 1) => new(r / 255f, g / 255f, b / 255f, a);

    public static IEnumerable<(string, Picture)> All()
    {
        yield return ("result_success", Banner(Rgb(30, 95, 60), Rgb(90, 205, 120)));
        yield return ("result_failure", Banner(Rgb(105, 30, 30), Rgb(230, 85, 75)));
        // The shoulders are a large circle centred on the bottom edge, cut flat at y 112 to leave
        // a gap below the head, which ends at 92.
        yield return ("portrait_unknown", Unknown());
        // A white rounded frame 7 px thick with a transparent middle.
        yield return ("summary_mask", new Picture(176, 176)
            .Paint(Ring(new RoundSpec(0, 0, 176, 176, 18), new RoundSpec(7, 7, 169, 169, 12)), White));
        yield return ("mark_analysis", new Picture(64, 64)
            .Paint(Circle(32, 32, 30), Rgb(30, 110, 60))
            .Paint(Annulus(32, 32, 27, 30), Rgb(150, 230, 170))
            .Paint(Any(Segment(17, 33, 28, 44, 7), Segment(28, 44, 47, 21, 7)), White));
        yield return ("objective_circle", new Picture(64, 64).Paint(Annulus(32, 32, 24, 30), White));
        // Uses the Plane of this class, drawn for a 256 by 144 scene, not MapPictures.Plane.
        yield return ("choice_plane", Scene(Rgb(40, 70, 110), Plane()));
        yield return ("choice_waterboarding", Scene(Rgb(30, 60, 90), Water()));
        // Warning paints the sign last, in the same colour as the triangle's rim, on the dark
        // inner triangle.
        yield return ("warning_default", Warning(Rgb(235, 200, 80),
            Any(RoundRect(58, 44, 70, 96, 5), Circle(64, 110, 7))));
        yield return ("warning_bomb", Warning(Rgb(230, 85, 75),
            Any(Circle(60, 96, 22), RoundRect(54, 66, 66, 78, 2), Segment(62, 68, 74, 56, 4))));
        yield return ("warning_gun", Warning(Rgb(230, 85, 75),
            Any(RoundRect(34, 74, 94, 88, 3), Polygon(new(40, 86), new(56, 86), new(52, 112), new(38, 112)), Segment(60, 88, 66, 98, 4))));
    }

    // A wide banner: a dark fill, a light rim and diagonal bands.
    private static Picture Banner(Vector4 fill, Vector4 rim)
    {
        var p = new Picture(512, 96).Paint(RoundRect(0, 0, 512, 96, 14), rim).Paint(RoundRect(4, 4, 508, 92, 11), fill);
        // At alpha 0.16 the bands only tint the fill towards the rim colour.
        var band = rim with { W = 0.16f };
        // Each band leans 60 px to the right on its way up, so starting at -60 puts the first
        // band's top at x 0. Bands are 24 wide and 64 apart, so they never overlap and the tint
        // stays even. The inner Minus describes the 4 px rim, which is taken out of the band to
        // keep the rim's colour pure.
        for (int x = -60; x < 560; x += 64)
            p.Paint(Minus(Polygon(new(x, 92), new(x + 24, 92), new(x + 84, 4), new(x + 60, 4)), Minus(RoundRect(0, 0, 512, 96, 14), RoundRect(4, 4, 508, 92, 11))), band);
        return p;
    }

    // A grey head and shoulders with a question mark.
    private static Picture Unknown() => new Picture(160, 160)
        .Paint(RoundRect(0, 0, 160, 160, 8), Rgb(40, 48, 62))
        .Paint(Any(Circle(80, 62, 30), Minus(Circle(80, 160, 60), RoundRect(0, 0, 160, 112, 0))), Rgb(85, 96, 115))
        .Paint(Any(Minus(Annulus(80, 58, 11, 18), Polygon(new(80, 58), new(40, 90), new(62, 90))), Segment(80, 74, 80, 80, 6), Circle(80, 90, 4)), Rgb(200, 210, 225));

    /// <summary>
    /// The ground is the sky colour at 60%, for example blue 110 becomes 66, so each scene needs
    /// only one colour.
    /// </summary>
    private static Picture Scene(Vector4 sky, Func<Vector2, bool> figure) => new Picture(256, 144)
        .Paint(RoundRect(0, 0, 256, 144, 10), sky)
        .Paint(RoundRect(0, 108, 256, 144, 10), sky with { X = sky.X * 0.6f, Y = sky.Y * 0.6f, Z = sky.Z * 0.6f })
        .Paint(figure, new Vector4(0.92f, 0.94f, 0.97f, 1));

    /// <summary>
    /// Wings and tail start on the body's centre line at y 72, so they join it without gaps. The
    /// body is 16 high, which makes 8 its largest possible radius; a bigger one makes Math.Clamp in
    /// RoundRect throw.
    /// </summary>
    private static Func<Vector2, bool> Plane() => Any(
        RoundRect(48, 64, 208, 80, 8),
        Polygon(new(110, 72), new(150, 72), new(120, 24), new(104, 24)),
        Polygon(new(110, 72), new(150, 72), new(120, 120), new(104, 120)),
        Polygon(new(52, 72), new(72, 72), new(58, 46), new(48, 46)));

    /// <summary>
    /// Each drop is a circle with a triangle on top and a hole where the sky shows. For the large
    /// one, 10 above the centre the circle of radius 26 is 24 wide on each side, exactly the
    /// triangle's base from 104 to 152; move or resize both together to keep the outline smooth.
    /// </summary>
    private static Func<Vector2, bool> Water() => Any(
        Minus(Any(Circle(128, 78, 26), Polygon(new(104, 68), new(152, 68), new(128, 26))), Circle(120, 80, 8)),
        Minus(Any(Circle(70, 96, 14), Polygon(new(57, 90), new(83, 90), new(70, 66))), Circle(66, 98, 4)),
        Minus(Any(Circle(186, 96, 14), Polygon(new(173, 90), new(199, 90), new(186, 66))), Circle(182, 98, 4)));

    // A warning triangle in a colour with a dark sign inside.
    private static Picture Warning(Vector4 colour, Func<Vector2, bool> sign) => new Picture(128, 128)
        .Paint(Polygon(new(64, 4), new(124, 120), new(4, 120)), colour)
        .Paint(Polygon(new(64, 18), new(112, 112), new(16, 112)), Rgb(30, 24, 20))
        .Paint(sign, colour);
}

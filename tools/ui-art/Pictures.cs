/*
 * Paints the general interface art: window, buttons, portrait frames and overlays, icons, agent
 * portraits and top-bar slots. All yields each picture with a name, and Program saves it as a PNG
 * of that name in the UI folder. Small helpers each paint one kind of picture from back to front,
 * so the order of their Paint calls decides what stays visible. Icons pass a single combined shape
 * to Icon, while the agents come from a table of colours and a hair style that Agent turns into
 * layers.
 */
using System.Numerics;
using static UiArt.Shape;

namespace UiArt;

/// <summary>The pictures, by file name. Icons are white on transparent: the game tints them.</summary>
public static class Pictures
{
    private static readonly Vector4 White = new(1, 1, 1, 1);
    /// <summary>
    /// The window stays opaque despite this alpha, because Window paints the fill over the solid
    /// PanelLine. About 3% of the colour below shows through.
    /// </summary>
    private static readonly Vector4 PanelFill = Rgb(26, 36, 54, 0.97f);
    private static readonly Vector4 PanelLine = Rgb(90, 140, 200);
    /// <summary>
    /// Visible mainly as a 2 px band, since Window covers everything from 4 px inwards with
    /// PanelFill.
    /// </summary>
    private static readonly Vector4 PanelGlow = Rgb(90, 170, 230, 0.35f);

    private static Vector4 Rgb(int r, int g, int b, float a = 1) => new(r / 255f, g / 255f, b / 255f, a);

    /// <summary>
    /// Names must stay unique here and across the other sets Program saves to the same folder, or a
    /// later picture overwrites an earlier one. Pictures are painted only as the caller enumerates.
    /// </summary>
    public static IEnumerable<(string, Picture)> All()
    {
        yield return ("window", Window());
        // The white face is 3 px shorter than the grey plate under it, and that difference is the
        // darker lower rim.
        yield return ("button", Button());
        yield return ("close", Close());
        // The three frames differ only in colour. Their canvas is 160 px like the agent portraits,
        // and the middle is clear from 15 px inwards.
        yield return ("frame_low", Frame(Rgb(90, 205, 120)));
        yield return ("frame_mid", Frame(Rgb(235, 200, 80)));
        yield return ("frame_high", Frame(Rgb(230, 85, 75)));
        yield return ("killed", Killed());
        yield return ("arrested", Arrested());
        // The rings end at x 34 and start at x 30, so they overlap by 4 px and read as one figure.
        yield return ("infinity", Icon(Any(Annulus(20, 32, 8, 14), Annulus(44, 32, 8, 14))));
        // The triangle cuts a 45 degree gap between right and upper right. It reaches x 64, past
        // the ring's edge at 60, so the gap goes right through.
        yield return ("loading", Icon(Minus(Annulus(32, 32, 20, 28), Polygon(new(32, 32), new(64, 0), new(64, 32)))));
        yield return ("icon_tap", Icon(Any(Circle(32, 40, 9), Segment(32, 40, 32, 12, 4), Minus(Annulus(32, 40, 16, 20), Polygon(new(32, 40), new(0, 64), new(64, 64))))));
        yield return ("icon_arrest", Icon(Any(Annulus(20, 38, 9, 14), Annulus(44, 38, 9, 14), Segment(26, 22, 38, 22, 5))));
        yield return ("icon_swat", Icon(Polygon(new(32, 6), new(54, 14), new(52, 36), new(32, 58), new(12, 36), new(10, 14))));
        yield return ("icon_drone", Icon(Any(Segment(16, 16, 48, 48, 5), Segment(48, 16, 16, 48, 5), Circle(32, 32, 8),
            Annulus(14, 14, 6, 10), Annulus(50, 14, 6, 10), Annulus(14, 50, 6, 10), Annulus(50, 50, 6, 10))));
        yield return ("icon_hacking", Icon(Any(Minus(RoundRect(8, 10, 56, 44, 4), RoundRect(13, 15, 51, 39, 2)),
            Segment(22, 54, 42, 54, 5), Segment(32, 44, 32, 54, 5), Segment(20, 24, 26, 28, 3), Segment(26, 28, 20, 32, 3), Segment(30, 33, 40, 33, 3))));
        // The tail starts at y 40, inside the bubble that ends at 44, so they join without a gap.
        // The three dots are holes, not painted circles.
        yield return ("icon_interrogate", Icon(Any(Minus(Any(RoundRect(6, 10, 58, 44, 10), Polygon(new(16, 40), new(28, 40), new(14, 56))),
            Any(Circle(20, 27, 4), Circle(32, 27, 4), Circle(44, 27, 4))))));
        yield return ("icon_casefile", Icon(Any(RoundRect(6, 18, 58, 54, 4), RoundRect(6, 12, 28, 22, 3))));
        yield return ("icon_analyse", Icon(Any(Annulus(26, 26, 12, 18), Segment(38, 38, 54, 54, 8))));
        // The triangle's base matches the circle: at y 31, 7 below the centre, the circle is about
        // 14.4 wide on each side, and the base spans 14 on each side.
        yield return ("icon_geo", Icon(Minus(Any(Circle(32, 24, 16), Polygon(new(18, 31), new(46, 31), new(32, 58))), Circle(32, 24, 6))));
        // The exclamation mark is left transparent, so whatever lies behind the icon shows through
        // it.
        yield return ("alert", Icon(Minus(Polygon(new(32, 4), new(62, 58), new(2, 58)), Any(RoundRect(28, 20, 36, 42, 3), Circle(32, 50, 4.5f)))));
        yield return ("info", Icon(Minus(Circle(32, 32, 29), Any(RoundRect(28, 26, 36, 50, 3), Circle(32, 16, 5)))));
        // File numbers start at 1 and follow the table order, so reordering Agents changes which
        // face each file holds, and a new row adds a file.
        for (int i = 0; i < Agents.Length; i++) yield return ("agent_" + (i + 1), Agent(Agents[i]));
        yield return ("icon_graph", Icon(Any(Segment(16, 46, 32, 16, 4), Segment(32, 16, 50, 44, 4), Segment(16, 46, 50, 44, 4),
            Circle(16, 46, 8), Circle(32, 16, 8), Circle(50, 44, 8))));
        // The middle line starts at x 8, and its round end adds 2, so it reaches 6, the outer edge
        // of the ring.
        yield return ("icon_globe", Icon(Any(Annulus(32, 32, 22, 26), Minus(Ellipse(32, 32, 12, 26), Ellipse(32, 32, 8, 22)),
            Segment(8, 32, 56, 32, 4), Segment(12, 20, 52, 20, 3), Segment(12, 44, 52, 44, 3))));
        yield return ("icon_upgrade", Icon(Any(Polygon(new(32, 6), new(54, 30), new(42, 30), new(42, 46), new(22, 46), new(22, 30), new(10, 30)),
            RoundRect(14, 50, 50, 58, 3))));
        yield return ("icon_suspects", Icon(Any(Circle(32, 20, 11), Minus(Ellipse(32, 56, 22, 20), RoundRect(0, 58, 64, 64, 0)))));
        // Round ends lengthen each tick by 2 px, so the top one, starting at y 2, just reaches the
        // picture's edge.
        yield return ("icon_events", Icon(Any(Annulus(32, 32, 20, 25), Circle(32, 32, 10), Segment(32, 2, 32, 10, 4), Segment(32, 54, 32, 62, 4),
            Segment(2, 32, 10, 32, 4), Segment(54, 32, 62, 32, 4))));
        // Slot lays the fill over an opaque edge colour, so its alpha mixes the two instead of
        // making the face see-through: red 16 becomes about 0.92 * 16 + 0.08 * 70 = 20.
        yield return ("topbar_slot", Slot(Rgb(16, 23, 36, 0.92f), Rgb(70, 100, 140)));
        yield return ("topbar_slot_on", Slot(Rgb(40, 110, 170, 0.96f), Rgb(170, 225, 255)));
        yield return ("topbar_slot_hover", Slot(Rgb(30, 44, 66, 0.95f), Rgb(120, 170, 220)));
        // Size and outer radius equal those of the slots, so the ring lines up with their edge.
        yield return ("topbar_glow", new Picture(72, 72).Paint(Ring(new RoundSpec(0, 0, 72, 72, 12), new RoundSpec(4, 4, 68, 68, 9)), White));
    }

    // A top-bar button face: a rounded square with a thin edge; nine-slice border 16.
    private static Picture Slot(Vector4 fill, Vector4 edge) => new Picture(72, 72)
        .Paint(RoundRect(0, 0, 72, 72, 12), edge)
        .Paint(RoundRect(2, 2, 70, 70, 10), fill);

    // Dark panel with a light edge and a soft glow inside it; corners 18 px, so the nine-slice border is 24.
    private static Picture Window() => new Picture(96, 96)
        .Paint(RoundRect(0, 0, 96, 96, 18), PanelLine)
        .Paint(RoundRect(2, 2, 94, 94, 16), PanelGlow)
        .Paint(RoundRect(4, 4, 92, 92, 14), PanelFill);

    // White face (tinted in the game) with a darker lower rim; border 14.
    private static Picture Button() => new Picture(48, 48)
        .Paint(RoundRect(0, 0, 48, 48, 10), new Vector4(0.62f, 0.62f, 0.66f, 1))
        .Paint(RoundRect(0, 0, 48, 45, 10), White);

    private static Picture Close() => new Picture(64, 64)
        .Paint(Circle(32, 32, 30), Rgb(160, 50, 50))
        .Paint(Annulus(32, 32, 27, 30), Rgb(230, 120, 110))
        .Paint(Any(Segment(21, 21, 43, 43, 7), Segment(43, 21, 21, 43, 7)), White);

    // A portrait frame: a coloured rounded ring with an empty middle.
    private static Picture Frame(Vector4 colour) => new Picture(160, 160)
        .Paint(Ring(new RoundSpec(0, 0, 160, 160, 20), new RoundSpec(12, 12, 148, 148, 10)), colour)
        .Paint(Ring(new RoundSpec(12, 12, 148, 148, 10), new RoundSpec(15, 15, 145, 145, 8)), new Vector4(0, 0, 0, 0.5f));

    /// <summary>
    /// Both strokes go into one Any, so the crossing is painted once and is no denser than the
    /// arms.
    /// </summary>
    private static Picture Killed() => new Picture(128, 128)
        .Paint(RoundRect(0, 0, 128, 128, 8), new Vector4(0.35f, 0, 0, 0.45f))
        .Paint(Any(Segment(18, 18, 110, 110, 14), Segment(110, 18, 18, 110, 14)), Rgb(215, 40, 40, 0.92f));

    /// <summary>
    /// The rails are separate layers over the bars, so their crossings come out slightly more solid
    /// than the rest.
    /// </summary>
    private static Picture Arrested() => new Picture(128, 128)
        .Paint(RoundRect(0, 0, 128, 128, 8), new Vector4(0.05f, 0.08f, 0.15f, 0.45f))
        .Paint(Any(RoundRect(14, 0, 26, 128, 4), RoundRect(42, 0, 54, 128, 4), RoundRect(74, 0, 86, 128, 4), RoundRect(102, 0, 114, 128, 4)),
            Rgb(120, 130, 145, 0.9f))
        .Paint(RoundRect(0, 10, 128, 20, 3), Rgb(120, 130, 145, 0.9f))
        .Paint(RoundRect(0, 108, 128, 118, 3), Rgb(120, 130, 145, 0.9f));

    // Skin, hair, suit, backdrop and hair style (0 short, 1 long, 2 bald with a beard) of the six agents.
    private static readonly (Vector4 Skin, Vector4 Hair, Vector4 Suit, Vector4 Back, int Style)[] Agents =
    [
        (Rgb(236, 196, 160), Rgb(70, 45, 30), Rgb(40, 50, 70), Rgb(60, 90, 130), 0),
        (Rgb(198, 140, 100), Rgb(25, 20, 20), Rgb(70, 30, 40), Rgb(80, 110, 100), 1),
        (Rgb(120, 80, 55), Rgb(20, 15, 15), Rgb(30, 35, 45), Rgb(110, 90, 70), 2),
        (Rgb(245, 210, 180), Rgb(200, 160, 80), Rgb(50, 60, 60), Rgb(90, 70, 110), 1),
        (Rgb(225, 180, 140), Rgb(120, 120, 125), Rgb(60, 60, 75), Rgb(70, 100, 90), 0),
        (Rgb(160, 110, 75), Rgb(40, 30, 25), Rgb(35, 55, 50), Rgb(120, 80, 80), 0),
    ];

    // An agent's head and shoulders on a rounded backdrop: suit with a shirt collar and tie, neck, face, hair, eyes.
    private static Picture Agent((Vector4 Skin, Vector4 Hair, Vector4 Suit, Vector4 Back, int Style) a)
    {
        var shirt = Rgb(235, 238, 242);
        var dark = Rgb(20, 22, 28);
        // The faint white layer lightens only the upper half of the backdrop.
        var pic = new Picture(160, 160)
            .Paint(RoundRect(0, 0, 160, 160, 14), a.Back)
            .Paint(RoundRect(2, 2, 158, 80, 12), new Vector4(1, 1, 1, 0.08f));
        // Long hair needs two layers. This back part must come before the suit and face, which
        // then cover its lower end and its middle.
        if (a.Style == 1) pic.Paint(RoundRect(46, 36, 114, 120, 26), a.Hair);
        // The suit extends to y 190, below the 160 px canvas, so its lower rounding is almost
        // wholly cut off. The neck goes over the collar and the top of the tie, then the face goes
        // over the top of the neck. Multiplying the skin by 0.9 shades the neck and leaves its
        // alpha at 1.
        pic.Paint(RoundRect(18, 112, 142, 190, 34), a.Suit)
            .Paint(Polygon(new(64, 112), new(96, 112), new(80, 150)), shirt)
            .Paint(Polygon(new(76, 118), new(84, 118), new(86, 146), new(80, 152), new(74, 146)), dark)
            .Paint(RoundRect(68, 92, 92, 120, 8), a.Skin * new Vector4(0.9f, 0.9f, 0.9f, 1))
            .Paint(RoundRect(52, 34, 108, 104, 26), a.Skin);
        // Hair comes after the face because it covers the forehead: the cut-out starts at y 52,
        // while the face starts at 34.
        if (a.Style == 0) pic.Paint(Minus(RoundRect(50, 28, 110, 70, 20), RoundRect(54, 52, 106, 110, 20)), a.Hair);
        if (a.Style == 1) pic.Paint(Minus(RoundRect(48, 28, 112, 66, 18), RoundRect(58, 50, 102, 110, 20)), a.Hair);
        // Here the cut-out removes the upper part, leaving thin sides and a band from y 94 to 108,
        // which hangs 4 px below the chin. No layer covers the top of the head.
        if (a.Style == 2) pic.Paint(Minus(RoundRect(54, 70, 106, 108, 18), RoundRect(60, 60, 100, 94, 16)), a.Hair);
        // Eyes and mouth go last so that no hair layer hides them. The mouth is the skin colour
        // with green and blue lowered more than red, so it suits each skin tone.
        return pic
            .Paint(Any(Circle(70, 66, 3.5f), Circle(90, 66, 3.5f)), dark)
            .Paint(Segment(72, 86, 88, 86, 3), a.Skin * new Vector4(0.7f, 0.55f, 0.5f, 1));
    }

    /// <summary>
    /// Shapes must fit 0 to 64 on both axes; Paint visits only canvas pixels, so anything beyond is
    /// cut off without an error.
    /// </summary>
    private static Picture Icon(Func<Vector2, bool> shape) => new Picture(64, 64).Paint(shape, White);
}

/*
 * Sets up and paints a whole portrait, from background to glasses. The constructor keeps the spec
 * and canvas and fixes the head centre; Draw then runs the steps in a set order, each painting
 * over the last. Eyes, nose and mouth are placed by offsets from that centre, and HeadPoint turns
 * an angle into a point on the skull, which beard and hair also build on. Clothing is split into a
 * torso behind the neck and a front part over it, so the necklines in DrawNeck and
 * DrawClothingFront must agree.
 */
using System.Numerics;

namespace Portraits;

/// <summary>Draws one stylised face on a 512-pixel canvas, back to front.</summary>
public sealed partial class FaceDrawer
{
    public const int Size = 512;
    private const float Cx = 256;
    private readonly PortraitSpec s;
    private readonly Canvas c;
    private readonly Vector2 head;
    private readonly Rgb skinLine;

    public FaceDrawer(PortraitSpec spec, Canvas canvas)
    {
        s = spec;
        c = canvas;
        head = new Vector2(Cx, 236);
        skinLine = s.Skin.Darken(0.42);
    }

    /// <summary>
    /// HeadW and HeadH act as radii from the centre: a HeadW of 90 spans x from 166 to 346.
    /// </summary>
    private float Hw => s.HeadW;
    private float Hh => s.HeadH;
    private float EyeY => head.Y + 8;
    /// <summary>
    /// A distance from the centre line, not a position; callers multiply it by side and add it to
    /// Cx.
    /// </summary>
    private float EyeX => Hw * s.EyeSpacing;
    private float NoseY => head.Y + 62;
    private float MouthY => head.Y + 92;

    /// <summary>
    /// The order stands in for depth. Neck, ears and bun come before the head, which hides their
    /// inner parts; the beard comes before the mouth so that the lips stay visible; front hair and
    /// glasses come last, over the brows and eyes.
    /// </summary>
    public void Draw()
    {
        DrawBackground();
        DrawTorso();
        DrawBackHair();
        DrawNeck();
        DrawClothingFront();
        DrawEars();
        if (s.HairStyle == HairStyle.Bun) DrawBun();
        DrawHead();
        DrawEarrings();
        DrawAgeLines();
        DrawEyes();
        DrawBrows();
        DrawNose();
        DrawBeard();
        DrawMouth();
        DrawFrontHair();
        DrawGlasses();
    }

    private void DrawHead()
    {
        // Shade towards the right edge and under the cheekbones, lit from the upper left.
        var outline = HeadOutline();
        // Each fill is smaller and moved further up and left than the one before, so darker rims
        // stay visible at the right and below. The outline is stroked last to cover the edges.
        c.Fill(outline, s.Skin.Darken(0.1));
        var lit = Shapes.Scale(outline, head, 0.93f, 0.97f).Select(p => p + new Vector2(-7, -3)).ToList();
        c.Fill(Shapes.Scale(outline, head, 0.97f, 0.99f).Select(p => p + new Vector2(-3, -1)).ToList(), s.Skin.Darken(0.05));
        c.Fill(lit, s.Skin);
        c.Stroke(outline, 4, skinLine, closed: true);
    }

    /// <summary>A point of the head outline at angle a (radians, y down; 0 is the right side).</summary>
    private Vector2 HeadPoint(double a, float grow = 0)
    {
        // The exponent 2 / n bends an ellipse: Squareness 2 leaves it plain and larger values
        // square it off. It must not be zero.
        double n = s.Squareness;
        double ca = Math.Cos(a), sa = Math.Sin(a);
        // Pow gets the absolute value because a negative base with a fractional exponent gives
        // NaN; Sign then restores the side.
        double x = (Hw + grow) * Math.Sign(ca) * Math.Pow(Math.Abs(ca), 2 / n);
        double y = (Hh + grow) * Math.Sign(sa) * Math.Pow(Math.Abs(sa), 2 / n);
        // Narrows only the lower half, by the square of the depth: Taper 0.3 leaves 0.925 of the
        // width half-way down and 0.7 at the chin.
        if (y > 0) x *= 1 - s.Taper * Math.Pow(y / Hh, 2);
        return new Vector2(head.X + (float)x, head.Y + (float)y);
    }

    private List<Vector2> HeadOutline(float grow = 0) =>
        Enumerable.Range(0, 120).Select(i => HeadPoint(2 * Math.PI * i / 120, grow)).ToList();

    private void DrawBackground()
    {
        c.Clear(s.Background);
        if (s.LineupBackground)
        {
            // Gives ten bars, from y = 40 to 472, each 3 high. The pale ellipse painted afterwards
            // softens them behind the head.
            for (int y = 40; y < Size; y += 48)
                c.FillRect(0, y, Size, y + 3, s.Background.Darken(0.25));
        }
        c.Fill(Shapes.Ellipse(new Vector2(Cx, 220), 230, 230), s.Background.Lighten(0.18), 0.5f);
    }

    private List<Vector2> TorsoOutline()
    {
        // The curve starts 4 below the canvas, so the open lower edge of the torso stroke stays
        // out of sight.
        var left = Shapes.Bezier(new Vector2(6, Size + 4), new Vector2(14, 452), new Vector2(70, 416), new Vector2(Cx - 62, 404));
        return Shapes.Join(left, Shapes.MirrorX(left, Cx));
    }

    private void DrawTorso()
    {
        // The hood goes first, so that the torso covers its lower part.
        if (s.Clothing == Clothing.Hoodie)
            c.Fill(Shapes.Ellipse(new Vector2(Cx, 404), 104, 44), s.Cloth.Darken(0.2));
        c.Fill(TorsoOutline(), s.Cloth);
        c.Stroke(TorsoOutline(), 4, s.Cloth.Darken(0.45));
    }

    private float NeckHalf => Hw * 0.42f;

    private void DrawNeck()
    {
        float nw = NeckHalf;
        float top = head.Y + Hh * 0.4f;
        // Each neckline runs from right to left to continue the neck outline. The V and the notch
        // at y = 448 return in DrawClothingFront and must be changed there too.
        List<Vector2> bottom = s.Clothing switch
        {
            Clothing.VNeck => new List<Vector2> { new(Cx + nw + 14, 404), new(Cx, 470), new(Cx - nw - 14, 404) },
            Clothing.Shirt or Clothing.Suit => new List<Vector2> { new(Cx + nw + 2, 404), new(Cx, 448), new(Cx - nw - 2, 404) },
            Clothing.Turtleneck => new List<Vector2> { new(Cx + nw, 410), new(Cx - nw, 410) },
            _ => Shapes.Arc(new Vector2(Cx, 402), nw + 12, 22, 0, Math.PI),
        };
        var neck = Shapes.Join(new[] { new Vector2(Cx - nw, top), new Vector2(Cx + nw, top), new Vector2(Cx + nw, 396) }, bottom,
            new[] { new Vector2(Cx - nw, 396) });
        c.Fill(neck, s.Skin.Darken(0.06));
        // Only the sides are stroked, since the head covers the top and the clothing borders the
        // bottom.
        c.Stroke(new[] { new Vector2(Cx - nw, top), new Vector2(Cx - nw, 398) }, 4, skinLine);
        c.Stroke(new[] { new Vector2(Cx + nw, top), new Vector2(Cx + nw, 398) }, 4, skinLine);
        // Shadow under the jaw.
        c.Fill(Shapes.Ellipse(new Vector2(Cx, head.Y + Hh * 0.86f), nw + 4, 30), s.Skin.Darken(0.22), 0.8f);
    }

    private void DrawClothingFront()
    {
        float nw = NeckHalf;
        var rib = s.Cloth.Darken(0.3);
        switch (s.Clothing)
        {
            case Clothing.TShirt:
            case Clothing.Hoodie:
                c.Stroke(Shapes.Arc(new Vector2(Cx, 402), nw + 14, 24, 0, Math.PI), 9, rib);
                if (s.Clothing == Clothing.Hoodie)
                {
                    var cord = s.Accent.Lighten(0.5);
                    c.Stroke(new[] { new Vector2(Cx - 22, 428), new Vector2(Cx - 26, 490) }, 5, cord);
                    c.Stroke(new[] { new Vector2(Cx + 22, 428), new Vector2(Cx + 26, 490) }, 5, cord);
                }
                break;
            case Clothing.VNeck:
                c.Stroke(new[] { new Vector2(Cx + nw + 14, 404), new Vector2(Cx, 470), new Vector2(Cx - nw - 14, 404) }, 9, rib);
                break;
            case Clothing.Turtleneck:
                // The band from 380 to 426 covers the end of the skin, which DrawNeck stops at y =
                // 410 for this style.
                c.Fill(RoundedBand(nw + 10, 380, 426), s.Cloth.Lighten(0.06));
                c.Stroke(RoundedBand(nw + 10, 380, 426), 4, s.Cloth.Darken(0.45), closed: true);
                for (int i = -2; i <= 2; i++)
                    c.Stroke(new[] { new Vector2(Cx + i * 16, 386), new Vector2(Cx + i * 16, 422) }, 2, rib, alpha: 0.5f);
                break;
            case Clothing.Shirt:
                DrawCollar(s.Cloth.Lighten(0.12));
                c.Stroke(new[] { new Vector2(Cx, 448), new Vector2(Cx, Size) }, 3, rib);
                c.Circle(new Vector2(Cx, 475), 4, rib);
                break;
            case Clothing.Suit:
                var shirt = Rgb.Of(238, 238, 234);
                // The suit is layered from the inside out: shirt, tie, knot, collar, then the
                // lapels over the edges of the shirt.
                c.Fill(new[] { new Vector2(Cx - 70, 404), new Vector2(Cx + 70, 404), new Vector2(Cx + 20, Size), new Vector2(Cx - 20, Size) }, shirt);
                c.Fill(new[] { new Vector2(Cx, 448), new Vector2(Cx - 12, 458), new Vector2(Cx - 18, Size), new Vector2(Cx + 18, Size), new Vector2(Cx + 12, 458) }, s.Accent);
                c.Fill(new[] { new Vector2(Cx - 12, 440), new Vector2(Cx + 12, 440), new Vector2(Cx + 8, 458), new Vector2(Cx - 8, 458) }, s.Accent.Darken(0.15));
                DrawCollar(shirt);
                var lapelL = new[] { new Vector2(Cx - 72, 402), new Vector2(Cx - 46, 412), new Vector2(Cx - 22, Size), new Vector2(Cx - 100, Size) };
                var lapelR = Shapes.MirrorX(lapelL, Cx);
                foreach (var lapel in new[] { lapelL.ToList(), lapelR })
                {
                    c.Fill(lapel, s.Cloth.Darken(0.08));
                    c.Stroke(lapel, 3, s.Cloth.Darken(0.5), closed: true);
                }
                break;
        }
    }

    private void DrawCollar(Rgb colour)
    {
        float nw = NeckHalf;
        var left = new[] { new Vector2(Cx - nw - 6, 392), new Vector2(Cx - 4, 450), new Vector2(Cx - nw - 26, 436) };
        var right = Shapes.MirrorX(left, Cx);
        foreach (var side in new[] { left.ToList(), right })
        {
            c.Fill(side, colour);
            c.Stroke(side, 3, colour.Darken(0.4), closed: true);
        }
    }

    /// <summary>
    /// The upper arc runs from left to right and the lower one back, which makes a loop. Arc
    /// centres 8 inside the band let the curves just touch top and bottom.
    /// </summary>
    private static List<Vector2> RoundedBand(float half, float top, float bottom) =>
        Shapes.Join(Shapes.Arc(new Vector2(Cx, top + 8), half, 8, Math.PI, 2 * Math.PI, 12),
            Shapes.Arc(new Vector2(Cx, bottom - 8), half, 8, 0, Math.PI, 12));

    private void DrawEars()
    {
        foreach (int side in new[] { -1, 1 })
        {
            var centre = new Vector2(Cx + side * (Hw * 0.97f), EyeY + 12);
            var ear = Shapes.Ellipse(centre, 15, 27);
            c.Fill(ear, s.Skin.Darken(0.04));
            c.Stroke(ear, 4, skinLine, closed: true);
            // The right arc is centred on angle 0 and the left one on pi, so the two bulge
            // outwards as mirror images.
            c.Stroke(Shapes.Arc(centre + new Vector2(side * 2, 0), 7, 16, side > 0 ? -1.2 : Math.PI + 1.2, side > 0 ? 1.2 : Math.PI - 1.2, 10), 3,
                s.Skin.Darken(0.3));
        }
    }
}

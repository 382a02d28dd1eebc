/*
 * Paints the hair in layers around the head. Draw calls DrawBackHair before the neck and head,
 * DrawBun before the head, and DrawFrontHair after the face, so hair lies both behind and in
 * front. The front cap is one closed shape: an outer edge from left to right over the crown, then
 * Hairline back from right to left, its middle chosen by style. HeadPoint supplies most of the
 * points, with pi at the left side, 1.5 pi at the top and 2 pi at the right.
 */
using System.Numerics;

namespace Portraits;

public sealed partial class FaceDrawer
{
    /// <summary>
    /// An afro counts as long only for a female spec. DrawBackHair deals with the afro before it
    /// asks, so that case matters to DrawEarrings alone.
    /// </summary>
    private bool IsLongHair => s.HairStyle is HairStyle.Long or HairStyle.Bob or HairStyle.CurlyLong or HairStyle.LongMale
        || (s.HairStyle == HairStyle.Afro && s.Female);

    private bool IsCurly => s.HairStyle is HairStyle.Curly or HairStyle.Afro or HairStyle.CurlyLong;

    private Rgb HairLine => s.Hair.Darken(0.4);

    private void DrawBackHair()
    {
        if (s.HairStyle == HairStyle.Afro)
        {
            float rx = Hw + (s.Female ? 58 : 34), ry = Hh + (s.Female ? 34 : 14);
            var centre = new Vector2(Cx, head.Y - (s.Female ? 2 : 18));
            var puff = Enumerable.Range(0, 160).Select(i =>
            {
                double a = 2 * Math.PI * i / 160;
                // The sine makes 28 humps round the circle, each swelling the radius by up to 3.5
                // percent. The filter then drops the points lower than 0.55 Hh below the head
                // centre, and closing the shape gives it a flat base.
                float k = 1 + 0.035f * MathF.Abs(MathF.Sin((float)a * 14));
                return new Vector2(centre.X + rx * k * (float)Math.Cos(a), centre.Y + ry * k * (float)Math.Sin(a));
            }).Where(p => p.Y < head.Y + Hh * 0.55f).ToList();
            c.Fill(puff, s.Hair.Darken(0.08));
            c.Stroke(puff, 4, HairLine, closed: true);
            return;
        }
        if (!IsLongHair) return;
        // A bob follows the head, ending near y = 330 for a HeadH of 130, while the other lengths
        // are fixed canvas heights.
        float bottom = s.HairStyle switch
        {
            HairStyle.Bob => head.Y + Hh * 0.72f,
            HairStyle.LongMale => 408,
            _ => 462,
        };
        float spread = s.HairStyle == HairStyle.CurlyLong ? 46 : s.HairStyle == HairStyle.Bob ? 22 : 26;
        // Growing by 14 makes the crown end exactly where the right side starts, at Cx + Hw + 14
        // and head.Y. The pieces must follow each other round the shape, or the outline crosses
        // itself.
        var top = Enumerable.Range(0, 41).Select(i => HeadPoint(Math.PI + Math.PI * i / 40, 14)).ToList();
        var right = Shapes.Bezier(new Vector2(Cx + Hw + 14, head.Y), new Vector2(Cx + Hw + spread, head.Y + 80),
            new Vector2(Cx + Hw + spread, bottom - 40), new Vector2(Cx + Hw + spread - 6, bottom), 12);
        var back = Shapes.Join(top, right, Shapes.Quad(new Vector2(Cx + Hw + spread - 6, bottom), new Vector2(Cx, bottom + 14),
            new Vector2(Cx - Hw - spread + 6, bottom), 12), Shapes.MirrorX(right, Cx));
        if (IsCurly) back = Bumpy(back, 5);
        c.Fill(back, s.Hair.Darken(0.14));
        c.Stroke(back, 4, HairLine, closed: true);
    }

    private void DrawBun()
    {
        // The lower edge reaches 16 below the crown, where DrawHead later paints over it.
        var bun = Shapes.Ellipse(new Vector2(Cx, head.Y - Hh - 16), 38, 32);
        c.Fill(bun, s.Hair.Darken(0.06));
        c.Stroke(bun, 4, HairLine, closed: true);
    }

    private void DrawFrontHair()
    {
        if (s.HairStyle == HairStyle.Bald)
        {
            foreach (var (a0, a1) in new[] { (Math.PI - 0.1, Math.PI + 0.75), (2 * Math.PI - 0.75, 2 * Math.PI + 0.1) })
            {
                var side = Enumerable.Range(0, 13).Select(i => HeadPoint(a0 + (a1 - a0) * i / 12, -6)).ToList();
                c.Stroke(side, 16, s.Hair);
            }
            c.Fill(Shapes.Ellipse(new Vector2(Cx - 20, head.Y - Hh * 0.7f), 30, 14), s.Skin.Lighten(0.25), 0.45f);
            return;
        }
        // The first value is how far, in radians, the cap reaches below the middle of the head on
        // each side; the others are its thickness at crown and sides. The default serves Pixie, as
        // Bald has already returned.
        var (down, volTop, volSide) = s.HairStyle switch
        {
            HairStyle.Buzz => (0.0, 3f, 2f),
            HairStyle.Crew => (0.0, 10f, 4f),
            HairStyle.SidePart => (0.0, 18f, 5f),
            HairStyle.Quiff => (0.0, 34f, 5f),
            HairStyle.Receding => (0.0, 8f, 4f),
            HairStyle.Curly => (0.0, 20f, 7f),
            HairStyle.Afro => (0.0, 16f, 9f),
            HairStyle.LongMale => (0.3, 14f, 9f),
            HairStyle.Long => (0.8, 14f, 10f),
            HairStyle.CurlyLong => (0.85, 20f, 14f),
            HairStyle.Bob => (0.75, 16f, 11f),
            HairStyle.Bun => (0.0, 5f, 3f),
            _ => (0.1, 12f, 5f),
        };
        var outer = Enumerable.Range(0, 61).Select(i =>
        {
            double a = Math.PI - down + (Math.PI + 2 * down) * i / 60;
            // This is 1 at the crown and 0 from mid-height down; squaring it gathers the volume
            // near the top. A quiff at 45 degrees gets 5 + 29 * 0.5 = 19.5.
            float up = (float)Math.Max(0, -Math.Sin(a));
            return HeadPoint(a, volSide + (volTop - volSide) * up * up);
        }).ToList();
        if (IsCurly) outer = Bumpy(outer, 5);
        // Hairline needs the same down value as the outer edge, so that the ends of both lie
        // together.
        var cap = Shapes.Join(outer, Hairline(down));
        var colour = s.HairStyle == HairStyle.Buzz ? s.Hair.Mix(s.Skin, 0.4) : s.Hair;
        // Sideburns go on before the cap, which then covers their upper ends.
        if (down < 0.2 && !s.Female) DrawSideburns(colour);
        c.Fill(cap, colour);
        c.Stroke(cap, 4, s.HairStyle == HairStyle.Buzz ? colour.Darken(0.25) : HairLine, closed: true);
        if (s.HairStyle != HairStyle.Buzz)
        {
            for (int k = 0; k < 3; k++)
            {
                // The streaks start at 1.22, 1.38 and 1.54 pi, so they run from the upper left to
                // just past the crown.
                double a0 = Math.PI * (1.22 + k * 0.16), a1 = a0 + 0.14;
                var streak = Enumerable.Range(0, 7).Select(i => HeadPoint(a0 + (a1 - a0) * i / 6, volTop * 0.55f)).ToList();
                c.Stroke(streak, 5, s.Hair.Lighten(0.25), alpha: 0.35f);
            }
        }
    }

    private void DrawSideburns(Rgb colour)
    {
        foreach (int side in new[] { -1, 1 })
        {
            var topOuter = HeadPoint(side > 0 ? 2 * Math.PI - 0.05 : Math.PI + 0.05, 2);
            var lowOuter = HeadPoint(side > 0 ? 0.3 : Math.PI - 0.3, 0);
            var strip = new List<Vector2>
            {
                topOuter, lowOuter, lowOuter + new Vector2(-side * 9, -2), topOuter + new Vector2(-side * 18, 0),
            };
            c.Fill(strip, colour);
        }
    }

    /// <summary>The inner edge of the hair, from the right end of the cap back to the left.</summary>
    private List<Vector2> Hairline(double down)
    {
        var rightEnd = HeadPoint(2 * Math.PI + down) + new Vector2(-8, 0);
        var leftEnd = HeadPoint(Math.PI - down) + new Vector2(8, 0);
        float top = head.Y;
        float ps = s.PartSide;
        // True for Long, CurlyLong and Bob, whose down is at least 0.75. Their temples sit at 0.12
        // instead of 0.3 Hh above the centre, and the side edges become curves along the cheeks.
        bool framing = down > 0.6;
        var rTemple = new Vector2(Cx + Hw * (framing ? 0.84f : 0.9f), top - Hh * (framing ? 0.12f : 0.3f));
        var lTemple = new Vector2(2 * Cx - rTemple.X, rTemple.Y);
        // Each branch must run from rTemple to lTemple, because rightSide ends at the first and
        // leftSide starts at the second. The default, used by Buzz, Crew, Curly, Afro and Bun,
        // peaks at 0.5 Hh: half of the temples' 0.3 plus half of 0.7.
        List<Vector2> middle = s.HairStyle switch
        {
            HairStyle.Receding => Shapes.Join(
                Shapes.Quad(rTemple, new Vector2(Cx + Hw * 0.62f, top - Hh * 0.5f), new Vector2(Cx + Hw * 0.5f, top - Hh * 0.8f), 8),
                Shapes.Quad(new Vector2(Cx + Hw * 0.5f, top - Hh * 0.8f), new Vector2(Cx, top - Hh * 0.76f), new Vector2(Cx, top - Hh * 0.64f), 8),
                Shapes.Quad(new Vector2(Cx, top - Hh * 0.64f), new Vector2(Cx, top - Hh * 0.76f), new Vector2(Cx - Hw * 0.5f, top - Hh * 0.8f), 8),
                Shapes.Quad(new Vector2(Cx - Hw * 0.5f, top - Hh * 0.8f), new Vector2(Cx - Hw * 0.62f, top - Hh * 0.5f), lTemple, 8)),
            HairStyle.SidePart or HairStyle.Pixie or HairStyle.Quiff => SweptFringe(rTemple, lTemple, ps,
                s.HairStyle == HairStyle.Pixie ? 0.36f : s.HairStyle == HairStyle.Quiff ? 0.56f : 0.5f),
            HairStyle.Long or HairStyle.CurlyLong => s.PartSide > 0 ? CentrePart(rTemple, lTemple) : SweptFringe(rTemple, lTemple, ps, 0.42f),
            HairStyle.LongMale => CentrePart(rTemple, lTemple),
            HairStyle.Bob => Shapes.Join(
                Shapes.Quad(rTemple, new Vector2(Cx + Hw * 0.8f, top - Hh * 0.3f), new Vector2(Cx + Hw * 0.55f, top - Hh * 0.3f), 6),
                Shapes.Quad(new Vector2(Cx + Hw * 0.55f, top - Hh * 0.3f), new Vector2(Cx, top - Hh * 0.26f), new Vector2(Cx - Hw * 0.55f, top - Hh * 0.3f), 8),
                Shapes.Quad(new Vector2(Cx - Hw * 0.55f, top - Hh * 0.3f), new Vector2(Cx - Hw * 0.8f, top - Hh * 0.3f), lTemple, 6)),
            _ => Shapes.Quad(rTemple, new Vector2(Cx, top - Hh * 0.7f), lTemple, 16),
        };
        var rightSide = framing
            ? Shapes.Quad(rightEnd, new Vector2(Cx + Hw * 0.9f, top + Hh * 0.2f), rTemple, 8)
            : new List<Vector2> { rightEnd, rTemple };
        var leftSide = framing
            ? Shapes.Quad(lTemple, new Vector2(Cx - Hw * 0.9f, top + Hh * 0.2f), leftEnd, 8)
            : new List<Vector2> { lTemple, leftEnd };
        return Shapes.Join(rightSide, middle, leftSide);
    }

    private List<Vector2> SweptFringe(Vector2 rTemple, Vector2 lTemple, float side, float height)
    {
        // Hair parted on one side and combed across the forehead to the other.
        var (near, far) = side > 0 ? (rTemple, lTemple) : (lTemple, rTemple);
        // The side value sets both direction and distance: 1 with Hw = 90 puts the parting at x =
        // 256 + 36 = 292.
        var part = new Vector2(Cx + side * Hw * 0.4f, head.Y - Hh * 0.66f);
        var sweep = Shapes.Join(
            Shapes.Quad(near, new Vector2(near.X - side * 4, part.Y + 10), part, 6),
            Shapes.Bezier(part, new Vector2(Cx - side * Hw * 0.05f, head.Y - Hh * (height + 0.02f)),
                new Vector2(Cx - side * Hw * 0.55f, head.Y - Hh * height), far, 14));
        // With a negative side the points were built from left to right, so they are turned round
        // to keep the right-to-left order that Hairline joins on.
        if (side < 0) sweep.Reverse();
        return sweep;
    }

    private List<Vector2> CentrePart(Vector2 rTemple, Vector2 lTemple)
    {
        var part = new Vector2(Cx, head.Y - Hh * 0.7f);
        return Shapes.Join(
            Shapes.Quad(rTemple, new Vector2(Cx + Hw * 0.5f, head.Y - Hh * 0.58f), part, 10),
            Shapes.Quad(part, new Vector2(Cx - Hw * 0.5f, head.Y - Hh * 0.58f), lTemple, 10));
    }

    /// <summary>Pushes an outline outwards in small waves, for curly hair.</summary>
    private List<Vector2> Bumpy(List<Vector2> pts, float depth)
    {
        var centre = head;
        return pts.Select((p, i) =>
        {
            var d = p - centre;
            float len = d.Length();
            // A point almost on the centre has no usable direction, and dividing by a length near
            // zero would throw it far away.
            if (len < 1) return p;
            // The wave follows the index, so point spacing sets its width, at about 3.5 points per
            // hump. It is never negative, so points only move outwards: length 100 and wave 5 give
            // a factor of 1.05.
            float wave = depth * MathF.Abs(MathF.Sin(i * 0.9f));
            return centre + d * ((len + wave) / len);
        }).ToList();
    }
}

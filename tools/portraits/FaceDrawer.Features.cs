/*
 * Paints the details of the face over the finished head: eyes, brows, nose, mouth, beard, age
 * lines, earrings and glasses. Draw calls the drawing methods in a fixed order, and they paint
 * straight onto the shared canvas, so later ones cover earlier ones. Positions hang on the anchors
 * Cx, EyeX, EyeY, NoseY and MouthY, while sizes and colours come mostly from the spec. Y grows
 * downwards, so angles from 0 to pi trace the lower half of an arc. Paired features loop over side
 * = -1 and 1, which mirrors an offset about the centre line.
 */
using System.Numerics;

namespace Portraits;

public sealed partial class FaceDrawer
{
    private void DrawEarrings()
    {
        // Long styles hang over the ears, so the earrings are skipped. Otherwise they sit 40 below
        // the eye line, at the lower edge of the ear, which ends at EyeY + 12 + 27 = EyeY + 39.
        if (!s.Earrings || IsLongHair) return;
        foreach (int side in new[] { -1, 1 })
            c.Circle(new Vector2(Cx + side * (Hw * 1.0f), EyeY + 40), 6, Rgb.Of(220, 184, 80));
    }

    private void DrawAgeLines()
    {
        var line = s.Skin.Darken(0.35);
        float age = s.Age;
        if (age > 42)
        {
            // The cast drops the fraction: age 47 gives 9 / 9 = 1 line, 56 gives 2, and from 65
            // the cap holds it at 3.
            int n = Math.Min(3, (int)((age - 38) / 9));
            for (int i = 0; i < n; i++)
            {
                float y = head.Y - Hh * 0.36f + i * 13;
                c.Stroke(Shapes.Quad(new Vector2(Cx - 40 + i * 6, y), new Vector2(Cx, y - 7), new Vector2(Cx + 40 - i * 6, y)), 3, line, alpha: 0.55f);
            }
        }
        if (age > 33)
        {
            // The folds from nose to mouth fade in with age: 34 gives opacity 0.1, 50 gives 0.5,
            // and 64 reaches the 0.85 cap.
            float a = Math.Min(0.85f, (age - 30) / 40f);
            foreach (int side in new[] { -1, 1 })
                c.Stroke(Shapes.Quad(new Vector2(Cx + side * (s.NoseW + 8), NoseY - 4), new Vector2(Cx + side * (s.MouthW + 16), MouthY - 14),
                    new Vector2(Cx + side * (s.MouthW + 10), MouthY + 12)), 3, line, alpha: a);
        }
        if (age > 52)
        {
            foreach (int side in new[] { -1, 1 })
            {
                float ex = Cx + side * (EyeX + 26);
                c.Stroke(new[] { new Vector2(ex, EyeY - 2), new Vector2(ex + side * 10, EyeY - 6) }, 2.5f, line, alpha: 0.6f);
                c.Stroke(new[] { new Vector2(ex, EyeY + 4), new Vector2(ex + side * 10, EyeY + 8) }, 2.5f, line, alpha: 0.6f);
                // Keeping between 0.3 and pi - 0.3 draws only the lower half of the ellipse, as a
                // bag under the eye.
                c.Stroke(Shapes.Arc(new Vector2(Cx + side * EyeX, EyeY + 8), 14, 8, 0.3, Math.PI - 0.3, 10), 2.5f, line, alpha: 0.5f);
            }
        }
    }

    private void DrawEyes()
    {
        // EyeOpen scales only the height, so a narrowed eye keeps its width: EyeSize 1 with
        // EyeOpen 0.7 gives radii of 17 and 7.
        float rx = 17 * s.EyeSize, ry = 10 * s.EyeSize * s.EyeOpen;
        var lid = Rgb.Of(44, 32, 30);
        foreach (int side in new[] { -1, 1 })
        {
            var centre = new Vector2(Cx + side * EyeX, EyeY);
            var eye = Shapes.Ellipse(centre, rx, ry, 32);
            c.Fill(eye, Rgb.Of(246, 244, 240));
            float ir = 8.5f * s.EyeSize;
            // The iris is a separate shape laid over the eye, so its height is capped near the
            // eye's own. With ry = 7 its radii are 8.5 across and 6.86 down.
            c.Fill(Shapes.Ellipse(centre + new Vector2(0, 1), ir, Math.Min(ir, ry * 0.98f), 24), s.Eye);
            c.Circle(centre + new Vector2(0, 1), 3.8f * s.EyeSize, Rgb.Of(18, 16, 16));
            // This offset ignores side, so both eyes catch the light from the same upper left.
            c.Circle(centre + new Vector2(-2.5f, -2f), 2f, Rgb.White);
            // Upper lid over the top of the eye.
            c.Stroke(Shapes.Arc(centre, rx + 1, ry + 1, Math.PI, 2 * Math.PI, 16), s.Female ? 5 : 3.5f, lid);
            c.Stroke(Shapes.Arc(centre, rx, ry, 0.2, Math.PI - 0.2, 12), 2, s.Skin.Darken(0.3));
            if (s.Female)
                c.Stroke(new[] { centre + new Vector2(side * (rx + 1), -1), centre + new Vector2(side * (rx + 7), -6) }, 3, lid);
            if (s.Main == Ethnicity.Asian)
                c.Stroke(Shapes.Arc(centre + new Vector2(0, -2), rx * 0.9f, ry + 4, Math.PI + 0.3, 2 * Math.PI - 0.3, 12), 2, s.Skin.Darken(0.25), alpha: 0.7f);
        }
    }

    private void DrawBrows()
    {
        float y = EyeY - 24 - s.BrowLift;
        foreach (int side in new[] { -1, 1 })
        {
            float ex = Cx + side * EyeX;
            var brow = Shapes.Quad(new Vector2(ex - side * 20, y + 3), new Vector2(ex + side * 2, y - 8), new Vector2(ex + side * 26, y + 4), 10);
            c.Stroke(brow, s.BrowThick, s.Brow);
        }
    }

    private void DrawNose()
    {
        var line = s.Skin.Darken(0.32);
        float w = s.NoseW;
        // Only the right of the bridge gets a line, in keeping with the light from the upper left
        // in DrawHead.
        c.Stroke(Shapes.Quad(new Vector2(Cx + 8, EyeY + 12), new Vector2(Cx + 12, NoseY - 26), new Vector2(Cx + w * 0.55f, NoseY - 6), 10), 3, line, alpha: 0.8f);
        c.Stroke(Shapes.Bezier(new Vector2(Cx - w, NoseY - 4), new Vector2(Cx - w * 0.7f, NoseY + 8), new Vector2(Cx + w * 0.7f, NoseY + 8),
            new Vector2(Cx + w, NoseY - 4)), 3.5f, line);
        foreach (int side in new[] { -1, 1 })
            c.Fill(Shapes.Ellipse(new Vector2(Cx + side * w * 0.42f, NoseY + 1), 5, 3, 12), s.Skin.Darken(0.45));
        c.Fill(Shapes.Ellipse(new Vector2(Cx - 4, NoseY - 12), 6, 5, 12), s.Skin.Lighten(0.15), 0.5f);
    }

    private void DrawMouth()
    {
        float w = s.MouthW, y = MouthY, full = s.LipFull;
        var lip = s.Lipstick ? s.Skin.Mix(Rgb.Of(176, 36, 58), 0.7) : s.Skin.Mix(Rgb.Of(172, 86, 86), s.Female ? 0.35 : 0.22).Darken(0.06);
        // Both lip shapes contain the same seam curve, bent towards (Cx, y + 3) and walked in
        // opposite directions, so the two fills meet without a gap. LipFull scales only the
        // heights; the corners stay at y.
        var upper = Shapes.Join(
            Shapes.Bezier(new Vector2(Cx - w, y), new Vector2(Cx - w * 0.6f, y - 7 * full), new Vector2(Cx - 8, y - 10 * full), new Vector2(Cx, y - 6 * full), 8),
            Shapes.Bezier(new Vector2(Cx, y - 6 * full), new Vector2(Cx + 8, y - 10 * full), new Vector2(Cx + w * 0.6f, y - 7 * full), new Vector2(Cx + w, y), 8),
            Shapes.Quad(new Vector2(Cx + w, y), new Vector2(Cx, y + 3), new Vector2(Cx - w, y), 8));
        var lower = Shapes.Join(
            Shapes.Quad(new Vector2(Cx - w, y), new Vector2(Cx, y + 3), new Vector2(Cx + w, y), 8),
            Shapes.Bezier(new Vector2(Cx + w, y), new Vector2(Cx + w * 0.6f, y + 12 * full), new Vector2(Cx - w * 0.6f, y + 12 * full), new Vector2(Cx - w, y), 12));
        c.Fill(upper, lip.Darken(0.08));
        c.Fill(lower, lip);
        c.Stroke(Shapes.Quad(new Vector2(Cx - w - 2, y - 1), new Vector2(Cx, y + 4), new Vector2(Cx + w + 2, y - 1), 12), 3, lip.Darken(0.5));
        c.Fill(Shapes.Ellipse(new Vector2(Cx, y + 6 * full), w * 0.35f, 2.5f, 12), lip.Lighten(0.25), 0.6f);
    }

    private void DrawBeard()
    {
        if (s.Beard == Beard.None) return;
        var colour = s.Beard == Beard.Stubble ? s.Skin.Mix(s.Brow, 0.5) : s.Brow.Mix(s.Hair, 0.6);
        float alpha = s.Beard == Beard.Stubble ? 0.55f : 1f;
        float w = s.MouthW, y = MouthY;
        var moustache = Shapes.Join(
            Shapes.Bezier(new Vector2(Cx - w - 6, y + 4), new Vector2(Cx - w, y - 12), new Vector2(Cx - 12, y - 18), new Vector2(Cx, y - 14), 10),
            Shapes.Bezier(new Vector2(Cx, y - 14), new Vector2(Cx + 12, y - 18), new Vector2(Cx + w, y - 12), new Vector2(Cx + w + 6, y + 4), 10),
            Shapes.Quad(new Vector2(Cx + w + 6, y + 4), new Vector2(Cx, y - 8), new Vector2(Cx - w - 6, y + 4), 10));
        switch (s.Beard)
        {
            case Beard.Full:
            case Beard.Stubble:
                // Angles from 0.12 to pi - 0.12 run from the right cheek under the chin to the
                // left. The inner edge then returns above the mouth from left to right, so the
                // joined points form one loop. A full beard grows 5 beyond the skin, while stubble
                // stays on the outline.
                var jaw = Enumerable.Range(0, 41).Select(i => HeadPoint(0.12 + (Math.PI - 0.24) * i / 40, s.Beard == Beard.Full ? 5 : 0)).ToList();
                var inner = Shapes.Join(
                    Shapes.Quad(new Vector2(Cx - Hw * 0.9f, EyeY + 34), new Vector2(Cx - w - 22, y - 4), new Vector2(Cx - w - 6, y - 12), 10),
                    Shapes.Quad(new Vector2(Cx - w - 6, y - 12), new Vector2(Cx, y - 26), new Vector2(Cx + w + 6, y - 12), 10),
                    Shapes.Quad(new Vector2(Cx + w + 6, y - 12), new Vector2(Cx + w + 22, y - 4), new Vector2(Cx + Hw * 0.9f, EyeY + 34), 10));
                var beard = Shapes.Join(jaw, inner);
                // This fill covers the mouth as well, so DrawMouth has to run later to put the
                // lips on top.
                c.Fill(beard, colour, alpha);
                if (s.Beard == Beard.Full) c.Stroke(beard, 3, colour.Darken(0.35), closed: true);
                break;
            case Beard.Goatee:
                // At pi / 2 the outline is at its lowest, so this is head.Y + Hh + 3, or 369 for a
                // HeadH of 130.
                var chin = HeadPoint(Math.PI / 2, 3).Y;
                var goatee = Shapes.Join(
                    Shapes.Quad(new Vector2(Cx - w, y + 8), new Vector2(Cx - w + 2, chin - 6), new Vector2(Cx, chin), 10),
                    Shapes.Quad(new Vector2(Cx, chin), new Vector2(Cx + w - 2, chin - 6), new Vector2(Cx + w, y + 8), 10),
                    Shapes.Quad(new Vector2(Cx + w, y + 8), new Vector2(Cx, y + 20), new Vector2(Cx - w, y + 8), 10));
                c.Fill(goatee, colour);
                c.Fill(moustache, colour);
                break;
            case Beard.Moustache:
                c.Fill(moustache, colour);
                c.Stroke(moustache, 2.5f, colour.Darken(0.35), closed: true);
                break;
        }
    }

    private void DrawGlasses()
    {
        if (s.Glasses == Glasses.None) return;
        var frame = s.Glasses == Glasses.Dark ? Rgb.Of(24, 22, 22) : s.Frame;
        foreach (int side in new[] { -1, 1 })
        {
            var centre = new Vector2(Cx + side * EyeX, EyeY + 1);
            // The half-widths 27 and 31 return in outer and inner below; change them together, or
            // the arms and bridge will miss the rims.
            var lens = s.Glasses == Glasses.Round ? Shapes.Ellipse(centre, 27, 24, 40) : RoundedRect(centre, 31, 21, 7);
            if (s.Glasses == Glasses.Dark) c.Fill(lens, Rgb.Of(34, 38, 44), 0.92f);
            else c.Fill(lens, Rgb.Of(230, 240, 250), 0.18f);
            c.Stroke(lens, 5, frame, closed: true);
            float outer = s.Glasses == Glasses.Round ? 27 : 31;
            c.Stroke(new[] { centre + new Vector2(side * outer, -4), new Vector2(Cx + side * Hw * 0.98f, EyeY - 2) }, 4, frame);
        }
        // Distance from the centre line to the inner rim: EyeX 46 with square lenses gives 46 - 31
        // = 15, so the bridge spans x from 241 to 271.
        float inner = EyeX - (s.Glasses == Glasses.Round ? 27 : 31);
        c.Stroke(Shapes.Quad(new Vector2(Cx - inner, EyeY - 2), new Vector2(Cx, EyeY - 8), new Vector2(Cx + inner, EyeY - 2), 8), 4, frame);
    }

    /// <summary>
    /// The corner arcs run clockwise on screen from the upper right, and the gaps between them
    /// become the straight sides. A radius above hx or hy would make the corners cross. Here c is
    /// the centre point and hides the canvas field.
    /// </summary>
    private static List<Vector2> RoundedRect(Vector2 c, float hx, float hy, float r) =>
        Shapes.Join(
            Shapes.Arc(new Vector2(c.X + hx - r, c.Y - hy + r), r, r, -Math.PI / 2, 0, 6),
            Shapes.Arc(new Vector2(c.X + hx - r, c.Y + hy - r), r, r, 0, Math.PI / 2, 6),
            Shapes.Arc(new Vector2(c.X - hx + r, c.Y + hy - r), r, r, Math.PI / 2, Math.PI, 6),
            Shapes.Arc(new Vector2(c.X - hx + r, c.Y - hy + r), r, r, Math.PI, 1.5 * Math.PI, 6));
}

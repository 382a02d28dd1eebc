/*
 * Rasterises flat shapes into a byte buffer of three channels per pixel, stored row by row from
 * the top. Rectangles, circles and strokes are all reduced to polygons and go through one scanline
 * fill, which does the clipping and picks the pixels. Edges come out hard, because a pixel is
 * either inside or outside; smoothness comes from drawing at a multiple of the final size and then
 * reducing. Resizing returns a new canvas, while drawing and copying in change the buffer in
 * place.
 */
using System.Numerics;

namespace Portraits;

/// <summary>
/// An RGB pixel buffer with filled polygons (non-zero winding) and strokes. Portraits are drawn
/// large and box-filtered down, which gives the edges their smoothing.
/// </summary>
public sealed class Canvas
{
    private readonly byte[] rgb;

    public Canvas(int width, int height)
    {
        Width = width;
        Height = height;
        rgb = new byte[width * height * 3];
    }

    public int Width { get; }
    public int Height { get; }
    /// <summary>
    /// Hands out the live buffer, not a copy, so writes through it change the picture.
    /// </summary>
    public byte[] Pixels => rgb;

    public void Clear(Rgb c) => FillRect(0, 0, Width, Height, c);

    public void FillRect(float x0, float y0, float x1, float y1, Rgb c, float alpha = 1f) =>
        Fill(new[] { new Vector2(x0, y0), new Vector2(x1, y0), new Vector2(x1, y1), new Vector2(x0, y1) }, c, alpha);

    /// <summary>Fills a closed polygon, sampling each pixel at its centre.</summary>
    public void Fill(IReadOnlyList<Vector2> pts, Rgb c, float alpha = 1f)
    {
        if (pts.Count < 3) return;
        float minY = float.MaxValue, maxY = float.MinValue;
        foreach (var p in pts) { minY = Math.Min(minY, p.Y); maxY = Math.Max(maxY, p.Y); }
        int y0 = Math.Max(0, (int)MathF.Floor(minY)), y1 = Math.Min(Height - 1, (int)MathF.Ceiling(maxY));
        var crossings = new List<(float X, int Dir)>();
        for (int y = y0; y <= y1; y++)
        {
            float sy = y + 0.5f;
            crossings.Clear();
            for (int i = 0; i < pts.Count; i++)
            {
                Vector2 a = pts[i], b = pts[(i + 1) % pts.Count];
                // Horizontal edges cross no scanline, and the division below would be by zero for
                // them.
                if (a.Y == b.Y) continue;
                bool up = a.Y < b.Y;
                float lo = up ? a.Y : b.Y, hi = up ? b.Y : a.Y;
                // The lower end counts and the upper does not, so a vertex shared by two edges on
                // the way up or down gives one crossing instead of two.
                if (sy < lo || sy >= hi) continue;
                float x = a.X + (sy - a.Y) / (b.Y - a.Y) * (b.X - a.X);
                crossings.Add((x, up ? 1 : -1));
            }
            crossings.Sort((p, q) => p.X.CompareTo(q.X));
            int winding = 0;
            for (int i = 0; i < crossings.Count - 1; i++)
            {
                // Between two neighbouring crossings the winding sum is constant; anything but 0
                // is inside. Overlapping parts wound the same way reach 2 and stay filled.
                winding += crossings[i].Dir;
                if (winding == 0) continue;
                // Takes the pixels whose centre lies from the left crossing up to, but not
                // including, the right one. Crossings at 2.3 and 5.5 give pixels 2 to 4; centre
                // 5.5 falls to a shape that starts there, so abutting shapes neither overlap nor
                // leave a gap.
                int xs = Math.Max(0, (int)MathF.Ceiling(crossings[i].X - 0.5f));
                int xe = Math.Min(Width - 1, (int)MathF.Ceiling(crossings[i + 1].X - 0.5f) - 1);
                for (int x = xs; x <= xe; x++) Put(x, y, c, alpha);
            }
        }
    }

    /// <summary>
    /// Does no bounds check: callers must pass coordinates inside the canvas, as the clamps in Fill
    /// ensure.
    /// </summary>
    private void Put(int x, int y, Rgb c, float alpha)
    {
        int o = (y * Width + x) * 3;
        if (alpha >= 1f)
        {
            rgb[o] = c.R; rgb[o + 1] = c.G; rgb[o + 2] = c.B;
            return;
        }
        rgb[o] = (byte)(rgb[o] + (c.R - rgb[o]) * alpha);
        rgb[o + 1] = (byte)(rgb[o + 1] + (c.G - rgb[o + 1]) * alpha);
        rgb[o + 2] = (byte)(rgb[o + 2] + (c.B - rgb[o + 2]) * alpha);
    }

    public void Circle(Vector2 centre, float r, Rgb c, float alpha = 1f) =>
        Fill(Shapes.Ellipse(centre, r, r), c, alpha);

    /// <summary>A stroke of the given width along a polyline, with round joints and caps.</summary>
    public void Stroke(IReadOnlyList<Vector2> pts, float width, Rgb c, bool closed = false, float alpha = 1f)
    {
        float h = width / 2;
        int n = closed ? pts.Count : pts.Count - 1;
        // Alpha strokes are drawn as one outline so overlapping pieces do not darken twice.
        if (alpha < 1f)
        {
            // The mask starts all zero and takes the stroke opaquely, so this call recurses only
            // once. Each marked pixel is then blended a single time, at the cost of a full-size
            // buffer per translucent stroke.
            var mask = new Canvas(Width, Height);
            mask.Stroke(pts, width, Rgb.White, closed);
            for (int i = 0, p = 0; i < Width * Height; i++, p += 3)
                if (mask.rgb[p] != 0) Put(i % Width, i / Width, c, alpha);
            return;
        }
        for (int i = 0; i < n; i++)
        {
            Vector2 a = pts[i], b = pts[(i + 1) % pts.Count];
            Vector2 d = b - a;
            // Normalising a zero-length vector would give NaN corners. The circles below still
            // mark such a point, so a stroke of repeated points leaves a dot.
            if (d.LengthSquared() < 1e-6f) continue;
            Vector2 nrm = Vector2.Normalize(new Vector2(-d.Y, d.X)) * h;
            Fill(new[] { a + nrm, b + nrm, b - nrm, a - nrm }, c);
        }
        // Round the joints by filling the wedge left open between two quads that meet at an angle,
        // and cap the ends of an open line.
        foreach (var p in pts) Circle(p, h, c);
    }

    /// <summary>A copy reduced by an integer factor, each pixel the mean of its block.</summary>
    public Canvas Downsample(int f)
    {
        // Integer division drops the columns and rows left over when the size is not a multiple of
        // f.
        var o = new Canvas(Width / f, Height / f);
        for (int y = 0; y < o.Height; y++)
            for (int x = 0; x < o.Width; x++)
                for (int ch = 0; ch < 3; ch++)
                {
                    int sum = 0;
                    for (int dy = 0; dy < f; dy++)
                        for (int dx = 0; dx < f; dx++)
                            sum += rgb[((y * f + dy) * Width + x * f + dx) * 3 + ch];
                    // Adding half the divisor rounds to nearest: for f = 2, a sum of 42 gives 44 /
                    // 4 = 11, where plain division would give 10.
                    o.rgb[(y * o.Width + x) * 3 + ch] = (byte)((sum + f * f / 2) / (f * f));
                }
        return o;
    }

    /// <summary>A copy enlarged by an integer factor, pixel by pixel.</summary>
    public Canvas Upscale(int f)
    {
        var o = new Canvas(Width * f, Height * f);
        for (int y = 0; y < o.Height; y++)
            for (int x = 0; x < o.Width; x++)
                Array.Copy(rgb, ((y / f) * Width + x / f) * 3, o.rgb, (y * o.Width + x) * 3, 3);
        return o;
    }

    /// <summary>Copies another canvas in at (x, y).</summary>
    public void Blit(Canvas src, int x, int y)
    {
        for (int sy = 0; sy < src.Height; sy++)
            Array.Copy(src.rgb, sy * src.Width * 3, rgb, ((y + sy) * Width + x) * 3, src.Width * 3);
    }
}

using System.Numerics;
using Raylib_cs;

namespace UiArt;

/// <summary>
/// Draws the panels' art: nine-slice window and button, close button, three danger frames,
/// killed and arrested overlays, alert and info signs, six agent portraits, action icons (with GEO and GRAPH), the infinity icon and the
/// loading indicator, the upgrade icons and their glow, three short sounds, and the world map's marker art (Markers/). "dotnet run --project tools/ui-art -- src/Vka/Content".
/// Shapes are tested per sub-pixel (4x4), so edges are smooth; everything is fixed, a run gives the same files.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine("usage: ui-art CONTENT_DIR");
            return 2;
        }
        string dir = Path.Combine(args[0], "UI");
        Directory.CreateDirectory(dir);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        foreach (var (name, pic) in Pictures.All()) pic.Save(Path.Combine(dir, name + ".png"));
        foreach (var (name, pic) in SummaryPictures.All()) pic.Save(Path.Combine(dir, name + ".png"));
        foreach (var (name, pic) in UpgradePictures.All()) pic.Save(Path.Combine(dir, name + ".png"));
        foreach (var (name, pic) in CountryPictures.All()) pic.Save(Path.Combine(dir, name + ".png"));
        foreach (var (name, pic) in MenuPictures.All()) pic.Save(Path.Combine(dir, name + ".png"));
        foreach (var (name, samples) in Sounds.All()) Sounds.WriteWav(Path.Combine(dir, name + ".wav"), samples);
        string mapDir = Path.Combine(args[0], "Markers");
        Directory.CreateDirectory(mapDir);
        foreach (string old in Directory.GetFiles(mapDir, "*.png")) File.Delete(old);
        var (atlas, regions) = MapPictures.Atlas();
        atlas.Save(Path.Combine(mapDir, MapPictures.AtlasName + ".png"));
        File.WriteAllText(Path.Combine(mapDir, MapPictures.RegionsName + ".txt"), regions);
        MarkerPictures.Write(mapDir);
        Console.WriteLine($"wrote {dir}");
        return 0;
    }
}

/// <summary>An RGBA picture painted in layers of shapes.</summary>
public sealed class Picture(int width, int height)
{
    private const int Sub = 4;
    private readonly Vector4[] px = new Vector4[width * height];

    public int Width => width;
    public int Height => height;

    /// <summary>Paints a shape (inside test in pixel coordinates) in a colour, over what is there.</summary>
    public Picture Paint(Func<Vector2, bool> inside, Vector4 colour)
    {
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                int hits = 0;
                for (int sy = 0; sy < Sub; sy++)
                    for (int sx = 0; sx < Sub; sx++)
                        if (inside(new Vector2(x + (sx + 0.5f) / Sub, y + (sy + 0.5f) / Sub))) hits++;
                if (hits == 0) continue;
                float a = colour.W * hits / (Sub * Sub);
                ref var d = ref px[y * width + x];
                float outA = a + d.W * (1 - a);
                var rgb = outA <= 0 ? Vector3.Zero
                    : (new Vector3(colour.X, colour.Y, colour.Z) * a + new Vector3(d.X, d.Y, d.Z) * d.W * (1 - a)) / outA;
                d = new Vector4(rgb, outA);
            }
        return this;
    }

    /// <summary>Copies another picture in at a place (its pixels replace these).</summary>
    public Picture Blit(Picture source, int x0, int y0)
    {
        for (int y = 0; y < source.Height; y++)
            for (int x = 0; x < source.Width; x++)
                px[(y0 + y) * width + x0 + x] = source.px[y * source.Width + x];
        return this;
    }

    public unsafe void Save(string path)
    {
        var bytes = new byte[width * height * 4];
        for (int i = 0; i < px.Length; i++)
        {
            bytes[i * 4] = Byte(px[i].X);
            bytes[i * 4 + 1] = Byte(px[i].Y);
            bytes[i * 4 + 2] = Byte(px[i].Z);
            bytes[i * 4 + 3] = Byte(px[i].W);
        }
        fixed (byte* data = bytes)
        {
            var image = new Image { Data = data, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            if (!Raylib.ExportImage(image, path)) throw new IOException($"could not write {path}");
        }
    }

    private static byte Byte(float v) => (byte)Math.Clamp(MathF.Round(v * 255), 0, 255);
}

/// <summary>Inside tests of simple shapes.</summary>
public static class Shape
{
    public static Func<Vector2, bool> RoundRect(float x0, float y0, float x1, float y1, float r) => p =>
    {
        float cx = Math.Clamp(p.X, x0 + r, x1 - r), cy = Math.Clamp(p.Y, y0 + r, y1 - r);
        return p.X >= x0 && p.X <= x1 && p.Y >= y0 && p.Y <= y1 && Vector2.DistanceSquared(p, new Vector2(cx, cy)) <= r * r;
    };

    public static Func<Vector2, bool> Ring(RoundSpec outer, RoundSpec inner) => p => outer.Inside(p) && !inner.Inside(p);

    public static Func<Vector2, bool> Circle(float cx, float cy, float r) => p => Vector2.DistanceSquared(p, new Vector2(cx, cy)) <= r * r;

    public static Func<Vector2, bool> Ellipse(float cx, float cy, float rx, float ry) => p =>
        (p.X - cx) * (p.X - cx) / (rx * rx) + (p.Y - cy) * (p.Y - cy) / (ry * ry) <= 1;

    public static Func<Vector2, bool> Annulus(float cx, float cy, float r0, float r1)
    {
        var c = new Vector2(cx, cy);
        return p => { float d = Vector2.Distance(p, c); return d >= r0 && d <= r1; };
    }

    /// <summary>A thick segment with round ends.</summary>
    public static Func<Vector2, bool> Segment(float x0, float y0, float x1, float y1, float width)
    {
        var a = new Vector2(x0, y0);
        var ab = new Vector2(x1, y1) - a;
        float len2 = ab.LengthSquared(), r2 = width * width / 4;
        return p =>
        {
            float t = len2 == 0 ? 0 : Math.Clamp(Vector2.Dot(p - a, ab) / len2, 0, 1);
            return Vector2.DistanceSquared(p, a + ab * t) <= r2;
        };
    }

    public static Func<Vector2, bool> Polygon(params Vector2[] pts) => p =>
    {
        bool inside = false;
        for (int i = 0, j = pts.Length - 1; i < pts.Length; j = i++)
            if ((pts[i].Y > p.Y) != (pts[j].Y > p.Y) &&
                p.X < (pts[j].X - pts[i].X) * (p.Y - pts[i].Y) / (pts[j].Y - pts[i].Y) + pts[i].X)
                inside = !inside;
        return inside;
    };

    public static Func<Vector2, bool> Any(params Func<Vector2, bool>[] parts) => p => parts.Any(f => f(p));

    public static Func<Vector2, bool> Minus(Func<Vector2, bool> a, Func<Vector2, bool> b) => p => a(p) && !b(p);
}

/// <summary>A rounded rectangle as a value, for rings.</summary>
public readonly record struct RoundSpec(float X0, float Y0, float X1, float Y1, float R)
{
    public bool Inside(Vector2 p) => Shape.RoundRect(X0, Y0, X1, Y1, R)(p);
}

/*
 * Renders several fixed views of the world map, each to its own PNG picture. The entry point loads
 * the map once, then for each view projects it onto an oversized canvas, reduces that to the final
 * size, darkens the edges and exports the result. Painting runs strictly back to front, since a
 * canvas keeps no layers: ocean, grid, land, borders, capitals. The views share the loaded map but
 * no canvas, so one can be changed or added without touching the others.
 */
using System.Numerics;
using Engine.WorldMap;
using Portraits;
using Raylib_cs;

namespace LoadingPictures;

/// <summary>
/// Writes the loading pictures Loading/world-1.png .. world-5.png (1920x1080) under a content
/// folder: views of the baked world map in the game's colours, with a grid, the country shapes,
/// their borders and the capitals. Usage: dotnet run --project tools/loading-pictures -- CONTENT_DIR
/// </summary>
public static class Program
{
    /// <summary>
    /// Drawing happens at 3840x2160, and averaging blocks of 2x2 brings it back to 1920x1080.
    /// Lengths meant in final pixels must therefore be multiplied by Supersample.
    /// </summary>
    private const int Width = 1920, Height = 1080, Supersample = 2;

    private static readonly Rgb Ocean = Rgb.Of(8, 12, 20);
    private static readonly Rgb Grid = Rgb.Of(18, 26, 40);
    private static readonly Rgb Land = Rgb.Of(26, 36, 54);
    private static readonly Rgb Border = Rgb.Of(56, 86, 124);
    private static readonly Rgb City = Rgb.Of(90, 170, 230);

    // Centre longitude, centre latitude and the longitudes the width spans.
    private static readonly (string Name, double Lon, double Lat, double Span)[] Views =
    {
        ("world-1", 0, 18, 360),
        ("world-2", 18, 46, 70),
        ("world-3", 42, 28, 80),
        ("world-4", 100, 28, 95),
        ("world-5", -78, 22, 110),
    };

    public static int Main(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine("usage: LoadingPictures CONTENT_DIR");
            return 2;
        }
        string root = args[0];
        var map = WorldMapData.Load(root);
        string outDir = Path.Combine(root, "Loading");
        Directory.CreateDirectory(outDir);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        foreach (var view in Views)
        {
            var canvas = Draw(map, view.Lon, view.Lat, view.Span).Downsample(Supersample);
            Vignette(canvas);
            PngFile.Export(canvas, Path.Combine(outDir, view.Name + ".png"));
            Console.Out.WriteLine("wrote " + view.Name);
        }
        return 0;
    }

    private static Canvas Draw(WorldMapData map, double lon, double lat, double span)
    {
        int w = Width * Supersample, h = Height * Supersample;
        var c = new Canvas(w, h);
        c.Clear(Ocean);
        var centre = MapProjection.GeoToMap(lon, lat);
        // Takes the map as one unit wide for 360 degrees, so this is pixels per map unit: a span
        // of 360 gives 3840, a span of 90 gives 15360. The height shows whatever fits at that same
        // scale.
        float scale = (float)(w / (span / 360.0));
        Vector2 ToPixel(Vector2 p) => new Vector2(w / 2f, h / 2f) + (p - centre) * scale;

        for (int g = -180; g <= 180; g += 15)
        {
            var a = ToPixel(MapProjection.GeoToMap(g, -85));
            var b = ToPixel(MapProjection.GeoToMap(g, 85));
            c.FillRect(a.X - Supersample / 2f, b.Y, a.X + Supersample / 2f, a.Y, Grid);
        }
        for (int g = -75; g <= 75; g += 15)
        {
            var a = ToPixel(MapProjection.GeoToMap(-180, g));
            var b = ToPixel(MapProjection.GeoToMap(180, g));
            c.FillRect(a.X, a.Y - Supersample / 2f, b.X, a.Y + Supersample / 2f, Grid);
        }
        foreach (var country in map.Countries)
            foreach (var region in country.Regions)
                foreach (var ring in Rings(region, ToPixel))
                    c.Fill(ring, Land);
        // Needs a pass of its own: a border stroked along with its land would be partly covered by
        // a neighbour filled later.
        foreach (var country in map.Countries)
            foreach (var region in country.Regions)
                foreach (var ring in Rings(region, ToPixel))
                    c.Stroke(ring, 1.1f * Supersample, Border, closed: true);
        foreach (var city in map.Cities.Where(x => x.IsCapital))
        {
            var p = ToPixel(city.Position);
            if (p.X < 0 || p.Y < 0 || p.X >= w || p.Y >= h) continue;
            c.Circle(p, 5f * Supersample, City.Darken(0.6));
            c.Circle(p, 2.2f * Supersample, City);
        }
        return c;
    }

    // A region's rings in pixels; rings wholly off the picture are left out.
    private static IEnumerable<Vector2[]> Rings(MapRegion region, Func<Vector2, Vector2> toPixel)
    {
        int start = 0;
        foreach (int length in region.RingLengths)
        {
            var ring = region.Vertices.Skip(start).Take(length).Select(toPixel).ToArray();
            // Rings lie end to end in Vertices, so start must advance before either skip below.
            // With lengths 4 and 5, the second ring is vertices 4 to 8.
            start += length;
            if (ring.Length < 3) continue;
            // Drops a ring only when all its points lie beyond the same side. One that surrounds
            // the picture or passes a corner is kept, and the fill clips it.
            if (ring.All(p => p.X < 0) || ring.All(p => p.Y < 0) || ring.All(p => p.X > Width * Supersample) || ring.All(p => p.Y > Height * Supersample)) continue;
            yield return ring;
        }
    }

    // Darker towards the edges, so that text over the picture stays legible.
    private static void Vignette(Canvas c)
    {
        var px = c.Pixels;
        for (int y = 0; y < c.Height; y++)
            for (int x = 0; x < c.Width; x++)
            {
                float dx = (x - c.Width / 2f) / (c.Width / 2f), dy = (y - c.Height / 2f) / (c.Height / 2f);
                // Half the squared distance runs from 0 at the centre to 1 at the corners, so k
                // falls from 1 to 0.55. At the middle of a side it is about 0.775.
                float k = 1f - 0.45f * Math.Clamp((dx * dx + dy * dy) / 2f, 0f, 1f);
                int i = (y * c.Width + x) * 3;
                for (int ch = 0; ch < 3; ch++) px[i + ch] = (byte)(px[i + ch] * k);
            }
    }

}

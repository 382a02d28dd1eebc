/*
 * Checks the world map by what its window paints. Each window test asks XServer for a display and
 * skips without one, then has Shoot run the bench assembly in a child process that saves a PNG
 * into the instance's temporary folder. The tests then turn city positions from MapFiles into
 * pixels, and ShareOfColour says how much of a small block there has the expected colour.
 * IndexColour gives that colour for countries still painted from their index; Repainted lists the
 * ones the bench changes. One test instead compares two whole pictures pixel by pixel.
 */
using System.Numerics;
using Engine.WorldMap;
using Raylib_cs;
using Vka.Tests.Shared;

namespace Engine.Tests.WorldMap;

/// <summary>The map's showcase (every country painted from its index, markers, arced lines) in a real window.</summary>
[Trait("Category", "Window")]
public sealed class WorldMapWindowTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so each test gets its own folder and screenshot
    /// names need not differ between tests.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("worldmap-window").FullName;

    /// <summary>
    /// Deletes the screenshots too, also after a failed test; to look at one, copy it out before
    /// this runs.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, true);

    // The showcase's colour of a country index.
    private static (int R, int G, int B) IndexColour(int index) => (40 + index % 6 * 40, 40 + index / 6 % 6 * 40, 50 + index / 36 * 25);

    /// <summary>
    /// Ten capitals tie a colour to the right country, while the count of distinct colours covers
    /// the whole picture. Index 100, for instance, gives (200, 200, 100): 100 % 6 = 4, 16 % 6 = 4
    /// and 100 / 36 = 2. Neighbouring steps are 40 or 25 apart, far beyond the tolerance of 3 in
    /// ShareOfColour.
    /// </summary>
    [SkippableFact]
    public void EveryCountryIsPaintedFromItsIndex()
    {
        string? display = XServer.Display(out string reason);
        // Skip.If throws, so the code below runs only with a display; SkippableFact is what turns
        // the exception into a skipped test.
        Skip.If(display == null, reason);
        string shot = Shoot(display!, "map.png");

        var s = Screenshot.Read(shot);
        Assert.Equal((1920, 1080), (s.Width, s.Height));
        Assert.True(s.DistinctColours > 240, $"{s.DistinctColours} colours: not every country has its own");
        var misses = new List<string>();
        foreach (var (capital, code) in new[]
                 {
                     ("Ottawa", "CA"), ("Brasília", "BR"), ("Moscow", "RU"), ("Beijing", "CN"), ("Canberra", "AU"),
                     ("Nairobi", "KE"), ("Madrid", "ES"), ("Riyadh", "SA"), ("New Delhi", "IN"), ("Paris", "FR"),
                 })
        {
            var p = MapFiles.City(capital, code).Position;
            // Positions are fractions of the map measured from its centre, with Y growing
            // downwards: (0, 0) lands on pixel (960, 540) and (-0.5, -0.5) on the top left corner.
            var screen = new Vector2((p.X + 0.5f) * 1920, (p.Y + 0.5f) * 1080);
            double share = ShareOfColour(shot, screen, IndexColour(MapFiles.Country(code)), 0, 0, 1920, 1080);
            // At least 41 of the 81 pixels must match, which leaves room for markers and lines
            // over the capital. Misses are collected so that one run names each failing country.
            if (share < 0.5) misses.Add($"{capital}: {share:P0} of the pixels around it have {code}'s colour");
        }
        Assert.Empty(misses);
    }

    [SkippableFact]
    public void AHatchedCountryShowsItsStripesOverItsColour()
    {
        string? display = XServer.Display(out string reason);
        Skip.If(display == null, reason);
        string shot = Shoot(display!, "hatched.png");

        // The showcase lays white at alpha 90 over Australia, 1.5 pixels of every 8 along the
        // diagonals: a quarter of the pixels are striped, the rest keep the country's colour.
        var (r, g, b) = IndexColour(MapFiles.Country("AU"));
        // Blends white at alpha 90 over one channel: 40 becomes 40 + 215 * 90 / 255 = 115.9,
        // rounded to 116.
        static int Lit(int c) => (int)Math.Round(c + (255 - c) * 90 / 255.0);
        var p = MapFiles.City("Canberra", "AU").Position;
        // The block is moved 120 pixels left of Canberra and 80 up, because the last check needs
        // nearly all its pixels to be bare or striped country.
        var inland = new Vector2((p.X + 0.5f) * 1920 - 120, (p.Y + 0.5f) * 1080 - 80);
        double plain = ShareOfColour(shot, inland, (r, g, b), 0, 0, 1920, 1080);
        double striped = ShareOfColour(shot, inland, (Lit(r), Lit(g), Lit(b)), 0, 0, 1920, 1080);
        // Allows 13 to 28 striped pixels of 81: nine pixels are not a whole number of 8-pixel
        // periods, so the count depends on where the block falls.
        Assert.InRange(striped, 0.15, 0.35);
        // At most 4 pixels may have some other colour. The sum stays within 1.0 only if no pixel
        // matches both colours.
        Assert.InRange(plain + striped, 0.95, 1.0);
    }

    [SkippableFact]
    public void TheThumbnailShowsTheWholeMapInTheTopLeftCorner()
    {
        string? display = XServer.Display(out string reason);
        Skip.If(display == null, reason);
        string shot = Shoot(display!, "thumbnail.png", "--thumbnail");

        // Viewport (0.01, 0.01, 0.3, 0.3): pixels 19..595 x 11..335.
        var p = MapFiles.City("Brasília", "BR").Position;
        // The viewport in pixels: 0.01 * 1920 = 19.2 and 0.3 * 1920 = 576 across, 0.01 * 1080 =
        // 10.8 and 0.3 * 1080 = 324 down.
        var inThumbnail = new Vector2(19.2f + (p.X + 0.5f) * 576, 10.8f + (p.Y + 0.5f) * 324);
        Assert.True(ShareOfColour(shot, inThumbnail, IndexColour(MapFiles.Country("BR")), 19, 11, 576, 324) > 0.5);
        // A point well outside the viewport must show nothing but the background, all 81 pixels of
        // it, or the map has spilled out of its corner.
        Assert.Equal(1.0, ShareOfColour(shot, new Vector2(1200, 700), (16, 20, 28), 0, 0, 1920, 1080));
    }

    [SkippableFact]
    public void UiBoardsStandOnTheirCapitalsWithTheirCountdownPies()
    {
        string? display = XServer.Display(out string reason);
        Skip.If(display == null, reason);
        string shot = Shoot(display!, "boards.png", "--boards");

        // Each board's 60-pixel pie is centred 30 pixels above its capital and filled clockwise
        // from the left: a quarter fill covers the top-left quadrant, three quarters all but the bottom-left.
        var pie = (255, 140, 0);
        var misses = new List<string>();
        // Offsets are from the capital, so the pie's centre is (0, -30) and (-15, -45) is the
        // middle of its top left quadrant. A block there reaches 11 to 19 pixels from the centre
        // on both axes; its far corner is about 27 away, inside the radius of 30 and clear of the
        // quadrant's edges.
        foreach (var (capital, code, filled, empty) in new[]
                 {
                     ("Paris", "FR", new[] { (-15, -45), (15, -45), (15, -15) }, new[] { (-15, -15) }),
                     ("Brasília", "BR", new[] { (-15, -45) }, new[] { (15, -45), (15, -15), (-15, -15) }),
                 })
        {
            var p = MapFiles.City(capital, code).Position;
            var at = new Vector2((p.X + 0.5f) * 1920, (p.Y + 0.5f) * 1080);
            foreach (var (dx, dy) in filled)
                if (ShareOfColour(shot, at + new Vector2(dx, dy), pie, 0, 0, 1920, 1080) < 0.9) misses.Add($"{capital} ({dx}, {dy}) is not filled");
            foreach (var (dx, dy) in empty)
                if (ShareOfColour(shot, at + new Vector2(dx, dy), pie, 0, 0, 1920, 1080) > 0.1) misses.Add($"{capital} ({dx}, {dy}) is filled");
        }
        Assert.Empty(misses);
    }

    // The bench's repaint: five countries in new colours half-way through the frames.
    private static readonly (string Capital, string Code, (int, int, int) Colour)[] Repainted =
    {
        ("Paris", "FR", (250, 20, 200)), ("Brasília", "BR", (20, 250, 240)), ("Canberra", "AU", (240, 240, 20)),
        ("New Delhi", "IN", (250, 120, 10)), ("Ottawa", "CA", (130, 20, 250)),
    };

    /// <summary>
    /// Countries the repaint leaves alone. Their expected colour is still IndexColour, so a repaint
    /// that touches the wrong country shows up here.
    /// </summary>
    private static readonly (string Capital, string Code)[] Kept = { ("Moscow", "RU"), ("Beijing", "CN"), ("Nairobi", "KE") };

    [SkippableFact]
    public void RepaintedCountriesShowTheirNewColoursAndTheOthersKeepTheirs()
    {
        string? display = XServer.Display(out string reason);
        Skip.If(display == null, reason);
        string shot = Shoot(display!, "repaint.png", "--repaint");

        var misses = new List<string>();
        foreach (var (capital, code, colour) in Repainted.Concat(Kept.Select(k => (k.Capital, k.Code, IndexColour(MapFiles.Country(k.Code))))))
        {
            var p = MapFiles.City(capital, code).Position;
            var screen = new Vector2((p.X + 0.5f) * 1920, (p.Y + 0.5f) * 1080);
            double share = ShareOfColour(shot, screen, colour, 0, 0, 1920, 1080);
            if (share < 0.5) misses.Add($"{capital}: {share:P0} of the pixels around it have {code}'s colour {colour}");
        }
        Assert.Empty(misses);
    }

    [SkippableFact]
    public void TheThumbnailCameraShowsTheColoursOfTheMainView()
    {
        string? display = XServer.Display(out string reason);
        Skip.If(display == null, reason);
        string shot = Shoot(display!, "thumbnail-camera.png", "--thumbnail-camera", "--repaint");

        // The thumbnail camera's viewport (0.01, 0.01, 0.3, 0.3) shows the whole map: pixels 19..595 x 11..335.
        var misses = new List<string>();
        // France is a few pixels in the thumbnail, under markers; Ottawa lies under the thumbnail in the main view.
        foreach (var (capital, code, colour) in Repainted.Where(r => r.Code is not ("CA" or "FR")).Concat(Kept.Select(k => (k.Capital, k.Code, IndexColour(MapFiles.Country(k.Code))))))
        {
            var p = MapFiles.City(capital, code).Position;
            var main = new Vector2((p.X + 0.5f) * 1920, (p.Y + 0.5f) * 1080);
            var thumbnail = new Vector2(19.2f + (p.X + 0.5f) * 576, 10.8f + (p.Y + 0.5f) * 324);
            if (ShareOfColour(shot, main, colour, 0, 0, 1920, 1080) < 0.5) misses.Add($"{capital} in the main view");
            // One thumbnail pixel stands for 3.3 pixels of the main view, so the block spans about
            // 30 of those and takes in more borders and neighbours; hence 0.3 here against 0.5
            // above.
            if (ShareOfColour(shot, thumbnail, colour, 19, 11, 576, 324) < 0.3) misses.Add($"{capital} in the thumbnail");
        }
        Assert.Empty(misses);
    }

    [SkippableFact]
    public void CountriesRepaintedOverTheKeptLayerLookAsIfTheWholeMapWereDrawnAnew()
    {
        string? display = XServer.Display(out string reason);
        Skip.If(display == null, reason);
        // With two frames the five countries are painted before the first; with eight, over the layers both cameras keep.
        string whole = Shoot(display!, "whole.png", "--bare", "--thumbnail-camera", "--repaint", "--frames", "2");
        // Shoot puts its own "--frames 5" before these arguments, so the test relies on the bench
        // taking the later value.
        string patched = Shoot(display!, "patched.png", "--bare", "--thumbnail-camera", "--repaint", "--frames", "8");
        Assert.Equal(0, DifferentPixels(whole, patched));
    }

    /// <summary>
    /// Compares the colours exactly, alpha included, with none of the tolerance of ShareOfColour.
    /// </summary>
    private static unsafe int DifferentPixels(string a, string b)
    {
        var x = Raylib.LoadImage(a);
        var y = Raylib.LoadImage(b);
        try
        {
            // Sizes come first, since the loops use the first image's bounds to read both. The
            // finally block frees the unmanaged images even when this assertion throws.
            Assert.Equal((x.Width, x.Height), (y.Width, y.Height));
            int different = 0;
            for (int j = 0; j < x.Height; j++)
                for (int i = 0; i < x.Width; i++)
                    if (!Raylib.GetImageColor(x, i, j).Equals(Raylib.GetImageColor(y, i, j))) different++;
            return different;
        }
        finally
        {
            Raylib.UnloadImage(x);
            Raylib.UnloadImage(y);
        }
    }

    /// <summary>
    /// Extra arguments follow the defaults. The 60 seconds hold for one start of the child, and
    /// RunAssembly may start it again when the display refuses it.
    /// </summary>
    private string Shoot(string display, string name, params string[] extra)
    {
        string shot = Path.Combine(folder, name);
        var run = GameProcess.RunAssembly(BenchAssembly(), display, TimeSpan.FromSeconds(60),
            new[] { "--screenshot", shot, "--frames", "5" }.Concat(extra));
        Assert.False(run.TimedOut, "the map window did not close");
        // A timed-out run also carries a nonzero exit code, so the check above must come first to
        // give the right message. The file is checked as well, because the tests read it straight
        // away.
        Assert.True(run.ExitCode == 0 && File.Exists(shot), $"exit code {run.ExitCode}: {run.Output}");
        return shot;
    }

    /// <summary>
    /// Climbs from the test's output folder to the one holding Vka.slnx, then picks the bench build
    /// of the same configuration. Nothing here builds the bench, so it must exist already.
    /// </summary>
    private static string BenchAssembly()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Vka.slnx"))) dir = dir.Parent;
        Assert.NotNull(dir);
        string config = AppContext.BaseDirectory.Contains("/Release/", StringComparison.Ordinal) ? "Release" : "Debug";
        return Path.Combine(dir.FullName, "bench", "WorldMap.Bench", "bin", config, "net10.0", "WorldMap.Bench.dll");
    }

    // The share of a 9x9 block around a point (kept inside a box) that has a colour (±3 per channel).
    private static unsafe double ShareOfColour(string path, Vector2 centre, (int R, int G, int B) colour, int x0, int y0, int w, int h)
    {
        var image = Raylib.LoadImage(path);
        try
        {
            int hits = 0, total = 0;
            for (int dy = -4; dy <= 4; dy++)
                for (int dx = -4; dx <= 4; dx++)
                {
                    // Near an edge the clamp reads the border pixel again instead of leaving the
                    // box: with the centre at x = 2 in the full window, dx = -4, -3 and -2 all
                    // read x = 0. The total thus stays 81.
                    int x = Math.Clamp((int)centre.X + dx, x0, x0 + w - 1), y = Math.Clamp((int)centre.Y + dy, y0, y0 + h - 1);
                    var c = Raylib.GetImageColor(image, x, y);
                    total++;
                    if (Math.Abs(c.R - colour.R) <= 3 && Math.Abs(c.G - colour.G) <= 3 && Math.Abs(c.B - colour.B) <= 3) hits++;
                }
            return hits / (double)total;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}

/*
 * Generates the whole portrait set in one run. Main builds the specs first, clears out old
 * pictures, then draws each spec on a large canvas, shrinks it and saves it under its index. The
 * same list goes to ToJson, so data and pictures share their indexes and attributes. The shrunken
 * pictures stay in memory for an optional contact sheet, and FallbackDrawer paints the picture for
 * a missing portrait.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using Raylib_cs;

namespace Portraits;

/// <summary>
/// Writes Data/portraits.json, SuspectImages/AI/&lt;index&gt;.png and the fallback picture
/// SuspectImages/Podejrzani_0001_2.png under a content folder.
/// Usage: dotnet run --project tools/portraits -- CONTENT_DIR [--sheet FILE.png [--sheet-first I] [--sheet-count N] [--sheet-scale K]]
/// </summary>
public static class Program
{
    public const ulong Seed = 20261230;
    /// <summary>
    /// Makes ten rounds of the 12-entry Cycle, so each gender gets 40 white, 30 black, 30 asian, 10
    /// hispanic and 10 other. A number that is not a multiple of 12 would shift these proportions.
    /// </summary>
    public const int PerGender = 120;
    public const int Supersample = 4;

    // One cycle of main ethnicities: the game draws white, black and asian faces for generated
    // persons; hispanic and other are there for hand-made persons.
    private static readonly Ethnicity[] Cycle =
    {
        Ethnicity.White, Ethnicity.Black, Ethnicity.Asian, Ethnicity.White, Ethnicity.Hispanic, Ethnicity.Black,
        Ethnicity.White, Ethnicity.Asian, Ethnicity.Other, Ethnicity.Black, Ethnicity.White, Ethnicity.Asian,
    };

    public static int Main(string[] args)
    {
        if (args.Length < 1)
        {
            Console.Error.WriteLine("usage: Portraits CONTENT_DIR [--sheet FILE.png [--sheet-first I] [--sheet-count N] [--sheet-scale K]]");
            return 2;
        }
        string root = args[0];
        string? sheet = null;
        int sheetCount = 48, sheetFirst = 0, sheetScale = 1;
        // Stopping one short means args[i + 1] exists, so an option in last place is ignored. If
        // an option is repeated the last value wins, and a number that does not parse throws.
        for (int i = 1; i < args.Length - 1; i++)
        {
            if (args[i] == "--sheet") sheet = args[i + 1];
            if (args[i] == "--sheet-count") sheetCount = int.Parse(args[i + 1], CultureInfo.InvariantCulture);
            if (args[i] == "--sheet-first") sheetFirst = int.Parse(args[i + 1], CultureInfo.InvariantCulture);
            if (args[i] == "--sheet-scale") sheetScale = int.Parse(args[i + 1], CultureInfo.InvariantCulture);
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);

        var specs = new List<PortraitSpec>();
        // Specs alternate male and female with indexes from 1 to 240, and the two of a pair share
        // one Cycle entry.
        for (int k = 0; k < PerGender; k++)
            foreach (bool female in new[] { false, true })
                specs.Add(SpecGenerator.Create(specs.Count + 1, female, Cycle[k % Cycle.Length], Seed));

        string aiDir = Path.Combine(root, "SuspectImages", "AI");
        Directory.CreateDirectory(aiDir);
        // Clears the PNG files in this folder, so that pictures with an index no longer used do
        // not linger.
        foreach (var old in Directory.GetFiles(aiDir, "*.png")) File.Delete(old);
        var small = new List<Canvas>();
        foreach (var spec in specs)
        {
            var big = new Canvas(FaceDrawer.Size, FaceDrawer.Size);
            new FaceDrawer(spec, big).Draw();
            var img = big.Downsample(Supersample);
            PngFile.Export(img, Path.Combine(aiDir, spec.Index.ToString(CultureInfo.InvariantCulture) + ".png"));
            small.Add(img);
        }
        var fallback = new Canvas(FaceDrawer.Size, FaceDrawer.Size);
        FallbackDrawer.Draw(fallback);
        PngFile.Export(fallback.Downsample(Supersample), Path.Combine(root, "SuspectImages", "Podejrzani_0001_2.png"));

        Directory.CreateDirectory(Path.Combine(root, "Data"));
        // Passing false leaves out the byte order mark.
        File.WriteAllText(Path.Combine(root, "Data", "portraits.json"), ToJson(specs), new UTF8Encoding(false));
        if (sheet != null) PngFile.Export(ContactSheet(small.Skip(sheetFirst).Take(sheetCount).Select(t => t.Upscale(sheetScale)).ToList()), sheet);
        Console.WriteLine($"{specs.Count} portraits written to {root}");
        return 0;
    }

    private static string ToJson(List<PortraitSpec> specs)
    {
        // Turns 35 into 0.35, 50 into 0.5 and 100 into 1.0; the invariant culture keeps the
        // decimal point that JSON needs.
        static string F(int hundredths) => (hundredths / 100.0).ToString("0.0#", CultureInfo.InvariantCulture);
        var sb = new StringBuilder("{\n  \"portraits\": [\n");
        for (int i = 0; i < specs.Count; i++)
        {
            var p = specs[i];
            int[] sh = p.Shares;
            sb.Append(CultureInfo.InvariantCulture,
                $"    {{ \"index\": {p.Index}, \"gender\": \"{(p.Female ? "F" : "M")}\", \"asian\": {F(sh[(int)Ethnicity.Asian])}, " +
                $"\"hispanic\": {F(sh[(int)Ethnicity.Hispanic])}, \"other\": {F(sh[(int)Ethnicity.Other])}, " +
                $"\"black\": {F(sh[(int)Ethnicity.Black])}, \"white\": {F(sh[(int)Ethnicity.White])}, \"age\": {p.Age} }}");
            // JSON allows no comma after the last entry.
            sb.Append(i + 1 < specs.Count ? ",\n" : "\n");
        }
        return sb.Append("  ]\n}\n").ToString();
    }

    private static Canvas ContactSheet(List<Canvas> tiles)
    {
        const int cols = 8, gap = 4;
        // Needs at least one tile, and takes the width of the first for the whole grid. The row
        // count rounds up: 48 tiles give 6 rows, 49 give 7.
        int tile = tiles[0].Width, rows = (tiles.Count + cols - 1) / cols;
        var sheet = new Canvas(cols * (tile + gap) + gap, rows * (tile + gap) + gap);
        sheet.Clear(Rgb.Of(40, 40, 40));
        // Rows fill from left to right: tile 10 lands in column 2 of row 1, both counted from 0.
        for (int i = 0; i < tiles.Count; i++)
            sheet.Blit(tiles[i], gap + i % cols * (tile + gap), gap + i / cols * (tile + gap));
        return sheet;
    }

}

/// <summary>The picture shown when a portrait is missing: a grey silhouette with a question mark.</summary>
public static class FallbackDrawer
{
    public static void Draw(Canvas c)
    {
        var bg = Rgb.Of(168, 172, 178);
        var shape = Rgb.Of(96, 100, 108);
        c.Clear(bg);
        var left = Shapes.Bezier(new Vector2(6, 516), new Vector2(14, 452), new Vector2(70, 410), new Vector2(200, 396));
        c.Fill(Shapes.Join(left, Shapes.MirrorX(left, 256)), shape);
        // The neck overlaps both shoulders and head in the same colour, so the three shapes merge
        // into one silhouette.
        c.FillRect(212, 300, 300, 410, shape);
        c.Fill(Shapes.Ellipse(new Vector2(256, 226), 106, 136, 64), shape);
        var mark = Rgb.Of(222, 224, 228);
        // The arc runs from the left over the top to the lower right, and joining the stem points
        // to it makes the hook a single stroke. The dot follows on its own.
        c.Stroke(Shapes.Join(Shapes.Arc(new Vector2(256, 200), 38, 38, Math.PI * 1.05, Math.PI * 2.3, 20),
            new[] { new Vector2(256, 262), new Vector2(256, 282) }), 22, mark);
        c.Circle(new Vector2(256, 322), 14, mark);
    }
}

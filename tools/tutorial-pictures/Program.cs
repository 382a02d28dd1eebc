using System.Globalization;
using Raylib_cs;

namespace TutorialPictures;

/// <summary>
/// Cuts one hint picture out of a screenshot: the screenshot is scaled to 1920x1080, the
/// rectangle (in those units) is cut out and shrunk to fit 780x320.
/// Usage: TutorialPictures SCREENSHOT.png OUT.png X Y WIDTH HEIGHT
/// </summary>
public static class Program
{
    private const int MaxWidth = 780, MaxHeight = 320;

    public static int Main(string[] args)
    {
        if (args.Length != 6 || !TryNumbers(args[2..], out var r))
        {
            Console.Error.WriteLine("usage: TutorialPictures SCREENSHOT.png OUT.png X Y WIDTH HEIGHT");
            return 2;
        }
        if (!File.Exists(args[0]))
        {
            Console.Error.WriteLine($"no screenshot {args[0]}");
            return 1;
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var image = Raylib.LoadImage(args[0]);
        Raylib.ImageResize(ref image, 1920, 1080);
        Raylib.ImageCrop(ref image, new Rectangle(r[0], r[1], r[2], r[3]));
        float scale = Math.Min(1f, Math.Min((float)MaxWidth / r[2], (float)MaxHeight / r[3]));
        Raylib.ImageResize(ref image, (int)Math.Round(r[2] * scale), (int)Math.Round(r[3] * scale));
        bool ok = Raylib.ExportImage(image, args[1]);
        Raylib.UnloadImage(image);
        if (!ok) Console.Error.WriteLine($"cannot write {args[1]}");
        return ok ? 0 : 1;
    }

    private static bool TryNumbers(string[] s, out int[] values)
    {
        values = new int[s.Length];
        for (int i = 0; i < s.Length; i++)
            if (!int.TryParse(s[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out values[i]) || values[i] < 0) return false;
        return values[2] > 0 && values[3] > 0 && values[0] + values[2] <= 1920 && values[1] + values[3] <= 1080;
    }
}

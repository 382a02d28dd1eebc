/*
 * Reads saved screenshots through Raylib, either as statistics over the whole picture or as
 * colours at chosen points. Both methods hold two unmanaged blocks, the image and its colour
 * array, and release them in nested finally blocks, so their results must be plain managed values.
 */
using Raylib_cs;

namespace Vka.Tests.Shared;

/// <summary>Pixel statistics of a saved screenshot.</summary>
public sealed record Screenshot(int Width, int Height, int DistinctColours, double BrightShare)
{
    /// <summary>Reads a PNG; bright means a luminance above 180 of 255.</summary>
    public static unsafe Screenshot Read(string path)
    {
        var image = Raylib.LoadImage(path);
        try
        {
            // Raylib reports a failed load by an empty image, not an exception; the check also
            // keeps the division by n below from meeting zero.
            if (image.Width == 0) throw new InvalidDataException("not a readable image: " + path);
            var colours = Raylib.LoadImageColors(image);
            try
            {
                int n = image.Width * image.Height;
                var distinct = new HashSet<int>();
                int bright = 0;
                for (int i = 0; i < n; i++)
                {
                    var c = colours[i];
                    // Packs the channels into 24 bits without alpha, so (1, 2, 3) becomes
                    // 0x010203.
                    distinct.Add(c.R << 16 | c.G << 8 | c.B);
                    if (0.299 * c.R + 0.587 * c.G + 0.114 * c.B > 180) bright++;
                }
                return new Screenshot(image.Width, image.Height, distinct.Count, bright / (double)n);
            }
            finally
            {
                Raylib.UnloadImageColors(colours);
            }
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>The colours of a PNG at window points (x, y from the top left).</summary>
    public static unsafe List<(byte R, byte G, byte B)> PixelsAt(string path, params (int X, int Y)[] points)
    {
        var image = Raylib.LoadImage(path);
        try
        {
            if (image.Width == 0) throw new InvalidDataException("not a readable image: " + path);
            var colours = Raylib.LoadImageColors(image);
            try
            {
                // Colours lie row by row, hence y * width + x; points outside are moved to the
                // nearest edge. ToList must run inside the try, as a lazy query would read the
                // array after its release.
                return points.Select(p => colours[Math.Clamp(p.Y, 0, image.Height - 1) * image.Width + Math.Clamp(p.X, 0, image.Width - 1)])
                    .Select(c => (c.R, c.G, c.B)).ToList();
            }
            finally
            {
                Raylib.UnloadImageColors(colours);
            }
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}

/*
 * Hands the canvas pixels to Raylib by pointer and turns a failed export into an IOException.
 */
using Raylib_cs;

namespace Portraits;

/// <summary>Writes a canvas as a PNG file.</summary>
public static class PngFile
{
    public static unsafe void Export(Canvas canvas, string path)
    {
        // The array must stay pinned until ExportImage returns, because native code reads it
        // through a raw pointer.
        fixed (byte* data = canvas.Pixels)
        {
            var image = new Image
            {
                Data = data,
                Width = canvas.Width,
                Height = canvas.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8,
            };
            if (!Raylib.ExportImage(image, path)) throw new IOException($"could not write {path}");
        }
    }
}

/*
 * Keeps a picture as three floats per pixel and paints by mixing a colour in by the share of the
 * pixel it covers. Fill, Segment and Disc end in Blend and paint over what is there, so the
 * caller's order matters. Coordinates are pixels with y downwards, and pixel (x, y) has its centre
 * half a pixel further on each axis. Save reduces the result to a palette and writes the PNG
 * chunks itself, leaving the compression to ZLibStream.
 */
using System.IO.Compression;

namespace CityMaps;

/// <summary>An RGB picture with coverage-blended discs, thick segments and per-pixel fills; saved as PNG.</summary>
public sealed class Raster(int width, int height)
{
    private readonly float[] px = new float[width * height * 3];

    public int Width => width;
    public int Height => height;

    /// <summary>
    /// Tests sub * sub points spread over the pixel and takes the share inside as opacity: one hit
    /// of four at sub = 2 blends a quarter.
    /// </summary>
    public void Fill(Func<double, double, bool> inside, (int R, int G, int B) c, int sub = 3)
    {
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                int hits = 0;
                for (int i = 0; i < sub; i++)
                    for (int j = 0; j < sub; j++)
                        if (inside(x + (i + 0.5) / sub, y + (j + 0.5) / sub)) hits++;
                if (hits > 0) Blend(x, y, c, hits / (float)(sub * sub));
            }
    }

    /// <summary>A segment of a width (pixels) with round ends.</summary>
    public void Segment(double ax, double ay, double bx, double by, double w, (int R, int G, int B) c)
    {
        // The extra pixel takes in the soft rim. The box is clipped to the picture, so a segment
        // wholly outside paints nothing.
        double h = w / 2 + 1;
        int x0 = Math.Max(0, (int)Math.Floor(Math.Min(ax, bx) - h)), x1 = Math.Min(width - 1, (int)Math.Ceiling(Math.Max(ax, bx) + h));
        int y0 = Math.Max(0, (int)Math.Floor(Math.Min(ay, by) - h)), y1 = Math.Min(height - 1, (int)Math.Ceiling(Math.Max(ay, by) + h));
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
            {
                double d = Roads.SegmentDistance(x + 0.5, y + 0.5, ax, ay, bx, by);
                // Opacity falls from 1 to 0 over one pixel: at w = 6.5 it is full up to 2.75 from
                // the axis, half at 3.25 and gone at 3.75.
                double cover = Math.Clamp(w / 2 - d + 0.5, 0, 1);
                if (cover > 0) Blend(x, y, c, (float)cover);
            }
    }

    public void Disc(double cx, double cy, double r, (int R, int G, int B) c) => Segment(cx, cy, cx, cy, 2 * r, c);

    private void Blend(int x, int y, (int R, int G, int B) c, float a)
    {
        int i = (y * width + x) * 3;
        px[i] += (c.R - px[i]) * a;
        px[i + 1] += (c.G - px[i + 1]) * a;
        px[i + 2] += (c.B - px[i + 2]) * a;
    }

    /// <summary>Saves as an indexed PNG: the 256 commonest colours (edges blend few pairs of flat colours).</summary>
    public void Save(string path)
    {
        var rgb = new int[width * height];
        var counts = new Dictionary<int, int>();
        for (int i = 0; i < rgb.Length; i++)
        {
            int c = (Channel(px[i * 3]) << 16) | (Channel(px[i * 3 + 1]) << 8) | Channel(px[i * 3 + 2]);
            rgb[i] = c;
            counts[c] = counts.GetValueOrDefault(c) + 1;
        }
        // Ties in count are settled by colour value, so equal pictures give equal palettes; 256
        // entries are as many as a byte can index.
        var palette = counts.OrderByDescending(p => p.Value).ThenBy(p => p.Key).Take(256).Select(p => p.Key).ToArray();
        var index = new Dictionary<int, byte>();
        for (int i = 0; i < palette.Length; i++) index[palette[i]] = (byte)i;
        // A colour outside the palette takes the entry at the least squared RGB distance; storing
        // the answer in index means each such colour is searched for once.
        byte Nearest(int c)
        {
            if (index.TryGetValue(c, out byte k)) return k;
            int best = 0, bestD = int.MaxValue;
            for (int i = 0; i < palette.Length; i++)
            {
                int dr = ((c >> 16) & 255) - ((palette[i] >> 16) & 255), dg = ((c >> 8) & 255) - ((palette[i] >> 8) & 255), db = (c & 255) - (palette[i] & 255);
                int d = dr * dr + dg * dg + db * db;
                if (d < bestD) (best, bestD) = (i, d);
            }
            index[c] = (byte)best;
            return (byte)best;
        }
        using var file = File.Create(path);
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        var header = new byte[13];
        BigEndian(header, 0, (uint)width);
        BigEndian(header, 4, (uint)height);
        // Eight bits per index and colour type 3, a palette; the last three bytes stay 0 for the
        // standard compression and filter methods and no interlacing.
        header[8] = 8;
        header[9] = 3;
        Chunk(file, "IHDR", header);
        var plte = new byte[palette.Length * 3];
        for (int i = 0; i < palette.Length; i++)
        {
            plte[i * 3] = (byte)(palette[i] >> 16);
            plte[i * 3 + 1] = (byte)(palette[i] >> 8);
            plte[i * 3 + 2] = (byte)palette[i];
        }
        Chunk(file, "PLTE", plte);
        using var raw = new MemoryStream();
        // The inner block closes the compressor, which writes its last bytes, before raw is read;
        // the true keeps raw open after that.
        using (var z = new ZLibStream(raw, CompressionLevel.SmallestSize, true))
        {
            var row = new byte[width + 1];
            for (int y = 0; y < height; y++)
            {
                row[0] = 0;
                for (int x = 0; x < width; x++) row[x + 1] = Nearest(rgb[y * width + x]);
                z.Write(row);
            }
        }
        Chunk(file, "IDAT", raw.ToArray());
        Chunk(file, "IEND", []);
    }

    private static int Channel(float v) => Math.Clamp((int)Math.Round(v), 0, 255);

    /// <summary>
    /// The length counts the data alone, while the checksum covers type and data, hence the joined
    /// body.
    /// </summary>
    private static void Chunk(Stream s, string type, byte[] data)
    {
        var len = new byte[4];
        BigEndian(len, 0, (uint)data.Length);
        s.Write(len);
        var body = new byte[4 + data.Length];
        for (int i = 0; i < 4; i++) body[i] = (byte)type[i];
        data.CopyTo(body, 4);
        s.Write(body);
        var crc = new byte[4];
        BigEndian(crc, 0, Crc(body));
        s.Write(crc);
    }

    private static void BigEndian(byte[] b, int at, uint v)
    {
        b[at] = (byte)(v >> 24);
        b[at + 1] = (byte)(v >> 16);
        b[at + 2] = (byte)(v >> 8);
        b[at + 3] = (byte)v;
    }

    private static readonly uint[] CrcTable = Enumerable.Range(0, 256).Select(n =>
    {
        uint c = (uint)n;
        for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
        return c;
    }).ToArray();

    /// <summary>
    /// The CRC-32 that PNG asks for: start from all ones, take one table step per byte, invert at
    /// the end.
    /// </summary>
    private static uint Crc(byte[] data)
    {
        uint c = 0xFFFFFFFFu;
        foreach (byte b in data) c = CrcTable[(c ^ b) & 0xFF] ^ (c >> 8);
        return c ^ 0xFFFFFFFFu;
    }
}

using System.IO.Compression;

namespace CityMaps;

/// <summary>An RGB picture with coverage-blended discs, thick segments and per-pixel fills; saved as PNG.</summary>
public sealed class Raster(int width, int height)
{
    private readonly float[] px = new float[width * height * 3];

    public int Width => width;
    public int Height => height;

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
        double h = w / 2 + 1;
        int x0 = Math.Max(0, (int)Math.Floor(Math.Min(ax, bx) - h)), x1 = Math.Min(width - 1, (int)Math.Ceiling(Math.Max(ax, bx) + h));
        int y0 = Math.Max(0, (int)Math.Floor(Math.Min(ay, by) - h)), y1 = Math.Min(height - 1, (int)Math.Ceiling(Math.Max(ay, by) + h));
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
            {
                double d = Roads.SegmentDistance(x + 0.5, y + 0.5, ax, ay, bx, by);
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

    public void Save(string path)
    {
        using var file = File.Create(path);
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        var header = new byte[13];
        BigEndian(header, 0, (uint)width);
        BigEndian(header, 4, (uint)height);
        header[8] = 8;
        header[9] = 2;
        Chunk(file, "IHDR", header);
        using var raw = new MemoryStream();
        using (var z = new ZLibStream(raw, CompressionLevel.SmallestSize, true))
        {
            var prev = new byte[width * 3];
            var row = new byte[width * 3];
            var filtered = new byte[width * 3 + 1];
            for (int y = 0; y < height; y++)
            {
                for (int i = 0; i < row.Length; i++) row[i] = (byte)Math.Clamp((int)Math.Round(px[y * width * 3 + i]), 0, 255);
                // The "up" filter: flat plans repeat from row to row.
                filtered[0] = 2;
                for (int i = 0; i < row.Length; i++) filtered[i + 1] = (byte)(row[i] - prev[i]);
                z.Write(filtered);
                (prev, row) = (row, prev);
            }
        }
        Chunk(file, "IDAT", raw.ToArray());
        Chunk(file, "IEND", []);
    }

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

    private static uint Crc(byte[] data)
    {
        uint c = 0xFFFFFFFFu;
        foreach (byte b in data) c = CrcTable[(c ^ b) & 0xFF] ^ (c >> 8);
        return c ^ 0xFFFFFFFFu;
    }
}

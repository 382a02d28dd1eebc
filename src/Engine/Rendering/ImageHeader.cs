/*
 * Reads at most the first 64 KiB of an image and takes its size from a PNG's fixed header fields
 * or from the first JPEG frame header found there, and throws when neither gives one.
 */
using System.Buffers.Binary;

namespace Engine.Rendering;

/// <summary>Reads the pixel size of a PNG or JPEG file without decoding it.</summary>
public static class ImageHeader
{
    /// <summary>Width and height; InvalidDataException for anything else.</summary>
    public static (int Width, int Height) ReadSize(string path)
    {
        byte[] head = new byte[64 * 1024];
        int n;
        using (var f = File.OpenRead(path)) n = f.Read(head, 0, head.Length);
        var d = head.AsSpan(0, n);
        if (n >= 24 && d[..8].SequenceEqual(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 }))
            return ((int)BinaryPrimitives.ReadUInt32BigEndian(d[16..]), (int)BinaryPrimitives.ReadUInt32BigEndian(d[20..]));
        if (n >= 4 && d[0] == 0xFF && d[1] == 0xD8)
        {
            int i = 2;
            while (i + 9 < n)
            {
                if (d[i] != 0xFF) { i++; continue; }
                byte marker = d[i + 1];
                int len = BinaryPrimitives.ReadUInt16BigEndian(d[(i + 2)..]);
                // C4, C8 and CC lie in this range but are not frame headers; in a frame header the
                // height comes before the width.
                if (marker is >= 0xC0 and <= 0xCF and not 0xC4 and not 0xC8 and not 0xCC)
                    return (BinaryPrimitives.ReadUInt16BigEndian(d[(i + 7)..]), BinaryPrimitives.ReadUInt16BigEndian(d[(i + 5)..]));
                // The length counts its own two bytes but not the marker's two, so a segment of
                // length 16 moves i on by 18.
                i += 2 + len;
            }
        }
        throw new InvalidDataException($"{Path.GetFileName(path)}: not a PNG or JPEG image");
    }
}

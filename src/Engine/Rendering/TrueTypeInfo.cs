/*
 * Turns the bytes of a TrueType file into lookups from character to glyph index and from glyph
 * index to advance, plus the font-wide metrics. Read runs the constructor, which locates the
 * tables, copies the metrics and lets ReadCmap fill glyphOf from the one subtable it prefers.
 * Offsets from the file are followed without checks of their own; a read outside the array throws,
 * and Read reports that as InvalidDataException. Nothing changes after construction.
 */
using System.Buffers.Binary;

namespace Engine.Rendering;

/// <summary>
/// What text layout needs from a TrueType file: which characters it has, their advances,
/// and the vertical metrics. Read from the cmap, head, hhea and hmtx tables.
/// </summary>
public sealed class TrueTypeInfo
{
    /// <summary>
    /// Glyph 0 means a missing character and is not stored by either cmap reader.
    /// </summary>
    private readonly Dictionary<int, ushort> glyphOf = new();
    /// <summary>
    /// Indexed by glyph, in font units; it can be shorter than the font's glyph count, which
    /// Advance allows for.
    /// </summary>
    private readonly ushort[] advances;

    private TrueTypeInfo(byte[] data, string name)
    {
        Name = name;
        var tables = ReadTableDirectory(data);
        var head = Table(tables, "head", name);
        var hhea = Table(tables, "hhea", name);
        var hmtx = Table(tables, "hmtx", name);
        var cmap = Table(tables, "cmap", name);
        UnitsPerEm = U16(data, head + 18);
        // Font units are scaled by dividing by this value, so zero is unusable.
        if (UnitsPerEm == 0) throw new InvalidDataException($"{name}: unitsPerEm is 0");
        Ascent = I16(data, hhea + 4);
        Descent = I16(data, hhea + 6);
        LineGap = I16(data, hhea + 8);
        int metrics = U16(data, hhea + 34);
        advances = new ushort[metrics];
        // A metric record is four bytes, the advance and then the side bearing, which is skipped.
        for (int i = 0; i < metrics; i++) advances[i] = U16(data, hmtx + i * 4);
        ReadCmap(data, cmap);
        // Reached when the cmap has no Unicode subtable in format 4 or 12, or only empty ones.
        if (glyphOf.Count == 0) throw new InvalidDataException($"{name}: no usable character map");
    }

    /// <summary>The file name it was read from.</summary>
    public string Name { get; }
    public int UnitsPerEm { get; }
    public int Ascent { get; }
    /// <summary>Below the baseline, negative.</summary>
    public int Descent { get; }
    public int LineGap { get; }
    /// <summary>How many characters it maps.</summary>
    public int CharacterCount => glyphOf.Count;

    /// <summary>Reads a TrueType file; InvalidDataException when it is not one.</summary>
    public static TrueTypeInfo Read(byte[] data, string name)
    {
        // An offset past the end, or one that turns negative in the cast to int, makes the span
        // reads throw, so callers see one exception type for a broken file.
        try { return new TrueTypeInfo(data, name); }
        catch (IndexOutOfRangeException) { throw new InvalidDataException($"{name}: truncated font file"); }
        catch (ArgumentOutOfRangeException) { throw new InvalidDataException($"{name}: truncated font file"); }
    }

    public bool HasGlyph(int codepoint) => glyphOf.TryGetValue(codepoint, out var g) && g != 0;

    /// <summary>The advance of a character in font units (0 when it is missing).</summary>
    public int Advance(int codepoint)
    {
        if (!glyphOf.TryGetValue(codepoint, out var g) || advances.Length == 0) return 0;
        // Glyphs beyond the last record share its advance, as the format lays down: with 3
        // records, glyph 7 uses index 2. An empty array was ruled out above, where the index would
        // be -1.
        return advances[Math.Min(g, advances.Length - 1)];
    }

    public IEnumerable<int> Codepoints => glyphOf.Keys;

    private static Dictionary<string, int> ReadTableDirectory(byte[] d)
    {
        int count = U16(d, 4);
        var tables = new Dictionary<string, int>();
        for (int i = 0; i < count; i++)
        {
            // A 12-byte header precedes 16-byte records, so the third record starts at 44. If a
            // tag repeats, the later record wins.
            int rec = 12 + i * 16;
            string tag = System.Text.Encoding.ASCII.GetString(d, rec, 4);
            tables[tag] = (int)BinaryPrimitives.ReadUInt32BigEndian(d.AsSpan(rec + 8));
        }
        return tables;
    }

    private static int Table(Dictionary<string, int> t, string tag, string name) =>
        t.TryGetValue(tag, out int o) ? o : throw new InvalidDataException($"{name}: no '{tag}' table");

    private void ReadCmap(byte[] d, int cmap)
    {
        int count = U16(d, cmap + 2);
        int best = -1, bestFormat = 0;
        for (int i = 0; i < count; i++)
        {
            int rec = cmap + 4 + i * 8;
            int platform = U16(d, rec), encoding = U16(d, rec + 2);
            // Subtable offsets count from the start of the cmap table, not of the file.
            int offset = cmap + (int)BinaryPrimitives.ReadUInt32BigEndian(d.AsSpan(rec + 4));
            int format = U16(d, offset);
            bool unicode = platform == 0 || (platform == 3 && encoding is 1 or 10);
            if (!unicode) continue;
            // Format 12 replaces format 4 in whichever order they come, because it can map
            // characters above 0xFFFF. Within one format the first subtable is kept.
            if (format == 12 && bestFormat != 12) { best = offset; bestFormat = 12; }
            else if (format == 4 && bestFormat == 0) { best = offset; bestFormat = 4; }
        }
        if (bestFormat == 12) ReadFormat12(d, best);
        else if (bestFormat == 4) ReadFormat4(d, best);
    }

    private void ReadFormat4(byte[] d, int t)
    {
        int segX2 = U16(d, t + 6);
        // Four parallel arrays of segX2 bytes each, with two padding bytes after the first. With t
        // = 0 and segX2 = 8 they start at 14, 24, 32 and 40.
        int ends = t + 14, starts = ends + segX2 + 2, deltas = starts + segX2, ranges = deltas + segX2;
        for (int s = 0; s < segX2 / 2; s++)
        {
            int end = U16(d, ends + s * 2), start = U16(d, starts + s * 2);
            int delta = I16(d, deltas + s * 2), rangeAt = ranges + s * 2, range = U16(d, rangeAt);
            // 0xFFFF marks the closing segment and is not a character.
            for (int c = start; c <= end && c != 0xFFFF; c++)
            {
                int g;
                // The sum is taken modulo 65536: character 65 with delta -29 gives glyph 36.
                if (range == 0) g = (c + delta) & 0xFFFF;
                else
                {
                    // The range value is a byte distance from its own position: rangeAt 40, range
                    // 8 and the third character of the segment read at 52.
                    g = U16(d, rangeAt + range + (c - start) * 2);
                    // Adding delta to 0 would turn a missing character into a real glyph.
                    if (g != 0) g = (g + delta) & 0xFFFF;
                }
                if (g != 0) glyphOf[c] = (ushort)g;
            }
        }
    }

    private void ReadFormat12(byte[] d, int t)
    {
        uint groups = BinaryPrimitives.ReadUInt32BigEndian(d.AsSpan(t + 12));
        for (uint i = 0; i < groups; i++)
        {
            int rec = t + 16 + (int)i * 12;
            uint start = BinaryPrimitives.ReadUInt32BigEndian(d.AsSpan(rec));
            uint end = BinaryPrimitives.ReadUInt32BigEndian(d.AsSpan(rec + 4));
            uint glyph = BinaryPrimitives.ReadUInt32BigEndian(d.AsSpan(rec + 8));
            // Glyphs count up with the characters: 0x41 to 0x43 starting at glyph 36 give 36, 37
            // and 38. The 0x110000 limit, the end of Unicode, also ends the loop when a damaged
            // group has a huge end. Glyph numbers too large for ushort are skipped.
            for (uint c = start; c <= end && c < 0x110000; c++, glyph++)
                if (glyph != 0 && glyph < 0x10000) glyphOf[(int)c] = (ushort)glyph;
        }
    }

    /// <summary>
    /// TrueType numbers are big-endian whatever the machine.
    /// </summary>
    private static ushort U16(byte[] d, int o) => BinaryPrimitives.ReadUInt16BigEndian(d.AsSpan(o, 2));
    private static short I16(byte[] d, int o) => BinaryPrimitives.ReadInt16BigEndian(d.AsSpan(o, 2));
}

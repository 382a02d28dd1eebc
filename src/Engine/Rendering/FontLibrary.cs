using System.Collections.Concurrent;

namespace Engine.Rendering;

/// <summary>
/// The fonts of the content folder: a regular and a bold face for Latin and Cyrillic, and a
/// fallback face for Chinese. A character none of them has draws as a box
/// (<see cref="MissingAdvance"/> wide). Without font files, metrics are estimated.
/// </summary>
public sealed class FontLibrary
{
    /// <summary>Files under the content folder, in the order tried: regular, bold, fallback.</summary>
    public static readonly string[] DefaultFiles =
        { "Fonts/DejaVuSans.ttf", "Fonts/DejaVuSans-Bold.ttf", "Fonts/DroidSansFallbackFull.ttf" };

    /// <summary>Advance of a missing character's box, in em.</summary>
    public const float MissingAdvance = 0.6f;

    private static readonly ConcurrentDictionary<string, FontLibrary> byRoot = new();
    private readonly HashSet<int> prepared = new();
    private readonly FontFace? regular;
    private readonly FontFace? bold;
    private readonly FontFace? fallback;

    private FontLibrary(string root)
    {
        var faces = new List<FontFace>();
        FontFace? Load(string rel)
        {
            string full = System.IO.Path.Combine(root, rel);
            if (!File.Exists(full)) return null;
            try
            {
                var bytes = File.ReadAllBytes(full);
                var face = new FontFace(faces.Count, full, bytes, TrueTypeInfo.Read(bytes, System.IO.Path.GetFileName(full)));
                faces.Add(face);
                return face;
            }
            catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
            {
                Core.DevLog.Warning($"[Engine] font {rel} not usable: {e.Message}");
                return null;
            }
        }
        regular = Load(DefaultFiles[0]);
        bold = Load(DefaultFiles[1]) ?? regular;
        fallback = Load(DefaultFiles[2]);
        Faces = faces;
        if (faces.Count == 0) Core.DevLog.Warning($"[Engine] no fonts under {root}/Fonts; text sizes are estimated");
    }

    /// <summary>The library of a content folder, loaded once per process.</summary>
    public static FontLibrary ForContent(string contentRoot) =>
        byRoot.GetOrAdd(System.IO.Path.GetFullPath(contentRoot), r => new FontLibrary(r));

    /// <summary>The library of the running host's content folder.</summary>
    public static FontLibrary Current => ForContent(Core.EngineContext.Current.Content.Root);

    public IReadOnlyList<FontFace> Faces { get; }

    /// <summary>
    /// Characters that glyph atlases should hold from their next build on. Call it with the
    /// game's texts (all translations) at load, so that the window builds its atlases once
    /// instead of growing them as new characters appear.
    /// </summary>
    public void Prepare(IEnumerable<string> texts)
    {
        lock (prepared)
        {
            int before = prepared.Count;
            foreach (var t in texts)
                foreach (char c in t)
                    if (c > ' ') prepared.Add(c);
            if (prepared.Count != before) PreparedVersion++;
        }
    }

    /// <summary>Grows each time <see cref="Prepare"/> adds characters.</summary>
    public int PreparedVersion { get; private set; }

    /// <summary>A copy of the prepared characters.</summary>
    public int[] PreparedCharacters()
    {
        lock (prepared) return prepared.ToArray();
    }
    public bool HasFonts => regular != null;
    /// <summary>The face of body text (also used for line metrics).</summary>
    public FontFace? Primary => regular;

    /// <summary>The face that draws a character in a style, or null when no face has it.</summary>
    public FontFace? Resolve(int codepoint, FontStyle style)
    {
        var main = style == FontStyle.Bold ? bold : regular;
        if (main != null && main.Info.HasGlyph(codepoint)) return main;
        if (regular != null && regular.Info.HasGlyph(codepoint)) return regular;
        if (fallback != null && fallback.Info.HasGlyph(codepoint)) return fallback;
        return null;
    }

    /// <summary>True when some face can draw the character (always true without fonts).</summary>
    public bool CanDraw(int codepoint) => !HasFonts || Resolve(codepoint, FontStyle.Regular) != null;

    /// <summary>Horizontal advance of a character in pixels at an em size.</summary>
    public float Advance(int codepoint, FontStyle style, float size)
    {
        if (codepoint == '\t') return Advance(' ', style, size) * 4;
        if (!HasFonts) return (codepoint > 0x2E80 ? 1f : 0.55f) * size;
        var face = Resolve(codepoint, style);
        if (face == null) return codepoint < 32 ? 0 : MissingAdvance * size;
        return face.Info.Advance(codepoint) * face.Scale(size);
    }

    /// <summary>Width of a run of characters in one style.</summary>
    public float Measure(ReadOnlySpan<char> text, FontStyle style, float size)
    {
        float w = 0;
        foreach (char c in text) w += Advance(c, style, size);
        return w;
    }

    /// <summary>Distance between baselines of two lines.</summary>
    public float LineHeight(float size) =>
        regular == null ? size * 1.2f : (regular.Info.Ascent - regular.Info.Descent + regular.Info.LineGap) * regular.Scale(size);

    /// <summary>Distance from a line's top to its baseline.</summary>
    public float Ascent(float size) => regular == null ? size * 0.95f : regular.AscentPixels(size);
}

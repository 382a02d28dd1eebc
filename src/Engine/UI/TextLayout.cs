using Engine.Rendering;

namespace Engine.UI;

/// <summary>A laid-out run: text of one colour at an x offset within its line.</summary>
public readonly record struct TextRun(string Text, Color? Color, float X, float Width);

/// <summary>A laid-out line.</summary>
public sealed record TextLine(IReadOnlyList<TextRun> Runs, float Width);

/// <summary>Breaks spans into lines with the font library's metrics.</summary>
public static class TextLayout
{
    /// <summary>
    /// Lines of the spans at an em size; with maxWidth, lines break at spaces (and between
    /// Chinese characters), and a word wider than a line breaks where it must.
    /// </summary>
    public static List<TextLine> Layout(IReadOnlyList<TextSpan> spans, FontLibrary fonts, FontStyle style, float size, float? maxWidth)
    {
        var chars = new List<(char Ch, int Span)>();
        for (int s = 0; s < spans.Count; s++)
            foreach (char ch in spans[s].Text) chars.Add((ch, s));
        var lines = new List<TextLine>();
        int n = chars.Count, start = 0;
        while (true)
        {
            int end = start, lastBreak = -1;
            float width = 0;
            while (end < n && chars[end].Ch != '\n')
            {
                char ch = chars[end].Ch;
                float adv = fonts.Advance(ch, style, size);
                if (maxWidth is { } max && width + adv > max + 0.01f && end > start && ch != ' ')
                {
                    if (lastBreak > start) end = lastBreak;
                    break;
                }
                width += adv;
                end++;
                if (ch == ' ' || IsCjk(ch) || (end < n && IsCjk(chars[end].Ch))) lastBreak = end;
            }
            lines.Add(BuildLine(chars, start, end, spans, fonts, style, size));
            if (end >= n) break;
            if (chars[end].Ch == '\n')
            {
                start = end + 1;
                continue;
            }
            start = end;
            while (start < n && chars[start].Ch == ' ') start++;
            if (start >= n) break;
        }
        return lines;
    }

    private static TextLine BuildLine(List<(char Ch, int Span)> chars, int start, int end, IReadOnlyList<TextSpan> spans,
        FontLibrary fonts, FontStyle style, float size)
    {
        // Trailing spaces of a wrapped line take no room.
        int visibleEnd = end;
        while (visibleEnd > start && chars[visibleEnd - 1].Ch == ' ') visibleEnd--;
        var runs = new List<TextRun>();
        float x = 0;
        int i = start;
        while (i < visibleEnd)
        {
            int span = chars[i].Span;
            var sb = new System.Text.StringBuilder();
            float w = 0;
            while (i < visibleEnd && chars[i].Span == span)
            {
                sb.Append(chars[i].Ch);
                w += fonts.Advance(chars[i].Ch, style, size);
                i++;
            }
            runs.Add(new TextRun(sb.ToString(), spans[span].Color, x, w));
            x += w;
        }
        return new TextLine(runs, x);
    }

    /// <summary>Chinese, Japanese and Korean characters and their punctuation, where lines may break between any two.</summary>
    public static bool IsCjk(char c) => c is >= '\u2E80' and <= '\u9FFF' or >= '\uF900' and <= '\uFAFF' or >= '\uFF00' and <= '\uFFEF';
}

using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Text in the element's rectangle: wrapping, alignment, colour and alpha, best-fit size and
/// &lt;color=#RRGGBB(AA)&gt; spans. Not a pointer target unless <see cref="Graphic.RaycastTarget"/> is set.
/// </summary>
public sealed class Label : Graphic, ILayoutElement, Engine.Localization.ITextElement
{
    [NotCloned] private List<TextLine>? cached;
    [NotCloned] private (string Text, float Size, float? Width, FontStyle Style, bool Rich) cacheKey;
    [NotCloned] private (string Text, Vector2 Box, float Min, float Max, bool Wrap, float Spacing, FontStyle Style, bool Rich)? fitKey;
    [NotCloned] private float fitSize;
    private string text = "";

    public Label() => RaycastTarget = false;

    public string Text { get => text; set => text = value ?? ""; }
    /// <summary>Em size in canvas units.</summary>
    public float FontSize { get; set; } = 28;
    public FontStyle Style { get; set; }
    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;
    /// <summary>Breaks lines at the rectangle's width.</summary>
    public bool Wrap { get; set; } = true;
    /// <summary>Reads colour tags; when false they show as written.</summary>
    public bool RichText { get; set; } = true;
    /// <summary>Shrinks the size (down to <see cref="MinSize"/>) until the text fits; grows up to <see cref="MaxSize"/>.</summary>
    public bool BestFit { get; set; }
    public float MinSize { get; set; } = 10;
    public float MaxSize { get; set; } = 40;
    /// <summary>Multiplies the font's line height.</summary>
    public float LineSpacing { get; set; } = 1f;

    /// <summary>The size the text is drawn at (the best-fit result when best fit is on).</summary>
    public float DrawnSize => BestFit ? FitSize(RectTransform.Size) : FontSize;

    private static FontLibrary Fonts => FontLibrary.Current;

    /// <summary>The laid-out lines at a size and width (null: no wrapping).</summary>
    public IReadOnlyList<TextLine> Lines(float size, float? width)
    {
        var key = (text, size, width, Style, RichText);
        if (cached != null && cacheKey == key) return cached;
        var spans = RichText ? UI.RichText.Parse(text) : new List<TextSpan> { new(text, null) };
        cached = TextLayout.Layout(spans, Fonts, Style, size, width);
        cacheKey = key;
        return cached;
    }

    private float LineHeight(float size) => Fonts.LineHeight(size) * LineSpacing;

    /// <summary>Width and height the text needs at a size, wrapped at width when given.</summary>
    public Vector2 Measure(float size, float? width)
    {
        var lines = Lines(size, width);
        return new Vector2(lines.Count == 0 ? 0 : lines.Max(l => l.Width), lines.Count * LineHeight(size));
    }

    // The search lays the text out a dozen times; it runs again only when something it reads changes.
    private float FitSize(Vector2 box)
    {
        var key = (text, box, MinSize, MaxSize, Wrap, LineSpacing, Style, RichText);
        if (fitKey == key) return fitSize;
        fitSize = SearchFitSize(box);
        fitKey = key;
        return fitSize;
    }

    private float SearchFitSize(Vector2 box)
    {
        float lo = MinSize, hi = Math.Max(MinSize, MaxSize);
        if (Fits(hi, box)) return hi;
        for (int i = 0; i < 12 && hi - lo > 0.25f; i++)
        {
            float mid = (lo + hi) / 2;
            if (Fits(mid, box)) lo = mid;
            else hi = mid;
        }
        return MathF.Floor(lo * 4) / 4;
    }

    private bool Fits(float size, Vector2 box)
    {
        var m = Measure(size, Wrap ? box.X : null);
        return m.Y <= box.Y + 0.01f && m.X <= box.X + 0.01f;
    }

    float ILayoutElement.PreferredWidth => Measure(FontSize, null).X;
    float ILayoutElement.PreferredHeight(float width) => Measure(FontSize, Wrap ? width : null).Y;

    protected override void OnDraw(UiDrawContext ctx, Rect rect)
    {
        if (text.Length == 0) return;
        float size = BestFit ? FitSize(rect.Size) : FontSize;
        var lines = Lines(size, Wrap ? rect.Width : null);
        float lh = LineHeight(size);
        var f = Alignment.Fraction();
        float y = rect.Y + (rect.Height - lines.Count * lh) * f.Y;
        foreach (var line in lines)
        {
            float x = rect.X + (rect.Width - line.Width) * f.X;
            foreach (var run in line.Runs)
            {
                var c = run.Color is { } rc ? rc with { A = (byte)(rc.A * Color.A / 255) } : Color;
                ctx.DrawText(run.Text, Style, size, new Vector2(x + run.X, y), c);
            }
            y += lh;
        }
    }
}

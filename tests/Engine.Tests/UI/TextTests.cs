/*
 * Checks how text gets from markup to the screen: parsing into coloured spans, glyph coverage and
 * advances, line breaking, and the best-fit size of labels. Parsing and layout are called directly
 * with spans and fonts, while the best-fit tests need a UiHost because a label lives under a
 * canvas. Expected widths are measured with the same fonts that the layout uses, so the tests hold
 * no glyph widths of their own.
 */
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class TextTests
{
    private static FontLibrary Fonts => FontLibrary.ForContent(Path.Combine(AppContext.BaseDirectory, "Content"));

    /// <summary>
    /// An expected string lists the spans joined by ";" as text|RRGGBBAA, with "-" for a span
    /// without colour. Six hex digits get alpha FF and eight carry their own. A closing tag returns
    /// to the enclosing colour, so z in the nested case is 112233FF again.
    /// </summary>
    public static TheoryData<string, string> Markup => new()
    {
        { "plain", "plain|-" },
        { "a <color=#FF0000>red</color> word", "a |-;red|FF0000FF; word|-" },
        { "<color=#00FF0080>half</color>", "half|00FF0080" },
        { "<color=#112233>x<color=#445566>y</color>z</color>", "x|112233FF;y|445566FF;z|112233FF" },
        { "<color=red>named</color>", "<color=red>named</color>|-" },
        { "stray </color> end", "stray </color> end|-" },
        { "<color=#12345>bad</color>", "<color=#12345>bad</color>|-" },
        { "open <color=#FFFFFF>never closed", "open |-;never closed|FFFFFFFF" },
    };

    [Theory]
    [MemberData(nameof(Markup))]
    public void ColourSpansAreParsedAndBadTagsStayAsText(string text, string expected)
    {
        var spans = RichText.Parse(text);
        string Describe(TextSpan s) => s.Text + "|" + (s.Color is { } c ? $"{c.R:X2}{c.G:X2}{c.B:X2}{c.A:X2}" : "-");
        Assert.Equal(expected, string.Join(";", spans.Select(Describe)));
    }

    [Fact]
    public void TheFontsCoverEveryLanguageOfTheGame()
    {
        const string sample = "Zażółć gęślą jaźń. Ça coûte très cher! Grüße, Straße. ¿Qué año? Съешь же ещё этих булок. 反恐机构";
        Assert.True(Fonts.HasFonts);
        foreach (char c in sample) Assert.True(Fonts.CanDraw(c), $"no glyph for '{c}' (U+{(int)c:X4})");
        // U+E000 lies in Unicode's private use area. A character without a glyph still has an
        // advance, MissingAdvance times the size, so it takes up room in a line.
        Assert.False(Fonts.CanDraw('\uE000'));
        Assert.Equal(FontLibrary.MissingAdvance * 20, Fonts.Advance('\uE000', FontStyle.Regular, 20), 3);
    }

    [Fact]
    public void WrappingBreaksAtSpacesAndBetweenChineseCharacters()
    {
        var f = Fonts;
        // Wide enough for the wider of the two expected lines plus one unit of slack, but not for
        // a third word.
        float width = Math.Max(f.Measure("alpha beta", FontStyle.Regular, 20), f.Measure("gamma delta", FontStyle.Regular, 20)) + 1;
        var lines = TextLayout.Layout(new[] { new TextSpan("alpha beta gamma delta", null) }, f, FontStyle.Regular, 20, width);
        Assert.Equal(new[] { "alpha beta", "gamma delta" }, lines.Select(l => string.Concat(l.Runs.Select(r => r.Text))));

        // Room for three characters and a little slack, so seven characters without a space must
        // split 3 + 3 + 1.
        float three = f.Measure("反恐机", FontStyle.Regular, 20) + 0.5f;
        var cjk = TextLayout.Layout(new[] { new TextSpan("反恐机构情报局", null) }, f, FontStyle.Regular, 20, three);
        Assert.Equal(new[] { "反恐机", "构情报", "局" }, cjk.Select(l => string.Concat(l.Runs.Select(r => r.Text))));
    }

    [Fact]
    public void ColouredRunsKeepTheirPlaceAcrossLineBreaks()
    {
        var spans = RichText.Parse("one <color=#FF0000>two\nthree</color> four");
        // No width limit is given, so the only break comes from the newline inside the coloured
        // span. Each line then holds two runs.
        var lines = TextLayout.Layout(spans, Fonts, FontStyle.Regular, 20, null);
        Assert.Equal(2, lines.Count);
        Assert.Equal("two", lines[0].Runs[1].Text);
        Assert.Equal(Fonts.Measure("one ", FontStyle.Regular, 20), lines[0].Runs[1].X, 3);
        Assert.Equal(new Color(255, 0, 0), lines[1].Runs[0].Color);
        Assert.Null(lines[1].Runs[1].Color);
    }

    private const string LongSentence = "A fairly long sentence that must fit into a small box somehow.";

    private static Label BestFitLabel(UiHost ui)
    {
        var label = Ui.Label(ui.Root, "L", LongSentence).At(0, 0, 200, 60);
        label.BestFit = true;
        label.MinSize = 8;
        label.MaxSize = 60;
        return label;
    }

    [Fact]
    public void BestFitShrinksTheTextUntilItFits()
    {
        using var ui = new UiHost();
        var label = BestFitLabel(ui);
        float size = label.DrawnSize;
        // The upper bound is half of MaxSize, so a label that ignored its box would fail here.
        Assert.InRange(size, 8, 30);
        var m = label.Measure(size, 200);
        Assert.True(m.Y <= 60.01f, $"height {m.Y} at size {size}");
    }

    [Fact]
    public void BestFitFollowsChangesOfTheTextAndTheBox()
    {
        using var ui = new UiHost();
        var label = BestFitLabel(ui);
        float longText = label.DrawnSize;

        label.Text = "Short";
        float shortText = label.DrawnSize;
        Assert.True(shortText > longText, $"{shortText} after {longText}");

        label.Text = LongSentence;
        // Compared without tolerance: the size may depend on the present text and box only, not on
        // the sizes drawn before.
        Assert.Equal(longText, label.DrawnSize);
        label.RectTransform.SetSize(new System.Numerics.Vector2(400, 120));
        Assert.True(label.DrawnSize > longText);
    }
}

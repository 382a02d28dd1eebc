/*
 * Checks the hint bar: which hint an element type shows, when a random one replaces it, and how
 * hovering drives both. QzLog holds two lists, hints tied to an element type and random ones, and
 * the static QzLog.Hint picks from them and writes to the label. The random list has a single
 * item, so its text is known in advance.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Session.Log;

namespace Vka.Tests.Session.Log;

public sealed class HintTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { Random = ScriptedRandom.Lowest() });
    private readonly QzLog bar;

    /// <summary>
    /// Two items share the CASE_FILE type so that the tests can tell that the first in list order
    /// wins.
    /// </summary>
    public HintTests()
    {
        var canvas = Ui.CreateCanvas();
        bar = canvas.SceneObject.AddComponent<QzLog>();
        bar.hint = Ui.Label(canvas.SceneObject, "Hint", "");
        bar.hintImage = Ui.Image(canvas.SceneObject, "Icon", Color.White);
        bar.hintItems.Add(new QzHintItem(UIItemType.CASE_FILE, UIItemGroupType.UI, "first case file"));
        bar.hintItems.Add(new QzHintItem(UIItemType.CASE_FILE, UIItemGroupType.ACTION, "second case file"));
        bar.randomHintItems.Add(new QzHintItem(UIItemType.NONE, UIItemGroupType.INFORMATION, "random"));
        host.Step();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheBarStartsWithARandomHint()
    {
        Assert.Equal("random", bar.hint!.Text);
    }

    [Theory]
    [InlineData(UIItemType.CASE_FILE, "first case file")]
    [InlineData(UIItemType.NONE, "random")]
    [InlineData(UIItemType.OTHER, "random")]
    public void AnElementShowsItsFirstHint(UIItemType type, string shown)
    {
        bar.hint!.Text = "before";
        QzLog.Hint(type);
        Assert.Equal(shown, bar.hint.Text);
    }

    /// <summary>
    /// The 30 s let the timer build up first, so that the 0 at the end proves a reset even though
    /// the text did not change.
    /// </summary>
    [Fact]
    public void ATypeWithoutAnItemKeepsTheBarButRestartsTheTimer()
    {
        host.RunFor(30);
        bar.hint!.Text = "kept";
        QzLog.Hint(UIItemType.DRONE_ACTION);
        Assert.Equal("kept", bar.hint.Text);
        Assert.Equal(0, bar.rdt);
    }

    /// <summary>
    /// The wait counts scaled time. After 59 s the old text stands, 120 s of pause add nothing, and
    /// 2 s more bring the change, so the limit falls at about 60 s.
    /// </summary>
    [Fact]
    public void ARandomHintComesAfterTheTimeButNotWhilePaused()
    {
        bar.hint!.Text = "old";
        host.RunFor(59);
        Assert.Equal("old", bar.hint.Text);
        GameTime.TimeScale = 0;
        host.RunFor(120);
        Assert.Equal("old", bar.hint.Text);
        GameTime.TimeScale = 1;
        host.RunFor(2);
        Assert.Equal("random", bar.hint.Text);
    }

    /// <summary>
    /// The element covers x 100 to 300 and y 100 to 200: the first pointer position lies inside it,
    /// the second far outside.
    /// </summary>
    [Fact]
    public void PointerOnAnElementShowsItsHintAndLeavingItARandomOne()
    {
        var canvas = bar.SceneObject;
        var element = Ui.Image(canvas, "Element", Color.White).At(100, 100, 200, 100);
        element.SceneObject.AddComponent<QzHint>().hintType = UIItemType.CASE_FILE;
        host.Step();

        host.Input.SetPointer(new Vector2(150, 150));
        host.Step();
        Assert.Equal("first case file", bar.hint!.Text);
        host.Input.SetPointer(new Vector2(1500, 900));
        host.Step();
        Assert.Equal("random", bar.hint.Text);
    }

    /// <summary>
    /// A language name without a translation of its own, such as "Klingon", falls back to the
    /// angielski field.
    /// </summary>
    [Theory]
    [InlineData("English", "en")]
    [InlineData("German", "de")]
    [InlineData("Chinese (Simplified)", "zh")]
    [InlineData("Klingon", "en")]
    public void TheTranslatedTooltipPicksTheCurrentLanguage(string language, string text)
    {
        var t = bar.SceneObject.AddComponent<QzHintTranslater>();
        (t.angielski, t.niemiecki, t.chinski) = ("en", "de", "zh");
        Assert.Equal(text, t.ForLanguage(language));
    }
}

/*
 * Checks the in-game message log and the static facade in front of it. QzGameLog keeps a bounded
 * list of lines and draws them as colour-tagged text into a label. QzLog fills in message values
 * and forwards the result to the log it was given. Both components must be wired up before the
 * first host step, which starts them.
 */
using Engine.Core;
using Engine.DevConsole;
using Engine.UI;
using Vka.Session.Log;

namespace Vka.Tests.Session.Log;

public sealed class GameLogTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly QzGameLog log;
    private readonly QzLog facade;

    public GameLogTests()
    {
        var canvas = Ui.CreateCanvas();
        log = canvas.SceneObject.AddComponent<QzGameLog>();
        log.log = Ui.Label(canvas.SceneObject, "Log", "");
        facade = canvas.SceneObject.AddComponent<QzLog>();
        facade.gameLog = log;
        facade.randomHintItems.Add(new QzHintItem(UIItemType.NONE, UIItemGroupType.INFORMATION, "hint"));
        host.Step();
    }

    public void Dispose() => host.Dispose();

    private List<string> Texts => log.Lines.Select(l => l.Text).ToList();

    /// <summary>
    /// One line more than maxLines survives, so a limit of 0 still keeps the newest line. For the
    /// row (9, 25, 10) the expected texts run from 25 - 10 + 1 = 16 up to 25.
    /// </summary>
    [Theory]
    [InlineData(9, 10, 10)]
    [InlineData(9, 11, 10)]
    [InlineData(9, 25, 10)]
    [InlineData(3, 4, 4)]
    [InlineData(3, 5, 4)]
    [InlineData(0, 3, 1)]
    public void TheLogKeepsTheMostRecentLines(int maxLines, int writes, int kept)
    {
        log.maxLines = maxLines;
        for (int i = 1; i <= writes; i++) log.Write("line " + i, QzTextColor.WHITE);

        Assert.Equal(Enumerable.Range(writes - kept + 1, kept).Select(i => "line " + i), Texts);
    }

    /// <summary>
    /// The limit counts entries, not drawn rows. Eleven writes at the default limit drop just the
    /// first, so "rows 2" becomes the oldest although half of the early texts contain a line break.
    /// </summary>
    [Fact]
    public void ALineBreakOrTagInATextIsStillOneLine()
    {
        for (int i = 1; i <= 10; i++) log.Write(i % 2 == 0 ? $"two\r\nrows {i}" : $"<color=#FF0000>red</color> {i}", QzTextColor.GREEN);
        log.Write("last", QzTextColor.WHITE);

        Assert.Equal(10, log.Lines.Count);
        Assert.Equal("two\r\nrows 2", log.Lines[0].Text);
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData(null)]
    public void ABlankTextAddsNothingAndLeavesADeveloperLogLine(string? text)
    {
        using var capture = DevLog.Capture();
        log.Write("kept", QzTextColor.WHITE);
        log.Write(text, QzTextColor.RED);

        Assert.Equal(["kept"], Texts);
        Assert.Contains(capture.Lines, l => l.Message == "null text for QzGameLog.Write");
    }

    /// <summary>
    /// Each channel is written as two hex digits, so 0x0F keeps its leading zero. The undefined
    /// colour 7 is drawn white, and parsing the label gives back the trimmed texts with an
    /// uncoloured line break between them.
    /// </summary>
    [Fact]
    public void TextsAreTrimmedAndDrawnAsColourSpans()
    {
        log.greenColor = new Engine.Rendering.Color(0x12, 0xAB, 0x0F);
        log.Write("  one  ", QzTextColor.GREEN);
        log.Write("two", (QzTextColor)7);

        Assert.Equal("<color=#12AB0F>one</color>\n<color=#FFFFFF>two</color>", log.log!.Text);
        Assert.Equal(
            [new TextSpan("one", log.greenColor), new TextSpan("\n", null), new TextSpan("two", Engine.Rendering.Color.White)],
            RichText.Parse(log.log.Text));
    }

    /// <summary>
    /// The green channel tells the colours apart: 0x40 is the red set here, 0xFF is white. Numbers
    /// below and above the defined range must fall back to white rather than throw.
    /// </summary>
    [Theory]
    [InlineData(0, 0xFF)]
    [InlineData(3, 0x40)]
    [InlineData(7, 0xFF)]
    [InlineData(-1, 0xFF)]
    public void ColourNumbersOutsideTheFourAreWhite(int colour, int green)
    {
        log.whiteColor = new Engine.Rendering.Color(0xFF, 0xFF, 0xFF);
        log.redColor = new Engine.Rendering.Color(0xF0, 0x40, 0x30);
        Assert.Equal(green, log.ColourOf((QzTextColor)colour).G);
    }

    /// <summary>
    /// A null value drops the whole message, even when another placeholder has a value, as in "#1
    /// and #2". Alert takes no colour and writes in red.
    /// </summary>
    [Fact]
    public void TheFacadeTranslatesAndAMissingKeyAddsNothing()
    {
        QzLog.Log("# progress points received.", 100, QzTextColor.WHITE);
        QzLog.Log("Resources granted in #", (string?)null, QzTextColor.WHITE);
        QzLog.Log("#1 and #2", "a", null, QzTextColor.WHITE);
        QzLog.Alert("Alert!");

        Assert.Equal(["100 progress points received.", "Alert!"], Texts);
        Assert.Equal(QzTextColor.RED, log.Lines[1].Colour);
    }

    [Fact]
    public void TheConsoleCommandWritesALine()
    {
        var result = DeveloperConsole.Execute("glog \"from the console\" 2");

        Assert.True(result.Ok, result.Message);
        Assert.Equal(("from the console", QzTextColor.YELLOW), log.Lines.Single());
    }

    /// <summary>
    /// Destroying the canvas object removes the facade and the log together. There is no assertion
    /// because the calls only have to return without throwing.
    /// </summary>
    [Fact]
    public void WithoutALogInTheSceneTheFacadeDoesNothing()
    {
        facade.SceneObject.Destroy();
        host.Step();
        QzLog.Warning("nobody listens");
        QzLog.Hint(UIItemType.CASE_FILE);
    }
}

/*
 * Checks the news bar: the scrolling ticker line, the banner for published headlines and the
 * reputation bar beside them. Most tests build the bar with NewsBar.Build on a headless host, run
 * a frame, then call the news or reputation methods and read the resulting texts, positions and
 * highlights. One theory tests the splitting of the filler file by itself, and a second class
 * draws the whole bar in a real window.
 */
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;
using Vka.Panels.News;

namespace Vka.Tests.Panels.News;

public sealed class NewsTickerTests
{
    /// <summary>
    /// Both kinds of line end are accepted, lines are trimmed, and blank ones are dropped, so an
    /// empty file gives no fillers at all.
    /// </summary>
    [Theory]
    [InlineData("A\nB\nC\n", new[] { "A", "B", "C" })]
    [InlineData("A\r\nB\r\nC", new[] { "A", "B", "C" })]
    [InlineData("Only one", new[] { "Only one" })]
    [InlineData(" A \n\n  \nB", new[] { "A", "B" })]
    [InlineData("", new string[0])]
    public void FillersAreTheFilesNonEmptyLines(string file, string[] expected) =>
        Assert.Equal(expected, QzRandomLine.Fillers(file));

    [Fact]
    public void QueuedHeadlinesComeFirstInOrderWithoutMarkersThenFillers()
    {
        using var host = new HeadlessHost();
        var (news, _) = NewsBar.Build(Ui.CreateCanvas("Hud", 0).SceneObject);
        news.line!.textFile = new TextAsset("fillers", "Filler one\n");
        host.RunFrames(1);
        news.ShowSpecificNews("#COUNTRY:France arrests two suspects");
        news.ShowSpecificNews("Riots in #LOCATION:Lyon");
        // An empty headline must not enter the queue: the third draw below gives the filler, not a
        // blank line.
        news.ShowSpecificNews("");
        news.line.randomLine();
        // The marker "#COUNTRY:" is removed but the name after it stays. Queued headlines are put
        // in upper case, while fillers keep their own.
        Assert.Equal("FRANCE ARRESTS TWO SUSPECTS", news.line.text!.Text);
        news.line.randomLine();
        Assert.Equal("RIOTS IN LYON", news.line.text.Text);
        news.line.randomLine();
        Assert.Equal("Filler one", news.line.text.Text);
    }

    [Fact]
    public void TheHeadlineScrollsAndTheNextFollowsWhenItHasGone()
    {
        using var host = new HeadlessHost();
        var (news, _) = NewsBar.Build(Ui.CreateCanvas("Hud", 0).SceneObject);
        news.line!.textFile = new TextAsset("fillers", "Short\n");
        host.RunFrames(2);
        float start = news.line.text!.RectTransform.AnchoredPosition.X;
        host.RunFrames(10, 0.1);
        // Ten frames of 0.1 seconds make one second, in which the line must move more than 80
        // units to the left.
        Assert.True(news.line.text.RectTransform.AnchoredPosition.X < start - 80);
        news.ShowSpecificNews("next");
        // Ten more seconds are enough for the short filler to leave and the queued headline to
        // take its place.
        host.RunFrames(100, 0.1);
        Assert.Equal("NEXT", news.line.text.Text);
    }

    [Fact]
    public void APublishedHeadlineRaisesTheBannerInUpperCase()
    {
        using var host = new HeadlessHost();
        var (news, _) = NewsBar.Build(Ui.CreateCanvas("Hud", 0).SceneObject);
        host.RunFrames(1);
        Assert.False(news.banner!.ActiveSelf);
        news.ShowNews("Bomb defused in Rome", true);
        // ShowNews just sets flags; the next frame raises the banner and clears publishNews, which
        // is why the flags are checked before it runs.
        Assert.True(news.publishNews && news.isBreaking);
        host.RunFrames(1);
        Assert.False(news.publishNews);
        Assert.True(news.banner.ActiveSelf);
        Assert.Equal("BOMB DEFUSED IN ROME", news.bannerText!.Text);
        host.RunFrames(100, 0.1);
        Assert.False(news.banner.ActiveSelf);
    }

    /// <summary>
    /// Up to 35 the down arrow lights, from 75 the up arrow, and at 36 neither does. Values outside
    /// 0 to 100 are clamped, so -5 gives an empty bar and 120 a full one.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, false)]
    [InlineData(35, 0.35, true, false)]
    [InlineData(36, 0.36, false, false)]
    [InlineData(75, 0.75, false, true)]
    [InlineData(100, 1, false, true)]
    [InlineData(-5, 0, true, false)]
    [InlineData(120, 1, false, true)]
    public void TheReputationBarsWidthColourAndArrows(double value, double share, bool down, bool up)
    {
        using var host = new HeadlessHost();
        var (_, bar) = NewsBar.Build(Ui.CreateCanvas("Hud", 0).SceneObject);
        host.RunFrames(1);
        bar.updateReputation(value);
        Assert.Equal(share * NewsBar.TrackWidth, bar.bar!.RectTransform.SizeDelta.X, 3);
        // The colour uses the same clamped share as the width: at 35 it lies 35 percent of the way
        // from red to blue.
        float c = Math.Clamp((float)value / 100, 0, 1);
        Assert.Equal(Color.Lerp(bar.barRed, bar.barBlue, c), bar.bar.Color);
        Assert.Equal(down, bar.arrowDownHighlight!.SceneObject.ActiveSelf);
        Assert.Equal(up, bar.arrowUpHighlight!.SceneObject.ActiveSelf);
        Assert.Equal(Color.White, bar.arrowUp!.Color);
    }
}

/// <summary>The ticker and the reputation bar in a real window.</summary>
public sealed class NewsBarWindowTests : IDisposable
{
    private readonly string dataDir = Directory.CreateTempSubdirectory("vka-news-").FullName;

    /// <summary>
    /// No check for existence is needed, as the folder is created together with the test instance.
    /// </summary>
    public void Dispose() => Directory.Delete(dataDir, true);

    [SkippableFact]
    public void TheTickerAndTheReputationBarAreDrawn()
    {
        string shot = Path.Combine(dataDir, "newsbar.png");
        var s = Vka.Tests.Panels.PanelWindowTests.Shoot("NewsBar", dataDir, shot, frames: 60);
        Assert.True(s.DistinctColours > 20, $"the picture is nearly blank ({s.DistinctColours} colours)");
    }
}

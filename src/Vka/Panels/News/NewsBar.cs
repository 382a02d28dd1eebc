/*
 * Builds the strip with the scrolling headline, the breaking banner and the reputation row, and
 * returns the two controllers that drive it. QzRandomLine picks each headline, QzNewsPanel moves
 * it and raises the banner, and QzReputationController sizes the bar and lights the arrows. Both
 * returned controllers sit on the same back object and are given their parts here, before their
 * Start uses them.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;
using Vka.Panels.Kit;

namespace Vka.Panels.News;

/// <summary>The ticker and the reputation bar at the top right of the main screen.</summary>
public static class NewsBar
{
    public const string FillerFile = "News/fillers", Breaking = "BREAKING NEWS", Reputation = "World reputation";
    /// <summary>Right of the top bar, to the window's right edge less 16.</summary>
    public const float X = 1388, Width = 516, TrackX = 204, TrackWidth = Width - TrackX - 84;

    public static readonly string[] Texts = [Breaking, Reputation];

    public static (QzNewsPanel News, QzReputationController Reputation) Build(SceneObject canvas)
    {
        var back = Ui.Image(canvas, "NewsBar", new Color(10, 18, 30, 200)).At(X, 10, Width, 78).Pin(new Vector2(1, 0)).SceneObject;
        var area = Ui.Image(back, "Ticker", new Color(0, 0, 0, 90)).At(10, 6, Width - 20, 36);
        area.SceneObject.AddComponent<RectMask>();
        var headline = Ui.Label(area.SceneObject, "Headline", "", 24, QzTheme.Text, TextAnchor.MiddleLeft);
        // Kept on one line because Restart sizes the label to the text's full width and Scroll
        // waits for that width to leave the area.
        headline.Wrap = false;
        var line = area.SceneObject.AddComponent<QzRandomLine>();
        line.text = headline;
        // With no file, Fillers gives an empty list and the headline keeps its present text until
        // a specific one is queued.
        line.textFile = Resources.Load<TextAsset>(FillerFile);
        var news = back.AddComponent<QzNewsPanel>();
        news.line = line;
        news.area = area.RectTransform;
        // Covers the ticker, reaching down to 46 where the ticker ends at 42; QzNewsPanel's Start
        // hides it until news is published.
        var banner = Ui.Image(back, "Breaking", new Color(170, 30, 30, 240)).At(0, 0, Width, 46);
        var caption = Ui.Label(banner.SceneObject, "Caption", QzLoc.L(Breaking), 18, Color.White, TextAnchor.UpperLeft).At(10, 2, Width - 20, 20);
        caption.Style = FontStyle.Bold;
        var bannerText = Ui.Label(banner.SceneObject, "Text", "", 20, Color.White, TextAnchor.MiddleLeft).At(10, 20, Width - 20, 26);
        bannerText.BestFit = true;
        bannerText.MaxSize = 20;
        news.banner = banner.SceneObject;
        news.bannerText = bannerText;
        return (news, BuildReputation(back));
    }

    private static QzReputationController BuildReputation(SceneObject back)
    {
        QzTheme.Label(back, "ReputationCaption", QzLoc.L(Reputation), QzTheme.SmallSize - 2, QzTheme.TextDim, TextAnchor.MiddleLeft).At(10, 46, 190, 28);
        Ui.Image(back, "Track", new Color(40, 50, 66)).At(TrackX, 52, TrackWidth, 16).RaycastTarget = false;
        var bar = Ui.Image(back, "Bar", Color.White).At(TrackX, 52, TrackWidth, 16);
        bar.RaycastTarget = false;
        var rep = back.AddComponent<QzReputationController>();
        rep.bar = bar;
        // Set here so the full width need not be read from the bar, which updateReputation
        // resizes: 516 - 204 - 84 = 228, so a reputation of 50 gives 114.
        rep.maxWidth = TrackWidth;
        bar.Color = rep.barBlue;
        (rep.arrowDown, rep.arrowDownHighlight) = Arrow(back, "Down", Width - 70, false);
        (rep.arrowUp, rep.arrowUpHighlight) = Arrow(back, "Up", Width - 40, true);
        return rep;
    }

    // The arrow (white from the start) with its lit twin over it.
    private static (Image, Image) Arrow(SceneObject back, string name, float x, bool up)
    {
        var sprite = QzArt.Load(up ? "arrow_up" : "arrow_down");
        var arrow = Ui.Image(back, "Arrow" + name, new Color(90, 100, 115), sprite).At(x, 46, 24, 24);
        arrow.RaycastTarget = false;
        var lit = Ui.Image(arrow.SceneObject, "Highlight", up ? new Color(90, 170, 235) : new Color(230, 85, 75), sprite).Fill();
        lit.RaycastTarget = false;
        // updateReputation switches this object on and off; at most one of the two arrows is lit,
        // since the low mark wins.
        lit.SceneObject.SetActive(false);
        return (arrow, lit);
    }
}

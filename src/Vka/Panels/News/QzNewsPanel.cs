using System.Numerics;
using Engine.Core;
using Engine.UI;
using Vka.Session;

namespace Vka.Panels.News;

/// <summary>
/// The news ticker of the top bar: the headline of its <see cref="QzRandomLine"/> scrolls from
/// right to left and, when it has gone, the next one is asked for; a published headline raises
/// the breaking-news banner for a while.
/// </summary>
public sealed class QzNewsPanel : Behaviour, IQzNewsTicker
{
    /// <summary>Scroll speed in canvas units a second, and the seconds a breaking banner stays.</summary>
    public const float Speed = 90, BannerSeconds = 8;

    public string news = "";
    public bool isBreaking;
    public bool publishNews;

    public QzRandomLine? line;
    /// <summary>The scrolling area (the headline's parent) and the banner with its text.</summary>
    public RectTransform? area;
    public SceneObject? banner;
    public Label? bannerText;

    private float bannerLeft;

    private QzRandomLine? Line => line ??= SceneObject.GetComponentInChildren<QzRandomLine>();

    public void ShowNews(string newsText, bool breaking)
    {
        news = (newsText ?? "").ToUpperInvariant();
        isBreaking = breaking;
        publishNews = true;
    }

    public void ShowSpecificNews(string newsText)
    {
        if (string.IsNullOrEmpty(newsText)) return;
        string text = newsText.Replace("#COUNTRY:", "", StringComparison.Ordinal).Replace("#LOCATION:", "", StringComparison.Ordinal);
        // Upper case once localised: the translation is looked up by the text as it came.
        Line?.AddNews(text);
    }

    protected override void Start()
    {
        banner?.SetActive(false);
        Restart();
    }

    protected override void Update()
    {
        float dt = GameTime.UnscaledDeltaTime;
        if (publishNews)
        {
            publishNews = false;
            if (bannerText != null) bannerText.Text = news;
            banner?.SetActive(true);
            bannerLeft = BannerSeconds;
        }
        else if (bannerLeft > 0 && (bannerLeft -= dt) <= 0) banner?.SetActive(false);
        Scroll(dt);
    }

    /// <summary>Moves the headline on; once it has left the area the next one starts at the right edge.</summary>
    public void Scroll(float dt)
    {
        if (Line?.text is not { } label || area == null) return;
        var rt = label.RectTransform;
        rt.AnchoredPosition -= new Vector2(Speed * dt, 0);
        if (rt.AnchoredPosition.X + rt.Size.X < 0)
        {
            Line.randomLine();
            Restart();
        }
    }

    // The headline sized to its text, just right of the area.
    private void Restart()
    {
        if (Line?.text is not { } label || area == null) return;
        float width = label.Measure(label.FontSize, null).X + 8;
        label.RectTransform.Place(Vector2.Zero, new Vector2(area.Size.X, 0), new Vector2(width, area.Size.Y), Vector2.Zero);
    }
}

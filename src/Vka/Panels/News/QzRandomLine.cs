using Engine.Core;
using Engine.UI;
using Vka.Model;

namespace Vka.Panels.News;

/// <summary>The ticker's headline: waiting headlines first, in order of arrival; otherwise a random filler, localised.</summary>
public sealed class QzRandomLine : Behaviour
{
    public Label? text;
    /// <summary>Filler headlines, one per line.</summary>
    public TextAsset? textFile;
    /// <summary>Waiting headlines, shown localised in upper case.</summary>
    public readonly Queue<string> awaitingSpecificNews = new();

    protected override void Start() => randomLine();

    public void AddNews(string news) => awaitingSpecificNews.Enqueue(news);

    /// <summary>Shows the next headline.</summary>
    public void randomLine()
    {
        if (text == null) return;
        if (awaitingSpecificNews.Count > 0)
        {
            text.Text = QzLoc.L(awaitingSpecificNews.Dequeue()).ToUpperInvariant();
            return;
        }
        var fillers = Fillers(textFile?.Text);
        if (fillers.Count == 0) return;
        text.Text = QzLoc.L(fillers[GameRandom.Range(0, fillers.Count)]);
    }

    /// <summary>The file's non-empty lines, trimmed (a last line without a line break counts too).</summary>
    public static List<string> Fillers(string? file) =>
        (file ?? "").Split('\n').Select(l => l.Trim()).Where(l => l.Length > 0).ToList();
}

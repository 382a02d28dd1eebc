using Engine.Core;
using Engine.UI;
using Vka.Model;

namespace Vka.Session.Voice;

/// <summary>
/// The subtitle track of a recorded call: each line appears at its start as a chat bubble,
/// alternately from the left and the right, and is typed out letter by letter so that it is
/// complete after 80 % of the line's time. Runs on unscaled time, so calls go on while the
/// game is paused.
/// </summary>
public sealed partial class QzSubtitles : Behaviour
{
    private const string Hidden = "<color=#00000000>";
    private const string HiddenEnd = "</color>";

    /// <summary>The subtitle file.</summary>
    public TextAsset? subtitlesFile;
    /// <summary>One localisation key a line.</summary>
    public List<string> subtitlesTexts = new();
    /// <summary>Start and end of each line, in milliseconds.</summary>
    public List<(long start, long end)> subtitlesTimes = new();
    /// <summary>The next line to show.</summary>
    public int subtitleIndex;
    public int subtitleCount;
    /// <summary>Milliseconds since the call started.</summary>
    public float currentTime;
    /// <summary>0 until the first frame of the call.</summary>
    public float timeLevelStarted;

    /// <summary>The container of the bubbles.</summary>
    public SceneObject? content;
    /// <summary>Bubble templates; each holds a label.</summary>
    public SceneObject? leftBubble, rightBubble;
    /// <summary>The side of the next bubble.</summary>
    public bool textOnLeft = true;
    /// <summary>The text of the current bubble.</summary>
    public Label? text;
    public ScrollView? scrollRect;

    public bool showSubtitles;
    /// <summary>The translated line being typed.</summary>
    public string currentLine = "";
    /// <summary>How many characters are visible.</summary>
    public int separator;
    public float letterTime;
    /// <summary>Seconds a character.</summary>
    public float deltaLetterTime = 0.3f;

    /// <summary>Empties the bubbles and reads the subtitle file for a new start of the call.</summary>
    public void InitSubtitles()
    {
        if (content != null)
            foreach (var bubble in content.Children.ToList()) bubble.Destroy();
        separator = 0;
        textOnLeft = true;
        var (texts, times) = ParseSubtitles(subtitlesFile?.Text, subtitlesFile?.Name ?? "(none)");
        subtitlesTexts = texts;
        subtitlesTimes = times;
        timeLevelStarted = 0;
        subtitleIndex = 0;
        subtitleCount = texts.Count;
        showSubtitles = true;
        if (text != null) text.Text = "";
        text = null;
        letterTime = 0;
        currentLine = "";
    }

    /// <summary>The start of the next line in seconds, or null when no skip is possible (the next line is the last, or there is none).</summary>
    public float? GetNextLineStart() =>
        subtitleIndex >= subtitleCount - 1 ? null : subtitlesTimes[subtitleIndex].start / 1000f;

    /// <summary>Moves the call's time to the start of the next line, which then shows on the next frame.</summary>
    public void JumpToNextLine()
    {
        if (GetNextLineStart() == null) return;
        currentTime = subtitlesTimes[subtitleIndex].start;
    }

    protected override void Update()
    {
        if (!showSubtitles) return;
        float dt = GameTime.UnscaledDeltaTime;
        if (timeLevelStarted == 0)
        {
            currentTime = 0;
            timeLevelStarted = Math.Max((float)GameTime.UnscaledTime, float.Epsilon);
        }
        else currentTime += dt * 1000f;

        letterTime += dt;
        if (letterTime > deltaLetterTime)
        {
            letterTime = 0;
            if (currentLine.Length > 0)
            {
                Show(separator);
                separator++;
                if (subtitleIndex < subtitleCount) scrollRect?.ScrollToBottom();
            }
        }

        if (subtitleIndex < subtitleCount && currentTime >= subtitlesTimes[subtitleIndex].start) StartLine();
    }

    private void StartLine()
    {
        if (text != null) text.Text = currentLine;
        var (start, end) = subtitlesTimes[subtitleIndex];
        text = NewBubble();
        currentLine = Translate(subtitlesTexts[subtitleIndex]);
        textOnLeft = !textOnLeft;
        if (currentLine.Length == 0 || end <= start)
        {
            // Nothing to spread over the line's time: the whole line at once.
            separator = currentLine.Length;
            deltaLetterTime = 0;
            Show(separator);
        }
        else
        {
            Show(1);
            separator = 2;
            deltaLetterTime = (end - start) / 1000f / currentLine.Length * 0.8f;
        }
        subtitleIndex++;
        scrollRect?.ScrollToBottom();
    }

    private Label? NewBubble()
    {
        var template = textOnLeft ? leftBubble : rightBubble;
        if (template == null || content == null)
        {
            DevLog.Warning($"[Shell] {SceneObject.Name}: no bubble template or container; subtitles are not shown");
            return null;
        }
        var bubble = SceneObject.Instantiate(template, content);
        bubble.SetActive(true);
        var label = bubble.GetComponentInChildren<Label>();
        if (label == null) DevLog.Warning($"[Shell] bubble template '{template.Name}' holds no label");
        return label;
    }

    // The first n characters plain, the rest transparent so that the bubble keeps its final size.
    private void Show(int n)
    {
        if (text == null) return;
        n = Math.Clamp(n, 0, currentLine.Length);
        text.Text = n >= currentLine.Length ? currentLine : currentLine[..n] + Hidden + currentLine[n..] + HiddenEnd;
    }

    /// <summary>A subtitle key in the current language, its "\n" and "¥n" turned into line breaks.</summary>
    public static string Translate(string key) => QzLoc.L(key)
        .Replace("\\n", "\n", StringComparison.Ordinal)
        .Replace("¥n", "\n", StringComparison.Ordinal);
}

using Engine.Core;
using Engine.UI;

namespace Vka.Model.Widgets;

/// <summary>
/// Types the text of its label out one character at a time on real time, so it types on while
/// the game is paused. Set the label's text, then call <see cref="Show"/>.
/// </summary>
public sealed class QzTypewriterText : Behaviour
{
    /// <summary>Seconds per character.</summary>
    public float time = 0.05f;
    /// <summary>Shows the whole text at once instead of typing it.</summary>
    public bool showAtStart;
    /// <summary>The text still to type.</summary>
    public string fulltext = "";
    public bool animating;
    /// <summary>Seconds since the last character.</summary>
    public float t;
    /// <summary>The interval in use.</summary>
    public float dt;

    private Label? Text => GetComponent<Label>();

    /// <summary>Starts typing the label's current text (or leaves it whole with <see cref="showAtStart"/>).</summary>
    public void Show()
    {
        var label = Text;
        if (label == null)
        {
            DevLog.Warning($"[Widgets] typewriter '{Name}' has no label");
            return;
        }
        fulltext = label.Text;
        if (!showAtStart)
        {
            label.Text = "";
            animating = fulltext.Length > 0;
        }
        else animating = false;
        t = 0;
        dt = time;
    }

    /// <summary>Sets the label's text and starts typing it.</summary>
    public void Type(string text)
    {
        if (Text is { } label) label.Text = text;
        Show();
    }

    protected override void Update()
    {
        if (!animating) return;
        t += GameTime.UnscaledDeltaTime;
        if (t <= dt) return;
        t = 0;
        if (Text is { } label && fulltext.Length > 0)
        {
            // A surrogate pair is one character on screen.
            int n = char.IsHighSurrogate(fulltext[0]) && fulltext.Length > 1 ? 2 : 1;
            label.Text += fulltext[..n];
            fulltext = fulltext[n..];
        }
        if (fulltext.Length == 0) animating = false;
    }
}

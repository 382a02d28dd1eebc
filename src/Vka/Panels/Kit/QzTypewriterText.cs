using Engine.Core;
using Engine.UI;

namespace Vka.Panels.Kit;

/// <summary>
/// Types its label's text out one character at a time on real time (so it types while the game
/// is paused); with <see cref="showAtStart"/> the text shows whole at once.
/// </summary>
public sealed class QzTypewriterText : Behaviour
{
    /// <summary>Seconds per character.</summary>
    public float time = 0.05f;
    public bool showAtStart;
    public Label? label;
    /// <summary>The text still to type.</summary>
    public string fulltext = "";
    public bool animating;
    private float t, dt;

    private Label? Label => label ??= GetComponent<Label>();

    /// <summary>Starts typing the label's present text (or shows it whole).</summary>
    public void Show()
    {
        if (Label == null) return;
        fulltext = Label.Text;
        if (!showAtStart)
        {
            Label.Text = "";
            animating = fulltext.Length > 0;
        }
        t = 0;
        dt = time;
    }

    /// <summary>Sets the text and starts typing it.</summary>
    public void Type(string text)
    {
        if (Label == null) return;
        Label.Text = text;
        Show();
    }

    protected override void Update()
    {
        if (!animating || Label == null) return;
        if ((t += GameTime.UnscaledDeltaTime) <= dt) return;
        t = 0;
        Label.Text += fulltext[0];
        fulltext = fulltext[1..];
        if (fulltext.Length == 0) animating = false;
    }
}

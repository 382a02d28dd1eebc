/*
 * Types one message into a bubble, or into the centred remark label. Init picks the side, blanks
 * the text and computes the pace; Update then moves characters from textToShow to the visible
 * label until none are left, and ShowAllText finishes early. The conversation window polls showing
 * to learn when the next bubble may follow.
 */
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Vka.Panels.Dialog;

/// <summary>One bubble of a conversation, typed out character by character on real time; or a remark between the bubbles.</summary>
public sealed class QzDialogMessageController : Behaviour
{
    public Label? nameLeft, messageLeft, nameRight, messageRight, bracketText;
    public Image? portraitLeft, frameLeft, portraitRight, frameRight;

    /// <summary>
    /// t is the time since the last character, dt the time to wait for one, both in seconds.
    /// </summary>
    public float t, dt = 0.015f;
    public bool showing, isLeft, isBracket;
    public string textToShow = "", alltext = "";

    /// <summary>Seconds per character: the whole text in 1.5 s, but no slower than 0.1 s a character.</summary>
    public static float TypingDelay(string message)
    {
        if (message.Length == 0) return 0.05f;
        // 100 characters get 0.015 s each. 10 characters would get 0.15 s, above the limit, so
        // they fall back to 0.025 s and take about 0.25 s in all.
        float d = 1.5f / message.Length;
        return d > 0.1f ? 0.025f : d;
    }

    public void Init(string name, string message, Sprite? portrait, bool isLeft, bool isBracket)
    {
        textToShow = alltext = message;
        t = 0;
        dt = TypingDelay(message);
        showing = true;
        this.isLeft = isLeft;
        this.isBracket = isBracket;
        // A remark passes false for both sides, which hides every name, portrait, frame and
        // message.
        SetSide(left: !isBracket && isLeft, right: !isBracket && !isLeft);
        bracketText?.SceneObject.SetActive(isBracket);
        if (isBracket)
        {
            if (bracketText != null) bracketText.Text = "";
            return;
        }
        var (nameLabel, messageLabel, image) = isLeft ? (nameLeft, messageLeft, portraitLeft) : (nameRight, messageRight, portraitRight);
        if (nameLabel != null) nameLabel.Text = name;
        if (messageLabel != null) messageLabel.Text = "";
        if (image != null)
        {
            image.Sprite = portrait;
            image.Enabled = portrait != null;
        }
    }

    private void SetSide(bool left, bool right)
    {
        foreach (var c in new Component?[] { nameLeft, messageLeft, portraitLeft, frameLeft }) c?.SceneObject.SetActive(left);
        foreach (var c in new Component?[] { nameRight, messageRight, portraitRight, frameRight }) c?.SceneObject.SetActive(right);
    }

    private Label? Shown => isBracket ? bracketText : isLeft ? messageLeft : messageRight;

    /// <summary>The shown text so far.</summary>
    public string ShownText => Shown?.Text ?? "";

    public void ShowAllText()
    {
        // Written from alltext, because textToShow holds just the part not yet typed.
        if (Shown is { } label) label.Text = alltext;
        textToShow = "";
        showing = false;
    }

    protected override void Update()
    {
        if (!showing) return;
        // Unscaled time, so that typing goes on while the conversation holds the game paused.
        t += GameTime.UnscaledDeltaTime;
        // At most one character per frame, and surplus time is dropped, so at low frame rates a
        // long text takes longer than 1.5 s.
        if (t > dt && textToShow.Length > 0)
        {
            t = 0;
            if (Shown is { } label) label.Text += textToShow[0];
            textToShow = textToShow[1..];
        }
        if (textToShow.Length == 0) showing = false;
    }
}

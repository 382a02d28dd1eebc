using System.Collections;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;
using Vka.Panels.Kit;
using Vka.Session;

namespace Vka.Panels.FutureEvent;

/// <summary>
/// The pop-up that warns of a future event with one of its warning animations; it holds the game
/// paused while open, and its close button appears one second (real time) after it opens.
/// </summary>
public sealed partial class QzFutureEvent : QzWindow, IQzFutureEventPopup
{
    public const string DefaultAnimation = "default";
    public const float CloseButtonDelay = 1f;

    public Label? descriptionPart;
    public Image? image;
    public Button? bottomCloseButton;
    public SceneObject? hintConsole;

    /// <summary>The warning picture of each animation name.</summary>
    public Dictionary<string, Sprite?> warnings = new(StringComparer.Ordinal);

    private Routine? closeButtonRoutine;

    public QzFutureEvent() => pausesGame = true;

    public void Show(string animationName, string desc)
    {
        Show();
        if (descriptionPart != null) descriptionPart.Text = QzLoc.L(desc);
        string name = AnimationFor(animationName);
        if (image != null)
        {
            image.SceneObject.SetActive(true);
            if (warnings.TryGetValue(name, out var sprite)) image.Sprite = sprite;
            if (image.GetComponent<Animator>() is { } a)
            {
                a.Enabled = true;
                a.Play(name);
            }
        }
        bottomCloseButton?.SceneObject.SetActive(false);
        if (closeButtonRoutine != null) StopRoutine(closeButtonRoutine);
        closeButtonRoutine = StartRoutine(ShowCloseButton());
    }

    /// <summary>The animation of a name: its own when there is one, else the default.</summary>
    public string AnimationFor(string? animationName) =>
        animationName != null && warnings.ContainsKey(animationName) ? animationName : DefaultAnimation;

    private IEnumerator ShowCloseButton()
    {
        image?.SceneObject.SetActive(true);
        yield return new WaitForRealSeconds(CloseButtonDelay);
        bottomCloseButton?.SceneObject.SetActive(true);
    }

    public override void HideWindow() => Hide();

    protected override void OnClosed()
    {
        if (closeButtonRoutine != null) StopRoutine(closeButtonRoutine);
        closeButtonRoutine = null;
        if (image != null)
        {
            if (image.GetComponent<Animator>() is { } a) a.Enabled = false;
            image.SceneObject.SetActive(false);
        }
        hintConsole?.SetActive(true);
        base.OnClosed();
    }
}

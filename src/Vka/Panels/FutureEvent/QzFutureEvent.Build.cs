/*
 * Builds the warning pop-up's controls in code and hands them to the component that shows and
 * closes it. The picture's animator gets one state per animation name, and the same names key the
 * warning sprites, so showing a warning picks sprite and motion with one string. The window is
 * returned inactive, with its close button already wired to hide it.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;
using Vka.Panels.Kit;

namespace Vka.Panels.FutureEvent;

public sealed partial class QzFutureEvent
{
    public const float Width = 820, Height = 620;

    /// <summary>The warning names with their own animation; any other name plays the default.</summary>
    public static readonly string[] WarningNames = ["bomb", "gun"];

    /// <summary>The pop-up, hidden, centred on a canvas: modal and pausing.</summary>
    public static QzFutureEvent Build(SceneObject canvas, SceneObject? hintConsole = null)
    {
        var root = QzTheme.CentredWindow(canvas, "FutureEventPopup", Width, Height).SceneObject;
        QzTheme.Label(root, "Title", QzLoc.L("WARNING"), QzTheme.LargeSize, QzTheme.Low, TextAnchor.MiddleCenter).At(40, 24, Width - 80, 60);
        var picture = Ui.Image(root, "Image", Color.White).At((Width - 240) / 2, 96, 240, 240);
        picture.PreserveAspect = true;
        var animator = picture.SceneObject.AddComponent<Animator>();
        animator.UnscaledTime = true;
        // PingPong peaks at mid-loop: alpha falls from 1 to 0.35 at 0.6 s and is back at 1 by 1.2
        // s, so the loop repeats without a jump.
        animator.AddState(DefaultAnimation, new TweenClip { Duration = 1.2f, Loop = true, AlphaFrom = 1, AlphaTo = 0.35f, Ease = PingPong });
        animator.AddState("bomb", new TweenClip { Duration = 0.9f, Loop = true, ScaleFrom = Vector2.One, ScaleTo = new Vector2(1.12f), Ease = PingPong });
        animator.AddState("gun", new TweenClip { Duration = 0.6f, Loop = true, RotationFrom = -6, RotationTo = 6, Ease = PingPong });
        var text = QzTheme.Label(root, "Description", "", QzTheme.BodySize, QzTheme.Text, TextAnchor.UpperCenter).At(60, 356, Width - 120, 160);
        text.BestFit = true;
        QzTheme.Button(root, "Close", QzLoc.L("CLOSE")).At((Width - 280) / 2, Height - 92, 280, 64);

        var w = QzModal.Add<QzFutureEvent>(root);
        w.descriptionPart = text;
        w.image = picture;
        w.bottomCloseButton = root.Get<Button>("Close");
        w.bottomCloseButton.Clicked += w.Hide;
        w.hintConsole = hintConsole;
        w.warnings[DefaultAnimation] = QzArt.Load("warning_default");
        // These keys decide which names AnimationFor accepts; a name added to WarningNames also
        // needs an animator state above, or Show would play a state that was not added here.
        foreach (string name in WarningNames) w.warnings[name] = QzArt.Load("warning_" + name);
        root.SetActive(false);
        return w;
    }

    // Out and back within one loop of the clip.
    private static float PingPong(float t) => Tween.SmoothStep(t < 0.5f ? t * 2 : 2 - t * 2);
}

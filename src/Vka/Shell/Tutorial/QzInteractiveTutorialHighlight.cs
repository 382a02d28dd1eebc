using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Vka.Shell.Tutorial;

/// <summary>
/// One highlight over a control: a pulsing frame with a short text beside it. With a target the
/// frame follows that control on the screen while shown and steps aside (frame and text unseen)
/// while the control is missing or covered by a window.
/// </summary>
public sealed class QzInteractiveTutorialHighlight : Behaviour
{
    /// <summary>Canvas units the frame reaches past its control, and its smallest side.</summary>
    public const float Padding = 6, MinSide = 56, Gap = 4;

    /// <summary>The text object shown with the highlight.</summary>
    public SceneObject? description;
    public Image? image;
    /// <summary>The frame's animation.</summary>
    public QzHighlightPulse? animation;
    /// <summary>Where the text sits beside the frame: "below", "above", "left", "right", or "below-end" (below, at its right edge).</summary>
    public string side = "below";
    /// <summary>The control the frame sits on, looked up each frame while shown; null keeps the frame where it was built.</summary>
    public Func<RectTransform?>? target;
    /// <summary>What the target is, for the log.</summary>
    public string targetName = "";

    public bool IsShown { get; private set; }
    /// <summary>Shown and on its control (or without a target): the frame and its text can be seen.</summary>
    public bool IsPresent { get; private set; }
    /// <summary>The control the frame last sat on.</summary>
    public RectTransform? Target { get; private set; }

    protected override void Start() => Hide();

    public void Show()
    {
        IsShown = true;
        Target = null;
        Follow();
        if (target == null) Present(true);
    }

    public void Hide()
    {
        IsShown = false;
        Present(false);
    }

    protected override void LateUpdate()
    {
        if (IsShown) Follow();
    }

    /// <summary>Places the frame at a rectangle of its canvas (top-left units) and its text beside it, on the canvas.</summary>
    public void Place(Rect frame)
    {
        RectTransform.Of(SceneObject).PlaceTopLeft(frame.X, frame.Y, frame.Width, frame.Height);
        if (description == null) return;
        var box = RectTransform.Of(description);
        float w = box.SizeDelta.X, h = box.SizeDelta.Y;
        var (x, y) = side switch
        {
            "above" => ((frame.Width - w) / 2, -h - Gap),
            "left" => (-w - Gap, (frame.Height - h) / 2),
            "right" => (frame.Width + Gap, (frame.Height - h) / 2),
            "below-end" => (frame.Width - w, frame.Height + Gap),
            _ => ((frame.Width - w) / 2, frame.Height + Gap),
        };
        // The text stays on the canvas.
        var size = RectTransform.Of(SceneObject).Canvas?.Size ?? new Vector2(1920, 1080);
        x = Math.Clamp(frame.X + x, 12, Math.Max(12, size.X - 12 - w)) - frame.X;
        y = Math.Clamp(frame.Y + y, 12, Math.Max(12, size.Y - 12 - h)) - frame.Y;
        box.PlaceTopLeft(x, y, w, h);
    }

    /// <summary>The frame's rectangle on its canvas around a control's rectangle on the screen.</summary>
    public static Rect FrameAround(Rect screen, Canvas canvas)
    {
        var min = canvas.ScreenToCanvas(screen.Min);
        var max = canvas.ScreenToCanvas(screen.Max);
        var r = Rect.FromMinMax(min, max);
        float w = Math.Max(MinSide, r.Width + 2 * Padding), h = Math.Max(MinSide, r.Height + 2 * Padding);
        return new Rect(r.Center.X - w / 2, r.Center.Y - h / 2, w, h);
    }

    private void Follow()
    {
        if (target == null) return;
        var control = target();
        var canvas = RectTransform.Of(SceneObject).Canvas;
        if (control == null || canvas == null)
        {
            Present(false);
            return;
        }
        if (control != Target)
        {
            Target = control;
            var at = control.ScreenRect;
            DevLog.Info($"[Shell] tutorial highlight {SceneObject.Name} on {targetName} at {at.X:0},{at.Y:0} {at.Width:0}x{at.Height:0}");
        }
        Place(FrameAround(control.ScreenRect, canvas));
        Present(true);
    }

    // Frame, animation and text seen or not; IsShown stays as the chain set it.
    private void Present(bool present)
    {
        present &= IsShown;
        if (present == IsPresent && (present || image == null || image.Color.A == 0)) return;
        IsPresent = present;
        if (animation != null) animation.Enabled = present;
        if (image != null) image.Color = present ? Color.White : new Color(255, 255, 255, 0);
        description?.SetActive(present);
    }
}

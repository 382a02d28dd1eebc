/*
 * Builds the toast column in code: a root that carries the hover animation, a container that
 * stacks the toasts, and one inactive toast that serves as the pattern. AddAfter clones that
 * pattern into the container, activates the clone and fills it through Init. The pointer handlers
 * set the MouseOver flag, which moves the root's animator between its two states.
 */
using Vka.Model.Widgets;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Panels.Kit;

namespace Vka.Panels.Status;

public sealed partial class QzSuspectStatusAreaController
{
    public const float Width = 470, ToastHeight = 112, Spacing = 10;

    /// <summary>The column under the session labels at the left edge of the main screen, with its hidden toast template.</summary>
    public static QzSuspectStatusAreaController Build(SceneObject canvas)
    {
        // Room for three toasts with their spacing, 3 * (112 + 10) = 366, in step with the default
        // of maxStatusControllersCount; change the two together.
        var root = Ui.Create("SuspectStatusArea", canvas).At(16, 84, Width, 3 * (ToastHeight + Spacing)).SceneObject;
        var area = root.AddComponent<QzSuspectStatusAreaController>();
        area.SuspectStatusAnimator = root.AddComponent<Animator>();
        area.SuspectStatusAnimator.UnscaledTime = true;
        // The variable hovered holds the resting state: setting the flag leads from it to over,
        // which scales the column up by 3 % in 0.15 seconds, and clearing the flag leads back.
        var hovered = area.SuspectStatusAnimator.AddState("Idle");
        var over = area.SuspectStatusAnimator.AddState("Over", new TweenClip { Duration = 0.15f, ScaleFrom = Vector2.One, ScaleTo = new Vector2(1.03f) });
        area.SuspectStatusAnimator.AddTransition(hovered, over).When(MouseOver);
        area.SuspectStatusAnimator.AddTransition(over, hovered).When(MouseOver, false);
        var container = Ui.Create("Statuses", root).Fill().SceneObject;
        var column = container.AddComponent<VerticalLayout>();
        column.Spacing = Spacing;
        column.ControlChildWidth = true;
        area.statusContainer = container;
        // The template hangs under the root, not the container, so the vertical layout has only
        // the clones to stack.
        area.template = Toast(root);
        return area;
    }

    private static SceneObject Toast(SceneObject parent)
    {
        var back = Ui.Image(parent, "Toast", QzArt.Window == null ? QzTheme.Panel : Color.White, QzArt.Window).At(0, 0, Width, ToastHeight);
        var o = back.SceneObject;
        o.AddComponent<LayoutElement>().Height = ToastHeight;
        var t = o.AddComponent<QzSuspectStatusController>();
        t.group = o.AddComponent<CanvasGroup>();
        t.group.BlocksPointer = true;
        Ui.Image(o, "PhotoBack", QzTheme.PanelDark).At(12, 12, 88, 88);
        t.photo = Ui.Image(o, "Photo", Color.White).At(16, 16, 80, 80);
        t.photo.PreserveAspect = true;
        t.photoFrame = Ui.Image(o, "Frame", Color.White, QzArt.LowDangerFrame).At(10, 10, 92, 92);
        t.lowDangerFrame = QzArt.LowDangerFrame;
        t.midDangerFrame = QzArt.MidDangerFrame;
        t.highDangerFrame = QzArt.HighDangerFrame;
        t.name = QzTheme.Label(o, "Name", "", QzTheme.BodySize, QzTheme.Accent, TextAnchor.MiddleLeft).At(116, 10, Width - 130, 34);
        t.description = Line(o, "Description", 48);
        t.secondLineDescription = Line(o, "SecondLine", 76);
        o.SetActive(false);
        return o;
    }

    private static QzTypewriterText Line(SceneObject toast, string name, float y)
    {
        var label = QzTheme.Label(toast, name, "", QzTheme.SmallSize, alignment: TextAnchor.MiddleLeft).At(116, y, Width - 130, 28);
        // The two lines start at 48 and 76 and are 28 high, so a wrapped text would run into its
        // neighbour.
        label.Wrap = false;
        return label.SceneObject.AddComponent<QzTypewriterText>();
    }
}

/*
 * Builds the confirmation dialog in two steps. Layout creates the named labels, images and buttons
 * under the window's root, and Build adds the controller, finds those parts by name, connects the
 * four buttons and fills the action and icon lists. The window is returned inactive, and whoever
 * opens it must first give it a person controller and an action, as the map's pop-up does.
 */
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;
using Vka.Panels.Kit;

namespace Vka.Panels.Confirmation;

public sealed partial class QzConfimrationWindow
{
    public const float Width = 640, Height = 480;

    /// <summary>The actions that can be confirmed, with their icons.</summary>
    public static readonly ActionType[] ConfirmedActions =
    [
        ActionType.TAP, ActionType.ARREST, ActionType.SEND_SWAT, ActionType.DRONE,
        ActionType.HACKING, ActionType.INTERROGATE, ActionType.CASE_FILE,
    ];

    /// <summary>The dialog, hidden, centred on a canvas: a modal window that never pauses.</summary>
    public static QzConfimrationWindow Build(SceneObject canvas)
    {
        var root = Layout(canvas);
        var w = root.AddComponent<QzConfimrationWindow>();
        w.animator = QzTheme.Animate(root);
        w.Modal = true;
        w.openSound = QzTheme.Sound(root, "OpenSound", QzArt.OpenSound);
        // The names looked up from here on must match those given in Layout; a part renamed in one
        // place only would no longer be found.
        w.question = root.Get<Label>("Question");
        w.actionIcon = root.Get<Image>("Icon");
        w.actionCountry = root.Get<Label>("Country");
        w.actionCount = root.Get<Label>("Count");
        w.infinityIcon = root.Get<Image>("Infinity");
        w.decreaseButton = root.Get<Button>("Decrease");
        w.resourcesUsedText = root.Get<Label>("Used");
        w.increaseButton = root.Get<Button>("Increase");
        w.succesRateText = root.Get<Label>("Rate");
        w.yesButton = root.Get<Button>("Yes");
        w.noButton = root.Get<Button>("No");
        w.yesButton.Clicked += w.OnActionAccepted;
        w.noButton.Clicked += w.OnActionCancelled;
        w.increaseButton.Clicked += w.IncreaseResourcesUsed;
        w.decreaseButton.Clicked += w.DecreaseResourcesUsed;
        // Actions and sprites are filled in step, so an action and its icon share one position:
        // TAP is at 0 in both, ARREST at 1.
        foreach (var a in ConfirmedActions)
        {
            w.actions.Add(a);
            w.sprites.Add(QzArt.Icon(a));
        }
        root.SetActive(false);
        return w;
    }

    /// <summary>
    /// Labels created with empty text are left for the controller to fill. The captions and the
    /// icon's back are fixed, so Build keeps no reference to them.
    /// </summary>
    private static SceneObject Layout(SceneObject canvas)
    {
        var root = QzTheme.CentredWindow(canvas, "ConfirmationWindow", Width, Height).SceneObject;
        var question = QzTheme.Label(root, "Question", "", QzTheme.TitleSize, alignment: TextAnchor.MiddleCenter).At(30, 24, Width - 60, 84);
        question.BestFit = true;
        Ui.Image(root, "IconBack", QzTheme.PanelDark).At(50, 130, 96, 96);
        // Centred on its back: (96 - 64) / 2 = 16 units of margin on each side.
        var icon = Ui.Image(root, "Icon", QzTheme.Accent).At(66, 146, 64, 64);
        icon.PreserveAspect = true;
        QzTheme.Label(root, "Country", "", QzTheme.BodySize, QzTheme.Text).At(170, 126, 420, 36);
        QzTheme.Label(root, "ResourcesCaption", QzLoc.L("Resources left:"), QzTheme.SmallSize, QzTheme.TextDim).At(170, 170, 240, 50);
        QzTheme.Label(root, "Count", "", QzTheme.TitleSize, QzTheme.Medium).At(420, 172, 180, 44);
        // Starts at the same x as the count, 420, so the two would cover each other if both were
        // shown.
        var infinity = Ui.Image(root, "Infinity", QzTheme.Medium, QzArt.Infinity).At(420, 168, 64, 52);
        infinity.PreserveAspect = true;

        QzTheme.Label(root, "UsedCaption", QzLoc.L("Resources committed:"), QzTheme.SmallSize, QzTheme.TextDim, TextAnchor.MiddleCenter).At(40, 240, Width - 80, 30);
        // The minus button, the number and the plus button join without gaps: 190 + 72 = 262 and
        // 262 + 116 = 378. The group ends at 450, which centres it on 320, half of Width; widening
        // one part means shifting the others.
        QzTheme.Button(root, "Decrease", "-", textSize: QzTheme.LargeSize).At(190, 280, 72, 64);
        QzTheme.Label(root, "Used", "1", QzTheme.LargeSize, alignment: TextAnchor.MiddleCenter).At(262, 280, 116, 64);
        QzTheme.Button(root, "Increase", "+", textSize: QzTheme.LargeSize).At(378, 280, 72, 64);

        QzTheme.Label(root, "RateCaption", QzLoc.L("Success rate:"), QzTheme.BodySize, QzTheme.TextDim, TextAnchor.MiddleRight).At(40, 356, 330, 44);
        QzTheme.Label(root, "Rate", "", QzTheme.LargeSize, alignment: TextAnchor.MiddleLeft).At(390, 352, 200, 52);

        // The answers mirror each other: 70 units of margin outside, 230 for each button and 40
        // between them add up to the Width of 640.
        QzTheme.Button(root, "Yes", QzLoc.L("YES"), QzTheme.Yes).At(70, 408, 230, 56);
        QzTheme.Button(root, "No", QzLoc.L("NO"), QzTheme.No).At(340, 408, 230, 56);
        return root;
    }
}

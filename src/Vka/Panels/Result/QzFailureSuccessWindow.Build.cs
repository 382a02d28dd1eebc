/*
 * Assembles the mission result window from themed parts and hands them to the component, so that
 * Show(message, success) only has to fill them. The header and text start empty and the banner has
 * no sprite, because the outcome is known only when Show runs. Both buttons lead to
 * OnButtonClicked, and the finished window stays inactive until it is shown.
 */
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;
using Vka.Panels.Kit;

namespace Vka.Panels.Result;

public sealed partial class QzFailureSuccessWindow
{
    public const float Width = 960, Height = 700;

    /// <summary>The window, hidden, centred on a canvas: modal, over the presenter's screen overlay.</summary>
    public static QzFailureSuccessWindow Build(SceneObject canvas, SceneObject? overlay = null)
    {
        var root = QzTheme.CentredWindow(canvas, "FailureSuccessWindow", Width, Height).SceneObject;
        var banner = Ui.Image(root, "Background", Color.White).At(24, 24, Width - 48, 150);
        QzTheme.Label(root, "Header", "", QzTheme.LargeSize, QzTheme.Text, TextAnchor.MiddleCenter).At(24, 24, Width - 48, 150);
        var text = QzTheme.Label(root, "Description", "", QzTheme.BodySize, QzTheme.Text, TextAnchor.UpperCenter).At(60, 200, Width - 120, 390);
        text.BestFit = true;
        // Both buttons take the same rectangle, x = (960 - 300) / 2 = 330 and y = 700 - 96 = 604,
        // because Show activates one and deactivates the other.
        QzTheme.Button(root, "Continue", QzLoc.L("CONTINUE"), QzTheme.Yes).At((Width - 300) / 2, Height - 96, 300, 64);
        QzTheme.Button(root, "MainMenu", QzLoc.L("MAIN MENU")).At((Width - 300) / 2, Height - 96, 300, 64);

        var w = QzModal.Add<QzFailureSuccessWindow>(root);
        w.backgroundImage = banner;
        w.header = root.Get<Label>("Header");
        w.description = text;
        w.successSprite = QzArt.Load("result_success");
        w.failureSprite = QzArt.Load("result_failure");
        w.continueButton = root.Get<Button>("Continue");
        w.menuButton = root.Get<Button>("MainMenu");
        w.continueButton.Clicked += w.OnButtonClicked;
        w.menuButton.Clicked += w.OnButtonClicked;
        w.overlay = overlay;
        root.SetActive(false);
        return w;
    }
}

/*
 * Builds the intercepted-call panel, its overlay and the main-screen button that opens it. Layout
 * creates the named nodes, Build adds the controller and fetches those nodes by name, and
 * BuildButton links the button back to the controller. The names are thus a contract between
 * Layout and Build: renaming a node in one means changing the other. Overlay, panel and button are
 * siblings on the canvas and end up inactive.
 */
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;
using Vka.Panels.Kit;
using Vka.Session;
using Vka.Session.Voice;

namespace Vka.Panels.Calls;

public partial class QzCallPanelController
{
    public const float Width = 1200, Height = 880, PortraitSize = 220;

    /// <summary>
    /// The panel, hidden, centred on a canvas over a darkening overlay, with the call button of
    /// the main screen under the top bar. Closing the panel checks the losing call.
    /// </summary>
    public static QzCallPanelController Build(SceneObject canvas, IQzMainPresenter? presenter = null)
    {
        // Not a child of the window, so the controller switches it on and off itself in Show and
        // HideWindow.
        var overlay = Ui.Image(canvas, "CallOverlay", new Color(0, 0, 0, 150)).Fill().SceneObject;
        var root = Layout(canvas);
        var w = root.AddComponent<QzCallPanelController>();
        w.presenter = presenter;
        w.Modal = true;
        w.screenOverlay = overlay;
        w.panelOpenSound = QzTheme.Sound(root, "OpenSound", QzArt.OpenSound);
        w.suspectImage1 = root.Get<Image>("Portrait1");
        w.suspectImage2 = root.Get<Image>("Portrait2");
        w.buttons = root.Get<RectTransform>("Buttons").SceneObject;
        w.loadingAnimator = root.Get<Image>("Loading").SceneObject;
        w.voicePlayer = CallPlayerView.Build(root.Get<RectTransform>("Call").SceneObject);
        w.madeUpCall = QzPhoneCallView.Build(w.voicePlayer);
        // Filing the callers closes the panel through AddToWatch, which skips the failure check
        // that the close button makes.
        root.Get<Button>("Buttons/File").Clicked += w.AddToWatch;
        root.Get<Button>("Close").Clicked += () =>
        {
            // Starts a timer on an object of its own when this is the losing call, so closing the
            // panel does not end the wait.
            w.CheckIfFailure();
            w.HideWindow();
        };
        w.callButtonController = BuildButton(canvas, w);
        overlay.SetActive(false);
        root.SetActive(false);
        return w;
    }

    private static SceneObject Layout(SceneObject canvas)
    {
        var root = QzTheme.CentredWindow(canvas, "CallPanel", Width, Height).SceneObject;
        QzTheme.Label(root, "Title", QzLoc.L("Intercepted call"), QzTheme.TitleSize, alignment: TextAnchor.MiddleCenter).At(80, 20, Width - 160, 50);
        QzTheme.IconButton(root, "Close", QzArt.Close, QzTheme.TextDim).At(Width - 70, 22, 44, 44);
        // The frame is 8 larger than the portrait and starts 4 earlier, leaving a border of 4 on
        // every side.
        Ui.Image(root, "Frame1", QzTheme.Line).At(36, 96, PortraitSize + 8, PortraitSize + 8);
        Ui.Image(root, "Portrait1", Color.White).At(40, 100, PortraitSize, PortraitSize).PreserveAspect = true;
        // Mirrors the left frame: 1200 - 220 - 44 = 936, and 936 + 228 = 1164 leaves the same
        // margin of 36.
        Ui.Image(root, "Frame2", QzTheme.Line).At(Width - PortraitSize - 44, 96, PortraitSize + 8, PortraitSize + 8);
        Ui.Image(root, "Portrait2", Color.White).At(Width - PortraitSize - 40, 100, PortraitSize, PortraitSize).PreserveAspect = true;
        // Spans x = 290 to 910, which leaves 26 to the frame on either side, and y = 90 to 770,
        // above the button row at 784.
        Ui.Create("Call", root).PlaceTopLeft(PortraitSize + 70, 90, Width - 2 * PortraitSize - 140, Height - 200);
        var loading = Ui.Image(root, "Loading", QzTheme.Accent, QzArt.Loading).At((Width - 64) / 2, (Height - 64) / 2, 64, 64);
        loading.PreserveAspect = true;
        loading.SceneObject.SetActive(false);
        // A container of its own, so the controller can show or hide the row with one call.
        var buttons = Ui.Create("Buttons", root);
        buttons.PlaceTopLeft(0, Height - 96, Width, 70);
        QzTheme.Button(buttons.SceneObject, "File", QzLoc.L("Add both callers to the case file"), QzTheme.Yes).At((Width - 560) / 2, 0, 560, 64);
        return root;
    }

    // The main screen's button of the last important call, hidden until a call comes in.
    private static QzCallButtonController BuildButton(SceneObject canvas, QzCallPanelController panel)
    {
        // Placed on the canvas and not in the panel, so it can show while the panel is hidden.
        var button = QzTheme.Button(canvas, "CallButton", QzLoc.L("Intercepted call"), QzTheme.Accent).At(20, 150, 300, 64);
        var c = button.SceneObject.AddComponent<QzCallButtonController>();
        c.callPanelController = panel;
        c.animator = QzTheme.Animate(button.SceneObject);
        c.openPanelSound = QzTheme.Sound(button.SceneObject, "AppearSound", QzArt.AppearSound);
        // The click passes on whatever ids the button's Init stored last.
        button.Clicked += c.ShowCallPanel;
        button.SceneObject.SetActive(false);
        return c;
    }
}

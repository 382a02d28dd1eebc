using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Map;
using Vka.Model;
using Vka.Panels.Kit;

namespace Vka.Shell;

/// <summary>
/// The world-map layer of the game scene: the map with its controller and marker templates,
/// and on a canvas of its own the scheme buttons and the zoom buttons (both for the full-screen map
/// only), the thumbnail frame and the country pop-up with its mission bars, each held to its edge
/// of the window.
/// </summary>
public static class MapLayer
{
    public const int CanvasOrder = 5;
    public static readonly Color MaskColor = new(90, 170, 230);
    /// <summary>The thumbnail frame's width; its right edge, with the frame, in a 1920-wide canvas.</summary>
    public const float FrameWidth = 3;
    /// <summary>The left edge of the colouring-scheme panel at the top right of a 1920-wide canvas.</summary>
    public const float SchemeLeft = 1500;
    public static float ThumbnailRight => (QzMapController.ThumbnailViewport.X + QzMapController.ThumbnailViewport.Width) * 1920 + FrameWidth;

    public static QzMapController Build()
    {
        var controller = QzMapController.Build();
        var canvas = Ui.CreateCanvas("MapControls", CanvasOrder).SceneObject;
        var fullScreen = Ui.Create("FullScreenControls", canvas).Stretch().SceneObject;
        BuildColoring(fullScreen, controller);
        BuildZoom(fullScreen, controller);
        controller.fullScreenControls = fullScreen;
        controller.mapMask = BuildMask(canvas);
        controller.countryPopup = QzCountryPopupController.Build(canvas, QzArt.Icon, QzArt.Infinity);
        return controller;
    }

    /// <summary>
    /// The pop-up's presenter; its diplomacy and lobbying bars are the presenter's mission bars; the
    /// presenter's floating tag sits on the map's controls canvas.
    /// </summary>
    public static void WireSession(QzMapController map, Session.QzGamePresenter presenter)
    {
        if (map.countryPopup is not { } popup) return;
        popup.gamePresenter = presenter;
        presenter.diplomatProgress = popup.diplomacyProgress;
        presenter.lobbystProgress = popup.lobbingProgress;
        if (popup.SceneObject.Parent is { } canvas) presenter.tagToShow = QzFloatingTagController.Build(canvas);
    }

    private static void BuildColoring(SceneObject canvas, QzMapController map)
    {
        var panel = QzTheme.Window(canvas, "Coloring", SchemeLeft, 90, 1920 - 20 - SchemeLeft, 190).Pin(new Vector2(1, 0));
        var coloring = panel.SceneObject.AddComponent<QzMapColoringController>();
        panel.SceneObject.AddComponent<Animator>();
        coloring.mapController = map;
        coloring.coloringDesc = QzTheme.Label(panel.SceneObject, "Scheme", "", 24, QzTheme.Accent, TextAnchor.MiddleCenter).At(20, 14, 360, 36);
        coloring.reputationColoring = SchemeButton(panel.SceneObject, "Reputation", "REPUTATION", 60, coloring.ReputationButtonClicked);
        coloring.resourcesColoring = SchemeButton(panel.SceneObject, "Resources", "RESOURCES", 100, coloring.ResourcesButtonClicked);
        coloring.dangerColoring = SchemeButton(panel.SceneObject, "Danger", "DANGER", 140, coloring.DangerButtonClicked);
    }

    private static Button SchemeButton(SceneObject parent, string name, string text, float y, Action clicked)
    {
        var b = QzTheme.Button(parent, name, QzLoc.L(text), textSize: 20).At(20, y, 360, 34);
        b.Clicked += clicked;
        return b;
    }

    private static void BuildZoom(SceneObject canvas, QzMapController map)
    {
        var zoom = new SceneObject("Zoom", canvas).AddComponent<ZoomLevelController>();
        zoom.map = map.Map;
        var zoomIn = QzTheme.Button(canvas, "ZoomIn", "+", textSize: 34).At(1840, 300, 60, 60).Pin(new Vector2(1, 0));
        zoomIn.Clicked += zoom.ZoomIn;
        var zoomOut = QzTheme.Button(canvas, "ZoomOut", "-", textSize: 34).At(1840, 370, 60, 60).Pin(new Vector2(1, 0));
        zoomOut.Clicked += zoom.ZoomOut;
    }

    // A frame around the thumbnail at the top left (0.01, 0.01, 0.3, 0.3 of the window, whatever its shape).
    private static SceneObject BuildMask(SceneObject canvas)
    {
        var view = QzMapController.ThumbnailViewport;
        var mask = Ui.Create("MapMask", canvas);
        mask.AnchorMin = new Vector2(view.X, view.Y);
        mask.AnchorMax = new Vector2(view.X + view.Width, view.Y + view.Height);
        mask.OffsetMin = mask.OffsetMax = Vector2.Zero;
        const float t = FrameWidth;
        Edge(mask.SceneObject, "Top", Vector2.Zero, new Vector2(1, 0), new Vector2(-t, -t), new Vector2(t, 0));
        Edge(mask.SceneObject, "Bottom", new Vector2(0, 1), Vector2.One, new Vector2(-t, 0), new Vector2(t, t));
        Edge(mask.SceneObject, "Left", Vector2.Zero, new Vector2(0, 1), new Vector2(-t, 0), Vector2.Zero);
        Edge(mask.SceneObject, "Right", new Vector2(1, 0), Vector2.One, Vector2.Zero, new Vector2(t, 0));
        mask.SceneObject.SetActive(false);
        return mask.SceneObject;
    }

    private static void Edge(SceneObject parent, string name, Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin, Vector2 offsetMax)
    {
        var edge = Ui.Image(parent, name, MaskColor);
        edge.RaycastTarget = false;
        var r = edge.RectTransform;
        (r.AnchorMin, r.AnchorMax) = (anchorMin, anchorMax);
        (r.OffsetMin, r.OffsetMax) = (offsetMin, offsetMax);
    }
}

using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Map;
using Vka.Model;
using Vka.Panels.Kit;

namespace Vka.Shell;

/// <summary>
/// The world-map layer of the game scene: the map with its controller and marker templates,
/// and on a canvas of its own the scheme buttons, the zoom buttons, the thumbnail frame and the
/// country pop-up with its mission bars.
/// </summary>
public static class MapLayer
{
    public const int CanvasOrder = 5;
    public static readonly Color MaskColor = new(90, 170, 230);

    public static QzMapController Build()
    {
        var controller = QzMapController.Build();
        var canvas = Ui.CreateCanvas("MapControls", CanvasOrder).SceneObject;
        BuildColoring(canvas, controller);
        BuildZoom(canvas, controller);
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
        var panel = QzTheme.Window(canvas, "Coloring", 1500, 90, 400, 190);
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
        var zoomIn = QzTheme.Button(canvas, "ZoomIn", "+", textSize: 34).At(1840, 300, 60, 60);
        zoomIn.Clicked += zoom.ZoomIn;
        var zoomOut = QzTheme.Button(canvas, "ZoomOut", "-", textSize: 34).At(1840, 370, 60, 60);
        zoomOut.Clicked += zoom.ZoomOut;
    }

    // A frame around the thumbnail at the top left (0.01, 0.01, 0.3, 0.3 of the screen).
    private static SceneObject BuildMask(SceneObject canvas)
    {
        var mask = Ui.Create("MapMask", canvas);
        mask.Stretch(0, 0, 0, 0);
        const float x = 19.2f, y = 10.8f, w = 576, h = 324, t = 3;
        Edge(mask.SceneObject, "Top", x - t, y - t, w + 2 * t, t);
        Edge(mask.SceneObject, "Bottom", x - t, y + h, w + 2 * t, t);
        Edge(mask.SceneObject, "Left", x - t, y, t, h);
        Edge(mask.SceneObject, "Right", x + w, y, t, h);
        mask.SceneObject.SetActive(false);
        return mask.SceneObject;
    }

    private static void Edge(SceneObject parent, string name, float x, float y, float w, float h) =>
        Ui.Image(parent, name, MaskColor).At(x, y, w, h).RaycastTarget = false;
}

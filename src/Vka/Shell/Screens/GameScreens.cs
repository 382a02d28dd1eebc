using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Map;
using Vka.Model;
using Vka.Panels.Kit;
using Vka.Panels.Progress;
using Vka.Session;
using Vka.Shell.Pause;

namespace Vka.Shell.Screens;

/// <summary>
/// The game scene's three screens: the main screen is every window canvas built before it below
/// <see cref="ScreenOrder"/> (they keep their places; one group governs them all), the graph and
/// the upgrade screen are a camera and a canvas each above it. The graph is a stand-in with a
/// title and a way back until its window is built.
/// </summary>
public static class GameScreens
{
    public const int ScreenOrder = 35;
    /// <summary>Layers that only the graph and upgrade cameras draw.</summary>
    public const int GraphLayer = 20, ProgressLayer = 21;
    public const string GraphTitle = "CONNECTION GRAPH", ProgressTitle = "UPGRADES", Back = "BACK TO THE MAP";
    public const string StandInNote = "This screen opens in a later version of the agency's software.";

    public static readonly string[] Texts = [GraphTitle, ProgressTitle, Back, StandInNote];

    public static QzScreenController Build(QzGamePresenter presenter, QzMapController map, QzPauseController? pause)
    {
        var main = new SceneObject("MainScreen").AddComponent<CanvasGroup>();
        foreach (var canvas in SceneManager.FindObjectsOfType<Canvas>(true))
            if (canvas.IsRootCanvas && !canvas.WorldSpace && canvas.SortOrder < ScreenOrder) canvas.ParentGroup = main;

        var screens = new SceneObject("Screens").AddComponent<QzScreenController>();
        screens.presenter = presenter;
        screens.mainCamera = map.Map?.Camera;
        screens.cityCamera = map.cityCamera;
        screens.mainCanvas = main;
        (screens.graphCamera, screens.graphCanvas) = Screen("Graph", GraphLayer, GraphTitle, screens.CloseGraph);
        (screens.progressCamera, screens.progressCanvas) = Screen("Progress", ProgressLayer, null, screens.CloseProgress);
        var upgrades = QzProgressController.Build(screens.progressCanvas.SceneObject);
        upgrades.gamePresenter = presenter;
        upgrades.closeProgress = screens.CloseProgress;
        presenter.progressController = upgrades;
        presenter.screenController = screens;
        if (pause != null)
        {
            pause.UpgradeCanvas = upgrades.SceneObject;
            pause.GraphCamera = screens.graphCamera.SceneObject;
        }
        return screens;
    }

    // A screen's camera and canvas; a stand-in (with a title) gets a note and a way back.
    private static (Camera, CanvasGroup) Screen(string name, int layer, string? title, Action back)
    {
        var camera = new SceneObject(name + "Camera").AddComponent<Camera>();
        camera.Background = QzTheme.Backdrop;
        camera.CullingMask = 1 << layer;
        camera.Depth = 10;
        var canvas = Ui.CreateCanvas(name + "Screen", ScreenOrder);
        var group = canvas.SceneObject.AddComponent<CanvasGroup>();
        if (title == null) return (camera, group);
        var heading = QzTheme.Label(canvas.SceneObject, "Title", QzLoc.L(title), 48, QzTheme.Accent, TextAnchor.MiddleCenter).At(460, 120, 1000, 70);
        heading.Style = FontStyle.Bold;
        Ui.Image(canvas.SceneObject, "Rule", QzTheme.Line).At(860, 200, 200, 3).RaycastTarget = false;
        QzTheme.Label(canvas.SceneObject, "Note", QzLoc.L(StandInNote), 26, QzTheme.TextDim, TextAnchor.MiddleCenter).At(460, 460, 1000, 120);
        var close = QzTheme.Button(canvas.SceneObject, "Back", QzLoc.L(Back), textSize: 26).At(760, 900, 400, 70);
        close.Clicked += back;
        var x = QzTheme.IconButton(canvas.SceneObject, "Close", QzArt.Close).At(1820, 30, 64, 64);
        x.Clicked += back;
        return (camera, group);
    }
}

using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Map;
using Vka.Model;
using Vka.Panels.Graph;
using Vka.Panels.Kit;
using Vka.Panels.Progress;
using Vka.Session;
using Vka.Shell.Pause;

namespace Vka.Shell.Screens;

/// <summary>
/// The game scene's three screens: the main screen is every window canvas built before it below
/// <see cref="ScreenOrder"/> (they keep their places; one group governs them all), the graph and
/// the upgrade screen are a camera and a canvas each above it.
/// </summary>
public static class GameScreens
{
    public const int ScreenOrder = 35;
    /// <summary>Layers that only the graph and upgrade cameras draw.</summary>
    public const int GraphLayer = 20, ProgressLayer = 21;

    /// <summary>The screens' own texts (the graph's).</summary>
    public static readonly string[] Texts = [QzGraphController.Title, QzGraphController.Back];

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
        (screens.graphCamera, screens.graphCanvas) = Screen("Graph", GraphLayer);
        (screens.progressCamera, screens.progressCanvas) = Screen("Progress", ProgressLayer);
        var graph = QzGraphController.Build(screens.graphCanvas.SceneObject);
        graph.screenController = screens;
        presenter.graphController = graph;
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

    // A screen's camera and canvas.
    private static (Camera, CanvasGroup) Screen(string name, int layer)
    {
        var camera = new SceneObject(name + "Camera").AddComponent<Camera>();
        camera.Background = QzTheme.Backdrop;
        camera.CullingMask = 1 << layer;
        camera.Depth = 10;
        var canvas = Ui.CreateCanvas(name + "Screen", ScreenOrder);
        return (camera, canvas.SceneObject.AddComponent<CanvasGroup>());
    }
}

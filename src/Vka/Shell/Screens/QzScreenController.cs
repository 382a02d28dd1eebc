using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Session;

namespace Vka.Shell.Screens;

/// <summary>
/// Switches the game scene between its three screens, each a camera with a canvas group: the
/// main screen (the world map and the panels; a second camera draws the city view), the
/// connection graph and the upgrade screen.
/// </summary>
public sealed class QzScreenController : Behaviour, IQzScreenSwitch, IQzGraphScreen
{
    public Camera? mainCamera;
    public Camera? cityCamera;
    public Camera? graphCamera;
    public Camera? progressCamera;
    public CanvasGroup? mainCanvas;
    public CanvasGroup? graphCanvas;
    public CanvasGroup? progressCanvas;
    /// <summary>The scene's presenter; looked up when not set.</summary>
    public QzGamePresenter? presenter;

    private QzGamePresenter? Presenter => presenter ??= SceneManager.FindFirstObjectOfType<QzGamePresenter>(true);

    protected override void Start()
    {
        Turn(mainCamera, mainCanvas, true);
        Turn(graphCamera, graphCanvas, false);
        Turn(progressCamera, progressCanvas, false);
    }

    public void Activate(string screen)
    {
        switch (screen)
        {
            case QzGamePresenter.MainScreen:
                SetCamera(mainCamera, true);
                SetCamera(cityCamera, true);
                Turn(mainCamera, mainCanvas, true);
                Turn(graphCamera, graphCanvas, false);
                Turn(progressCamera, progressCanvas, false);
                break;
            case QzGamePresenter.GraphScreen:
                SetCamera(cityCamera, false);
                Turn(graphCamera, graphCanvas, true);
                Turn(mainCamera, mainCanvas, false);
                Turn(progressCamera, progressCanvas, false);
                break;
            case QzGamePresenter.ProgressScreen:
                SetCamera(mainCamera, false);
                SetCamera(cityCamera, false);
                ProgressObject()?.SetActive(true);
                Turn(progressCamera, progressCanvas, true);
                Turn(graphCamera, graphCanvas, false);
                Turn(mainCamera, mainCanvas, false);
                break;
            default:
                DevLog.Warning($"[Shell] no screen named '{screen}'");
                break;
        }
    }

    /// <summary>The graph's close button.</summary>
    public void CloseGraph() => Presenter?.ActivateScreen(0, QzGamePresenter.MainScreen);

    /// <summary>The upgrade screen's close button.</summary>
    public void CloseProgress()
    {
        if (Presenter is not { } p) return;
        ProgressObject()?.SetActive(false);
        p.ActivateScreen(0, QzGamePresenter.MainScreen);
    }

    /// <summary>Shows the graph of another person.</summary>
    public void RefreshGraph(long personId) => Presenter?.ActivateScreen(personId, QzGamePresenter.GraphScreen);

    private SceneObject? ProgressObject() => (Presenter?.progressController as Component)?.SceneObject;

    private static void SetCamera(Camera? camera, bool on) => camera?.SceneObject.SetActive(on);

    /// <summary>A screen on or off: its camera's object, and its group's alpha, interaction, hold on the pointer and independence.</summary>
    public static void Turn(Camera? camera, CanvasGroup? group, bool on)
    {
        SetCamera(camera, on);
        if (group == null) return;
        group.Alpha = on ? 1 : 0;
        group.Interactable = on;
        group.BlocksPointer = on;
        group.IgnoreParentGroups = on;
    }
}

using Engine.Core;
using Vka.Session;

namespace Vka.Shell.Pause;

/// <summary>The pause menu: resume, restart or leave for the main menu.</summary>
public sealed partial class QzPauseController : Behaviour, IQzPauseMenu
{
    public QzGamePresenter? qzGamePresenter;
    /// <summary>Objects whose being open keeps the game paused when the menu closes.</summary>
    public SceneObject? MessagePanel;
    public SceneObject? UpgradeCanvas;
    public SceneObject? GraphCamera;
    public QzAbstractMenuController? Mmc;
    /// <summary>The menu page.</summary>
    public SceneObject? PauseManu;
    /// <summary>The exit confirmation.</summary>
    public SceneObject? PausePopup;
    public SceneObject? pauseOverlay;

    public bool IsShown => SceneObject.ActiveSelf;

    protected override void Start()
    {
        SceneObject.SetActive(false);
        pauseOverlay?.SetActive(false);
        PausePopup?.SetActive(false);
        PauseManu?.SetActive(true);
    }

    public void ShowMenu()
    {
        if (IsOpen(UpgradeCanvas) || IsOpen(GraphCamera)) return;
        DevLog.Info("show");
        pauseOverlay?.SetActive(true);
        PausePopup?.SetActive(false);
        PauseManu?.SetActive(true);
        SceneObject.SetActive(true);
        qzGamePresenter?.PauseGame();
    }

    /// <summary>Also the resume button.</summary>
    public void HideMenu()
    {
        if (!IsOpen(MessagePanel) && !IsOpen(UpgradeCanvas) && !IsOpen(GraphCamera)) qzGamePresenter?.StartGame();
        SceneObject.SetActive(false);
        pauseOverlay?.SetActive(false);
    }

    public void OnFirstExitCliced()
    {
        PauseManu?.SetActive(false);
        PausePopup?.SetActive(true);
    }

    public void OnNOButtonCliced()
    {
        PausePopup?.SetActive(false);
        PauseManu?.SetActive(true);
    }

    /// <summary>Leaves through the presenter, so the menu opens on the save-point panel.</summary>
    public void ExitButtonAction()
    {
        if (qzGamePresenter == null)
        {
            SceneManager.LoadSceneAsync(SceneNames.MainMenu);
            return;
        }
        qzGamePresenter.StartGame();
        qzGamePresenter.OnGoToMenu();
    }

    public void RestartButtonAction()
    {
        qzGamePresenter?.StartGame();
        Mmc?.OnStartNewGameClicked();
    }

    private static bool IsOpen(SceneObject? o) => o != null && o.ActiveInHierarchy;
}

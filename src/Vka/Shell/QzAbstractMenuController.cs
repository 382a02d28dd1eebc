using Engine.Core;

namespace Vka.Shell;

/// <summary>Base of the save-point menu used by the main menu, the pause menu and the save-point rows.</summary>
public abstract class QzAbstractMenuController : Behaviour
{
    public SceneObject? loadLayout;
    public SceneObject? saveLayout;
    /// <summary>The save-point list's file name.</summary>
    public string configurationFile = "config.json";
    public MainMenuController? menuController;
    /// <summary>Row template of a save point to open.</summary>
    public SceneObject? loadItemTemplate;
    /// <summary>Row template of a save point to override.</summary>
    public SceneObject? saveItemTemplate;

    public abstract void OnStartNewGameClicked();
    public abstract void OnLoadSavePoints();
    public abstract void OnHideSavePoints();
    public abstract void OnConfirmGetBackToMainMenu();
    public abstract void OnConfirmOverrideSavePoint();
    public abstract void OnCreateNewSavePoint();
    public abstract void OnQuitGameClicked();
    public abstract void OnContinueGameClicked(string savePointGuid);
    public abstract void OnOverrideSavePoint(string guid, bool isPlaceholder);
}

using Vka.Session;

namespace Vka.Shell.Placeholders;

/// <summary>Stands in for the save-point menu of the pause menu: a restart starts a new game; the rest reports its first call.</summary>
public sealed class MenuPlaceholder : QzAbstractMenuController
{
    public override void OnStartNewGameClicked() => NewGame.Start();

    public override void OnLoadSavePoints() => Placeholder.Called(this, "OnLoadSavePoints");

    public override void OnHideSavePoints() => Placeholder.Called(this, "OnHideSavePoints");

    public override void OnConfirmGetBackToMainMenu() => Placeholder.Called(this, "OnConfirmGetBackToMainMenu");

    public override void OnConfirmOverrideSavePoint() => Placeholder.Called(this, "OnConfirmOverrideSavePoint");

    public override void OnCreateNewSavePoint() => Placeholder.Called(this, "OnCreateNewSavePoint");

    public override void OnQuitGameClicked() => Placeholder.Called(this, "OnQuitGameClicked");

    public override void OnContinueGameClicked(string savePointGuid) => Placeholder.Called(this, "OnContinueGameClicked");

    public override void OnOverrideSavePoint(string guid, bool isPlaceholder) => Placeholder.Called(this, "OnOverrideSavePoint");
}

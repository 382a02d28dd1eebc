/*
 * Turns each menu action into an animator state played by name through Play. The names must match
 * those registered in MainMenuScene.AddStates, where the "xToY" states also get a behaviour that
 * shows the target panel. The two OptTweenAnim states get none, so methods that play them switch
 * any panels themselves.
 */
using Engine.Core;

namespace Vka.Shell;

// The menu's panel operations: each plays one animator state (whose behaviours move the panels).
public partial class MainMenuController
{
    /// <summary>
    /// "Login" in the state names means the start-game panel: mainToLogin shows
    /// StartGameOptionsPanel.
    /// </summary>
    public void openStartGameOptions() => Play("mainToLogin");
    public void closeStartGameOptions() => Play("loginToMain");
    public void back_options() => Play("loginToMain");
    public void openContinue_Load() => Play("loginToContinue");
    public void closeContinue() => Play("continueToLogin");
    /// <summary>
    /// Update plays this same state when the menu reloads in save mode.
    /// </summary>
    public void openSavePanel() => Play("mainToSave");
    public void closeSavePanel() => Play("saveToMain");
    public void openSaveDetails() => Play("saveToDetails");
    public void closeSaveDetails() => Play("detailsToSave");
    public void openConfirmationOverride() => Play("saveDetailsToOverride");
    public void closeConfirmationOverride() => Play("overrideToSaveDetails");
    public void openQuitPanel() => Play("saveToConfirmation");
    public void closeQuitPanel() => Play("confirmationToSave");
    public void openMainMenu() => Play("confirmationToMain");

    public void openReconfig()
    {
        MainOptionsPanel?.SetActive(false);
        StartGameOptionsPanel?.SetActive(false);
        Play("OptTweenAnim_off");
    }

    public void openOptions_Game()
    {
        StartGameOptionsPanel?.SetActive(false);
        LoadGamePanel?.SetActive(true);
        Play("OptTweenAnim_on");
    }

    public void openOptions_Controls() => Play("OptTweenAnim_on");

    public void openOptions_Gfx()
    {
        LoadGamePanel?.SetActive(false);
        Play("OptTweenAnim_on");
    }

    public void back_options_panels()
    {
        LoadGamePanel?.SetActive(false);
        Play("OptTweenAnim_off");
    }

    /// <summary>
    /// Without an animator this logs and returns, so panels the caller has already switched stay
    /// switched.
    /// </summary>
    private void Play(string state)
    {
        if (anim == null)
        {
            DevLog.Warning($"[Shell] the menu has no animator to play '{state}'");
            return;
        }
        anim.Play(state);
    }
}

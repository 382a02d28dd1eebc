using Engine.Core;
using Engine.MenuKit;
using Engine.UI;
using Vka.Model;

namespace Vka.Shell;

/// <summary>
/// The main menu: opens on the main panel, or on the save-point panel when the player has just
/// left a game (save mode), and starts new games through the fade and the loading scene.
/// </summary>
public partial class MainMenuController
{
    public const string NullState = "Null";

    public Animator? anim;
    public string newGameSceneName = SceneNames.Game;
    public string loadingScreenName = SceneNames.LoadingScreen;
    public SceneObject? MainOptionsPanel;
    public SceneObject? SavePanel;
    public SceneObject? StartGameOptionsPanel;
    public SceneObject? LoadGamePanel;
    /// <summary>The settings pop-up.</summary>
    public Settings.QzSettingsMenu? settings;

    protected override void Start()
    {
        anim ??= GetComponent<Animator>();
        ApplyOpening();
        // The first new game should not pay for the store's cold start.
        Store.QzStoreWarmUp.EnsureStarted();
    }

    protected override void OnEnable() => ApplyOpening();

    private void ApplyOpening()
    {
        MainOptionsPanel?.SetActive(!GameConfig.SaveMode);
        SavePanel?.SetActive(GameConfig.SaveMode);
    }

    protected override void Update()
    {
        if (GameConfig.ReloadMainManu)
        {
            if (GameConfig.SaveMode) Play("mainToSave");
            GameConfig.ReloadMainManu = false;
        }
        // An animator still in its empty state asks again next frame.
        if (anim != null && anim.CurrentStateName == NullState) GameConfig.ReloadMainManu = true;
    }

    /// <summary>Opens the level select when the menu has one; otherwise fades into the loading scene towards the game scene.</summary>
    public void newGame()
    {
        if (GetComponent<LevelSelectPanel>() is { } levels)
        {
            levels.OpenPanel();
            return;
        }
        Preferences.SetString(StoredPreferences.SceneToLoad, newGameSceneName);
        var fader = Fader.InScene();
        if (fader != null) fader.FadeIntoLevel(loadingScreenName);
        else if (EngineContext.Current.Scenes.IsRegistered(loadingScreenName)) SceneManager.LoadScene(loadingScreenName);
        else DevLog.Error($"[Shell] no loading scene '{loadingScreenName}'");
    }

    public void OpenCredits()
    {
        if (EngineContext.Current.Scenes.IsRegistered(SceneNames.Credits)) SceneManager.LoadScene(SceneNames.Credits);
        else DevLog.Warning($"[Shell] no credits scene '{SceneNames.Credits}'");
    }

    public void Quit() => Application.Quit();

    public void playHoverClip() => MenuAudio.Current?.PlaySound("Hover");
}

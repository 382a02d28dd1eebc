/*
 * Fills the host's table of scenes, pairing a name with the function that builds it. The four
 * scenes of the game itself are listed here with their names; each preview class brings its own
 * names through its Register method. Registration has to come before loading: LoadingScreen checks
 * its target with IsRegistered and goes back to the menu when the name is unknown.
 */
using Engine.Core;

namespace Vka.Shell;

/// <summary>Registers the game's scene builders with a host.</summary>
public static class GameScenes
{
    public static void Register(SceneRuntime scenes)
    {
        scenes.Register(SceneNames.MainMenu, MainMenuScene.Build);
        scenes.Register(SceneNames.LoadingScreen, LoadingScene.Build);
        scenes.Register(SceneNames.Game, GameScene.Build);
        scenes.Register(SceneNames.Credits, Credits.CreditsScene.Build);
        Console.ConsolePreviewScene.Register(scenes);
        Achievements.AchievementsPreviewScene.Register(scenes);
        Pause.PauseMenuPreviewScene.Register(scenes);
        Session.Voice.CallPreviewScene.Register(scenes);
        MenuPreviewScenes.Register(scenes);
        Screens.ScreenPreviewScenes.Register(scenes);
        Settings.SettingsPreviewScenes.Register(scenes);
        MapPreviewScene.Register(scenes);
        MapImagesPreviewScene.Register(scenes);
        CountryPreviewScenes.Register(scenes);
        CityPreviewScene.Register(scenes);
        Tutorial.TutorialPreviewScenes.Register(scenes);
    }
}

/*
 * Builds the main menu and adds a driver object that, once the frame count reaches 3 and a heh
 * component can be found, calls the achievements button's handler directly. The driver then
 * disables itself, so the screen is opened only once.
 */
using Engine.Core;

namespace Vka.Shell.Achievements;

/// <summary>Preview of the main menu with the achievements screen opened from its button.</summary>
public static class AchievementsPreviewScene
{
    public const string Name = "Preview/Achievements";

    public static void Register(SceneRuntime scenes) => scenes.Register(Name, Build);

    public static void Build(Scene scene)
    {
        MainMenuScene.Build(scene);
        new SceneObject("AchievementsPreview").AddComponent<Driver>();
    }

    private sealed class Driver : Behaviour
    {
        protected override void Update()
        {
            if (GameTime.FrameCount < 3 || SceneManager.FindFirstObjectOfType<heh>() is not { } button) return;
            button.Unlucko();
            Enabled = false;
        }
    }
}

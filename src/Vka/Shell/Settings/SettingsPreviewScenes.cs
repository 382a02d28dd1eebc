using Engine.Core;
using Engine.Localization;

namespace Vka.Shell.Settings;

/// <summary>
/// Previews: "Preview/Settings" (the main menu with its settings pop-up open) and
/// "Preview/Credits/CODE" (the credits in a language, e.g. "Preview/Credits/ru").
/// </summary>
public static class SettingsPreviewScenes
{
    public static void Register(SceneRuntime scenes)
    {
        scenes.Register("Preview/Settings", scene =>
        {
            MainMenuScene.Build(scene);
            Screens.OnFrame.Add(2, () => SceneManager.FindFirstObjectOfType<QzSettingsMenu>()?.ShowSettings());
        });
        foreach (var (code, _) in SettingsTexts.Languages)
            scenes.Register("Preview/Credits/" + code, scene =>
            {
                LocalizationManager.SetLanguage(code);
                Credits.CreditsScene.Build(scene);
            });
    }
}

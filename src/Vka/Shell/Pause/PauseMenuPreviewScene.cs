using Engine.Core;
using Engine.Localization;
using Engine.Rendering;
using Engine.UI;

namespace Vka.Shell.Pause;

/// <summary>
/// Preview of the pause menu over a plain backdrop, in the language the scene name gives;
/// "Preview/PauseMenu/Exit" shows the exit confirmation.
/// </summary>
public static class PauseMenuPreviewScene
{
    public const string Name = "Preview/PauseMenu";

    public static void Register(SceneRuntime scenes)
    {
        scenes.Register(Name, s => Build(s, "en", false));
        scenes.Register(Name + "/Exit", s => Build(s, "en", true));
        foreach (string code in new[] { "en", "fr", "de", "pl", "ru", "es", "zh-CN" })
            scenes.Register(Name + "/" + code, s => Build(s, code, false));
    }

    public static void Build(Scene scene, string language, bool exit)
    {
        LocalizationManager.SetLanguage(language);
        var backdrop = Ui.CreateCanvas("Backdrop", 0);
        Ui.Image(backdrop.SceneObject, "Screen", new Color(30, 44, 62)).Fill();
        var menu = QzPauseController.Build(null, null);
        backdrop.SceneObject.AddComponent<Opener>().Open = () =>
        {
            menu.ShowMenu();
            if (exit) menu.OnFirstExitCliced();
        };
    }

    // Opens the menu once it has started (its start hides it).
    private sealed class Opener : Behaviour
    {
        public Action? Open;

        protected override void Update()
        {
            Open?.Invoke();
            Open = null;
        }
    }
}

using Engine.Core;
using Vka.Model;
using Vka.Session;

namespace Vka.Shell.Screens;

/// <summary>
/// Previews of the game scene's screens (run with --new-game): "Preview/MainScreen" (the top bar
/// with the arrest filter on and the case-file button blinking) and "Preview/ProgressScreen".
/// </summary>
public static class ScreenPreviewScenes
{
    public const string Prefix = "Preview/";

    public static void Register(SceneRuntime scenes)
    {
        Add(scenes, "MainScreen", p =>
        {
            p.buttonsController?.OnActionFilterClicked(ActionType.ARREST.Code());
            p.HighligtCasefileButton(true);
        });
        Add(scenes, "ProgressScreen", p => p.ShowProgressScreen());
    }

    private static void Add(SceneRuntime scenes, string name, Action<QzGamePresenter> open) =>
        scenes.Register(Prefix + name, scene =>
        {
            GameScene.Build(scene);
            Tutorial.TutorialScene.SkipOnceStarted();
            OnFrame.Add(3, () =>
            {
                if (SceneManager.FindFirstObjectOfType<QzGamePresenter>() is { } p) open(p);
            });
        });
}

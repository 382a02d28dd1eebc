using Engine.Core;
using Engine.DevConsole;

namespace Vka.Shell.Console;

/// <summary>Preview of the developer console over a new game, opened with <c>help</c> listed.</summary>
public static class ConsolePreviewScene
{
    public const string Name = "Preview/Console";

    public static void Register(SceneRuntime scenes) => scenes.Register(Name, Build);

    public static void Build(Scene scene)
    {
        NewGame.Prepare();
        GameScene.Build(scene);
        Shell.Tutorial.TutorialScene.SkipOnceStarted();
        new SceneObject("ConsolePreview").AddComponent<Driver>();
    }

    private sealed class Driver : Behaviour
    {
        protected override void Update()
        {
            // Once every registrar has started: they register in their Start.
            if (GameTime.FrameCount < 3 || SceneManager.FindFirstObjectOfType<ConsoleOverlay>() is not { } overlay) return;
            overlay.Open();
            overlay.InputLine = "help";
            overlay.Submit();
            Enabled = false;
        }
    }
}

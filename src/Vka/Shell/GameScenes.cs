using Engine.Core;

namespace Vka.Shell;

/// <summary>Registers the game's scene builders with a host.</summary>
public static class GameScenes
{
    public static void Register(SceneRuntime scenes)
    {
        scenes.Register(SceneNames.MainMenu, BuildMainMenu);
        scenes.Register(SceneNames.Game, GameScene.Build);
        Voice.CallPreviewScene.Register(scenes);
    }

    private static void BuildMainMenu(Scene scene)
    {
        var root = new SceneObject("MainMenu");
        root.AddComponent<TitlePlaceholder>();
        root.AddComponent<NewGameOnEnter>();
    }
}

using Engine.Core;

namespace Vka.Shell;

/// <summary>The save-point menu of a scene other than the menu (the game scene's restart): no panels, only the flows and the fade.</summary>
public static class RestartMenu
{
    public const string ObjectName = "SavePointMenu";

    /// <summary>Adds the menu under a parent (a root when null) and a fader when the scene has none.</summary>
    public static QzMenuController Build(SceneObject? parent = null)
    {
        var o = new SceneObject(ObjectName, parent);
        var main = o.AddComponent<MainMenuController>();
        // Only its flows are used: the per-frame reopening belongs to the menu scene's own controller.
        main.Enabled = false;
        var menu = o.AddComponent<QzMenuController>();
        menu.menuController = main;
        menu.isMenuScene = false;
        if (EngineContext.Current.Scenes.Find(Fader.ObjectName) == null) Fader.Build();
        return menu;
    }
}

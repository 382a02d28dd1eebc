using Engine.Core;
using Vka.Model;

namespace Vka.Shell;

#pragma warning disable CS8981 // the name is the design's

/// <summary>A return button of another scene: the menu will open on its main panel.</summary>
public sealed class fixmainmenu : Behaviour
{
    public void resetMenu() => ToMainPanel();

    /// <summary>The next menu opens on its main panel.</summary>
    internal static void ToMainPanel()
    {
        GameConfig.ReloadMainManu = true;
        GameConfig.SaveMode = false;
    }
}

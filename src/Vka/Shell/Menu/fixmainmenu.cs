using Engine.Core;
using Vka.Model;

namespace Vka.Shell;

#pragma warning disable CS8981 // the name is the design's

/// <summary>A return button of another scene: the menu will open on its main panel.</summary>
public sealed class fixmainmenu : Behaviour
{
    public void resetMenu()
    {
        GameConfig.ReloadMainManu = true;
        GameConfig.SaveMode = false;
    }
}

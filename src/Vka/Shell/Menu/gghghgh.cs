using Engine.Core;

namespace Vka.Shell;

#pragma warning disable CS8981 // the name is the design's

/// <summary>A return button of another scene: back to the menu's main panel at once.</summary>
public sealed class gghghgh : Behaviour
{
    public void kotlet()
    {
        fixmainmenu.ToMainPanel();
        SceneManager.LoadScene(SceneNames.MainMenu);
    }
}

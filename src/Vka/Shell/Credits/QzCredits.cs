using Engine.Core;
using Engine.Input;

namespace Vka.Shell.Credits;

/// <summary>The credits scene's way back to the menu: its back button and the Escape key.</summary>
public sealed class QzCredits : Behaviour
{
    public Fader? fader;

    protected override void Update()
    {
        if (GameInput.GetKeyDown(Key.Escape)) BackToMainMenu();
    }

    public void BackToMainMenu()
    {
        fixmainmenu.ToMainPanel();
        if (fader != null) fader.FadeIntoLevel(SceneNames.MainMenu);
        else SceneManager.LoadScene(SceneNames.MainMenu);
    }
}

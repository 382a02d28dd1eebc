using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Vka.Shell.Hud;

/// <summary>
/// The veil over the main screen while a window pauses the game: it takes every click meant
/// for the screen under it (the map included). Hidden at start.
/// </summary>
public static class ScreenOverlay
{
    public static SceneObject Build(string name = "ScreenOverlay", int sortOrder = 10)
    {
        var canvas = Ui.CreateCanvas(name, sortOrder);
        var veil = Ui.Image(canvas.SceneObject, "Veil", new Color(0, 0, 0, 90)).Fill();
        veil.RaycastTarget = true;
        canvas.SceneObject.SetActive(false);
        return canvas.SceneObject;
    }
}

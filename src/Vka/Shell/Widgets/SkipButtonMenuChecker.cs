using Engine.Core;
using Engine.UI;

namespace Vka.Shell.Widgets;

/// <summary>Hides its own image and a text while a menu object is open, and shows them otherwise (checked every frame).</summary>
public sealed class SkipButtonMenuChecker : Behaviour
{
    public SceneObject? MainMenuComponent;
    public SceneObject? TextToHide;

    protected override void Update()
    {
        if (MainMenuComponent == null) return;
        bool open = MainMenuComponent.ActiveInHierarchy;
        if (GetComponent<Image>() is { } image) image.Enabled = !open;
        TextToHide?.SetActive(!open);
    }
}

using Engine.Core;

namespace Vka.Shell.Widgets;

/// <summary>A help button: shows or hides its help object.</summary>
public sealed class HelpContext : Behaviour
{
    public SceneObject? Help;

    public void ButtonClick() => Help?.SetActive(!Help.ActiveSelf);
}

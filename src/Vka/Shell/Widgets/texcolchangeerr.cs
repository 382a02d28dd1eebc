using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Vka.Shell.Widgets;

#pragma warning disable CS8981 // the name is the design's

/// <summary>Colours its text light while a button can be pressed and dark otherwise.</summary>
public sealed class texcolchangeerr : Behaviour
{
    public SceneObject? Przycisk;
    public Color jasny = Color.White;
    public Color ciemny = new(128, 128, 128);

    protected override void LateUpdate()
    {
        if (GetComponent<Label>() is not { } label) return;
        bool on = Przycisk?.GetComponent<Button>() is { } b && b.IsInteractable();
        label.Color = on ? jasny : ciemny;
    }
}

using Engine.Core;
using Engine.UI;

namespace Vka.Panels.Progress;

/// <summary>The upgrade screen's close control: raises its event when the pointer is released over it (its button's click).</summary>
public sealed class QzProgressCloseButton : Behaviour
{
    public event Action? OnMouseUpEvent;

    protected override void Awake()
    {
        if (GetComponent<Button>() is { } b) b.Clicked += Release;
    }

    /// <summary>The release over the button.</summary>
    public void Release() => OnMouseUpEvent?.Invoke();
}

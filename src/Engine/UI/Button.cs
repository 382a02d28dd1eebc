using Engine.Input;

namespace Engine.UI;

/// <summary>A clickable widget: <see cref="Clicked"/> is raised on a left click while interactable.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public event Action? Clicked;

    /// <summary>Clicks the button from code (nothing happens when it is not interactable).</summary>
    public void Click()
    {
        if (IsActiveAndEnabled && IsInteractable()) Clicked?.Invoke();
    }

    void IPointerClickHandler.OnPointerClick(PointerEventData e)
    {
        if (e.Button == PointerButton.Left) Click();
    }
}

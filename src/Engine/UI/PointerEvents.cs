using Engine.Core;

namespace Engine.UI;

/// <summary>
/// Pointer events of an element as C# events, for code that listens rather than subclasses
/// (tooltips, map markers). Needs a graphic with RaycastTarget on the object or a child.
/// </summary>
public sealed class PointerEvents : Behaviour, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler,
    IPointerUpHandler, IPointerClickHandler, IPointerHeldHandler, IPointerReleaseHandler
{
    public event Action<PointerEventData>? Entered;
    public event Action<PointerEventData>? Exited;
    public event Action<PointerEventData>? Down;
    public event Action<PointerEventData>? Up;
    public event Action<PointerEventData>? Clicked;
    public event Action<PointerEventData>? Held;
    public event Action<PointerEventData>? Released;

    /// <summary>True while the pointer is over the element.</summary>
    public bool IsPointerOver { get; private set; }

    void IPointerEnterHandler.OnPointerEnter(PointerEventData e) { IsPointerOver = true; Entered?.Invoke(e); }
    void IPointerExitHandler.OnPointerExit(PointerEventData e) { IsPointerOver = false; Exited?.Invoke(e); }
    void IPointerDownHandler.OnPointerDown(PointerEventData e) => Down?.Invoke(e);
    void IPointerUpHandler.OnPointerUp(PointerEventData e) => Up?.Invoke(e);
    void IPointerClickHandler.OnPointerClick(PointerEventData e) => Clicked?.Invoke(e);
    void IPointerHeldHandler.OnPointerHeld(PointerEventData e) => Held?.Invoke(e);
    void IPointerReleaseHandler.OnPointerRelease(PointerEventData e) => Released?.Invoke(e);
}

namespace Engine.UI;

/// <summary>The pointer came over the element (or one of its children).</summary>
public interface IPointerEnterHandler { void OnPointerEnter(PointerEventData e); }
/// <summary>The pointer left the element and its children.</summary>
public interface IPointerExitHandler { void OnPointerExit(PointerEventData e); }
/// <summary>A button went down over the element.</summary>
public interface IPointerDownHandler { void OnPointerDown(PointerEventData e); }
/// <summary>The button that went down over the element came up (wherever the pointer is).</summary>
public interface IPointerUpHandler { void OnPointerUp(PointerEventData e); }
/// <summary>Down and up over the element, without a drag in between.</summary>
public interface IPointerClickHandler { void OnPointerClick(PointerEventData e); }
/// <summary>Each frame while a button that went down over the element stays down.</summary>
public interface IPointerHeldHandler { void OnPointerHeld(PointerEventData e); }
/// <summary>A button came up over the element, wherever it went down.</summary>
public interface IPointerReleaseHandler { void OnPointerRelease(PointerEventData e); }
/// <summary>The left button went down over the element and the pointer moved past the drag threshold.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEventData e);
    void OnDrag(PointerEventData e);
    void OnEndDrag(PointerEventData e);
}
/// <summary>The wheel turned over the element.</summary>
public interface IScrollHandler { void OnScroll(PointerEventData e); }

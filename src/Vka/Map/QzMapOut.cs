using Engine.Core;
using Engine.UI;

namespace Vka.Map;

/// <summary>Catches a press on its hit box and raises <see cref="onClick"/>.</summary>
public sealed class QzMapOut : Behaviour, IPointerDownHandler
{
    public event Action? onClick;

    void IPointerDownHandler.OnPointerDown(PointerEventData e) => onClick?.Invoke();
}

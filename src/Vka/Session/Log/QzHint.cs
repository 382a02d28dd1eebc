using Engine.Core;
using Engine.UI;

namespace Vka.Session.Log;

/// <summary>On an interface element: the hint bar describes it while the pointer rests on it.</summary>
public sealed class QzHint : Behaviour, IPointerEnterHandler, IPointerExitHandler
{
    public UIItemType hintType = UIItemType.NONE;

    void IPointerEnterHandler.OnPointerEnter(PointerEventData e) => QzLog.Hint(hintType);

    void IPointerExitHandler.OnPointerExit(PointerEventData e) => QzLog.Hint(UIItemType.NONE);
}

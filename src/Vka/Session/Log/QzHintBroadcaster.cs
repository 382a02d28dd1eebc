/*
 * Shows the element's text in the shared tooltip box when the pointer enters, and hides it on exit
 * or click.
 */
using Engine.Core;
using Engine.UI;

namespace Vka.Session.Log;

/// <summary>On an element with a tooltip: shows its English text in the scene's tooltip box.</summary>
public class QzHintBroadcaster : Behaviour, IPointerEnterHandler, IPointerExitHandler, IPointerClickHandler
{
    public string HintText = "";
    public QzHintController? hintController;

    /// <summary>
    /// Read at each pointer entry, so text QzHintTranslater sets in Start is used.
    /// </summary>
    protected virtual string TextToShow => HintText;

    protected override void Awake() => hintController ??= QzHintController.FindBox();

    /// <summary>
    /// Retries while no box has been found; until then pointer events do nothing.
    /// </summary>
    protected override void Update() => hintController ??= QzHintController.FindBox();

    void IPointerEnterHandler.OnPointerEnter(PointerEventData e) => hintController?.Show(TextToShow);

    void IPointerExitHandler.OnPointerExit(PointerEventData e) => hintController?.Hide();

    void IPointerClickHandler.OnPointerClick(PointerEventData e) => hintController?.Hide();
}

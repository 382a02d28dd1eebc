using Engine.Audio;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;
using Vka.Session;

namespace Vka.Panels;

/// <summary>
/// One entry of the action menu at a person marker: a picture on the map whose hit box takes a
/// press only while the entry is available; a press acts when it is released over the entry.
/// </summary>
public sealed class QzContextMenuItem : Behaviour, IPointerClickHandler
{
    public ActionType actionType;
    /// <summary>Opens the confirmation pop-up instead of ordering at once.</summary>
    public bool requiresConfirmation;
    public AudioSource? click;
    public Sprite? spriteNormal, spriteDisabled;
    /// <summary>The entry's picture; its pointer target is the hit box.</summary>
    public Image? image;
    /// <summary>The action's icon over the picture (optional), faded while unavailable.</summary>
    public Image? icon;
    public Color iconNormal = Color.White, iconDisabled = new(120, 125, 135, 150);
    public long personId;
    public IQzMainPresenter? presenter;
    public QzContextMenu? menu;
    public bool available;

    /// <summary>The look and the hit box follow <see cref="available"/>.</summary>
    public void Init()
    {
        image ??= GetComponent<Image>();
        if (image != null)
        {
            image.Sprite = available ? spriteNormal : spriteDisabled;
            image.RaycastTarget = available;
        }
        if (icon != null) icon.Color = available ? iconNormal : iconDisabled;
    }

    /// <summary>The press: the menu closes, then the graph opens, the action is ordered with one resource or its confirmation is asked.</summary>
    public void OnPress()
    {
        if (presenter == null) return;
        click?.Play();
        menu?.HideWindow();
        if (actionType == ActionType.GRAPH) presenter.ShowGraph(personId);
        else if (!requiresConfirmation) presenter.ResolveAction(personId, actionType, 1);
        else presenter.GetActionConfirmationPopUp()?.Show(personId, actionType);
    }

    void IPointerClickHandler.OnPointerClick(PointerEventData e)
    {
        if (available) OnPress();
    }
}

using Engine.Audio;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;
using Vka.Session;
using Vka.Session.Log;

namespace Vka.Map;

/// <summary>One entry of the map's context menu: a mission for the menu's country.</summary>
public sealed class QzMapContextMenuItem : Behaviour, IPointerUpHandler
{
    public const string NotAvailableHint = "This mission is not available in this country.";

    public long countryId;
    public IQzMainPresenter? presenter;
    public QzMapContextMenu? menu;
    public ActionType actionType = ActionType.DIPLOMAT;
    public AudioSource? click;
    public bool available;
    public Sprite? spriteNormal, spriteDisabled;
    public Image? image;

    /// <summary>Shows the entry as available or not.</summary>
    public void Init()
    {
        image ??= GetComponent<Image>();
        if (image != null) image.Sprite = available ? spriteNormal : spriteDisabled;
    }

    void IPointerUpHandler.OnPointerUp(PointerEventData e) => Press();

    /// <summary>The menu closes and the mission starts; a mission that is not available is refused with a hint.</summary>
    public void Press()
    {
        if (presenter == null) return;
        click?.Play();
        menu?.HideWindow();
        if (!available)
        {
            QzLog.Warning(NotAvailableHint);
            return;
        }
        presenter.ResolveCountryAction(countryId, actionType, 1);
    }
}

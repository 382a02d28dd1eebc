using System.Collections;
using Engine.Core;
using Engine.UI;
using Vka.Model;
using Vka.Session;

namespace Vka.Map;

/// <summary>
/// A small animated menu of country missions for one country of the world map: one entry per
/// mission, drawn as available or not. The presenter tells it when a mission's availability
/// changes; it closes by itself after a few seconds of game time.
/// </summary>
public sealed class QzMapContextMenu : Behaviour, IQzContextMenu
{
    public const string AnimatingFlag = "isAnimating";

    public Animator? animator;
    public IQzMainPresenter? presenter;
    /// <summary>The country's world-map index.</summary>
    public long countryId;
    public bool isVisible;
    public float autoHideTime = 5;
    public string animatorVisibilityParameter = WindowAnimation.Visible;
    public List<QzMapContextMenuItem> menuItems = new();

    private Routine? showing, autoHide;

    protected override void Awake() => animator ??= GetComponent<Animator>();

    /// <summary>Hands every entry the country and the presenter and asks whether its mission is available.</summary>
    public void Init()
    {
        foreach (var item in menuItems)
        {
            item.countryId = countryId;
            item.presenter = presenter;
            item.menu = this;
            item.available = presenter?.IsCountryActionAvailable(countryId, item.actionType) ?? false;
            item.Init();
        }
    }

    /// <summary>Opens the menu; an open one is closed and opened again, neither cutting an animation short.</summary>
    public void Show()
    {
        if (showing != null) StopRoutine(showing);
        showing = StartRoutine(ShowRoutine());
    }

    public void Hide() => HideWindow();

    public void HideWindow()
    {
        if (!Flag(animatorVisibilityParameter)) return;
        animator?.SetBool(animatorVisibilityParameter, false);
        isVisible = false;
        if (autoHide != null) StopRoutine(autoHide);
        autoHide = null;
    }

    public void OnActionAvailabilityChanged(ActionType action)
    {
        foreach (var item in menuItems.Where(i => i.actionType == action))
        {
            item.available = presenter?.IsCountryActionAvailable(countryId, action) ?? false;
            item.Init();
        }
    }

    private IEnumerator ShowRoutine()
    {
        if (Flag(animatorVisibilityParameter))
        {
            yield return new WaitUntil(() => !Flag(AnimatingFlag));
            animator?.SetBool(animatorVisibilityParameter, false);
            // The animator takes the cleared flag on its next update.
            yield return null;
        }
        yield return new WaitUntil(() => !Flag(AnimatingFlag));
        animator?.SetBool(animatorVisibilityParameter, true);
        isVisible = true;
        showing = null;
        if (autoHide != null) StopRoutine(autoHide);
        autoHide = StartRoutine(AutoHide());
    }

    private IEnumerator AutoHide()
    {
        yield return new WaitForSeconds(autoHideTime);
        autoHide = null;
        HideWindow();
    }

    private bool Flag(string name) => animator?.GetBool(name) ?? false;
}

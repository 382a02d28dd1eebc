using System.Collections;
using Engine.Core;
using Engine.UI;
using Vka.Model;
using Vka.Session;

namespace Vka.Panels;

/// <summary>
/// The action menu at a person marker of the map: one entry per action that can be ordered
/// against the person there, and the graph entry. It closes by itself after a few seconds of
/// game time (counted from its latest opening) and on an entry press. Never pauses the game.
/// </summary>
public partial class QzContextMenu : Behaviour, IQzPersonMenu
{
    public const float ReopenSeconds = 0.1f;

    public Animator? animator;
    public IQzMainPresenter? presenter;
    public long personId;
    /// <summary>Seconds of game time before the menu closes by itself.</summary>
    public float autoHideTime = 5;
    public string animatorVisibilityParameter = WindowAnimation.Visible;
    public List<QzContextMenuItem> menuItems = new();
    /// <summary>Takes the pointer only while the menu is open (optional).</summary>
    public CanvasGroup? pointerGroup;

    private Routine? opening;

    protected override void Start() => animatorVisibilityParameter = WindowAnimation.Visible;

    public bool IsOpen => animator != null && animator.GetBool(animatorVisibilityParameter);

    /// <summary>The portrait's preparation: its person and the presenter, then <see cref="Init()"/>.</summary>
    public void Prepare(long id, IQzMainPresenter p)
    {
        personId = id;
        presenter = p;
        Init();
    }

    /// <summary>The presenter tells this menu from now on; every entry learns the person and whether it can be pressed.</summary>
    public void Init()
    {
        presenter?.SetContextMenu(this);
        foreach (var item in menuItems)
        {
            item.personId = personId;
            item.presenter = presenter;
            item.menu = this;
        }
        RefreshAll();
    }

    /// <summary>Opens the menu (closing it first when open); the auto-hide starts again from now.</summary>
    public void Show()
    {
        // The presenter tells only the last prepared menu: this one may have missed changes.
        RefreshAll();
        StopRoutine(opening);
        opening = StartRoutine(Open());
    }

    public void Hide() => HideWindow();

    public void HideWindow()
    {
        if (animator == null || !IsOpen) return;
        animator.SetBool(animatorVisibilityParameter, false);
        TakePointer(false);
    }

    private void TakePointer(bool on)
    {
        if (pointerGroup != null) pointerGroup.BlocksPointer = on;
    }

    public void OnActionAvailabilityChanged(ActionType action)
    {
        if (action == ActionType.GRAPH) return;
        foreach (var item in menuItems)
            if (item.actionType == action) Refresh(item);
    }

    private IEnumerator Open()
    {
        if (IsOpen)
        {
            yield return new WaitUntil(() => !Animating);
            animator!.SetBool(animatorVisibilityParameter, false);
            TakePointer(false);
            yield return new WaitForRealSeconds(ReopenSeconds);
        }
        yield return new WaitUntil(() => !Animating);
        animator?.SetBool(animatorVisibilityParameter, true);
        TakePointer(true);
        // Game time: a menu opened during a pause stays until the game runs again.
        yield return new WaitForSeconds(autoHideTime);
        HideWindow();
    }

    private bool Animating => animator != null && animator.GetBool(WindowAnimation.Animating);

    private void RefreshAll()
    {
        foreach (var item in menuItems) Refresh(item);
    }

    private void Refresh(QzContextMenuItem item)
    {
        item.available = item.actionType == ActionType.GRAPH || (presenter?.IsActionAvailable(personId, item.actionType) ?? false);
        item.Init();
    }
}

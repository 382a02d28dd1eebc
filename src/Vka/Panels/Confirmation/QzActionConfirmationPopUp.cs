/*
 * Lets the shared confirmation dialog ask about a person picked on the map, with no card behind
 * it. Build supplies presenter and dialog, Start checks them and deactivates the object, and each
 * Show loads the person and opens the dialog with this object as its person controller. The
 * dialog's queries are then answered from the stored person and the presenter, and the accepted
 * action goes to the presenter's ResolveAction.
 */
using Engine.Core;
using Engine.UI;
using Vka.Model;
using Vka.Session;

namespace Vka.Panels.Confirmation;

/// <summary>
/// The map's confirmation pop-up for an action on a person marker: the person controller of the
/// confirmation dialog that asks the presenter directly.
/// </summary>
public sealed partial class QzActionConfirmationPopUp : Behaviour, IQzActionConfirmationPopUp
{
    public QzConfimrationWindow? confirmationWindow;
    public IQzMainPresenter? presenter;
    /// <summary>
    /// The person of the latest Show. Hide does not clear it, so an answer that arrives after
    /// hiding still finds its person; while it is null, the queries about the person return zero,
    /// an empty string or NORMAL.
    /// </summary>
    public MQzPersonOfInterest? suspect;
    public MQzCountry? country;

    /// <summary>
    /// Set once the Closed handler is attached, so that repeated Show calls do not add another each
    /// time.
    /// </summary>
    private bool hooked;

    protected override void Start()
    {
        if (presenter == null) Stop("Game Presenter can't be null", nameof(presenter));
        if (confirmationWindow == null) Stop("Confirmation window can't be null", nameof(confirmationWindow));
        SceneObject.SetActive(false);
        confirmationWindow!.personController = this;
    }

    /// <summary>
    /// Throwing ends Start at the first missing setting, so its later lines can rely on both being
    /// present.
    /// </summary>
    private void Stop(string message, string setting)
    {
        Enabled = false;
        throw new InvalidOperationException($"{message} ({setting})");
    }

    /// <summary>
    /// Without a presenter or dialog, or for an unknown id, it only logs a warning and the dialog
    /// stays unopened. The person is loaded before the dialog starts up, so its queries through
    /// this controller concern the right one.
    /// </summary>
    public void Show(long personId, ActionType action)
    {
        if (presenter == null || confirmationWindow == null)
        {
            DevLog.Warning("[Panels] confirmation pop-up without presenter or dialog");
            return;
        }
        suspect = presenter.GetSuspectById(personId);
        if (suspect == null)
        {
            DevLog.Warning($"[Panels] confirmation pop-up: no suspect {personId}");
            return;
        }
        country = suspect.lastKnownLocation?.country;
        SceneObject.SetActive(true);
        confirmationWindow.lastActionType = action;
        confirmationWindow.StartUp();
        // A card may have taken the dialog since; the map's confirmation is answered here.
        confirmationWindow.personController = this;
        if (!hooked)
        {
            hooked = true;
            // The handler stays on the dialog, which cards use as well, so it also runs when their
            // confirmations close; it acts only while this object is active.
            confirmationWindow.Closed += () => { if (SceneObject.ActiveSelf) Hide(); };
        }
        confirmationWindow.ShowWindow();
    }

    public void Hide() => SceneObject.SetActive(false);

    public void OnActionSelected(ActionType action, int resourcesUsed)
    {
        if (suspect != null) presenter?.ResolveAction(suspect.id, action, resourcesUsed);
    }

    public int GetAvailableActionCount(ActionType action) =>
        suspect == null ? 0 : presenter?.GetAvailableActionCount(suspect.id, action) ?? 0;

    public int GetAvailableGlobalActionCount(ActionType action) => presenter?.GetAvailableGlobalActionCount(action) ?? 0;

    public string GetSuspectLocation() => country?.code ?? "";

    public long GetPersonId() => suspect?.id ?? 0;

    public int GetPersonDangerLevel() => suspect?.knownRole?.dangerLvl ?? 0;

    public QzBehaviorState GetSuspectBehavior() => suspect?.behaviorState ?? QzBehaviorState.NORMAL;

    public int GetSuccessLevel(ActionType action) => presenter?.GetActionSuccessLevel(action) ?? 0;

    /// <summary>
    /// There are no action buttons here, unlike on a card; for the same reason the notifications
    /// below have nothing to update.
    /// </summary>
    public Dictionary<ActionType, Button>? GetActionButtons() => null;

    public void OnActionConfirmationCalled(string actionCode) { }
    public void OnPortraitClicked() { }
    public void OnActionAvailabilityChanged(ActionType action, int resourcesUsed) { }
    public void OnAllActionsAvailabilityChanged() { }
    public void OnSuspectDataChanged(bool inCasefile, bool isWiretapped, bool isKilled, bool isArrested,
        MQzMemberPositionType? positionType) { }

    /// <summary>The pop-up's object (inactive once it starts), answering for the dialog on its canvas.</summary>
    public static QzActionConfirmationPopUp Build(IQzMainPresenter presenter, QzConfimrationWindow dialog)
    {
        var popUp = new SceneObject("ConfirmationPopUp").AddComponent<QzActionConfirmationPopUp>();
        popUp.presenter = presenter;
        popUp.confirmationWindow = dialog;
        return popUp;
    }
}

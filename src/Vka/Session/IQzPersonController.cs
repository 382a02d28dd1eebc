/*
 * Lets the confirmation dialog serve a card or the map's pop-up alike, reading counts, danger,
 * behaviour and success level from it and reporting the choice back.
 */
using Engine.UI;
using Vka.Model;

namespace Vka.Session;

/// <summary>Whoever asks the confirmation dialog for an action: a person card or the map's pop-up.</summary>
public interface IQzPersonController
{
    void OnActionSelected(ActionType action, int resourcesUsed);
    /// <summary>
    /// Takes the action as a string code, unlike OnActionSelected, which takes the enum value.
    /// </summary>
    void OnActionConfirmationCalled(string actionCode);
    void OnPortraitClicked();
    int GetAvailableActionCount(ActionType action);
    int GetAvailableGlobalActionCount(ActionType action);
    string GetSuspectLocation();
    void OnActionAvailabilityChanged(ActionType action, int resourcesUsed);
    void OnAllActionsAvailabilityChanged();
    void OnSuspectDataChanged(bool inCasefile, bool isWiretapped, bool isKilled, bool isArrested,
        MQzMemberPositionType? positionType);
    long GetPersonId();
    int GetPersonDangerLevel();
    QzBehaviorState GetSuspectBehavior();
    int GetSuccessLevel(ActionType action);
    /// <summary>
    /// May return null, so check it before looking up a button.
    /// </summary>
    Dictionary<ActionType, Button>? GetActionButtons();
}

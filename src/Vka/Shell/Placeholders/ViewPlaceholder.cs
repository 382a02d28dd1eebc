/*
 * Implements six view interfaces in one component, so the same class can fill presenter references
 * of different types. Most members only pass a text to Placeholder.Called, while a group of
 * getters returns fixed neutral values without reporting. The one piece of state is IsShown, set
 * by the Show overload that takes a message.
 */
using Engine.Core;
using Engine.UI;
using Vka.Model;
using Vka.Session;

namespace Vka.Shell.Placeholders;

/// <summary>Stands in for one view of the game scene until it is built; reports its first call.</summary>
public sealed class ViewPlaceholder : Behaviour, IQzExperienceCounter, IQzObjectivesPanel, IQzResultWindow,
    IQzScreenSwitch, IQzUpgradeScreen, IQzActionConfirmationPopUp
{
    /// <summary>
    /// Turns true with Show(string, bool); the other two Show overloads leave it as it is.
    /// </summary>
    public bool IsShown { get; private set; }

    /// <summary>
    /// The values are written into the text, so Show(5, 20) and Show(5, 30) hand over different
    /// texts, unlike members that pass a bare name.
    /// </summary>
    public void Show(long exp, long allexp) => Placeholder.Called(this, $"Show({exp}, {allexp})");

    public void CheckObjectives() => Placeholder.Called(this, "CheckObjectives()");

    public void Show(string message, bool success)
    {
        // Set before the report, so the flag already holds while Placeholder.Called runs.
        IsShown = true;
        Placeholder.Called(this, $"Show(\"{message}\", {success})");
    }

    public void Activate(string screen) => Placeholder.Called(this, $"Activate({screen})");

    public int AvailableProgressItems()
    {
        Placeholder.Called(this, "AvailableProgressItems()");
        return 0;
    }

    public void OnScreenOpen() => Placeholder.Called(this, "OnScreenOpen()");

    public void Show(long personId, ActionType action) => Placeholder.Called(this, $"Show({personId}, {action})");

    public void Hide() => Placeholder.Called(this, "Hide()");

    public void OnActionSelected(ActionType action, int resourcesUsed) => Placeholder.Called(this, "OnActionSelected");

    public void OnActionConfirmationCalled(string actionCode) => Placeholder.Called(this, "OnActionConfirmationCalled");

    public void OnPortraitClicked() => Placeholder.Called(this, "OnPortraitClicked");

    /// <summary>
    /// Answers without a report, unlike AvailableProgressItems, so a call to it leaves no trace
    /// here.
    /// </summary>
    public int GetAvailableActionCount(ActionType action) => 0;

    public int GetAvailableGlobalActionCount(ActionType action) => 0;

    public string GetSuspectLocation() => "";

    public void OnActionAvailabilityChanged(ActionType action, int resourcesUsed) => Placeholder.Called(this, "OnActionAvailabilityChanged");

    public void OnAllActionsAvailabilityChanged() => Placeholder.Called(this, "OnAllActionsAvailabilityChanged");

    public void OnSuspectDataChanged(bool inCasefile, bool isWiretapped, bool isKilled, bool isArrested,
        MQzMemberPositionType? positionType) => Placeholder.Called(this, "OnSuspectDataChanged");

    public long GetPersonId() => 0;

    public int GetPersonDangerLevel() => 0;

    /// <summary>
    /// A fixed answer; OnSuspectDataChanged stores nothing that could change it.
    /// </summary>
    public QzBehaviorState GetSuspectBehavior() => QzBehaviorState.NORMAL;

    public int GetSuccessLevel(ActionType action) => 0;

    /// <summary>
    /// Null rather than an empty dictionary, so a caller must check before looking up a button.
    /// </summary>
    public Dictionary<ActionType, Button>? GetActionButtons() => null;
}

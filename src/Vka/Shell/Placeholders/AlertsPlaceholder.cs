/*
 * Fills the pop-up controller's place with methods that show nothing and keep nothing. Each call
 * is passed to Placeholder.Called with the method's name, and a method with a result then returns
 * a fixed value that lets the caller go on.
 */
using Vka.Model;
using Vka.Session;

namespace Vka.Shell.Placeholders;

/// <summary>Stands in for the pop-ups until they are built; reports its first call.</summary>
public class AlertsPlaceholder : QzAbstractAllertController
{
    /// <summary>
    /// The returned delegate answers true from its first call, so a caller that polls it until it
    /// is true does not wait for a player who has no pop-up to close.
    /// </summary>
    public override Func<bool> ShowAlertPopUp(string description)
    {
        Placeholder.Called(this, "ShowAlertPopUp");
        return () => true;
    }

    public override Func<bool> ShowResourcePopUp(string title, string countryCode, string description, int totalCount)
    {
        Placeholder.Called(this, "ShowResourcePopUp");
        return () => true;
    }

    public override void OnSaveResourcesSelected(string country, Dictionary<ActionType, int> actionMap) => Placeholder.Called(this, "OnSaveResourcesSelected");

    /// <summary>
    /// The reward is dropped: neither the progress, the reputation nor the resources are applied
    /// here.
    /// </summary>
    public override void OnSaveReward(int progress, int reputation, Dictionary<ActionType, int> resources, string country) => Placeholder.Called(this, "OnSaveReward");

    /// <summary>
    /// Zero whatever was passed to OnSaveResourcesSelected, since that choice is not stored.
    /// </summary>
    public override int GetAvailableActionCount(string country, ActionType actionType)
    {
        Placeholder.Called(this, "GetAvailableActionCount");
        return 0;
    }

    public override Func<bool> ShowInfoPopUp(string text, string description)
    {
        Placeholder.Called(this, "ShowInfoPopUp");
        return () => true;
    }

    public override Func<bool> ShowRewardPopUp(string text, string description, EventType eventType, int progress, int reputation, Dictionary<ActionType, int> resources, Dictionary<ActionType, int> globalResources, MQzCountry? country, MQzPersonOfInterest? person)
    {
        Placeholder.Called(this, "ShowRewardPopUp");
        return () => true;
    }
}

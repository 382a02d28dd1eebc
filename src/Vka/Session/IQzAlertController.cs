/*
 * Declares the pop-ups and the calls that store what was chosen or won in them. A Show call hands
 * back a probe rather than raising an event, so the caller has to keep asking it to learn of the
 * closing.
 */
using Vka.Model;

namespace Vka.Session;

/// <summary>The pop-ups. Each Show returns a probe that turns true once the player closed it.</summary>
public interface IQzAlertController
{
    Func<bool> ShowAlertPopUp(string description);
    Func<bool> ShowResourcePopUp(string title, string countryCode, string description, int totalCount);
    void OnSaveResourcesSelected(string country, Dictionary<ActionType, int> actionMap);
    void OnSaveReward(int progress, int reputation, Dictionary<ActionType, int> resources, string country);
    int GetAvailableActionCount(string country, ActionType actionType);
    Func<bool> ShowInfoPopUp(string text, string description);
    /// <summary>
    /// Country and person may both be null, for a reward tied to neither.
    /// </summary>
    Func<bool> ShowRewardPopUp(string text, string description, EventType eventType, int progress, int reputation,
        Dictionary<ActionType, int> resources, Dictionary<ActionType, int> globalResources, MQzCountry? country,
        MQzPersonOfInterest? person);
}

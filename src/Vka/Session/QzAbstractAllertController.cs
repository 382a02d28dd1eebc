/*
 * Declares the pop-ups the session can raise and the callbacks that store their outcome; it holds
 * no state. Its four Show methods return a Func<bool>, so the caller receives a delegate to
 * invoke, not an answer.
 */
using Engine.Core;
using Vka.Model;

namespace Vka.Session;

/// <summary>Base of the pop-up controller.</summary>
public abstract class QzAbstractAllertController : Behaviour, IQzAlertController
{
    public abstract Func<bool> ShowAlertPopUp(string description);
    public abstract Func<bool> ShowResourcePopUp(string title, string countryCode, string description, int totalCount);
    public abstract void OnSaveResourcesSelected(string country, Dictionary<ActionType, int> actionMap);
    public abstract void OnSaveReward(int progress, int reputation, Dictionary<ActionType, int> resources, string country);
    public abstract int GetAvailableActionCount(string country, ActionType actionType);
    public abstract Func<bool> ShowInfoPopUp(string text, string description);
    /// <summary>
    /// Country and person may be null, so an implementation must cope without them.
    /// </summary>
    public abstract Func<bool> ShowRewardPopUp(string text, string description, EventType eventType, int progress,
        int reputation, Dictionary<ActionType, int> resources, Dictionary<ActionType, int> globalResources,
        MQzCountry? country, MQzPersonOfInterest? person);
}

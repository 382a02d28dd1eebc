/*
 * Gives a person card one contract for reading action counts and availability and reporting clicks
 * and chosen actions, and lets the window be told when availability or a suspect's state changes.
 */
using Engine.Rendering;
using Vka.Model;

namespace Vka.Session;

/// <summary>The window side of a person card: cards ask and tell their window, never the presenter.</summary>
public interface IQzSuspectWindow : IQzWindow
{
    void AddSuspect(long id, string name, string description, string location, Sprite? image,
        bool isKilled, bool isArrested, bool inCasefile, bool isWiretapped, int dangerLevel,
        MQzMemberPositionType? knownRole);
    void RemoveAllSuspects();
    void HideAllSuspects();
    void ShowAllSuspects();
    void OnSuspectClicked(long personId);
    void ShowSuspectDetail(long personId, IQzSuspectController card);
    /// <summary>
    /// A negative count means unlimited: the presenter's CanPay accepts -1 for any amount, and its
    /// availability test is "not 0", so only zero means none left.
    /// </summary>
    int GetAvailableActionCount(long personId, ActionType action);
    int GetAvailableGlobalActionCount(long personId, ActionType action);
    int GetAvailableActionCount(string countryCode, ActionType action);
    bool IsActionAvailable(long personId, ActionType action);
    string GetSuspectLocation(long personId);
    void OnActionAvailabilityChanged(ActionType action, int resourcesUsed);
    void OnSuspectDataChanged(long personId, bool isKilled, bool isArrested);
    void OnActionSelected(long personId, ActionType action, int resourcesUsed);
    MQzPersonOfInterest? GetSuspectById(long personId);
    int GetSuccessLevel(ActionType action);
}

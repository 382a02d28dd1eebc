/*
 * Stands in for the pop-up controller by passing each call to a Recorder and keeping one closed
 * flag for each pop-up. The three-way link is the list index: a Show method adds a flag through
 * Open, the caller gets a function that reads it, and the test sets it with Close or CloseAll.
 */
using Vka.Model;
using Vka.Session;

namespace Vka.Tests.Session.Kit;

/// <summary>A pop-up controller that records its calls; its pop-ups stay open until the test closes them.</summary>
public sealed class FakeAlertController : QzAbstractAllertController
{
    public Recorder Rec { get; } = new("Alerts");
    public CallLog Log { get => Rec.Log; set => Rec.Log = value; }

    private readonly List<bool> closed = new();

    /// <summary>Pop-ups opened so far, in order; index i is the i-th pop-up shown.</summary>
    public int Opened => closed.Count;

    /// <summary>
    /// The index must belong to a pop-up already opened, otherwise the list throws.
    /// </summary>
    public void Close(int index) => closed[index] = true;

    /// <summary>
    /// Reaches only the pop-ups opened so far; one shown afterwards starts open again.
    /// </summary>
    public void CloseAll()
    {
        for (int i = 0; i < closed.Count; i++) closed[i] = true;
    }

    /// <summary>
    /// The function returned reads the list each time it is called, so a later Close shows through
    /// it. The first pop-up gets index 0 and the next index 1, each captured in its own local.
    /// </summary>
    private Func<bool> Open()
    {
        int index = closed.Count;
        closed.Add(false);
        return () => closed[index];
    }

    public override Func<bool> ShowAlertPopUp(string description) => Rec.Answer<Func<bool>>(Open(), nameof(ShowAlertPopUp), description);
    public override Func<bool> ShowResourcePopUp(string title, string countryCode, string description, int totalCount) => Rec.Answer<Func<bool>>(Open(), nameof(ShowResourcePopUp), title, countryCode, description, totalCount);
    public override void OnSaveResourcesSelected(string country, Dictionary<ActionType, int> actionMap) => Rec.Call(nameof(OnSaveResourcesSelected), country, actionMap);
    public override void OnSaveReward(int progress, int reputation, Dictionary<ActionType, int> resources, string country) => Rec.Call(nameof(OnSaveReward), progress, reputation, resources, country);
    public override int GetAvailableActionCount(string country, ActionType actionType) => Rec.Answer<int>(default, nameof(GetAvailableActionCount), country, actionType);
    public override Func<bool> ShowInfoPopUp(string text, string description) => Rec.Answer<Func<bool>>(Open(), nameof(ShowInfoPopUp), text, description);
    public override Func<bool> ShowRewardPopUp(string text, string description, EventType eventType, int progress, int reputation, Dictionary<ActionType, int> resources, Dictionary<ActionType, int> globalResources, MQzCountry? country, MQzPersonOfInterest? person) => Rec.Answer<Func<bool>>(Open(), nameof(ShowRewardPopUp), text, description, eventType, progress, reputation, resources, globalResources, country, person);
}

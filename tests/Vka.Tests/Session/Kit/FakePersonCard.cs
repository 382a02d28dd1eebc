/*
 * Serves both list windows as one component that implements the two card interfaces. Make builds
 * it: a scene object, the person id, the shared log, then a child object with a real Button for
 * each action. Notifications and Init only log their arguments and leave the card unchanged, while
 * queries log and answer from the recorder. The person id and the buttons are read straight from
 * the fields, without a log entry.
 */
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;
using Vka.Session;

namespace Vka.Tests.Session.Kit;

/// <summary>A person card of either list window that records its calls; its action buttons are real buttons.</summary>
public sealed class FakePersonCard : Behaviour, IQzActionController, IQzSuspectController
{
    /// <summary>
    /// GetActionButtons hands out this very dictionary, so what a caller adds or removes there also
    /// shows in Button.
    /// </summary>
    private readonly Dictionary<ActionType, Button> buttons = new();
    private long personId;

    public Recorder Rec { get; } = new("Card");
    public CallLog Log { get => Rec.Log; set => Rec.Log = value; }

    /// <summary>Makes a card for a person under a parent, with one button per action; its log source is "Card" + id.</summary>
    public static FakePersonCard Make(SceneObject parent, long personId, CallLog log, params ActionType[] actions)
    {
        var card = new SceneObject("card " + personId, parent).AddComponent<FakePersonCard>();
        card.personId = personId;
        card.Log = log;
        // The id in the source keeps cards apart when they share a log: person 7 logs as "Card7",
        // person 8 as "Card8".
        card.Rec.Source = "Card" + personId;
        // Assigning by key accepts a repeated action: both button objects are made under the card,
        // and the later one is found.
        foreach (var a in actions) card.buttons[a] = new SceneObject(a.ToString(), card.SceneObject).AddComponent<Button>();
        return card;
    }

    /// <summary>
    /// Throws KeyNotFoundException for an action that was not given to Make.
    /// </summary>
    public Button Button(ActionType action) => buttons[action];

    public long GetPersonId() => personId;
    public Dictionary<ActionType, Button>? GetActionButtons() => buttons;

    public void OnActionSelected(ActionType action, int resourcesUsed) => Rec.Call(nameof(OnActionSelected), action, resourcesUsed);
    public void OnActionConfirmationCalled(string actionCode) => Rec.Call(nameof(OnActionConfirmationCalled), actionCode);
    public void OnPortraitClicked() => Rec.Call(nameof(OnPortraitClicked));
    public int GetAvailableActionCount(ActionType action) => Rec.Answer<int>(default, nameof(GetAvailableActionCount), action);
    public int GetAvailableGlobalActionCount(ActionType action) => Rec.Answer<int>(default, nameof(GetAvailableGlobalActionCount), action);
    public string GetSuspectLocation() => Rec.Answer<string>("", nameof(GetSuspectLocation));
    public void OnActionAvailabilityChanged(ActionType action, int resourcesUsed) => Rec.Call(nameof(OnActionAvailabilityChanged), action, resourcesUsed);
    public void OnAllActionsAvailabilityChanged() => Rec.Call(nameof(OnAllActionsAvailabilityChanged));
    /// <summary>
    /// Killed comes before arrested here, but RefreshStatus takes arrested before dead; swapped
    /// flags would still compile.
    /// </summary>
    public void OnSuspectDataChanged(bool inCasefile, bool isWiretapped, bool isKilled, bool isArrested, MQzMemberPositionType? positionType) =>
        Rec.Call(nameof(OnSuspectDataChanged), inCasefile, isWiretapped, isKilled, isArrested, positionType);
    public int GetPersonDangerLevel() => Rec.Answer<int>(default, nameof(GetPersonDangerLevel));
    public QzBehaviorState GetSuspectBehavior() => Rec.Answer(QzBehaviorState.NORMAL, nameof(GetSuspectBehavior));
    public int GetSuccessLevel(ActionType action) => Rec.Answer<int>(default, nameof(GetSuccessLevel), action);

    /// <summary>
    /// The window and the country controller are left out of the log. The id is logged but not
    /// stored, so GetPersonId still gives the one from Make.
    /// </summary>
    public void Init(IQzEventController window, IQzCountryActionController? countryController, long id, string name, Sprite? image,
        int dangerLevel, MQzMemberPositionType? knownRole, bool inCasefile, bool isWiretapped, bool isArrested, bool isDead) =>
        Rec.Call(nameof(Init), id, name, image, dangerLevel, knownRole, inCasefile, isWiretapped, isArrested, isDead);
    public long GetSuspectId() => personId;
    public void RefreshStatus(bool inCasefile, bool isWiretapped, bool isArrested, bool isDead, MQzMemberPositionType? knownRole) =>
        Rec.Call(nameof(RefreshStatus), inCasefile, isWiretapped, isArrested, isDead, knownRole);

    public void onRemove() => Rec.Call(nameof(onRemove));
    public void OnGeoLocationClicked() => Rec.Call(nameof(OnGeoLocationClicked));
    /// <summary>
    /// Logs under the same name as the other Init; only the arguments tell them apart, eleven here
    /// against nine there.
    /// </summary>
    public void Init(IQzCaseFileController window, long id, string name, string description, string location, Sprite? image,
        bool inCasefile, bool isWiretapped, bool isArrested, bool isKilled, int dangerLevel, MQzMemberPositionType? knownRole) =>
        Rec.Call(nameof(Init), id, name, description, location, image, inCasefile, isWiretapped, isArrested, isKilled, dangerLevel, knownRole);
    public void OnShowDetailPress() => Rec.Call(nameof(OnShowDetailPress));
}

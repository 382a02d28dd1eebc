/*
 * Pins the shape of IQzMainPresenter by reflection, without creating a presenter or calling one.
 * The expected operations stand in a table, and SignatureText turns the interface's declared
 * methods into lines of the same form, so that the two can be compared in order. Two further tests
 * look up single operations by name to check what the signature text leaves out: return types and
 * default values. The last test does the same for the constructor of ResolveActionParams, where
 * parameter names count as well as types.
 */
using Vka.Session;

namespace Vka.Tests.Session;

/// <summary>
/// The table holds a method's name and parameter types. Renaming a parameter or changing a return
/// type leaves its line unchanged, so such a change passes the order test unless one of the
/// narrower tests below covers it.
/// </summary>
public class PresenterContractTests
{
    // The operations in slot order. View classes of upper layers appear as their session-level
    // contracts: the case-file card, the context menu and the map's confirmation pop-up.
    private static readonly string[] Operations =
    [
        "GroupNameInOldWay(long)",
        "Play()",
        "Pause()",
        "RefreshScenarioIncidents()",
        "IsTutorialRunning()",
        "StartGame()",
        "StartGameIfNotUserPaused()",
        "PauseGame()",
        "ResetMapDimensions()",
        "ProgressEnabled(string)",
        "ShowSuspectWithinEvent(MQzPersonOfInterest, MQzCountry)",
        "GetAvailableResource(string, string)",
        "ShowCaseFileWindow(bool?, bool?, long?)",
        "RefreshCasefileWindow(bool?, bool?, long?)",
        "HideCaseFileWindow()",
        "ShowSuspectDetailWindow(long, IQzSuspectController)",
        "HideSuspectDetailWindow()",
        "ShowNewsFromIncident(long, long)",
        "ShowEventWindow(long)",
        "HideEventWindow()",
        "InCasefile(long)",
        "GetGroupsNumber()",
        "GetAttacksPrevented()",
        "GetAttacksNotPrevented()",
        "TotalExperience()",
        "GetVKACountriesCount()",
        "MarkLocation(long)",
        "IsCityView()",
        "ShowGraph(long)",
        "HideGraph()",
        "GetEventFromEventController()",
        "ShowProgressScreen()",
        "HideProgressScreen()",
        "ShowSuspectsOnMap()",
        "HideSuspectsOnMap()",
        "ShowEventsOnMap()",
        "HideEventsOnMap()",
        "GetReputation()",
        "UpdateReputation()",
        "GroupStats(int)",
        "ShowResources(ActionType)",
        "HideResources(ActionType)",
        "ResolveAction(long, ActionType, int)",
        "ResolveCountryAction(long, ActionType, int)",
        "ResolveAction(MQzCountry, ActionType, int)",
        "ResolveAction(long, long, ActionType, int)",
        "AddToCaseFolder(long, long)",
        "GetAvailableActionCount(long, ActionType)",
        "GetAvailableGlobalActionCount(ActionType)",
        "GetAvailableActionCount(long, long, ActionType)",
        "GetAvailableActionCount(string, ActionType)",
        "IsActionAvailable(long, long, ActionType)",
        "IsActionAvailable(long, ActionType)",
        "IsCountryActionAvailable(long, ActionType)",
        "GetSuspectLocation(long)",
        "GetSuspectLocation(long, long)",
        "RemoveSuspectFromCaseFile(long)",
        "IsSuspectArrested(long)",
        "IsSuspectTapped(long)",
        "IsSuspectKilled(long)",
        "GetSuspectById(long)",
        "CountActiveSuspects(long)",
        "SaveCountryResources(string, Dictionary<ActionType, int>, bool)",
        "SaveReward(int, int, Dictionary<ActionType, int>, string)",
        "ShowCritical(string)",
        "ShowInfo(long)",
        "ShowPowerUp(long)",
        "LoadDataForEvent(long, float)",
        "ActivateCaseFileAction()",
        "ApplyFiltersToCaseFile(bool?, bool?, long?)",
        "IsMapEventVisible(long)",
        "IsMessageVisible(long)",
        "MarkEventLocation(long, long)",
        "HideEventLocation(long)",
        "RefreshMap()",
        "Schedule(long, bool)",
        "DrawLineForIncident(long, long)",
        "ShowInternalMessage(long)",
        "ShowInternalMessage(long, string, string)",
        "GenerateEvents(long, long)",
        "HasChildren(long)",
        "ResolveEventConsequences(long, bool, bool)",
        "ResolveEventActivityChanges(long, bool, bool)",
        "ShowReputationOnMap(long, bool)",
        "ActivateCityView(long)",
        "ActivateCityView(string)",
        "ActivateMapView()",
        "IsMapCityAvailable(long)",
        "GameTime()",
        "SetContextMenu(IQzContextMenu)",
        "ShowTag(long)",
        "HideTag()",
        "UpdateTagPosition(Vector3, Quaternion)",
        "GetDelayForAction(ActionType)",
        "GetStartLocationForAction(long, ActionType)",
        "CanDrawPathForAction(long, ActionType)",
        "EventHasVoiceRecording(long)",
        "RemoveIncidentFromData(long)",
        "RemoveEventFromData(long)",
        "RemoveInactiveIncidentFromData(long)",
        "RemoveMessageFromData(long)",
        "OnGoToMenu()",
        "GetEventById(long, int)",
        "isLocked(long)",
        "Lock(long)",
        "Unlock(long)",
        "Tick()",
        "HighligtCasefileButton(bool)",
        "HighligtProgressButton(bool)",
        "Casefile(int)",
        "ShowGameResult(long, bool)",
        "MembersCount()",
        "UncoveredCount()",
        "ArrestedCount()",
        "KilledCount()",
        "ShootDownPlane(long)",
        "UseWaterboarding(long)",
        "AddExperience(double, bool)",
        "SetExperience(double)",
        "AddSuspectExperience(long)",
        "GetActionSuccessLevel(ActionType)",
        "GetActionConfirmationPopUp()",
        "ShowStatus(MQzPersonOfInterest, string, bool)",
        "UpdateBehavior(MQzPersonOfInterest)",
        "ShowAnalysisController(long, long)",
        "UpdateIncidentTime(long, long)",
        "GetConnectedSuspects(long)",
        "SetCaseFileOpen(bool)",
    ];

    /// <summary>
    /// Moving an operation within the interface fails this test even when nothing else changes,
    /// because position is part of the contract. Overloads have lines of their own, so their order
    /// among each other counts too.
    /// </summary>
    [Fact]
    public void ThePresenterDeclaresItsOperationsInSlotOrder()
    {
        // This checks the table, not the interface. A new operation therefore needs three edits
        // that agree: the interface, the line at the same position in the table, and this number.
        Assert.Equal(128, Operations.Length);
        // The comparison goes element by element, so a single missing operation shifts all lines
        // after it; look at the first difference. Type names must be spelled as SignatureText.Name
        // writes them, for example "bool?" and "Dictionary<ActionType, int>".
        Assert.Equal(Operations, SignatureText.Signatures(typeof(IQzMainPresenter)));
    }

    /// <summary>
    /// The caller gets a function to poll instead of a bool, since the pop-up is still open when
    /// the operation returns. The signature table cannot see this, as it has no return types.
    /// </summary>
    [Fact]
    public void PopUpOperationsAnswerWithAClosedProbe()
    {
        // GetMethod with a name alone throws when the name is overloaded. These three names occur
        // once each in the table; giving one an overload means looking it up by parameter types
        // here.
        foreach (var name in new[] { "ShowCritical", "ShowInfo", "ShowPowerUp" })
            Assert.Equal(typeof(Func<bool>), typeof(IQzMainPresenter).GetMethod(name)!.ReturnType);
    }

    /// <summary>
    /// Callers may leave out any of the three filters, and a filter left out arrives as null rather
    /// than as false or zero.
    /// </summary>
    [Fact]
    public void FilterArgumentsOfTheCaseFileAreOptional()
    {
        foreach (var name in new[] { "ShowCaseFileWindow", "RefreshCasefileWindow", "ApplyFiltersToCaseFile" })
            Assert.All(typeof(IQzMainPresenter).GetMethod(name)!.GetParameters(), p =>
            {
                // The message names operation and parameter, because one loop covers three
                // operations with three parameters each.
                Assert.True(p.IsOptional, name + " " + p.Name);
                // Reflection reports DBNull, not null, for a parameter without a default, so this
                // check holds for a declared default of null and fails for a default such as
                // false.
                Assert.Null(p.DefaultValue);
            });
    }

    /// <summary>
    /// The order matters because neighbours share a type: personId and locationId are both long,
    /// successful and disaster both bool. Swapping two of them would still compile at positional
    /// calls and silently exchange their values.
    /// </summary>
    [Fact]
    public void ResolveActionParamsHoldsItsFieldsInOrder()
    {
        // Single makes the test fail if a second public constructor is added, as it would then be
        // unclear which one defines the order.
        var fields = typeof(ResolveActionParams).GetConstructors().Single().GetParameters()
            .Select(p => p.Name + ":" + SignatureText.Name(p.ParameterType));
        Assert.Equal(
            ["personId:long", "locationId:long", "action:ActionType", "successful:bool", "disaster:bool",
             "resourcesUsed:int", "eventId:long"],
            fields);
    }
}

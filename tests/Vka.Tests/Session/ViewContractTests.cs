/*
 * Checks by reflection the shape of the session's view interfaces and their abstract base classes,
 * without creating an instance of them. A table pairs types with the names of their operations in
 * a fixed order, and a theory compares each row with what SignatureText.Names reports for that
 * type. The other tests check what the table cannot express: total counts for two interfaces,
 * which interfaces a class can stand in for, which methods may be overridden, and that the bases
 * are abstract scene components. Adding, renaming or moving a member of a listed type therefore
 * means editing its row here too.
 */
using System.Reflection;
using Vka.Session;

namespace Vka.Tests.Session;

public class ViewContractTests
{
    /// <summary>
    /// Each row holds a type and its expected names, separated by single spaces. An overload
    /// repeats its name at its own place: GetAvailableActionCount stands twice in the
    /// IQzSuspectWindow row, with GetAvailableGlobalActionCount between the two. Rows for similar
    /// types are not interchangeable, because IQzIncidentController starts with Add while
    /// QzAbstractIncidentController starts with PauseGame and has more names.
    /// </summary>
    public static TheoryData<Type, string> SlotOrders => new()
    {
        { typeof(IQzIncidentController), "Add ScheduleMapEventFiring ScheduleMessageFiring ScheduleDrawLineFiring ScheduleNews Flush PauseGame StartGame GetReferenceDate GetGameTime PauseScenario StartScenario setgametime" },
        { typeof(QzAbstractIncidentController), "PauseGame StartGame GetReferenceDate GetGameTime Flush Add ScheduleMapEventFiring ScheduleMessageFiring ScheduleDrawLineFiring ScheduleEventGeneration ScheduleMicroscenario ScheduleNews GetNextId GameTime PauseScenario StartScenario setgametime" },
        { typeof(IFrameButtonController), "OnGlobeClicked OnCaseFileClicked OnProgressClicked OnSuspectsClicked OnEventsButtonClicked OnActionFilterClicked HighligtCasefileButton HighligtProgressButton UnlockCaseFileAction" },
        { typeof(QzAbstractTopButtonsController), "OnGlobeClicked OnCaseFileClicked OnProgressClicked OnSuspectsClicked OnEventsButtonClicked OnActionFilterClicked HighligtCasefileButton HighligtProgressButton UnlockCaseFileAction" },
        { typeof(IQzEventController), "AddCountry Init GetEventId OnCityViewOpen OnGlobalViewOpen IsMapViewAvailable IsGlobalView UpdateSuspects" },
        { typeof(QzAbstractEventController), "IsMapViewAvailable IsGlobalView AddCountry Init GetEventId UpdateSuspects OnCityViewOpen OnGlobalViewOpen" },
        { typeof(IQzCaseFileController), "LocateSuspect RemoveSuspectFromCaseFile FilterKilled FilterArrested FilterFree AddTab FilterByCellId SetActiveCellId IsTutorialRunning" },
        { typeof(QzAbstractCaseFileController), "LocateSuspect RemoveSuspectFromCaseFile FilterKilled FilterArrested FilterFree AddTab FilterByCellId SetActiveCellId IsTutorialRunning" },
        { typeof(IQzAlertController), "ShowAlertPopUp ShowResourcePopUp OnSaveResourcesSelected OnSaveReward GetAvailableActionCount ShowInfoPopUp ShowRewardPopUp" },
        { typeof(QzAbstractAllertController), "ShowAlertPopUp ShowResourcePopUp OnSaveResourcesSelected OnSaveReward GetAvailableActionCount ShowInfoPopUp ShowRewardPopUp" },
        { typeof(QzAbstractCityController), "Init ShowWindow HideWindow IsVisible OnEventSelected OnGroupEventSelected AddEventToMap ContainsEvent RemoveEventFromMap PaintCountries PaintCountry HideCountryLabel AddPersonToMap RemoveAllPersonMarkers RemoveAllEventMarkers ResetPersons AddActionToMap RemoveActionFromMap ResolveAction DrawLineBetweenPoints OnSuspectSelected OnCountryClick GetColoring RecenterMap RetrievePoint AddGraphNode AddGraphConnector ClearGraph InitDrawingPath QueuePath FinalizeDrawingPath IgnoreNextCountryClick UpdatePersonMarker ShowEventsOnMap HideEventsOnMap RemoveImportantFlight BlinkCountry DrawLineBetweenSuspects DrawConnections RemoveEventsFromMap" },
        { typeof(QzAbstractWorldMapController), "DrawLineBetweenPoints OnEventSelected OnGroupEventSelected RemoveEventFromMap RemoveEventsFromMap AddEventToMap GetColoring AddActionToMap RemoveActionFromMap ResolveAction AddPersonToMap RemoveAllPersonMarkers RemoveAllEventMarkers OnCountryClick DrawFlight FlashColorOnCountry ShowTextureOnCountry RemoveTextureFromCountry RescaleMapImmediately RescaleMap ShowAsThumbnail ShowFullScreen PaintCountries PaintCountry HideCountryLabel IgnoreNextCountryClick GetMapMarker OnSuspectSelected ShowWindow HideWindow IsVisible UpdatePersonMarker ShowEventsOnMap HideEventsOnMap RemoveImportantFlight BlinkCountry DrawConnections ResetPersons" },
        { typeof(IQzMapController), "OnEventSelected OnGroupEventSelected AddEventToMap RemoveEventFromMap OnSuspectSelected GetColoring AddPersonToMap RemoveAllPersonMarkers RemoveAllEventMarkers AddActionToMap RemoveActionFromMap ResolveAction OnCountryClick PaintCountries PaintCountry HideCountryLabel IgnoreNextCountryClick DrawLineBetweenPoints UpdatePersonMarker ShowEventsOnMap RemoveEventsFromMap HideEventsOnMap RemoveImportantFlight BlinkCountry DrawConnections ResetPersons" },
        { typeof(IQzWindow), "ShowWindow HideWindow IsVisible" },
        { typeof(QzAbstractPathfinderController), "AddNode AddConnection RemoveAllNodes DrawPath" },
        { typeof(Vka.Shell.QzAbstractMenuController), "OnStartNewGameClicked OnLoadSavePoints OnHideSavePoints OnConfirmGetBackToMainMenu OnConfirmOverrideSavePoint OnCreateNewSavePoint OnQuitGameClicked OnContinueGameClicked OnOverrideSavePoint" },
        { typeof(IQzSuspectWindow), "AddSuspect RemoveAllSuspects HideAllSuspects ShowAllSuspects OnSuspectClicked ShowSuspectDetail GetAvailableActionCount GetAvailableGlobalActionCount GetAvailableActionCount IsActionAvailable GetSuspectLocation OnActionAvailabilityChanged OnSuspectDataChanged OnActionSelected GetSuspectById GetSuccessLevel" },
        { typeof(IQzPersonController), "OnActionSelected OnActionConfirmationCalled OnPortraitClicked GetAvailableActionCount GetAvailableGlobalActionCount GetSuspectLocation OnActionAvailabilityChanged OnAllActionsAvailabilityChanged OnSuspectDataChanged GetPersonId GetPersonDangerLevel GetSuspectBehavior GetSuccessLevel GetActionButtons" },
        { typeof(IQzSuspectController), "onRemove OnGeoLocationClicked Init OnShowDetailPress" },
        { typeof(IQzActionController), "Init GetSuspectId RefreshStatus" },
        { typeof(IQzEventGenerator), "GeneratePerson GenerateAndScheduleOtherEvent GenerateAndScheduleCountryJoin GenerateAndScheduleAfterHackingEvent GenerateAndScheduleAttackEvent GenerateAndScheduleTravelEvent GenerateAndScheduleContactEvent GenerateAndScheduleImportantContactEvent GenerateAndScheduleMoneyTransfer GenerateAndScheduleCallEvent ShowNews ShowMessage GenerateAndScheduleSummary ShowFutureEvent GenerateScenario GenerateContacts GenerateTravels GenerateTraining GenerateBehaviorChange AddEventCountry RandomLastCountryCode GenerateAttackPreventedEventFrom" },
        { typeof(IQzEventGeneratorHelper), "GetMembersOfOrganisation GetEventType AddEvent AddIncident AddMessage GetIncidentType Schedule GetPresenter InCasefile" },
    };

    /// <summary>
    /// Each row runs as a test case of its own, so a moved member fails its type's case and leaves
    /// the others to report separately.
    /// </summary>
    [Theory]
    [MemberData(nameof(SlotOrders))]
    public void OperationsStandInSlotOrder(Type type, string names)
    {
        // The two sequences are compared element by element and with case, so order, overload
        // count and spelling all matter: HighligtCasefileButton and setgametime must stay exactly
        // as the types spell them. A double space in a row would yield an empty name and fail too.
        Assert.Equal(names.Split(' '), SignatureText.Names(type));
    }

    /// <summary>
    /// The theory still passes when a name is deleted from a type and from its row together. These
    /// fixed numbers catch that for two interfaces.
    /// </summary>
    [Fact]
    public void TheMapControllerHasItsTwentySixOperations()
    {
        // The count includes overloads if there are any; the row above lists 26 different names,
        // from OnEventSelected to ResetPersons.
        Assert.Equal(26, SignatureText.Names(typeof(IQzMapController)).Count);
        Assert.Equal(13, SignatureText.Names(typeof(IQzIncidentController)).Count);
    }

    /// <summary>
    /// The IQzMapController row contains none of ShowWindow, HideWindow and IsVisible, so being a
    /// map controller does not show that a view is also a window. Each class is checked for both.
    /// </summary>
    [Fact]
    public void BothMapViewsAreMapControllersAndWindows()
    {
        foreach (var t in new[] { typeof(QzAbstractCityController), typeof(QzAbstractWorldMapController) })
        {
            // IsAssignableFrom asks whether a value of type t fits the interface, so an interface
            // inherited through a base class or another interface counts as well.
            Assert.True(typeof(IQzMapController).IsAssignableFrom(t));
            Assert.True(typeof(IQzWindow).IsAssignableFrom(t));
        }
    }

    /// <summary>
    /// The two checks must not be overridable and the two view switches must be. Using nameof makes
    /// a renamed method a compile error here instead of a failed lookup.
    /// </summary>
    [Theory]
    [InlineData(nameof(QzAbstractEventController.IsMapViewAvailable), false)]
    [InlineData(nameof(QzAbstractEventController.IsGlobalView), false)]
    [InlineData(nameof(QzAbstractEventController.OnCityViewOpen), true)]
    [InlineData(nameof(QzAbstractEventController.OnGlobalViewOpen), true)]
    public void TheEventWindowSealsItsViewChecksAndLetsViewSwitchesBeOverridden(string name, bool overridable)
    {
        // GetMethod returns null for a missing or non-public method and throws when the name has
        // several public overloads, so these four names must each stay public and single.
        var m = typeof(QzAbstractEventController).GetMethod(name, BindingFlags.Public | BindingFlags.Instance)!;
        // IsVirtual alone is not enough: the runtime marks a non-virtual method that implements an
        // interface member as both virtual and final. Only virtual without final means that a
        // subclass can override it.
        Assert.Equal(overridable, m.IsVirtual && !m.IsFinal);
        // Holds for all four names: the base supplies a body, so a subclass is not forced to write
        // one, even for the overridable switches.
        Assert.False(m.IsAbstract);
    }

    [Fact]
    public void EveryViewBaseIsAnAbstractSceneComponent()
    {
        // The bases are found by name prefix, so a new QzAbstract class in this assembly is
        // covered without being listed. Types in the Vka.Store namespace are left out and need not
        // be scene components.
        var bases = typeof(IQzMainPresenter).Assembly.GetTypes()
            .Where(t => t.Name.StartsWith("QzAbstract", StringComparison.Ordinal) && t.Namespace != "Vka.Store")
            .ToList();
        // Assert.All passes on an empty list, so without this minimum a changed prefix or a moved
        // assembly would turn the test into one that checks nothing. The message prints the types
        // that were found.
        Assert.True(bases.Count >= 10, string.Join(", ", bases));
        // Assert.All runs the checks on every type before it reports, so one run names all the
        // bases that break the rule.
        Assert.All(bases, t =>
        {
            Assert.True(t.IsAbstract, t.Name);
            Assert.True(typeof(Engine.Core.Behaviour).IsAssignableFrom(t), t.Name);
        });
    }
}

using System.Runtime.CompilerServices;
using Engine.Core;
using Engine.UI;
using Vka.Session.Log;
using Vka.Session.Time;
using Vka.Store;

namespace Vka.Session;

/// <summary>
/// The one component of the game scene that owns the session: its repository and rules, the
/// per-frame loop, experience and level, suspect locks and the end of the game. Every view
/// reaches game state through <see cref="IQzMainPresenter"/>. One file per concern.
/// </summary>
public sealed partial class QzGamePresenter : Behaviour, IQzMainPresenter
{
    // Settings.
    public int BoringSecondsRule28 = 38;
    public int BoringSecondsRuleAgentMessages = 24;
    public bool OpenMode = true;
    public bool NeverShowTutorial = true;
    public float oneDayEqualsSeconds = 30;
    public float AfterActionRefreshDelay = 0.75f;
    public int GRAPH_LEVELS = 2;
    public int finishedTerrorCellId = -1;
    public long futureEventId = -1;
    public long futureEventDuration;
    public int currentPlayerLevel = 1;
    public bool isCaseFileOpen;
    public string databasePath = "";
    public bool refreshData = true;

    // Scene references with a base of their own.
    public QzAbstractIncidentController? incidentController;
    public IQzEventGenerator? eventGenerator;
    public IQzStoryHooks? story;
    public QzAbstractTopButtonsController? buttonsController;
    public QzAbstractAllertController? popupController;
    public QzAbstractCaseFileController? fileCaseController;
    public QzAbstractEventController? eventWindow;
    public QzAbstractWorldMapController? mapController;
    public QzAbstractCityController? cityController;
    public IQzContextMenu? contextMenu;
    public IQzActionConfirmationPopUp? confirmationPopup;
    public IQzExperienceCounter? progressUpdate;
    public IQzObjectivesPanel? objectivesPanel;
    public IQzResultWindow? failureSuccessController;
    public IQzPauseMenu? pauseWindow;
    public IQzTutorial? tutorial;
    public IQzScreenSwitch? screenController;
    public IQzUpgradeScreen? progressController;
    public QzLog? log;
    public QzBehavior? behavior;
    public QzTimeController? timeController;
    public QzGameplayModifier? modifier;
    public QzGlobalResources? globalResources;
    /// <summary>Views that close something on Escape, asked after the pop-ups and before the pause menu opens.</summary>
    public List<IQzEscapeTaker> escapeTakers = new();
    public Label? currentDate;
    public Label? Exp;
    public SceneObject? screenOverlay;
    public SceneObject? skipTutorialButton;
    public SceneObject? showTutorialStepButton;

    // Scene references whose views are built elsewhere; their concerns give them their types.
    public Behaviour? fileCaseDetailController;
    public Behaviour? callButtonController;
    public Behaviour? diplomatProgress;
    public Behaviour? lobbystProgress;
    public Behaviour? futureEventController;
    public Behaviour? choiceController;
    public Behaviour? statusAreaController;
    public Behaviour? suspectAnalysisController;
    public Behaviour? summaryPanelController;
    public Behaviour? futureEventPanel;
    public Behaviour? summaryPanel;
    public Behaviour? messageWindow;
    public Behaviour? newsPanelController;
    public Behaviour? graphController;
    public Behaviour? reputationController;
    public Behaviour? tagToShow;

    /// <summary>The session's repository, made at start.</summary>
    public IQzRepository? repository;

    private IQzGameplay? gamePlay;
    private DateTime startDate;
    private double timeSinceLastMapEvent;
    private bool hintShown = true;
    private float timeFromLastSpace = float.PositiveInfinity;
    private readonly HashSet<long> activeEvents = new();

    /// <summary>The rules object, made at start.</summary>
    public IQzGameplay? Gameplay => gamePlay;

    /// <summary>Whether start-up found every reference and the session's data.</summary>
    public bool IsRunning { get; private set; }

    // Operations whose concern is not built yet report their first call and return a neutral value.
    private static void NotBuiltYet([CallerMemberName] string operation = "") =>
        Placeholder.Called("QzGamePresenter." + operation, operation);
}

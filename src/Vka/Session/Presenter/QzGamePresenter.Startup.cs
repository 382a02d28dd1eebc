/*
 * Brings a game session up and takes it down again. Start checks the scene references, builds the
 * rules, opens the database through OpenSession, and only then paints the map, starts the tick and
 * begins the scenario or the tutorial. A missing reference or a failed opening disables the
 * presenter and ends Start early. IsRunning, set as the last step, tells OnDestroy how far the
 * start came.
 */
using Engine.Core;
using Engine.DevConsole;
using Vka.Model;
using Vka.Model.Import;
using Vka.Store;

namespace Vka.Session;

public sealed partial class QzGamePresenter
{
    public const string JsonDataPath = "Data/json_data";
    public const string DynamicEventsPath = "Data/dynamic_events";
    public const string PortraitsPath = "Data/portraits";
    public const string NamesPath = "Data/names";
    /// <summary>The map country and region that the country panel starts on.</summary>
    public const int StartCountry = 168, StartRegion = 5;
    public const float TickSeconds = 20;
    public static readonly DateTime StartDate = new(2020, 4, 17);

    protected override void Start()
    {
        // A generator on the same object takes precedence over the wired one. This has to come
        // before the check below, which counts a missing generator as an error.
        eventGenerator = GetComponent<IQzEventGenerator>() ?? eventGenerator;
        // The "!" on scene references further down relies on this check having passed.
        if (!HasAllReferences()) return;
        startDate = StartDate;
        // Read by OpenSession: a game started from the menu keeps its stored data, any other start
        // builds it anew.
        refreshData = !GameConfig.StartedFromMenu;
        // Needed before UpdateReputation below, since GetReputation asks these rules for the world
        // value and falls back to a plain average without them.
        gamePlay = new QzGameplay(modifier!, QzGlobal.Prefs);
        incidentController!.presenter = this;
        // Everything after this uses the repository that OpenSession creates, so a failure must
        // stop here.
        if (!OpenSession()) return;
        mapController!.PaintCountries();
        mapController.OnCountryClick(StartCountry, StartRegion);
        UpdateReputation();
        repository!.UnlockAllSuspects();
        // The same value is delay and interval: the first tick comes after 20 seconds, the next at
        // 40.
        InvokeRepeating(Tick, TickSeconds, TickSeconds);
        DeveloperConsole.Register(this);
        QzGlobal.Prefs.RegisterConsoleCommands();
        // A player who never sees the tutorial gets 100 experience here, ahead of the Exp text
        // being filled from the repository.
        if (NeverShowTutorial)
        {
            repository.SetTutorialDone(true);
            AddExperience(100, true);
        }
        StartScenarioOrTutorial();
        timeSinceLastMapEvent = 0;
        Exp!.Text = repository.GetExperience().ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Stays last, so that it is not set by a start that broke off on the way.
        IsRunning = true;
    }

    protected override void OnDestroy()
    {
        DeveloperConsole.Unregister(this);
        // The tuning values' commands belong to the game scene too.
        if (IsRunning) DeveloperConsole.Unregister(QzGlobal.Prefs);
        // The menu copies and deletes session files once the scene is gone.
        (repository as IDisposable)?.Dispose();
    }

    /// <summary>The session database file: "main.db" without a save point, else the save point's own.</summary>
    public static string SessionDatabaseName() => string.IsNullOrEmpty(GameConfig.SavePointGUID)
        ? GameConfig.DefaultDatabaseName
        : GameConfig.GetDatabaseName(GameConfig.UserGUID, GameConfig.SavePointGUID);

    // Opens the repository and rebuilds or shifts the data; a failure leaves for the menu with the old database intact.
    private bool OpenSession()
    {
        string file = SessionDatabaseName();
        if (databasePath.Length == 0) databasePath = file;
        repository = new QzSqLiteRepository(file, JsonDataPath, DynamicEventsPath, PortraitsPath, NamesPath);
        // A repository that the modifier or the global resources already hold is kept. The global
        // resources are not among the checked references, hence their null test.
        if (modifier!.repository == null) modifier.repository = repository;
        if (globalResources != null && globalResources.repository == null) globalResources.repository = repository;
        // Only failures of the content import or of a store write lead back to the menu; any other
        // exception passes through to the caller.
        try
        {
            // Either all data is rebuilt, or the saved data stays and only the incident start
            // times are refreshed.
            if (refreshData) repository.InitData();
            else repository.RefreshIncidentStartTime();
            // Runs for new and saved data alike, and inside the try, so its import and write
            // failures also end in the menu.
            repository.AlterDBToMatchUpdates();
            return true;
        }
        catch (Exception e) when (e is ContentImportException or StoreWriteException)
        {
            DevLog.Error($"[Session] the game cannot start on {file}: {e.Message}");
            // The menu tells the player why.
            GameConfig.StartFailure = file + ": " + e.Message;
            // Disables the presenter before the menu loads; the false returned below keeps Start
            // from going on with a database that did not open.
            Enabled = false;
            SceneManager.LoadScene("MainMenu");
            return false;
        }
    }

    private void StartScenarioOrTutorial()
    {
        // The scenario starts at once if the tutorial is done or switched off; otherwise only the
        // tutorial is run here.
        if (repository!.IsTutorialDone() || NeverShowTutorial)
        {
            incidentController!.PauseScenario();
            skipTutorialButton?.SetActive(false);
            showTutorialStepButton?.SetActive(false);
            incidentController.StartScenario();
        }
        else
        {
            tutorial!.Run();
        }
    }

    // A reference the scene did not wire is a programming error: the presenter stops and names it.
    private bool HasAllReferences()
    {
        // Gathers all missing references before reporting, so one run names each of them instead
        // of stopping at the first.
        var missing = References().Where(r => r.Value == null).Select(r => r.Name).ToList();
        if (missing.Count == 0) return true;
        foreach (string name in missing) DevLog.Error($"[Session] QzGamePresenter: scene reference '{name}' is not set; the presenter is disabled");
        Enabled = false;
        return false;
    }

    /// <summary>
    /// Kept by hand: a new scene reference is checked only once it has a line here. The fields are
    /// read while the list is walked, so the generator that Start has just found is the one seen.
    /// </summary>
    private IEnumerable<(string Name, object? Value)> References()
    {
        yield return (nameof(incidentController), incidentController);
        yield return (nameof(eventGenerator), eventGenerator);
        yield return (nameof(buttonsController), buttonsController);
        yield return (nameof(popupController), popupController);
        yield return (nameof(fileCaseController), fileCaseController);
        yield return (nameof(fileCaseDetailController), fileCaseDetailController);
        yield return (nameof(eventWindow), eventWindow);
        yield return (nameof(mapController), mapController);
        yield return (nameof(cityController), cityController);
        yield return (nameof(callButtonController), callButtonController);
        yield return (nameof(diplomatProgress), diplomatProgress);
        yield return (nameof(lobbystProgress), lobbystProgress);
        yield return (nameof(progressUpdate), progressUpdate);
        yield return (nameof(log), log);
        yield return (nameof(objectivesPanel), objectivesPanel);
        yield return (nameof(futureEventController), futureEventController);
        yield return (nameof(failureSuccessController), failureSuccessController);
        yield return (nameof(pauseWindow), pauseWindow);
        yield return (nameof(choiceController), choiceController);
        yield return (nameof(tutorial), tutorial);
        yield return (nameof(skipTutorialButton), skipTutorialButton);
        yield return (nameof(showTutorialStepButton), showTutorialStepButton);
        yield return (nameof(confirmationPopup), confirmationPopup);
        yield return (nameof(statusAreaController), statusAreaController);
        yield return (nameof(suspectAnalysisController), suspectAnalysisController);
        yield return (nameof(behavior), behavior);
        yield return (nameof(summaryPanelController), summaryPanelController);
        yield return (nameof(timeController), timeController);
        yield return (nameof(futureEventPanel), futureEventPanel);
        yield return (nameof(summaryPanel), summaryPanel);
        yield return (nameof(currentDate), currentDate);
        // Start writes the experience text through this reference without a null test, so it
        // depends on this entry.
        yield return (nameof(Exp), Exp);
        yield return (nameof(screenOverlay), screenOverlay);
        yield return (nameof(messageWindow), messageWindow);
        yield return (nameof(newsPanelController), newsPanelController);
        yield return (nameof(screenController), screenController);
        yield return (nameof(graphController), graphController);
        yield return (nameof(progressController), progressController);
        yield return (nameof(reputationController), reputationController);
        yield return (nameof(tagToShow), tagToShow);
        // Start and OpenSession use the modifier unchecked, and this entry is what allows it.
        yield return (nameof(modifier), modifier);
        yield return (nameof(story), story);
    }
}

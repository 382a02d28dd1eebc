/*
 * Sets up the upgrade screen for tests without a window and gathers what a purchase causes. A test
 * arranges ownership and experience in the repository, drives the screen directly or through the
 * buying helper, then reads the results from the repository, the notices, the tutorial tags and
 * the captured log. Disposing the rig ends the log capture and the host, so each test should hold
 * it in a using declaration.
 */
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;
using Vka.Panels.Progress;
using Vka.Session;
using Vka.Session.Achievements;
using Vka.Store;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Panels.Progress;

/// <summary>
/// The upgrade screen headless on a new game of the packaged content (its 36 upgrades), with
/// the presenter's recording fake and one window and action menu that record what they are told.
/// Achievements are read from the developer log.
/// </summary>
public sealed class UpgradeScreenRig : IDisposable
{
    private const string Unlocked = ">>>>> Achievement unlocked: ";
    /// <summary>
    /// Field and property initialisers run before the constructor body, so this exists before the
    /// static achievement flag is set there; it is disposed last.
    /// </summary>
    private readonly ProcessWideState state = new();

    public UpgradeScreenRig()
    {
        Host = new HeadlessHost();
        Repo = new QzSqLiteRepository(new QzDataStoreHelper("upgrades.db"), QzJSONInputParser.MainContentPath,
            QzJSONInputParser.TimelinePath, QzJSONInputParser.PortraitsPath, QzJSONInputParser.NamesPath);
        // The content is loaded before the screen is built and given the repository.
        Repo.InitData();
        Presenter = new SceneObject("Presenter").AddComponent<FakePresenter>();
        Screen = QzProgressController.Build(Ui.CreateCanvas("Screens", 40).SceneObject);
        Screen.repository = Repo;
        Screen.presenter = Presenter;
        // One object serves as both person window and action menu; the two overloads it implements
        // keep their records apart.
        Screen.personWindows = [Notices];
        Screen.actionMenu = Notices;
        Screen.tutorial = Tags.Add;
        // This flag is static, so it reaches beyond this rig; the achievements list below is read
        // from log messages.
        QzSteamAchievements.AchievementDebugOnly = true;
        Host.RunFrames(1);
    }

    public HeadlessHost Host { get; }
    public QzSqLiteRepository Repo { get; }
    public FakePresenter Presenter { get; }
    public QzProgressController Screen { get; }
    public AvailabilityNotices Notices { get; } = new();
    public List<string> Tags { get; } = new();
    /// <summary>
    /// Capture starts with the initialisers, so messages logged during the constructor body are
    /// included.
    /// </summary>
    public LogCapture Log { get; } = DevLog.Capture();

    /// <summary>
    /// Filtered from the log anew on each read, in log order and with repeats kept, so a test can
    /// check both the order and a second unlock.
    /// </summary>
    public List<string> Achievements => Log.Lines.Select(l => l.Message)
        .Where(m => m.StartsWith(Unlocked, StringComparison.Ordinal)).Select(m => m[Unlocked.Length..]).ToList();

    /// <summary>
    /// Throws unless exactly one button carries the upgrade, so a missing or doubled button fails
    /// the test here.
    /// </summary>
    public QzProgressItemButton Button(QzProgressItemType type) => Screen.items.Single(b => b.itemId == type);

    public MQzProgress Item(QzProgressItemType type) => Repo.GetProgressItem(type.Code())!;

    /// <summary>
    /// Marks upgrades as owned directly in the store: no cost is taken and no prerequisite checked,
    /// and the screen's purchase path with its notices and achievements is not run.
    /// </summary>
    public void Own(params QzProgressItemType[] types)
    {
        foreach (var t in types) Repo.SetProgressItemEnabled(t.Code(), true);
    }

    /// <summary>Opens the screen, selects the upgrade as its button would and buys it.</summary>
    public void Buy(QzProgressItemType type)
    {
        // An open screen is not opened again, so several purchases can follow one another within a
        // single visit.
        if (!Screen.IsVisible()) Screen.OnScreenOpen();
        Screen.UpdateProgressInfo(Button(type));
        Screen.OnUpgradeClicked();
    }

    public void Dispose()
    {
        Log.Dispose();
        Host.Dispose();
        state.Dispose();
    }
}

/// <summary>A person window and an action menu that only record which actions became available.</summary>
public sealed class AvailabilityNotices : IQzSuspectWindow, IQzContextMenu
{
    public List<(ActionType Action, int Resources)> Window { get; } = new();
    public List<ActionType> Menu { get; } = new();

    /// <summary>
    /// The person window is told the resources as well as the action, the menu just the action;
    /// overload choice decides which list grows.
    /// </summary>
    public void OnActionAvailabilityChanged(ActionType action, int resourcesUsed) => Window.Add((action, resourcesUsed));
    public void OnActionAvailabilityChanged(ActionType action) => Menu.Add(action);

    /// <summary>
    /// The remaining members do nothing or return fixed answers, so they leave no trace in the two
    /// lists.
    /// </summary>
    public void ShowWindow() { }
    public void HideWindow() { }
    public bool IsVisible() => true;
    public void AddSuspect(long id, string name, string description, string location, Sprite? image, bool isKilled, bool isArrested,
        bool inCasefile, bool isWiretapped, int dangerLevel, MQzMemberPositionType? knownRole) { }
    public void RemoveAllSuspects() { }
    public void HideAllSuspects() { }
    public void ShowAllSuspects() { }
    public void OnSuspectClicked(long personId) { }
    public void ShowSuspectDetail(long personId, IQzSuspectController card) { }
    public int GetAvailableActionCount(long personId, ActionType action) => 0;
    public int GetAvailableGlobalActionCount(long personId, ActionType action) => 0;
    public int GetAvailableActionCount(string countryCode, ActionType action) => 0;
    public bool IsActionAvailable(long personId, ActionType action) => false;
    public string GetSuspectLocation(long personId) => "";
    public void OnSuspectDataChanged(long personId, bool isKilled, bool isArrested) { }
    public void OnActionSelected(long personId, ActionType action, int resourcesUsed) { }
    public MQzPersonOfInterest? GetSuspectById(long personId) => null;
    public int GetSuccessLevel(ActionType action) => 0;
}

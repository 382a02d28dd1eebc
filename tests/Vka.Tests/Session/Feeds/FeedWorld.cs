/*
 * Sets up the game that the feed tests run on and offers short ways into its store, clock and
 * logs. The constructor takes a HubWorld, replaces some of its views with FeedPanel recorders and
 * only then starts the presenter, so new references belong before Hub.Start. The panels write to
 * the HubWorld's one call log, each under its own source name, so Of picks out one panel's calls
 * while Log keeps the order across them. Tests hold the world in a using declaration, because the
 * settings it changes outlive it until Dispose puts them back.
 */
using Engine.Core;
using Engine.Rendering;
using Vka.Model;
using Vka.Session;
using Vka.Session.Achievements;
using Vka.Session.Log;
using Vka.Store;
using Vka.Story;
using Vka.Tests.Session.Hub;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Session.Feeds;

/// <summary>
/// A started presenter on the fixture game (see <see cref="HubWorld"/>) with recording panels for
/// what the feeds reach: messages, news, reputation, summary panel, detail window, graph, analysis
/// and objectives. With a real scheduler, stored incidents fall due on the kit's clock.
/// Achievements are logged; the logs are cleared once it stands.
/// </summary>
public sealed class FeedWorld : IDisposable
{
    public const string Unlocked = ">>>>> Achievement unlocked: ";
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the value from before the
    /// switch is turned on there.
    /// </summary>
    private readonly bool achievementsLogged = QzSteamAchievements.AchievementDebugOnly;

    public FeedWorld(bool realScheduler = false)
    {
        Hub = new HubWorld();
        var p = Hub.Presenter;
        p.messageWindow = Panel("Messages");
        p.newsPanelController = Panel("News");
        p.reputationController = Panel("Reputation");
        p.summaryPanel = Panel("Summary");
        p.fileCaseDetailController = Panel("Detail");
        p.graphController = Panel("Graph");
        p.suspectAnalysisController = Panel("Analysis");
        // Takes the place of the FakeHubViews that HubWorld assigned, so objective calls appear
        // under "Objectives" instead of "Views".
        p.objectivesPanel = Panel("Objectives");
        if (realScheduler)
        {
            // The story of a test alone: the fixture's timeline is left out.
            var open = new Stack<long>([0, -1]);
            while (open.Count > 0)
            {
                // Parent ids 0 and -1 are the starting points. The id of each removed incident
                // goes on the stack as the next parent, so its followers on both the normal and
                // the else branch are still found after it is gone.
                long parent = open.Pop();
                foreach (var incident in Repo.GetIncidentsByParent(parent).Concat(Repo.GetIncidentsByElseParent(parent)))
                {
                    Repo.RemoveIncident(incident.id);
                    open.Push(incident.id);
                }
            }
            Scheduler = new SceneObject("Scheduler").AddComponent<QzIncidentController>();
            // The presenter and the time controller must share one scheduler. HubWorld gave both
            // the fake one, so both references are replaced.
            p.incidentController = Scheduler;
            Hub.Time.incidentController = Scheduler;
        }
        Hub.Start();
        QzSteamAchievements.AchievementDebugOnly = true;
        Hub.GameLog.maxLines = 1000;
        // Start writes to these logs too; clearing them last lets a test compare whole lists with
        // only its own calls.
        Hub.GameLog.Clear();
        Log.Clear();
    }

    public HubWorld Hub { get; }
    /// <summary>
    /// Null unless the constructor was asked for the real scheduler. Without it a test does not
    /// wait for an incident to fall due but calls ShowNewsFromIncident itself.
    /// </summary>
    public QzIncidentController? Scheduler { get; }
    public QzGamePresenter P => Hub.Presenter;
    public SessionWorld World => Hub.World;
    public QzSqLiteRepository Repo => World.Repo;
    public CallLog Log => Hub.Log;

    public List<string> Of(string source) => Log.Of(source);

    public List<string> GameLogTexts => Hub.GameLog.Lines.Select(l => l.Text).ToList();

    public IReadOnlyList<(string Text, QzTextColor Colour)> GameLog => Hub.GameLog.Lines;

    /// <summary>
    /// Read from the engine log rather than the game log: "&gt;&gt;&gt;&gt;&gt; Achievement
    /// unlocked: VKA_SAFER_WORLD" yields "VKA_SAFER_WORLD".
    /// </summary>
    public List<string> Achievements => World.Log.Lines.Select(l => l.Message)
        .Where(m => m.StartsWith(Unlocked, StringComparison.Ordinal)).Select(m => m[Unlocked.Length..]).ToList();

    /// <summary>Runs frames of 0.1 s of game and wall-clock time.</summary>
    public void Advance(double seconds) => World.Advance(seconds);

    /// <summary>Stores an event of the type at fixture places, each with its persons.</summary>
    public MQzEvent AddEvent(long id, string typeCode, string description, string shortName, bool allKilled,
        params (long Place, long[] Persons)[] places) =>
        World.StoreEvent(id, typeCode, description, shortName, allKilled, PersonRole.FIGHTER, places);

    /// <summary>
    /// Only stores the incident; to have it played, a test hands the result to P.ScheduleEvent. A
    /// delay of 5 with a duration of 10 means that its outcome is due after 15 seconds of Advance.
    /// </summary>
    public MQzIncident AddIncident(long id, IncidentResolutionType type, long delay, long ev, long duration = 0)
    {
        // The constructor takes the duration before the delay, the other way round from this
        // method's parameters.
        var incident = new MQzIncident(id, -1, -1, ev, -1, duration, delay, Repo.GetIncidentType(type));
        Repo.AddIncident(incident);
        return incident;
    }

    public void AddMessage(long id, string title, string text) => Repo.AddMessage(new MQzMessage(id, title, text));

    public void Dispose()
    {
        // Restored before the hub is torn down, so an exception there cannot leave the static
        // switch changed for later tests.
        QzSteamAchievements.AchievementDebugOnly = achievementsLogged;
        Hub.Dispose();
    }

    private FeedPanel Panel(string name)
    {
        var panel = new SceneObject(name).AddComponent<FeedPanel>();
        panel.Rec.Source = name;
        // Log is read through Hub, so panels can be made only after the constructor has assigned
        // Hub.
        panel.Log = Log;
        return panel;
    }
}

/// <summary>A recording stand-in for every panel the feeds fill.</summary>
public sealed class FeedPanel : Behaviour, IQzMessageWindow, IQzNewsTicker, IQzReputationBar, IQzSpecialEventPanel,
    IQzCaseFileDetailController, IQzGraphController, IQzSuspectAnalysis, IQzObjectivesPanel
{
    public Recorder Rec { get; } = new("Panel");
    public CallLog Log { get => Rec.Log; set => Rec.Log = value; }

    /// <summary>
    /// Show takes no argument but records this value, which is how tests see the duration chosen
    /// for a panel. While it is unset the record reads "Show(0)".
    /// </summary>
    public float eventDuration { get; set; }
    public void Init(string title, string text, Sprite? image) => Rec.Call(nameof(Init), title, text);
    public void ShowWindow() => Rec.Call(nameof(ShowWindow));
    public void HideWindow() => Rec.Call(nameof(HideWindow));
    public bool IsVisible() => Rec.Answer(false, nameof(IsVisible));
    public void ShowSpecificNews(string newsText) => Rec.Call(nameof(ShowSpecificNews), newsText);
    public void ShowNews(string newsText, bool breaking) => Rec.Call(nameof(ShowNews), newsText, breaking);
    public void updateReputation(double value) => Rec.Call(nameof(updateReputation), value);
    public void showReputationChange(string country, int value) => Rec.Call(nameof(showReputationChange), country, value);
    public void showSecondReputationChange(string country, int value) => Rec.Call(nameof(showSecondReputationChange), country, value);
    public void Show() => Rec.Call(nameof(Show), eventDuration);
    public void Hide() => Rec.Call(nameof(Hide));

    /// <summary>
    /// The window, controller, person, profile and image are left out of the record, so its
    /// arguments run from the id and name to the known role. Tests match that text from the start,
    /// and a new argument at the front would break them.
    /// </summary>
    public void Init(QzAbstractCaseFileController? window, IQzSuspectController? suspectController, long id,
        MQzPersonOfInterest person, Dictionary<PersonRole, int> suspectProfile, string name, string description,
        string location, Sprite? image, bool inCasefile, bool isWiretapped, bool isKilled, bool isArrested,
        int dangerLevel, MQzMemberPositionType? knownRole) =>
        Rec.Call(nameof(Init), id, name, description, location, inCasefile, isWiretapped, isKilled, isArrested, dangerLevel, knownRole);

    /// <summary>
    /// The description is not recorded; tests identify an entry by its event id.
    /// </summary>
    public void AddToEventLog(long eventId, EventType type, string description) => Rec.Call(nameof(AddToEventLog), eventId, type);
    public void AddLocationToLog(long locationId, string description) => Rec.Call(nameof(AddLocationToLog), locationId, description);
    public void CleanGraph() => Rec.Call(nameof(CleanGraph));
    public void OnScreenOpen(string description) => Rec.Call(nameof(OnScreenOpen), description);
    /// <summary>
    /// Leaving out the portrait makes the record parent, person, danger level, and the graph test
    /// relies on the person being second.
    /// </summary>
    public void AddNode(long parentId, long personId, Sprite? portrait, int dangerLevel) => Rec.Call(nameof(AddNode), parentId, personId, dangerLevel);
    public void ShowWindow(MQzPersonOfInterest person, MQzEvent? ev) => Rec.Call(nameof(ShowWindow), person, ev);
    public void CheckObjectives() => Rec.Call(nameof(CheckObjectives));
    public void Casefile(int n) => Rec.Call(nameof(Casefile), n);
    public void AttackPrevented() => Rec.Call(nameof(AttackPrevented));
}

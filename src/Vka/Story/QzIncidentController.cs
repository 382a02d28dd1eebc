using System.Collections;
using Engine.Core;
using Engine.DevConsole;
using Vka.Model;
using Vka.Session;

namespace Vka.Story;

/// <summary>
/// The game clock and the queue of timed entries. One routine waits until the earliest entry is
/// due, handles that one entry and waits again. Game time follows the wall clock, not the engine's
/// time scale; it stands still while the game is paused and never runs backwards.
/// </summary>
public sealed partial class QzIncidentController : QzAbstractIncidentController
{
    public const long RECHECK_TIME = 1;
    public const long EVENT_MAX_LIFETIME = 60;
    public static readonly DateTime Epoch = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    // Process-wide: ids of entries without a stored incident stay apart across scene loads.
    private static long otherSchedulingIds;

    private QzIncidentQueue list = new();
    private QzIncidentQueue listToRestore = new();
    private readonly List<MQzIncidentSchedulingWrapper> oldEventsList = new();
    private readonly HashSet<MQzIncidentSchedulingWrapper> oldEvents = new(ReferenceEqualityComparer.Instance);
    private long startTime;
    private long gameTime;
    // The player's or a window's pause: the clock stands still.
    private bool isPaused;
    // The scenario held back (tutorial): the clock runs, only tutorial entries fall due.
    private bool isPausedScenario;
    private bool isActive;
    private TimeSpan tick;
    private TimeSpan summarizedPauseTime;
    private long order;
    // The wall clock as read last, and how far it has been set back, so readings never fall.
    private double lastWallSeconds = double.NegativeInfinity;
    private double wallSetBack;
    private Routine? run;

    public bool IsPaused => isPaused;
    public bool IsPausedScenario => isPausedScenario;

    /// <summary>Entries waiting in the queue (the ones put aside during a scenario pause not counted).</summary>
    public int QueuedCount => list.Count;

    /// <summary>Every entry taken from the queue since the scene started.</summary>
    public IReadOnlyList<MQzIncidentSchedulingWrapper> History => oldEventsList;

    protected override void Awake()
    {
        summarizedPauseTime = TimeSpan.Zero;
        startTime = (long)WallSeconds();
    }

    protected override void Start()
    {
        presenter ??= SceneManager.FindFirstObjectOfType<IQzMainPresenter>();
        DeveloperConsole.Register(this);
        run = StartRoutine(Run());
    }

    protected override void OnEnable()
    {
        // Routines end with a disabled object; a scheduler enabled again goes on with its queue.
        if (run != null && !run.IsRunning) run = StartRoutine(Run());
    }

    protected override void OnDestroy() => DeveloperConsole.Unregister(this);

    public override long GetReferenceDate()
    {
        double now = isPaused ? tick.TotalSeconds : WallSeconds();
        return (long)Math.Floor(now - summarizedPauseTime.TotalSeconds);
    }

    public override long GetGameTime()
    {
        gameTime = GetReferenceDate() - startTime;
        return gameTime;
    }

    public override long GameTime() => gameTime;

    [Command("Set game time - CAREFUL USE SUGGESTED")]
    public override void setgametime(long n) => gameTime = n;

    public override long GetNextId()
    {
        otherSchedulingIds += GameRandom.Range(1L, 1000L);
        return otherSchedulingIds;
    }

    public override void Add(MQzIncidentSchedulingWrapper entry)
    {
        if (entry == null)
        {
            DevLog.Warning("[Story] an empty scheduler entry was not queued");
            return;
        }
        if (list.Holds(entry) || listToRestore.Holds(entry))
        {
            DevLog.Warning($"[Story] entry {entry.incidentId} is queued already; added again, it keeps its due time");
            return;
        }
        isActive = false;
        entry.scheduleTime += GetReferenceDate();
        if (list.HoldsId(entry.incidentId)) entry.incidentId = GetNextId();
        list.Insert(entry, order++);
        isActive = true;
    }

    public override void PauseGame()
    {
        if (isPaused) return;
        Engine.Core.GameTime.TimeScale = 0;
        tick = TimeSpan.FromSeconds(WallSeconds());
        DevLog.Info("Game time paused");
        isPaused = true;
    }

    public override void StartGame(float timeScale)
    {
        Engine.Core.GameTime.TimeScale = timeScale;
        if (!isPaused) return;
        if (tick > TimeSpan.Zero)
        {
            summarizedPauseTime += TimeSpan.FromSeconds(WallSeconds()) - tick;
            tick = TimeSpan.Zero;
        }
        DevLog.Info("Game time restored.");
        isPaused = false;
    }

    public override void PauseScenario()
    {
        if (isPausedScenario) return;
        listToRestore = list;
        list = new QzIncidentQueue();
        isPausedScenario = true;
    }

    public override void StartScenario()
    {
        if (!isPausedScenario) return;
        isPausedScenario = false;
        // What was added while the scenario was held back joins the queue put aside.
        var added = list;
        list = listToRestore;
        listToRestore = new QzIncidentQueue();
        foreach (var (entry, at) in added.Items())
        {
            if (list.HoldsId(entry.incidentId)) entry.incidentId = GetNextId();
            list.Insert(entry, at);
        }
        if (presenter == null) DevLog.Warning("[Story] the scenario started without a presenter; no roots were handed out");
        else presenter.Schedule(-1, false);
    }

    public override void Flush()
    {
        DevLog.Info("Flush");
        long now = GetReferenceDate();
        var marked = new List<MQzIncidentSchedulingWrapper>();
        foreach (var entry in oldEventsList.Where(e => e.type == IncidentResolutionType.MAP_EVENT).ToList())
        {
            bool expired = entry.scheduleTime <= now - EVENT_MAX_LIFETIME;
            bool empty = now >= entry.scheduleTime && presenter?.CountActiveSuspects(entry.id) == 0;
            if (expired) presenter?.HideEventLocation(entry.id);
            if (empty) presenter?.HideEventLocation(entry.id);
            if (expired || empty) marked.Add(entry);
        }
        foreach (var entry in marked)
        {
            DevLog.Info("Flushed " + entry.id);
            oldEventsList.Remove(entry);
            oldEvents.Remove(entry);
        }
    }

    // Seconds from the epoch on the wall clock; a clock set back holds at its last reading and goes on from there.
    private double WallSeconds()
    {
        double raw = (WallClock.UtcNow.ToUniversalTime() - Epoch).TotalSeconds;
        double now = raw + wallSetBack;
        if (now < lastWallSeconds)
        {
            DevLog.Warning($"[Story] the wall clock went back {lastWallSeconds - now:0.###} s; game time goes on from where it was");
            wallSetBack += lastWallSeconds - now;
            now = lastWallSeconds;
        }
        lastWallSeconds = now;
        return now;
    }

    private IEnumerator Run()
    {
        while (true)
        {
            yield return new WaitUntil(IsDue);
            HandleFirst();
        }
    }

    private bool IsDue()
    {
        var first = list.First;
        if (first == null || !isActive) return false;
        if ((isPaused || isPausedScenario) && !first.isTutorialEvent) return false;
        return GetReferenceDate() >= first.scheduleTime;
    }

    private void HandleFirst()
    {
        var (entry, at) = list.Take();
        if (oldEvents.Add(entry)) oldEventsList.Add(entry);
        if (!Ask(entry, entry.runCondition, "run condition", out bool runs)) return;
        if (runs)
        {
            DevLog.Info("Incident invoked: " + entry.incidentId + " of event type: " + Code(entry.type));
            if (entry.onTimeRanOut == null) DevLog.Warning($"[Story] entry {entry.incidentId} fell due without a fire action");
            else Ask(entry, entry.onTimeRanOut, "fire action", out _);
            return;
        }
        if (!Ask(entry, entry.delayCondition, "delay condition", out bool delays)) return;
        if (delays)
        {
            entry.scheduleTime += RECHECK_TIME;
            list.Insert(entry, at);
            return;
        }
        Ask(entry, entry.onNotRun, "not-run action", out _);
    }

    // A callback that throws is logged and ends the handling of its entry; the routine goes on.
    private static bool Ask(MQzIncidentSchedulingWrapper entry, Func<bool> callback, string what, out bool answer)
    {
        try
        {
            answer = callback();
            return true;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            DevLog.Error($"[Story] the {what} of entry {entry.incidentId} ({Code(entry.type)}, bound to {entry.id}) failed and the entry is dropped: {e}");
            answer = false;
            return false;
        }
    }

    /// <summary>The type's code as the invoked line names it.</summary>
    public static string Code(IncidentResolutionType type) => type switch
    {
        IncidentResolutionType.UI_DRIVEN_ACTION_DELAYED => "ui_driven_action_delayed",
        IncidentResolutionType.CHILDREN_SCHEDULING => "children_scheduling",
        _ => type.Code(),
    };
}

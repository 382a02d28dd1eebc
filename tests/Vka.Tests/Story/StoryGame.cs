using System.Globalization;
using Engine.Core;
using Vka.Model;
using Vka.Session;
using Vka.Shell;
using Vka.Store;
using Vka.Story;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Story;

/// <summary>
/// A headless new game on a wall clock that moves with the frames, watching which incidents the
/// scheduler invokes and every DevLog error.
/// </summary>
public sealed class StoryGame : IDisposable
{
    private const string Invoked = "Incident invoked: ";
    private readonly ProcessWideState saved = new();
    private readonly ManualWallClock wall = new(SessionWorld.Start);
    private readonly string? contentRoot;

    /// <summary>A new game on the packaged content, or on a content root with the given scenarios folder in place of the packaged one.</summary>
    public StoryGame(int seed, string? scenarios = null)
    {
        contentRoot = scenarios == null ? null : ContentWith(scenarios);
        NobodyPlays.KeepTheGameGoing();
        Host = new HeadlessHost(new HostOptions { WallClock = wall, Random = new SeededRandom(seed), ContentRoot = contentRoot });
        GameScenes.Register(Host.Scenes);
        NewGame.Prepare();
        Host.LoadScene(SceneNames.Game);
        Scheduler = Host.Scenes.FindFirstObjectOfType<QzIncidentController>()!;
        Presenter = Host.Scenes.FindFirstObjectOfType<QzGamePresenter>()!;
        Generator = Host.Scenes.FindFirstObjectOfType<QzEventGenerator>()!;
        DevLog.Logged += Watch;
        Host.Step();
        TutorialSkip.Skip(Host);
    }

    public HeadlessHost Host { get; }
    public QzIncidentController Scheduler { get; }
    public QzGamePresenter Presenter { get; }
    public QzEventGenerator Generator { get; }
    public IQzRepository Repo => Presenter.repository!;
    public List<long> Invocations { get; } = new();
    public List<string> Errors { get; } = new();
    public List<string> Lines { get; } = new();

    /// <summary>Generated ids lie far above the content's.</summary>
    public static bool Generated(long id) => id > QzEventGenerator.ArrivalOffset;

    /// <summary>Plays frames of 0.5 s for the game seconds, or until <paramref name="done"/> holds after a frame.</summary>
    public void Play(long gameSeconds, Func<bool>? done = null)
    {
        long end = Scheduler.GetGameTime() + gameSeconds;
        while (Scheduler.GetGameTime() < end)
        {
            wall.Advance(TimeSpan.FromSeconds(0.5));
            Host.Step(0.5);
            if (done?.Invoke() == true) return;
            NobodyPlays.Dismiss(Presenter);
        }
    }

    /// <summary>The invoked incidents that are stored ones (not children steps or map-event ends).</summary>
    public List<long> StoredInvocations()
    {
        var steps = Scheduler.History.Where(e => e.type == IncidentResolutionType.CHILDREN_SCHEDULING).Select(e => e.incidentId).ToHashSet();
        return Invocations.Where(id => !steps.Contains(id)).ToList();
    }

    /// <summary>The type codes of the generated events that were handed to the scheduler.</summary>
    public List<string> GeneratedEventTypes() =>
        Scheduler.History.Where(e => Generated(e.incidentId) && e.id > 0)
            .Select(e => Repo.GetEventById(e.id, 0)?.type?.id).OfType<string>().ToList();

    private void Watch(LogLine line)
    {
        Lines.Add(line.Message);
        if (line.Level == LogLevel.Error) Errors.Add(line.Message);
        if (!line.Message.StartsWith(Invoked, StringComparison.Ordinal)) return;
        Invocations.Add(long.Parse(line.Message[Invoked.Length..line.Message.IndexOf(' ', Invoked.Length)], CultureInfo.InvariantCulture));
    }

    // The packaged content through links, with the scenarios folder replaced.
    private static string ContentWith(string scenarios)
    {
        string root = Path.Combine(Path.GetTempPath(), "vka-story-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(root);
        foreach (string dir in Directory.GetDirectories(ResourceStore.DefaultRoot()).Where(d => Path.GetFileName(d) != "Scenarios"))
            Directory.CreateSymbolicLink(Path.Combine(root, Path.GetFileName(dir)), dir);
        Directory.CreateSymbolicLink(Path.Combine(root, "Scenarios"), scenarios);
        return root;
    }

    public void Dispose()
    {
        DevLog.Logged -= Watch;
        Host.Dispose();
        saved.Dispose();
        if (contentRoot != null) Directory.Delete(contentRoot, true);
    }
}

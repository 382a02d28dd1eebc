using Engine.Core;
using Vka.Model;
using Vka.Session;
using Vka.Shell;
using Vka.Story;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Session.Incidents;

// The packaged story, played headless on a wall clock that moves with the frames.
[Collection(ProcessWideCollection.Name)]
public sealed class NewGameTimelineTests : IDisposable
{
    private const string Invoked = "Incident invoked: ";
    private readonly ProcessWideState saved = new();
    private readonly ManualWallClock wall = new(SessionWorld.Start);
    private readonly HeadlessHost host;
    private readonly List<(long Id, long Due, long At)> invoked = new();
    private readonly List<string> errors = new();
    private readonly QzIncidentController scheduler;
    private readonly QzGamePresenter presenter;
    private readonly List<long> stored;

    public NewGameTimelineTests()
    {
        NobodyPlays.KeepTheGameGoing();
        host = new HeadlessHost(new HostOptions { WallClock = wall });
        GameScenes.Register(host.Scenes);
        NewGame.Prepare();
        host.LoadScene(SceneNames.Game);
        scheduler = host.Scenes.FindFirstObjectOfType<QzIncidentController>()!;
        presenter = host.Scenes.FindFirstObjectOfType<QzGamePresenter>()!;
        DevLog.Logged += Watch;
        host.Step();
        TutorialSkip.Skip(host);
        stored = Vka.Tests.Content.PackagedContent.ReadList("Data/dynamic_events", "timeline").EnumerateArray()
            .Select(i => i.GetProperty("id").GetInt64()).ToList();
    }

    public void Dispose()
    {
        DevLog.Logged -= Watch;
        host.Dispose();
        saved.Dispose();
    }

    private void Watch(LogLine line)
    {
        if (line.Level == LogLevel.Error) errors.Add(line.Message);
        if (!line.Message.StartsWith(Invoked, StringComparison.Ordinal)) return;
        long id = long.Parse(line.Message[Invoked.Length..line.Message.IndexOf(' ', Invoked.Length)], System.Globalization.CultureInfo.InvariantCulture);
        var entry = scheduler.History.Last(e => e.incidentId == id);
        invoked.Add((id, entry.scheduleTime, scheduler.GetReferenceDate()));
    }

    // Until nothing is queued and nothing has fallen due for ten minutes of game time.
    private void PlayUntilTheTimelineIsSpent()
    {
        int rounds = 0;
        while (scheduler.GetGameTime() < 20000)
        {
            // Game time stands while something holds the pause: say what, rather than wait for ever.
            if (++rounds > 300) Assert.Fail($"game time stood at {scheduler.GetGameTime()}, paused by {string.Join(", ", presenter.Pauses!.Owners)}");
            for (int i = 0; i < 200; i++)
            {
                wall.Advance(TimeSpan.FromSeconds(0.5));
                host.Step(0.5);
            }
            NobodyPlays.Dismiss(presenter);
            if (scheduler.QueuedCount == 0 && invoked.Count > 0 && scheduler.GetReferenceDate() - invoked[^1].At > 600) return;
        }
        Assert.Fail("the timeline did not end within 20000 s of game time");
    }

    [Fact]
    public void EveryIncidentHandedOutFallsDueOnceInDueOrderWithoutAnError()
    {
        Assert.NotEmpty(stored);
        PlayUntilTheTimelineIsSpent();

        Assert.Empty(errors);
        Assert.Equal(0, scheduler.QueuedCount);
        Assert.Equal(invoked.Count, invoked.Select(i => i.Id).Distinct().Count());
        Assert.Equal(invoked.Select(i => i.Due).Order(), invoked.Select(i => i.Due));
        // One entry per frame: entries due together fall due in the frames that follow, never early.
        Assert.All(invoked, i => Assert.True(i.At >= i.Due, $"{i.Id} fell due at {i.At}, before {i.Due}"));

        // Every entry made from a stored incident fired, unless it was a flight nobody saw or its incident had gone.
        var handedOut = scheduler.History.Where(e => stored.Contains(e.incidentId)).ToList();
        Assert.NotEmpty(handedOut);
        var silent = handedOut.Where(e => invoked.All(i => i.Id != e.incidentId)).ToList();
        Assert.All(silent, e => Assert.True(e.type == IncidentResolutionType.DRAW_LINE_EVENT || !presenter.IncidentExists(e.incidentId),
            $"entry {e.incidentId} ({e.type}) never fired"));
        Assert.True(handedOut.Count - silent.Count > stored.Count / 2, $"{handedOut.Count - silent.Count} of {stored.Count} stored incidents fired");
    }
}

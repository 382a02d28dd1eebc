using System.Globalization;
using Engine.Core;
using Engine.DevConsole;
using Vka.Model;
using Vka.Session;
using Vka.Shell;
using Vka.Store;
using Vka.Story;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Story;

// A headless new game on the packaged content, an hour of game time on a wall clock that moves with the frames.
[Collection(ProcessWideCollection.Name)]
public sealed class GeneratedStoryTests : IDisposable
{
    private const string Invoked = "Incident invoked: ";
    private readonly ProcessWideState saved = new();
    private readonly ManualWallClock wall = new(SessionWorld.Start);
    private readonly HeadlessHost host;
    private readonly List<long> invoked = new();
    private readonly List<string> errors = new();
    private readonly QzIncidentController scheduler;
    private readonly QzGamePresenter presenter;
    private readonly QzEventGenerator generator;

    public GeneratedStoryTests()
    {
        host = new HeadlessHost(new HostOptions { WallClock = wall, Random = new SeededRandom(22) });
        GameScenes.Register(host.Scenes);
        NewGame.Prepare();
        host.LoadScene(SceneNames.Game);
        scheduler = host.Scenes.FindFirstObjectOfType<QzIncidentController>()!;
        presenter = host.Scenes.FindFirstObjectOfType<QzGamePresenter>()!;
        generator = host.Scenes.FindFirstObjectOfType<QzEventGenerator>()!;
        DevLog.Logged += Watch;
        host.Step();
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
        invoked.Add(long.Parse(line.Message[Invoked.Length..line.Message.IndexOf(' ', Invoked.Length)], CultureInfo.InvariantCulture));
    }

    private void Play(long gameSeconds)
    {
        long end = scheduler.GetGameTime() + gameSeconds;
        while (scheduler.GetGameTime() < end)
        {
            wall.Advance(TimeSpan.FromSeconds(0.5));
            host.Step(0.5);
        }
    }

    private IQzRepository Repo => presenter.repository!;

    private static bool Generated(long id) => id > QzEventGenerator.ArrivalOffset;

    [Fact]
    public void AnHourOfStoryFromRulesAndTemplatesFiresEveryIncidentOnce()
    {
        Play(3600);

        Assert.Empty(errors);
        var stored = invoked.Where(id => !scheduler.History.Any(e => e.incidentId == id && e.type == IncidentResolutionType.CHILDREN_SCHEDULING)).ToList();
        Assert.Equal(stored.Count, stored.Distinct().Count());
        var generated = invoked.Where(Generated).Distinct().ToList();
        Assert.True(generated.Count > 50, $"only {generated.Count} generated incidents fired");
        var types = scheduler.History.Where(e => Generated(e.incidentId) && e.id > 0)
            .Select(e => Repo.GetEventById(e.id, 0)?.type?.id).Where(t => t != null).ToHashSet();
        Assert.Contains("attack", types);
        Assert.Contains("flight", types);
        Assert.Contains(types, t => t is "phonecall" or "email");
    }

    [Theory]
    [InlineData("news Breaking", "news")]
    [InlineData("phone 2 2", "phonecall")]
    [InlineData("email 2 2", "email")]
    [InlineData("contact 3 2", null)]
    [InlineData("other 2 2", "other")]
    [InlineData("travel 2 2", "flight")]
    [InlineData("attack 2 2", "attack")]
    [InlineData("gun 3", "attack")]
    [InlineData("testattackprevented", "attack_prevented")]
    [InlineData("testperfectanalysis", "perfect_analysis")]
    public void EachGeneratingCommandSchedulesItsEvents(string line, string? type)
    {
        int before = scheduler.QueuedCount;
        var result = DeveloperConsole.Execute(line);
        Assert.True(result.Ok, result.Message);
        Assert.True(scheduler.QueuedCount > before, $"{line} queued nothing");
        var added = QueuedEvents();
        if (type != null) Assert.Contains(type, added);
        Assert.Empty(errors);
    }

    private List<string?> QueuedEvents()
    {
        Play(70);
        return scheduler.History.Where(e => Generated(e.incidentId) && e.id > 0).Select(e => Repo.GetEventById(e.id, 0)?.type?.id).ToList();
    }

    [Fact]
    public void TheOtherCommandsChangeReputationAndStartMicroScenarios()
    {
        int before = Repo.GetCountryById("FR", 0)!.reputation;
        Assert.True(DeveloperConsole.Execute("changecrep fr -7").Ok);
        Assert.Equal(before - 7, Repo.GetCountryById("FR", 0)!.reputation);
        generator.microscenarios = [991];
        Assert.True(DeveloperConsole.Execute("micro").Ok);
        Assert.Equal(QzEventGenerator.MicroScenarioMessage, Repo.GetIncidentById(991)!.boundMessageId);
        Assert.True(DeveloperConsole.Execute("setrep 42").Ok);
        Assert.Same(presenter, DeveloperConsole.Registry.Find("t")!.Owner);
        Assert.Empty(errors);
    }
}

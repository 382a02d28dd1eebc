using Engine.Core;
using Vka.Model;
using Vka.Session;
using Vka.Session.Achievements;
using Vka.Session.Log;
using Vka.Store;
using Vka.Tests.Session.Hub;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Session.Actions;

/// <summary>
/// A started presenter on the fixture game (see <see cref="HubWorld"/>) whose scheduler keeps the
/// entries it is handed, so that a test fires them when it likes; recording panels; achievements
/// logged. Logs are cleared once it stands.
/// </summary>
public sealed class ActionWorld : IDisposable
{
    public const string Unlocked = ">>>>> Achievement unlocked: ";

    public ActionWorld()
    {
        Hub = new HubWorld();
        Panels = new SceneObject("Panels").AddComponent<ActionPanels>();
        Panels.Log = Log;
        var p = Hub.Presenter;
        p.messageWindow = Panels;
        p.newsPanelController = Panels;
        p.reputationController = Panels;
        p.choiceController = Panels;
        p.lobbystProgress = Panels;
        p.diplomatProgress = Panels;
        Hub.Start();
        p.behavior!.eventGenerator = Hub.Generator;
        QzSteamAchievements.AchievementDebugOnly = true;
        Log.Clear();
        Hub.GameLog.maxLines = 1000;
        Hub.GameLog.Clear();
    }

    public HubWorld Hub { get; }
    public ActionPanels Panels { get; }
    public QzGamePresenter P => Hub.Presenter;
    public SessionWorld World => Hub.World;
    public QzSqLiteRepository Repo => World.Repo;
    public CallLog Log => Hub.Log;
    public List<MQzIncidentSchedulingWrapper> Entries => World.Views.Scheduler.Entries;

    /// <summary>The in-game log's lines.</summary>
    public IReadOnlyList<(string Text, QzTextColor Colour)> GameLog => Hub.GameLog.Lines;

    public List<string> GameLogTexts => GameLog.Select(l => l.Text).ToList();

    /// <summary>The achievement keys raised so far.</summary>
    public List<string> Achievements => World.Log.Lines.Select(l => l.Message)
        .Where(m => m.StartsWith(Unlocked, StringComparison.Ordinal)).Select(m => m[Unlocked.Length..]).ToList();

    public List<string> DevMessages => World.Log.Lines.Select(l => l.Message).ToList();

    /// <summary>Rules draws come from this source from now on.</summary>
    public void Dice(IRandomSource source) => GameRandom.Source = source;

    /// <summary>The one entry handed to the scheduler.</summary>
    public MQzIncidentSchedulingWrapper Single() => Assert.Single(Entries);

    /// <summary>Runs frames of 0.1 s, so that stored writes and one-frame waits complete.</summary>
    public void Frames(int n = 3)
    {
        for (int i = 0; i < n; i++) World.Host.Step(0.1);
    }

    /// <summary>Fires the last entry handed to the scheduler and lets the outcome run.</summary>
    public void FireLast()
    {
        Assert.NotEmpty(Entries);
        Assert.True(Entries[^1].onTimeRanOut!());
        Frames();
    }

    /// <summary>Orders outside an event and lets the immediate part complete.</summary>
    public void Order(long personId, ActionType action, int amount = 1)
    {
        P.ResolveAction(personId, action, amount);
        Frames();
    }

    /// <summary>Resources of a country (or the pool) for an action.</summary>
    public int Count(string country, ActionType action) => Repo.GetAvailableResource(country, action.Code());

    public void Dispose() => Hub.Dispose();
}

/*
 * Plays field actions from order to outcome in a running game scene, where delays pass in played
 * time instead of entries being fired by hand. The constructor starts the host, loads the scene,
 * skips the tutorial and only then looks up the presenter and the log. Each test calls Prepare to
 * make the suspect eligible, orders through the presenter and lets Play move clock and frames on.
 * Errors logged on the way are collected and must be none at the end.
 */
using Engine.Core;
using Vka.Model;
using Vka.Session;
using Vka.Session.Log;
using Vka.Shell;
using Vka.Store;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Session.Actions;

// Field actions ordered in a headless new game on the packaged content, its story running on a wall clock that moves with the frames.
[Collection(ProcessWideCollection.Name)]
public sealed class NewGameActionTests : IDisposable
{
    // A filed finance manager in Berlin.
    private const long Suspect = 10000004;
    /// <summary>
    /// Created before the host and disposed after it, so it spans the host's whole life.
    /// </summary>
    private readonly ProcessWideState saved = new();
    private readonly ManualWallClock wall = new(SessionWorld.Start);
    private readonly HeadlessHost host;
    private readonly QzGamePresenter presenter;
    private readonly QzGameLog gameLog;
    private readonly List<string> errors = new();

    public NewGameActionTests()
    {
        host = new HeadlessHost(new HostOptions { WallClock = wall });
        GameScenes.Register(host.Scenes);
        NewGame.Prepare();
        host.LoadScene(SceneNames.Game);
        // Subscribed before the first step, so that errors from the scene's first frame are caught
        // too.
        DevLog.Logged += Watch;
        host.Step();
        TutorialSkip.Skip(host);
        presenter = host.Scenes.FindFirstObjectOfType<QzGamePresenter>()!;
        gameLog = host.Scenes.FindFirstObjectOfType<QzGameLog>()!;
        gameLog.maxLines = 1000;
    }

    public void Dispose()
    {
        // The event is static: left subscribed, this instance would go on receiving lines from
        // later tests.
        DevLog.Logged -= Watch;
        host.Dispose();
        saved.Dispose();
    }

    private IQzRepository Repo => presenter.repository!;

    private void Watch(LogLine line)
    {
        if (line.Level == LogLevel.Error) errors.Add(line.Message);
    }

    private void Play(double seconds)
    {
        // Rounds up to whole frames of 0.25 s, so 0.6 s runs 3 frames. Zero or a negative time
        // runs none.
        for (int i = 0; i < (int)Math.Ceiling(seconds / 0.25); i++)
        {
            // The clock moves before the frame, so that the frame already sees the new time.
            wall.Advance(TimeSpan.FromSeconds(0.25));
            host.Step(0.25);
        }
    }

    // Members of his cell the agency has uncovered; the store picks them at random, filed or not.
    private int Analysed() => Repo.GetSuspectsByOrganisation(1).Count(m => m.isAnalysed);

    // Owned upgrades, two resources where he was last seen, and he is where he was last seen.
    private string Prepare(ActionType action)
    {
        foreach (var item in new[] { "wiretapping", "police_arrest", "special_units", "drone_attack", "hacking", "interrogation" })
            Repo.SetProgressItemEnabled(item, true);
        var person = Repo.GetSuspectById(Suspect, 3)!;
        // If he were elsewhere, the outcome would be an escape.
        Repo.SetLastActualLocation(Suspect, person.lastKnownLocation!.id);
        // Interrogation is offered only for a suspect in custody.
        if (action == ActionType.INTERROGATE) Repo.Arrest(Suspect, true);
        string country = person.lastKnownLocation.country!.code;
        // Two, so that one is left after the order and a refusal afterwards cannot be blamed on an
        // empty stock.
        Repo.SetResources(country, action.Code(), 2);
        return country;
    }

    /// <summary>
    /// The second value is the expected log line; an empty one, as for hacking, skips that check.
    /// </summary>
    public static TheoryData<ActionType, string> FieldActions() => new()
    {
        { ActionType.TAP, "Wiretapping finished" },
        { ActionType.ARREST, "Suspect in custody" },
        { ActionType.SEND_SWAT, "SWAT action finished" },
        { ActionType.DRONE, "Drone mission finished" },
        { ActionType.HACKING, "" },
        { ActionType.INTERROGATE, "Interrogation finished" },
    };

    [Theory]
    [MemberData(nameof(FieldActions))]
    public void AFieldActionOnAFiledSuspectResolvesAfterItsDelay(ActionType action, string line)
    {
        string country = Prepare(action);
        Assert.True(presenter.IsActionAvailable(Suspect, action));
        int analysed = Analysed();
        int reputation = Repo.GetCountryById(country, 0)!.reputation;
        // The lowest dice make the roll succeed.
        GameRandom.Source = ScriptedRandom.Lowest();

        presenter.ResolveAction(Suspect, action, 1);
        Play(0.5);
        Assert.Equal(1, Repo.GetAvailableResource(country, action.Code()));
        Assert.True(Repo.IsPersonLocked(Suspect));
        Assert.False(presenter.IsActionAvailable(Suspect, action));

        double delay = Repo.GetActionTypeByCode(action.Code())!.delayTimeToResolve * QzGlobal.Prefs.Gameplay.eventTimeModifier;
        // Half a second has already been played, so this stops about 1.5 s before the delay ends,
        // and the next 4 s carry on to about 2.5 s past it.
        Play(delay - 2);
        Assert.True(Repo.IsPersonLocked(Suspect));
        Play(4);

        var person = Repo.GetSuspectById(Suspect, 1)!;
        Assert.False(Repo.IsPersonLocked(Suspect));
        // A success keeps the action closed for him; only a failure releases it again.
        Assert.False(Repo.IsActionReleasedForPerson(Suspect, action.Code()));
        Assert.Equal(action == ActionType.TAP, person.isTapped);
        Assert.Equal(action is ActionType.ARREST or ActionType.INTERROGATE, person.isArrested);
        Assert.Equal(action is ActionType.SEND_SWAT or ActionType.DRONE, person.isDead);
        if (action == ActionType.INTERROGATE) Assert.True(Analysed() > analysed);
        var texts = gameLog.Lines.Select(l => l.Text).ToList();
        if (line.Length > 0) Assert.Contains(line, texts);
        int now = Repo.GetCountryById(country, 0)!.reputation;
        // Tapping and hacking leave reputation untouched, while the other actions must raise it
        // and log the exact step.
        if (action is ActionType.TAP or ActionType.HACKING) Assert.Equal(reputation, now);
        else
        {
            Assert.True(now > reputation, $"{country} stayed at {reputation}");
            Assert.Contains(texts, t => t.StartsWith("Reputation in ", StringComparison.Ordinal) && t.Contains($"from {reputation} to {now}", StringComparison.Ordinal));
        }
        Assert.Empty(errors);
    }

    [Fact]
    public void AnOrderThatCannotBePaidIsRefusedAndSpendsNothing()
    {
        // The country holds 2, so an order of 5 needs 3 more from the pool, and Prepare does not
        // enable the upgrade that opens it.
        string country = Prepare(ActionType.ARREST);
        int pool = Repo.GetAvailableResource(MQzCountry.GlobalCode, ActionType.ARREST.Code());

        presenter.ResolveAction(Suspect, ActionType.ARREST, 5);
        Play(2);

        Assert.Equal(2, Repo.GetAvailableResource(country, ActionType.ARREST.Code()));
        Assert.Equal(pool, Repo.GetAvailableResource(MQzCountry.GlobalCode, ActionType.ARREST.Code()));
        Assert.False(Repo.IsPersonLocked(Suspect));
        Assert.True(Repo.IsActionReleasedForPerson(Suspect, ActionType.ARREST.Code()));
        Assert.Contains("Not enough resources for this action.", gameLog.Lines.Select(l => l.Text));
        Assert.Empty(errors);
    }
}

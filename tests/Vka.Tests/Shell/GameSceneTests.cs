/*
 * Plays a new game in the real game scene, headless, and checks how its parts are wired and react
 * to buttons, keys and time. xUnit creates the class anew for each test, so each starts with a
 * fresh NewGameScene and disposes it. Time scale, GameConfig and the command registry are static,
 * which is why the tests run in the process-wide collection.
 */
using Engine.Core;
using Engine.UI;
using Vka.Model;
using Vka.Session;
using Vka.Session.Log;
using Vka.Shell;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Shell;

[Collection(ProcessWideCollection.Name)]
public sealed class GameSceneTests : IDisposable
{
    private readonly NewGameScene game = new();
    private HeadlessHost Host => game.Host;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up in the scene on each access and assumed to exist; no reference is cached.
    /// </summary>
    private QzGamePresenter Presenter => Host.Scenes.FindFirstObjectOfType<QzGamePresenter>()!;

    [Fact]
    public void ANewGameShowsTheMapAndTheStartDateAndASkippedTutorialIsDone()
    {
        Assert.True(Presenter.IsRunning);
        Assert.NotEmpty(Engine.WorldMap.WorldMap.Instance!.Countries);
        Assert.Equal("2020-04-17", Presenter.currentDate!.Text);
        // The tutorial's experience comes only with the tutorial switched off.
        Assert.DoesNotContain(("100 progress points received.", QzTextColor.WHITE), Host.Scenes.FindFirstObjectOfType<QzGameLog>()!.Lines);
        Assert.True(Presenter.repository!.IsTutorialDone());
        Assert.False(GameConfig.StartedFromMenu);
    }

    [Fact]
    public void TheGeneratorTakesThePresentersRepositoryAndItsTLosesToThePresenters()
    {
        var generator = Host.Scenes.FindFirstObjectOfType<Vka.Story.QzEventGenerator>()!;
        // Presenter and generator must share one repository instance, or each would read and write
        // its own game state. The generator also serves as the presenter's story.
        Assert.Same(Presenter.repository, generator.repository);
        Assert.Same(generator, Presenter.eventGenerator);
        Assert.Same(generator, Presenter.story);
        Assert.Equal("Suspect hacked", generator.hackingEvent!.hackingEventTitle);
        // Both declare a command "t" and the presenter's wins, while "travel", declared only by
        // the generator, still reaches it.
        Assert.Same(Presenter, Engine.DevConsole.DeveloperConsole.Registry.Find("t")!.Owner);
        Assert.Same(generator, Engine.DevConsole.DeveloperConsole.Registry.Find("travel")!.Owner);
    }

    [Fact]
    public void ABehaviourChangeOfAFiledSuspectShowsItsStatusLine()
    {
        var suspect = Presenter.GetSuspectById(10000003)!;
        (suspect.motivation, suspect.anger, suspect.fear, suspect.brainwash) = (0, 0, 1, 0);
        // Fear is the only one of the four traits above zero, so the wiretap leads to HIDE and no
        // other trait competes.
        Presenter.behavior!.UpdateState(suspect, QzBehaviorEvent.WIRETAP, null);
        Assert.Equal(QzBehaviorState.HIDE, suspect.behaviorState);
        // Only the end of the line is compared, so text before the name does not matter.
        Assert.Contains(Host.Scenes.FindFirstObjectOfType<QzGameLog>()!.Lines, l => l.Item1.EndsWith("Karim Haddad: BEHAVIOR: HIDE: Arrest or kill more difficult", StringComparison.Ordinal));
    }

    [Fact]
    public void TheGameSceneLeavesTheMenusReopeningToTheMenu()
    {
        (GameConfig.SaveMode, GameConfig.ReloadMainManu) = (true, true);
        // A frame of the game scene must leave the flag set, because the menu still has to read
        // it.
        Host.Step();
        Assert.True(GameConfig.ReloadMainManu);
    }

    [Fact]
    public void TheSpeedButtonsPauseResumeAndChangeTheSpeed()
    {
        // An open message holds the game paused, so it is closed before the speed is tested.
        if (Presenter.messageWindow is IQzWindow message) message.HideWindow();
        Host.Step();
        UiScript.Click(Host, "Hud/SpeedButtons/Fast");
        Assert.Equal(2, GameTime.TimeScale);
        UiScript.Click(Host, "Hud/SpeedButtons/Pause");
        Host.Step();
        Assert.Equal(0, GameTime.TimeScale);
        // The two images swap: while paused, Play is drawn and Pause is hidden.
        Assert.True(UiScript.Find(Host, "Hud/SpeedButtons/Play").GetComponent<Image>()!.Enabled);
        Assert.False(UiScript.Find(Host, "Hud/SpeedButtons/Pause").GetComponent<Image>()!.Enabled);
        // The play button lies where the pause button was.
        UiScript.Click(Host, "Hud/SpeedButtons/Pause");
        // Resuming returns to the speed in force before the pause, here 2, and not to normal
        // speed.
        Assert.Equal(2, GameTime.TimeScale);
        UiScript.Click(Host, "Hud/SpeedButtons/Slow");
        Assert.Equal(0.25f, GameTime.TimeScale);
    }

    [Fact]
    public void ANewGameRunsTenMinutesWithoutAnError()
    {
        // The story's pop-ups hold the game paused until someone closes them.
        game.Run(600, () => NobodyPlays.Dismiss(Presenter));
        Assert.True(Presenter.IsRunning);
        // The date follows from played seconds divided by the length of a day. If a day took 60
        // seconds, 600 seconds would be 10 days and the date 2020-04-27.
        Assert.Equal(StartPlusDays(600 / Presenter.oneDayEqualsSeconds), Presenter.currentDate!.Text);
    }

    [Fact]
    public void SpaceAndEscapeReachThePresenter()
    {
        // The key is held for one frame and released in the next, a single press that must pause
        // the game.
        Host.Input.SetKey(Engine.Input.Key.Space, true);
        Host.Step();
        Host.Input.SetKey(Engine.Input.Key.Space, false);
        Host.Step();
        Assert.Equal(0, GameTime.TimeScale);
        Host.Input.SetKey(Engine.Input.Key.Escape, true);
        Host.Step();
        Assert.True(Host.Scenes.FindFirstObjectOfType<Vka.Shell.Pause.QzPauseController>(true)!.IsShown);
    }

    /// <summary>
    /// A fraction of a day is allowed; the format drops the time of day. The invariant culture
    /// keeps the digits and calendar independent of the machine.
    /// </summary>
    private static string StartPlusDays(float days) =>
        QzGamePresenter.StartDate.AddDays(days).ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture);
}

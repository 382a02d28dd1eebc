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
    private readonly ProcessWideState saved = new();
    // Game time follows the wall clock, so the frames move it along.
    private readonly ManualWallClock wall = new(new DateTime(2026, 3, 2, 9, 0, 0, DateTimeKind.Utc));
    private readonly HeadlessHost host;

    public GameSceneTests()
    {
        host = new HeadlessHost(new HostOptions { WallClock = wall });
        GameScenes.Register(host.Scenes);
        NewGame.Prepare();
        host.LoadScene(SceneNames.Game);
        host.Step();
    }

    public void Dispose()
    {
        host.Dispose();
        saved.Dispose();
    }

    private QzGamePresenter Presenter => host.Scenes.FindFirstObjectOfType<QzGamePresenter>()!;

    [Fact]
    public void ANewGameShowsTheMapTheStartDateAndTheGrantedPoints()
    {
        Assert.True(Presenter.IsRunning);
        Assert.NotEmpty(Engine.WorldMap.WorldMap.Instance!.Countries);
        Assert.Equal("2020-04-17", Presenter.currentDate!.Text);
        Assert.Contains(("100 progress points received.", QzTextColor.WHITE), host.Scenes.FindFirstObjectOfType<QzGameLog>()!.Lines);
        Assert.False(GameConfig.StartedFromMenu);
    }

    [Fact]
    public void TheGeneratorTakesThePresentersRepositoryAndItsTLosesToThePresenters()
    {
        var generator = host.Scenes.FindFirstObjectOfType<Vka.Story.QzEventGenerator>()!;
        Assert.Same(Presenter.repository, generator.repository);
        Assert.Same(generator, Presenter.eventGenerator);
        Assert.Same(generator, Presenter.story);
        Assert.Equal("Suspect hacked", generator.hackingEvent!.hackingEventTitle);
        Assert.Same(Presenter, Engine.DevConsole.DeveloperConsole.Registry.Find("t")!.Owner);
        Assert.Same(generator, Engine.DevConsole.DeveloperConsole.Registry.Find("travel")!.Owner);
    }

    [Fact]
    public void ANewGameRunsTenMinutesWithoutAnError()
    {
        for (int i = 0; i < 2400; i++)
        {
            wall.Advance(TimeSpan.FromSeconds(0.25));
            host.Step(0.25);
            // The story's pop-ups hold the game paused until someone closes them.
            Vka.Tests.Session.Kit.NobodyPlays.Dismiss(Presenter);
        }
        Assert.True(Presenter.IsRunning);
        Assert.Equal(StartPlusDays(600 / Presenter.oneDayEqualsSeconds), Presenter.currentDate!.Text);
    }

    [Fact]
    public void SpaceAndEscapeReachThePresenter()
    {
        host.Input.SetKey(Engine.Input.Key.Space, true);
        host.Step();
        host.Input.SetKey(Engine.Input.Key.Space, false);
        host.Step();
        Assert.Equal(0, GameTime.TimeScale);
        host.Input.SetKey(Engine.Input.Key.Escape, true);
        host.Step();
        Assert.True(host.Scenes.FindFirstObjectOfType<Vka.Shell.Pause.QzPauseController>(true)!.IsShown);
    }

    private static string StartPlusDays(float days) =>
        QzGamePresenter.StartDate.AddDays(days).ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture);
}

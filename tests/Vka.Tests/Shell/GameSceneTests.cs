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
    private readonly HeadlessHost host = new();

    public GameSceneTests()
    {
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
    public void ANewGameRunsTenMinutesWithoutAnError()
    {
        host.RunFor(600, 0.25);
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

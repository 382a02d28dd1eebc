/*
 * Checks the presenter's start-up: the order of its first calls, when the database is rebuilt,
 * what a missing reference does and how the tutorial takes the scenario's place. Each test builds
 * a HubWorld, changes it while it is not yet started, then calls Start and reads the call log and
 * the repository. Values that start-up changes are read beforehand, because a normal start adds
 * 100 experience.
 */
using Engine.Core;
using Vka.Model;
using Vka.Session;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Session.Hub;

[Collection(ProcessWideCollection.Name)]
public sealed class PresenterStartTests
{
    [Fact]
    public void StartUpRunsItsStepsInOrder()
    {
        using var hub = new HubWorld();
        long stored = hub.World.Repo.GetExperience();
        hub.Start();

        Assert.True(hub.Presenter.IsRunning);
        // The GetGameTime queries are filtered out because they are not start-up steps. Take(8)
        // limits the check to the first eight remaining calls, so later ones are not compared.
        Assert.Equal(
        [
            "WorldMap.PaintCountries()",
            "WorldMap.OnCountryClick(168, 5)",
            $"Views.Show(100, {stored + 100})",
            "Views.AvailableProgressItems()",
            "TopBar.HighligtProgressButton(false)",
            "Views.CheckObjectives()",
            "Scheduler.PauseScenario()",
            "Scheduler.StartScenario()",
        ], hub.Log.Lines.Where(l => !l.Contains("GetGameTime", StringComparison.Ordinal)).Take(8));
        Assert.Equal(("100 progress points received.", Vka.Session.Log.QzTextColor.WHITE), hub.GameLog.Lines.Single());
        Assert.Equal((stored + 100).ToString(System.Globalization.CultureInfo.InvariantCulture), hub.Presenter.Exp!.Text);
        Assert.True(hub.World.Repo.IsTutorialDone());
        Assert.Same(hub.Presenter, hub.World.Views.Scheduler.presenter);
        Assert.NotNull(Engine.DevConsole.DeveloperConsole.Registry.Find("tempo"));
        Assert.Equal("2020-04-17", hub.Presenter.currentDate!.Text);
    }

    /// <summary>
    /// The stored value is raised by 5000 before the start. A rebuild throws that away and leaves
    /// fresh + 100, otherwise fresh + 5100 remains; the 100 on top in both cases shows that the
    /// award comes after the rebuild.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void OnlyAStartWithoutTheMenuRebuildsTheDatabase(bool fromMenu, bool rebuilt)
    {
        using var hub = new HubWorld(startedFromMenu: fromMenu);
        long fresh = hub.World.Repo.GetExperience();
        hub.World.Repo.SetExperience(fresh + 5000);
        hub.Start();

        Assert.Equal(!fromMenu, hub.Presenter.refreshData);
        Assert.Equal((rebuilt ? fresh : fresh + 5000) + 100, hub.World.Repo.GetExperience());
        Assert.Equal(GameConfig.DefaultDatabaseName, hub.Presenter.databasePath);
    }

    [Theory]
    [InlineData(nameof(QzGamePresenter.mapController))]
    [InlineData(nameof(QzGamePresenter.timeController))]
    [InlineData(nameof(QzGamePresenter.log))]
    [InlineData(nameof(QzGamePresenter.graphController))]
    public void AMissingReferenceDisablesThePresenterNamingIt(string field)
    {
        using var hub = new HubWorld();
        hub.World.ExpectErrors = true;
        // The reference is removed before Start, where the check takes place. The error has to
        // contain the field's name in quotes, and the empty call log shows that the start ended
        // before its first step.
        typeof(QzGamePresenter).GetField(field)!.SetValue(hub.Presenter, null);
        hub.Start();

        Assert.False(hub.Presenter.Enabled);
        Assert.False(hub.Presenter.IsRunning);
        Assert.Contains(hub.World.Log.Errors, e => e.Message.Contains($"'{field}'", StringComparison.Ordinal));
        Assert.Empty(hub.Log.Lines);
    }

    [Fact]
    public void WithTheTutorialToShowItRunsInsteadOfTheScenario()
    {
        using var hub = new HubWorld();
        // Both settings are made before Start: the tutorial must be allowed and not yet marked as
        // done. On this path the 100 points line is not written either, hence the empty game log.
        hub.Presenter.NeverShowTutorial = false;
        hub.World.Repo.SetTutorialDone(false);
        hub.Start();

        Assert.Contains("Views.Run()", hub.Log.Lines);
        Assert.DoesNotContain("Scheduler.StartScenario()", hub.Log.Lines);
        Assert.Empty(hub.GameLog.Lines);
    }
}

/*
 * Checks the recording fakes that other session tests use in place of views, event generator and
 * presenter. SessionViews creates them around one shared log, and each call is written there as
 * "Owner.Operation(arguments)". Some fakes also act: windows keep their visibility, pop-ups hand
 * out probes, the scheduler keeps entries, and the event window turns to the presenter.
 */
using Vka.Model;
using Vka.Session;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Session;

public class SessionKitTests
{
    /// <summary>
    /// Adding an abstract view base without a fake fails here, before a test comes to need it.
    /// </summary>
    [Fact]
    public void EveryViewBaseAndTheGeneratorHaveARecordingFake()
    {
        var fakes = typeof(SessionViews).Assembly.GetTypes().Where(t => t.Namespace == typeof(SessionViews).Namespace).ToList();
        // Generic definitions are left out because no concrete fake is assignable to an open
        // generic type. The two interfaces are added by hand, as their names lack the prefix.
        var bases = typeof(IQzMainPresenter).Assembly.GetTypes()
            .Where(t => t.IsAbstract && !t.IsGenericTypeDefinition && t.Name.StartsWith("QzAbstract", StringComparison.Ordinal))
            .Concat([typeof(IQzEventGenerator), typeof(IQzMainPresenter)])
            .ToList();
        Assert.All(bases, b => Assert.Contains(fakes, f => !f.IsAbstract && b.IsAssignableFrom(f)));
    }

    [Fact]
    public void AllFakesWriteToOneLogInCallOrder()
    {
        var views = new SessionViews();
        var point = new MapPoint(3, 1.5, -2);
        views.Scheduler.StartGame(1f);
        views.WorldMap.AddEventToMap(7, EventType.ATTACK, point, 60, QzMapIconType.ICON_NONE);
        views.TopBar.HighligtCasefileButton(true);
        views.Generator.GenerateContacts(2, 1);
        Assert.Equal(
            ["Scheduler.StartGame(1)", "WorldMap.AddEventToMap(7, ATTACK, point 3 1.5 -2, 60, ICON_NONE)",
             "TopBar.HighligtCasefileButton(true)", "Generator.GenerateContacts(2, 1)"],
            views.Log.Lines);
        // Of selects one owner's calls and strips its name from them.
        Assert.Equal(["AddEventToMap(7, ATTACK, point 3 1.5 -2, 60, ICON_NONE)"], views.Log.Of("WorldMap"));
    }

    /// <summary>
    /// A prepared answer can stand for an operation or for one exact call. InCasefile(3) falls back
    /// to the general true, InCasefile(4) gets its own false, and IsCityView, with nothing
    /// prepared, answers false.
    /// </summary>
    [Fact]
    public void AnAnswerForTheExactCallWinsOverOneForTheOperation()
    {
        var views = new SessionViews();
        views.Presenter.Rec.Answer("InCasefile", true).Answer("InCasefile(4)", false);
        Assert.True(views.Presenter.InCasefile(3));
        Assert.False(views.Presenter.InCasefile(4));
        Assert.False(views.Presenter.IsCityView());
    }

    /// <summary>
    /// Each probe belongs to its own pop-up. Close takes the position in opening order, so closing
    /// 0 leaves the second one open.
    /// </summary>
    [Fact]
    public void APopUpProbeTurnsTrueWhenClosedAndStaysTrue()
    {
        var views = new SessionViews();
        var first = views.Alerts.ShowAlertPopUp("a");
        var second = views.Alerts.ShowInfoPopUp("b", "c");
        Assert.False(first());
        views.Alerts.Close(0);
        Assert.True(first());
        Assert.False(second());
        views.Alerts.CloseAll();
        Assert.True(first());
        Assert.True(second());
    }

    /// <summary>
    /// The window keeps no view flag for this; its answer is the opposite of the presenter's
    /// IsCityView.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheEventWindowIsInGlobalViewExactlyWhileTheCityViewIsNotShown(bool cityView, bool global)
    {
        var views = new SessionViews();
        views.Presenter.Rec.Answer("IsCityView", cityView);
        Assert.Equal(global, views.EventWindow.IsGlobalView());
    }

    /// <summary>
    /// City 5 has no prepared answer, so it counts as having no map and the presenter is merely
    /// asked. City 9 passes the question and is then activated. Questions are logged like commands,
    /// which is why both appear.
    /// </summary>
    [Fact]
    public void OpeningTheCityViewOfACityWithoutMapDoesNothing()
    {
        var views = new SessionViews();
        views.Presenter.Rec.Answer("IsMapCityAvailable(9)", true);
        views.EventWindow.OnCityViewOpen(5);
        views.EventWindow.OnCityViewOpen(9);
        Assert.Equal(
            ["IsMapCityAvailable(5)", "IsMapCityAvailable(9)", "ActivateCityView(9)"],
            views.Log.Of("Presenter"));
    }

    [Fact]
    public void GoingBackToTheGlobalViewAsksThePresenterForTheMap()
    {
        var views = new SessionViews();
        views.EventWindow.OnGlobalViewOpen();
        Assert.Equal(["EventWindow.OnGlobalViewOpen()", "Presenter.ActivateMapView()"], views.Log.Lines);
    }

    [Fact]
    public void TheFakeWindowsAreVisibleBetweenShowAndHide()
    {
        var views = new SessionViews();
        Assert.False(views.CaseFile.IsVisible());
        views.CaseFile.ShowWindow();
        Assert.True(views.CaseFile.IsVisible());
        views.CaseFile.HideWindow();
        Assert.False(views.CaseFile.IsVisible());
    }

    /// <summary>
    /// Entries are kept in the order handed over and are not run. The log names each by the first
    /// constructor argument.
    /// </summary>
    [Fact]
    public void TheFakeSchedulerKeepsTheEntriesItIsHanded()
    {
        var views = new SessionViews();
        var start = new MQzIncidentSchedulingWrapper(1, 10, IncidentResolutionType.MAP_EVENT, 0);
        var end = new MQzIncidentSchedulingWrapper(2, 10, IncidentResolutionType.MAP_EVENT, 0);
        views.Scheduler.ScheduleMapEventFiring(start, end);
        Assert.Equal([start, end], views.Scheduler.Entries);
        Assert.Equal(["Scheduler.ScheduleMapEventFiring(entry 1, entry 2)"], views.Log.Lines);
    }
}

/*
 * Drives an action menu built on a bare scene object, with a fake presenter that records its calls
 * and gives preset answers. The constructor builds entries for tap, arrest and graph, steps the
 * host once and prepares the menu for person 8, so each test starts from a closed but usable menu.
 * Tests then open it, let host time run and check its open state, its entries and the shared call
 * log. Time scale is process-wide state, so it is set to 1 before and after each test.
 */
using Engine.Core;
using Engine.Localization;
using Vka.Model;
using Vka.Panels;
using Vka.Session;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Panels.Analysis;

public sealed class ContextMenuTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly CallLog log = new();
    private readonly FakePresenter presenter;
    private readonly QzContextMenu menu;

    public ContextMenuTests()
    {
        LocalizationManager.SetLanguage("en");
        GameTime.TimeScale = 1;
        presenter = new SceneObject("Presenter").AddComponent<FakePresenter>();
        presenter.Log = log;
        // A bare method name answers calls with whatever arguments; a test can later override one
        // action by giving the arguments too.
        presenter.Rec.Answer("IsActionAvailable", true);
        var marker = new SceneObject("Marker");
        menu = QzContextMenu.Build(marker, [(ActionType.TAP, false), (ActionType.ARREST, true), (ActionType.GRAPH, false)]);
        host.Step();
        menu.Prepare(8, presenter);
    }

    public void Dispose()
    {
        GameTime.TimeScale = 1;
        host.Dispose();
    }

    private QzContextMenuItem Item(ActionType a) => menu.menuItems.Single(i => i.actionType == a);

    /// <summary>
    /// Arrest is the entry that asks for a confirmation pop-up: with one supplied the press ends at
    /// the pop-up, without one nothing is routed. Tap resolves directly and graph opens the graph,
    /// in both cases without a pop-up.
    /// </summary>
    [Theory]
    [InlineData(ActionType.GRAPH, null, "Presenter.ShowGraph(8)")]
    [InlineData(ActionType.TAP, null, "Presenter.ResolveAction(8, TAP, 1)")]
    [InlineData(ActionType.ARREST, true, "PopUp.Show(8, ARREST)")]
    [InlineData(ActionType.ARREST, false, "")]
    public void AnEntryPressClosesTheMenuAndRoutesItsAction(ActionType action, bool? popUp, string routed)
    {
        if (popUp == true) presenter.Rec.Answer("GetActionConfirmationPopUp", RepositoryFake.Of<IQzActionConfirmationPopUp>("PopUp", log).Fake);
        menu.Show();
        host.RunFor(0.5);
        Assert.True(menu.IsOpen);
        Item(action).OnPress();
        Assert.False(menu.IsOpen);
        var calls = log.Lines.Where(l => l.Contains("ShowGraph", StringComparison.Ordinal) || l.Contains("ResolveAction", StringComparison.Ordinal) || l.StartsWith("PopUp", StringComparison.Ordinal));
        Assert.Equal(routed, string.Join("|", calls));
    }

    [Fact]
    public void PreparingTellsThePresenterAndGreysTheUnavailableButNeverTheGraph()
    {
        presenter.Rec.Answer("IsActionAvailable", false);
        menu.Init();
        Assert.Contains("Presenter.SetContextMenu(" + menu + ")", log.Lines);
        // Entries keep their build order of tap, arrest, graph, so the last value shows that graph
        // stays available though the presenter answered false.
        Assert.Equal([false, false, true], menu.menuItems.Select(i => i.available));
        Assert.Equal([false, false, true], menu.menuItems.Select(i => i.image!.RaycastTarget));
        Assert.Same(Item(ActionType.TAP).spriteDisabled, Item(ActionType.TAP).image!.Sprite);
        Assert.Same(Item(ActionType.GRAPH).spriteNormal, Item(ActionType.GRAPH).image!.Sprite);
    }

    [Fact]
    public void AnActionThatBecomesUnavailableWhileOpenGreysAtOnceAndShowReadsAgain()
    {
        menu.Show();
        host.RunFor(0.5);
        presenter.Rec.Answer("IsActionAvailable(8, TAP)", false);
        menu.OnActionAvailabilityChanged(ActionType.TAP);
        Assert.False(Item(ActionType.TAP).available);
        Assert.True(Item(ActionType.ARREST).available);
        presenter.Rec.Answer("IsActionAvailable(8, ARREST)", false);
        menu.Show();
        Assert.False(Item(ActionType.ARREST).available);
    }

    [Fact]
    public void EveryOpeningRestartsTheAutoHide()
    {
        // The second opening comes at 3 seconds. Four seconds later the menu is still open, 7
        // seconds after the first opening; at 5.5 seconds after the second it is closed.
        menu.Show();
        host.RunFor(3);
        menu.Show();
        host.RunFor(4);
        Assert.True(menu.IsOpen);
        host.RunFor(1.5);
        Assert.False(menu.IsOpen);
    }

    [Fact]
    public void TheAutoHideStandsStillWhileTheGameIsPaused()
    {
        menu.Show();
        host.RunFor(1);
        GameTime.TimeScale = 0;
        host.RunFor(10);
        Assert.True(menu.IsOpen);
        GameTime.TimeScale = 1;
        // Only unpaused time counts: 1 second before the pause plus 4.5 after it pass the hide
        // delay, while the 10 paused seconds add nothing.
        host.RunFor(4.5);
        Assert.False(menu.IsOpen);
    }

    [Fact]
    public void AReopenDuringAPauseClosesAndOpensAgainOnRealTime()
    {
        menu.Show();
        host.RunFor(0.5);
        GameTime.TimeScale = 0;
        menu.Show();
        // Showing an open menu closes it first. With time scale 0 both the closing and the later
        // opening must run on real time, or the menu would stay shut until the game resumes.
        host.RunFor(0.05);
        Assert.False(menu.IsOpen);
        host.RunFor(1);
        Assert.True(menu.IsOpen);
    }

    [Fact]
    public void AnUnpreparedEntryDoesNothing()
    {
        var lone = QzContextMenu.Build(new SceneObject("Other"), [(ActionType.TAP, false)]);
        lone.menuItems[0].OnPress();
        Assert.DoesNotContain(log.Lines, l => l.Contains("ResolveAction", StringComparison.Ordinal));
    }
}

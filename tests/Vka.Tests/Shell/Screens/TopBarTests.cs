/*
 * Tests the top bar against a FakePresenter that logs the calls it receives, so a click is judged
 * by the text of the calls it causes. The constructor builds the presenter first, hands it to
 * TopBar.Build, steps the host and then empties the log. Some tests click through the UI by path,
 * others call the bar's methods directly. Besides the calls, they check what the player sees:
 * sprites, transitions and the blinking highlights.
 */
using Engine.Core;
using Engine.UI;
using Vka.Model;
using Vka.Shell.Screens;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Shell.Screens;

public sealed class TopBarTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly FakePresenter presenter;
    private readonly QzTopButtonsController bar;

    public TopBarTests()
    {
        presenter = new SceneObject("Presenter").AddComponent<FakePresenter>();
        bar = TopBar.Build(Ui.CreateCanvas("Hud").SceneObject, presenter);
        host.Step();
        // Drops whatever was logged while the bar started, so Calls holds only what the test
        // itself causes.
        presenter.Log.Clear();
    }

    public void Dispose() => host.Dispose();

    private List<string> Calls => presenter.Log.Of("Presenter");

    /// <summary>
    /// The lists buttons and actionTypes run in parallel: the index of a type in one is the index
    /// of its button in the other.
    /// </summary>
    private Button Filter(ActionType t) => bar.buttons[bar.actionTypes.IndexOf(t)];

    [Fact]
    public void TheBarHasItsNineOperationsInSlotOrderAndSixFilters()
    {
        // Reflection gathers the public abstract methods of the base class, so adding, removing or
        // renaming one fails here until the list below is changed too.
        var names = typeof(Vka.Session.QzAbstractTopButtonsController).GetMethods()
            .Where(m => m.IsAbstract).Select(m => m.Name).ToList();
        Assert.Equal(["OnGlobeClicked", "OnCaseFileClicked", "OnProgressClicked", "OnSuspectsClicked", "OnEventsButtonClicked",
            "OnActionFilterClicked", "HighligtCasefileButton", "HighligtProgressButton", "UnlockCaseFileAction"], names);
        Assert.Equal([ActionType.TAP, ActionType.ARREST, ActionType.SEND_SWAT, ActionType.DRONE, ActionType.HACKING, ActionType.INTERROGATE],
            bar.actions.Keys);
    }

    [Fact]
    public void TheButtonsCallThePresenter()
    {
        UiScript.Click(host, "Hud/TopBar/Globe");
        UiScript.Click(host, "Hud/TopBar/CaseFile");
        UiScript.Click(host, "Hud/TopBar/Progress");
        Assert.Equal(["ResetMapDimensions()", "ShowCaseFileWindow(null, null, null)", "ShowProgressScreen()"], Calls);
    }

    [Theory]
    [InlineData("Suspects", "ShowSuspectsOnMap()", "HideSuspectsOnMap()")]
    [InlineData("Events", "ShowEventsOnMap()", "HideEventsOnMap()")]
    public void TheTogglesShowOnTheFirstPressAndHideOnTheSecond(string button, string first, string second)
    {
        UiScript.Click(host, "Hud/TopBar/" + button);
        UiScript.Click(host, "Hud/TopBar/" + button);
        UiScript.Click(host, "Hud/TopBar/" + button);
        Assert.Equal([first, second, first], Calls);
    }

    /// <summary>
    /// A row holds the clicks, the presenter calls they must cause and the filter left on. For TAP
    /// then DRONE, TAP is shown, then hidden before DRONE is shown, and DRONE stays active.
    /// Clicking TAP twice ends with no filter. NONE and CASE_FILE cause no call and leave the
    /// current filter as it was.
    /// </summary>
    public static TheoryData<ActionType[], string[], ActionType?> FilterCases => new()
    {
        { [ActionType.TAP], ["ShowResources(TAP)"], ActionType.TAP },
        { [ActionType.TAP, ActionType.DRONE], ["ShowResources(TAP)", "HideResources(TAP)", "ShowResources(DRONE)"], ActionType.DRONE },
        { [ActionType.TAP, ActionType.TAP], ["ShowResources(TAP)", "HideResources(TAP)"], null },
        { [ActionType.HACKING, ActionType.NONE], ["ShowResources(HACKING)"], ActionType.HACKING },
        { [ActionType.CASE_FILE], [], null },
    };

    [Theory]
    [MemberData(nameof(FilterCases))]
    public void AtMostOneFilterIsOn(ActionType[] clicks, string[] calls, ActionType? active)
    {
        foreach (var t in clicks) bar.OnActionFilterClicked(t.Code());
        Assert.Equal(calls, Calls);
        Assert.Equal(active, bar.ActiveFilter);
        // The active filter's button uses ColorTint and the rest SpriteSwap. When active is null
        // no type equals it, so the whole row must be on SpriteSwap.
        foreach (var t in bar.actionTypes)
            Assert.Equal(t == active ? SelectableTransition.ColorTint : SelectableTransition.SpriteSwap, Filter(t).Transition);
    }

    [Fact]
    public void AnActiveFilterShowsItsSelectedFaceAndTradesItBackWhenOff()
    {
        var b = Filter(ActionType.ARREST);
        var image = b.GetComponent<Engine.UI.Image>()!;
        // Both faces are taken before the first click because the click exchanges them: the image
        // gets the sprite from the DisabledSprite slot, and the slot keeps the normal face for the
        // way back.
        var off = image.Sprite;
        var on = b.DisabledSprite;
        UiScript.Click(host, "Hud/TopBar/Filter ARREST");
        host.Step();
        Assert.Same(on, image.Sprite);
        Assert.Same(off, b.DisabledSprite);
        UiScript.Click(host, "Hud/TopBar/Filter ARREST");
        host.Step();
        Assert.Same(off, image.Sprite);
        Assert.Equal(["ShowResources(ARREST)", "HideResources(ARREST)"], Calls);
    }

    [Theory]
    [InlineData("case")]
    [InlineData("progress")]
    public void AHighlightBlinksAndWhenOffRewindsToItsStart(string which)
    {
        var glow = which == "case" ? bar.caseFileButton! : bar.progressButton!;
        var image = glow.GetComponent<Engine.UI.Image>()!;
        Action<bool> highlight = which == "case" ? bar.HighligtCasefileButton : bar.HighligtProgressButton;
        highlight(true);
        // After 0.6 seconds the blink must have brought the glow's alpha above 200, which proves
        // it is visibly running and not just in the right state.
        host.RunFor(0.6);
        Assert.Equal(QzTopButtonsController.BlinkState, glow.CurrentStateName);
        Assert.True(image.Color.A > 200);
        highlight(false);
        host.Step();
        Assert.Equal(QzTopButtonsController.IdleState, glow.CurrentStateName);
        // Changing state alone could freeze the glow half lit, so the alpha must also be back at
        // 0.
        Assert.Equal(0, image.Color.A);
    }

    [Fact]
    public void WithoutAPresenterTheBarStopsWithItsError()
    {
        host.ExpectErrors = true;
        // The fixture's presenter is removed first, so the lone bar, built with null, has none in
        // the scene either.
        presenter.SceneObject.Destroy();
        host.Step();
        var lone = TopBar.Build(Ui.CreateCanvas("Other").SceneObject, null);
        // Capturing starts after the build, so the error has to come from the step that follows.
        using var log = DevLog.Capture();
        host.Step();
        Assert.Contains(log.Errors, e => e.Message == QzTopButtonsController.MissingPresenter);
        Assert.False(lone.Enabled);
    }
}

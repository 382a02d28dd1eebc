/*
 * Checks the agency-wide resources drawer inside a complete new game scene. The constructor finds
 * the drawer and the presenter and replaces both mission bars with recorders, so a test starts a
 * mission by a click and ends it itself through OnSuccess or OnFail. Upgrades are switched on in
 * the presenter's repository, and the drawer's buttons, rows and effects are read afterwards. One
 * test puts the scene's own bar back to run a mission in game time.
 */
using Engine.Core;
using Engine.DevConsole;
using Engine.Input;
using Engine.UI;
using Vka.Map;
using Vka.Model;
using Vka.Panels.Alerts;
using Vka.Panels.GlobalResources;
using Vka.Session;
using Vka.Tests.Session.Actions;
using Vka.Shell.Pause;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Panels;

/// <summary>The agency-wide resources drawer in the real game scene of a new game; its mission bars are recording stand-ins.</summary>
[Collection(ProcessWideCollection.Name)]
public sealed class GlobalResourcesTests : IDisposable
{
    private readonly NewGameScene game = new();
    private readonly QzGlobalResourcesController drawer;
    private readonly QzGamePresenter presenter;
    private readonly ActionPanels prBar, lobbingBar;
    private readonly IQzMissionBar sceneLobbingBar;

    public GlobalResourcesTests()
    {
        drawer = game.Find<QzGlobalResourcesController>();
        presenter = game.Find<QzGamePresenter>();
        // Kept before the field is overwritten below, so that one test can put the real bar back.
        sceneLobbingBar = drawer.lobbingProgress!;
        prBar = new SceneObject("PR bar").AddComponent<ActionPanels>();
        lobbingBar = new SceneObject("Lobbing bar").AddComponent<ActionPanels>();
        drawer.prProgress = prBar;
        drawer.lobbingProgress = lobbingBar;
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Switches the upgrades on in the repository only. The tests call it before they press or
    /// click, so the drawer finds them there.
    /// </summary>
    private void Own(params string[] codes)
    {
        foreach (string code in codes) presenter.repository!.SetProgressItemEnabled(code, true);
    }

    private int Reputation(string code) => presenter.repository!.GetCountryById(code, 0)!.reputation;

    /// <summary>
    /// The two flags come from separate animators and have to stay opposite: the bottom bar is up
    /// while the drawer is closed.
    /// </summary>
    private (bool Open, bool Up) Flags() =>
        (drawer.globalResorcesAnimator!.GetBool(QzGlobalResourcesController.IsOpen), drawer.bottomContentAnimator!.GetBool(QzGlobalResourcesController.IsUp));

    [Fact]
    public void TheDrawerStartsClosedAndEachPressFlipsItAndMovesTheBottomBarTheOtherWay()
    {
        Assert.Equal((false, true), Flags());
        Assert.False(drawer.espionageButton!.SceneObject.ActiveSelf);
        drawer.ButtonPressed();
        Assert.Equal((true, false), Flags());
        // The triggers are read before any frame runs, while the animators have not yet used them
        // up.
        Assert.True(drawer.globalResorcesAnimator!.IsTriggerSet(QzGlobalResourcesController.Pressed));
        Assert.True(drawer.bottomContentAnimator!.IsTriggerSet(QzGlobalResourcesController.TriggerFromButton));
        game.Run(0.5);
        Assert.True(drawer.globalResorcesAnimator.IsInState("Shown"));
        Assert.True(drawer.bottomContentAnimator.IsInState("Hiding"));
        drawer.ButtonPressed();
        Assert.Equal((false, true), Flags());
        game.Run(0.5);
        Assert.True(drawer.globalResorcesAnimator.IsInState("Hiding"));
        Assert.True(drawer.bottomContentAnimator.IsInState("Shown"));
    }

    [Fact]
    public void TheEKeyTogglesTheDrawerAndEscapeClosesItWithoutThePauseMenu()
    {
        UiScript.PressKey(game.Host, Key.E);
        Assert.True(drawer.IsOpened);
        UiScript.PressKey(game.Host, Key.E);
        Assert.False(drawer.IsOpened);
        UiScript.PressKey(game.Host, Key.E);
        // This press is used up by closing the drawer. Only the next Escape, with nothing left to
        // close, opens the pause menu.
        UiScript.PressKey(game.Host, Key.Escape);
        Assert.False(drawer.IsOpened);
        var pause = Assert.IsType<QzPauseController>(presenter.pauseWindow);
        Assert.False(pause.IsShown);
        UiScript.PressKey(game.Host, Key.Escape);
        Assert.True(pause.IsShown);
    }

    [Fact]
    public void EscapeClosesAnOpenPopUpBeforeTheDrawer()
    {
        drawer.ButtonPressed();
        var alerts = game.Find<QzAlertController>();
        alerts.ShowAlertPopUp("alert");
        game.Run(0.5);
        // Each Escape closes one layer, and the pop-up lies above the drawer.
        UiScript.PressKey(game.Host, Key.Escape);
        game.Run(0.5);
        Assert.Empty(alerts.OpenPopUps);
        Assert.True(drawer.IsOpened);
        UiScript.PressKey(game.Host, Key.Escape);
        Assert.False(drawer.IsOpened);
    }

    /// <summary>
    /// The two flags are the PR and the legislation button, and a row shows "--" until its upgrade
    /// is owned. Social campaigns unlock a button but no row. The last case fills the four middle
    /// rows and leaves both buttons off.
    /// </summary>
    public static TheoryData<string[], bool, bool, string[]> Owned => new()
    {
        { [], false, false, ["--", "--", "--", "--", "--", "--"] },
        { ["social_campaigns"], true, false, ["--", "--", "--", "--", "--", "--"] },
        { ["legislation", "data_centers", "secret_prisons"], false, true, ["4", "--", "--", "--", "--", "3"] },
        { ["international_police_cooperation", "international_special_units", "long_range_drones", "espionage"], false, false,
            ["--", "4", "2", "2", "3", "--"] },
    };

    [Theory, MemberData(nameof(Owned))]
    public void ButtonsAndRowsFollowTheOwnedUpgrades(string[] owned, bool pr, bool legislation, string[] rows)
    {
        Own(owned);
        drawer.ButtonPressed();
        Assert.Equal(pr, drawer.prButton!.Interactable);
        Assert.Equal(legislation, drawer.socialmediaButton!.Interactable);
        Assert.Equal(rows, drawer.resources.Select(l => l.Text));
        // Icons and rows are paired by position, so an icon must have the disabled colour exactly
        // where its row shows "--".
        Assert.All(drawer.resourceIcons.Zip(rows), p =>
            Assert.Equal(p.Second == "--" ? drawer.disabledColor : drawer.enabledColor, p.First.Color));
    }

    [Fact]
    public void AMissionDisablesItsButtonWhenItStartsAndFreesItWhenItEnds()
    {
        Own("social_campaigns", "legislation");
        drawer.ButtonPressed();
        drawer.GlobalPRClicked();
        Assert.False(drawer.prButton!.Interactable);
        Assert.True(drawer.socialmediaButton!.Interactable);
        // A second click while the campaign is running must not start another, so the log may hold
        // only one Show.
        drawer.GlobalPRClicked();
        Assert.Single(prBar.Log.Lines, l => l.StartsWith("Panels.Show(", StringComparison.Ordinal));
        Assert.Contains($"Panels.Show(country {MQzCountry.GlobalCode}, {presenter.GetDelayForAction(ActionType.GLOBAL_PR)}, {presenter.GetActionSuccessLevel(ActionType.GLOBAL_PR)})",
            prBar.Log.Lines);
        // The two missions are independent: this one can start while the campaign is still
        // running.
        drawer.InternationalLegislationClicked();
        Assert.False(drawer.socialmediaButton.Interactable);
        using var capture = DevLog.Capture();
        // Ends the campaign by hand as a failure, which has to free the button and send its own
        // message, different from that of the legislation.
        prBar.OnFail!(drawer.country!, ActionType.PR);
        Assert.True(drawer.prButton.Interactable);
        Assert.True(capture.Contains("MESSAGE 40000095"));
        lobbingBar.OnFail!(drawer.country!, ActionType.LOBBYST);
        Assert.True(drawer.socialmediaButton.Interactable);
        Assert.True(capture.Contains("MESSAGE 40000094"));
    }

    /// <summary>
    /// The factor is fixed by whether fake news was owned at the start: 1.5 with it, 1.2 without.
    /// The upgrade is flipped before the campaign ends, so reading it too late gives the wrong
    /// result: a reputation of 40 must become 48 in the first row and 60 in the second.
    /// </summary>
    [Theory]
    [InlineData(false, true, 1.2)]
    [InlineData(true, false, 1.5)]
    public void TheCampaignKeepsTheFactorOfItsStart(bool fakeNewsAtStart, bool fakeNewsAtEnd, double factor)
    {
        Own("social_campaigns");
        presenter.repository!.SetProgressItemEnabled("fake_news", fakeNewsAtStart);
        drawer.GlobalPRClicked();
        var action = fakeNewsAtStart ? ActionType.FAKE_NEWS : ActionType.GLOBAL_PR;
        Assert.Contains($"Panels.Show(country {MQzCountry.GlobalCode}, {presenter.GetDelayForAction(action)}, {presenter.GetActionSuccessLevel(action)})",
            prBar.Log.Lines);
        presenter.repository.SetProgressItemEnabled("fake_news", fakeNewsAtEnd);
        // The method adds a difference, so passing 40 minus the present value sets the reputation
        // to exactly 40.
        presenter.repository.UpdateCountryReputation("FR", 40 - Reputation("FR"));
        prBar.OnSuccess!(drawer.country!, ActionType.PR);
        Assert.Equal((int)(40 * (float)factor), Reputation("FR"));
    }

    [Fact]
    public void TheLegislationRunsOnTheScenesBarInGameTimeAndFreesItsButtonAtTheEnd()
    {
        Own("legislation");
        // Brings back the scene's own bar, since the recorder never ends a mission by itself.
        drawer.lobbingProgress = sceneLobbingBar;
        var bar = Assert.IsType<QzCountryActionProgress>(sceneLobbingBar);
        drawer.ButtonPressed();
        drawer.InternationalLegislationClicked();
        Assert.True(bar.IsRunning);
        Assert.Equal(MQzCountry.GlobalCode, bar.countryCodeText!.Text);
        Assert.False(drawer.socialmediaButton!.Interactable);
        // Runs two seconds past the mission's delay, so its end surely falls within the run.
        game.Run(presenter.GetDelayForAction(ActionType.GLOBAL_LOBBYST) + 2);
        Assert.False(bar.IsRunning);
        Assert.True(drawer.socialmediaButton.Interactable);
    }

    [Fact]
    public void LegislationOpensTheResourcePopUpOfThePool()
    {
        Own("legislation");
        drawer.InternationalLegislationClicked();
        // Only success is reported here, and it has to open the points pop-up as the single one on
        // screen.
        lobbingBar.OnSuccess!(drawer.country!, ActionType.LOBBYST);
        game.Run(0.5);
        var popUp = Assert.Single(game.Find<QzAlertController>().OpenPopUps);
        Assert.IsAssignableFrom<QzPointsPopUpController>(popUp);
    }

    [Fact]
    public void TheFakeNewsCommandRaisesEveryMemberAtOnce()
    {
        // Set to 60 first, so the factor of 1.5 gives a whole 90. The empty log at the end shows
        // that the command skips the mission bar.
        presenter.repository!.UpdateCountryReputation("DE", 60 - Reputation("DE"));
        Assert.True(DeveloperConsole.Execute("fakenews").Ok);
        Assert.Equal(90, Reputation("DE"));
        Assert.Empty(prBar.Log.Lines);
    }
}

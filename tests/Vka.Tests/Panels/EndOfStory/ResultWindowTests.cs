/*
 * Checks the window that ends a story, from its report text up to the presenter that opens it. The
 * constructor builds the window on a headless host, gives it a fake presenter with canned figures
 * and makes scene loading add to a list. A test then shows the window, steps the host and reads
 * texts, buttons and that list. The last test goes through a QzGamePresenter instead, to see which
 * outcome the window keeps.
 */
using Engine.Core;
using Engine.Input;
using Engine.UI;
using Vka.Model;
using Vka.Panels.Result;
using Vka.Session;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Panels.EndOfStory;

[Collection(ProcessWideCollection.Name)]
public sealed class ResultWindowTests : IDisposable
{
    private readonly ProcessWideState saved = new();
    private readonly HeadlessHost host = new();
    private readonly CallLog log = new();
    private readonly FakePresenter presenter;
    private readonly QzFailureSuccessWindow window;
    private readonly SceneObject overlay = new("ScreenOverlay");
    private readonly List<string> loaded = [];

    public ResultWindowTests()
    {
        presenter = new SceneObject("presenter").AddComponent<FakePresenter>();
        presenter.Log = log;
        // The figures all differ, so a placeholder filled from the wrong query shows up in the
        // report. The reputation has a fraction to show how it is cut.
        presenter.Rec.Answer("GetGroupsNumber", 3L).Answer("GetAttacksPrevented", 4L).Answer("GetAttacksNotPrevented", 2L)
            .Answer("UncoveredCount", 11).Answer("ArrestedCount", 6).Answer("KilledCount", 1)
            .Answer("GetVKACountriesCount", 9L).Answer("GetReputation", 72.8).Answer("TotalExperience", 540L);
        window = QzFailureSuccessWindow.Build(Ui.CreateCanvas("Dialogs").SceneObject, overlay);
        // A click records the scene name here, so tests can check the target without loading a
        // scene.
        window.loadScene = loaded.Add;
        window.presenter = presenter;
        host.Step();
    }

    public void Dispose()
    {
        host.Dispose();
        saved.Dispose();
    }

    /// <summary>
    /// One bar becomes one line break, so two bars leave an empty line. The reputation 72.8 is cut
    /// to 72, not rounded to 73, and both it and the experience get a percent sign.
    /// </summary>
    [Theory]
    [InlineData("#ATTACKSPREVENTED|#ATTACKSNOTPREVENTED", "4\n2")]
    [InlineData("#GROUPS #TERRORISTSUNCOVERED #TERRORISTSARRESTED #TERRORISTSKILLED #VKACOUNTRIES", "3 11 6 1 9")]
    [InlineData("Reputation: #REPUTATION||Experience: #EXPERIENCE", "Reputation: 72%\n\nExperience: 540%")]
    [InlineData("no placeholders", "no placeholders")]
    public void TheReportFillsEveryPlaceholderAfterTheLineBreaks(string template, string report) =>
        Assert.Equal(report, QzFailureSuccessWindow.MissionReport(presenter, template));

    /// <summary>
    /// Only a success passes its text through the report. The failure row hands in placeholders on
    /// purpose and expects them back unfilled.
    /// </summary>
    [Theory]
    [InlineData(true, "SUCCESS", "4\n2", true, false, "Show SUCCESS")]
    [InlineData(false, "FAILURE", "#ATTACKSPREVENTED\n#ATTACKSNOTPREVENTED", false, true, "Show FAILURE")]
    public void SuccessShowsTheReportAndContinueFailureTheMessageAndMainMenu(bool success, string header, string text,
        bool continueShown, bool menuShown, string line)
    {
        using var capture = DevLog.Capture();
        window.Show(success ? "#ATTACKSPREVENTED|#ATTACKSNOTPREVENTED" : "#ATTACKSPREVENTED\n#ATTACKSNOTPREVENTED", success);
        host.Step();
        Assert.True(window.IsShown);
        Assert.Equal(header, window.header!.Text);
        Assert.Equal(text, window.description!.Text);
        Assert.Equal(continueShown, window.continueButton!.SceneObject.ActiveSelf);
        Assert.Equal(menuShown, window.menuButton!.SceneObject.ActiveSelf);
        Assert.Same(success ? window.successSprite : window.failureSprite, window.backgroundImage!.Sprite);
        Assert.True(capture.Contains(line));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ItsButtonReturnsToTheMainMenu(bool success)
    {
        // Both flags start at the opposite of the values expected below, so the asserts prove that
        // the click changed them.
        GameConfig.SaveMode = true;
        GameConfig.ReloadMainManu = false;
        window.Show("text", success);
        host.Step();
        (success ? window.continueButton : window.menuButton)!.Click();
        Assert.Equal(["MainMenu"], loaded);
        Assert.Equal(1, Preferences.GetInt(QzFailureSuccessWindow.CreditsPreference));
        Assert.True(GameConfig.ReloadMainManu);
        Assert.False(GameConfig.SaveMode);
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Escape)]
    public void EnterAndEscapePressTheButton(Key key)
    {
        window.Show("text", false);
        host.Step();
        UiScript.PressKey(host, key);
        Assert.Equal(["MainMenu"], loaded);
    }

    [Fact]
    public void HidingTakesTheOverlayAway()
    {
        // Switched on by hand, so the test does not depend on Show to do it.
        overlay.SetActive(true);
        window.Show("text", true);
        window.Hide();
        Assert.False(overlay.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWinAndALossReachTheWindowThroughThePresenter(bool success)
    {
        var hub = new SceneObject("hub").AddComponent<QzGamePresenter>();
        hub.failureSuccessController = window;
        hub.ShowGameResult(40000074, success);
        Assert.True(window.IsShown);
        Assert.Equal(success, window.isSuccess);
        // A second result with the opposite outcome must not replace the one on show.
        hub.ShowGameResult(40000074, !success);
        Assert.Equal(success, window.isSuccess);
    }
}

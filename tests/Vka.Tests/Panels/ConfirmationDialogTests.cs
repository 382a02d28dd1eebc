/*
 * Checks the dialog that asks the player to confirm an action and to commit a number of resources
 * to it. A fake person card supplies the counts, levels and location, and records what the dialog
 * tells it back. Open loads the card's answers, hands card and action to the dialog and shows it;
 * tests then click the buttons and compare texts, colours, button states and the card's log.
 * Success rate and country name come from delegates that a test can replace.
 */
using Engine.Core;
using Engine.Localization;
using Engine.UI;
using Vka.Model;
using Vka.Panels.Confirmation;
using Vka.Panels.Kit;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Panels;

public sealed class ConfirmationDialogTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly CallLog log = new();
    private readonly QzConfimrationWindow dialog;
    private readonly FakePersonCard card;
    private readonly FakePresenter presenter;

    public ConfirmationDialogTests()
    {
        presenter = new SceneObject("presenter").AddComponent<FakePresenter>();
        presenter.Log = log;
        dialog = QzConfimrationWindow.Build(Ui.CreateCanvas("Dialogs").SceneObject);
        // Returning null for other codes lets a test reach the case where a country has no name.
        dialog.countryName = code => code == "DE" ? "Germany" : null;
        card = FakePersonCard.Make(new SceneObject("cards"), 7, log, ActionType.TAP);
        card.Rec.Answer("GetSuspectLocation", (object)"DE");
        host.Step();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The answers, the action and the controller are set before ShowWindow because opening reads
    /// them. A negative country count means unlimited resources.
    /// </summary>
    private void Open(int country, int pool, ActionType action = ActionType.TAP)
    {
        card.Rec.Answer("GetAvailableActionCount", country).Answer("GetAvailableGlobalActionCount", pool);
        dialog.lastActionType = action;
        dialog.personController = card;
        dialog.ShowWindow();
        host.Step();
    }

    private void Press(Button? b, int times)
    {
        for (int i = 0; i < times; i++) b!.Click();
    }

    /// <summary>
    /// One resource is committed at opening and the country's own are spent before the pool. With 2
    /// and 3, opening leaves 1 and 3, shown as "1 (3)"; one increase uses up the country's, leaving
    /// "3" in the high colour; nine increases stop at 5 committed, which is 2 + 3. With 0 and 0 the
    /// committed number still reads 1, but yes is disabled.
    /// </summary>
    public static TheoryData<int, int, int, int, string, string, int, bool, bool, bool> Counts() => new()
    {
        // country, pool, increases, decreases → count text, colour, committed, yes, decrease, increase
        { 2, 3, 0, 0, "1 (3)", "medium", 1, true, false, true },
        { 2, 3, 1, 0, "3", "high", 2, true, true, true },
        { 2, 3, 2, 0, "2", "high", 3, true, true, true },
        { 2, 3, 9, 0, "0", "high", 5, true, true, false },
        { 2, 3, 9, 9, "1 (3)", "medium", 1, true, false, true },
        { 3, 0, 1, 0, "1", "medium", 2, true, true, true },
        { 0, 0, 0, 0, "0", "medium", 1, false, false, false },
        { 0, 0, 3, 3, "0", "medium", 1, false, false, false },
        { 0, 2, 1, 0, "0", "high", 2, true, true, false },
        { -1, 0, 3, 0, "", "", 1, true, false, false },
        { -1, 4, 3, 0, "", "", 1, true, false, false },
    };

    [Theory]
    [MemberData(nameof(Counts))]
    public void CountsCommitmentAndButtonsFollowTheResourcesLeft(int country, int pool, int increases, int decreases,
        string text, string colour, int committed, bool yes, bool decrease, bool increase)
    {
        Open(country, pool);
        Press(dialog.increaseButton, increases);
        Press(dialog.decreaseButton, decreases);

        // Unlimited resources show the infinity icon in place of the count, so the empty text and
        // colour in those rows are not compared. The committed number stays at 1 whatever is
        // pressed.
        bool unlimited = country < 0;
        Assert.Equal(unlimited, dialog.infinityIcon!.SceneObject.ActiveSelf);
        Assert.Equal(!unlimited, dialog.actionCount!.SceneObject.ActiveSelf);
        if (!unlimited)
        {
            Assert.Equal(text, dialog.actionCount.Text);
            Assert.Equal(colour == "high" ? QzTheme.High : QzTheme.Medium, dialog.actionCount.Color);
        }
        Assert.Equal(committed, dialog.resourcesUsed);
        Assert.Equal(committed.ToString(System.Globalization.CultureInfo.InvariantCulture), dialog.resourcesUsedText!.Text);
        Assert.Equal((yes, decrease, increase),
            (dialog.yesButton!.Interactable, dialog.decreaseButton!.Interactable, dialog.increaseButton!.Interactable));
    }

    /// <summary>
    /// The percentage is cut, not rounded: 84.99 shows 84% and keeps the medium colour, while 85 is
    /// the first value here in the high colour.
    /// </summary>
    [Theory]
    [InlineData(24.9f, "24%", "low")]
    [InlineData(84.99f, "84%", "medium")]
    [InlineData(85f, "85%", "high")]
    [InlineData(0f, "0%", "low")]
    [InlineData(100f, "100%", "high")]
    public void TheRateShowsItsWholePercentInItsColour(float rate, string text, string colour)
    {
        dialog.successRate = (_, _, _, _, _) => rate;
        Open(2, 0);
        Assert.Equal(text, dialog.succesRateText!.Text);
        Assert.Equal(colour switch { "low" => QzTheme.Low, "medium" => QzTheme.Medium, _ => QzTheme.High }, dialog.succesRateText.Color);
    }

    [Fact]
    public void TheRateIsAskedWithWhatTheControllerSaidAtOpeningAndTheNumberCommitted()
    {
        var asked = new List<string>();
        dialog.successRate = (level, danger, action, behavior, used) =>
        {
            asked.Add($"{level} {danger} {action} {behavior} {used}");
            return 50;
        };
        card.Rec.Answer("GetSuccessLevel", 6).Answer("GetPersonDangerLevel", 3).Answer("GetSuspectBehavior", QzBehaviorState.HIDE);
        Open(2, 0, ActionType.ARREST);
        dialog.increaseButton!.Click();
        // Two entries mean one question at opening, with 1 committed, and one more after the
        // increase, with 2. Level, danger and behaviour stay as the card answered them.
        Assert.Equal(["6 3 ARREST HIDE 1", "6 3 ARREST HIDE 2"], asked);
    }

    [Fact]
    public void OpeningShowsTheQuestionTheIconAndTheTranslatedCountry()
    {
        LocalizationManager.SetLanguage("de");
        Open(1, 0, ActionType.ARREST);
        Assert.Equal(QzLoc.L("CONFIRM ARREST ATTEMPT"), dialog.question!.Text);
        // The code DE becomes "Germany" through the delegate, and that name is then translated
        // into German.
        Assert.Equal("Deutschland", dialog.actionCountry!.Text);
        Assert.Same(QzArt.Icon(ActionType.ARREST), dialog.actionIcon!.Sprite);
        Assert.True(dialog.IsVisible());

        // XX has no name, so the dialog falls back to showing the code itself.
        card.Rec.Answer("GetSuspectLocation", (object)"XX");
        Open(1, 0);
        Assert.Equal("XX", dialog.actionCountry.Text);
    }

    [Fact]
    public void AcceptingAndCancellingTellTheControllerWithTheNumberCommitted()
    {
        Open(2, 3);
        dialog.increaseButton!.Click();
        log.Clear();
        dialog.yesButton!.Click();
        // Order matters in this list: the card hears of the selection first and of the changed
        // availability second, both with the 2 committed.
        Assert.Equal(["OnActionSelected(TAP, 2)", "OnActionAvailabilityChanged(TAP, 2)"], log.Of("Card7"));
        Assert.False(dialog.IsVisible());

        Open(2, 3);
        dialog.increaseButton.Click();
        log.Clear();
        dialog.noButton!.Click();
        // Cancelling after the same increase reports 1 rather than 2, and no selection is sent.
        Assert.Equal(["OnActionAvailabilityChanged(TAP, 1)"], log.Of("Card7"));
    }

    [Fact]
    public void OpeningWithoutAPersonControllerLogsAndCloses()
    {
        dialog.personController = null;
        dialog.ShowWindow();
        // No frame is run after ShowWindow, so the dialog has to close within the call.
        Assert.False(dialog.IsVisible());
        Assert.False(dialog.SceneObject.ActiveSelf);
    }

    [Fact]
    public void TheDialogNeverPausesAndLiesOverABlocker()
    {
        Open(2, 3);
        Assert.Empty(log.Named("PauseGame"));
        Assert.True(dialog.Blocker!.IsShown);
        dialog.noButton!.Click();
        Assert.Empty(log.Named("StartGame"));
        Assert.False(dialog.Blocker.IsShown);
    }
}

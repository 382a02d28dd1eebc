/*
 * Builds one card for person 5 in a preview list window, with a recording presenter behind it and
 * the real confirmation dialog beside it. The tests check what the card shows and what it asks of
 * the presenter. A press goes either into the dialog and back through the card, or straight to the
 * list window, and ends as a logged ResolveAction call. Canned answers on the presenter decide
 * what is available.
 */
using Engine.Core;
using Engine.Localization;
using Engine.UI;
using Vka.Model;
using Vka.Panels.Cards;
using Vka.Panels.Confirmation;
using Vka.Panels.Kit;
using Vka.Session.Log;
using Vka.Tests.Panels.Preview;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Panels;

/// <summary>
/// xUnit creates a new instance for each test case, so scene, card and log start afresh and no case
/// depends on another.
/// </summary>
public sealed class PersonCardTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly CallLog log = new();
    private readonly FakePresenter presenter;
    private readonly PreviewCardList list;
    private readonly QzConfimrationWindow dialog;
    private readonly PreviewCard card;

    public PersonCardTests()
    {
        LocalizationManager.SetLanguage("en");
        presenter = new SceneObject("presenter").AddComponent<FakePresenter>();
        presenter.Log = log;
        presenter.Rec.Answer("IsActionAvailable", true);
        var canvas = Ui.CreateCanvas("Windows");
        dialog = QzConfimrationWindow.Build(canvas.SceneObject);
        // A fixed rate of 50 lets the dialog open without a real success calculation behind it.
        dialog.successRate = (_, _, _, _, _) => 50;
        var root = Ui.Create("List", canvas.SceneObject).SceneObject;
        QzTheme.Animate(root, PreviewCardList.Visibility);
        var container = Ui.Create("Cards", root).SceneObject;
        list = root.AddComponent<PreviewCardList>();
        list.presenter = presenter;
        list.suspectContainer = container;
        list.suspectTemplate = new SceneObject("template");
        card = new SceneObject("card", container).AddComponent<PreviewCard>();
        // The view is built before Setup, because Setup pairs the action types with the buttons
        // that Build has put on the card.
        QzPersonCardView.Build(card, [ActionType.TAP, ActionType.ARREST, ActionType.CASE_FILE, ActionType.ANALYSE]);
        card.confirmationWindow = dialog;
        card.Setup(list, 5, "Karim Haddad", null, 2, false, false, false, false, null);
        host.Step();
        // Calls made during setup are dropped. The refresh check on IsActionAvailable and the
        // exact log comparisons below rely on starting from an empty log.
        log.Clear();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The first row sets all conditions and still expects "Not in the case file", so an unfiled
    /// person shows nothing else. Among filed persons dead beats arrested and arrested beats
    /// wiretapped: tapped and arrested together read "arrested". A sergeant is shown as a fighter,
    /// while an unlisted role such as "boss" reads the same as no role at all.
    /// </summary>
    [Theory]
    [InlineData(false, true, true, true, "leader", "Not in the case file")]
    [InlineData(true, false, false, false, "finance_manager", "Case file: finance manager")]
    [InlineData(true, false, false, false, "operation_manager", "Case file: operation manager")]
    [InlineData(true, true, false, false, "leader", "Case file: leader, wiretapped")]
    [InlineData(true, true, true, false, "member", "Case file: member, arrested")]
    [InlineData(true, true, false, true, "member", "Case file: member, dead")]
    [InlineData(true, false, true, true, "sergeant", "Case file: fighter, dead")]
    [InlineData(true, false, false, false, "passive_supporter", "Case file: supporter")]
    [InlineData(true, false, false, false, "not_involved", "Case file: not involved")]
    [InlineData(true, false, false, false, "boss", "Case file: unknown role")]
    [InlineData(true, false, false, false, null, "Case file: unknown role")]
    public void TheStatusLineNamesTheFileStateTheKnownRoleAndTheStrongestCondition(bool filed, bool tapped, bool arrested,
        bool dead, string? role, string expected)
    {
        card.SetStatus(filed, tapped, arrested, dead, role == null ? null : new MQzMemberPositionType(role, 1, 1, null));
        Assert.Equal(expected, card.status!.Text);
    }

    [Theory]
    [InlineData(true, false, "killed")]
    [InlineData(true, true, "killed")]
    [InlineData(false, true, "arrested")]
    [InlineData(false, false, "")]
    public void TheOverlayShowsKilledOverArrested(bool killed, bool arrested, string overlay)
    {
        // Killed comes before arrested in this call, whereas SetStatus takes arrested before dead;
        // swapping them would compile and show the wrong overlay.
        card.OnSuspectDataChanged(true, false, killed, arrested, null);
        var image = card.imageModifier!;
        // With neither flag set the overlay object must be inactive, and its sprite is then not
        // checked.
        Assert.Equal(overlay != "", image.SceneObject.ActiveSelf);
        if (overlay != "") Assert.Same(overlay == "killed" ? QzArt.Killed : QzArt.Arrested, image.Sprite);
    }

    /// <summary>
    /// Even with confirmation on, just the phone bug row opens the dialog; the case folder and
    /// analysis rows resolve at once. The last column says whether availability is asked for again
    /// after a direct press, and it is not compared for the dialog row.
    /// </summary>
    [Theory]
    [InlineData(true, "action_set_up_phone_bug", "dialog", true)]
    [InlineData(true, "action_add_to_case_folder", "resolve", true)]
    [InlineData(true, "action_analyse", "resolve", false)]
    [InlineData(false, "action_set_up_phone_bug", "resolve", true)]
    [InlineData(false, "action_add_to_case_folder", "resolve", true)]
    [InlineData(false, "action_analyse", "resolve", false)]
    public void APressGoesToTheDialogOrStraightToTheWindow(bool confirmation, string code, string route, bool refreshes)
    {
        card.confirmationNeeded = confirmation;
        var action = ActionTypeExtension.FromApi(code);
        card.OnActionConfirmationCalled(code);

        // A press that skips the dialog spends a count of 1.
        bool resolved = log.Lines.Contains($"Presenter.ResolveAction(5, {action}, 1)");
        Assert.Equal(route == "resolve", resolved);
        Assert.Equal(route == "dialog", dialog.IsVisible());
        if (route == "dialog")
        {
            Assert.Same(card, dialog.personController);
            Assert.Equal(action, dialog.lastActionType);
        }
        else Assert.Equal(refreshes, log.Named("IsActionAvailable").Count > 0);
    }

    [Fact]
    public void TheDialogHandsTheChosenNumberBackThroughTheCardToItsWindow()
    {
        // Three available resources leave room to raise the dialog's count from 1 to 2 before Yes
        // passes it on.
        presenter.Rec.Answer("GetAvailableActionCount", 3);
        card.confirmationNeeded = true;
        card.OnActionConfirmationCalled("action_arrest");
        dialog.increaseButton!.Click();
        dialog.yesButton!.Click();
        Assert.Contains("Presenter.ResolveAction(5, ARREST, 2)", log.Lines);
    }

    [Fact]
    public void TheButtonsOfTheCardPressTheirActionsAndTheAnalyseButtonAnalyses()
    {
        card.buttonMap[ActionType.CASE_FILE].Click();
        card.buttonMap[ActionType.ANALYSE].Click();
        // The exact list proves one call per click, in click order. The slice cuts the
        // "Presenter." prefix that the log puts before the call.
        Assert.Equal(["ResolveAction(5, CASE_FILE, 1)", "ResolveAction(5, ANALYSE, 1)"], log.Named("ResolveAction").Select(l => l["Presenter.".Length..]));
    }

    [Fact]
    public void ThePortraitHidesTheTooltipAndAsksForTheGraph()
    {
        // The controller is never handed to the card; the tagged scene object is all it has to
        // find it by.
        var tooltip = new SceneObject("Tooltip") { Tag = QzHintController.TooltipTag };
        var text = new SceneObject("Text", tooltip);
        var hint = tooltip.AddComponent<QzHintController>();
        hint.textObj = text;
        host.Step();
        // Activated after the frame has run, so that the inactive text asserted below is the work
        // of the portrait click.
        text.SetActive(true);

        card.OnPortraitClicked();

        Assert.Same(hint, card.hintController);
        Assert.False(text.ActiveSelf);
        // Comparing the whole presenter log also proves that the click asks for nothing besides
        // the graph.
        Assert.Equal(["ShowGraph(5)"], log.Of("Presenter"));
    }

    [Fact]
    public void TheCardReadsItsPersonThroughItsWindow()
    {
        var person = PreviewStage.Person(5, "Karim", "Haddad", "leader", 4, "FR", "France", "Paris", 1);
        person.behaviorState = QzBehaviorState.ESCAPE;
        // The person is answered for id 5 alone, so the card must pass its own id. The values 4, 6
        // and 2 differ, so a getter that reads the wrong source is noticed.
        presenter.Rec.Answer("GetSuspectById(5)", person).Answer("GetActionSuccessLevel", 6).Answer("GetAvailableGlobalActionCount", 2);
        Assert.Equal(4, card.GetPersonDangerLevel());
        Assert.Equal(QzBehaviorState.ESCAPE, card.GetSuspectBehavior());
        Assert.Equal(6, card.GetSuccessLevel(ActionType.TAP));
        Assert.Equal(2, card.GetAvailableGlobalActionCount(ActionType.TAP));
    }

    [Fact]
    public void SettingsOfUnequalLengthAreReportedAndCutToTheShorter()
    {
        // Set before Setup runs, since the unequal lists make it log errors on purpose.
        host.ExpectErrors = true;
        var other = new SceneObject("other").AddComponent<PreviewCard>();
        other.actionList = [ActionType.TAP, ActionType.ARREST];
        other.actionButton = [new SceneObject("b").AddComponent<Button>()];
        other.statuses = ["a"];
        using var capture = DevLog.Capture();
        other.Setup(list, 9, "x", null, 1, false, false, false, false, null);

        // Two action types meet one button and one status, so just the first pair is kept: TAP is
        // mapped and ARREST is dropped.
        Assert.Equal([ActionType.TAP], other.buttonMap.Keys);
        Assert.Equal(3, capture.Errors.Count());
    }
}

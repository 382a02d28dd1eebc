/*
 * Checks the pop-up that stands between the presenter and the confirmation dialog, playing the
 * role a person card has elsewhere. The pop-up checks its settings, hides itself and becomes the
 * dialog's controller in its first frame, so tests step the host once after Build. Show then names
 * a person and an action, the dialog asks the pop-up for counts and levels, and accepting ends in
 * ResolveAction on the presenter. The rate is fixed at 50 because these tests do not look at it.
 */
using Engine.Core;
using Engine.UI;
using Vka.Model;
using Vka.Panels.Confirmation;
using Vka.Tests.Panels.Preview;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Panels;

public sealed class ConfirmationPopUpTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly CallLog log = new();
    private readonly FakePresenter presenter;
    private readonly QzConfimrationWindow dialog;

    public ConfirmationPopUpTests()
    {
        presenter = new SceneObject("presenter").AddComponent<FakePresenter>();
        presenter.Log = log;
        dialog = QzConfimrationWindow.Build(Ui.CreateCanvas("Dialogs").SceneObject);
        dialog.successRate = (_, _, _, _, _) => 50;
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("presenter", "Game Presenter can't be null (presenter)")]
    [InlineData("confirmationWindow", "Confirmation window can't be null (confirmationWindow)")]
    public void AMissingSettingStopsThePopUpWithItsMessage(string missing, string message)
    {
        var popUp = QzActionConfirmationPopUp.Build(presenter, dialog);
        // The setting is cleared between Build and the first frame, since the check runs in that
        // frame. The exception reaches the caller of Step, and the pop-up is left disabled.
        if (missing == "presenter") popUp.presenter = null;
        else popUp.confirmationWindow = null;
        var e = Assert.ThrowsAny<Exception>(() => host.Step());
        Assert.Contains(message, e.Message);
        Assert.False(popUp.Enabled);
    }

    [Fact]
    public void ThePopUpAsksThePresenterAndResolvesTheActionItself()
    {
        var person = PreviewStage.Person(7, "Karim", "Haddad", "leader", 4, "FR", "France", "Paris", 3);
        presenter.Rec.Answer("GetSuspectById(7)", person).Answer("GetAvailableActionCount(7, DRONE)", 1)
            .Answer("GetAvailableGlobalActionCount(DRONE)", 2).Answer("GetActionSuccessLevel(DRONE)", 5);
        var popUp = QzActionConfirmationPopUp.Build(presenter, dialog);
        host.Step();
        Assert.False(popUp.SceneObject.ActiveSelf);
        Assert.Same(popUp, dialog.personController);

        popUp.Show(7, ActionType.DRONE);
        Assert.True(popUp.SceneObject.ActiveSelf);
        // The country has 1 and the pool 2. The one committed at opening takes the country's, so
        // the pool's 2 is what the dialog shows.
        Assert.Equal("2", dialog.actionCount!.Text);
        Assert.Equal((5, 4), (dialog.successLevel, dialog.dangerLevel));
        Assert.Equal("FR", popUp.GetSuspectLocation());
        Assert.Null(popUp.GetActionButtons());

        dialog.increaseButton!.Click();
        dialog.yesButton!.Click();
        // The increase raised the commitment from 1 to 2, and that number goes to the presenter.
        Assert.Contains("Presenter.ResolveAction(7, DRONE, 2)", log.Lines);
        Assert.False(popUp.SceneObject.ActiveSelf);
        Assert.Empty(log.Named("PauseGame"));
    }

    [Fact]
    public void ACardThatUsedTheDialogMeanwhileDoesNotGetTheMapsConfirmation()
    {
        var person = PreviewStage.Person(7, "Karim", "Haddad", "leader", 4, "FR", "France", "Paris", 3);
        presenter.Rec.Answer("GetSuspectById(7)", person).Answer("GetAvailableActionCount", 1);
        var popUp = QzActionConfirmationPopUp.Build(presenter, dialog);
        host.Step();
        // A card takes over the dialog after the pop-up has claimed it. Show must claim it again,
        // or the card would receive the answer meant for the pop-up.
        dialog.personController = FakePersonCard.Make(new SceneObject("cards"), 9, log);

        popUp.Show(7, ActionType.TAP);
        dialog.yesButton!.Click();
        Assert.Contains("Presenter.ResolveAction(7, TAP, 1)", log.Lines);
        Assert.DoesNotContain(log.Of("Card9"), l => l.StartsWith("OnActionSelected", StringComparison.Ordinal));
    }
}

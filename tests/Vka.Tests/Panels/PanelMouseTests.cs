/*
 * Drives the "Cards" preview through a headless host with clicks addressed by scene path, and
 * judges the outcome by the presenter calls the stage has logged. Both tests create the host
 * first, run the preview, and let 1.5 simulated seconds pass before the first click.
 */
using Engine.Core;
using Engine.UI;
using Vka.Tests.Panels.Preview;

namespace Vka.Tests.Panels;

/// <summary>The previews worked by mouse, headless: a card's action opens the dialog, which is confirmed by its buttons.</summary>
public sealed class PanelMouseTests
{
    [Fact]
    public void ACardsArrestIsConfirmedWithTwoResourcesByMouse()
    {
        using var host = new HeadlessHost();
        var stage = PanelPreviews.Run(PanelPreviews.All["Cards"], "en");
        host.RunFor(1.5, 0.05);

        UiScript.Click(host, "Windows/CardList/Cards/Card 14/Actions/ARREST");
        host.RunFor(0.5, 0.05);
        // One Increase takes the count from 1 to 2, which is the last argument expected in the
        // log.
        UiScript.Click(host, "Windows/ConfirmationWindow/Increase");
        UiScript.Click(host, "Windows/ConfirmationWindow/Yes");
        host.RunFor(0.5, 0.05);

        Assert.Contains("Presenter.ResolveAction(14, ARREST, 2)", stage.Log.Lines);
        Assert.False(UiScript.Find(host, "Windows/ConfirmationWindow").GetComponent<Vka.Panels.Confirmation.QzConfimrationWindow>()!.IsVisible());
    }

    [Fact]
    public void TheDialogsBlockerKeepsTheCardsBelowFromTheClick()
    {
        using var host = new HeadlessHost();
        var stage = PanelPreviews.Run(PanelPreviews.All["Cards"], "en");
        host.RunFor(1.5, 0.05);
        UiScript.Click(host, "Windows/CardList/Cards/Card 14/Actions/ARREST");
        host.RunFor(0.5, 0.05);
        // Emptied with the dialog open, so the check below sees just what the click on the covered
        // card causes.
        stage.Log.Clear();

        UiScript.Click(host, "Windows/CardList/Cards/Card 11/Actions/ANALYSE");
        Assert.Empty(stage.Log.Named("ResolveAction"));
    }
}

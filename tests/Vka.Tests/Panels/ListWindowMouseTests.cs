/*
 * Drives the event window and the case file through simulated clicks and checks which presenter
 * calls result. Each test runs a preview on its own headless host, lets it settle for 1.5 seconds,
 * clicks controls by their scene path and reads the calls from the stage's log. The log is cleared
 * where calls made during opening would disturb an exact comparison.
 */
using Engine.Core;
using Engine.UI;
using Vka.Panels.CaseFile;
using Vka.Panels.EventWindow;
using Vka.Tests.Panels.Preview;

namespace Vka.Tests.Panels;

/// <summary>The event window and the case file worked by mouse, headless, on their previews.</summary>
public sealed class ListWindowMouseTests
{
    /// <summary>
    /// Controls are found by these object paths, so renaming or moving an object in either window
    /// breaks the clicks.
    /// </summary>
    private const string Event = "Windows/EventWindow/", Cards = Event + "List/Viewport/Content/";
    private const string CaseFile = "Windows/CaseFile/", Filed = CaseFile + "List/Viewport/Content/";

    [Fact]
    public void AnEventCardsArrestIsConfirmedAndOrderedWithinTheEvent()
    {
        using var host = new HeadlessHost();
        var stage = PanelPreviews.Run(PanelPreviews.All["EventWindow"], "en");
        host.RunFor(1.5, 0.05);
        stage.Log.Clear();

        UiScript.Click(host, Cards + "Card 22/Actions/ARREST");
        // The confirmation window gets half a second to open before its button is clicked.
        host.RunFor(0.5, 0.05);
        UiScript.Click(host, "Windows/ConfirmationWindow/Yes");
        host.RunFor(0.5, 0.05);
        // Filtering keeps the two kinds of call that matter, in their order: play resumes first,
        // then the arrest is ordered for suspect 22.
        Assert.Equal(["Presenter.Play()", $"Presenter.ResolveAction(22, {EventWindowPreview.EventId}, ARREST, 1)"],
            stage.Log.Lines.Where(l => l.Contains("Play()") || l.Contains("ResolveAction")).ToList());

        // Filing needs no confirmation and keeps a user pause.
        stage.Log.Clear();
        UiScript.Click(host, Cards + "Card 22/Actions/CASE_FILE");
        // The missing Play() line is the point here: filing a suspect must not resume a paused
        // game.
        Assert.Equal([$"Presenter.ResolveAction(22, {EventWindowPreview.EventId}, CASE_FILE, 1)"],
            stage.Log.Lines.Where(l => l.Contains("Play()") || l.Contains("ResolveAction")).ToList());
    }

    [Fact]
    public void TheToggleSwitchesViewsAndTheCrossAndHideButtonsClose()
    {
        using var host = new HeadlessHost();
        var stage = PanelPreviews.Run(PanelPreviews.All["EventWindow"], "en");
        host.RunFor(1.5, 0.05);
        UiScript.Click(host, Cards + "Location FR/Toggle");
        Assert.Contains("Presenter.ActivateCityView(7001)", stage.Log.Lines);

        // The controller is looked up before the click, so its visibility can still be asked after
        // the window has closed.
        var window = UiScript.Find(host, "Windows/EventWindow").GetComponent<QzEventController>()!;
        UiScript.Click(host, Event + "HideEvent");
        Assert.Contains($"Presenter.HideEventLocation({EventWindowPreview.EventId})", stage.Log.Lines);
        Assert.False(window.IsVisible());
    }

    [Fact]
    public void TheCaseFilesTabsFiltersAndCardButtonsWorkByMouse()
    {
        using var host = new HeadlessHost();
        var stage = PanelPreviews.Run(PanelPreviews.All["CaseFile"], "en");
        host.RunFor(1.5, 0.05);
        stage.Log.Clear();

        UiScript.Click(host, CaseFile + "Tabs/Viewport/Content/Tab 2");
        UiScript.Click(host, CaseFile + "Filters/Arrested");
        UiScript.Click(host, CaseFile + "TabsLeft");
        // Each click applies the whole filter state again. The tab sets case 503, the Arrested
        // filter adds true and false while keeping 503, and the left arrow moves to 502 while
        // keeping the filter.
        Assert.Equal(["Presenter.ApplyFiltersToCaseFile(null, null, 503)", "Presenter.ApplyFiltersToCaseFile(true, false, 503)",
            "Presenter.ApplyFiltersToCaseFile(true, false, 502)"], stage.Log.Named("ApplyFiltersToCaseFile"));

        // The cards get a second to settle after the filter changes before card 33 is clicked.
        host.RunFor(1, 0.05);
        UiScript.Click(host, Filed + "Card 33/Actions/GEO");
        UiScript.Click(host, Filed + "Card 33/Detail");
        UiScript.Click(host, Filed + "Card 33/Remove");
        Assert.Contains("Presenter.MarkLocation(33)", stage.Log.Lines);
        Assert.Contains("Presenter.ShowSuspectDetailWindow(33, card 33)", stage.Log.Lines);
        Assert.Contains("Presenter.RemoveSuspectFromCaseFile(33)", stage.Log.Lines);

        var window = UiScript.Find(host, "Windows/CaseFile").GetComponent<QzCaseFileController>()!;
        UiScript.Click(host, CaseFile + "Close");
        Assert.False(window.IsVisible());
        Assert.Contains("Presenter.SetCaseFileOpen(false)", stage.Log.Lines);
    }
}

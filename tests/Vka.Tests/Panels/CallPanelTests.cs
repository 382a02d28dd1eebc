/*
 * Tests the phone call panel against a fake presenter whose answers supply the event and whose log
 * shows what the panel asked for. Call builds an event with its callers, and Open feeds it to the
 * panel through activation, Init and Show, the sequence most tests start from. From there they
 * check which recording is chosen, the call made up when no recording exists, the filing of
 * callers, the pause owner and the delayed loss of the game. Host time is advanced by hand.
 */
using Engine.Core;
using Engine.Localization;
using Engine.UI;
using Vka.Model;
using Vka.Panels.Calls;
using Vka.Tests.Panels.Preview;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Panels;

public sealed class CallPanelTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly CallLog log = new();
    private readonly FakePresenter presenter;
    private readonly QzCallPanelController panel;

    public CallPanelTests()
    {
        LocalizationManager.SetLanguage("en");
        GameTime.TimeScale = 1;
        presenter = new SceneObject("presenter").AddComponent<FakePresenter>();
        presenter.Log = log;
        panel = QzCallPanelController.Build(Ui.CreateCanvas("Windows").SceneObject, presenter);
        host.Step();
    }

    public void Dispose()
    {
        GameTime.TimeScale = 1;
        host.Dispose();
    }

    /// <summary>An important call with one person at each of two places.</summary>
    public static MQzEvent Call(long id, string description, params long[] persons)
    {
        var places = new QzLocationsList();
        foreach (long p in persons)
        {
            var person = PreviewStage.Person(p, "P" + p, "S", "courier", 1, "FR", "France", "Paris", (int)p);
            var list = new QzSuspectList();
            list.Add(p, person);
            places.Add(person.lastKnownLocation!, list);
        }
        return new MQzEvent(id, 1, "Call", "", description, new MQzEventType(EventType.IMPORTANT_CALL.Code(), null, 0, 0, 0), places, new List<string>(), false, 0, true);
    }

    /// <summary>
    /// Answers event lookups with this event, whatever id is asked for. The panel is activated
    /// first because closing it leaves its scene object inactive, so a second Open in the same test
    /// would otherwise work on an inactive panel.
    /// </summary>
    private void Open(MQzEvent ev)
    {
        presenter.Rec.Answer("GetEventById", ev);
        panel.SceneObject.SetActive(true);
        panel.Init(ev.id);
        panel.Show();
        host.Step();
    }

    /// <summary>
    /// The name is the trimmed text between the first marker and the next one, so "Text#DIALOG
    /// border-route #DIALOGrest" gives "border-route". Without a marker the whole description is
    /// the name. Both forms of Init must agree with the static method.
    /// </summary>
    [Theory]
    [InlineData("A call was recorded.#DIALOGhaddad-benali", "haddad-benali")]
    [InlineData("haddad-benali", "haddad-benali")]
    [InlineData("Text#DIALOG border-route #DIALOGrest", "border-route")]
    [InlineData("", "")]
    public void TheRecordingIsThePieceAfterTheMarkerElseTheWholeDescription(string description, string name)
    {
        Assert.Equal(name, QzCallPanelController.RecordingName(description));
        presenter.Rec.Answer("GetEventById", Call(5, description, 1, 2));
        panel.Init(5);
        Assert.Equal(name, panel.recordingName);
        panel.Init(5, 1, 2);
        Assert.Equal(name, panel.recordingName);
    }

    [Fact]
    public void AKnownRecordingPlaysAndAMissingOneOpensThePanelWithoutIt()
    {
        Open(Call(5, "x#DIALOGhaddad-benali", 1, 2));
        Assert.NotNull(panel.voicePlayer!.recordedCall);
        Assert.NotNull(panel.voicePlayer.subtitles);
        // Captured only from here, so the line naming the missing recording must come from the
        // second opening.
        using var capture = DevLog.Capture();
        panel.HideWindow();
        Open(Call(6, "x#DIALOGno-such-call", 1, 2));
        Assert.True(panel.IsVisible());
        Assert.True(capture.Contains("Calls/no-such-call"));
    }

    [Fact]
    public void ACallMadeUpFromTheVoicePacksPlaysOnlyFromItsOwnControlsInBubbles()
    {
        // No recording has this name, so the panel prepares a made-up call, which stays silent
        // until Play is called on it.
        Open(Call(6, "x#DIALOGno-such-call", 1, 2));
        var madeUp = panel.madeUpCall!;
        Assert.False(madeUp.IsPlaying);
        madeUp.Play();
        Assert.True(madeUp.IsPlaying);
        var call = madeUp.phoneCall!;
        Assert.Equal((5, 5), (call.A.Count, call.B.Count));
        // Running to the start of the second voice's first line plus 3 seconds leaves time for a
        // bubble from each side, hence at least two.
        host.RunFor(call.Btimes[0] + 3);
        var bubbles = madeUp.subtitles!.content!.Children.ToList();
        Assert.True(bubbles.Count >= 2);
        Assert.Equal(call.A[0].text, bubbles[0].GetComponentInChildren<Label>()!.Text);
        Assert.True(madeUp.spectrum!.Enabled);
        panel.HideWindow();
        Assert.False(madeUp.IsPlaying);
        Assert.False(call.voiceA!.IsPlaying || call.voiceB!.IsPlaying || call.backgroundNoise!.IsPlaying);
        // A call with a real recording must not set the earlier made-up one going again.
        Open(Call(5, "x#DIALOGhaddad-benali", 1, 2));
        Assert.False(madeUp.IsPlaying);
    }

    [Fact]
    public void TheCallersAreTheFirstTwoPersonsAndPortraitsAreSetOnce()
    {
        Open(Call(5, "x#DIALOGhaddad-benali", 11, 12));
        Assert.Equal((11L, 12L), (panel.suspect1Id, panel.suspect2Id));
        host.RunFor(0.5);
        // The count is taken after half a second of frames: a lookup repeated in each frame would
        // raise it above one.
        Assert.Equal(1, log.Lines.Count(l => l == "Presenter.GetSuspectById(11)"));
        Assert.Equal(1, log.Lines.Count(l => l == "Presenter.GetSuspectById(12)"));
    }

    [Fact]
    public void FilingBothCallersRunsInOrderAndSkipsAMissingPerson()
    {
        // With only one caller a single filing is expected, and no call for the absent second
        // person.
        Open(Call(90000006, "x#DIALOGhaddad-benali", 11));
        log.Clear();
        panel.AddToWatch();
        // The full list fixes the order: file the caller under this event, report to the case
        // file, show the message, then close, which resumes the game, and last hide the event's
        // place on the map.
        Assert.Equal(
        [
            "Presenter.AddToCaseFolder(11, 90000006)", "Presenter.Casefile(2)", "Presenter.ShowInfo(40000024)",
            $"Presenter.StartGame({panel.Name})", "Presenter.HideEventLocation(90000006)",
        ], log.Lines.ToList());
        Assert.False(panel.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(90000006, true)]
    [InlineData(90000005, false)]
    public void OnlyTheLosingCallEndsTheGameFiveSecondsAfterThePanelCloses(long id, bool fails)
    {
        Open(Call(id, "x#DIALOGhaddad-benali", 11, 12));
        // The check comes before closing, but the result is shown only after the panel is gone:
        // not yet at 4.5 seconds, exactly once by 5.5. The other id never produces it.
        panel.CheckIfFailure();
        panel.HideWindow();
        host.RunFor(4.5);
        Assert.DoesNotContain("Presenter.ShowGameResult(40000068, false)", log.Lines);
        host.RunFor(1);
        Assert.Equal(fails ? 1 : 0, log.Lines.Count(l => l == "Presenter.ShowGameResult(40000068, false)"));
    }

    [Fact]
    public void ThePanelPausesWithItsOwnOwner()
    {
        // Pause and resume both carry the panel's name, so the two calls match by owner; the forms
        // without an owner must not be used.
        Open(Call(5, "x#DIALOGhaddad-benali", 11, 12));
        Assert.Contains($"Presenter.PauseGame({panel.Name})", log.Lines);
        Assert.DoesNotContain("Presenter.PauseGame()", log.Lines);
        panel.HideWindow();
        Assert.Contains($"Presenter.StartGame({panel.Name})", log.Lines);
        Assert.DoesNotContain("Presenter.StartGameIfNotUserPaused()", log.Lines);
    }
}

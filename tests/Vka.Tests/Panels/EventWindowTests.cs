/*
 * Checks the event window: its text and buttons, the suspect cards and country headers, and what
 * it asks of the presenter. PanelFixture supplies the host, the canvas, the call log and the fake
 * presenter, and the constructor builds the window from them. Most tests call Open first, then
 * Init with an event, then add headers and cards. Results are read from the controls, from the
 * animator's visibility flag or from the log of presenter calls.
 */
using Engine.Core;
using Engine.Localization;
using Engine.UI;
using Vka.Map;
using Vka.Model;
using Vka.Panels.Confirmation;
using Vka.Panels.EventWindow;
using Vka.Tests.Panels.Preview;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Panels;

public sealed class EventWindowTests : IDisposable
{
    private const long EventId = 3001;
    private readonly PanelFixture fixture = new();
    private readonly HeadlessHost host;
    private readonly CallLog log;
    private readonly FakePresenter presenter;
    private readonly QzEventController window;

    public EventWindowTests()
    {
        host = fixture.Host;
        log = fixture.Log;
        presenter = fixture.Presenter;
        window = QzEventController.Build(fixture.Canvas, presenter, fixture.Dialog);
    }

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// Visibility is the animator's flag, not the object's active state, because the object stays
    /// active while the window is hiding.
    /// </summary>
    private bool Visible => window.animator!.GetBool(QzEventController.Visibility);

    /// <summary>
    /// Half a second of frames lets the opening take effect before a test goes on; the assert stops
    /// a test that would run on a closed window.
    /// </summary>
    private void Open()
    {
        window.ShowWindow();
        host.RunFor(0.5);
        Assert.True(Visible);
    }

    /// <summary>
    /// The card is fetched as the last child, so this relies on AddSuspect appending to the
    /// container. The danger level is fixed at 1.
    /// </summary>
    private QzActionController Card(long id, string location = "FR")
    {
        window.AddSuspect(id, "Person " + id, "", location, null, false, false, false, false, 1, null);
        return window.suspectContainer!.Children.Last().GetComponent<QzActionController>()!;
    }

    /// <summary>
    /// The text ends before the first #DIALOG and loses the space left at its end, while #FINAL is
    /// removed wherever it stands. The type alone picks the button: E_MAIL and IMPORTANT_CONTACT
    /// can be read, and IMPORTANT_CALL can be listened to even when its text has no #DIALOG part.
    /// The other types get no button, whatever the text holds.
    /// </summary>
    public static TheoryData<EventType, string, string, bool, bool> Texts() => new()
    {
        { EventType.E_MAIL, "Meet me at noon.#DIALOGWhere?|At the station.", "Meet me at noon.", true, false },
        { EventType.OTHER, "Meet me at noon.#DIALOGWhere?|At the station.", "Meet me at noon.", false, false },
        { EventType.PHONE_CALL, "A short call.", "A short call.", false, false },
        { EventType.IMPORTANT_CONTACT, "They met.#DIALOGHello.", "They met.", true, false },
        { EventType.IMPORTANT_CALL, "A recorded call.#DIALOGcall-file", "A recorded call.", false, true },
        { EventType.IMPORTANT_CALL, "A recorded call.", "A recorded call.", false, true },
        { EventType.OTHER, "#FINALThe end #FINALis near.", "The end is near.", false, false },
        { EventType.E_MAIL, "Before.#DIALOGAfter #FINAL and more.", "Before.", true, false },
        { EventType.OTHER, "One #DIALOG two #DIALOG three", "One", false, false },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void TheTextIsCutBeforeTheConversationAndTheTypeChoosesTheButton(EventType type, string text, string shown, bool read, bool listen)
    {
        Open();
        window.Init(EventId, "A title", text, type);
        Assert.Equal(shown, window.description!.Text);
        Assert.Equal(read, window.dialogButton!.ActiveSelf);
        Assert.Equal(read, window.dialogUIbutton!.Interactable);
        Assert.Equal(listen, window.listenButton!.ActiveSelf);
        Assert.Equal(listen, window.listenUIbutton!.Interactable);
        Assert.Equal(EventId, window.GetEventId());
    }

    /// <summary>
    /// The second id fits neither an int nor exactly a double, so any narrowing on the way from the
    /// window to the conversation would change it.
    /// </summary>
    [Theory]
    [InlineData(EventId)]
    [InlineData(639080388200000004)]
    public void ReadOpensTheConversationOfTheEventShownWhateverTheSizeOfItsId(long id)
    {
        // A real conversation window is attached, so the test follows the id through both windows.
        var conversation = Vka.Panels.Dialog.QzDialogController.Build(fixture.Canvas, presenter);
        window.dialogController = conversation;
        presenter.Rec.Answer("GetEventById", DialogPreview.Conversation(id, EventType.E_MAIL.Code(), "They met.#DIALOGHello.|Hi.",
            [PreviewStage.Person(21, "Nadia", "Selim", "courier", 1, "TR", "Turkey", "Istanbul", 0),
             PreviewStage.Person(22, "Anton", "Krell", "courier", 1, "DE", "Germany", "Berlin", 0)]));
        Open();
        window.Init(id, "A title", "They met.#DIALOGHello.|Hi.", EventType.E_MAIL);
        using var devLog = DevLog.Capture();

        window.ShowDialogWindow();
        host.RunFor(0.5);

        // The presenter's answer is set up without naming an id, so the id is checked here, on the
        // conversation itself.
        Assert.Equal(id, conversation.eventId);
        Assert.DoesNotContain(devLog.Warnings, l => l.Message.Contains("no event", StringComparison.Ordinal));
        Assert.NotEmpty(conversation.container!.Children);
    }

    [Fact]
    public void AWholeTextWithATranslationIsTranslatedBeforeItIsCut()
    {
        // The lookup takes the whole text, so it has to come before the cut: a shortened text
        // would no longer match its translation.
        LocalizationManager.SetLanguage("de");
        Assert.Equal("Ein Gespräch zwischen Karim Haddad und Youssef Benali wurde aufgezeichnet. Hören Sie es an und entscheiden Sie, was mit beiden Anrufern geschieht.",
            QzEventController.ShownText(EventWindowPreview.Text));
    }

    [Fact]
    public void ACardJoinsTheFirstHeaderOfItsCountry()
    {
        Open();
        window.Init(EventId, "t", "d", EventType.OTHER);
        // Two headers share the code FR, and the card has to join the one added first. A card
        // whose country has no header gets none, yet it still counts among the three suspects.
        var paris = (QzCountryActionController)window.AddCountry(1, "FR", "FRANCE - Paris", "[2°21'E,48°51'N]")!;
        var lyon = (QzCountryActionController)window.AddCountry(2, "FR", "FRANCE - Lyon", "[4°50'E,45°45'N]")!;
        var berlin = (QzCountryActionController)window.AddCountry(3, "DE", "GERMANY - Berlin", "[13°24'E,52°31'N]")!;
        Assert.Same(paris, Card(1, "FR").countryController);
        Assert.Same(berlin, Card(2, "DE").countryController);
        Assert.Null(Card(3, "IT").countryController);
        Assert.NotSame(lyon, paris);
        Assert.Equal(3, window.suspects.Count);
    }

    [Fact]
    public void AHeaderShowsItsPlaceResourcesAndTheViewToggle()
    {
        // The answers are tied to calls with these exact arguments. A count of -1 means no limit,
        // so the header shows the infinity sign in place of a number.
        presenter.Rec.Answer("GetAvailableActionCount(FR, TAP)", 3).Answer("GetAvailableActionCount(FR, HACKING)", -1)
            .Answer("IsMapCityAvailable(7)", true);
        Open();
        var h = (QzCountryActionController)window.AddCountry(7, "FR", "FRANCE - Paris", "[2°21'E,48°51'N]")!;
        Assert.Equal("FRANCE - Paris", h.header!.Text);
        Assert.Equal("3", h.confMap[ActionType.TAP].Count.Text);
        Assert.True(h.confMap[ActionType.HACKING].Infinity.SceneObject.ActiveSelf);
        Assert.False(h.confMap[ActionType.HACKING].Count.SceneObject.ActiveSelf);
        Assert.Equal(QzCountryActionController.CityViewLabel, h.mapViewLabel!.Text);
        Assert.True(h.mapViewToggleLayout!.ActiveSelf);
        // No city is available for this header, so its toggle starts hidden.
        var other = (QzCountryActionController)window.AddCountry(-1, "DE", "GERMANY - Berlin", "")!;
        Assert.False(other.mapViewToggleLayout!.ActiveSelf);

        log.Clear();
        // The label names the view the next press leads to, so it changes to the map once the city
        // view is active. The toggle of the other header appears as well, although that header has
        // no city of its own.
        h.OnViewToggle();
        Assert.Contains("Presenter.ActivateCityView(7)", log.Lines);
        Assert.Equal(QzCountryActionController.MapViewLabel, h.mapViewLabel.Text);
        Assert.True(other.mapViewToggleLayout.ActiveSelf);
    }

    /// <summary>
    /// Filing and analysing leave the game paused; the other actions listed start it again.
    /// </summary>
    [Theory]
    [InlineData(ActionType.CASE_FILE, false)]
    [InlineData(ActionType.ANALYSE, false)]
    [InlineData(ActionType.TAP, true)]
    [InlineData(ActionType.ARREST, true)]
    [InlineData(ActionType.SEND_SWAT, true)]
    [InlineData(ActionType.HACKING, true)]
    public void OnlyActionsOtherThanFilingAndAnalysisEndAUserPause(ActionType action, bool plays)
    {
        Open();
        window.Init(EventId, "t", "d", EventType.OTHER);
        log.Clear();
        window.OnActionSelected(5, action, 2);
        var expected = new List<string>();
        if (plays) expected.Add("Presenter.Play()");
        expected.Add($"Presenter.ResolveAction(5, {EventId}, {action}, 2)");
        // The filtered lines keep their order, so this also checks that Play comes before
        // ResolveAction.
        Assert.Equal(expected, log.Lines.Where(l => l.Contains("Play") || l.Contains("ResolveAction")).ToList());
    }

    [Fact]
    public void ChoosingAnotherEventWhileThePlayerHasPausedClosesAndReopensTheWindow()
    {
        Open();
        // With game time standing still, closing and reopening must not depend on scaled time.
        GameTime.TimeScale = 0;
        window.ShowWindow();
        bool closed = false;
        // Steps for at most 1.2 seconds and remembers whether the window was ever hidden. It stops
        // early once the window has been closed and is visible again.
        for (int i = 0; i < 60 && !(closed && Visible); i++)
        {
            host.Step(0.02);
            closed |= !Visible;
        }
        Assert.True(closed, "the window did not close for the reopening");
        Assert.True(Visible, "the window stayed closed while the game was paused");
    }

    [Fact]
    public void NotClickFollowsTheWindowAndIsWrittenOnlyWhenItChanges()
    {
        Open();
        Assert.Equal(1, Preferences.GetInt(QzEventController.NotClick));
        // Written once: a value set meanwhile by someone else stays.
        Preferences.SetInt(QzEventController.NotClick, 7);
        host.RunFrames(3);
        Assert.Equal(7, Preferences.GetInt(QzEventController.NotClick));

        // The value drops to 0 at once, while the object is still active, and does not wait for
        // the hiding to end.
        window.HideWindow();
        Assert.Equal(0, Preferences.GetInt(QzEventController.NotClick));
        Assert.True(window.SceneObject.ActiveSelf);
        host.RunFor(0.5);
        Assert.Equal(0, Preferences.GetInt(QzEventController.NotClick));
    }

    [Fact]
    public void AFiledPersonGetsTheAnalyseButtonInPlaceOfTheCaseFileButton()
    {
        // Only person 4 is refused the case file action, so card 5 serves as the contrast.
        presenter.Rec.Answer("IsActionAvailable(4, CASE_FILE)", false);
        Open();
        var filed = Card(4);
        var free = Card(5);
        Assert.False(filed.buttonMap[ActionType.CASE_FILE].SceneObject.ActiveSelf);
        Assert.True(filed.buttonMap[ActionType.ANALYSE].SceneObject.ActiveSelf);
        Assert.True(filed.buttonMap[ActionType.ANALYSE].Interactable);
        Assert.True(free.buttonMap[ActionType.CASE_FILE].SceneObject.ActiveSelf);
        Assert.False(free.buttonMap[ActionType.ANALYSE].SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Levels 0 and 1 share the low frame, 2 has the middle one, and 3 and 5 both get the high one.
    /// </summary>
    [Theory]
    [InlineData(1, "low")]
    [InlineData(0, "low")]
    [InlineData(2, "mid")]
    [InlineData(3, "high")]
    [InlineData(5, "high")]
    public void ThePortraitFrameFollowsTheDangerLevel(int danger, string frame)
    {
        Open();
        // Added directly because Card does not let a test choose the danger level.
        window.AddSuspect(9, "P", "", "FR", null, false, false, false, false, danger, null);
        var card = window.suspectContainer!.Children.Last().GetComponent<QzActionController>()!;
        var expected = frame == "low" ? card.lowDangerFrame : frame == "mid" ? card.midDangerFrame : card.highDangerFrame;
        Assert.Same(expected, card.photoFrame!.Sprite);
    }

    [Fact]
    public void UpdateSuspectsRefreshesEveryCardAndShowsTapWhileTapsAreLeft()
    {
        var person = PreviewStage.Person(6, "Lena", "Vogel", "member", 1, "DE", "Germany", "Berlin", 3);
        presenter.Rec.Answer("GetSuspectById(6)", person).Answer("InCasefile(6)", true)
            .Answer($"GetAvailableResource(DE, {ActionType.TAP.Code()})", 1);
        Open();
        var card = Card(6, "DE");
        // Hidden by hand, so the test can see the update bring it back while one tap is left.
        card.buttonMap[ActionType.TAP].SceneObject.SetActive(false);
        window.UpdateSuspects();
        Assert.Equal("Case file: member", card.status!.Text);
        Assert.True(card.buttonMap[ActionType.TAP].SceneObject.ActiveSelf);
    }

    [Fact]
    public void EmptyingClearsTextsCardsAndHeaders()
    {
        Open();
        window.Init(EventId, "Title", "Text", EventType.OTHER);
        window.AddCountry(1, "FR", "FRANCE - Paris", "");
        Card(1);
        window.RemoveAllSuspects();
        // The removed cards leave the container only when the host steps, so the child count is
        // read after that.
        host.Step();
        Assert.Equal("", window.header!.Text);
        Assert.Equal("", window.description!.Text);
        Assert.Empty(window.suspects);
        Assert.Equal(0, window.suspectContainer!.ChildCount);
    }

    [Fact]
    public void HideEventFromMapTakesTheLastEventOffTheMapAndHides()
    {
        Open();
        window.Init(EventId, "t", "d", EventType.OTHER);
        log.Clear();
        // Takes no id: the event is the one from the last Init.
        window.HideEventFromMap();
        Assert.Contains($"Presenter.HideEventLocation({EventId})", log.Lines);
        Assert.False(Visible);
    }

    [Fact]
    public void AWindowWithoutItsHeaderTemplateStops()
    {
        // Removed after the build but before the window first becomes active. The check runs in
        // the first host step, which throws, and the component is then left disabled.
        window.countryTemplate = null;
        window.SceneObject.SetActive(true);
        var e = Assert.ThrowsAny<Exception>(() => host.Step());
        Assert.Contains("You need to pass CountryPrefab to EventController", e.Message);
        Assert.False(window.Enabled);
    }
}

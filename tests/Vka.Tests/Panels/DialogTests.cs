/*
 * Checks the window that plays back an intercepted conversation as a column of typed bubbles. Open
 * makes the fake presenter answer with an event whose description holds the conversation after the
 * #DIALOG mark, shows it and steps once. The dialog then adds bubbles over game time, so tests run
 * the host for a set number of seconds before reading them through Bubbles. Language, speaker
 * names, title, pausing and the tutorial's notice at closing are checked the same way.
 */
using Engine.Core;
using Engine.Localization;
using Engine.UI;
using Vka.Model;
using Vka.Panels.Dialog;
using Vka.Session;
using Vka.Tests.Panels.Preview;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Panels;

public sealed class DialogTests : IDisposable
{
    private const long EventId = 4101;
    private readonly HeadlessHost host = new();
    private readonly CallLog log = new();
    private readonly FakePresenter presenter;
    private readonly QzDialogController dialog;
    private readonly MQzPersonOfInterest first = PreviewStage.Person(21, "Nadia", "Selim", "courier", 1, "TR", "Turkey", "Istanbul", 0);
    private readonly MQzPersonOfInterest second = PreviewStage.Person(22, "Anton", "Krell", "courier", 1, "DE", "Germany", "Berlin", 0);

    /// <summary>
    /// Records the step numbers it is sent; IsRunning is set by the test to choose whether the
    /// dialog should report at all.
    /// </summary>
    private sealed class FakeTutorial : IQzTutorial
    {
        public bool IsRunning { get; set; }
        public int CurrentStep { get; set; }
        public List<int> Steps { get; } = new();
        public void Run() { }
        public void Step(int n) => Steps.Add(n);
        public void Tutorial(string tag) { }
    }

    public DialogTests()
    {
        // The language is static and outlives a test, so each one starts from English.
        LocalizationManager.SetLanguage("en");
        presenter = new SceneObject("presenter").AddComponent<FakePresenter>();
        presenter.Log = log;
        dialog = QzDialogController.Build(Ui.CreateCanvas("Windows").SceneObject, presenter);
        host.Step();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The answer is registered before Show because Show fetches the event by id. Without persons
    /// given, the two default speakers are used.
    /// </summary>
    private void Open(string description, EventType type = EventType.E_MAIL, params MQzPersonOfInterest[] persons)
    {
        presenter.Rec.Answer("GetEventById", DialogPreview.Conversation(EventId, type.Code(), description,
            persons.Length == 0 ? [first, second] : persons));
        dialog.Show(EventId);
        host.Step();
    }

    /// <summary>
    /// The bracket flag is tested first, so a remark is listed as a remark whatever side it is on.
    /// The full text is used, not the part typed so far.
    /// </summary>
    private List<string> Bubbles() => dialog.container!.Children.Select(c => c.GetComponent<QzDialogMessageController>()!)
        .Select(b => (b.isBracket ? "remark" : b.isLeft ? "left" : "right") + ":" + b.alltext).ToList();

    /// <summary>
    /// From 15 characters on, the rows share 1.5 seconds over the text: 1.5 / 16 = 0.09375 and 1.5
    /// / 60 = 0.025. Five characters take 0.025 each, about an eighth of a second in all.
    /// </summary>
    [Theory]
    [InlineData(0, 0.05f)]
    [InlineData(5, 0.025f)]
    [InlineData(15, 0.1f)]
    [InlineData(16, 0.09375f)]
    [InlineData(60, 0.025f)]
    public void TypingSpeedFollowsTheLength(int length, float dt) =>
        Assert.Equal(dt, QzDialogMessageController.TypingDelay(new string('a', length)), 5);

    /// <summary>
    /// The mark with nothing after it still gives one empty left bubble between the remarks.
    /// Without the mark there are no bubbles, yet the window stays open.
    /// </summary>
    [Theory]
    [InlineData("Text#DIALOG", "remark:The intercepted exchange begins.|left:|remark:End of the intercepted exchange.")]
    [InlineData("Text#DIALOGHello.", "remark:The intercepted exchange begins.|left:Hello.|remark:End of the intercepted exchange.")]
    [InlineData("Text#DIALOGOne.|Two.|Three.",
        "remark:The intercepted exchange begins.|left:One.|right:Two.|left:Three.|remark:End of the intercepted exchange.")]
    [InlineData("No dialog here.", "")]
    public void BubblesAlternateBetweenTheRemarks(string description, string expected)
    {
        Open(description);
        host.RunFor(8);
        Assert.Equal(expected, string.Join("|", Bubbles()));
        Assert.False(dialog.showingDialog);
        Assert.True(dialog.SceneObject.ActiveSelf);
    }

    [Fact]
    public void EachBubbleWaitsForTheLastToFinishTypingAndThenAFewTenthsOfASecond()
    {
        Open("Text#DIALOGThe funds have arrived.|Good.");
        // The opening remark types in 1.5 s; the first line comes 0.3 s after it.
        host.RunFor(1.6);
        Assert.Single(Bubbles());
        // The second bubble is now about 0.2 s old. Its 23 characters take some 0.065 s each, so
        // just a few are shown until ShowAllText completes it.
        host.RunFor(0.4);
        Assert.Equal(2, Bubbles().Count);
        var bubble = dialog.currentMessage!;
        Assert.True(bubble.showing);
        Assert.NotEqual(bubble.alltext, bubble.ShownText);
        bubble.ShowAllText();
        Assert.Equal("The funds have arrived.", bubble.ShownText);
    }

    [Fact]
    public void ATranslatedDescriptionIsSplitAfterTranslationAndItsLinesAreNotTranslatedAgain()
    {
        LocalizationManager.SetLanguage("fr");
        // The English text has no line separators, so the four lines expected below can only come
        // from splitting the translated text.
        const string text = "Nadia Selim writes to Anton Krell.#DIALOGThe funds have arrived. Good. Keep half for the next operation. Is Marseille ready? Marseille is ready.";
        Open(text);
        host.RunFor(10);
        Assert.False(dialog.translationLineByLine);
        Assert.Equal(["Les fonds sont arrivés.", "Bien. Garde la moitié pour la prochaine opération.", "Marseille est prêt ?", "Marseille est prêt."], dialog.lines);
        Assert.Contains("left:Les fonds sont arrivés.", Bubbles());
        LocalizationManager.SetLanguage("en");
    }

    [Fact]
    public void AnUntranslatedDescriptionHasEachLineTranslatedByItself()
    {
        LocalizationManager.SetLanguage("fr");
        Open("Untranslated text#DIALOGcall|conversation");
        host.RunFor(6);
        Assert.True(dialog.translationLineByLine);
        // The whole description has no translation, so lines are looked up singly. This line
        // proves it, as "conversation" reads the same in both languages.
        Assert.Contains("left:appel", Bubbles());
        Assert.Contains("right:conversation", Bubbles());
        Assert.Contains("remark:Début de l'échange intercepté.", Bubbles());
        LocalizationManager.SetLanguage("en");
    }

    [Fact]
    public void SpeakerTwoIsTheFirstOtherPersonAndALonePersonLeavesItEmpty()
    {
        Open("x#DIALOGa|b", EventType.E_MAIL, first, first, second);
        // The first person is listed twice, and the repeat is passed over to find the second
        // speaker.
        Assert.Equal(("Nadia Selim", "Anton Krell"), (dialog.name1, dialog.name2));
        // Opening again with one person must also clear the second name left from the opening
        // before.
        Open("x#DIALOGa|b", EventType.E_MAIL, first);
        Assert.Equal(("Nadia Selim", ""), (dialog.name1, dialog.name2));
    }

    /// <summary>
    /// The event id picks among the names of its kind, so neighbouring ids of the same type get
    /// different titles.
    /// </summary>
    [Theory]
    [InlineData(EventType.PHONE_CALL, 4101, "SATELLITE CALL")]
    [InlineData(EventType.PHONE_CALL, 4100, "MOBILE CALL")]
    [InlineData(EventType.E_MAIL, 4101, "CHAT CONVERSATION")]
    public void TheTitleIsTheKindNameAtTheIdModuloTheIcons(EventType type, long id, string title)
    {
        presenter.Rec.Answer("GetEventById", DialogPreview.Conversation(id, type.Code(), "x", first));
        dialog.Show(id);
        Assert.Equal(title, dialog.title!.Text);
    }

    [Fact]
    public void NoKindIconsGivesNoIcon()
    {
        // With no icons the modulo would divide by zero, so the dialog has to take a separate path
        // with a general title and no sprite.
        dialog.textMessageIcons.Clear();
        Open("x#DIALOGa");
        Assert.Null(dialog.icon!.Sprite);
        Assert.Equal("CONVERSATION", dialog.title!.Text);
    }

    [Theory]
    [InlineData(true, "-1")]
    [InlineData(false, "")]
    public void ClosingPausesWithItsOwnOwnerAndTellsARunningTutorial(bool running, string steps)
    {
        var tutorial = new FakeTutorial { IsRunning = running };
        dialog.tutorial = tutorial;
        Open("x#DIALOGa|b");
        // One second is shorter than the 1.5 s of the opening remark, so the dialog is closed in
        // the middle of its typing.
        host.RunFor(1);
        dialog.Hide();
        // Pause and start carry the same owner name, the dialog's own, so the two calls pair up.
        Assert.Equal([$"Presenter.PauseGame({dialog.Name})", $"Presenter.StartGame({dialog.Name})"],
            log.Lines.Where(l => l.Contains("Game", StringComparison.Ordinal)).ToList());
        Assert.Equal(steps, string.Join(",", tutorial.Steps));
        // The bubbles are counted after one more frame, which gives their removal time to take
        // effect.
        host.Step();
        Assert.Empty(dialog.container!.Children);
        Assert.False(dialog.SceneObject.ActiveSelf);
    }
}

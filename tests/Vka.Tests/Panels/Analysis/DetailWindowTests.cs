/*
 * Tests the person detail window together with the case file window it is opened from, on the
 * canvas, presenter and dialog of one panel fixture. The constructor builds both windows and swaps
 * in a recording repository; Open then files a card for person 5, initialises the detail window
 * from that card and shows it. Tests act through the window's methods or scripted clicks, then
 * read labels, the card and the log. Presenter and repository calls go to the fixture's log and
 * are told apart by their source name.
 */
using Engine.Core;
using Engine.UI;
using Vka.Model;
using Vka.Panels;
using Vka.Panels.CaseFile;
using Vka.Panels.CaseFileDetails;
using Vka.Panels.History;
using Vka.Tests.Panels.Preview;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Panels.Analysis;

public sealed class DetailWindowTests : IDisposable
{
    private readonly PanelFixture fixture = new();
    private readonly QzCaseFileController caseFile;
    private readonly QzCaseFileDetailsController detail;
    private readonly Recorder repository;

    public DetailWindowTests()
    {
        caseFile = QzCaseFileController.Build(fixture.Canvas, fixture.Presenter, fixture.Dialog);
        detail = QzCaseFileDetailsController.Build(fixture.Canvas, fixture.Presenter, fixture.Dialog);
        var (repo, rec) = RepositoryFake.Create(fixture.Log);
        repository = rec;
        // Swapped in before the first step, so role lookups and role updates reach the recorder.
        // The fake turns a role code into a position type, which applying a role depends on.
        detail.analysis!.repository = repo;
        fixture.Host.Step();
    }

    public void Dispose() => fixture.Dispose();

    private FakePresenter Presenter => fixture.Presenter;

    /// <summary>
    /// Puts person 5, a member of danger 1, on screen and returns the person with the matching
    /// card. The card is created even when filed is false, because the detail window needs a living
    /// card; filed only changes the presenter's answer and the flags passed on.
    /// </summary>
    private (MQzPersonOfInterest Person, QzSuspectController Card) Open(bool filed = true)
    {
        var p = PreviewStage.Person(5, "Lena", "Vogel", "member", 1, "DE", "Germany", "Berlin", 3, description: "Seen twice.");
        Presenter.Rec.Answer("GetSuspectById(5)", p).Answer("InCasefile(5)", filed);
        caseFile.AddSuspect(5, "Lena Vogel", "Seen twice.", "GERMANY - Berlin", null, false, false, filed, false, 1, p.knownRole);
        // Single throws if there is more than one card, so a test can call Open only once.
        var card = caseFile.suspectContainer!.GetComponentsInChildren<QzSuspectController>(true).Single();
        detail.Init(caseFile, card, 5, p, p.profile, "Lena Vogel", "Seen twice.", "GERMANY - Berlin [13°24'E,52°31'N]", null,
            filed, false, false, false, 1, p.knownRole);
        detail.ShowWindow();
        fixture.Host.Step();
        return (p, card);
    }

    private static MQzEvent Event(long id, string shortName, string description) =>
        new(id, 1, shortName, "", description, null, null, new List<PersonRole>(), false, 0, true);

    /// <summary>
    /// The text is the event name followed by the marker and the first piece after it. With two
    /// markers, "A call.#DIALOGfirst#DIALOGsecond" keeps "first" and drops "second"; a marker with
    /// nothing behind it is still kept, and an event the presenter does not know gives an empty
    /// text.
    /// </summary>
    [Theory]
    [InlineData(null, null, "")]
    [InlineData("Call to Paris", "A call.", "Call to Paris")]
    [InlineData("Call to Paris", "A call.#DIALOGhaddad-benali", "Call to Paris#DIALOGhaddad-benali")]
    [InlineData("Call to Paris", "A call.#DIALOGfirst#DIALOGsecond", "Call to Paris#DIALOGfirst")]
    [InlineData("Call to Paris", "A call.#DIALOG", "Call to Paris#DIALOG")]
    public void TheHistoryTextIsTheNameThenTheFirstConversationPiece(string? name, string? description, string text)
    {
        if (name != null) Presenter.Rec.Answer("GetEventById(9, 1)", Event(9, name, description!));
        Assert.Equal(text, detail.EventLogText(9));
    }

    [Fact]
    public void TheWindowShowsTheCardTheProfileAndTheHistoryRows()
    {
        Presenter.Rec.Answer("GetEventById(9, 1)", Event(9, "Call to Paris", "A call.#DIALOGx"));
        Open();
        // The text handed in is not what the row shows: the label takes the event's name from the
        // presenter, and the marker in the description only sets containsDialog.
        detail.AddToEventLog(9, EventType.PHONE_CALL, "ignored");
        detail.AddLocationToLog(3, "GERMANY - Berlin [13°24'E,52°31'N]");
        fixture.Host.Step();
        var rows = detail.log!.SceneObject.GetComponentsInChildren<QzLogItem>(false);
        Assert.Equal(["Call to Paris", "GERMANY - Berlin [13°24'E,52°31'N]"], rows.Select(r => r.label!.Text));
        Assert.True(rows[0].containsDialog);
        Assert.Equal("Lena Vogel", detail.suspect!.header!.Text);
        Assert.Equal("member", Assert.IsType<string>(detail.analysis!.roleNames[detail.analysis.roles.IndexOf(PersonRole.MEMBER)]).ToLowerInvariant());
        Assert.Equal((int)PersonRole.MEMBER, detail.analysis.selectedRole);
        // No event led to this window, and -1 stands for that; the same -1 is passed on when a
        // role files the person.
        Assert.Equal(-1, detail.analysis.eventId);
        Assert.True(detail.IsVisible());
    }

    [Fact]
    public void ClosingEmptiesTheHistoryAndLeavesThePauseAlone()
    {
        Presenter.Rec.Answer("GetEventById", Event(9, "Call", ""));
        Open();
        detail.AddToEventLog(9, EventType.PHONE_CALL, "");
        UiScript.Click(fixture.Host, "Windows/CaseFileDetails/Close");
        fixture.Host.RunFor(0.5);
        Assert.False(detail.IsVisible());
        Assert.Empty(detail.log!.SceneObject.GetComponentsInChildren<QzLogItem>(false));
        // Opening and closing this window must neither pause nor resume the game, so the whole log
        // is searched, not only the part after the click.
        Assert.DoesNotContain(fixture.Log.Lines, l => l.Contains("StartGame", StringComparison.Ordinal) || l.Contains("PauseGame", StringComparison.Ordinal));
    }

    [Fact]
    public void TheWindowClosesItselfOnceItsCaseFileCardIsGone()
    {
        using var capture = DevLog.Capture();
        var (_, card) = Open();
        // A step with the card alive shows that the window does not close by itself, so the later
        // closing is due to the destroyed card.
        fixture.Host.Step();
        Assert.True(detail.IsVisible());
        card.SceneObject.Destroy();
        fixture.Host.Step();
        fixture.Host.Step();
        Assert.False(detail.IsVisible());
        Assert.True(capture.Contains(QzCaseFileDetailsController.EmptyCardLine));
    }

    /// <summary>
    /// Not involved takes a filed person out, leader files an unfiled one, and a role that already
    /// matches the filing state causes no case file call. NONE is no choice at all: nothing is
    /// stored and the person stays a member.
    /// </summary>
    [Theory]
    [InlineData(PersonRole.NOT_INVOLVED, true, "RemoveSuspectFromCaseFile(5)")]
    [InlineData(PersonRole.NOT_INVOLVED, false, "")]
    [InlineData(PersonRole.NONE, true, "")]
    [InlineData(PersonRole.NONE, false, "")]
    [InlineData(PersonRole.LEADER, true, "")]
    [InlineData(PersonRole.LEADER, false, "AddToCaseFolder(5, -1)")]
    public void ApplyingARoleFilesOrUnfilesThePersonFromTheDetailWindow(PersonRole role, bool filed, string caseFileCall)
    {
        var (p, card) = Open(filed);
        detail.analysis!.SelectRole((int)role);
        UiScript.Click(fixture.Host, "Windows/CaseFileDetails/Profile/Apply");
        var calls = fixture.Log.Of("Presenter").Where(l => l.StartsWith("RemoveSuspectFromCaseFile", StringComparison.Ordinal) || l.StartsWith("AddToCaseFolder", StringComparison.Ordinal));
        Assert.Equal(caseFileCall, string.Join("|", calls));
        bool stored = role != PersonRole.NONE;
        // Storing the role is separate from filing: not involved on an unfiled person makes no
        // case file call but still updates the repository.
        Assert.Equal(stored, repository.Log.Of("Repository").Contains("UpdateKnownRole(person 5)"));
        Assert.Equal(stored ? role.Code() : "member", p.knownRole!.code);
        if (role == PersonRole.LEADER) Assert.Contains("Most likely the leader", detail.suspect!.description!.Text);
        // The card in the case file must follow the person's role after applying, even when the
        // role was left unchanged.
        Assert.Equal(PersonRoleExtension.FromApi(p.knownRole.code).ShownRole(), card.organizationStatus!.Text);
    }

    /// <summary>
    /// makeNonAppliable disables the button only while the tutorial runs, whereas makeAppliable
    /// enables it in both cases.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void TheTutorialAloneLocksTheApplyButton(bool tutorial, bool interactable)
    {
        Presenter.Rec.Answer("IsTutorialRunning", tutorial);
        detail.analysis!.makeNonAppliable();
        Assert.Equal(interactable, detail.analysis.applyButton!.Interactable);
        detail.analysis.makeAppliable();
        Assert.True(detail.analysis.applyButton.Interactable);
    }
}

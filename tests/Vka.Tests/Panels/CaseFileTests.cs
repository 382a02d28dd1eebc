/*
 * Tests the case file window: its filters, column layout, person cards, cell tabs, and what
 * opening and closing it leave behind. The constructor builds the window on a panel fixture, shows
 * it and lets half a second pass, so every test starts with an open, empty window. Card and Tabs
 * fill it, while Cards, Shown and Reloads read back the living cards, the revealed ones and the
 * reload requests sent to the presenter. Adding a card does not reveal it; ShowAllSuspects does
 * that over time, so tests advance the host before reading Shown.
 */
using Engine.Core;
using Engine.Localization;
using Engine.UI;
using Vka.Model;
using Vka.Panels;
using Vka.Panels.CaseFile;
using Vka.Panels.Confirmation;
using Vka.Session.Log;
using Vka.Tests.Panels.Preview;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Panels;

public sealed class CaseFileTests : IDisposable
{
    private readonly PanelFixture fixture = new();
    private readonly HeadlessHost host;
    private readonly CallLog log;
    private readonly FakePresenter presenter;
    private readonly QzCaseFileController window;

    public CaseFileTests()
    {
        host = fixture.Host;
        log = fixture.Log;
        presenter = fixture.Presenter;
        window = QzCaseFileController.Build(fixture.Canvas, presenter, fixture.Dialog);
        window.ShowWindow();
        host.RunFor(0.5);
    }

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// Registers the person with the presenter before adding the card, since the window looks
    /// persons up by id, for instance to find their cell. Returns the last living card with that
    /// id, which after a duplicate is the replacement. An empty name becomes "P" plus the id.
    /// </summary>
    private QzSuspectController Card(long id, long cell = 1, string description = "Seen twice.", int danger = 1, string name = "")
    {
        var p = PreviewStage.Person(id, "P" + id, "S", "member", danger, "DE", "Germany", "Berlin", 3, cell, description);
        presenter.Rec.Answer($"GetSuspectById({id})", p);
        window.AddSuspect(id, name == "" ? "P" + id : name, description, "GERMANY - Berlin", null, false, false, true, false, danger, p.knownRole);
        return Cards().Last(c => c.personId == id);
    }

    /// <summary>
    /// Cards already marked for destruction are left out, because they can still be among the
    /// container's children. The order is that of the container.
    /// </summary>
    private List<QzSuspectController> Cards() => window.suspectContainer!.Children.Where(c => !c.IsPendingDestroy)
        .Select(c => c.GetComponent<QzSuspectController>()).OfType<QzSuspectController>().ToList();

    private List<long> Shown() => Cards().Where(c => c.SceneObject.ActiveInHierarchy).Select(c => c.personId).ToList();

    /// <summary>
    /// Keeps only the two kinds of reload request and cuts off the source prefix, so the theory
    /// rows can list bare calls.
    /// </summary>
    private List<string> Reloads() => log.Lines.Where(l => l.Contains("ApplyFiltersToCaseFile") || l.Contains("RefreshCasefileWindow"))
        .Select(l => l["Presenter.".Length..]).ToList();

    private void Tabs(params long[] cells)
    {
        foreach (long c in cells) window.AddTab(new MQzGroup(c, "Cell " + c));
    }

    /// <summary>
    /// Letters press arrested, killed, free and refresh; a number is a tab index, not a cell id, so
    /// 1 means cell 502. In "A 1 2 A" the last press changes nothing and three reloads remain. In
    /// "A R A" the refresh leaves the arrested filter set, so the second A is silent. Index 9 lies
    /// beyond the three tabs and is ignored.
    /// </summary>
    [Theory]
    [InlineData("A", "ApplyFiltersToCaseFile(true, false, null)")]
    [InlineData("A A", "ApplyFiltersToCaseFile(true, false, null)")]
    [InlineData("A K", "ApplyFiltersToCaseFile(true, false, null)|ApplyFiltersToCaseFile(null, true, null)")]
    [InlineData("K K F", "ApplyFiltersToCaseFile(null, true, null)|ApplyFiltersToCaseFile(false, false, null)")]
    [InlineData("F A F", "ApplyFiltersToCaseFile(false, false, null)|ApplyFiltersToCaseFile(true, false, null)|ApplyFiltersToCaseFile(false, false, null)")]
    [InlineData("1 1", "ApplyFiltersToCaseFile(null, null, 502)")]
    [InlineData("A 1 2 A", "ApplyFiltersToCaseFile(true, false, null)|ApplyFiltersToCaseFile(true, false, 502)|ApplyFiltersToCaseFile(true, false, 503)")]
    [InlineData("A R A", "ApplyFiltersToCaseFile(true, false, null)|RefreshCasefileWindow(null, null, null)")]
    [InlineData("0", "")]
    [InlineData("9", "")]
    public void FiltersReloadOnlyOnAChange(string presses, string reloads)
    {
        Tabs(501, 502, 503);
        foreach (string p in presses.Split(' '))
        {
            if (p == "A") window.FilterArrested();
            else if (p == "K") window.FilterKilled();
            else if (p == "F") window.FilterFree();
            else if (p == "R") window.Refresh();
            else if (p == "0") { window.SetActiveCellId(501); window.FilterByCellId(0); }
            else window.FilterByCellId(int.Parse(p, System.Globalization.CultureInfo.InvariantCulture));
        }
        Assert.Equal(reloads == "" ? [] : reloads.Split('|').ToList(), Reloads());
    }

    /// <summary>
    /// Spare is the width minus the columns and the gaps between them: 1300 - 2 * 600 - 20 = 80. A
    /// column that would fit too tightly is not taken: at 1284 a second one would leave 64 and is
    /// refused, at 1286 it leaves 66 and is accepted. A width of 500 still gets one column, so the
    /// spare goes negative, 500 - 600 = -100.
    /// </summary>
    [Theory]
    [InlineData(20, 1300, 600, 2, 80)]
    [InlineData(0, 1300, 600, 2, 100)]
    [InlineData(10, 1920, 300, 5, 380)]
    [InlineData(16, 640, 200, 2, 224)]
    [InlineData(20, 500, 600, 1, -100)]
    [InlineData(20, 632, 600, 1, 32)]
    [InlineData(20, 1284, 600, 1, 684)]
    [InlineData(20, 1286, 600, 2, 66)]
    public void TheColumnsAreCentredAndThereIsAlwaysOne(float spacing, float width, float cell, int columns, float spare)
    {
        var (n, l) = QzCaseFileController.ContentWidth(spacing, width, cell);
        Assert.Equal(columns, n);
        Assert.Equal(spare, l, 3);
    }

    [Fact]
    public void TheWindowPlacesItsColumnsInTheMiddle()
    {
        var frame = window.columnsFrame!;
        // The offset of 40 is half the 80 by which the frame is narrower than the window, so both
        // margins are equal.
        Assert.Equal(40, frame.AnchoredPosition.X, 3);
        Assert.Equal(QzCaseFileController.Width - 80, frame.Size.X, 3);
        Assert.Equal(2, window.suspectContainer!.GetComponent<GridLayout>()!.Columns);
    }

    /// <summary>
    /// The danger sentence starts at level 3. The description is passed with a trailing blank,
    /// which must neither survive alone nor double the blank before the sentence.
    /// </summary>
    [Theory]
    [InlineData(2, "Seen twice.")]
    [InlineData(3, "Seen twice. This person is considered to be dangerous.")]
    public void ACardShowsTheDangerSentenceAboveLevelTwo(int danger, string text)
    {
        var card = Card(1, danger: danger, description: "Seen twice. ");
        Assert.Equal(text, card.description!.Text);
        Assert.Equal("GERMANY - Berlin", card.location!.Text);
        // The role label starts empty although the person has a role; it is filled only by a later
        // role update.
        Assert.Equal("", card.organizationStatus!.Text);
    }

    /// <summary>
    /// Order is description, role sentence, danger sentence, each parted by one blank, though the
    /// description comes with blanks on both ends. An unknown role code also gets a sentence, the
    /// one for no involvement.
    /// </summary>
    [Theory]
    [InlineData(2, "leader", "Seen twice. Most likely the leader of the terrorist group.")]
    [InlineData(3, "leader", "Seen twice. Most likely the leader of the terrorist group. This person is considered to be dangerous.")]
    [InlineData(1, "passive_supporter", "Seen twice. Probably supports a terrorist organisation.")]
    [InlineData(3, "unknown", "Seen twice. Data shows no involvement in terrorism related activity. This person is considered to be dangerous.")]
    public void UpdateDescriptionAddsTheRoleSentenceAfterABlank(int danger, string role, string text)
    {
        var card = Card(1);
        card.UpdateDescription(" Seen twice. ", true, false, false, false, danger, new MQzMemberPositionType(role, danger, 1, null));
        Assert.Equal(text, card.description!.Text);
    }

    /// <summary>
    /// The colour follows the danger level, not the role: 1 is basic, 2 warning, 3 danger. The
    /// danger sentence follows the role sentence only at level 3.
    /// </summary>
    [Theory]
    [InlineData(1, PersonRole.MEMBER, "Probably a member of the terrorist group.", "basic")]
    [InlineData(2, PersonRole.FIGHTER, "Most likely a trained fighter.", "warning")]
    [InlineData(3, PersonRole.FINANCIAL_MANAGER, "Most likely the financial manager of the terrorist group. This person is considered to be dangerous.", "danger")]
    [InlineData(3, PersonRole.OPERATIONAL_MANAGER, "Most likely the operation manager of the terrorist group. This person is considered to be dangerous.", "danger")]
    [InlineData(1, PersonRole.NONE, "Data shows no involvement in terrorism related activity.", "basic")]
    public void TheRoleProfileSetsTheSentenceAndTheDesignationInTheDangerColour(int danger, PersonRole role, string sentence, string colour)
    {
        var card = Card(1, danger: danger, description: "Known.");
        card.UpdateDescriptionWithRole(role);
        Assert.Equal("Known. " + sentence, card.description!.Text);
        Assert.Equal(role.ShownRole(), card.organizationStatus!.Text);
        var expected = colour == "danger" ? card.dangerColor : colour == "warning" ? card.warningColor : card.basicColor;
        Assert.Equal(expected, card.organizationStatus.Color);
    }

    [Fact]
    public void WithNoCellChosenEveryCardIsRevealed()
    {
        Card(1, cell: 501);
        // Even a person with cell -1 is shown when no cell is chosen.
        Card(2, cell: -1);
        Card(3, cell: 502);
        window.ShowAllSuspects();
        host.RunFor(1);
        Assert.Equal([1, 2, 3], Shown());
    }

    [Fact]
    public void WithACellChosenOnlyItsCardsAreRevealedOneByOne()
    {
        Tabs(501, 502);
        window.SetActiveCellId(502);
        Card(1, cell: 501);
        Card(2, cell: 502);
        Card(3, cell: 502);
        // Set after Card, which registers a person itself. Card 3 has the right cell when added,
        // but its person can no longer be found at reveal time, so it stays hidden.
        presenter.Rec.Answer("GetSuspectById(3)", (object?)null);
        window.ShowAllSuspects();
        host.RunFor(0.15);
        // Revealing is delayed: nothing is shown at 0.15 seconds, and a second later only the card
        // of cell 502 whose person is still known.
        Assert.Empty(Shown());
        host.RunFor(1);
        Assert.Equal([2], Shown());
    }

    [Fact]
    public void ASecondCardForAListedPersonReplacesTheFirstAndTwoNamesakesStay()
    {
        using var capture = DevLog.Capture();
        var first = Card(1, name: "Lena Vogel");
        Card(2, name: "Lena Vogel");
        var again = Card(1, name: "Lena Vogel", description: "Seen again.");
        host.Step();
        // The person id decides, not the name: the new card for person 1 takes the old one's place
        // at the front, while person 2 with the same name keeps a card.
        Assert.Equal([1, 2], Cards().Select(c => c.personId).ToList());
        Assert.Same(again, Cards()[0]);
        Assert.False(SceneObject.IsAlive(first.SceneObject));
        Assert.True(capture.Contains("duplicated person Lena Vogel"));
        window.ShowAllSuspects();
        host.RunFor(1);
        Assert.Equal([1, 2], Shown());
    }

    /// <summary>
    /// A tab is a duplicate only if its cell id is already listed; 502 is accepted under the same
    /// name as 501.
    /// </summary>
    [Fact]
    public void ASecondTabForACellIsIgnored()
    {
        using var capture = DevLog.Capture();
        window.AddTab(new MQzGroup(501, "Vogel-Berlin"));
        window.AddTab(new MQzGroup(502, "Vogel-Berlin"));
        window.AddTab(new MQzGroup(501, "Vogel-Berlin"));
        Assert.Equal([501, 502], window.groups.Select(g => g.id).ToList());
        Assert.True(capture.Contains("duplicated tabs Vogel-Berlin"));
    }

    [Fact]
    public void ClosingClearsTheCellsAndFilterAndRemovesTabsAndCardsOnRealTime()
    {
        Tabs(501, 502);
        window.SetActiveCellId(501);
        window.FilterArrested();
        Card(1, cell: 501);
        window.ShowAllSuspects();
        host.RunFor(1);
        // With the game stopped, only real time can bring about the delayed removal checked below.
        GameTime.TimeScale = 0;
        log.Clear();
        window.HideWindow();
        Assert.Empty(window.groups);
        Assert.Null(window.cellId);
        Assert.Null(window.isArrested);
        Assert.Null(window.isKilled);
        // Clearing the filters on closing must not ask for a reload, so these two calls are the
        // complete log.
        Assert.Equal(["Presenter.ActivateCaseFileAction()", "Presenter.SetCaseFileOpen(false)"], log.Lines.ToList());
        host.RunFor(1);
        // State is cleared at once but the tabs outlast it: both are still there after 1 second
        // and gone by 3.5, together with the cards.
        Assert.Equal(2, window.layout!.Tabs().Count);
        host.RunFor(2.5);
        Assert.Empty(window.layout.Tabs());
        Assert.Empty(Cards());
    }

    [Fact]
    public void ReopeningCancelsTheDelayedRemovalOfTabsAndCards()
    {
        Tabs(501, 502);
        window.SetActiveCellId(501);
        window.ShowAllSuspects();
        host.RunFor(1);
        window.HideWindow();
        // Reopening comes before the removal is due. The 3 seconds that follow pass the time at
        // which it would have run, so surviving tabs prove it was cancelled.
        host.RunFor(0.5);
        window.ShowWindow();
        host.RunFor(3);
        Assert.Equal(2, window.layout!.Tabs().Count);
        // This card belongs to cell 1, not 501; it is shown because closing had already cleared
        // the chosen cell.
        Card(1);
        window.ShowAllSuspects();
        host.RunFor(3);
        Assert.Equal([1L], Shown());
    }

    [Fact]
    public void RemovingDuringTheTutorialIsRefusedInWhite()
    {
        // Builds a game log with a label of its own, because the refusal is reported there as a
        // line with a colour and not through the presenter.
        var canvas = Ui.CreateCanvas("Log");
        var gameLog = canvas.SceneObject.AddComponent<QzGameLog>();
        gameLog.log = Ui.Label(canvas.SceneObject, "Text", "");
        canvas.SceneObject.AddComponent<QzLog>().gameLog = gameLog;
        host.Step();
        var card = Card(4);
        presenter.Rec.Answer("IsTutorialRunning", true);
        card.onRemove();
        Assert.Equal(("Can't remove from case file during tutorial.", QzTextColor.WHITE), gameLog.Lines.Last());
        Assert.Empty(log.Named("RemoveSuspectFromCaseFile"));

        // The same card is pressed again outside the tutorial, and the single logged removal shows
        // that the refused press sent nothing.
        presenter.Rec.Answer("IsTutorialRunning", false);
        card.onRemove();
        host.Step();
        Assert.Equal(["Presenter.RemoveSuspectFromCaseFile(4)"], log.Named("RemoveSuspectFromCaseFile"));
        Assert.Empty(Cards());
    }

    [Theory]
    [InlineData(ActionType.TAP)]
    [InlineData(ActionType.ARREST)]
    [InlineData(ActionType.INTERROGATE)]
    public void EveryOrderedActionEndsAUserPauseFirst(ActionType action)
    {
        log.Clear();
        // The exact list demands that Play comes before the action is resolved, with the person,
        // action and level passed on unchanged.
        window.OnActionSelected(4, action, 3);
        Assert.Equal(["Presenter.Play()", $"Presenter.ResolveAction(4, {action}, 3)"], log.Lines.ToList());
    }

    [Fact]
    public void TheCardButtonsGoToTheWindowAndThePresenter()
    {
        var card = Card(4);
        // Drops the calls made while building the card, so the lines below can only come from the
        // two button handlers.
        log.Clear();
        card.OnGeoLocationClicked();
        card.OnShowDetailPress();
        Assert.Contains("Presenter.MarkLocation(4)", log.Lines);
        Assert.Contains("Presenter.ShowSuspectDetailWindow(4, card 4)", log.Lines);
    }
}

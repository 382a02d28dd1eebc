/*
 * Checks the summary of a finished cell in two steps. SummaryVerdictTests calls the static
 * functions directly: Tally counts a cell, Verdict adds the bonus, and Achievements and TileText
 * turn the result into keys and text. SummaryPanelTests builds the real panel on a headless host
 * and follows it over time, from the pause through the tiles and the count-up to the experience
 * grant. The panel takes its members from the fake helper, so Open stores the cell there before it
 * calls Show.
 */
using Engine.Core;
using Engine.UI;
using Vka.Model;
using Vka.Panels.Summary;
using Vka.Session.Achievements;
using Vka.Tests.Session.Kit;
using Verdict = Vka.Panels.Summary.QzSummaryPanel.QzVerdict;

namespace Vka.Tests.Panels.EndOfStory;

public sealed class SummaryVerdictTests
{
    private static readonly ExperiencePrefs Prefs = new();

    /// <summary>
    /// Each right analysis earns 6, and so does each terrorist arrested or killed. The verdict then
    /// adds 20 for perfect, 14 for good, 8 for a good fake and 0 for the two poor ones. Arresting
    /// or killing anyone else earns nothing: in "Ta Ta Ta Sk" three arrests give 18, four right
    /// analyses 24 and the verdict 14, so 56 in all.
    /// </summary>
    public static TheoryData<string, Verdict, int> Cases() => new()
    {
        // four arrested terrorists, all right: 4 x (6 + 6) + 20
        { "Ta Ta Ta Ta", Verdict.Perfect, 4 * (6 + 6) + 20 },
        // harmless and left alone; one of them arrested
        { "F F F", Verdict.GoodFake, 3 * 6 + 8 },
        { "F Fa F", Verdict.PoorFake, 3 * 6 + 0 },
        // eight terrorists: 6 of 8 right is at least 0.75 x 8; 5 of 8 is not
        { "T T T T T T Tw Tw", Verdict.Good, 6 * 6 + 14 },
        { "T T T T T Tw Tw Tw", Verdict.Poor, 5 * 6 + 0 },
        // a supporter killed: one false kill is still good
        { "Ta Ta Ta Sk", Verdict.Good, 3 * 6 + 4 * 6 + 14 },
        { "Tk", Verdict.Perfect, 6 + 6 + 20 },
        // an unanalysed member counts in N only
        { "U Ta", Verdict.Perfect, 6 + 6 + 20 },
        { "U U Ta", Verdict.Perfect, 6 + 6 + 20 },
        { "U U U Ta Ta", Verdict.Perfect, 2 * (6 + 6) + 20 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheVerdictAndRewardFollowTheTallies(string cell, Verdict verdict, int reward)
    {
        var tally = QzSummaryPanel.Tally(SummaryFixture.Cell(cell), Prefs);
        var (v, bonus) = QzSummaryPanel.Verdict(tally, Prefs);
        Assert.Equal(verdict, v);
        Assert.Equal(reward, tally.Reward + bonus);
    }

    /// <summary>
    /// Across these rows VKA_UNCOVERED appears when at least one analysis is right, and
    /// VKA_REVELATION when no member is left unanalysed, even if the analyses are wrong.
    /// VKA_NO_SECRETS comes only for the cell of terrorists who were all analysed rightly; "F F"
    /// does not get it.
    /// </summary>
    [Theory]
    [InlineData("Ta Ta", "VKA_UNCOVERED VKA_REVELATION VKA_NO_SECRETS")]
    [InlineData("U Ta", "VKA_UNCOVERED")]
    [InlineData("Tw Tw", "VKA_REVELATION")]
    [InlineData("F F", "VKA_UNCOVERED VKA_REVELATION")]
    [InlineData("Ta Tw", "VKA_UNCOVERED VKA_REVELATION")]
    public void AchievementsFollowTheAnalyses(string cell, string keys)
    {
        var tally = QzSummaryPanel.Tally(SummaryFixture.Cell(cell), Prefs);
        Assert.Equal(keys, string.Join(" ", QzSummaryPanel.Achievements(tally)));
    }

    /// <summary>
    /// Death takes precedence over arrest, as "Tak" shows. A wrong analysis replaces the role and
    /// the outcome, and a person not analysed loses the name as well.
    /// </summary>
    [Theory]
    [InlineData("Ta", "Name1 Surname1 \nFIGHTER\nARRESTED\n")]
    [InlineData("Tak", "Name1 Surname1 \nFIGHTER\nDEAD\n")]
    [InlineData("Tw", "Name1 Surname1 \nWRONG ANALYSIS\n")]
    [InlineData("U", "PERSON NOT RECOGNIZED")]
    [InlineData("F", "Name1 Surname1 \nNOT INVOLVED\n")]
    public void ATileNamesThePersonTheRoleAndTheOutcome(string cell, string text) =>
        Assert.Equal(text, QzSummaryPanel.TileText(SummaryFixture.Cell(cell)[0]));
}

[Collection(ProcessWideCollection.Name)]
public sealed class SummaryPanelTests : IDisposable
{
    private readonly ProcessWideState saved = new();
    private readonly HeadlessHost host = new();
    private readonly CallLog log = new();
    private readonly FakePresenter presenter;
    private readonly FakeGeneratorHelper helper;
    private readonly QzSummaryPanel panel;
    private readonly SceneObject overlay = new("ScreenOverlay");

    public SummaryPanelTests()
    {
        presenter = new SceneObject("presenter").AddComponent<FakePresenter>();
        presenter.Log = log;
        helper = new SceneObject("helper").AddComponent<FakeGeneratorHelper>();
        // Starts switched off, so a test can see that Show turns it on.
        overlay.SetActive(false);
        panel = QzSummaryPanel.Build(Ui.CreateCanvas("Dialogs").SceneObject, helper, overlay);
        host.Step();
    }

    public void Dispose()
    {
        // The boost lives in the global preferences and one test changes it, so it is set back
        // here for the tests that run later.
        QzGlobal.Prefs.Experience.ApplyBoost(ExperiencePrefs.DefaultExpBoost);
        host.Dispose();
        saved.Dispose();
    }

    private void Open(string cell, long cellId = 1)
    {
        helper.Cells[(int)cellId] = SummaryFixture.Cell(cell, cellId);
        panel.Show(cellId);
    }

    /// <summary>
    /// The grants in the order they were made, with their arguments, so comparing the whole list
    /// also catches a second grant.
    /// </summary>
    private List<string> Grants => log.Of("Presenter").Where(l => l.StartsWith("AddExperience", StringComparison.Ordinal)).ToList();

    [Fact]
    public void StartingHiddenGivesBackNothing()
    {
        // The panel must not resume a game it has not paused, so neither call may be logged.
        host.RunFrames(3);
        Assert.False(panel.IsShown);
        Assert.Empty(log.Named("StartGame"));
        Assert.Empty(log.Named("PauseGame"));
    }

    [Fact]
    public void TheSummaryPausesRevealsItsTilesCountsUpAndGrantsOnce()
    {
        Open("Ta Ta Tw U Fa");
        Assert.True(overlay.ActiveSelf);
        Assert.Single(log.Named("PauseGame"));
        Assert.Equal(5, panel.Tiles.Count);
        Assert.Equal("PERSON NOT RECOGNIZED", panel.Tiles[3].description!.Text);
        // Analysed persons show the portrait at their image path; the one not analysed the unknown face.
        Assert.Equal(["1", "1", "1", "portrait_unknown", "1"],
            panel.Tiles.Select(t => t.portraitImage?.Sprite?.Name));
        // Tiles turn over one after another: after half a second three of the five are revealed,
        // and no experience has been granted yet.
        host.RunFor(0.5);
        Assert.Equal([true, true, true, false, false], panel.Tiles.Select(t => t.IsRevealed));
        Assert.Empty(Grants);
        host.RunFor(2);
        Assert.All(panel.Tiles, t => Assert.True(t.IsRevealed));
        // 2 arrests + 3 right analyses, poor verdict
        Assert.Equal(["AddExperience(30, true)"], Grants);
        Assert.EndsWith(" 30", panel.progressPoints!.Text, StringComparison.Ordinal);
        // The grant is already made by now, so hiding must not add another.
        host.RunFor(1);
        panel.Hide();
        Assert.Single(Grants);
        Assert.False(overlay.ActiveSelf);
        Assert.Single(log.Named("StartGame"));
        // Hiding only marks the tiles for destruction until a later step, so those pending are
        // left out of the check.
        Assert.DoesNotContain(panel.portraitsGroup!.Children, c => !c.IsPendingDestroy);
    }

    [Fact]
    public void TheCountUpShowsPartOfTheRewardMidway()
    {
        Open("Ta Ta Ta Ta");
        Assert.Equal(0.8f, panel.maxT, 3);
        host.RunFor(0.4);
        // The full reward is 68, from 4 x 12 + 20. The range leaves out both 0 and 68, so the
        // counter has to be under way at half of its 0.8 seconds.
        Assert.InRange(panel.animatedProgressReward, 1, 67);
        Assert.Empty(Grants);
    }

    [Fact]
    public void ARewardBelowTenIsGrantedOnTheFirstFrame()
    {
        // With a boost of 1 this cell is worth 7. The count-up then has no duration, and the first
        // step grants the whole sum.
        QzGlobal.Prefs.Experience.ApplyBoost(1);
        Open("F");
        Assert.Equal(0, panel.maxT);
        host.Step();
        Assert.Equal(["AddExperience(7, true)"], Grants);
    }

    [Fact]
    public void ClosingDuringTheCountUpGrantsTheRest()
    {
        Open("Ta Ta Ta Ta");
        // Hidden long before the count-up ends, the panel still grants the full 68 in a single
        // call. The extra second shows that nothing more follows.
        host.RunFor(0.1);
        panel.Hide();
        host.RunFor(1);
        Assert.Equal(["AddExperience(68, true)"], Grants);
        Assert.Equal(0, panel.progressReward);
    }

    [Fact]
    public void ASecondSummaryCountsFromZeroAndReplacesTheTiles()
    {
        Open("Ta Ta Ta Ta Ta");
        host.RunFor(2);
        panel.Hide();
        host.Step();
        Open("Ta Ta", 2);
        // Read before any further step, so Show itself has to reset the counter and its text.
        Assert.Equal(0, panel.animatedProgressReward);
        Assert.EndsWith(" 0", panel.progressPoints!.Text, StringComparison.Ordinal);
        Assert.Equal(2, panel.Tiles.Count);
        // Opened without hiding the previous summary, so Show has to clear the old tile by itself.
        Open("Ta", 3);
        host.Step();
        Assert.Single(panel.portraitsGroup!.Children, c => !c.IsPendingDestroy && !c.IsDestroyed);
    }

    [Fact]
    public void ACellWithoutMembersShowsNoTilesAndGrantsNothing()
    {
        // No cell is stored under 9, so the helper returns an empty list.
        panel.Show(9);
        host.RunFor(2);
        Assert.Empty(panel.Tiles);
        Assert.Empty(Grants);
        Assert.Equal("", panel.topDescription!.Text);
    }

    [Theory]
    [InlineData(false, "VKA_UNCOVERED VKA_REVELATION VKA_NO_SECRETS")]
    [InlineData(true, "")]
    public void AchievementsAreRaisedOutsideTheTutorialOnly(bool tutorial, string keys)
    {
        // The test reads the unlocked achievements from the development log, where each one is a
        // line with a fixed prefix.
        QzSteamAchievements.AchievementDebugOnly = true;
        presenter.Rec.Answer("IsTutorialRunning", tutorial);
        using var capture = DevLog.Capture();
        Open("Ta Ta");
        const string unlocked = ">>>>> Achievement unlocked: ";
        // Cutting off the prefix leaves the bare keys in the order they were raised, so the order
        // is checked too.
        var raised = capture.Lines.Select(l => l.Message).Where(m => m.StartsWith(unlocked, StringComparison.Ordinal)).Select(m => m[unlocked.Length..]);
        Assert.Equal(keys, string.Join(" ", raised));
    }
}

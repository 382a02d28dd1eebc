/*
 * Checks how rows in person_to_action_conf decide which actions a suspect is open to, and how the
 * case file lives in the same table as the blocks. A suspect is in the case file when a row with
 * the case-folder code exists, so bulk blocks and releases have to treat that code with care. Each
 * test builds its own FixtureWorld, writes through Repo or Store, and then compares the
 * repository's answers with row counts from Blocks and AllBlocks.
 */
using Vka.Model;

namespace Vka.Tests.Store;

public class BlockedActionTests
{
    private const long Adam = 1001, Jan = 1002;
    private const string Tap = "action_set_up_phone_bug", CaseFile = "action_add_to_case_folder", Interrogate = "action_interrogate";

    // Rows written for one suspect: case-file rows, then tap rows.
    [Theory]
    [InlineData(1, 0, ActionType.TAP, true)]
    [InlineData(1, 1, ActionType.TAP, false)]
    [InlineData(0, 0, ActionType.TAP, false)]
    [InlineData(0, 1, ActionType.TAP, true)]
    [InlineData(2, 0, ActionType.TAP, true)]
    [InlineData(0, 2, ActionType.TAP, true)]
    [InlineData(2, 2, ActionType.TAP, false)]
    [InlineData(1, 0, ActionType.CASE_FILE, true)]
    [InlineData(2, 0, ActionType.CASE_FILE, true)]
    [InlineData(0, 1, ActionType.CASE_FILE, false)]
    public void AnActionIsAvailableWhenExactlyOneOfFiledAndBlockedHolds(int caseFileRows, int tapRows, ActionType action, bool available)
    {
        using var w = new FixtureWorld();
        for (int i = 0; i < caseFileRows; i++) w.Repo.BlockAction(Adam, CaseFile, false);
        for (int i = 0; i < tapRows; i++) w.Repo.BlockAction(Adam, Tap, true);
        // With TAP, (1, 0) is filed but not tapped and (0, 1) tapped but not filed, so both give
        // true; (1, 1) and (0, 0) give false. Repeated rows do not cancel out: (2, 2) answers like
        // (1, 1). For CASE_FILE the case-file rows alone decide here.
        Assert.Equal(available, w.Repo.IsActionAvailable(Adam, action));
    }

    [Fact]
    public void BlockingTwiceWritesTwoRowsAndOneReleaseRemovesBoth()
    {
        using var w = new FixtureWorld();
        w.Repo.BlockAction(Adam, Tap, true);
        // The last argument differs from the call above, yet a second row is written all the same:
        // BlockAction does not look for an existing row.
        w.Repo.BlockAction(Adam, Tap, false);
        Assert.Equal(2, w.Blocks(Adam, Tap));
        Assert.False(w.Repo.IsActionReleasedForPerson(Adam, Tap));

        w.Repo.ReleaseAction(Adam, Tap);
        Assert.Equal(0, w.Blocks(Adam, Tap));
        Assert.True(w.Repo.IsActionReleasedForPerson(Adam, Tap));
    }

    [Fact]
    public void TheCaseFileHoldsEachExistingSuspectOnce()
    {
        using var w = new FixtureWorld();
        w.Repo.AddToCaseFile(Adam);
        w.Repo.AddToCaseFile(Adam);
        // No suspect has this id, so no row may appear, while the repeated add of Adam is dropped
        // because his row exists.
        w.Repo.AddToCaseFile(99999);
        Assert.Equal(1, w.Blocks(Adam, CaseFile));
        Assert.Equal(0, w.AllBlocks(99999));

        // A second row written as a block still counts the suspect once.
        w.Repo.BlockAction(Adam, CaseFile, false);
        w.Repo.AddToCaseFile(1005);
        // Three case-file rows now exist, two of them Adam's, so the count is by suspect and not
        // by row.
        Assert.Equal(2, w.Repo.CasefileCount());
        Assert.Equal(1, w.Repo.CountGroupSuspectsInCasefile(1));
        Assert.Equal(1, w.Repo.CountGroupSuspectsInCasefile(2));
    }

    [Fact]
    public void BulkBlocksAddOnlyMissingTypesAndReleasesKeepTheCaseFile()
    {
        using var w = new FixtureWorld();
        int types = w.Content.Actions.Count;
        w.Repo.BlockAction(Adam, Tap, true);
        // Adam already has a tap row, so the bulk block adds types - 1 rows and the total comes to
        // exactly one per type.
        w.Store.BlockAllActions(Adam);
        Assert.Equal(types, w.AllBlocks(Adam));
        Assert.Equal(1, w.Blocks(Adam, Tap));

        w.Store.BlockAllActionsExceptInterrogation(Jan);
        Assert.Equal(types - 1, w.AllBlocks(Jan));
        Assert.True(w.Repo.IsActionReleasedForPerson(Jan, Interrogate));

        w.Store.UnblockAllActionsExceptCasefile(Adam);
        // The row left over is the case-file row that BlockAllActions wrote itself; Adam was not
        // filed by a separate call.
        Assert.Equal(1, w.AllBlocks(Adam));
        Assert.Equal(1, w.Blocks(Adam, CaseFile));
    }

    [Fact]
    public void EmptyingTheCaseFileLeavesOtherBlocks()
    {
        using var w = new FixtureWorld();
        w.Repo.AddToCaseFile(Adam);
        w.Repo.AddToCaseFile(Jan);
        w.Repo.BlockAction(Adam, Tap, true);
        w.Repo.RemoveAll();
        Assert.Equal(0, w.Repo.CasefileCount());
        Assert.Equal(1, w.AllBlocks(Adam));
        Assert.Equal(1, w.Blocks(Adam, Tap));
    }

    [Fact]
    public void AFailedReadAnswersNoAndZero()
    {
        using var w = new FixtureWorld();
        w.Host.ExpectErrors = true;
        w.Store.ExecuteDDL("DROP TABLE person_to_action_conf");
        // With an empty table this would be true, since no row means released. A failed read must
        // therefore be told apart from a read that finds nothing.
        Assert.False(w.Repo.IsActionReleasedForPerson(Adam, Tap));
        Assert.False(w.Repo.IsActionAvailable(Adam, ActionType.TAP));
        Assert.Equal(0, w.Repo.CasefileCount());
    }

    [Fact]
    public void AnUnknownActionCodeHasNoType()
    {
        using var w = new FixtureWorld();
        Assert.Null(w.Repo.GetActionTypeByCode("action_unknown"));
        Assert.Equal(60, w.Repo.GetActionTypeByCode("action_arrest")!.successLevel);
    }
}

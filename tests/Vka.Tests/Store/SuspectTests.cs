/*
 * Checks how the repository changes and reads suspects: kill, arrest, release, tap, lists, counts,
 * column updates and resources. xUnit builds a new instance for each test and each theory row, so
 * a test starts from its own world, in which person 42 is the only suspect and has one temporary
 * block on action_arrest. Tests prepare state with raw SQL or Block, call the repository, then
 * read back through the repository or through Blocked, which goes straight to the table of blocked
 * actions. Several expected lists depend on that seeded block, so a change to the shared world
 * shows up here.
 */
using Vka.Model;
using Vka.Store;
using Vka.Tests.Shared;
using static Vka.Store.QzSqlConstants;
using static Vka.Tests.Store.Fixtures;

namespace Vka.Tests.Store;

public class SuspectTests : LogGuard
{
    private const string CaseFile = "action_add_to_case_folder";
    private const string Interrogate = "action_interrogate";
    private const string PhoneBug = "action_set_up_phone_bug";

    private readonly SmallWorld world = new();
    private readonly QzSqLiteRepository repository;

    public SuspectTests()
    {
        // Kill and Arrest block the actions found in the action type table, so these three rows,
        // with the action_arrest the world already has, fix the four-row lists expected below.
        world.Store.BulkInsert(new List<MQzActionType> { new(CaseFile), new(Interrogate), new(PhoneBug) });
        repository = world.Repository();
    }

    public override void Dispose()
    {
        world.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Only id and cell vary; everything else is the same for all suspects built here, so
    /// differences in lists and counts come from the cell or from later calls.
    /// </summary>
    private static MQzPersonOfInterest InCell(long id, long cell) =>
        new(id, "Ann", "Nowak", "F", Poland, "", "", Centre, Okecie, Member, Leader, false, false, false, false, cell, 0,
            false, false, 0.5f, 0.5f, 0.5f, 0.5f, false, false);

    // (action, temporary) rows of the person, sorted by action.
    private List<(string Action, long Temporary)> Blocked(long personId) => world.Store.Query(
        () => new SqlStatement($"SELECT {PERSON_TO_ACTION.ACTION_TYPE}, {PERSON_TO_ACTION.IS_TEMPORARY} FROM {PERSON_TO_ACTION.TABLE} " +
            $"WHERE {PERSON_TO_ACTION.SUSPECT_ID} = $p0 ORDER BY {PERSON_TO_ACTION.ACTION_TYPE};", personId),
        r => (r.GetString(0), r.GetInt64(1)));

    /// <summary>
    /// Inserts the row directly, without the checks Kill and Arrest make for an existing block.
    /// Calling it twice with the same values leaves two rows, which the counting tests rely on.
    /// </summary>
    private void Block(long personId, string action, bool temporary) =>
        world.Store.Insert(new QzDataStoreHelper.PersonAction(personId, action, temporary));

    [Fact]
    public void AKillLeavesAnArrestedTappedSuspectDeadFreeUntappedAndFiledWithEveryActionBlocked()
    {
        world.Db.Exec($"UPDATE {PERSON_OF_INTEREST.TABLE} SET {PERSON_OF_INTEREST.IS_ARRESTED} = 1, {PERSON_OF_INTEREST.IS_TAPPED} = 1;");
        // Turns the seeded action_arrest block permanent. Its 0 in the expected list then proves
        // that a kill keeps an existing row as it is and adds only the missing actions, as
        // temporary ones.
        world.Db.Exec($"UPDATE {PERSON_TO_ACTION.TABLE} SET {PERSON_TO_ACTION.IS_TEMPORARY} = 0;");

        repository.Kill(42);

        Assert.True(repository.IsSuspectKilled(42));
        Assert.False(repository.IsSuspectArrested(42) || repository.IsSuspectTapped(42) || repository.IsSuspectActive(42));
        Assert.Equal(
            new[] { (CaseFile, 1L), ("action_arrest", 0L), (Interrogate, 1L), (PhoneBug, 1L) },
            Blocked(42));
    }

    [Fact]
    public void AReleaseKeepsTheCaseFileAndLiftsEveryOtherBlockAlsoOneFromBeforeTheArrest()
    {
        // Filed before the arrest, so the single row at the end also shows that arresting did not
        // file him a second time.
        Block(42, CaseFile, true);
        repository.Arrest(42, true);

        repository.Arrest(42, false);

        Assert.False(repository.IsSuspectArrested(42));
        // The seeded action_arrest block was there before the arrest and is gone as well: a
        // release removes blocks whatever their age and spares only the case file.
        Assert.Equal(new[] { (CaseFile, 1L) }, Blocked(42));
    }

    [Fact]
    public void AnArrestKeepsABlockedInterrogationAndBlocksTheRestTemporarilyAndEndsTheTap()
    {
        // A permanent block, so the 0 for this action in the result tells a kept row from one the
        // arrest would have written with 1.
        Block(42, Interrogate, false);

        repository.Arrest(42, true);

        Assert.True(repository.IsSuspectArrested(42));
        Assert.False(repository.IsSuspectTapped(42));
        Assert.Equal(new[] { (CaseFile, 1L), ("action_arrest", 1L), (Interrogate, 0L), (PhoneBug, 1L) }, Blocked(42));
    }

    [Fact]
    public void ATapChangesNoBlockedAction()
    {
        // Clears the tap first, so that the later check can only pass through the call to Tap.
        world.Db.Exec($"UPDATE {PERSON_OF_INTEREST.TABLE} SET {PERSON_OF_INTEREST.IS_TAPPED} = 0;");

        repository.Tap(42);

        Assert.True(repository.IsSuspectTapped(42));
        Assert.Equal(new[] { ("action_arrest", 1L) }, Blocked(42));
    }

    [Theory]
    [InlineData("kill")]
    [InlineData("arrest")]
    [InlineData("release")]
    public void ACompoundChangeOfAnUnknownPersonWritesNothing(string change)
    {
        // Any text other than kill or arrest means a release, so a new theory row needs its own
        // arm here or it silently tests the release.
        Action act = change switch
        {
            "kill" => () => repository.Kill(999),
            "arrest" => () => repository.Arrest(999, true),
            _ => () => repository.Arrest(999, false),
        };

        act();

        // The one remaining row is the seeded block of person 42. The compound change must notice
        // the missing person before it writes blocks for him, and it reports him with a warning,
        // not an exception.
        Assert.Equal(1, world.Db.Count(PERSON_TO_ACTION.TABLE));
        Assert.Contains(Log.Warnings, l => l.Message.Contains("no person 999"));
    }

    [Fact]
    public void AKillWhoseBlockingFailsLeavesTheSuspectAsHeWas()
    {
        world.Db.Exec($"UPDATE {PERSON_OF_INTEREST.TABLE} SET {PERSON_OF_INTEREST.IS_ARRESTED} = 1;");
        // Without this table the blocking step of the kill cannot succeed. The kill must then
        // leave both flags alone: had it kept its partial work, he would be dead or no longer
        // arrested.
        world.Store.ExecuteDDL($"DROP TABLE {ACTION_TYPE.TABLE};");

        repository.Kill(42);

        Assert.False(repository.IsSuspectKilled(42));
        Assert.True(repository.IsSuspectArrested(42));
    }

    [Fact]
    public void ListsAndTheFourCountsOfTheReport()
    {
        world.Store.InsertSuspects(new List<MQzPersonOfInterest> { InCell(1, 1), InCell(2, 1), InCell(3, 1), InCell(4, 2), InCell(5, 2) });
        repository.Kill(1);
        repository.Kill(4);
        repository.Arrest(2, true);
        repository.Arrest(5, true);
        Block(3, CaseFile, true);
        Block(3, CaseFile, true);
        Block(5, CaseFile, true);

        // Passing -1 asks for all cells: the five suspects inserted here and person 42 make 6.
        Assert.Equal(6, repository.GetSuspectsByOrganisation(-1).Count);
        Assert.Equal(new long[] { 4, 5 }, repository.GetSuspectsByOrganisation(2).Select(p => p.id));
        // Arrested suspects still count as alive, so 2 and 5 are listed while the killed 1 and 4
        // are not.
        Assert.Equal(new long[] { 2, 3, 5, 42 }, repository.GetAliveSuspects().Select(p => p.id).Order());
        // These counts leave out cell 2. Members are 1, 2 and 3, the arrested one is 2 and the
        // killed one is 1; the killed 4 and the arrested 5 do not add to them.
        Assert.Equal((3, 1, 1), (repository.MembersCount(), repository.ArrestedCount(), repository.KilledCount()));
        // 1 is filed by his death, 2 by his arrest, 3 twice.
        Assert.Equal(4, repository.UncoveredCount());
    }

    /// <summary>
    /// A null filter does not restrict, and cell -1 acts like null. With false, false the dead 1
    /// and the arrested 2 drop out, leaving 3, 3, 4.
    /// </summary>
    [Theory]
    [InlineData(null, null, null, new long[] { 1, 2, 3, 3, 4 })]
    [InlineData(null, null, -1L, new long[] { 1, 2, 3, 3, 4 })]
    [InlineData(true, null, null, new long[] { 2 })]
    [InlineData(false, false, null, new long[] { 3, 3, 4 })]
    [InlineData(null, true, 1L, new long[] { 1 })]
    [InlineData(null, null, 2L, new long[] { 4 })]
    public void SuspectsWithABlockedActionComeOncePerRow(bool? arrested, bool? killed, long? cell, long[] expected)
    {
        world.Store.InsertSuspects(new List<MQzPersonOfInterest> { InCell(1, 1), InCell(2, 1), InCell(3, 1), InCell(4, 2) });
        // The flags are set by SQL because Kill and Arrest would file the suspects themselves.
        // This way the case file rows are exactly the ones the loop inserts, with 3 twice.
        world.Db.Exec($"UPDATE {PERSON_OF_INTEREST.TABLE} SET {PERSON_OF_INTEREST.IS_DEAD} = 1 WHERE {PERSON_OF_INTEREST.ID} = 1;");
        world.Db.Exec($"UPDATE {PERSON_OF_INTEREST.TABLE} SET {PERSON_OF_INTEREST.IS_ARRESTED} = 1 WHERE {PERSON_OF_INTEREST.ID} = 2;");
        foreach (long id in new long[] { 1, 2, 3, 3, 4 }) Block(id, CaseFile, true);

        var found = repository.GetSuspectsWithBlockedAction(CaseFile, arrested, killed, cell, 0);

        Assert.Equal(expected, found.Select(p => p.id).Order());
    }

    [Fact]
    public void SuspectsWithABlockedActionAtDepthOneHaveTheirReferencesButNoBlockedActions()
    {
        var person = Assert.Single(repository.GetSuspectsWithBlockedAction("action_arrest", null, null, null, 1));

        Assert.Equal(("Poland", "Warsaw centre", "Warsaw", 5), (person.citizenshipCountry!.name, person.actualLastLocation!.city,
            person.lastKnownLocation!.city, person.realRole!.dangerLvl));
        // Stays empty even though the person was found through a blocked action: depth 1 fills
        // country, locations and role, but not this list.
        Assert.Empty(person.blockedActions);
    }

    [Fact]
    public void NextIdsCountFromTheLargestIdOrFromOne()
    {
        // The result is the largest stored id itself, not the one after it; an empty table gives
        // 1.
        Assert.Equal(42, repository.GetMaxPersonId());
        world.Db.Exec($"DELETE FROM {PERSON_OF_INTEREST.TABLE};");
        Assert.Equal(1, repository.GetMaxPersonId());
    }

    [Fact]
    public void ReadsOfAnUnknownPersonGiveFalse()
    {
        Assert.Null(repository.GetSuspectById(999, 3));
        // Unknown ids must read as false and not throw. The calls are joined with ||, so a failure
        // here does not tell which one returned true.
        Assert.False(repository.IsSuspectActive(999) || repository.IsSuspectArrested(999) || repository.IsSuspectTapped(999)
            || repository.IsSuspectKilled(999) || repository.IsPersonLocked(999));
    }

    [Fact]
    public void ASuspectNeitherDeadNorArrestedIsActiveWhateverHisBehaviour()
    {
        // Clears the stored active flag and sets full fear to show that IsSuspectActive looks at
        // neither; it follows from not being dead and not being arrested.
        world.Db.Exec($"UPDATE {PERSON_OF_INTEREST.TABLE} SET {PERSON_OF_INTEREST.IS_ACTIVE} = 0, {PERSON_OF_INTEREST.FEAR} = 1;");
        Assert.True(repository.IsSuspectActive(42));
    }

    [Fact]
    public void UpdatesWriteOnlyTheirColumns()
    {
        var person = repository.GetSuspectById(42, 1)!;
        // Changes the real role only in memory. None of the updates below may write it, so the
        // stored real role must still be leader at the end.
        person.realRole = Member;
        person.experience = 9;
        person.profile[PersonRole.LEADER] = 4;
        (person.motivation, person.anger, person.fear, person.brainwash) = (0.9f, 0.8f, 0.7f, 0.6f);

        repository.UpdateExperience(person);
        repository.UpdateKnownRole(person);
        repository.UpdateBehavior(person);
        repository.UpdateProfile(person);
        // Two different places, 13 and 11, so that mixing up the known and the actual location
        // column would fail the check.
        repository.SetLastKnownLocation(42, 13);
        repository.SetLastActualLocation(42, 11);
        repository.LockPerson(42, true);

        var stored = repository.GetSuspectById(42, 1)!;
        Assert.Equal(("leader", "member", 9), (stored.realRole!.code, stored.knownRole!.code, stored.experience));
        Assert.True(stored.isAnalysed && stored.isLocked);
        Assert.Equal((0.9f, 0.8f, 0.7f, 0.6f), (stored.motivation, stored.anger, stored.fear, stored.brainwash));
        Assert.Equal(person.EncodeProfile(), stored.EncodeProfile());
        Assert.Equal((13L, 11L), (stored.lastKnownLocation!.id, stored.actualLastLocation!.id));

        repository.UnlockAllSuspects();
        Assert.False(repository.IsPersonLocked(42));
    }

    [Fact]
    public void ActivationSetsTheFlag()
    {
        world.Store.InsertSuspects(new List<MQzPersonOfInterest> { InCell(1, 1) });

        repository.ActivateSuspectForGame(1);

        // Reads the stored flag through the loaded person, because IsSuspectActive would be true
        // for him even without the flag.
        Assert.True(repository.GetSuspectById(1, 0)!.isActive);
    }

    [Fact]
    public void TheResourceWhereASuspectIsComesFromTheCountryOfHisActualPlace()
    {
        world.Store.BulkInsert(new List<MQzLocation> { new(14, 7, SmallWorld.Germany, Airport, "Munich", 11.5, 48.1, null, null) });
        world.Store.Insert(QzDataStoreHelper.MapperInsert.Map, new QzDataStoreHelper.CountryAction("DE", "action_arrest", 2, 2));
        // Moves only the actual place, to Munich. The resource then comes from the DE row, which
        // gives 2, while the last known country stays PL.
        repository.SetLastActualLocation(42, 14);

        Assert.Equal(2, repository.GetAvailableResource(42, "action_arrest"));
        Assert.Equal("PL", repository.GetLastKnownCountry(42, 0)!.code);
        Assert.Equal(0, repository.GetAvailableResource(999, "action_arrest"));
        // With place 99 no country action is found, and the answer is 0, the same as for an
        // unknown person.
        repository.SetLastActualLocation(42, 99);
        Assert.Equal(0, repository.GetAvailableResource(42, "action_arrest"));
    }
}

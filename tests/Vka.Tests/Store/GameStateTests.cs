/*
 * Checks the player's progress, which sits in a single game-state row, and the upgrades and agency
 * resources stored beside it. xUnit makes a new instance for each test, so the constructor gives
 * every test its own SmallWorld with one row holding 40 experience. The tests write through the
 * repository and read back through it, or straight from the table where the stored text matters.
 * Warnings are read from Log, which comes from the LogGuard base.
 */
using Vka.Model;
using Vka.Store;
using Vka.Tests.Shared;
using static Vka.Store.QzSqlConstants;

namespace Vka.Tests.Store;

public class GameStateTests : LogGuard
{
    private readonly SmallWorld world = new();
    private readonly QzSqLiteRepository repository;

    public GameStateTests()
    {
        // Without this row reads would answer 0 and writes would be dropped with a warning, so it
        // goes in before any test body runs.
        world.Store.BulkInsert(new List<MQzGameState> { new(1, 40, false, 0, 0, 0, 0, "") });
        repository = world.Repository();
    }

    public override void Dispose()
    {
        world.Dispose();
        base.Dispose();
    }

    [Fact]
    public void ANewGameStartsWithItsExperienceAndNothingDone()
    {
        Assert.Equal((40L, 40L, 0L), (repository.GetExperience(), repository.GetTotalExperience(), repository.GetLevel()));
        Assert.False(repository.IsTutorialDone() || repository.IsScenarioDone("L", 1));
    }

    [Fact]
    public void GainsRaiseTheTotalAndSpendingNeverLowersIt()
    {
        // Going from 40 to 100 is a gain of 60, which is added to the total of 40. Dropping to 70
        // counts as spending and leaves the total at 100.
        repository.SetExperience(100);
        Assert.Equal((100L, 100L), (repository.GetExperience(), repository.GetTotalExperience()));

        repository.SetExperience(70);
        Assert.Equal((70L, 100L), (repository.GetExperience(), repository.GetTotalExperience()));

        repository.SetExperience(70);
        Assert.Equal((70L, 100L), (repository.GetExperience(), repository.GetTotalExperience()));

        // The gain is 5,000,000,000 on top of 70, so the total goes from 100 to 5,000,000,100.
        // Both numbers lie beyond 32 bits.
        repository.SetExperience(5_000_000_070);
        Assert.Equal((5_000_000_070L, 5_000_000_100L), (repository.GetExperience(), repository.GetTotalExperience()));
    }

    [Theory]
    [InlineData("L", "12", true)]
    [InlineData("L", "1", false)]
    [InlineData("K", "12", false)]
    [InlineData("L", "2", false)]
    [InlineData("", "L#12", false)]
    public void ADoneScenarioMatchesOnlyItsWholeKey(string list, string scenario, bool done)
    {
        repository.AddScenarioDone("L", 12);

        // A done scenario is stored as a comma, the list, # and the scenario. The match must cover
        // the whole key: 1 is the start of 12 and 2 its end, and neither may count as done.
        Assert.Equal(",L#12", world.Db.Texts($"SELECT {GAME_STATE.DONE_SCENARIOS} FROM {GAME_STATE.TABLE};").Single());
        Assert.Equal(done, repository.IsScenarioDone(list, scenario));
        // The int overload is tried where the text is a number, and must agree with the string
        // overload.
        if (int.TryParse(scenario, out int number)) Assert.Equal(done, repository.IsScenarioDone(list, number));
    }

    [Fact]
    public void AScenarioDoneTwiceIsStoredTwiceAndStaysDone()
    {
        repository.AddScenarioDone("L", "12");
        repository.AddScenarioDone("L", 12);
        repository.AddScenarioDone("L", "");

        // Both overloads write the same key, nothing is removed as a duplicate, and an empty
        // scenario still leaves L#.
        Assert.Equal(",L#12,L#12,L#", world.Db.Texts($"SELECT {GAME_STATE.DONE_SCENARIOS} FROM {GAME_STATE.TABLE};").Single());
        Assert.True(repository.IsScenarioDone("L", 12));
    }

    [Fact]
    public void EachCounterIsWrittenAlone()
    {
        repository.SetAttackPrevented(5);
        repository.SetAttackNotPrevented(6);
        repository.SetGroupsNumber(7);
        repository.SetLevel(8);

        // Each counter gets a different number, so a write to the wrong column would show. The
        // experience of 40 proves that the setters leave it alone.
        Assert.Equal((5L, 6L, 7L, 8L, 40L), (repository.GetAttacksPrevented(), repository.GetAttacksNotPrevented(),
            repository.GetGroupsNumber(), repository.GetLevel(), repository.GetExperience()));
    }

    [Fact]
    public void TheTutorialIsDoneOnlyForAStoredOne()
    {
        repository.SetTutorialDone(true);
        Assert.True(repository.IsTutorialDone());

        // Written by SQL because the setter takes a bool. The read compares with an exact value,
        // so a 2 is not taken as done.
        world.Db.Exec($"UPDATE {GAME_STATE.TABLE} SET {GAME_STATE.TUTORIAL_DONE} = 2;");
        Assert.False(repository.IsTutorialDone());
    }

    [Fact]
    public void AMissingGameStateRowIsReportedOnReadAndWrite()
    {
        world.Db.Exec($"DELETE FROM {GAME_STATE.TABLE};");

        Assert.Equal((0L, 0L), (repository.GetExperience(), repository.GetTotalExperience()));
        Assert.False(repository.IsScenarioDone("L", 1));
        repository.SetExperience(10);
        repository.AddScenarioDone("L", 1);

        // The reads above share one warning between them, while the writes name the column that
        // was not stored. No write creates the missing row, so the table stays empty.
        Assert.Single(Log.Warnings, l => l.Message.Contains("no game-state row; progress reads as 0"));
        Assert.Contains(Log.Warnings, l => l.Message.Contains($"no game-state row; {GAME_STATE.EXPERIENCE} not stored"));
        Assert.Contains(Log.Warnings, l => l.Message.Contains($"no game-state row; {GAME_STATE.DONE_SCENARIOS} not stored"));
        Assert.Equal(0, world.Db.Count(GAME_STATE.TABLE));
    }

    [Fact]
    public void TheTotalCostOfUpgradesIsSummedIn64Bits()
    {
        Assert.Equal(0, repository.GetTotalProgressCost());
        world.Store.BulkInsert(new List<MQzProgress>
        {
            new("a", "A", "", int.MaxValue, "", false, 1),
            new("b", "B", "", int.MaxValue, "a", true, 2),
        });

        // Two costs of int.MaxValue make 4,294,967,294, which an int cannot hold; 2L keeps the
        // expected value in 64 bits as well. Enabled and disabled upgrades both count.
        Assert.Equal(2L * int.MaxValue, repository.GetTotalProgressCost());
    }

    [Fact]
    public void UpgradesAreEnabledById()
    {
        world.Store.BulkInsert(new List<MQzProgress> { new("police_arrest", "Police arrest", "", 10, "", false, 1) });

        repository.SetProgressItemEnabled("police_arrest", true);
        // An unknown id is ignored: nothing is thrown, and no item is created.
        repository.SetProgressItemEnabled("missing", true);

        Assert.True(repository.GetProgressItem("police_arrest")!.enabled);
        Assert.Null(repository.GetProgressItem("missing"));
    }

    [Fact]
    public void AgencyResourcesAreFoundByIdOrExactNameAndSwitched()
    {
        world.Store.BulkInsert(new List<MQzAgencyResource> { new(170000001, "diplomat", "Envoys", false, true) });

        // The record starts as not available but active, and both flags are turned round, so
        // swapped columns would not go unnoticed.
        repository.SetAgencyResourceAvailable(170000001, true);
        repository.SetAgencyResourceActive(170000001, false);

        var diplomat = repository.GetAgencyResourceByName("diplomat")!;
        Assert.Equal((170000001L, true, false), (diplomat.resourceId, diplomat.available, diplomat.active));
        // Names are matched with their case, so a capital letter is enough to find nothing.
        Assert.Null(repository.GetAgencyResourceByName("Diplomat"));
        Assert.Equal("diplomat", repository.GetAgencyResourceById(170000001)!.name);
        Assert.Null(repository.GetAgencyResourceById(5));
    }
}

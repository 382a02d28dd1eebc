/*
 * Checks how the repository finds or creates groups, looks up places, and picks names, portraits
 * and keywords at random. Each test has its own FixtureWorld, and passes in a manual clock or
 * scripted random source where a new id depends on them. Where the draw is left to chance, the
 * test repeats it or accepts any member of the allowed set. Several tests pin down the fallback
 * that is used when nothing matches.
 */
using Engine.Core;
using Vka.Model;
using Vka.Store;
using Vka.Story;
using Vka.Tests.Session;

namespace Vka.Tests.Store;

public class GroupPlaceAndPickTests
{
    private static readonly DateTime Noon = new(2026, 5, 4, 12, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void AGroupIsFoundByItsExactNameOrMadeWithAnIdFromTheClock()
    {
        using var w = new FixtureWorld(clock: new ManualWallClock(Noon));
        long id = w.Repo.GetGroupByNameInsertIfNone("Eastern Cell");
        // The manual clock stands still, so the generator gives the test the same id that the
        // repository has just used. The argument is the lower end of the range, 100000 to 199999.
        Assert.Equal(QzEventGenerator.GenerateShortId(100000), id);
        Assert.InRange(id, 100000, 199999);
        Assert.Equal(id, w.Repo.GetGroupByNameInsertIfNone("Eastern Cell"));
        // This group is part of the fixture, so its own id comes back and nothing is inserted.
        Assert.Equal(1, w.Repo.GetGroupByNameInsertIfNone("Northern Cell"));

        ((ManualWallClock)w.Host.Context.WallClock).Advance(TimeSpan.FromTicks(1));
        // The name differs in case alone, which makes it a new group. The clock moved on by one
        // tick first, and that is enough to give another id.
        long other = w.Repo.GetGroupByNameInsertIfNone("eastern cell");
        Assert.NotEqual(id, other);
        Assert.Equal("eastern cell", w.Repo.GetGroupName(other));
    }

    [Fact]
    public void ANewGroupWhoseIdIsTakenDrawsAnotherId()
    {
        using var w = new FixtureWorld(ScriptedRandom.Offsets(42), new ManualWallClock(Noon));
        // With the clock stopped, this is the id the new group would receive, so storing another
        // group under it forces the clash.
        long taken = QzEventGenerator.GenerateShortId(100000);
        w.Store.Insert(new MQzGroup(taken, "Older Cell"));

        long id = w.Repo.GetGroupByNameInsertIfNone("Newer Cell");
        // The second id comes from the random source: the scripted offset 42 on top of 100000. The
        // older group keeps its id and name.
        Assert.Equal(100042, id);
        Assert.Equal("Older Cell", w.Repo.GetGroupName(taken));
        Assert.Equal("Newer Cell", w.Repo.GetGroupName(id));
    }

    [Fact]
    public void GroupsAreRenamedAndAnUnknownGroupHasNoName()
    {
        using var w = new FixtureWorld();
        w.Repo.ChangeGroupName(2, "FINAL");
        Assert.Equal("FINAL", w.Repo.GetGroupName(2));
        Assert.Equal("", w.Repo.GetGroupName(77));
        // The store reports a missing name as -1, while a missing id gives an empty name.
        Assert.Equal(-1, w.Store.QueryGroupByName("Nobody"));
    }

    /// <summary>
    /// A null filter is not applied. Suspect 1005 is marked dead below, so killed = true leaves
    /// group 2 and killed = false leaves group 1; nobody is arrested, so arrested = true leaves
    /// none. Four suspects yield two groups, so a group with several suspects is listed once.
    /// </summary>
    [Theory]
    [InlineData(null, null, new long[] { 1, 2 })]
    [InlineData(null, false, new long[] { 1 })]
    [InlineData(null, true, new long[] { 2 })]
    [InlineData(true, null, new long[] { })]
    [InlineData(false, false, new long[] { 1 })]
    public void GroupsForSuspectsAreListedOnceAndFollowTheFilters(bool? arrested, bool? killed, long[] groups)
    {
        using var w = new FixtureWorld();
        foreach (var id in new long[] { 1001, 1002, 1005, 1008 }) w.Repo.AddToCaseFile(id);
        w.Exec("UPDATE person_of_interest_data SET is_dead = 1 WHERE id = 1005");
        var found = w.Repo.GetGroupsForSuspects("action_add_to_case_folder", arrested, killed, 0);
        Assert.Equal(groups, found.Select(g => g.id).Order().ToArray());
    }

    [Fact]
    public void AnUnknownCityFallsBackToLondonAtTheSameDepth()
    {
        using var w = new FixtureWorld();
        using var log = DevLog.Capture();
        var london = w.Repo.GetLocationByName("Atlantis", 1)!;
        Assert.Equal(6, london.id);
        // The country's name is filled in at depth 1 but would be empty at depth 0, so this shows
        // that the fallback keeps the depth asked for.
        Assert.Equal("United Kingdom", london.country!.name);
        Assert.True(log.Contains("no place named 'Atlantis'; London is used instead"));
        Assert.Equal(1, w.Repo.GetLocationByName("Warsaw", 0)!.id);
    }

    [Fact]
    public void APlaceReadDeeperComesWithItsCountryAndCityMap()
    {
        using var w = new FixtureWorld();
        var shallow = w.Repo.GetLocationById(1, 0)!;
        // At depth 0 the country and the city map carry just their keys, and their names are empty
        // strings. Code that shows a name has to read deeper.
        Assert.Equal(("PL", ""), (shallow.country!.code, shallow.country.name));
        Assert.Equal((10L, ""), (shallow.mapCity!.mapId, shallow.mapCity!.name));

        var deep = w.Repo.GetLocationById(1, 2)!;
        Assert.Equal(3, deep.country!.resources[w.Content.Action("action_arrest")]);
        Assert.Equal("Warsaw", deep.mapCity!.name);
        // This place belongs to no city map, so the property stays null even at depth 2.
        Assert.Null(w.Repo.GetLocationById(2, 2)!.mapCity);
        Assert.Null(w.Repo.GetLocationById(99, 2));
        Assert.Equal("Berlin", w.Repo.GetMapCityById(20)!.name);
        Assert.Null(w.Repo.GetMapCityById(11));
    }

    // Places of other types (an airport, a safe house, a city map's start places) never become story places.
    [Fact]
    public void ARandomPlaceOfACountryAndTheCityListTakeOnlyPlacesOfTypeCity()
    {
        using var w = new FixtureWorld();
        // The pick is random, so it is repeated to give a wrong candidate a chance to appear. A
        // country without a place of the right type gives null, just like an unknown code.
        for (int i = 0; i < 12; i++) Assert.Equal(7, w.Repo.GetLocationByCountryCode("PK")!.id);
        Assert.Null(w.Repo.GetLocationByCountryCode("XX"));
        Assert.Null(w.Repo.GetLocationByCountryCode("GB"));
        Assert.Equal(["Warsaw", "Berlin", "Paris", "Karachi"], w.Repo.GetCities());
    }

    [Fact]
    public void ANationalityWithoutItsOwnNamesTakesUsOrUkNamesOfTheSameGender()
    {
        using var w = new FixtureWorld();
        // No US or UK names are stored yet, so both halves are empty and just the separator is
        // left.
        Assert.Equal(".", w.Repo.GetNameForNationality("IT", 1));
        w.Store.BulkInsert(new List<MQzName>
        {
            new(101, "US", "male", "John", "Doe"),
            new(102, "US", "female", "Mary", "Major"),
            new(103, "UK", "female", "Jane", "Roe"),
            new(104, "CA", "female", "Anne", "Shirley"),
        });
        for (int i = 0; i < 10; i++)
        {
            var parts = w.Repo.GetNameForNationality("IT", 1).Split('.');
            // First and last names are checked separately, so a mixed result such as Mary.Roe is
            // allowed. John must not appear because the gender differs, nor Anne because CA is not
            // a fallback.
            Assert.Contains(parts[0], new[] { "Mary", "Jane" });
            Assert.Contains(parts[1], new[] { "Major", "Roe" });
        }
        // CA has a name of its own, so the US and UK names are not used.
        Assert.Equal("Anne.Shirley", w.Repo.GetNameForNationality("CA", 1));
    }

    [Fact]
    public void APortraitIsAnOlderFaceOfTheEthnicityAndGenderThatLoads()
    {
        using var w = new FixtureWorld();
        var asked = new List<string>();
        w.Repo.PortraitLoads = path => { asked.Add(path); return true; };
        Assert.Contains(w.Repo.GetPortrait((int)QzEthnicity.WHITE, (int)QzGender.MALE), new[] { "SuspectImages/AI/1", "SuspectImages/AI/7" });
        Assert.Equal("SuspectImages/AI/4", w.Repo.GetPortrait((int)QzEthnicity.ASIAN, (int)QzGender.FEMALE));

        asked.Clear();
        // No stored portrait fits this pair, so the fixed picture is returned without asking
        // whether it loads.
        Assert.Equal("SuspectImages/Podejrzani_0001_2", w.Repo.GetPortrait((int)QzEthnicity.BLACK, (int)QzGender.MALE));
        Assert.Empty(asked);
    }

    [Fact]
    public void APortraitThatNeverLoadsGivesTheFixedPictureAfterElevenTries()
    {
        using var w = new FixtureWorld();
        int tries = 0;
        // The count is raised before it is compared and so is never below 0: the check refuses
        // each path and counts the calls at the same time.
        w.Repo.PortraitLoads = _ => ++tries < 0;
        Assert.Equal("SuspectImages/Podejrzani_0001_2", w.Repo.GetPortrait((int)QzEthnicity.WHITE, (int)QzGender.MALE));
        Assert.Equal(11, tries);
    }

    /// <summary>
    /// The fixture yields five keywords, so asking for 7 returns 5. Zero returns none, while -1
    /// acts as no limit.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(7, 5)]
    [InlineData(0, 0)]
    [InlineData(-1, 5)]
    public void KeywordsComeUpToTheAskedNumber(int asked, int returned)
    {
        using var w = new FixtureWorld();
        var words = w.Repo.GetRandomKeyword(asked);
        Assert.Equal(returned, words.Count);
        // Comparing the distinct ids with the same number shows that no keyword is drawn twice.
        Assert.Equal(returned, words.Select(k => k.id).Distinct().Count());
    }
}

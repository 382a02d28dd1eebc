/*
 * Checks how the store's query methods rebuild model objects from rows. The depth argument says
 * how far references are followed: where it runs out, a reference becomes a stub with its key and
 * default values, and one level more loads the row behind it. The tests work on SmallWorld, built
 * around person 42, change it through world.Store or with plain SQL through world.Db, and then
 * read it back. They also cover missing rows, numbers too large for 32 bits, the order of link
 * rows and equality of the small record types.
 */
using Engine.Core;
using Vka.Model;
using Vka.Store;
using Vka.Tests.Shared;
using static Vka.Store.QzSqlConstants;
using static Vka.Tests.Store.Fixtures;

namespace Vka.Tests.Store;

public class ReaderTests : LogGuard
{
    private readonly SmallWorld world = new();

    public override void Dispose()
    {
        world.Dispose();
        base.Dispose();
    }

    [Fact]
    public void APersonAtDepthZeroHoldsStubsSharingOneCountry()
    {
        var person = world.Store.QueryPerson(42, 0)!;

        // The block on action_arrest is stored, as depth 1 shows; at depth 0 the list stays empty.
        Assert.Empty(person.blockedActions);
        Assert.Equal(("member", 0, 0), (person.knownRole!.code, person.knownRole.dangerLvl, person.knownRole.knowledgeLvl));
        Assert.Equal(("leader", 0), (person.realRole!.code, person.realRole.dangerLvl));
        var country = person.citizenshipCountry!;
        // Only the code comes from the person's row. The reputation of 20 is the stub's default;
        // the stored country has 55, which appears from depth 1 on.
        Assert.Equal(("PL", "", 20, 0, false), (country.code, country.name, country.reputation, country.dangerLevel, country.isActive));
        // At this depth both places reuse the stub made for the citizenship country. Loaded places
        // do not share theirs, as the check at depth 3 shows.
        Assert.Same(country, person.lastKnownLocation!.country);
        Assert.Same(country, person.actualLastLocation!.country);
        Assert.Equal((11L, 12L), (person.lastKnownLocation.id, person.actualLastLocation.id));
        Assert.Equal("", person.actualLastLocation.city);
        Assert.Null(person.actualLastLocation.type);
        Assert.Equal((100001L, 3, 0.35f), (person.cellId, person.experience, person.motivation));
        Assert.Equal("000;000;001;000;000;000;000;000;", person.EncodeProfile());
        Assert.True(person.isNotedByPolice && person.isIWC && person.isTapped && person.isActive && !person.isLocked);
    }

    [Fact]
    public void EachDepthLoadsOneMoreLayer()
    {
        var one = world.Store.QueryPerson(42, 1)!;
        Assert.Equal(new[] { "action_arrest" }, one.blockedActions);
        Assert.Equal((5, 4, "leader"), (one.realRole!.dangerLvl, one.realRole.knowledgeLvl, one.realRole.nextLvl));
        Assert.Equal(2, one.knownRole!.dangerLvl);
        Assert.Equal(("Poland", 55), (one.citizenshipCountry!.name, one.citizenshipCountry.reputation));
        Assert.Empty(one.citizenshipCountry.resources);
        Assert.Equal(("Warsaw centre", 21.0122), (one.actualLastLocation!.city, one.actualLastLocation.lon));
        // The place itself is loaded, but its country is one step further away and remains a stub,
        // even though the same country is fully loaded as the person's citizenship.
        Assert.Equal(("", 20), (one.actualLastLocation.country!.name, one.actualLastLocation.country.reputation));
        Assert.Equal(("airport", null), (one.actualLastLocation.type!.code, one.actualLastLocation.type.actionType));
        Assert.Equal((4L, ""), (one.actualLastLocation.mapCity!.mapId, one.actualLastLocation.mapCity.name));

        var two = world.Store.QueryPerson(42, 2)!;
        // Resources sit one level below their country: depth 2 fills them for the citizenship
        // country, while the country reached through a place needs depth 3.
        Assert.Equal(5, Assert.Single(two.citizenshipCountry!.resources).Value);
        Assert.Equal("Poland", two.lastKnownLocation!.country!.name);
        Assert.Empty(two.lastKnownLocation.country.resources);
        Assert.Equal("Okecie", two.lastKnownLocation.mapCity!.name);
        // At depth 1 this map city was a stub with id 4, made without looking for the row. Depth 2
        // does look, finds none and gives null.
        Assert.Null(two.actualLastLocation!.mapCity);

        var three = world.Store.QueryPerson(42, 3)!;
        var resource = Assert.Single(three.lastKnownLocation!.country!.resources);
        Assert.Equal(("action_arrest", 3, 5), (resource.Key.id, resource.Key.successLevel, resource.Value));
        Assert.NotSame(three.lastKnownLocation.country, three.actualLastLocation!.country);
    }

    [Fact]
    public void MissingRowsGiveNullAndAreNotLoadedFurther()
    {
        // Neither the role ghost nor place 99 exists. The update has no WHERE, so it changes every
        // stored person.
        world.Db.Exec($"UPDATE {PERSON_OF_INTEREST.TABLE} SET {PERSON_OF_INTEREST.LAST_ROLE_ID} = 'ghost', {PERSON_OF_INTEREST.LAST_LOCATION_ID} = 99");

        var person = world.Store.QueryPerson(42, 3)!;

        Assert.Null(person.knownRole);
        Assert.Null(person.lastKnownLocation);
        // The real role is held in another column, so a missing known role must not affect it.
        Assert.NotNull(person.realRole);
        Assert.Null(world.Store.QueryPerson(7, 3));
        Assert.Null(world.Store.QueryLocation(13, 1)!.mapCity);
        Assert.Null(world.Store.QueryCountry("XX", 2));
        Assert.Null(world.Store.QueryEvent(1, 5));
    }

    [Fact]
    public void ARepeatedBlockedActionIsHeldOnce()
    {
        // SmallWorld already blocks this action for person 42, so the table now holds two rows for
        // the same pair.
        world.Store.Insert(new QzDataStoreHelper.PersonAction(42, "action_arrest", false));
        Assert.Equal(2, world.Store.QueryPersonAction(42).Count);
        // Both rows come back as temporary, although the second was inserted with false.
        Assert.All(world.Store.QueryPersonAction(42), a => Assert.True(a.isTemporary));
        Assert.Equal(new[] { "action_arrest" }, world.Store.QueryPerson(42, 1)!.blockedActions);
    }

    /// <summary>
    /// 40000 would not fit in 16 bits but is read unchanged. 5000000000 lies above the 32-bit range
    /// and becomes 2147483647; its negative becomes -2147483648.
    /// </summary>
    [Theory]
    [InlineData(-1000000L, -1000000)]
    [InlineData(40000L, 40000)]
    [InlineData(5000000000L, int.MaxValue)]
    [InlineData(-5000000000L, int.MinValue)]
    public void CountsAreReadInSixtyFourBitsAndClampedOnlyBeyondThirtyTwo(long stored, int read)
    {
        world.Db.Exec($"UPDATE {COUNTRY_ACTION_CONF.TABLE} SET {COUNTRY_ACTION_CONF.ACTL_COUNT} = $p0", stored);
        world.Db.Exec($"UPDATE {PERSON_OF_INTEREST.TABLE} SET {PERSON_OF_INTEREST.EXPERIENCE} = $p0", stored);

        Assert.Equal(read, Assert.Single(world.Store.QueryCountry("PL", 1)!.resources).Value);
        Assert.Equal(read, world.Store.QueryPerson(42, 0)!.experience);
        // The stored value is read twice, as a resource count and as experience, so a clamped
        // value gives two warnings and one within range gives none.
        Assert.Equal(read == stored ? 0 : 2, Log.Warnings.Count(w => w.Message.Contains("beyond 32 bits")));
    }

    [Fact]
    public void TheDefaultCurrentCountReadsBackUnchanged()
    {
        // The current count is left out of the insert, so the column default applies. It must come
        // back as -1000000, not as zero or as the initial count of 7.
        world.Db.Exec($"INSERT INTO {COUNTRY_ACTION_CONF.TABLE}({COUNTRY_ACTION_CONF.COUNTRY_CODE},{COUNTRY_ACTION_CONF.ACTION_CODE},{COUNTRY_ACTION_CONF.INIT_COUNT}) VALUES('DE','action_arrest',7)");
        var row = Assert.Single(world.Store.QueryActionsByCountry("DE"));
        Assert.Equal((7, -1000000), (row.initCount, row.actualCount));
    }

    [Fact]
    public void AnEventGathersItsPlacesPersonsAndTokensInPlaceOrder()
    {
        // Person 43 needs a row of its own, because a link to an unknown person is left out of the
        // event.
        world.Store.InsertSuspects(new List<MQzPersonOfInterest> { Person(43) });
        world.Store.Insert(Event(900));
        // Written out of order on purpose. The last argument is the place number, and reading has
        // to sort by it: 1 and 3 are at place 11, 2 and 4 at place 12.
        world.Store.BulkInsert(new List<QzDataStoreHelper.EventLocationPerson>
        {
            new(900, 12, 43, "member", 2),
            new(900, 11, 42, "leader", 1),
            new(900, 11, -1, "", 3),
            new(900, 12, 42, "fighter", 4),
        });

        var e = world.Store.QueryEvent(900, 1)!;

        Assert.Equal(new[] { 11L, 12L }, e.locationsInvolved.Keys.Select(l => l.id));
        Assert.Equal(new[] { 42L }, e.locationsInvolved.Values[0].Keys);
        // Person 43 comes first because its row has number 2 and that of person 42 has number 4;
        // the ids do not decide.
        Assert.Equal(new[] { 43L, 42L }, e.locationsInvolved.Values[1].Keys);
        // The row with person -1 adds nobody to place 11, but its empty token still takes a slot
        // as NONE. Hence four tokens for three persons.
        Assert.Equal(new[] { PersonRole.LEADER, PersonRole.MEMBER, PersonRole.NONE, PersonRole.FIGHTER }, e.roleTokens);
        Assert.Equal((2, 30), (e.type!.requiredPeopleCount, e.type.duration));
        // The event type is loaded at depth 1, but its required actions only arrive at depth 2, as
        // checked below.
        Assert.Empty(e.type.requiredActionCount);
        Assert.Equal("", e.locationsInvolved.Keys[0].country!.name);
        Assert.Equal("Poland", world.Store.QueryEvent(900, 2)!.locationsInvolved.Keys[0].country!.name);
        Assert.Equal(2, Assert.Single(world.Store.QueryEvent(900, 2)!.type!.requiredActionCount).Value);
    }

    [Fact]
    public void AnEventNamingMissingRowsKeepsABarePlaceAndLeavesThePersonOut()
    {
        world.Store.Insert(Event(901));
        // The first row names a place without a record, the second a person without one. Place 77
        // stays as a bare entry so that person 42 keeps a place, while person 55 is dropped and
        // place 11 remains with an empty list.
        world.Store.BulkInsert(new List<QzDataStoreHelper.EventLocationPerson> { new(901, 77, 42, "leader", 1), new(901, 11, 55, "member", 2) });

        var e = world.Store.QueryEvent(901, 1)!;

        Assert.Equal(new[] { 77L, 11L }, e.locationsInvolved.Keys.Select(l => l.id));
        Assert.Equal(new[] { 42L }, e.locationsInvolved.Values[0].Keys);
        Assert.Empty(e.locationsInvolved.Values[1].Keys);
        var warnings = Log.Warnings.ToList();
        Assert.Equal(2, warnings.Count);
        Assert.Contains("place 77", warnings[0].Message);
        Assert.Contains("person 55", warnings[1].Message);
    }

    [Fact]
    public void FlagsAreTrueOnlyForOneExceptAllKilled()
    {
        world.Store.Insert(Event(900));
        // The value 2 separates the two ways of reading a flag: ALL_KILLED accepts it as true,
        // while IS_ACTIVE and IS_TAPPED count just 1 as true.
        world.Db.Exec($"UPDATE {EVENT.TABLE} SET {EVENT.ALL_KILLED} = 2, {EVENT.IS_ACTIVE} = 2");
        world.Db.Exec($"UPDATE {PERSON_OF_INTEREST.TABLE} SET {PERSON_OF_INTEREST.IS_TAPPED} = 2");

        var e = world.Store.QueryEvent(900, 0)!;
        Assert.True(e.allKilled);
        Assert.False(e.isActive);
        Assert.False(world.Store.QueryPerson(42, 0)!.isTapped);
    }

    [Fact]
    public void TemplateTypesLoadTheirTypesFromDepthTwo()
    {
        // At depth 1 the action type and event type are stubs, so their numbers are 0 rather than
        // the stored 3 and 30.
        var one = world.Store.QueryTemplateType("news", 1)!;
        Assert.Equal((0, 0), (one.actionType!.successLevel, one.eventType!.duration));

        var two = world.Store.QueryTemplateType("news", 2)!;
        Assert.Equal((3, 30), (two.actionType!.successLevel, two.eventType!.duration));
        Assert.Equal(2, Assert.Single(two.eventType.requiredActionCount).Value);

        world.Store.BulkInsert(new List<MQzTemplate> { new(1, NewsType, "a"), new(2, NewsType, "b") });
        var templates = world.Store.QueryTemplatesByType("news", 3);
        Assert.Equal(new[] { "a", "b" }, templates.Select(t => t.description));
        // Templates queried by type share one type object, so changing it through one template
        // would show in the other.
        Assert.Same(templates[0].type, templates[1].type);
        Assert.Equal(30, templates[0].type!.eventType!.duration);
    }

    [Fact]
    public void GameStateKeepsItsOwnTotalExperience()
    {
        world.Store.BulkInsert(new List<MQzGameState> { new(1, 40, true, 2, 3, 4, 5, "lone_wolf1") });
        // Sets the total apart from the current 40, so a reader that worked out the total from the
        // current value would fail.
        world.Db.Exec($"UPDATE {GAME_STATE.TABLE} SET {GAME_STATE.TOTAL_EXPERIENCE} = 300");

        // The overload without arguments builds the statement, and the one that takes the reader
        // turns a row into an object.
        var state = world.Store.Query(() => QzDataStoreHelper.MapperQueryIndex.MapGameState(), r => QzDataStoreHelper.MapperQueryIndex.MapGameState(r)).Single();

        Assert.Equal((40L, 300L, true, 5L, "lone_wolf1"), (state.experience, state.totalExperience, state.tutorialDone, state.level, state.doneScenarios));
    }

    [Fact]
    public void PlaceRowsOfOnePersonInOneEventComeInPlaceOrder()
    {
        // The first two rows are the wanted ones, in reverse order. The other two differ in person
        // or in event and must be filtered out.
        world.Store.BulkInsert(new List<QzDataStoreHelper.EventLocationPerson>
        {
            new(900, 12, 42, "leader", 2), new(900, 11, 42, "leader", 1), new(900, 11, 43, "member", 1), new(901, 11, 42, "leader", 1),
        });

        var rows = world.Store.Query(() => QzDataStoreHelper.MapperQueryIndex.MapEventLocationPerson(900, 42),
            QzDataStoreHelper.MapperQueryIndex.MapEventLocationPerson);

        Assert.Equal(new[] { (11L, 1), (12L, 2) }, rows.Select(r => (r.locationId, r.locationNumber)));
        Assert.Empty(world.Store.Query(() => QzDataStoreHelper.MapperQueryIndex.MapEventLocationPerson(902, 42),
            QzDataStoreHelper.MapperQueryIndex.MapEventLocationPerson));
    }

    [Fact]
    public void PersonActionsAreEqualByPersonAndCode()
    {
        // Equality and hash code leave the temporary flag out and compare the code with case. The
        // hash must ignore the flag too, or equal actions could both end up in a hash set.
        var a = new QzDataStoreHelper.PersonAction(1, "action_arrest", true);
        Assert.Equal(a, new QzDataStoreHelper.PersonAction(1, "action_arrest", false));
        Assert.Equal(a.GetHashCode(), new QzDataStoreHelper.PersonAction(1, "action_arrest", false).GetHashCode());
        Assert.NotEqual(a, new QzDataStoreHelper.PersonAction(1, "Action_arrest", true));
        Assert.NotEqual(a, new QzDataStoreHelper.PersonAction(2, "action_arrest", true));
        // The place number is cut to its low 32 bits, so 0x1_0000_0003 becomes 3. This differs
        // from counts read from the database, which are clamped.
        Assert.Equal(unchecked((int)0x1_0000_0003L), new QzDataStoreHelper.EventLocationPerson(1, 2, 3, "x", 0x1_0000_0003L).locationNumber);
    }
}

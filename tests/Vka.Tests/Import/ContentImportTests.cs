/*
 * Pins down what a successful import yields from the fixture files: list order, links between
 * records, field values and defaults. FixtureContent.Read fills an ImportedContent through the
 * list reader, and the tests compare it with values written out here, so an edit to the fixture
 * files has to be matched in this class. Separate edge files cover unlisted action codes, repeated
 * entries and an empty document. The last test runs the other reader, which fills keyed maps from
 * the main file alone.
 */
using Vka.Model;

namespace Vka.Tests.Import;

/// <summary>
/// The base class starts a host on the fixture folder for each test, which is what the relative
/// content paths are resolved against.
/// </summary>
public sealed class ContentImportTests() : ContentHostTest(FixtureContent.Root)
{
    [Fact]
    public void TheFixtureImportsEveryListInFileOrder()
    {
        // With no arguments, Read takes the default main file and the default timeline, so the
        // incidents are filled too.
        var c = FixtureContent.Read();

        // Compares sequences, so the order counts as well as the content. Other tests rely on it
        // when they pick records by position, as in Locations[3].
        Assert.Equal(new[] { "GLOBAL", "PL", "DE", "FR", "GB", "PK" }, c.Countries.Select(x => x.code));
        // Range gives int values, while the ids are long, hence the cast.
        Assert.Equal(Enumerable.Range(1, 8).Select(i => (long)i), c.Locations.Select(x => x.id));
        Assert.Equal(Enumerable.Range(1001, 8).Select(i => (long)i), c.Suspects.Select(x => x.id));
        Assert.Equal(new long[] { 1, 2, 3, 4, 5 }, c.Events.Select(x => x.id));
        Assert.Equal(15, c.Actions.Count);
        Assert.Equal("action_set_up_phone_bug", c.Actions[0].id);
        Assert.Equal(22, c.EventTypes.Count);
        Assert.Equal(9, c.ResolutionTypes.Count);
        Assert.Equal(7, c.MemberPositions.Count);
        Assert.Equal(12, c.TemplateTypes.Count);
        Assert.Equal(Enumerable.Range(1, 12).Select(i => (long)i), c.Templates.Select(x => x.id));
        Assert.Equal(new long[] { 10, 20 }, c.Cities.Select(x => x.mapId));
        Assert.Equal(new[] { "city", "airport", "safehouse", "embassy" }, c.LocationTypes.Select(x => x.code));
        Assert.Equal(new[] { QzScenarioType.BOMB_ATTACK, QzScenarioType.SCRIPTEDLONGSCENARIO, QzScenarioType.RESOURCESBONUS },
            c.GenerationTypes.Select(x => x.type));
        Assert.Equal(3, c.AgencyResources.Count);
        Assert.Equal(7, c.Progress.Count);
        Assert.Equal(5, c.Keywords.Count);
        Assert.Equal(new[] { "Northern Cell", "Southern Cell" }, c.Groups.Select(x => x.name));
        Assert.Equal(4, c.Messages.Count);
        Assert.Equal(Enumerable.Range(1, 9).Select(i => (long)i), c.Incidents.Select(x => x.id));
    }

    /// <summary>
    /// Same is used in place of Equal because the records compare by value: a copy with equal
    /// fields would pass Equal, yet a later change to the original would not reach it.
    /// </summary>
    [Fact]
    public void ReferencesAreTheRecordsOfTheOtherLists()
    {
        var c = FixtureContent.Read();
        var adam = c.Person(1001);

        Assert.Same(c.Locations[0], adam.lastKnownLocation);
        // The import starts the actual location off as the last known one, and both point to the
        // same record.
        Assert.Same(adam.lastKnownLocation, adam.actualLastLocation);
        Assert.Same(c.Country("PL"), adam.citizenshipCountry);
        Assert.Same(c.MemberPositions.Single(r => r.code == "supporter"), adam.knownRole);
        Assert.Same(c.MemberPositions.Single(r => r.code == "leader"), adam.realRole);
        Assert.Same(c.Country("DE"), c.Locations[3].country);
        // By the list order checked above, index 2 is "safehouse", so the fourth location is a
        // safehouse in Germany.
        Assert.Same(c.LocationTypes[2], c.Locations[3].type);
        Assert.Same(c.Action("action_send_swat"), c.LocationTypes[2].actionType);
        // A location type without an action keeps null, as "city" does here.
        Assert.Null(c.LocationTypes[0].actionType);

        var call = c.Event(1);
        Assert.Same(c.EventTypes.Single(t => t.id == "phonecall"), call.type);
        // The event keeps its places as keys in file order, each with its own map of persons.
        Assert.Equal(new[] { c.Locations[0], c.Locations[2] }, call.locationsInvolved.Keys);
        // The first index is a position among the places, the second a person id, so 1001 is a key
        // and not an offset.
        Assert.Same(adam, call.locationsInvolved.Values[0][1001]);
        Assert.Equal(new[] { PersonRole.LEADER, PersonRole.OPERATIONAL_MANAGER, PersonRole.MEMBER }, call.roleTokens);

        var attack = c.EventTypes.Single(t => t.id == "attack");
        // Finds the key itself by its id. A lookup by key would succeed with any equal action and
        // so could not show that the key is the listed record.
        Assert.Same(c.Action("action_arrest"), attack.requiredActionCount.Keys.Single(k => k.id == "action_arrest"));
        Assert.Same(c.Action("action_arrest"), c.Country("PL").resources.Keys.Single(k => k.id == "action_arrest"));
        var hacking = c.TemplateTypes.Single(t => t.id == "hacking_success");
        Assert.Same(c.Action("action_hacking"), hacking.actionType);
        Assert.Same(c.EventTypes.Single(t => t.id == "email"), hacking.eventType);
        // Template ids run from 1, so index 8 is the template with id 9.
        Assert.Same(hacking, c.Templates[8].type);
        Assert.Same(c.ResolutionTypes.Single(t => t.id == "map_event"), c.Incidents[1].type);
    }

    [Fact]
    public void FieldsTakeTheirValuesAndTheRecordDefaults()
    {
        var c = FixtureContent.Read();

        var jan = c.Person(1002);
        Assert.Equal(("Jan", "Kowalski", "M", "Podejrzani_1002", 1L, 25), (jan.personName, jan.surname, jan.gender, jan.imagePath, jan.cellId, jan.experience));
        Assert.True(jan.isTapped);
        Assert.False(jan.isActive || jan.isLocked || jan.isAnalysed);
        Assert.Equal(1, jan.profile[PersonRole.MEMBER]);
        // Together with the line above, this shows that the one profile point lies on MEMBER and
        // that the other roles add up to zero.
        Assert.Equal(1, jan.profile.Values.Sum());
        var adam = c.Person(1001);
        Assert.True(adam.isNotedByPolice && adam.hasOffenses && !adam.hasBeenEmprisoned && !adam.isIWC);
        // Exact comparison works for these floats because the literals round to the same 32-bit
        // values as the parsed numbers.
        Assert.Equal((0.9f, 0.6f, 0.1f, 0.8f), (adam.motivation, adam.anger, adam.fear, adam.brainwash));

        var pl = c.Country("PL");
        Assert.Equal(("Poland", 0L, 10L, 60, 20), (pl.name, pl.mapId, pl.capitalMapId, pl.reputation, pl.dangerLevel));
        Assert.True(pl.inVKA);
        Assert.False(pl.isActive);
        // A newly made action with the same code finds the entry, so the resource map matches its
        // keys by value and not by reference.
        Assert.Equal(-1, c.Country("GLOBAL").resources[new MQzActionType("action_hacking")]);

        var airport = c.Locations[1];
        Assert.Equal((11L, "Warsaw", "Warsaw Chopin", 52.1657, 20.9671), (airport.mapId, airport.city, airport.airportName, airport.lat, airport.lon));
        Assert.Null(airport.mapCity);

        var arrest = c.Action("action_interrogate");
        Assert.Equal((55, false, true, true, 30f), (arrest.successLevel, arrest.isAlwaysSuccessful, arrest.requiresInCaseFile, arrest.requiresArrest, arrest.delayTimeToResolve));

        // The game state is a list, but it must hold exactly one record.
        var state = Assert.Single(c.GameState);
        Assert.Equal((1L, 100L, 100L, false, 0L, ""), (state.id, state.experience, state.totalExperience, state.tutorialDone, state.level, state.doneScenarios));

        var incident = c.Incidents[2];
        // Index 2 is incident 3. Its parent is incident 2, and the incident at index 6, with id 7,
        // names 6 as its else parent.
        Assert.Equal((2L, 0L, 2L, 0L, 20L, 30L), (incident.parentId, incident.elseParentId, incident.boundEventId, incident.boundMessageId, incident.duration, incident.startTime));
        Assert.Equal(6, c.Incidents[6].elseParentId);

        Assert.Equal(("hacking", "wiretapping", 100, false, 2), (c.Progress[2].id, c.Progress[2].requires, c.Progress[2].cost, c.Progress[2].enabled, c.Progress[2].level));
        Assert.True(c.Progress[0].enabled);
        // The tokens beginning with # stay in the text as written; the import does not interpret
        // them.
        Assert.Equal(("Resources", "Poland sends help.#COUNTRYPL#COUNT3"), (c.Messages[1].title, c.Messages[1].text));
        Assert.Equal(("Warsaw", 52.10, 52.37, 20.85, 21.27), (c.Cities[0].mapPath, c.Cities[0].minLat, c.Cities[0].maxLat, c.Cities[0].minLon, c.Cities[0].maxLon));
        Assert.Equal(("meeting", 5), (c.Keywords[2].key, c.Keywords[2].count));
        Assert.Equal(("Lobbyists", true, false), (c.AgencyResources[1].name, c.AgencyResources[1].available, c.AgencyResources[1].active));
        // Index 1 is the SCRIPTEDLONGSCENARIO entry, as the order check in the first test shows.
        Assert.Equal(2, c.GenerationTypes[1].organisation);
    }

    [Fact]
    public void AnUnlistedActionCodeBecomesOnePlaceholderThatLaterListsShare()
    {
        // The timeline path names no file, and the read still succeeds. A missing main file, by
        // contrast, stops the import.
        var c = FixtureContent.Read("Edge/placeholders", "Absent/timeline");

        // The code without a listing is appended after the listed actions, so the placeholder sits
        // at index 1.
        Assert.Equal(new[] { "action_arrest", "action_surveillance" }, c.Actions.Select(a => a.id));
        var placeholder = c.Actions[1];
        // A placeholder has success level 0, no flags set and a resolve delay of -1. That delay
        // tells it apart from the action made for a country resource further down, which has 0.
        Assert.Equal((0, false, false, false, -1f), (placeholder.successLevel, placeholder.isAlwaysSuccessful, placeholder.requiresInCaseFile, placeholder.requiresArrest, placeholder.delayTimeToResolve));
        // The event type, the country and the template type must all hold this one record. If each
        // made its own, a change to the action in one place would not be seen in the others.
        Assert.Same(placeholder, c.EventTypes.Single(t => t.id == "flight").requiredActionCount.Keys.Single());
        Assert.Same(placeholder, c.Country("PL").resources.Keys.Single(k => k.id == "action_surveillance"));
        Assert.Equal(4, c.Country("PL").resources[placeholder]);
        Assert.Same(placeholder, c.TemplateTypes.Single(t => t.id == "hacking_success").actionType);

        // A code that turns up only among a country's resources gets a record that stays out of
        // Actions: "action_bribe" is missing from the two ids checked above, although Germany has
        // 7 of it.
        var bribe = c.Country("DE").resources.Keys.Single();
        Assert.Equal(("action_bribe", 0f), (bribe.id, bribe.delayTimeToResolve));
        Assert.Equal(7, c.Country("DE").resources[bribe]);
        // Template types create no placeholders. Codes they cannot resolve are left as null, so
        // users of actionType and eventType must allow for null.
        var unlisted = c.TemplateTypes.Single(t => t.id == "hacking_failure");
        Assert.Null(unlisted.actionType);
        Assert.Null(unlisted.eventType);
        Assert.Null(c.TemplateTypes.Single(t => t.id == "attack_success").actionType);
        Assert.Null(c.LocationTypes.Single(t => t.code == "harbour").actionType);
    }

    [Fact]
    public void AnEventMergesRepeatedPlacesAndPersonsAndOnlyExactKeysCount()
    {
        var c = FixtureContent.Read("Edge/merging_and_flags", "Absent/timeline");
        var e = c.Event(1);

        // Each place appears once as a key, however often the event lists it, and the persons
        // given for it are gathered under that key.
        Assert.Equal(new long[] { 1, 2 }, e.locationsInvolved.Keys.Select(l => l.id));
        Assert.Equal(new long[] { 1, 2 }, e.locationsInvolved.Values[0].Keys);
        Assert.Equal(new long[] { 2 }, e.locationsInvolved.Values[1].Keys);
        // Role tokens are not merged the way places and persons are: MEMBER stays in twice, and
        // NONE keeps its position in the list.
        Assert.Equal(new[] { PersonRole.LEADER, PersonRole.MEMBER, PersonRole.MEMBER, PersonRole.NONE }, e.roleTokens);
        Assert.True(e.allKilled);
        Assert.False(c.Event(2).allKilled);
        // An event without places has an empty map, not null.
        Assert.Empty(c.Event(2).locationsInvolved.Keys);
        Assert.Equal(1, c.Event(2).priority);
        Assert.False(c.Progress.Single(p => p.id == "hacking").enabled);
        Assert.False(c.Country("PL").inVKA);
    }

    [Fact]
    public void AnEmptyDocumentGivesOneGameStateAndNothingElse()
    {
        // An empty JSON object is valid input, whereas a file that holds no object at all is an
        // import error.
        var c = FixtureContent.Read("Edge/empty_document", "Absent/timeline");

        var state = Assert.Single(c.GameState);
        // The game state is made even when the document has none, with id 1 and experience 0,
        // against the 100 that the full fixture sets.
        Assert.Equal((1L, 0L), (state.id, state.experience));
        Assert.Empty(c.Countries);
        Assert.Empty(c.Actions);
        Assert.Empty(c.Incidents);
        var persons = new List<MQzPersonOfInterest>();
        var countries = new List<MQzCountry>();
        // This reader fills only persons and countries, and it has to accept the empty document as
        // well.
        QzJSONInputParser.ReadInitDataIntoLists("Edge/empty_document", persons, countries);
        Assert.Empty(persons);
        Assert.Empty(countries);
    }

    [Fact]
    public void TwoReadingsGiveEqualButSeparateRecords()
    {
        var first = FixtureContent.Read();
        var second = FixtureContent.Read();

        // The two checks belong together: equal values show that reading is repeatable, and
        // distinct instances show that a change made to one set of records cannot leak into the
        // next reading.
        Assert.NotSame(first.Person(1001), second.Person(1001));
        Assert.Equal(first.Person(1001), second.Person(1001));
    }

    [Fact]
    public void TheMapReadingKeysEveryRecord()
    {
        // The key type follows the record: a string for those known by a code, a long for those
        // with a numeric id.
        var countries = new OrderedDictionary<string, MQzCountry>();
        var members = new OrderedDictionary<string, MQzMemberPositionType>();
        var locations = new OrderedDictionary<long, MQzLocation>();
        var suspects = new OrderedDictionary<long, MQzPersonOfInterest>();
        var events = new OrderedDictionary<long, MQzEvent>();
        var resolutions = new OrderedDictionary<string, MQzIncidentType>();
        var actions = new OrderedDictionary<string, MQzActionType>();
        var eventTypes = new OrderedDictionary<string, MQzEventType>();
        var messages = new OrderedDictionary<long, MQzMessage>();
        var templateTypes = new OrderedDictionary<string, MQzTemplateType>();
        var locationTypes = new OrderedDictionary<string, MQzLocationType>();
        var generation = new OrderedDictionary<long, MQzEventGenerationType>();
        var agency = new OrderedDictionary<long, MQzAgencyResource>();
        var progress = new OrderedDictionary<string, MQzProgress>();
        var gameState = new OrderedDictionary<long, MQzGameState>();
        var keywords = new OrderedDictionary<long, MQzKeyword>();
        var groups = new OrderedDictionary<long, MQzGroup>();
        // Templates and cities stay plain lists in this reader too.
        var templates = new List<MQzTemplate>();
        var cities = new List<MQzCity>();

        // Takes the main path only, so no incidents are read. The arguments go by position, but
        // each collection has its own record type, so the compiler rejects a swapped pair.
        QzJSONInputParser.ReadDataIntoObjects(QzJSONInputParser.MainContentPath, countries, members, locations, suspects,
            events, resolutions, templates, actions, eventTypes, messages, templateTypes, cities, locationTypes,
            generation, agency, progress, gameState, keywords, groups);

        // The 8 is the location id and not a position; with eight locations, position 8 would lie
        // past the end.
        Assert.Equal("Karachi", locations[8].city);
        Assert.Equal("Imran", suspects[1005].personName);
        // Links hold in the keyed form too: the person points to the very country stored in the
        // map.
        Assert.Same(countries["PK"], suspects[1005].citizenshipCountry);
        Assert.Equal(100, gameState[1].experience);
        Assert.Equal(2, cities.Count);
        Assert.Equal("phonecall", events[1].type?.id);
    }
}

/*
 * Runs QzJSONInputParser over small fixture files and the main content files, and checks what it
 * puts into the collections it is handed. Most tests create empty lists, pass them with a content
 * path to one Read method, and then check order, counts and single fields. The timeline theory
 * goes through FixtureContent.Read instead, which returns the whole content at once. Paths under
 * "Absent", "Broken" and "Edge" show how missing, damaged and unusual input is taken.
 */
using Vka.Model;

namespace Vka.Tests.Import;

public sealed class TimelineAndPoolTests() : ContentHostTest(FixtureContent.Root)
{
    [Theory]
    [InlineData("Absent/dynamic_events")]
    [InlineData("Broken/no_object")]
    [InlineData("Broken/blank_text")]
    public void AMissingTimelineIsSkippedAndEverythingElseIsRead(string timeline)
    {
        // The main content stays the same in each case and only the timeline path is bad, so the
        // counts of 8 and 9 prove that the failure is confined to the incidents.
        var c = FixtureContent.Read(QzJSONInputParser.MainContentPath, timeline);

        Assert.Empty(c.Incidents);
        Assert.Equal(8, c.Suspects.Count);
        Assert.Equal(9, c.ResolutionTypes.Count);
    }

    [Fact]
    public void IgnoredTimelineKeysChangeNothingAndTheLargestIdIsRead()
    {
        var incidents = new List<MQzIncident>();
        var mapEvent = new MQzIncidentType("map_event");

        // The dictionary links the type code in the file to an object of the caller. Assert.Same
        // below then shows that the incident refers to that very object and not to a new one with
        // the same code.
        QzJSONInputParser.ReadDataIntoEvents("Edge/timeline_ignored_keys", incidents,
            new Dictionary<string, MQzIncidentType> { ["map_event"] = mapEvent });

        var incident = Assert.Single(incidents);
        // 2147483647 is the largest 32-bit signed integer, read here into a tuple of longs.
        Assert.Equal((2147483647L, 12L, 34L, 1L, 0L, 5L, 6L), (incident.id, incident.startTime, incident.duration,
            incident.boundEventId, incident.boundMessageId, incident.parentId, incident.elseParentId));
        Assert.Same(mapEvent, incident.type);
    }

    [Fact]
    public void TheNamePoolIsReadInFileOrderAndOnlyLowerCaseMaleIsAMan()
    {
        var names = new List<MQzName>();
        QzJSONInputParser.ReadNameData("Edge/names_gender", names);

        // The order 2, 1 would fail if the reader sorted by id.
        Assert.Equal(new long[] { 2, 1 }, names.Select(n => n.id));
        Assert.Equal(new[] { QzGender.FEMALE, QzGender.MALE }, names.Select(n => n.gender));

        var pool = new List<MQzName>();
        QzJSONInputParser.ReadNameData(QzJSONInputParser.NamesPath, pool);
        Assert.Equal(12, pool.Count);
        Assert.Equal(("PK", "Ali", "Khan"), (pool[8].countryCode, pool[8].firstName, pool[8].secondName));
    }

    [Fact]
    public void PortraitsReadGenderByCapitalFAndEthnicityByLargestShare()
    {
        var portraits = new List<MQzPortrait>();
        QzJSONInputParser.ReadPortraitData("Edge/portraits_gender_and_shares", portraits);

        Assert.Equal(new long[] { 5, 3 }, portraits.Select(p => p.id));
        Assert.Equal((QzGender.MALE, QzEthnicity.ASIAN, 40), (portraits[0].gender, portraits[0].ethnicity, portraits[0].age));
        Assert.Equal((QzGender.FEMALE, QzEthnicity.BLACK), (portraits[1].gender, portraits[1].ethnicity));

        var byIndex = new OrderedDictionary<long, MQzPortrait>();
        QzJSONInputParser.ReadPortraitsIntoObjects(QzJSONInputParser.PortraitsPath, byIndex);
        // The indexer of this dictionary takes the long key, so 4 and 7 are keys and not
        // positions.
        Assert.Equal(QzEthnicity.ASIAN, byIndex[4].ethnicity);
        Assert.Equal(QzEthnicity.WHITE, byIndex[7].ethnicity);
    }

    [Fact]
    public void TheInitialStateBlockGivesStubsInFileOrder()
    {
        var persons = new List<MQzPersonOfInterest>();
        var countries = new List<MQzCountry>();

        QzJSONInputParser.ReadInitDataIntoLists(QzJSONInputParser.MainContentPath, persons, countries);

        Assert.Equal(new long[] { 1001, 1003 }, persons.Select(p => p.id));
        Assert.Equal("", persons[0].personName);
        // Sorted with an ordinal comparer first, so that the check does not depend on the order in
        // which the blocked actions are enumerated.
        Assert.Equal(new[] { "action_add_to_case_folder", "action_set_up_phone_bug" }, persons[1].blockedActions.Order(StringComparer.Ordinal));
        Assert.Equal(new[] { "GLOBAL", "PL" }, countries.Select(c => c.code));
        Assert.Equal("", countries[1].name);
        // The key is a new object made from the code alone, so this lookup works only while action
        // types are compared by value.
        Assert.Equal(2, countries[1].resources[new MQzActionType("action_set_up_phone_bug")]);
        Assert.Equal(1, countries[1].resources[new MQzActionType("action_arrest")]);
        Assert.All(countries[1].resources.Keys, a => Assert.Equal(0f, a.delayTimeToResolve));
    }

    [Fact]
    public void AMissingMainFileGivesNoStubs()
    {
        var persons = new List<MQzPersonOfInterest>();
        var countries = new List<MQzCountry>();

        // An absent path must not throw; the lists simply stay empty.
        QzJSONInputParser.ReadInitDataIntoLists("Absent/json_data", persons, countries);

        Assert.Empty(persons);
        Assert.Empty(countries);
    }
}

/*
 * Runs the content readers on files that break a rule or do not exist, and checks that each read
 * stops with a ContentImportException pointing at the exact spot. Every theory row gives the file
 * and the expected record, field and problem, and passes them to AssertFails with a lambda that
 * starts the reader. Where a test also checks that nothing was filled, it creates the target lists
 * outside the lambda, so they can still be inspected after the throw. The base class serves the
 * fixture folder during each test, and the paths in the rows are relative to that folder.
 */
using Vka.Model;
using Vka.Model.Import;

namespace Vka.Tests.Import;

/// <summary>
/// The test framework builds a new instance for each theory row, so every row gets its own host on
/// the fixture folder and no state passes from one broken file to the next.
/// </summary>
public sealed class BrokenContentTests() : ContentHostTest(FixtureContent.Root)
{
    /// <summary>
    /// A main file that reads without error, used where the timeline is the part under test, so
    /// that the failure can only come from the timeline.
    /// </summary>
    private const string Minimal = "Edge/minimal";

    // Each broken file stops the full reading with an error that names the file, the record and the field.
    [Theory]
    [InlineData("Broken/duplicate_messages", "messages[1] (id 1)", "id", "1 is used twice in 'messages'")]
    [InlineData("Broken/duplicate_eventResolutionTypes", "eventResolutionTypes[1] (code \"map_event\")", "code", "used twice")]
    [InlineData("Broken/duplicate_actionTypes", "actionTypes[1] (code \"action_arrest\")", "code", "used twice")]
    [InlineData("Broken/duplicate_locationTypes", "locationTypes[1] (code \"city\")", "code", "used twice")]
    [InlineData("Broken/duplicate_eventGenerationTypes", "eventGenerationTypes[1] (id 1)", "id", "used twice")]
    [InlineData("Broken/duplicate_agencyResources", "agencyResources[1] (id 1)", "id", "used twice")]
    [InlineData("Broken/duplicate_progressTree", "progressTree[1] (id \"police_arrest\")", "id", "used twice")]
    [InlineData("Broken/duplicate_eventTypes", "eventTypes[1] (code \"phonecall\")", "code", "used twice")]
    [InlineData("Broken/duplicate_countries", "countries[1] (code \"PL\")", "code", "used twice")]
    [InlineData("Broken/country_map_id_twice", "countries[1] (code \"DE\")", "mapId", "0 is used twice in 'countries'")]
    [InlineData("Broken/country_capital_twice", "countries[1] (code \"DE\")", "capitalMapId", "10 is used twice in 'countries'")]
    [InlineData("Broken/duplicate_locations", "locations[1] (id 1)", "id", "used twice")]
    [InlineData("Broken/duplicate_suspectRoles", "suspectRoles[2] (code \"member\")", "code", "used twice")]
    [InlineData("Broken/duplicate_people", "people[1] (id 1)", "id", "used twice")]
    [InlineData("Broken/duplicate_events", "events[1] (id 1)", "id", "used twice")]
    [InlineData("Broken/duplicate_templateTypes", "templateTypes[1] (id \"arrest_success_message\")", "id", "used twice")]
    [InlineData("Broken/duplicate_templates", "templates[1] (id 1)", "id", "1 is used twice in 'templates'")]
    [InlineData("Broken/duplicate_cities", "cities[1] (mapId 10)", "mapId", "10 is used twice in 'cities'")]
    [InlineData("Broken/duplicate_keywords", "keywords[1] (id 1)", "id", "used twice")]
    [InlineData("Broken/duplicate_groups", "groups[1] (id 1)", "id", "used twice")]
    [InlineData("Broken/location_unlisted_country", "locations[0] (id 1)", "country", "\"XX\" is not listed in 'countries'")]
    [InlineData("Broken/location_unlisted_type", "locations[0] (id 1)", "locationType", "\"harbour\" is not listed in 'locationTypes'")]
    [InlineData("Broken/person_unlisted_location", "people[0] (id 1)", "lastKnownLocation", "99 is not listed in 'locations'")]
    [InlineData("Broken/person_unlisted_homeland", "people[0] (id 1)", "homeland", "\"XX\" is not listed in 'countries'")]
    [InlineData("Broken/person_unlisted_known_role", "people[0] (id 1)", "known_role", "\"boss\" is not listed in 'suspectRoles'")]
    [InlineData("Broken/person_unlisted_real_role", "people[0] (id 1)", "real_role", "\"boss\" is not listed in 'suspectRoles'")]
    [InlineData("Broken/event_unlisted_type", "events[0] (id 1)", "type", "\"telegram\" is not listed in 'eventTypes'")]
    [InlineData("Broken/event_unlisted_place", "events[0] (id 1)", "locations[0].loc", "99 is not listed in 'locations'")]
    [InlineData("Broken/event_unlisted_person", "events[0] (id 1)", "locations[0].suspects[1]", "77 is not listed in 'people'")]
    [InlineData("Broken/template_unlisted_type", "templates[0] (id 1)", "type", "is not listed in 'templateTypes'")]
    [InlineData("Broken/event_type_action_twice", "eventTypes[0] (code \"phonecall\")", "requiredActions[1].code", "\"action_arrest\" is named twice")]
    [InlineData("Broken/country_resource_twice", "countries[0] (code \"PL\")", "resources[1].type", "\"action_arrest\" is named twice")]
    [InlineData("Broken/case_file_unlisted_person", "gameState.caseFile[0] (id 404)", "id", "404 is not listed in 'people'")]
    [InlineData("Broken/case_file_person_twice", "gameState.caseFile[1] (id 1)", "id", "used twice")]
    [InlineData("Broken/start_resources_unlisted_country", "gameState.resources[0] (code \"XX\")", "code", "\"XX\" is not listed in 'countries'")]
    [InlineData("Broken/start_resources_country_twice", "gameState.resources[1] (code \"PL\")", "code", "used twice")]
    [InlineData("Broken/start_resources_type_twice", "gameState.resources[0] (code \"PL\")", "resources[1].type", "named twice")]
    [InlineData("Broken/start_resources_unlisted_type", "gameState.resources[0] (code \"PL\")", "resources[0].type", "\"action_drone\" is not among the resources of \"PL\"")]
    [InlineData("Broken/wrong_value_type", "people[0]", "id", "the value is not a whole number in the 64-bit range (line ")]
    [InlineData("Broken/number_out_of_range", "people[0]", "experience", "the value is not a whole number in the 32-bit range")]
    [InlineData("Broken/float_beyond_range_resolution", "actionTypes[0]", "resolutionTime", "outside the range of a 32-bit float (line 18)")]
    [InlineData("Broken/float_below_range_motivation", "people[0]", "motivation", "outside the range of a 32-bit float")]
    [InlineData("Broken/float_beyond_range_anger", "people[0]", "anger", "outside the range of a 32-bit float")]
    [InlineData("Broken/float_beyond_range_fear", "people[0]", "fear", "outside the range of a 32-bit float")]
    [InlineData("Broken/float_below_range_brainwash", "people[0]", "brainwash", "outside the range of a 32-bit float")]
    [InlineData("Broken/null_value", "locations[0]", "city", "null is not a valid value here")]
    [InlineData("Broken/null_entry", "keywords[0]", "", "the entry is null")]
    [InlineData("Broken/null_required_action", "eventTypes[0] (code \"phonecall\")", "requiredActions[0]", "the entry is null")]
    [InlineData("Broken/null_country_resource", "countries[0] (code \"PL\")", "resources[0]", "the entry is null")]
    [InlineData("Broken/null_event_location", "events[0] (id 1)", "locations[0]", "the entry is null")]
    [InlineData("Broken/null_start_resource", "gameState.resources[0] (code \"PL\")", "resources[0]", "the entry is null")]
    [InlineData("Broken/not_json", "messages[0]", "", "line 1")]
    [InlineData("Broken/array_document", "document", "", "the value is not an object")]
    [InlineData("Broken/no_object", "", "", "the file holds no JSON object")]
    [InlineData("Broken/blank_text", "", "", "the file holds no JSON object")]
    [InlineData("Absent/json_data", "", "", "the file is missing")]
    public void ABrokenMainFileStopsTheImport(string file, string record, string field, string problem)
    {
        // Only the main file is replaced; the timeline stays the regular fixture one. Record
        // indexes count from 0, so two messages with id 1 are reported at "messages[1] (id 1)",
        // the second of the pair. Rows whose value cannot be read at all, such as a wrong type or
        // a float out of range, expect the bare "people[0]" without an id. An empty record or
        // field means that the error concerns the whole file or the whole entry.
        AssertFails(file, record, field, problem, () => FixtureContent.Read(file));
    }

    /// <summary>
    /// The file column names the timeline here, and the error must carry that path and not the path
    /// of the main file read along with it. Broken/not_json also appears among the main file rows,
    /// but with another record and field: "document" and "messages" here, against "messages[0]" and
    /// an empty field there.
    /// </summary>
    [Theory]
    [InlineData("Broken/timeline_unlisted_type", "timeline[0] (id 1)", "type", "\"alert_pop_up\" is not listed in 'eventResolutionTypes'")]
    [InlineData("Broken/timeline_absent_type", "timeline[0] (id 1)", "type", "\"\" is not listed in 'eventResolutionTypes'")]
    [InlineData("Broken/timeline_id_twice", "timeline[1] (id 1)", "id", "1 is used twice in 'timeline'")]
    [InlineData("Broken/not_json", "document", "messages", "line 1")]
    public void ABrokenTimelineStopsTheImportAndFillsNoList(string file, string record, string field, string problem)
    {
        // Created before the read because a failing read returns nothing, and the lists are needed
        // afterwards.
        var content = new ImportedContent();
        AssertFails(file, record, field, problem, () => FixtureContent.ReadInto(content, Minimal, file));
        // Messages and Templates are lists of the main file, which is valid here. That they are
        // still empty shows that the reader must finish checking both files before it adds to the
        // caller's lists; filling the main lists first and reading the timeline afterwards would
        // break this test.
        Assert.Empty(content.Messages);
        Assert.Empty(content.Templates);
        Assert.Empty(content.Incidents);
    }

    /// <summary>
    /// The name pool has a reader of its own, which takes one file and one list. A missing pool is
    /// an error, unlike a missing timeline, which the full reading accepts.
    /// </summary>
    [Theory]
    [InlineData("Broken/names_id_twice", "names[1] (id 1)", "id", "1 is used twice in 'names'")]
    [InlineData("Absent/names", "", "", "the file is missing")]
    [InlineData("Broken/no_object", "", "", "the file holds no JSON object")]
    public void ABrokenNamePoolStopsTheFill(string file, string record, string field, string problem)
    {
        // Starts empty, so a single name added before the duplicate id was noticed would show up
        // in the last check.
        var names = new List<MQzName>();
        AssertFails(file, record, field, problem, () => QzJSONInputParser.ReadNameData(file, names));
        Assert.Empty(names);
    }

    /// <summary>
    /// The rule on unique keys applies to "index" here instead of an id. The share row expects
    /// "portraits[1]" without its index, in the same way as the unreadable values of the main file.
    /// </summary>
    [Theory]
    [InlineData("Broken/portraits_index_twice", "portraits[1] (index 1)", "index", "1 is used twice in 'portraits'")]
    [InlineData("Broken/portraits_share_beyond_range", "portraits[1]", "asian", "outside the range of a 32-bit float")]
    [InlineData("Absent/portraits", "", "", "the file is missing")]
    public void ABrokenPortraitTableStopsTheFill(string file, string record, string field, string problem)
    {
        var portraits = new List<MQzPortrait>();
        AssertFails(file, record, field, problem, () => QzJSONInputParser.ReadPortraitData(file, portraits));
        // The faulty portrait is the second one in two of the rows, so this also proves that the
        // valid first entry was not kept.
        Assert.Empty(portraits);
    }

    /// <summary>
    /// Shared by all the tests of the class. The reader comes as an action because it has to run
    /// inside Assert.Throws; called directly, its exception would end the test before any field
    /// could be compared.
    /// </summary>
    private static void AssertFails(string file, string record, string field, string problem, Action read)
    {
        // Accepts exactly this exception type. A derived type, or a raw JSON or file error that
        // slipped through unwrapped, fails the test.
        var e = Assert.Throws<ContentImportException>(read);
        Assert.Equal(file, e.File);
        // Record and field are compared in full, so a change in how a position is written, for
        // example "locations[0].suspects[1]", breaks the rows that spell it out.
        Assert.Equal(record, e.Record);
        Assert.Equal(field, e.Field);
        // Only a part of the problem text has to match. This lets rows give a short piece such as
        // "used twice", or stop at "(line " where the number does not matter.
        Assert.Contains(problem, e.Problem, StringComparison.Ordinal);
        // The message must open with the path, so that the text alone tells which file to repair.
        Assert.StartsWith(file + ":", e.Message, StringComparison.Ordinal);
    }
}

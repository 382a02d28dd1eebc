/*
 * Builds a made-up main content document and a matching timeline in memory and writes both as JSON
 * into the Data folder under the given root. The list sizes are fixed or follow from the number of
 * persons, and references between people, places, countries and events are indexes kept inside the
 * size of the list they point into. Nothing is random, so the same size gives the same data. The
 * member names of the anonymous objects become the JSON keys, so renaming one changes the file
 * format.
 */
using System.Text.Json;

namespace ContentImport.Bench;

/// <summary>Writes a main content file and a timeline of a given size into a content folder.</summary>
public static class LargeContent
{
    public static void Write(string root, int persons)
    {
        // The lower bounds keep small contents usable: 50 persons give 10 places and 5 countries,
        // 10,000 give 1,000 and 100. There must be at least as many places as countries, because
        // country i takes place i as its capital.
        int places = Math.Max(10, persons / 10);
        int countries = Math.Max(5, persons / 100);
        // Integer division, so 0 or 1 persons give no events and an empty timeline.
        int events = persons / 2;
        string[] actions = ["action_set_up_phone_bug", "action_arrest", "action_send_swat", "action_drone", "action_hacking"];
        // Example for the events, with 1,000 persons and 100 places: event 499 has persons 998 and
        // 999 at place 99, and person 506 at place 0, where the place index wraps around.
        var doc = new
        {
            gameState = new
            {
                experience = 100,
                caseFile = Enumerable.Range(0, 20).Select(i => new { id = (long)i, blockedActions = new[] { "action_add_to_case_folder" } }),
                resources = new[] { new { code = "C0", resources = new[] { new { type = "action_arrest", count = 2 } } } },
            },
            messages = Enumerable.Range(0, persons / 10).Select(i => new { id = (long)i, messageTitle = "T" + i, message = "Text " + i }),
            eventResolutionTypes = new[] { "map_event", "draw_extending_line", "info_pop_up" }.Select(c => new { code = c }),
            actionTypes = actions.Select(c => new { code = c, successLvl = 50, resolutionTime = 20.0 }),
            locationTypes = new[] { new { code = "city", actionTypeCode = "action_arrest" } },
            suspectRoles = new[] { "supporter", "member", "leader" }.Select((c, i) => new { code = c, dangerLvl = i, knowledgeLvl = i, nextLvl = "leader" }),
            eventTypes = new[] { new { code = "phonecall", requiredActions = new[] { new { code = "action_set_up_phone_bug", count = 1 } } } },
            countries = Enumerable.Range(0, countries).Select(i => new
            {
                // Each country's capital is its own first place (capitals are unique).
                code = "C" + i, name = "Country " + i, mapId = (long)i, capitalMapId = (long)i,
                resources = actions.Select(a => new { type = a, count = 3 }),
            }),
            locations = Enumerable.Range(0, places).Select(i => new
            {
                id = (long)i, mapId = (long)i, locationType = "city", country = "C" + (i % countries), city = "City " + i, lat = 1.0, lon = 2.0,
            }),
            people = Enumerable.Range(0, persons).Select(i => new
            {
                id = (long)i, name = "N" + i, surname = "S" + i, lastKnownLocation = (long)(i % places), gender = "M",
                known_role = "supporter", real_role = "member", homeland = "C" + (i % countries), cellId = (long)(i % 50),
            }),
            events = Enumerable.Range(0, events).Select(i => new
            {
                id = (long)i, type = "phonecall", name = "E" + i,
                locations = new[]
                {
                    // One role token for each person at the place.
                    new { loc = (long)(i % places), suspects = new[] { (long)(2 * i % persons), (long)((2 * i + 1) % persons) }, roleTokens = new[] { "member", "supporter" } },
                    new { loc = (long)((i + 1) % places), suspects = new[] { (long)((i + 7) % persons) }, roleTokens = new[] { "leader" } },
                },
            }),
            keywords = Enumerable.Range(0, 100).Select(i => new { id = (long)i, word = "w" + i, count = 1 }),
            groups = Enumerable.Range(0, 50).Select(i => new { id = (long)i, name = "G" + i }),
        };
        // Entry ids start at 1 but event ids at 0, so entry i points to event i - 1. Its parent is
        // entry i - 1, which makes one long chain; the first entry has parent 0, an id that no
        // entry carries.
        var timeline = new
        {
            timeline = Enumerable.Range(1, events).Select(i => new
            {
                id = i, time = 10L, lasts = 30L, eventId = (long)(i - 1), type = "map_event", parentId = (long)(i - 1),
            }),
        };
        string data = Path.Combine(root, "Data");
        // Creates the root as well if it is missing. Callers that copy further files into Data
        // rely on the folder existing after this call.
        Directory.CreateDirectory(data);
        // The Select queries above are lazy and run only here, while the serializer walks them.
        File.WriteAllText(Path.Combine(data, "json_data.json"), JsonSerializer.Serialize(doc));
        File.WriteAllText(Path.Combine(data, "dynamic_events.json"), JsonSerializer.Serialize(timeline));
    }
}

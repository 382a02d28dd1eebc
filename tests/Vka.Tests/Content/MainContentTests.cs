/*
 * Checks the packaged main content against itself, the world map, the portrait list and the ids
 * written in the game's source. The constructor runs before each test and stores the imported
 * content in the one field they read. Most tests gather a set of ids or codes and assert that
 * whatever refers to them is in it. Two tests take their references from the text of the code
 * files instead, by a pattern for eight to ten digit ids, so a new id in the code needs its
 * content entry before they pass.
 */
using System.Text.RegularExpressions;
using Engine.Core;
using Engine.WorldMap;
using Vka.Model;
using Vka.Tests.Import;

namespace Vka.Tests.Content;

/// <summary>The packaged main content and timeline, read through the game's own import.</summary>
public sealed partial class MainContentTests : ContentHostTest
{
    private readonly ImportedContent content;

    /// <summary>
    /// The base constructor receives the packaged root first, and only then does the body read the
    /// content.
    /// </summary>
    public MainContentTests() : base(PackagedContent.Root) => content = FixtureContent.Read();

    [Fact]
    public void TheMainContentAndTimelineImportCompletely()
    {
        // These are exact counts, so adding or removing an entry means changing the number here.
        // The 36 upgrades are the nine trees of four that the upgrade test walks.
        Assert.Equal(36, content.Progress.Count);
        Assert.Equal(22, content.EventTypes.Count);
        Assert.Equal(7, content.MemberPositions.Count);
        Assert.NotEmpty(content.Incidents);
        Assert.NotEmpty(content.Templates);
        // Every action code named anywhere is a listed action type: the import made no placeholder.
        Assert.All(content.Actions, a => Assert.NotEqual(-1f, a.delayTimeToResolve));
        // A repeated id makes the distinct count smaller: ids 1, 2, 2 give 3 against 2.
        Assert.Equal(content.Incidents.Count, content.Incidents.Select(i => i.id).Distinct().Count());
        Assert.Equal(content.Templates.Count, content.Templates.Select(t => t.id).Distinct().Count());
    }

    [Fact]
    public void EveryCountryOfTheWorldMapIsListedWithItsIndexAndCapital()
    {
        var map = WorldMapData.Load(ResourceStore.DefaultRoot());

        foreach (var shape in map.Countries)
        {
            var country = content.Country(shape.Code);
            Assert.Equal(shape.Index, country.mapId);
            // A country without a capital carries a negative capitalMapId. Since these ids must
            // also be unique below, two such countries need different numbers, for example -1 and
            // -2.
            if (map.CapitalOf(shape.Index) is { } capital) Assert.Equal(capital.Index, country.capitalMapId);
            else Assert.True(country.capitalMapId < 0, $"{shape.Code} has no capital city but names city {country.capitalMapId}");
            // The country stores the localisation key made from the map's name, not the name
            // itself.
            Assert.Equal(QzLoc.MakeKey(shape.Name), country.name);
        }
        // GLOBAL is looked up apart from the map's countries and takes a mapId of zero or below.
        // It joins the uniqueness check, so it may not reuse a country's index or capital id.
        var pool = content.Country("GLOBAL");
        Assert.True(pool.mapId <= 0);
        // The store keeps map and capital ids unique.
        var all = map.Countries.Select(c => content.Country(c.Code)).Append(pool).ToList();
        Assert.Equal(all.Count, all.Select(c => c.capitalMapId).Distinct().Count());
        Assert.Equal(all.Count, all.Select(c => c.mapId).Distinct().Count());
        Assert.NotEmpty(pool.resources);
    }

    [Fact]
    public void EveryPlaceLiesInItsCountryOnTheCityList()
    {
        var map = WorldMapData.Load(ResourceStore.DefaultRoot());

        Assert.All(content.Locations, place =>
        {
            // The place's mapId is used as a position in the city list, so an id outside the list
            // throws and fails that place. Reordering the cities would break the code and name
            // checks below.
            var city = map.Cities[(int)place.mapId];
            Assert.Equal(place.country!.code, city.CountryCode);
            Assert.Equal(place.city, city.Name);
            Assert.False(string.IsNullOrEmpty(place.airportName));
        });
    }

    [Fact]
    public void EveryIdTheCodeNamesInTheMessageRangeIsAStoredMessage()
    {
        var stored = content.Messages.Select(m => m.id).ToHashSet();
        // The files are scanned as plain text, so an id in a comment or a string counts as named
        // too.
        var named = SourceFiles()
            .SelectMany(f => MessageIdPattern().Matches(File.ReadAllText(f)).Select(m => long.Parse(m.Value, System.Globalization.CultureInfo.InvariantCulture)))
            .Where(id => id is >= 40000000 and <= 43999999)
            .ToHashSet();

        Assert.All(named, id => Assert.Contains(id, stored));
    }

    [Fact]
    public void EveryPersonEventRuleAndAgencyResourceIdTheCodeNamesIsListed()
    {
        // The four kinds of id share one set, so this proves that an id is listed somewhere, not
        // that it is of the kind the code expects.
        var listed = content.Suspects.Select(p => p.id)
            .Concat(content.Events.Select(e => e.id))
            .Concat(content.GenerationTypes.Select(r => r.id))
            .Concat(content.AgencyResources.Select(r => r.resourceId))
            .ToHashSet();
        // The remainder test drops 90000000, which leaves 0, but keeps 90000018, which leaves 18.
        var named = SourceFiles()
            .SelectMany(f => ContentIdPattern().Matches(File.ReadAllText(f)).Select(m => long.Parse(m.Value, System.Globalization.CultureInfo.InvariantCulture)))
            // Round numbers are bases and offsets of generated ids, not content.
            .Where(id => id % 1000000 != 0)
            .ToHashSet();

        Assert.All(named, id => Assert.Contains(id, listed));
    }

    [Theory]
    [InlineData(40000006, 40000011)]
    [InlineData(40000052, 40000056)]
    [InlineData(40000079, 40000095)]
    [InlineData(40000101, 40000106)]
    [InlineData(41000001, 41000020)]
    [InlineData(43000001, 43000001)]
    public void TheMessageRangesOfTheRulesAreStored(long first, long last)
    {
        // ToDictionary throws on a repeated key, so two messages with one id fail here before any
        // range is checked.
        var stored = content.Messages.ToDictionary(m => m.id);
        // Both ends are included: 40000006 to 40000011 checks six messages, and 43000001 to
        // 43000001 checks one.
        for (long id = first; id <= last; id++)
        {
            Assert.True(stored.TryGetValue(id, out var message), $"message {id} is missing");
            Assert.NotEqual("", message.title);
            Assert.NotEqual("", message.text);
        }
    }

    [Fact]
    public void ThePersonsEventsRulesAndResourcesTheCodeNamesExist()
    {
        Assert.Equal("Unknown", content.Person(10000001).personName);
        Assert.Contains(content.Event(90000018).locationsInvolved.Values, list => list.ContainsKey(10000003));
        Assert.Equal(EventType.IMPORTANT_CALL, EventTypeExtension.FromApi(content.Event(90000006).type!.id));
        Assert.Equal(EventType.ATTACK, EventTypeExtension.FromApi(content.Event(90007001).type!.id));
        var rules = content.GenerationTypes.ToDictionary(r => r.id);
        Assert.Equal(QzScenarioType.SCRIPTEDSCENARIO, rules[1111111112].type);
        Assert.Equal(QzScenarioType.SCRIPTEDLONGSCENARIO, rules[1111111114].type);
        // Sequences are compared in order, so the resources must be listed in this order and no
        // fifth may be added without a change here.
        Assert.Equal(new long[] { 170000001, 170000002, 170000003, 170000004 }, content.AgencyResources.Select(r => r.resourceId));
        Assert.Contains(content.Groups, g => g.name == "FINAL");
    }

    [Fact]
    public void EveryPersonHasAPackagedPortraitOfHisGender()
    {
        var portraits = new List<MQzPortrait>();
        QzJSONInputParser.ReadPortraitData(QzJSONInputParser.PortraitsPath, portraits);
        var byId = portraits.ToDictionary(p => p.id);

        Assert.All(content.Suspects, person =>
        {
            // Written as persons made during play are, so that both kinds read alike.
            Assert.Contains(person.gender, new[] { "M", "F" });
            // The image path is relative to the content root and has no extension.
            Assert.True(File.Exists(Path.Combine(ResourceStore.DefaultRoot(), person.imagePath + ".png")), person.imagePath);
            // A numeric file name is the id of a portrait row, and a missing row throws. A name
            // such as Podejrzani_0001_2 does not parse, so its gender is not compared.
            if (long.TryParse(Path.GetFileName(person.imagePath), System.Globalization.CultureInfo.InvariantCulture, out long id))
                Assert.Equal(person.gender == "M" ? QzGender.MALE : QzGender.FEMALE, byId[id].gender);
        });
    }

    [Fact]
    public void TheUpgradeTreesChainFourUpgradesEach()
    {
        var byCode = content.Progress.ToDictionary(p => p.id);
        var roots = content.Progress.Where(p => p.requires == "").ToList();

        Assert.Equal(9, roots.Count);
        foreach (var root in roots)
        {
            // Each step looks for the upgrade that requires the last one found. SingleOrDefault
            // throws if two require the same one, so a tree may not branch, and returns null at
            // the end of the chain.
            var tree = new List<MQzProgress> { root };
            while (content.Progress.SingleOrDefault(p => p.requires == tree[^1].id) is { } next) tree.Add(next);
            Assert.Equal(4, tree.Count);
            // Zip pairs each upgrade with its successor, so costs must rise strictly: 1, 2, 2, 3
            // fails at the second pair.
            Assert.True(tree.Zip(tree.Skip(1)).All(pair => pair.First.cost < pair.Second.cost));
        }
        Assert.All(content.Progress, p => Assert.True(p.requires == "" || byCode.ContainsKey(p.requires)));
        // A new enum value other than NONE fails here until an upgrade with its code is listed.
        Assert.All(Enum.GetValues<QzProgressItemType>().Where(t => t != QzProgressItemType.NONE),
            t => Assert.True(byCode.ContainsKey(ProgressTypeExtension.Code(t)), $"{t} has no upgrade"));
        Assert.All(content.Progress, p => Assert.False(p.enabled));
    }

    [Fact]
    public void EveryTimelineEntryIsBoundToSomethingListedAndHangsUnderAListedParent()
    {
        var events = content.Events.Select(e => e.id).ToHashSet();
        var messages = content.Messages.Select(m => m.id).ToHashSet();
        var rules = content.GenerationTypes.Select(r => r.id).ToHashSet();
        var incidents = content.Incidents.Select(i => i.id).ToHashSet();

        Assert.All(content.Incidents, i =>
        {
            // A parentId of -1 marks the top of the timeline; any other value must be the id of an
            // incident.
            Assert.True(i.parentId == -1 || incidents.Contains(i.parentId), $"incident {i.id} hangs under a missing parent");
            // A positive boundEventId may name an event or a generation rule, since both share
            // this field. Zero or below means the incident is bound to a message instead.
            if (i.boundEventId > 0) Assert.True(events.Contains(i.boundEventId) || rules.Contains(i.boundEventId), $"incident {i.id}");
            else Assert.Contains(i.boundMessageId, messages);
        });
        Assert.Contains(content.Incidents, i => i.boundEventId == 1111111112);
        Assert.Contains(content.Incidents, i => i.boundEventId == 1111111114);
    }

    [Fact]
    public void TheOpeningPutsAnEventTheAgencySeesOnTheMapWithinTheFirstMinute()
    {
        var caseFile = new List<MQzPersonOfInterest>();
        var members = new List<MQzCountry>();
        QzJSONInputParser.ReadInitDataIntoLists(QzJSONInputParser.MainContentPath, caseFile, members);
        var byId = content.Incidents.ToDictionary(i => i.id);
        // A start time counts from the end of the parent. With a parent starting at 10 and lasting
        // 5, a child with start time 3 falls due at 18. A parent that is not found, such as -1,
        // adds 0 and ends the recursion.
        long DueAt(MQzIncident i) => i.startTime + (byId.TryGetValue(i.parentId, out var p) ? DueAt(p) + p.duration : 0);

        var first = content.Incidents.Where(i => i.type!.id == "map_event" && i.boundEventId > 0).MinBy(DueAt)!;
        var mapEvent = content.Event(first.boundEventId);
        var blocked = caseFile.ToDictionary(s => s.id, s => s.blockedActions);

        Assert.True(DueAt(first) <= 60);
        // At least one person at the event must be in the initial case file, with each action the
        // event type requires among his blockedActions. If the type required none, any case file
        // person there would do.
        Assert.Contains(mapEvent.locationsInvolved.Values.SelectMany(l => l.Keys), id =>
            blocked.TryGetValue(id, out var actions) &&
            mapEvent.type!.requiredActionCount.Keys.All(a => actions.Contains(a.id)));
        Assert.NotEmpty(members);
        Assert.All(members, m => Assert.True(m.code == "GLOBAL" || content.Country(m.code).inVKA));
    }

    // Code files of the game, found from the test output up to the repository root.
    private static IEnumerable<string> SourceFiles()
    {
        // The walk stops at the folder that holds Vka.slnx, or at null above the drive's root,
        // which the assertion reports.
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Vka.slnx"))) dir = dir.Parent;
        Assert.NotNull(dir);
        // Only src is searched, so the ids written in these tests do not count as named by the
        // game. Skipping obj leaves out build output.
        return Directory.EnumerateFiles(Path.Combine(dir.FullName, "src"), "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal));
    }

    /// <summary>
    /// Matches 40000000 to 43999999. The checks on both sides refuse a neighbouring digit or dot,
    /// so 140000006 does not yield 40000006.
    /// </summary>
    [GeneratedRegex(@"(?<![\d.])4[0-3]\d{6}(?![\d.])")]
    private static partial Regex MessageIdPattern();

    // Persons 100xxxxx, events 90xxxxxx, generation rules 1111111xxx, agency resources 1700000xx.
    [GeneratedRegex(@"(?<![\d.])(100\d{5}|90\d{6}|1111111\d{3}|1700000\d{2})(?![\d.])")]
    private static partial Regex ContentIdPattern();
}

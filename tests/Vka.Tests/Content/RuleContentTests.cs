using System.Text.RegularExpressions;
using Vka.Model;
using Vka.Tests.Import;

namespace Vka.Tests.Content;

/// <summary>What the game's rules look up in the packaged content by code, id and placeholder.</summary>
public sealed partial class RuleContentTests : ContentHostTest
{
    private readonly ImportedContent content;

    public RuleContentTests() : base(PackagedContent.Root) => content = FixtureContent.Read();

    [Fact]
    public void EveryCodeOfTheGamesVocabularyIsListed()
    {
        static IEnumerable<string> Codes<T>(Func<T, string> code) where T : struct, Enum =>
            Enum.GetValues<T>().Select(code).Where(c => c != "");

        Assert.All(Codes<ActionType>(ActionTypeExtension.Code), c => Assert.Contains(content.Actions, a => a.id == c));
        Assert.All(Codes<EventType>(EventTypeExtension.Code), c => Assert.Contains(content.EventTypes, t => t.id == c));
        Assert.All(Codes<PersonRole>(PersonRoleExtension.Code), c => Assert.Contains(content.MemberPositions, r => r.code == c));
        Assert.All(Codes<IncidentResolutionType>(IncidentResolutionTypeExtension.Code),
            c => Assert.Contains(content.ResolutionTypes, r => r.id == c));
    }

    // The kinds of news the rules draw from: action outcomes, attacks, important suspects, waterboarding.
    [Theory]
    [InlineData("swat_success_message")]
    [InlineData("drone_success_message")]
    [InlineData("swat_failure_message")]
    [InlineData("country_reaction_positive")]
    [InlineData("country_reaction_negative")]
    [InlineData("attack_success")]
    [InlineData("attack_failure")]
    [InlineData("leader_killed")]
    [InlineData("leader_arrested")]
    [InlineData("manager_killed")]
    [InlineData("manager_arrested")]
    [InlineData("finance_killed")]
    [InlineData("finance_arrested")]
    [InlineData("waterboarding")]
    public void EveryKindOfNewsTheRulesChooseHasTemplates(string type)
    {
        var texts = content.Templates.Where(t => t.type?.id == type).Select(t => t.description).ToList();

        Assert.NotEmpty(texts);
        // The last template of a longer list is never drawn: two would show one headline only.
        Assert.NotEqual(2, texts.Count);
        // News about a country gets the country's code in its placeholders, so its texts name no place.
        if (!type.StartsWith("attack_", StringComparison.Ordinal))
            Assert.All(texts, t => Assert.DoesNotContain("#", t));
    }

    [Theory]
    [InlineData(40000006, "#COUNT")]
    [InlineData(40000007, "#COUNT")]
    [InlineData(40000037, "#COUNTRY")]
    [InlineData(40000038, "#COUNTRY")]
    [InlineData(40000039, "#COUNTRY")]
    [InlineData(40000073, "#COUNTRY")]
    [InlineData(40000076, "#NAME")]
    [InlineData(40000079, "#CITY")]
    [InlineData(40000080, "#CITY")]
    [InlineData(40000081, "#CITY")]
    [InlineData(40000082, "#CITY")]
    [InlineData(40000083, "#CITY")]
    [InlineData(40000084, "#CITY")]
    [InlineData(40000086, "#COUNTRY")]
    [InlineData(40000087, "#COUNTRY")]
    [InlineData(40000088, "#COUNTRY")]
    [InlineData(40000089, "#COUNTRY")]
    [InlineData(40000091, "#COUNTRY")]
    [InlineData(40000101, "#")]
    [InlineData(40000102, "#")]
    [InlineData(40000103, "#")]
    [InlineData(40000104, "#")]
    [InlineData(40000105, "#")]
    [InlineData(40000106, "#")]
    [InlineData(43000001, "#COUNTRY")]
    public void AMessageShownWithAReplacementHoldsItsPlaceholder(long id, string placeholder)
    {
        string text = content.Messages.Single(m => m.id == id).text;

        Assert.Contains(placeholder, text);
        // A bare "#" is replaced wherever it stands, so those messages hold no other marker.
        if (placeholder == "#") Assert.Equal(1, text.Count(c => c == '#'));
    }

    // Shown without a replacement, a message is cut at its first "#".
    [Theory]
    [InlineData(40000052, 40000056)]
    [InlineData(40000078, 40000078)]
    [InlineData(40000094, 40000095)]
    [InlineData(41000001, 41000020)]
    public void AMessageShownAsItStandsHoldsNoMarker(long first, long last)
    {
        for (long id = first; id <= last; id++)
            Assert.DoesNotContain("#", content.Messages.Single(m => m.id == id).text);
    }

    [Fact]
    public void TheTimelinesMessagesCarryWhatTheirPopUpReads()
    {
        var messages = content.Messages.ToDictionary(m => m.id);
        foreach (var incident in content.Incidents.Where(i => i.boundEventId <= 0))
        {
            var message = messages[incident.boundMessageId];
            switch (incident.type!.id)
            {
                case "internal_message":
                    // The window shows the text up to its first "#"; after it stands only a trigger.
                    Assert.DoesNotContain("#", message.text);
                    break;
                case "resource_pop_up":
                    Assert.Contains(content.Countries, c => c.code == message.Extract("#COUNTRY"));
                    Assert.True(int.Parse(message.Extract("#COUNT"), System.Globalization.CultureInfo.InvariantCulture) > 0);
                    Assert.NotEqual("", message.Extract(""));
                    break;
            }
        }
    }

    [Fact]
    public void EveryAttackHappensSomewhereAndEveryCheckInHasItsArrival()
    {
        var ids = content.Events.Select(e => e.id).ToHashSet();

        Assert.All(content.Events.Where(e => e.type!.id == "attack"),
            e => Assert.Contains(e.locationsInvolved.Values, l => l.Count > 0));
        // The event window names the destination of a check-in from the arrival event.
        Assert.All(content.Events.Where(e => e.description.Contains("check-in", StringComparison.Ordinal)),
            e => Assert.Contains(e.id + 200000000, ids));
    }

    [Fact]
    public void EveryPlaceCanBeNamedInAScenarioLine()
    {
        // Scenario lines drop dots from city names and split at these signs and words.
        string[] breaking = [".", ",", ";", ">", "#", "`", " in ", " from ", " to "];

        Assert.All(content.Locations, place => Assert.DoesNotContain(breaking, b => place.city.Contains(b, StringComparison.Ordinal)));
        Assert.Contains(content.Locations, place => place.city == "London");
    }

    [Fact]
    public void TheMissionReportUsesOnlyTheCountersItFills()
    {
        string[] counters = ["#GROUPS", "#ATTACKSPREVENTED", "#ATTACKSNOTPREVENTED", "#TERRORISTSUNCOVERED",
            "#TERRORISTSARRESTED", "#TERRORISTSKILLED", "#VKACOUNTRIES", "#REPUTATION", "#EXPERIENCE"];
        string report = content.Messages.Single(m => m.id == 40000067).text;

        Assert.All(MarkerPattern().Matches(report), m => Assert.Contains(m.Value, counters));
        Assert.Contains("#ATTACKSPREVENTED", report);
    }

    [Theory]
    [InlineData(170000001, "diplomat")]
    [InlineData(170000002, "lobbyst")]
    [InlineData(170000003, "public_relations")]
    // The lobbying upgrade unlocks this name, the lobbying missions read the one above.
    [InlineData(170000004, "lobbing")]
    public void TheCountryMissionsAndTheirUpgradesFindTheirAgencyResourceByName(long id, string name)
    {
        var resource = content.AgencyResources.Single(r => r.resourceId == id);

        Assert.Equal(name, resource.name);
        Assert.False(resource.available);
    }

    [Fact]
    public void TheCellThatWinsTheGameKeepsItsNameUntilItsSummaryFallsDue()
    {
        var winner = Assert.Single(content.Groups, g => g.name == "FINAL");
        var members = content.Suspects.Where(p => p.cellId == winner.id).Select(p => p.id).ToHashSet();
        var finalEvents = content.Events.Where(e => e.description.Contains("#FINAL", StringComparison.Ordinal)).ToList();
        var onTimeline = content.Incidents.Select(i => i.boundEventId).ToHashSet();
        var caseFile = new List<MQzPersonOfInterest>();
        QzJSONInputParser.ReadInitDataIntoLists(QzJSONInputParser.MainContentPath, caseFile, new List<MQzCountry>());

        // The summary goes to the cell of the first person of a final event.
        Assert.Contains(finalEvents, e => onTimeline.Contains(e.id) &&
            e.locationsInvolved.Values.First(l => l.Count > 0).Keys.First() is var first && members.Contains(first));
        // A member who entered the case file would rename the cell: none starts there, and none is on an
        // event the agency could see without him in the case file.
        Assert.DoesNotContain(caseFile, p => members.Contains(p.id));
        foreach (var e in content.Events.Where(e => e.locationsInvolved.Values.Any(l => l.Keys.Any(members.Contains))))
        {
            Assert.Contains(e, finalEvents);
            Assert.Contains(e.type!.requiredActionCount, a => a.Key.id == "action_add_to_case_folder" && a.Value > 0);
            Assert.All(e.locationsInvolved.Values.SelectMany(l => l.Keys), id => Assert.Contains(id, members));
        }
    }

    [Fact]
    public void TheFinalEventsAndGenerationRulesHangOnlyUnderIncidentsThatAlwaysRun()
    {
        var byId = content.Incidents.ToDictionary(i => i.id);
        var events = content.Events.ToDictionary(e => e.id);
        // An event the agency does not see removes its whole subtree; messages and events that need
        // nobody always run.
        bool AlwaysRuns(MQzIncident i) => !events.TryGetValue(i.boundEventId, out var e) ||
            (e.type!.requiredPeopleCount <= 0 && e.type.requiredActionCount.Values.Sum() <= 0);
        var spine = content.Incidents.Where(i => events.TryGetValue(i.boundEventId, out var e)
            ? e.description.Contains("#FINAL", StringComparison.Ordinal)
            : i.boundEventId > 0);

        Assert.All(spine, i =>
        {
            for (long p = i.parentId; p != -1; p = byId[p].parentId)
                Assert.True(AlwaysRuns(byId[p]), $"incident {i.id} hangs under {p}, which the agency may not see");
        });
    }

    [GeneratedRegex("#[A-Z]+")]
    private static partial Regex MarkerPattern();
}

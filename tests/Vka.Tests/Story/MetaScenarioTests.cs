/*
 * Checks how shorthand scenario text is expanded into lines the interpreter can run.
 * ParseMetaStories turns a story name into group, people and body lines, ParseMetaTags fills city,
 * person, time, number and keyword placeholders, and ParseMetaMeta makes a single pass over the @
 * keywords. Meta puts the three text tables in place before the first parse. Where a test queues
 * draws, their order has to match the order in which the code uses them up, so a change in drawing
 * order breaks the expected texts.
 */
using Engine.Core;
using Engine.DevConsole;
using Vka.Story;

namespace Vka.Tests.Story;

public class MetaScenarioTests
{
    // The fixture's distinct cities, in store order.
    // The fixture's places of type "city" (its London is an airport).
    private static readonly string[] Cities = ["Warsaw", "Berlin", "Paris", "Karachi"];

    /// <summary>
    /// Sets the three tables, one entry per line. A story is "name;body" with "|" between body
    /// lines, a shorthand is "keyword;text", and a keyword row is keyword, story keyword and text,
    /// separated by tabs.
    /// </summary>
    private static QzMetaScenario Meta(ScenarioRig rig, string stories = "", string shorthand = "", string keywords = "")
    {
        var meta = rig.Meta!;
        meta.metaStoriesContent = new TextAsset("stories", stories);
        meta.metaMetaContentAsset = new TextAsset("shorthand", shorthand);
        meta.metaContentAsset = new TextAsset("keywords", keywords);
        return meta;
    }

    [Fact]
    public void AStoryNameBecomesOneOfItsStoriesWithAGroupLineAndThirtyTwoRows()
    {
        using var rig = new ScenarioRig(withMeta: true);
        var meta = Meta(rig, "----raid----;>##2 in ?2;A;a|>##12 in ?12;B;b\n----raid----;>News: other\n----raider----;>News: no");
        // Two stories carry the name, and 0 takes the first. "----raider----" is a different name
        // and no candidate. The blanks around the name in the call are ignored.
        rig.World.Draw(0);

        string text = meta.ParseMetaStories(" ----raid---- ");

        var lines = text.Split("\r\n");
        Assert.Equal(">group:????", lines[0]);
        Assert.Equal(">people:", lines[1]);
        var rows = lines.Skip(2).Take(32).ToList();
        Assert.Equal("operation_manager,not_involved,?2", rows[1]);
        Assert.Equal("supporter,not_involved,?12", rows[11]);
        Assert.Equal(30, rows.Count(r => r == "_"));
        Assert.Equal([">##2 in ?2;A;a", ">##12 in ?12;B;b"], lines.Skip(34));
    }

    [Fact]
    public void TheOtherStoryOfTheNameMayComeAndUnknownNamesPassThrough()
    {
        using var rig = new ScenarioRig(withMeta: true);
        var meta = Meta(rig, "----raid----;>News: one\n----raid----;>News: other");
        rig.World.Draw(1);

        // This story names no person, so even the last row before the body is an empty slot.
        Assert.EndsWith("_\r\n>News: other", meta.ParseMetaStories("----raid----"), StringComparison.Ordinal);
        Assert.Equal("----siege----", meta.ParseMetaStories("----siege----"));
        Assert.Equal(">News: plain", meta.ParseMetaStories(">News: plain"));
    }

    [Fact]
    public void PersonsBeyondTheTableArePlainMembersOfTheirOwnCity()
    {
        using var rig = new ScenarioRig(withMeta: true);
        var meta = Meta(rig, "----big----;>##16 in ?16;A;a|>##32 in ?32;B;b");
        rig.World.Draw(0);

        var rows = meta.ParseMetaStories("----big----").Split("\r\n").Skip(2).Take(32).ToList();

        // The role follows from the person's number: 2 and 12 have roles of their own, while 16
        // and 32 fall back to member. 32 is also the last row there is.
        Assert.Equal("member,not_involved,?16", rows[15]);
        Assert.Equal("member,not_involved,?32", rows[31]);
    }

    [Fact]
    public void EachCityPlaceholderTakesACityOfItsOwnAndPersonNumbersBecomeMembers()
    {
        using var rig = new ScenarioRig(withMeta: true);
        var meta = Meta(rig);
        rig.World.Draw(0, 0, 0); // ?1, ?3, ?12 in this order, each the first city left

        // Cities are dealt by placeholder number, not by place in the text, so ?1 gets Warsaw
        // although ?3 is written first. Both ?3 share one city, and ?12 must not be read as ?1
        // followed by a 2; the same holds for ##12.
        string text = meta.ParseMetaTags("?3 and ?3, ?1 and ?12, ##1 and ##12");

        Assert.Equal($"{Cities[1]} and {Cities[1]}, {Cities[0]} and {Cities[2]}, #1#member and #12#member", text);
    }

    [Fact]
    public void MoreCityPlaceholdersThanCitiesUseCitiesAgainWithALogLine()
    {
        using var rig = new ScenarioRig(withMeta: true);
        var meta = Meta(rig);
        // Four draws use up the four cities. The fifth and sixth start again from the full list,
        // where 0 gives Warsaw and then Berlin.
        rig.World.Draw(0, 0, 0, 0, 0, 0);

        string text = meta.ParseMetaTags("?0 ?1 ?2 ?3 ?4 ?5");

        Assert.Equal(string.Join(" ", Cities) + " Warsaw Berlin", text);
        Assert.True(rig.World.Log.Contains("more city placeholders than the 4 cities"));
    }

    [Fact]
    public void ACountryJoinPlaceholderBecomesTheCountryOfItsCity()
    {
        using var rig = new ScenarioRig(withMeta: true);
        var meta = Meta(rig);
        // One draw serves both ?7, since they mean the same city. The one directly before "joins"
        // turns into the country code, the form a joining line takes.
        rig.World.Draw(2);

        Assert.Equal(">News: Paris>FR joins VKA", meta.ParseMetaTags(">News: ?7>?7 joins VKA"));
    }

    [Fact]
    public void TimesAndNumbersAreDrawnAnewForEachOccurrence()
    {
        using var rig = new ScenarioRig(withMeta: true);
        var meta = Meta(rig);
        rig.World.Draw(1, 10, 2, 29);

        Assert.Equal(">wait 1s>wait 10s>News: 2 and 29", meta.ParseMetaTags(">wait ??s>wait ??s>News: ??n and ??n"));
    }

    [Fact]
    public void EveryStoryOfOneFrameGetsACellOfItsOwn()
    {
        using var rig = new ScenarioRig(withMeta: true);
        var meta = Meta(rig);

        // The host is not stepped between the two calls, so a name built from the time alone would
        // come out twice.
        string first = meta.ParseMetaTags(">group:????");
        string second = meta.ParseMetaTags(">group:????");

        Assert.StartsWith(">group:group", first, StringComparison.Ordinal);
        Assert.NotEqual(first, second);
    }

    [Theory]
    [InlineData("", 0, "a gun")] // no story keyword: only the plain text
    [InlineData("bank", 0, "a gun")] // the story keyword of the bank: either may come
    [InlineData("bank", 1, "a shotgun")]
    [InlineData("airport", 0, "a gun")]
    public void AKeywordTextKeepsToTheStoryKeyword(string storyKeyword, long pick, string expected)
    {
        using var rig = new ScenarioRig(withMeta: true);
        // The plain row, with its empty story keyword, is open to every story, while the bank row
        // only joins in for "bank". That gives two candidates, plain first, so pick 1 is the
        // shotgun. The line without tabs is no entry.
        var meta = Meta(rig, keywords: "weapon\t\ta gun\nweapon\tbank\ta shotgun\nbroken line");
        rig.World.Draw(pick);
        string current = storyKeyword;

        Assert.Equal(expected, meta.TextForKeyword("weapon", ref current));
        Assert.Equal(storyKeyword, current);
    }

    [Fact]
    public void AKeywordWithOnlyAStoryTextGivesItWhateverTheStoryKeyword()
    {
        using var rig = new ScenarioRig(withMeta: true);
        var meta = Meta(rig, keywords: "weapon\tbank\ta shotgun");
        rig.World.Draw(0);
        string current = "airport";

        // With neither a plain text nor one for "airport", the bank's text is used rather than
        // none. Only an unknown keyword gives an empty string.
        Assert.Equal("a shotgun", meta.TextForKeyword("weapon", ref current));
        Assert.Equal("", meta.TextForKeyword("none", ref current));
    }

    [Fact]
    public void TagsOfOneTextKeepToTheStoryKeywordOfTheFirst()
    {
        using var rig = new ScenarioRig(withMeta: true);
        var meta = Meta(rig, keywords: "place\tbank\tthe bank\nplace\tairport\tthe airport\nweapon\t\ta gun\nweapon\tbank\ta shotgun");
        rig.World.Draw(0, 0); // the bank; then one of the two bank-or-plain weapons

        Assert.Equal(">News: the bank, a gun.", meta.ParseMetaTags(">News: --place--, --weapon--."));
        // The list holds each keyword once, in table order, although the table has two rows for
        // each.
        Assert.Equal(["place", "weapon"], meta.keywords);
    }

    [Theory]
    [InlineData("ab--", "ab--")]
    [InlineData("a --weapon", "a X")] // no closing hyphens: the rest is the keyword
    [InlineData("a --weapon-", "a X")]
    [InlineData("--weapon--!", "X!")]
    [InlineData("x-y", "x-y")]
    public void TheTagScanStaysInsideTheText(string text, string expected)
    {
        using var rig = new ScenarioRig(withMeta: true);
        var meta = Meta(rig, keywords: "weapon\t\tX");
        // The seed has no effect on the result, as the table offers a single text for the keyword.
        GameRandom.Source = new SeededRandom(3);

        Assert.Equal(expected, meta.ParseMetaTags(text));
    }

    [Fact]
    public void ShorthandKeywordsDrawAnewForEachOccurrenceAndDoNotChainInOnePass()
    {
        using var rig = new ScenarioRig(withMeta: true);
        var meta = Meta(rig, shorthand: "@move;>#1#fighter travels from A to B|>wait 5s\n@move;>News: moved\n@call;>News: @move\nignored line");
        rig.World.Host.Step(0);
        meta.ParseMetaTags(""); // loads the shorthand
        rig.World.Draw(0, 1, 0);

        string once = meta.ParseMetaMeta("@move @move @call");

        Assert.Equal(">#1#fighter travels from A to B\r\n>wait 5s >News: moved >News: @move", once);
    }

    [Fact]
    public void AShorthandHoldingItsOwnKeywordStopsAfterBoundedRounds()
    {
        using var rig = new ScenarioRig(withMeta: true);
        var meta = Meta(rig, shorthand: "@loop;again @loop");
        GameRandom.Source = new SeededRandom(1);

        string text = meta.ParseMetaTags("@loop");

        Assert.Contains("@loop", text, StringComparison.Ordinal);
        Assert.True(rig.World.Log.Contains("keeps coming back"));
    }

    [Fact]
    public void WithoutARepositoryOnlyTheShorthandPassRunsAndSwitchedOffNothingRuns()
    {
        using var rig = new ScenarioRig(withMeta: true);
        var meta = Meta(rig, shorthand: "@n;>News: ?1");
        meta.repository = null;
        rig.World.Draw(0);

        Assert.Equal(">News: ?1", meta.ParseMetaTags("@n"));
        // The switch makes Parse return its input untouched, shorthand and story name included.
        rig.World.Tuning.Gameplay.parseMetaTags = false;
        Assert.Equal("@n ----raid----", meta.Parse("@n ----raid----"));
    }

    [Fact]
    public void TheConsoleWritesTheExpansionToTheLog()
    {
        using var rig = new ScenarioRig(withMeta: true);
        Meta(rig);
        rig.World.Draw(2);

        DeveloperConsole.Execute("meta \">News: ?1\"");

        Assert.True(rig.World.Log.Contains(">News: Paris"));
    }

    [Fact]
    public void AStoryRunsThroughTheInterpreterWithItsOwnPersons()
    {
        using var rig = new ScenarioRig(withMeta: true);
        Meta(rig, "----raid----;>##4 in ?4;Recon;##4 looks around");
        GameRandom.Source = new SeededRandom(5);

        rig.Script.ParseScenario("----raid----", 0);

        // Only slot 4 is filled, so of the 32 rows just one yields a person. It gets the first new
        // id, PeopleBase + 1, whatever its slot number.
        Assert.Single(rig.Log.Of("Generator"), c => c.StartsWith("GeneratePerson", StringComparison.Ordinal));
        Assert.Contains(rig.Calls, c => c.StartsWith($"GenerateAndScheduleOtherEvent(person {rig.PeopleBase + 1}, member, ", StringComparison.Ordinal));
    }
}

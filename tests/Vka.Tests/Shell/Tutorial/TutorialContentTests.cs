/*
 * Checks the packaged tutorial against what it refers to: step tags against the senders that
 * expect them, reactions against their resolver, pictures against the files on disk, and ids
 * against the main content. Every test loads the content anew and reads it without changing it.
 * Another test feeds broken JSON straight to the parser. Steps are found by position, so inserting
 * or moving one in the content shifts the numbers that the first test guards.
 */
using System.Text.Json;
using Engine.Core;
using Engine.Localization;
using Vka.Model;
using Vka.Session;
using Vka.Shell.Tutorial;
using Vka.Tests.Content;

namespace Vka.Tests.Shell.Tutorial;

/// <summary>The packaged tutorial: its steps land where the windows and outcomes expect them, and every text is translated.</summary>
public sealed class TutorialContentTests : IDisposable
{
    /// <summary>
    /// Static because the theory data is built before an instance of the class exists.
    /// </summary>
    private static readonly string[] Codes = ["en", "fr", "de", "pl", "ru", "es", "zh-CN"];
    private readonly HeadlessHost host = new();
    private readonly QzTutorialContent content;

    /// <summary>
    /// A missing tutorial stops every test here with a clear message, not later with a null
    /// reference.
    /// </summary>
    public TutorialContentTests() => content = QzTutorialContent.Load() ?? throw new InvalidOperationException("no packaged tutorial");

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(4, "event_window", "the event window leaves it by running step 5 when it opens")]
    [InlineData(QzGamePresenter.TutorialTapStep, "wiretap_finished", "the finished wiretap moves step 11 on")]
    [InlineData(12, "map_event", "a press on a map marker sends its tag")]
    [InlineData(13, "event_window", "the event window moves step 13 on when it opens")]
    [InlineData(6, "wiretap_unlocked", "the upgrade screen sends it on closing")]
    [InlineData(15, "arrest_unlocked", "the upgrade screen sends it on closing")]
    [InlineData(16, "action_arrest", "a card sends the code of the action it ordered")]
    public void StepsStandWhereTheirSendersExpectThem(int step, string tag, string why)
    {
        // The reason is part of the message, so a failure after steps were moved tells which
        // sender has to be moved along with them.
        Assert.True(content.steps[step].tag == tag, $"step {step} should wait for '{tag}': {why}");
    }

    /// <summary>
    /// The pause before a step is taken from the item being left, so a zero on step 12 lets 13
    /// follow without a wait.
    /// </summary>
    [Fact]
    public void StepTwelveHasNoPauseSoThirteenStandsBeforeTheWindowOpens() => Assert.Equal(0, content.steps[12].pause);

    [Fact]
    public void EveryReactionResolvesAndEveryPictureExists()
    {
        using var log = DevLog.Capture();
        var reactions = new QzTutorialReactions();
        foreach (var step in content.steps)
        {
            foreach (string r in step.reactions) Assert.True(reactions.Resolve(r) != null, $"reaction {r}");
            // A step without a picture has an empty name and is skipped.
            if (step.picture.Length > 0)
                Assert.True(File.Exists(Path.Combine(PackagedContent.Root, TutorialScene.PicturesFolder + step.picture + ".png")), step.picture);
        }
    }

    [Fact]
    public void TheTutorialsEventsAndSuspectAreInThePackagedContent()
    {
        // ToDictionary throws on a repeated key, so two events with the same id fail the test too.
        var events = PackagedContent.ReadList(QzJSONInputParser.MainContentPath, "events").EnumerateArray()
            .ToDictionary(e => e.GetProperty("id").GetInt64());
        var people = PackagedContent.ReadList(QzJSONInputParser.MainContentPath, "people").EnumerateArray()
            .Select(p => p.GetProperty("id").GetInt64()).ToHashSet();
        Assert.Contains(content.suspect, people);
        foreach (long id in content.tutorialEventIDs)
        {
            Assert.True(events.ContainsKey(id), $"event {id}");
            // An event's suspects are spread over its locations, so they are joined first; the
            // tutorial's suspect may stand at any of them.
            var suspects = events[id].GetProperty("locations").EnumerateArray()
                .SelectMany(l => l.GetProperty("suspects").EnumerateArray()).Select(s => s.GetInt64());
            Assert.Contains(content.suspect, suspects);
        }
        // The id is what follows the prefix: "mark_event:12" gives 12, which must be one of the
        // tutorial's events.
        foreach (var step in content.steps)
            foreach (string r in step.reactions.Where(r => r.StartsWith("mark_event:", StringComparison.Ordinal)))
                Assert.Contains(long.Parse(r["mark_event:".Length..], System.Globalization.CultureInfo.InvariantCulture), content.tutorialEventIDs);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryTextIsTranslated(string code)
    {
        LocalizationManager.SetLanguage(code);
        try
        {
            // Missing texts are collected first, so one failure names all of them for that
            // language.
            var missing = Texts().Where(t => !LocalizationManager.TryGetTranslation(QzLoc.MakeKey(t), out _)).ToList();
            Assert.True(missing.Count == 0, $"{code}: " + string.Join(" | ", missing));
        }
        finally { LocalizationManager.SetLanguage("en"); }
    }

    public static TheoryData<string> Languages() => new(Codes);

    [Theory]
    [InlineData("{\"steps\": [], \"highlights\": [], \"pages\": [\"a\", \"b\", \"c\"]}", "0 highlights")]
    [InlineData("{\"stepz\": []}", "stepz")]
    [InlineData("[]", "")]
    public void BrokenContentIsRefusedWithItsFault(string text, string fault)
    {
        // ThrowsAny also accepts types derived from JsonException, which the JSON reader may
        // throw.
        var e = Assert.ThrowsAny<JsonException>(() => QzTutorialContent.Parse(text));
        Assert.Contains(fault, e.Message);
    }

    /// <summary>
    /// Titles and descriptions may be empty and then need no translation. The last two texts are
    /// written out here, so they must be changed by hand when those captions change.
    /// </summary>
    private IEnumerable<string> Texts()
    {
        foreach (string p in content.pages) yield return p;
        foreach (var s in content.steps)
        {
            if (s.title.Length > 0) yield return s.title;
            if (s.desc.Length > 0) yield return s.desc;
        }
        foreach (var h in content.highlights) yield return h.text;
        yield return "SKIP TUTORIAL";
        yield return "START";
    }
}

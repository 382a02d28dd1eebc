/*
 * Holds the packaged scenario texts to rules on file naming, variety, person references, cell
 * names, recorded calls and translations. FileNames finds the files and Files hands them to the
 * theories one by one. The checks on scenario lines start from Expanded, which turns a raw file
 * into the texts that MetaStories-style drawing gives, then split those into lines and match each
 * with the shared Pattern. The Form of a match decides what its numbered groups mean, so a group
 * is read only after its form is known. Expanded sets the random source itself, so each call
 * starts from the same seed whatever ran before.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Engine.Core;
using Engine.Localization;
using Vka.Model;
using Vka.Story;
using Vka.Tests.Story;

namespace Vka.Tests.Content;

/// <summary>The packaged scenarios pass the dry run on the packaged content and their shown texts are translated.</summary>
public sealed class ScenarioContentTests
{
    private static readonly string Scenarios = Path.Combine(PackagedContent.Root, "Scenarios");
    private static readonly QzScenarioLinePattern Pattern = new();
    private const int MinimumLevels = 10;

    /// <summary>
    /// A missing list entry key throws in GetProperty, while a JSON null becomes an empty string
    /// and stays in the sequence.
    /// </summary>
    private static IEnumerable<string> Codes(string list, string key) =>
        PackagedContent.ReadList("Data/json_data", list).EnumerateArray().Select(e => e.GetProperty(key).GetString() ?? "");

    /// <summary>
    /// Takes a path without its extension, such as "Long/level-01" or "Meta/stories".
    /// </summary>
    private static string Asset(string path) => File.ReadAllText(Path.Combine(Scenarios, path + ".txt"));

    /// <summary>The packaged scenario files: the short list, then the long files in name order.</summary>
    private static List<string> FileNames() =>
        Directory.GetFiles(Path.Combine(Scenarios, "Long")).Order(StringComparer.Ordinal)
            .Select(f => "Long/" + Path.GetFileNameWithoutExtension(f)).Prepend("short").ToList();

    /// <summary>
    /// One theory row for each file, so a fault is reported against the file that holds it.
    /// </summary>
    public static TheoryData<string> Files() => new(FileNames());

    // Every scenario as the interpreter sees it, story names expanded in several draws.
    private static List<string> Expanded(string file)
    {
        // The rig is disposed on return, so the parsing below must be finished inside this method.
        using var rig = new ScenarioRig(withMeta: true);
        var meta = rig.Meta!;
        meta.metaStoriesContent = new TextAsset("stories", Asset("Meta/stories"));
        meta.metaMetaContentAsset = new TextAsset("shorthand", Asset("Meta/shorthand"));
        meta.metaContentAsset = new TextAsset("keywords", Asset("Meta/keywords"));
        // A fixed seed makes the draws, and so any fault found, the same on every run.
        GameRandom.Source = new SeededRandom(4);
        // Each scenario is parsed eight times, so a file with 3 scenarios gives 24 texts. ToList
        // runs the draws now, while the rig is alive and in a fixed order.
        return QzScenarioScript.SplitScenarios(Asset(file)).SelectMany(s => Enumerable.Range(0, 8).Select(_ => meta.Parse(s))).ToList();
    }

    [Fact]
    public void TheLongFilesAreOnePerLevelInLevelOrderWithSeveralScenariosEach()
    {
        // Skips "short", which FileNames puts first.
        var levels = FileNames().Skip(1).ToList();
        Assert.True(levels.Count >= MinimumLevels, $"{levels.Count} level files");
        // The names must run from level-01 without a gap: with 01, 02 and 04 present, the third
        // expected name is level-03 and the test fails. Ordinal order agrees with number order
        // only up to level-99, since "level-100" sorts before "level-11".
        Assert.Equal(Enumerable.Range(1, levels.Count).Select(n => $"Long/level-{n:00}"), levels);
        Assert.All(levels, f => Assert.InRange(QzScenarioScript.SplitScenarios(Asset(f)).Count, 2, 8));
        Assert.True(QzScenarioScript.SplitScenarios(Asset("short")).Count >= 4);
    }

    // Two games differ: each story name, shorthand keyword and keyword tag has texts to choose from.
    [Fact]
    public void EveryTemplateHasSeveralTextsToDrawFrom()
    {
        static Dictionary<string, int> Count(IEnumerable<string> keys) => keys.GroupBy(k => k).ToDictionary(g => g.Key, g => g.Count());
        // Cutting the carriage return lets files with either line ending give the same keys.
        static IEnumerable<string> Lines(string text) => text.Split('\n').Select(l => l.TrimEnd('\r')).Where(l => l.Length > 0);

        // The key is the text before the first semicolon. A line without one makes the range
        // negative and throws, whereas the Split below would take the whole line as key.
        var stories = Count(Lines(Asset("Meta/stories")).Select(l => l[..(l.IndexOf(';', StringComparison.Ordinal))]));
        var shorthand = Count(Lines(Asset("Meta/shorthand")).Select(l => l.Split(';')[0]));
        var keywords = Count(Lines(Asset("Meta/keywords")).Select(l => l.Split('\t')[0]));
        // Reads the raw files, because expansion would already have replaced these names. A
        // scenario counts as a story name when its trimmed text starts with four dashes, and that
        // whole text has to equal a key of the stories file.
        var used = FileNames().SelectMany(f => QzScenarioScript.SplitScenarios(Asset(f))).Select(s => s.Trim())
            .Where(s => s.StartsWith("----", StringComparison.Ordinal)).ToHashSet();

        Assert.True(stories.Count >= 5, $"{stories.Count} story names");
        Assert.All(stories, s => Assert.True(s.Value >= 2, $"{s.Key}: one story"));
        // The first argument is the superset: each name in use needs stories, but a story name
        // that no file uses is allowed.
        Assert.Subset(stories.Keys.ToHashSet(), used);
        Assert.All(shorthand, s => Assert.True(s.Value >= 2, $"{s.Key}: one text"));
        Assert.All(keywords, k => Assert.True(k.Value >= 3, $"{k.Key}: {k.Value} texts"));
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void EveryScenarioPassesTheDryRunOnThePackagedContent(string file)
    {
        var cities = Codes("locations", "city").ToHashSet(StringComparer.Ordinal);
        var roles = Codes("suspectRoles", "code").ToHashSet(StringComparer.Ordinal);
        var countries = Codes("countries", "code").ToHashSet(StringComparer.Ordinal);
        // The check gets lookups instead of lists, so a city, role or country code counts as known
        // only on an exact, case-sensitive match.
        var check = new QzScenarioCheck(Pattern, cities.Contains, roles.Contains, countries.Contains);

        // Distinct folds the same fault met in several of the eight draws into one line of the
        // failure message.
        var faults = Expanded(file).SelectMany(check.Check).Distinct().ToList();

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void EveryNameInADescriptionIsAPersonOfItsScenario(string file)
    {
        var faults = new List<string>();
        foreach (string scenario in Expanded(file))
        {
            // Starts empty for each scenario, so #1 is the first person of this scenario and not
            // of the file.
            var rows = new List<string[]?>();
            foreach (var l in QzScenarioScript.SplitLines(scenario).Select(l => Pattern.Match(QzScenarioScript.CutLineBreak(l))))
            {
                // Rows pile up as the lines are read, so the people have to stand above the
                // description that names them.
                if (l.Form == QzScenarioLineForm.People) rows.AddRange(QzScenarioScript.PeopleRows(l[1]));
                if (l.Form != QzScenarioLineForm.Other) continue;
                foreach (Match name in Regex.Matches(l[4], @"#(\d+)"))
                {
                    int n = int.Parse(name.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
                    // Numbers count from 1. With three rows, #3 reads rows[2], while #0 and #4 are
                    // faults, as is a number whose row is null.
                    if (n < 1 || n > rows.Count || rows[n - 1] == null) faults.Add($"'{l[4]}' names #{n}, no person of its scenario");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void CellsAreTheirOwnAndCallsAreRecorded(string file)
    {
        var contentCells = Codes("groups", "name").ToHashSet(StringComparer.Ordinal);
        var lines = Expanded(file).SelectMany(QzScenarioScript.SplitLines).Select(l => Pattern.Match(QzScenarioScript.CutLineBreak(l))).ToList();

        var cells = lines.Where(l => l.Form == QzScenarioLineForm.Group).Select(l => l[1]).ToList();
        // Guards the next check, which would pass on an empty list. Calls have no such guard, as a
        // file may do without them.
        Assert.NotEmpty(cells);
        // A cell may share its name neither with a group of the main content nor with the word
        // FINAL.
        Assert.All(cells, c => Assert.DoesNotContain(c, contentCells.Append("FINAL")));
        var calls = lines.Where(l => l.Form == QzScenarioLineForm.Calls).Select(l => l[7]).ToList();
        Assert.All(calls, c => Assert.True(File.Exists(Path.Combine(PackagedContent.Root, "Calls", c + ".ogg")), $"no recorded call '{c}'"));
    }

    // Titles, descriptions, dialog lines, news and messages of every scenario.
    private static IEnumerable<string> ShownTexts() =>
        FileNames().SelectMany(Expanded).SelectMany(QzScenarioScript.SplitLines)
            .Select(l => Pattern.Match(QzScenarioScript.CutLineBreak(l)))
            .SelectMany(l => l.Form switch
            {
                QzScenarioLineForm.SuicideAttack or QzScenarioLineForm.Attack or QzScenarioLineForm.Other => [l[3], l[4]],
                QzScenarioLineForm.Future => [l[3], l[4]],
                QzScenarioLineForm.Messages or QzScenarioLineForm.Contacts => l[7].Split("\r\n"),
                QzScenarioLineForm.News or QzScenarioLineForm.Message => [l[2]],
                _ => Array.Empty<string>(),
            })
            .Concat(Asset("Meta/keywords").Split('\n').Select(l => l.Split('\t')).Where(f => f.Length >= 3).Select(f => f[2].Trim()))
            .Distinct(StringComparer.Ordinal);

    /// <summary>
    /// Collects the property names under "terms", which are the keys; the translations themselves
    /// are not read.
    /// </summary>
    private static HashSet<string> Terms(string file) =>
        JsonDocument.Parse(File.ReadAllText(file)).RootElement.GetProperty("terms").EnumerateObject().Select(p => p.Name).ToHashSet();

    [Fact]
    public void EveryShownTextHasATranslationInEveryLanguage()
    {
        var texts = ShownTexts().ToList();
        Assert.NotEmpty(texts);
        var store = new TranslationStore(Path.Combine(PackagedContent.Root, TranslationStore.FolderName), null);
        var folder = Path.Combine(PackagedContent.Root, TranslationStore.FolderName);
        var keys = Terms(Path.Combine(folder, "scenarios.en.json"));
        // The pattern "*.en.json" needs something before ".en.json" and so misses the plain
        // en.json, which is added by hand.
        var elsewhere = Directory.GetFiles(folder, "*.en.json").Append(Path.Combine(folder, "en.json"))
            .Where(f => !f.EndsWith("scenarios.en.json", StringComparison.Ordinal)).SelectMany(Terms).ToHashSet();

        // The shown texts are the superset here, so this finds stale terms: a key in
        // scenarios.en.json that belongs to no drawn or listed text fails. The opposite gap, a
        // text without a key, is caught by the loop below.
        Assert.Subset(texts.Select(QzLoc.MakeKey).ToHashSet(), keys);
        // A text that another English file already holds must not be repeated in the scenarios
        // file.
        Assert.Empty(keys.Intersect(elsewhere));
        foreach (var language in store.Languages)
        {
            // Looks in all the terms the store has for the language, so a text may get its
            // translation from any of them.
            var known = store.TermKeys(language.Code).ToHashSet(StringComparer.Ordinal);
            var missing = texts.Where(t => !known.Contains(QzLoc.MakeKey(t))).ToList();
            Assert.True(missing.Count == 0, $"{language.Code} lacks: {string.Join(" / ", missing.Take(5))}");
        }
    }
}

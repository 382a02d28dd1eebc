/*
 * Checks the short and long scenario scripts that the event generator of a new game ends up with:
 * which scenarios they hold, how loading a level uses one up, and whether the packaged files
 * parse. The tests reach both scripts through Generator, which belongs to a StoryGame made for
 * each test and disposed after it. The expected files are read from the Long folder, so a file
 * added there is covered without a change here.
 */
using Engine.Core;
using Engine.DevConsole;
using Vka.Story;
using Vka.Tests.Session.Kit;
using Vka.Tests.Story;

namespace Vka.Tests.Shell;

// The game scene's interpreters on the packaged scenarios, in a headless new game.
[Collection(ProcessWideCollection.Name)]
public sealed class StorySceneTests : IDisposable
{
    private readonly StoryGame game = new(6);

    public void Dispose() => game.Dispose();

    private QzEventGenerator Generator => game.Generator;

    [Fact]
    public void TheGeneratorHoldsTheShortListAndTheLongFilesInNameOrder()
    {
        var shortScript = Assert.IsType<QzScenarioScript>(Generator.script);
        var longScript = Assert.IsType<QzScenarioScript>(Generator.longScript);

        Assert.NotSame(shortScript, longScript);
        // Ordinal order keeps the expected list free of the culture and of the order in which
        // GetFiles returns the files.
        var levels = Directory.GetFiles(Path.Combine(ResourceStore.DefaultRoot(), "Scenarios", "Long"))
            .Select(f => "Long/" + Path.GetFileNameWithoutExtension(f)).Order(StringComparer.Ordinal);
        Assert.Equal(levels, longScript.scenarioFiles);
        int shortCount = QzScenarioScript.SplitScenarios(Resources.Load<TextAsset>("Scenarios/short")?.Text).Count;
        Assert.InRange(shortScript.scenarioList.Count, shortCount - 1, shortCount); // one may have run at the start
        Assert.All(shortScript.scenarioList, e => Assert.Equal("", e.File));
        Assert.Same(shortScript.metaparser, longScript.metaparser);
        Assert.NotNull(shortScript.metaparser!.metaStoriesContent);
        Assert.NotNull(shortScript.metaparser.metaMetaContentAsset);
        Assert.NotNull(shortScript.metaparser.metaContentAsset);
    }

    [Fact]
    public void ALevelRunsOneOfItsScenariosAndRecordsItDone()
    {
        var repo = game.Repo;
        var longScript = (QzScenarioScript)Generator.longScript!;
        // With the list emptied, what is left after the call comes from this load alone, so the
        // count of one below is what remains once a scenario has run.
        longScript.scenarioList.Clear();
        using var log = DevLog.Capture();
        int level = 1;

        longScript.LoadScenariosForLevel(ref level, 0);

        var run = Assert.Single(log.Lines, l => l.Message.StartsWith("Running random scenario: Long/level-01#", StringComparison.Ordinal));
        // Only the last character is read, so "#2" gives 2 but a number of two digits would lose
        // its first.
        int number = int.Parse(run.Message[^1..], System.Globalization.CultureInfo.InvariantCulture);
        Assert.True(repo.IsScenarioDone("Long/level-01", number));
        Assert.Single(longScript.scenarioList);
        Assert.Empty(log.Errors);
    }

    public static TheoryData<string> Files() =>
        new(Directory.GetFiles(Path.Combine(ResourceStore.DefaultRoot(), "Scenarios", "Long"))
            .Select(f => "Long/" + Path.GetFileNameWithoutExtension(f)).Order(StringComparer.Ordinal).Append("short"));

    [Theory]
    [MemberData(nameof(Files))]
    public void TheConsoleDryRunFindsNoFaultInThePackagedFiles(string file)
    {
        Assert.Equal($"parse: file '{file}': no faults", DeveloperConsole.Execute("parse " + file).Message);
    }
}

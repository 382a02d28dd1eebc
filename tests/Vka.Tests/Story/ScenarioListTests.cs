/*
 * Checks how scenarios get from files into the list, how one is drawn, run, taken off the list and
 * recorded as done, and how the dry run reports faults. LoadScenariosForLevel adds the scenarios
 * of the level's file that are not yet done and then runs one from the whole list. Each entry
 * keeps its file and its number within that file, which the record of done scenarios depends on.
 */
using Engine.DevConsole;
using Vka.Story;

namespace Vka.Tests.Story;

public class ScenarioListTests
{
    // Each fixture piece is one news line: two delay draws.
    private static void Picks(ScenarioRig rig, params long[] picks) =>
        rig.World.Draw(picks.SelectMany(p => new[] { p, 0, 0 }).ToArray());

    [Fact]
    public void ALevelFillsTheListFromItsFileAndRunsOneMarkedDoneUnderThatFile()
    {
        using var rig = new ScenarioRig();
        rig.Script.scenarioFiles = ["Test/one", "Test/two"];
        // The pick is a zero-based index while scenarios are numbered from 1, so 1 runs "one-2",
        // which is recorded as number 2. Number 1 stays in the list.
        Picks(rig, 1);
        int level = 1;

        rig.Script.LoadScenariosForLevel(ref level, 0);

        Assert.Equal(["ShowNews(one-2, 0, -1, -1, -1)"], rig.Calls.Take(1));
        Assert.True(rig.World.Repo.IsScenarioDone("Test/one", 2));
        Assert.Equal([("Test/one", 1)], rig.Script.scenarioList.Select(e => (e.File, e.Number)));
        Assert.Equal("Test/one", rig.Script.listName);
        Assert.Contains("\r\n", rig.Script.scriptText, StringComparison.Ordinal);
    }

    [Fact]
    public void AScenarioLeftFromAnEarlierFileIsMarkedDoneUnderItsOwnFile()
    {
        using var rig = new ScenarioRig();
        rig.Script.scenarioFiles = ["Test/one", "Test/two"];
        // The first load takes number 2 of Test/one and leaves number 1. The second load adds the
        // scenarios of Test/two behind it, so index 0 is still the one left over.
        Picks(rig, 1, 0);
        int level = 1;
        rig.Script.LoadScenariosForLevel(ref level, 0);
        level = 2;

        rig.Script.LoadScenariosForLevel(ref level, 0);

        Assert.Contains("ShowNews(one-1, 0, -1, -1, -1)", rig.Calls);
        Assert.True(rig.World.Repo.IsScenarioDone("Test/one", 1));
        // Both files have a number 1, so recording under the file loaded last would mark the wrong
        // scenario.
        Assert.False(rig.World.Repo.IsScenarioDone("Test/two", 1));
        Assert.Equal(["Test/two#1", "Test/two#2"], rig.Script.scenarioList.Select(e => e.File + "#" + e.Number));
    }

    [Fact]
    public void AScenarioRecordedDoneIsNotOfferedAgain()
    {
        using var rig = new ScenarioRig();
        rig.World.Repo.AddScenarioDone("Test/two", 1);
        rig.Script.scenarioFiles = ["Test/two"];
        // With number 1 left out, index 0 is already number 2, and running it empties the list.
        Picks(rig, 0);
        int level = 1;

        rig.Script.LoadScenariosForLevel(ref level, 0);

        Assert.Equal("ShowNews(two-2, 0, -1, -1, -1)", rig.Calls[0]);
        Assert.Empty(rig.Script.scenarioList);
    }

    [Fact]
    public void ALevelBeyondTheFilesTakesARandomFileAndNoFilesRunNothing()
    {
        using var rig = new ScenarioRig();
        int level = 5;
        // With no files the result is 0, not the start time of 40 that was passed in.
        Assert.Equal(0, rig.Script.LoadScenariosForLevel(ref level, 40));

        rig.Script.scenarioFiles = ["Test/one", "Test/two"];
        rig.World.Draw(1, 0, 0, 0); // the file, the scenario, two delays
        rig.Script.LoadScenariosForLevel(ref level, 40);

        Assert.Equal("ShowNews(two-1, 40, -1, -1, -1)", rig.Calls[0]);
    }

    [Fact]
    public void AListSetInTheSceneRecordsNothingDone()
    {
        using var rig = new ScenarioRig();
        rig.Script.SetScenarios([">News: a", ">News: b"]);
        // Index 1 runs "b", and the log line shows that same zero-based index. The other draws
        // serve the delays and the second run, which finds only "a" left. News takes up no time,
        // so both runs end at their start, 7.
        rig.World.Draw(1, 0, 0, 0, 0, 0);

        long end = rig.Script.RunRandomScenarioFromList(7);

        Assert.Equal(7, end);
        Assert.Equal("ShowNews(b, 7, -1, -1, -1)", rig.Calls[0]);
        Assert.True(rig.World.Log.Contains("Running random scenario: #1"));
        // Scenarios set directly belong to no file, so there is nothing to record them under. The
        // state row may also be missing, which counts as empty.
        Assert.Equal("", rig.World.Store.QueryGameState()?.doneScenarios ?? "");
        Assert.Equal(7, rig.Script.RunRandomScenarioFromList(7));
    }

    [Fact]
    public void TheDryRunReportsEveryFaultyLineByNumberAndStoresNothing()
    {
        using var rig = new ScenarioRig();
        long people = rig.World.Repo.GetMaxPersonId();

        string report = rig.Script.parse("Test/broken");

        Assert.Equal(
        [
            "parse: file 'Test/broken': 11 fault(s)",
            "scenario 1, line 2 'people: fighter,member,Berlin warlord,member,Paris _ member,member,Atl...': people row 2: unknown role code 'warlord'",
            "scenario 1, line 2 'people: fighter,member,Berlin warlord,member,Paris _ member,member,Atl...': unknown city 'Atlantis'",
            "scenario 1, line 2 'people: fighter,member,Berlin warlord,member,Paris _ member,member,Atl...': people row 4: gender 'X' is neither M nor F",
            "scenario 1, line 4 '#5#fighter attack in Paris;T;D': '#5#fighter' names no row of the people block",
            "scenario 1, line 5 '#1#fighter from Berlin calls #1#fighter in Paris,haddad-benali': names one person twice",
            "scenario 1, line 6 '#3#member in Paris;T;D': '#3#member' names an empty slot",
            "scenario 1, line 7 '#1#fighter attack in Paris;Title;with;semicolon': unknown city 'Paris;Title'",
            "scenario 1, line 8 'hello there': takes no form of the language",
            "scenario 1, line 9 'wait 1Os': '1O' is no whole number of seconds",
            "scenario 1, line 10 'ZZ joins VKA': unknown country code 'ZZ'",
            "scenario 2, line 2 '#1#fighter travels from Berlin to Gotham': unknown city 'Gotham'",
        ], report.Split('\n'));
        // The dry run creates no persons and makes no recorded calls, even for the lines that are
        // correct.
        Assert.Equal(people, rig.World.Repo.GetMaxPersonId());
        Assert.Empty(rig.Log.Lines);
    }

    [Fact]
    public void TheConsoleChecksATypedTextToo()
    {
        using var rig = new ScenarioRig();

        // Line breaks separate the rows of the people block and ">" starts the next line. The
        // second text has no such block, so #1# has no row to refer to.
        var ok = DeveloperConsole.Execute("parse \">people:\nfighter,member,Paris>#1#fighter in Paris;T;D\"");
        var bad = DeveloperConsole.Execute("parse \">#1#fighter in Paris;T;D\"");

        Assert.Equal("parse: text: no faults", ok.Message);
        Assert.EndsWith("'#1#fighter' names no row of the people block", bad.Message, StringComparison.Ordinal);
    }
}

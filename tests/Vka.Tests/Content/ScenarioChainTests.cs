using System.Text.RegularExpressions;
using Engine.Core;
using Vka.Model;
using Vka.Session;
using Vka.Store;
using Vka.Story;
using Vka.Tests.Session.Kit;
using Vka.Tests.Story;
using Xunit.Abstractions;

namespace Vka.Tests.Content;

// A headless new game on the packaged content that nobody plays, until every level's long
// scenarios have run and the final cell's summary has won the game.
[Collection(ProcessWideCollection.Name)]
public sealed class ScenarioChainTests(ITestOutputHelper output)
{
    private const string Running = "Running random scenario: ";
    private const string Fallback = "[Store] no place named";

    // Every scenario of the level files, as the interpreter numbers them.
    private static List<string> Pieces(QzScenarioScript longScript) =>
        longScript.scenarioFiles.SelectMany(file =>
        {
            string text = QzLoc.Sanitize(Resources.Load<TextAsset>("Scenarios\\" + file)?.Text);
            return Regex.Split(text, QzScenarioLinePattern.ScenarioSplit)
                .Select((piece, i) => (piece, number: i + 1)).Where(p => p.piece.Length > 0).Select(p => file + "#" + p.number);
        }).ToList();

    [Fact]
    public void EveryLevelRunsThroughTheLongChainOnceAndTheFinalCellWins()
    {
        // Story delays at a third of the game's own: the same chain in less game time.
        using var saved = new ProcessWideState();
        QzGlobal.Prefs.Gameplay.eventTimeModifier /= 3;
        using var game = new StoryGame(31);
        var longScript = (QzScenarioScript)game.Generator.longScript!;
        var pieces = Pieces(longScript);
        string? winner = null;
        bool Spent() => game.Generator.playerLevel >= longScript.ScenarioFileCount && !longScript.HasScenarios;

        game.Play(40000, () =>
        {
            if (winner == null && game.Presenter.failureSuccessController?.IsShown == true)
                winner = game.Repo.GetGroupName(game.Presenter.finishedTerrorCellId);
            return winner != null && Spent();
        });

        output.WriteLine($"level {game.Generator.playerLevel} at {game.Scheduler.GetGameTime()} s of game time");
        Assert.Empty(game.Errors);
        Assert.Equal(QzGamePresenter.FinalCellName, winner);
        Assert.True(Spent(), $"level {game.Generator.playerLevel} of {longScript.ScenarioFileCount} at {game.Scheduler.GetGameTime()} s");
        Assert.Equal(longScript.ScenarioFileCount, game.Repo.GetLevel());
        Assert.DoesNotContain(game.Lines, l => l.StartsWith(Fallback, StringComparison.Ordinal));
        var runs = game.Lines.Where(l => l.StartsWith(Running, StringComparison.Ordinal)).Select(l => l[Running.Length..]).ToList();
        Assert.Equal(runs.Count, runs.Distinct().Count());
        Assert.Equal(pieces.Order(), runs.Where(r => r.StartsWith("Long/", StringComparison.Ordinal)).Order());
        // A game played through every level is one the save check takes.
        Assert.Null(SaveFileCheck.Problem(game.Host.Context.Data.PathOf(QzGamePresenter.SessionDatabaseName())));
    }
}

/*
 * Plays one seeded game hour through StoryGame on a folder holding two scenario files, then judges
 * the run from what it left behind: the watched log lines, the incident history and the level.
 */
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Story;

// A headless new game whose long and short scenarios are two small files of the tests.
[Collection(ProcessWideCollection.Name)]
public sealed class ScriptedStoryTests : IDisposable
{
    private readonly StoryGame game = new(7, Path.Combine(AppContext.BaseDirectory, "Fixtures", "Story", "Scenarios"));

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnHourRunsBothFilesRaisesTheLevelOncePerFileAndFiresEveryIncidentOnce()
    {
        Assert.Equal(2, game.Generator.longScript!.ScenarioFileCount);
        game.Play(3600);

        Assert.Empty(game.Errors);
        var stored = game.StoredInvocations();
        // Equal counts mean that no id was invoked twice. StoredInvocations has already dropped
        // the children steps, so their ids play no part here.
        Assert.Equal(stored.Count, stored.Distinct().Count());
        Assert.Equal(2, game.Repo.GetLevel());
        // The level is held both in the repository and in the generator, and the two have to
        // agree.
        Assert.Equal(2, game.Generator.playerLevel);
        var runs = game.Lines.Where(l => l.StartsWith("Running random scenario: ", StringComparison.Ordinal)).ToList();
        Assert.Equal(2, runs.Count(l => l.Contains("level-1", StringComparison.Ordinal)));
        Assert.Equal(1, runs.Count(l => l.Contains("level-2", StringComparison.Ordinal)));
        Assert.Equal(2, runs.Count(l => l.EndsWith(": #0", StringComparison.Ordinal) || l.EndsWith(": #1", StringComparison.Ordinal)));
        var types = game.GeneratedEventTypes();
        Assert.Contains("important_call", types);
        Assert.Contains("attack", types);
        Assert.Contains("flight", types);
    }
}

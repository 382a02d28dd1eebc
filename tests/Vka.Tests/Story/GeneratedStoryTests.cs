/*
 * Plays a whole game without a display and drives the generator through time and through console
 * commands. Play advances the game, after which the tests look at the stored invocations, the
 * generated event types and the collected errors. The developer console is static, shared by the
 * whole process, so the class belongs to a collection that keeps it from running beside other
 * tests of that collection.
 */
using Engine.DevConsole;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Story;

// A headless new game on the packaged content: an hour of its story, and the generator's console commands.
[Collection(ProcessWideCollection.Name)]
public sealed class GeneratedStoryTests : IDisposable
{
    /// <summary>
    /// Built anew for each test and each command row, so queued events and reputation do not carry
    /// over.
    /// </summary>
    private readonly StoryGame game = new(22);

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnHourOfStoryFromRulesScriptsAndTemplatesFiresEveryIncidentOnce()
    {
        game.Play(3600);

        Assert.Empty(game.Errors);
        var stored = game.StoredInvocations();
        // An incident fired twice would appear twice in the list and make the distinct count
        // smaller.
        Assert.Equal(stored.Count, stored.Distinct().Count());
        int generated = stored.Count(StoryGame.Generated);
        Assert.True(generated > 50, $"only {generated} generated incidents fired");
        var types = game.GeneratedEventTypes();
        Assert.Contains("attack", types);
        Assert.Contains("flight", types);
        Assert.Contains(types, t => t is "phonecall" or "email");
    }

    [Theory]
    [InlineData("news Breaking", "news")]
    [InlineData("phone 2 2", "phonecall")]
    [InlineData("email 2 2", "email")]
    [InlineData("contact 3 2", null)]
    [InlineData("other 2 2", "other")]
    [InlineData("travel 2 2", "flight")]
    [InlineData("attack 2 2", "attack")]
    [InlineData("gun 3", "attack")]
    [InlineData("testattackprevented", "attack_prevented")]
    [InlineData("testperfectanalysis", "perfect_analysis")]
    public void EachGeneratingCommandSchedulesItsEvents(string line, string? type)
    {
        int before = game.Scheduler.QueuedCount;
        var result = DeveloperConsole.Execute(line);
        Assert.True(result.Ok, result.Message);
        // Compared before time moves on, because playing fires due incidents and takes them off
        // the queue.
        Assert.True(game.Scheduler.QueuedCount > before, $"{line} queued nothing");
        game.Play(70);
        if (type != null) Assert.Contains(type, game.GeneratedEventTypes());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheOtherCommandsChangeReputationAndStartMicroScenarios()
    {
        int before = game.Repo.GetCountryById("FR", 0)!.reputation;
        // The country code is given in lower case and still has to reach FR; the change is
        // relative, so the value from before is needed.
        Assert.True(DeveloperConsole.Execute("changecrep fr -7").Ok);
        Assert.Equal(before - 7, game.Repo.GetCountryById("FR", 0)!.reputation);
        // With a single id in the list the command can only start 991, whichever way it picks.
        game.Generator.microscenarios = [991];
        Assert.True(DeveloperConsole.Execute("micro").Ok);
        Assert.Equal(Vka.Story.QzEventGenerator.MicroScenarioMessage, game.Repo.GetIncidentById(991)!.boundMessageId);
        Assert.True(DeveloperConsole.Execute("setrep 42").Ok);
        Assert.Same(game.Presenter, DeveloperConsole.Registry.Find("t")!.Owner);
        Assert.Empty(game.Errors);
    }
}

/*
 * Loads the game scene on a headless host and checks how the event generator in it is wired to the
 * presenter, the hacking event and the console registry. The constructor registers the scenes,
 * prepares a new game, loads the scene and runs one step, so the test body finds the wiring done.
 */
using Engine.Core;
using Engine.DevConsole;
using Vka.Session;
using Vka.Shell;
using Vka.Story;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Story;

[Collection(ProcessWideCollection.Name)]
public sealed class GeneratorInSceneTests : IDisposable
{
    private readonly ProcessWideState saved = new();
    private readonly HeadlessHost host = new();

    public GeneratorInSceneTests()
    {
        GameScenes.Register(host.Scenes);
        NewGame.Prepare();
        host.LoadScene(SceneNames.Game);
        host.Step();
    }

    public void Dispose()
    {
        host.Dispose();
        saved.Dispose();
    }

    private QzEventGenerator Generator => host.Scenes.FindFirstObjectOfType<QzEventGenerator>()!;

    [Fact]
    public void TheGeneratorTakesThePresentersRepositoryAndItsTLosesToThePresenters()
    {
        var presenter = host.Scenes.FindFirstObjectOfType<QzGamePresenter>()!;
        Assert.Same(presenter.repository, Generator.repository);
        Assert.Same(Generator, presenter.eventGenerator);
        Assert.Same(Generator, presenter.story);
        Assert.Same(Generator.hackingEvent, host.Scenes.FindFirstObjectOfType<QzHackingEvent>());
        Assert.Equal("Suspect hacked", Generator.hackingEvent!.hackingEventTitle);
        // A command name resolves to a single owner: "t" goes to the presenter, while "travel" and
        // "news" stay with the generator.
        Assert.Same(presenter, DeveloperConsole.Registry.Find("t")!.Owner);
        Assert.Same(Generator, DeveloperConsole.Registry.Find("travel")!.Owner);
        Assert.Same(Generator, DeveloperConsole.Registry.Find("news")!.Owner);
    }
}

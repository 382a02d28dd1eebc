/*
 * Checks that Enter on the main menu starts a new game: the constructor registers the scenes and
 * loads the menu, then the test holds the key for one step and releases it for the next.
 */
using Engine.Core;
using Engine.Input;
using Vka.Model;
using Vka.Shell;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Shell;

[Collection(ProcessWideCollection.Name)]
public sealed class TitleTests : IDisposable
{
    private readonly ProcessWideState saved = new();
    private readonly HeadlessHost host = new();

    public TitleTests()
    {
        // Set beforehand, so the later check for false proves that starting the game cleared it.
        GameConfig.StartedFromMenu = true;
        GameScenes.Register(host.Scenes);
        host.LoadScene(SceneNames.MainMenu);
        host.Step();
    }

    public void Dispose()
    {
        host.Dispose();
        saved.Dispose();
    }

    [Fact]
    public void EnterOnTheTitleStartsANewGame()
    {
        host.Input.SetKey(Key.Enter, true);
        host.Step();
        host.Input.SetKey(Key.Enter, false);
        host.Step();

        Assert.Equal(SceneNames.Game, host.Scenes.ActiveScene.Name);
        Assert.False(GameConfig.StartedFromMenu);
        Assert.True(File.Exists(Path.Combine(host.DataFolder, GameConfig.DefaultDatabaseName)));
    }
}

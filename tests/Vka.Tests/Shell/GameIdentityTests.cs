/*
 * Pins the title, log file, data folder and environment variable names handed to the engine.
 */
namespace Vka.Tests.Shell;

public class GameIdentityTests
{
    [Fact]
    public void TheGameGivesTheEngineItsOwnNames()
    {
        var game = Vka.Program.Identity;
        Assert.Equal(("VKA", "vka.log", "vka", "VKA_DATA_DIR"),
            (game.Title, game.LogFileName, game.DataFolderName, game.DataFolderVariable));
    }
}

/*
 * Checks the names derived from a game's name and where they are used: title, log file, data
 * folder and its environment variable. The default folder test changes that variable for the whole
 * process, so it uses a game name of its own and clears the variable when done.
 */
using Engine.Core;

namespace Engine.Tests.Core;

public class GameIdentityTests
{
    [Fact]
    public void TheNamesFollowFromTheGameNameUnlessGiven()
    {
        var plain = new GameIdentity("Probe");
        Assert.Equal(("Probe", "probe.log", "probe", "PROBE_DATA_DIR"),
            (plain.Title, plain.LogFileName, plain.DataFolderName, plain.DataFolderVariable));

        // The copy replaces two names, while the folder name still follows from "Probe".
        var given = plain with { Title = "Probe: the game", LogFileName = "dev.log" };
        Assert.Equal(("Probe: the game", "dev.log", "probe"), (given.Title, given.LogFileName, given.DataFolderName));
    }

    [Fact]
    public void TheDefaultDataFolderIsTheGamesVariableElseItsFolderInTheXdgDataHome()
    {
        // A name of its own, so that no other test sees the variable.
        var game = new GameIdentity("DataFolderProbe");
        string? xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        // A blank XDG_DATA_HOME counts as unset, and the expected path then starts at .local/share
        // in the user's home.
        string home = string.IsNullOrWhiteSpace(xdg)
            ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share")
            : xdg;
        try
        {
            // Setting null removes the variable, so the fallback path is what gets tested first.
            Environment.SetEnvironmentVariable(game.DataFolderVariable, null);
            Assert.Equal(Path.Combine(home, "datafolderprobe"), PersistentDataFolder.DefaultPath(game));

            Environment.SetEnvironmentVariable(game.DataFolderVariable, "/tmp/elsewhere");
            Assert.Equal("/tmp/elsewhere", PersistentDataFolder.DefaultPath(game));
        }
        finally { Environment.SetEnvironmentVariable(game.DataFolderVariable, null); }
    }

    [Fact]
    public void AHeadlessHostNamesItsTemporaryFolderAfterTheGame()
    {
        using var host = new HeadlessHost(new HostOptions { Game = new GameIdentity("Probe") });
        Assert.StartsWith("probe-test-", Path.GetFileName(host.DataFolder));
        Assert.Equal("Probe", host.Game.Name);
    }
}

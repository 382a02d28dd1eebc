/*
 * Starts the real game as a separate process on an X display and judges it from outside, by exit
 * code, screenshot and log. The constructor prepares a data folder with a signed-out player, the
 * test runs the game on it, and Dispose deletes it.
 */
using Vka.Tests.Shared;

namespace Vka.Tests.Shell.Achievements;

[Trait("Category", "Window")]
public sealed class AchievementsWindowTests : IDisposable
{
    /// <summary>
    /// A fresh GUID for each test instance keeps cases from reading each other's saved state or
    /// log.
    /// </summary>
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "vka-achievements-" + Guid.NewGuid().ToString("N"));

    public AchievementsWindowTests()
    {
        Directory.CreateDirectory(dataDir);
        File.WriteAllText(Path.Combine(dataDir, "gameservices.json"),
            """{ "version": 1, "signedIn": false, "playerName": "Anna Kowalska", "avatarUrl": "http://lh3.example.com/a/photo=s96-c", "achievements": { "vka_upgrades_10": { "progress": 0, "steps": 4 } } }""");
    }

    public void Dispose()
    {
        if (Directory.Exists(dataDir)) Directory.Delete(dataDir, true);
    }

    [SkippableTheory]
    [InlineData("menu")]
    [InlineData("Preview/Achievements")]
    public void TheMenuSignsInWithThePlayersNameAndShowsTheAchievements(string scene)
    {
        string? display = XServer.Display(out string reason);
        // Without a display the case is skipped with the reason, not failed.
        Skip.If(display == null, reason);
        string shot = Path.Combine(dataDir, "achievements.png");
        // The menu is reached without a scene argument, so this case also covers the normal start.
        string[] open = scene == "menu" ? [] : ["--scene", scene];

        var run = GameProcess.Run(display!, dataDir, TimeSpan.FromSeconds(60), [.. open, "--screenshot", shot, "--frames", "20"]);

        Assert.True(!run.TimedOut && run.ExitCode == 0, $"exit code {run.ExitCode}:\n{run.Output}");
        var s = Screenshot.Read(shot);
        Assert.True(s.DistinctColours > 10, $"the picture is blank ({s.DistinctColours} colours)");
        string log = File.ReadAllText(Path.Combine(dataDir, "vka.log"));
        Assert.Contains("[GameServices] signed in as Anna Kowalska", log, StringComparison.Ordinal);
        Assert.Contains("[GameServices] achievement vka_signed_in unlocked", log, StringComparison.Ordinal);
        // The avatar download is expected to fail, and that failure must not count as an ERROR in
        // the log.
        Assert.Contains("Download failed", log, StringComparison.Ordinal);
        Assert.DoesNotContain("ERROR", log, StringComparison.Ordinal);
    }
}

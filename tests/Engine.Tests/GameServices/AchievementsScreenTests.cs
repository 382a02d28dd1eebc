/*
 * Checks the rows, heading, scrolling and blocker of AchievementsScreen against the local game
 * services. A test makes a host on its own data folder, adds a screen with descriptions, may
 * record progress, and then opens the screen through ShowAchievementsUI. Rows combine two sources:
 * the descriptions give order, names and step totals, and the services give what was reached.
 */
using Engine.Core;
using Engine.GameServices;

namespace Engine.Tests.GameServices;

public sealed class AchievementsScreenTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the random name keeps the tests' stored
    /// progress apart.
    /// </summary>
    private readonly string data = Path.Combine(Path.GetTempPath(), "vka-gs-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(data)) Directory.Delete(data, true);
    }

    /// <summary>
    /// Hosts made within one test share the folder, which is how a restart is played out.
    /// </summary>
    private HeadlessHost Host() => new(new HostOptions { DataFolder = data, LogToFile = false });

    /// <summary>
    /// The last argument is a step total: entries that have one show a count such as '4 / 10',
    /// those without show a percentage.
    /// </summary>
    private static readonly AchievementDescription[] Described =
    [
        new("welcome", "Welcome", "Sign in."),
        new("ten", "Ten steps", "Walk ten steps.", 10),
        new("three", "Three steps", "Walk three steps.", 3),
        new("half", "Half way", "Get half way."),
    ];

    /// <summary>
    /// Needs a running host, as it creates a scene object. The argument cuts the descriptions to
    /// the first few.
    /// </summary>
    private static AchievementsScreen Screen(int described = 4)
    {
        var screen = new SceneObject("screen").AddComponent<AchievementsScreen>();
        screen.Descriptions = () => Described.Take(described).ToList();
        return screen;
    }

    private static void Progress(HeadlessHost host)
    {
        var gs = LocalGameServices.Current;
        // Comes first because changes are refused while signed out.
        gs.Authenticate(null);
        gs.ReportProgress("welcome", 100, null);
        gs.IncrementAchievement("ten", 4, null);
        // Three steps meet the described total of 3, so this one must show as unlocked, while 4 of
        // 10 must not.
        gs.IncrementAchievement("three", 3, null);
        gs.ReportProgress("half", 50, null);
        // Has no description, so it is listed after the described ones with its id as the name.
        gs.ReportProgress("other", 100, null);
        host.Step();
    }

    [Fact]
    public void TheScreenListsTheDescribedAchievementsInOrderThenTheOthersWithTheirState()
    {
        using var host = Host();
        var screen = Screen();
        Progress(host);
        LocalGameServices.Current.ShowAchievementsUI();

        Assert.Equal(
        [
            ("Welcome", "Unlocked", true), ("Ten steps", "4 / 10", false), ("Three steps", "Unlocked", true),
            ("Half way", "50 %", false), ("other", "Unlocked", true),
        ], screen.Rows.Select(r => (r.Name, r.State, r.Unlocked)));
        Assert.StartsWith("Signed in as ", screen.Heading, StringComparison.Ordinal);
    }

    [Fact]
    public void TheProgressSurvivesARestart()
    {
        // The first host is closed before the second starts, so the rows must come from what was
        // stored in the folder.
        using (var first = Host()) Progress(first);
        using var host = Host();
        var screen = Screen();
        LocalGameServices.Current.ShowAchievementsUI();
        Assert.Equal(["Unlocked", "4 / 10", "Unlocked", "50 %", "Unlocked"], screen.Rows.Select(r => r.State));
    }

    [Fact]
    public void TheWheelScrollsWithinTheListAndTheBlockerShowsWhileOpen()
    {
        using var host = Host();
        var blocker = new SceneObject("blocker");
        // Starts hidden, so finding it active later proves that opening the screen switched it on.
        blocker.SetActive(false);
        var screen = Screen();
        screen.Blocker = blocker;
        Progress(host);
        // With the four described achievements and 'other' this makes 4 + 1 + 9 = 14 rows, and 14
        // - 8 visible ones gives the largest offset of 6.
        for (int i = 0; i < 9; i++) LocalGameServices.Current.ReportProgress($"more{i}", 10, null);
        LocalGameServices.Current.ShowAchievementsUI();
        Assert.True(blocker.ActiveSelf);
        host.Step();

        // Eight of the fourteen rows fit: six scrolls reach the last, a seventh stays there.
        for (int i = 0; i < 7; i++)
        {
            // A negative wheel step moves one row down the list, a positive one moves back up.
            host.Input.AddWheel(-1);
            host.Step();
        }
        Assert.Equal(14, screen.Rows.Count);
        Assert.Equal(6, screen.ScrollOffset);
        host.Input.AddWheel(1);
        host.Step();
        Assert.Equal(5, screen.ScrollOffset);

        host.Input.SetKey(Engine.Input.Key.Escape, true);
        host.Step();
        Assert.False(screen.IsOpen);
        Assert.False(blocker.ActiveSelf);
    }

    [Fact]
    public void SignedOutTheScreenSaysSoAndListsEveryDescribedAchievementLocked()
    {
        using var host = Host();
        var screen = Screen(2);
        LocalGameServices.Current.ShowAchievementsUI();
        Assert.Equal(AchievementsScreenTexts.English.SignedOut, screen.Heading);
        // Nothing was reported, so an entry without a total reads 'Locked' and one with a total
        // shows its count from zero.
        Assert.Equal([("Welcome", "Locked"), ("Ten steps", "0 / 10")], screen.Rows.Select(r => (r.Name, r.State)));
    }
}

/*
 * Checks the local game services: signing in and out, achievement progress, avatar downloads and
 * the file gameservices.json that keeps the state. A restart is played by disposing one host and
 * making another on the same folder, and a damaged file is written before the host is made.
 * Changes act at once, but their callbacks wait for a frame, so tests that collect answers call
 * host.Step before reading them.
 */
using Engine.Core;
using Engine.GameServices;

namespace Engine.Tests.GameServices;

public sealed class LocalGameServicesTests : IDisposable
{
    /// <summary>
    /// A random name for each test instance keeps stored sign-ins and progress from reaching
    /// another test.
    /// </summary>
    private readonly string data = Path.Combine(Path.GetTempPath(), "vka-gs-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(data)) Directory.Delete(data, true);
    }

    private HeadlessHost Host() => new(new HostOptions { DataFolder = data, LogToFile = false });

    [Fact]
    public void CallbacksArriveOnTheMainThreadInALaterFrame()
    {
        using var host = Host();
        var gs = LocalGameServices.Current;
        var answers = new List<bool>();

        gs.Authenticate(answers.Add);
        // Succeeds with no frame since Authenticate, which shows that the sign-in already holds
        // before its callback has arrived.
        gs.ReportProgress("first_sign_in", 100, answers.Add);
        // A callback must not run inside the call that was given it.
        Assert.Empty(answers);
        host.Step();

        Assert.Equal(new[] { true, true }, answers);
        Assert.True(gs.IsAuthenticated);
        Assert.False(string.IsNullOrEmpty(gs.UserName));
    }

    [Fact]
    public void ASignInThatCannotBeStoredLeavesThePlayerSignedOut()
    {
        // A folder in the file's place makes writing fail, whatever rights the test runs with.
        Directory.CreateDirectory(Path.Combine(data, "gameservices.json"));
        using var host = Host();
        var gs = LocalGameServices.Current;
        var answers = new List<bool>();
        using var log = DevLog.Capture();

        gs.Authenticate(answers.Add);
        host.Step();

        Assert.Equal(new[] { false }, answers);
        // A sign-in that cannot be kept is taken back, so the session does not differ from what
        // the next start would find.
        Assert.False(gs.IsAuthenticated);
        Assert.Equal("", gs.UserName);
        Assert.Contains(log.Warnings, l => l.Message.Contains("could not be written", StringComparison.Ordinal));
    }

    [Fact]
    public void ProgressAndStepsSurviveARestart()
    {
        using (var host = Host())
        {
            var gs = LocalGameServices.Current;
            gs.Authenticate(null);
            gs.ReportProgress("upgrade", 40, null);
            gs.ReportProgress("upgrade", 20, null); // never goes down
            // Values above 100 are cut to 100, which also unlocks the achievement and sets its
            // time.
            gs.ReportProgress("tutorial", 250, null);
            gs.IncrementAchievement("clicks", 1, null);
            // Steps add up, unlike progress, which keeps the highest value: 1 + 2 = 3. No frame
            // runs before the host closes, so storing must not depend on one.
            gs.IncrementAchievement("clicks", 2, null);
        }

        using (var host = Host())
        {
            var a = LocalGameServices.Current.Achievements;
            Assert.True(LocalGameServices.Current.IsAuthenticated);
            Assert.Equal(40, a["upgrade"].Progress);
            Assert.False(a["upgrade"].IsUnlocked);
            Assert.Equal(100, a["tutorial"].Progress);
            Assert.NotNull(a["tutorial"].UnlockedUtc);
            Assert.Equal(3, a["clicks"].Steps);
            // Saving must leave no temporary file behind.
            Assert.Empty(Directory.GetFiles(data, "*.tmp"));
        }
    }

    [Fact]
    public void ACorruptFileIsSetAsideAndTheServicesStartAfresh()
    {
        Directory.CreateDirectory(data);
        // The JSON breaks off in the middle of a value, as after an interrupted write.
        File.WriteAllText(Path.Combine(data, "gameservices.json"), "{ \"signedIn\": tr");
        using var host = Host();
        // Has to be in place before Current is first used below, where the warning about the file
        // is expected.
        using var log = DevLog.Capture();

        var gs = LocalGameServices.Current;
        Assert.False(gs.IsAuthenticated);
        Assert.Empty(gs.Achievements);

        Assert.Contains(log.Warnings, l => l.Message.Contains("gameservices.json could not be read", StringComparison.Ordinal));
        // The unreadable file is kept under a new name with its content unchanged, which frees the
        // old name for the fresh file that signing in writes.
        var aside = Assert.Single(Directory.GetFiles(data, "gameservices.json.broken-*"));
        Assert.Equal("{ \"signedIn\": tr", File.ReadAllText(aside));
        gs.Authenticate(null);
        Assert.True(File.Exists(Path.Combine(data, "gameservices.json")));
    }

    [Fact]
    public void EmptyEntriesInTheFileAreSkipped()
    {
        Directory.CreateDirectory(data);
        // Entry 'a' is null and gets dropped, while 'b' has just a progress value and is kept. The
        // null name is replaced by some non-empty one, as the player is signed in, and the null
        // avatar address becomes an empty string.
        File.WriteAllText(Path.Combine(data, "gameservices.json"),
            "{\"signedIn\":true,\"playerName\":null,\"avatarUrl\":null,\"achievements\":{\"a\":null,\"b\":{\"progress\":50}}}");
        using var host = Host();

        var gs = LocalGameServices.Current;

        Assert.Equal(new[] { "b" }, gs.Achievements.Keys);
        Assert.Equal("", gs.AvatarUrl);
        Assert.False(string.IsNullOrEmpty(gs.UserName));
    }

    /// <summary>
    /// The cases fail for different reasons: not signed in, an empty id, and bad amounts, where NaN
    /// spoils the report and 0 steps spoils the increment. The answer is false and no entry is
    /// created.
    /// </summary>
    [Theory]
    [InlineData(false, "a", 100.0, 1)]
    [InlineData(true, "", 100.0, 1)]
    [InlineData(true, "a", double.NaN, 0)]
    public void ChangesFailWhenSignedOutOrGivenBadValues(bool signIn, string id, double progress, int steps)
    {
        using var host = Host();
        var gs = LocalGameServices.Current;
        if (signIn) gs.Authenticate(null);
        var answers = new List<bool>();

        gs.ReportProgress(id, progress, answers.Add);
        gs.IncrementAchievement(id, steps, answers.Add);
        host.Step();

        Assert.Equal(new[] { false, false }, answers);
        Assert.Empty(gs.Achievements);
    }

    [Fact]
    public void SigningOutHidesTheNameAndAvatarAndIsKept()
    {
        using (var host = Host())
        {
            LocalGameServices.Current.Authenticate(null);
            LocalGameServices.Current.SignOut();
            Assert.Equal("", LocalGameServices.Current.UserName);
            Assert.Equal("", LocalGameServices.Current.AvatarUrl);
        }
        // The signed-out state is stored too, so a restart does not sign the player back in.
        using (var host = Host()) Assert.False(LocalGameServices.Current.IsAuthenticated);
    }

    /// <summary>
    /// The first address is well formed and fails for want of a network; the empty one and the file
    /// address are refused as not being on the web.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a=s512-c", "no network access")]
    [InlineData("", "is not a web address")]
    [InlineData("file:///etc/passwd", "is not a web address")]
    public void AnAvatarDownloadFailsInTheNextFrame(string url, string error)
    {
        using var host = Host();
        var d = ImageDownload.Start(url);
        // Even an address that is refused outright is reported a frame later, so a caller sees the
        // same order of events for each kind of failure.
        Assert.False(d.IsDone);
        host.Step();
        Assert.True(d.IsDone);
        Assert.Contains(error, d.Error, StringComparison.Ordinal);
        Assert.Null(d.Data);
    }

    [Fact]
    public void TheAchievementsScreenOpensOnRequestAndClosesWithEscape()
    {
        using var host = Host();
        // Has no descriptions set, and must exist before the request that opens it; it is open as
        // soon as the call returns, without a frame.
        var screen = new SceneObject("screen").AddComponent<AchievementsScreen>();
        LocalGameServices.Current.ShowAchievementsUI();
        Assert.True(screen.IsOpen);
        host.Step();
        Assert.True(host.Headless.DrawCalls > 1);

        host.Input.SetKey(Engine.Input.Key.Escape, true);
        host.Step();
        Assert.False(screen.IsOpen);
    }
}

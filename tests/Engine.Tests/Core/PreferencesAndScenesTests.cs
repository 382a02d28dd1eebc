/*
 * Checks the preferences file, scene loading and a missing resource. Preferences is static and
 * works on the current host, so a restart is played by disposing one host and opening another on
 * the same folder. The hosts write no log file, and the folder has a random name and is deleted
 * after each test if it came to exist.
 */
using Engine.Core;

namespace Engine.Tests.Core;

public sealed class PreferencesAndScenesTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "vka-prefs-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, true);
    }

    private HeadlessHost Host() => new(new HostOptions { DataFolder = folder, LogToFile = false });

    [Fact]
    public void ValuesSurviveARestart()
    {
        using (var host = Host())
        {
            // Nothing is saved by hand: disposing the host must write these values.
            Preferences.SetInt("Level", 3);
            Preferences.SetFloat("Volume", 0.75f);
            Preferences.SetString("Language", "de");
            Preferences.SetInt("Gone", 1);
            Preferences.DeleteKey("Gone");
        }

        using (var host = Host())
        {
            Assert.Equal(3, Preferences.GetInt("Level"));
            Assert.Equal(0.75f, Preferences.GetFloat("Volume"));
            Assert.Equal("de", Preferences.GetString("Language"));
            Assert.False(Preferences.HasKey("Gone"));
            // A deleted key gives back the caller's default, as one that was never set would.
            Assert.Equal(-1, Preferences.GetInt("Gone", -1));
        }
    }

    [Fact]
    public void ChangesAreSavedAFewSecondsLaterWithoutAQuit()
    {
        using var host = Host();
        string path = Path.Combine(folder, PreferenceStore.FileName);
        host.Step();
        Preferences.SetInt("Counter", 5);
        host.RunFor(0.5);
        // The file may be missing or may exist without the key; both mean that the change has not
        // been written yet.
        Assert.False(File.Exists(path) && File.ReadAllText(path).Contains("Counter", StringComparison.Ordinal));
        // Together with the first half second this runs one second past the delay, leaving room
        // for frame steps.
        host.RunFor(PreferenceStore.AutosaveDelay + 0.5);
        Assert.Contains("Counter", File.ReadAllText(path), StringComparison.Ordinal);
    }

    /// <summary>
    /// Three kinds of damage: text that is no JSON, JSON whose root is a list, and an int entry
    /// whose value is a word.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1,2,3]")]
    [InlineData("{\"Level\": {\"type\": \"int\", \"value\": \"many\"}}")]
    public void ACorruptFileIsSetAsideWithAWarning(string content)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, PreferenceStore.FileName), content);
        using var log = DevLog.Capture();
        using (var host = Host())
        {
            // Nothing can be read from the damaged file, so the key gives the int default.
            Assert.Equal(0, Preferences.GetInt("Level"));
            Preferences.SetInt("Level", 2);
        }

        Assert.NotEmpty(log.Warnings);
        Assert.Single(Directory.GetFiles(folder, PreferenceStore.FileName + ".corrupt-*"));
        // The second host reads the value back, so a good file has taken the place of the one set
        // aside.
        using (var host = Host())
            Assert.Equal(2, Preferences.GetInt("Level"));
    }

    [Fact]
    public void HeldAsyncLoadReportsProgressAndCompletesOnlyWhenAllowed()
    {
        using var host = Host();
        int built = 0;
        host.Scenes.Register("Start", _ => { });
        host.Scenes.Register("Game", _ => { built++; new SceneObject("GameRoot"); });
        host.LoadScene("Start");

        var op = host.Scenes.LoadSceneAsync("Game");
        // Must be set before a frame runs, or the load could finish on its own.
        op.AllowSceneActivation = false;
        bool completed = false;
        op.Completed += _ => completed = true;
        host.RunFrames(10);

        // A held load stops at 0.9, and the old scene stays active until activation is allowed.
        Assert.Equal(0.9f, op.Progress);
        Assert.False(op.IsDone);
        Assert.False(completed);
        Assert.Equal("Start", host.Scenes.ActiveScene.Name);

        op.AllowSceneActivation = true;
        host.RunFrames(2);

        Assert.True(op.IsDone);
        Assert.True(completed);
        Assert.Equal(1f, op.Progress);
        // The builder ran once in all, so neither the ten held frames nor the two after them built
        // the scene again.
        Assert.Equal(1, built);
        Assert.Equal("Game", host.Scenes.ActiveScene.Name);
        Assert.NotNull(host.Scenes.Find("GameRoot"));
    }

    [Fact]
    public void TimeSinceSceneLoadRestartsOnLoad()
    {
        using var host = Host();
        host.Scenes.Register("A", _ => { });
        host.LoadScene("A");
        host.RunFor(2);
        Assert.InRange(GameTime.TimeSinceSceneLoad, 1.9, 2.1);
        host.LoadScene("A");
        host.Step();
        Assert.InRange(GameTime.TimeSinceSceneLoad, 0, 0.05);
        // The load restarts the scene's clock but not the game's, which goes on from about 2
        // seconds.
        Assert.InRange(GameTime.Time, 1.9, 2.2);
    }

    [Fact]
    public void UnknownResourceGivesNullAndALogLine()
    {
        using var host = Host();
        using var log = DevLog.Capture();
        Assert.Null(Resources.Load<TextAsset>("Data/nothing_here"));
        Assert.True(log.Contains("Data/nothing_here"));
    }
}

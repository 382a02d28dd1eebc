/*
 * Tests the small scripts behind the achievement buttons, the avatar picture and the return
 * counter, one at a time in a headless host. Script attaches a script with the fake services
 * already in place; the tests then enable objects or call methods and compare the recorded calls,
 * log lines or stored preferences.
 */
using Engine.Core;
using Vka.Session.Achievements;
using Vka.Shell.Achievements;

namespace Vka.Tests.Shell.Achievements;

public sealed class ServiceScriptTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly FakeGameServices services = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The object is switched off while the component is added, so that the script does not wake
    /// before services is set. Its former state is then restored: an object handed in inactive
    /// stays inactive until the test enables it.
    /// </summary>
    private T Script<T>(SceneObject? on = null) where T : QzServicesScript, new()
    {
        var o = on ?? new SceneObject(typeof(T).Name);
        bool active = o.ActiveSelf;
        o.SetActive(false);
        var s = o.AddComponent<T>();
        s.services = services;
        o.SetActive(active);
        return s;
    }

    [Theory]
    [InlineData("http://lh3.example.com/a/photo=s96-c", "https://lh3.example.com/a/photo=s512-c")]
    [InlineData("https://lh3.example.com/a/photo=s96-c", "https://lh3.example.com/a/photo=s512-c")]
    [InlineData("http://lh3.example.com/a/photo.jpg", "https://lh3.example.com/a/photo.jpg")]
    [InlineData("https://lh3.example.com/a/photo.jpg", "https://lh3.example.com/a/photo.jpg")]
    [InlineData("http://example.com/http://x=s96-", "https://example.com/http://x=s512-")]
    [InlineData("", "")]
    public void TheAvatarAddressIsSecureAndAsksForTheLargePicture(string url, string expected) =>
        Assert.Equal(expected, imagegetter.AvatarAddress(url));

    [Fact]
    public void WithoutANetworkTheAvatarDownloadFails()
    {
        using var log = DevLog.Capture();
        var avatar = new SceneObject("Avatar");
        avatar.SetActive(false);
        var getter = Script<imagegetter>(avatar);
        avatar.SetActive(true);
        // Enabling starts the download, and two steps are enough for it to report its start and
        // its failure. The first and last lines are checked so that lines in between do not
        // matter.
        host.Step();
        host.Step();
        Assert.Equal("Download image on progress 0", log.Lines[0].Message);
        Assert.Equal("Download failed", log.Lines[^1].Message);
        Assert.DoesNotContain(log.Lines, l => l.Message == "Download succes");
        Assert.Null(getter.image);
    }

    [Fact]
    public void TheEnableScriptOnlyArmsOnItsFirstEnablingAfterRester()
    {
        new SceneObject("Reset").AddComponent<rester>();
        var panel = new SceneObject("Panel");
        panel.SetActive(false);
        Script<callachviment>(panel);
        Preferences.SetInt(callachviment.ScoreKey, 1);
        host.Step();
        // rester overwrites the stored 1 with 0. The default of 9 proves that a value is really
        // stored, since a missing key would read as 9.
        Assert.Equal(0, Preferences.GetInt(callachviment.ScoreKey, 9));

        // The first enabling finds 0, only sets the key to 1 and reports nothing; the second finds
        // 1 and sends the three reports.
        panel.SetActive(true);
        Assert.Empty(services.Log.Lines);
        Assert.Equal(1, Preferences.GetInt(callachviment.ScoreKey, 9));

        panel.SetActive(false);
        panel.SetActive(true);
        Assert.Equal(
        [
            $"Services.ReportProgress({QzGameServiceIds.Return}, 100)", $"Services.IncrementAchievement({QzGameServiceIds.ReturnSteps}, 1)",
            $"Services.IncrementAchievement({QzGameServiceIds.ReturnStepsMore}, 1)",
        ], services.Log.Lines);
    }

    [Fact]
    public void TheButtonsReportTheirAchievements()
    {
        // The scripts run in this order and share one log, so the expected list also fixes the
        // order of the calls.
        Script<upgradebutton>().UpgradeAchiv();
        Script<achivmess>().Click();
        Script<heh>().Unlucko();
        Assert.Equal(
        [
            $"Services.ReportProgress({QzGameServiceIds.Upgrade}, 100)", $"Services.IncrementAchievement({QzGameServiceIds.UpgradeSteps}, 1)",
            $"Services.IncrementAchievement({QzGameServiceIds.UpgradeStepsMore}, 1)",
            $"Services.IncrementAchievement({QzGameServiceIds.Clicks}, 1)", "Services.ShowAchievementsUI()",
        ], services.Log.Lines);
    }
}

/*
 * Drives the built menu by clicking on its canvas and compares what it shows with the state of the
 * local game services. MenuHost supplies the running menu, and the Find and Gui helpers look up
 * its parts afresh at each use. Other tests check the achievement texts in the translations and
 * the command-line switch that lets achievement keys into the log. Language and switches are
 * process-wide, so the class belongs to a shared collection.
 */
using Engine.Core;
using Engine.GameServices;
using Engine.Localization;
using Engine.UI;
using Vka.Session.Achievements;
using Vka.Shell.Achievements;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Shell.Achievements;

/// <summary>
/// xUnit never runs classes of one collection in parallel, which keeps tests that change global
/// state apart.
/// </summary>
[Collection(ProcessWideCollection.Name)]
public sealed class MenuServicesTests : IDisposable
{
    private readonly MenuHost menu = new();

    public void Dispose()
    {
        // The language is static state and would otherwise stay Chinese for later tests.
        LocalizationManager.SetLanguage("en");
        menu.Dispose();
    }

    private SceneObject Find(string path) => UiScript.Find(menu.Host, "Canvas/Services/" + path);

    private MainGui Gui => menu.Host.Scenes.FindFirstObjectOfType<MainGui>()!;

    [Fact]
    public void TheMenuSignsInShowsTheNameAndReportsTheSignIn()
    {
        menu.OpenMenu();
        var services = LocalGameServices.Current;
        Assert.True(services.IsAuthenticated);
        Assert.Equal(services.UserName, Find("Name").GetComponent<Label>()!.Text);
        // The order is a, b, abc, c: the first three show while signed in, and c shows while
        // signed out.
        Assert.Equal([true, true, true, false], new[] { Gui.a!, Gui.b!, Gui.abc!, Gui.c! }.Select(o => o.ActiveSelf));
        Assert.True(services.Achievements[QzGameServiceIds.SignIn].IsUnlocked);

        UiScript.ClickAt(menu.Host, UiScript.CenterOf(Find("SignedIn/SignOut")));
        // The click needs frames to be handled before its effect can be read.
        menu.Host.RunFrames(2);
        Assert.False(services.IsAuthenticated);
        Assert.Equal([false, false, false, true], new[] { Gui.a!, Gui.b!, Gui.abc!, Gui.c! }.Select(o => o.ActiveSelf));

        UiScript.ClickAt(menu.Host, UiScript.CenterOf(Find("SignIn")));
        menu.Host.RunFrames(2);
        Assert.True(services.IsAuthenticated);
    }

    [Fact]
    public void TheAchievementsButtonOpensTheScreenWithEveryServiceAchievementInTheCurrentLanguage()
    {
        menu.OpenMenu();
        // Switched after the menu has opened, so the screen must take its texts from the language
        // in force when it is opened.
        LocalizationManager.SetLanguage("zh-CN");
        UiScript.ClickAt(menu.Host, UiScript.CenterOf(Find("SignedIn/Achievements")));
        var screen = menu.Host.Scenes.FindFirstObjectOfType<AchievementsScreen>()!;
        Assert.True(screen.IsOpen);
        Assert.Equal(QzGameServiceIds.All, screen.Rows.Select(r => r.Id));
        // Row 0 is already unlocked by the menu's own sign-in, so its state is a word; row 3 is
        // still locked and shows its count, "0 / 10".
        Assert.Equal(("执勤中", "已解锁"), (screen.Rows[0].Name, screen.Rows[0].State));
        Assert.Equal("购买10项升级。", screen.Rows[3].Description);
        Assert.Equal("0 / 10", screen.Rows[3].State);
    }

    [Fact]
    public void EveryServiceAchievementHasItsTextsInTheSevenLanguages()
    {
        foreach (var code in new[] { "en", "fr", "de", "pl", "ru", "es", "zh-CN" })
        {
            var terms = LocalizationManager.Terms(code);
            foreach (var a in QzServiceAchievements.All)
            {
                Assert.True(terms.ContainsKey(a.Name), $"{code}: {a.Name}");
                Assert.True(terms.ContainsKey(a.Description), $"{code}: {a.Description}");
            }
        }
        // Compares order as well as content, so the two lists must be kept in step.
        Assert.Equal(QzGameServiceIds.All, QzServiceAchievements.All.Select(a => a.Id));
    }

    [Fact]
    public void TheAchievementKeysReachTheLogOnlyWithTheDebugSwitch()
    {
        using var state = new ProcessWideState();
        using var log = DevLog.Capture();
        // Without the log switch the achievement raised below must stay silent.
        Program.TakeGameOptions(["--new-game"], out bool newGame);
        Assert.True(newGame);
        QzSteamAchievements.achievement(ACHIEVEMENT.VKA_HANDCUFFS);
        Assert.Empty(log.Lines);

        // The game's own switch is taken out and the rest is handed back in order. newGame is
        // written anew by this call and does not keep the earlier true.
        var rest = Program.TakeGameOptions(["--achievement-log", "--frames", "3"], out newGame);
        Assert.False(newGame);
        Assert.Equal(["--frames", "3"], rest);
        QzSteamAchievements.achievement(ACHIEVEMENT.VKA_HANDCUFFS);
        Assert.Equal([">>>>> Achievement unlocked: VKA_HANDCUFFS"], log.Lines.Select(l => l.Message));
    }
}

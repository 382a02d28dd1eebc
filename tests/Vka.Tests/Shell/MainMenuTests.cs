/*
 * Clicks through the main menu in a headless MenuHost and checks panels, save lists, files and
 * GameConfig afterwards. A test sets the stage first, for instance with LeaveGame for a menu
 * entered from a running game or with a config.json written by hand, and only then opens the menu,
 * which builds on that state. Clicks name objects by scene path or pick a row from a list, and
 * frames are run afterwards so that the panels can change. The tests on starting a game follow it
 * through the loading scene to the game scene.
 */
using Engine.Core;
using Engine.UI;
using Vka.Model;
using Vka.Shell;
using Vka.Tests.Session.Kit;
using static Vka.Tests.Shell.MenuHost;

namespace Vka.Tests.Shell;

/// <summary>
/// Save mode and the working GUID are static in GameConfig, so these tests must not run beside
/// others that use them.
/// </summary>
[Collection(ProcessWideCollection.Name)]
public sealed class MainMenuTests
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(true, false)]
    public void TheMenuOpensOnTheSavePanelExactlyInSaveMode(bool saveMode, bool reload)
    {
        using var m = new MenuHost();
        if (saveMode) m.LeaveGame();
        GameConfig.ReloadMainManu = reload;
        m.Host.LoadScene(SceneNames.MainMenu);
        m.Host.Step();
        // Looked at after the first frame and again after thirty more, so neither a flash of the
        // wrong panel nor a late switch goes unseen.
        Assert.Equal(!saveMode, m.Shown($"{Menu}/MainOptionsPanel"));
        Assert.Equal(saveMode, m.Shown($"{Menu}/SavePanel"));

        m.Host.RunFrames(30);

        Assert.Equal(!saveMode, m.Shown($"{Menu}/MainOptionsPanel"));
        Assert.Equal(saveMode, m.Shown($"{Menu}/SavePanel"));
        Assert.Equal(saveMode ? "mainToSave" : MainMenuController.NullState, m.Main.anim!.CurrentStateName);
    }

    [Fact]
    public void AFreshInstallGreysContinueAndListsTheFivePlaceholders()
    {
        using var m = new MenuHost();
        m.OpenMenu();
        m.Click($"{Menu}/MainOptionsPanel/Play");
        m.Host.RunFrames(2);

        string entry = $"{Menu}/StartGameOptionsPanel/Continue";
        Assert.False(UiScript.Find(m.Host, entry).GetComponent<Button>()!.Interactable);
        Assert.Equal(ContinueEnabler.ErrorText, UiScript.Find(m.Host, entry + "/Description").GetComponent<Label>()!.Text);
        Assert.False(UiScript.Find(m.Host, entry + "/Description").GetComponent<CharGenerator>()!.Enabled);
        Assert.Equal(MenuLook.Grey, UiScript.Find(m.Host, entry + "/Text").GetComponent<Label>()!.Color);
        Assert.Equal(QzJSONInputParser.DefaultSavePointList, File.ReadAllText(Path.Combine(m.Host.DataFolder, "config.json")));

        m.Saves.RefreshData();
        m.Host.Step();
        // Placeholders are offered for saving over but not for continuing, so one list is empty
        // and the other has all five, highest number first.
        Assert.Empty(m.Rows("ContinuePanel"));
        Assert.Equal(["105", "104", "103", "102", "101"], m.Rows("SaveDetailsPanel"));
    }

    [Fact]
    public void OverridingAPlaceholderAsksNothingAndTheRowShowsTheDate()
    {
        using var m = new MenuHost();
        m.LeaveGame();
        m.OpenMenu();
        m.Click($"{Menu}/SavePanel/Overwrite");
        m.Host.RunFrames(2);
        m.Click(UiScript.Find(m.Host, $"{Menu}/SaveDetailsPanel/List/Viewport/Content").Children.Single(c => c.Name == "103"));
        m.Host.RunFrames(2);

        Assert.True(m.Shown($"{Menu}/SaveDetailsPanel"));
        Assert.False(m.Shown($"{Menu}/OverridePanel"));
        // 103 is the third of the rows 105 to 101, hence index 2. The date comes from the test's
        // clock, which makes the text predictable.
        Assert.Equal(QzSavePointItem.RowText("103", m.Clock.UtcNow), m.Rows("SaveDetailsPanel")[2]);
        Assert.EndsWith(" | 103", m.Rows("ContinuePanel").Single(), StringComparison.Ordinal);
    }

    [Fact]
    public void OverridingARealSaveAsksFirst()
    {
        using var m = new MenuHost();
        string first = m.LeaveGame();
        m.OpenMenu();
        m.Click($"{Menu}/SavePanel/SaveNew");
        m.Host.RunFrames(2);
        m.Click($"{Menu}/SavePanel/Overwrite");
        m.Host.RunFrames(2);
        m.Click(UiScript.Find(m.Host, $"{Menu}/SaveDetailsPanel/List/Viewport/Content").Children.First(c => c.Name == SavePointService.NewSavePointName));
        m.Host.RunFrames(2);
        Assert.True(m.Shown($"{Menu}/OverridePanel"));

        // Read before the overwriting, since the save must take over the GUID that was at work
        // when the button was clicked.
        string working = GameConfig.SavePointGUID;
        m.Click($"{Menu}/OverridePanel/Overwrite");
        m.Host.RunFrames(2);

        // One real save remains, so the old one was replaced and not joined by a second. Its GUID
        // is not the first game's, as the working game had moved on to another GUID by then.
        var point = m.Service.CurrentUserSavePoints().Single(p => !p.isPlaceholder);
        Assert.Equal(working, point.guid);
        Assert.NotEqual(first, point.guid);
        Assert.True(m.Shown($"{Menu}/SaveDetailsPanel"));
    }

    [Fact]
    public void SavingTwiceMakesTwoSavePointsAndChangesTheQuitQuestion()
    {
        using var m = new MenuHost();
        m.LeaveGame();
        m.OpenMenu();
        m.Click($"{Menu}/SavePanel/Quit");
        m.Host.RunFrames(2);
        Assert.Equal(QzMenuController.QuitWithoutSaving, UiScript.Find(m.Host, $"{Menu}/QuitPanel/Question").GetComponent<Label>()!.Text);
        m.Click($"{Menu}/QuitPanel/Cancel");
        m.Host.RunFrames(2);

        m.Click($"{Menu}/SavePanel/SaveNew");
        m.Host.RunFrames(2);
        m.Click($"{Menu}/SavePanel/SaveNew");
        m.Host.RunFrames(2);
        m.Click($"{Menu}/SavePanel/Quit");
        m.Host.RunFrames(2);

        var saves = m.Service.CurrentUserSavePoints().Where(p => p.name == SavePointService.NewSavePointName).ToList();
        // Both saves bear the same name, so they are told apart by GUID; two different ones show
        // that the second save did not replace the first.
        Assert.Equal(2, saves.Select(p => p.guid).Distinct().Count());
        Assert.Equal(QzMenuController.QuitAfterSaving, UiScript.Find(m.Host, $"{Menu}/QuitPanel/Question").GetComponent<Label>()!.Text);
        Assert.Equal(2, m.Rows("ContinuePanel").Count);
    }

    [Fact]
    public void SavingIsDisabledWithoutAWorkingDatabase()
    {
        using var m = new MenuHost();
        GameConfig.SaveMode = true;
        // A newly made GUID has no database file behind it, so save mode alone must not enable the
        // two buttons.
        GameConfig.SavePointGUID = SavePointService.NewGuid();
        m.OpenMenu();

        Assert.False(UiScript.Find(m.Host, $"{Menu}/SavePanel/SaveNew").GetComponent<Button>()!.Interactable);
        Assert.False(UiScript.Find(m.Host, $"{Menu}/SavePanel/Overwrite").GetComponent<Button>()!.Interactable);
    }

    [Fact]
    public void ANewGameFadesIntoTheLoadingSceneAndReachesTheGameScene()
    {
        using var m = new MenuHost();
        m.OpenMenu();
        m.Saves.Service = m.Service;
        m.Click($"{Menu}/MainOptionsPanel/Play");
        m.Click($"{Menu}/StartGameOptionsPanel/NewGame");
        // The second click follows at once and must not make a second game, which the single .db
        // file and the one game start below confirm.
        m.Click($"{Menu}/StartGameOptionsPanel/NewGame");
        m.Host.RunFor(1.2);

        Assert.Equal(SceneNames.LoadingScreen, m.Scene);
        Assert.Single(Directory.GetFiles(m.Host.DataFolder, "*.db"));
        Assert.True(GameConfig.CanMoveForward);
        Assert.True(File.Exists(Path.Combine(m.Host.DataFolder, GameConfig.GetDatabaseName("", GameConfig.SavePointGUID))));
        m.Host.RunFor(8);
        Assert.Equal(1, m.GameStarts);
        Assert.Equal(SceneNames.Game, m.Scene);
    }

    [Fact]
    public void AFailedNewGameComesBackToTheMenuWithTheReason()
    {
        using var m = new MenuHost();
        string left = m.LeaveGame();
        m.OpenMenu();
        // The content is broken on purpose so that making the new game fails; the host is told
        // before the click to expect errors.
        var fake = new FakeRepositoryFactory(m.Host.Context.Data) { BrokenContent = true };
        m.Saves.Service = new SavePointService(m.Host.Context.Data, m.Host.Context.Prefs, fake);
        m.Host.ExpectErrors = true;
        m.Click($"{Menu}/SavePanel/NewGame");
        m.Host.RunFor(3);

        Assert.Equal(SceneNames.MainMenu, m.Scene);
        Assert.Equal(0, m.GameStarts);
        Assert.True(m.Shown("Notice"));
        Assert.Contains("countries[0]", UiScript.Find(m.Host, "Notice/Box/Reason").GetComponent<Label>()!.Text);
        // The failure leaves the player where they were: on the save panel, with the GUID of the
        // game they had left.
        Assert.True(m.Shown($"{Menu}/SavePanel"));
        Assert.Equal(left, GameConfig.SavePointGUID);
        m.Click("Notice/Box/Ok");
        Assert.False(m.Shown("Notice"));
    }

    [Fact]
    public void AContinueWithoutItsFileStartsANewGameAndSaysSo()
    {
        using var m = new MenuHost();
        // Listed in config.json but with no database file made for it. The list is written before
        // the menu opens, so that the menu has a row for it.
        var lost = new MQzSavePoint(SavePointService.NewGuid(), "LOST GAME", m.Clock.UtcNow, m.Clock.UtcNow);
        QzJSONInputParser.LoadObjectsIntoSavePoints([new MQzUser("", [lost])], Path.Combine(m.Host.DataFolder, "config.json"));
        m.OpenMenu();
        m.Saves.Service = m.Service;
        m.Click($"{Menu}/MainOptionsPanel/Play");
        m.Click($"{Menu}/StartGameOptionsPanel/Continue");
        m.Click(m.Saves.loadLayout!.Children.Single(c => c.ActiveSelf));
        m.Host.RunFor(1.5);

        Assert.Equal(SceneNames.LoadingScreen, m.Scene);
        Assert.Equal(QzLoc.L(SavePointService.MissingSaveNotice), UiScript.Find(m.Host, "Canvas/Strip/Notice").GetComponent<Label>()!.Text);
        m.Host.RunFor(8);
        Assert.Equal(SceneNames.Game, m.Scene);
        // A different GUID shows that a new game was made in place of the lost one, and the notice
        // is cleared once the game scene is open.
        Assert.NotEqual(lost.guid, GameConfig.SavePointGUID);
        Assert.Equal("", GameConfig.StartNotice);
    }

    [Fact]
    public void TheListsEndAboveTheirBackButtons()
    {
        using var m = new MenuHost();
        m.OpenMenu();
        foreach (var (view, anchor) in new[] { (m.Saves.loadDetailsScrollView!, m.Saves.loadDetailsBottomAnchor!), (m.Saves.saveDetailsScrollView!, m.Saves.saveDetailsBottomAnchor!) })
        {
            // Y grows downwards, so YMax is the list's lower edge and Y the button's upper one. A
            // negative difference would mean that the list runs under the button, and one over 20
            // that too wide a gap is left.
            float listBottom = RectTransform.Of(view).RectInParent.YMax, backTop = RectTransform.Of(anchor).RectInParent.Y;
            Assert.InRange(backTop - listBottom, 0, 20);
        }
    }
}

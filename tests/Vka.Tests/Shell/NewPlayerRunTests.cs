/*
 * Drives the registered game scenes on a headless host by clicking menu objects and stepping time,
 * with the SQLite repository behind the saves. Start builds a host on one data folder shared by
 * the whole test, and PlayUntil steps it until a wanted scene is active. In the long test two
 * hosts follow one another on that folder, so the second finds the first one's save only through
 * the files. A hash of the saved database, taken between the two runs, shows whether continuing
 * touched it.
 */
using System.Security.Cryptography;
using Engine.Core;
using Engine.UI;
using Vka.Model;
using Vka.Session;
using Vka.Shell;
using Vka.Tests.Session.Kit;
using static Vka.Tests.Shell.MenuHost;

namespace Vka.Tests.Shell;

/// <summary>
/// The real scenes played as a new player would: new game, loading, the game scene, back to the
/// menu from the pause menu, save, quit; then a second start of the game that continues the save.
/// </summary>
[Collection(ProcessWideCollection.Name)]
public sealed class NewPlayerRunTests : IDisposable
{
    private readonly ProcessWideState saved = new();
    private readonly string data = Directory.CreateTempSubdirectory("vka-new-player-").FullName;

    public void Dispose()
    {
        saved.Dispose();
        Directory.Delete(data, true);
    }

    /// <summary>
    /// Stands for launching the game. The hand-over values are static and would leak from an
    /// earlier host in the same process, so they are cleared; the data folder is kept, as it would
    /// be on a player's disk. The caller disposes the host.
    /// </summary>
    private HeadlessHost Start()
    {
        SaveFlowFixture.ResetHandOver();
        var host = new HeadlessHost(new HostOptions { DataFolder = data, LogToFile = false });
        GameScenes.Register(host.Scenes);
        host.LoadScene(SceneNames.MainMenu);
        host.RunFrames(3);
        return host;
    }

    /// <summary>
    /// Steps in tenths of a second, about 150 steps for the default 15 seconds, and stops early
    /// when the scene is active. If it is active already, no step is taken. The assertion turns a
    /// timeout into a failure, and the three extra frames let the new scene settle before it is
    /// used.
    /// </summary>
    private static void PlayUntil(HeadlessHost host, string scene, double seconds = 15)
    {
        for (double t = 0; t < seconds && host.Scenes.ActiveScene.Name != scene; t += 0.1) host.Step(0.1);
        Assert.Equal(scene, host.Scenes.ActiveScene.Name);
        host.RunFrames(3);
    }

    [Fact]
    public void ThePauseMenusRestartMakesANewGameThroughTheLoadingScene()
    {
        using var host = Start();
        NewGame.Prepare();
        host.LoadScene(SceneNames.Game);
        host.RunFrames(3);
        var pause = host.Scenes.FindFirstObjectOfType<Vka.Shell.Pause.QzPauseController>(true)!;

        pause.RestartButtonAction();
        // Waiting for the loading scene first proves the restart passes through it. A wait for the
        // game scene alone could end at once, on the scene that is being left.
        PlayUntil(host, SceneNames.LoadingScreen);
        PlayUntil(host, SceneNames.Game);

        Assert.NotEqual("", GameConfig.SavePointGUID);
        Assert.True(File.Exists(Path.Combine(data, GameConfig.GetDatabaseName("", GameConfig.SavePointGUID))));
        Assert.True(host.Scenes.FindFirstObjectOfType<QzGamePresenter>()!.IsRunning);
    }

    private static string Hash(string file) => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file)));

    [Fact]
    public void ANewGameIsSavedQuitAndContinued()
    {
        // Declared outside the first run because the second run needs it to find the file and to
        // compare GUIDs.
        string savedGuid;
        using (var host = Start())
        {
            UiScript.Click(host, $"{Menu}/MainOptionsPanel/Play");
            UiScript.Click(host, $"{Menu}/StartGameOptionsPanel/NewGame");
            PlayUntil(host, SceneNames.Game);
            var presenter = host.Scenes.FindFirstObjectOfType<QzGamePresenter>()!;
            Assert.True(presenter.IsRunning);
            Assert.False(presenter.refreshData);
            host.RunFor(5, 0.25);

            // Escape, exit, yes: the way a player leaves.
            presenter.OpenPauseMenu();
            UiScript.Click(host, "PauseMenu/Panel/Page/Exit");
            UiScript.Click(host, "PauseMenu/Panel/ExitConfirmation/Yes");
            PlayUntil(host, SceneNames.MainMenu);
            Assert.True(host.Scenes.Find($"{Menu}/SavePanel")!.ActiveInHierarchy);
            // Read before SaveNew is clicked: saving lists the working database under its present
            // GUID and then moves play to a copy with a new one, so a later read would name the
            // copy.
            savedGuid = GameConfig.SavePointGUID;
            UiScript.Click(host, $"{Menu}/SavePanel/SaveNew");
            host.RunFrames(2);
            UiScript.Click(host, $"{Menu}/SavePanel/Quit");
            Assert.Equal(QzMenuController.QuitAfterSaving, UiScript.Find(host, $"{Menu}/QuitPanel/Question").GetComponent<Label>()!.Text);
            UiScript.Click(host, $"{Menu}/QuitPanel/QuitGame");
            Assert.True(Application.IsQuitting);
        }
        // This service is made only to call ForgetRun. What a run did to the list is remembered
        // beyond the host, and without this the second start would still count as part of the
        // first run.
        new SavePointService(new PersistentDataFolder(data), new PreferenceStore(Path.Combine(data, "p.json")), new SqLiteRepositoryFactory()).ForgetRun();
        string savedFile = Path.Combine(data, GameConfig.GetDatabaseName("", savedGuid));
        // Hashed after the first host is disposed, so its last writes are included.
        string before = Hash(savedFile);

        using (var host = Start())
        {
            UiScript.Click(host, $"{Menu}/MainOptionsPanel/Play");
            Assert.True(UiScript.Find(host, $"{Menu}/StartGameOptionsPanel/Continue").GetComponent<Button>()!.Interactable);
            UiScript.Click(host, $"{Menu}/StartGameOptionsPanel/Continue");
            // The layout may also hold inactive children, so only active ones count; exactly one
            // save must be offered.
            var row = Assert.Single(host.Scenes.FindFirstObjectOfType<QzMenuController>()!.loadLayout!.Children, c => c.ActiveSelf);
            UiScript.Click(host, row);
            PlayUntil(host, SceneNames.Game);

            Assert.True(host.Scenes.FindFirstObjectOfType<QzGamePresenter>()!.IsRunning);
            // A new GUID shows that play goes on in a copy and not in the save itself.
            Assert.NotEqual(savedGuid, GameConfig.SavePointGUID);
            host.RunFor(5, 0.25);
        }
        // Compared after the second host is gone, so a write made while closing would be caught
        // too.
        Assert.Equal(before, Hash(savedFile));
    }
}

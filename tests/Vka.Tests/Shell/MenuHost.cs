using Engine.Core;
using Engine.UI;
using Vka.Model;
using Vka.Shell;

namespace Vka.Tests.Shell;

/// <summary>
/// The game's scenes on a headless host with a temporary data folder; a stand-in game scene
/// counts its starts. The hand-over values are reset before and after.
/// </summary>
public sealed class MenuHost : IDisposable
{
    public const string Menu = MainMenuScene.MenuObject;

    public MenuHost()
    {
        SaveFlowFixture.ResetHandOver();
        Host = new HeadlessHost(new HostOptions { WallClock = Clock });
        GameScenes.Register(Host.Scenes);
        Host.Scenes.Register(SceneNames.Game, _ => GameStarts++);
    }

    public ManualWallClock Clock { get; } = new(new DateTime(2026, 3, 14, 9, 30, 0, DateTimeKind.Utc));
    public HeadlessHost Host { get; }
    public int GameStarts { get; private set; }
    public string Scene => Host.Scenes.ActiveScene.Name;
    public PreferenceStore Prefs => Host.Context.Prefs;

    public MainMenuController Main => UiScript.Find(Host, Menu).GetComponent<MainMenuController>()!;
    public QzMenuController Saves => UiScript.Find(Host, Menu).GetComponent<QzMenuController>()!;

    public SavePointService Service => new(Host.Context.Data, Host.Context.Prefs, new FakeRepositoryFactory(Host.Context.Data));

    /// <summary>Opens the menu and runs a few frames.</summary>
    public void OpenMenu()
    {
        Host.LoadScene(SceneNames.MainMenu);
        Host.RunFrames(3);
    }

    /// <summary>A working database of a game just left, as the game scene leaves it for the menu.</summary>
    public string LeaveGame()
    {
        string guid = SavePointService.NewGuid();
        File.WriteAllText(Path.Combine(Host.DataFolder, GameConfig.GetDatabaseName("", guid)), "played " + guid);
        GameConfig.SavePointGUID = guid;
        GameConfig.UserGUID = "";
        GameConfig.SaveMode = true;
        GameConfig.ReloadMainManu = true;
        return guid;
    }

    public bool Shown(string path) => Host.Scenes.Find(path) is { ActiveInHierarchy: true };

    public void Click(string path) => UiScript.Click(Host, path);
    public void Click(SceneObject o) => UiScript.Click(Host, o);

    /// <summary>The texts of the rows of a list panel ("ContinuePanel" or "SaveDetailsPanel"), top to bottom.</summary>
    public List<string> Rows(string panel) =>
        (panel == "ContinuePanel" ? Saves.loadLayout! : Saves.saveLayout!).Children.Where(c => c.ActiveSelf && !c.IsPendingDestroy)
            .Select(c => c.Find("Text")!.GetComponent<Label>()!.Text).ToList();

    public void Dispose()
    {
        Service.ForgetRun();
        Host.Dispose();
        SaveFlowFixture.ResetHandOver();
    }
}

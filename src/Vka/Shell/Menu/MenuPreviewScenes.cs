/*
 * Registers scenes that build the real main menu over a throwaway set of saves, one scene per
 * panel or failure message. Building a scene makes the fixture, sets the GameConfig hand-over
 * values the menu starts from, builds the menu and then points its controllers at a save service
 * on the fixture folder. A driver component opens the wanted panel a little later and deletes the
 * folder when it is destroyed. GameConfig is static, so each build sets all five values again.
 */
using Engine.Core;
using Engine.UI;
using Vka.Model;

namespace Vka.Shell;

/// <summary>
/// Previews of the menu's panels on fixture save points kept in a temporary folder of their own
/// (the player's data folder is never touched): "Preview/Menu/Start", ".../Continue", ".../Save",
/// ".../SaveDetails", ".../Quit", ".../Notice", ".../DamagedSave" and ".../CopyFailed".
/// </summary>
public static class MenuPreviewScenes
{
    public const string Prefix = "Preview/Menu/";

    public static void Register(SceneRuntime scenes)
    {
        // The flag after the name is the save mode, and the lambda runs against the started menu.
        // An empty lambda leaves the menu as it opens by itself under the values set in Add.
        Add(scenes, "Start", false, m => m.openStartGameOptions());
        Add(scenes, "Continue", false, m => m.openContinue_Load(), refresh: true);
        Add(scenes, "Save", true, _ => { });
        Add(scenes, "SaveDetails", true, m => m.openSaveDetails(), refresh: true);
        Add(scenes, "Quit", true, m => m.openQuitPanel());
        // The failure text is a delegate so that it is made when the scene is built, not at
        // registration; for the two entries below, the translation lookup then uses the language
        // of that moment.
        Add(scenes, "Notice", false, _ => { }, failure: () => "the new game could not be made: Data/json_data, countries[0], code: the value is missing");
        Add(scenes, "CopyFailed", false, _ => { }, failure: () => QzLoc.L(SavePointService.CopyFailed));
        Add(scenes, "DamagedSave", false, _ => { }, failure: () => QzLoc.L(SavePointService.DamagedSave) + " (main__0b6f2a52-7d3e-4c1a-9f57-2e8c1d0a4b11.db)");
    }

    private static void Add(SceneRuntime scenes, string name, bool saveMode, Action<MainMenuController> open, bool refresh = false, Func<string>? failure = null) =>
        scenes.Register(Prefix + name, scene =>
        {
            // A new fixture for each build, so reopening a preview never meets files changed by an
            // earlier visit.
            var fixture = new PreviewSaves();
            GameConfig.SaveMode = saveMode;
            GameConfig.ReloadMainManu = saveMode;
            GameConfig.UserGUID = "";
            GameConfig.SavePointGUID = saveMode ? fixture.Working : "";
            // MenuNotice shows its panel only for a non-empty text and clears the value once read,
            // so the empty fallback keeps a leftover reason out of the other previews.
            GameConfig.StartFailure = failure?.Invoke() ?? "";
            MainMenuScene.Build(scene);
            // The menu is found by object name and without a null check, so these names must match
            // what MainMenuScene.Build creates.
            var menu = scene.Find("Canvas")!.Find("Band/Menu")!;
            var driver = menu.AddComponent<PreviewDriver>();
            driver.Fixture = fixture;
            driver.Open = m =>
            {
                // The refresh comes before the panel opens, and by then the fixture service below
                // has been set, because this lambda runs from the driver's Update and not during
                // the build.
                if (refresh) menu.GetComponent<QzMenuController>()!.RefreshData();
                open(m);
            };
            var service = fixture.Service();
            menu.GetComponent<QzMenuController>()!.Service = service;
            foreach (var enabler in menu.GetComponentsInChildren<ContinueEnabler>(true)) enabler.Service = service;
        });

    /// <summary>Two saved games, three empty slots and the copy of a game just left, in a temporary folder.</summary>
    private sealed class PreviewSaves
    {
        private readonly PersistentDataFolder folder =
            new(Path.Combine(Path.GetTempPath(), "vka-menu-preview-" + Guid.NewGuid().ToString("N")));

        public PreviewSaves()
        {
            // All dates count back from one reading of the clock. The first save's dates lie 216
            // and 51 hours back, the second's 24 and 5; the empty slots use file time zero, which
            // is in the year 1601.
            var now = WallClock.UtcNow;
            string first = SavePointService.NewGuid(), second = SavePointService.NewGuid();
            var points = new List<MQzSavePoint>
            {
                new(first, "OPERATION NIGHTFALL", now.AddDays(-9), now.AddDays(-2).AddHours(-3)),
                new(second, SavePointService.NewSavePointName, now.AddDays(-1), now.AddHours(-5)),
                new("103", "103", DateTime.FromFileTimeUtc(0), DateTime.FromFileTimeUtc(0)),
                new("102", "102", DateTime.FromFileTimeUtc(0), DateTime.FromFileTimeUtc(0)),
                new("101", "101", DateTime.FromFileTimeUtc(0), DateTime.FromFileTimeUtc(0)),
            };
            QzJSONInputParser.LoadObjectsIntoSavePoints([new MQzUser("", points)], folder.PathOf(QzJSONInputParser.SavePointListFileName));
            // The files hold only the word "preview", so they exist under the right database names
            // but cannot be opened as databases. Working gets a file but no entry in the list
            // above.
            foreach (string g in new[] { first, second, Working }) folder.WriteAllText(GameConfig.GetDatabaseName("", g), "preview");
        }

        /// <summary>
        /// Set once, before the constructor body runs, so the file written there and the
        /// SavePointGUID set in Add carry the same value.
        /// </summary>
        public string Working { get; } = SavePointService.NewGuid();

        public SavePointService Service() => new(folder, EngineContext.Current.Prefs, new SqLiteRepositoryFactory());

        public void Delete()
        {
            // An IOException, such as from a file still open, only leaves the folder behind with a
            // warning.
            try { Directory.Delete(folder.Root, true); }
            catch (IOException e) { DevLog.Warning($"[Shell] preview folder {folder.Root} not removed: {e.Message}"); }
        }
    }

    /// <summary>Opens the previewed panel once the menu has started, and removes the fixture with the scene.</summary>
    private sealed class PreviewDriver : Behaviour
    {
        public PreviewSaves? Fixture;
        public Action<MainMenuController>? Open;
        private int frames;

        protected override void Update()
        {
            // Acts on the second update alone, which leaves the menu one full update before a
            // panel is opened; the counter then moves past 2 and the panel is not opened again.
            if (++frames != 2) return;
            if (GetComponent<MainMenuController>() is { } main) Open?.Invoke(main);
        }

        protected override void OnDestroy() => Fixture?.Delete();
    }
}

/*
 * Drives the loading screen and its neighbours (a text scrambler, the level list and a second
 * loader) in headless hosts. The usual path is to store a scene name under SceneToLoad, load the
 * loading scene, let simulated time run and see which scene is open. Some tests register a scene
 * of their own that calls LoadingScene.Build and then sets fields of the LoadingScreen inside the
 * builder, so that they are in place before the screen begins its work. GameConfig's static values
 * decide whether the game scene may open.
 */
using Engine.Core;
using Engine.MenuKit;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;
using Vka.Shell;
using Vka.Tests.Session;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Shell;

/// <summary>
/// GameConfig is static, so tests that set it would disturb others running at the same time; xUnit
/// runs the classes of one collection one after another.
/// </summary>
[Collection(ProcessWideCollection.Name)]
public sealed class LoadingScreenTests
{
    /// <summary>
    /// Makes a new Sprite on each call, so Assert.Same can tell the pictures apart although they
    /// come from one file.
    /// </summary>
    private static Sprite Picture(MenuHost m) =>
        new(m.Host.Backend.LoadTexture(Path.Combine(ResourceStore.DefaultRoot(), "SuspectImages", "Podejrzani_0001_2.png")));

    private static LoadingScreen Screen(MenuHost m) => UiScript.Find(m.Host, "Canvas").GetComponent<LoadingScreen>()!;

    [Theory]
    [InlineData(null, SceneNames.MainMenu)]
    [InlineData("", SceneNames.MainMenu)]
    [InlineData(SceneNames.Game, SceneNames.Game)]
    public void TheTargetComesFromSceneToLoadWhichIsDeleted(string? stored, string expected)
    {
        using var m = new MenuHost();
        // Null leaves the key out and an empty string stores it empty; both must lead to the main
        // menu.
        if (stored != null) m.Prefs.SetString(StoredPreferences.SceneToLoad, stored);
        m.Host.LoadScene(SceneNames.LoadingScreen);
        m.Host.Step();

        Assert.Equal(expected, Screen(m).Target);
        Assert.False(m.Prefs.HasKey(StoredPreferences.SceneToLoad));
        // The key is gone by now, so the scene reached here comes from the target the screen has
        // kept.
        m.Host.RunFor(7.2);
        Assert.Equal(expected, m.Scene);
    }

    /// <summary>
    /// An empty GUID means no game is being made, so nothing is waited for. With a GUID the screen
    /// stays, here for 30 seconds, until CanMoveForward is true.
    /// </summary>
    [Theory]
    [InlineData("", false, true)]
    [InlineData("5e1c4a4e-8d8b-4a4e-9b0a-0a0b0c0d0e0f", false, false)]
    [InlineData("5e1c4a4e-8d8b-4a4e-9b0a-0a0b0c0d0e0f", true, true)]
    public void TheGameSceneWaitsForTheDatabaseOnlyWhenAGameIsBeingMade(string guid, bool ready, bool opens)
    {
        using var m = new MenuHost();
        GameConfig.SavePointGUID = guid;
        GameConfig.CanMoveForward = ready;
        m.Prefs.SetString(StoredPreferences.SceneToLoad, SceneNames.Game);
        m.Host.LoadScene(SceneNames.LoadingScreen);
        m.Host.RunFor(30);

        Assert.Equal(opens ? SceneNames.Game : SceneNames.LoadingScreen, m.Scene);
        // For the waiting case the flag is raised late and two frames are enough; in the other
        // cases the game scene is already open and stays.
        GameConfig.CanMoveForward = true;
        m.Host.RunFrames(2);
        Assert.Equal(SceneNames.Game, m.Scene);
    }

    [Fact]
    public void AMissingSceneLeadsBackToTheMenuWithTheReason()
    {
        using var m = new MenuHost();
        m.Prefs.SetString(StoredPreferences.SceneToLoad, "Moon");
        m.Host.LoadScene(SceneNames.LoadingScreen);
        m.Host.RunFrames(3);

        Assert.Equal(SceneNames.MainMenu, m.Scene);
        Assert.True(m.Shown("Notice"));
        Assert.Contains("'Moon'", UiScript.Find(m.Host, "Notice/Box/Reason").GetComponent<Label>()!.Text);
    }

    [Fact]
    public void ASceneOfItsOwnShowsOnlyItsPicture()
    {
        using var m = new MenuHost();
        var own = Picture(m);
        var others = Enumerable.Range(0, 3).Select(_ => Picture(m)).ToList();
        m.Prefs.SetString(StoredPreferences.SceneToLoad, SceneNames.Game);
        m.Host.Scenes.Register("Loading with pictures", scene =>
        {
            LoadingScene.Build(scene);
            var s = scene.Find("Canvas")!.GetComponent<LoadingScreen>()!;
            s.LoadingScreenImages = others;
            // The entry for another scene comes first, so the match has to be made by name and not
            // by position.
            s.sceneSpecificLoading = [new("Other", others[0]), new(SceneNames.Game, own)];
        });
        m.Host.LoadScene("Loading with pictures");
        m.Host.RunFor(5);

        var screen = Screen(m);
        Assert.Same(own, screen.defaultLoadingScreenImage!.Sprite);
        Assert.False(screen.IsInvoking(nameof(LoadingScreen.ImageTransition)));
        Assert.Equal(0, screen.i);
    }

    [Fact]
    public void PicturesChangeEveryTransitionAndARandomDrawIsNotRepeatedAtOnce()
    {
        using var m = new MenuHost();
        var pictures = Enumerable.Range(0, 3).Select(_ => Picture(m)).ToList();
        m.Host.Scenes.Register("Loading with pictures", scene =>
        {
            LoadingScene.Build(scene);
            var s = scene.Find("Canvas")!.GetComponent<LoadingScreen>()!;
            s.LoadingScreenImages = pictures;
            // One draw serves the start and two the first transition, so the script needs three
            // numbers for two pictures shown.
            s.Random = ScriptedRandom.Offsets(1, 1, 2);
            // Puts off the end of the loading, so that the screen is still there when the picture
            // has changed.
            s.circularLoadDelay = 100;
        });
        m.Host.LoadScene("Loading with pictures");
        m.Host.Step();
        var screen = Screen(m);
        Assert.Same(pictures[1], screen.defaultLoadingScreenImage!.Sprite);

        m.Host.RunFor(screen.transitionDuration);
        // The second draw repeats the first, so it is drawn again.
        Assert.Same(pictures[2], screen.defaultLoadingScreenImage.Sprite);
        Assert.Equal(2, screen.i);
    }

    [Fact]
    public void TheBarRisesByTenAndAsksForAKeyAtTheTop()
    {
        using var m = new MenuHost();
        m.Prefs.SetString(StoredPreferences.SceneToLoad, SceneNames.Game);
        m.Host.Scenes.Register("Loading with a bar", scene =>
        {
            LoadingScene.Build(scene);
            var s = scene.Find("Canvas")!.GetComponent<LoadingScreen>()!;
            s.showLoadingBar = true;
            s.showContinueText = true;
        });
        m.Host.LoadScene("Loading with a bar");
        var screen = Screen(m);
        // The first ten come after 0.5 s and the next four steps at intervals of 0.5 s, making 50
        // at 2.5 s; the extra 0.1 s keeps the check off the moment of a step.
        m.Host.RunFor(0.5 + 0.5 * 4 + 0.1);
        Assert.Equal(50, screen.loadingBar!.Value);
        Assert.False(screen.circularIndicator!.ActiveSelf);

        // At 5.6 s in all the tenth step, due at 5 s, is past. The bar stays at 100 and the scene
        // does not change until a key is pressed.
        m.Host.RunFor(3);
        Assert.Equal(100, screen.loadingBar.Value);
        Assert.True(m.Shown("Canvas/Strip/PressAnyKeyToContinue"));
        Assert.False(m.Shown("Canvas/Strip/LoadingText"));
        Assert.Equal("Loading with a bar", m.Scene);

        UiScript.PressKey(m.Host, Engine.Input.Key.Space);
        m.Host.RunFor(1.2);
        Assert.Equal(SceneNames.Game, m.Scene);
    }

    [Theory]
    [InlineData(64)]
    [InlineData(1)]
    [InlineData(0)]
    public void CharGeneratorMakesPairsFromItsTwoRanges(int count)
    {
        // The lowest and highest sources reach both ends of the ranges; the seeded one falls
        // between.
        foreach (var random in new IRandomSource[] { ScriptedRandom.Lowest(), ScriptedRandom.Highest(), new SeededRandom(7) })
        {
            string text = CharGenerator.Generate(random, count);
            Assert.Equal(2 * count, text.Length);
            // Even places hold characters 62 to 87, '>' to 'W', and odd places 65 to 90, 'A' to
            // 'Z', which is 26 choices each. A count of zero gives an empty text and skips the
            // loop.
            for (int k = 0; k < text.Length; k++)
                Assert.InRange(text[k], k % 2 == 0 ? (char)62 : (char)65, k % 2 == 0 ? (char)87 : (char)90);
        }
        Assert.Equal(">A", CharGenerator.Generate(ScriptedRandom.Lowest(), 1));
        Assert.Equal("WZ", CharGenerator.Generate(ScriptedRandom.Highest(), 1));
    }

    [Fact]
    public void CharGeneratorChangesItsTextOncePerInterval()
    {
        using var host = new HeadlessHost();
        var label = Ui.Label(Ui.CreateCanvas().SceneObject, "Desc", "start");
        var chars = label.SceneObject.AddComponent<CharGenerator>();
        chars.time = 0.5f;
        var seen = new HashSet<string>();
        for (int f = 0; f < 60; f++)
        {
            host.Step(0.1);
            seen.Add(label.Text);
        }
        // Sixty frames of 0.1 s make 6 s, or 12 intervals of 0.5 s; the range leaves one either
        // way for the starting text and for rounding in the added frame times.
        Assert.InRange(seen.Count, 11, 13);
        Assert.All(seen.Where(t => t != "start"), t => Assert.Equal(128, t.Length));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALockedLevelEntryIgnoresClicks(bool locked)
    {
        using var m = new MenuHost();
        m.Host.Scenes.Register("Levels", _ =>
        {
            var root = Ui.CreateCanvas("Levels").SceneObject;
            var panel = root.AddComponent<LevelSelectPanel>();
            panel.Panel = Ui.Create("Panel", root).SceneObject;
            panel.Content = Ui.Create("Content", panel.Panel).SceneObject;
            var template = Ui.Create("Entry", root).SceneObject;
            var item = template.AddComponent<LevelSelectItem>();
            item.lockIcon = Ui.Create("Lock", template).SceneObject;
            item.levelName = Ui.Label(template, "Name", "");
            panel.EntryTemplate = template;
            panel.Levels.Add(new LevelDefinition(3, "Operation Sandstorm", SceneNames.Game, Locked: locked));
            Fader.Build();
        });
        m.Host.LoadScene("Levels");
        var levels = UiScript.Find(m.Host, "Levels").GetComponent<LevelSelectPanel>()!;
        levels.OpenPanel();
        m.Host.Step();
        var entry = levels.Entries.Single().GetComponent<LevelSelectItem>()!;
        Assert.Equal(locked, entry.lockIcon!.ActiveSelf);
        Assert.Equal("Operation Sandstorm", entry.levelName!.Text);

        entry.loadThisLevel();
        m.Host.RunFor(1.2);

        Assert.Equal(locked ? "Levels" : SceneNames.LoadingScreen, m.Scene);
        // A locked entry stores nothing. For an open one the loading screen has already deleted
        // the key, so the name is read from its Target.
        Assert.Equal(locked ? "" : SceneNames.Game, locked ? m.Prefs.GetString(StoredPreferences.SceneToLoad) : Screen(m).Target);
    }

    [Fact]
    public void TheOtherLoaderReadsTheSceneWithoutDeletingItAndItsBarNeverGoesBack()
    {
        using var m = new MenuHost();
        m.Prefs.SetString(StoredPreferences.SceneToLoad, SceneNames.Game);
        LoadingScreenAndroid? loader = null;
        var seen = new List<float>();
        m.Host.Scenes.Register("Other loader", _ =>
        {
            var canvas = Ui.CreateCanvas("Loader").SceneObject;
            loader = canvas.AddComponent<LoadingScreenAndroid>();
            loader.aa = Ui.Image(canvas, "Bar", Color.White).SceneObject.AddComponent<Slider>();
            loader.aa.Max = 100;
            loader.aa.ValueChanged += seen.Add;
        });
        m.Host.LoadScene("Other loader");
        m.Host.Step();
        Assert.Equal(SceneNames.Game, loader!.sceneToLoad);
        Assert.True(m.Prefs.HasKey(StoredPreferences.SceneToLoad));

        loader.clickkoo();
        m.Host.RunFrames(8);

        Assert.Equal(SceneNames.Game, m.Scene);
        Assert.NotEmpty(seen);
        // Sorting must change nothing, so values may repeat but not fall.
        Assert.Equal(seen.Order(), seen);
        Assert.All(seen, v => Assert.InRange(v, 0, 100));
    }
}

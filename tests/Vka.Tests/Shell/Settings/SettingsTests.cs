/*
 * Tests the settings popup in the real main menu scene: music, window size, language and the way
 * to the credits. Menu loads that scene and returns its QzSettingsMenu, so whatever must hold at
 * start-up, such as the monitor size, is set before it is called. The choices are followed into
 * Preferences, Screen, the labels and, for music, the next game scene. Since those stores are
 * shared by the whole process, a ProcessWideState encloses each test.
 */
using Engine.Audio;
using Engine.Core;
using Engine.Localization;
using Engine.UI;
using Vka.Model;
using Vka.Shell;
using Vka.Shell.Settings;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Shell.Settings;

[Collection(ProcessWideCollection.Name)]
public sealed class SettingsTests : IDisposable
{
    /// <summary>
    /// Declared before the host and disposed after it, so the host starts and closes entirely
    /// within the saved state's lifetime.
    /// </summary>
    private readonly ProcessWideState saved = new();
    private readonly HeadlessHost host = new();

    public SettingsTests() => GameScenes.Register(host.Scenes);

    public void Dispose()
    {
        host.Dispose();
        saved.Dispose();
    }

    private QzSettingsMenu Menu()
    {
        host.LoadScene(SceneNames.MainMenu);
        host.Step();
        return host.Scenes.FindFirstObjectOfType<QzSettingsMenu>()!;
    }

    [Fact]
    public void TheFirstStartStoresMusicOnAndPlaysTheMenuTrack()
    {
        // A precondition: the key must be absent, or the value read below could be an older one
        // and not the one stored by the first start.
        Assert.False(Preferences.HasKey(StoredPreferences.BackgroundMusic));
        var menu = Menu();
        Assert.Equal(1, Preferences.GetInt(StoredPreferences.BackgroundMusic));
        Assert.True(menu.mainManuAudioSource!.IsPlaying);
        Assert.False(menu.mainManuAudioSource.Mute);
        Assert.True(menu.musicToggle!.IsOn);
        Assert.False(menu.settingsPopup!.ActiveSelf);
    }

    [Theory]
    [InlineData(false, true)]   // off in the menu: the next game scene is muted from its start
    [InlineData(true, false)]
    public void TheMenusMusicSwitchHoldsInTheNextGameScene(bool on, bool mutedInGame)
    {
        var menu = Menu();
        menu.ShowSettings();
        host.Step();
        // The switch is a toggle, so it is clicked only when it differs from the wanted value.
        // Music starts on, so the true case needs no click.
        if (menu.musicToggle!.IsOn != on) UiScript.Click(host, "Settings/Popup/Music");
        Assert.Equal(!on, menu.mainManuAudioSource!.Mute);
        NewGame.Prepare();
        host.LoadScene(SceneNames.Game);
        host.Step();
        var music = host.Scenes.FindFirstObjectOfType<QzRandomBackgroundMusic>()!;
        Assert.Equal(mutedInGame, music.backgroundMusic!.Mute);
        Assert.True(music.backgroundMusic.IsPlaying);
        // Which clip plays is left open; it only has to come from the scene's own list.
        Assert.Contains(music.backgroundMusic.Clip, music.audioClips);
    }

    [Fact]
    public void AMissingKeyMeansMusicOnInTheGameToo()
    {
        var source = new SceneObject("Music").AddComponent<AudioSource>();
        var player = source.SceneObject.AddComponent<QzRandomBackgroundMusic>();
        player.backgroundMusic = source;
        host.Step();
        Assert.False(source.Mute);
        Assert.False(source.IsPlaying);  // an empty list plays nothing
    }

    /// <summary>
    /// One index lies below the list and one far past its end; both must be ignored without an
    /// exception.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(99)]
    public void AWindowSizeOutsideTheListChangesNothing(int index)
    {
        var menu = Menu();
        var before = Screen.Current;
        menu.SetResolution(index);
        Assert.Equal(before, Screen.Current);
    }

    [Fact]
    public void TheWindowSizesComeFromTheMonitorAndTheWindowAndAreKept()
    {
        // Monitor and window are set before the menu loads because it builds its size list from
        // them. The window's 1000 x 700 must be listed and shown as the caption, the monitor's
        // full 1920 x 1200 must be listed, and 2560 x 1440 must be missing because it does not fit
        // the monitor.
        host.Headless.MonitorSize = (1920, 1200);
        host.Headless.ScreenWidth = 1000;
        host.Headless.ScreenHeight = 700;
        var menu = Menu();
        Assert.Contains(new Resolution(1000, 700), menu.resolutions);
        Assert.Contains(new Resolution(1920, 1200), menu.resolutions);
        Assert.DoesNotContain(new Resolution(2560, 1440), menu.resolutions);
        Assert.Equal("1000 x 700", menu.resolutionDropdown!.Caption!.Text);
        // If 1280 x 720 were not listed, IndexOf would give -1, which SetResolution ignores, and
        // the next check would fail.
        menu.SetResolution(menu.resolutions.IndexOf(new Resolution(1280, 720)));
        Assert.Equal(new Resolution(1280, 720), Screen.Current);
        menu.SetFullSreen(true);
        Assert.True(host.Headless.IsFullScreen);
        Assert.Equal(1, Preferences.GetInt(Screen.FullScreenKey));
        // Read after the switch to full screen, so the stored width must still be the chosen
        // window width.
        Assert.Equal(1280, Preferences.GetInt(Screen.WidthKey));
    }

    [Theory]
    [MemberData(nameof(LanguageCodes))]
    public void TheLanguageHeadingHasRoomAboveItsButtonsAndTheButtonsAboveClose(string code)
    {
        Menu().ShowSettings();
        host.Step();
        host.Scenes.FindFirstObjectOfType<QzLanguageButtonsActive>()!.Choose(code);
        // The step lets the labels take up the new language before they are measured; text length
        // differs by language, which is why each code is tried.
        host.Step();
        var caption = UiScript.Find(host, "Settings/Popup/LanguageLabel").GetComponent<Label>()!;
        var rect = caption.RectTransform.ScreenRect;
        // Measured at the size really drawn, so a heading that was shrunk to fit is judged as the
        // player sees it.
        var text = caption.Measure(caption.DrawnSize, null);
        var buttons = UiScript.Find(host, "Settings/Popup/Languages").Children.Select(b => RectTransform.Of(b).ScreenRect).ToList();
        var close = RectTransform.Of(UiScript.Find(host, "Settings/Popup/Close")).ScreenRect;

        // The text is held in the middle of its row.
        float textBottom = rect.Center.Y + text.Y / 2;
        // Y grows downwards. A row centred at 100 with text 30 high ends at 115, so the highest
        // button may start no earlier than 127.
        Assert.True(buttons.Min(b => b.Y) - textBottom >= 12, $"{code}: the heading ends at {textBottom}, the buttons start at {buttons.Min(b => b.Y)}");
        Assert.True(text.X <= rect.Width, $"{code}: the heading is {text.X} wide in {rect.Width}");
        Assert.True(close.Y - buttons.Max(b => b.Y + b.Height) >= 12, $"{code}: the buttons end at {buttons.Max(b => b.Y + b.Height)}, close starts at {close.Y}");
    }

    public static TheoryData<string> LanguageCodes() => new(SettingsTexts.Languages.Select(l => l.Item1));

    [Fact]
    public void AChosenLanguageMovesTheDotAndRelabelsEveryShownText()
    {
        Menu().ShowSettings();
        host.Step();
        var buttons = host.Scenes.FindFirstObjectOfType<QzLanguageButtonsActive>()!;
        // The dot is the first child of the button named after the language code.
        bool Dot(string code) => buttons.SceneObject.Children.First(c => c.Name == code).Children[0].ActiveSelf;
        Assert.True(Dot("en"));
        var play = UiScript.Find(host, "Canvas/Band/Menu/MainOptionsPanel/Play/Text").GetComponent<Label>()!;
        // Found by its English text, so this must run before a language is chosen. The same label
        // object is then followed through the changes.
        var heading = host.Scenes.FindObjectsOfType<Label>(true).First(l => l.Name == "Heading" && l.Text == "SETTINGS");
        UiScript.Click(host, "Settings/Popup/Languages/ru");
        Assert.Equal("ru", buttons.currentLanguageCode);
        Assert.Equal("en", buttons.previousLanguage);
        Assert.False(Dot("en"));
        Assert.True(Dot("ru"));
        Assert.Equal(QzLoc.L(MenuTexts.Play), play.Text);
        // If the translation fell back to English, the comparison with QzLoc.L above would still
        // pass; this check rules that out.
        Assert.NotEqual(MenuTexts.Play, play.Text);
        Assert.Equal("НАСТРОЙКИ", heading.Text);
        UiScript.Click(host, "Settings/Popup/Languages/zh-CN");
        Assert.Equal("设置", heading.Text);
        // "zh-CN" also covers a code with a region part, and the dot must leave "ru", not just
        // "en".
        Assert.True(Dot("zh-CN"));
        Assert.False(Dot("ru"));
        UiScript.Click(host, "Settings/Popup/Languages/en");
        Assert.Equal("SETTINGS", heading.Text);
        Assert.Equal(MenuTexts.Play, play.Text);
    }

    [Fact]
    public void TheMenuShowsItsCreditsButtonAndItOpensTheCredits()
    {
        Menu();
        UiScript.Click(host, "Canvas/Band/Menu/MainOptionsPanel/Credits");
        host.Step();
        Assert.Equal(SceneNames.Credits, host.Scenes.ActiveScene.Name);
    }
}

/*
 * Checks the small shell widgets one at a time on a headless host, where time passes only when a
 * test steps it. Most tests attach a component to a fresh object, set its fields, step or run the
 * host and then read the label, image or object it acts on. Pure calculations, such as the pulse
 * colour, the scales and the frame counter's text, are called directly with tables of values. The
 * host and the canvas are made anew for each test, but GameTime.TimeScale is static, so tests that
 * change it bring it back to 1.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Vka.Model.Widgets;
using Vka.Shell.Widgets;
using Vka.Shell.Widgets.Gannet;

namespace Vka.Tests.Shell.Widgets;

public sealed class SmallWidgetTests : IDisposable
{
    private readonly HeadlessHost host = new();
    /// <summary>
    /// Field initialisers run from top to bottom, so the host exists before the canvas is created.
    /// </summary>
    private readonly SceneObject canvas = Ui.CreateCanvas().SceneObject;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The fields are set before the step, so that the component's first frame already sees them.
    /// The label is returned too, because it carries the text the typewriter changes.
    /// </summary>
    private (Label Label, QzTypewriterText Typewriter) Typewriter(string text, bool showAtStart = false, float time = 0.05f)
    {
        var label = Ui.Label(canvas, "Text", text);
        var t = label.SceneObject.AddComponent<QzTypewriterText>();
        t.showAtStart = showAtStart;
        t.time = time;
        host.Step();
        return (label, t);
    }

    [Fact]
    public void ATypewriterWithShowAtStartShowsTheWholeTextAndNeverTypes()
    {
        var (label, t) = Typewriter("ARRESTED", showAtStart: true);
        // Show is called on top of showAtStart, to prove that even an explicit call does not start
        // the typing over.
        t.Show();
        Assert.False(t.animating);
        host.RunFrames(10);
        Assert.Equal("ARRESTED", label.Text);
    }

    [Theory]
    [InlineData(0.05f, 1.0 / 60, 1)]   // shorter frames than the interval: one character every fourth frame
    [InlineData(0.05f, 0.5, 1)]        // a long frame still adds one character only
    [InlineData(0f, 1.0 / 60, 1)]
    public void ATypewriterAddsOneCharacterAFrameAtMost(float interval, double frame, int atMost)
    {
        var (label, t) = Typewriter("SUSPECT", time: interval);
        t.Show();
        Assert.Equal("", label.Text);
        int last = 0;
        // Forty frames are enough for the slowest row: seven characters at four frames each take
        // 28. The limit keeps a typewriter that never ends from hanging the test.
        for (int i = 0; i < 40 && t.animating; i++)
        {
            host.Step(frame);
            // The lower bound of 0 also proves that the text never shrinks.
            Assert.InRange(label.Text.Length - last, 0, atMost);
            // The first argument is the expected beginning, so this says that the text shown so
            // far is a prefix of the full word.
            Assert.StartsWith(label.Text, "SUSPECT", StringComparison.Ordinal);
            last = label.Text.Length;
        }
        Assert.Equal("SUSPECT", label.Text);
        Assert.False(t.animating);
    }

    [Fact]
    public void ATypewriterTypesOnWhileTheGameIsPaused()
    {
        var (label, t) = Typewriter("AB");
        GameTime.TimeScale = 0;
        t.Show();
        // Each frame of 0.1 s is longer than the interval of 0.05 s, so three frames leave room
        // for both letters. The time scale goes back to 1 before the assertion, so that a failure
        // there does not leave the game paused for later tests.
        host.RunFrames(3, 0.1);
        GameTime.TimeScale = 1;
        Assert.Equal("AB", label.Text);
    }

    /// <summary>
    /// PingPong rises from 0 to 0.1 and falls back, so 0.15 s gives 0.05 again, half of the way,
    /// and the same 0.95 as at 0.05 s. One full pulse takes 0.2 s.
    /// </summary>
    [Theory]
    [InlineData(0.0, 1f)]
    [InlineData(0.05, 0.95f)]
    [InlineData(0.1, 0.9f)]
    [InlineData(0.15, 0.95f)]
    [InlineData(0.2, 1f)]
    public void ThePulseRunsBetweenOneAndNineTenths(double time, float expected)
    {
        var c = QzPulsatingButton.Pulse(Tween.PingPong((float)time, 0.1f));
        // Channels are whole bytes, so the comparison is to two decimals: 0.95 * 255 is 242.25,
        // and 242 / 255 is 0.949, which rounds to 0.95.
        Assert.Equal(expected, c.R / 255f, 2);
        Assert.Equal(expected, c.A / 255f, 2);
    }

    [Fact]
    public void APulsingButtonThatIsNotInteractableKeepsItsLastColour()
    {
        var button = Ui.Button(canvas, "Pulse", "GO");
        button.Colors = null;
        button.SceneObject.AddComponent<QzPulsatingButton>();
        // The step takes the pulse away from its white starting point; at time 0 the colour could
        // not be told from an untouched image.
        host.Step(0.05);
        var image = button.GetComponent<Image>()!;
        var seen = image.Color;
        Assert.NotEqual(Engine.Rendering.Color.White, seen);
        button.Interactable = false;
        host.RunFrames(5, 0.013);
        Assert.Equal(seen, image.Color);
    }

    /// <summary>
    /// The height always becomes 18 units and the width follows from the size of a unit: 720 / 18 =
    /// 40 pixels, and 1280 / 40 = 32. A unit counts as one pixel at least, so a height of 17 or 0
    /// leaves the width in pixels as it is.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 32f, 18f)]
    [InlineData(1920, 1080, 32f, 18f)]
    [InlineData(1000, 17, 1000f, 18f)]  // less than one unit high: no division by nothing
    [InlineData(800, 0, 800f, 18f)]     // a minimised window
    public void AspectScalesToTheScreensShape(int w, int h, float x, float y)
    {
        var s = aspect.ScaleFor(w, h, 2);
        Assert.Equal(new Vector3(x, y, 2), s);
    }

    [Fact]
    public void AspectRescalesWhenTheWindowChangesAndKeepsItsZ()
    {
        var target = new SceneObject("Background");
        var a = new SceneObject("Aspect").AddComponent<aspect>();
        a.a = target;
        a.scale = 3;
        host.Headless.ScreenWidth = 1280;
        host.Headless.ScreenHeight = 720;
        host.Step();
        Assert.Equal(new Vector3(32, 18, 3), target.LocalScale);
        host.Headless.ScreenHeight = 0;
        // A whole second is run, so the test does not demand that the new size is noticed on the
        // very next frame.
        host.RunFor(1);
        Assert.Equal((0, 1280), (a.ya, a.xa));
        // A height of 0 must not bring an infinite or undefined scale into the scene.
        Assert.True(float.IsFinite(target.LocalScale.X));
    }

    /// <summary>
    /// From the rows for 720 and 1440 the scale is the height divided by 960: 720 / 960 = 0.75.
    /// Very low screens get tiny values, which are above zero and differ between the two axes.
    /// </summary>
    [Theory]
    [InlineData(720, 0.75f, 0.75f)]
    [InlineData(1440, 1.5f, 1.5f)]
    [InlineData(100, 1e-8f, 1e-9f)]
    [InlineData(0, 1e-8f, 1e-9f)]
    public void ScallerFollowsTheScreenHeight(int height, float x, float y)
    {
        Assert.Equal((x, y), scaller.ScaleFor(height));
    }

    /// <summary>
    /// The number is one divided by the frame time, cut to its whole part: 1 / 0.02 = 50. A frame
    /// time of 0 gives 0 instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(0.02f, "FPS: 50")]
    [InlineData(1f / 60, "FPS: 59")]  // 59.99...: the whole part
    [InlineData(0.5f, "FPS: 2")]
    [InlineData(0f, "FPS: 0")]
    public void TheFrameCounterShowsWholeFramesASecond(float frame, string text) =>
        Assert.Equal(text, FpsCounterAndroid.Text(frame));

    [Fact]
    public void TheFrameCounterRefreshesOnceAnInterval()
    {
        var label = Ui.Label(canvas, "Fps", "");
        label.SceneObject.AddComponent<FpsCounterAndroid>();
        host.Step(0.02);
        Assert.Equal("FPS: 50", label.Text);
        // This frame alone would give 10, so the unchanged 50 shows that the text waits for its
        // interval. The frames of 0.25 s that follow then bring it to 4.
        host.Step(0.1);
        Assert.Equal("FPS: 50", label.Text);
        host.RunFor(1, 0.25);
        Assert.Equal("FPS: 4", label.Text);
    }

    [Fact]
    public void TheFaderSetsOpacityAndKeepsColours()
    {
        var root = Ui.Image(canvas, "Root", new Engine.Rendering.Color(10, 20, 30));
        var child = Ui.Label(root.SceneObject, "Child", "x", color: new Engine.Rendering.Color(200, 100, 50));
        var fader = root.SceneObject.AddComponent<QzTextFader>();
        fader.alpha = 0.5f;
        fader.fadeOnlyChildren = true;
        host.Step();
        // With fadeOnlyChildren the root keeps its full opacity. The child's alpha becomes 128,
        // from 0.5 * 255 = 127.5 rounded up, and its red, green and blue stay.
        Assert.Equal(255, root.Color.A);
        Assert.Equal(new Engine.Rendering.Color(200, 100, 50, 128), child.Color);
    }

    [Fact]
    public void TheOneLineComponentsDoTheirOneThing()
    {
        var help = new SceneObject("Help");
        var context = new SceneObject("HelpButton").AddComponent<HelpContext>();
        context.Help = help;
        // A new object is active, so the first click hides the help and the second shows it again.
        context.ButtonClick();
        Assert.False(help.ActiveSelf);
        context.ButtonClick();
        Assert.True(help.ActiveSelf);

        GameTime.TimeScale = 0.25f;
        new SceneObject("Reset").AddComponent<timescalereseter>();
        host.Step();
        Assert.Equal(1f, GameTime.TimeScale);

        var link = new SceneObject("Link").AddComponent<ButtonOpenURL>();
        link.url = "https://example.org/vka";
        link.OpenUrl();
        Assert.Contains("https://example.org/vka", host.Context.App.OpenedUrls);

        // The preference is stored before the step, because the component puts it into its label
        // when it runs.
        Preferences.SetString(Vka.Model.StoredPreferences.SceneToLoad, "Game");
        var debug = Ui.Label(canvas, "Debug", "");
        debug.SceneObject.AddComponent<TEMP>();
        host.Step();
        Assert.Equal("Game(usune potem)", debug.Text);
    }

    [Fact]
    public void ButtonClickerClicksHalfASecondAfterItIsEnabled()
    {
        var button = Ui.Button(canvas, "Auto", "GO");
        int clicks = 0;
        button.Clicked += () => clicks++;
        button.SceneObject.AddComponent<buttonclicker>();
        // The two runs stop on either side of the half second, at 0.4 s and 0.6 s. The exact count
        // of 1 also rules out a repeated click.
        host.RunFor(0.4);
        Assert.Equal(0, clicks);
        host.RunFor(0.2);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void HiderHidesForHalfASecondOfRealTime()
    {
        var image = Ui.Image(canvas, "Picture", Engine.Rendering.Color.White);
        var text = Ui.Label(canvas, "Caption", "x");
        // The label is switched off while the component is added and given its image, so that it
        // starts with the field already set.
        text.SceneObject.SetActive(false);
        text.SceneObject.AddComponent<hider>().a = image;
        text.SceneObject.SetActive(true);
        host.Step();
        Assert.False(image.Enabled);
        Assert.False(text.Enabled);
        // With game time stopped, only a delay measured in real time can end, and 0.6 s is just
        // past the half second.
        GameTime.TimeScale = 0;
        host.RunFor(0.6);
        GameTime.TimeScale = 1;
        Assert.True(image.Enabled && text.Enabled);
    }

    [Fact]
    public void TheSkipButtonHidesWhileTheMenuIsOpen()
    {
        var menu = new SceneObject("Menu");
        var other = Ui.Label(canvas, "Skip", "SKIP");
        var button = Ui.Image(canvas, "SkipButton", Engine.Rendering.Color.White);
        var checker = button.SceneObject.AddComponent<SkipButtonMenuChecker>();
        checker.MainMenuComponent = menu;
        checker.TextToHide = other.SceneObject;
        // The menu object is active from its creation, so the first step already hides both. The
        // picture is hidden through its own Enabled and the text through its object's active flag,
        // hence the two kinds of check.
        host.Step();
        Assert.False(button.Enabled);
        Assert.False(other.SceneObject.ActiveSelf);
        menu.SetActive(false);
        host.Step();
        Assert.True(button.Enabled);
        Assert.True(other.SceneObject.ActiveSelf);
    }

    [Fact]
    public void TheTextFollowsWhetherItsButtonCanBePressed()
    {
        var button = Ui.Button(canvas, "B", "x");
        var text = MenuText(button);
        host.Step();
        Assert.Equal(Engine.Rendering.Color.White, text.Color);
        button.Interactable = false;
        host.Step();
        Assert.Equal(new Engine.Rendering.Color(128, 128, 128), text.Color);
    }

    /// <summary>
    /// Ui.Button makes the child named Text that is looked up here. The component sits on that
    /// label and needs Przycisk set to the button's object before the host steps.
    /// </summary>
    private static Label MenuText(Button button)
    {
        var label = button.SceneObject.Find("Text")!.GetComponent<Label>()!;
        label.SceneObject.AddComponent<texcolchangeerr>().Przycisk = button.SceneObject;
        return label;
    }
}

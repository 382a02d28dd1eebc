/*
 * Checks where tutorial highlights sit, whether their texts fit, and whether the packaged ones
 * find their controls. The first class builds a small screen of two controls, a window and one
 * highlight, resolves anchors to targets and steps the host so that the highlight can react. The
 * second builds the packaged highlights and the skip button in each language and measures their
 * labels. The last one starts a whole new game and tries the real anchors and the opening of the
 * case file there.
 */
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Session;
using Vka.Shell.Tutorial;

namespace Vka.Tests.Shell.Tutorial;

/// <summary>A highlight on a control: it follows the control and steps aside while the control is gone or under a window.</summary>
public sealed class TutorialHighlightAnchorTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Image control, other;
    private readonly Cover window;
    private readonly QzInteractiveTutorialHighlight highlight;
    private readonly QzTutorialAnchors anchors = new();

    /// <summary>
    /// A window whose visibility is only a flag, so a test can cover or uncover the controls
    /// without moving anything.
    /// </summary>
    private sealed class Cover : Behaviour, IQzWindow
    {
        public bool visible;
        public void ShowWindow() => visible = true;
        public void HideWindow() => visible = false;
        public bool IsVisible() => visible;
    }

    public TutorialHighlightAnchorTests()
    {
        var hud = Ui.CreateCanvas("Hud", 0).SceneObject;
        // The window spans 0 to 600 both ways, so it covers this control at 100, 100 but not the
        // other one at 1500, 600.
        control = Ui.Image(hud, "Control", Color.White).At(100, 100, 50, 40);
        other = Ui.Image(hud, "Other", Color.White).At(1500, 600, 80, 80);
        var windows = Ui.CreateCanvas("Windows", 20).SceneObject;
        window = Ui.Image(windows, "Window", Color.White).At(0, 0, 600, 600).SceneObject.AddComponent<Cover>();
        var canvas = Ui.CreateCanvas("Highlights", 34).SceneObject;
        var frame = Ui.Image(canvas, "Frame", Color.White).At(10, 10, 20, 20);
        highlight = frame.SceneObject.AddComponent<QzInteractiveTutorialHighlight>();
        highlight.image = frame;
        highlight.description = Ui.Image(frame.SceneObject, "Text", Color.White).At(0, 0, 200, 52).SceneObject;
        host.Step();
    }

    public void Dispose() => host.Dispose();

    private Rect Frame => RectTransform.Of(highlight.SceneObject).ScreenRect;

    /// <summary>
    /// True when the frame contains the whole rectangle; touching edges count as around.
    /// </summary>
    private static bool Around(Rect frame, Rect r) => frame.X <= r.X && frame.Y <= r.Y && frame.XMax >= r.XMax && frame.YMax >= r.YMax;

    /// <summary>
    /// The target is set before Show, and the step gives the highlight a frame in which to look for
    /// its control and place itself.
    /// </summary>
    private void ShowOn(string anchor)
    {
        highlight.target = anchors.Resolve(anchor);
        highlight.Show();
        host.Step();
    }

    [Fact]
    public void TheFrameSitsAroundItsControlAndFollowsIt()
    {
        ShowOn("path:Hud/Control");
        Assert.True(highlight.IsPresent);
        Assert.True(Around(Frame, control.RectTransform.ScreenRect), $"frame {Frame}, control {control.RectTransform.ScreenRect}");
        // The control moves without another Show, so the frame can only reach it by following it
        // on the next step.
        control.At(700, 300, 50, 40);
        host.Step();
        Assert.True(Around(Frame, control.RectTransform.ScreenRect), $"frame {Frame}, control {control.RectTransform.ScreenRect}");
        Assert.True(highlight.description!.ActiveSelf);
    }

    [Fact]
    public void AControlUnderAWindowOrGoneHasNoFrameUntilItIsSeenAgain()
    {
        ShowOn("path:Hud/Control");
        window.visible = true;
        host.Step();
        Assert.False(highlight.IsPresent);
        // An absent highlight is made transparent and loses its description, but its object must
        // stay alive to notice when the control is seen again.
        Assert.Equal(0, highlight.image!.Color.A);
        Assert.False(highlight.description!.ActiveSelf);
        window.visible = false;
        host.Step();
        Assert.True(highlight.IsPresent);
        control.SceneObject.SetActive(false);
        host.Step();
        Assert.False(highlight.IsPresent);
        // IsShown keeps what was asked for, while IsPresent tells whether it can be seen now. That
        // is why the highlight returned above without a second Show.
        Assert.True(highlight.IsShown);
    }

    [Fact]
    public void OfSeveralControlsTheFirstThatIsSeenIsTaken()
    {
        window.visible = true;
        // The bar separates alternatives in order of preference. The window covers the first, so
        // the second is taken; once the window goes, the choice is made again and returns to the
        // first.
        ShowOn("path:Hud/Control|path:Hud/Other");
        Assert.Same(other.RectTransform, highlight.Target);
        window.visible = false;
        host.Step();
        Assert.Same(control.RectTransform, highlight.Target);
    }

    [Fact]
    public void AHiddenHighlightStaysUnseenWhenItsControlIsThere()
    {
        ShowOn("path:Hud/Control");
        // The control is in plain view here, so only the Hide can keep the frame away.
        highlight.Hide();
        host.Step();
        Assert.False(highlight.IsPresent);
        Assert.Equal(0, highlight.image!.Color.A);
    }

    /// <summary>
    /// The rows cover an unknown kind, a marker whose id is not a number and a path with nothing
    /// after the colon.
    /// </summary>
    [Theory]
    [InlineData("nowhere:1")]
    [InlineData("marker:x")]
    [InlineData("path:")]
    public void AnUnknownAnchorIsAnErrorAndNoLookup(string anchor)
    {
        using var log = DevLog.Capture();
        Assert.Null(anchors.Resolve(anchor));
        Assert.True(log.Contains("is unknown"));
    }
}

/// <summary>The highlights' texts and the skip button's caption fit their boxes in every language.</summary>
public sealed class TutorialHighlightTextTests : IDisposable
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// The language outlives the host, so English is put back for the tests that follow.
    /// </summary>
    public void Dispose()
    {
        Engine.Localization.LocalizationManager.SetLanguage("en");
        host.Dispose();
    }

    public static TheoryData<string> Languages() => new(["en", "fr", "de", "pl", "ru", "es", "zh-CN"]);

    /// <summary>
    /// Gives an empty string when the text fits and otherwise a description of the fault. Wrapped
    /// text is measured at the width of its box, other text without a limit. Half a unit is allowed
    /// for rounding: in a box 200 wide, 200.4 passes and 200.6 does not.
    /// </summary>
    private static string Overflow(Label label)
    {
        var box = label.RectTransform.Size;
        var m = label.Measure(label.DrawnSize, label.Wrap ? box.X : null);
        return m.X <= box.X + 0.5f && m.Y <= box.Y + 0.5f ? "" : $"'{label.Text}' at {label.DrawnSize} needs {m} in {box}";
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void NoTextRunsOffItsBox(string code)
    {
        // Chosen before the labels are built, so that they are built with the texts of this
        // language; an unknown code fails at once.
        Assert.True(Engine.Localization.LocalizationManager.SetLanguage(code));
        var content = QzTutorialContent.Load()!;
        var canvas = Ui.CreateCanvas("Highlights", 34).SceneObject;
        var labels = content.highlights.Select((d, i) => TutorialScene.Highlight(canvas, i, d, new QzTutorialAnchors()).description!.GetComponentInChildren<Label>()!).ToList();
        var tutorial = new SceneObject("Tutorial").AddComponent<Vka.Shell.QzStepByStepTutorial>();
        labels.Add(TutorialScene.BuildSkipButton(Ui.CreateCanvas("Hud", 0).SceneObject, tutorial).GetComponentInChildren<Label>()!);
        // The labels get a frame before DrawnSize is read below.
        host.Step();

        var faults = labels.Select(Overflow).Where(f => f.Length > 0).ToList();
        Assert.True(faults.Count == 0, $"{code}: " + string.Join("; ", faults));
        // A label can fit by shrinking, so the check above alone would accept text too small to
        // read; 14 is the smallest size allowed.
        Assert.All(labels, l => Assert.True(l.DrawnSize >= 14, $"{code}: '{l.Text}' shrinks to {l.DrawnSize}"));
    }
}

/// <summary>The packaged highlights in a new game: each names a control the game scene has.</summary>
[Collection(Vka.Tests.Session.Kit.ProcessWideCollection.Name)]
public sealed class TutorialHighlightSceneTests
{
    [Fact]
    public void EveryPackagedHighlightSitsOnAControlOfTheGameScene()
    {
        using var s = new Vka.Tests.Session.Kit.NewGameScene(tutorial: true);
        s.Run(1);
        var content = QzTutorialContent.Load()!;
        var chain = s.Find<QzInteractiveTutorial>();
        Assert.All(chain.highlights, h => Assert.NotNull(h.target));
        // A target that is not null does not show that its control exists, so each path is looked
        // up in the scene. Every alternative between the bars is checked, not only the one in use;
        // anchors of other kinds are left out.
        foreach (string path in content.highlights.SelectMany(h => h.anchor.Split('|')).Where(a => a.StartsWith("path:", StringComparison.Ordinal)))
            Assert.True(s.Host.Scenes.ActiveScene.Find(path["path:".Length..]) != null, path);
        Assert.All(content.highlights, h => Assert.Contains(h.side, new[] { "below", "above", "left", "right", "below-end" }));
    }

    [Fact]
    public void TheCaseFileOpenedWhileItsButtonIsHighlightedPointsToTheArrestButton()
    {
        using var s = new Vka.Tests.Session.Kit.NewGameScene(tutorial: true);
        s.Run(1);
        var chain = s.Find<QzInteractiveTutorial>();
        // The introduction pages hold the game's pause until they are hidden, so they are closed
        // before the highlight is tried.
        s.Find<Vka.Shell.Tutorial.QzTutorial>().Hide();
        chain.Show(QzTutorialHighlightTriggers.CaseFileButton, 0);
        s.Run(0.5);
        Assert.True(chain.highlights[QzTutorialHighlightTriggers.CaseFileButton].IsPresent);

        (s.Find<QzGamePresenter>().buttonsController as Vka.Shell.Screens.QzTopButtonsController)!.OnCaseFileClicked();
        // Long enough for the wait before the next highlight, which is 1 s after OnCasefileOpened.
        s.Run(1.5);

        Assert.False(chain.highlights[QzTutorialHighlightTriggers.CaseFileButton].IsShown);
        Assert.True(chain.highlights[QzTutorialHighlightTriggers.CaseFileButton + 1].IsShown);
    }
}

using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;
using Vka.Panels.Kit;
using Vka.Session;

namespace Vka.Shell.Tutorial;

/// <summary>
/// Builds the game scene's tutorials from the packaged content: the step-by-step tutorial with
/// its hint pop-up and the button that reopens the last hint, the highlight chain, the
/// introduction pages and the skip button, and wires them into the presenter.
/// </summary>
public static class TutorialScene
{
    public const string PicturesFolder = "Tutorial/";
    /// <summary>The tag the introduction pages send when they close.</summary>
    public const string PagesClosedTag = "pages_closed";
    /// <summary>The tag of the step that waits for the event window to open.</summary>
    public const string EventWindowTag = "event_window";
    private const float HintX = 40, HintY = 130, HintWidth = 860, HintHeight = 400, Margin = 36;
    private const float PictureWidth = 780, PictureHeight = 320, TextHeight = 150;
    private const float DescriptionHeight = 44;

    public static QzStepByStepTutorial Build(QzGamePresenter presenter, SceneObject hud, QzTutorialContent? content = null)
    {
        content ??= QzTutorialContent.Load() ?? new QzTutorialContent();
        presenter.NeverShowTutorial = false;
        var root = new SceneObject("Tutorial");
        var tutorial = root.AddComponent<QzStepByStepTutorial>();
        tutorial.gamePresenter = presenter;
        var highlights = Ui.CreateCanvas("TutorialHighlights", 34).SceneObject;
        var chain = BuildChain(highlights, content, presenter);
        var hints = Ui.CreateCanvas("TutorialHints", 36).SceneObject;
        tutorial.hint = BuildHint(hints, tutorial);
        tutorial.lastStepButton = BuildLastStepButton(hud, tutorial);
        var pages = BuildPages(Ui.CreateCanvas("TutorialPages", 38).SceneObject, presenter, tutorial, content);
        tutorial.hint.keepClear = () => AskedControls(presenter, tutorial, chain);
        var reactions = new QzTutorialReactions { presenter = presenter, chain = chain, pages = pages };
        foreach (var step in content.steps) tutorial.items.Add(Item(step, reactions));
        var skip = BuildSkipButton(hud, tutorial);
        presenter.tutorial = tutorial;
        if (presenter.eventWindow is Panels.EventWindow.QzEventController events) events.tutorial = tutorial;
        if (presenter.progressController is Panels.Progress.QzProgressController upgrades) upgrades.tutorial = tutorial.Tutorial;
        presenter.skipTutorialButton = skip;
        presenter.showTutorialStepButton = tutorial.lastStepButton;
        tutorial.Stopped += () => Finished(presenter, tutorial, chain, skip);
        return tutorial;
    }

    /// <summary>The item of one step's data, its reactions resolved.</summary>
    public static QzTutorialItem Item(QzTutorialStepData step, QzTutorialReactions reactions) => new()
    {
        showHint = step.showHint,
        title = step.title,
        desc = step.desc,
        sprite = step.picture.Length == 0 ? null : Sprite.Load(PicturesFolder + step.picture),
        image_width = step.imageWidth,
        pauseAfterItem = step.pause,
        waitForTag = step.tag.Length > 0,
        Tag = step.tag,
        comment = step.comment,
        method = reactions.Resolve(step.reactions),
    };

    /// <summary>
    /// Where the current step asks the player to press, on the screen: the highlights seen, the
    /// card buttons of the action it waits for, and the tutorial events' markers while it waits for
    /// one; buttons and markers only where a press would reach them but for the hint.
    /// </summary>
    public static IEnumerable<Rect> AskedControls(QzGamePresenter presenter, QzStepByStepTutorial tutorial, QzInteractiveTutorial chain)
    {
        foreach (var h in chain.highlights)
            if (h.IsPresent) yield return RectTransform.Of(h.SceneObject).ScreenRect;
        string tag = tutorial.waitingTag;
        if (tag.Length == 0) yield break;
        foreach (var window in new Behaviour?[] { presenter.eventWindow, presenter.fileCaseController })
        {
            if (window is not IQzWindow w || !w.IsVisible()) continue;
            foreach (var b in window.GetComponentsInChildren<Panels.Cards.QzActionButton>())
                if (b.actionCode == tag && Reachable(b.SceneObject)) yield return RectTransform.Of(b.SceneObject).ScreenRect;
        }
        if (tag != Map.QzMapActionEvent.TutorialTag && tag != EventWindowTag) yield break;
        foreach (var m in SceneManager.FindObjectsOfType<Map.QzMapActionEvent>())
            if (chain.tutorialEventIDs.Contains(m.eventId) && Reachable(m.SceneObject)) yield return RectTransform.Of(m.SceneObject).ScreenRect;

        bool Reachable(SceneObject o) => tutorial.hint?.ReachableBeneath(o) ?? true;
    }

    /// <summary>The skip button: the tutorial ends at once and is marked done.</summary>
    public static void Skip(QzStepByStepTutorial tutorial)
    {
        if (!tutorial.IsRunning) return;
        DevLog.Info("[Shell] tutorial skipped");
        tutorial.hint?.HideWindow();
        tutorial.Stop();
    }

    /// <summary>For previews of the game scene: the pages close and the tutorial is skipped on its second frame.</summary>
    public static void SkipOnceStarted() => Screens.OnFrame.Add(2, () =>
    {
        if (SceneManager.FindFirstObjectOfType<QzTutorial>(true) is { IsShown: true } pages) pages.Hide();
        if (SceneManager.FindFirstObjectOfType<QzStepByStepTutorial>(true) is { } tutorial) Skip(tutorial);
    });

    // A finished or skipped tutorial is done in this game's record: a continued game does not run it again.
    private static void Finished(QzGamePresenter presenter, QzStepByStepTutorial tutorial, QzInteractiveTutorial chain, SceneObject skip)
    {
        presenter.repository?.SetTutorialDone(true);
        chain.active = false;
        chain.Hide(QzInteractiveTutorial.HighlightCount - 1);
        presenter.HighligtProgressButton(false);
        presenter.HighligtCasefileButton(false);
        skip.SetActive(false);
        tutorial.lastStepButton?.SetActive(false);
    }

    private static QzInteractiveTutorial BuildChain(SceneObject canvas, QzTutorialContent content, QzGamePresenter presenter)
    {
        var root = Ui.Create("InteractiveTutorial", canvas).Fill().SceneObject;
        var chain = root.AddComponent<QzInteractiveTutorial>();
        chain.tutorialEventIDs.AddRange(content.tutorialEventIDs);
        var anchors = new QzTutorialAnchors { presenter = presenter, suspect = content.suspect };
        for (int i = 0; i < content.highlights.Count; i++) chain.highlights.Add(Highlight(root, i, content.highlights[i], anchors));
        QzTutorialHighlightTriggers.Wire(chain, presenter);
        return chain;
    }

    internal static QzInteractiveTutorialHighlight Highlight(SceneObject parent, int index, QzTutorialHighlightData data, QzTutorialAnchors anchors)
    {
        var frame = Ui.Image(parent, "Highlight" + index, Color.White, QzArt.Load("topbar_glow")?.WithBorder(Insets.All(16)));
        frame.RaycastTarget = false;
        var h = frame.SceneObject.AddComponent<QzInteractiveTutorialHighlight>();
        h.image = frame;
        h.animation = frame.SceneObject.AddComponent<QzHighlightPulse>();
        h.animation.image = frame;
        h.side = data.side;
        if (data.anchor.Length > 0) (h.target, h.targetName) = (anchors.Resolve(data.anchor), data.anchor);
        // The text's box fits one line of it, a longer text takes two smaller lines.
        var box = Ui.Image(frame.SceneObject, "Description", QzTheme.PanelDark, QzArt.Window);
        box.RaycastTarget = false;
        var text = QzTheme.Label(box.SceneObject, "Text", QzLoc.L(data.text), QzTheme.BodySize, QzTheme.Medium, TextAnchor.MiddleCenter).Fill(8);
        text.BestFit = true;
        text.MaxSize = QzTheme.BodySize;
        text.MinSize = 14;
        float width = Math.Clamp(((ILayoutElement)text).PreferredWidth + 28, 150, Math.Max(150, data.textWidth));
        box.At(0, 0, width, DescriptionHeight);
        h.description = box.SceneObject;
        h.Place(new Engine.Rendering.Rect(data.x, data.y, data.width, data.height));
        return h;
    }

    // The picture sits between the title and the text.
    private static QzTutorialInfoPopUp BuildHint(SceneObject canvas, QzStepByStepTutorial tutorial)
    {
        var window = QzTheme.Window(canvas, "TutorialHint", HintX, HintY, HintWidth, HintHeight);
        var root = window.SceneObject;
        var p = root.AddComponent<QzTutorialInfoPopUp>();
        QzTheme.Animate(root);
        p.tutorial = tutorial;
        p.openSound = QzTheme.Sound(root, "OpenSound", QzArt.AppearSound);
        var hc = root.AddComponent<QzTutorialHintController>();
        p.title = QzTheme.Label(root, "Title", "", QzTheme.TitleSize, QzTheme.Accent, TextAnchor.MiddleCenter).At(Margin, 20, HintWidth - 2 * Margin, 56);
        p.title.BestFit = true;
        p.title.MaxSize = QzTheme.TitleSize;
        // Held at the hint's middle: a picture width other than the box's grows to both sides.
        p.image = Ui.Image(root, "Picture", Color.White);
        p.image.RectTransform.Place(new Vector2(0.5f, 0), new Vector2(0, 88), new Vector2(PictureWidth, PictureHeight));
        p.image.PreserveAspect = true;
        p.image.RaycastTarget = false;
        var content = QzTheme.Label(root, "Content", "", QzTheme.BodySize).At(Margin, 88, HintWidth - 2 * Margin, TextHeight);
        content.BestFit = true;
        content.MaxSize = QzTheme.BodySize;
        content.MinSize = 14;
        p.content = content;
        var accept = QzTheme.Button(root, "Accept", QzLoc.L("OK"), QzTheme.Yes);
        p.acceptButton = accept;
        accept.Clicked += p.OnAcceptClicked;
        p.Relayout = withPicture =>
        {
            float textY = withPicture ? 88 + PictureHeight + 16 : 88;
            content.At(Margin, textY, HintWidth - 2 * Margin, TextHeight);
            accept.At((HintWidth - 240) / 2, textY + TextHeight + 12, 240, 60);
            var at = RectTransform.Of(root).AnchoredPosition;
            window.At(at.X, at.Y, HintWidth, textY + TextHeight + 96);
        };
        // On the left, or on the right when the left would cover what the step asks for.
        p.places.Add(new Vector2(HintX, HintY));
        p.places.Add(new Vector2(1920 - HintX - HintWidth, HintY));
        p.Relayout(false);
        (hc.title, hc.content, hc.image) = (p.title, p.content, p.image);
        root.SetActive(false);
        return p;
    }

    // On the right between the zoom buttons and the country panel: the "?" that shows the last hint again.
    private static SceneObject BuildLastStepButton(SceneObject hud, QzStepByStepTutorial tutorial)
    {
        var b = QzTheme.Button(hud, "ShowTutorialStep", "?", QzTheme.ButtonFace, QzTheme.TitleSize).At(1920 - 96, 464, 72, 72).Pin(new Vector2(1, 0));
        b.Clicked += tutorial.ShowLastHint;
        b.SceneObject.SetActive(false);
        return b.SceneObject;
    }

    // Beside the "?", where the country panel does not cover it.
    internal static SceneObject BuildSkipButton(SceneObject hud, QzStepByStepTutorial tutorial)
    {
        var b = QzTheme.Button(hud, "SkipTutorial", QzLoc.L("SKIP TUTORIAL"), QzTheme.No).At(1920 - 96 - 12 - 340, 472, 340, 56).Pin(new Vector2(1, 0));
        b.Clicked += () => Skip(tutorial);
        // Some languages need a smaller caption.
        if (b.SceneObject.GetComponentInChildren<Label>() is { } caption)
        {
            caption.BestFit = true;
            caption.MaxSize = caption.FontSize;
            caption.MinSize = 14;
        }
        return b.SceneObject;
    }

    private static QzTutorial BuildPages(SceneObject canvas, QzGamePresenter presenter, QzStepByStepTutorial tutorial, QzTutorialContent content)
    {
        var root = Ui.Image(canvas, "IntroductionPages", QzTheme.Backdrop with { A = 235 }).Fill().SceneObject;
        root.SetActive(false);
        var pages = root.AddComponent<QzTutorial>();
        pages.gamePresenter = presenter;
        pages.hintConsole = presenter.log;
        var panel = QzTheme.Window(root, "Panel", 360, 150, 1200, 780).SceneObject;
        QzTheme.Label(panel, "Title", QzLoc.L("VKA"), QzTheme.LargeSize, QzTheme.Accent, TextAnchor.MiddleCenter).At(Margin, 30, 1200 - 2 * Margin, 80);
        var parts = new Label[3];
        for (int i = 0; i < 3; i++)
        {
            string text = i < content.pages.Count ? QzLoc.L(content.pages[i]) : "";
            parts[i] = QzTheme.Label(panel, "Part" + (i + 1), text, QzTheme.BodySize).At(80, 140 + i * 170, 1040, 160);
            parts[i].BestFit = true;
            parts[i].MaxSize = QzTheme.BodySize;
            parts[i].MinSize = 14;
        }
        (pages.descriptionPart1, pages.descriptionPart2, pages.descriptionPart3) = (parts[0], parts[1], parts[2]);
        var close = QzTheme.Button(panel, "Close", QzLoc.L("START"), QzTheme.Yes).At(470, 780 - 96, 260, 64);
        close.Clicked += () =>
        {
            pages.Hide();
            tutorial.Tutorial(PagesClosedTag);
        };
        pages.bottomCloseButton = close.SceneObject;
        return pages;
    }
}

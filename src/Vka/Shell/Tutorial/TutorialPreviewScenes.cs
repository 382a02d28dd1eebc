using Engine.Core;
using Engine.UI;
using Vka.Panels.Dialog;
using Vka.Session;
using Vka.Shell.Screens;

namespace Vka.Shell.Tutorial;

/// <summary>
/// Previews of the tutorial on a new game (run with --new-game): "Preview/Tutorial/Hint" (the
/// event window's hint with the highlight on the case-file button), "Hint/Upgrades" and
/// "Hint/Call" (the top bar's upgrade button, the call's marker), "Hint/Time" (the date), "Preview/Tutorial/Pages",
/// and the scenes tools/tutorial-pictures cuts the hint pictures from
/// ("Preview/Tutorial/Shot/&lt;name&gt;", the tutorial skipped).
/// </summary>
public static class TutorialPreviewScenes
{
    public const string Prefix = "Preview/Tutorial/";
    public const long FirstEvent = 90009001, CallEvent = 90009002;

    public static void Register(SceneRuntime scenes)
    {
        Add(scenes, "Pages", _ => { });
        // The event window's hint with the highlight on the card's case-file button: the window opens once step 4 stands
        // (a step in its pause ignores the window's step 5).
        Stage(scenes, "Hint", 4, 1, (p, t) => t.StartRoutine(OpenWhen(() => t.CurrentStep == 4 && !t.waiting, () => p.ShowEventWindow(FirstEvent))));
        Stage(scenes, "Hint/Upgrades", 6, 2);
        Stage(scenes, "Hint/Call", 12, 6);
        Stage(scenes, "Hint/Time", 8, 4);
        Shot(scenes, "map", _ => { });
        Shot(scenes, "event", p => p.ShowEventWindow(FirstEvent));
        Shot(scenes, "upgrades", p => p.ShowProgressScreen());
        Shot(scenes, "casefile", p => (p.buttonsController as QzTopButtonsController)?.OnCaseFileClicked());
        Shot(scenes, "conversation", _ => SceneManager.FindFirstObjectOfType<QzDialogController>(true)?.Show(CallEvent));
        // The log as it reads once the wiretap has finished.
        Shot(scenes, "log", p =>
        {
            p.log?.WriteNoLoc(Model.QzLoc.L("Wiretapping finished"), Session.Log.QzTextColor.WHITE);
            p.log?.WriteNoLoc("Ray Callahan: " + Model.QzLoc.L("TAPPED"), Session.Log.QzTextColor.GREEN);
        });
    }

    private static System.Collections.IEnumerator OpenWhen(Func<bool> ready, Action open)
    {
        yield return new WaitUntil(ready);
        open();
    }

    private static QzStepByStepTutorial? Tutorial(QzGamePresenter p) => p.tutorial as QzStepByStepTutorial;

    /// <summary>The line a stage preview logs once its highlight sits on its control.</summary>
    public const string ReadyLine = "tutorial preview ready";

    // The tutorial driven to a step in-process; once the highlight is on its control, its frame and the control are logged.
    private static void Stage(SceneRuntime scenes, string name, int step, int highlight, Action<QzGamePresenter, QzStepByStepTutorial>? then = null) =>
        Add(scenes, name, p =>
        {
            ClosePages();
            if (Tutorial(p) is not { } t) return;
            t.Step(step);
            then?.Invoke(p, t);
            var chain = SceneManager.FindFirstObjectOfType<QzInteractiveTutorial>(true);
            if (chain == null || highlight >= chain.highlights.Count) return;
            var h = chain.highlights[highlight];
            t.StartRoutine(WhenSettled(h, () =>
            {
                var frame = RectTransform.Of(h.SceneObject).ScreenRect;
                var control = h.Target!.ScreenRect;
                DevLog.Info($"[Shell] {ReadyLine}: highlight {highlight} frame {Numbers(frame)} control {Numbers(control)}");
            }));
        });

    // The highlight on its control, and the control still for a few frames (a window may still be sliding in).
    private static System.Collections.IEnumerator WhenSettled(QzInteractiveTutorialHighlight h, Action ready)
    {
        Engine.Rendering.Rect last = default;
        for (int still = 0; still < 3;)
        {
            yield return null;
            if (!h.IsPresent || h.Target == null)
            {
                still = 0;
                continue;
            }
            var now = h.Target.ScreenRect;
            still = now == last ? still + 1 : 0;
            last = now;
        }
        ready();
    }

    private static string Numbers(Engine.Rendering.Rect r) =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{r.X:0} {r.Y:0} {r.Width:0} {r.Height:0}");

    private static void ClosePages()
    {
        if (SceneManager.FindFirstObjectOfType<QzTutorial>(true) is { } pages && pages.IsShown) pages.Hide();
    }

    // The preview opens once the tutorial shows its pages: on a busy machine the game may start it frames later.
    private static void Add(SceneRuntime scenes, string name, Action<QzGamePresenter> open) =>
        scenes.Register(Prefix + name, scene =>
        {
            GameScene.Build(scene);
            OnFrame.Add(3, () =>
            {
                if (SceneManager.FindFirstObjectOfType<QzGamePresenter>() is not { } p) return;
                // A window test's window may lose the focus to another's: the game must run on meanwhile.
                Application.RunInBackground = true;
                var pages = SceneManager.FindFirstObjectOfType<QzTutorial>(true);
                if (Tutorial(p) is { } t) t.StartRoutine(OpenWhen(() => t.IsRunning && t.CurrentStep >= 1 && !t.waiting && (pages == null || pages.IsShown), () => Open(p, open)));
                else Open(p, open);
            });
        });

    // The internal messages a new game opens with would stand in every picture.
    private static System.Collections.IEnumerator KeepHidden(IQzWindow? window)
    {
        while (window != null)
        {
            if (window.IsVisible()) window.HideWindow();
            yield return null;
        }
    }

    private static void Open(QzGamePresenter p, Action<QzGamePresenter> open)
    {
        if (p.timeController is { isUserPaused: true } time) time.Play();
        open(p);
    }

    // The tutorial skipped, its two events on the map, then the window of the picture.
    private static void Shot(SceneRuntime scenes, string name, Action<QzGamePresenter> open) =>
        Add(scenes, "Shot/" + name, p =>
        {
            ClosePages();
            if (Tutorial(p) is { } t) TutorialScene.Skip(t);
            var reactions = new QzTutorialReactions { presenter = p };
            reactions.Resolve("mark_event:" + FirstEvent)?.Invoke();
            reactions.Resolve("mark_event:" + CallEvent)?.Invoke();
            p.StartRoutine(KeepHidden(p.messageWindow as IQzWindow));
            OnFrame.Add(20, () => open(p));
        });
}

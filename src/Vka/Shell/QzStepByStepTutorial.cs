using System.Collections;
using Engine.Core;
using Engine.GameServices;
using Vka.Model;
using Vka.Session;
using Vka.Session.Achievements;
using Vka.Shell.Tutorial;

namespace Vka.Shell;

/// <summary>
/// The step-by-step tutorial: holds the story back while it runs, shows a hint for each step,
/// lets the step's reaction run, and moves on by step number or by the tag a step waits for.
/// </summary>
public partial class QzStepByStepTutorial : Behaviour, IQzTutorial
{
    /// <summary>The preference that receives the picture width of the last hint shown.</summary>
    public const string HintWidthPreference = "TUTW";

    public QzGamePresenter? gamePresenter;
    /// <summary>The scheduler that holds the story back; the presenter's when not set.</summary>
    public IQzIncidentController? scheduler;
    public QzTutorialInfoPopUp? hint;
    /// <summary>The button that reopens the last hint.</summary>
    public SceneObject? lastStepButton;
    /// <summary>Never raised.</summary>
    public Action? NoTutorialMethod;
    public List<QzTutorialItem> items = new();
    public int currentItem;
    public bool isRunning;
    /// <summary>A step is being prepared (between its start and the end of the pause before it).</summary>
    public bool waiting;
    public string waitingTag = "";
    /// <summary>The game-services achievement reported when the tutorial ends.</summary>
    public string achievementId = QzGameServiceIds.TutorialCompleted;
    /// <summary>Where the achievement goes; the host's game services when not set.</summary>
    public Action<string>? reportAchievement;
    /// <summary>Told once the tutorial has ended.</summary>
    public event Action? Stopped;

    // The item run last; its pause comes before the next step.
    private int lastRun = -1;
    // The step being prepared, and a numbered step asked for meanwhile (run once the prepared one has, -1: none).
    private int preparing = -1, pendingStep = -1;

    public bool IsRunning => isRunning;

    public int CurrentStep => currentItem;

    /// <summary>A step is still to come: the routine has not run past the last item.</summary>
    public bool HasStepLeft => currentItem < items.Count;

    private IQzIncidentController? Scheduler => scheduler ?? gamePresenter?.incidentController;

    // A routine killed in its pause (object disabled) must not leave the tutorial locked.
    protected override void OnEnable()
    {
        waiting = false;
        pendingStep = -1;
    }

    public void Run()
    {
        currentItem = 0;
        lastRun = -1;
        pendingStep = -1;
        isRunning = true;
        StartRoutine(StepRoutine(-1));
        if (Scheduler is { } s) s.PauseScenario();
        else DevLog.Warning("[Shell] tutorial: no scheduler to hold the story back");
    }

    /// <summary>The next step, or step n when n is not -1; the end when not running or no step is left.</summary>
    public void Step(int n)
    {
        if (n < -1 || n >= items.Count)
        {
            DevLog.Warning($"[Shell] tutorial: step {n} refused, the tutorial has {items.Count} steps");
            return;
        }
        if (isRunning && HasStepLeft) StartRoutine(StepRoutine(n));
        else Stop();
    }

    /// <summary>While running, the next step when the tag is the one awaited.</summary>
    public void Tutorial(string tag)
    {
        if (isRunning && tag == waitingTag) Step(-1);
    }

    /// <summary>The next step, unless the current one waits for a tag ("next" button).</summary>
    public void StepIt()
    {
        if (waitingTag.Length == 0) Step(-1);
    }

    /// <summary>The step that waits for the finished wiretap can also be left by this button.</summary>
    public void CheckGeoButton()
    {
        if (isRunning && currentItem == QzGamePresenter.TutorialTapStep) Step(-1);
    }

    /// <summary>Shows the last hint again.</summary>
    public void ShowLastHint()
    {
        hint?.ShowWindow();
        lastStepButton?.SetActive(false);
    }

    /// <summary>Ends the tutorial: the achievement, the story released. Nothing while not running.</summary>
    public void Stop()
    {
        if (!isRunning) return;
        isRunning = false;
        ReportAchievement();
        if (Scheduler is { } s) s.StartScenario();
        else DevLog.Warning("[Shell] tutorial: no scheduler to release the story");
        DevLog.Info("[Shell] tutorial finished");
        Stopped?.Invoke();
    }

    private IEnumerator StepRoutine(int n)
    {
        if (waiting)
        {
            // A second "next" is ignored; a window's numbered step further on is not lost (it would leave the player stuck).
            if (n > preparing) pendingStep = Math.Max(pendingStep, n);
            yield break;
        }
        currentItem++;
        while (currentItem < items.Count && !items[currentItem].active) currentItem++;
        if (currentItem >= items.Count) yield break;
        int run = n == -1 ? currentItem : n;
        waitingTag = items[run].waitForTag ? items[run].Tag : "";
        waiting = true;
        preparing = run;
        float pause = lastRun >= 0 ? items[lastRun].pauseAfterItem : 0;
        if (pause > 0) yield return new WaitForSeconds(pause);
        waiting = false;
        currentItem = run;
        if (!isRunning) yield break;
        DevLog.Info("tutorial step " + currentItem);
        var item = items[currentItem];
        if (item.showHint) ShowHint(item);
        item.active = false;
        lastRun = currentItem;
        int pending = pendingStep;
        pendingStep = -1;
        item.method?.Invoke();
        if (pending > lastRun) Step(pending);
    }

    private void ShowHint(QzTutorialItem item)
    {
        if (hint == null)
        {
            DevLog.Warning($"[Shell] tutorial step {currentItem}: no hint pop-up");
            return;
        }
        Preferences.SetFloat(HintWidthPreference, item.image_width);
        hint.Fill(QzLoc.L(item.title), QzLoc.L(item.desc), item.sprite, item.image_width);
        hint.ShowWindow();
        lastStepButton?.SetActive(false);
    }

    private void ReportAchievement()
    {
        DevLog.Info($"[Shell] tutorial achievement {achievementId} reported");
        if (reportAchievement != null)
        {
            reportAchievement(achievementId);
            return;
        }
        if (EngineContext.CurrentOrNull?.GetService<LocalGameServices>() is { } services)
            services.ReportProgress(achievementId, 100, null);
    }
}

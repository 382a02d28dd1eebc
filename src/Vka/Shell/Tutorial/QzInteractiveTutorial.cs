using System.Collections;
using Engine.Core;

namespace Vka.Shell.Tutorial;

/// <summary>
/// The chain of highlights over the controls of the first actions: scene events hide the
/// highlights up to one index and show the next after a wait. Each highlight is shown once.
/// </summary>
public sealed class QzInteractiveTutorial : Behaviour
{
    public const int HighlightCount = 13;

    /// <summary>The events that belong to the tutorial.</summary>
    public List<long> tutorialEventIDs = new();
    public List<QzInteractiveTutorialHighlight> highlights = new();
    public List<bool> shown = new();
    public bool active = true;

    protected override void Start()
    {
        foreach (var h in highlights)
        {
            h.SceneObject.SetActive(true);
            h.Hide();
        }
        shown = highlights.Select(_ => false).ToList();
    }

    public void Show()
    {
        active = true;
        Show(0, 3);
    }

    /// <summary>Highlight n after that many seconds of game time, unless it was shown before.</summary>
    public void Show(int n, float wait)
    {
        if (!Valid(n)) return;
        StartRoutine(ShowAfter(n, wait));
    }

    /// <summary>Hides highlights 0 to n; one still waiting to be shown is not shown any more.</summary>
    public void Hide(int n)
    {
        if (!Valid(n)) return;
        for (int i = 0; i <= n && i < highlights.Count; i++)
        {
            highlights[i].Hide();
            if (i < shown.Count) shown[i] = true;
        }
    }

    public bool IsTutorialEvent(long eventId) => active && tutorialEventIDs.Contains(eventId);

    public void OnMapEventClicked() => HideWaitShow(0, 1, 0.7f);
    public void OnActionCasefile() => HideWaitShow(1, 2, 1.2f);
    public void OnActionCasefileConfirmed() => HideWaitShow(2, 3, 0.7f);
    public void OnActionTap() => HideWaitShow(3, 4, 0.9f);
    public void OnActionTapConfirmed() => HideWaitShow(4, 5, 5);
    public void OnCloseEventPanel() => Hide(5);
    public void OnCallButtonShown() => Show(6, 1);
    public void OnCallPanelShown() => Hide(6);
    public void OnCallPanelReadyToTrack() => Show(7, 0);
    public void OnCallPanelClose() => HideWaitShow(7, 8, 0.7f);
    public void OnCasefileOpened() => HideWaitShow(8, 9, 1);
    public void OnCasefileActionArrest() => HideWaitShow(9, 10, 0.7f);
    public void OnCasefileArrestConfirmed() => HideWaitShow(10, 11, 2);
    public void OnCasefileArrestDone() => HideWaitShow(11, 12, 0.7f);
    public void OnSuspectsButtonClicked() => Hide(12);
    public void OnMenuActionArrest() { }

    // Hides 0 to hide, waits, then shows the next one.
    private void HideWaitShow(int hide, int next, float wait)
    {
        if (!Valid(hide) || !Valid(next)) return;
        StartRoutine(HideThenShow(hide, next, wait));
    }

    private IEnumerator HideThenShow(int hide, int next, float wait)
    {
        Hide(hide);
        yield return new WaitForSeconds(wait);
        StartRoutine(ShowAfter(next, 0));
    }

    private IEnumerator ShowAfter(int n, float wait)
    {
        if (wait > 0) yield return new WaitForSeconds(wait);
        if (n >= highlights.Count || n >= shown.Count || shown[n]) yield break;
        highlights[n].Show();
        shown[n] = true;
    }

    private bool Valid(int n)
    {
        if (n >= 0 && n < HighlightCount) return true;
        DevLog.Warning($"[Shell] interactive tutorial: no highlight {n} (0 to {HighlightCount - 1})");
        return false;
    }
}

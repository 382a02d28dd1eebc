/*
 * Announces an important call on the main screen and leads to the call panel. Init stores the
 * event and its two callers, Show makes the button appear, and a click runs ShowCallPanel, which
 * passes the stored ids on. Init must therefore come before the click. The button does not hide
 * itself; the call panel deactivates it in its own HideWindow.
 */
using Engine.Audio;
using Engine.Core;
using Engine.UI;
using Vka.Session;

namespace Vka.Panels.Calls;

/// <summary>The main screen's button of the last important call: it opens the call panel on it.</summary>
public sealed class QzCallButtonController : Behaviour, IQzCallButton
{
    public const string Visibility = "isWindowVisible";

    public QzCallPanelController? callPanelController;
    public AudioSource? openPanelSound;
    public Animator? animator;
    public string animatorVisibilityParameter = Visibility;
    public long eventId, suspect1Id, suspect2Id;

    /// <summary>
    /// Keeps an animator assigned earlier, as the panel's builder does, and searches the object
    /// only when there is none.
    /// </summary>
    protected override void Start() => animator ??= GetComponent<Animator>();

    public void Init(long eventId, long suspect1Id, long suspect2Id)
    {
        this.eventId = eventId;
        this.suspect1Id = suspect1Id;
        this.suspect2Id = suspect2Id;
    }

    public void Show()
    {
        // The object is inactive after building and after the panel closes, so it is activated
        // before the routine starts on it.
        SceneObject.SetActive(true);
        StartRoutine(Appear());
    }

    private System.Collections.IEnumerator Appear()
    {
        // A button already showing is first animated out, so that a new call visibly appears
        // again.
        if (animator != null && animator.GetBool(animatorVisibilityParameter))
        {
            yield return new WaitUntil(() => !animator.GetBool(WindowAnimation.Animating));
            animator.SetBool(animatorVisibilityParameter, false);
            // Real time, so the pause also passes while the game is held paused.
            yield return new WaitForRealSeconds(0.1);
        }
        // Lets a running animation, such as the hiding just begun, finish before the sound and the
        // appearance start.
        if (animator != null) yield return new WaitUntil(() => !animator.GetBool(WindowAnimation.Animating));
        openPanelSound?.Play();
        animator?.SetBool(animatorVisibilityParameter, true);
    }

    public bool IsVisible() => SceneObject.ActiveSelf;

    public void ShowWindow() => Show();

    /// <summary>No effect: the button stays until the call panel closes.</summary>
    public void HideWindow() { }

    /// <summary>Opens the call panel on the call given last.</summary>
    public void ShowCallPanel()
    {
        if (callPanelController == null)
        {
            DevLog.Warning($"[Panels] call button: no call panel for event {eventId}");
            return;
        }
        // Activation comes first because the closed panel is inactive; Init then loads the call,
        // and Show reveals a panel that already holds its data.
        callPanelController.SceneObject.SetActive(true);
        callPanelController.Init(eventId, suspect1Id, suspect2Id);
        callPanelController.Show();
    }
}

using System.Collections;
using Engine.Core;

namespace Engine.UI;

/// <summary>
/// A window: shown and hidden through its animator's visibility bool (see
/// <see cref="WindowAnimation"/>), or by activating its object when it has no animator. A modal
/// window lies over a full-screen blocker that takes every pointer event meant for what is
/// beneath; the latest modal window shown is on top of its canvas. A hidden window with an
/// animator stays active (its close animation plays) but takes no pointer events. Routines started with
/// <see cref="StartClosingRoutine"/> (clean-ups, auto-hides) are stopped when the window is
/// shown again.
/// </summary>
public class UiWindow : Behaviour
{
    [NotCloned] private Animator? animator;
    [NotCloned] private ScreenDimmer? blocker;
    [NotCloned] private List<Routine>? closing;
    private bool shown;

    /// <summary>The animator with the visibility bool (default: the one on the window's object).</summary>
    public Animator? Animator
    {
        get => animator ??= GetComponent<Animator>();
        set => animator = value;
    }

    /// <summary>The animator bool that means the window is visible.</summary>
    public string VisibleParameter { get; set; } = WindowAnimation.Visible;

    /// <summary>Lies over a full-screen blocker while shown.</summary>
    public bool Modal { get; set; }

    /// <summary>Alpha of the blocker's veil (0: the blocker takes the pointer but is not seen).</summary>
    public float BlockerOpacity { get; set; } = 0.45f;

    /// <summary>The window's blocker, made on the first modal show (null before).</summary>
    public ScreenDimmer? Blocker => blocker;

    /// <summary>Raised after the window was shown while hidden.</summary>
    public event Action? Opened;
    /// <summary>Raised after a shown window was hidden.</summary>
    public event Action? Closed;

    private CanvasGroup Group => GetComponent<CanvasGroup>() ?? SceneObject.AddComponent<CanvasGroup>();

    /// <summary>The object is active and the visibility bool is set (no animator: the object is active).</summary>
    public bool IsShown =>
        !IsDestroyed && SceneObject.ActiveInHierarchy && (Animator == null || Animator.GetBool(VisibleParameter));

    /// <summary>The open or close animation is playing.</summary>
    public bool IsAnimating => Animator != null && Animator.GetBool(WindowAnimation.Animating);

    /// <summary>Shows the window (again): stops its closing routines, raises the blocker, sets the visibility bool.</summary>
    public void Show()
    {
        StopClosingRoutines();
        if (!SceneObject.ActiveSelf) SceneObject.SetActive(true);
        if (Modal) RaiseBlocker();
        if (Animator != null)
        {
            Group.BlocksPointer = true;
            Animator.SetBool(VisibleParameter, true);
        }
        if (shown) return;
        shown = true;
        OnOpened();
        Opened?.Invoke();
    }

    /// <summary>Hides the window: clears the visibility bool (no animator: deactivates the object) and drops the blocker.</summary>
    public void Hide()
    {
        blocker?.Hide();
        if (Animator != null)
        {
            // A closing window fades out but takes no pointer events any more.
            Group.BlocksPointer = false;
            Animator.SetBool(VisibleParameter, false);
        }
        else if (SceneObject.ActiveSelf) SceneObject.SetActive(false);
        if (!shown) return;
        shown = false;
        OnClosed();
        Closed?.Invoke();
    }

    /// <summary>The window was shown while hidden.</summary>
    protected virtual void OnOpened() { }

    /// <summary>A shown window was hidden.</summary>
    protected virtual void OnClosed() { }

    /// <summary>Starts a routine that belongs to the closing of the window: showing it again stops it.</summary>
    public Routine? StartClosingRoutine(IEnumerator body)
    {
        var r = StartRoutine(body);
        if (r != null) (closing ??= new List<Routine>()).Add(r);
        return r;
    }

    /// <summary>Stops the pending closing routines.</summary>
    public void StopClosingRoutines()
    {
        if (closing == null) return;
        foreach (var r in closing) StopRoutine(r);
        closing.Clear();
    }

    protected override void OnDisable()
    {
        blocker?.Hide();
        blocker?.Snap();
    }

    protected override void OnDestroy()
    {
        if (shown)
        {
            shown = false;
            OnClosed();
        }
        if (blocker != null && SceneObject.IsAlive(blocker.SceneObject)) blocker.SceneObject.Destroy();
    }

    // The blocker sits right under the window among its siblings; the window goes to the top.
    private void RaiseBlocker()
    {
        var parent = SceneObject.Parent;
        if (parent == null) return;
        if (blocker == null || !SceneObject.IsAlive(blocker.SceneObject))
        {
            var o = new SceneObject(Name + " Blocker", parent);
            blocker = o.AddComponent<ScreenDimmer>();
            blocker.FadeSeconds = 0.15f;
        }
        blocker.Opacity = BlockerOpacity;
        blocker.SceneObject.SetActive(true);
        blocker.SceneObject.SetAsLastSibling();
        SceneObject.SetAsLastSibling();
        blocker.Show();
    }
}

using Engine.Core;
using Engine.MenuKit;

namespace Vka.Shell.Credits;

#pragma warning disable CS8981 // the name is the design's

/// <summary>
/// The credits' scroll view: its content rises by itself after a wait, on scaled time, held
/// while the mouse button is down, within min..max (the menu kit's scrolling credits do the work).
/// </summary>
public sealed class creditsscroll : Behaviour
{
    public float waitforstart = 3;
    /// <summary>Units a second.</summary>
    public float speedOfScroll = 0.5f;
    public float min;
    public float max = 100;
    public bool started;
    /// <summary>The scroll view's content, which rises.</summary>
    public SceneObject? content;
    private ScrollingCredits? credits;

    // Settings given after the component was added count from its start.
    protected override void Start() => OnEnable();

    protected override void OnEnable()
    {
        credits ??= GetComponent<ScrollingCredits>() ?? SceneObject.AddComponent<ScrollingCredits>();
        credits.Content = content;
        credits.Upward = true;
        credits.WaitBeforeStart = waitforstart;
        credits.Speed = speedOfScroll;
        credits.Min = min;
        credits.Max = max;
        // The wait counts from now, with this component's settings.
        credits.Enabled = false;
        credits.Enabled = true;
        started = true;
    }

    protected override void Update() => started = credits?.Waiting ?? false;
}

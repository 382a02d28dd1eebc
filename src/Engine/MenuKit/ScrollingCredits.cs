using System.Numerics;
using Engine.Core;
using Engine.Input;

namespace Engine.MenuKit;

/// <summary>
/// Moves a content object along y at a steady speed after a wait, holding still while the
/// pointer is pressed; its vertical position stays within Min..Max (and x, z at 0).
/// </summary>
public sealed class ScrollingCredits : Behaviour
{
    /// <summary>The object that moves.</summary>
    public SceneObject? Content { get; set; }
    /// <summary>Seconds before the scrolling starts, counted again whenever the component is enabled.</summary>
    public float WaitBeforeStart { get; set; } = 3f;
    /// <summary>Units per second of scaled time.</summary>
    public float Speed { get; set; } = 0.5f;
    public float Min { get; set; }
    public float Max { get; set; } = 100f;

    /// <summary>
    /// Scrolls up a canvas (whose y grows downwards): the scrolled distance is then the negative
    /// of the content's y, and Min..Max bound that distance.
    /// </summary>
    public bool Upward { get; set; }

    /// <summary>The scrolled distance (the content's y, or its negative when <see cref="Upward"/>).</summary>
    public float Position => Content == null ? 0 : Upward ? -Content.LocalPosition.Y : Content.LocalPosition.Y;

    /// <summary>True while the wait before the start runs.</summary>
    public bool Waiting { get; private set; }

    protected override void OnEnable()
    {
        Waiting = true;
        CancelInvoke(nameof(EndWait));
        Invoke(EndWait, WaitBeforeStart);
    }

    private void EndWait() => Waiting = false;

    protected override void Update()
    {
        if (Content == null) return;
        float y = Position;
        if (!Waiting && !GameInput.GetButton(PointerButton.Left)) y += GameTime.DeltaTime * Speed;
        y = Math.Clamp(y, Min, Math.Max(Min, Max));
        Content.LocalPosition = new Vector3(0, Upward ? -y : y, 0);
    }
}

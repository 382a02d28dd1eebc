/*
 * Runs the countdown of a future event's marker and passes its press to the base class. Start
 * fixes the type and flags and shows the ring, then Update drains the ring each frame until it is
 * empty. Click records the press before calling the base handler.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Vka.Model;

namespace Vka.Map;

/// <summary>The countdown tag of a future event: a ring that empties over <see cref="progressTime"/> seconds of game time.</summary>
public sealed class QzFutureEventUITag : QzMapEvent
{
    public Image? progressImage;
    public long progressTime = 60;
    public bool smallProgress = true;
    public bool futureEvent;
    public bool hasBeenClicked;

    protected override void Start()
    {
        eventType = EventType.FUTURE_EVENT;
        // Overrides the field's initial true.
        smallProgress = false;
        futureEvent = true;
        if (progressImage != null)
        {
            progressImage.Enabled = true;
            progressImage.SceneObject.SetActive(true);
        }
    }

    protected override void Update()
    {
        Flatten(SceneObject);
        if (SceneObject.ChildCount > 0) Flatten(SceneObject.GetChild(0));
        if (progressImage == null || progressImage.FillAmount <= 0) return;
        // With 60 seconds, a frame of 0.5 takes 0.5 / 60, about 0.0083, off the fill. A time of
        // zero or less empties the ring in one frame.
        progressImage.FillAmount = Math.Max(0, progressImage.FillAmount - (progressTime > 0 ? GameTime.DeltaTime / progressTime : 1));
    }

    /// <summary>The tag's press: the marker base's click.</summary>
    public void Click()
    {
        hasBeenClicked = true;
        OnClicked();
    }

    private static void Flatten(SceneObject o)
    {
        var p = o.LocalPosition;
        if (p.Z != 0) o.LocalPosition = new Vector3(p.X, p.Y, 0);
    }
}

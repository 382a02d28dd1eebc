using System.Numerics;
using Engine.Core;
using Engine.UI;
using Vka.Session;

namespace Vka.Panels.SpecialEvent;

/// <summary>The press of a special-event panel; the scene binds it to reopening the summary or the future event.</summary>
public delegate void OnSpecialEventClick();

/// <summary>
/// The small side panel through which the player reopens a pending summary or future event:
/// its bar fills over <see cref="eventDuration"/> seconds of game time, then the panel hides.
/// </summary>
public sealed partial class QzSpecialEventPanel : Behaviour, IQzSpecialEventPanel
{
    public float eventDuration { get; set; } = 10;
    public RectTransform? progress;
    public event OnSpecialEventClick? OnClick;
    public float t;
    public bool showing;
    public Vector2 barSize;

    private bool started;

    protected override void Start() => TakeBar();

    // Hides the bar, takes its full size and hides the panel, once.
    private void TakeBar()
    {
        if (started) return;
        started = true;
        if (progress != null)
        {
            if (barSize == Vector2.Zero) barSize = progress.SizeDelta;
            progress.SceneObject.SetActive(false);
        }
        if (!showing) SceneObject.SetActive(false);
    }

    public void Show()
    {
        started = true;
        SceneObject.SetActive(true);
        if (progress != null)
        {
            progress.SceneObject.SetActive(true);
            progress.SizeDelta = new Vector2(0, barSize.Y);
        }
        t = 0;
        showing = true;
    }

    public void Hide()
    {
        SceneObject.SetActive(false);
        progress?.SceneObject.SetActive(false);
        showing = false;
    }

    /// <summary>The panel's button.</summary>
    public void Clicked() => OnClick?.Invoke();

    protected override void Update()
    {
        if (!showing) return;
        t += GameTime.DeltaTime;
        if (progress != null) progress.SizeDelta = new Vector2(eventDuration > 0 ? Math.Min(1, t / eventDuration) * barSize.X : barSize.X, barSize.Y);
        if (t > eventDuration) Hide();
    }
}

using Engine.Core;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// A dark veil over the whole canvas behind a pop-up: fades in and out on real time, takes the
/// pointer while shown (so nothing beneath reacts) and reports clicks on itself.
/// Put it directly under the canvas, before the pop-up it darkens behind.
/// </summary>
public sealed class ScreenDimmer : Behaviour, IPointerClickHandler
{
    [NotCloned] private Image? image;
    private float shown;
    private bool visible;

    /// <summary>Alpha of the veil when shown.</summary>
    public float Opacity { get; set; } = 0.6f;
    public Color Color { get; set; } = Color.Black;
    /// <summary>Seconds of a fade.</summary>
    public float FadeSeconds { get; set; } = 0.2f;

    /// <summary>Raised when the player clicks the veil (outside the pop-up).</summary>
    public event Action? Clicked;

    public bool IsShown => visible;

    private Image Veil
    {
        get
        {
            if (image != null) return image;
            RectTransform.Of(SceneObject).Stretch();
            image = GetComponent<Image>() ?? SceneObject.AddComponent<Image>();
            Refresh();
            return image;
        }
    }

    protected override void Awake() => _ = Veil;

    /// <summary>Takes the pointer at once and fades in.</summary>
    public void Show()
    {
        visible = true;
        if (image != null) Refresh();
    }

    /// <summary>Lets the pointer through at once and fades out.</summary>
    public void Hide()
    {
        visible = false;
        if (image != null) Refresh();
    }

    /// <summary>Jumps to the end of the fade.</summary>
    public void Snap()
    {
        shown = visible ? 1 : 0;
        Refresh();
    }

    protected override void Update()
    {
        float step = FadeSeconds <= 0 ? 1 : GameTime.UnscaledDeltaTime / FadeSeconds;
        shown = Math.Clamp(shown + (visible ? step : -step), 0, 1);
        Refresh();
    }

    private void Refresh()
    {
        var img = image!;
        img.Color = Color.WithAlpha(Opacity * Tween.SmoothStep(shown));
        img.RaycastTarget = visible;
        img.Enabled = shown > 0 || visible;
    }

    void IPointerClickHandler.OnPointerClick(PointerEventData e)
    {
        if (visible) Clicked?.Invoke();
    }
}

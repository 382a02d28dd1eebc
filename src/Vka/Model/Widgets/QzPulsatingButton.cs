using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Vka.Model.Widgets;

/// <summary>
/// Makes an interactable button flicker: its image goes from white towards transparent black
/// and back by a triangle wave of <see cref="pulseTime"/> on scaled time. A button that is not
/// interactable keeps its last colour.
/// </summary>
public sealed class QzPulsatingButton : Behaviour
{
    /// <summary>Seconds from white to the darkest point.</summary>
    public float pulseTime = 0.1f;
    public bool pulsate;

    protected override void Update()
    {
        var button = GetComponent<Button>();
        pulsate = button != null && button.IsInteractable();
        if (!pulsate || GetComponent<Image>() is not { } image) return;
        float f = Tween.PingPong((float)GameTime.Time, pulseTime);
        image.Color = Pulse(f);
    }

    /// <summary>White blended towards transparent black by f.</summary>
    public static Color Pulse(float f) => Color.Lerp(Color.White, new Color(0, 0, 0, 0), f);
}

using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Vka.Shell.Tutorial;

/// <summary>A highlight's animation: its frame breathes between half and full opacity, on real time.</summary>
public sealed class QzHighlightPulse : Behaviour
{
    public Image? image;
    /// <summary>Breaths per second.</summary>
    public float rate = 1.2f;

    protected override void Update()
    {
        if (image == null) return;
        double phase = Math.Sin(GameTime.UnscaledTime * rate * 2 * Math.PI);
        image.Color = new Color(255, 255, 255, (byte)(190 + 65 * phase));
    }
}

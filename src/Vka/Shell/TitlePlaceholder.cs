/*
 * Paints a full-width band holding a centred title and a smaller subtitle, working out each
 * position and size from the backend's screen size on every draw.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Vka.Shell;

/// <summary>Draws the game's title until the main menu exists.</summary>
public sealed class TitlePlaceholder : Behaviour, IDrawable
{
    public string Title { get; set; } = "VKA";
    public string Subtitle { get; set; } = "International Counter-Terrorism Agency";

    public void Draw(IRenderBackend backend)
    {
        float w = backend.ScreenWidth, h = backend.ScreenHeight;
        // At height 1080 the band runs from 378 to 702; the texts' 410 and 594 must stay inside
        // it.
        backend.DrawRect(0, h * 0.35f, w, h * 0.3f, new Color(30, 44, 70));
        float size = h * 0.12f;
        // Measured at the size drawn, or centring would be off.
        var t = backend.MeasureText(Title, size);
        backend.DrawText(Title, new Vector2((w - t.X) / 2, h * 0.38f), size, Color.White);
        float small = h * 0.035f;
        var s = backend.MeasureText(Subtitle, small);
        backend.DrawText(Subtitle, new Vector2((w - s.X) / 2, h * 0.55f), small, new Color(200, 210, 230));
    }
}

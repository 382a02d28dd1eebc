/*
 * Paints the open console over the top 45 percent of the screen: the input line at the bottom of
 * the pane, and above it the output from the newest visible line upwards. Each draw also measures
 * how many lines fit, which the key handling uses for its next page step.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.DevConsole;

public sealed partial class ConsoleOverlay : IOverlayDrawable
{
    private static readonly Color background = new(22, 30, 46, 235);
    private static readonly Color edge = new(90, 140, 210);
    private static readonly Color inputBackground = new(36, 48, 70, 255);
    private static readonly Color infoColour = new(210, 220, 235);
    private static readonly Color warningColour = new(240, 200, 90);
    private static readonly Color errorColour = new(240, 100, 90);

    /// <summary>
    /// Written by Draw and read through PageLines; 10 serves until the first draw. Paging moves one
    /// line less, so one line stays in view.
    /// </summary>
    private int lastPageLines = 10;

    /// <summary>Lines one Page Up or Page Down moves.</summary>
    private int PageLines => Math.Max(1, lastPageLines - 1);

    public void Draw(IRenderBackend backend)
    {
        if (!IsOpen) return;
        float w = backend.ScreenWidth, h = backend.ScreenHeight * 0.45f;
        // Text grows with the screen but not below 14: a height of 1080 gives 22.5.
        float size = MathF.Max(14f, backend.ScreenHeight / 48f);
        float lineHeight = size * 1.25f, pad = size * 0.5f;
        backend.DrawRect(0, 0, w, h, background);
        backend.DrawRect(0, h, w, 2, edge);
        float inputTop = h - lineHeight - pad;
        backend.DrawRect(0, inputTop - pad * 0.5f, w, lineHeight + pad * 1.5f, inputBackground);
        // Unscaled time doubled and truncated flips parity every half second, which blinks the
        // caret.
        bool caret = (int)(GameTime.UnscaledTime * 2) % 2 == 0;
        backend.DrawText("> " + InputLine + (caret ? "_" : ""), new Vector2(pad, inputTop), size, Color.White);

        // At height 1080, inputTop is 446.625, so 435.375 / 28.125 gives 15 lines.
        lastPageLines = Math.Max(1, (int)((inputTop - pad) / lineHeight));
        // Empty output gives -1, and the loop draws nothing.
        int last = output.Count - 1 - ScrollOffset;
        float y = inputTop - pad - lineHeight;
        for (int i = last; i >= 0 && y >= 0; i--, y -= lineHeight)
        {
            var line = output[i];
            var colour = line.Level switch { LogLevel.Error => errorColour, LogLevel.Warning => warningColour, _ => infoColour };
            backend.DrawText(line.Text, new Vector2(pad, y), size, colour);
        }
        if (ScrollOffset > 0)
        {
            string more = $"-- {ScrollOffset} newer line{(ScrollOffset == 1 ? "" : "s")} below --";
            var m = backend.MeasureText(more, size * 0.8f);
            backend.DrawText(more, new Vector2(w - m.X - pad, inputTop - pad - lineHeight), size * 0.8f, warningColour);
        }
    }
}

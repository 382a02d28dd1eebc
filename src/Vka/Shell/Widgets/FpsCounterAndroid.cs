using System.Globalization;
using Engine.Core;
using Engine.UI;

namespace Vka.Shell.Widgets;

/// <summary>Shows the frame rate on its label, refreshed every <see cref="interval"/> seconds of real time.</summary>
public sealed class FpsCounterAndroid : Behaviour
{
    public Label? text;
    public float interval = 1;
    private double next;

    protected override void Update()
    {
        if (GameTime.UnscaledTime < next) return;
        next = GameTime.UnscaledTime + interval;
        if ((text ?? GetComponent<Label>()) is { } label) label.Text = Text(GameTime.UnscaledDeltaTime);
    }

    /// <summary>"FPS: " and the whole frames a second; a frame of no length (a minimised window) shows 0.</summary>
    public static string Text(float frameSeconds)
    {
        int fps = frameSeconds > 0 && float.IsFinite(frameSeconds) ? (int)Math.Min(int.MaxValue, 1 / frameSeconds) : 0;
        return "FPS: " + fps.ToString(CultureInfo.InvariantCulture);
    }
}

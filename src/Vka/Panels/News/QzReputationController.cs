using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;
using Vka.Session;

namespace Vka.Panels.News;

/// <summary>The world reputation as a bar's width and a red-to-blue colour, with the down arrow lit at the low mark and the up arrow at the high mark.</summary>
public sealed class QzReputationController : Behaviour, IQzReputationBar
{
    public Image? bar;
    public Image? arrowDown, arrowDownHighlight, arrowUp, arrowUpHighlight;
    public Color barBlue = new(70, 140, 235), barRed = new(215, 60, 55);
    public float maxWidth;
    /// <summary>The tuning values with the marks (the game's when not set).</summary>
    public QzGlobal? tuning;

    protected override void Start()
    {
        if (bar != null && maxWidth <= 0) maxWidth = bar.RectTransform.SizeDelta.X;
        if (arrowDown != null) arrowDown.Color = Color.White;
        if (arrowUp != null) arrowUp.Color = Color.White;
    }

    public void updateReputation(double value)
    {
        if (bar != null)
        {
            if (maxWidth <= 0) maxWidth = bar.RectTransform.SizeDelta.X;
            float c = Math.Clamp((float)(value / 100), 0, 1);
            var rt = bar.RectTransform;
            rt.SizeDelta = new Vector2(c * maxWidth, rt.SizeDelta.Y);
            bar.Color = Color.Lerp(barRed, barBlue, c);
        }
        var marks = (tuning ?? QzGlobal.Prefs).Reputation;
        bool low = value <= marks.lowLevel;
        arrowUpHighlight?.SceneObject.SetActive(!low && value >= marks.highLevel);
        arrowDownHighlight?.SceneObject.SetActive(low);
    }

    public void showReputationChange(string country, int value) { }

    public void showSecondReputationChange(string country, int value) { }
}

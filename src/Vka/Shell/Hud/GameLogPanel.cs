/*
 * Builds a translucent panel with one text label and hands that label to the QzGameLog component
 * that writes to it. The panel ends at 752 + 262 = 1014, which leaves 16 units above the HintBar
 * at 1030.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Session.Log;

namespace Vka.Shell.Hud;

/// <summary>The in-game log panel at the bottom left of the main screen.</summary>
public static class GameLogPanel
{
    public static QzGameLog Build(SceneObject canvas)
    {
        var panel = Ui.Image(canvas, "GameLog", new Color(10, 18, 30, 170)).At(16, 752, 760, 262).Pin(new Vector2(0, 1));
        var text = Ui.Label(panel.SceneObject, "Lines", "", 20, alignment: TextAnchor.LowerLeft);
        text.RectTransform.Stretch(12, 8, 12, 8);
        var log = panel.SceneObject.AddComponent<QzGameLog>();
        log.log = text;
        return log;
    }
}

/*
 * Builds one dark strip with two empty one-line labels and returns both, so that the caller can
 * connect them to whatever supplies the date and experience. The strip ends at Top + 52 = 68, and
 * SpeedButtons sets its row at a fixed 76, so a change to Top or the height must be matched there.
 */
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Vka.Shell.Hud;

/// <summary>The date and experience labels at the top left of the main screen.</summary>
public static class SessionLabels
{
    public const float Top = 16;

    public static (Label Date, Label Experience) Build(SceneObject canvas)
    {
        var back = Ui.Image(canvas, "SessionLabels", new Color(10, 18, 30, 170)).At(16, Top, 420, 52);
        var date = Ui.Label(back.SceneObject, "Date", "", 30, alignment: TextAnchor.MiddleLeft).At(14, 4, 200, 44);
        date.Wrap = false;
        var exp = Ui.Label(back.SceneObject, "Exp", "", 30, new Color(120, 220, 140), TextAnchor.MiddleRight).At(220, 4, 186, 44);
        exp.Wrap = false;
        return (date, exp);
    }
}

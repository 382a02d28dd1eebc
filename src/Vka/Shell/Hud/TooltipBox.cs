/*
 * Builds the tooltip's box and label and connects them to a QzHintController, which is returned.
 * Sort order 90 puts the canvas over the ScreenOverlay at its default 10 and the map controls at
 * 5.
 */
using Engine.Rendering;
using Engine.UI;
using Vka.Session.Log;

namespace Vka.Shell.Hud;

/// <summary>The floating tooltip box, on its own canvas above everything.</summary>
public static class TooltipBox
{
    public static QzHintController Build()
    {
        var canvas = Ui.CreateCanvas("TooltipCanvas", 90);
        var box = Ui.Image(canvas.SceneObject, "Tooltip", new Color(20, 30, 48, 230)).At(0, 0, 360, 64);
        // The box floats over other elements, so it must not catch the pointer meant for them.
        box.RaycastTarget = false;
        box.SceneObject.Tag = QzHintController.TooltipTag;
        var text = Ui.Label(box.SceneObject, "Text", "", 20, alignment: TextAnchor.MiddleCenter);
        text.RectTransform.Stretch(10, 6, 10, 6);
        var tooltip = box.SceneObject.AddComponent<QzHintController>();
        tooltip.hintText = text;
        tooltip.textObj = text.SceneObject;
        tooltip.image = box;
        tooltip.parentCanvas = canvas;
        return tooltip;
    }
}

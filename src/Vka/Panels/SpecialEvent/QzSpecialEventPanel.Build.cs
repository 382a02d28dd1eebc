using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;
using Vka.Panels.Kit;

namespace Vka.Panels.SpecialEvent;

public sealed partial class QzSpecialEventPanel
{
    public const float Width = 300, Height = 96, BarWidth = 268;

    /// <summary>A side panel at the right, at a top-left place of the 1920-wide screen, with a caption and its filling bar; hidden until shown.</summary>
    public static QzSpecialEventPanel Build(SceneObject canvas, string name, string caption, float x, float y)
    {
        var root = QzTheme.Window(canvas, name, x, y, Width, Height).Pin(new System.Numerics.Vector2(1, 0)).SceneObject;
        var button = root.AddComponent<Button>();
        QzTheme.Label(root, "Caption", QzLoc.L(caption), QzTheme.SmallSize, QzTheme.Text, TextAnchor.MiddleCenter).At(16, 10, Width - 32, 50);
        Ui.Image(root, "BarBack", QzTheme.PanelDark).At(16, 66, BarWidth, 14);
        var bar = Ui.Image(root, "Bar", QzTheme.Medium).At(16, 66, BarWidth, 14);
        var p = root.AddComponent<QzSpecialEventPanel>();
        p.progress = bar.SceneObject.GetComponent<RectTransform>();
        p.barSize = new System.Numerics.Vector2(BarWidth, 14);
        button.Clicked += p.Clicked;
        return p;
    }
}

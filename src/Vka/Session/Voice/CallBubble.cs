using Engine.Core;
using Engine.UI;

namespace Vka.Session.Voice;

/// <summary>A subtitle bubble as wide as its text needs, up to a share of its row.</summary>
public sealed class CallBubble : Behaviour
{
    /// <summary>Widest share of the row a bubble takes; longer text wraps.</summary>
    public float MaxShare { get; set; } = 0.72f;
    public float Padding { get; set; }

    protected override void LateUpdate()
    {
        var label = SceneObject.GetComponentInChildren<Label>();
        var element = SceneObject.GetComponent<LayoutElement>();
        var row = SceneObject.Parent?.GetComponent<RectTransform>();
        if (label == null || element == null || row == null) return;
        float want = label.Measure(label.FontSize, null).X + 2 * Padding + 2;
        element.Width = Math.Min(want, Math.Max(row.Size.X * MaxShare, 2 * Padding + 40));
    }
}

using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;

namespace Vka.Map;

/// <summary>
/// One skin of a floating tag: the three parts of its background for one urgency. The parts are
/// the images tagged "FloatingTagBottom", "FloatingTagMain" below it and "FloatingTagTop" below that.
/// </summary>
public sealed class QzFloatingTag : Behaviour
{
    public const string BottomTag = "FloatingTagBottom", MainTag = "FloatingTagMain", TopTag = "FloatingTagTop";

    public TagType type;
    public Sprite? top, main, bottom;

    /// <summary>Lays the skin's sprites on the tag's three background images.</summary>
    public void Draw()
    {
        var b = FirstTagged(SceneObject, BottomTag);
        if (b == null) return;
        b.Sprite = bottom;
        var m = FirstTagged(b.SceneObject, MainTag);
        if (m == null) return;
        m.Sprite = main;
        var t = FirstTagged(m.SceneObject, TopTag);
        if (t != null) t.Sprite = top;
    }

    private static Image? FirstTagged(SceneObject below, string tag) =>
        below.GetComponentsInChildren<Image>(true).FirstOrDefault(i => i.SceneObject != below && i.SceneObject.Tag == tag);
}

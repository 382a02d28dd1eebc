using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>Common settings of the layout groups: padding inside the element and the corner the children gather at.</summary>
public abstract class LayoutGroup : Behaviour, ILayoutGroup, ILayoutElement
{
    public Insets Padding { get; set; }
    public TextAnchor ChildAlignment { get; set; } = TextAnchor.UpperLeft;

    protected RectTransform Rect => RectTransform.Of(SceneObject);

    public abstract void ArrangeChildren();
    public abstract float PreferredWidth { get; }
    public abstract float PreferredHeight(float width);

    /// <summary>Puts a child's top-left corner at a point of this element's rectangle, with a size.</summary>
    protected static void Place(RectTransform child, float x, float y, float width, float height)
    {
        child.AnchorMin = child.AnchorMax = Vector2.Zero;
        child.SizeDelta = new Vector2(width, height);
        child.AnchoredPosition = new Vector2(x, y) + child.SizeDelta * child.Pivot;
    }
}

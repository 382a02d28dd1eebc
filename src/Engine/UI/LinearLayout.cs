/*
 * Stacks children along one axis, which the two subclasses choose through Vertical.
 * ArrangeChildren measures each child with ChildSize, aligns the run as a whole along the axis and
 * each child separately across it, then places them in sibling order. The preferred sizes add up
 * the same children, spacing and padding, so a parent or fitter can size the element before its
 * children are placed.
 */
using Engine.Rendering;

namespace Engine.UI;

/// <summary>Children one after another along an axis; see <see cref="VerticalLayout"/> and <see cref="HorizontalLayout"/>.</summary>
public abstract class LinearLayout : LayoutGroup
{
    /// <summary>Gap between neighbours.</summary>
    public float Spacing { get; set; }
    /// <summary>Sets each child's size across the axis to fill the element.</summary>
    public bool ControlChildWidth { get; set; }
    /// <summary>Sets each child's size along the axis to its preferred size.</summary>
    public bool ControlChildHeight { get; set; }

    protected abstract bool Vertical { get; }

    // Along and across the axis: for a vertical group "along" is the height.
    private (float Along, float Across) ChildSize(RectTransform c, float innerAcross)
    {
        if (Vertical)
        {
            // The width is settled first because the preferred height can depend on it, as with
            // wrapped text.
            float w = ControlChildWidth ? innerAcross : LayoutUtility.PreferredWidth(c);
            float h = ControlChildHeight ? LayoutUtility.PreferredHeight(c, w) : c.Size.Y;
            return (h, w);
        }
        // In a row the two flags swap dimensions: ControlChildHeight governs the width (along) and
        // ControlChildWidth the height (across).
        float width = ControlChildHeight ? LayoutUtility.PreferredWidth(c) : c.Size.X;
        float height = ControlChildWidth ? innerAcross : LayoutUtility.PreferredHeight(c, width);
        return (width, height);
    }

    public override void ArrangeChildren()
    {
        var rt = Rect;
        var size = rt.Size;
        var pad = Padding;
        float innerAcross = Vertical ? size.X - pad.Horizontal : size.Y - pad.Vertical;
        var children = LayoutUtility.LayoutChildren(SceneObject);
        // The list is built before any child is placed, since Place overwrites the sizes that
        // ChildSize may read.
        var sizes = children.Select(c => ChildSize(c, innerAcross)).ToList();
        float total = sizes.Sum(s => s.Along) + Spacing * Math.Max(0, children.Count - 1);
        var f = ChildAlignment.Fraction();
        float innerAlong = Vertical ? size.Y - pad.Vertical : size.X - pad.Horizontal;
        // The alignment fraction shares out the leftover space: 200 inside, two children of 50 and
        // a gap of 10 leave 90, so a fraction of 0.5 starts 45 past the padding. If the children
        // overflow, the leftover is negative and a non-zero fraction starts them before the
        // padding.
        float pos = (Vertical ? pad.Top : pad.Left) + (innerAlong - total) * (Vertical ? f.Y : f.X);
        for (int i = 0; i < children.Count; i++)
        {
            var (along, across) = sizes[i];
            float acrossPos = (Vertical ? pad.Left : pad.Top) + (innerAcross - across) * (Vertical ? f.X : f.Y);
            if (Vertical) Place(children[i], acrossPos, pos, across, along);
            else Place(children[i], pos, acrossPos, along, across);
            pos += along + Spacing;
        }
    }

    public override float PreferredWidth
    {
        get
        {
            var children = LayoutUtility.LayoutChildren(SceneObject);
            // DefaultIfEmpty gives 0 for a group without children, where Max alone would throw.
            if (Vertical) return Padding.Horizontal + children.Select(LayoutUtility.PreferredWidth).DefaultIfEmpty(0).Max();
            return Padding.Horizontal + children.Sum(c => ControlChildHeight ? LayoutUtility.PreferredWidth(c) : c.Size.X)
                   + Spacing * Math.Max(0, children.Count - 1);
        }
    }

    public override float PreferredHeight(float width)
    {
        var children = LayoutUtility.LayoutChildren(SceneObject);
        float innerAcross = (Vertical ? width - Padding.Horizontal : 0);
        var sizes = children.Select(c => ChildSize(c, innerAcross)).ToList();
        // Uses the same ChildSize as ArrangeChildren, so an element of this width and height has
        // no leftover along the axis.
        if (Vertical) return Padding.Vertical + sizes.Sum(s => s.Along) + Spacing * Math.Max(0, children.Count - 1);
        return Padding.Vertical + children.Select(c => LayoutUtility.PreferredHeight(c, c.Size.X)).DefaultIfEmpty(0).Max();
    }
}

/// <summary>Children stacked top to bottom.</summary>
public sealed class VerticalLayout : LinearLayout
{
    protected override bool Vertical => true;
}

/// <summary>Children in a row, left to right.</summary>
public sealed class HorizontalLayout : LinearLayout
{
    protected override bool Vertical => false;
}

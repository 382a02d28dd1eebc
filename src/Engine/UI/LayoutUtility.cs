using Engine.Core;

namespace Engine.UI;

/// <summary>Preferred sizes as layout groups and fitters see them.</summary>
public static class LayoutUtility
{
    /// <summary>A LayoutElement's value first, else the largest opinion of the element's components, else its current width.</summary>
    public static float PreferredWidth(RectTransform rt)
    {
        var o = rt.SceneObject;
        if (o.GetComponent<LayoutElement>() is { Enabled: true, Width: >= 0 } le) return le.Width;
        float best = -1;
        foreach (var c in o.Components)
            if (c is ILayoutElement e and not LayoutElement && (c is not Behaviour b || b.Enabled)) best = Math.Max(best, e.PreferredWidth);
        return best >= 0 ? best : rt.Size.X;
    }

    /// <summary>As <see cref="PreferredWidth"/>, for a given width.</summary>
    public static float PreferredHeight(RectTransform rt, float width)
    {
        var o = rt.SceneObject;
        if (o.GetComponent<LayoutElement>() is { Enabled: true, Height: >= 0 } le) return le.Height;
        float best = -1;
        foreach (var c in o.Components)
            if (c is ILayoutElement e and not LayoutElement && (c is not Behaviour b || b.Enabled)) best = Math.Max(best, e.PreferredHeight(width));
        return best >= 0 ? best : rt.Size.Y;
    }

    /// <summary>The children a layout group places: active, with a RectTransform, not ignoring layout.</summary>
    public static List<RectTransform> LayoutChildren(SceneObject o)
    {
        var list = new List<RectTransform>();
        foreach (var child in o.Children)
        {
            if (!child.ActiveSelf || child.IsPendingDestroy) continue;
            var rt = child.GetComponent<RectTransform>();
            if (rt == null) continue;
            if (child.GetComponent<LayoutElement>() is { Enabled: true, IgnoreLayout: true }) continue;
            list.Add(rt);
        }
        return list;
    }
}

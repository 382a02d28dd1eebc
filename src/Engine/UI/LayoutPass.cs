using Engine.Core;

namespace Engine.UI;

/// <summary>Top-down layout: each element fits itself, then places its children, then they do the same.</summary>
internal static class LayoutPass
{
    public static void Run(SceneObject o)
    {
        if (!o.ActiveSelf) return;
        var rt = o.GetComponent<RectTransform>();
        if (rt != null)
        {
            foreach (var c in o.Components)
                if (c is ILayoutSelfController s && c is Behaviour { Enabled: true }) s.FitSelf();
            foreach (var c in o.Components)
                if (c is ILayoutGroup g && c is Behaviour { Enabled: true }) g.ArrangeChildren();
            rt.SyncPosition();
        }
        foreach (var child in o.Children) Run(child);
    }
}

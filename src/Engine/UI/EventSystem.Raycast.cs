using System.Numerics;
using Engine.Core;

namespace Engine.UI;

public sealed partial class EventSystem
{
    /// <summary>The topmost element with a pointer target at a window point, or null.</summary>
    public SceneObject? Raycast(Vector2 screen)
    {
        var canvases = UiRenderer.RootCanvases(EngineContext.Current);
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            var c = canvases[i];
            c.UpdateLayout();
            var hit = HitTree(c.SceneObject, screen, c.CanvasToScreenMatrix);
            if (hit != null) return hit;
        }
        return null;
    }

    private static SceneObject? HitTree(SceneObject o, Vector2 screen, Matrix3x2 parentToScreen)
    {
        if (!o.ActiveSelf) return null;
        foreach (var g in o.GetComponents<CanvasGroup>())
            if (g.Enabled && !g.BlocksPointer) return null;
        var rt = o.GetComponent<RectTransform>();
        bool root = o.GetComponent<Canvas>() is { IsRootCanvas: true };
        var m = rt == null || root ? parentToScreen : rt.LocalMatrix * parentToScreen;
        Vector2? local = Matrix3x2.Invert(m, out var inv) ? Vector2.Transform(screen, inv) : null;
        if (o.GetComponent<RectMask>() is { Enabled: true } && rt != null && (local == null || !rt.LocalRect.Contains(local.Value)))
            return null;
        for (int i = o.Children.Count - 1; i >= 0; i--)
        {
            var hit = HitTree(o.Children[i], screen, m);
            if (hit != null) return hit;
        }
        if (local == null) return null;
        foreach (var c in o.Components)
            if (c is Graphic { Enabled: true, RaycastTarget: true } g && g.HitTest(local.Value)) return o;
        return null;
    }
}

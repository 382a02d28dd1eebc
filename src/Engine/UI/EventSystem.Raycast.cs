using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.UI;

public sealed partial class EventSystem
{
    /// <summary>
    /// The topmost element with a pointer target at a window point, or null: the window's
    /// canvases first, then world canvases through the cameras under the point, deepest first.
    /// </summary>
    public SceneObject? Raycast(Vector2 screen)
    {
        var ctx = EngineContext.Current;
        var canvases = UiRenderer.RootCanvases(ctx);
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            var c = canvases[i];
            bool blocked = CanvasGroup.Above(c.SceneObject) is { } up && !CanvasGroup.BlocksPointerAt(up);
            if (blocked && !TakesPointerAgain(c.SceneObject)) continue;
            c.UpdateLayout();
            var hit = HitTree(c.SceneObject, screen, c.CanvasToScreenMatrix, blocked);
            if (hit != null) return hit;
        }
        return RaycastWorld(ctx, screen);
    }

    private static SceneObject? RaycastWorld(EngineContext ctx, Vector2 screen)
    {
        var world = ctx.Scenes.FindObjectsOfType<Canvas>().Where(c => c.Enabled && c.WorldSpace && c.IsRootCanvas && c.SceneObject.ActiveInHierarchy).ToList();
        if (world.Count == 0) return null;
        foreach (var cam in Camera.AllAtScreenPoint(screen))
        {
            // Drawn last is on top: highest sort order, then latest in the scene.
            var seen = world.Where(c => cam.Draws(c.Layer) && (c.WorldCamera == null || c.WorldCamera == cam)).OrderBy(c => c.SortOrder).ToList();
            for (int i = seen.Count - 1; i >= 0; i--)
            {
                var c = seen[i];
                c.UpdateLayout();
                var hit = HitTree(c.SceneObject, screen, c.CanvasToScreenThrough(cam));
                if (hit != null) return hit;
            }
        }
        return null;
    }

    // Blocked: a group above lets the pointer through; a group that ignores its parents decides anew.
    private static SceneObject? HitTree(SceneObject o, Vector2 screen, Matrix3x2 parentToScreen, bool blocked = false)
    {
        if (!o.ActiveSelf) return null;
        bool wasBlocked = blocked;
        foreach (var g in o.GetComponents<CanvasGroup>())
        {
            if (!g.Enabled) continue;
            if (g.IgnoreParentGroups) blocked = !g.BlocksPointer;
            else if (!g.BlocksPointer) blocked = true;
        }
        // A subtree the pointer passes through is searched only for a group that takes it again.
        if (blocked && !wasBlocked && !HasIgnoringGroupBelow(o)) return null;
        var rt = o.GetComponent<RectTransform>();
        var m = UiRenderer.ElementMatrix(o, rt, parentToScreen);
        Vector2? local = Matrix3x2.Invert(m, out var inv) ? Vector2.Transform(screen, inv) : null;
        if (o.GetComponent<RectMask>() is { Enabled: true } && rt != null && (local == null || !rt.LocalRect.Contains(local.Value)))
            return null;
        for (int i = o.Children.Count - 1; i >= 0; i--)
        {
            var hit = HitTree(o.Children[i], screen, m, blocked);
            if (hit != null) return hit;
        }
        if (local == null || blocked) return null;
        foreach (var c in o.Components)
            if (c is Graphic { Enabled: true, RaycastTarget: true } g && g.HitTest(local.Value)) return o;
        return null;
    }

    private static bool TakesPointerAgain(SceneObject o) =>
        o.GetComponents<CanvasGroup>().Any(g => g.Enabled && g.IgnoreParentGroups) || HasIgnoringGroupBelow(o);

    private static bool HasIgnoringGroupBelow(SceneObject o)
    {
        foreach (var child in o.Children)
        {
            if (!child.ActiveSelf) continue;
            if (child.GetComponents<CanvasGroup>().Any(g => g.Enabled && g.IgnoreParentGroups) || HasIgnoringGroupBelow(child)) return true;
        }
        return false;
    }
}

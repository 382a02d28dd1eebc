using Engine.Core;

namespace Engine.UI;

/// <summary>
/// Fades a subtree and switches its interaction and its hold on the pointer. In the window, the
/// subtree is kept as a picture that is drawn again only when what it draws changes; fading and
/// moving the group reuse the picture.
/// </summary>
public sealed class CanvasGroup : Behaviour
{
    private float alpha = 1f;
    [NotCloned] internal Dictionary<object, UiCache.State>? CacheStates;

    /// <summary>Keep the subtree as a picture between frames (on by default).</summary>
    public bool CacheContent { get; set; } = true;

    /// <summary>How often the kept picture was drawn again because the subtree changed (for tests and benchmarks).</summary>
    public int CacheRedraws { get; internal set; }

    protected override void OnDestroy() => UiCache.Release(this);

    /// <summary>0..1, multiplied into everything below.</summary>
    public float Alpha { get => alpha; set => alpha = Math.Clamp(value, 0f, 1f); }
    /// <summary>When false, widgets below look disabled and ignore the pointer.</summary>
    public bool Interactable { get; set; } = true;
    /// <summary>When false, the pointer passes through the subtree to what lies beneath.</summary>
    public bool BlocksPointer { get; set; } = true;
    /// <summary>
    /// Takes nothing from the groups above: its own alpha, interaction and hold on the pointer
    /// count alone (a subtree above it at alpha 0 still hides it).
    /// </summary>
    public bool IgnoreParentGroups { get; set; }

    /// <summary>False when an enabled group on the object or above it (up to one that ignores its parents) is not interactable.</summary>
    public static bool AllowsInteraction(SceneObject o) => Holds(o, static g => g.Interactable);

    /// <summary>False when an enabled group on the object or above it (up to one that ignores its parents) lets the pointer through.</summary>
    public static bool BlocksPointerAt(SceneObject o) => Holds(o, static g => g.BlocksPointer);

    /// <summary>
    /// The alpha that the groups above an object give it (1 when there are none), up to one
    /// that ignores its parents; the object's own groups are not counted.
    /// </summary>
    public static float AlphaAbove(SceneObject o)
    {
        float alpha = 1;
        for (var x = Above(o); x != null; x = Above(x))
        {
            bool stop = false;
            foreach (var g in x.GetComponents<CanvasGroup>())
            {
                if (!g.Enabled) continue;
                alpha *= g.Alpha;
                stop |= g.IgnoreParentGroups;
            }
            if (stop) break;
        }
        return alpha;
    }

    /// <summary>What lies above an object for the groups: its parent, or for a root canvas its <see cref="Canvas.ParentGroup"/>'s object.</summary>
    public static SceneObject? Above(SceneObject o) =>
        o.Parent ?? (o.GetComponent<Canvas>()?.ParentGroup is { } g && IsAlive(g) ? g.SceneObject : null);

    private static bool Holds(SceneObject o, Func<CanvasGroup, bool> flag)
    {
        for (var x = o; x != null; x = Above(x))
        {
            bool stop = false;
            foreach (var g in x.GetComponents<CanvasGroup>())
            {
                if (!g.Enabled) continue;
                if (!flag(g)) return false;
                stop |= g.IgnoreParentGroups;
            }
            if (stop) break;
        }
        return true;
    }
}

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

    /// <summary>False when an enabled group on the object or above it is not interactable.</summary>
    public static bool AllowsInteraction(SceneObject o)
    {
        for (var x = o; x != null; x = x.Parent)
            foreach (var g in x.GetComponents<CanvasGroup>())
                if (g.Enabled && !g.Interactable) return false;
        return true;
    }
}

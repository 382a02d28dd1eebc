using Engine.Core;

namespace Engine.UI;

/// <summary>Fades a subtree and switches its interaction and its hold on the pointer.</summary>
public sealed class CanvasGroup : Behaviour
{
    private float alpha = 1f;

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

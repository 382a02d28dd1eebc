using System.Numerics;

namespace Engine.Core;

/// <summary>
/// A node of the scene tree: a name, a tag, an active flag, ordered children, a 2D transform
/// (position, scale, rotation about the view axis) and its components.
/// </summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = new();
    private readonly List<Component> components = new();
    private SceneObject? parent;
    private bool activeSelf = true;

    /// <summary>Creates an object at the root of the active scene (or detached when no host runs).</summary>
    public SceneObject(string name = "Object") : this(name, null) { }

    /// <summary>Creates an object under a parent, or at the root of the active scene when parent is null.</summary>
    public SceneObject(string name, SceneObject? parent)
    {
        Name = name;
        if (parent != null)
        {
            this.parent = parent;
            parent.children.Add(this);
            Scene = parent.Scene;
        }
        else
        {
            Scene = EngineContext.CurrentOrNull?.Scenes.ActiveScene;
            Scene?.AddRoot(this);
        }
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    /// <summary>The scene the object lives in; null for detached objects.</summary>
    public Scene? Scene { get; internal set; }
    public SceneObject? Parent => parent;

    /// <summary>True when this object is root or lies under it.</summary>
    public bool IsWithin(SceneObject root)
    {
        for (var o = this; o != null; o = o.parent)
            if (o == root) return true;
        return false;
    }
    public IReadOnlyList<SceneObject> Children => children;
    public int ChildCount => children.Count;
    public IReadOnlyList<Component> Components => components;

    /// <summary>True once Destroy has been called; the object goes at the end of the frame.</summary>
    public bool IsPendingDestroy { get; private set; }
    /// <summary>True once the object has been removed from its scene.</summary>
    public bool IsDestroyed { get; private set; }

    public bool ActiveSelf => activeSelf;
    public bool ActiveInHierarchy => activeSelf && !IsDestroyed && (parent == null || parent.ActiveInHierarchy);

    /// <summary>True when x is a live object (not null and not destroyed).</summary>
    public static bool IsAlive(SceneObject? x) => x != null && !x.IsDestroyed;

    public SceneObject GetChild(int index) => children[index];

    public int SiblingIndex
    {
        get => parent != null ? parent.children.IndexOf(this) : Scene?.RootIndexOf(this) ?? 0;
        set
        {
            var list = parent != null ? parent.children : Scene?.RootList;
            if (list == null) return;
            list.Remove(this);
            list.Insert(Math.Clamp(value, 0, list.Count), this);
        }
    }

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;
    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetActive(bool value)
    {
        if (activeSelf == value) return;
        bool wasActive = ActiveInHierarchy;
        activeSelf = value;
        bool nowActive = ActiveInHierarchy;
        if (wasActive != nowActive) PropagateActive(nowActive);
    }

    private void PropagateActive(bool nowActive)
    {
        // Parent first on enable, so children can rely on their parent's Awake.
        foreach (var c in components.ToArray())
            if (c is Behaviour b) b.HierarchyActiveChanged(nowActive);
        foreach (var child in children.ToArray())
            if (child.activeSelf) child.PropagateActive(nowActive);
    }

    /// <summary>Moves the object under a new parent (null: the scene root); keeps its world placement by default.</summary>
    public void SetParent(SceneObject? newParent, bool keepWorldPosition = true)
    {
        if (newParent == parent) return;
        for (var p = newParent; p != null; p = p.parent)
            if (p == this) throw new InvalidOperationException($"'{Name}' cannot become a child of its own descendant.");
        Vector3 worldPos = Position;
        Vector3 worldScale = LossyScale;
        float worldRot = Rotation;
        bool wasActive = ActiveInHierarchy;

        if (parent != null) parent.children.Remove(this);
        else Scene?.RemoveRoot(this);
        parent = newParent;
        if (newParent != null)
        {
            newParent.children.Add(this);
            SetSceneRecursive(newParent.Scene);
        }
        else
        {
            Scene?.AddRoot(this);
        }

        if (keepWorldPosition)
        {
            Position = worldPos;
            Rotation = worldRot;
            Vector3 ps = newParent?.LossyScale ?? Vector3.One;
            LocalScale = new Vector3(SafeDiv(worldScale.X, ps.X), SafeDiv(worldScale.Y, ps.Y), SafeDiv(worldScale.Z, ps.Z));
        }
        TransformChanged();
        bool nowActive = ActiveInHierarchy;
        if (wasActive != nowActive) PropagateActive(nowActive);
    }

    private static float SafeDiv(float a, float b) => b == 0 ? a : a / b;

    internal void SetSceneRecursive(Scene? scene)
    {
        Scene = scene;
        foreach (var c in children) c.SetSceneRecursive(scene);
    }

    /// <summary>Marks the object for removal at the end of the frame (at once when no host runs).</summary>
    public void Destroy()
    {
        if (IsPendingDestroy || IsDestroyed) return;
        IsPendingDestroy = true;
        var ctx = EngineContext.CurrentOrNull;
        if (ctx != null && Scene != null) ctx.Scenes.QueueDestroy(this);
        else DestroyImmediate();
    }

    /// <summary>Removes the object and its children now, calling OnDisable and OnDestroy.</summary>
    public void DestroyImmediate()
    {
        if (IsDestroyed) return;
        IsPendingDestroy = true;
        if (ActiveInHierarchy) PropagateActive(false);
        TearDown();
        if (parent != null) parent.children.Remove(this);
        else Scene?.RemoveRoot(this);
        parent = null;
    }

    private void TearDown()
    {
        foreach (var child in children.ToArray()) child.TearDown();
        foreach (var c in components.ToArray()) c.DestroyedWithObject();
        IsDestroyed = true;
        IsPendingDestroy = true;
    }

    public override string ToString() => Name;
}

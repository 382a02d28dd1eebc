namespace Engine.Core;

/// <summary>A part of a scene object. Plain components hold data; <see cref="Behaviour"/> adds the life cycle.</summary>
public abstract class Component
{
    [NotCloned] private SceneObject? owner;

    /// <summary>The object this component belongs to.</summary>
    public SceneObject SceneObject => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object.");

    public string Name => SceneObject.Name;
    public string Tag => SceneObject.Tag;
    public bool IsDestroyed { get; private set; }

    /// <summary>True when x is a live component on a live object.</summary>
    public static bool IsAlive(Component? x) => x != null && !x.IsDestroyed && x.owner != null && !x.owner.IsDestroyed;

    internal void Bind(SceneObject o)
    {
        owner = o;
        IsDestroyed = false;
        OnBound();
    }

    /// <summary>Called when the component is put on an object (also a clone's copy).</summary>
    internal virtual void OnBound() { }

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();
    public List<T> GetComponents<T>() where T : class => SceneObject.GetComponents<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetComponentInChildren<T>(includeInactive);
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => SceneObject.GetComponentInParent<T>();

    /// <summary>Removes this component at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        var ctx = EngineContext.CurrentOrNull;
        if (ctx != null && owner?.Scene != null) ctx.Scenes.QueueDestroy(this);
        else DestroyNow();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        if (this is Behaviour b) b.DeactivateForDestroy();
        DestroyedWithObject();
        owner?.Detach(this);
    }

    internal void DestroyedWithObject()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        if (this is Behaviour b) b.CallOnDestroy();
    }

    internal Component CloneShallow()
    {
        var c = (Component)MemberwiseClone();
        c.owner = null;
        c.ResetForClone();
        return c;
    }

    internal virtual void ResetForClone() { }

    /// <summary>Called on a copy after Instantiate has remapped its references; source is the template's component.</summary>
    protected internal virtual void OnCloned(Component source) { }

    /// <summary>Called when this object's transform (or its place in the tree) changes.</summary>
    protected internal virtual void OnTransformChanged() { }

    public override string ToString() => $"{(owner?.Name ?? "?")} ({GetType().Name})";
}

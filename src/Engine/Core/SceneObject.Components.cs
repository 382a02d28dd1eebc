/*
 * Attaches components to a scene object and finds them by type. Both AddComponent forms end in
 * Attach. Lookups scan the components list in the order of attachment and test the runtime type,
 * so a base class or interface also matches; destroyed components are passed over. The child
 * searches recurse through children, while GetComponentInParent climbs the parent links and
 * ignores active state.
 */
namespace Engine.Core;

public sealed partial class SceneObject
{
    /// <summary>Adds a component; Awake (and OnEnable) run at once when the object is active.</summary>
    public T AddComponent<T>() where T : Component, new() => (T)Attach(new T());

    public Component AddComponent(Type type)
    {
        // A null type fails here too. An abstract type, or one without a public parameterless
        // constructor, passes and makes CreateInstance throw.
        if (!typeof(Component).IsAssignableFrom(type)) throw new ArgumentException($"{type} is not a component");
        return Attach((Component)Activator.CreateInstance(type)!);
    }

    private Component Attach(Component c)
    {
        // Binding and listing come before the active notice, so code run by that notice can
        // already find the component on this object. On an inactive object no notice is sent now;
        // PropagateActive reaches the component when the object becomes active.
        c.Bind(this);
        components.Add(c);
        if (ActiveInHierarchy && c is Behaviour b) b.HierarchyActiveChanged(true);
        return c;
    }

    internal void Detach(Component c) => components.Remove(c);

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in components)
            if (type.IsInstanceOfType(c) && !c.IsDestroyed) return c;
        return null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) list.Add(t);
        return list;
    }

    /// <summary>The first T on this object or a descendant, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in children)
        {
            var found = child.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    private void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        // An inactive object ends the search for its whole branch, as ActiveInHierarchy is false
        // for everything below it.
        if (!includeInactive && !ActiveInHierarchy) return;
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) list.Add(t);
        // The same list is passed down, so results stay in depth-first order, parents before
        // children.
        foreach (var child in children) child.CollectInChildren(list, includeInactive);
    }

    /// <summary>The first T on this object or an ancestor.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var o = this; o != null; o = o.parent)
        {
            var c = o.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }
}

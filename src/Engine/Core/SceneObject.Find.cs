namespace Engine.Core;

public sealed partial class SceneObject
{
    /// <summary>A descendant by path of child names ("Panel/Title"), or null.</summary>
    public SceneObject? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            SceneObject? next = null;
            foreach (var c in current.children)
                if (c.Name == part && !c.IsDestroyed) { next = c; break; }
            if (next == null) return null;
            current = next;
        }
        return current;
    }

    /// <summary>
    /// A descendant by path that must exist: for scene builders, where a missing child is a
    /// programming error.
    /// </summary>
    public SceneObject Get(string path) =>
        Find(path) ?? throw new InvalidOperationException($"'{Name}' has no child at '{path}'.");

    /// <summary>The component T of the descendant at path, which must exist.</summary>
    public T Get<T>(string path) where T : class =>
        Get(path).GetComponent<T>() ?? throw new InvalidOperationException($"'{Name}/{path}' has no {typeof(T).Name}.");

    /// <summary>The first descendant (depth first, any depth) with this name.</summary>
    public SceneObject? FindDeep(string name)
    {
        foreach (var c in children)
        {
            if (c.IsDestroyed) continue;
            if (c.Name == name) return c;
            var found = c.FindDeep(name);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>This object and all its descendants, depth first.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        yield return this;
        foreach (var c in children.ToArray())
            foreach (var d in c.SelfAndDescendants())
                yield return d;
    }

    /// <summary>Appends this object and its descendants, parents before children.</summary>
    internal void CollectTree(List<SceneObject> into)
    {
        into.Add(this);
        foreach (var c in children) c.CollectTree(into);
    }

    public bool CompareTag(string tag) => Tag == tag;

    /// <summary>The path of names from the scene root ("Canvas/Panel/Title").</summary>
    public string Path => parent == null ? Name : parent.Path + "/" + Name;
}

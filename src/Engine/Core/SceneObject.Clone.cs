/*
 * Deep-copies a template tree in three steps that must keep their order. CopyTree builds the
 * objects with shallow component clones and records each source and its copy in a map. Remap then
 * redirects the clones' fields through that map, which must be complete first because a field may
 * refer to an object copied later. Only then does Instantiate raise activation.
 */
using System.Collections;
using System.Reflection;

namespace Engine.Core;

public sealed partial class SceneObject
{
    /// <summary>
    /// Copies a template object with its children and components. References inside the
    /// template (to its own objects, components, or handlers on them) point into the copy.
    /// The copy is named "name(Clone)" and placed under parent (or at the scene root).
    /// </summary>
    public static SceneObject Instantiate(SceneObject template, SceneObject? parent = null, bool keepWorldPosition = false)
    {
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = template.CopyTree(parent, map, template.Name + "(Clone)");
        foreach (var (src, dst) in map.ToArray())
            if (src is Component sc) Remap((Component)dst, sc, map);
        // Without a parent the flag has no effect, and the copied local position stands.
        if (keepWorldPosition && parent != null) copy.Position = template.Position;
        // Life cycle only once the whole tree exists, so Awake sees wired references.
        if (copy.ActiveInHierarchy) copy.PropagateActive(true);
        return copy;
    }

    /// <summary>
    /// Copies the whole object that holds the component. The matching component is found by index,
    /// which relies on CopyTree adding components in template order.
    /// </summary>
    public static T Instantiate<T>(T template, SceneObject? parent = null) where T : Component
    {
        var copy = Instantiate(template.SceneObject, parent);
        int index = template.SceneObject.components.IndexOf(template);
        return (T)copy.components[index];
    }

    private SceneObject CopyTree(SceneObject? newParent, Dictionary<object, object> map, string name)
    {
        // Built inactive, activated by Instantiate once everything is wired.
        var copy = new SceneObject(name, newParent) { Tag = Tag, activeSelf = false };
        // A root copy that got no scene from its constructor joins the template's scene.
        if (newParent == null && copy.Scene == null) copy.Scene = Scene;
        copy.localPosition = localPosition;
        copy.localScale = localScale;
        copy.localRotation = localRotation;
        map[this] = copy;
        foreach (var c in components)
        {
            // The clone still shares its reference fields with the source until Remap runs.
            var cc = c.CloneShallow();
            cc.Bind(copy);
            copy.components.Add(cc);
            map[c] = cc;
        }
        // Destroyed children get no map entry, so a field that refers to one keeps the template's
        // reference.
        foreach (var child in children)
            if (!child.IsDestroyed) child.CopyTree(copy, map, child.Name);
        // Active state is restored without events; Instantiate raises them for the whole tree.
        copy.activeSelf = activeSelf;
        return copy;
    }

    private static readonly Dictionary<Type, FieldInfo[]> fieldCache = new();

    private static FieldInfo[] FieldsOf(Type t)
    {
        lock (fieldCache)
        {
            if (fieldCache.TryGetValue(t, out var f)) return f;
            var list = new List<FieldInfo>();
            // Reflection omits private fields of base types, so each level is read by itself. The
            // walk stops before Component, leaving its own fields as CloneShallow and Bind set
            // them.
            for (var x = t; x != null && x != typeof(Component); x = x.BaseType)
                list.AddRange(x.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly));
            return fieldCache[t] = list.ToArray();
        }
    }

    private static void Remap(Component copy, Component source, Dictionary<object, object> map)
    {
        foreach (var f in FieldsOf(copy.GetType()))
        {
            if (f.IsDefined(typeof(NotClonedAttribute))) { f.SetValue(copy, null); continue; }
            object? value = f.GetValue(source);
            if (value == null) continue;
            object? mapped = MapValue(value, f.FieldType, map);
            // Unmapped values come back as the same reference and need no write, as the shallow
            // clone already holds them.
            if (!ReferenceEquals(mapped, value)) f.SetValue(copy, mapped);
        }
        // This component's fields are wired by now, but other clones may still await their Remap.
        copy.OnCloned(source);
    }

    private static object? MapValue(object value, Type declared, Dictionary<object, object> map)
    {
        switch (value)
        {
            case SceneObject or Component:
                // A reference to something outside the template stays shared with it.
                return map.TryGetValue(value, out var m) ? m : value;
            case Delegate d:
                return MapDelegate(d, map);
            case Array arr when arr.GetType().GetElementType() is { } et && !et.IsValueType:
            {
                var na = (Array)arr.Clone();
                for (int i = 0; i < na.Length; i++)
                    if (na.GetValue(i) is { } item) na.SetValue(MapValue(item, et, map), i);
                return na;
            }
            case Array arr:
                // Value elements are copied as they are; references inside a struct element are
                // not remapped.
                return arr.Clone();
            // Matches exactly List<T>. Other collections, such as a dictionary, fall to the
            // default case and stay shared by template and copy.
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
            {
                var nl = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                var et = value.GetType().GetGenericArguments()[0];
                foreach (var item in list) nl.Add(item == null ? null : MapValue(item, et, map));
                return nl;
            }
            default:
                return value;
        }
    }

    private static Delegate? MapDelegate(Delegate d, Dictionary<object, object> map)
    {
        Delegate? result = null;
        // Each handler is mapped separately: with one on a template component and one on an
        // outside component, the first moves to the clone and the second stays. Order is kept.
        foreach (var part in d.GetInvocationList())
        {
            Delegate mapped = part;
            // Static handlers and targets that are not components are kept unchanged.
            if (part.Target is Component t && map.TryGetValue(t, out var nt))
                mapped = Delegate.CreateDelegate(part.GetType(), nt, part.Method);
            result = Delegate.Combine(result, mapped);
        }
        return result;
    }
}

/// <summary>A component field that a clone does not copy (it starts null).</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotClonedAttribute : Attribute { }

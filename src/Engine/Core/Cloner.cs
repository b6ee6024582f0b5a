/*
 * Copies a template's object tree, redirects its internal references and places the copy in a
 * scene. Instantiate first has CopyTree make shallow copies and record each template object with
 * its copy in a map. Only when the map is complete does Remap rewrite the reference fields, since
 * a field may point anywhere in the tree. The copy is then moved to its scene, linked, placed, and
 * last of all activated or flagged inactive. RemapValue does the recursive work for fields,
 * arrays, lists and records, and field lists are cached per type.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>
/// Makes a copy of an object tree as the editor would instantiate a template: every component is copied field by
/// field, and references into the template tree (objects, components, lists of them, event listeners bound to them,
/// serializable records holding them) are pointed at the copy. References outside the tree, such as data assets and
/// other scene objects, stay as they are.
/// </summary>
internal static class Cloner
{
    public static GameObject Instantiate(GameObject template, Transform? parent, Vector3? position, Quaternion? rotation, bool worldSpace)
    {
        if (template is null || template._destroyed) throw new ArgumentException("The object to instantiate is null or destroyed.");
        // Keys are compared by reference, so two template objects that count as equal still get
        // separate entries.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = CopyTree(template, map);
        copy.name = template.name + "(Clone)";
        // The map also holds game objects, which need no field remapping. Where the value is a
        // component, its key is the template component it was copied from.
        foreach (var (from, to) in map)
            if (to is Component c) Remap(c, (Component)from, map);

        var host = EngineHost.Current;
        // A copy with a parent joins the parent's scene; one without goes to the host's creation
        // target.
        var target = parent is not null ? parent.gameObject._scene : host.scenes.CreationTarget;
        if (target == host.scenes.Templates && parent is null) target = host.scenes.CreationTarget;
        Scene.MoveTree(copy, target);
        var t = copy._transform;
        copy._activeInHierarchy = false;
        if (parent is not null)
        {
            // The link is written to the fields directly, so both sides must be set: the child's
            // parent and the parent's child list.
            t._parent = parent;
            parent._children.Add(t);
            if (!worldSpace && position is null)
                t.CopyPlacementFrom(template._transform);
        }
        else
        {
            target!.AddRootObject(copy);
        }
        // Applied once the parent is linked and before activation, so code that runs on waking
        // already sees the requested placement.
        if (position is { } p) t.position = p;
        if (rotation is { } r) t.rotation = r;
        t.MarkDirty();

        // Activation comes last because it can run component code, which needs remapped
        // references. An active copy under an inactive parent is only flagged inactive, along with
        // everything below it.
        bool parentActive = parent is null || parent.gameObject._activeInHierarchy;
        if (copy._activeSelf && parentActive) Lifecycle.SetHierarchyActive(copy, true);
        else SetInactiveFlags(copy);
        return copy;
    }

    public static T InstantiateComponent<T>(T template, Transform? parent, Vector3? position, Quaternion? rotation, bool worldSpace) where T : Component
    {
        var source = template.gameObject;
        int index = source._components.IndexOf(template);
        var copy = Instantiate(source, parent, position, rotation, worldSpace);
        return (T)copy._components[index];
    }

    private static void SetInactiveFlags(GameObject go)
    {
        go._activeInHierarchy = false;
        foreach (var c in go._transform._children) SetInactiveFlags(c.gameObject);
    }

    /// <summary>
    /// Relies on the Transform being the first component: the cast depends on it, and the loop
    /// below starts at 1 for that reason. Children are copied depth first into the same map.
    /// </summary>
    private static GameObject CopyTree(GameObject source, Dictionary<object, object> map)
    {
        var comps = source._components;
        var newTransform = (Transform)comps[0].CloneShallow();
        newTransform.ResetCloneState();
        var go = new GameObject(source.name, newTransform)
        {
            layer = source.layer,
            tag = source.tag,
            _activeSelf = source._activeSelf,
            _activeInHierarchy = false,
        };
        newTransform._gameObject = go;
        go._components.Add(newTransform);
        map[source] = go;
        map[comps[0]] = newTransform;
        for (int i = 1; i < comps.Count; i++)
        {
            // Destroyed components get neither a copy nor a map entry.
            if (comps[i]._destroyed) continue;
            var c = comps[i].CloneShallow();
            // The shallow copy carries the template's lifecycle flags and routine list. For a
            // behaviour this call clears them, so the copy wakes and starts on its own account.
            c.ResetCloneState();
            // Set by hand because FieldsOf stops before the fields of Component, so Remap never
            // touches the owner.
            c._gameObject = go;
            go._components.Add(c);
            map[comps[i]] = c;
        }
        foreach (var child in source._transform._children)
        {
            var childCopy = CopyTree(child.gameObject, map);
            childCopy._transform._parent = newTransform;
            newTransform._children.Add(childCopy._transform);
        }
        return go;
    }

    // ---- field remapping ----

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> s_fields = new();

    /// <summary>
    /// Stops at the engine base classes, whose state is set up by CopyTree and ResetCloneState.
    /// Strings and value types stay as the shallow copy left them, including references held inside
    /// struct fields.
    /// </summary>
    private static FieldInfo[] FieldsOf(Type type) => s_fields.GetOrAdd(type, static t =>
    {
        var list = new List<FieldInfo>();
        for (var x = t; x is not null && x != typeof(Component) && x != typeof(Behaviour) && x != typeof(Transform) && x != typeof(object); x = x.BaseType)
            foreach (var f in x.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (!f.FieldType.IsValueType && f.FieldType != typeof(string))
                    list.Add(f);
        return list.ToArray();
    });

    private static void Remap(Component copy, Component template, Dictionary<object, object> map)
    {
        foreach (var f in FieldsOf(copy.GetType()))
        {
            var v = f.GetValue(copy);
            var mapped = RemapValue(v, map, 0);
            // Lists and arrays come back as new objects even if no element changed, so they are
            // always written and the copy stops sharing them with the template.
            if (!ReferenceEquals(mapped, v)) f.SetValue(copy, mapped);
        }
        // This component's own fields are remapped by now, but those of other components in the
        // copy may not be.
        copy.OnCloned(template);
    }

    /// <summary>
    /// Returns the value itself when there is nothing to replace, which lets callers compare
    /// references to decide whether to write.
    /// </summary>
    internal static object? RemapValue(object? v, Dictionary<object, object> map, int depth)
    {
        switch (v)
        {
            case null:
            case string:
                return v;
            case EngineObject eo:
                return map.TryGetValue(eo, out var m) ? m : v;
            case Delegate d:
                return RemapDelegate(d, map);
            case ICloneRemappable r:
                return r.CloneRemapped(x => RemapValue(x, map, depth + 1));
        }
        var t = v.GetType();
        if (t.IsPrimitive || t.IsEnum) return v;
        // Ends the recursion for records that refer to each other, since records are not entered
        // in the map. A record that points to itself is copied at depths 0 to 6, seven times, and
        // the last copy points to the original. Engine objects are handled above, so they are
        // mapped at any depth.
        if (depth > 6) return v;
        if (v is Array arr)
        {
            var et = t.GetElementType()!;
            if (et.IsPrimitive || et.IsEnum || et == typeof(string)) return arr.Clone();
            var copy = (Array)arr.Clone();
            for (int i = 0; i < copy.Length; i++) copy.SetValue(RemapValue(copy.GetValue(i), map, depth + 1), i);
            return copy;
        }
        // Matches List<T> itself, not classes derived from it.
        if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>))
        {
            var src = (IList)v;
            var copy = (IList)Activator.CreateInstance(t, src.Count)!;
            var et = t.GetGenericArguments()[0];
            bool plain = et.IsPrimitive || et.IsEnum || et == typeof(string);
            foreach (var item in src) copy.Add(plain ? item : RemapValue(item, map, depth + 1));
            return copy;
        }
        // The attribute must be on the class itself, not on a base class, and types of the core
        // library are excluded.
        if (t.IsDefined(typeof(SerializableAttribute), false) && !t.IsValueType && t.Assembly != typeof(object).Assembly)
        {
            var copy = s_memberwiseClone(v);
            foreach (var f in RecordFields(t))
            {
                var fv = f.GetValue(copy);
                var mapped = RemapValue(fv, map, depth + 1);
                if (!ReferenceEquals(fv, mapped)) f.SetValue(copy, mapped);
            }
            return copy;
        }
        // Anything else, such as a dictionary or a class not marked serializable, stays shared
        // with the template.
        return v;
    }

    /// <summary>
    /// MemberwiseClone is protected, so it is reached by reflection once and bound as a delegate
    /// that takes the object to copy as its argument.
    /// </summary>
    private static readonly Func<object, object> s_memberwiseClone =
        typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!
            .CreateDelegate<Func<object, object>>();

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> s_recordFields = new();

    /// <summary>
    /// Unlike FieldsOf, this climbs all the way to object. Each level is read separately because
    /// private fields of a base class are not returned for the derived type.
    /// </summary>
    private static FieldInfo[] RecordFields(Type type) => s_recordFields.GetOrAdd(type, static t =>
    {
        var list = new List<FieldInfo>();
        for (var x = t; x is not null && x != typeof(object); x = x.BaseType)
            foreach (var f in x.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (!f.FieldType.IsValueType && f.FieldType != typeof(string)) list.Add(f);
        return list.ToArray();
    });

    /// <summary>
    /// Splits a multicast delegate and rebinds only the entries whose target is in the map; static
    /// methods, closures and outside targets are kept, in the same order. With one listener inside
    /// the tree and one outside, the result still has two entries, the first kind now calling the
    /// copy. If nothing changed, the same delegate is returned and the field is not rewritten.
    /// </summary>
    private static Delegate RemapDelegate(Delegate d, Dictionary<object, object> map)
    {
        var parts = d.GetInvocationList();
        bool changed = false;
        var result = new Delegate[parts.Length];
        for (int i = 0; i < parts.Length; i++)
        {
            var p = parts[i];
            if (p.Target is EngineObject eo && map.TryGetValue(eo, out var nt))
            {
                result[i] = Delegate.CreateDelegate(p.GetType(), nt, p.Method);
                changed = true;
            }
            else result[i] = p;
        }
        return changed ? Delegate.Combine(result)! : d;
    }
}

/// <summary>Engine types that hold references (event listener lists) copy themselves for a cloned template.</summary>
public interface ICloneRemappable
{
    /// <summary>
    /// Receives a function that maps one held value the way RemapValue does; the object returned
    /// takes the place of this one in the copy.
    /// </summary>
    object CloneRemapped(Func<object?, object?> remap);
}

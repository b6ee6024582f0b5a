/*
 * Adds components to a game object, looks them up by type, and delivers messages to them by method
 * name. Adding goes through one path that sets the owner before anything else runs, and wakes
 * behaviours at once on a live, active object. Lookups scan the component list in order, skip
 * destroyed entries and walk the transform links to reach children or parents. Messages go through
 * Deliver, which finds handlers by reflection and caches the result per type and name.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

public sealed partial class GameObject
{
    public T AddComponent<T>() where T : Component, new() => (T)AddComponentInstance(new T());

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
            throw new ArgumentException($"{type.Name} is not a component type that can be added.", nameof(type));
        return AddComponentInstance((Component)Activator.CreateInstance(type)!);
    }

    /// <summary>
    /// The owner must be set first, since OnAttached and the wake calls may use gameObject. On a
    /// live, active object Awake and OnEnable have therefore already run when AddComponent returns;
    /// otherwise they wait until the object is activated.
    /// </summary>
    private Component AddComponentInstance(Component c)
    {
        if (_destroyed) throw new InvalidOperationException($"Cannot add a component to the destroyed object {name}.");
        c._gameObject = this;
        if (c is Transform t)
        {
            // A transform replaces the existing one instead of being appended, so the object keeps
            // exactly one.
            ReplaceTransform(t);
            return t;
        }
        _components.Add(c);
        c.OnAttached();
        if (c is Behaviour b && _activeInHierarchy && IsLive) Lifecycle.Wake(b);
        return c;
    }

    /// <summary>A specialised transform (such as a UI rect) takes over the place, parent and children of the plain one.</summary>
    private void ReplaceTransform(Transform t)
    {
        var old = _transform;
        t.CopyPlacementFrom(old);
        t._children.AddRange(old._children);
        foreach (var child in old._children) child._parent = t;
        old._children.Clear();
        if (old._parent is { } p)
        {
            // Taking over the same index keeps the sibling order, which child searches and wake
            // order follow.
            int i = p._children.IndexOf(old);
            p._children[i] = t;
            t._parent = p;
        }
        // The constructor puts the transform in slot 0, and the replacement must stay there.
        _components[0] = t;
        _transform = t;
        // Marking the old transform destroyed makes references still held to it compare equal to
        // null.
        old._destroyed = true;
        t.MarkDirty();
    }

    /// <summary>
    /// T may be an interface, since the test is a plain type check. The first match in list order
    /// wins, and null means none.
    /// </summary>
    public T? GetComponent<T>() where T : class
    {
        var list = _components;
        for (int i = 0; i < list.Count; i++)
            if (list[i] is T found && !list[i]._destroyed) return found;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in _components)
            if (type.IsInstanceOfType(c) && !c._destroyed) return c;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var result = new List<T>();
        GetComponents(result);
        return result.ToArray();
    }

    public void GetComponents<T>(List<T> into) where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c._destroyed) into.Add(t);
    }

    /// <summary>
    /// Depth first: the object itself, then each child's whole subtree in sibling order. Unless
    /// includeInactive is set, an inactive object ends the search of its branch.
    /// </summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !_activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in _transform._children)
        {
            var found = child.gameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var result = new List<T>();
        CollectInChildren(this, result, includeInactive);
        return result.ToArray();
    }

    private static void CollectInChildren<T>(GameObject go, List<T> into, bool includeInactive) where T : class
    {
        if (!includeInactive && !go._activeInHierarchy) return;
        go.GetComponents(into);
        foreach (var child in go._transform._children) CollectInChildren(child.gameObject, into, includeInactive);
    }

    /// <summary>
    /// Starts at this object and climbs to the root, ignoring whether the objects are active.
    /// </summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = _transform; t is not null; t = t._parent)
        {
            var found = t.gameObject.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    public T[] GetComponentsInParent<T>() where T : class
    {
        var result = new List<T>();
        for (var t = _transform; t is not null; t = t._parent) t.gameObject.GetComponents(result);
        return result.ToArray();
    }

    // ---- messages by method name ----

    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> s_messageCache = new();

    public void SendMessage(string methodName, object? value = null, SendMessageOptions options = SendMessageOptions.RequireReceiver)
    {
        if (!Deliver(methodName, value) && options == SendMessageOptions.RequireReceiver)
            Debug.LogError($"SendMessage {methodName} has no receiver on {name}.");
    }

    public void BroadcastMessage(string methodName, object? value = null, SendMessageOptions options = SendMessageOptions.RequireReceiver)
    {
        if (!Broadcast(this, methodName, value) && options == SendMessageOptions.RequireReceiver)
            Debug.LogError($"BroadcastMessage {methodName} has no receiver under {name}.");
    }

    private static bool Broadcast(GameObject go, string methodName, object? value)
    {
        // An inactive object cuts off its whole subtree, so broadcasting from one reaches nobody
        // and counts as having no receiver.
        if (!go._activeInHierarchy) return false;
        bool any = go.Deliver(methodName, value);
        var children = go._transform._children;
        // The |= operator does not short-circuit, so later children still get the message after
        // one has answered.
        for (int i = 0; i < children.Count; i++) any |= Broadcast(children[i].gameObject, methodName, value);
        return any;
    }

    private bool Deliver(string methodName, object? value)
    {
        bool any = false;
        // Indexed with Count read again each pass, because a handler may add or remove components;
        // a foreach would throw then.
        for (int i = 0; i < _components.Count; i++)
        {
            if (_components[i] is not Behaviour b || b._destroyed) continue;
            var mi = FindMessageMethod(b.GetType(), methodName);
            if (mi is null) continue;
            // Set before the call, so a handler that throws still counts as a receiver.
            any = true;
            var ps = mi.GetParameters();
            try
            {
                // A handler without parameters is called without the value; one with a parameter
                // receives it, even when it is null.
                mi.Invoke(b, ps.Length == 0 ? null : [value]);
            }
            catch (TargetInvocationException e)
            {
                // Reflection wraps the handler's exception; the inner one carries the real error,
                // and delivery goes on to the next component.
                Debug.LogException(e.InnerException ?? e);
            }
        }
        return any;
    }

    /// <summary>
    /// Walks from the most derived class up to, but not including, Behaviour. Reading each level
    /// with DeclaredOnly also finds private handlers of base classes, which a single GetMethods
    /// call on the derived type would leave out. Misses are cached as null, so repeated lookups
    /// stay cheap.
    /// </summary>
    internal static MethodInfo? FindMessageMethod(Type type, string methodName) =>
        s_messageCache.GetOrAdd((type, methodName), static key =>
        {
            const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
            for (var t = key.Item1; t is not null && t != typeof(Behaviour); t = t.BaseType)
            {
                foreach (var mi in t.GetMethods(flags | BindingFlags.DeclaredOnly))
                    if (mi.Name == key.Item2 && mi.GetParameters().Length <= 1) return mi;
            }
            return null;
        });
}

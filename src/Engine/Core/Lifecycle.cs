namespace Engine;

/// <summary>The one place that walks objects through waking, enabling, disabling and destruction.</summary>
internal static class Lifecycle
{
    /// <summary>Updates the cached activity of a subtree, then runs the calls the change implies if it is live.</summary>
    public static void SetHierarchyActive(GameObject go, bool active)
    {
        if (active)
        {
            SetFlags(go, true);
            if (go.IsLive) WakeTree(go);
        }
        else
        {
            bool live = go.IsLive;
            if (live)
            {
                var outer = s_goingToSleep;
                s_goingToSleep = go;
                try { SleepTree(go); }
                finally { s_goingToSleep = outer; }
            }
            SetFlags(go, false);
        }
    }

    // The object whose subtree is being deactivated right now, so a component can tell which of its neighbours
    // are about to be switched off in the same sweep. One per thread: hosts on other threads (tests run several at
    // once) have sweeps of their own.
    [ThreadStatic] private static GameObject? s_goingToSleep;

    /// <summary>True while a deactivation sweep is under way that will also disable this (still enabled) behaviour.</summary>
    internal static bool AboutToSleep(Behaviour b)
    {
        var root = s_goingToSleep;
        if (root is null || !b._isOn) return false;
        for (var t = b.gameObject._transform; t is not null; t = t._parent)
            if (t.gameObject == root) return true;
        return false;
    }

    private static void SetFlags(GameObject go, bool parentActive)
    {
        go._activeInHierarchy = parentActive && go._activeSelf;
        var children = go._transform._children;
        for (int i = 0; i < children.Count; i++) SetFlags(children[i].gameObject, go._activeInHierarchy);
    }

    /// <summary>Awake and OnEnable, component by component, then the children, as long as the object stays active.</summary>
    public static void WakeTree(GameObject go)
    {
        if (!go._activeInHierarchy || go._destroyed) return;
        var comps = go._components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is Behaviour b && !b._destroyed) Wake(b);
            if (!go._activeInHierarchy || go._destroyed) return;
        }
        var children = go._transform._children;
        for (int i = 0; i < children.Count; i++)
        {
            WakeTree(children[i].gameObject);
            if (!go._activeInHierarchy || go._destroyed) return;
        }
    }

    public static void Wake(Behaviour b)
    {
        if (!b._awoken)
        {
            b._awoken = true;
            Guard(b, static x => x.CallAwake());
            if (b._destroyed || !b.gameObject._activeInHierarchy) return;
        }
        if (b.enabled && !b._isOn) Enable(b);
    }

    public static void Enable(Behaviour b)
    {
        if (b._isOn || b._destroyed) return;
        b._isOn = true;
        var host = EngineHost.Current;
        host.Register(b);
        if (!b._started && !b._startQueued) host.QueueStart(b);
        Guard(b, static x => x.CallOnEnable());
    }

    public static void Disable(Behaviour b)
    {
        if (!b._isOn) return;
        b._isOn = false;
        Guard(b, static x => x.CallOnDisable());
    }

    /// <summary>OnDisable for every enabled behaviour of the subtree; routines stop with their object.</summary>
    public static void SleepTree(GameObject go)
    {
        if (!go._activeInHierarchy) return;
        var comps = go._components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not Behaviour b) continue;
            Disable(b);
            b.StopAllCoroutines();
        }
        var children = go._transform._children;
        for (int i = 0; i < children.Count; i++) SleepTree(children[i].gameObject);
    }

    /// <summary>Destroys a whole object tree now: OnDisable where on, then OnDestroy where awoken, then detaches it.</summary>
    public static void DestroyObject(GameObject go)
    {
        if (go._destroyed) return;
        if (go.IsLive) SleepTree(go);
        MarkDestroyed(go);
        var t = go._transform;
        if (t._parent is not null && !t._parent._destroyed) t._parent._children.Remove(t);
        else go._scene?.RemoveRoot(go);
        t._parent = null;
    }

    private static void MarkDestroyed(GameObject go)
    {
        var comps = go._components;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c is Behaviour b)
            {
                b.StopAllCoroutines();
                if (b._awoken) Guard(b, static x => x.CallOnDestroy());
                b.CancelInvoke();
            }
            c._destroyed = true;
        }
        go._destroyed = true;
        var children = go._transform._children;
        for (int i = 0; i < children.Count; i++) MarkDestroyed(children[i].gameObject);
    }

    public static void DestroyComponent(Component c)
    {
        if (c._destroyed) return;
        if (c is Transform)
        {
            Debug.LogError("A transform cannot be destroyed on its own; destroy its game object.");
            return;
        }
        if (c is Behaviour b)
        {
            Disable(b);
            b.StopAllCoroutines();
            b.CancelInvoke();
            if (b._awoken) Guard(b, static x => x.CallOnDestroy());
        }
        c._destroyed = true;
        c._gameObject?._components.Remove(c);
    }

    /// <summary>Runs one lifecycle call; an exception is logged and play goes on, as the player would want.</summary>
    public static void Guard(Behaviour b, Action<Behaviour> call)
    {
        try
        {
            call(b);
        }
        catch (Exception e)
        {
            Debug.LogException(e, b);
        }
    }
}

namespace Engine;

/// <summary>
/// The host's scenes: the registry of scene builders, the active scene, the scene of objects kept across loads and
/// the holder of object templates (which never comes alive). Scene switches happen at the end of the frame.
/// </summary>
public sealed class SceneState
{
    private readonly EngineHost _host;
    private readonly Dictionary<string, Action> _builders = new(StringComparer.Ordinal);
    private readonly List<string> _order = new();
    private Scene _active;
    private string? _pendingName;
    private SceneLoadOperation? _pendingAsync;
    private readonly List<GameObject> _wakeWithScene = new();

    internal SceneState(EngineHost host)
    {
        _host = host;
        Persistent = new Scene("DontDestroyOnLoad", -1) { _alive = true };
        Templates = new Scene("Templates", -2);
        _active = new Scene("Empty", -1) { _alive = true };
        CreationTarget = _active;
    }

    public event Action<Scene, LoadSceneMode>? sceneLoaded;
    public event Action<Scene>? sceneUnloaded;
    public event Action<Scene, Scene>? activeSceneChanged;

    public Scene Active => _active;

    public Scene Persistent { get; }

    /// <summary>Objects made here are templates for <c>Instantiate</c>; they never wake.</summary>
    public Scene Templates { get; }

    /// <summary>Where a <c>new GameObject</c> goes: the scene being built, the template holder, or the active scene.</summary>
    internal Scene CreationTarget { get; private set; }

    public IReadOnlyList<string> Names => _order;

    public bool IsLoading => _pendingName is not null || _pendingAsync is not null;

    public void Register(string name, Action build)
    {
        if (!_builders.ContainsKey(name)) _order.Add(name);
        _builders[name] = build;
    }

    /// <summary>A second name for a scene: loading it builds what is registered under <paramref name="name"/> at that time.</summary>
    public void RegisterAlias(string alias, string name) => Register(alias, () => _builders[name]());

    public bool Exists(string name) => _builders.ContainsKey(name);

    public int IndexOf(string name) => _order.IndexOf(name);

    /// <summary>Makes objects inside the template holder until the scope is disposed.</summary>
    public IDisposable BuildTemplates()
    {
        var previous = CreationTarget;
        CreationTarget = Templates;
        return new Restore(() => CreationTarget = previous);
    }

    internal void AddRoot(GameObject go) => CreationTarget.AddRootObject(go);

    internal void MoveToPersistent(GameObject root)
    {
        if (root._scene == Persistent || root._scene == Templates) return;
        if (root._transform._parent is not null)
        {
            Debug.LogWarning($"DontDestroyOnLoad only works for root objects; {root.name} has a parent.");
            return;
        }
        bool wasLive = root._scene is { _alive: true };
        root._scene?.RemoveRoot(root);
        Scene.MoveTree(root, Persistent);
        Persistent._roots.Add(root);
        // An object kept from a scene that is not awake yet (being built, or its assets activating) wakes with that
        // scene, after its roots; otherwise it would never wake, since a scene only wakes its own roots.
        if (!wasLive) _wakeWithScene.Add(root);
    }

    // ---- loading ----

    public void LoadScene(string name)
    {
        if (!CheckName(name)) return;
        _pendingName = name;
        _pendingAsync = null;
    }

    public void LoadScene(int buildIndex)
    {
        if (buildIndex < 0 || buildIndex >= _order.Count)
        {
            Debug.LogError($"Scene with build index {buildIndex} couldn't be loaded: there are {_order.Count} scenes.");
            return;
        }
        LoadScene(_order[buildIndex]);
    }

    public AsyncOperation LoadSceneAsync(string name)
    {
        var op = new SceneLoadOperation(name);
        if (!CheckName(name))
        {
            op.Fail();
            return op;
        }
        _pendingAsync = op;
        _pendingName = null;
        return op;
    }

    private bool CheckName(string name)
    {
        if (_builders.ContainsKey(name)) return true;
        Debug.LogError($"Scene '{name}' couldn't be loaded because it has not been registered. The current scene stays.");
        return false;
    }

    /// <summary>Advances an asynchronous load: a few frames of progress up to 0.9, then activation when allowed.</summary>
    internal void AdvanceAsync()
    {
        var op = _pendingAsync;
        if (op is null) return;
        op.Advance();
    }

    /// <summary>The end-of-frame point where a requested switch is carried out.</summary>
    internal void ApplyPendingSwitch()
    {
        string? name = _pendingName;
        SceneLoadOperation? op = null;
        if (name is null && _pendingAsync is { ReadyToActivate: true } ready)
        {
            op = ready;
            name = ready.SceneName;
        }
        if (name is null) return;
        _pendingName = null;
        if (op is not null) _pendingAsync = null;
        Switch(name);
        op?.Complete();
    }

    private void Switch(string name)
    {
        var old = _active;
        for (int i = old._roots.Count - 1; i >= 0; i--)
        {
            if (i >= old._roots.Count) continue;
            Lifecycle.DestroyObject(old._roots[i]);
        }
        old._roots.Clear();
        old._alive = false;
        _host.OnSceneUnloaded(old);
        sceneUnloaded?.Invoke(old);

        var scene = new Scene(name, _order.IndexOf(name));
        CreationTarget = scene;
        _loading = true;
        try
        {
            _builders[name]();
        }
        catch (Exception e)
        {
            Debug.LogError($"Scene '{name}' failed while it was being built: {e}");
        }
        _active = scene;
        CreationTarget = scene;
        _host.assets.ActivateReachedBy(scene);
        scene._alive = true;
        activeSceneChanged?.Invoke(old, scene);
        // A root that an Awake moves out of the scene (kept across loads) or destroys must not make the walk skip
        // the next root, so the walk goes over the roots as they were built.
        var built = scene._roots.ToArray();
        foreach (var root in built)
            if (!root._destroyed) Lifecycle.WakeTree(root);
        for (int i = 0; i < _wakeWithScene.Count; i++) Lifecycle.WakeTree(_wakeWithScene[i]);
        _wakeWithScene.Clear();
        PrepareArt(scene);
        _host.OnSceneLoaded(scene);
        sceneLoaded?.Invoke(scene, LoadSceneMode.Single);
    }

    private readonly List<Sprite> _sceneSprites = new();
    private readonly HashSet<Sprite> _seenSprites = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// Draws the art the new scene shows (hidden panels included) and the art of the templates it copies from on
    /// worker threads while it loads, so neither its first frames nor its first spawns rasterise anything.
    /// </summary>
    private void PrepareArt(Scene scene)
    {
        foreach (var root in scene._roots) CollectSprites(root);
        foreach (var root in Templates._roots) CollectSprites(root);
        _loading = false;
        SpriteKit.Prepare(_sceneSprites);
        _sceneSprites.Clear();
        _seenSprites.Clear();
    }

    // Whether a scene is being built and woken: the sprites loaded by name meanwhile are drawn with its art.
    private bool _loading;

    /// <summary>
    /// A sprite loaded by name: while a scene loads (its builder and its Awake calls) it is drawn with the scene's
    /// art, so a picture kept to switch to later (a card face, a turned brush) is ready before the first frame.
    /// </summary>
    internal void NoteLoaded(Sprite sprite)
    {
        if (_loading) CollectSprite(sprite);
    }

    /// <summary>
    /// A picture the scene being built switches to later (a piece turning striped, a burst): drawn with the scene's
    /// art rather than at its first showing mid-round. Outside a load it is drawn at once. Returns the sprite.
    /// </summary>
    public Sprite? DrawWithScene(Sprite? sprite)
    {
        if (sprite is null || !sprite.IsPending) return sprite;
        if (_loading) CollectSprite(sprite);
        else SpriteKit.Prepare([sprite]);
        return sprite;
    }

    private void CollectSprites(GameObject go)
    {
        if (go._destroyed) return;
        foreach (var c in go._components)
        {
            switch (c)
            {
                case SpriteRenderer r: CollectSprite(r.sprite); break;
                case Image i: CollectSprite(i.sprite); break;
                case ParticleSystem p: CollectSprite(p.sprite); break;
                // The pictures an animation switches to (a cat's eyes, a mouth) show only once it plays.
                case Animator { controller: { } controller }:
                    foreach (var state in controller._states) CollectSprites(state.motion);
                    break;
                case Animation a:
                    CollectSprites(a.clip);
                    foreach (var state in a.States) CollectSprites(state.clip);
                    break;
            }
        }
        foreach (var child in go._transform._children) CollectSprites(child.gameObject);
    }

    private void CollectSprite(Sprite? sprite)
    {
        if (sprite is not null && sprite.IsPending && _seenSprites.Add(sprite)) _sceneSprites.Add(sprite);
    }

    private void CollectSprites(AnimationClip? clip)
    {
        if (clip is null) return;
        foreach (var track in clip._sprites)
            foreach (var sprite in track.Values) CollectSprite(sprite);
    }

    /// <summary>Tears down every scene at the end of the run: OnDisable and OnDestroy for everything still alive.</summary>
    internal void UnloadAll()
    {
        foreach (var scene in new[] { _active, Persistent })
        {
            for (int i = scene._roots.Count - 1; i >= 0; i--)
                if (i < scene._roots.Count) Lifecycle.DestroyObject(scene._roots[i]);
            scene._roots.Clear();
        }
    }

    // ---- lookups ----

    private readonly Scene[] _searched = new Scene[2];

    // The scenes searched, active first, in one kept array, so a lookup made every frame allocates nothing.
    private ReadOnlySpan<Scene> Searchable()
    {
        _searched[0] = _active;
        _searched[1] = Persistent;
        return _searched;
    }

    internal T? FindFirst<T>(bool includeInactive) where T : class
    {
        foreach (var s in Searchable())
            for (int i = 0; i < s._roots.Count; i++)
            {
                var found = Walk<T>(s._roots[i], includeInactive);
                if (found is not null) return found;
            }
        return null;
    }

    private static T? Walk<T>(GameObject go, bool includeInactive) where T : class
    {
        if (!includeInactive && !go._activeInHierarchy) return null;
        var c = go.GetComponent<T>();
        if (c is not null && (includeInactive || c is not Behaviour b || b.enabled)) return c;
        var children = go._transform._children;
        for (int i = 0; i < children.Count; i++)
        {
            var found = Walk<T>(children[i].gameObject, includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    internal T[] FindAll<T>(bool includeInactive) where T : class
    {
        var result = new List<T>();
        foreach (var s in Searchable())
            foreach (var root in s._roots)
                Collect(root, result, includeInactive);
        return result.ToArray();
    }

    private static void Collect<T>(GameObject go, List<T> into, bool includeInactive) where T : class
    {
        if (!includeInactive && !go._activeInHierarchy) return;
        go.GetComponents(into);
        foreach (var c in go._transform._children) Collect(c.gameObject, into, includeInactive);
    }

    internal GameObject? FindByName(string nameOrPath)
    {
        var trimmed = nameOrPath.TrimStart('/');
        int slash = trimmed.IndexOf('/');
        foreach (var s in Searchable())
        {
            foreach (var root in s._roots)
            {
                if (slash >= 0)
                {
                    if (!root.name.AsSpan().SequenceEqual(trimmed.AsSpan(0, slash))) continue;
                    var t = root._transform.Find(trimmed.AsSpan(slash + 1));
                    if (t is not null && t.gameObject._activeInHierarchy) return t.gameObject;
                }
                else
                {
                    var found = WalkName(root, trimmed);
                    if (found is not null) return found;
                }
            }
        }
        return null;
    }

    private static GameObject? WalkName(GameObject go, string name)
    {
        if (!go._activeInHierarchy) return null;
        if (go.name == name) return go;
        foreach (var c in go._transform._children)
        {
            var found = WalkName(c.gameObject, name);
            if (found is not null) return found;
        }
        return null;
    }

    internal GameObject? FindByTag(string tag)
    {
        var all = FindAllByTag(tag);
        return all.Length > 0 ? all[0] : null;
    }

    internal GameObject[] FindAllByTag(string tag)
    {
        var result = new List<GameObject>();
        foreach (var s in Searchable())
            foreach (var root in s._roots)
                CollectTag(root, tag, result);
        return result.ToArray();
    }

    private static void CollectTag(GameObject go, string tag, List<GameObject> into)
    {
        if (!go._activeInHierarchy) return;
        if (go.CompareTag(tag)) into.Add(go);
        foreach (var c in go._transform._children) CollectTag(c.gameObject, tag, into);
    }

    private sealed class Restore(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }
}

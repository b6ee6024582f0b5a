namespace Engine;

/// <summary>A set of root objects loaded together. Engine systems hang their per-scene state (such as the physics world) on it.</summary>
public sealed class Scene
{
    internal readonly List<GameObject> _roots = new();
    internal bool _alive;
    private readonly Dictionary<Type, object> _services = new();

    internal Scene(string name, int buildIndex)
    {
        this.name = name;
        this.buildIndex = buildIndex;
    }

    public string name { get; }

    public int buildIndex { get; }

    public bool isLoaded => _alive;

    public int rootCount => _roots.Count;

    public GameObject[] GetRootGameObjects() => _roots.ToArray();

    internal IReadOnlyList<GameObject> Roots => _roots;

    /// <summary>Per-scene state of an engine system, made on first use.</summary>
    public T GetService<T>(Func<Scene, T> make) where T : class
    {
        if (_services.TryGetValue(typeof(T), out var s)) return (T)s;
        var made = make(this);
        _services[typeof(T)] = made;
        return made;
    }

    public T? FindService<T>() where T : class => _services.TryGetValue(typeof(T), out var s) ? (T)s : null;

    internal IEnumerable<object> Services => _services.Values;

    internal void AddRootObject(GameObject go)
    {
        go._scene = this;
        _roots.Add(go);
    }

    internal void RemoveRoot(GameObject go) => _roots.Remove(go);

    internal void SetRootIndex(GameObject go, int index)
    {
        _roots.Remove(go);
        _roots.Insert(Math.Clamp(index, 0, _roots.Count), go);
    }

    internal static void MoveTree(GameObject go, Scene? to)
    {
        go._scene = to;
        foreach (var c in go._transform._children) MoveTree(c.gameObject, to);
    }

    public override string ToString() => name;
}

/// <summary>How a scene was loaded; only single loads exist here.</summary>
public enum LoadSceneMode
{
    Single,
    Additive,
}

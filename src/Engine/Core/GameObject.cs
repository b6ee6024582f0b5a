namespace Engine;

/// <summary>A named node of a scene holding components, with a transform for its place in the hierarchy.</summary>
public sealed partial class GameObject : EngineObject
{
    internal readonly List<Component> _components = new(4);
    internal Transform _transform;
    internal Scene? _scene;
    internal bool _activeSelf = true;
    internal bool _activeInHierarchy = true;
    private string _tag = "Untagged";

    public int layer;

    public GameObject() : this("New Game Object") { }

    public GameObject(string name, params Type[] components)
    {
        this.name = name;
        _transform = new Transform { _gameObject = this };
        _components.Add(_transform);
        EngineHost.Current.scenes.AddRoot(this);
        foreach (var t in components) AddComponent(t);
    }

    /// <summary>Used by the cloner, which fills in transform and components itself.</summary>
    internal GameObject(string name, Transform transform)
    {
        this.name = name;
        _transform = transform;
    }

    public Transform transform => _transform;

    public GameObject gameObject => this;

    public string tag
    {
        get => _tag;
        set => _tag = value ?? "Untagged";
    }

    public bool CompareTag(string t) => string.Equals(_tag, t, StringComparison.Ordinal);

    public bool activeSelf => _activeSelf;

    public bool activeInHierarchy => _activeInHierarchy;

    public Scene scene => _scene ?? throw new InvalidOperationException($"{name} belongs to no scene.");

    /// <summary>True when the object belongs to a scene that is running (not a template or a scene still being built).</summary>
    internal bool IsLive => !_destroyed && _scene is { _alive: true };

    public void SetActive(bool value)
    {
        if (_destroyed || _activeSelf == value) return;
        _activeSelf = value;
        bool parentActive = _transform._parent is null || _transform._parent.gameObject._activeInHierarchy;
        bool now = value && parentActive;
        if (now == _activeInHierarchy) return;
        Lifecycle.SetHierarchyActive(this, now);
    }

    public override string ToString() => name;
}

namespace Engine;

/// <summary>Something attached to a game object. Behaviours add the lifecycle calls.</summary>
public abstract class Component : EngineObject
{
    internal GameObject? _gameObject;

    public GameObject gameObject => _gameObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a game object.");

    public Transform transform => gameObject.transform;

    public override string name
    {
        get => _gameObject?.name ?? base.name;
        set { if (_gameObject is not null) _gameObject.name = value; else base.name = value; }
    }

    public string tag
    {
        get => gameObject.tag;
        set => gameObject.tag = value;
    }

    public bool CompareTag(string t) => gameObject.CompareTag(t);

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();
    public bool TryGetComponent<T>(out T component) where T : class => gameObject.TryGetComponent(out component);
    public Component? GetComponent(Type type) => gameObject.GetComponent(type);
    public T[] GetComponents<T>() where T : class => gameObject.GetComponents<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => gameObject.GetComponentInParent<T>();

    public void SendMessage(string methodName, object? value = null, SendMessageOptions options = SendMessageOptions.RequireReceiver) =>
        gameObject.SendMessage(methodName, value, options);

    public void BroadcastMessage(string methodName, object? value = null, SendMessageOptions options = SendMessageOptions.RequireReceiver) =>
        gameObject.BroadcastMessage(methodName, value, options);

    /// <summary>Called by the cloner on the copy: clear engine state that must not be shared with the template.</summary>
    internal virtual void ResetCloneState()
    {
        _destroyed = false;
    }

    internal Component CloneShallow()
    {
        var copy = (Component)MemberwiseClone();
        copy.TakeNewInstanceId();
        return copy;
    }

    /// <summary>Engine components that hold per-instance data in private collections copy them here.</summary>
    protected internal virtual void OnCloned(Component template) { }

    /// <summary>Hook for engine components that must react when their object's hierarchy activity changes.</summary>
    internal virtual void OnAttached() { }
}

public enum SendMessageOptions
{
    RequireReceiver,
    DontRequireReceiver,
}

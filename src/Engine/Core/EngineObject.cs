using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// Base of everything the engine owns by identity: game objects, components and data assets.
/// A destroyed object compares equal to null, so game code can test whether it still exists.
/// </summary>
public abstract partial class EngineObject
{
    private static long s_nextId;

    internal long _instanceId = Interlocked.Increment(ref s_nextId);

    /// <summary>A copy made field by field would share its original's id; it takes a fresh one.</summary>
    internal void TakeNewInstanceId() => _instanceId = Interlocked.Increment(ref s_nextId);
    internal bool _destroyed;
    private string _name = "";

    public virtual string name
    {
        get => _name;
        set => _name = value ?? "";
    }

    public long GetInstanceID() => _instanceId;

    public override string ToString() => $"{name} ({GetType().Name})";

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool IsDead(EngineObject? o) => o is null || o._destroyed;

    public static bool operator ==(EngineObject? a, EngineObject? b)
    {
        bool aDead = IsDead(a), bDead = IsDead(b);
        if (aDead || bDead) return aDead && bDead;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public static implicit operator bool(EngineObject? o) => !IsDead(o);

    public override bool Equals(object? obj)
    {
        if (obj is null) return _destroyed;
        return ReferenceEquals(this, obj);
    }

    public override int GetHashCode() => _instanceId.GetHashCode();

    /// <summary>Destroys an object or component at the end of the frame, or after a delay in scaled seconds.</summary>
    public static void Destroy(EngineObject? obj, float delay = 0f)
    {
        if (IsDead(obj)) return;
        EngineHost.Current.Destroy(obj!, delay);
    }

    /// <summary>Destroys at once: no later lifecycle call reaches the object, and it reads as null on return.</summary>
    public static void DestroyImmediate(EngineObject? obj)
    {
        if (IsDead(obj)) return;
        EngineHost.Current.DestroyNow(obj!);
    }

    public static void DontDestroyOnLoad(EngineObject obj)
    {
        GameObject? go = obj switch
        {
            GameObject g => g,
            Component c => c.gameObject,
            _ => null,
        };
        if (go is null) return;
        EngineHost.Current.scenes.MoveToPersistent(go.transform.root.gameObject);
    }

    public static GameObject Instantiate(GameObject template) =>
        Cloner.Instantiate(template, null, null, null, false);

    public static GameObject Instantiate(GameObject template, Transform? parent, bool instantiateInWorldSpace = false) =>
        Cloner.Instantiate(template, parent, null, null, instantiateInWorldSpace);

    public static GameObject Instantiate(GameObject template, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Cloner.Instantiate(template, parent, position, rotation, true);

    public static T Instantiate<T>(T template) where T : Component =>
        Cloner.InstantiateComponent(template, null, null, null, false);

    public static T Instantiate<T>(T template, Transform? parent, bool instantiateInWorldSpace = false) where T : Component =>
        Cloner.InstantiateComponent(template, parent, null, null, instantiateInWorldSpace);

    public static T Instantiate<T>(T template, Vector3 position, Quaternion rotation, Transform? parent = null) where T : Component =>
        Cloner.InstantiateComponent(template, parent, position, rotation, true);

    public static T? FindObjectOfType<T>() where T : class => EngineHost.Current.scenes.FindFirst<T>(false);

    public static T? FindObjectOfType<T>(bool includeInactive) where T : class => EngineHost.Current.scenes.FindFirst<T>(includeInactive);

    public static T[] FindObjectsOfType<T>(bool includeInactive = false) where T : class => EngineHost.Current.scenes.FindAll<T>(includeInactive);
}

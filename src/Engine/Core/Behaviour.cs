using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>
/// A component with the engine's lifecycle calls. The order of calls is fixed:
/// <list type="number">
/// <item>When its object is (or first becomes) active in a live scene: <c>Awake</c>, then <c>OnEnable</c> if
/// <c>enabled</c>. Both run before <c>AddComponent</c>, <c>Instantiate</c> or <c>SetActive(true)</c> returns; for a scene
/// being loaded they run once the scene's builder has made and wired every object, in hierarchy order.</item>
/// <item><c>Start</c> once, at the next frame's commit point, before the behaviour's first <c>Update</c>; the frame's first calls run in
/// <see cref="ExecutionOrderAttribute"/> order, then in the order the behaviours came alive.</item>
/// <item>Each frame: <c>FixedUpdate</c> (zero or more fixed steps), <c>Update</c>, routines and invokes,
/// <c>LateUpdate</c>, then drawing and <c>OnGUI</c>.</item>
/// <item><c>OnDisable</c> when disabled or its object is deactivated (this also stops its routines), and
/// before <c>OnDestroy</c>.</item>
/// <item><c>OnDestroy</c> at the end of the frame in which it was destroyed (or at once for
/// <c>DestroyImmediate</c>), only if it ever woke.</item>
/// </list>
/// A behaviour that overrides none of the per-frame calls costs nothing per frame.
/// </summary>
public abstract partial class Behaviour : Component
{
    private bool _enabled = true;
    internal bool _awoken;
    internal bool _started;
    internal bool _isOn; // OnEnable ran and OnDisable has not
    internal bool _startQueued;
    internal bool _registered;
    internal List<Coroutine>? _routines;

    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            var go = _gameObject;
            if (go is null || !_awoken || !go.IsLive) return;
            if (value && go.activeInHierarchy) Lifecycle.Enable(this);
            else if (!value) Lifecycle.Disable(this);
        }
    }

    public bool isActiveAndEnabled => _isOn;

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void FixedUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    protected virtual void OnGUI() { }
    protected virtual void OnApplicationPause(bool paused) { }
    protected virtual void OnApplicationFocus(bool focused) { }
    protected virtual void OnApplicationQuit() { }

    internal void CallAwake() => Awake();
    internal void CallOnEnable() => OnEnable();
    internal void CallStart() => Start();
    internal void CallUpdate() => Update();
    internal void CallLateUpdate() => LateUpdate();
    internal void CallFixedUpdate() => FixedUpdate();
    internal void CallOnDisable() => OnDisable();
    internal void CallOnDestroy() => OnDestroy();
    internal void CallOnGUI() => OnGUI();
    internal void CallOnApplicationPause(bool paused) => OnApplicationPause(paused);
    internal void CallOnApplicationFocus(bool focused) => OnApplicationFocus(focused);
    internal void CallOnApplicationQuit() => OnApplicationQuit();

    internal override void ResetCloneState()
    {
        base.ResetCloneState();
        _awoken = _started = _isOn = _startQueued = _registered = false;
        _routines = null;
    }

    internal HookMask Hooks => HookCache.For(GetType());

    internal int ExecutionOrder => HookCache.OrderOf(GetType());
}

[Flags]
internal enum HookMask
{
    None = 0,
    Update = 1,
    LateUpdate = 2,
    FixedUpdate = 4,
    OnGUI = 8,
    Pause = 16,
    Focus = 32,
    Quit = 64,
}

/// <summary>Which per-frame calls a behaviour type overrides, found once per type.</summary>
internal static class HookCache
{
    private static readonly ConcurrentDictionary<Type, (HookMask mask, int order)> s_cache = new();

    public static HookMask For(Type t) => Get(t).mask;
    public static int OrderOf(Type t) => Get(t).order;

    private static (HookMask mask, int order) Get(Type t) => s_cache.GetOrAdd(t, static type =>
    {
        HookMask m = HookMask.None;
        if (Overrides(type, "Update", Type.EmptyTypes)) m |= HookMask.Update;
        if (Overrides(type, "LateUpdate", Type.EmptyTypes)) m |= HookMask.LateUpdate;
        if (Overrides(type, "FixedUpdate", Type.EmptyTypes)) m |= HookMask.FixedUpdate;
        if (Overrides(type, "OnGUI", Type.EmptyTypes)) m |= HookMask.OnGUI;
        if (Overrides(type, "OnApplicationPause", [typeof(bool)])) m |= HookMask.Pause;
        if (Overrides(type, "OnApplicationFocus", [typeof(bool)])) m |= HookMask.Focus;
        if (Overrides(type, "OnApplicationQuit", Type.EmptyTypes)) m |= HookMask.Quit;
        int order = type.GetCustomAttribute<ExecutionOrderAttribute>(true)?.Order ?? 0;
        return (m, order);
    });

    private static bool Overrides(Type type, string method, Type[] args)
    {
        var mi = type.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, null, args, null);
        return mi is not null && mi.DeclaringType != typeof(Behaviour);
    }
}

/// <summary>Fixes the order in which behaviours of a class run relative to others on the same frame (lower first).</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class ExecutionOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}

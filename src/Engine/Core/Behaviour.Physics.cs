/*
 * Declares empty contact and pointer callbacks for behaviours to override, and works out by
 * reflection which of them a type really overrides. The PhysicsHooks property asks
 * PhysicsHookCache on its first read and then answers from the instance. The cache holds one set
 * of flags per type, shared by its instances. With the flags, a caller can test a bit before it
 * makes a virtual call that would do nothing.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

public abstract partial class Behaviour
{
    // Contact calls, delivered after the physics step to the behaviours of both objects of a pair.
    protected internal virtual void OnCollisionEnter2D(Collision2D collision) { }
    protected internal virtual void OnCollisionStay2D(Collision2D collision) { }
    protected internal virtual void OnCollisionExit2D(Collision2D collision) { }
    protected internal virtual void OnTriggerEnter2D(Collider2D other) { }
    protected internal virtual void OnTriggerStay2D(Collider2D other) { }
    protected internal virtual void OnTriggerExit2D(Collider2D other) { }

    // Pointer calls for the topmost collider under the pointer, sent before Update.
    protected internal virtual void OnMouseDown() { }
    protected internal virtual void OnMouseDrag() { }
    protected internal virtual void OnMouseUp() { }
    protected internal virtual void OnMouseUpAsButton() { }
    protected internal virtual void OnMouseEnter() { }
    protected internal virtual void OnMouseExit() { }

    // Kept on the instance: the physics step asks for every touching pair, and the type never changes.
    private PhysicsHooks _physicsHooks;
    /// <summary>
    /// Needed beside the flags because None is a valid answer: a type that overrides nothing would
    /// otherwise be looked up again on each read.
    /// </summary>
    private bool _physicsHooksKnown;

    internal PhysicsHooks PhysicsHooks
    {
        get
        {
            if (!_physicsHooksKnown)
            {
                _physicsHooks = PhysicsHookCache.For(GetType());
                _physicsHooksKnown = true;
            }
            return _physicsHooks;
        }
    }
}

/// <summary>
/// Each hook has a bit of its own so that results can be combined with OR. A new hook takes the
/// next free power of two, 4096, and needs its own test in PhysicsHookCache.For.
/// </summary>
[Flags]
internal enum PhysicsHooks
{
    None = 0,
    CollisionEnter = 1,
    CollisionStay = 2,
    CollisionExit = 4,
    TriggerEnter = 8,
    TriggerStay = 16,
    TriggerExit = 32,
    MouseDown = 64,
    MouseDrag = 128,
    MouseUp = 256,
    MouseUpAsButton = 512,
    MouseEnter = 1024,
    MouseExit = 2048,
    /// <summary>
    /// The six contact bits together, 63, so one AND tells whether a type handles contacts at all.
    /// </summary>
    Contacts = CollisionEnter | CollisionStay | CollisionExit | TriggerEnter | TriggerStay | TriggerExit,
}

/// <summary>Which contact and pointer calls a behaviour type overrides, found once per type.</summary>
internal static class PhysicsHookCache
{
    private static readonly ConcurrentDictionary<Type, PhysicsHooks> s_cache = new();
    private static readonly Type[] s_collision = [typeof(Collision2D)];
    private static readonly Type[] s_collider = [typeof(Collider2D)];

    /// <summary>
    /// The result depends on the type alone, so it does no harm if racing threads run the lambda
    /// twice. A type that overrides OnTriggerEnter2D and OnMouseDown gets 8 | 64 = 72.
    /// </summary>
    public static PhysicsHooks For(Type t) => s_cache.GetOrAdd(t, static type =>
    {
        var m = PhysicsHooks.None;
        if (Overrides(type, nameof(Behaviour.OnCollisionEnter2D), s_collision)) m |= PhysicsHooks.CollisionEnter;
        if (Overrides(type, nameof(Behaviour.OnCollisionStay2D), s_collision)) m |= PhysicsHooks.CollisionStay;
        if (Overrides(type, nameof(Behaviour.OnCollisionExit2D), s_collision)) m |= PhysicsHooks.CollisionExit;
        if (Overrides(type, nameof(Behaviour.OnTriggerEnter2D), s_collider)) m |= PhysicsHooks.TriggerEnter;
        if (Overrides(type, nameof(Behaviour.OnTriggerStay2D), s_collider)) m |= PhysicsHooks.TriggerStay;
        if (Overrides(type, nameof(Behaviour.OnTriggerExit2D), s_collider)) m |= PhysicsHooks.TriggerExit;
        if (Overrides(type, nameof(Behaviour.OnMouseDown), Type.EmptyTypes)) m |= PhysicsHooks.MouseDown;
        if (Overrides(type, nameof(Behaviour.OnMouseDrag), Type.EmptyTypes)) m |= PhysicsHooks.MouseDrag;
        if (Overrides(type, nameof(Behaviour.OnMouseUp), Type.EmptyTypes)) m |= PhysicsHooks.MouseUp;
        if (Overrides(type, nameof(Behaviour.OnMouseUpAsButton), Type.EmptyTypes)) m |= PhysicsHooks.MouseUpAsButton;
        if (Overrides(type, nameof(Behaviour.OnMouseEnter), Type.EmptyTypes)) m |= PhysicsHooks.MouseEnter;
        if (Overrides(type, nameof(Behaviour.OnMouseExit), Type.EmptyTypes)) m |= PhysicsHooks.MouseExit;
        return m;
    });

    /// <summary>
    /// The lookup includes inherited methods and returns the most derived match, so an override in
    /// a class between Behaviour and the type counts too. Only when nothing replaces the empty
    /// method is the declaring type still Behaviour. The argument types are matched so that an
    /// overload with other parameters is not taken for the callback.
    /// </summary>
    private static bool Overrides(Type type, string method, Type[] args)
    {
        var mi = type.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, null, args, null);
        return mi is not null && mi.DeclaringType != typeof(Behaviour);
    }
}

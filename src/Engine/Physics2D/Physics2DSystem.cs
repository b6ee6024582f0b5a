/*
 * Keeps the list of physics worlds and drives them from engine callbacks: FixedStep advances the
 * worlds whose scene is loaded, and PreUpdate turns mouse state into calls on colliders. The
 * pointer part remembers two colliders between frames, the hovered and the pressed one, and
 * compares them with the topmost collider found now. When a scene unloads, its world leaves the
 * list before it is disposed.
 */
namespace Engine;

/// <summary>
/// Steps every scene's physics world on the fixed step and sends pointer calls to the topmost collider under the
/// pointer before Update.
/// </summary>
[AutoSystem(10)]
public sealed class Physics2DSystem : EngineSystem
{
    private readonly List<PhysicsWorld> _worlds = new();
    private Collider2D? _hover;
    private Collider2D? _pressed;

    public readonly PhysicsSettings settings = new();

    /// <summary>Set by the UI: true when the UI took the pointer, so colliders get no pointer calls.</summary>
    public static Func<bool>? PointerBlocked;

    internal IReadOnlyList<PhysicsWorld> Worlds => _worlds;

    /// <summary>The running host's physics (made on first use for a host without its automatic systems).</summary>
    internal static Physics2DSystem Current
    {
        // Reading this can change the host: if it has no such system yet, one is added and
        // returned.
        get
        {
            var host = EngineHost.Current;
            return host.GetSystem<Physics2DSystem>() ?? host.AddSystem(new Physics2DSystem());
        }
    }

    internal static PhysicsSettings Settings => Current.settings;

    internal void AddWorld(PhysicsWorld w) => _worlds.Add(w);

    protected internal override void FixedStep(float dt)
    {
        for (int i = 0; i < _worlds.Count; i++)
            if (_worlds[i].Scene.isLoaded) _worlds[i].Step(dt);
    }

    protected internal override void SceneUnloaded(Scene scene)
    {
        // Runs backwards so that RemoveAt shifts no entry still to be visited.
        for (int i = _worlds.Count - 1; i >= 0; i--)
        {
            var w = _worlds[i];
            if (w.Scene != scene) continue;
            _worlds.RemoveAt(i);
            w.MoveSurvivors();
            w.Dispose();
        }
    }

    protected internal override void PreUpdate() => SendPointerCalls();

    /// <summary>Screen (logical pixels, origin bottom left) to world, as the main camera sees it.</summary>
    internal static Vector2 ScreenToWorld(Vector2 screen) => SystemLinks.ScreenToWorld(screen);

    private void SendPointerCalls()
    {
        var input = Host.input;
        // With no worlds left, a remembered collider still needs the code below to end its hover
        // or press.
        if (_worlds.Count == 0 && _hover is null && _pressed is null) return;
        // When blocked, over stays null: the hovered collider gets its exit, while a pressed one
        // still gets drag and up calls.
        bool blocked = PointerBlocked?.Invoke() ?? false;
        Collider2D? over = null;
        if (!blocked)
        {
            var world = ScreenToWorld(input.MousePosition);
            over = Physics2D.TopmostCollider(world, Physics2D.DefaultRaycastLayers, settings.queriesHitTriggers);
        }
        // A hovered collider that was destroyed or disabled is dropped without an exit call. A
        // pressed one is dropped only when destroyed, so disabling it does not end the press.
        if (_hover is not null && (_hover._destroyed || !_hover.isActiveAndEnabled)) _hover = null;
        if (_pressed is not null && _pressed._destroyed) _pressed = null;

        if (over != _hover)
        {
            if (_hover is not null) SendMouse(_hover, PhysicsHooks.MouseExit);
            _hover = over;
            if (over is not null) SendMouse(over, PhysicsHooks.MouseEnter);
        }
        if (input.GetMouseButtonDown(0) && over is not null)
        {
            _pressed = over;
            SendMouse(over, PhysicsHooks.MouseDown);
        }
        if (_pressed is not null && input.GetMouseButton(0)) SendMouse(_pressed, PhysicsHooks.MouseDrag);
        if (_pressed is not null && input.GetMouseButtonUp(0))
        {
            // The press is cleared before any handler runs. Pressing on A and releasing over B
            // gives A only MouseUp; MouseUpAsButton needs the release over A too.
            var pressed = _pressed;
            _pressed = null;
            SendMouse(pressed, PhysicsHooks.MouseUp);
            if (over == pressed) SendMouse(pressed, PhysicsHooks.MouseUpAsButton);
        }
    }

    /// <summary>
    /// Calls each active behaviour on the collider's object that has the hook bit. A handler may
    /// destroy the object, so that is checked on each pass, and an exception is logged so the
    /// remaining behaviours still get their call.
    /// </summary>
    private static void SendMouse(Collider2D c, PhysicsHooks hook)
    {
        var go = c.gameObject;
        var comps = go._components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (go._destroyed) return;
            if (comps[i] is not Behaviour b || !b.isActiveAndEnabled || (b.PhysicsHooks & hook) == 0) continue;
            try
            {
                switch (hook)
                {
                    case PhysicsHooks.MouseDown: b.OnMouseDown(); break;
                    case PhysicsHooks.MouseDrag: b.OnMouseDrag(); break;
                    case PhysicsHooks.MouseUp: b.OnMouseUp(); break;
                    case PhysicsHooks.MouseUpAsButton: b.OnMouseUpAsButton(); break;
                    case PhysicsHooks.MouseEnter: b.OnMouseEnter(); break;
                    case PhysicsHooks.MouseExit: b.OnMouseExit(); break;
                }
            }
            catch (Exception e)
            {
                Debug.LogException(e, b);
            }
        }
    }
}

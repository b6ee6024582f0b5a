using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using AVec = nkast.Aether.Physics2D.Common.Vector2;
using World = nkast.Aether.Physics2D.Dynamics.World;

namespace Engine;

/// <summary>
/// The simulation of one scene: its bodies and colliders, the step with the transform sync around it, the touching
/// pairs and the contact calls they produce, and the queries.
/// </summary>
internal sealed partial class PhysicsWorld
{
    private readonly Physics2DSystem _system;
    internal readonly List<Rigidbody2D> _bodies = new();
    internal readonly List<Collider2D> _colliders = new();
    internal readonly List<Shape> _shapeScratch = new();
    internal readonly CircleShape _pointProbe = new(0f, 0f);

    /// <summary>The point probe as a distance proxy, made once.</summary>
    internal readonly List<DistanceProxy> _pointProxy = new(1);

    private PhysicsWorld(Scene scene, Physics2DSystem system)
    {
        Scene = scene;
        _system = system;
        Aether = new World(PhysicsUnits.ToAether(system.settings.gravity));
        Aether.ContactManager.ContactFilter = ShouldCollide;
        Aether.ContactManager.BeginContact = OnBeginContact;
        Aether.ContactManager.EndContact = OnEndContact;
        _queryCallback = OnQueryFixture;
        _rayCallback = OnRayFixture;
        _manualCallback = OnManualFixture;
        system.AddWorld(this);
    }

    public Scene Scene { get; }

    public World Aether { get; }

    public static PhysicsWorld For(Scene scene) => scene.GetService(static s => new PhysicsWorld(s, Physics2DSystem.Current));

    internal PhysicsSettings Settings => _system.settings;

    public void AddBody(Rigidbody2D rb) => _bodies.Add(rb);

    public void RemoveBody(Rigidbody2D rb) => _bodies.Remove(rb);

    public void AddCollider(Collider2D c) => _colliders.Add(c);

    public void RemoveCollider(Collider2D c) => _colliders.Remove(c);

    /// <summary>A body's place in the plane: its world position and the angle of its x axis.</summary>
    internal static void PoseOf(Transform t, out Vector2 position, out float angle)
    {
        var p = t.position;
        position = new Vector2(p.X, p.Y);
        var right = Vector3.Transform(Vector3.UnitX, t.rotation);
        angle = MathF.Atan2(right.Y, right.X);
    }

    private bool ShouldCollide(Fixture a, Fixture b)
    {
        // Trigger overlaps are found by the engine's own pass (FindManualOverlaps) on cached shapes; the simulation's
        // sensor contacts would test each overlapping pair with freshly made shapes every step.
        if (a.IsSensor || b.IsSensor) return false;
        if (a.Tag is not Collider2D ca || b.Tag is not Collider2D cb) return true;
        return Settings.LayersCollide(ca.gameObject.layer, cb.gameObject.layer);
    }

    /// <summary>Bytes the simulation library allocated inside its own steps, so measurements can tell ours apart.</summary>
    internal long SimulationBytes;

    /// <summary>One fixed step: code-moved transforms teleport their bodies, the world steps, bodies write back, contacts go out.</summary>
    public void Step(float dt)
    {
        if (dt <= 0f) return;
        PreStep(dt);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Aether.Step(dt);
        SimulationBytes += GC.GetAllocatedBytesForCurrentThread() - before;
        PostStep();
        UpdateContacts();
        DispatchContacts();
    }

    private void PreStep(float dt)
    {
        var gravity = Settings.gravity;
        Aether.Gravity = PhysicsUnits.ToAether(gravity);

        for (int i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            if (c._syncedVersion == c.transform.version) continue;
            c.SyncFromTransform();
            // Moving under another body re-adds the collider at the end of the list; stay on this index.
            if (i < _colliders.Count && _colliders[i] != c) i--;
        }

        for (int i = 0; i < _bodies.Count; i++)
        {
            var rb = _bodies[i];
            var body = rb._body!;
            var t = rb.transform;
            if (rb._syncedVersion != t.version)
            {
                PoseOf(t, out var pos, out float angle);
                var ap = PhysicsUnits.ToAether(pos);
                body.SetTransform(ref ap, angle);
                body.Awake = true;
                rb._heldPosition = ap;
                rb._writtenPosition = ap;
                rb._writtenAngle = angle;
                rb._syncedVersion = t.version;
            }
            if (!body.Enabled || rb.bodyType == RigidbodyType2D.Static) continue;

            if (rb._hasMovePosition)
            {
                rb._savedVelocity = body.LinearVelocity;
                var target = PhysicsUnits.ToAether(rb._movePosition);
                body.LinearVelocity = (target - body.Position) * (1f / dt);
                body.Awake = true;
            }
            if (rb._hasMoveRotation)
            {
                rb._savedAngularVelocity = body.AngularVelocity;
                float delta = rb._moveRotation * PhysicsUnits.Deg2Rad - body.Rotation;
                body.AngularVelocity = delta / dt;
                body.Awake = true;
            }

            if (rb.bodyType != RigidbodyType2D.Dynamic) continue;
            float gs = rb.gravityScale;
            if (gs != 1f && gs != 0f && body.Awake && gravity != Vector2.Zero)
            {
                var f = PhysicsUnits.ToAether(gravity * (gs * body.Mass));
                body.ApplyForce(ref f);
            }
            var constraints = rb.constraints;
            if ((constraints & RigidbodyConstraints2D.FreezePosition) != 0)
            {
                var v = body.LinearVelocity;
                if ((constraints & RigidbodyConstraints2D.FreezePositionX) != 0) v.X = 0f;
                if ((constraints & RigidbodyConstraints2D.FreezePositionY) != 0) v.Y = 0f;
                body.LinearVelocity = v;
            }
        }
    }

    private void PostStep()
    {
        for (int i = 0; i < _bodies.Count; i++)
        {
            var rb = _bodies[i];
            var body = rb._body!;
            if (!body.Enabled || rb.bodyType == RigidbodyType2D.Static) continue;

            if (rb._hasMovePosition)
            {
                rb._hasMovePosition = false;
                if (rb.bodyType == RigidbodyType2D.Kinematic)
                {
                    body.LinearVelocity = rb._savedVelocity;
                    // The simulation caps how far a body goes in one step; a kinematic move still ends on its target.
                    var target = PhysicsUnits.ToAether(rb._movePosition);
                    if ((target - body.Position).LengthSquared() > 1e-8f) body.SetTransform(ref target, body.Rotation);
                }
            }
            if (rb._hasMoveRotation)
            {
                rb._hasMoveRotation = false;
                if (rb.bodyType == RigidbodyType2D.Kinematic) body.AngularVelocity = rb._savedAngularVelocity;
            }

            var constraints = rb.constraints;
            if (rb.bodyType == RigidbodyType2D.Dynamic && (constraints & RigidbodyConstraints2D.FreezePosition) != 0)
            {
                var p = body.Position;
                var v = body.LinearVelocity;
                if ((constraints & RigidbodyConstraints2D.FreezePositionX) != 0) { p.X = rb._heldPosition.X; v.X = 0f; }
                if ((constraints & RigidbodyConstraints2D.FreezePositionY) != 0) { p.Y = rb._heldPosition.Y; v.Y = 0f; }
                if (p != body.Position) body.SetTransform(ref p, body.Rotation);
                body.LinearVelocity = v;
            }
            rb._heldPosition = body.Position;

            var pos = body.Position;
            float angle = body.Rotation;
            if (pos == rb._writtenPosition && angle == rb._writtenAngle) continue;
            rb._writtenPosition = pos;
            rb._writtenAngle = angle;
            WriteTransform(rb, pos, angle);
        }
    }

    /// <summary>Puts a body's pose on its transform, then marks that transform (and its colliders) as in step.</summary>
    private static void WriteTransform(Rigidbody2D rb, AVec pos, float angle)
    {
        var t = rb.transform;
        var world = PhysicsUnits.ToWorld(pos);
        t.position = new Vector3(world, t.position.Z);
        t.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
        rb._syncedVersion = t.version;
        var cols = rb._colliders;
        for (int i = 0; i < cols.Count; i++) cols[i]._syncedVersion = cols[i].transform.version;
    }

    /// <summary>Objects kept across a scene change (or moved to another scene) carry their bodies to that scene's world.</summary>
    internal void MoveSurvivors()
    {
        foreach (var rb in _bodies.ToArray())
            if (!rb._destroyed && rb.gameObject._scene != Scene) rb.Rehome();
        foreach (var c in _colliders.ToArray())
            if (!c._destroyed && c._attached && c._world == this && c.gameObject._scene != Scene) c.Attach();
    }

    internal void Dispose()
    {
        _pairs.Clear();
        _active.Clear();
        _events.Clear();
    }
}

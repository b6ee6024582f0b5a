using nkast.Aether.Physics2D.Dynamics;
using AVec = nkast.Aether.Physics2D.Common.Vector2;

namespace Engine;

/// <summary>
/// A simulated body. Colliders on its object and on children without a nearer body hang on it. Angles are degrees,
/// angular velocity degrees per second. Moving the transform by code teleports the body before the next step;
/// after a step the body writes its transform.
/// </summary>
public sealed class Rigidbody2D : Behaviour
{
    private RigidbodyType2D _bodyType;
    private float _mass = 1f;
    private float _drag;
    private float _angularDrag = 0.05f;
    private float _gravityScale = 1f;
    private RigidbodyConstraints2D _constraints;
    private bool _simulated = true;
    private CollisionDetectionMode2D _collisionDetection;
    private Vector2 _velocity;
    private float _angularVelocity;

    internal PhysicsWorld? _world;
    internal Body? _body;
    private Body? _parkedBody;
    private RigidbodyType2D _parkedType;
    internal List<Collider2D> _colliders = new(2);
    internal bool _detaching;
    internal int _syncedVersion = -1;
    internal AVec _writtenPosition;
    internal float _writtenAngle;

    // Pending MovePosition / MoveRotation for the next step, and the constrained pose held across it.
    internal bool _hasMovePosition;
    internal Vector2 _movePosition;
    internal bool _hasMoveRotation;
    internal float _moveRotation;
    internal AVec _savedVelocity;
    internal float _savedAngularVelocity;
    internal AVec _heldPosition;

    public RigidbodyInterpolation2D interpolation;

    public RigidbodyType2D bodyType
    {
        get => _bodyType;
        set
        {
            if (_bodyType == value) return;
            _bodyType = value;
            if (_body is null) return;
            _body.BodyType = ToAether(value);
            ApplySweep();
            ApplySettings();
            _body.Awake = true;
        }
    }

    public bool isKinematic
    {
        get => _bodyType == RigidbodyType2D.Kinematic;
        set => bodyType = value ? RigidbodyType2D.Kinematic : RigidbodyType2D.Dynamic;
    }

    public float mass
    {
        get => _mass;
        set { _mass = Math.Max(value, 1e-4f); ApplyMass(); }
    }

    public float drag
    {
        get => _drag;
        set { _drag = Math.Max(0f, value); if (_body is not null) _body.LinearDamping = _drag; }
    }

    public float angularDrag
    {
        get => _angularDrag;
        set { _angularDrag = Math.Max(0f, value); if (_body is not null) _body.AngularDamping = _angularDrag; }
    }

    public float gravityScale
    {
        get => _gravityScale;
        set { _gravityScale = value; if (_body is not null) { _body.IgnoreGravity = value != 1f; _body.Awake = true; } }
    }

    public RigidbodyConstraints2D constraints
    {
        get => _constraints;
        set
        {
            var before = _constraints;
            _constraints = value;
            if (_body is null) return;
            if ((before & RigidbodyConstraints2D.FreezeRotation) != (value & RigidbodyConstraints2D.FreezeRotation)) ApplySettings();
            _heldPosition = _body.Position;
        }
    }

    public bool freezeRotation
    {
        get => (_constraints & RigidbodyConstraints2D.FreezeRotation) != 0;
        set => constraints = value ? _constraints | RigidbodyConstraints2D.FreezeRotation : _constraints & ~RigidbodyConstraints2D.FreezeRotation;
    }

    public bool simulated
    {
        get => _simulated;
        set { _simulated = value; if (_body is not null) _body.Enabled = value; }
    }

    public CollisionDetectionMode2D collisionDetectionMode
    {
        get => _collisionDetection;
        set { _collisionDetection = value; ApplySweep(); }
    }

    public Vector2 velocity
    {
        get => _body is null ? _velocity : PhysicsUnits.ToWorld(_body.LinearVelocity);
        set
        {
            _velocity = value;
            if (_body is null || _bodyType == RigidbodyType2D.Static) return;
            _body.LinearVelocity = PhysicsUnits.ToAether(value);
            if (value != Vector2.Zero) _body.Awake = true;
        }
    }

    public float angularVelocity
    {
        get => _body is null ? _angularVelocity : _body.AngularVelocity * PhysicsUnits.Rad2Deg;
        set
        {
            _angularVelocity = value;
            if (_body is null || _bodyType == RigidbodyType2D.Static) return;
            _body.AngularVelocity = value * PhysicsUnits.Deg2Rad;
            if (value != 0f) _body.Awake = true;
        }
    }

    /// <summary>The body's place in the simulation (the transform follows after the next step).</summary>
    public Vector2 position
    {
        get
        {
            if (_body is not null) return PhysicsUnits.ToWorld(_body.Position);
            var p = transform.position;
            return new Vector2(p.X, p.Y);
        }
        set
        {
            if (_body is null) { transform.position = new Vector3(value, transform.position.Z); return; }
            _body.SetTransform(PhysicsUnits.ToAether(value), _body.Rotation);
            _heldPosition = _body.Position;
            _body.Awake = true;
        }
    }

    public float rotation
    {
        get
        {
            if (_body is not null) return _body.Rotation * PhysicsUnits.Rad2Deg;
            PhysicsWorld.PoseOf(transform, out _, out float a);
            return a * PhysicsUnits.Rad2Deg;
        }
        set
        {
            if (_body is null) { transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, value * PhysicsUnits.Deg2Rad); return; }
            _body.SetTransform(_body.Position, value * PhysicsUnits.Deg2Rad);
            _body.Awake = true;
        }
    }

    public Vector2 worldCenterOfMass => _body is null ? position : PhysicsUnits.ToWorld(_body.WorldCenter);

    public int attachedColliderCount => _colliders.Count;

    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (_body is null || _bodyType != RigidbodyType2D.Dynamic) return;
        var f = PhysicsUnits.ToAether(force);
        if (mode == ForceMode2D.Impulse) _body.ApplyLinearImpulse(f);
        else _body.ApplyForce(f);
    }

    public void AddForceAtPosition(Vector2 force, Vector2 point, ForceMode2D mode = ForceMode2D.Force)
    {
        if (_body is null || _bodyType != RigidbodyType2D.Dynamic) return;
        var f = PhysicsUnits.ToAether(force);
        var p = PhysicsUnits.ToAether(point);
        if (mode == ForceMode2D.Impulse) _body.ApplyLinearImpulse(f, p);
        else _body.ApplyForce(f, p);
    }

    public void AddTorque(float torque, ForceMode2D mode = ForceMode2D.Force)
    {
        if (_body is null || _bodyType != RigidbodyType2D.Dynamic || freezeRotation) return;
        if (mode == ForceMode2D.Impulse) _body.ApplyAngularImpulse(torque);
        else _body.ApplyTorque(torque);
    }

    /// <summary>Moves the body to a point over the next step, touching what lies in between.</summary>
    public void MovePosition(Vector2 target)
    {
        _hasMovePosition = true;
        _movePosition = target;
    }

    /// <summary>Turns the body to an angle in degrees over the next step.</summary>
    public void MoveRotation(float angleDegrees)
    {
        _hasMoveRotation = true;
        _moveRotation = angleDegrees;
    }

    public void Sleep()
    {
        if (_body is not null) _body.Awake = false;
    }

    public void WakeUp()
    {
        if (_body is not null) _body.Awake = true;
    }

    public bool IsSleeping() => _body is not null && !_body.Awake;

    public bool IsAwake() => _body is not null && _body.Awake;

    public bool IsTouching(Collider2D other)
    {
        foreach (var c in _colliders)
            if (c.IsTouching(other)) return true;
        return false;
    }

    protected override void OnEnable()
    {
        var world = PhysicsWorld.For(gameObject.scene);
        _world = world;
        PhysicsWorld.PoseOf(transform, out var pos, out float angle);
        var body = TakeParkedBody(world);
        if (body is null)
        {
            body = world.Aether.CreateBody(PhysicsUnits.ToAether(pos), angle, ToAether(_bodyType));
            body.Tag = this;
            body.SleepingAllowed = true;
        }
        else
        {
            // The body kept from the last time this was on: put it where the transform is now and start it
            // still, as a new one would.
            body.SetTransform(PhysicsUnits.ToAether(pos), angle);
            body.ResetDynamics();
            body.Awake = false; // clears the sleep timer too
            body.Awake = true;
        }
        _body = body;
        _body.LinearDamping = _drag;
        _body.AngularDamping = _angularDrag;
        _body.IgnoreGravity = _gravityScale != 1f;
        ApplySweep();
        if (_bodyType != RigidbodyType2D.Static)
        {
            _body.LinearVelocity = PhysicsUnits.ToAether(_velocity);
            _body.AngularVelocity = _angularVelocity * PhysicsUnits.Deg2Rad;
        }
        _writtenPosition = _body.Position;
        _writtenAngle = angle;
        _heldPosition = _body.Position;
        _syncedVersion = transform.version;
        world.AddBody(this);

        // Colliders already on this object or below it whose nearest body is now this one move over.
        AdoptColliders(transform);
        ApplySettings();
        _body.Enabled = _simulated;
    }

    private void AdoptColliders(Transform t)
    {
        var go = t.gameObject;
        if (!go._activeInHierarchy) return;
        var comps = go._components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is Collider2D c && c._attached && c.FindBody() == this) c.Attach();
        var children = t._children;
        for (int i = 0; i < children.Count; i++) AdoptColliders(children[i]);
    }

    /// <summary>The body parked by the last OnDisable, if it can serve again in this world as this type.</summary>
    private Body? TakeParkedBody(PhysicsWorld world)
    {
        var body = _parkedBody;
        _parkedBody = null;
        if (body is null) return null;
        if (body.World == world.Aether && _parkedType == _bodyType) return body;
        body.World?.Remove(body);
        return null;
    }

    protected override void OnDisable()
    {
        if (_body is null) return;
        _velocity = PhysicsUnits.ToWorld(_body.LinearVelocity);
        _angularVelocity = _body.AngularVelocity * PhysicsUnits.Rad2Deg;
        _detaching = true;
        try
        {
            // Colliders switched off in the same sweep just come off; the others fall back to a body further up
            // or become static.
            // Each call takes the collider off this body's list.
            var list = _colliders;
            while (list.Count > 0)
            {
                var c = list[0];
                if (Lifecycle.AboutToSleep(c)) c.Detach();
                else c.Attach();
                if (list.Count > 0 && list[0] == c) list.RemoveAt(0);
            }
        }
        finally
        {
            _detaching = false;
        }
        _world!.RemoveBody(this);
        // The body is kept, switched off, so switching this on again costs no new body.
        _body.Enabled = false;
        _parkedBody = _body;
        _parkedType = _bodyType;
        _body = null;
    }

    protected override void OnDestroy()
    {
        var body = _parkedBody;
        _parkedBody = null;
        body?.World?.Remove(body);
    }

    /// <summary>Moves the body into the world of the scene its object now belongs to, keeping its motion.</summary>
    internal void Rehome()
    {
        if (_body is null) return;
        OnDisable();
        OnEnable();
    }

    /// <summary>
    /// The simulation sweeps a pair when one side is a bullet or a non-dynamic body that does not opt out; here only
    /// the continuous side of a pair asks for it, so discrete bodies resting on the ground cost no sweep each step.
    /// </summary>
    private void ApplySweep()
    {
        if (_body is null) return;
        bool continuous = _collisionDetection == CollisionDetectionMode2D.Continuous;
        _body.IsBullet = continuous;
        _body.IgnoreCCD = !continuous && _bodyType != RigidbodyType2D.Dynamic;
    }

    /// <summary>Rotation freeze and mass: the simulation recomputes mass from the shapes, so the set mass is applied after.</summary>
    internal void ApplySettings()
    {
        if (_body is null) return;
        _body.FixedRotation = freezeRotation;
        ApplyMass();
    }

    internal void ApplyMass()
    {
        var body = _body;
        if (body is null || _bodyType != RigidbodyType2D.Dynamic) return;
        body.ResetMassData();
        float m0 = body.Mass;
        float i0 = body.Inertia;
        body.Mass = _mass;
        if (m0 > 0f && i0 > 0f && !freezeRotation) body.Inertia = i0 * (_mass / m0);
    }

    private static BodyType ToAether(RigidbodyType2D t) => t switch
    {
        RigidbodyType2D.Kinematic => BodyType.Kinematic,
        RigidbodyType2D.Static => BodyType.Static,
        _ => BodyType.Dynamic,
    };

    protected internal override void OnCloned(Component template)
    {
        base.OnCloned(template);
        _world = null;
        _body = null;
        _parkedBody = null;
        _colliders = new List<Collider2D>(2);
        _detaching = false;
        _syncedVersion = -1;
        _hasMovePosition = _hasMoveRotation = false;
    }
}

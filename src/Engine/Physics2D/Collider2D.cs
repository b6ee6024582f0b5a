using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using AVec = nkast.Aether.Physics2D.Common.Vector2;
using ATransform = nkast.Aether.Physics2D.Common.Transform;
using Vector2 = System.Numerics.Vector2;
using Vector3 = System.Numerics.Vector3;

namespace Engine;

/// <summary>
/// A 2D shape that collides. It hangs on the body of the nearest ancestor with a <see cref="Rigidbody2D"/> (its own
/// object included) but keeps its own object and tag; without one it is static. Its shape follows the transform's
/// scale, negative scale included, and is rebuilt when the scale or its place under the body changes.
/// </summary>
public abstract class Collider2D : Behaviour
{
    private Vector2 _offset;
    private bool _isTrigger;
    private PhysicsMaterial2D? _sharedMaterial;
    internal PhysicsWorld? _world;
    internal Rigidbody2D? _rigidbody;
    internal Body? _body;
    private Body? _ownBody;
    internal List<Fixture> _fixtures = new(1);

    // What the last Detach kept for the next Attach: the fixtures, the body they were made for (our own static
    // body, still holding them, or a rigidbody's, which they came off), and the pose they were built at.
    private List<Fixture> _spareFixtures = new(1);
    private List<DistanceProxy> _spareProxies = new(1);
    private Body? _spareBody;
    private bool _spareOnOwn;
    private Matrix3x2 _sparePose;
    private bool _shapeDirty;

    // The fixtures of the pose before the last change of pose under the body, kept off it: an object that flips back
    // and forth (a picture mirrored at each turn) swaps between two sets instead of making new ones each time.
    // Made on the first change of pose, as most colliders never have one.
    private List<Fixture>? _posedFixtures;
    private List<DistanceProxy>? _posedProxies;
    private Body? _posedBody;
    private Matrix3x2 _posedPose;

    /// <summary>Each fixture child's shape as the distance test takes it, made once with the fixtures.</summary>
    internal List<DistanceProxy> _proxies = new(1);
    internal int _syncedVersion = -1;
    private Matrix3x2 _builtPose;
    internal bool _attached;

    public Vector2 offset
    {
        get => _offset;
        set { _offset = value; Rebuild(); }
    }

    public bool isTrigger
    {
        get => _isTrigger;
        set
        {
            if (_isTrigger == value) return;
            _isTrigger = value;
            if (_fixtures.Count == 0) return;
            // What rests on it wakes to fall through or be held; new fixtures, so the simulation drops the old pairs
            // and files the new ones as solid or trigger.
            _world?.WakeTouching(this);
            Rebuild();
        }
    }

    public PhysicsMaterial2D? sharedMaterial
    {
        get => _sharedMaterial;
        set
        {
            _sharedMaterial = value;
            for (int i = 0; i < _fixtures.Count; i++)
            {
                _fixtures[i].Friction = friction;
                _fixtures[i].Restitution = bounciness;
            }
        }
    }

    public float friction => _sharedMaterial?.friction ?? 0.4f;

    public float bounciness => _sharedMaterial?.bounciness ?? 0f;

    /// <summary>Gives kept fixtures the collider's current trigger flag and material, and adds them to a body if one is given.</summary>
    private void RefreshFixtures(Body? addTo)
    {
        float friction = this.friction, bounciness = this.bounciness;
        for (int i = 0; i < _fixtures.Count; i++)
        {
            var f = _fixtures[i];
            f.IsSensor = _isTrigger;
            f.Friction = friction;
            f.Restitution = bounciness;
            addTo?.Add(f);
        }
    }

    public Rigidbody2D? attachedRigidbody => _rigidbody;

    /// <summary>The world box around the shape; empty while the collider is off.</summary>
    public Bounds bounds
    {
        get
        {
            if (!_attached || _body is null || _fixtures.Count == 0) return default;
            var xf = _body.GetTransform();
            var lo = new Vector2(float.MaxValue);
            var hi = new Vector2(float.MinValue);
            for (int i = 0; i < _fixtures.Count; i++) ShapeExtent(_fixtures[i].Shape, ref xf, ref lo, ref hi);
            float z = transform.position.Z;
            var b = new Bounds();
            b.SetMinMax(new Vector3(lo, z), new Vector3(hi, z));
            return b;
        }
    }

    private static void ShapeExtent(Shape s, ref ATransform xf, ref Vector2 lo, ref Vector2 hi)
    {
        switch (s)
        {
            case CircleShape c:
            {
                var p = PhysicsUnits.ToWorld(ATransform.Multiply(c.Position, ref xf));
                float r = PhysicsUnits.LengthToWorld(c.Radius);
                lo = Vector2.Min(lo, p - new Vector2(r));
                hi = Vector2.Max(hi, p + new Vector2(r));
                break;
            }
            case PolygonShape poly: Extent(poly.Vertices, ref xf, ref lo, ref hi); break;
            case ChainShape chain: Extent(chain.Vertices, ref xf, ref lo, ref hi); break;
            case EdgeShape edge:
            {
                var a = PhysicsUnits.ToWorld(ATransform.Multiply(edge.Vertex1, ref xf));
                var b = PhysicsUnits.ToWorld(ATransform.Multiply(edge.Vertex2, ref xf));
                lo = Vector2.Min(lo, Vector2.Min(a, b));
                hi = Vector2.Max(hi, Vector2.Max(a, b));
                break;
            }
        }
    }

    private static void Extent(Vertices v, ref ATransform xf, ref Vector2 lo, ref Vector2 hi)
    {
        for (int i = 0; i < v.Count; i++)
        {
            var p = PhysicsUnits.ToWorld(ATransform.Multiply(v[i], ref xf));
            lo = Vector2.Min(lo, p);
            hi = Vector2.Max(hi, p);
        }
    }

    public bool OverlapPoint(Vector2 point)
    {
        var p = PhysicsUnits.ToAether(point);
        for (int i = 0; i < _fixtures.Count; i++)
            if (_fixtures[i].TestPoint(ref p)) return true;
        return false;
    }

    /// <summary>The point of the shape nearest to a world position; the position itself when it is inside.</summary>
    public Vector2 ClosestPoint(Vector2 position)
    {
        if (!_attached || _body is null || _fixtures.Count == 0 || OverlapPoint(position)) return position;
        var world = _world!;
        if (world._pointProxy.Count == 0) world._pointProxy.Add(new DistanceProxy(world._pointProbe, 0));
        var input = new DistanceInput
        {
            ProxyA = world._pointProxy[0],
            TransformA = new ATransform(PhysicsUnits.ToAether(position), 0f),
            TransformB = _body.GetTransform(),
            UseRadii = true,
        };
        float best = float.MaxValue;
        var bestPoint = position;
        // The shapes' own cached proxies: asking again costs no allocation.
        for (int i = 0; i < _proxies.Count; i++)
        {
            input.ProxyB = _proxies[i];
            Distance.ComputeDistance(out var output, out _, input);
            if (output.Distance < best)
            {
                best = output.Distance;
                bestPoint = PhysicsUnits.ToWorld(output.PointB);
            }
        }
        return bestPoint;
    }

    public bool IsTouching(Collider2D other) => _world is not null && _world.IsTouching(this, other);

    public bool IsTouchingLayers(int layerMask = -1) => _world is not null && _world.IsTouchingLayers(this, layerMask);

    /// <summary>Fills the colliders touching this one; returns how many were written.</summary>
    public int GetContacts(Collider2D[] colliders) => _world?.GetTouching(this, colliders) ?? 0;

    /// <summary>Fills the contact points of this collider's touching pairs, seen from this collider.</summary>
    public int GetContacts(ContactPoint2D[] contacts) => _world?.GetContactPoints(this, contacts) ?? 0;

    public int OverlapCollider(ContactFilter2D filter, Collider2D[] results) => Physics2D.OverlapCollider(this, filter, results);

    protected sealed override void OnEnable() => Attach();

    protected sealed override void OnDisable() => Detach();

    /// <summary>Makes the shapes of this collider in the coordinates of the body it hangs on.</summary>
    internal abstract void BuildShapes(in Matrix3x2 toBody, List<Shape> into);

    /// <summary>Adds a convex polygon given in the collider's own coordinates.</summary>
    internal static void AddPolygon(ReadOnlySpan<Vector2> local, in Matrix3x2 toBody, List<Shape> into)
    {
        if (local.Length < 3) return;
        var verts = new Vertices(local.Length);
        for (int i = 0; i < local.Length; i++) verts.Add(PhysicsUnits.ToAether(Vector2.Transform(local[i], toBody)));
        float area = verts.GetSignedArea();
        if (MathF.Abs(area) < 1e-6f) return;
        // A negative scale mirrors the outline; the simulation wants it counter-clockwise.
        if (area < 0f) verts.Reverse();
        into.Add(new PolygonShape(verts, 1f));
    }

    internal void Attach()
    {
        if (_attached) Detach();
        var go = gameObject;
        var world = PhysicsWorld.For(go.scene);
        _world = world;
        _rigidbody = FindBody();
        if (_rigidbody is null)
        {
            PhysicsWorld.PoseOf(transform, out var pos, out float angle);
            if (_spareOnOwn && _spareBody!.World == world.Aether)
            {
                // Our own static body from last time, fixtures still on it.
                _ownBody = _spareBody;
                _ownBody.SetTransform(PhysicsUnits.ToAether(pos), angle);
            }
            else
            {
                DropSpare();
                _ownBody = world.Aether.CreateBody(PhysicsUnits.ToAether(pos), angle, BodyType.Static);
                _ownBody.Tag = this;
                // A collider without a body is discrete: only continuous bodies are swept against it.
                _ownBody.IgnoreCCD = true;
            }
            _body = _ownBody;
        }
        else
        {
            _body = _rigidbody._body;
            _rigidbody._colliders.Add(this);
        }
        _attached = true;
        if (!TakeSpareFixtures())
        {
            DropSpare();
            BuildFixtures();
        }
        if (_ownBody is not null) _ownBody.Enabled = true;
        _rigidbody?.ApplyMass();
        _syncedVersion = transform.version;
        world.AddCollider(this);
    }

    internal void Detach()
    {
        if (!_attached) return;
        _attached = false;
        var world = _world!;
        DropSpare();
        DropPosed();
        if (_ownBody is not null)
        {
            // Kept switched off with its fixtures, for the next Attach.
            _ownBody.Enabled = false;
            _spareBody = _ownBody;
            _spareOnOwn = true;
            _ownBody = null;
        }
        else if (_rigidbody is not null)
        {
            var body = _body!;
            for (int i = 0; i < _fixtures.Count; i++) body.Remove(_fixtures[i]);
            _spareBody = body;
            _spareOnOwn = false;
            _rigidbody._colliders.Remove(this);
            if (!_rigidbody._detaching) _rigidbody.ApplyMass();
        }
        (_fixtures, _spareFixtures) = (_spareFixtures, _fixtures);
        (_proxies, _spareProxies) = (_spareProxies, _proxies);
        _sparePose = _builtPose;
        _body = null;
        _rigidbody = null;
        world.RemoveCollider(this);
    }

    /// <summary>
    /// Puts the fixtures kept by the last Detach back when they were made for this same body and nothing that
    /// shapes them changed since.
    /// </summary>
    private bool TakeSpareFixtures()
    {
        var body = _body!;
        if (_spareBody != body || _shapeDirty) return false;
        var pose = RelativePose();
        if (!NearlyEqual(pose, _sparePose)) return false;
        (_fixtures, _spareFixtures) = (_spareFixtures, _fixtures);
        (_proxies, _spareProxies) = (_spareProxies, _proxies);
        _builtPose = _sparePose;
        _spareBody = null;
        bool onBody = _spareOnOwn;
        _spareOnOwn = false;
        RefreshFixtures(onBody ? null : body);
        return true;
    }

    /// <summary>Lets go of fixtures kept for reuse (and of our own parked body with them).</summary>
    private void DropSpare()
    {
        var spare = _spareBody;
        if (spare is not null && _spareOnOwn)
        {
            if (spare == _ownBody)
            {
                // The body serves again, its old fixtures do not.
                for (int i = 0; i < _spareFixtures.Count; i++) spare.Remove(_spareFixtures[i]);
            }
            else spare.World?.Remove(spare);
        }
        _spareBody = null;
        _spareOnOwn = false;
        _shapeDirty = false;
        _spareFixtures.Clear();
        _spareProxies.Clear();
    }

    /// <summary>Rebuilds the shapes after a size, offset or outline change.</summary>
    internal void Rebuild()
    {
        DropPosed();
        if (!_attached)
        {
            _shapeDirty = true;
            return;
        }
        RemoveFixtures();
        BuildFixtures();
        _rigidbody?.ApplyMass();
    }

    protected override void OnDestroy()
    {
        if (_spareOnOwn && _spareBody is not null) _spareBody.World?.Remove(_spareBody);
        _spareBody = null;
        _spareOnOwn = false;
    }

    private void RemoveFixtures()
    {
        if (_body is not null)
            for (int i = 0; i < _fixtures.Count; i++) _body.Remove(_fixtures[i]);
        _fixtures.Clear();
        _proxies.Clear();
    }

    private void BuildFixtures()
    {
        var body = _body!;
        _builtPose = RelativePose();
        var shapes = _world!._shapeScratch;
        shapes.Clear();
        BuildShapes(_builtPose, shapes);
        for (int i = 0; i < shapes.Count; i++)
        {
            var f = new Fixture(shapes[i])
            {
                Tag = this,
                IsSensor = _isTrigger,
                Friction = friction,
                Restitution = bounciness,
            };
            body.Add(f);
            _fixtures.Add(f);
            for (int c = 0; c < f.Shape.ChildCount; c++) _proxies.Add(new DistanceProxy(f.Shape, c));
        }
        shapes.Clear();
    }

    /// <summary>From the collider's local coordinates to those of its body (scale and placement under the body).</summary>
    private Matrix3x2 RelativePose()
    {
        var m = transform.localToWorldMatrix;
        var colliderToWorld = new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        var bodyTransform = _rigidbody is not null ? _rigidbody.transform : transform;
        PhysicsWorld.PoseOf(bodyTransform, out var pos, out float angle);
        var bodyToWorld = Matrix3x2.CreateRotation(angle) * Matrix3x2.CreateTranslation(pos);
        Matrix3x2.Invert(bodyToWorld, out var worldToBody);
        return colliderToWorld * worldToBody;
    }

    /// <summary>The transform moved by code: re-home, follow it, or rebuild the shapes if it was scaled.</summary>
    internal void SyncFromTransform()
    {
        _syncedVersion = transform.version;
        if (FindBody() != _rigidbody)
        {
            Attach();
            return;
        }
        if (_ownBody is not null)
        {
            PhysicsWorld.PoseOf(transform, out var pos, out float angle);
            _ownBody.SetTransform(PhysicsUnits.ToAether(pos), angle);
        }
        if (!NearlyEqual(RelativePose(), _builtPose)) Repose();
    }

    /// <summary>
    /// The shapes for a new pose under the body: the set kept from the pose before if the collider is back in it,
    /// new ones otherwise. The set it leaves is kept in turn.
    /// </summary>
    private void Repose()
    {
        var body = _body!;
        var pose = RelativePose();
        _posedFixtures ??= new List<Fixture>(1);
        _posedProxies ??= new List<DistanceProxy>(1);
        bool back = _posedBody == body && _posedFixtures.Count > 0 && NearlyEqual(pose, _posedPose);
        for (int i = 0; i < _fixtures.Count; i++) body.Remove(_fixtures[i]);
        (_fixtures, _posedFixtures) = (_posedFixtures, _fixtures);
        (_proxies, _posedProxies) = (_posedProxies, _proxies);
        (_builtPose, _posedPose) = (_posedPose, _builtPose);
        _posedBody = body;
        if (back) RefreshFixtures(body);
        else
        {
            _fixtures.Clear();
            _proxies.Clear();
            BuildFixtures();
        }
        _rigidbody?.ApplyMass();
    }

    private void DropPosed()
    {
        _posedFixtures?.Clear();
        _posedProxies?.Clear();
        _posedBody = null;
    }

    /// <summary>
    /// Whether two poses under the body are the same one. The placement is worked out from world positions, which
    /// float rounding makes coarser the farther from the origin they are (a climb's rings hundreds of units up), so
    /// its tolerance grows with that distance: rounding alone never rebuilds the shapes.
    /// </summary>
    private bool NearlyEqual(in Matrix3x2 a, in Matrix3x2 b)
    {
        const float eps = 1e-5f;
        var p = transform.position;
        float near = eps + MathF.Max(MathF.Abs(p.X), MathF.Abs(p.Y)) * 4e-7f;
        return MathF.Abs(a.M11 - b.M11) < eps && MathF.Abs(a.M12 - b.M12) < eps && MathF.Abs(a.M21 - b.M21) < eps
            && MathF.Abs(a.M22 - b.M22) < eps && MathF.Abs(a.M31 - b.M31) < near && MathF.Abs(a.M32 - b.M32) < near;
    }

    /// <summary>The nearest live body at or above this object.</summary>
    internal Rigidbody2D? FindBody()
    {
        for (var t = transform; t is not null; t = t._parent)
        {
            var comps = t.gameObject._components;
            for (int i = 0; i < comps.Count; i++)
                if (comps[i] is Rigidbody2D rb && rb._body is not null && !rb._detaching && !rb._destroyed) return rb;
        }
        return null;
    }

    /// <summary>The object whose body this collider belongs to (its own when it has no body).</summary>
    internal GameObject BodyObject => _rigidbody is not null ? _rigidbody.gameObject : gameObject;

    internal bool IsDynamic => _rigidbody is not null && _rigidbody.bodyType == RigidbodyType2D.Dynamic;

    internal bool IsKinematic => _rigidbody is not null && _rigidbody.bodyType == RigidbodyType2D.Kinematic;

    /// <summary>True when a behaviour on this object or its body's object takes contact calls.</summary>
    internal bool HasContactListener()
    {
        if (HasListener(gameObject)) return true;
        return _rigidbody is not null && _rigidbody.gameObject != gameObject && HasListener(_rigidbody.gameObject);
    }

    private static bool HasListener(GameObject go)
    {
        var comps = go._components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is Behaviour b && (b.PhysicsHooks & PhysicsHooks.Contacts) != 0) return true;
        return false;
    }

    protected internal override void OnCloned(Component template)
    {
        base.OnCloned(template);
        _world = null;
        _rigidbody = null;
        _body = null;
        _ownBody = null;
        _fixtures = new List<Fixture>(1);
        _proxies = new List<DistanceProxy>(1);
        _spareFixtures = new List<Fixture>(1);
        _spareProxies = new List<DistanceProxy>(1);
        _posedFixtures = null;
        _posedProxies = null;
        _posedBody = null;
        _spareBody = null;
        _spareOnOwn = false;
        _shapeDirty = false;
        _syncedVersion = -1;
        _attached = false;
    }
}

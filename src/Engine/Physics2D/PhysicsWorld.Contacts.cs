/*
 * Turns touching colliders into enter, stay and exit calls. During a step the simulation's begin
 * and end notices only update a record per pair. UpdateContacts must run after that: it adds the
 * overlaps the simulation leaves out, compares each pair with what was last reported and buffers
 * the calls. DispatchContacts then sends them and recycles ended pairs. The dictionary finds a
 * pair by its key and the active list walks the same pairs, so both must change together. The
 * touching queries at the end read this state without running a new test.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using AVec = nkast.Aether.Physics2D.Common.Vector2;
using ATransform = nkast.Aether.Physics2D.Common.Transform;
using Vector2 = System.Numerics.Vector2;

namespace Engine;

internal sealed partial class PhysicsWorld
{
    private readonly Dictionary<PairKey, ContactPair> _pairs = new();
    private readonly List<ContactPair> _active = new();
    private readonly Stack<ContactPair> _pool = new();
    private readonly List<PendingCall> _events = new();
    /// <summary>
    /// Goes up once per UpdateContacts. A pair counts as overlapping by the manual pass only while
    /// its ManualStamp equals this number, so old marks expire without being cleared.
    /// </summary>
    private int _stamp;

    // The collider whose overlaps the manual pass is looking for, and its fixture being tested.
    private readonly QueryReportFixtureDelegate _manualCallback;
    private Collider2D? _manualFor;

    private readonly record struct PairKey(long A, long B);

    private enum CallKind : byte { Enter, Stay, Exit }

    private readonly record struct PendingCall(ContactPair Pair, CallKind Kind, bool Trigger);

    /// <summary>Two colliders that touch (or overlap, for triggers), as known at the end of a step.</summary>
    private sealed class ContactPair
    {
        public Collider2D A = null!;
        public Collider2D B = null!;
        public bool Trigger;
        public bool Touching;   // as last reported to behaviours
        public int SimTouches;  // the simulation's touching contacts between the two (one per pair of pieces)
        public bool Began;      // a simulation contact began since the last report
        public Contact? Contact;
        public Collider2D? ContactA; // the collider of the contact's first fixture
        public int ManualStamp; // the step at which the engine's own overlap pass last saw the two overlap
        public Vector2 Normal;  // from A towards B
        public Vector2 P0, P1;
        public int PointCount;
        public Vector2 RelativeVelocity; // velocity of B relative to A before the impact
        public Collision2D? SeenByA;
        public Collision2D? SeenByB;
    }

    /// <summary>
    /// Puts the smaller id first, so ids 7 and 3 give the key (3, 7) in either order. The pair's
    /// own A and B keep the order of the first Touch, so anything with a direction must go by
    /// pair.A, not by the key.
    /// </summary>
    private static PairKey KeyOf(Collider2D a, Collider2D b) =>
        a._instanceId < b._instanceId ? new PairKey(a._instanceId, b._instanceId) : new PairKey(b._instanceId, a._instanceId);

    /// <summary>
    /// Finds the pair's record or makes one, from the pool when it can. A recycled record still
    /// holds old values, so the state that decides which calls go out is reset here.
    /// </summary>
    private ContactPair Touch(Collider2D a, Collider2D b)
    {
        var key = KeyOf(a, b);
        if (!_pairs.TryGetValue(key, out var pair))
        {
            pair = _pool.Count > 0 ? _pool.Pop() : new ContactPair();
            pair.A = a;
            pair.B = b;
            pair.Touching = false;
            pair.SimTouches = 0;
            pair.Began = false;
            pair.Contact = null;
            pair.ContactA = null;
            pair.ManualStamp = 0;
            pair.PointCount = 0;
            _pairs[key] = pair;
            _active.Add(pair);
        }
        return pair;
    }

    // The simulation's begin and end notices only update the pair's count; calls go out after the step.
    private bool OnBeginContact(Contact contact)
    {
        if (contact.FixtureA.Tag is not Collider2D ca || contact.FixtureB.Tag is not Collider2D cb || ca == cb) return true;
        var pair = Touch(ca, cb);
        // Counts pieces, not colliders: a collider of two pieces resting on a floor gives 2, and
        // the touch ends only when both contacts have ended.
        pair.SimTouches++;
        pair.Began = true;
        pair.Contact = contact;
        pair.ContactA = ca;
        // Taken when the contact begins and not refreshed by later stay or exit calls, which
        // therefore report the velocity of the latest begin.
        pair.RelativeVelocity = VelocityOf(pair.B) - VelocityOf(pair.A);
        return true;
    }

    private void OnEndContact(Contact contact)
    {
        if (contact.FixtureA.Tag is not Collider2D ca || contact.FixtureB.Tag is not Collider2D cb) return;
        if (!_pairs.TryGetValue(KeyOf(ca, cb), out var pair)) return;
        if (pair.SimTouches > 0) pair.SimTouches--;
        if (pair.Contact == contact)
        {
            // The normal and points are copied out while the contact is still at hand, because an
            // exit call, or the enter call of a very short touch, is sent after the reference is
            // gone. If another piece still touches, only the count goes down.
            if (pair.Touching || pair.Began) FillFromContact(pair, contact, ca);
            pair.Contact = null;
        }
    }

    /// <summary>
    /// A collider without a rigidbody or body counts as being at rest. Spin is not included.
    /// </summary>
    private static Vector2 VelocityOf(Collider2D c) =>
        c._rigidbody?._body is { } body ? PhysicsUnits.ToWorld(body.LinearVelocity) : Vector2.Zero;

    /// <summary>Works out, pair by pair, which calls the step produced: enter, stay (for listeners) or exit.</summary>
    private void UpdateContacts()
    {
        // Must go up before the overlap pass, which marks the pairs it finds with the new number.
        _stamp++;
        FindManualOverlaps();
        for (int i = 0; i < _active.Count; i++)
        {
            var pair = _active[i];
            bool now = pair.SimTouches > 0 || pair.ManualStamp == _stamp;
            bool was = pair.Touching;
            bool began = pair.Began;
            // Began catches a touch that starts and ends inside one step. Then now and was are
            // both false, yet the pair gets an Enter followed by an Exit below.
            pair.Began = false;
            bool trigger = pair.A.isTrigger || pair.B.isTrigger;
            if (was && trigger != pair.Trigger)
            {
                // One side turned trigger or solid while they touched: the old kind of touch ends, the new begins.
                _events.Add(new PendingCall(pair, CallKind.Exit, pair.Trigger));
                was = false;
            }
            // Changed only after the Exit above has taken the old kind. With was now false, a pair
            // that still touches falls into the Enter branch with the new kind.
            pair.Trigger = trigger;
            if (!was && (now || began))
            {
                if (pair.Contact is { } c) FillFromContact(pair, c, pair.ContactA!);
                _events.Add(new PendingCall(pair, CallKind.Enter, trigger));
            }
            else if (was && now && Listens(pair))
            {
                // Stay is prepared only for pairs with a listener. Other pairs skip the manifold
                // work and keep the normal and points of their last fill.
                if (pair.Contact is { } c) FillFromContact(pair, c, pair.ContactA!);
                _events.Add(new PendingCall(pair, CallKind.Stay, trigger));
            }
            if (!now && (was || began)) _events.Add(new PendingCall(pair, CallKind.Exit, trigger));
            pair.Touching = now;
        }
    }

    private static bool Listens(ContactPair p) => p.A.HasContactListener() || p.B.HasContactListener();

    private static void FillFromContact(ContactPair pair, Contact contact, Collider2D fixtureAOwner)
    {
        bool trigger = pair.A.isTrigger || pair.B.isTrigger;
        contact.GetWorldManifold(out var normal, out FixedArray2<AVec> points);
        // Trigger pairs carry no contact points. Solid ones have at most two, the number P0 and P1
        // can hold.
        int count = trigger ? 0 : Math.Min(contact.Manifold.PointCount, 2);
        var n = PhysicsUnits.ToWorld(normal);
        // The manifold's normal points from the contact's first fixture to its second. If the
        // first belongs to pair.B it is flipped: with a box as A and the floor as B, a floor-first
        // normal of (0, 1) is stored as (0, -1).
        if (fixtureAOwner != pair.A) n = -n;
        pair.Normal = n;
        pair.PointCount = count;
        if (count > 0) pair.P0 = PhysicsUnits.ToWorld(points[0]);
        if (count > 1) pair.P1 = PhysicsUnits.ToWorld(points[1]);
    }

    /// <summary>
    /// The pairs the simulation leaves out are found here: every pair with a trigger in it, and (as the simulation
    /// makes no contact unless one side is dynamic) kinematic bodies against kinematic or static ones. A box query
    /// over each trigger, and over each non-dynamic collider with a listener, then an exact test.
    /// </summary>
    private void FindManualOverlaps()
    {
        for (int i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            if (c._fixtures.Count == 0 || c._body is null || !c._body.Enabled) continue;
            // Triggers are always looked at. A solid collider is skipped if it is dynamic, since
            // the simulation reports its solid pairs, or if nobody listens; its overlaps with
            // triggers are found on the trigger's turn.
            if (!c.isTrigger && (c.IsDynamic || !c.HasContactListener())) continue;
            _manualFor = c;
            // The box from the body's pose now: the fixture's own stored box is the one it was made with.
            var xf = c._body.GetTransform();
            var fixtures = c._fixtures;
            for (int f = 0; f < fixtures.Count; f++)
            {
                var fx = fixtures[f];
                for (int child = 0; child < fx.Shape.ChildCount; child++)
                {
                    fx.Shape.ComputeAABB(out var aabb, ref xf, child);
                    Aether.QueryAABB(_manualCallback, ref aabb);
                }
            }
        }
        _manualFor = null;
    }

    private bool OnManualFixture(Fixture other)
    {
        var self = _manualFor!;
        // Returning true keeps the box query going, so it serves as "skip this one" throughout.
        // Colliders on the same body do not count as touching each other.
        if (other.Tag is not Collider2D o || o == self || o._body == self._body) return true;
        bool trigger = self.isTrigger || o.isTrigger;
        if (!trigger && o.IsDynamic) return true; // a solid pair with a dynamic side is the simulation's
        if (IsStatic(self) && IsStatic(o)) return true; // static against static stays silent
        if (!Settings.LayersCollide(self.gameObject.layer, o.gameObject.layer)) return true;
        var key = KeyOf(self, o);
        // The same pair can turn up again through another piece or on the other collider's turn,
        // so the exact test is not repeated once it has succeeded in this step.
        if (_pairs.TryGetValue(key, out var existing) && existing.ManualStamp == _stamp) return true;
        if (!Overlaps(self, o, out var point)) return true;
        var pair = Touch(self, o);
        pair.ManualStamp = _stamp;
        // There is no manifold here, so the direction between the bounds' centres stands in for
        // the normal: centres (0, 0) and (3, 4) give (0.6, 0.8). Centres that coincide have no
        // direction and get straight up. It uses pair.A and pair.B because an existing pair may
        // hold the two in the other order than self and o.
        var ca = pair.A.bounds.center;
        var cb = pair.B.bounds.center;
        var d = new Vector2(cb.X - ca.X, cb.Y - ca.Y);
        pair.Normal = d.LengthSquared() > 1e-12f ? Vector2.Normalize(d) : Vector2.UnitY;
        pair.PointCount = trigger ? 0 : 1;
        pair.P0 = point;
        pair.RelativeVelocity = VelocityOf(pair.B) - VelocityOf(pair.A);
        return true;
    }

    private static bool IsStatic(Collider2D c) => !c.IsDynamic && !c.IsKinematic;

    // The distance below which two shapes count as touching, as the physics library's own overlap test takes it.
    private const float TouchDistance = 10f * 1.1920929e-7f;

    /// <summary>
    /// Exact overlap of two colliders' shapes, with a point between them. It works on the colliders' cached distance
    /// proxies, so a steady overlap costs no allocation (the library's own overlap test makes new proxies each call).
    /// </summary>
    private static bool Overlaps(Collider2D a, Collider2D b, out Vector2 point)
    {
        var xa = a._body!.GetTransform();
        var xb = b._body!.GetTransform();
        var pa = a._proxies;
        var pb = b._proxies;
        for (int i = 0; i < pa.Count; i++)
        for (int j = 0; j < pb.Count; j++)
        {
            // The first test includes the shapes' radii and decides whether they touch; the second
            // leaves them out and only supplies the point. Two circles of radius 1 at (0, 0) and
            // (1.5, 0) touch, and the point is halfway between their centres, (0.75, 0). The first
            // touching pieces end the search.
            var input = new DistanceInput { ProxyA = pa[i], ProxyB = pb[j], TransformA = xa, TransformB = xb, UseRadii = true };
            Distance.ComputeDistance(out var touching, out _, input);
            if (touching.Distance >= TouchDistance) continue;
            input.UseRadii = false;
            Distance.ComputeDistance(out var output, out _, input);
            point = PhysicsUnits.ToWorld((output.PointA + output.PointB) * 0.5f);
            return true;
        }
        point = default;
        return false;
    }

    /// <summary>Sends the buffered calls, then retires the pairs that ended.</summary>
    private void DispatchContacts()
    {
        Span<Vector2> buf = stackalloc Vector2[2];
        for (int i = 0; i < _events.Count; i++)
        {
            var e = _events[i];
            var p = e.Pair;
            // The kind comes from the event, not the pair: when a pair switches between trigger
            // and solid, its Exit carries the old kind while the pair already holds the new one.
            if (e.Trigger)
            {
                var hook = e.Kind switch { CallKind.Enter => PhysicsHooks.TriggerEnter, CallKind.Stay => PhysicsHooks.TriggerStay, _ => PhysicsHooks.TriggerExit };
                SendTrigger(p.A, p.B, hook);
                SendTrigger(p.B, p.A, hook);
            }
            else
            {
                var hook = e.Kind switch { CallKind.Enter => PhysicsHooks.CollisionEnter, CallKind.Stay => PhysicsHooks.CollisionStay, _ => PhysicsHooks.CollisionExit };
                buf[0] = p.P0;
                buf[1] = p.P1;
                var pts = buf[..p.PointCount];
                // Checked first so that no Collision2D is made or filled for a side where nobody
                // would receive it.
                if (WantsCall(p.A, hook))
                {
                    // Made once per side and kept with the pair, even through the pool. Set gives
                    // it the current colliders and values before each use, so the same object is
                    // handed out again in later calls.
                    p.SeenByA ??= new Collision2D(p.A, p.B);
                    // Each side gets a normal pointing towards itself and the other's velocity
                    // relative to its own. A box A falling at (0, -5) onto a resting floor B has
                    // RelativeVelocity (0, 5) and Normal (0, -1); the box is told (0, 5) and (0,
                    // 1), the floor the negatives.
                    p.SeenByA.Set(p.A, p.B, pts, -p.Normal, p.RelativeVelocity, 0f);
                    SendCollision(p.A, p.SeenByA, hook);
                }
                if (WantsCall(p.B, hook))
                {
                    p.SeenByB ??= new Collision2D(p.B, p.A);
                    p.SeenByB.Set(p.B, p.A, pts, p.Normal, -p.RelativeVelocity, 0f);
                    SendCollision(p.B, p.SeenByB, hook);
                }
            }
        }
        _events.Clear();

        // Pairs are reset only after all events are sent, since the events refer to them. The walk
        // goes backwards because entries are removed, and the key is worked out before A and B are
        // cleared.
        for (int i = _active.Count - 1; i >= 0; i--)
        {
            var p = _active[i];
            if (p.Touching || p.SimTouches > 0) continue;
            _pairs.Remove(KeyOf(p.A, p.B));
            _active.RemoveAt(i);
            p.A = null!;
            p.B = null!;
            p.Contact = null;
            p.ContactA = null;
            _pool.Push(p);
        }
    }

    /// <summary>
    /// Looks at the collider's own object and then at its body's object, the same two that
    /// SendCollision calls.
    /// </summary>
    private static bool WantsCall(Collider2D c, PhysicsHooks hook)
    {
        if (Wants(c.gameObject, hook)) return true;
        var bodyGo = c.BodyObject;
        return bodyGo != c.gameObject && Wants(bodyGo, hook);
    }

    /// <summary>
    /// Goes by the object's active state and the behaviours' hook bits; whether a behaviour itself
    /// is enabled is not consulted.
    /// </summary>
    private static bool Wants(GameObject go, PhysicsHooks hook)
    {
        if (go._destroyed || !go._activeInHierarchy) return false;
        var comps = go._components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is Behaviour b && (b.PhysicsHooks & hook) != 0) return true;
        return false;
    }

    private static void SendTrigger(Collider2D self, Collider2D other, PhysicsHooks hook)
    {
        SendTriggerTo(self.gameObject, other, hook);
        var bodyGo = self.BodyObject;
        // The body's object is called too when the collider sits on another object; the comparison
        // prevents a double call when they are the same.
        if (bodyGo != self.gameObject) SendTriggerTo(bodyGo, other, hook);
    }

    private static void SendTriggerTo(GameObject go, Collider2D other, PhysicsHooks hook)
    {
        var comps = go._components;
        for (int i = 0; i < comps.Count; i++)
        {
            // Checked on each pass because a handler may destroy or deactivate the object, after
            // which its remaining behaviours get no call.
            if (go._destroyed || !go._activeInHierarchy) return;
            if (comps[i] is not Behaviour b || b._destroyed || (b.PhysicsHooks & hook) == 0) continue;
            try
            {
                if (hook == PhysicsHooks.TriggerEnter) b.OnTriggerEnter2D(other);
                else if (hook == PhysicsHooks.TriggerStay) b.OnTriggerStay2D(other);
                else b.OnTriggerExit2D(other);
            }
            catch (Exception ex)
            {
                Debug.LogException(ex, b);
            }
        }
    }

    private static void SendCollision(Collider2D self, Collision2D collision, PhysicsHooks hook)
    {
        SendCollisionTo(self.gameObject, collision, hook);
        var bodyGo = self.BodyObject;
        if (bodyGo != self.gameObject) SendCollisionTo(bodyGo, collision, hook);
    }

    private static void SendCollisionTo(GameObject go, Collision2D collision, PhysicsHooks hook)
    {
        var comps = go._components;
        for (int i = 0; i < comps.Count; i++)
        {
            // The same rule as for triggers: once a handler destroys or deactivates the object,
            // the rest are skipped.
            if (go._destroyed || !go._activeInHierarchy) return;
            if (comps[i] is not Behaviour b || b._destroyed || (b.PhysicsHooks & hook) == 0) continue;
            try
            {
                if (hook == PhysicsHooks.CollisionEnter) b.OnCollisionEnter2D(collision);
                else if (hook == PhysicsHooks.CollisionStay) b.OnCollisionStay2D(collision);
                else b.OnCollisionExit2D(collision);
            }
            catch (Exception ex)
            {
                Debug.LogException(ex, b);
            }
        }
    }

    // ---- touching pairs as seen by queries ----

    public bool IsTouching(Collider2D a, Collider2D b) =>
        _pairs.TryGetValue(KeyOf(a, b), out var p) && p.Touching;

    /// <summary>
    /// A sleeping body is not simulated, so one resting on c would not react when c changes until
    /// it is woken. Static bodies do not move and are left alone.
    /// </summary>
    public void WakeTouching(Collider2D c)
    {
        for (int i = 0; i < _active.Count; i++)
        {
            var p = _active[i];
            if (!p.Touching || (p.A != c && p.B != c)) continue;
            var other = p.A == c ? p.B : p.A;
            if (other._body is { } body && body.BodyType != BodyType.Static) body.Awake = true;
        }
    }

    public bool IsTouchingLayers(Collider2D c, int mask)
    {
        for (int i = 0; i < _active.Count; i++)
        {
            var p = _active[i];
            if (!p.Touching) continue;
            // The other collider's layer is tested, whichever side c is on; layer 5 matches a mask
            // with the value 32 in it.
            if (p.A == c && (mask & (1 << p.B.gameObject.layer)) != 0) return true;
            if (p.B == c && (mask & (1 << p.A.gameObject.layer)) != 0) return true;
        }
        return false;
    }

    /// <summary>
    /// Stops when the array is full and returns how many entries were written; the slots after that
    /// keep their old contents.
    /// </summary>
    public int GetTouching(Collider2D c, Collider2D[] into)
    {
        int n = 0;
        for (int i = 0; i < _active.Count && n < into.Length; i++)
        {
            var p = _active[i];
            if (!p.Touching) continue;
            if (p.A == c) into[n++] = p.B;
            else if (p.B == c) into[n++] = p.A;
        }
        return n;
    }

    public int GetContactPoints(Collider2D c, ContactPoint2D[] into)
    {
        int n = 0;
        for (int i = 0; i < _active.Count && n < into.Length; i++)
        {
            var p = _active[i];
            if (!p.Touching || (p.A != c && p.B != c)) continue;
            bool isA = p.A == c;
            var other = isA ? p.B : p.A;
            // The same signs as in DispatchContacts: the normal points towards c, and the velocity
            // is the other's relative to c.
            var normal = isA ? -p.Normal : p.Normal;
            var rel = isA ? p.RelativeVelocity : -p.RelativeVelocity;
            // A pair without points, such as a trigger overlap, still gives one entry, so the
            // collider it touches is reported.
            int count = Math.Max(1, p.PointCount);
            for (int k = 0; k < count && n < into.Length; k++)
            {
                into[n++] = new ContactPoint2D
                {
                    point = k == 0 ? p.P0 : p.P1,
                    normal = normal,
                    collider = other,
                    otherCollider = c,
                    relativeVelocity = rel,
                };
            }
        }
        return n;
    }
}

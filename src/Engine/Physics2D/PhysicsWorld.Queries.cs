/*
 * Runs ray, point, circle, box and collider queries and leaves their results in two reused lists,
 * RayHits and Found. A query method stores its mask, trigger rule, excluded collider and probe in
 * shared fields, then asks the simulation for candidate fixtures; the callbacks filter these and
 * add the hits. As the fields and lists are shared, one query must finish, and its results be
 * read, before the next starts. Raycast also borrows the Found list, so it can empty an earlier
 * overlap result.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using AVec = nkast.Aether.Physics2D.Common.Vector2;
using ATransform = nkast.Aether.Physics2D.Common.Transform;
using Vector2 = System.Numerics.Vector2;

namespace Engine;

internal sealed partial class PhysicsWorld
{
    private readonly QueryReportFixtureDelegate _queryCallback;
    private readonly RayCastReportFixtureDelegate _rayCallback;

    // State of the query being run; queries run one at a time on the main thread.
    private int _queryMask;
    private bool _queryTriggers;
    // The shapes a shape query tests with, as distance proxies (null for a point query): one for the circle and box
    // probes, kept while their size stays; a collider's own cached ones for OverlapCollider.
    private IReadOnlyList<DistanceProxy>? _queryProxies;
    private readonly List<DistanceProxy> _circleProxy = new(1);
    private readonly List<DistanceProxy> _boxProxy = new(1);
    /// <summary>
    /// NaN equals no number, so the first circle query always builds its proxy; the box size below
    /// works the same way.
    /// </summary>
    private float _circleProxyRadius = float.NaN;
    private AVec _boxProxyHalf = new(float.NaN, float.NaN);
    private ATransform _queryXf;
    private AVec _queryPoint;
    private Collider2D? _queryExclude;
    private readonly List<Collider2D> _queryFound = new();
    private readonly List<RaycastHit2D> _rayHits = new();
    private bool _rayAll;
    private float _rayLength;
    private readonly PolygonShape _boxProbe = new(new Vertices(4) { new(-1, -1), new(1, -1), new(1, 1), new(-1, 1) }, 0f);
    private readonly CircleShape _circleProbe = new(1f, 0f);

    private bool Accepts(Collider2D c) =>
        (_queryMask & (1 << c.gameObject.layer)) != 0 && (_queryTriggers || !c.isTrigger) && c != _queryExclude;

    // ---- rays ----

    /// <summary>Hits along a ray into <see cref="_rayHits"/>, nearest first; only the nearest unless <paramref name="all"/>.</summary>
    public void Raycast(Vector2 origin, Vector2 direction, float distance, int mask, bool all)
    {
        _rayHits.Clear();
        // A direction of almost no length cannot be normalized, so the result is empty.
        if (direction.LengthSquared() < 1e-12f) return;
        var dir = Vector2.Normalize(direction);
        // An infinite or NaN distance becomes 100000 units, and a negative one becomes 0.
        float length = float.IsFinite(distance) ? Math.Max(0f, distance) : 1e5f;
        _queryMask = mask;
        _queryTriggers = Settings.queriesHitTriggers;
        _queryExclude = null;
        _rayAll = all;
        _rayLength = length;

        // A ray that starts inside a collider hits it where it starts (and only those: not what an earlier query found).
        if (Settings.queriesStartInColliders)
        {
            _queryFound.Clear();
            CollectAtPoint(origin);
            for (int i = 0; i < _queryFound.Count; i++)
                _rayHits.Add(new RaycastHit2D { collider = _queryFound[i], point = origin, normal = -dir, distance = 0f, fraction = 0f });
            _queryFound.Clear();
            if (_rayHits.Count > 0 && !all)
            {
                // All start hits are at distance 0, so none is nearer than another and the first
                // found is kept.
                _rayHits.RemoveRange(1, _rayHits.Count - 1);
                return;
            }
        }
        // A ray of no length reports only the colliders around its start.
        if (length <= 0f) return;
        var p1 = PhysicsUnits.ToAether(origin);
        var p2 = PhysicsUnits.ToAether(origin + dir * length);
        Aether.RayCast(_rayCallback, p1, p2);
        if (all) SortHits();
        else if (_rayHits.Count > 1) KeepNearest();
    }

    public IReadOnlyList<RaycastHit2D> RayHits => _rayHits;

    private float OnRayFixture(Fixture fixture, AVec point, AVec normal, float fraction)
    {
        // Returning -1 makes the ray cast ignore this fixture and go on; 1 continues at full
        // length.
        if (fixture.Tag is not Collider2D c || !Accepts(c)) return -1f;
        // Keeps one hit per collider, the nearest. If one piece is hit at 0.6 and another later at
        // 0.3, the first hit is replaced; a start hit has fraction 0 and is never replaced.
        for (int i = 0; i < _rayHits.Count; i++)
        {
            if (_rayHits[i].collider != c) continue;
            if (_rayHits[i].fraction <= fraction) return _rayAll ? 1f : fraction;
            _rayHits.RemoveAt(i);
            break;
        }
        float d = fraction * _rayLength;
        _rayHits.Add(new RaycastHit2D
        {
            collider = c,
            point = PhysicsUnits.ToWorld(point),
            normal = PhysicsUnits.ToWorld(normal),
            distance = d,
            fraction = fraction,
        });
        // Clipping the ray to this hit makes the world report only nearer ones after it.
        return _rayAll ? 1f : fraction;
    }

    private void SortHits()
    {
        // Insertion sort: few hits, and no comparison delegate to allocate.
        for (int i = 1; i < _rayHits.Count; i++)
        {
            var h = _rayHits[i];
            int j = i - 1;
            // The strict comparison keeps hits at equal distance in the order they were found.
            while (j >= 0 && _rayHits[j].distance > h.distance)
            {
                _rayHits[j + 1] = _rayHits[j];
                j--;
            }
            _rayHits[j + 1] = h;
        }
    }

    /// <summary>
    /// Needed even though the ray is clipped at each hit, because farther hits reported earlier are
    /// still in the list.
    /// </summary>
    private void KeepNearest()
    {
        int best = 0;
        for (int i = 1; i < _rayHits.Count; i++)
            if (_rayHits[i].distance < _rayHits[best].distance) best = i;
        var h = _rayHits[best];
        _rayHits.Clear();
        _rayHits.Add(h);
    }

    // ---- overlaps ----

    /// <summary>Colliders containing a world point, into <see cref="Found"/>.</summary>
    public void OverlapPoint(Vector2 point, int mask, bool triggers)
    {
        _queryFound.Clear();
        _queryMask = mask;
        _queryTriggers = triggers;
        _queryExclude = null;
        CollectAtPoint(point);
    }

    private void CollectAtPoint(Vector2 point)
    {
        _queryProxies = null;
        _queryPoint = PhysicsUnits.ToAether(point);
        // The search takes a box, so the point gets a tiny one; OnQueryFixture then tests the
        // point itself.
        var aabb = new AABB(_queryPoint - new AVec(1e-4f, 1e-4f), _queryPoint + new AVec(1e-4f, 1e-4f));
        Aether.QueryAABB(_queryCallback, ref aabb);
    }

    public void OverlapCircle(Vector2 center, float radius, int mask)
    {
        // A zero or negative radius is raised to a tiny one, so the query acts almost like a
        // point.
        float r = PhysicsUnits.LengthToAether(Math.Max(radius, 1e-5f));
        if (r != _circleProxyRadius)
        {
            // A probe's proxy is made again only when its size changes: queries of one size cost nothing after the first.
            _circleProbe.Radius = r;
            _circleProxyRadius = r;
            _circleProxy.Clear();
            _circleProxy.Add(new DistanceProxy(_circleProbe, 0));
        }
        _queryXf = new ATransform(PhysicsUnits.ToAether(center), 0f);
        RunShapeQuery(_circleProbe, _circleProxy, mask, null);
    }

    public void OverlapBox(Vector2 center, Vector2 size, float angleDegrees, int mask)
    {
        // Works with half sizes: a size of (2, 4) gives corners at plus and minus (1, 2). Zero or
        // negative sides are raised to a tiny value.
        var h = PhysicsUnits.ToAether(Vector2.Max(size * 0.5f, new Vector2(1e-5f)));
        if (h != _boxProxyHalf)
        {
            var v = _boxProbe.Vertices;
            v[0] = new AVec(-h.X, -h.Y);
            v[1] = new AVec(h.X, -h.Y);
            v[2] = new AVec(h.X, h.Y);
            v[3] = new AVec(-h.X, h.Y);
            _boxProbe.Vertices = v;
            _boxProxyHalf = h;
            // The proxy is built from the shape, so this must come after the new corners are
            // assigned.
            _boxProxy.Clear();
            _boxProxy.Add(new DistanceProxy(_boxProbe, 0));
        }
        _queryXf = new ATransform(PhysicsUnits.ToAether(center), angleDegrees * PhysicsUnits.Deg2Rad);
        RunShapeQuery(_boxProbe, _boxProxy, mask, null);
    }

    /// <summary>Colliders overlapping a given collider's shapes.</summary>
    public void OverlapCollider(Collider2D c, int mask, bool triggers)
    {
        _queryFound.Clear();
        // A collider without a body finds nothing, and the list is already empty by then.
        if (c._body is null) return;
        _queryMask = mask;
        _queryTriggers = triggers;
        _queryExclude = c;
        _queryXf = c._body.GetTransform();
        _queryProxies = c._proxies;
        // Searches around each fixture in turn, while each candidate is tested against all of c's
        // proxies. A collider met again is skipped by the Contains check in OnQueryFixture.
        for (int i = 0; i < c._fixtures.Count; i++) QueryShapeBounds(c._fixtures[i].Shape);
        _queryProxies = null;
    }

    private void RunShapeQuery(Shape shape, IReadOnlyList<DistanceProxy> proxies, int mask, Collider2D? exclude)
    {
        _queryFound.Clear();
        _queryMask = mask;
        _queryTriggers = Settings.queriesHitTriggers;
        _queryExclude = exclude;
        _queryProxies = proxies;
        QueryShapeBounds(shape);
        _queryProxies = null;
    }

    private void QueryShapeBounds(Shape shape)
    {
        for (int child = 0; child < shape.ChildCount; child++)
        {
            shape.ComputeAABB(out var aabb, ref _queryXf, child);
            Aether.QueryAABB(_queryCallback, ref aabb);
        }
    }

    public IReadOnlyList<Collider2D> Found => _queryFound;

    private bool OnQueryFixture(Fixture fixture)
    {
        if (fixture.Tag is not Collider2D c || !Accepts(c) || _queryFound.Contains(c)) return true;
        var probes = _queryProxies;
        if (probes is null)
        {
            if (fixture.TestPoint(ref _queryPoint)) _queryFound.Add(c);
            return true;
        }
        // The fixture's own proxies follow those of the fixtures before it in the collider's flat list.
        int first = 0;
        var fixtures = c._fixtures;
        // With fixtures of 1, 3 and 2 children, the third one's proxies start at index 4 and end
        // before 6. This relies on both lists keeping the same order.
        for (int k = 0; k < fixtures.Count && fixtures[k] != fixture; k++) first += fixtures[k].Shape.ChildCount;
        var proxies = c._proxies;
        int last = Math.Min(proxies.Count, first + fixture.Shape.ChildCount);
        var input = new DistanceInput { TransformA = _queryXf, TransformB = fixture.Body.GetTransform(), UseRadii = true };
        for (int ia = 0; ia < probes.Count; ia++)
        for (int ib = first; ib < last; ib++)
        {
            input.ProxyA = probes[ia];
            input.ProxyB = proxies[ib];
            Distance.ComputeDistance(out var output, out _, input);
            // Uses the same limit as the contact pass, so both judge touching alike. One touching
            // pair of pieces is enough to add the collider.
            if (output.Distance >= TouchDistance) continue;
            _queryFound.Add(c);
            return true;
        }
        return true;
    }
}

/*
 * Checks rays, lines, overlaps, closest points and bounds against small scenes whose answers can
 * be worked out by hand. Each test builds its colliders in the fixture's builder, keeps the ones
 * it needs in locals, and asks its questions inside Run. Expected values follow from the default
 * box of 1 by 1 and the default circle of radius 0.5, both centred on their objects. The last test
 * repeats a mix of queries and requires that they allocate nothing.
 */
namespace Engine.Tests.Physics;

/// <summary>
/// Classes in one xUnit collection do not run in parallel with each other, which keeps the
/// allocation tests apart.
/// </summary>
[Collection(AllocationCollection.Name)]
public class QueryTests
{
    /// <summary>
    /// Leaves the collider at its default size, so a box reaches 0.5 to either side of the given
    /// point.
    /// </summary>
    private static BoxCollider2D Box(string name, Vector2 at, int layer, bool trigger = false)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = new Vector3(at, 0f);
        var box = go.AddComponent<BoxCollider2D>();
        box.isTrigger = trigger;
        return box;
    }

    [Fact]
    public void ARayAfterAnOverlapQueryHitsOnlyWhatLiesOnItsOwnPath()
    {
        BoxCollider2D probe = null!;
        using var f = new PhysicsFixture(() =>
        {
            probe = Box("Probe", new Vector2(0f, 10f), 0);
            Box("Neighbour", new Vector2(0.8f, 10f), 0);
            Box("Wall", new Vector2(5f, 0f), 8);
        });
        f.Test.Run(() =>
        {
            // The overlap leaves its finds behind; a ray from empty space must not report them.
            Assert.Equal(1, probe.OverlapCollider(new ContactFilter2D().SetLayerMask(1), new Collider2D[4]));
            var hit = Physics2D.Raycast(Vector2.Zero, Vector2.UnitX, 100f, 1 << 8);
            Assert.Equal("Wall", hit.collider!.name);
            // The wall's near face is at 5 - 0.5 = 4.5.
            Assert.Equal(4.5f, hit.point.X, 0.02f);
        });
    }

    [Fact]
    public void RaycastHitsTheNearestColliderOnTheMaskedLayer()
    {
        using var f = new PhysicsFixture(() =>
        {
            LayerMask.SetLayerName(8, "Furniture");
            LayerMask.SetLayerName(9, "Toys");
            Box("Sofa", new Vector2(2f, 0f), 8);
            Box("Ball", new Vector2(4f, 0f), 9);
            Box("Mouse", new Vector2(6f, 0f), 9);
            // On the toys layer but behind the ray's start, so it must be missing from every
            // rightward result.
            Box("Far", new Vector2(-4f, 0f), 9);
        });
        f.Test.Run(() =>
        {
            int toys = LayerMask.GetMask("Toys");
            Assert.Equal(1 << 9, toys);
            Assert.Equal(9, LayerMask.NameToLayer("Toys"));
            Assert.Equal("Ignore Raycast", LayerMask.LayerToName(2));

            var hit = Physics2D.Raycast(Vector2.Zero, Vector2.UnitX, 100f, toys);
            Assert.True(hit);
            Assert.Equal("Ball", hit.collider!.name);
            // Ball is centred at 4, so its face is met at 3.5. Sofa at 2 is nearer, but its layer
            // is not in the mask.
            Assert.Equal(3.5f, hit.distance, 0.02f);
            Assert.Equal(3.5f, hit.point.X, 0.02f);
            Assert.Equal(-1f, hit.normal.X, 0.01f);
            Assert.Equal("Ball", hit.transform!.name);

            Assert.Equal("Sofa", Physics2D.Raycast(Vector2.Zero, Vector2.UnitX).collider!.name);
            // A length of 3 ends before Ball's face at 3.5.
            Assert.False(Physics2D.Raycast(Vector2.Zero, Vector2.UnitX, 3f, toys));
            // The names are compared in the order returned, so the hits must come sorted by
            // distance from the start.
            Assert.Equal(["Ball", "Mouse"], Physics2D.RaycastAll(Vector2.Zero, Vector2.UnitX, 100f, toys).Select(h => h.collider!.name));
            Assert.Equal(["Sofa", "Ball", "Mouse"], Physics2D.RaycastAll(Vector2.Zero, Vector2.UnitX).Select(h => h.collider!.name));
            // Cast leftward, so Mouse is met first, on its right face at 6 + 0.5 = 6.5.
            var line = Physics2D.Linecast(new Vector2(10f, 0f), new Vector2(3f, 0f), toys);
            Assert.Equal("Mouse", line.collider!.name);
            Assert.Equal(6.5f, line.point.X, 0.02f);
            Assert.False(Physics2D.Linecast(new Vector2(10f, 0f), new Vector2(7f, 0f), toys));
        });
    }

    [Fact]
    public void OverlapQueriesRespectLayersTriggersAndShape()
    {
        BoxCollider2D a = null!, b = null!;
        CircleCollider2D round = null!;
        using var f = new PhysicsFixture(() =>
        {
            a = Box("A", new Vector2(0f, 0f), 0);
            b = Box("B", new Vector2(0.8f, 0f), 0, trigger: true);
            // Sits exactly on A but on layer 2, \"Ignore Raycast\". The point and circle queries
            // below that give no mask must leave it out.
            Box("Hidden", new Vector2(0f, 0f), 2);
            var go = new GameObject("Round");
            go.transform.position = new Vector3(5f, 0f, 0f);
            round = go.AddComponent<CircleCollider2D>();
        });
        f.Test.Run(() =>
        {
            // A covers x -0.5 to 0.5 and B 0.3 to 1.3, so -0.4 lies in A alone and 0.4 in both.
            Assert.Equal(["A"], Physics2D.OverlapPointAll(new Vector2(-0.4f, 0f)).Select(c => c.name));
            // Sorted by name before comparing, so the test does not depend on the order of overlap
            // results.
            Assert.Equal(["A", "B"], Physics2D.OverlapPointAll(new Vector2(0.4f, 0f)).Select(c => c.name).Order());
            Physics2D.queriesHitTriggers = false;
            Assert.Equal(["A"], Physics2D.OverlapPointAll(new Vector2(0.4f, 0f)).Select(c => c.name));
            // The switch is static, and the later checks expect the trigger B to be found again.
            Physics2D.queriesHitTriggers = true;

            // The circle's box reaches (5.5, 0.5) but its round edge does not.
            Assert.Null(Physics2D.OverlapPoint(new Vector2(5.45f, 0.45f)));
            // The centres are 1 apart: radii 0.6 + 0.5 reach across, while 0.4 + 0.5 in the next
            // check fall short.
            Assert.Same(round, Physics2D.OverlapCircle(new Vector2(6f, 0f), 0.6f));
            Assert.Null(Physics2D.OverlapCircle(new Vector2(6f, 0f), 0.4f));
            // The box's lower edge is at 0.9 - 0.5 = 0.4, under the circle's top at 0.5. Raised to
            // 1.2 its edge is at 0.7 and clears it.
            Assert.Same(round, Physics2D.OverlapBox(new Vector2(5f, 0.9f), new Vector2(0.2f, 1f), 0f));
            Assert.Null(Physics2D.OverlapBox(new Vector2(5f, 1.2f), new Vector2(0.2f, 1f), 0f));
            Assert.Equal(["A", "B"], Physics2D.OverlapCircleAll(new Vector2(0.4f, 0f), 0.1f).Select(c => c.name).Order());

            var results = new Collider2D[4];
            // Mask 1 admits layer 0 alone, which drops Hidden; the trigger B still counts.
            Assert.Equal(1, Physics2D.OverlapCollider(a, ContactFilter2D.NoFilter().SetLayerMask(1), results));
            Assert.Same(b, results[0]);

            // A point outside is brought to the edge; one inside, as in the next check, comes back
            // unchanged.
            Assert.Equal(new Vector2(5.5f, 0f), round.ClosestPoint(new Vector2(7f, 0f)));
            Assert.Equal(new Vector2(5.1f, 0.1f), round.ClosestPoint(new Vector2(5.1f, 0.1f)));
            var bounds = round.bounds;
            Assert.Equal(new Vector3(5f, 0f, 0f), bounds.center);
            Assert.Equal(1f, bounds.size.X, 0.001f);
        });
    }

    [Fact]
    public void ScaleIncludingNegativeScaleShapesTheColliders()
    {
        BoxCollider2D box = null!;
        PolygonCollider2D wedge = null!;
        using var f = new PhysicsFixture(() =>
        {
            var go = new GameObject("Box");
            go.transform.localScale = new Vector3(4f, 2f, 1f);
            box = go.AddComponent<BoxCollider2D>();
            box.offset = new Vector2(0.25f, 0f);

            var w = new GameObject("Wedge");
            w.transform.position = new Vector3(10f, 0f, 0f);
            w.transform.localScale = new Vector3(-1f, 1f, 1f);
            wedge = w.AddComponent<PolygonCollider2D>();
            wedge.points = [new(0f, 0f), new(2f, 0f), new(0f, 2f)];
        });
        f.Test.Run(() =>
        {
            // The scale applies to size and offset alike: the width is 4, the height 2 and the
            // centre 0.25 * 4 = 1, so x runs from -1 to 3.
            Assert.Equal(new Vector2(-1f, -1f), new Vector2(box.bounds.min.X, box.bounds.min.Y));
            Assert.Equal(new Vector2(3f, 1f), new Vector2(box.bounds.max.X, box.bounds.max.Y));
            // Mirrored: the wedge now points to the left of its object.
            Assert.True(wedge.OverlapPoint(new Vector2(9.5f, 0.5f)));
            Assert.False(wedge.OverlapPoint(new Vector2(10.5f, 0.5f)));
        });

        f.Test.Run(() => box.transform.localScale = new Vector3(1f, 1f, 1f));
        f.Step(2);
        // At scale 1 the right side is 0.25 + 0.5 = 0.75.
        f.Test.Run(() => Assert.Equal(0.75f, box.bounds.max.X, 0.001f));
    }

    [Fact]
    public void EdgeColliderFollowsItsPointsAndItsTransform()
    {
        EdgeCollider2D edge = null!;
        using var f = new PhysicsFixture(() =>
        {
            var go = new GameObject("Slope");
            go.transform.position = new Vector3(0f, 1f, 0f);
            go.transform.localScale = new Vector3(2f, 1f, 1f);
            edge = go.AddComponent<EdgeCollider2D>();
            edge.points = [new(-1f, 0f), new(0f, 0f), new(1f, 1f)];
        });
        f.Test.Run(() =>
        {
            // Scaled by 2 in x and raised by 1, the points are (-2, 1), (0, 1) and (2, 2). This
            // ray falls on the flat part.
            var flat = Physics2D.Raycast(new Vector2(-1f, 5f), -Vector2.UnitY);
            Assert.Same(edge, flat.collider);
            Assert.Equal(1f, flat.point.Y, 0.01f);
            // The sloped segment runs from (0, 1) to (2, 2) once scaled.
            var slope = Physics2D.Raycast(new Vector2(1f, 5f), -Vector2.UnitY);
            // Halfway along the slope from y 1 to 2 gives 1.5. The next ray, at x 2.5, passes
            // beyond the end at 2.
            Assert.Equal(1.5f, slope.point.Y, 0.01f);
            Assert.False(Physics2D.Raycast(new Vector2(2.5f, 5f), -Vector2.UnitY));
        });
    }

    [Fact]
    public void RepeatedOverlapQueriesAllocateNothingOnceWarm()
    {
        BoxCollider2D a = null!;
        CircleCollider2D round = null!;
        using var f = new PhysicsFixture(() =>
        {
            a = Box("A", Vector2.Zero, 0);
            Box("B", new Vector2(0.8f, 0f), 0, trigger: true);
            var go = new GameObject("Round");
            go.transform.position = new Vector3(5f, 0f, 0f);
            round = go.AddComponent<CircleCollider2D>();
        });
        // The array and filter are made before measuring and shared by the calls, so the queries'
        // own bytes are what is left to count.
        var results = new Collider2D[4];
        var filter = ContactFilter2D.NoFilter().SetLayerMask(1);
        // Adds up what the four queries find, which proves that the measured calls did real work.
        // At (6, 0) the circle gives 1, the thin box 0, A's overlap with B 1 and the closest point
        // 1, so 3.
        int Ask(Vector2 at)
        {
            int n = Physics2D.OverlapCircleNonAlloc(at, 0.6f, results);
            n += Physics2D.OverlapBox(at, new Vector2(0.2f, 1f), 0f) is null ? 0 : 1;
            n += Physics2D.OverlapCollider(a, filter, results);
            n += round.ClosestPoint(at).X > 5f ? 1 : 0;
            return n;
        }
        f.Test.Run(() =>
        {
            // A first round outside the measurement lets one-time allocations happen before the
            // byte count is read.
            Ask(new Vector2(6f, 0f));
            long before = GC.GetAllocatedBytesForCurrentThread();
            int found = 0;
            for (int i = 0; i < 50; i++) found += Ask(new Vector2(6f - i * 0.01f, 0f));
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
            // Each round the circle finds Round, A overlaps B and the nearest point is on Round's right; the thin box
            // (0.1 either side) reaches Round's edge at x 5.5 from x 5.6 on, the last 11 rounds.
            Assert.Equal(50 * 3 + 11, found);
        });
    }
}

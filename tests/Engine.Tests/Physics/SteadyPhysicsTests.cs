/*
 * Runs busy scenes for seconds at a time and checks allocation, trigger and contact counts,
 * reshaping and sweeping. Build makes one shared scene with a bouncing ball, a resting box, a
 * moving platform and a flipping collider; other tests make their own small scenes. Counters on
 * the objects collect calls as ints, and tests compare them before and after a stretch of
 * stepping. Allocation tests first step the scene to warm it, then read the thread's byte count
 * around the measured stretch. Expected positions follow from sizes, speeds and a fixed step of
 * 0.02 seconds.
 */
namespace Engine.Tests.Physics;

/// <summary>
/// The step as the arcade games use it: resting and bouncing bodies, triggers passed again and again, a collider
/// flipped back and forth. Once warm it allocates nothing; sweeping follows what each body declares.
/// </summary>
[Collection(AllocationCollection.Name)]
public class SteadyPhysicsTests
{
    /// <summary>Counts its calls without allocating, so a measurement sees only the engine's own bytes.</summary>
    private sealed class CallCounter : Behaviour
    {
        public int enters, stays, exits, triggerEnters, triggerExits;

        protected internal override void OnCollisionEnter2D(Collision2D collision) => enters++;

        protected internal override void OnCollisionStay2D(Collision2D collision) => stays++;

        protected internal override void OnCollisionExit2D(Collision2D collision) => exits++;

        protected internal override void OnTriggerEnter2D(Collider2D other) => triggerEnters++;

        protected internal override void OnTriggerExit2D(Collider2D other) => triggerExits++;
    }

    /// <summary>Mirrors its object upside down every half second, as a cat that turns at each wall does.</summary>
    private sealed class Flipper : Behaviour
    {
        private float _next = 0.5f;

        protected override void FixedUpdate()
        {
            // Flips in the first fixed step at or past the due time. The due time then moves on by
            // exactly 0.5 instead of restarting from now, so lateness does not add up.
            if (Time.fixedTime < _next) return;
            _next += 0.5f;
            var s = transform.localScale;
            // Negating y mirrors the object, and negating it again restores it, so the scale
            // alternates between two values.
            transform.localScale = new Vector3(s.X, -s.Y, s.Z);
        }
    }

    private sealed class Scene
    {
        /// <summary>
        /// Assigned by the builder during Build; reading them before that would give null.
        /// </summary>
        public CallCounter ball = null!, resting = null!, carried = null!, flipped = null!;
    }

    private static PhysicsFixture Build(Scene s) => new(() =>
    {
        var floor = new GameObject("Floor");
        floor.AddComponent<BoxCollider2D>().size = new Vector2(30f, 1f);

        // A ball that bounces for ever, through a trigger strip on each way up and down.
        var strip = new GameObject("Strip");
        strip.transform.position = new Vector3(-4f, 2f, 0f);
        var stripBox = strip.AddComponent<BoxCollider2D>();
        // The strip spans y 1.75 to 2.25 and the ball's column at x -4, so a bounce passes it
        // twice, once rising and once falling.
        stripBox.size = new Vector2(2f, 0.5f);
        stripBox.isTrigger = true;
        var ball = new GameObject("Ball");
        ball.transform.position = new Vector3(-4f, 4f, 0f);
        ball.AddComponent<Rigidbody2D>();
        var circle = ball.AddComponent<CircleCollider2D>();
        circle.radius = 0.4f;
        // Full bounciness with no friction keeps the ball from settling, so enters and exits go on
        // through the whole measurement.
        circle.sharedMaterial = new PhysicsMaterial2D { bounciness = 1f, friction = 0f };
        s.ball = ball.AddComponent<CallCounter>();

        // A box resting on the floor with a dynamic trigger inside it, both hearing their calls.
        var box = new GameObject("Box");
        box.transform.position = new Vector3(0f, 1f, 0f);
        box.AddComponent<Rigidbody2D>();
        box.AddComponent<BoxCollider2D>().size = new Vector2(1f, 1f);
        s.resting = box.AddComponent<CallCounter>();
        var sensor = new GameObject("Sensor");
        // Sensor has no Rigidbody2D of its own, so its collider moves with Box's body. Passing
        // false keeps its local position of zero, at the box's centre.
        sensor.transform.SetParent(box.transform, false);
        var sensorCircle = sensor.AddComponent<CircleCollider2D>();
        sensorCircle.radius = 0.3f;
        sensorCircle.isTrigger = true;

        // A box carried along on a moving kinematic platform, so neither sleeps.
        var platform = new GameObject("Platform");
        platform.transform.position = new Vector3(12f, 0f, 0f);
        var platformBody = platform.AddComponent<Rigidbody2D>();
        platformBody.bodyType = RigidbodyType2D.Kinematic;
        platformBody.velocity = new Vector2(0.5f, 0f);
        platform.AddComponent<BoxCollider2D>().size = new Vector2(4f, 0.5f);
        var load = new GameObject("Load");
        load.transform.position = new Vector3(12f, 0.75f, 0f);
        load.AddComponent<Rigidbody2D>();
        load.AddComponent<BoxCollider2D>().size = new Vector2(1f, 1f);
        s.carried = load.AddComponent<CallCounter>();

        // A kinematic body, flipped upside down and back, standing in a trigger.
        var zone = new GameObject("Zone");
        zone.transform.position = new Vector3(5f, 3f, 0f);
        var zoneBox = zone.AddComponent<BoxCollider2D>();
        // The zone covers y 1.5 to 4.5. The flipping box lies at 3.2 to 3.8 or at 2.2 to 2.8,
        // inside it either way, so a flip must not end the trigger pair.
        zoneBox.size = new Vector2(3f, 3f);
        zoneBox.isTrigger = true;
        var flip = new GameObject("Flip");
        flip.transform.position = new Vector3(5f, 3f, 0f);
        // Kinematic, so gravity does not pull it out of the zone.
        flip.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var flipBox = flip.AddComponent<BoxCollider2D>();
        flipBox.size = new Vector2(1f, 0.6f);
        flipBox.offset = new Vector2(0f, 0.5f);
        flip.AddComponent<Flipper>();
        s.flipped = flip.AddComponent<CallCounter>();
    });

    [Fact]
    public void BouncingRestingFlippingAndTriggersAllocateNothingOnceWarm()
    {
        var s = new Scene();
        using var f = Build(s);
        // Three seconds of warm-up cover several flips and strip passes, so what they allocate the
        // first time falls outside the measurement.
        f.StepSeconds(3f);
        // Counts up to here are kept so that the checks below can take differences and judge the
        // measured stretch alone.
        int bounces = s.ball.enters, strips = s.ball.triggerEnters, stays = s.resting.stays, carried = s.carried.stays;

        // Counts bytes allocated by the calling thread, so other threads do not disturb the
        // result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        f.StepSeconds(6f);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, bytes);
        // The measured steps were busy: bounces on and off the floor, the strip entered and left, the box staying.
        Assert.True(s.ball.enters - bounces >= 3, $"{s.ball.enters - bounces} bounces");
        // Equal totals mean that every contact begun has also ended: the ball is in the air when
        // the run stops.
        Assert.Equal(s.ball.enters, s.ball.exits);
        // Three bounces with two passes each make six entries.
        Assert.True(s.ball.triggerEnters - strips >= 6, $"{s.ball.triggerEnters - strips} strip entries");
        // Six seconds hold 300 steps of 0.02, so a resting contact must report a stay in each one
        // and not go quiet.
        Assert.True(s.resting.stays - stays >= 300);
        Assert.True(s.carried.stays - carried >= 300);
        // These are totals since loading, not differences: one entry and no exit over nine seconds
        // of flipping.
        Assert.Equal(1, s.flipped.triggerEnters);
        Assert.Equal(0, s.flipped.triggerExits);
    }

    /// <summary>Turns its object steadily, as the colour circle's rings turn.</summary>
    private sealed class Turner : Behaviour
    {
        /// <summary>
        /// Turns 100 degrees a second about z, in Update, so the body's rotation comes from the
        /// transform and not from an angular velocity.
        /// </summary>
        protected override void Update() => transform.Rotate(0f, 0f, 100f * Time.deltaTime);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(400f)]
    [InlineData(3000f)]
    public void APieceTurningWithItsBodyFarFromTheOriginKeepsItsShapesAndStillFollowsARealMove(float height)
    {
        BoxCollider2D piece = null!;
        using var f = new PhysicsFixture(() =>
        {
            var ring = new GameObject("Ring");
            // The height tests rounding: near 3000 neighbouring floats are about 0.00024 apart, so
            // world positions worked out from a turning parent wobble, and that wobble must not
            // pass for a change of shape.
            ring.transform.position = new Vector3(0f, height, 0f);
            ring.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
            ring.AddComponent<Turner>();
            for (int k = 0; k < 4; k++)
            {
                var part = new GameObject("Piece " + k);
                part.transform.SetParent(ring.transform, false);
                // Places the pieces 2 units from the centre at quarter turns: k = 0 at (2, 0), k =
                // 1 at (0, 2), and so on.
                part.transform.localPosition = new Vector3(2f * MathF.Cos(k * MathF.PI / 2f), 2f * MathF.Sin(k * MathF.PI / 2f), 0f);
                var box = part.AddComponent<BoxCollider2D>();
                box.size = new Vector2(0.5f, 0.3f);
                box.isTrigger = true;
                if (k == 0) piece = box;
            }
        });
        f.StepSeconds(1f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        f.StepSeconds(4f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // Stopped, and a piece moved a tenth of a unit out under its body: it is reshaped there.
        f.Test.Run(() =>
        {
            // Turning stops first, so the piece's local move is the one change left to follow.
            piece.transform.parent!.GetComponent<Turner>()!.enabled = false;
            // The distance from the ring's centre grows from 2 to 2.1.
            piece.transform.localPosition *= 1.05f;
        });
        f.StepSeconds(0.2f);
        var (centre, wanted) = f.Test.Run(() => (piece.bounds.center, piece.transform.position));
        // The tolerance of 0.02 is well below the 0.1 move, so a collider left at its old place
        // would fail.
        Assert.Equal(wanted.X, centre.X, 0.02f);
        Assert.Equal(wanted.Y, centre.Y, 0.02f);
    }

    [Fact]
    public void AFlippedColliderTakesItsMirroredShapeEachTime()
    {
        var s = new Scene();
        using var f = Build(s);
        var flip = f.Test.Run(() => GameObject.Find("Flip")!.GetComponent<BoxCollider2D>()!);
        // The box sits 0.2 to 0.8 above the body's origin, and 0.2 to 0.8 below it when the object is upside down.
        for (int turn = 0; turn < 4; turn++)
        {
            var bounds = f.Test.Run(() => flip.bounds);
            // Even turns see the box upright, centred at 3.5; odd ones see it mirrored, centred at
            // 2.5.
            float sign = turn % 2 == 0 ? 1f : -1f;
            Assert.Equal(3f + sign * 0.5f, bounds.center.Y, 0.01f);
            Assert.Equal(0.6f, bounds.size.Y, 0.02f);
            // A point query must agree with the bounds, so both are checked at the same centre.
            Assert.True(f.Test.Run(() => Physics2D.OverlapPoint(new Vector2(5f, 3f + sign * 0.5f)) == flip));
            // Matches the flipper's interval, so each pass of the loop sees one more flip.
            f.StepSeconds(0.5f);
        }
    }

    [Fact]
    public void AKinematicTriggerMovedByItsVelocityMeetsWhatItReaches()
    {
        CallCounter mover = null!;
        using var f = new PhysicsFixture(() =>
        {
            // Post has no Rigidbody2D and covers x -0.5 to 0.5. The mover, of radius 0.5, touches
            // it with its centre between -1 and 1.
            new GameObject("Post").AddComponent<BoxCollider2D>().size = new Vector2(1f, 1f);
            var go = new GameObject("Mover");
            go.transform.position = new Vector3(-6f, 0f, 0f);
            var rb = go.AddComponent<Rigidbody2D>();
            rb.bodyType = RigidbodyType2D.Kinematic;
            rb.velocity = new Vector2(3f, 0f);
            var c = go.AddComponent<CircleCollider2D>();
            c.radius = 0.5f;
            c.isTrigger = true;
            mover = go.AddComponent<CallCounter>();
        });
        // At 3 units a second the centre goes from -6 to -3, still 2 short of touching.
        f.StepSeconds(1f);
        Assert.Equal(0, mover.triggerEnters);
        // Touch comes after 5 / 3, about 1.67 seconds, so by 2.5 seconds the entry must have been
        // heard.
        f.StepSeconds(1.5f);
        Assert.Equal(1, mover.triggerEnters);
        // The centre passes 1 after about 2.33 seconds, so the exit has happened by now and must
        // have come once.
        f.StepSeconds(2f);
        Assert.Equal(1, mover.triggerExits);
    }

    [Fact]
    public void AFloorTurnedTriggerLetsTheBodyThroughAndTurnedSolidAgainStopsTheNext()
    {
        CallCounter first = null!;
        BoxCollider2D floor = null!;
        using var f = new PhysicsFixture(() =>
        {
            floor = new GameObject("Floor").AddComponent<BoxCollider2D>();
            floor.size = new Vector2(10f, 1f);
            var go = new GameObject("Ball");
            go.transform.position = new Vector3(0f, 2f, 0f);
            go.AddComponent<Rigidbody2D>();
            go.AddComponent<CircleCollider2D>().radius = 0.5f;
            first = go.AddComponent<CallCounter>();
        });
        f.StepSeconds(1f);
        // The ball falls from 2 and lands with its centre at 1, the floor's top of 0.5 plus its
        // radius.
        Assert.Equal(1, first.enters);

        // The collider changes kind under a resting ball: the solid contact has to end and a
        // trigger pair begin, though neither object was moved.
        f.Test.Run(() => floor.isTrigger = true);
        f.StepSeconds(1f);
        Assert.Equal(1, first.exits);
        Assert.Equal(1, first.triggerEnters);
        // Below -1 the ball is wholly under the floor, whose lower face is at -0.5.
        Assert.True(f.Test.Run(() => first.transform.position.Y) < -1f);

        f.Test.Run(() =>
        {
            floor.isTrigger = false;
            // The same ball is put back above the floor, and its counters run on, so the new
            // landing brings enters to 2.
            first.transform.position = new Vector3(0f, 2f, 0f);
        });
        f.StepSeconds(1f);
        Assert.Equal(2, first.enters);
        Assert.InRange(f.Test.Run(() => first.transform.position.Y), 0.9f, 1.1f);
    }

    // A ball at 150 units a second (3 a step) at a wall 0.2 thick: swept pairs stop it, stepped pairs let it through.
    public static TheoryData<CollisionDetectionMode2D, RigidbodyType2D?, CollisionDetectionMode2D, bool> Sweeps => new()
    {
        { CollisionDetectionMode2D.Continuous, null, CollisionDetectionMode2D.Discrete, true },
        { CollisionDetectionMode2D.Continuous, RigidbodyType2D.Kinematic, CollisionDetectionMode2D.Discrete, true },
        { CollisionDetectionMode2D.Discrete, RigidbodyType2D.Kinematic, CollisionDetectionMode2D.Continuous, true },
        { CollisionDetectionMode2D.Discrete, RigidbodyType2D.Static, CollisionDetectionMode2D.Continuous, true },
        { CollisionDetectionMode2D.Discrete, null, CollisionDetectionMode2D.Discrete, false },
        { CollisionDetectionMode2D.Discrete, RigidbodyType2D.Kinematic, CollisionDetectionMode2D.Discrete, false },
    };

    /// <summary>
    /// Each row names the ball's mode, the wall's body type, the wall's mode and whether the ball
    /// must be stopped. One continuous side is enough to stop it, even on a static or kinematic
    /// wall.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sweeps))]
    public void AFastBallIsSweptAgainstAThinWallWhenEitherSideIsContinuous(
        CollisionDetectionMode2D ballMode, RigidbodyType2D? wallBody, CollisionDetectionMode2D wallMode, bool stopped)
    {
        Rigidbody2D ball = null!;
        using var f = new PhysicsFixture(() =>
        {
            var wall = new GameObject("Wall");
            wall.transform.position = new Vector3(5f, 0f, 0f);
            // A null type leaves the wall as a bare collider without a body; the row's wall mode
            // is then not used.
            if (wallBody is { } type)
            {
                var rb = wall.AddComponent<Rigidbody2D>();
                rb.bodyType = type;
                rb.collisionDetectionMode = wallMode;
            }
            wall.AddComponent<BoxCollider2D>().size = new Vector2(0.2f, 6f);

            var go = new GameObject("Ball");
            ball = go.AddComponent<Rigidbody2D>();
            // Without gravity the ball keeps to y 0 and meets the wall, 6 high, squarely.
            ball.gravityScale = 0f;
            ball.collisionDetectionMode = ballMode;
            // At 3 a step the ball stands at 3 and then at 6. With radius 0.2 it touches the
            // wall's 4.9 to 5.1 at neither place, so checks at the step positions alone miss it.
            ball.velocity = new Vector2(150f, 0f);
            go.AddComponent<CircleCollider2D>().radius = 0.2f;
        });
        // Ten steps would carry a free ball to about 30, so comparing with the wall's centre at 5
        // tells the two outcomes clearly apart.
        f.StepSeconds(0.2f);
        float x = f.Test.Run(() => ball.position.X);
        if (stopped) Assert.True(x < 5f, $"went through to {x}");
        else Assert.True(x > 5f, $"stopped at {x}");
    }
}

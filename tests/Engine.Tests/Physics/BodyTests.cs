/*
 * Checks how Rigidbody2D settings shape motion and how a body relates to its colliders, clones and
 * scene. Each test builds its objects in the PhysicsFixture callback, steps the simulation and
 * compares positions or velocities with values worked out by hand. Changes made after the build go
 * through f.Test.Run. Body supplies the usual object, a box with a rigidbody, and the tests place
 * the objects far enough apart that unwanted contacts do not disturb the result.
 */
namespace Engine.Tests.Physics;

public class BodyTests
{
    /// <summary>
    /// The setup callback runs after the collider is added, so it can change a body that already
    /// has its shape. Without a callback the body keeps its default settings.
    /// </summary>
    private static Rigidbody2D Body(string name, Vector2 at, Action<Rigidbody2D>? setup = null)
    {
        var go = new GameObject(name);
        go.transform.position = new Vector3(at, 0f);
        var rb = go.AddComponent<Rigidbody2D>();
        go.AddComponent<BoxCollider2D>();
        setup?.Invoke(rb);
        return rb;
    }

    [Fact]
    public void GravityScaleConstraintsAndRotationFreezeShapeTheMotion()
    {
        Rigidbody2D normal = null!, floaty = null!, heavy = null!, railed = null!, spinner = null!;
        using var f = new PhysicsFixture(() =>
        {
            // The five bodies stand 10 units apart along X, so they fall side by side without
            // touching.
            normal = Body("Normal", new Vector2(-20f, 0f));
            floaty = Body("Floaty", new Vector2(-10f, 0f), rb => rb.gravityScale = 0f);
            heavy = Body("Heavy", new Vector2(0f, 0f), rb => rb.gravityScale = 2f);
            railed = Body("Railed", new Vector2(10f, 0f), rb =>
            {
                // The X freeze has to win over the velocity set next: at 5 units a second the body
                // would otherwise drift 7.5 units in 1.5 s.
                rb.constraints = RigidbodyConstraints2D.FreezePositionX;
                rb.velocity = new Vector2(5f, 0f);
            });
            spinner = Body("Spinner", new Vector2(20f, 0f), rb => rb.gravityScale = 0f);
        });
        f.Test.Run(() => spinner.freezeRotation = true);
        f.StepSeconds(1f);
        f.Test.Run(() =>
        {
            // A large push while rotation is frozen; it must leave no turn behind, as the zero
            // rotation below shows.
            spinner.AddTorque(50f, ForceMode2D.Impulse);
        });
        f.StepSeconds(0.5f);

        // Y points up and the body starts at 0, so the sign is flipped to get a distance. With g
        // about 9.81, half of 9.81 times 1.5 squared is about 11.
        float fallNormal = -normal.transform.position.Y;
        Assert.InRange(fallNormal, 10f, 12f); // half g t squared over 1.5 s
        Assert.Equal(0f, floaty.transform.position.Y, 0.001f);
        // Twice the gravity gives twice the distance, about 22; the tolerance of 1 leaves room for
        // stepping error.
        Assert.Equal(2f * fallNormal, -heavy.transform.position.Y, 1f);
        Assert.Equal(10f, railed.transform.position.X, 0.001f);
        Assert.True(railed.transform.position.Y < -5f);
        Assert.Equal(0f, spinner.rotation, 0.001f);

        // Letting rotation go at run time: the same push now turns it.
        f.Test.Run(() =>
        {
            spinner.constraints = RigidbodyConstraints2D.None;
            spinner.AddTorque(5f, ForceMode2D.Impulse);
        });
        f.StepSeconds(0.2f);
        Assert.True(MathF.Abs(spinner.rotation) > 1f, $"rotation {spinner.rotation}");
    }

    [Fact]
    public void MovePositionCarriesAKinematicBodyIntoATriggerAndStops()
    {
        Rigidbody2D mover = null!;
        ContactRecorder rec = null!;
        using var f = new PhysicsFixture(() =>
        {
            var zone = new GameObject("Zone");
            zone.transform.position = new Vector3(3f, 0f, 0f);
            zone.AddComponent<BoxCollider2D>().isTrigger = true;
            mover = Body("Mover", Vector2.Zero, rb => rb.bodyType = RigidbodyType2D.Kinematic);
            rec = mover.gameObject.AddComponent<ContactRecorder>();
        });
        f.Test.Run(() => mover.MovePosition(new Vector2(3f, 0f)));
        // Two frames are enough to hold one fixed step, in which the whole move takes place.
        f.Step(2);
        // Further frames show that the body stays where it was sent, keeps no velocity and does
        // not enter the trigger a second time.
        f.Step(3);
        Assert.Equal(3f, mover.transform.position.X, 0.001f);
        Assert.Equal(Vector2.Zero, mover.velocity);
        Assert.Equal(["TriggerEnter"], rec.calls);
    }

    [Fact]
    public void IgnoredLayersPassThroughAndUnsimulatedBodiesStayPut()
    {
        Rigidbody2D ghost = null!, solid = null!, parked = null!;
        using var f = new PhysicsFixture(() =>
        {
            Physics2D.IgnoreLayerCollision(8, 9, true);
            var floor = new GameObject("Floor") { layer = 8 };
            floor.transform.position = new Vector3(0f, -2f, 0f);
            floor.AddComponent<BoxCollider2D>().size = new Vector2(40f, 1f);
            ghost = Body("Ghost", new Vector2(-5f, 0f));
            // The layer changes after the collider exists, so the ignore rule has to follow the
            // object's current layer.
            ghost.gameObject.layer = 9;
            solid = Body("Solid", new Vector2(5f, 0f));
            parked = Body("Parked", new Vector2(10f, 0f), rb => rb.simulated = false);
        });
        f.StepSeconds(1.5f);
        Assert.True(ghost.transform.position.Y < -5f);
        // The floor is 1 high and centred at -2, so its top is at -1.5; a box of half height 0.5
        // comes to rest at -1.
        Assert.Equal(-1f, solid.transform.position.Y, 0.05f);
        Assert.Equal(0f, parked.transform.position.Y);
        // An unsimulated body also drops out of queries: its box covers this point, yet nothing is
        // found.
        f.Test.Run(() => Assert.False(Physics2D.OverlapPoint(new Vector2(10f, 0f))));
    }

    [Fact]
    public void ABodyAddedLaterTakesOverItsObjectsCollidersAndGivesThemBackWhenRemoved()
    {
        BoxCollider2D box = null!;
        using var f = new PhysicsFixture(() => box = new GameObject("Crate").AddComponent<BoxCollider2D>());
        Rigidbody2D rb = null!;
        f.Test.Run(() => rb = box.gameObject.AddComponent<Rigidbody2D>());
        Assert.Same(rb, box.attachedRigidbody);
        f.StepSeconds(0.5f);
        // Half a second of free fall is about 1.2 units, well past the limit.
        Assert.True(box.transform.position.Y < -0.5f);

        f.Test.Run(() => EngineObject.DestroyImmediate(rb));
        Assert.Null(box.attachedRigidbody);
        float y = box.transform.position.Y;
        f.StepSeconds(0.5f);
        // With the body gone the collider stands still where it was left, so the comparison is
        // exact.
        Assert.Equal(y, box.transform.position.Y);
        // The collider must still be found at its new place, not where it was first created.
        f.Test.Run(() => Assert.Same(box, Physics2D.OverlapPoint(new Vector2(0f, y))));
    }

    [Fact]
    public void ClonesGetTheirOwnBodiesAndAKeptObjectKeepsFallingAfterASceneChange()
    {
        Rigidbody2D template = null!;
        using var f = new PhysicsFixture(() =>
        {
            template = Body("Ball", new Vector2(0f, 0f), rb => rb.gravityScale = 0f);
            template.velocity = new Vector2(1f, 0f);
        });
        Rigidbody2D clone = null!;
        f.Test.Run(() =>
        {
            clone = EngineObject.Instantiate(template.gameObject).GetComponent<Rigidbody2D>()!;
            // Moved 5 units up so that the clone does not start inside the template, then sent the
            // opposite way, which shows that the two bodies move independently.
            clone.transform.position = new Vector3(0f, 5f, 0f);
            clone.velocity = new Vector2(-1f, 0f);
            EngineObject.DontDestroyOnLoad(clone.gameObject);
        });
        f.StepSeconds(1f);
        Assert.Equal(1f, template.transform.position.X, 0.05f);
        Assert.Equal(-1f, clone.transform.position.X, 0.05f);
        Assert.Equal(5f, clone.transform.position.Y, 0.001f);

        f.Test.Host.scenes.Register("Next", () => { });
        f.Test.Host.LoadSceneNow("Next");
        f.StepSeconds(1f);
        // One second before the scene change and one after at -1 unit a second give -2, so the
        // load neither stops nor resets the kept body.
        Assert.Equal(-2f, clone.transform.position.X, 0.05f);
        f.Test.Run(() => Assert.Same(clone.GetComponent<BoxCollider2D>(), Physics2D.OverlapPoint(new Vector2(clone.position.X, 5f))));
    }

    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(4f, 1f)]
    [InlineData(4f, 3f)] // mass is what was set, whatever the collider's size
    public void AnImpulseChangesVelocityByImpulseOverTheSetMass(float mass, float boxSize)
    {
        Rigidbody2D rb = null!;
        using var f = new PhysicsFixture(() =>
        {
            rb = Body("Crate", Vector2.Zero, r => r.gravityScale = 0f);
            // The size is set before the mass, and a 3 by 3 box must not change the result. An
            // impulse of 2 gives velocity 2 at mass 1 and 0.5 at mass 4.
            rb.GetComponent<BoxCollider2D>()!.size = new Vector2(boxSize, boxSize);
            rb.mass = mass;
        });
        f.Test.Run(() => rb.AddForce(new Vector2(2f, 0f), ForceMode2D.Impulse));
        // Read without a step in between: an impulse changes the velocity at once.
        Assert.Equal(2f / mass, rb.velocity.X, 0.001f);
    }
}

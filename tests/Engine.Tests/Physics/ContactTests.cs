/*
 * Checks which contact and trigger messages objects receive, in what order and how many times.
 * ContactRecorder components on the objects collect the message names in calls and keep details of
 * the enter. Each test builds its scene in the PhysicsFixture callback, then moves, enables or
 * destroys things through f.Test.Run and steps the frames. Because messages come out of fixed
 * steps, the tests step at least two frames after a change before they compare the recorded list.
 */
namespace Engine.Tests.Physics;

public class ContactTests
{
    // A continuous ball meets the floor at the moment of impact and bounces back to its height; a discrete one
    // sinks into the floor for a step and is pushed out, so it may come back a little higher.
    [Theory]
    [InlineData(CollisionDetectionMode2D.Continuous, 5.1f)]
    [InlineData(CollisionDetectionMode2D.Discrete, 5.3f)]
    public void BouncingBallEntersOnceLeavesOnceAndKeepsItsHeight(CollisionDetectionMode2D mode, float highest)
    {
        ContactRecorder ball = null!, ground = null!;
        Rigidbody2D body = null!;
        using var f = new PhysicsFixture(() =>
        {
            var floor = new GameObject("Floor") { tag = "Floor" };
            // The floor is 1 high and centred at 0, so its top lies at 0.5.
            floor.AddComponent<BoxCollider2D>().size = new Vector2(10f, 1f);
            ground = floor.AddComponent<ContactRecorder>();

            var go = new GameObject("Ball");
            go.transform.position = new Vector3(0f, 5f, 0f);
            body = go.AddComponent<Rigidbody2D>();
            body.collisionDetectionMode = mode;
            var circle = go.AddComponent<CircleCollider2D>();
            // Full bounce without friction returns the ball at the speed it arrived with, which is
            // what makes its height comparable.
            circle.sharedMaterial = new PhysicsMaterial2D { bounciness = 1f, friction = 0f };
            ball = go.AddComponent<ContactRecorder>();
        });

        // Stops at the first exit, so the lists below hold a single bounce. The limit of 200
        // frames keeps a missed contact from running forever.
        Assert.True(f.Test.RunUntil(() => ball.Count("CollisionExit") == 1, 200));
        Assert.Equal(["CollisionEnter", "CollisionExit"], ball.calls);
        Assert.Equal(["CollisionEnter", "CollisionExit"], ground.calls);
        Assert.Equal("Floor", ball.enterOtherTag);
        Assert.Equal(0f, ball.enterNormal.X, 0.01f);
        // The ball sees a normal pointing up, away from the floor it hit.
        Assert.Equal(1f, ball.enterNormal.Y, 0.01f);
        // The ball drops about 4 units, and the square root of 2 times 9.81 times 4 is about 8.9,
        // so 8 leaves some slack.
        Assert.True(ball.enterRelativeVelocity.Y > 8f, $"relative velocity {ball.enterRelativeVelocity}");

        // Up to the top of the next arc: the height it was dropped from, give or take a little.
        float peak = 0f;
        // The full arc takes about 1.8 s and 120 frames are 2 s, so the ball passes its peak and
        // lands again. That second landing is the second enter counted below.
        for (int i = 0; i < 120; i++)
        {
            f.Step();
            peak = MathF.Max(peak, body.transform.position.Y);
        }
        Assert.InRange(peak, 4.8f, highest);
        Assert.Equal(2, ball.Count("CollisionEnter"));
    }

    [Fact]
    public void CopiesOfOneTemplateAreToldApartSoEachPairOfThemReportsItsOwnContact()
    {
        ContactRecorder thrown = null!;
        GameObject template = null!;
        using var f = new PhysicsFixture(() =>
        {
            using (EngineHost.Current.scenes.BuildTemplates())
            {
                template = new GameObject("Ball");
                template.AddComponent<Rigidbody2D>().gravityScale = 0f;
                template.AddComponent<CircleCollider2D>().radius = 0.5f;
                template.AddComponent<ContactRecorder>();
            }
            // Two copies resting against each other, and a third thrown at one of them.
            EngineObject.Instantiate(template, new Vector3(0f, 5f, 0f), Quaternion.Identity);
            // With a radius of 0.5 and centres 1 apart, the two copies just touch.
            EngineObject.Instantiate(template, new Vector3(1f, 5f, 0f), Quaternion.Identity);
            var third = EngineObject.Instantiate(template, new Vector3(0f, 0f, 0f), Quaternion.Identity);
            // Gravity is off, so the third copy flies straight at the first: about 4 units to
            // cover at 10 a second is 0.4 s, far inside the 120-frame limit.
            third.GetComponent<Rigidbody2D>()!.velocity = new Vector2(0f, 10f);
            thrown = third.GetComponent<ContactRecorder>()!;
        });

        Assert.True(f.Test.RunUntil(() => thrown.Count("CollisionEnter") == 1, 120), "the thrown copy never reported its contact");
        var ids = f.Test.Run(() => EngineObject.FindObjectsOfType<CircleCollider2D>().Select(c => c.GetInstanceID()).ToArray());
        // Three copies give three ids; the template itself is not found by the lookup, or the
        // count would be 4.
        Assert.Equal(3, ids.Distinct().Count());
    }

    [Fact]
    public void FallingThroughATriggerReportsEnterThenExit()
    {
        ContactRecorder zone = null!, ball = null!;
        using var f = new PhysicsFixture(() =>
        {
            var trigger = new GameObject("Zone");
            var box = trigger.AddComponent<BoxCollider2D>();
            box.size = new Vector2(4f, 1f);
            box.isTrigger = true;
            zone = trigger.AddComponent<ContactRecorder>();

            var go = new GameObject("Ball") { tag = "Player" };
            go.transform.position = new Vector3(0f, 3f, 0f);
            go.AddComponent<Rigidbody2D>();
            go.AddComponent<CircleCollider2D>().radius = 0.25f;
            ball = go.AddComponent<ContactRecorder>();
        });

        // The ball touches the zone's top at height 0.75 after about 0.7 s and leaves its
        // underside at -0.75 after about 0.9 s, so 2 s covers both events.
        f.StepSeconds(2f);
        Assert.Equal(["TriggerEnter", "TriggerExit"], zone.calls);
        Assert.Equal(["TriggerEnter", "TriggerExit"], ball.calls);
        // The zone has to report the tag of the object that came in, not its own.
        Assert.Equal("Player", zone.enterOtherTag);
    }

    /// <summary>
    /// Rows give the other side's body type, where null means no body, and whether the mover is the
    /// trigger. The test makes the other side the trigger when the mover is not, so one side of the
    /// pair is a trigger in each row.
    /// </summary>
    public static TheoryData<RigidbodyType2D?, bool> MovedPairs => new()
    {
        { null, true },                      // kinematic trigger against a collider with no body
        { RigidbodyType2D.Static, false },   // kinematic against a static body, the static side a trigger
        { RigidbodyType2D.Kinematic, true }, // kinematic against kinematic
    };

    [Theory]
    [MemberData(nameof(MovedPairs))]
    public void MovingAKinematicBodyByItsTransformReportsEnterOnTheNextStep(RigidbodyType2D? otherType, bool moverIsTrigger)
    {
        ContactRecorder mover = null!, target = null!;
        GameObject moverGo = null!;
        using var f = new PhysicsFixture(() =>
        {
            var other = new GameObject("Target");
            if (otherType is { } t) other.AddComponent<Rigidbody2D>().bodyType = t;
            other.AddComponent<BoxCollider2D>().isTrigger = !moverIsTrigger;
            target = other.AddComponent<ContactRecorder>();

            moverGo = new GameObject("Mover");
            moverGo.transform.position = new Vector3(-5f, 0f, 0f);
            moverGo.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
            moverGo.AddComponent<CircleCollider2D>().isTrigger = moverIsTrigger;
            mover = moverGo.AddComponent<ContactRecorder>();
        });
        f.Step(3);
        // The mover starts 5 units away, so a message here would mean a contact without an
        // overlap.
        Assert.Empty(mover.calls);

        // Writing the transform skips the path between the places; the overlap at the new place is
        // what must be noticed.
        f.Test.Run(() => moverGo.transform.position = new Vector3(0.2f, 0f, 0f));
        f.Step(2); // at 1/60 s frames and a 0.02 s step, two frames always hold one step
        Assert.Equal(["TriggerEnter"], mover.calls);
        Assert.Equal(["TriggerEnter"], target.calls);
        // A trigger overlap does not push: the kinematic body stays exactly where it was put.
        Assert.Equal(new Vector3(0.2f, 0f, 0f), moverGo.transform.position);

        f.Test.Run(() => moverGo.transform.position = new Vector3(5f, 0f, 0f));
        // Moving out by the transform has to produce the exit in the same way.
        f.Step(2);
        Assert.Equal(["TriggerEnter", "TriggerExit"], target.calls);
    }

    [Fact]
    public void ATriggerShownOverCopiesOfOneKinematicTemplateHearsEveryCopyInTheSameStep()
    {
        GameObject area = null!;
        ContactRecorder heard = null!;
        var copies = new List<GameObject>();
        using var f = new PhysicsFixture(() =>
        {
            area = new GameObject("Area");
            var box = area.AddComponent<BoxCollider2D>();
            // Covers X from -3 to 3. The copies stand at -1.5, -0.5, 0.5 and 1.5, so all four lie
            // wholly inside.
            box.size = new Vector2(6f, 2f);
            box.isTrigger = true;
            heard = area.AddComponent<ContactRecorder>();
        });
        f.Test.Run(() =>
        {
            var template = new GameObject("Brick");
            template.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
            // At 0.9 wide and 1 apart, neighbouring copies keep a gap of 0.1 and do not touch.
            template.AddComponent<BoxCollider2D>().size = new Vector2(0.9f, 0.9f);
            // Switched off before copying, so the template takes no part in the overlap. The
            // copies start inactive too and have to be switched on one by one.
            template.SetActive(false);
            for (int i = 0; i < 4; i++)
            {
                var copy = EngineObject.Instantiate(template, new Vector3(-1.5f + i, 0f, 0f), Quaternion.Identity);
                copy.SetActive(true);
                copies.Add(copy);
            }
            // The area is hidden before the first step, so it hears nothing until it is shown
            // again over copies that are already in place.
            area.SetActive(false);
        });
        f.Step(3);
        f.Test.Run(() => area.SetActive(true));
        f.Step(2);
        // Four enters and no more: one for each copy, with none merged because they share a
        // template and none repeated by a later step.
        Assert.Equal(["TriggerEnter", "TriggerEnter", "TriggerEnter", "TriggerEnter"], heard.calls);
        // Each copy's components are objects of their own, with ids of their own.
        Assert.Equal(4, copies.Select(c => c.GetComponent<BoxCollider2D>()!.GetInstanceID()).Distinct().Count());
    }

    [Fact]
    public void EnablingIntoAnOverlapEntersAndDisablingWhileTouchingExits()
    {
        ContactRecorder sensor = null!;
        BoxCollider2D zone = null!;
        using var f = new PhysicsFixture(() =>
        {
            var go = new GameObject("Zone");
            zone = go.AddComponent<BoxCollider2D>();
            zone.isTrigger = true;
            // Disabled from the start although the pet stands inside it, so the first check proves
            // that a disabled collider makes no contact.
            zone.enabled = false;

            var pet = new GameObject("Pet");
            pet.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
            pet.AddComponent<BoxCollider2D>();
            sensor = pet.AddComponent<ContactRecorder>();
        });
        f.Step(3);
        Assert.Empty(sensor.calls);

        // Nothing moves here; enabling the collider is enough to start the overlap.
        f.Test.Run(() => zone.enabled = true);
        f.Step(2);
        Assert.Equal(["TriggerEnter"], sensor.calls);

        f.Test.Run(() => zone.enabled = false);
        f.Step(2);
        Assert.Equal(["TriggerEnter", "TriggerExit"], sensor.calls);

        // The zone is entered once more so that destroying it can be tested as a second way to end
        // an overlap.
        f.Test.Run(() => zone.enabled = true);
        f.Step(2);
        f.Test.Run(() => EngineObject.Destroy(zone.gameObject));
        f.Step(3);
        // Destroying the zone's object must give the pet the same exit as disabling its collider
        // did.
        Assert.Equal(["TriggerEnter", "TriggerExit", "TriggerEnter", "TriggerExit"], sensor.calls);
    }

    [Fact]
    public void ChildColliderHangsOnTheParentBodyAndBothObjectsHearIt()
    {
        ContactRecorder parentRec = null!, pawRec = null!, floorRec = null!;
        Rigidbody2D body = null!;
        CircleCollider2D paw = null!;
        using var f = new PhysicsFixture(() =>
        {
            var floor = new GameObject("Floor");
            floor.AddComponent<BoxCollider2D>().size = new Vector2(10f, 1f);
            floorRec = floor.AddComponent<ContactRecorder>();

            var cat = new GameObject("Cat");
            cat.transform.position = new Vector3(0f, 3f, 0f);
            body = cat.AddComponent<Rigidbody2D>();
            parentRec = cat.AddComponent<ContactRecorder>();
            var child = new GameObject("Paw") { tag = "Paw" };
            // The false argument keeps the child's local values instead of its world place, and
            // the next line then puts the paw half a unit below the cat.
            child.transform.SetParent(cat.transform, false);
            child.transform.localPosition = new Vector3(0f, -0.5f, 0f);
            paw = child.AddComponent<CircleCollider2D>();
            paw.radius = 0.25f;
            pawRec = child.AddComponent<ContactRecorder>();
        });

        // Checked before any step: the child has no body of its own, so its collider must already
        // belong to the one on its parent.
        Assert.Same(body, paw.attachedRigidbody);
        Assert.True(f.Test.RunUntil(() => floorRec.Count("CollisionEnter") == 1, 200));
        Assert.Equal(1, parentRec.Count("CollisionEnter"));
        Assert.Equal(1, pawRec.Count("CollisionEnter"));
        // The floor is told about the object that carries the collider, not the one that carries
        // the body, so the tag is that of the child.
        Assert.Equal("Paw", floorRec.enterOtherTag);
        Assert.Same(paw, floorRec.lastEnter!.collider);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARestingBodyHearsExitWhenTheFloorIsDisabledOrDestroyed(bool destroy)
    {
        ContactRecorder ball = null!;
        BoxCollider2D floor = null!;
        using var f = new PhysicsFixture(() =>
        {
            floor = new GameObject("Floor").AddComponent<BoxCollider2D>();
            floor.size = new Vector2(10f, 1f);
            var go = new GameObject("Ball");
            // The floor's top is at 0.5, so the ball starts right on it and settles instead of
            // bouncing.
            go.transform.position = new Vector3(0f, 1f, 0f);
            go.AddComponent<Rigidbody2D>();
            go.AddComponent<CircleCollider2D>();
            ball = go.AddComponent<ContactRecorder>();
        });
        f.StepSeconds(1f);
        // A second of resting must not repeat the enter or slip in an exit.
        Assert.Equal(["CollisionEnter"], ball.calls);

        f.Test.Run(() =>
        {
            // Both ways of removing the floor have to end the contact, even when the object at the
            // other end is being destroyed.
            if (destroy) EngineObject.Destroy(floor.gameObject);
            else floor.enabled = false;
        });
        f.Step(3);
        Assert.Equal(["CollisionEnter", "CollisionExit"], ball.calls);
        f.StepSeconds(0.5f);
        // The ball is free again and falls past the height where the floor was, which shows that
        // it was not left asleep in mid-air. About half a second of fall is over 1.2 units, from a
        // start near 1.
        Assert.True(ball.transform.position.Y < 0f);
    }
}

/*
 * Switches a falling ball off and on and checks that its position, motion, contacts and shape
 * survive, and that doing so allocates nothing. Build fills a Scene while the fixture loads, so
 * its fields are usable once Build returns. Respawn performs the off, move and on sequence, after
 * which the tests step until the recorder has heard the expected calls.
 */
namespace Engine.Tests.Physics;

/// <summary>Objects switched off and on again, as pooled objects are: they must behave as freshly made ones.</summary>
[Collection(AllocationCollection.Name)]
public class ReactivationTests
{
    private sealed class Scene
    {
        public GameObject ball = null!;
        public Rigidbody2D body = null!;
        public CircleCollider2D circle = null!;
        public ContactRecorder recorder = null!;
        public GameObject zone = null!;
    }

    private static PhysicsFixture Build(Scene s) => new(() =>
    {
        var floor = new GameObject("Floor") { tag = "Floor" };
        floor.AddComponent<BoxCollider2D>().size = new Vector2(10f, 1f);

        s.zone = new GameObject("Zone");
        s.zone.transform.position = new Vector3(0f, 2f, 0f);
        var box = s.zone.AddComponent<BoxCollider2D>();
        // The zone covers y 1.75 to 2.25, between the ball's start at 4 and the floor's top at
        // 0.5, so a fall enters and leaves it before landing.
        box.size = new Vector2(4f, 0.5f);
        box.isTrigger = true;

        s.ball = new GameObject("Ball");
        s.ball.transform.position = new Vector3(0f, 4f, 0f);
        s.body = s.ball.AddComponent<Rigidbody2D>();
        s.circle = s.ball.AddComponent<CircleCollider2D>();
        s.circle.radius = 0.5f;
        s.recorder = s.ball.AddComponent<ContactRecorder>();
    });

    private static void Respawn(PhysicsFixture f, Scene s, Vector3 at)
    {
        // The three steps share one Run, and the position is written while the ball is off, so it
        // must come back at the new place rather than where it was.
        f.Test.Run(() =>
        {
            s.ball.SetActive(false);
            s.ball.transform.position = at;
            s.ball.SetActive(true);
        });
    }

    [Fact]
    public void AReactivatedBodyStartsStillWhereItIsPutAndCollidesAndTriggersAgain()
    {
        var s = new Scene();
        using var f = Build(s);
        Assert.True(f.Test.RunUntil(() => s.recorder.Count("CollisionEnter") == 1, 200));
        Assert.Equal(["TriggerEnter", "TriggerExit", "CollisionEnter"], s.recorder.calls);

        // Switched off while moving, put back up, and on again: it starts there, with the motion it had.
        f.Test.Run(() => s.body.velocity = new Vector2(0f, -3f));
        Respawn(f, s, new Vector3(0f, 4f, 0f));
        // Read before a step has run, so activation itself must have placed the body.
        Assert.Equal(new Vector2(0f, 4f), s.body.position);
        Assert.Equal(-3f, s.body.velocity.Y, 0.001f);
        // A frame holds at most one fixed step, and some frames none: wait for the first step that moves it.
        Assert.True(f.Test.RunUntil(() => s.body.position.Y != 4f, 3));
        // A step of 0.02 at -3 moves it 0.06, to 3.94, and gravity takes a little more.
        Assert.InRange(s.body.position.Y, 3.9f, 3.96f);

        Assert.True(f.Test.RunUntil(() => s.recorder.Count("CollisionEnter") == 2, 200));
        Assert.Equal(2, s.recorder.Count("TriggerEnter"));
        Assert.Equal(2, s.recorder.Count("TriggerExit"));
        // At rest the centre is the floor's top plus the radius, 0.5 + 0.5 = 1.
        Assert.InRange(s.body.position.Y, 0.9f, 1.1f);

        // A collider reshaped while off comes back in its new shape.
        f.Test.Run(() =>
        {
            // The ball rests at y 1, so with radius 1 it comes back sunk 0.5 into the floor and
            // must be pushed up to 1.5.
            s.ball.SetActive(false);
            s.circle.radius = 1f;
            s.ball.SetActive(true);
        });
        Assert.Equal(2f, s.circle.bounds.size.X, 0.01f);
        f.StepSeconds(1f);
        Assert.InRange(s.body.position.Y, 1.4f, 1.6f);
    }

    [Fact]
    public void ReactivationAllocatesNothingOnceWarm()
    {
        var s = new Scene();
        using var f = Build(s);
        f.Step(5);
        // One cycle before measuring, so that first-use allocations are not counted.
        Respawn(f, s, new Vector3(1f, 4f, 0f));
        f.Step();
        long bytes = f.Test.Run(() =>
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 20; i++)
            {
                s.ball.SetActive(false);
                s.ball.transform.position = new Vector3(i * 0.1f, 4f, 0f);
                s.ball.SetActive(true);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });
        Assert.Equal(0, bytes);
        // Twenty cycles must leave one collider on the body, not one more for each activation.
        Assert.Equal(1, s.body.attachedColliderCount);
        // The ball must still work after the cycles: it falls again and lands for the first time.
        Assert.True(f.Test.RunUntil(() => s.recorder.Count("CollisionEnter") == 1, 200));
    }
}

/*
 * Builds the small physics worlds the tests run in. The fixture registers the builder as a scene
 * and loads it inside the constructor, so variables the builder assigns are set once the
 * constructor returns. Stepping and disposal pass straight to the test host, so the test must
 * dispose the fixture. The recorder, added to an object in the builder, logs calls for later
 * assertions.
 */
namespace Engine.Tests.Physics;

/// <summary>A headless host with one scene made by the given builder, loaded and running.</summary>
internal sealed class PhysicsFixture : IDisposable
{
    public PhysicsFixture(Action build)
    {
        Test = new TestHost();
        Test.Host.scenes.Register("Physics", build);
        Test.Host.LoadSceneNow("Physics");
    }

    public TestHost Test { get; }

    public void Step(int frames = 1) => Test.Step(frames);

    public void StepSeconds(float seconds) => Test.StepSeconds(seconds);

    public void Dispose() => Test.Dispose();
}

/// <summary>Records every contact and trigger call it receives, in order.</summary>
internal sealed class ContactRecorder : Behaviour
{
    public readonly List<string> calls = new();
    public Collision2D? lastEnter;
    public Vector2 enterNormal;
    public Vector2 enterRelativeVelocity;
    public string enterOtherTag = "";

    public int Count(string call) => calls.Count(c => c == call);

    protected internal override void OnCollisionEnter2D(Collision2D collision)
    {
        calls.Add("CollisionEnter");
        lastEnter = collision;
        // Contact 0 is read only when there is one, so an enter without contacts records a zero
        // normal instead of indexing an empty set.
        enterNormal = collision.contactCount > 0 ? collision.GetContact(0).normal : Vector2.Zero;
        enterRelativeVelocity = collision.relativeVelocity;
        enterOtherTag = collision.gameObject.tag;
    }

    protected internal override void OnCollisionExit2D(Collision2D collision) => calls.Add("CollisionExit");

    protected internal override void OnTriggerEnter2D(Collider2D other)
    {
        calls.Add("TriggerEnter");
        enterOtherTag = other.tag;
    }

    protected internal override void OnTriggerExit2D(Collider2D other) => calls.Add("TriggerExit");
}

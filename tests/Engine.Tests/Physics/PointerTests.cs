/*
 * Checks which colliders hear a tap, a drag and a press that the UI has claimed. Scene loads two
 * overlapping boxes with a recorder on each; the host then plays pointer input in screen pixels
 * and the tests compare the recorded calls. The builder runs inside the fixture's constructor, so
 * both recorders are set before Scene returns them.
 */
namespace Engine.Tests.Physics;

/// <summary>Records the pointer calls it receives.</summary>
internal sealed class PointerRecorder : Behaviour
{
    public readonly List<string> calls = new();

    protected internal override void OnMouseDown() => calls.Add("Down");
    protected internal override void OnMouseUp() => calls.Add("Up");
    protected internal override void OnMouseUpAsButton() => calls.Add("UpAsButton");
    protected internal override void OnMouseEnter() => calls.Add("Enter");
    protected internal override void OnMouseExit() => calls.Add("Exit");
    protected internal override void OnMouseDrag() => calls.Add("Drag");
}

public class PointerTests
{
    // World (1, 2) under the stand-in view: 100 px a unit from the middle of a 1080x1920 screen.
    private static readonly Vector2 s_onBowl = new(640f, 1160f);

    private static (PhysicsFixture, PointerRecorder bowl, PointerRecorder back) Scene()
    {
        PointerRecorder bowl = null!, back = null!;
        var f = new PhysicsFixture(() =>
        {
            var backGo = new GameObject("Back");
            // Back spans 20 units and lies under the bowl's point too; its z of 5 against 0 makes
            // the bowl the topmost.
            backGo.transform.position = new Vector3(0f, 0f, 5f);
            backGo.AddComponent<BoxCollider2D>().size = new Vector2(20f, 20f);
            back = backGo.AddComponent<PointerRecorder>();

            var go = new GameObject("Bowl");
            go.transform.position = new Vector3(1f, 2f, 0f);
            go.AddComponent<BoxCollider2D>();
            bowl = go.AddComponent<PointerRecorder>();
        });
        return (f, bowl, back);
    }

    [Fact]
    public void TapOnAColliderSendsDownUpAndUpAsButtonToTheTopmostOnly()
    {
        var (f, bowl, back) = Scene();
        using (f)
        {
            f.Test.Tap(s_onBowl);
            Assert.Equal(["Enter", "Down", "Drag", "Up", "UpAsButton"], bowl.calls);
            Assert.DoesNotContain("Down", back.calls);

            f.Test.Run(() => Assert.Equal("Bowl", Physics2D.OverlapPointTopmost(new Vector2(1f, 2f))!.name));
        }
    }

    [Fact]
    public void ReleasingAwayFromThePressedColliderIsNotAButtonPress()
    {
        var (f, bowl, _) = Scene();
        using (f)
        {
            // The drag ends at world (-4.4, -8.6), outside the bowl's box but still over Back. The
            // pressed bowl must hear Up even though the release is elsewhere.
            f.Test.Drag(s_onBowl, new Vector2(100f, 100f), steps: 3);
            Assert.Contains("Up", bowl.calls);
            Assert.Contains("Exit", bowl.calls);
            Assert.DoesNotContain("UpAsButton", bowl.calls);
        }
    }

    [Fact]
    public void APressTheUiTookReachesNoCollider()
    {
        var (f, bowl, back) = Scene();
        using (f)
        {
            Physics2DSystem.PointerBlocked = static () => true;
            try
            {
                f.Test.Tap(s_onBowl);
            }
            finally
            {
                // The hook is static and outlives this fixture, so it is cleared even when the tap
                // throws; left set, it would block presses in later tests.
                Physics2DSystem.PointerBlocked = null;
            }
            Assert.Empty(bowl.calls);
            Assert.Empty(back.calls);
        }
    }
}

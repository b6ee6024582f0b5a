/*
 * Plays pointer gestures against one Drag object and checks where it ends up and which callbacks
 * fired. Make registers and loads a small scene, then hands back the host, the component and the
 * list its callbacks write to. The tests give positions in world units, which Screen turns into
 * pixels, and read the object's position after the gesture.
 */
using Game.Content;
using Game.Pet;

namespace Game.Tests.Pet;

[Collection("Game")]
public class DragTests
{
    // The camera shows 100 screen pixels per unit, centred on the world origin: the screen's centre is (540, 960).
    private static Vector2 Screen(float x, float y) => new(540 + x * 100, 960 + y * 100);

    private static (TestHost T, Drag Drag, List<string> Calls) Make(bool putBack, bool relative = false)
    {
        // Assigned inside the scene builder, so it is null until LoadSceneNow has run that
        // builder; the tuple is built after that.
        Drag drag = null!;
        var calls = new List<string>();
        var t = GameTestHost.Create(h => h.scenes.Register("S", () =>
        {
            new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
            CatArt.RegisterAll(SpriteKit.Shared);
            var go = new GameObject("Tool");
            go.transform.position = new Vector3(2, 3, 0);
            go.AddComponent<SpriteRenderer>().sprite = SpriteKit.Get("NeedIconClean"); // 1.28 units square
            // Reaches 0.64 units to each side of the centre, so at the start a press picks the
            // tool up for x between 1.36 and 2.64.
            go.AddComponent<BoxCollider2D>().size = new Vector2(1.28f, 1.28f);
            drag = go.AddComponent<Drag>();
            drag.putBackOnDrop = putBack;
            drag.relativeDrag = relative;
            drag.onDragStart += () => calls.Add("start");
            drag.onDrop += () => calls.Add("drop");
            drag.onDrag += () =>
            {
                // Drag events in a row are logged once, so the expected list does not depend on
                // how many moves a gesture is split into.
                if (calls.Count == 0 || calls[^1] != "drag") calls.Add("drag");
            };
        }));
        t.Host.LoadSceneNow("S");
        t.Step();
        return (t, drag, calls);
    }

    [Fact]
    public void A_dropped_object_returns_to_its_start_when_asked()
    {
        var (t, drag, calls) = Make(putBack: true);
        using var _ = t;
        // The pointer stays down, so the position is read while the object still follows it,
        // before the drop sends it back.
        t.Drag(Screen(2, 3), Screen(-1, -2), release: false);
        Assert.Equal(-1f, drag.transform.position.X, 4);
        Assert.Equal(-2f, drag.transform.position.Y, 4);
        t.PointerUp(Screen(-1, -2));
        t.Step();
        Assert.Equal(new Vector3(2, 3, 0), drag.transform.position);
        Assert.False(drag.dragging);
        Assert.Equal(["start", "drag", "drop"], calls);

        // Back at its start it can be picked up there again.
        t.Drag(Screen(2, 3), Screen(0, 0), release: false);
        Assert.True(drag.dragging);
    }

    [Fact]
    public void Without_put_back_it_stays_where_dropped_and_a_relative_drag_keeps_the_grab_offset()
    {
        var (t, drag, _) = Make(putBack: false, relative: true);
        using var __ = t;
        // The grab is (0.3, 0.2) off the centre, so a release at (0.3, 0.2) must leave the centre
        // at (0, 0).
        t.Drag(Screen(2.3f, 3.2f), Screen(0.3f, 0.2f));
        var at = drag.transform.position;
        Assert.Equal(0f, at.X, 3);
        Assert.Equal(0f, at.Y, 3);

        // Its collider went with it: it is picked up where it now lies, not where it started.
        t.Drag(Screen(2, 3), Screen(1, 1));
        Assert.Equal(0f, drag.transform.position.X, 3);
        // Grabbed 0.1 right of the centre and released at x = -1, so the centre lands at -1.1.
        t.Drag(Screen(0.1f, 0.1f), Screen(-1, -1));
        Assert.Equal(-1.1f, drag.transform.position.X, 3);
    }

    [Fact]
    public void A_press_beside_the_object_does_not_drag_it()
    {
        var (t, drag, calls) = Make(putBack: false);
        using var _ = t;
        // Pressed 2 units right of the centre, well past the collider's 0.64.
        t.Drag(Screen(4, 3), Screen(0, 0));
        Assert.Equal(new Vector3(2, 3, 0), drag.transform.position);
        Assert.Empty(calls);
    }
}

/*
 * Tests EngineEvent dispatch and what happens to listeners and layout when objects are
 * instantiated. The event test invokes one event twice and compares the call log. The other two
 * build a small canvas, copy part of it with EngineObject.Instantiate, then check by tapping or by
 * position that the copy belongs to its new place.
 */
namespace Engine.Tests.UI;

public class EngineEventTests
{
    [Fact]
    public void Listeners_run_in_order_survive_self_removal_and_a_throwing_neighbour()
    {
        using var t = new TestHost();
        var calls = new List<string>();
        var e = new EngineEvent();
        Action? selfRemoving = null;
        // The lambda removes itself through the captured variable, which therefore has to be
        // declared before it is assigned.
        selfRemoving = () => { calls.Add("once"); e.RemoveListener(selfRemoving!); };
        e.AddListener(() => calls.Add("first"));
        e.AddListener(selfRemoving);
        e.AddListener(() => throw new InvalidOperationException("boom"));
        e.AddListener(() => calls.Add("last"));

        t.Run(e.Invoke);
        t.Run(e.Invoke);

        // The first Invoke gives first, once, last; the second gives first, last. Removing a
        // listener during the call must not make the next one be skipped.
        Assert.Equal(["first", "once", "last", "first", "last"], calls);
        // One logged error per Invoke: the throwing listener stays subscribed, and its exception
        // is reported rather than passed to the caller.
        Assert.Equal(2, t.Errors.Count(x => x.Message.Contains("boom")));
        e.RemoveAllListeners();
        Assert.Equal(0, e.listenerCount);
    }

    [Fact]
    public void An_instantiated_template_calls_its_own_copy_of_the_listener_target()
    {
        Counter? original = null;
        Counter? copy = null;
        using var t = UiFixture.Start(() =>
        {
            var c = UiFixture.Canvas();
            var row = UiFixture.Rect("Row", c, Vector2.Zero, new Vector2(300, 300), new Vector2(200, 200));
            original = row.gameObject.AddComponent<Counter>();
            var b = UiFixture.Button("Buy", row, new Vector2(100, 100), new Vector2(200, 200));
            // The target sits on the row being copied, so the copy's button has to be pointed at
            // the copy's Counter. A listener kept as it is would raise the original's count.
            b.onClick.AddListener(original.Hit);
            var second = EngineObject.Instantiate(row.gameObject, c);
            // Each row is 200 wide, so the copy covers x 600..800 and the original 200..400: a tap
            // can reach only one of them.
            second.GetComponent<RectTransform>()!.anchoredPosition = new Vector2(700, 300);
            copy = second.GetComponent<Counter>();
        });

        t.Tap(new Vector2(700, 300));
        Assert.Equal(0, original!.hits);
        Assert.Equal(1, copy!.hits);
        t.Tap(new Vector2(300, 300));
        // The original's button still works and still counts on its own Counter.
        Assert.Equal(1, original.hits);
    }

    private sealed class Counter : Behaviour
    {
        public int hits;

        public void Hit() => hits++;
    }
}

public class TemplatePlacementTests
{
    [Fact]
    public void A_rect_copied_under_a_parent_of_another_size_is_placed_by_its_anchors()
    {
        RectTransform? template = null;
        RectTransform? big = null;
        using var t = UiFixture.Start(() =>
        {
            var c = UiFixture.Canvas();
            var small = UiFixture.Rect("Small", c, Vector2.Zero, new Vector2(100, 100), new Vector2(200, 200));
            big = UiFixture.Rect("Big", c, Vector2.Zero, new Vector2(540, 960), new Vector2(1000, 1000));
            // Anchored to its parent's top-right corner, so its place depends on the parent's
            // size. Under the small parent it is at 100 + 100 - 10 = 190 on both axes.
            template = UiFixture.Rect("Badge", small, Vector2.One, new Vector2(-10, -10), new Vector2(40, 40));
        });

        GameObject? copy = null;
        t.Run(() => copy = EngineObject.Instantiate(template!.gameObject, big));
        t.Step();

        // Its pivot sits 10 in from the big parent's top-right corner, as its anchors and position say.
        Assert.Equal(new Vector3(540 + 500 - 10, 960 + 500 - 10, 0), copy!.transform.position);
    }
}

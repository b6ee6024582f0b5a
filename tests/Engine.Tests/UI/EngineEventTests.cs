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
        selfRemoving = () => { calls.Add("once"); e.RemoveListener(selfRemoving!); };
        e.AddListener(() => calls.Add("first"));
        e.AddListener(selfRemoving);
        e.AddListener(() => throw new InvalidOperationException("boom"));
        e.AddListener(() => calls.Add("last"));

        t.Run(e.Invoke);
        t.Run(e.Invoke);

        Assert.Equal(["first", "once", "last", "first", "last"], calls);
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
            b.onClick.AddListener(original.Hit);
            var second = EngineObject.Instantiate(row.gameObject, c);
            second.GetComponent<RectTransform>()!.anchoredPosition = new Vector2(700, 300);
            copy = second.GetComponent<Counter>();
        });

        t.Tap(new Vector2(700, 300));
        Assert.Equal(0, original!.hits);
        Assert.Equal(1, copy!.hits);
        t.Tap(new Vector2(300, 300));
        Assert.Equal(1, original.hits);
    }

    private sealed class Counter : Behaviour
    {
        public int hits;

        public void Hit() => hits++;
    }
}

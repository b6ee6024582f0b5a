/*
 * Pins down which sprites reach the draw list, in what order, and with what corners. Sorting goes
 * by layer, then order in the layer, then depth, then creation, and the last item drawn is on top.
 * The tests build sprites through the fixture, step a frame so that the list is filled, and then
 * read names, bounds or quads from it. Changes made to a sprite show up only after another step.
 */
namespace Engine.Tests.Rendering;

public class RenderOrderTests
{
    /// <summary>
    /// Layers added later draw on top, so the order of these two calls matters: front over back,
    /// and both over the default layer.
    /// </summary>
    static RenderOrderTests()
    {
        SortingLayers.Add("OrderTestBack");
        SortingLayers.Add("OrderTestFront");
    }

    // Each case: what sets "a" and "b" apart, and which one must end up on top. "b" is always made second.
    public static TheoryData<string, Action<SpriteRenderer, SpriteRenderer>, string> Cases => new()
    {
        { "layer beats order", (a, b) => { a.sortingLayerName = "OrderTestFront"; b.sortingLayerName = "OrderTestBack"; b.sortingOrder = 50; }, "a" },
        { "order within a layer", (a, b) => { a.sortingOrder = 3; b.sortingOrder = 2; }, "a" },
        { "order beats depth", (a, b) => { a.sortingOrder = 1; a.transform.position = new Vector3(0, 0, 5); }, "a" },
        { "nearer is drawn later", (a, b) => { b.transform.position = new Vector3(0, 0, 2); }, "a" },
        { "creation order last", (a, b) => { }, "b" },
        { "default layer under a later layer", (a, b) => { a.sortingLayerName = "OrderTestBack"; b.sortingOrder = 100; }, "a" },
    };

    /// <summary>
    /// Both sprites start alike at the origin, so what `setup` changes decides the outcome. In the
    /// depth case `b` goes to z = 2, 12 units from the camera against 10 for `a`, so `a` is drawn
    /// last although it was made first.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void The_later_in_the_draw_list_is_on_top(string why, Action<SpriteRenderer, SpriteRenderer> setup, string expectedTop)
    {
        using var t = RenderFixture.HostWith(() =>
        {
            var a = RenderFixture.AddSprite("a", Vector3.Zero);
            var b = RenderFixture.AddSprite("b", Vector3.Zero);
            setup(a, b);
        });
        t.Step();
        var drawn = RenderFixture.DrawnNames(t);
        // Both must be present, since a missing sprite could leave the expected name last by
        // accident; `why` names the failing case.
        Assert.True(drawn.Count == 2, why);
        Assert.Equal(expectedTop, drawn[^1]);
    }

    [Fact]
    public void Disabled_and_inactive_renderers_are_not_drawn_until_they_come_back()
    {
        SpriteRenderer? a = null, b = null;
        using var t = RenderFixture.HostWith(() =>
        {
            a = RenderFixture.AddSprite("a", Vector3.Zero);
            b = RenderFixture.AddSprite("b", new Vector3(1, 0, 0));
            RenderFixture.AddSprite("c", new Vector3(-1, 0, 0));
        });
        // One is switched off by its component and the other by its object, as both ways must keep
        // a sprite out of the list.
        a!.enabled = false;
        b!.gameObject.SetActive(false);
        t.Step();
        Assert.Equal(["c"], RenderFixture.DrawnNames(t));

        a.enabled = true;
        b.gameObject.SetActive(true);
        t.Step();
        // Names are sorted because this checks presence and not draw order.
        Assert.Equal(["a", "b", "c"], RenderFixture.DrawnNames(t).Order());

        EngineObject.Destroy(a.gameObject);
        t.Step(2);
        Assert.Equal(["b", "c"], RenderFixture.DrawnNames(t).Order());
    }

    [Fact]
    public void An_unknown_layer_draws_on_default_and_warns_once()
    {
        using var t = RenderFixture.HostWith(() =>
        {
            var a = RenderFixture.AddSprite("a", Vector3.Zero);
            var b = RenderFixture.AddSprite("b", Vector3.Zero);
            a.sortingLayerName = "NoSuchLayerForTheOrderTest";
            b.sortingLayerName = "NoSuchLayerForTheOrderTest";
            a.sortingOrder = 1;
            // The unknown name is not kept: the property reads back as the default layer.
            Assert.Equal(SortingLayers.DefaultName, a.sortingLayerName);
        });
        t.Step();
        // `a` was made first, so it ends on top only if its order of 1 is compared with `b` inside
        // one shared layer.
        Assert.Equal(["b", "a"], RenderFixture.DrawnNames(t));
        // Two sprites asked for the missing layer, yet one warning is expected for the name.
        Assert.Single(t.Log, e => e.Level == LogLevel.Warning && e.Message.Contains("NoSuchLayerForTheOrderTest"));
    }

    [Fact]
    public void Off_screen_sprites_are_left_out_and_the_camera_sets_the_background()
    {
        using var t = RenderFixture.HostWith(() =>
        {
            // The view is 10.8 by 19.2 units, so its edges are at x = 5.4 and y = 9.6. This sprite
            // spans x 4.5 to 5.5 and is drawn although partly outside; the other begins at x = 6
            // and is dropped.
            RenderFixture.AddSprite("seen", new Vector3(5, 9, 0));
            RenderFixture.AddSprite("beyond the right edge", new Vector3(6.5f, 0, 0));
        });
        t.Run(() => Camera.main!.backgroundColor = Color.Red);
        t.Step();
        Assert.Equal(["seen"], RenderFixture.DrawnNames(t));
        Assert.Equal(Color.Red, t.Host.drawList.Background);
    }

    // A mirrored sprite keeps its texture corners on the far side: the quad's "top left" corner (texture's top left)
    // lands on the right.
    [Theory]
    [InlineData(false, 1f, 0f, false)]
    [InlineData(true, 1f, 0f, true)]
    [InlineData(false, -1f, 0f, true)]
    [InlineData(true, -1f, 0f, false)]
    [InlineData(false, 1f, 180f, true)]
    public void Flips_negative_scale_and_turns_mirror_the_quad(bool flipX, float scaleX, float turnY, bool mirrored)
    {
        // Flip, negative scale and a half turn about y each swap left and right, so two together
        // cancel: `flipX` with scale -1 is not mirrored.
        using var t = RenderFixture.HostWith(() =>
        {
            var s = RenderFixture.AddSprite("s", Vector3.Zero);
            s.flipX = flipX;
            s.transform.localScale = new Vector3(scaleX, 1f, 1f);
            s.transform.eulerAngles = new Vector3(0f, turnY, 0f);
        });
        t.Step();
        var quad = t.Host.drawList.Items[0];
        Assert.Equal(DrawKind.Quad, quad.Kind);
        Assert.Equal(mirrored, quad.P0.X > quad.P1.X);
        // The middle stays at 540, half of 1080, so the sprite mirrors about its own centre and
        // does not jump aside.
        Assert.Equal(540f, (quad.P0.X + quad.P1.X) / 2f, 2);
        // Draw list y points down, so the smaller y is the upper corner.
        Assert.True(quad.P0.Y < quad.P3.Y, "the texture's top stays up");
    }

    [Fact]
    public void A_turn_about_y_squashes_the_sprite_sideways()
    {
        SpriteRenderer? s = null;
        using var t = RenderFixture.HostWith(() =>
        {
            s = RenderFixture.AddSprite("s", Vector3.Zero);
            s.transform.eulerAngles = new Vector3(0f, 60f, 0f);
        });
        t.Step();
        var b = t.Host.drawList.Drawn[0].Bounds;
        // cos 60° is 0.5, so 100 pixels of width become 50 while the height stays. The world
        // bounds must shrink by the same factor, from 1 unit to 0.5.
        Assert.Equal(50f, b.width, 2);
        Assert.Equal(100f, b.height, 2);
        Assert.Equal(0.5f, s!.bounds.size.X, 3);
    }
}

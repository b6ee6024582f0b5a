/*
 * Sends simulated taps, presses and drags through a TestHost and checks which handlers they reach.
 * UiFixture.Start builds the scene; callbacks add to counters or lists that the test captured, and
 * these are compared after the pointer calls. The classes go from overlapping buttons, groups,
 * selection and dragging to clipping, world-space canvases, world objects behind the UI and a tap
 * right after a scene loads. Positions are in screen pixels with y going up, on a 1080 by 1920
 * screen.
 */
namespace Engine.Tests.UI;

public class PointerTests
{
    [Fact]
    public void A_click_reaches_only_the_topmost_button()
    {
        var hits = new List<string>();
        using var t = UiFixture.Start(() =>
        {
            var low = UiFixture.Canvas(order: 0, name: "Low");
            UiFixture.Button("Under", low, new Vector2(300, 300), new Vector2(200, 200), () => hits.Add("under"));
            // Same place and size as the button before it; the later sibling is on top and takes
            // the tap alone.
            UiFixture.Button("Sibling on top", low, new Vector2(300, 300), new Vector2(200, 200), () => hits.Add("sibling"));
            UiFixture.Button("Other", low, new Vector2(700, 700), new Vector2(200, 200), () => hits.Add("low canvas"));
            var high = UiFixture.Canvas(order: 5, name: "High");
            // Covers 650..750 on both axes, inside the low button's 600..800, so (700, 700) hits
            // both and (790, 790) only the low one.
            UiFixture.Button("Over", high, new Vector2(700, 700), new Vector2(100, 100), () => hits.Add("high canvas"));
        });

        t.Tap(new Vector2(300, 300));
        t.Tap(new Vector2(700, 700));
        t.Tap(new Vector2(790, 790)); // outside the high canvas's small button: the low one takes it

        Assert.Equal(["sibling", "high canvas", "low canvas"], hits);
    }

    [Fact]
    public void A_press_released_outside_the_button_does_not_click()
    {
        int clicks = 0;
        using var t = UiFixture.Start(() =>
        {
            var c = UiFixture.Canvas();
            UiFixture.Button("B", c, new Vector2(500, 500), new Vector2(200, 100), () => clicks++);
        });

        t.PointerMove(new Vector2(500, 500));
        t.PointerDown(new Vector2(500, 500));
        t.Step();
        // The button covers x 400..600 and y 450..550, so the pointer is well outside when it is
        // released.
        t.PointerMove(new Vector2(900, 1200));
        t.Step();
        t.PointerUp(new Vector2(900, 1200));
        t.Step();
        Assert.Equal(0, clicks);

        // A normal tap afterwards shows that the abandoned press left nothing behind to block the
        // next click.
        t.Tap(new Vector2(500, 500));
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// One flag is off in each case, and either one alone has to stop the click.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_canvas_group_blocks_clicks_when_not_interactable_or_not_blocking(bool interactable, bool blocksRaycasts)
    {
        int clicks = 0;
        CanvasGroup? group = null;
        using var t = UiFixture.Start(() =>
        {
            var c = UiFixture.Canvas();
            var panel = UiFixture.Rect("Panel", c, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(800, 800));
            group = panel.gameObject.AddComponent<CanvasGroup>();
            group.interactable = interactable;
            group.blocksRaycasts = blocksRaycasts;
            // The panel's lower-left corner is at (140, 560), so the button's centre is at (540,
            // 960), the point tapped below.
            UiFixture.Button("B", panel, new Vector2(400, 400), new Vector2(200, 200), () => clicks++);
        });

        t.Tap(new Vector2(540, 960));
        Assert.Equal(0, clicks);

        // The same group is switched on again, which shows that the flags are read for each press
        // and that the tap point was right.
        group!.interactable = true;
        group.blocksRaycasts = true;
        t.Tap(new Vector2(540, 960));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_switched_off_raycaster_lets_the_pointer_through_to_the_canvas_below()
    {
        var hits = new List<string>();
        GraphicRaycaster? top = null;
        using var t = UiFixture.Start(() =>
        {
            var low = UiFixture.Canvas(0, "Low");
            UiFixture.Button("Below", low, new Vector2(500, 500), new Vector2(300, 300), () => hits.Add("below"));
            var high = UiFixture.Canvas(1, "High");
            UiFixture.Button("Above", high, new Vector2(500, 500), new Vector2(300, 300), () => hits.Add("above"));
            top = high.gameObject.GetComponent<GraphicRaycaster>();
        });

        t.Tap(new Vector2(500, 500));
        // Only the raycaster is turned off. The upper button stays in place, and the pointer
        // passes through its canvas.
        top!.enabled = false;
        t.Tap(new Vector2(500, 500));

        Assert.Equal(["above", "below"], hits);
    }

    [Fact]
    public void The_selected_control_is_settled_before_update_and_cleared_by_a_press_on_nothing()
    {
        Button? button = null;
        GameObject? seenInUpdate = null;
        using var t = UiFixture.Start(() =>
        {
            var c = UiFixture.Canvas();
            // The selection is kept by an EventSystem, so the scene needs one for this test.
            new GameObject("Events").AddComponent<EventSystem>();
            button = UiFixture.Button("B", c, new Vector2(500, 500), new Vector2(200, 200));
            new GameObject("Watcher").AddComponent<SelectionWatcher>().seen = go => seenInUpdate = go;
        });

        t.PointerMove(new Vector2(500, 500));
        t.PointerDown(new Vector2(500, 500));
        // One step after the press the watcher's Update must already see the button: input is
        // handled before Update in the same frame.
        t.Step();
        Assert.Same(button!.gameObject, seenInUpdate);
        t.PointerUp(new Vector2(500, 500));
        t.Step();
        // Releasing the pointer keeps the selection.
        Assert.Same(button.gameObject, seenInUpdate);

        // Nothing lies at this point, since the button covers 400..600 on both axes, so the press
        // clears the selection.
        t.Tap(new Vector2(900, 1500));
        Assert.Null(seenInUpdate);
        Assert.False(t.Run(() => EventSystem.current!.IsPointerOverGameObject()));
    }

    [Fact]
    public void Drag_handlers_on_a_parent_get_the_drag_after_the_threshold_and_the_press_does_not_click()
    {
        int clicks = 0;
        DragRecorder? rec = null;
        using var t = UiFixture.Start(() =>
        {
            var c = UiFixture.Canvas();
            var panel = UiFixture.Rect("Panel", c, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1000, 1000));
            panel.gameObject.AddComponent<Image>();
            rec = panel.gameObject.AddComponent<DragRecorder>();
            // The button has no drag handler of its own, so a drag that begins on it has to go up
            // to the panel's recorder.
            UiFixture.Button("B", panel, new Vector2(500, 500), new Vector2(300, 300), () => clicks++);
        });

        // The button covers y 810..1110, so the pointer is still over it at 1100. No click comes
        // because the press turned into a drag, not because it was released outside.
        t.Drag(new Vector2(540, 960), new Vector2(540, 1100), steps: 7);

        Assert.Equal(0, clicks);
        // There may be several drag calls; Distinct keeps the first of each name and so checks the
        // order of the phases.
        Assert.Equal(["begin", "drag", "end"], rec!.calls.Distinct());
        Assert.Equal(140f, rec.total.Y, 0.01f);
    }

    private sealed class SelectionWatcher : Behaviour
    {
        public Action<GameObject?>? seen;

        /// <summary>
        /// Copies the selection out once a frame. With no EventSystem it passes null, and with no
        /// callback set it does nothing.
        /// </summary>
        protected override void Update() => seen?.Invoke(EventSystem.current?.currentSelectedGameObject);
    }

    private sealed class DragRecorder : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public readonly List<string> calls = new();
        public Vector2 total;

        public void OnBeginDrag(PointerEventData e) => calls.Add("begin");

        public void OnDrag(PointerEventData e)
        {
            calls.Add("drag");
            // Measured from the press point and replaced on each call, so the distance covered
            // before the threshold counts too: 1100 - 960 = 140.
            total = e.position - e.pressPosition;
        }

        public void OnEndDrag(PointerEventData e) => calls.Add("end");
    }
}

public class ClippingTests
{
    [Fact]
    public void A_masked_child_outside_the_mask_is_clipped_and_cannot_be_pressed()
    {
        int clicks = 0;
        using var t = UiFixture.Start(() =>
        {
            var c = UiFixture.Canvas();
            var view = UiFixture.Rect("View", c, Vector2.Zero, new Vector2(500, 500), new Vector2(400, 400));
            view.gameObject.AddComponent<RectMask2D>();
            // Half inside the view (x 300..700 by 300..700), half outside it.
            UiFixture.Button("B", view, new Vector2(400, 200), new Vector2(200, 200), () => clicks++);
        });

        t.Tap(new Vector2(750, 500));
        Assert.Equal(0, clicks);
        t.Tap(new Vector2(650, 500));
        Assert.Equal(1, clicks);

        var items = t.Host.drawList.Items.ToArray();
        var push = Array.FindIndex(items, i => i.Kind == DrawKind.ClipPush);
        // The mask's top edge, y 700 going up, becomes 1920 - 700 = 1220 in the draw list.
        Assert.Equal(new Rect(300, 1220, 400, 400), items[push].Clip);
        // The clip is closed after the masked content, so it cannot cut what is drawn later.
        Assert.Equal(DrawKind.ClipPop, items[^1].Kind);
    }

    [Fact]
    public void A_world_space_canvas_maps_units_to_the_screen_around_its_centre()
    {
        int clicks = 0;
        using var t = UiFixture.Start(() =>
        {
            var go = new GameObject("World Canvas");
            var rt = go.AddComponent<RectTransform>();
            go.AddComponent<Canvas>().renderMode = RenderMode.WorldSpace;
            rt.sizeDelta = new Vector2(4, 2);
            rt.anchoredPosition = new Vector2(2, 0);
            var b = UiFixture.Button("Map Pin", rt, new Vector2(0, 0), new Vector2(1, 1), () => clicks++);
            // Anchored to the canvas centre, so position (0, 0) puts the button in the middle of
            // the canvas and not at a corner.
            b.rectTransform.anchorMin = b.rectTransform.anchorMax = new Vector2(0.5f, 0.5f);
        });

        // 9.6 units from the centre to the top of a 1920-pixel screen: 100 pixels a unit.
        t.Tap(new Vector2(540 + 200 + 40, 960 - 40));
        Assert.Equal(1, clicks);
        // x 800 is 10 pixels past the button's right edge at 790, so the count stays at 1.
        t.Tap(new Vector2(540 + 200 + 60, 960));
        Assert.Equal(1, clicks);
    }
}

public class WorldPointerTests
{
    [Fact]
    public void A_press_that_misses_the_ui_reaches_world_objects_through_the_same_handlers()
    {
        WorldButton? pin = null;
        int uiClicks = 0;
        using var t = UiFixture.Start(() =>
        {
            var c = UiFixture.Canvas();
            UiFixture.Button("UI", c, new Vector2(200, 200), new Vector2(200, 200), () => uiClicks++);
            pin = new GameObject("Map Pin").AddComponent<WorldButton>();
        });
        var host = t.Host;
        // The hook is static and shared by all hosts, so the earlier value is kept and put back in
        // the finally block.
        var previous = UISystem.WorldRaycast;
        // Tests share the process: answer only for this host.
        UISystem.WorldRaycast = p => EngineHost.Current == host ? pin!.gameObject : null;
        try
        {
            // The UI button covers 100..300 on both axes, so this tap misses it and falls through
            // to the world hook.
            t.Tap(new Vector2(800, 800));
            t.Tap(new Vector2(200, 200));
        }
        finally
        {
            UISystem.WorldRaycast = previous;
        }

        // The hook would answer the second tap with the pin as well, so a single down and click
        // show that a UI hit keeps the press from the world.
        Assert.Equal(["down", "click"], pin!.calls);
        Assert.Equal(1, uiClicks);
    }

    private sealed class WorldButton : Behaviour, IPointerDownHandler, IPointerClickHandler
    {
        public readonly List<string> calls = new();

        public void OnPointerDown(PointerEventData e) => calls.Add("down");

        public void OnPointerClick(PointerEventData e) => calls.Add("click");
    }
}

public class FirstFrameTapTests
{
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1f, 1f)]
    public void A_tap_in_the_first_frame_of_a_new_scene_reaches_the_button_where_it_is_drawn(float anchorX, float anchorY)
    {
        int clicks = 0;
        var anchor = new Vector2(anchorX, anchorY);
        // Centred on its anchor, 150 px in from the corner when anchored there.
        var offset = anchor == Vector2.One ? new Vector2(-150f, -150f) : Vector2.Zero;
        using var t = new TestHost();
        // A first scene to leave, so that the button's scene arrives by a load while the host is
        // already running.
        t.Host.scenes.Register("Before", () => UiFixture.Canvas());
        t.Host.scenes.Register("After", () =>
        {
            var c = UiFixture.Canvas();
            var b = UiFixture.Rect("B", c, anchor, offset, new Vector2(200f, 200f));
            b.gameObject.AddComponent<Image>();
            b.gameObject.AddComponent<Button>().onClick.AddListener(() => clicks++);
        });
        t.Host.LoadSceneNow("Before");
        t.Step(2);
        // The load is only asked for here; the host has to run on until the new scene is the
        // active one.
        t.Run(() => SceneManager.LoadScene("After"));
        Assert.True(t.RunUntil(() => t.ActiveScene == "After", 10));

        // The very next frame: the screen point where the button shows on a 1080x1920 screen.
        t.Tap(new Vector2(1080f * anchorX, 1920f * anchorY) + offset);
        Assert.Equal(1, clicks);
    }
}

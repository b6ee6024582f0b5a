/*
 * Checks rect layout in a headless host: where anchors, offsets, canvas scaling, the screen's safe
 * area and reparenting put a rect. Scene trees are built in a callback that runs while the scene
 * loads, so the rects are captured in outer locals and read once a frame has been stepped.
 * Expected values are worked out by hand from the anchors, pivots and sizes set in the test.
 */
namespace Engine.Tests.UI;

public class RectTransformTests
{
    [Fact]
    public void A_corner_anchored_button_stays_in_its_corner_after_a_resize()
    {
        int clicks = 0;
        RectTransform? button = null;
        using var t = UiFixture.Start(() =>
        {
            var c = UiFixture.Canvas();
            // Constant pixel size keeps one canvas unit equal to one screen pixel after the
            // resize, so the corners below can be given in pixels.
            c.gameObject.GetComponent<CanvasScaler>()!.uiScaleMode = CanvasScaleMode.ConstantPixelSize;
            var b = UiFixture.Button("Close", c, Vector2.Zero, new Vector2(120, 120), () => clicks++);
            button = b.rectTransform;
            // Anchors and pivot all sit at the top right, so the -20 offset puts the button's
            // top-right corner 20 in from both edges and its centre 80 in: (1000, 1840) on the
            // 1080x1920 screen.
            button.Set(Vector2.One, Vector2.One, Vector2.One, new Vector2(-20, -20), new Vector2(120, 120));
        });

        t.Tap(new Vector2(1080 - 80, 1920 - 80));
        t.Host.screen.SetSize(1920, 1080);
        t.Step();
        t.Tap(new Vector2(1920 - 80, 1080 - 80));

        Assert.Equal(2, clicks);
        var corners = new Vector3[4];
        button!.GetWorldCorners(corners);
        Assert.Equal(new Vector3(1900, 1060, 0), corners[2]);
        Assert.Equal(new Vector3(1780, 940, 0), corners[0]);
    }

    [Fact]
    public void Stretch_anchors_offsets_and_nested_rects_follow_the_parent()
    {
        using var t = UiFixture.Start(() => { });
        t.Run(() =>
        {
            var root = new GameObject("Root").AddComponent<RectTransform>();
            root.sizeDelta = new Vector2(1000, 500);
            var child = new GameObject("Child").AddComponent<RectTransform>();
            child.SetParent(root, false);
            child.Stretch(left: 10, bottom: 20, right: 30, top: 40);
            // Left and right take 40 from 1000 and bottom and top take 60 from 500, leaving
            // 960x440 whose lower-left corner is (-500 + 10, -250 + 20) from the root's centre.
            Assert.Equal(new Rect(-490, -230, 960, 440), Shift(child.rect, child.localPosition));
            Assert.Equal(new Vector2(10, 20), child.offsetMin);
            Assert.Equal(new Vector2(-30, -40), child.offsetMax);

            // Added after the first stretch, so the count covers just the parent's resize that
            // follows.
            var seen = child.gameObject.AddComponent<SizeWatcher>();
            root.sizeDelta = new Vector2(2000, 500);
            Assert.Equal(1960f, child.rect.width);
            Assert.Equal(1, seen.calls);

            // Moving the upper-right offset must leave the left edge alone: 2000 - 10 - 100 =
            // 1890.
            child.offsetMax = new Vector2(-100, -40);
            Assert.Equal(1890f, child.rect.width);
            Assert.Equal(10f, child.offsetMin.X, 0.001f);
        });
    }

    /// <summary>
    /// A rect is measured from its own pivot; adding the local position expresses it in the
    /// parent's space.
    /// </summary>
    private static Rect Shift(Rect r, Vector3 by) => new(r.x + by.X, r.y + by.Y, r.width, r.height);

    [Fact]
    public void Screen_points_map_into_a_scaled_canvas()
    {
        RectTransform? panel = null;
        // Built by hand because UiFixture.Start takes no screen settings.
        using var t = new TestHost(settings: new TestHostSettings { ScreenWidth = 540, ScreenHeight = 960 });
        t.Host.scenes.Register("S", () =>
        {
            var c = UiFixture.Canvas();
            panel = UiFixture.Rect("Panel", c, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400, 400));
        });
        t.Host.LoadSceneNow("S");
        t.Step();

        t.Run(() =>
        {
            // The canvas is half size on a half-size screen: the 400-unit panel covers 200 screen pixels.
            Assert.True(RectTransformUtility.RectangleContainsScreenPoint(panel!, new Vector2(270 + 99, 480)));
            Assert.False(RectTransformUtility.RectangleContainsScreenPoint(panel!, new Vector2(270 + 101, 480)));
            // At half scale a pixel is two units, so 50 right and 25 down from the centre becomes
            // (100, -50).
            RectTransformUtility.ScreenPointToLocalPointInRectangle(panel!, new Vector2(270 + 50, 480 - 25), out var local);
            Assert.Equal(100f, local.X, 0.01f);
            Assert.Equal(-50f, local.Y, 0.01f);
        });
    }

    private sealed class SizeWatcher : Behaviour
    {
        public int calls;

        private void OnRectTransformDimensionsChange() => calls++;
    }
}

public class SafeAreaTests
{
    [Fact]
    public void A_safe_area_fitter_follows_the_screen_safe_area()
    {
        RectTransform? safe = null;
        using var t = UiFixture.Start(() =>
        {
            var c = UiFixture.Canvas();
            // Starts with no size, so the full-screen rect asserted below has to come from the
            // fitter.
            safe = UiFixture.Rect("Safe", c, Vector2.Zero, Vector2.Zero, Vector2.Zero);
            safe.gameObject.AddComponent<SafeAreaFitter>();
        });
        Assert.Equal(new Rect(0, 0, 1080, 1920), RectTransformUtility.ScreenRect(safe!));

        // Cuts 60 off the bottom and 1920 - 60 - 1760 = 100 off the top.
        t.Host.screen.SafeAreaOverride = new Rect(0, 60, 1080, 1760);
        t.Step();
        var r = RectTransformUtility.ScreenRect(safe!);
        Assert.Equal(60f, r.y, 0.01f);
        Assert.Equal(1760f, r.height, 0.01f);
    }
}

public class ReparentTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_reparented_rect_keeps_its_screen_place_or_its_anchored_values(bool worldPositionStays)
    {
        RectTransform? item = null, other = null;
        using var t = UiFixture.Start(() =>
        {
            var c = UiFixture.Canvas();
            var a = UiFixture.Rect("A", c, Vector2.Zero, new Vector2(200, 200), new Vector2(300, 300));
            other = UiFixture.Rect("B", c, Vector2.Zero, new Vector2(700, 900), new Vector2(400, 400));
            item = UiFixture.Rect("Item", a, new Vector2(0.5f, 0.5f), new Vector2(30, 40), new Vector2(50, 60));
        });

        // The item starts at A's centre plus its offset, (200 + 30, 200 + 40). Keeping the world
        // place makes its offset from B's centre (-470, -660); keeping the anchored values moves
        // it to (700 + 30, 900 + 40).
        t.Run(() => item!.SetParent(other, worldPositionStays));
        t.Step();

        if (worldPositionStays)
        {
            Assert.Equal(new Vector3(230, 240, 0), item!.position);
            Assert.Equal(new Vector2(230 - 700, 240 - 900), item.anchoredPosition);
        }
        else
        {
            Assert.Equal(new Vector3(730, 940, 0), item!.position);
            Assert.Equal(new Vector2(30, 40), item.anchoredPosition);
        }
        Assert.Equal(new Vector2(50, 60), item.rect.size);
    }
}

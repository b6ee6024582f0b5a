/*
 * Tests the small components that fit a scene to the screen or react to it: the fixed-width
 * camera, the safe-area helper, the sprite button, the spinner and the version label. Each test
 * builds a minimal scene in code, loads it, steps some frames and reads the resulting numbers,
 * hierarchy or events. Content() builds the canvas shared by the two safe-area tests and has to be
 * called from a scene builder.
 */
using Game.Shell;

namespace Game.Tests.Shell;

[Collection("Game")]
public class ScreenHelperTests
{
    /// <summary>
    /// The orthographic size is half the visible height, and half the width is that size times
    /// width / height. To keep 5 units either side, the size is 5 * height / width: 5 * 1000 / 2000
    /// = 2.5 and 5 * 2000 / 1000 = 10.
    /// </summary>
    [Theory]
    [InlineData(2000, 1000, 2.5f)]
    [InlineData(1000, 2000, 10f)]
    public void A_fixed_width_camera_keeps_five_units_either_side(int width, int height, float size)
    {
        // Uses a TestHost of its own because the screen size has to vary from case to case.
        using var t = new TestHost(settings: new TestHostSettings { ScreenWidth = width, ScreenHeight = height, ResetStaticsOf = [typeof(Swipe).Assembly] });
        Camera camera = null!;
        t.Host.scenes.Register("S", () =>
        {
            var go = new GameObject("Main Camera");
            camera = go.AddComponent<Camera>();
            go.AddComponent<CameraFixedWidth>();
        });
        t.Host.LoadSceneNow("S");
        t.Step(2);
        Assert.Equal(size, camera.orthographicSize, 4);
    }

    /// <summary>
    /// Builds Canvas &gt; Area &gt; Child with the helper on Area. Child is returned because the
    /// helper moves it under a new inner rectangle, and its parent shows whether that happened. The
    /// two settings are assigned after AddComponent, so the helper must not depend on them while it
    /// is being added.
    /// </summary>
    private static RectTransform Content(bool mock, bool ignoreTop, out CanvasHelper helper)
    {
        var canvas = new GameObject("Canvas");
        var root = canvas.AddComponent<RectTransform>();
        canvas.AddComponent<Canvas>();
        var area = new GameObject("Area").AddComponent<RectTransform>();
        area.SetParent(root, false);
        area.Stretch();
        var child = new GameObject("Child").AddComponent<RectTransform>();
        child.SetParent(area, false);
        helper = area.gameObject.AddComponent<CanvasHelper>();
        helper.mock = mock;
        helper._ignoreTop = ignoreTop;
        return child;
    }

    [Theory]
    [InlineData(false, -25f)]
    [InlineData(true, 0.5f)] // the inner rectangle starts one pixel larger than its parent; an ignored side keeps that
    public void The_mock_safe_area_lowers_the_top_by_25_pixels_unless_the_top_is_ignored(bool ignoreTop, float top)
    {
        using var t = ShellTestHost.Create();
        RectTransform child = null!;
        CanvasHelper helper = null!;
        t.Load("S", () => child = Content(mock: true, ignoreTop, out helper));
        t.Step();
        var inner = helper._innerRect!;
        Assert.Equal("MyGO", inner.name);
        Assert.Same(inner, child.parent);
        // offsetMax is the top right corner measured from its anchor, so a negative y lowers the
        // top edge. The bottom left corner stays at zero in both cases, since only the top
        // differs.
        Assert.Equal(new Vector2(0f, top), inner.offsetMax);
        Assert.Equal(Vector2.Zero, inner.offsetMin);
    }

    [Fact]
    public void A_copy_of_a_fitted_object_makes_no_second_inner_rectangle()
    {
        using var t = ShellTestHost.Create();
        CanvasHelper helper = null!;
        t.Load("S", () => Content(mock: false, ignoreTop: false, out helper));
        // The copy takes along the helper as well as Area's children. Its helper must not put
        // another inner rectangle beside a copied one, so a single child named "MyGO" has to
        // remain.
        var copy = t.Run(() => EngineObject.Instantiate(helper.gameObject, helper.transform.parent));
        t.Step();
        Assert.Equal(1, copy.transform.childCount);
        Assert.Equal("MyGO", copy.transform.GetChild(0).name);
    }

    /// <summary>
    /// A covered button still reports the release, but not the hover, the press or the click. The
    /// order of the words is the order in which the events must arrive.
    /// </summary>
    [Theory]
    [InlineData(false, "over down up click")]
    [InlineData(true, "up")]
    public void A_sprite_button_clicks_unless_the_ui_covers_it(bool panelOver, string expected)
    {
        using var t = ShellTestHost.Create();
        SpriteButton button = null!;
        t.Load("S", () =>
        {
            var cam = new GameObject("Main Camera");
            cam.tag = "MainCamera";
            cam.AddComponent<Camera>();
            var go = new GameObject("Sprite");
            go.AddComponent<BoxCollider2D>().size = new Vector2(2f, 2f);
            button = go.AddComponent<SpriteButton>();
            if (!panelOver) return;
            var canvas = new GameObject("Canvas");
            canvas.AddComponent<RectTransform>();
            canvas.AddComponent<Canvas>();
            canvas.AddComponent<GraphicRaycaster>();
            // The panel is stretched over the whole canvas, and its Image gives the raycaster
            // something to hit, so it lies over the sprite wherever the tap lands.
            var panel = new GameObject("Panel").AddComponent<RectTransform>();
            panel.SetParent(canvas.transform, false);
            panel.Stretch();
            panel.gameObject.AddComponent<Image>();
        });
        var seen = new List<string>();
        button.onMouseOver.AddListener(() => seen.Add("over"));
        button.onMouseDown.AddListener(() => seen.Add("down"));
        button.onMouseUp.AddListener(() => seen.Add("up"));
        button.onClick.AddListener(() => seen.Add("click"));
        t.Step();
        // The sprite and the camera share the same default position, so the sprite appears at the
        // centre of the screen, which is the point tapped here.
        t.Tap(new Vector2(540f, 960f));
        Assert.Equal(expected, string.Join(" ", seen));
    }

    [Fact]
    public void Rotate_turns_about_y_at_100_degrees_a_second_and_the_version_label_shows_the_version()
    {
        using var t = ShellTestHost.Create();
        Transform spun = null!;
        Text label = null!;
        t.Load("S", () =>
        {
            spun = new GameObject("Spinner").AddComponent<Rotate>().transform;
            var canvas = new GameObject("Canvas");
            canvas.AddComponent<RectTransform>();
            canvas.AddComponent<Canvas>();
            var go = new GameObject("Version");
            go.AddComponent<RectTransform>().SetParent(canvas.transform, false);
            label = go.AddComponent<Text>();
            go.AddComponent<ShowAppVersion>();
        });
        // Thirty steps at 100 degrees a second must give 50 degrees, that is half a second, so the
        // test counts on steps of 1/60 second.
        t.Step(30);
        Assert.Equal(50f, spun.eulerAngles.Y, 1);
        Assert.Equal("Version " + t.Run(() => Application.version), label.text);
    }
}

/*
 * Drives the scroll view, dropdown, input field, toggle, slider and grid layout as a user would,
 * by taps, drags and keys sent to a headless host. Each test builds its widgets while the scene
 * loads, keeps references in outer locals, then compares widget state, raised events or the
 * frame's draw list with values worked out from the layout. Canvas units match pixels on the
 * 1080x1920 screen, so a widget anchored at the centre with no offset sits at (540, 960), and tap
 * points follow from that.
 */
namespace Engine.Tests.UI;

public class WidgetTests
{
    /// <summary>
    /// Builds a vertical scroll view of 600x800 at the screen centre, covering y 560 to 1360, over
    /// content 2000 tall. Drags in the tests have to start inside that area to reach it.
    /// </summary>
    private static ScrollRect MakeScroll(Transform canvas, MovementType movement, out RectTransform content)
    {
        var view = UiFixture.Rect("Scroll View", canvas, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(600, 800));
        view.gameObject.AddComponent<Image>();
        view.gameObject.AddComponent<RectMask2D>();
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        content = UiFixture.Rect("Content", view, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(600, 2000));
        // With the pivot on the top edge, like the anchor, an anchored Y of 0 means the content's
        // top meets the view's top, and Y grows as the content scrolls up, to 2000 - 800 = 1200 at
        // the end.
        content.pivot = new Vector2(0.5f, 1f);
        scroll.content = content;
        scroll.horizontal = false;
        scroll.movementType = movement;
        return scroll;
    }

    [Theory]
    [InlineData(MovementType.Clamped)]
    [InlineData(MovementType.Elastic)]
    public void A_scroll_view_stops_at_its_ends(MovementType movement)
    {
        ScrollRect? scroll = null;
        RectTransform? content = null;
        using var t = UiFixture.Start(() => scroll = MakeScroll(UiFixture.Canvas(), movement, out content));
        // The normalized position runs from 1 at the top to 0 at the bottom.
        Assert.Equal(1f, t.Run(() => scroll!.verticalNormalizedPosition), 0.001f);

        // Pull down past the top: the content may stretch while held, and rests at the top afterwards.
        t.Drag(new Vector2(540, 1000), new Vector2(540, 700), steps: 6);
        // Clamped content may not leave the top even right after the drag. Elastic content may
        // still be stretched here, so it is checked after the 120 frames that let it settle.
        if (movement == MovementType.Clamped) Assert.Equal(0f, content!.anchoredPosition.Y, 0.01f);
        t.Step(120);
        Assert.Equal(0f, content!.anchoredPosition.Y, 0.5f);

        // A long push up ends at the bottom: 2000 of content in an 800 view moves 1200 at most.
        for (int i = 0; i < 3; i++) t.Drag(new Vector2(540, 700), new Vector2(540, 1300), steps: 6);
        t.Step(180);
        Assert.Equal(1200f, content.anchoredPosition.Y, 0.5f);
        Assert.Equal(0f, t.Run(() => scroll!.verticalNormalizedPosition), 0.001f);

        // Halfway is (1 - 0.5) * 1200 = 600.
        t.Run(() => scroll!.verticalNormalizedPosition = 0.5f);
        Assert.Equal(600f, content.anchoredPosition.Y, 0.5f);
    }

    [Fact]
    public void A_released_scroll_keeps_moving_then_slows_down()
    {
        RectTransform? content = null;
        using var t = UiFixture.Start(() => MakeScroll(UiFixture.Canvas(), MovementType.Elastic, out content));
        t.Drag(new Vector2(540, 700), new Vector2(540, 900), steps: 4);
        // Positions are sampled at release, 10 frames later, after 400 more and after a last 10.
        // The first gap shows the content coasting with no finger down, and the last pair shows
        // that it has come to a full stop.
        float atRelease = content!.anchoredPosition.Y;
        t.Step(10);
        float later = content.anchoredPosition.Y;
        t.Step(400);
        float rest = content.anchoredPosition.Y;
        t.Step(10);
        Assert.True(later > atRelease + 10f);
        Assert.True(rest > later);
        Assert.Equal(rest, content.anchoredPosition.Y, 0.01f);
    }

    [Fact]
    public void A_dropdown_opens_over_everything_and_a_choice_raises_its_event_once()
    {
        var raised = new List<int>();
        Dropdown? dropdown = null;
        Text? caption = null;
        int underneathClicks = 0;
        using var t = UiFixture.Start(() =>
        {
            var c = UiFixture.Canvas();
            // The caption's centre is at (540, 960 + 300), which is the 1260 used by the taps that
            // open the list.
            var rt = UiFixture.Rect("Language", c, new Vector2(0.5f, 0.5f), new Vector2(0, 300), new Vector2(600, 100));
            rt.gameObject.AddComponent<Image>();
            dropdown = rt.gameObject.AddComponent<Dropdown>();
            var label = UiFixture.Rect("Label", rt, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(560, 90));
            caption = label.gameObject.AddComponent<Text>();
            dropdown.captionText = caption;
            dropdown.itemHeight = 100;
            dropdown.options.AddRange([new("English"), new("Türkçe"), new("Deutsch")]);
            dropdown.onValueChanged.AddListener(raised.Add);
            // A button under where the list opens must not get the press meant for the list.
            UiFixture.Button("Under", c, new Vector2(540, 960 + 300 - 50 - 8 - 150), new Vector2(600, 100), () => underneathClicks++);
            // Gives the scene a canvas that sorts above the dropdown's own while the list opens.
            // The banner lies around y 160 and x 390 to 690, clear of the points tapped.
            var top = UiFixture.Canvas(order: 100, name: "Popup");
            UiFixture.Rect("Banner", top, new Vector2(0.5f, 0.5f), new Vector2(0, -800), new Vector2(300, 100));
        });
        Assert.Equal("English", caption!.text);

        t.Tap(new Vector2(540, 1260));
        Assert.True(dropdown!.IsExpanded);
        Assert.True(t.Host.drawList.ContainsText("Deutsch"));

        // The list's top is 8 units under the caption; each item is 100 tall: the second item's centre is 150 lower.
        t.Tap(new Vector2(540, 1260 - 50 - 8 - 150));
        Assert.False(dropdown.IsExpanded);
        Assert.Equal(1, dropdown.value);
        // Comparing the whole list checks both the chosen index and that the event came a single
        // time.
        Assert.Equal([1], raised);
        Assert.Equal("Türkçe", caption.text);
        Assert.Equal(0, underneathClicks);

        // Opening and pressing outside closes it without a change.
        t.Tap(new Vector2(540, 1260));
        t.Tap(new Vector2(100, 100));
        Assert.False(dropdown.IsExpanded);
        Assert.Equal([1], raised);
        // The draw list holds what the last frame drew, so a frame is stepped before checking that
        // the items are gone.
        t.Step();
        Assert.False(t.Host.drawList.ContainsText("Deutsch"));
    }

    /// <summary>
    /// Builds a 700x120 field at the screen centre, with separate texts for the value and the
    /// placeholder. A limit of 0 means no limit, as the uncut six-letter case shows.
    /// </summary>
    private static InputField MakeField(Transform canvas, ContentType type, int limit)
    {
        var rt = UiFixture.Rect("Name", canvas, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(700, 120));
        rt.gameObject.AddComponent<Image>();
        var field = rt.gameObject.AddComponent<InputField>();
        var text = UiFixture.Rect("Text", rt, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(660, 100));
        field.textComponent = text.gameObject.AddComponent<Text>();
        var ph = UiFixture.Rect("Placeholder", rt, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(660, 100));
        var phText = ph.gameObject.AddComponent<Text>();
        phText.text = "Enter a name";
        field.placeholder = phText;
        field.contentType = type;
        field.characterLimit = limit;
        return field;
    }

    /// <summary>
    /// The limit counts characters, so five of "Ağaçlık ev" leave "Ağaçl". An integer keeps a
    /// leading minus but drops letters and later minuses, and an email address drops spaces. A
    /// password stores "secr" while its text component shows a dot per character, which is why the
    /// stored and shown strings are given separately.
    /// </summary>
    [Theory]
    [InlineData(ContentType.Standard, 5, "Ağaçlık ev", "Ağaçl", "Ağaçl")]
    [InlineData(ContentType.Standard, 0, "Мурзик", "Мурзик", "Мурзик")]
    [InlineData(ContentType.IntegerNumber, 0, "-12a3-4", "-1234", "-1234")]
    [InlineData(ContentType.EmailAddress, 0, "me @cat.pet", "me@cat.pet", "me@cat.pet")]
    [InlineData(ContentType.Password, 4, "secret", "secr", "••••")]
    public void An_input_field_takes_typed_text_within_its_limit_and_content_type(ContentType type, int limit, string typed, string expected, string shown)
    {
        InputField? field = null;
        var changes = new List<string>();
        using var t = UiFixture.Start(() =>
        {
            field = MakeField(UiFixture.Canvas(), type, limit);
            field.onValueChanged.AddListener(changes.Add);
        });

        t.Type("ignored before focus");
        Assert.Equal("", field!.text);
        Assert.True(t.Host.drawList.ContainsText("Enter a name"));

        t.Tap(new Vector2(540, 960));
        Assert.True(field.isFocused);
        t.Type(typed);
        Assert.Equal(expected, field.text);
        Assert.Equal(shown, field.textComponent!.text);
        Assert.False(t.Host.drawList.ContainsText("Enter a name"));
        // Looks at the last change alone, so the test does not depend on how many events the
        // typing raises.
        Assert.Equal(expected, changes[^1]);
    }

    [Fact]
    public void Backspace_and_return_edit_and_end_the_edit_once()
    {
        InputField? field = null;
        var ended = new List<string>();
        using var t = UiFixture.Start(() =>
        {
            field = MakeField(UiFixture.Canvas(), ContentType.Standard, 0);
            field.onEndEdit.AddListener(ended.Add);
        });

        t.Tap(new Vector2(540, 960));
        // The two backspaces take "Tom" back to "T" before the "i". The key press then removes the
        // "i", and "Mia" makes "TMia".
        t.Type("Tom\b\bi");
        Assert.Equal("Ti", field!.text);
        t.PressKey(KeyCode.Backspace);
        t.Type("Mia");
        t.PressKey(KeyCode.Return);
        Assert.Equal("TMia", field.text);
        Assert.False(field.isFocused);
        Assert.Equal(["TMia"], ended);

        // Focus loss also ends an edit.
        t.Tap(new Vector2(540, 960));
        t.Type("!");
        t.Tap(new Vector2(100, 100));
        Assert.Equal(["TMia", "TMia!"], ended);
    }

    [Fact]
    public void Toggles_in_a_group_keep_one_on_and_a_slider_follows_the_pointer()
    {
        Toggle? a = null, b = null;
        Slider? slider = null;
        var values = new List<float>();
        using var t = UiFixture.Start(() =>
        {
            var c = UiFixture.Canvas();
            var group = new GameObject("Group").AddComponent<ToggleGroup>();
            a = UiFixture.Rect("A", c, Vector2.Zero, new Vector2(200, 1500), new Vector2(100, 100)).gameObject.AddComponent<Toggle>();
            a.gameObject.AddComponent<Image>();
            a.group = group;
            // Set after joining the group, so the group starts with A on and tapping B has to
            // switch A off.
            a.isOn = true;
            b = UiFixture.Rect("B", c, Vector2.Zero, new Vector2(400, 1500), new Vector2(100, 100)).gameObject.AddComponent<Toggle>();
            b.gameObject.AddComponent<Image>();
            b.group = group;

            var srt = UiFixture.Rect("Slider", c, Vector2.Zero, new Vector2(540, 500), new Vector2(800, 60));
            srt.gameObject.AddComponent<Image>();
            slider = srt.gameObject.AddComponent<Slider>();
            slider.minValue = 0;
            slider.maxValue = 10;
            slider.wholeNumbers = true;
            // The fill starts with no size; the width of 800 checked at the end comes from the
            // slider.
            slider.fillRect = UiFixture.Rect("Fill", srt, Vector2.Zero, Vector2.Zero, Vector2.Zero);
            // Listening starts after the range is set, so the first recorded value is the one from
            // the tap.
            slider.onValueChanged.AddListener(values.Add);
        });

        t.Tap(new Vector2(400, 1500));
        Assert.True(b!.isOn);
        Assert.False(a!.isOn);
        t.Tap(new Vector2(400, 1500));
        Assert.True(b.isOn); // the last one on cannot be switched off

        // The slider spans x 140 to 940, so 30% along is x 380, or 3 on the 0 to 10 range. The
        // drag ends far past the right edge and must stop at the maximum.
        t.Tap(new Vector2(140 + 800 * 0.3f, 500));
        Assert.Equal(3f, slider!.value);
        t.Drag(new Vector2(140 + 800 * 0.3f, 500), new Vector2(2000, 500));
        Assert.Equal(10f, slider.value);
        Assert.Equal(800f, slider.fillRect!.rect.width, 0.01f);
        Assert.Equal(3f, values[0]);
        Assert.Equal(10f, values[^1]);
    }

    [Fact]
    public void A_grid_lays_out_a_fixed_number_of_columns_and_a_fitter_sizes_the_content()
    {
        RectTransform? content = null;
        using var t = UiFixture.Start(() =>
        {
            var c = UiFixture.Canvas();
            // The height of 10 is a placeholder for the fitter to replace, and the items' 10x10
            // gives way to the cell size.
            content = UiFixture.Rect("Content", c, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(1000, 10));
            content.pivot = new Vector2(0.5f, 1f);
            var grid = content.gameObject.AddComponent<GridLayoutGroup>();
            grid.cellSize = new Vector2(300, 200);
            grid.spacing = new Vector2(20, 30);
            grid.padding = new RectOffset(10, 10, 40, 40);
            grid.constraint = GridConstraint.FixedColumnCount;
            grid.constraintCount = 3;
            grid.childAlignment = TextAnchor.UpperCenter;
            content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = FitMode.PreferredSize;
            for (int i = 0; i < 7; i++) UiFixture.Rect("Item " + i, content, Vector2.Zero, Vector2.Zero, new Vector2(10, 10));
        });

        // Seven items in three columns need three rows: 600 of cells, 60 of gaps and 80 of padding
        // make 740.
        Assert.Equal(40 + 3 * 200 + 2 * 30 + 40, content!.rect.height);
        var corners = new Vector3[4];
        content.GetChild(4).GetComponent<RectTransform>()!.GetWorldCorners(corners);
        // Second row, middle column: the 3x300+2x20 block is centred in 1000 wide content at the top of the screen.
        Assert.Equal(new Vector3(40 + 10 + 20 + 320, 1920 - 40 - 230 - 200, 0), corners[0]);
    }
}

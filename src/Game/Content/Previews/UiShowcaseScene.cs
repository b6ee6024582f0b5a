/*
 * Builds one screen that holds the UI kit's widgets with sample content. Build makes the canvas, a
 * background and the top bar, then a scrolling card whose content rectangle is handed to each
 * section method in turn. That rectangle is a vertical layout, so the order of the calls is the
 * order down the page, and the sections state their heights through layout components instead of
 * placing themselves. Heading and Row give the sections a common form. Only the two active buttons
 * have a visible effect wired up here, through ShowcaseStatus; the texture from Pattern is kept in
 * a static field between builds.
 */
namespace Game.Content.Previews;

/// <summary>
/// A gallery of every UI widget on one phone screen, built from the UI kit: top bar, a scrolling card of controls, a
/// store grid and a faded "coming soon" panel. Used to look at the kit and to play with it in tests.
/// </summary>
public static class UiShowcaseScene
{
    /// <summary>
    /// Texture id of the sample photo; a negative value means it has not been made yet.
    /// </summary>
    private static int s_pattern = -1;

    public static void Build()
    {
        SceneSetup.Ui();
        var safe = UiKit.Screen("Canvas");
        // Parented to the safe area's parent, not to the safe area, so the colour also covers the
        // margins outside it.
        var page = UiKit.Image("Background", safe.parent!, null, Palette.Cream);
        page.rectTransform.Stretch();
        // The safe area already exists at this point, so the background has to move to the front
        // of the sibling list to be drawn behind it.
        page.rectTransform.SetAsFirstSibling();

        TopBar(safe);
        var content = ScrollingCard(safe);
        ButtonsSection(content);
        TogglesSection(content);
        SliderSection(content);
        DropdownSection(content);
        InputSection(content);
        FillsSection(content);
        TextSection(content);
        StoreSection(content);
        ComingSoonSection(content);
    }

    // ---- sections ----

    private static void TopBar(RectTransform parent)
    {
        var bar = UiKit.Card("Top Bar", parent);
        // Anchored to the top edge across the full width. The size of -48 leaves 24 on each side,
        // and the bar covers 24 to 174 below the top.
        bar.rectTransform.Set(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), new Vector2(0f, -24f), new Vector2(-48f, 150f));

        var title = UiKit.Label("Title", bar.rectTransform, "Widget Gallery", 60, Palette.Ink, TextAnchor.MiddleLeft);
        // The 420 kept free on the right is room for the coin counter and the close button.
        title.rectTransform.Stretch(40f, 0f, 420f, 0f);

        var amount = UiKit.CounterPill(bar.rectTransform, "Coins", "Coin", Vector2.One, new Vector2(-300f, -75f));
        amount.text = "1,250";
        // CounterPill hands back the text, so the pill's picture is reached by searching up
        // through the parents.
        amount.GetComponentInParent<Image>()!.color = Palette.Track;

        UiKit.CloseButton(bar.rectTransform, static () => { }).At(Vector2.One, new Vector2(-80f, -75f), new Vector2(100f, 100f));
    }

    private static RectTransform ScrollingCard(RectTransform parent)
    {
        var card = UiKit.Card("Card", parent);
        // The top inset of 200 clears the bar, which ends at 174, and leaves a gap of 26. Change
        // it together with the bar's height.
        card.rectTransform.Stretch(24f, 24f, 24f, 200f);

        var content = UiKit.ScrollView("Content", card.rectTransform);
        ((RectTransform)content.parent!).Stretch(0f, 20f, 0f, 20f);
        // The column sets the width and height of its children, which is why the sections give
        // their parts a LayoutElement with a preferred height. A new section needs to do the same
        // or bring a layout that reports its own size.
        var column = content.gameObject.AddComponent<VerticalLayoutGroup>();
        column.padding = new RectOffset(40, 40, 20, 40);
        column.spacing = 36f;
        column.childControlWidth = true;
        column.childControlHeight = true;
        column.childForceExpandWidth = true;
        return content;
    }

    private static void ButtonsSection(RectTransform content)
    {
        Heading(content, "Buttons");
        var row = Row(content, "Button Row", 120f);
        var play = UiKit.Button("Play Button", row, "ButtonRectGreen", "Play", 46);
        var shop = UiKit.Button("Shop Button", row, "ButtonRectBlue", "Shop", 46);
        var locked = UiKit.Button("Locked Button", row, "ButtonRect", "Locked", 46);
        // Shows the disabled look; it gets no listener for the same reason.
        locked.interactable = false;
        var status = UiKit.Label("Button Status", content, "Tap a button", 36, Palette.Muted, TextAnchor.MiddleLeft);
        status.gameObject.AddComponent<LayoutElement>().preferredHeight = 50f;
        // Must sit on the same object as the label, because ShowcaseStatus looks for its Text
        // there.
        var shows = status.gameObject.AddComponent<ShowcaseStatus>();
        play.onClick.AddListener(shows.Played);
        shop.onClick.AddListener(shows.Shopped);
    }

    private static void TogglesSection(RectTransform content)
    {
        Heading(content, "Toggles");
        var row = Row(content, "Switch Row", 128f);
        UiKit.ToggleRow("Music Toggle", row, "Music", 44, true);
        UiKit.ToggleRow("Sound Toggle", row, "Sound", 44, false);

        var seg = Row(content, "Difficulty", 100f);
        // Row has already added this layout group, so the lookup finds one; the gap is halved from
        // 24 to 12 to make the three choices read as one control.
        seg.gameObject.GetComponent<HorizontalLayoutGroup>()!.spacing = 12f;
        var group = seg.gameObject.AddComponent<ToggleGroup>();
        // Exactly one choice starts on, to match a group in which one toggle is chosen at a time.
        foreach (var (name, on) in new[] { ("Easy", false), ("Normal", true), ("Hard", false) })
        {
            var back = UiKit.Image(name, seg, HubArt.Card, Palette.Track);
            // Covers the whole grey card, and as the toggle's graphic it is visible only while
            // that choice is on.
            var chosen = UiKit.Image("On", back.rectTransform, HubArt.Card, Color.Hex(Palette.Orange));
            chosen.rectTransform.Stretch();
            var t = back.gameObject.AddComponent<Toggle>();
            t.targetGraphic = back;
            t.graphic = chosen;
            // The group is assigned before isOn, so the starting state is set when the toggle is
            // already a member.
            t.group = group;
            t.isOn = on;
            // Created after the orange picture so that the name is drawn over it.
            UiKit.Label("Label", back.rectTransform, name, 40, Palette.Ink).rectTransform.Stretch();
        }
    }

    private static void SliderSection(RectTransform content)
    {
        Heading(content, "Volume");
        var holder = UiKit.Rect("Volume Slider", content);
        holder.gameObject.AddComponent<LayoutElement>().preferredHeight = 70f;
        var slider = holder.gameObject.AddComponent<Slider>();
        var track = UiKit.Image("Track", holder, HubArt.Card, Palette.Track);
        // Spans the holder at mid-height, 24 high. The width of -40 leaves 20 at each end, the
        // same inset as the handle area, so the handle's travel matches the track.
        track.rectTransform.Set(new Vector2(0f, 0.5f), new Vector2(1f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(-40f, 24f));
        var fillArea = UiKit.Rect("Fill Area", track.rectTransform);
        fillArea.Stretch();
        var fill = UiKit.Image("Fill", fillArea, HubArt.BarFill, Color.Hex(Palette.Blue));
        var handleArea = UiKit.Rect("Handle Area", holder);
        handleArea.Stretch(20f, 0f, 20f, 0f);
        var handle = UiKit.Image("Handle", handleArea, "ButtonRoundBlue", Color.White);
        handle.rectTransform.sizeDelta = new Vector2(64f, 0f);
        slider.fillRect = fill.rectTransform;
        slider.handleRect = handle.rectTransform;
        slider.targetGraphic = handle;
        slider.minValue = 0f;
        slider.maxValue = 100f;
        slider.wholeNumbers = true;
        // Set last, because a slider clamps its value to its range: 65 needs the maximum of 100 to
        // be in place first.
        slider.value = 65f;
    }

    private static void DropdownSection(RectTransform content)
    {
        Heading(content, "Language");
        // The names include accented Latin and Cyrillic letters, so the list also shows how the
        // font copes beyond plain ASCII.
        var dropdown = UiKit.Dropdown("Language Dropdown", content, 44, ["English", "Türkçe", "Deutsch", "Español", "Русский"]);
        dropdown.gameObject.AddComponent<LayoutElement>().preferredHeight = 110f;
    }

    private static void InputSection(RectTransform content)
    {
        Heading(content, "Pet name");
        var field = UiKit.Field("Name Field", content, "Name your cat...");
        field.gameObject.AddComponent<LayoutElement>().preferredHeight = 110f;
        // Limits what is typed, not the hint: "Name your cat..." has 16 characters and is still
        // shown in full.
        field.characterLimit = 12;
    }

    private static void FillsSection(RectTransform content)
    {
        Heading(content, "Needs");
        var row = Row(content, "Fill Row", 200f);
        var timer = UiKit.Rect("Timer", row);
        // The timer is three stacked discs: a grey base, an orange pie and a white hole. Each is
        // created after the one it must cover.
        var ring = UiKit.Image("Ring", timer, ServiceArt.Disc, Palette.Track);
        // Anchored to a single point at the left, so the disc stays 180 by 180 however wide the
        // row makes the timer.
        ring.rectTransform.Set(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(180f, 180f));
        var pie = UiKit.Image("Pie", ring.rectTransform, ServiceArt.Disc, Color.Hex(Palette.Orange));
        pie.rectTransform.Stretch();
        // The fill settings below only count for a filled picture. An amount of 0.65 covers 234 of
        // 360 degrees, starting from the top.
        pie.type = ImageType.Filled;
        pie.fillMethod = FillMethod.Radial360;
        pie.fillOrigin = FillOrigin.RadialTop;
        pie.fillAmount = 0.65f;
        var hole = UiKit.Image("Hole", ring.rectTransform, ServiceArt.Disc, Color.White);
        // A hole of 120 in a disc of 180 leaves a band 30 wide all round.
        hole.rectTransform.At(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(120f, 120f));
        // Fixed text, not read from the pie, so it has to be changed along with fillAmount.
        UiKit.Label("Percent", hole.rectTransform, "65%", 36, Palette.Ink).rectTransform.Stretch();

        var bars = UiKit.Rect("Bars", row);
        // Three bars of 40 with two gaps of 20 take 160, which fits in the row's height of 200.
        var col = bars.gameObject.AddComponent<VerticalLayoutGroup>();
        col.spacing = 20f;
        col.childControlWidth = true;
        col.childControlHeight = true;
        col.childForceExpandWidth = true;
        col.childAlignment = TextAnchor.MiddleLeft;
        // The amounts are shares of a full bar, from 0 to 1.
        foreach (var (name, amount, color) in new[] { ("Hunger", 0.8f, Palette.Green), ("Energy", 0.45f, Palette.Blue), ("Fun", 0.2f, Palette.Orange) })
            UiKit.Bar(name + " Bar", bars, amount, color).gameObject.AddComponent<LayoutElement>().preferredHeight = 40f;

        var raw = UiKit.Rect("Photo", row);
        var rawImage = raw.gameObject.AddComponent<RawImage>();
        rawImage.texture = Pattern();
        raw.gameObject.AddComponent<Outline>().effectColor = Palette.Track;
    }

    private static void TextSection(RectTransform content)
    {
        var title = UiKit.Label("Shadow Title", content, "Happy Cat!", 72, Color.Hex(Palette.Orange));
        title.gameObject.AddComponent<LayoutElement>().preferredHeight = 100f;
        var outline = title.gameObject.AddComponent<Outline>();
        outline.effectColor = Color.Hex(0x7A3B1F);
        outline.effectDistance = new Vector2(3f, -3f);

        var body = UiKit.Label("Body", content,
            "Your cat is <color=#6CCB5F>well fed</color> and <color=#4FA9F0>rested</color>. Play a game to cheer it up and earn coins for the shop.",
            38, Palette.Ink, TextAnchor.UpperLeft);
        body.lineSpacing = 1.15f;
        body.gameObject.AddComponent<LayoutElement>().preferredHeight = 150f;

        var fit = UiKit.Label("Best Fit", content, "This long caption shrinks to fit its box", 60, Palette.Muted);
        // The font size is chosen between 20 and 60 to fit the 60 high box, so the size given to
        // the label acts only as the upper limit.
        fit.resizeTextForBestFit = true;
        fit.resizeTextMinSize = 20;
        fit.resizeTextMaxSize = 60;
        fit.gameObject.AddComponent<LayoutElement>().preferredHeight = 60f;
    }

    private static void StoreSection(RectTransform content)
    {
        Heading(content, "Store");
        var grid = UiKit.Rect("Store Grid", content);
        // Three columns of 290 with two gaps of 22 need a width of 914. The six items make two
        // rows, 622 high.
        var g = grid.gameObject.AddComponent<GridLayoutGroup>();
        g.cellSize = new Vector2(290f, 300f);
        g.spacing = new Vector2(22f, 22f);
        g.constraint = GridConstraint.FixedColumnCount;
        g.constraintCount = 3;
        g.childAlignment = TextAnchor.UpperCenter;
        // Takes the height from the grid's own rows, so adding items makes the section taller
        // without a number to update here.
        grid.gameObject.AddComponent<ContentSizeFitter>().verticalFit = FitMode.PreferredSize;
        var items = new[] { ("Fish", "ButtonRoundBlue", "120"), ("Ball", "ButtonRoundOrange", "80"), ("Bed", "ButtonRoundGreen", "450"),
            ("Bow", "ButtonRoundOrange", "60"), ("Milk", "ButtonRoundBlue", "40"), ("Hat", "ButtonRoundGreen", "300") };
        foreach (var (name, disc, price) in items)
        {
            var cell = UiKit.Image(name, grid, HubArt.Card, Palette.Track);
            UiKit.Picture("Icon", cell.rectTransform, disc, new Vector2(0.5f, 1f), new Vector2(0f, -94f), new Vector2(140f, 140f));
            var label = UiKit.Label("Name", cell.rectTransform, name, 40, Palette.Ink);
            // Measured from the cell's bottom edge: the name covers 100 to 150 and the buy button
            // below it 18 to 90, which leaves 10 between them.
            label.rectTransform.Set(new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 100f), new Vector2(0f, 50f));
            var buy = UiKit.PillButton("Buy", cell.rectTransform, "ButtonRectOrange", "Coin", price, 38);
            buy.GetComponent<RectTransform>()!.Set(new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 18f), new Vector2(-40f, 72f));
        }
    }

    private static void ComingSoonSection(RectTransform content)
    {
        var panel = UiKit.Button("Coming Soon", content, "ButtonRectBlue", "Mini-games: coming soon", 46);
        panel.gameObject.AddComponent<LayoutElement>().preferredHeight = 160f;
        // The group acts on the button and everything inside it, so picture and caption fade
        // together and presses are refused without touching the button's own settings.
        var group = panel.gameObject.AddComponent<CanvasGroup>();
        group.alpha = 0.45f;
        group.interactable = false;
    }

    // ---- layout ----

    private static void Heading(RectTransform content, string text)
    {
        // The invariant culture keeps the capitals the same on every device; under Turkish rules
        // an "i" would become a dotted capital.
        var h = UiKit.Label(text + " Heading", content, text.ToUpperInvariant(), 34, Palette.Muted, TextAnchor.LowerLeft);
        h.gameObject.AddComponent<LayoutElement>().preferredHeight = 50f;
    }

    /// <summary>
    /// Adds a strip of fixed preferred height to the column and returns it for the caller to fill.
    /// Its children are stretched to the full height and share the width, so they need no sizes of
    /// their own.
    /// </summary>
    private static RectTransform Row(RectTransform content, string name, float height)
    {
        var row = UiKit.Rect(name, content);
        row.gameObject.AddComponent<LayoutElement>().preferredHeight = height;
        var h = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        h.spacing = 24f;
        h.childControlWidth = true;
        h.childControlHeight = true;
        h.childForceExpandWidth = true;
        h.childForceExpandHeight = true;
        return row;
    }

    /// <summary>A soft sunset gradient with a paw-like dot, standing in for a photo loaded at run time.</summary>
    private static int Pattern()
    {
        // Later builds reuse the stored texture instead of adding another one to TextureStore.
        if (s_pattern >= 0) return s_pattern;
        const int size = 128;
        var img = new PixelImage(size, size);
        var top = Color.Hex(0xFFB38A);
        var bottom = Color.Hex(0x8A7BFF);
        for (int y = 0; y < size; y++)
        for (int x = 0; x < size; x++)
        {
            var c = Color.Lerp(top, bottom, y / (float)size);
            // The dot's centre is at (64, 70.4) and its radius is 128 * 0.18 = 23.04. Inside it
            // the gradient is blended 85% towards white, so a little of the colour still shows
            // through.
            float d = Vector2.Distance(new Vector2(x, y), new Vector2(size * 0.5f, size * 0.55f));
            if (d < size * 0.18f) c = Color.Lerp(c, Color.White, 0.85f);
            img.SetPixel(x, y, c);
        }
        return s_pattern = TextureStore.Add(img);
    }
}

/// <summary>Shows which showcase button was pressed last.</summary>
public sealed class ShowcaseStatus : Behaviour
{
    private Text? _text;

    /// <summary>
    /// Finds the label on its own object; without one the field stays null and Say does nothing.
    /// </summary>
    protected override void Awake() => _text = GetComponent<Text>();

    public void Played() => Say("Play pressed");

    public void Shopped() => Say("Shop pressed");

    private void Say(string message)
    {
        if (_text is not null) _text.text = message;
    }
}

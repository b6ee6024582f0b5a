/*
 * Builds one phone screen entirely from code. Build makes the shared sprites, then a canvas
 * holding the page colour and a safe area, and inside that a top bar and a scrolling card. The
 * card's content rect is handed to one section method after another, and each appends its widgets
 * to that column, so call order is the order on screen. Sections are put together from the small
 * helpers further down, which read the static sprite fields, so the sprites have to exist first.
 * ShowcaseStatus is the small behaviour that lets two of the buttons report a press in a label.
 */
namespace Game.Content.Scenes;

/// <summary>
/// A gallery of every UI widget on one phone screen: top bar, a scrolling card of controls, a store grid and a faded
/// "coming soon" panel. Used to look at the UI kit and to play with it in tests. The rounded shapes are drawn here in
/// code until the art kit's panel and button sprites take their place.
/// </summary>
public static class UiShowcaseScene
{
    private static readonly Color s_page = Color.Hex(0xFDF3E7);
    /// <summary>
    /// Also the caption colour on buttons and the hole in the timer ring, so a change here reaches
    /// beyond the cards.
    /// </summary>
    private static readonly Color s_card = Color.Hex(0xFFFFFF);
    private static readonly Color s_ink = Color.Hex(0x3B3551);
    private static readonly Color s_muted = Color.Hex(0x8E88A3);
    private static readonly Color s_orange = Color.Hex(0xFF8A5B);
    private static readonly Color s_blue = Color.Hex(0x5B8CFF);
    private static readonly Color s_green = Color.Hex(0x43C08A);
    private static readonly Color s_track = Color.Hex(0xECE6F5);
    private static readonly Color s_gold = Color.Hex(0xFFC43D);

    /// <summary>
    /// The sprites are null until MakeSprites has run, and are then kept for later builds. Panel
    /// accepts a null sprite and draws a plain rectangle, so a missing one shows up as square
    /// corners and not as an error.
    /// </summary>
    private static Sprite? s_rounded;
    private static Sprite? s_roundedSmall;
    private static Sprite? s_circle;
    private static Sprite? s_check;
    /// <summary>
    /// The handle TextureStore.Add returned for the picture; the RawImage takes this number where
    /// an Image would take a sprite.
    /// </summary>
    private static int s_pattern;

    public static void Build()
    {
        // Has to come first: each panel takes the sprite's value at the moment it is made, so one
        // built earlier would keep null.
        MakeSprites();
        new GameObject("EventSystem").AddComponent<EventSystem>();

        var canvas = Canvas("Canvas", 0);
        // A child of the canvas and not of the safe area, so the page colour runs to the screen's
        // edges while the widgets stay inside the fitted rect. Being the first child, it lies
        // behind everything else.
        var page = Panel("Background", canvas, null, s_page);
        page.Stretch();

        var safe = Rect("Safe Area", canvas);
        safe.gameObject.AddComponent<SafeAreaFitter>();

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
        var bar = Panel("Top Bar", parent, s_rounded, s_card);
        // Anchored along the top edge: a width of -48 leaves 24 on either side, and 24 down plus
        // 150 high puts the bar's lower edge at 174.
        bar.Set(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), new Vector2(0f, -24f), new Vector2(-48f, 150f));
        bar.gameObject.AddComponent<Shadow>().effectDistance = new Vector2(0f, -6f);

        var title = Label("Title", bar, "Widget Gallery", 60, s_ink, TextAnchor.MiddleLeft);
        // The 420 on the right keeps the title off the coin box, which reaches 150 + 230 = 380 in
        // from the bar's right end.
        title.rectTransform.Stretch(40f, 0f, 420f, 0f);

        var coins = Panel("Coins", bar, s_roundedSmall, s_track);
        // Centred in the bar's height, since (150 - 80) / 2 = 35. The close button takes 30 to 110
        // from the right end, so the box starting at 150 leaves a gap of 40.
        coins.Set(Vector2.One, Vector2.One, Vector2.One, new Vector2(-150f, -35f), new Vector2(230f, 80f));
        var coin = Panel("Coin Icon", coins, s_circle, s_gold);
        coin.Set(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(12f, 0f), new Vector2(56f, 56f));
        var amount = Label("Amount", coins, "1,250", 44, s_ink, TextAnchor.MiddleRight);
        amount.rectTransform.Stretch(70f, 0f, 20f, 0f);

        // MakeButton gives a sliced rounded rectangle. The image is then switched to the circle,
        // which has no border to slice, and the 80 by 80 size keeps it round.
        var close = MakeButton("Close Button", bar, "X", s_orange, 48);
        close.rectTransform.Set(Vector2.One, Vector2.One, Vector2.One, new Vector2(-30f, -35f), new Vector2(80f, 80f));
        ((Image)close.targetGraphic!).sprite = s_circle;
        ((Image)close.targetGraphic!).type = ImageType.Simple;
    }

    /// <summary>
    /// Makes the card, its clipping viewport and the growing column inside, and returns that column
    /// for the sections to use as their parent.
    /// </summary>
    private static RectTransform ScrollingCard(RectTransform parent)
    {
        var card = Panel("Card", parent, s_rounded, s_card);
        // The top inset of 200 clears the top bar, which ends at 174, by 26.
        card.Stretch(24f, 24f, 24f, 200f);
        card.gameObject.AddComponent<Shadow>().effectDistance = new Vector2(0f, -8f);

        var view = Rect("Viewport", card);
        view.Stretch(0f, 20f, 0f, 20f);
        view.gameObject.AddComponent<RectMask2D>();
        // An invisible graphic is still something to hit, so a drag that starts between two
        // widgets lands on the viewport and can go up to the ScrollRect on the card.
        var hit = view.gameObject.AddComponent<Image>();
        hit.color = Color.Clear;
        var scroll = card.gameObject.AddComponent<ScrollRect>();
        scroll.viewport = view;
        scroll.horizontal = false;
        scroll.movementType = MovementType.Elastic;

        var content = Rect("Content", view);
        // Pinned to the viewport's top with its pivot there, so the column grows downwards as
        // sections are added. The height of 100 is just a start value that the size fitter below
        // replaces with the sum of the rows.
        content.Set(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(0f, 100f));
        var column = content.gameObject.AddComponent<VerticalLayoutGroup>();
        column.padding = new RectOffset(40, 40, 20, 40);
        column.spacing = 36f;
        column.childControlWidth = true;
        // The column sets its children's heights from their preferred height. That is why sections
        // put a LayoutElement on what they add; a bare rect asks for no height and would collapse.
        column.childControlHeight = true;
        column.childForceExpandWidth = true;
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = FitMode.PreferredSize;
        scroll.content = content;
        return content;
    }

    private static void ButtonsSection(RectTransform content)
    {
        Heading(content, "Buttons");
        var row = Row(content, "Button Row", 120f);
        var play = MakeButton("Play Button", row, "Play", s_green, 46);
        play.pressedScale = 0.94f;
        var shop = MakeButton("Shop Button", row, "Shop", s_blue, 46);
        shop.pressedScale = 0.94f;
        var locked = MakeButton("Locked Button", row, "Locked", s_muted, 46);
        locked.interactable = false;
        var status = Label("Button Status", content, "Tap a button", 36, s_muted, TextAnchor.MiddleLeft);
        status.gameObject.AddComponent<LayoutElement>().preferredHeight = 50f;
        // The component goes on the label's own object, because it looks for its Text there. This
        // line must stay before the next one, which fetches the same component and relies on it
        // being present.
        play.onClick.AddListener(status.gameObject.AddComponent<ShowcaseStatus>().Played);
        shop.onClick.AddListener(status.gameObject.GetComponent<ShowcaseStatus>()!.Shopped);
    }

    private static void TogglesSection(RectTransform content)
    {
        Heading(content, "Toggles");
        var row = Row(content, "Switch Row", 90f);
        // No group, so the two switch independently of each other.
        MakeToggle(row, "Music", true, null);
        MakeToggle(row, "Sound", false, null);

        // A segmented control: three toggles in one group, so choosing one clears the others.
        // Exactly one entry in the list below should start as on.
        var seg = Row(content, "Difficulty", 100f);
        // Replaces the 24 that Row set, to bring the segments closer together.
        seg.gameObject.GetComponent<HorizontalLayoutGroup>()!.spacing = 12f;
        var group = seg.gameObject.AddComponent<ToggleGroup>();
        foreach (var (name, on) in new[] { ("Easy", false), ("Normal", true), ("Hard", false) })
        {
            var go = new GameObject(name);
            var rt = go.AddComponent<RectTransform>();
            rt.SetParent(seg, false);
            var bg = go.AddComponent<Image>();
            bg.sprite = s_roundedSmall;
            bg.type = ImageType.Sliced;
            bg.color = s_track;
            // Covers the whole segment in orange. As the toggle's graphic it is shown while the
            // toggle is on, and the grey background shows through when it is off.
            var on1 = Panel("On", rt, s_roundedSmall, s_orange);
            on1.Stretch();
            var t = go.AddComponent<Toggle>();
            t.targetGraphic = bg;
            t.graphic = on1.GetComponent<Image>();
            // The group is set before isOn, so the starting state is applied to a toggle that
            // already belongs to it.
            t.group = group;
            t.isOn = on;
            // Added after the orange panel so that the name is drawn over it.
            var label = Label("Label", rt, name, 40, s_ink, TextAnchor.MiddleCenter);
            label.rectTransform.Stretch();
        }
    }

    private static void SliderSection(RectTransform content)
    {
        Heading(content, "Volume");
        var holder = Rect("Volume Slider", content);
        holder.gameObject.AddComponent<LayoutElement>().preferredHeight = 70f;
        var slider = holder.gameObject.AddComponent<Slider>();
        var track = Panel("Track", holder, s_roundedSmall, s_track);
        // A width of -40 insets the track by 20 at each end, the same as the handle area below, so
        // the handle's travel matches the track's length. Change the two together.
        track.Set(new Vector2(0f, 0.5f), new Vector2(1f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(-40f, 24f));
        var fillArea = Rect("Fill Area", track);
        fillArea.Stretch();
        // Fill and handle get no anchors here; the slider moves them once they are assigned as
        // fillRect and handleRect.
        var fill = Panel("Fill", fillArea, s_roundedSmall, s_blue);
        var handleArea = Rect("Handle Area", holder);
        handleArea.Stretch(20f, 0f, 20f, 0f);
        var handle = Panel("Handle", handleArea, s_circle, s_card);
        handle.sizeDelta = new Vector2(64f, 0f);
        handle.gameObject.AddComponent<Outline>().effectColor = s_blue;
        slider.fillRect = fill;
        slider.handleRect = handle;
        slider.targetGraphic = handle.GetComponent<Image>();
        // Range and whole-number mode come before the value, because a slider clamps what it is
        // given to its current range: 65 set under a range of 0 to 1 would end up as 1.
        slider.minValue = 0f;
        slider.maxValue = 100f;
        slider.wholeNumbers = true;
        slider.value = 65f;
    }

    private static void DropdownSection(RectTransform content)
    {
        Heading(content, "Language");
        var rt = Panel("Language Dropdown", content, s_roundedSmall, s_track);
        rt.gameObject.AddComponent<LayoutElement>().preferredHeight = 110f;
        var dd = rt.gameObject.AddComponent<Dropdown>();
        dd.targetGraphic = rt.GetComponent<Image>();
        // Left empty because the dropdown writes the chosen option's text into it. The right inset
        // of 100 keeps long names off the arrow.
        var caption = Label("Label", rt, "", 44, s_ink, TextAnchor.MiddleLeft);
        caption.rectTransform.Stretch(32f, 0f, 100f, 0f);
        var arrow = Label("Arrow", rt, "v", 44, s_muted, TextAnchor.MiddleRight);
        arrow.rectTransform.Stretch(0f, 0f, 36f, 0f);
        dd.captionText = caption;
        dd.listSprite = s_rounded;
        // These names need Turkish, Spanish and Cyrillic letters, so a change of font has to keep
        // covering them.
        dd.options.AddRange([new("English"), new("Türkçe"), new("Deutsch"), new("Español"), new("Русский")]);
    }

    private static void InputSection(RectTransform content)
    {
        Heading(content, "Pet name");
        var rt = Panel("Name Field", content, s_roundedSmall, s_track);
        rt.gameObject.AddComponent<LayoutElement>().preferredHeight = 110f;
        var field = rt.gameObject.AddComponent<InputField>();
        field.targetGraphic = rt.GetComponent<Image>();
        var text = Label("Text", rt, "", 44, s_ink, TextAnchor.MiddleLeft);
        text.rectTransform.Stretch(32f, 0f, 32f, 0f);
        // Has the same insets, size and alignment as the text, so typed letters appear exactly
        // where the hint stood.
        var ph = Label("Placeholder", rt, "Name your cat...", 44, s_muted, TextAnchor.MiddleLeft);
        ph.rectTransform.Stretch(32f, 0f, 32f, 0f);
        field.textComponent = text;
        field.placeholder = ph;
        field.characterLimit = 12;
    }

    private static void FillsSection(RectTransform content)
    {
        Heading(content, "Needs");
        var row = Row(content, "Fill Row", 200f);
        // The row resizes its direct children, so the ring sits inside this empty rect, where it
        // can keep its 180 by 180 size and stay round.
        var timer = Rect("Timer", row);
        var ring = Panel("Ring", timer, s_circle, s_track);
        ring.Set(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(180f, 180f));
        var pie = Panel("Pie", ring, s_circle, s_orange);
        pie.Stretch();
        var pieImage = pie.GetComponent<Image>()!;
        // Panel chose Simple for the borderless circle, so the type is changed afterwards to draw
        // just a slice of it, starting from the top.
        pieImage.type = ImageType.Filled;
        pieImage.fillMethod = FillMethod.Radial360;
        pieImage.fillOrigin = FillOrigin.RadialTop;
        // The label below holds its own "65%", so the two have to be changed together.
        pieImage.fillAmount = 0.65f;
        // A disc in the card's colour over the pie turns it into a ring (180 - 120) / 2 = 30
        // thick. It must come after the pie to lie on top.
        var hole = Panel("Hole", ring, s_circle, s_card);
        hole.Set(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(120f, 120f));
        var pct = Label("Percent", hole, "65%", 36, s_ink, TextAnchor.MiddleCenter);
        pct.rectTransform.Stretch();

        var bars = Rect("Bars", row);
        var col = bars.gameObject.AddComponent<VerticalLayoutGroup>();
        col.spacing = 20f;
        col.childControlWidth = true;
        col.childControlHeight = true;
        col.childForceExpandWidth = true;
        col.childAlignment = TextAnchor.MiddleLeft;
        Bar(bars, "Hunger", 0.8f, s_green);
        Bar(bars, "Energy", 0.45f, s_blue);
        Bar(bars, "Fun", 0.2f, s_orange);

        var raw = Rect("Photo", row);
        var rawImage = raw.gameObject.AddComponent<RawImage>();
        rawImage.texture = s_pattern;
        raw.gameObject.AddComponent<Outline>().effectColor = s_track;
    }

    private static void TextSection(RectTransform content)
    {
        var title = Label("Shadow Title", content, "Happy Cat!", 72, s_orange, TextAnchor.MiddleCenter);
        title.gameObject.AddComponent<LayoutElement>().preferredHeight = 100f;
        var outline = title.gameObject.AddComponent<Outline>();
        outline.effectColor = Color.Hex(0x7A3B1F);
        outline.effectDistance = new Vector2(3f, -3f);

        // The colour tags repeat the values of s_green and s_blue as text, so they don't follow
        // when those fields change.
        var body = Label("Body", content,
            "Your cat is <color=#43C08A>well fed</color> and <color=#5B8CFF>rested</color>. Play a game to cheer it up and earn coins for the shop.",
            38, s_ink, TextAnchor.UpperLeft);
        body.lineSpacing = 1.15f;
        body.gameObject.AddComponent<LayoutElement>().preferredHeight = 150f;

        var fit = Label("Best Fit", content, "This long caption shrinks to fit its box", 60, s_muted, TextAnchor.MiddleCenter);
        // The font size is chosen between 20 and 60 to fit the box, whose height the LayoutElement
        // fixes at 60; the 60 passed to Label is therefore an upper limit.
        fit.resizeTextForBestFit = true;
        fit.resizeTextMinSize = 20;
        fit.resizeTextMaxSize = 60;
        fit.gameObject.AddComponent<LayoutElement>().preferredHeight = 60f;
    }

    private static void StoreSection(RectTransform content)
    {
        Heading(content, "Store");
        var grid = Rect("Store Grid", content);
        var g = grid.gameObject.AddComponent<GridLayoutGroup>();
        g.cellSize = new Vector2(290f, 300f);
        g.spacing = new Vector2(22f, 22f);
        g.constraint = GridConstraint.FixedColumnCount;
        // Three columns of 290 with two gaps of 22 need 3 * 290 + 2 * 22 = 914 units of width.
        g.constraintCount = 3;
        g.childAlignment = TextAnchor.UpperCenter;
        // The grid needs no LayoutElement, since it works out its own height: six items in three
        // columns are two rows, 300 + 22 + 300 = 622. More items make it taller.
        grid.gameObject.AddComponent<ContentSizeFitter>().verticalFit = FitMode.PreferredSize;
        var items = new[] { ("Fish", s_blue, "120"), ("Ball", s_orange, "80"), ("Bed", s_green, "450"), ("Bow", s_orange, "60"), ("Milk", s_blue, "40"), ("Hat", s_green, "300") };
        foreach (var (name, tint, price) in items)
        {
            var cell = Panel(name, grid, s_rounded, s_track);
            var icon = Panel("Icon", cell, s_circle, tint);
            icon.Set(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -24f), new Vector2(140f, 140f));
            var label = Label("Name", cell, name, 40, s_ink, TextAnchor.MiddleCenter);
            label.rectTransform.Set(new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 100f), new Vector2(0f, 50f));
            var buy = MakeButton("Buy", cell, price, s_gold, 38);
            // Spans 18 to 90 from the cell's bottom, just under the name, which starts at 100. The
            // width is the cell's 290 less 40.
            buy.rectTransform.Set(new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 18f), new Vector2(-40f, 72f));
            buy.pressedScale = 0.94f;
        }
    }

    private static void ComingSoonSection(RectTransform content)
    {
        var panel = Panel("Coming Soon", content, s_rounded, s_blue);
        panel.gameObject.AddComponent<LayoutElement>().preferredHeight = 160f;
        // One group acts on everything beneath it: the alpha fades panel and label together, and
        // interactable turns off the button inside without touching the button itself.
        var group = panel.gameObject.AddComponent<CanvasGroup>();
        group.alpha = 0.45f;
        group.interactable = false;
        var label = Label("Label", panel, "Mini-games: coming soon", 46, s_card, TextAnchor.MiddleCenter);
        label.rectTransform.Stretch();
        // The empty caption makes MakeButton skip the label, so the font size goes unused. What
        // remains is an invisible button over the whole panel, disabled through the group.
        var b = MakeButton("Soon Button", panel, "", Color.Clear, 10);
        b.rectTransform.Stretch();
    }

    // ---- pieces ----

    private static RectTransform Canvas(string name, int order)
        => UIBuild.Canvas(name, order);

    private static RectTransform Rect(string name, Transform parent)
        => UIBuild.Rect(name, parent);

    private static RectTransform Panel(string name, Transform parent, Sprite? sprite, Color color)
    {
        var rt = Rect(name, parent);
        var img = rt.gameObject.AddComponent<Image>();
        img.sprite = sprite;
        // A sprite with a border is sliced so its corners keep their shape at any size. The circle
        // and the check mark have none and are scaled whole. Callers wanting another type set it
        // after this returns.
        img.type = sprite is not null && sprite.border != Vector4.Zero ? ImageType.Sliced : ImageType.Simple;
        img.color = color;
        return rt;
    }

    private static Text Label(string name, Transform parent, string text, int size, Color color, TextAnchor align)
        => UIBuild.Label(name, parent, text, size, color, align);

    private static void Heading(RectTransform content, string text)
    {
        // The invariant upper case gives the same heading on every device; under Turkish rules an
        // i would become a dotted capital. The object's name keeps the text as passed.
        var h = Label(text + " Heading", content, text.ToUpperInvariant(), 34, s_muted, TextAnchor.LowerLeft);
        h.gameObject.AddComponent<LayoutElement>().preferredHeight = 50f;
    }

    /// <summary>
    /// Makes a strip of fixed height whose children share the width. It overwrites its direct
    /// children's sizes, so anything with a fixed size belongs one level deeper.
    /// </summary>
    private static RectTransform Row(RectTransform content, string name, float height)
    {
        var row = Rect(name, content);
        row.gameObject.AddComponent<LayoutElement>().preferredHeight = height;
        var h = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        h.spacing = 24f;
        h.childControlWidth = true;
        h.childControlHeight = true;
        h.childForceExpandWidth = true;
        h.childForceExpandHeight = true;
        return row;
    }

    private static Button MakeButton(string name, Transform parent, string caption, Color color, int fontSize)
    {
        var rt = Panel(name, parent, s_roundedSmall, color);
        var b = rt.gameObject.AddComponent<Button>();
        // The panel's own image is the target graphic, which is why TopBar can cast targetGraphic
        // back to Image and restyle it.
        b.targetGraphic = rt.GetComponent<Image>();
        if (caption.Length > 0)
        {
            var label = Label("Label", rt, caption, fontSize, s_card, TextAnchor.MiddleCenter);
            label.rectTransform.Stretch();
            label.gameObject.AddComponent<Shadow>().effectDistance = new Vector2(0f, -2f);
        }
        return b;
    }

    private static void MakeToggle(RectTransform row, string caption, bool on, ToggleGroup? group)
    {
        var rt = Rect(caption + " Toggle", row);
        var box = Panel("Box", rt, s_roundedSmall, s_track);
        // The box takes the left 80 units and the label starts at 104, leaving a gap of 24.
        box.Set(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(80f, 80f));
        var check = Panel("Checkmark", box, s_check, s_green);
        check.Stretch(10f, 10f, 10f, 10f);
        var label = Label("Label", rt, caption, 44, s_ink, TextAnchor.MiddleLeft);
        label.rectTransform.Stretch(104f, 0f, 0f, 0f);
        var t = rt.gameObject.AddComponent<Toggle>();
        t.targetGraphic = box.GetComponent<Image>();
        t.graphic = check.GetComponent<Image>();
        // Null leaves the toggle on its own; with a group it would take part in a one-of-many
        // choice.
        t.group = group;
        t.isOn = on;
        // The label's row catches presses too.
        var hit = rt.gameObject.AddComponent<Image>();
        hit.color = Color.Clear;
    }

    private static void Bar(RectTransform parent, string name, float amount, Color color)
    {
        var track = Panel(name + " Bar", parent, s_roundedSmall, s_track);
        track.gameObject.AddComponent<LayoutElement>().preferredHeight = 40f;
        // A sliced fill stretched to the amount keeps its rounded ends, which a filled image would squash.
        var fill = Panel("Fill", track, s_roundedSmall, color);
        // The right anchor is the amount itself, a share from 0 to 1: 0.45 ends the fill at 45% of
        // the track, whatever the track's width.
        fill.Set(Vector2.Zero, new Vector2(amount, 1f), new Vector2(0f, 0.5f), Vector2.Zero, Vector2.Zero);
    }

    // ---- stand-in art ----

    private static void MakeSprites()
    {
        // The first sprite stands for the whole set, so a second Build reuses all of them and adds
        // no more textures.
        if (s_rounded is not null) return;
        // The border equals the corner radius, so the curves lie wholly in the corner slices and a
        // strip of 96 - 2 * 40 = 16 pixels stretches. Change radius and border together, here and
        // in the next line.
        s_rounded = Sprite.Create("ShowcaseRounded", RoundedRect(96, 40), border: new Vector4(40, 40, 40, 40));
        s_roundedSmall = Sprite.Create("ShowcaseRoundedSmall", RoundedRect(64, 24), border: new Vector4(24, 24, 24, 24));
        // A radius of half the size gives a full circle, and without a border Panel draws it
        // unsliced.
        s_circle = Sprite.Create("ShowcaseCircle", RoundedRect(128, 64));
        s_check = Sprite.Create("ShowcaseCheck", Check(64));
        s_pattern = TextureStore.Add(Pattern(128));
    }

    /// <summary>A white rounded square with anti-aliased corners (a circle when the radius is half the size).</summary>
    private static PixelImage RoundedRect(int size, float radius)
    {
        var img = new PixelImage(size, size);
        for (int y = 0; y < size; y++)
        for (int x = 0; x < size; x++)
        {
            float px = x + 0.5f, py = y + 0.5f;
            // The nearest point of the inner square, inset by the radius. The radius may be at
            // most half the size; beyond that the lower limit passes the upper one and Math.Clamp
            // throws.
            float cx = Math.Clamp(px, radius, size - radius), cy = Math.Clamp(py, radius, size - radius);
            float d = MathF.Sqrt((px - cx) * (px - cx) + (py - cy) * (py - cy));
            // Full inside the radius, fading over one pixel at the edge. With size 96 and radius
            // 40, the corner pixel is about 55.9 away and gets 0, while the pixel halfway down the
            // left side is 39.5 away and gets 1.
            float a = Mathf.Clamp01(radius - d + 0.5f);
            img.SetPixel(x, y, new Color(1f, 1f, 1f, a));
        }
        return img;
    }

    private static PixelImage Check(int size)
    {
        var img = new PixelImage(size, size);
        // Start, lower corner and end of the tick, as shares of the size. Rows count downwards, so
        // the corner b has the largest y.
        var a = new Vector2(size * 0.2f, size * 0.52f);
        var b = new Vector2(size * 0.42f, size * 0.74f);
        var c = new Vector2(size * 0.8f, size * 0.3f);
        // Half the stroke's width, as it is compared with the distance from the centre line: 64 *
        // 0.09 = 5.76, a stroke of about 11.5 pixels.
        float w = size * 0.09f;
        for (int y = 0; y < size; y++)
        for (int x = 0; x < size; x++)
        {
            var p = new Vector2(x + 0.5f, y + 0.5f);
            // Taking the nearer of the two strokes joins them without a seam and rounds the corner
            // and both ends.
            float d = MathF.Min(Segment(p, a, b), Segment(p, b, c));
            img.SetPixel(x, y, new Color(1f, 1f, 1f, Mathf.Clamp01(w - d + 0.5f)));
        }
        return img;
    }

    private static float Segment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        // How far along the line p projects, held between the ends. For a line from (0, 0) to (10,
        // 0) and p at (13, 4), 1.3 becomes 1 and the distance is 5, measured to the end point. The
        // two ends must differ, or this divides by zero.
        float t = Mathf.Clamp01(Vector2.Dot(p - a, ab) / ab.LengthSquared());
        return Vector2.Distance(p, a + ab * t);
    }

    /// <summary>A soft sunset gradient with a paw-like dot, standing in for a photo loaded at run time.</summary>
    private static PixelImage Pattern(int size)
    {
        var img = new PixelImage(size, size);
        var top = Color.Hex(0xFFB38A);
        var bottom = Color.Hex(0x8A7BFF);
        for (int y = 0; y < size; y++)
        for (int x = 0; x < size; x++)
        {
            var c = Color.Lerp(top, bottom, y / (float)size);
            float d = Vector2.Distance(new Vector2(x, y), new Vector2(size * 0.5f, size * 0.55f));
            // At size 128 the dot is centred on (64, 70.4) with a radius of about 23. It is mixed
            // 85% towards white, so a little of the gradient stays visible.
            if (d < size * 0.18f) c = Color.Lerp(c, Color.White, 0.85f);
            img.SetPixel(x, y, c);
        }
        return img;
    }
}

/// <summary>Shows which showcase button was pressed last.</summary>
public sealed class ShowcaseStatus : Behaviour
{
    /// <summary>
    /// Stays null when the object has no Text, and Say then does nothing.
    /// </summary>
    private Text? _text;

    protected override void Awake() => _text = GetComponent<Text>();

    public void Played() => Say("Play pressed");

    public void Shopped() => Say("Shop pressed");

    private void Say(string message)
    {
        if (_text is not null) _text.text = message;
    }
}

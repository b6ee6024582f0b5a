using Game.Core;
using Game.Shell;

namespace Game.Content.Ui;

/// <summary>
/// The one set of UI builders every screen uses: canvases, rects, pictures, labels, cards, buttons, counters, bars and
/// dialogs in the art kit's look. Arguments run name, parent, then what the piece shows; placement is a separate
/// <see cref="At"/> (or the engine's <c>Stretch</c>) so every builder reads the same way.
/// </summary>
public static partial class UiKit
{
    /// <summary>An event system, unless the scene has one (a scene opened first still gets its presses).</summary>
    public static void EventSystem()
    {
        if (EngineObject.FindObjectOfType<EventSystem>() is null) new GameObject("EventSystem").AddComponent<EventSystem>();
    }

    public static RectTransform Canvas(string name, int order) => UIBuild.Canvas(name, order);

    public static RectTransform Rect(string name, Transform parent) => UIBuild.Rect(name, parent);

    /// <summary>Places a rect by its centre, relative to an anchor point of its parent.</summary>
    public static RectTransform At(this RectTransform rt, Vector2 anchor, Vector2 position, Vector2 size)
    {
        rt.Set(anchor, anchor, new Vector2(0.5f, 0.5f), position, size);
        return rt;
    }

    /// <summary>Places the rect of a component's object (a button, an image) as <see cref="At(RectTransform, Vector2, Vector2, Vector2)"/> does.</summary>
    public static T At<T>(this T c, Vector2 anchor, Vector2 position, Vector2 size) where T : Component
    {
        c.GetComponent<RectTransform>()!.At(anchor, position, size);
        return c;
    }

    /// <summary>An image of a kit sprite (sliced when the sprite has borders), or a plain colour when none is named.</summary>
    public static Image Image(string name, Transform parent, string? sprite, Color color)
    {
        var rt = Rect(name, parent);
        var img = rt.gameObject.AddComponent<Image>();
        img.sprite = sprite is null ? null : SpriteKit.Get(sprite);
        img.type = img.sprite is { } s && s.border != Vector4.Zero ? ImageType.Sliced : ImageType.Simple;
        img.color = color;
        return img;
    }

    /// <summary>A picture that catches no presses.</summary>
    public static Image Picture(string name, Transform parent, string sprite, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var img = Image(name, parent, sprite, Color.White);
        img.preserveAspect = true;
        img.raycastTarget = false;
        img.rectTransform.At(anchor, position, size);
        return img;
    }

    /// <summary>
    /// A label; a caption in words follows the player's language, from the language files' entry for its English.
    /// </summary>
    public static Text Label(string name, Transform parent, string text, int size, Color color, TextAnchor align = TextAnchor.MiddleCenter)
    {
        var label = UIBuild.Label(name, parent, text, size, color, align);
        if (Captions.Current?.Find(text) is { } caption) label.Localized(caption);
        return label;
    }

    /// <summary>A bold white caption with the dark outline, shrinking to fit between <paramref name="minSize"/> and its size.</summary>
    public static Text Caption(string name, Transform parent, string text, int size, int minSize = 20)
    {
        var label = Label(name, parent, text, size, Palette.White);
        label.font = Font.Bold;
        label.resizeTextForBestFit = true;
        label.resizeTextMinSize = minSize;
        label.resizeTextMaxSize = size;
        label.gameObject.AddComponent<Outline>().effectColor = Palette.CaptionOutline;
        return label;
    }

    /// <summary>A full-screen dark layer that takes every press, so nothing behind a dialog can be used.</summary>
    public static Image Backdrop(Transform parent)
    {
        var dim = Image("Backdrop", parent, null, Palette.Dim);
        dim.rectTransform.Stretch();
        return dim;
    }

    /// <summary>A rounded white card.</summary>
    public static Image Card(string name, Transform parent) => Image(name, parent, HubArt.Card, Color.White);

    /// <summary>A kit button with a white outlined caption that shrinks to fit.</summary>
    public static Button Button(string name, Transform parent, string sprite, string caption, int fontSize, Action onClick)
    {
        var b = Button(name, parent, sprite, caption, fontSize);
        b.onClick.AddListener(onClick);
        return b;
    }

    /// <summary>A kit button whose presses the component that owns it wires (a rewarded offer's watch button).</summary>
    public static Button Button(string name, Transform parent, string sprite, string caption, int fontSize)
    {
        var img = Image(name, parent, sprite, Color.White);
        var b = img.gameObject.AddComponent<Button>();
        b.targetGraphic = img;
        b.pressedScale = 0.94f;
        if (caption.Length > 0) Caption("Label", img.transform, caption, fontSize).rectTransform.Stretch(24f, 14f, 24f, 10f);
        return b;
    }

    /// <summary>A round button with an icon and a caption under it.</summary>
    public static Button IconButton(string name, Transform parent, string roundSprite, string icon, string caption, Action onClick)
    {
        var b = IconButton(name, parent, roundSprite, icon, caption);
        b.onClick.AddListener(onClick);
        return b;
    }

    /// <summary>A round icon button whose presses the component that owns it wires.</summary>
    public static Button IconButton(string name, Transform parent, string roundSprite, string icon, string caption)
    {
        var b = Button(name, parent, roundSprite, "", 0);
        var rt = b.GetComponent<RectTransform>()!;
        Picture("Icon", rt, icon, new Vector2(0.5f, 0.5f), new Vector2(0f, 4f), new Vector2(96f, 96f));
        if (caption.Length > 0)
        {
            var label = Label("Caption", rt, caption, 34, Color.White);
            label.rectTransform.Set(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 1f), new Vector2(0f, -4f), new Vector2(220f, 50f));
            // Shrinks to its width rather than wrapping out of sight, whatever the language.
            label.resizeTextForBestFit = true;
            label.resizeTextMinSize = 22;
            label.resizeTextMaxSize = 34;
            label.gameObject.AddComponent<Outline>().effectColor = Color.Hex(0x3D3552, 0.9f);
            label.gameObject.AddComponent<Shadow>().effectDistance = new Vector2(0f, -3f);
        }
        return b;
    }

    /// <summary>A wide kit button with an icon at its left and a caption (a price, "Watch").</summary>
    public static Button PillButton(string name, Transform parent, string sprite, string icon, string caption, int fontSize, Action onClick)
    {
        var b = PillButton(name, parent, sprite, icon, caption, fontSize);
        b.onClick.AddListener(onClick);
        return b;
    }

    /// <summary>A pill button whose presses the component that owns it wires.</summary>
    public static Button PillButton(string name, Transform parent, string sprite, string icon, string caption, int fontSize)
    {
        var b = Button(name, parent, sprite, "", 0);
        var rt = b.GetComponent<RectTransform>()!;
        var pic = Picture("Icon", rt, icon, new Vector2(0f, 0.5f), new Vector2(70f, 0f), new Vector2(80f, 80f));
        pic.rectTransform.Set(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(70f, 0f), new Vector2(80f, 80f));
        // A box a little under two lines of the caption's size, so a caption that is just too wide shrinks onto one
        // line rather than breaking in two ("Eve dön").
        Caption("Label", rt, caption, fontSize).rectTransform.Stretch(120f, 16f, 24f, 14f);
        return b;
    }

    /// <summary>A round blue button with the back arrow, for the top left of a screen.</summary>
    public static Button BackButton(Transform parent, Action onClick, string name = "Back Button") =>
        IconButton(name, parent, "ButtonRoundBlue", "IconBack", "", onClick)
            .At(new Vector2(0f, 1f), new Vector2(100f, -100f), new Vector2(140f, 140f));

    /// <summary>A round red button with a cross, at the top right of a card.</summary>
    public static Button CloseButton(RectTransform card, Action onClick) =>
        IconButton("Close Button", card, "ButtonRoundRed", "CloseCross", "", onClick)
            .At(new Vector2(1f, 1f), new Vector2(-30f, -30f), new Vector2(110f, 110f));

    /// <summary>
    /// The coloured ribbon with a title across the top of a card: <see cref="Palette.Untinted"/> keeps the kit's pink
    /// ribbon, any other colour tints a white one, so the ribbon shows that colour.
    /// </summary>
    public static Text Header(RectTransform card, string title, uint color, float width = 600f)
    {
        var header = Image("Header", card, color == Palette.Untinted ? "PanelHeader" : "PanelHeaderPlain", Color.Hex(color));
        header.raycastTarget = false;
        header.rectTransform.At(new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(width, 130f));
        var text = Caption("Title", header.rectTransform, title, 56, 28);
        text.rectTransform.Stretch(24f, 10f, 24f, 10f);
        return text;
    }

    /// <summary>
    /// A modal dialog on its own canvas above the screen (a dark backdrop, a card with a header ribbon and a close
    /// button), hidden until shown; returns the card, and the object to show in <paramref name="panel"/>.
    /// </summary>
    public static RectTransform Dialog(string name, int order, string title, uint color, Vector2 size, Action? close, out GameObject panel)
    {
        var canvas = Canvas(name, order);
        Backdrop(canvas);
        var card = Card("Card", canvas);
        card.rectTransform.At(new Vector2(0.5f, 0.5f), Vector2.Zero, size);
        Header(card.rectTransform, title, color);
        if (close is not null) CloseButton(card.rectTransform, close);
        panel = canvas.gameObject;
        panel.SetActive(false);
        return card.rectTransform;
    }

    /// <summary>A message line on a card, <paramref name="fromTop"/> below its top edge, shrinking to fit.</summary>
    public static Text Line(RectTransform card, string text, float fromTop, int size = 42, string name = "Message")
    {
        var line = Label(name, card, text, size, Palette.Ink);
        line.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(0f, fromTop), new Vector2(card.sizeDelta.X - 100f, 170f));
        line.resizeTextForBestFit = true;
        line.resizeTextMinSize = 24;
        line.resizeTextMaxSize = size;
        return line;
    }

    /// <summary>A cream pill with an icon and the value of a count (coins, diamonds), anchored at a screen corner.</summary>
    public static Text Counter(RectTransform parent, string name, string icon, IntVariable value, Vector2 anchor, Vector2 at)
    {
        var amount = CounterPill(parent, name, icon, anchor, at);
        var show = amount.gameObject.AddComponent<ShowVariable>();
        show.text = amount;
        show.variable = value;
        return amount;
    }

    /// <summary>A cream pill with an icon and a text the caller fills (a game's tally); returns the text.</summary>
    public static Text CounterPill(RectTransform parent, string name, string icon, Vector2 anchor, Vector2 at, float width = 290f)
    {
        var pill = Card(name, parent);
        pill.color = Palette.Cream;
        pill.raycastTarget = false;
        pill.rectTransform.At(anchor, at, new Vector2(width, 104f));
        Picture("Icon", pill.rectTransform, icon, new Vector2(0f, 0.5f), new Vector2(50f, 0f), new Vector2(86f, 86f));
        var amount = Label("Amount", pill.rectTransform, "0", 50, Palette.Ink, TextAnchor.MiddleRight);
        amount.rectTransform.Stretch(100f, 0f, 30f, 0f);
        return amount;
    }

    /// <summary>The coloured fill of a bar, inside its back, following a value from 0 to <paramref name="max"/>.</summary>
    public static Image FillBar(RectTransform back, uint color, FloatVariable value, float max = 100f)
    {
        var fill = Image("Fill", back, HubArt.BarFill, Color.Hex(color));
        fill.raycastTarget = false;
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        fill.rectTransform.Stretch(6f, 6f, 6f, 6f);
        var bind = fill.gameObject.AddComponent<FloatToImageFill>();
        bind.image = fill;
        bind.max = new FloatReference(max);
        bind.variable = value;
        return fill;
    }
}

/*
 * Builds uGUI-style screen pieces in code: each helper creates a child under the given parent,
 * adds its components and returns the one the caller goes on to configure. The larger pieces are
 * stacked from the smaller ones: IconButton calls Button, which calls Image, which calls Rect,
 * while Canvas, Rect and Label pass straight to UIBuild. Size and place are left to the caller,
 * mostly through At or Stretch, except in pieces such as Picture and Counter that take them as
 * arguments. Counter and FillBar also bind what they draw to a variable, so the caller does not
 * update them by hand.
 */
using Game.Core;

namespace Game.Content;

/// <summary>The hub screens' UI pieces: canvases, cards, labels and buttons in the art kit's look.</summary>
internal static class HubUi
{
    public static readonly Color Ink = Color.Hex(0x4B3B47);
    public static readonly Color Muted = Color.Hex(0x8A7A86);
    public static readonly Color Cream = Color.Hex(0xFFF7EE);
    public static readonly Color Dim = Color.Hex(0x2A1A2A, 0.55f);

    public static void EventSystem() => new GameObject("EventSystem").AddComponent<EventSystem>();

    public static RectTransform Canvas(string name, int order)
        => UIBuild.Canvas(name, order);

    public static RectTransform Rect(string name, Transform parent)
        => UIBuild.Rect(name, parent);

    /// <summary>Places a rect by its centre, relative to an anchor point of its parent.</summary>
    public static RectTransform At(this RectTransform rt, Vector2 anchor, Vector2 position, Vector2 size)
    {
        // Both anchors are the same point, so the size given is the real size and does not grow
        // with the parent.
        rt.Set(anchor, anchor, new Vector2(0.5f, 0.5f), position, size);
        return rt;
    }

    /// <summary>
    /// The method shares its name with the component type; where a type is expected, as in
    /// AddComponent&lt;Image&gt;, the compiler picks the type. Button below works the same way.
    /// </summary>
    public static Image Image(string name, Transform parent, string? sprite, Color color)
    {
        var rt = Rect(name, parent);
        var img = rt.gameObject.AddComponent<Image>();
        img.sprite = sprite is null ? null : SpriteKit.Get(sprite);
        // A sprite with a border is sliced, so its corners keep their shape when the rect is
        // stretched. A null sprite or one without a border is drawn simply, which with null leaves
        // a plain block of colour.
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

    public static Text Label(string name, Transform parent, string text, int size, Color color, TextAnchor align = TextAnchor.MiddleCenter)
        => UIBuild.Label(name, parent, text, size, color, align);

    /// <summary>A full-screen dark layer that takes every press, so nothing behind a dialog can be used.</summary>
    public static Image Backdrop(Transform parent)
    {
        var dim = Image("Backdrop", parent, null, Dim);
        dim.rectTransform.Stretch();
        return dim;
    }

    public static Image Card(string name, Transform parent)
    {
        // White leaves the card art untinted; a caller may recolour the returned image, as Counter
        // does with Cream.
        var card = Image(name, parent, HubArt.Card, Color.White);
        return card;
    }

    public static Button Button(string name, Transform parent, string sprite, string caption, int fontSize, Action onClick)
    {
        var img = Image(name, parent, sprite, Color.White);
        var b = img.gameObject.AddComponent<Button>();
        b.targetGraphic = img;
        b.pressedScale = 0.94f;
        b.onClick.AddListener(onClick);
        // With an empty caption no "Label" child exists and fontSize is not used, which is why
        // IconButton can pass "" and 0.
        if (caption.Length > 0)
        {
            var label = Label("Label", img.transform, caption, fontSize, Color.White);
            label.rectTransform.Stretch(24f, 14f, 24f, 10f);
            label.resizeTextForBestFit = true;
            label.resizeTextMinSize = 20;
            // The requested size is the upper limit, so a long caption shrinks towards 20 and a
            // short one does not grow past it.
            label.resizeTextMaxSize = fontSize;
            label.gameObject.AddComponent<Outline>().effectColor = Color.Hex(0x3D3552, 0.8f);
        }
        return b;
    }

    /// <summary>A round button with an icon and a caption under it.</summary>
    public static Button IconButton(string name, Transform parent, string roundSprite, string icon, string caption, Action onClick)
    {
        var b = Button(name, parent, roundSprite, "", 0, onClick);
        var rt = b.GetComponent<RectTransform>()!;
        Picture("Icon", rt, icon, new Vector2(0.5f, 0.5f), new Vector2(0f, 4f), new Vector2(96f, 96f));
        if (caption.Length > 0)
        {
            var label = Label("Caption", rt, caption, 34, Color.White);
            // Anchored to the button's bottom edge and hung by its own top edge, so the caption
            // starts 4 units below the button and takes no room from the icon.
            label.rectTransform.Set(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 1f), new Vector2(0f, -4f), new Vector2(220f, 50f));
            label.gameObject.AddComponent<Outline>().effectColor = Color.Hex(0x3D3552, 0.9f);
            label.gameObject.AddComponent<Shadow>().effectDistance = new Vector2(0f, -3f);
        }
        return b;
    }

    /// <summary>A cream pill with an icon and the value of a count (coins, diamonds), anchored at a screen corner.</summary>
    public static void Counter(RectTransform parent, string name, string icon, IntVariable value, Vector2 anchor, Vector2 at)
    {
        var pill = Card(name, parent);
        pill.color = Cream;
        pill.raycastTarget = false;
        pill.rectTransform.At(anchor, at, new Vector2(290f, 104f));
        Picture("Icon", pill.rectTransform, icon, new Vector2(0f, 0.5f), new Vector2(50f, 0f), new Vector2(86f, 86f));
        var amount = Label("Amount", pill.rectTransform, "0", 50, Ink, TextAnchor.MiddleRight);
        // The icon is 86 wide around x = 50 and so ends at 93; the text starts at 100 and cannot
        // run under it.
        amount.rectTransform.Stretch(100f, 0f, 30f, 0f);
        var show = amount.gameObject.AddComponent<ShowVariable>();
        show.text = amount;
        show.variable = value;
    }

    /// <summary>The coloured fill of a bar, inside its back, following a value from 0 to <paramref name="max"/>.</summary>
    public static Image FillBar(RectTransform back, uint color, FloatVariable value, float max = 100f)
    {
        var fill = Image("Fill", back, HubArt.BarFill, Color.Hex(color));
        fill.raycastTarget = false;
        // Has to follow the call to Image, which picks Sliced or Simple from the sprite's border
        // and would otherwise overwrite this.
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        fill.rectTransform.Stretch(6f, 6f, 6f, 6f);
        var bind = fill.gameObject.AddComponent<FloatToImageFill>();
        bind.image = fill;
        // A fixed number wrapped as a reference: with the default of 100, a value of 50 fills half
        // the bar.
        bind.max = new FloatReference(max);
        bind.variable = value;
        return fill;
    }
}

/*
 * Code-built UI helpers for the service screens, layered from small to large. Rect makes an empty
 * node, Sprite and Label put a picture or text on one, and the buttons, fields, cards and overlays
 * are put together from those. A screen starts with Screen, whose returned safe area is the parent
 * for the rest; callers then place what they get back, often with At, and attach their own click
 * handlers. The class keeps no state beyond constant colours and anchor points. Siblings draw in
 * creation order, so build background pieces first and overlays last.
 */
namespace Game.Content.Scenes.Services;

/// <summary>
/// Builds the services' phone screens from the art kit: a backdrop, a title bar with a round back button, white
/// cards, kit buttons with captions, input fields and modal overlays. Positions are in reference pixels (1080x1920).
/// </summary>
internal static class ServiceUi
{
    public static readonly Color Ink = Color.Hex(0x4B3B47);
    public static readonly Color Muted = Color.Hex(0x8E7F96);
    public static readonly Color Pink = Color.Hex(0xFF7FAE);
    public static readonly Color White = Color.White;

    /// <summary>
    /// Serves as anchor and pivot together, so an offset of zero puts an element's top edge on its
    /// parent's top edge.
    /// </summary>
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 Middle = new(0.5f, 0.5f);

    /// <summary>The event system, a canvas with the backdrop and the safe area, which it returns.</summary>
    public static RectTransform Screen(string name, int order = 0)
    {
        // Runs before the first Sprite call, because that call looks the backdrop up by name.
        ServiceArt.Install();
        // A second screen in the same scene reuses the existing event system, so input is not
        // handled twice.
        if (EngineObject.FindObjectOfType<EventSystem>() is null) new GameObject("EventSystem").AddComponent<EventSystem>();
        var canvas = Canvas(name, order);
        // The backdrop hangs on the canvas rather than in the safe area, so it also fills the
        // margins the safe area leaves out. Sprite may have switched preserveAspect on, so it is
        // turned off afterwards to let the picture fill the whole canvas.
        var backdrop = Sprite(ServiceArt.Backdrop, canvas, "Backdrop");
        backdrop.rectTransform.Stretch();
        backdrop.preserveAspect = false;
        backdrop.raycastTarget = false;
        var safe = Rect("Safe Area", canvas);
        safe.Stretch();
        safe.gameObject.AddComponent<SafeAreaFitter>();
        return safe;
    }

    /// <summary>
    /// In a type position such as AddComponent&lt;Canvas&gt;, the name still means the component,
    /// not this method. The same holds for Button.
    /// </summary>
    public static RectTransform Canvas(string name, int order)
    {
        var go = new GameObject(name);
        var rt = go.AddComponent<RectTransform>();
        go.AddComponent<Canvas>().sortingOrder = order;
        var scaler = go.AddComponent<CanvasScaler>();
        scaler.referenceResolution = new Vector2(1080f, 1920f);
        // Weighs width and height equally when the screen's shape differs from the reference.
        scaler.matchWidthOrHeight = 0.5f;
        go.AddComponent<GraphicRaycaster>();
        return rt;
    }

    /// <summary>The title bar: a pink ribbon with the title and a round back button on the left.</summary>
    public static Button TitleBar(RectTransform parent, string title, string icon = "IconBack")
    {
        var bar = Sprite("PanelHeader", parent, "Title Bar");
        // The anchors span the parent's width, so the -400 is taken off that width. A parent 1080
        // wide gives a bar of 680 with 200 free on each side, and the back button, which ends at
        // 30 + 150 = 180, stays clear of it.
        bar.rectTransform.Set(new Vector2(0f, 1f), Vector2.One, Top, new Vector2(0f, -40f), new Vector2(-400f, 140f));
        var text = Label(bar.rectTransform, title, 64, White, TextAnchor.MiddleCenter, bold: true);
        text.rectTransform.Stretch(20f, 8f, 20f, 0f);
        text.gameObject.AddComponent<Shadow>().effectDistance = new Vector2(0f, -3f);
        var back = RoundButton(parent, "Back Button", "ButtonRoundBlue", icon, 150f);
        back.rectTransform.Set(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(30f, -35f), new Vector2(150f, 150f));
        return back;
    }

    public static RectTransform Rect(string name, Transform parent)
    {
        var go = new GameObject(name);
        var rt = go.AddComponent<RectTransform>();
        // With false, the child keeps its local values instead of its world position, so the
        // parent's scale applies to it cleanly.
        rt.SetParent(parent, false);
        return rt;
    }

    /// <summary>
    /// The sprite's name doubles as the object's name unless one is given.
    /// </summary>
    public static Image Sprite(string sprite, Transform parent, string? name = null)
    {
        var rt = Rect(name ?? sprite, parent);
        var img = rt.gameObject.AddComponent<Image>();
        var s = SpriteKit.Get(sprite);
        img.sprite = s;
        // Art with a border is sliced, so its corners keep their shape at any size. Art without
        // one, or a name that yields null, is drawn simple and keeps its proportions, which is why
        // callers that stretch such art clear preserveAspect afterwards.
        img.type = s is not null && s.border != Vector4.Zero ? ImageType.Sliced : ImageType.Simple;
        img.preserveAspect = img.type == ImageType.Simple;
        return img;
    }

    /// <summary>A white card placed with its top centre at <paramref name="y"/> below the parent's top.</summary>
    public static RectTransform Card(RectTransform parent, string name, float y, float height, float width = 960f)
    {
        var card = Sprite(ServiceArt.Card, parent, name);
        // A positive y moves down: 300 puts the card's top edge 300 below the parent's. The
        // default width of 960 leaves 60 on each side of a 1080 parent.
        card.rectTransform.Set(Top, Top, Top, new Vector2(0f, -y), new Vector2(width, height));
        return card.rectTransform;
    }

    public static Text Label(Transform parent, string text, int size, Color color, TextAnchor align, bool bold = false, string? name = null)
    {
        var rt = Rect(name ?? "Label", parent);
        var t = rt.gameObject.AddComponent<Text>();
        t.text = text;
        t.fontSize = size;
        t.color = color;
        t.alignment = align;
        // Captions lie on top of buttons and fields, so they must let taps through to the graphic
        // underneath.
        t.raycastTarget = false;
        if (bold) t.font = Font.Bold;
        return t;
    }

    /// <summary>A kit button ("ButtonRectGreen" and so on) with a white caption.</summary>
    public static Button Button(Transform parent, string name, string caption, string sprite = "ButtonRectGreen", int fontSize = 48)
    {
        // The image is both the look and the tap area. No size is set here, so the caller has to
        // place the button.
        var img = Sprite(sprite, parent, name);
        var b = img.gameObject.AddComponent<Button>();
        b.targetGraphic = img;
        b.pressedScale = 0.94f;
        var label = Label(img.rectTransform, caption, fontSize, White, TextAnchor.MiddleCenter, bold: true);
        label.rectTransform.Stretch(24f, 12f, 24f, 4f);
        // A long caption shrinks from fontSize down to 24 before it runs out of room, so pass a
        // fontSize of at least 24.
        label.resizeTextForBestFit = true;
        label.resizeTextMinSize = 24;
        label.resizeTextMaxSize = fontSize;
        label.gameObject.AddComponent<Shadow>().effectDistance = new Vector2(0f, -3f);
        return b;
    }

    /// <summary>A round kit button with an icon of the kit inside.</summary>
    public static Button RoundButton(Transform parent, string name, string sprite, string? icon, float size)
    {
        var img = Sprite(sprite, parent, name);
        img.rectTransform.sizeDelta = new Vector2(size, size);
        var b = img.gameObject.AddComponent<Button>();
        b.targetGraphic = img;
        b.pressedScale = 0.92f;
        if (icon is not null)
        {
            var mark = Sprite(icon, img.rectTransform, "Icon");
            mark.raycastTarget = false;
            mark.color = White;
            // The insets are computed once from size, so resizing the button later does not
            // rescale them. Both axes lose 0.48 of the size, which keeps the icon square: a 150
            // button has a 78 by 78 icon.
            mark.rectTransform.Stretch(size * 0.24f, size * 0.26f, size * 0.24f, size * 0.22f);
        }
        return b;
    }

    /// <summary>A pale input field with a placeholder.</summary>
    public static InputField Field(Transform parent, string name, string placeholder, bool password = false)
    {
        var bg = Sprite(ServiceArt.Field, parent, name);
        var field = bg.gameObject.AddComponent<InputField>();
        field.targetGraphic = bg;
        // Typed text and placeholder get the same insets, size and alignment, so the words do not
        // jump when typing starts.
        var text = Label(bg.rectTransform, "", 44, Ink, TextAnchor.MiddleLeft, name: "Text");
        text.rectTransform.Stretch(36f, 0f, 36f, 0f);
        var ph = Label(bg.rectTransform, placeholder, 44, Muted, TextAnchor.MiddleLeft, name: "Placeholder");
        ph.rectTransform.Stretch(36f, 0f, 36f, 0f);
        field.textComponent = text;
        field.placeholder = ph;
        // Applies to password fields as well.
        field.characterLimit = 40;
        if (password) field.contentType = ContentType.Password;
        return field;
    }

    /// <summary>A full-screen dim layer holding a centred card; starts hidden.</summary>
    public static (GameObject overlay, RectTransform card) Overlay(RectTransform parent, string name, float height, float width = 920f)
    {
        // Unlike the backdrop, this layer keeps its raycast target, so it catches taps meant for
        // the controls behind it. It covers just its parent's rectangle.
        var dim = Sprite(ServiceArt.Dim, parent, name);
        dim.color = new Color(0.16f, 0.09f, 0.2f, 0.55f);
        dim.rectTransform.Stretch();
        dim.preserveAspect = false;
        var card = Sprite("PanelBackground", dim.rectTransform, "Card");
        card.rectTransform.Set(Middle, Middle, Middle, Vector2.Zero, new Vector2(width, height));
        // The card is a child of the dim layer, so switching the returned overlay object on or off
        // shows or hides both.
        dim.gameObject.SetActive(false);
        return (dim.gameObject, card.rectTransform);
    }

    /// <summary>A round red close button at a card's top right corner.</summary>
    public static Button CloseButton(RectTransform card)
    {
        var close = RoundButton(card, "Close Button", "ButtonRoundRed", "CloseCross", 120f);
        // The pivot is the button's centre, 20 in from each edge of the corner. With a half size
        // of 60, the button sticks out 40 beyond the card's top and right edges.
        close.rectTransform.Set(Vector2.One, Vector2.One, Middle, new Vector2(-20f, -20f), new Vector2(120f, 120f));
        // Relies on RoundButton naming its picture "Icon", which it does when an icon is passed.
        var icon = close.transform.Find("Icon")!.GetComponent<Image>()!;
        icon.color = White;
        return close;
    }

    /// <summary>Places <paramref name="rt"/> by its top centre inside its parent.</summary>
    public static T At<T>(T c, float x, float y, float w, float h) where T : Component
    {
        // The cast fails for an object with a plain Transform, so use this on UI elements only.
        // Returning c in its own type lets a creation call be wrapped in At and still be assigned.
        var rt = (RectTransform)c.transform;
        rt.Set(Top, Top, Top, new Vector2(x, -y), new Vector2(w, h));
        return c;
    }
}

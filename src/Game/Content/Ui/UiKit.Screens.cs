using Game.Shell;
using Game.Core;

namespace Game.Content.Ui;

public static partial class UiKit
{
    private static readonly Vector2 s_top = new(0.5f, 1f);

    /// <summary>
    /// Places a rect by its top centre, <paramref name="fromTop"/> below its parent's top edge: the way screens laid
    /// out as a column of cards and lines read, each piece measured down from the top.
    /// </summary>
    public static RectTransform AtTop(this RectTransform rt, float x, float fromTop, float width, float height)
    {
        rt.Set(s_top, s_top, s_top, new Vector2(x, -fromTop), new Vector2(width, height));
        return rt;
    }

    /// <summary>Places the rect of a component's object as <see cref="AtTop(RectTransform, float, float, float, float)"/> does.</summary>
    public static T AtTop<T>(this T c, float x, float fromTop, float width, float height) where T : Component
    {
        c.GetComponent<RectTransform>()!.AtTop(x, fromTop, width, height);
        return c;
    }

    /// <summary>Stretches the rect of a component's object over its parent.</summary>
    public static T Stretched<T>(this T c) where T : Component
    {
        c.GetComponent<RectTransform>()!.Stretch();
        return c;
    }

    /// <summary>Sets a label in the bold face.</summary>
    public static Text Bold(this Text label)
    {
        label.font = Font.Bold;
        return label;
    }

    /// <summary>
    /// Binds a label to a text asset, so it follows the game's language; with <paramref name="argument"/> the text's
    /// "{0}" is filled in.
    /// </summary>
    public static Text Localized(this Text label, VariableBase text, object? argument = null)
    {
        var binder = label.GetComponent<LocalizedTextLabel>() ?? label.gameObject.AddComponent<LocalizedTextLabel>();
        binder.Bind(label, text, argument);
        return label;
    }

    /// <summary>A label showing a caption with its "{0}" filled in ("Level {0}"), in the player's language.</summary>
    public static Text FormatLabel(string name, Transform parent, string caption, object argument, int size, Color color,
        TextAnchor align = TextAnchor.MiddleCenter)
    {
        var label = UIBuild.Label(name, parent, string.Format(System.Globalization.CultureInfo.InvariantCulture, caption, argument), size, color, align);
        if (Captions.Current?.Find(caption) is { } text) label.Localized(text, argument);
        return label;
    }

    /// <summary>A kit sprite in its own shape: a sliced sprite stretches to the rect, any other keeps its aspect.</summary>
    public static Image Sprite(string name, Transform parent, string sprite)
    {
        var img = Image(name, parent, sprite, Color.White);
        img.preserveAspect = img.type == ImageType.Simple;
        return img;
    }

    /// <summary>A screen over a full-screen picture: the picture behind the safe area, which it returns.</summary>
    public static RectTransform Screen(string name, string backdrop, int order = 0)
    {
        var safe = Screen(name, order);
        var picture = Image("Backdrop", safe.parent!, backdrop, Color.White);
        picture.raycastTarget = false;
        picture.rectTransform.Stretch();
        picture.rectTransform.SetAsFirstSibling();
        return safe;
    }

    /// <summary>A screen's title bar: the coloured ribbon with the title across the top and the back button at its left.</summary>
    public static Button TitleBar(RectTransform screen, string title, Action onBack)
    {
        var bar = Image("Title Bar", screen, "PanelHeader", Color.White);
        bar.raycastTarget = false;
        bar.rectTransform.Set(new Vector2(0f, 1f), Vector2.One, s_top, new Vector2(0f, -40f), new Vector2(-400f, 140f));
        Caption("Title", bar.rectTransform, title, 64, 32).rectTransform.Stretch(20f, 8f, 20f, 0f);
        return BackButton(screen, onBack).At(new Vector2(0f, 1f), new Vector2(105f, -110f), new Vector2(150f, 150f));
    }

    /// <summary>A round green button with the home picture, for the top right of a screen.</summary>
    public static Button HomeButton(Transform parent, Action onClick, string name = "Home Button") =>
        IconButton(name, parent, "ButtonRoundGreen", "IconHome", "", onClick)
            .At(new Vector2(1f, 1f), new Vector2(-105f, -110f), new Vector2(150f, 150f));

    /// <summary>A pale text field with a placeholder; with <paramref name="password"/> it hides what is typed.</summary>
    public static InputField Field(string name, Transform parent, string placeholder, bool password = false)
    {
        var back = Image(name, parent, ServiceArt.Field, Color.White);
        var field = back.gameObject.AddComponent<InputField>();
        field.targetGraphic = back;
        var text = Label("Text", back.rectTransform, "", 44, Palette.Ink, TextAnchor.MiddleLeft);
        text.rectTransform.Stretch(36f, 0f, 36f, 0f);
        var hint = Label("Placeholder", back.rectTransform, placeholder, 44, Palette.Muted, TextAnchor.MiddleLeft);
        hint.rectTransform.Stretch(36f, 0f, 36f, 0f);
        field.textComponent = text;
        field.placeholder = hint;
        field.characterLimit = 40;
        if (password) field.contentType = ContentType.Password;
        return field;
    }

    /// <summary>
    /// A modal layer inside a screen: a dark layer over the whole screen, taking every press, that holds a centred card
    /// of <paramref name="size"/>; hidden until shown. Returns the layer and the card.
    /// </summary>
    public static (GameObject Layer, RectTransform Card) Overlay(string name, RectTransform parent, Vector2 size)
    {
        var dim = Image(name, parent, null, Palette.Dim);
        dim.rectTransform.Stretch();
        var card = Image("Card", dim.rectTransform, "PanelBackground", Color.White);
        card.rectTransform.At(new Vector2(0.5f, 0.5f), Vector2.Zero, size);
        dim.gameObject.SetActive(false);
        return (dim.gameObject, card.rectTransform);
    }

    /// <summary>
    /// A switch row: the caption at the left and a box at the right whose check shows the state; the whole row takes
    /// the press. Returns the toggle, on the row's object.
    /// </summary>
    public static Toggle ToggleRow(string name, Transform parent, string caption, int fontSize, bool isOn, ToggleGroup? group = null)
    {
        var row = Rect(name, parent);
        var hit = row.gameObject.AddComponent<Image>();
        hit.color = Color.Clear;
        var label = Label("Label", row, caption, fontSize, Palette.Ink, TextAnchor.MiddleLeft);
        label.rectTransform.Stretch(0f, 0f, 140f, 0f);
        var box = Image("Box", row, HubArt.Card, Palette.Track);
        box.rectTransform.Set(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(128f, 128f));
        var check = Image("Checkmark", box.rectTransform, "CheckMark", Color.White);
        check.raycastTarget = false;
        check.rectTransform.Stretch(14f, 14f, 14f, 14f);
        var toggle = row.gameObject.AddComponent<Toggle>();
        toggle.targetGraphic = box;
        toggle.graphic = check;
        toggle.group = group;
        toggle.isOn = isOn;
        return toggle;
    }

    /// <summary>A pale box that drops down a list of <paramref name="options"/>, the one chosen shown in it.</summary>
    public static Dropdown Dropdown(string name, Transform parent, int fontSize, IEnumerable<string> options)
    {
        var box = Image(name, parent, HubArt.Card, Palette.Track);
        var dropdown = box.gameObject.AddComponent<Dropdown>();
        dropdown.targetGraphic = box;
        var caption = Label("Label", box.rectTransform, "", fontSize, Palette.Ink, TextAnchor.MiddleLeft);
        caption.rectTransform.Stretch(36f, 0f, 90f, 0f);
        var arrow = Label("Arrow", box.rectTransform, "▼", 36, Palette.Muted, TextAnchor.MiddleRight);
        arrow.rectTransform.Stretch(0f, 0f, 36f, 0f);
        dropdown.captionText = caption;
        dropdown.listSprite = SpriteKit.Get(HubArt.Card);
        foreach (var option in options) dropdown.options.Add(new Dropdown.OptionData(option));
        dropdown.RefreshShownValue();
        return dropdown;
    }

    /// <summary>
    /// A vertical scroll view on <paramref name="owner"/>: a masked "Viewport" filling it (the caller may place it) and
    /// a content rect named <paramref name="name"/> along the viewport's top that grows to what it holds. The caller
    /// adds the content's layout group. Returns the content.
    /// </summary>
    public static RectTransform ScrollView(string name, RectTransform owner, MovementType movement = MovementType.Elastic)
    {
        var view = Rect("Viewport", owner);
        view.Stretch();
        view.gameObject.AddComponent<RectMask2D>();
        view.gameObject.AddComponent<Image>().color = Color.Clear;
        var scroll = owner.gameObject.AddComponent<ScrollRect>();
        scroll.viewport = view;
        scroll.horizontal = false;
        scroll.movementType = movement;
        var content = Rect(name, view);
        content.Set(new Vector2(0f, 1f), Vector2.One, s_top, Vector2.Zero, Vector2.Zero);
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = FitMode.PreferredSize;
        scroll.content = content;
        return content;
    }

    /// <summary>A bar showing a fixed share (0 to 1) of its width in a colour, its fill keeping the rounded ends.</summary>
    public static Image Bar(string name, Transform parent, float amount, uint color)
    {
        var back = Image(name, parent, HubArt.Card, Palette.Track);
        back.raycastTarget = false;
        var fill = Image("Fill", back.rectTransform, HubArt.BarFill, Color.Hex(color));
        fill.raycastTarget = false;
        fill.rectTransform.Set(Vector2.Zero, new Vector2(amount, 1f), new Vector2(0f, 0.5f), Vector2.Zero, Vector2.Zero);
        return back;
    }
}

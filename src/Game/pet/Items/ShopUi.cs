/*
 * Each builder creates a named child under the given parent, adds what it needs and returns the
 * part the caller goes on to place. Rect and Label hand over to UIBuild, Panel and Picture add an
 * Image to a Rect, and MakeButton stacks a Button and a Label on a Panel.
 */
namespace Game.Pet;

/// <summary>The few UI pieces the shop screens and their message box are built from.</summary>
public static class ShopUi
{
    public static readonly Color Ink = Color.Hex(0x4B3B47);
    public static readonly Color Muted = Color.Hex(0x8E7F8A);

    public static RectTransform Rect(string name, Transform parent)
        => UIBuild.Rect(name, parent);

    public static RectTransform Panel(string name, Transform parent, Sprite? sprite, Color color)
    {
        var rt = Rect(name, parent);
        var img = rt.gameObject.AddComponent<Image>();
        img.sprite = sprite;
        // Slicing needs a border: it keeps the corners' size when the panel is resized. A missing
        // or borderless sprite is drawn as one simple image.
        img.type = sprite is not null && sprite.border != Vector4.Zero ? ImageType.Sliced : ImageType.Simple;
        img.color = color;
        return rt;
    }

    /// <summary>
    /// Keeps the sprite's proportions whatever the rect's size, and takes no raycasts, so a tap
    /// reaches the control beneath.
    /// </summary>
    public static Image Picture(string name, Transform parent, Sprite? sprite)
    {
        var rt = Rect(name, parent);
        var img = rt.gameObject.AddComponent<Image>();
        img.sprite = sprite;
        img.preserveAspect = true;
        img.raycastTarget = false;
        return img;
    }

    public static Text Label(string name, Transform parent, string text, int size, Color color, TextAnchor align)
        => UIBuild.Label(name, parent, text, size, color, align);

    /// <summary>A button on one of the art kit's button sprites, with a white caption when one is given.</summary>
    public static Button MakeButton(string name, Transform parent, string sprite, string caption, int fontSize)
    {
        var rt = Panel(name, parent, SpriteKit.Get(sprite), Color.White);
        var b = rt.gameObject.AddComponent<Button>();
        // The Image that Panel has just added, so the button tints and reacts through its own
        // background.
        b.targetGraphic = rt.GetComponent<Image>();
        b.pressedScale = 0.94f;
        // An empty caption leaves the button without any Text child, which callers searching for
        // one must expect.
        if (caption.Length > 0)
        {
            var label = Label("Label", rt, caption, fontSize, Color.White, TextAnchor.MiddleCenter);
            label.rectTransform.Stretch(10f, 6f, 10f, 12f);
            label.gameObject.AddComponent<Shadow>().effectDistance = new Vector2(0f, -2f);
        }
        return b;
    }
}

/*
 * Show builds the whole box in code: a root object with its own canvas, then a dimmer, a panel, a
 * header, a text and a button, made through ShopUi. The caller gets the component back with its
 * label fields set. A click on the button runs OnClose, which destroys the root and so everything
 * built under it.
 */
namespace Game.Pet;

/// <summary>
/// A modal message with a header, a text and one button that closes it, drawn over everything on a canvas of its own.
/// Each call makes an independent box.
/// </summary>
public sealed class ShopMessageBox : Behaviour
{
    public Text? headerText;
    public Text? contentText;
    public Text? buttonText;

    public static ShopMessageBox Show(string header, string content, string button)
    {
        var root = new GameObject("ShopMessageBox");
        root.AddComponent<RectTransform>();
        root.AddComponent<Canvas>().sortingOrder = 500;
        var scaler = root.AddComponent<CanvasScaler>();
        scaler.referenceResolution = new Vector2(1080f, 1920f);
        scaler.matchWidthOrHeight = 0.5f;
        root.AddComponent<GraphicRaycaster>();
        var box = root.AddComponent<ShopMessageBox>();

        // Made before the panel, so as the earlier sibling it is drawn behind it; with no sprite
        // it is a plain tinted sheet.
        var dim = ShopUi.Panel("Dim", root.transform, null, new Color(0.12f, 0.08f, 0.16f, 0.55f));
        dim.Stretch();
        var panel = ShopUi.Panel("Panel", root.transform, SpriteKit.Get("PanelBackground"), Color.White);
        panel.Set(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(860f, 620f));
        var head = ShopUi.Panel("Header", panel, SpriteKit.Get("PanelHeader"), Color.White);
        // Centred on the panel's top edge and moved 10 down: of its 130 height, 55 stands above
        // the panel and 75 lies inside.
        head.Set(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 0.5f), new Vector2(0f, -10f), new Vector2(600f, 130f));
        box.headerText = ShopUi.Label("Header Text", head, header, 56, Color.White, TextAnchor.MiddleCenter);
        box.headerText.rectTransform.Stretch();
        box.contentText = ShopUi.Label("Content Text", panel, content, 48, ShopUi.Ink, TextAnchor.MiddleCenter);
        // The 190 inset equals the button's 60 offset plus its 130 height, so a change to either
        // there needs one here.
        box.contentText.rectTransform.Stretch(60f, 140f, 60f, 190f);
        var ok = ShopUi.MakeButton("OK Button", panel, "ButtonRectGreen", button, 52);
        ok.rectTransform.Set(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(360f, 130f));
        // Null when the button text is empty, because MakeButton then creates no label.
        box.buttonText = ok.GetComponentInChildren<Text>();
        ok.onClick.AddListener(box.OnClose);
        return box;
    }

    public void OnClose() => Destroy(gameObject);
}

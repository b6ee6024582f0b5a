using Game.Shell;

namespace Game.Content;

/// <summary>
/// The message box template "AlertCanvas": a canvas over everything with a dark backdrop that takes every press, a
/// card with the header, the message and a row of buttons. The second button is hidden until a caption is given; the
/// row centres whichever buttons show.
/// </summary>
public static class AlertTemplate
{
    /// <summary>Above the hub's panels, so a dialog is always on top; later dialogs draw over earlier ones.</summary>
    public const int SortingOrder = 500;

    public static void Register(EngineHost host) => host.resources.Register(Alert.TemplateName, () => Build(host));

    public static GameObject Build(EngineHost host)
    {
        using (host.scenes.BuildTemplates())
        {
            var canvas = UiKit.Canvas(Alert.TemplateName, SortingOrder);
            var alert = canvas.gameObject.AddComponent<Alert>();
            UiKit.Backdrop(canvas);

            var card = UiKit.Card("Card", canvas);
            card.rectTransform.At(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(880f, 700f));
            alert.headerText = UiKit.Header(card.rectTransform, "", Palette.Pink, 640f);
            alert.headerText.name = "Header Text";

            alert.contentText = UiKit.Label("Content Text", card.rectTransform, "", 44, Palette.Ink);
            alert.contentText.rectTransform.Stretch(60f, 200f, 60f, 110f);
            alert.contentText.resizeTextForBestFit = true;
            alert.contentText.resizeTextMinSize = 26;
            alert.contentText.resizeTextMaxSize = 44;

            var row = UiKit.Rect("Buttons", card.rectTransform);
            row.Set(new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 50f), new Vector2(-80f, 130f));
            var layout = row.gameObject.AddComponent<HorizontalLayoutGroup>();
            layout.spacing = 40f;
            layout.childAlignment = TextAnchor.MiddleCenter;
            layout.childControlWidth = true;
            layout.childControlHeight = true;
            layout.childForceExpandHeight = true;

            var second = UiKit.Button("Secondary Button", row, "ButtonRectBlue", " ", 46, alert.OnSecondary);
            alert.secondaryButtonText = second.GetComponentInChildren<Text>();
            Width(second, 330f);
            second.gameObject.SetActive(false);
            var main = UiKit.Button("Main Button", row, "ButtonRectGreen", " ", 46, alert.OnClose);
            alert.buttonText = main.GetComponentInChildren<Text>();
            Width(main, 330f);
            return canvas.gameObject;
        }
    }

    private static void Width(Button b, float width) => b.gameObject.AddComponent<LayoutElement>().preferredWidth = width;
}

using Game.Core;
using Game.Pet;

namespace Game.Content.Scenes;

/// <summary>
/// Builds a scene's tutorial: a dimmed overlay with a panel holding a picture, a text, previous and next buttons and a
/// close button, on a canvas of its own above the scene's other screens. Any scene builder can add one.
/// </summary>
public static class TutorialSlides
{
    private static readonly Color s_ink = Color.Hex(0x4B3B47);

    /// <summary>The slide texts of a scene's tutorial, defined as editor text assets named prefix + 1, 2, ...</summary>
    public static void DefineTexts(AssetRegistry assets, string prefix, params string[] texts)
    {
        for (int i = 0; i < texts.Length; i++)
        {
            string text = texts[i];
            assets.Define<StringVariable>(prefix + (i + 1), a => a.DefaultValue = text);
        }
    }

    public static TutorialController Build(string[] pictures, VariableBase?[] descriptions, int sortingOrder = 50)
    {
        ArtKit.RegisterAll(SpriteKit.Shared);
        var canvasGo = new GameObject("Tutorial Canvas");
        var canvasRt = canvasGo.AddComponent<RectTransform>();
        canvasGo.AddComponent<Canvas>().sortingOrder = sortingOrder;
        var scaler = canvasGo.AddComponent<CanvasScaler>();
        scaler.referenceResolution = new Vector2(1080f, 1920f);
        scaler.matchWidthOrHeight = 0.5f;
        canvasGo.AddComponent<GraphicRaycaster>();

        var panel = Image("Tutorial Panel", canvasRt, null, new Color(0.16f, 0.1f, 0.2f, 0.6f));
        panel.Stretch();

        var card = Image("Card", panel, SpriteKit.Get("PanelBackground"), Color.White);
        card.Set(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), new Vector2(900f, 1100f));

        var header = Image("Header", card, SpriteKit.Get("PanelHeader"), Color.White);
        header.Set(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 0.5f), new Vector2(0f, -10f), new Vector2(560f, 130f));
        var title = Label("Title", header, "How to play", 56, Color.White);
        title.rectTransform.Stretch(0f, 8f, 0f, 0f);

        var picture = Image("Picture", card, null, Color.White);
        picture.Set(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -130f), new Vector2(720f, 540f));
        var imageBox = picture.GetComponent<Image>()!;
        imageBox.preserveAspect = true;

        var description = Label("Description", card, "", 48, s_ink);
        description.rectTransform.Set(new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 200f), new Vector2(-120f, 220f));

        var tutorial = canvasGo.AddComponent<TutorialController>();
        var previous = MakeButton("Previous Button", card, "ButtonRoundOrange", "IconBack", new Vector2(-300f, 110f), false);
        var next = MakeButton("Next Button", card, "ButtonRoundGreen", "IconBack", new Vector2(300f, 110f), true);
        var close = MakeButton("Close Button", card, "ButtonRoundRed", "CloseCross", new Vector2(0f, 0f), false);
        close.rectTransform.Set(Vector2.One, Vector2.One, new Vector2(0.5f, 0.5f), new Vector2(-40f, -40f), new Vector2(130f, 130f));
        previous.onClick.AddListener(tutorial.PreviousImage);
        next.onClick.AddListener(tutorial.NextImage);
        var panelGo = panel.gameObject;
        close.onClick.AddListener(() => panelGo.SetActive(false));

        var sprites = new Sprite?[pictures.Length];
        for (int i = 0; i < pictures.Length; i++) sprites[i] = SpriteKit.Get(pictures[i]);
        tutorial.tutorialPanel = panelGo;
        tutorial.descriptionTxt = description;
        tutorial.imageBox = imageBox;
        tutorial.nextBtn = next.gameObject;
        tutorial.previousBtn = previous.gameObject;
        tutorial.tutorialImages = sprites;
        tutorial.tutorialDescriptions = descriptions;
        panelGo.SetActive(false);
        return tutorial;
    }

    private static RectTransform Rect(string name, Transform parent)
    {
        var rt = new GameObject(name).AddComponent<RectTransform>();
        rt.SetParent(parent, false);
        return rt;
    }

    private static RectTransform Image(string name, Transform parent, Sprite? sprite, Color color)
    {
        var rt = Rect(name, parent);
        var img = rt.gameObject.AddComponent<Image>();
        img.sprite = sprite;
        img.type = sprite is not null && sprite.border != Vector4.Zero ? ImageType.Sliced : ImageType.Simple;
        img.color = color;
        return rt;
    }

    private static Text Label(string name, Transform parent, string text, int size, Color color)
    {
        var t = Rect(name, parent).gameObject.AddComponent<Text>();
        t.text = text;
        t.fontSize = size;
        t.color = color;
        t.alignment = TextAnchor.MiddleCenter;
        t.raycastTarget = false;
        return t;
    }

    private static Button MakeButton(string name, Transform parent, string back, string icon, Vector2 at, bool mirrored)
    {
        var rt = Image(name, parent, SpriteKit.Get(back), Color.White);
        rt.Set(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 0.5f), at, new Vector2(160f, 160f));
        var b = rt.gameObject.AddComponent<Button>();
        b.targetGraphic = rt.GetComponent<Image>();
        b.pressedScale = 0.92f;
        var mark = Image("Icon", rt, SpriteKit.Get(icon), Color.White);
        mark.Set(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0f, 4f), new Vector2(90f, 90f));
        mark.GetComponent<Image>()!.raycastTarget = false;
        if (mirrored) mark.localScale = new Vector3(-1f, 1f, 1f);
        return b;
    }
}

using Game.Core;
using Game.Shell;

namespace Game.Content.Scenes;

/// <summary>
/// The start-up scene "Splash": a warm sky with soft paw prints, the cat on a glowing disc, the game's title and
/// tagline, and the progress bar with the animated connecting and loading words under it.
/// </summary>
public static class SplashScene
{
    public const string Name = "Splash";

    private static readonly Color s_ink = Color.Hex(0x5E4B6E);
    private static readonly Color s_title = Color.Hex(0xFF7FAE);
    private static readonly Color s_titleEdge = Color.Hex(0x8C3A5C);

    public static void Build()
    {
        DefineArt();
        var assets = EngineHost.Current.assets;
        var canvas = Canvas();
        // The promotion list is fetched while the game loads, so its picture can be there when the hub opens.
        Game.Services.QuorvelTechInterstitialAPI.Create();
        Game.Services.AnalyticsStartup.AddTo(canvas.gameObject);

        var sky = Rect("Background", canvas);
        sky.Stretch();
        sky.gameObject.AddComponent<Image>().sprite = SpriteKit.Get("SplashSky");

        var glow = Rect("Glow", canvas);
        glow.Set(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0f, 170f), new Vector2(900f, 900f));
        glow.gameObject.AddComponent<Image>().sprite = SpriteKit.Get("SplashGlow");

        var cat = Rect("Cat", canvas);
        cat.Set(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0f, 150f), new Vector2(640f, 640f));
        var catImage = cat.gameObject.AddComponent<Image>();
        catImage.sprite = SpriteKit.Get("CatPlaceholder");
        catImage.preserveAspect = true;
        catImage.raycastTarget = false;

        var title = Label("Title", canvas, 132, s_title, assets.Get<LocalizedString>(LocalizationAssets.TextAsset("GameTitle")));
        title.rectTransform.Set(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), new Vector2(0f, -230f), new Vector2(0f, 170f));
        var edge = title.gameObject.AddComponent<Outline>();
        edge.effectColor = s_titleEdge;
        edge.effectDistance = new Vector2(4f, -4f);
        title.gameObject.AddComponent<Shadow>().effectDistance = new Vector2(0f, -10f);

        var tagline = Label("Tagline", canvas, 48, s_ink, assets.Get<LocalizedString>(LocalizationAssets.TextAsset("SplashTagline")));
        tagline.rectTransform.Set(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), new Vector2(0f, -410f), new Vector2(0f, 70f));

        var slider = ProgressBar(canvas);
        var loading = Label("Loading Text", canvas, 52, s_ink, null);
        loading.alignment = TextAnchor.MiddleLeft;
        // Left-aligned from a fixed start, so the word does not wobble as its dots come and go.
        loading.rectTransform.Set(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 0.5f), new Vector2(-150f, 250f), new Vector2(600f, 80f));

        var splash = canvas.gameObject.AddComponent<FinishSplash>();
        splash.MainScene = "RoomGame";
        splash.loadingTxt = loading;
        splash.loadingSlider = slider;
        splash.connectingTranslation = assets.Get<LocalizedString>(LocalizationAssets.TextAsset("Connecting"));
        splash.loadingTranslation = assets.Get<LocalizedString>(LocalizationAssets.TextAsset("Loading"));
        splash.actionManager = assets.Get(AssetKeys.ActionManager);
    }

    private static Slider ProgressBar(RectTransform canvas)
    {
        var holder = Rect("Progress Bar", canvas);
        holder.Set(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 0.5f), new Vector2(0f, 360f), new Vector2(820f, 84f));
        var back = holder.gameObject.AddComponent<Image>();
        back.sprite = SpriteKit.Get("ProgressBarBack");
        back.type = ImageType.Sliced;
        back.raycastTarget = false;

        var fillArea = Rect("Fill Area", holder);
        fillArea.Stretch(10f, 8f, 10f, 8f);
        var fill = Rect("Fill", fillArea);
        var fillImage = fill.gameObject.AddComponent<Image>();
        fillImage.sprite = SpriteKit.Get("ProgressBarFill");
        fillImage.type = ImageType.Sliced;
        fillImage.raycastTarget = false;

        var slider = holder.gameObject.AddComponent<Slider>();
        slider.fillRect = fill;
        slider.interactable = false;
        slider.minValue = 0f;
        slider.maxValue = 100f;
        slider.value = 0f;
        return slider;
    }

    private static RectTransform Canvas()
    {
        var go = new GameObject("Splash Canvas");
        var rt = go.AddComponent<RectTransform>();
        go.AddComponent<Canvas>();
        var scaler = go.AddComponent<CanvasScaler>();
        scaler.referenceResolution = new Vector2(1080f, 1920f);
        scaler.matchWidthOrHeight = 0.5f;
        return rt;
    }

    private static RectTransform Rect(string name, Transform parent)
        => UIBuild.Rect(name, parent);

    private static Text Label(string name, Transform parent, int size, Color color, VariableBase? text)
    {
        var rt = Rect(name, parent);
        var label = rt.gameObject.AddComponent<Text>();
        label.fontSize = size;
        label.color = color;
        label.alignment = TextAnchor.MiddleCenter;
        label.horizontalOverflow = HorizontalWrapMode.Overflow;
        label.raycastTarget = false;
        if (text is not null)
        {
            var binder = rt.gameObject.AddComponent<LocalizedTextLabel>();
            binder.label = label;
            binder.text = text;
        }
        return label;
    }

    /// <summary>The splash's own backdrop pieces, defined once in the shared kit.</summary>
    private static void DefineArt()
    {
        var kit = SpriteKit.Shared;
        if (kit.Contains("SplashSky")) return;
        kit.Define("SplashSky", 270, 480, DrawSky, new Vector2(0.5f, 0.5f), ArtKit.PixelsPerUnit);
        kit.Define("SplashGlow", 256, 256, DrawGlow, new Vector2(0.5f, 0.5f), ArtKit.PixelsPerUnit);
    }

    private static void DrawSky(VectorDrawing d)
    {
        d.Rectangle(new Rect(0, 0, d.Width, d.Height),
            VectorPaint.Linear(new Vector2(0, 0), new Vector2(0, d.Height), Color.Hex(0xFFE3EC), Color.Hex(0xFFF4E2), Color.Hex(0xE3F1FF)));
        // Faint paw prints scattered over the sky.
        var paw = Color.Hex(0xFFFFFF, 0.55f);
        (float x, float y, float s)[] prints = [(40, 60, 1f), (220, 120, 0.8f), (60, 300, 0.9f), (230, 380, 1.1f), (150, 440, 0.7f), (200, 250, 0.6f)];
        foreach (var (x, y, s) in prints)
        {
            d.Ellipse(new Vector2(x, y), 11 * s, 9 * s, VectorPaint.Solid(paw));
            d.Circle(new Vector2(x - 12 * s, y - 12 * s), 4.5f * s, VectorPaint.Solid(paw));
            d.Circle(new Vector2(x - 4 * s, y - 17 * s), 4.5f * s, VectorPaint.Solid(paw));
            d.Circle(new Vector2(x + 5 * s, y - 17 * s), 4.5f * s, VectorPaint.Solid(paw));
            d.Circle(new Vector2(x + 13 * s, y - 12 * s), 4.5f * s, VectorPaint.Solid(paw));
        }
    }

    private static void DrawGlow(VectorDrawing d) =>
        d.Circle(d.Center, d.Width * 0.5f, VectorPaint.Radial(d.Center, d.Width * 0.5f,
            Color.Hex(0xFFFFFF, 0.95f), Color.Hex(0xFFF1C9, 0.6f), Color.Hex(0xFFE3EC, 0f)));
}

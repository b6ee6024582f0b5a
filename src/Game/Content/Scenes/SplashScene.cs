/*
 * Assembles the start-up screen and hands it to FinishSplash, which receives the progress slider,
 * the loading label, the translated words and the names of the scenes to go to. Build defines the
 * sky and glow drawings first, then lays the pieces on one canvas from back to front, and wires
 * FinishSplash last, once the objects it needs exist. ProgressBar builds the slider, while
 * DefineArt registers DrawSky and DrawGlow with the shared sprite kit.
 */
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

    public static void Build()
    {
        SceneSetup.Ui();
        // Has to come before the images below, which ask for "SplashSky" and "SplashGlow" by name.
        DefineArt();
        var assets = EngineHost.Current.assets;
        var canvas = UiKit.Canvas("Splash Canvas", 0);
        // The promotion list is fetched while the game loads, so its picture can be there when the hub opens.
        Game.Services.QuorvelTechInterstitialAPI.Create();
        Game.Services.AnalyticsStartup.AddTo(canvas.gameObject);

        UiKit.Image("Background", canvas, "SplashSky", Color.White).rectTransform.Stretch();
        // Drawn between sky and cat. The disc is 900 across and the cat 640, so the light shows
        // around it.
        UiKit.Image("Glow", canvas, "SplashGlow", Color.White).rectTransform
            .At(new Vector2(0.5f, 0.5f), new Vector2(0f, 170f), new Vector2(900f, 900f));
        UiKit.Picture("Cat", canvas, "CatPlaceholder", new Vector2(0.5f, 0.5f), new Vector2(0f, 150f), new Vector2(640f, 640f));

        var title = UiKit.Label("Title", canvas, "", 132, Color.Hex(Palette.HotPink)).Localized(assets.Get<LocalizedString>(LocalizationAssets.TextAsset("GameTitle")));
        // Lets a long translation run past the box on one line instead of wrapping into the
        // tagline.
        title.horizontalOverflow = HorizontalWrapMode.Overflow;
        // Anchored across the full width and hung by its top edge, the title takes the band from
        // 230 to 400 below the top. The tagline starts at 410, so moving or enlarging one means
        // checking the other.
        title.rectTransform.Set(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), new Vector2(0f, -230f), new Vector2(0f, 170f));
        var edge = title.gameObject.AddComponent<Outline>();
        edge.effectColor = Palette.TitleEdge;
        edge.effectDistance = new Vector2(4f, -4f);
        title.gameObject.AddComponent<Shadow>().effectDistance = new Vector2(0f, -10f);

        var tagline = UiKit.Label("Tagline", canvas, "", 48, Palette.Ink).Localized(assets.Get<LocalizedString>(LocalizationAssets.TextAsset("SplashTagline")));
        tagline.horizontalOverflow = HorizontalWrapMode.Overflow;
        tagline.rectTransform.Set(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), new Vector2(0f, -410f), new Vector2(0f, 70f));

        var slider = ProgressBar(canvas);
        // The label starts 150 left of the centre and is 600 wide. Its top edge, at 290 above the
        // bottom, stays below the bar, which begins at 318.
        var loading = UiKit.Label("Loading Text", canvas, "", 52, Palette.Ink);
        loading.horizontalOverflow = HorizontalWrapMode.Overflow;
        loading.alignment = TextAnchor.MiddleLeft;
        // Left-aligned from a fixed start, so the word does not wobble as its dots come and go.
        loading.rectTransform.Set(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 0.5f), new Vector2(-150f, 250f), new Vector2(600f, 80f));

        // The fields are filled only after AddComponent returns, so FinishSplash cannot read them
        // while it is being added.
        var splash = canvas.gameObject.AddComponent<FinishSplash>();
        splash.MainScene = "RoomGame";
        // A new game first names the cat and picks its colour.
        splash.firstLaunchScene = "SelectCharacter";
        splash.loadingTxt = loading;
        splash.loadingSlider = slider;
        splash.connectingTranslation = assets.Get<LocalizedString>(LocalizationAssets.TextAsset("Connecting"));
        splash.loadingTranslation = assets.Get<LocalizedString>(LocalizationAssets.TextAsset("Loading"));
        splash.actionManager = assets.Get(AssetKeys.ActionManager);
    }

    /// <summary>
    /// Returns the slider at zero, for FinishSplash to move.
    /// </summary>
    private static Slider ProgressBar(RectTransform canvas)
    {
        var back = UiKit.Image("Progress Bar", canvas, "ProgressBarBack", Color.White);
        back.raycastTarget = false;
        back.rectTransform.At(new Vector2(0.5f, 0f), new Vector2(0f, 360f), new Vector2(820f, 84f));

        var fillArea = UiKit.Rect("Fill Area", back.rectTransform);
        // The slider sets the fill's anchors inside this area, so the area defines a full bar: 820
        // by 84 less the insets gives 800 by 68. A value of 25 puts the fill's right anchor at
        // 200.
        fillArea.Stretch(10f, 8f, 10f, 8f);
        var fill = UiKit.Image("Fill", fillArea, "ProgressBarFill", Color.White);
        fill.raycastTarget = false;

        var slider = back.gameObject.AddComponent<Slider>();
        slider.fillRect = fill.rectTransform;
        // The bar only shows progress, so the player must not be able to drag it.
        slider.interactable = false;
        slider.minValue = 0f;
        // The slider's value is a percentage, not a fraction from 0 to 1.
        slider.maxValue = 100f;
        slider.value = 0f;
        return slider;
    }

    /// <summary>The splash's own backdrop pieces, defined once in the shared kit.</summary>
    private static void DefineArt()
    {
        var kit = SpriteKit.Shared;
        // The kit is shared and outlives this call, so a second Build finds the art already there.
        // The sky stands for both pieces; define new ones below this check, together with them.
        if (kit.Contains("SplashSky")) return;
        // A quarter of 1080x1920 on each side, so the drawing has the reference screen's
        // proportions.
        kit.Define("SplashSky", 270, 480, DrawSky, new Vector2(0.5f, 0.5f), ArtKit.PixelsPerUnit);
        kit.Define("SplashGlow", 256, 256, DrawGlow, new Vector2(0.5f, 0.5f), ArtKit.PixelsPerUnit);
    }

    private static void DrawSky(VectorDrawing d)
    {
        // Painted first, since it covers the whole drawing and the translucent prints go over it.
        d.Rectangle(new Rect(0, 0, d.Width, d.Height),
            VectorPaint.Linear(new Vector2(0, 0), new Vector2(0, d.Height), Color.Hex(0xFFE3EC), Color.Hex(0xFFF4E2), Color.Hex(0xE3F1FF)));
        // Faint paw prints scattered over the sky.
        var paw = Color.Hex(0xFFFFFF, 0.55f);
        (float x, float y, float s)[] prints = [(40, 60, 1f), (220, 120, 0.8f), (60, 300, 0.9f), (230, 380, 1.1f), (150, 440, 0.7f), (200, 250, 0.6f)];
        // Here x and y are the centre of the pad and s scales the whole print. For (220, 120, 0.8)
        // the pad's radii are 8.8 and 7.2, and the first toe has a radius of 3.6 at (210.4,
        // 110.4).
        foreach (var (x, y, s) in prints)
        {
            d.Ellipse(new Vector2(x, y), 11 * s, 9 * s, VectorPaint.Solid(paw));
            d.Circle(new Vector2(x - 12 * s, y - 12 * s), 4.5f * s, VectorPaint.Solid(paw));
            // The middle toes are 9 * s apart, exactly two radii, so they touch without
            // overlapping. Closer together, the translucent white would add up to a brighter
            // patch.
            d.Circle(new Vector2(x - 4 * s, y - 17 * s), 4.5f * s, VectorPaint.Solid(paw));
            d.Circle(new Vector2(x + 5 * s, y - 17 * s), 4.5f * s, VectorPaint.Solid(paw));
            d.Circle(new Vector2(x + 13 * s, y - 12 * s), 4.5f * s, VectorPaint.Solid(paw));
        }
    }

    /// <summary>
    /// The gradient's radius equals the circle's, and its last colour has zero alpha, so the glow
    /// fades out at the rim without a hard edge.
    /// </summary>
    private static void DrawGlow(VectorDrawing d) =>
        d.Circle(d.Center, d.Width * 0.5f, VectorPaint.Radial(d.Center, d.Width * 0.5f,
            Color.Hex(0xFFFFFF, 0.95f), Color.Hex(0xFFF1C9, 0.6f), Color.Hex(0xFFE3EC, 0f)));
}

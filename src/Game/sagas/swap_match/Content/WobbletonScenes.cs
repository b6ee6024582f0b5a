/*
 * Assembles the swap-match scene object by object when BuildGame runs. BuildGame makes the camera
 * and the shared map, puts the level manager on the camera's object, and then passes that manager
 * to the builders that fill its fields. Board parts hang under the Level object and map parts
 * under the map's root, so each screen can be shown or hidden as a whole. Cards and banners are
 * stored in the manager's popups by name, and the button handlers open and close them by the same
 * strings. Those handlers run on a tap, so a card may be built after the button that opens it.
 */
using Game.Content;
using Game.Content.Ui;
using Game.Sagas.Common;
using Game.Sagas.Common.Content;
using Game.Shell;

namespace Game.Sagas.SwapMatch.Content;

/// <summary>
/// The swap-match saga's one scene, "WobbletonGame": the level map and the board together, the board's top bar,
/// the level-start banner, the result cards and the cheers.
/// </summary>
public static partial class WobbletonScenes
{
    /// <summary>
    /// Inside this class the plain word Game means this constant and hides the namespace of that
    /// name, so full names here have to start with global::, as the store page's does in BuildGame.
    /// </summary>
    public const string Game = global::Game.Shell.SceneNames.WobbletonGame;
    public const int Levels = 500;
    /// <summary>
    /// Half the height of the map view in world units. BuildGame derives the width to keep in view
    /// from it: 13.6 * 2 * 1080 / 1920 = 15.3.
    /// </summary>
    public const float MapCameraSize = 13.6f;

    /// <summary>
    /// WobbletonModule installs the map art from this same object and BuildGame builds the map from
    /// it, so the pictures and the scene agree on name and colours.
    /// </summary>
    public static readonly SagaMapStyle MapStyle = new()
    {
        Name = "Wobbleton",
        MeadowLight = Color.Hex(0xB9E6F2),
        MeadowDark = Color.Hex(0x9ED7E8),
        Road = Color.Hex(0xFFF1D6),
        RoadEdge = Color.Hex(0xE8C39A),
        Petals = [Color.Hex(0xFF9EB8), Color.Hex(0xFFE07A), Color.Hex(0xD3A8FF), Color.White],
    };

    /// <summary>
    /// Each entry becomes one banner in BuildHud, and the array handed to the level manager takes
    /// its length from here, so a phrase can be added without touching other code.
    /// </summary>
    private static readonly string[] s_cheers = ["Paw-some!", "Meow-velous!", "Purr-fect!"];

    public static void BuildGame()
    {
        // The same value as MeadowDark in MapStyle, so bare camera background matches the map's
        // ground.
        var cam = SceneSetup.World(Color.Hex(0x9ED7E8));
        cam.orthographicSize = MapCameraSize;
        var map = SagaMapBuilder.Build(MapStyle, MiniGameType.Wobbleton, Levels, cam);

        // The manager lives on the camera's own object, so it is not affected when the Level
        // object is switched off below.
        var l = cam.gameObject.AddComponent<WobbletonLevelManager>();
        l.mainCamera = cam;
        l.mapCamera = map.Camera;
        l.mapCameraSize = MapCameraSize;
        l.LevelsMap = map.Root;
        // Must be set before BuildMapScreen, which reads l.pet's diamond value at once to bind the
        // counter. The shop buttons read l.pet only when tapped.
        l.pet = AssetKeys.PetValues(EngineHost.Current.assets);
        l.adsManager = EngineHost.Current.assets.Get(AssetKeys.AdsManager);
        var aspect = cam.gameObject.AddComponent<WobbletonAspectCamera>();
        aspect.cam = cam;
        // The shared map is drawn wider than a phone's eight units; the camera keeps all of its width in view.
        aspect.mapWidth = MapCameraSize * 2f * 1080f / 1920f;
        SetArt(l);

        var audio = new GameObject("WobbletonSounds");
        l.sounds = audio.AddComponent<WobbletonSoundBase>();
        WobbletonSounds.Fill(l.sounds);
        var music = new GameObject("WobbletonMusic");
        l.music = music.AddComponent<WobbletonMusicBase>();
        l.music.music = WobbletonSounds.Music();
        l.ai = new GameObject("WobbletonAI").AddComponent<WobbletonAI>();
        // Kept in a variable because BuildPopups needs it: the Play and life purchase buttons call
        // it directly.
        var init = new GameObject("WobbletonInitScript").AddComponent<WobbletonInitScript>();
        init.ShowRateEvery = 5;
        init.RateURL = global::Game.Services.ServiceLinks.StorePage;
        init.dailyRewardedFrequency = 5;
        init.dailyRewardedFrequencyTime = WobbletonRewardedAdsTime.Day;
        new GameObject("WobbletonEventsListener").AddComponent<WobbletonEventsListener>();

        // The board's screen: the playroom wallpaper behind the board, and the board object itself.
        var level = new GameObject("Level");
        var bg = new GameObject("Background");
        bg.transform.SetParent(level.transform, false);
        // Pushed back in depth and given a very low sorting order, so the board's sprites draw
        // over the wallpaper.
        bg.transform.localPosition = new Vector3(0f, 0f, 5f);
        var bgr = bg.AddComponent<SpriteRenderer>();
        bgr.sprite = SpriteKit.Get(WobbletonArt.Background);
        bgr.sortingOrder = -100;
        l.Level = level;
        var field = new GameObject("GameField");
        l.GameField = field.transform;
        // GameField is not a child of Level, so hiding Level does not hide it and it needs its own
        // switch.
        field.SetActive(false);

        BuildHud(l, level.transform);
        BuildTutorial(level.transform);
        BuildMapScreen(l, map);
        BuildPopups(l, init);
        // Level holds the wallpaper, the board's canvas and the lesson, so this one call hides
        // them all. The map's canvas hangs under the map's root and is left as it is.
        level.SetActive(false);
    }

    private static void SetArt(WobbletonLevelManager l)
    {
        // The board switches its pieces, cells and effects to these mid-level: drawn with the scene, not at the
        // first striped piece or explosion.
        var scenes = EngineHost.Current.scenes;
        // Fetches a picture by its WobbletonArt name and passes it through the scene list, so a
        // piece added to this method should use it too and not SpriteKit.Get alone.
        Sprite? S(string name) => scenes.DrawWithScene(SpriteKit.Get(name));
        l.squareSprite = S(WobbletonArt.Square);
        l.squareSprite1 = S(WobbletonArt.Square1);
        l.plateSprite = S(WobbletonArt.Plate);
        l.blockSprite = S(WobbletonArt.Block);
        l.doubleBlock = S(WobbletonArt.DoubleBlock);
        l.wireBlockSprite = S(WobbletonArt.WireBlock);
        l.solidBlockSprite = S(WobbletonArt.SolidBlock);
        l.undestroyableSprite = S(WobbletonArt.Undestroyable);
        l.thrivingSprite = S(WobbletonArt.Thriving);
        l.outline1 = S(WobbletonArt.Outline1);
        l.outline2 = S(WobbletonArt.Outline2);
        l.outline3 = S(WobbletonArt.Outline3);
        l.arrowIngredients = S(WobbletonArt.Arrow);
        l.fiveSecSprite = S(WobbletonArt.FiveSec);
        l.explosionSprite = S(WobbletonArt.Explosion);
        l.stripeSprite = S(WobbletonArt.Stripe);
        l.fireworkSprite = S(WobbletonArt.Firework);
        l.sparkleSprite = S(WobbletonArt.Sparkle);
        // The arrays are indexed by colour number and sized by Colors; the ingredient list uses 0
        // for the bell and 1 for the mouse.
        var look = new WobbletonItemLook
        {
            items = new Sprite?[WobbletonArt.Colors],
            packageItems = new Sprite?[WobbletonArt.Colors],
            bombItems = [S(WobbletonArt.Bomb)],
            ingredientItems = [S(WobbletonArt.Ingredient(0)), S(WobbletonArt.Ingredient(1))],
        };
        l.scoresColors = new Color[WobbletonArt.Colors];
        for (int c = 0; c < WobbletonArt.Colors; c++)
        {
            look.items[c] = S(WobbletonArt.Item(c));
            look.packageItems[c] = S(WobbletonArt.Package(c));
            // The striped pictures go into a list by Add, with no index, so the loop has to run
            // upwards from 0 for position to equal colour number.
            look.stripedItems.Add(new StripedItem { horizontal = S(WobbletonArt.StripedH(c)), vertical = S(WobbletonArt.StripedV(c)) });
            // Scores use the dark shade of the treat's colour, taken from Tints so the two cannot
            // drift apart.
            l.scoresColors[c] = Color.Hex(WobbletonArt.Tints[c].dark);
        }
        l.look = look;
        // Goal pictures: ingredients by their number, colours by their number + 2.
        l.ingrediendSprites = new Sprite?[WobbletonArt.Colors + 3];
        // Slot 0 stays null, since goal numbers start at 1. The bell and the mouse take slots 1
        // and 2.
        l.ingrediendSprites[1] = look.ingredientItems[0];
        l.ingrediendSprites[2] = look.ingredientItems[1];
        // Counting colours from 0 here, colour 0 lands in slot 3 and colour 5 in slot 8, the last
        // of the nine.
        for (int c = 0; c < WobbletonArt.Colors; c++) l.ingrediendSprites[c + 3] = look.items[c];
    }

    private static void BuildHud(WobbletonLevelManager l, Transform level)
    {
        var safe = UiKit.Screen("Canvas", 5);
        // Screen returns the inner safe area, so its parent, the canvas, is what has to move under
        // Level. Without this the top bar would stay on view when Level is hidden.
        safe.parent!.SetParent(level, false);
        var hud = safe.gameObject.AddComponent<WobbletonHud>();

        var top = UiKit.Card("Top Bar", safe);
        // The bar is decoration, so it must not catch touches.
        top.raycastTarget = false;
        top.color = Palette.Cream;
        top.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(0f, -150f), new Vector2(1040f, 250f));
        var bar = top.rectTransform;

        // Moves (or seconds) at the left.
        var limitIcon = UiKit.Picture("Limit Icon", bar, WobbletonArt.Item(5), new Vector2(0f, 0.5f), new Vector2(90f, 30f), new Vector2(90f, 90f));
        hud.limitIcon = limitIcon;
        // The moves picture is the same paw print the icon was built with; the clock is stored
        // beside it for levels limited by time.
        hud.movesSprite = SpriteKit.Get(WobbletonArt.Item(5));
        hud.timeSprite = SpriteKit.Get("IconClock");
        hud.limitText = UiKit.Label("Limit", bar, "0", 72, Color.White);
        hud.limitText.Bold();
        hud.limitOutline = hud.limitText.gameObject.AddComponent<Outline>();
        hud.limitOutline.effectDistance = new Vector2(3f, -3f);
        hud.limitText.rectTransform.At(new Vector2(0f, 0.5f), new Vector2(90f, -52f), new Vector2(170f, 100f));

        // Score and its star bar in the middle.
        hud.levelText = UiKit.FormatLabel("Level Label", bar, "Level {0}", 1, 40, Palette.Muted);
        hud.levelText.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(-90f, -36f), new Vector2(400f, 56f));
        hud.scoreText = UiKit.Label("Score", bar, "0", 70, Palette.Ink);
        hud.scoreText.rectTransform.At(new Vector2(0.5f, 0.5f), new Vector2(-90f, 10f), new Vector2(420f, 90f));
        var barBack = UiKit.Image("Star Bar", bar, "ProgressBarBack", Color.White);
        barBack.type = ImageType.Sliced;
        barBack.raycastTarget = false;
        // The fill starts 10 in from the left, so the extra 20 leaves a margin of 10 at each end
        // when the fill is barWidth wide.
        barBack.rectTransform.At(new Vector2(0.5f, 0f), new Vector2(-90f, 55f), new Vector2(hud.barWidth + 20f, 44f));
        var fill = UiKit.Image("Fill", barBack.rectTransform, "ProgressBarFill", Color.White);
        fill.type = ImageType.Sliced;
        fill.raycastTarget = false;
        // Anchors and pivot all sit on the left edge, so widening sizeDelta.X makes the bar grow
        // to the right only. It starts at zero width.
        fill.rectTransform.anchorMin = new Vector2(0f, 0.5f);
        fill.rectTransform.anchorMax = new Vector2(0f, 0.5f);
        fill.rectTransform.pivot = new Vector2(0f, 0.5f);
        fill.rectTransform.anchoredPosition = new Vector2(10f, 0f);
        fill.rectTransform.sizeDelta = new Vector2(0f, 30f);
        hud.barFill = fill.rectTransform;
        var anims = new GameObject?[3];
        for (int k = 0; k < 3; k++)
        {
            var slot = UiKit.Picture("Star Mark " + (k + 1), barBack.rectTransform, "SagaMapStarSlot", new Vector2(0.5f, 0.5f), new Vector2(0f, 0f), new Vector2(60f, 60f));
            // The three slots are built on top of one another at the bar's centre. Their
            // transforms are kept in starMarks so that they can be moved to their places along the
            // bar.
            hud.starMarks[k] = slot.rectTransform;
            // The lit star is a child of its slot and so moves with it. It starts hidden and is
            // handed to the manager below as star1Anim to star3Anim, in slot order.
            var lit = UiKit.Picture("Star" + (k + 1) + "Anim", slot.rectTransform, WobbletonArt.StarMark, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(64f, 64f));
            lit.gameObject.SetActive(false);
            anims[k] = lit.gameObject;
        }
        l.star1Anim = anims[0];
        l.star2Anim = anims[1];
        l.star3Anim = anims[2];

        // The goal at the right: a score goal, blocks to clear, or up to two things to collect.
        var goal = UiKit.Rect("Target", bar);
        goal.At(new Vector2(1f, 0.5f), new Vector2(-150f, 0f), new Vector2(280f, 220f));
        var goalCaption = UiKit.Label("Goal Caption", goal, "Goal", 34, Palette.Muted);
        goalCaption.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(0f, -24f), new Vector2(260f, 44f));

        var scoreGoal = UiKit.Rect("ScoreTarget", goal);
        // The score, blocks and ingredient views all stretch over the same goal area. The manager
        // gets each one's object so that it can choose which to show; none is switched off here.
        scoreGoal.Stretch();
        UiKit.Picture("Icon", scoreGoal, WobbletonArt.StarMark, new Vector2(0.5f, 0.5f), new Vector2(0f, 10f), new Vector2(80f, 80f));
        hud.scoreTarget = UiKit.Label("Count", scoreGoal, "0", 40, Palette.Ink);
        hud.scoreTarget.rectTransform.At(new Vector2(0.5f, 0f), new Vector2(0f, 38f), new Vector2(260f, 64f));
        l.scoreTargetObject = scoreGoal.gameObject;

        var blocks = UiKit.Rect("BlocksTarget", goal);
        blocks.Stretch();
        UiKit.Picture("Icon", blocks, WobbletonArt.Block, new Vector2(0.5f, 0.5f), new Vector2(0f, 10f), new Vector2(84f, 84f));
        hud.blocksCount = UiKit.Label("Count", blocks, "0", 44, Palette.Ink);
        hud.blocksCount.rectTransform.At(new Vector2(0.5f, 0f), new Vector2(0f, 38f), new Vector2(260f, 64f));
        l.blocksObject = blocks.gameObject;

        var ingr = UiKit.Rect("IngrTarget", goal);
        ingr.Stretch();
        l.ingrObject = ingr.gameObject;
        for (int k = 0; k < 2; k++)
        {
            var slot = UiKit.Rect("Ingr" + (k + 1), ingr);
            slot.At(new Vector2(0.5f, 0.5f), new Vector2(k == 0 ? -105.2f : 33.5f, 0f), new Vector2(120f, 160f));
            // The icons start as treats 0 and 1, only to give the slots a picture; what a level
            // collects can differ.
            UiKit.Picture("Icon", slot, WobbletonArt.Item(k), new Vector2(0.5f, 0.5f), new Vector2(0f, 10f), new Vector2(84f, 84f));
            var count = UiKit.Label("Count", slot, "0", 44, Palette.Ink);
            count.rectTransform.At(new Vector2(0.5f, 0f), new Vector2(0f, 18f), new Vector2(140f, 64f));
            // The first round fills the ingr1 fields and any other round the ingr2 fields, so a
            // third slot would overwrite the second.
            if (k == 0) { hud.ingr1Count = count; l.ingr1 = slot.gameObject; }
            else { hud.ingr2Count = count; l.ingr2 = slot.gameObject; }
        }

        BuildBoostBar(l, safe);

        // Pause and the way back to the map at the bottom.
        UiKit.IconButton("Pause Button", safe, "ButtonRoundBlue", "IconPause", "", () =>
        {
            // In any state but Playing a tap does nothing, so the pause panel cannot be opened
            // over a result card or once the level has ended.
            if (l.GameStatus == WobbletonGameState.Playing) l.ShowPopup("MenuPause");
        }).At(new Vector2(1f, 0f), new Vector2(-110f, 110f), new Vector2(140f, 140f));

        // Banners of the board screen.
        Banner(l, safe, "CompleteLabel", "Level complete!", Palette.Green, 0f);
        // The third argument is both the object's name and its key in l.popups, so it must match
        // the text used to show the banner.
        Banner(l, safe, "PreCompleteBanner", "Purr-fect!", Palette.Pink, 0f);
        Banner(l, safe, "NoMoreMatches", "No moves left - shuffling!", Palette.Blue, 0f);
        var cheers = new GameObject?[s_cheers.Length];
        for (int i = 0; i < s_cheers.Length; i++)
        {
            // Placed 620 above the centre, where the other banners use 0, so a cheer leaves the
            // middle of the board clear.
            var c = Banner(l, safe, "Cheer" + i, s_cheers[i], Palette.Orange, 620f);
            c.AddComponent<WobbletonCheer>();
            // Banner has just stored the card in l.popups. Cheers are taken out again so that they
            // are reached only through gratzWords.
            l.popups.Remove(c.name);
            cheers[i] = c;
        }
        l.gratzWords = cheers;
    }

    // Level one's lesson: a dimming layer over the board, a line of help and the sliding paw.
    private static void BuildTutorial(Transform level)
    {
        // The manager is a sibling of the overlay, not its child, so switching the overlay off
        // does not switch off the object that controls it.
        var manager = new GameObject("TutorialManager").AddComponent<WobbletonTutorialManager>();
        manager.transform.SetParent(level, false);
        var overlay = new GameObject("Tutorial");
        overlay.transform.SetParent(level, false);
        var dim = new GameObject("Dim");
        dim.transform.SetParent(overlay.transform, false);
        // The dimming picture is only 16 pixels wide, so it is scaled up to cover the view.
        dim.transform.localScale = new Vector3(200f, 200f, 1f);
        var dr = dim.AddComponent<SpriteRenderer>();
        dr.sprite = SpriteKit.Get(WobbletonArt.Dim);
        // Sorting order makes the lesson work: the dim layer is 5 below Lift, and the text and paw
        // are 20 above it. A piece raised to Lift therefore shows bright over the dimmed board and
        // still under the paw.
        dr.sortingOrder = WobbletonTutorialManager.Lift - 5;
        var text = new GameObject("Text");
        text.transform.SetParent(overlay.transform, false);
        text.transform.localPosition = new Vector3(0f, -4.05f, -4f);
        var tm = text.AddComponent<TextMesh>();
        tm.text = Captions.Of("Swipe the treat to make\na row of three!");
        tm.fontSize = 56;
        tm.characterSize = 0.044f;
        tm.bold = true;
        tm.color = Color.White;
        tm.sortingOrder = WobbletonTutorialManager.Lift + 20;
        var hand = new GameObject("Hand");
        hand.transform.SetParent(overlay.transform, false);
        hand.transform.localScale = new Vector3(0.8f, 0.8f, 1f);
        var hr = hand.AddComponent<SpriteRenderer>();
        hr.sprite = SpriteKit.Get(WobbletonArt.Hand);
        hr.sortingOrder = WobbletonTutorialManager.Lift + 20;
        // The paw gets its manager at once, while the manager gets the overlay and text just
        // below. The overlay is hidden only after both links are made.
        hand.AddComponent<WobbletonHandTutorial>().tutorialManager = manager;
        manager.tutorial = overlay;
        manager.text = text;
        overlay.SetActive(false);
    }

    /// <summary>
    /// Builds a centred, coloured card that ignores touches, starts hidden and is registered under
    /// its name. The object is returned so that a caller can add to it, as the cheers do.
    /// </summary>
    private static GameObject Banner(WobbletonLevelManager l, RectTransform safe, string name, string text, uint color, float y)
    {
        var card = UiKit.Card(name, safe);
        card.raycastTarget = false;
        card.color = Color.Hex(color);
        card.rectTransform.At(new Vector2(0.5f, 0.5f), new Vector2(0f, y), new Vector2(820f, 200f));
        var label = UiKit.Caption("Text", card.rectTransform, text, 80, 40);
        label.rectTransform.Stretch(20f, 10f, 20f, 10f);
        card.gameObject.SetActive(false);
        // Assigning by key means a second banner with the same name would silently replace the
        // first in the table, though both objects would exist.
        l.popups[name] = card.gameObject;
        return card.gameObject;
    }

    private static void BuildMapScreen(WobbletonLevelManager l, SagaMap map)
    {
        var safe = UiKit.Screen("CanvasMap", 4);
        // Hung under the map's root, so the map and its buttons appear and disappear together.
        safe.parent!.SetParent(map.Root.transform, false);
        UiKit.BackButton(safe, l.BackToMainGame, "Home Button").At(new Vector2(0f, 1f), new Vector2(110f, -110f), new Vector2(140f, 140f));
        var title = UiKit.Card("Title", safe);
        title.raycastTarget = false;
        title.color = Palette.Cream;
        title.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(60f, -110f), new Vector2(560f, 130f));
        UiKit.Label("Text", title.rectTransform, "Wobbleton", 72, Color.Hex(Palette.HotPink)).rectTransform.Stretch(10f, 10f, 10f, 10f);

        UiKit.IconButton("Settings Button", safe, "ButtonRoundBlue", "IconSettings", "", () => l.ShowPopup("Settings"))
            .At(new Vector2(1f, 1f), new Vector2(-100f, -110f), new Vector2(130f, 130f));
        var diamonds = UiKit.Counter(safe, "Diamonds", "Diamond", l.pet!.diamond!, new Vector2(0f, 1f), new Vector2(170f, -260f));
        var more = UiKit.Picture("More", diamonds.transform.parent!, WobbletonBoostArt.Plus, new Vector2(1f, 0.5f), new Vector2(18f, 0f), new Vector2(64f, 64f));
        // The plus lets touches through to the pill behind it, which carries the button.
        more.raycastTarget = false;
        // The counter's label sits inside the pill, so its parent gets the button and the whole
        // pill opens the shop. The pill's image must accept touches for that, which the next line
        // turns on.
        diamonds.transform.parent!.gameObject.AddComponent<Button>().onClick.AddListener(() => l.ShowPopup("GemsShop"));
        ((Image)diamonds.transform.parent!.GetComponent<Image>()!).raycastTarget = true;
        OneLine(UiKit.Button("How To Play Button", safe, "ButtonRectGreen", "How to play", 40, () => l.ShowPopup("Tutorial"))
            .At(new Vector2(1f, 0f), new Vector2(-190f, 110f), new Vector2(330f, 120f)));

        // Lives, with the time to the next one.
        var lives = UiKit.Card("Lives", safe);
        // Unlike the title card, this one keeps its touch target, because it carries the button
        // added below.
        lives.color = Palette.Cream;
        lives.rectTransform.At(new Vector2(1f, 1f), new Vector2(-170f, -260f), new Vector2(300f, 110f));
        UiKit.Picture("Heart", lives.rectTransform, "Heart", new Vector2(0f, 0.5f), new Vector2(60f, 0f), new Vector2(90f, 90f));
        var count = UiKit.Caption("Count", lives.rectTransform, "5", 44, 20);
        count.rectTransform.At(new Vector2(0f, 0.5f), new Vector2(60f, 0f), new Vector2(80f, 64f));
        var timer = UiKit.Label("Timer", lives.rectTransform, "Full", 44, Palette.Ink, TextAnchor.MiddleLeft);
        timer.rectTransform.At(new Vector2(0f, 0.5f), new Vector2(200f, 0f), new Vector2(170f, 64f));
        // The "5" and "Full" above are only starting texts; both labels are handed to this
        // component so that it can update them.
        var counter = lives.gameObject.AddComponent<WobbletonLIFESAddCounter>();
        counter.text = timer;
        counter.countText = count;
        lives.gameObject.AddComponent<Button>().onClick.AddListener(() =>
        {
            // The shop opens only below the cap, so a tap with full lives does nothing. The
            // pattern also covers the case where no init script exists.
            if (WobbletonInitScript.Instance is { } init && WobbletonInitScript.Lifes < init.CapOfLife) l.ShowPopup("LiveShop");
        });
    }

    /// <summary>
    /// Each card follows one pattern: Dialog returns the card to put content on and gives back the
    /// panel, and the panel is what goes into l.popups. Handlers use the same key as a string, so
    /// renaming a card means changing its key wherever it is shown or hidden.
    /// </summary>
    private static void BuildPopups(WobbletonLevelManager l, WobbletonInitScript init)
    {
        // The level card the map opens: the level, its stars so far, its goal, and Play for one life.
        var card = UiKit.Dialog("MenuPlay", 30, "Level", Palette.Blue, new Vector2(860f, 1120f), () => l.HidePopup("MenuPlay"), out var cardPanel);
        Manager(cardPanel).PlayOnEnable = false;
        BuildPreBoosts(card);
        var cardTexts = cardPanel.AddComponent<WobbletonPopupTexts>();
        // Set here because this card shows the stars already earned. The won-level card below also
        // has stars but leaves the flag at its default.
        cardTexts.storedStars = true;
        // The path relies on the child names Dialog gives its header. If they change, Find returns
        // null and building the scene fails here, since the exclamation mark only quiets the
        // compiler.
        cardTexts.title = card.Find("Header/Title")!.GetComponent<Text>();
        for (int k = 0; k < 3; k++)
        {
            // Offsets of -170, 0 and 170 set the slots side by side, and the middle one is 25
            // higher, which makes an arch.
            var slot = UiKit.Picture("Star Slot " + (k + 1), card, "SagaMapStarSlot", new Vector2(0.5f, 1f), new Vector2((k - 1) * 170f, k == 1 ? -230f : -255f), new Vector2(150f, 150f));
            cardTexts.stars[k] = UiKit.Picture("Star" + (k + 1), slot.rectTransform, "SagaMapStar", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(150f, 150f)).gameObject;
        }
        cardTexts.message = UiKit.Line(card, "", -400f, 48);
        var lives = UiKit.CounterPill(card, "Lives Needed", "Heart", new Vector2(0.5f, 0f), new Vector2(-200f, 140f), 220f);
        // The cost shown is plain text, separate from the charge, so a change of price has to be
        // made in both places.
        lives.text = "1";
        UiKit.PillButton("Play Button", card, "ButtonRectGreen", "IconPlay", "Play", 56, () =>
        {
            // The card closes only if PlayWithLife returns true; otherwise it stays open for the
            // player to act on.
            if (init.PlayWithLife()) l.HidePopup("MenuPlay");
        }).At(new Vector2(0.5f, 0f), new Vector2(130f, 140f), new Vector2(380f, 150f));
        l.popups["MenuPlay"] = cardPanel;

        // No lives left: one for 100 coins or 2 diamonds.
        var shop = UiKit.Dialog("LiveShop", 32, "More lives", Palette.Red, new Vector2(860f, 720f), () => l.HidePopup("LiveShop"), out var shopPanel);
        UiKit.Line(shop, "The kitty needs a nap... or a life!", -240f, 46);
        UiKit.PillButton("BuyLifeCoin", shop, "ButtonRectOrange", "Coin", "100", 52, () =>
        {
            // True pays with coins, and the diamond button passes false. The shop stays open when
            // the purchase is refused. The 100 and 2 on the buttons are only labels, so they have
            // to be kept in step with what BuyLife charges.
            if (init.BuyLife(true, l.pet!)) l.HidePopup("LiveShop");
        }).At(new Vector2(0.5f, 0f), new Vector2(-200f, 150f), new Vector2(340f, 140f));
        UiKit.PillButton("BuyLifeDiamond", shop, "ButtonRectBlue", "Diamond", "2", 52, () =>
        {
            if (init.BuyLife(false, l.pet!)) l.HidePopup("LiveShop");
        }).At(new Vector2(0.5f, 0f), new Vector2(200f, 150f), new Vector2(340f, 140f));
        l.popups["LiveShop"] = shopPanel;

        // The level start: its number and goal, for a moment.
        var pre = UiKit.Dialog("PrePlay", 30, "Level", Palette.Pink, new Vector2(860f, 520f), null, out var prePanel);
        var preTexts = prePanel.AddComponent<WobbletonPopupTexts>();
        preTexts.title = pre.Find("Header/Title")!.GetComponent<Text>();
        // Left empty because the text depends on the level; the popup component holds the line so
        // that it can fill it.
        preTexts.message = UiKit.Line(pre, "", -250f, 52);
        l.popups["PrePlay"] = prePanel;

        // A won level: stars, score, and on to the next level or back to the map.
        var done = UiKit.Dialog("MenuComplete", 31, "Level", Palette.Green, new Vector2(880f, 900f), null, out var donePanel);
        // This dialog gets null where MenuPlay passes a close action, so the player leaves through
        // Next or Map, and both go through LeaveResult.
        var doneTexts = donePanel.AddComponent<WobbletonPopupTexts>();
        doneTexts.title = done.Find("Header/Title")!.GetComponent<Text>();
        for (int k = 0; k < 3; k++)
        {
            var slot = UiKit.Picture("Star Slot " + (k + 1), done, "SagaMapStarSlot", new Vector2(0.5f, 1f), new Vector2((k - 1) * 190f, k == 1 ? -250f : -280f), new Vector2(170f, 170f));
            var star = UiKit.Picture("Star", slot.rectTransform, "SagaMapStar", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(170f, 170f));
            // Only the bright star goes into the array. The empty slot behind it stays visible, so
            // a star not won still shows its place.
            doneTexts.stars[k] = star.gameObject;
        }
        doneTexts.score = UiKit.Label("Score", done, "0", 110, Color.Hex(Palette.HotPink));
        doneTexts.score.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(0f, -470f), new Vector2(760f, 140f));
        // The result buttons tell LeaveResult where to go by number: 0 for the map, 1 for the next
        // level and 2 to retry. The buttons on MenuFailed use the same numbers.
        UiKit.PillButton("Next Button", done, "ButtonRectGreen", "IconPlay", "Next", 50, () => l.LeaveResult(1))
            .At(new Vector2(0.5f, 0f), new Vector2(200f, 130f), new Vector2(360f, 140f));
        UiKit.PillButton("Map Button", done, "ButtonRectOrange", "IconHome", "Map", 50, () => l.LeaveResult(0))
            .At(new Vector2(0.5f, 0f), new Vector2(-200f, 130f), new Vector2(360f, 140f));
        l.popups["MenuComplete"] = donePanel;

        // A lost level: try again or back to the map.
        var failed = UiKit.Dialog("MenuFailed", 31, "Oh no!", Palette.Red, new Vector2(880f, 760f), null, out var failedPanel);
        // Only the score is linked here; the title and the cheer are fixed texts.
        var failedTexts = failedPanel.AddComponent<WobbletonPopupTexts>();
        failedTexts.score = UiKit.Line(failed, "", -260f, 90, "Score");
        UiKit.Line(failed, "The kitty believes in you!", -400f, 44, "Cheer");
        UiKit.PillButton("Retry Button", failed, "ButtonRectGreen", "IconReplay", "Retry", 50, () => l.LeaveResult(2))
            .At(new Vector2(0.5f, 0f), new Vector2(200f, 130f), new Vector2(360f, 140f));
        UiKit.PillButton("Map Button", failed, "ButtonRectOrange", "IconHome", "Map", 50, () => l.LeaveResult(0))
            .At(new Vector2(0.5f, 0f), new Vector2(-200f, 130f), new Vector2(360f, 140f));
        l.popups["MenuFailed"] = failedPanel;

        // Out of moves: a few more for diamonds, or give up.
        var preFailed = UiKit.Dialog("PreFailed", 31, "Out of moves!", Palette.Orange, new Vector2(860f, 720f), null, out var preFailedPanel);
        var offer = preFailedPanel.AddComponent<WobbletonPreFailed>();
        offer.title = preFailed.Find("Header/Title")!.GetComponent<Text>();
        offer.message = UiKit.Line(preFailed, "", -240f, 48);
        // The price comes from l.FailedCost when the scene is built. The invariant culture keeps
        // its digits the same whatever the device's language.
        var buy = UiKit.PillButton("Continue Button", preFailed, "ButtonRectBlue", "Diamond", l.FailedCost.ToString(System.Globalization.CultureInfo.InvariantCulture), 52, () => l.BuyContinue());
        buy.At(new Vector2(0.5f, 0f), new Vector2(0f, 270f), new Vector2(420f, 130f));
        // The label is kept so that the price can be rewritten later; it is found by the name
        // PillButton gives it.
        offer.price = buy.transform.Find("Label")!.GetComponent<Text>();
        OneLine(UiKit.Button("No Thanks Button", preFailed, "ButtonRectRed", "No thanks", 44, l.GiveUp)
            .At(new Vector2(0.5f, 0f), new Vector2(0f, 110f), new Vector2(380f, 110f)));
        l.popups["PreFailed"] = preFailedPanel;

        // Pause: the board stops; play on, or leave the level for the map. The sound and music switches are here too.
        var pause = UiKit.PausePanel("MenuPause", 31, () =>
        {
            l.HidePopup("MenuPause");
            // Play resumes only from Pause or WaitAfterClose. If the level has moved to another
            // state meanwhile, closing the panel must not bring it back to Playing.
            if (l.GameStatus is WobbletonGameState.Pause or WobbletonGameState.WaitAfterClose) l.gameStatus = WobbletonGameState.Playing;
        }, () =>
        {
            l.HidePopup("MenuPause");
            // Time scale is global, so it is put back to 1 before leaving; a value left at zero
            // would freeze animations and timers outside the board as well.
            Time.timeScale = 1f;
            l.gameStatus = WobbletonGameState.GameOver;
        });
        var pauseManager = Manager(pause.Root);
        var pauseCard = pause.Root.transform.Find("Card")!.GetComponent<RectTransform>()!;
        // The width is kept and only the height is set, to make room for the sound and music
        // switches added next.
        pauseCard.sizeDelta = new Vector2(pauseCard.sizeDelta.X, 840f);
        // The two switches sit 110 to either side of the centre. Each result is stored back in the
        // panel's manager, whose own method handles the tap.
        pauseManager.soundOff = SmallSwitch(pauseCard, "Sound", "IconSound", -110f, pauseManager.SoundOff);
        pauseManager.musicOff = SmallSwitch(pauseCard, "Music", "IconMusic", 110f, pauseManager.MusicOff);
        l.popups["MenuPause"] = pause.Root;

        BuildShops(l, init);
        AddWatchButtons(l);
    }

    /// <summary>
    /// Keeps a button's caption on one line: its box is one line tall, so a longer translation shrinks to fit
    /// instead of breaking in two.
    /// </summary>
    private static void OneLine(Button button)
    {
        // The margin above and below leaves a label box 64 tall: a button 120 tall gives 28, one
        // of 110 gives 23. The button's size is read here, so At has to run first, as it does in
        // both calls above.
        float inset = (button.GetComponent<RectTransform>()!.sizeDelta.Y - 64f) / 2f;
        ((RectTransform)button.transform.Find("Label")!).Stretch(24f, inset, 24f, inset);
    }
}

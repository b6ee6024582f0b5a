/*
 * Builds the saga's two scenes as object trees in code and wires their buttons to handlers.
 * BuildMain makes the start screen; BuildGame makes the map, the board, the level manager and the
 * tutorial, then calls BuildHud, BuildMapBar and BuildPopups. The level manager is handed the
 * prefabs, sprites and roots it works with. Several components get no reference to the objects
 * around them, so object names and nesting are part of the wiring. Small behaviours at the end
 * keep the backdrop on the camera, hide the map bar during levels and bob the start screen's buds.
 */
using Game.Content;
using Game.Content.Ui;
using Game.Sagas.Common;
using Game.Sagas.Common.Content;
using Game.Shell;

namespace Game.Sagas.ChainMatch.Content;

/// <summary>
/// The chain-match saga's scenes: "FizzbloomMain", its start screen, and "FizzbloomGame", the map and the board
/// together, with the board's HUD and the saga's popups under "CanvasGlobal".
/// </summary>
public static class FizzbloomScenes
{
    public const string Main = SceneNames.FizzbloomMain;
    public const string Game = "FizzbloomGame";

    /// <summary>Map size on a 9:16 phone; the level controller sets it again for other screen shapes.</summary>
    public const float MapCameraSize = 13.6f;

    public static readonly SagaMapStyle MapStyle = new() { Name = "Fizzbloom" };

    private static readonly Color s_sky = Color.Hex(0x8ED27B);

    // ---- the start screen ----

    public static void BuildMain()
    {
        var cam = SceneSetup.World(Color.Hex(0xBFE8FF));
        // FizzbloomFollowCamera divides by the same 10.05 to scale the board's backdrop; here the
        // backdrop has a fixed scale, so a new size needs a new scale below.
        cam.orthographicSize = 10.05f;
        var back = new GameObject("Backdrop").AddComponent<SpriteRenderer>();
        back.sprite = SpriteKit.Get(FizzbloomArt.Backdrop);
        back.sortingOrder = -10;
        back.transform.localScale = new Vector3(1.05f, 1.05f, 1f);
        AddSound();
        for (int i = 0; i < 5; i++)
        {
            // The buds stand at x -4.2, -2.1, 0, 2.1 and 4.2, with y -1.6, -1.9, -2.2, -1.9 and
            // -1.6. Their sorting order is left at the default, so the backdrop's -10 keeps it
            // behind them.
            var bud = new GameObject("Bud" + i).AddComponent<SpriteRenderer>();
            bud.sprite = SpriteKit.Get(FizzbloomArt.Piece(i));
            // A smile of buds under the cat, clear of the Play button below them.
            bud.transform.position = new Vector3(-4.2f + i * 2.1f, -2.2f + 0.3f * Math.Abs(i - 2), 0f);
            bud.transform.localScale = new Vector3(1.2f, 1.2f, 1f);
            // Phases of 0, 0.7, 1.4, 2.1 and 2.8 make the bob run along the row as a wave rather
            // than lifting the buds together.
            bud.gameObject.AddComponent<FizzbloomBob>().phase = i * 0.7f;
        }

        var screen = UiKit.Screen("Canvas");
        var events = screen.gameObject.AddComponent<FizzbloomGUIEvents>();
        events.adsManager = EngineHost.Current.assets.Get(AssetKeys.AdsManager);
        UiKit.Picture("Logo", screen, FizzbloomArt.Logo, new Vector2(0.5f, 1f), new Vector2(0f, -420f), new Vector2(1000f, 360f));
        // Under the name, as a caption rather than in the logo's picture, so it follows the player's language.
        UiKit.Caption("Tagline", screen, "a garden of blossoms", 56, 30).rectTransform.At(new Vector2(0.5f, 1f), new Vector2(0f, -548f), new Vector2(900f, 80f));
        UiKit.Picture("Cat", screen, "CatPlaceholder", new Vector2(0.5f, 0.5f), new Vector2(0f, 120f), new Vector2(420f, 420f));
        UiKit.PillButton("Play Button", screen, "ButtonRectGreen", "IconPlay", "Play", 64, events.Play)
            .At(new Vector2(0.5f, 0f), new Vector2(0f, 560f), new Vector2(520f, 170f));
        UiKit.BackButton(screen, events.BackToGame);
        var loading = UiKit.Label("Loading", screen, "Loading…", 48, Palette.Ink);
        loading.rectTransform.At(new Vector2(0.5f, 0f), new Vector2(0f, 420f), new Vector2(600f, 80f));
        loading.gameObject.SetActive(false);
        // The loading text belongs to the events object's children, where Play looks for it.
        loading.transform.SetParent(screen, false);
    }

    // ---- the map and the board ----

    public static void BuildGame()
    {
        // A negative number means no layer has this name yet; the check keeps an existing "Cat"
        // layer from being given a second number.
        if (LayerMask.NameToLayer("Cat") < 0) LayerMask.SetLayerName(8, "Cat");
        SortingLayers.Add("Kedi");
        var cam = SceneSetup.World(s_sky);
        cam.orthographicSize = MapCameraSize;
        var assets = EngineHost.Current.assets;
        var pet = AssetKeys.PetValues(assets);
        var ads = assets.Get(AssetKeys.AdsManager);
        // The prefabs given to the level manager below come from this template set, so it has to
        // be registered under this path before the scene is built.
        var board = EngineHost.Current.resources.Load<FizzbloomTemplates.Board>("Fizzbloom/Board")!;
        FizzbloomTemplates.LoadEffects(EngineHost.Current);
        // The board switches cells, outlines and blocks to these mid-level: drawn with the scene.
        Sprite? Look(string name) => EngineHost.Current.scenes.DrawWithScene(SpriteKit.Get(name));

        // The sounds and the music each get an object with an audio source of its own, so the 0.6
        // volume below lowers the music alone; with playOnAwake off, neither source starts by
        // itself.
        var sound = new GameObject("Sound");
        sound.transform.SetParent(cam.transform, false);
        sound.AddComponent<AudioSource>().playOnAwake = false;
        FizzbloomSounds.Fill(sound.AddComponent<FizzbloomSoundBase>());
        var music = new GameObject("Music");
        music.transform.SetParent(cam.transform, false);
        var musicSource = music.AddComponent<AudioSource>();
        musicSource.playOnAwake = false;
        musicSource.volume = 0.6f;
        FizzbloomSounds.Fill(music.AddComponent<FizzbloomMusicBase>());

        var map = SagaMapBuilder.Build(MapStyle, MiniGameType.Fizzbloom, 400, cam);
        map.Map.TranslationType = TranslationType.Walk;
        // The ?. passes over a level node without a Badge/Number child, leaving it without the
        // number component.
        for (int i = 0; i < map.Levels.transform.childCount; i++)
            map.Levels.transform.GetChild(i).Find("Badge/Number")?.gameObject.AddComponent<FizzbloomMapLevelNumber>();

        // The board's own screen: the garden backdrop and the HUD, shown while a level plays.
        var level = new GameObject("Level");
        var backdrop = new GameObject("Background").AddComponent<SpriteRenderer>();
        backdrop.transform.SetParent(level.transform, false);
        backdrop.sprite = SpriteKit.Get(FizzbloomArt.Backdrop);
        backdrop.sortingOrder = -30;
        backdrop.gameObject.AddComponent<FizzbloomFollowCamera>();
        var pictures = backdrop.gameObject.AddComponent<FizzbloomBackground>();
        pictures.pictures = new Sprite?[FizzbloomArt.Backdrops];
        for (int k = 0; k < FizzbloomArt.Backdrops; k++) pictures.pictures[k] = SpriteKit.Get(FizzbloomArt.BackdropOf(k));

        var field = new GameObject("GameField");
        // A scale of 4/3 makes a step of 1.2 inside the field measure 1.6 in the world, while
        // depth is left alone.
        field.transform.localScale = new Vector3(1.6f / 1.2f, 1.6f / 1.2f, 1f);
        field.AddComponent<FizzbloomGameFieldAnim>();
        field.AddComponent<Animation>();
        // The field is left inactive; the level manager gets its transform below, so it need not
        // look for an inactive object by name.
        field.SetActive(false);
        new GameObject("CanvasScore");

        var lineGo = new GameObject("Line");
        var line = lineGo.AddComponent<FizzbloomLine>();
        // FizzbloomLine is handed no reference to this segment, so being its child is the tie
        // between them. It stays inactive and carries the width, colour and sorting order.
        var segment = new GameObject("Segment").AddComponent<LineRenderer>();
        segment.transform.SetParent(lineGo.transform, false);
        segment.startWidth = segment.endWidth = 0.34f;
        segment.startColor = segment.endColor = Color.Hex(0xFFFFFF, 0.95f);
        segment.sortingOrder = 1;
        segment.gameObject.SetActive(false);

        var controller = new GameObject("LevelManager");
        var l = controller.AddComponent<FizzbloomLevelManager>();
        var init = controller.AddComponent<FizzbloomInitScript>();
        // Both this list and ingrediendSprites below follow the picture index, 0 and then 1, the
        // numbers the level generator writes as COLLECT ITEMS for ingredients; keep the two in
        // step.
        init.collectedIngredients =
        [
            new FizzbloomCollectedIngredients { name = "Strawberry", sprite = SpriteKit.Get(FizzbloomArt.Ingredient(0)) },
            new FizzbloomCollectedIngredients { name = "Acorn", sprite = SpriteKit.Get(FizzbloomArt.Ingredient(1)) },
        ];
        controller.AddComponent<FizzbloomTipsManager>();
        controller.AddComponent<FizzbloomAnimatorHelper>();
        controller.AddComponent<FizzbloomEventsListener>();
        // The manager has to exist before the tutorial is built, because the hand is given a
        // reference to it and it is given the tutorial's root.
        BuildTutorial(controller.AddComponent<FizzbloomTutorialManager>(), level);
        l.pet = pet;
        l.itemPrefab = board.Item;
        l.squarePrefab = board.Square;
        l.squareSprite1 = Look(FizzbloomArt.Cell2);
        l.outline1 = Look(FizzbloomArt.Outline1);
        l.outline2 = Look(FizzbloomArt.Outline2);
        l.outline3 = Look(FizzbloomArt.Outline3);
        l.blockPrefab = board.Block;
        l.wireBlockPrefab = board.Cage;
        l.solidBlockPrefab = board.Solid;
        l.undesroyableBlockPrefab = board.Stone;
        l.thrivingBlockPrefab = board.Vine;
        l.doubleBlock = Look(FizzbloomArt.BlockDouble);
        l.doubleSolidBlock = Look(FizzbloomArt.SolidDouble);
        l.GameField = field.transform;
        l.popupScore = board.Popup;
        l.stripesEffect = board.Beam;
        l.flower = board.Flower;
        l.line = line;
        l.Level = level;
        l.LevelsMap = map.Root;
        l.ingrediendSprites = [Look(FizzbloomArt.Ingredient(0)), Look(FizzbloomArt.Ingredient(1))];
        l.scoresColors = new Color[FizzbloomArt.Colours];
        for (int k = 0; k < FizzbloomArt.Colours; k++) l.scoresColors[k] = FizzbloomArt.ColourOf(k);
        l.scoresColorsOutline = l.scoresColors;

        // The HUD goes under the level root and so is shown and hidden with it, while the map bar
        // and the popups have canvases of their own; with orders 1, 2 and 10 the popups lie on
        // top.
        BuildHud(level, l);
        BuildMapBar(l, pet);
        BuildPopups(l, pet, ads);
    }

    /// <summary>Level 1's lesson: a dimming overlay over the board and the hand that traces a chain.</summary>
    private static void BuildTutorial(FizzbloomTutorialManager manager, GameObject level)
    {
        var tutorial = new GameObject("Tutorial");
        tutorial.transform.SetParent(level.transform, false);
        // The chain's line sorts at 1, the overlay at 3 and the hand at 10, so the overlay dims
        // the line while the hand stays bright above both.
        var overlay = new GameObject("Overlay").AddComponent<SpriteRenderer>();
        overlay.transform.SetParent(tutorial.transform, false);
        overlay.sprite = SpriteKit.Get(FizzbloomArt.Overlay);
        overlay.sortingOrder = 3;
        overlay.transform.localScale = new Vector3(3f, 3f, 1f);
        var hand = new GameObject("Hand").AddComponent<SpriteRenderer>();
        hand.transform.SetParent(tutorial.transform, false);
        hand.sprite = SpriteKit.Get(FizzbloomArt.Hand);
        hand.sortingOrder = 10;
        hand.gameObject.AddComponent<FizzbloomHandTutorial>().tutorialManager = manager;
        // The manager receives the root, not the parts, and the root is then switched off, so the
        // overlay and the hand appear together when it is switched on.
        manager.tutorial = tutorial;
        tutorial.SetActive(false);
    }

    private static void AddSound()
    {
        var sound = new GameObject("Sound");
        sound.AddComponent<AudioSource>().playOnAwake = false;
        FizzbloomSounds.Fill(sound.AddComponent<FizzbloomSoundBase>());
    }

    private static void BuildHud(GameObject level, FizzbloomLevelManager l)
    {
        var canvas = UIBuild.Canvas("Canvas", 1);
        canvas.SetParent(level.transform, false);
        // Controls go inside the fitted area, while the banners further down are parented to the
        // canvas itself and span the full screen.
        var safe = UiKit.Rect("Safe Area", canvas);
        safe.Stretch();
        safe.gameObject.AddComponent<SafeAreaFitter>();

        var bar = UiKit.Card("Top Bar", safe);
        bar.raycastTarget = false;
        bar.color = Palette.Cream;
        bar.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(0f, -128f), new Vector2(1050f, 236f));
        var bubble = UiKit.Image("Limit Bubble", bar.rectTransform, "ButtonRound", Color.Hex(0xFF8FB8));
        bubble.raycastTarget = false;
        bubble.rectTransform.At(new Vector2(0f, 0.5f), new Vector2(120f, 0f), new Vector2(190f, 190f));
        var caption = UiKit.Label("MovesLabel", bubble.rectTransform, "MOVES", 30, Color.White);
        caption.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(0f, -42f), new Vector2(170f, 40f));
        caption.gameObject.AddComponent<FizzbloomMovesLabel>();
        var limit = UiKit.Caption("Limit", bubble.rectTransform, "0", 76, 40);
        // As wide as the round inside the bubble, so a clock such as "01:15" shrinks to keep within it.
        limit.rectTransform.At(new Vector2(0.5f, 0.5f), new Vector2(0f, -14f), new Vector2(136f, 90f));
        // FizzbloomCounter_ gets no setting here or at its other uses; what differs between Limit,
        // Score, Level, Lifes and LabelKeepPlay is the object's name, so treat those names as
        // fixed.
        limit.gameObject.AddComponent<FizzbloomCounter_>();

        var scoreCaption = UiKit.Label("Score Caption", bar.rectTransform, "SCORE", 28, Palette.Muted);
        scoreCaption.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(-60f, -40f), new Vector2(300f, 40f));
        var score = UiKit.Label("Score", bar.rectTransform, "0", 56, Color.Hex(Palette.HotPink));
        score.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(-60f, -98f), new Vector2(400f, 84f));
        score.gameObject.AddComponent<FizzbloomCounter_>();
        var barBack = UiKit.Image("Progress Back", bar.rectTransform, FizzbloomArt.BarPill, Color.Hex(0xE9D6C8));
        barBack.raycastTarget = false;
        barBack.rectTransform.At(new Vector2(0.5f, 0f), new Vector2(-60f, 52f), new Vector2(540f, 46f));
        // The bar's cover empties from the right as the score climbs toward the top star. It is a plain strip in the
        // track's own colour over the gold, so whatever is still covered reads as empty track: a cut pill would show
        // squashed ends, and the strip's square corners stay inside the track's round end.
        var fill = UiKit.Image("Progress Fill", barBack.rectTransform, FizzbloomArt.BarPill, Color.Hex(Palette.Gold));
        fill.raycastTarget = false;
        fill.rectTransform.Stretch(9f, 9f, 9f, 9f);
        var cover = UiKit.Image("ProgressBar", barBack.rectTransform, null, barBack.color);
        cover.raycastTarget = false;
        cover.type = ImageType.Filled;
        cover.fillMethod = FillMethod.Horizontal;
        cover.fillOrigin = FillOrigin.Right;
        cover.rectTransform.Stretch(9f, 9f, 9f, 9f);
        var progress = cover.gameObject.AddComponent<FizzbloomProgressBarScript>();
        var anims = new GameObject?[3];
        for (int i = 0; i < 3; i++)
        {
            // Each mark is an empty star whose first child lights up when its score is reached.
            var mark = UiKit.Image("Star" + (i + 1) + " Mark", barBack.rectTransform, SagaMapArt.StarSlot, Color.White);
            mark.raycastTarget = false;
            // Only the third mark gets its own place here: 266 right of the centre, 4 short of the
            // end of the 540-wide track. The first two start at the centre, and progress.stars
            // hands all three to the bar's script.
            mark.rectTransform.At(new Vector2(0.5f, 0.5f), new Vector2(i == 2 ? 266f : 0f, 0f), new Vector2(64f, 64f));
            var lit = UiKit.Picture("Lit", mark.rectTransform, SagaMapArt.Star, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(70f, 70f));
            anims[i] = lit.gameObject;
            progress.stars[i] = mark.gameObject;
        }
        l.star1Anim = anims[0];
        l.star2Anim = anims[1];
        l.star3Anim = anims[2];

        // The five holders share one spot in the bar and start inactive, so two switched on
        // together would overlap.
        GameObject Holder(string name)
        {
            var h = UiKit.Rect(name, bar.rectTransform);
            h.At(new Vector2(1f, 0.5f), new Vector2(-170f, 10f), new Vector2(100f, 100f));
            h.gameObject.SetActive(false);
            return h.gameObject;
        }
        l.ingrObject = Holder("TargetIngr");
        l.blocksObject = Holder("TargetBlocks");
        l.scoreTargetObject = Holder("TargetScore");
        l.cageTargetObject = Holder("TargetCages");
        l.bombTargetObject = Holder("TargetBombs");

        var events = canvas.gameObject.AddComponent<FizzbloomGUIEvents>();
        UiKit.IconButton("Pause Button", safe, "ButtonRoundBlue", "IconPause", "", events.Pause)
            .At(new Vector2(1f, 0f), new Vector2(-100f, 110f), new Vector2(130f, 130f));
        var levelLabel = UiKit.Caption("Level", safe, "", 46, 26);
        levelLabel.rectTransform.At(new Vector2(0.5f, 0f), new Vector2(0f, 272f), new Vector2(500f, 64f));
        levelLabel.gameObject.AddComponent<FizzbloomCounter_>();

        // The board's boost bar: the extra moves or extra time (one slot, by the level's limit), bomb, shovel, energy.
        var boosts = UiKit.Rect("Boosts", safe);
        // Four places of 190 fill the 760 width: buttons of 150 at -285, -95, 95 and 285 leave 40
        // between neighbours. Extra moves and extra time both sit at -285, so one of the two has
        // to be hidden.
        boosts.At(new Vector2(0.5f, 0f), new Vector2(-110f, 118f), new Vector2(760f, 170f));
        FizzbloomBoostIcon Slot(string name, FizzbloomBoostType type, string sprite, float x) =>
            BoostButton(name, boosts, type, sprite, new Vector2(0.5f, 0.5f), new Vector2(x, 0f), 150f);
        l.InGameBoosts =
        [
            Slot("ExtraMoves", FizzbloomBoostType.ExtraMoves, FizzbloomArt.ExtraMoves, -285f),
            Slot("ExtraTime", FizzbloomBoostType.ExtraTime, FizzbloomArt.ExtraTime, -285f),
            Slot("Bomb", FizzbloomBoostType.Bomb, FizzbloomArt.BoostBomb, -95f),
            Slot("Shovel", FizzbloomBoostType.Shovel, FizzbloomArt.Shovel, 95f),
            Slot("Energy", FizzbloomBoostType.Energy, FizzbloomArt.Energy, 285f),
        ];

        Banner(canvas, "PrePlay", "Ready, set, bloom!", Palette.Pink, 1.3f);
        // A stay of 0 gives this banner no animation manager, so unlike the others it does not
        // close by itself.
        Banner(canvas, "PreCompleteBanner", "Level complete!", Palette.Green, 0f);
        Banner(canvas, "NoMoreMatches", "No chains left — shuffling!", Palette.Purple, 1f);
        string[] words = ["Sweet!", "Blooming!", "Fizztastic!"];
        for (int i = 0; i < 3; i++) l.gratzWords[i] = Banner(canvas, "gratzWord" + (i + 1), words[i], Palette.Orange, 0.9f);
    }

    /// <summary>
    /// A boost button: the boost's picture on a round button, with a badge at its top right that shows the stock (a
    /// tick once chosen) or a green plus when none is left.
    /// </summary>
    private static FizzbloomBoostIcon BoostButton(string name, Transform parent, FizzbloomBoostType type, string sprite, Vector2 anchor, Vector2 at, float size)
    {
        var button = UiKit.Button(name, parent, "ButtonRoundOrange", "", 0).At(anchor, at, new Vector2(size, size));
        var rt = button.GetComponent<RectTransform>()!;
        var picture = UiKit.Picture("Icon", rt, sprite, new Vector2(0.5f, 0.5f), new Vector2(0f, 4f), new Vector2(size * 0.74f, size * 0.74f));
        picture.raycastTarget = false;
        var icon = button.gameObject.AddComponent<FizzbloomBoostIcon>();
        icon.type = type;
        button.onClick.AddListener(icon.ActivateBoost);
        // Only the number text is handed to the icon, through boostCount. The tick and the plus
        // get no reference, so keep their names and their places under Indicator: the tick lies
        // inside the badge and is hidden with it, while the plus is beside the badge and can stand
        // in its place.
        var indicator = UiKit.Rect("Indicator", rt);
        indicator.At(new Vector2(1f, 1f), new Vector2(-16f, -16f), new Vector2(64f, 64f));
        var badge = UiKit.Image("Count", indicator, "ButtonRoundRed", Color.White);
        badge.raycastTarget = false;
        badge.rectTransform.Stretch();
        var number = UiKit.Caption("Count", badge.rectTransform, "0", 34, 20);
        number.rectTransform.Stretch(4f, 4f, 4f, 6f);
        var tick = UiKit.Picture("Check", badge.rectTransform, "CheckMark", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(50f, 50f));
        tick.raycastTarget = false;
        tick.gameObject.SetActive(false);
        var plus = UiKit.Picture("Plus", indicator, FizzbloomArt.Plus, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(64f, 64f));
        plus.raycastTarget = false;
        plus.gameObject.SetActive(false);
        icon.boostCount = number;
        return icon;
    }

    /// <summary>A ribbon across the board; with a stay time it closes itself through the popup controller.</summary>
    private static GameObject Banner(RectTransform canvas, string name, string text, uint colour, float stay)
    {
        var root = UiKit.Rect(name, canvas);
        root.Stretch();
        var ribbon = UiKit.Image("Image", root, "PanelHeaderPlain", Color.Hex(colour));
        ribbon.raycastTarget = false;
        ribbon.rectTransform.At(new Vector2(0.5f, 0.5f), new Vector2(0f, 80f), new Vector2(900f, 200f));
        UiKit.Caption("Text", ribbon.rectTransform, text, 70, 36).rectTransform.Stretch(40f, 20f, 40f, 20f);
        if (stay > 0f)
        {
            var anim = root.gameObject.AddComponent<FizzbloomAnimationManager>();
            anim.openSeconds = stay;
            // Decided by name, so renaming PrePlay in BuildHud would stop it from playing when it
            // is switched on; the other timed banners leave this off.
            anim.PlayOnEnable = name == "PrePlay";
        }
        root.gameObject.SetActive(false);
        return root.gameObject;
    }

    private static void BuildMapBar(FizzbloomLevelManager l, Game.Core.PetValues pet)
    {
        var screen = UiKit.Screen("MapCanvas", 2);
        // Switches this canvas off while a level plays; the HUD needs no such helper, being under
        // the level root.
        screen.gameObject.AddComponent<FizzbloomMapOnly>();
        var events = screen.gameObject.AddComponent<FizzbloomGUIEvents>();
        events.adsManager = EngineHost.Current.assets.Get(AssetKeys.AdsManager);
        UiKit.BackButton(screen, events.BackToGame);
        var lives = UiKit.CounterPill(screen, "Lives", "Heart", new Vector2(1f, 1f), new Vector2(-180f, -100f), 250f);
        // The pill is made as Lives but must end up as Lifes before the counter component goes on,
        // as that component is given nothing else to tell it which value to show.
        lives.name = "Lifes";
        lives.gameObject.AddComponent<FizzbloomCounter_>();
        var timer = UiKit.Caption("LivesTimer", screen, "", 40, 24);
        timer.rectTransform.At(new Vector2(1f, 1f), new Vector2(-180f, -190f), new Vector2(250f, 60f));
        timer.gameObject.AddComponent<FizzbloomLIFESAddCounter>();
        // Diamonds pay for boosts and continues, coins for lives: both show while the map does.
        if (pet.diamond is not null) UiKit.Counter(screen, "Diamonds", "Diamond", pet.diamond, new Vector2(0.5f, 1f), new Vector2(40f, -100f)).transform.parent!.GetComponent<RectTransform>()!.sizeDelta = new Vector2(230f, 104f);
        // Skipped when the player data has no coin value. Counter returns something inside the
        // pill, so the width is set on its parent: 250 here, 230 for the diamonds.
        if (pet.coin is not null) UiKit.Counter(screen, "Coins", "Coin", pet.coin, new Vector2(0.5f, 1f), new Vector2(-220f, -100f)).transform.parent!.GetComponent<RectTransform>()!.sizeDelta = new Vector2(250f, 104f);
        // The Settings popup does not exist yet at this point, because BuildPopups runs later. The
        // lookup therefore sits inside the click handler and is done at each press; taking it out
        // of the lambda would search too early.
        UiKit.IconButton("Settings Button", screen, "ButtonRoundBlue", "IconSettings", "", () => events.Settings(FizzbloomLevelManager.FindGlobal("Settings")!))
            .At(new Vector2(0f, 1f), new Vector2(100f, -270f), new Vector2(140f, 140f));
    }

    private static void BuildPopups(FizzbloomLevelManager l, Game.Core.PetValues pet, Game.Services.AdsManager ads)
    {
        var global = UiKit.Canvas("CanvasGlobal", 10);

        // Makes the shared frame of a popup: a full-screen root, a backdrop, a card of the given
        // size with its header, and the animation manager whose methods the buttons call. The
        // caller gets the manager back and the card through the out parameter, and fills the card.
        // Setting ads and pet here means a new popup needs no wiring of its own for them.
        FizzbloomAnimationManager Popup(string name, string title, uint colour, Vector2 size, out RectTransform card)
        {
            var root = UiKit.Rect(name, global);
            root.Stretch();
            UiKit.Backdrop(root);
            var image = UiKit.Card("Image", root);
            image.rectTransform.At(new Vector2(0.5f, 0.5f), Vector2.Zero, size);
            card = image.rectTransform;
            UiKit.Header(card, title, colour);
            var anim = root.gameObject.AddComponent<FizzbloomAnimationManager>();
            anim.adsManager = ads;
            anim.pet = pet;
            return anim;
        }

        var play = Popup("MenuPlay", "Level", Palette.Pink, new Vector2(860f, 1180f), out var playCard);
        // Takes over the header's title instead of adding a text: it is found by the path
        // Header/Title, then renamed so that the counter treats it like the HUD's Level text. The
        // search must come before the rename.
        var title = playCard.Find("Header/Title")!.GetComponent<Text>()!;
        title.name = "Level";
        title.gameObject.AddComponent<FizzbloomCounter_>();
        UiKit.Line(playCard, "Link three or more blossoms of one colour!", -190f, 40);
        var holderBack = UiKit.Rect("TargetIngr", playCard);
        holderBack.At(new Vector2(0.5f, 0.5f), new Vector2(0f, 240f), new Vector2(700f, 200f));
        var holder = UiKit.Rect("TargetIngr", holderBack);
        holder.At(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(100f, 100f));
        var best = UiKit.Card("Slot", playCard);
        best.color = Palette.Cream;
        best.raycastTarget = false;
        best.rectTransform.At(new Vector2(0.5f, 0.5f), new Vector2(0f, 50f), new Vector2(560f, 100f));
        UiKit.Picture("Trophy", best.rectTransform, FizzbloomArt.Trophy, new Vector2(0f, 0.5f), new Vector2(60f, 0f), new Vector2(84f, 84f)).raycastTarget = false;
        UiKit.Label("Caption", best.rectTransform, "Your best", 38, Palette.Muted, TextAnchor.MiddleLeft).rectTransform.Stretch(120f, 0f, 200f, 0f);
        UiKit.Label("Score", best.rectTransform, "0", 46, Color.Hex(Palette.HotPink), TextAnchor.MiddleRight).rectTransform.Stretch(240f, 0f, 34f, 0f);
        best.gameObject.AddComponent<FizzbloomOfflineleadboard>();
        var boostsCaption = UiKit.Label("Boosts Caption", playCard, "Take a boost along", 36, Palette.Muted);
        boostsCaption.rectTransform.At(new Vector2(0.5f, 0.5f), new Vector2(0f, -60f), new Vector2(600f, 50f));
        BoostButton("Boost1", playCard, FizzbloomBoostType.Stripes, FizzbloomArt.StripeH(3), new Vector2(0.5f, 0.5f), new Vector2(-110f, -180f), 170f);
        BoostButton("Boost2", playCard, FizzbloomBoostType.Colorful_bomb, FizzbloomArt.ColorBomb, new Vector2(0.5f, 0.5f), new Vector2(110f, -180f), 170f);
        var info = UiKit.IconButton("Info Button", playCard, "ButtonRoundBlue", FizzbloomArt.Question, "", play.ShowInfo)
            .At(new Vector2(0.5f, 0.5f), new Vector2(300f, -180f), new Vector2(100f, 100f));
        // The kit's icon is sized for its larger round buttons; on this small one it keeps inside the ring.
        info.transform.Find("Icon")!.GetComponent<RectTransform>()!.sizeDelta = new Vector2(66f, 66f);
        UiKit.PillButton("Play Button", playCard, "ButtonRectGreen", "IconPlay", "Play", 58, play.Play)
            .At(new Vector2(0.5f, 0f), new Vector2(0f, 130f), new Vector2(460f, 150f));
        UiKit.CloseButton(playCard, play.CloseMenu);

        var complete = Popup("MenuComplete", "Well done!", Palette.Green, new Vector2(860f, 900f), out var winCard);
        // The stars land at x -210, 0 and 210, with the middle one 30 higher. Each slot shows an
        // unlit star; its child named Star is the lit one and starts hidden.
        for (int i = 1; i <= 3; i++)
        {
            var slot = UiKit.Picture("Star" + i, winCard, SagaMapArt.StarSlot, new Vector2(0.5f, 1f), new Vector2((i - 2) * 210f, i == 2 ? -270f : -300f), new Vector2(180f, 180f));
            UiKit.Picture("Star", slot.rectTransform, SagaMapArt.Star, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(190f, 190f)).gameObject.SetActive(false);
        }
        var winScore = UiKit.Label("Score", winCard, "0", 96, Color.Hex(Palette.HotPink));
        winScore.rectTransform.At(new Vector2(0.5f, 0.5f), new Vector2(0f, -40f), new Vector2(700f, 120f));
        UiKit.PillButton("Next Button", winCard, "ButtonRectGreen", "IconPlay", "Next", 58, complete.Next)
            .At(new Vector2(0.5f, 0f), new Vector2(0f, 140f), new Vector2(460f, 150f));

        var failed = Popup("MenuFailed", "Out of moves", Palette.Orange, new Vector2(860f, 1000f), out var failCard);
        UiKit.Line(failCard, "So close! Keep going?", -200f);
        var buy = UiKit.PillButton("Buy", failCard, "ButtonRectBlue", "Diamond", "", 46, () => failed.BuyFailed(null))
            .At(new Vector2(0.5f, 1f), new Vector2(0f, -380f), new Vector2(560f, 140f));
        // The label is renamed for the counter component, which writes the offer and its price
        // there. Look it up before the rename, since the path Label no longer matches afterwards.
        var keepPlay = buy.transform.Find("Label")!;
        keepPlay.name = "LabelKeepPlay";
        keepPlay.gameObject.AddComponent<FizzbloomCounter_>();
        // The gem goes after the price ("+5 for 2" then the gem), so it reads as the cost and not as gems won.
        ((RectTransform)buy.transform.Find("Icon")!).Set(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(-70f, 0f), new Vector2(80f, 80f));
        ((RectTransform)keepPlay).Stretch(24f, 12f, 120f, 10f);
        UiKit.PillButton("Video", failCard, "ButtonRectOrange", "IconPlay", "Watch a video", 44, failed.BuyFailedWithRewardedVideo)
            .At(new Vector2(0.5f, 1f), new Vector2(0f, -540f), new Vector2(560f, 140f));
        UiKit.PillButton("Again Button", failCard, "ButtonRectGreen", "IconReplay", "Retry", 50, failed.Again)
            .At(new Vector2(0.5f, 0f), new Vector2(-180f, 130f), new Vector2(330f, 140f));
        UiKit.PillButton("Map Button", failCard, "ButtonRectRed", "IconHome", "Map", 50, failed.Play)
            .At(new Vector2(0.5f, 0f), new Vector2(180f, 130f), new Vector2(330f, 140f));

        var pause = Popup("MenuPause", "Paused", Palette.Blue, new Vector2(760f, 860f), out var pauseCard);
        // Play here resumes the game. The same method of the popup's manager is also behind
        // MenuPlay's Play button and MenuFailed's Map button, so a change to it has to be checked
        // against all three.
        UiKit.PillButton("Resume Button", pauseCard, "ButtonRectGreen", "IconPlay", "Resume", 50, pause.Play)
            .At(new Vector2(0.5f, 1f), new Vector2(0f, -260f), new Vector2(420f, 140f));
        UiKit.PillButton("Map Button", pauseCard, "ButtonRectOrange", "IconHome", "Map", 50, pause.BackToMap)
            .At(new Vector2(0.5f, 1f), new Vector2(0f, -440f), new Vector2(420f, 140f));
        SoundSwitches(pause, pauseCard, -260f);

        var gems = Popup("GemsShop", "Free treats", Palette.Purple, new Vector2(800f, 760f), out var gemsCard);
        UiKit.Line(gemsCard, "Not enough yet! Watch a short video for a gift:", -220f);
        // The amounts are read from the manager while the scene is built, so the text on these two
        // buttons does not follow a later change of coinRewardValue or diamondRewardValue.
        UiKit.PillButton("Coins Button", gemsCard, "ButtonRectOrange", "Coin", "+" + gems.coinRewardValue, 50, gems.BuyCoins)
            .At(new Vector2(0.5f, 0f), new Vector2(-190f, 150f), new Vector2(330f, 140f));
        UiKit.PillButton("Diamonds Button", gemsCard, "ButtonRectBlue", "Diamond", "+" + gems.diamondRewardValue, 50, gems.BuyDiamonds)
            .At(new Vector2(0.5f, 0f), new Vector2(190f, 150f), new Vector2(330f, 140f));
        var noAds = UiKit.Label("No Ads", gemsCard, "No video just now, try again soon.", 36, Palette.Muted);
        noAds.rectTransform.At(new Vector2(0.5f, 0f), new Vector2(0f, 270f), new Vector2(700f, 60f));
        noAds.gameObject.SetActive(false);
        // Handed over by reference and hidden first, so the manager can show the message when no
        // video is available.
        gems.noAdsAvailableText = noAds.gameObject;
        UiKit.CloseButton(gemsCard, gems.CloseMenu);

        var lifeShop = Popup("LiveShop", "More lives", Palette.Red, new Vector2(820f, 760f), out var lifeCard);
        lifeShop.gameObject.AddComponent<FizzbloomLifeShop>();
        UiKit.Line(lifeCard, "A new life blooms every 16 minutes, or get one now:", -220f);
        foreach (var (name, icon, x) in new[] { ("BuyLifeCoin", "Coin", -190f), ("BuyLifeDiamond", "Diamond", 190f) })
        {
            // The click handler needs the button, which does not exist until the call returns, so
            // it captures this variable, filled just below. Being declared inside the loop, each
            // button has its own; moved outside, both would pass the last one.
            GameObject? self = null;
            var button = UiKit.PillButton(name, lifeCard, "ButtonRectGreen", icon, "", 50, () => lifeShop.BuyLife(self!))
                .At(new Vector2(0.5f, 0f), new Vector2(x, 150f), new Vector2(330f, 140f));
            self = button.gameObject;
            // The price the purchase reads back, written by the panel when it opens.
            var price = UiKit.Caption("Price", button.transform, "", 50, 30);
            price.rectTransform.Stretch(120f, 12f, 24f, 10f);
        }
        UiKit.CloseButton(lifeCard, lifeShop.CloseMenu);

        // Arguments are evaluated from left to right, so the Popup call has filled shopCard by the
        // time it is passed as the second argument; the next line relies on the same order.
        BuildBoostShop(Popup("BoostShop", "Boost shop", Palette.Orange, new Vector2(860f, 1240f), out var shopCard), shopCard, pet);
        BuildBoostInfo(Popup("BoostInfo", "Boosts", Palette.Blue, new Vector2(900f, 1320f), out var infoCard), infoCard);

        var settings = Popup("Settings", "Settings", Palette.Blue, new Vector2(720f, 560f), out var settingsCard);
        settingsCard.gameObject.AddComponent<FizzbloomSettingAnimation>();
        SoundSwitches(settings, settingsCard, 40f);
        UiKit.CloseButton(settingsCard, settings.CloseMenu);

        complete.fireworkPrefab = EngineHost.Current.resources.Load<GameObject>(FizzbloomBoostAnimation.FireworkPath);
    }

    /// <summary>The sound and music switches of a panel; each one's cross shows while it is off.</summary>
    private static void SoundSwitches(FizzbloomAnimationManager owner, RectTransform card, float y)
    {
        // The name does three jobs: it labels the switch, names the cross (SoundOff, MusicOff) and
        // picks the handler. A third entry would fall through to MusicOff unless the test in the
        // handler is extended.
        foreach (var (name, icon, x) in new[] { ("Sound", "IconSound", -120f), ("Music", "IconMusic", 120f) })
        {
            // Captured by the handler before it has a value: the cross is a child of the button
            // and can only be made after it. The handler reads it at the press, when it is set.
            GameObject? mark = null;
            var toggle = UiKit.IconButton(name, card, "ButtonRoundBlue", icon, "", () =>
                {
                    if (name == "Sound") owner.SoundOff(mark!);
                    else owner.MusicOff(mark!);
                })
                .At(new Vector2(0.5f, 0.5f), new Vector2(x, y), new Vector2(170f, 170f));
            // A plain caption on the card: the icon button's own white one is made for the rooms' pictures.
            UiKit.Label(name + " Caption", card, name, 36, Palette.Muted)
                .rectTransform.At(new Vector2(0.5f, 0.5f), new Vector2(x, y - 120f), new Vector2(220f, 50f));
            mark = UiKit.Picture(name + "Off", toggle.transform, "CloseCross", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(110f, 110f)).gameObject;
            mark.SetActive(false);
        }
    }

    /// <summary>
    /// The order is that of the rows in the info popup; the shop uses each entry's enum value
    /// instead. A new boost needs an entry here to appear in either.
    /// </summary>
    private static readonly (FizzbloomBoostType Type, string Sprite, string Name, string Text)[] s_boosts =
    [
        (FizzbloomBoostType.ExtraMoves, FizzbloomArt.ExtraMoves, "Extra moves", "Five more moves, right when you need them."),
        (FizzbloomBoostType.Stripes, FizzbloomArt.StripeH(3), "Stripes", "Two blossoms start the level striped, ready to sweep a line."),
        (FizzbloomBoostType.ExtraTime, FizzbloomArt.ExtraTime, "Extra time", "Thirty more seconds on the clock."),
        (FizzbloomBoostType.Bomb, FizzbloomArt.BoostBomb, "Bomb", "Tap a blossom to burst it and its eight neighbours."),
        (FizzbloomBoostType.Colorful_bomb, FizzbloomArt.ColorBomb, "Rainbow bud", "Recolours part of the garden as the level starts."),
        (FizzbloomBoostType.Shovel, FizzbloomArt.Shovel, "Shovel", "Dig out one blossom or one obstacle."),
        (FizzbloomBoostType.Energy, FizzbloomArt.Energy, "Zap", "Sweeps a whole row and column at once."),
    ];

    /// <summary>Three packs of the chosen boost for diamonds, with the player's diamonds shown above them.</summary>
    private static void BuildBoostShop(FizzbloomAnimationManager anim, RectTransform card, Game.Core.PetValues pet)
    {
        var shop = anim.gameObject.AddComponent<FizzbloomBoostShop>();
        var picture = UiKit.Picture("Icon", card, FizzbloomArt.BoostBomb, new Vector2(0.5f, 1f), new Vector2(0f, -260f), new Vector2(200f, 200f));
        picture.raycastTarget = false;
        shop.icon = picture;
        var about = UiKit.Line(card, "", -420f, 40, "Description");
        shop.description = about;
        // Indexed by enum value, not by position, so the seven types must have values from 0 to 6;
        // a larger one would be out of range here, although the product list below grows as
        // needed.
        shop.descriptionTranslations = new string[s_boosts.Length];
        // The two arrays run in parallel: 3 for 3 diamonds, 6 for 5 and 12 for 9, so bigger packs
        // cost less apiece. Each product gets the same two arrays.
        int[] sizes = [3, 6, 12], prices = [3, 5, 9];
        foreach (var b in s_boosts)
        {
            shop.descriptionTranslations[(int)b.Type] = b.Text;
            while (shop.boostProducts.Count <= (int)b.Type) shop.boostProducts.Add(new FizzbloomBoostProduct());
            // The loop above pads the list with empty products until this index exists: with an
            // empty list and value 4 it adds five, and the last is replaced here. Later entries
            // with smaller values overwrite their padding.
            shop.boostProducts[(int)b.Type] = new FizzbloomBoostProduct { icon = SpriteKit.Get(b.Sprite), description = b.Text, count = sizes, GemPrices = prices };
        }
        for (int k = 1; k <= 3; k++)
        {
            // As in the life shop, a variable of its own for each pass lets the handler pass its
            // button. The three offers stand at 560, 390 and 220, and their names end in 1 to 3.
            GameObject? self = null;
            var offer = UiKit.Button("BuyBoost" + k, card, k == 3 ? "ButtonRectOrange" : "ButtonRectGreen", "", 0, () => shop.BuyBoost(self!))
                .At(new Vector2(0.5f, 0f), new Vector2(0f, 560f - (k - 1) * 170f), new Vector2(600f, 150f));
            self = offer.gameObject;
            var rt = offer.GetComponent<RectTransform>()!;
            // Count and Price start blank and are not handed to the shop, so their names have to
            // stay; the margins keep one text to the left of the gem and the other to its right.
            UiKit.Caption("Count", rt, "", 60, 30).rectTransform.Stretch(40f, 12f, 330f, 10f);
            UiKit.Picture("Diamond", rt, "Diamond", new Vector2(1f, 0.5f), new Vector2(-230f, 0f), new Vector2(84f, 84f)).raycastTarget = false;
            UiKit.Caption("Price", rt, "", 60, 30).rectTransform.Stretch(390f, 12f, 40f, 10f);
        }
        if (pet.diamond is not null)
            UiKit.Counter(card, "Diamonds", "Diamond", pet.diamond, new Vector2(0.5f, 0f), new Vector2(0f, 70f));
        UiKit.CloseButton(card, anim.CloseMenu);
    }

    /// <summary>What every boost does, one row each.</summary>
    private static void BuildBoostInfo(FizzbloomAnimationManager anim, RectTransform card)
    {
        for (int i = 0; i < s_boosts.Length; i++)
        {
            var b = s_boosts[i];
            // Rows step down by 162 from -190, so the seventh is at -1162 on a card 1320 high; an
            // eighth, at -1324, would fall off it.
            float y = -190f - i * 162f;
            UiKit.Picture(b.Name, card, b.Sprite, new Vector2(0f, 1f), new Vector2(120f, y), new Vector2(130f, 130f)).raycastTarget = false;
            var name = UiKit.Label("Name", card, b.Name, 40, Color.Hex(Palette.HotPink), TextAnchor.MiddleLeft);
            name.rectTransform.At(new Vector2(0f, 1f), new Vector2(520f, y + 34f), new Vector2(640f, 50f));
            var text = UiKit.Label("About", card, b.Text, 32, Palette.Ink, TextAnchor.MiddleLeft);
            text.rectTransform.At(new Vector2(0f, 1f), new Vector2(520f, y - 20f), new Vector2(640f, 70f));
            // Longer translations shrink to as little as 22 so they keep within the 640 by 70 box.
            text.resizeTextForBestFit = true;
            text.resizeTextMinSize = 22;
            text.resizeTextMaxSize = 32;
        }
        UiKit.CloseButton(card, anim.CloseMenu);
    }
}

/// <summary>Keeps an object centred on the main camera (the board's backdrop).</summary>
public class FizzbloomFollowCamera : Behaviour
{
    /// <summary>
    /// Runs after the frame's Update calls, so a camera moved there is followed in the same frame
    /// and not one late. Without a main camera the object keeps its last place and scale.
    /// </summary>
    protected override void LateUpdate()
    {
        if (Camera.main is not { } cam) return;
        var p = cam.transform.position;
        transform.position = new Vector3(p.X, p.Y, 5f);
        // At size 10.05 the scale is 1; at the map's 13.6 it is about 1.35, so the backdrop covers
        // the same share of the view at any size.
        float s = cam.orthographicSize / 10.05f;
        transform.localScale = new Vector3(s, s, 1f);
    }
}

/// <summary>Shows its object only while the saga shows its map.</summary>
public class FizzbloomMapOnly : Behaviour
{
    private Canvas? _canvas;

    protected override void Update()
    {
        // Looked up until a canvas is found, then kept. With no level manager, the test below
        // counts the map as shown.
        _canvas ??= GetComponentInParent<Canvas>();
        bool map = FizzbloomLevelManager.THIS is not { } l || l.GameStatus == FizzbloomGameState.Map;
        // Switches off the canvas and not the object: an inactive object gets no Update, so it
        // could not bring itself back. The comparison avoids setting a value that has not changed.
        if (_canvas is not null && _canvas.enabled != map) _canvas.enabled = map;
    }
}

/// <summary>A gentle bob for the start screen's buds.</summary>
public class FizzbloomBob : Behaviour
{
    /// <summary>
    /// Offset in radians, set by BuildMain; buds with equal phases move together.
    /// </summary>
    public float phase;
    private Vector3 _home;

    /// <summary>
    /// The bob swings around the place the object has when Start runs, so position it before then;
    /// later moves are overwritten each frame.
    /// </summary>
    protected override void Start() => _home = transform.position;

    /// <summary>
    /// Swings 0.18 up and down; the factor 2 makes one full swing last pi seconds, about 3.1.
    /// </summary>
    protected override void Update() =>
        transform.position = _home + new Vector3(0f, 0.18f * MathF.Sin(Time.time * 2f + phase), 0f);
}

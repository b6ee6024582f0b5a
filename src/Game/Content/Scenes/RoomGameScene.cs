/*
 * Builds the whole hub scene: the room with the cat, brush and coin, then the HUD, then the
 * panels, and last the quit question with the back key. Build creates the two controllers first,
 * ButtonControl for loading scenes and RoomGameController for the games and potions, because
 * buttons take their methods as click actions. The panels are then stored back into the
 * controllers' fields. Need values, level and balances live in variables of the asset registry,
 * which the bars, counters and controllers all refer to. The list of panels for the back key needs
 * every panel to exist, so it is filled at the end.
 */
using Game.Core;
using Game.Pet;
using Game.Shell;

namespace Game.Content;

/// <summary>
/// The hub, "RoomGame": the game room with the cat (petted by hand or with the brush), a coin to pick up, the coin and
/// diamond counters, the five need bars, the level and its experience bar, the room and store buttons, the happy
/// potion and the vet, the mini-games panel behind the low-energy check, the level-up panel and the quit panel that
/// the back key offers.
/// </summary>
public static class RoomGameScene
{
    public static void Build()
    {
        SceneSetup.World(Color.Hex(0xF9CDB4));
        var assets = EngineHost.Current.assets;
        // The cat is kept because the sleep controller needs it further down.
        var cat = World(assets);
        new GameObject("Scene Memory").AddComponent<PreviousScene>();
        // The promotion panel, the daily gift, rate-us and the update notice; the panel marks the first run.
        var services = Scenes.Services.HubServicePanels.AddTo();

        var control = new GameObject("ButtonControl").AddComponent<ButtonControl>();
        // The active scene's name is read while the hub is being built and is treated as the scene
        // the player is leaving. BackFromGame depends on that timing; read later, the name would
        // be the hub's own.
        BackFromGame(SceneManager.GetActiveScene().name);

        var hud = UiKit.Canvas("HUD", 0);
        var safe = UiKit.Rect("Safe Area", hud);
        safe.Stretch();
        var top = UiKit.Rect("Top", safe);
        // All HUD pieces are parented to this stretched rect inside the safe area, so anchors such
        // as (0, 1) mean its corners and an adjustment of the safe area moves everything together.
        top.Stretch();
        Counters(top, assets, control);
        EarnPanels.AddTo(control);
        // The cat's avatar at the top left opens its profile (and from there the leaderboard, levels and settings).
        var profile = UiKit.IconButton("Profile Button", top, "ButtonRoundBlue", "CatPlaceholder", "", control.LoadProfileScene);
        // The top row is centred 95 units down and its buttons are 130 high, so it covers 30 to
        // 160. The needs card starts at 183 and the level card at 344; a change of height in one
        // row has to be carried through the rows below.
        profile.GetComponent<RectTransform>()!.At(new Vector2(0f, 1f), new Vector2(90f, -95f), new Vector2(130f, 130f));
        var settings = UiKit.IconButton("Settings Button", top, "ButtonRoundBlue", "IconSettings", "", control.LoadSettingsScene);
        settings.GetComponent<RectTransform>()!.At(new Vector2(1f, 1f), new Vector2(-90f, -95f), new Vector2(130f, 130f));
        var petShop = UiKit.IconButton("Pet Shop Button", top, "ButtonRoundOrange", "IconShop", "", control.RoomGamePetshopScene);
        // From the right edge this button covers 170 to 300 and the settings button 25 to 155,
        // which leaves 15 between them.
        petShop.GetComponent<RectTransform>()!.At(new Vector2(1f, 1f), new Vector2(-235f, -95f), new Vector2(130f, 130f));
        Needs(top, assets);
        Level(top, assets);
        Rooms(top, control);
        // Created before the buttons that call it, but with its panel fields still empty: the
        // panels need the controller for their own click actions, so they can only be built and
        // assigned afterwards.
        var room = RoomController(assets);
        MainButtons(top, control, room);
        Scenes.VetCheckUpUi.Build(top, control, assets);
        safe.gameObject.AddComponent<CanvasHelper>();

        var games = GamesPanel(control);
        // Both controllers hold the same panel: RoomGameController opens it from the Play button
        // and ButtonControl closes it from the panel's cross.
        control.gamesPanel = games;
        room.miniGamesPanel = games;
        room.lowEnergyPanel = LowEnergyPanel(room);
        room.happyPotionPanel = HappyPotionPanel(room);
        room.noAdsAvailableText = NoAdsNote();
        SideButtons(top, room);
        control.LevelUpPanel = LevelUpPanel(assets, control);

        var sleep = new GameObject("Sleep Controller").AddComponent<SleepController>();
        sleep.isSleeping = assets.Get(AssetKeys.IsSleeping);
        sleep.cat = cat.gameObject;

        // QuitPanel makes the back key's controller as well as the panel, and hands the controller
        // out so that the list below can be filled.
        var quit = QuitPanel(out var back);
        // Topmost first: the quit question, the services' notices over the hub, the offers, then the hub's own panels.
        back.scenePanels =
        [
            quit, services.UpdateInfo.updateInfoPanel!, services.Promotion.interstitialPanel!, services.RateUs.rateUsPanel!,
            services.DailyReward.dailyRewardFinishPanel!, services.DailyReward.dailyRewardOfferPanel!,
            control.MirriPuanAlPanel!, control.DiamondAlPanel!, control.LevelUpPanel, control.VeterinerSonPanel!, control.VeterinerPanel!,
            room.lowEnergyPanel, room.happyPotionPanel, games,
        ];
        // The quit question is both the first entry in the list and the panel offered for closing
        // the game, so the back key can dismiss it again once it is open.
        back.closeGamePanel = quit;
    }

    /// <summary>The scenes of the cat's home and its screens; any other scene the hub replaces is a mini-game's.</summary>
    private static readonly HashSet<string> s_home =
    [
        "Empty", "Splash", "SelectCharacter", "Membership", "TalkingCat", "Leaderboard", "Achievements",
        .. SceneNames.Hub.Where(s => !MiniGames.All.Any(g => g.Scene == s)),
    ];

    /// <summary>On the way back from a mini-game the hub shows an interstitial, once one has loaded.</summary>
    private static void BackFromGame(string from)
    {
        // Any name outside the set counts as a mini-game. A new scene that returns to the hub and
        // is not a game must be in SceneNames.Hub or in the names written out above, or coming
        // back from it creates an interstitial. The comparison is case-sensitive.
        if (s_home.Contains(from)) return;
        var ad = new GameObject("Back From Game Interstitial").AddComponent<Game.Services.SimpleInterstitial>();
        ad.adsManager = EngineHost.Current.assets.Get(AssetKeys.AdsManager);
        ad.showOnEnable = true;
    }

    /// <summary>
    /// Places everything that is not UI. The cat comes before the brush, which needs the cat's
    /// animator, and is returned for the sleep controller.
    /// </summary>
    private static WhiteCatController World(AssetRegistry assets)
    {
        Game.Pet.RoomGameDesignController.AddTo(new GameObject("Room"));

        // Standing on the rug, clear of the room buttons below.
        var cat = CatPrefab.Create(EngineHost.Current.assets, null, new Vector3(0f, -4.75f, 0f), sortingOrder: RoomArt.OrderCat);
        // Scaled to 85 per cent in width and height; z stays 1 because depth plays no part in the
        // size of a flat sprite.
        cat.transform.localScale = new Vector3(0.85f, 0.85f, 1f);

        var zzz = new GameObject("SleepZParticleSystem");
        zzz.transform.position = new Vector3(0f, -3.2f, 0f);
        var zzzRenderer = zzz.AddComponent<SpriteRenderer>();
        zzzRenderer.sprite = SpriteKit.Get("BedZzz");
        zzzRenderer.sortingOrder = 6;
        zzz.SetActive(false);

        Brush(assets, cat);
        Coin(assets);
        // Has an object of its own and refers to the same happy and sleep variables as the need
        // bars' controller, so a change made here is seen there.
        var potions = new GameObject("Room Potion Controller").AddComponent<RoomPotionController>();
        potions.happyVariable = assets.Get(AssetKeys.Happy);
        potions.sleepVariable = assets.Get(AssetKeys.Sleep);
        return cat;
    }

    /// <summary>The brush and the coin lie on the floor: above it and the rug, under the furniture.</summary>
    private const int OrderOnFloor = RoomArt.OrderCarpet + 1;

    /// <summary>The brush lies on the floor left of the rug; dragged over the cat it brushes it.</summary>
    private static void Brush(AssetRegistry assets, WhiteCatController cat)
    {
        var go = new GameObject("GameRoomBrush");
        go.transform.position = new Vector3(-3.4f, -4.2f, 0f);
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.sprite = SpriteKit.Get("GameRoomFircaDuz");
        sprite.sortingOrder = OrderOnFloor;
        var body = go.AddComponent<Rigidbody2D>();
        // Kinematic, so gravity and collisions do not move the brush and only dragging does. The
        // body is still needed, because 2D trigger contacts are reported only when at least one of
        // the two objects has a Rigidbody2D.
        body.bodyType = RigidbodyType2D.Kinematic;
        var box = go.AddComponent<BoxCollider2D>();
        box.size = new Vector2(1.8f, 1.8f);
        // A trigger notices the cat without pushing against it, so the brush can pass over the
        // cat.
        box.isTrigger = true;
        var drag = go.AddComponent<Drag>();
        drag.putBackOnDrop = true;
        var brush = go.AddComponent<FircalaGameRoom>();
        brush.drag = drag;
        brush.spriteRenderer = sprite;
        brush.catAnimator = cat.GetComponent<Animator>();
        brush.statusHappy = assets.Get(AssetKeys.Happy);
        brush.actionManager = assets.Get(AssetKeys.ActionManager);
        // A separate object and not a child of the brush, so the hearts stay where they are placed
        // while the brush is dragged around.
        var hearts = new GameObject("Petting Hearts");
        hearts.transform.position = new Vector3(0f, -2.2f, 0f);
        var ps = hearts.AddComponent<ParticleSystem>();
        ps.sprite = SpriteKit.Get("Heart");
        // Silent at the start; the system is given to the brush, which holds the reference needed
        // to play it.
        ps.playOnAwake = false;
        // At 6 hearts a second, each living 1.2 seconds, about 7 are visible at once.
        ps.rateOverTime = 6f;
        ps.startLifetime = 1.2f;
        ps.startSpeed = 2f;
        ps.startSize = 0.5f;
        ps.shapeRadius = 1f;
        // Negative gravity makes the hearts speed up as they rise instead of falling back.
        ps.gravityModifier = -0.15f;
        ps.colorOverLifetimeEnabled = true;
        // Fades to white with no opacity, so a heart thins out over its life and does not vanish
        // at once.
        ps.colorOverLifetimeEnd = Color.White.WithAlpha(0f);
        ps.sortingOrder = RoomArt.OrderCat + 40;
        brush.particle = ps;
    }

    /// <summary>A coin lying on the floor by the rug, worth a few coins when tapped.</summary>
    private static void Coin(AssetRegistry assets)
    {
        var go = new GameObject("CollectCoin");
        go.transform.position = new Vector3(-2.0f, -4.7f, 0f);
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.sprite = SpriteKit.Get("CollectCoin");
        sprite.sortingOrder = OrderOnFloor;
        // The collider is the coin's touch area, a circle 1.1 units across.
        go.AddComponent<CircleCollider2D>().radius = 0.55f;
        var coin = go.AddComponent<CollectCoin>();
        coin.button = go.AddComponent<SpriteButton>();
        coin.coin = assets.Get(AssetKeys.Coin);
        // The number of coins one pick-up is worth; the balance it goes to is the Coin variable
        // assigned just above.
        coin.coinValue = 5;
        coin.actionManager = assets.Get(AssetKeys.ActionManager);

        // Kept apart from the coin, so hiding the coin does not hide its sparkles.
        var fx = new GameObject("Coin Sparkles");
        var ps = fx.AddComponent<ParticleSystem>();
        ps.sprite = SpriteKit.Get("CollectCoin");
        // A single burst: 0.3 seconds at 30 a second gives about 9 sparkles, and the last is gone
        // roughly 1.2 seconds after the start.
        ps.loop = false;
        ps.duration = 0.3f;
        ps.rateOverTime = 30f;
        ps.startLifetime = 0.9f;
        ps.startSpeed = 3f;
        ps.startSize = 0.35f;
        ps.colorOverLifetimeEnabled = true;
        ps.colorOverLifetimeEnd = Color.White.WithAlpha(0f);
        ps.sortingOrder = RoomArt.OrderCat + 40;
        // Starts switched off, so the burst cannot run before the coin activates the object it is
        // given.
        fx.SetActive(false);
        coin.particle = fx;
    }

    /// <summary>
    /// Creates the controller with its variables only. The panels, the two reward buttons and the
    /// note are filled in later by Build and LowEnergyPanel, so the methods that use them must not
    /// run before Build has finished.
    /// </summary>
    private static RoomGameController RoomController(AssetRegistry assets)
    {
        var room = new GameObject("Room Game Controller").AddComponent<RoomGameController>();
        room.happyVariable = assets.Get(AssetKeys.Happy);
        room.sleepVariable = assets.Get(AssetKeys.Sleep);
        room.toiletVariable = assets.Get(AssetKeys.Toilet);
        // The value called food in the controller is the one stored under the Hungry key.
        room.foodVariable = assets.Get(AssetKeys.Hungry);
        room.cleanVariable = assets.Get(AssetKeys.CleanCat);
        room.cleanBubbleVariable = assets.Get(AssetKeys.CleanBubble);
        room.cleanCombVariable = assets.Get(AssetKeys.CleanComb);
        room.cleanDryVariable = assets.Get(AssetKeys.CleanDry);
        room.cleanWashVariable = assets.Get(AssetKeys.CleanWash);
        room.diamond = assets.Get(AssetKeys.Diamond);
        // Null when no ads manager is defined in the registry, so the controller must be able to
        // work without one.
        room.adsManager = assets.IsDefined(AdAssets.AdsManagerName) ? assets.Get(AssetKeys.AdsManager) : null;
        room.actionManager = assets.Get(AssetKeys.ActionManager);
        return room;
    }

    /// <summary>The level badge and the experience bar of the level, under the needs.</summary>
    private static void Level(RectTransform parent, AssetRegistry assets)
    {
        var card = UiKit.Card("Level", parent);
        card.color = Palette.Cream.WithAlpha(0.92f);
        card.raycastTarget = false;
        card.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(0f, -392f), new Vector2(720f, 96f));
        var badge = UiKit.Picture("Badge", card.rectTransform, "Star", new Vector2(0f, 0.5f), new Vector2(60f, 0f), new Vector2(104f, 104f));
        var number = UiKit.Label("Level Number", badge.rectTransform, "1", 40, Palette.Ink);
        number.rectTransform.Stretch();
        var show = number.gameObject.AddComponent<ShowVariable>();
        show.text = number;
        show.variable = assets.Get<IntVariable>(LevelAssets.Level);
        var caption = UiKit.Label("Caption", card.rectTransform, "Level", 38, Palette.Ink, TextAnchor.MiddleLeft);
        // The badge ends at 60 + 52 = 112, the caption covers 120 to 240, and the bar starts at
        // 250; the caption therefore has no room to widen and has to shrink.
        caption.rectTransform.At(new Vector2(0f, 0.5f), new Vector2(180f, 0f), new Vector2(120f, 60f));
        // Longer words for "Level" in other languages shrink to the space before the bar.
        caption.resizeTextForBestFit = true;
        caption.resizeTextMinSize = 24;
        caption.resizeTextMaxSize = 38;
        var back = UiKit.Image("Experience Bar", card.rectTransform, "ProgressBarBack", Color.White);
        back.raycastTarget = false;
        back.rectTransform.Stretch(250f, 28f, 30f, 28f);
        var fill = UiKit.Image("Fill", back.rectTransform, HubArt.BarFill, Color.Hex(Palette.Gold));
        fill.raycastTarget = false;
        // Set after the image is made, because a sliced or simple image ignores the fill amount
        // and would be drawn full all the time.
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        fill.rectTransform.Stretch(6f, 6f, 6f, 6f);
        var bind = fill.gameObject.AddComponent<FloatToImageFill>();
        bind.image = fill;
        bind.variable = assets.Get<FloatVariable>(LevelAssets.LevelExperience);
        // The upper limit is a variable here, unlike the fixed number in HubUi.FillBar, so the
        // full mark can change from level to level. With a span of 120, an experience of 30 fills
        // a quarter of the bar.
        bind.max = new FloatReference(assets.Get<FloatVariable>(LevelAssets.LevelSpan));
    }

    /// <summary>The happy potion on the left, under the vet; the talking cat on the right, under the daily gift.</summary>
    private static void SideButtons(RectTransform parent, RoomGameController room)
    {
        var potion = UiKit.IconButton("Happy Potion Button", parent, "ButtonRoundOrange", "PotionHappy", "Potion", room.OpenHappyPotionPanel);
        potion.GetComponent<RectTransform>()!.At(new Vector2(0f, 1f), new Vector2(95f, -620f), new Vector2(130f, 130f));
        // Runs before the microphone button is made, so that the art it registers is in the kit
        // when the button asks for its icon.
        ArtKit.RegisterTalk(SpriteKit.Shared);
        var talk = new GameObject("Talking Cat Loader").AddComponent<ButtonControlShop>();
        // Despite its name, the field takes the name of the scene that ChangeScene is to load.
        talk.sceneNumber = Scenes.TalkingCatScene.Name;
        var mic = UiKit.IconButton("Talk Button", parent, "ButtonRoundGreen", "IconMicrophone", "Talk", talk.ChangeScene);
        mic.GetComponent<RectTransform>()!.At(new Vector2(1f, 1f), new Vector2(-95f, -620f), new Vector2(130f, 130f));
    }

    /// <summary>
    /// Shown in place of the games when the cat is too tired. The method returns the dialog's root
    /// for opening and closing, fills the card inside it, and stores the video and diamond buttons
    /// in the controller.
    /// </summary>
    private static GameObject LowEnergyPanel(RoomGameController room)
    {
        var card = UiKit.Dialog("Low Energy Panel", 12, "Too tired to play", 0xF2A93B, new Vector2(900f, 900f), room.CloseLowEnergyPanel, out var panel);
        UiKit.Line(card, "Your cat is sleepy, hungry or needs the toilet. Look after it, or give it the super potion!", -220f);
        UiKit.Picture("Potion", card, "PotionSuper", new Vector2(0.5f, 1f), new Vector2(0f, -450f), new Vector2(190f, 240f));
        var watch = UiKit.IconButton("Watch Button", card, "ButtonRectGreen", "IconPlay", "", room.WatchForSuperPotion);
        // The two buttons are centred 200 units either side of the middle and are 340 wide, which
        // leaves 60 between them.
        watch.GetComponent<RectTransform>()!.At(new Vector2(0.5f, 0f), new Vector2(-200f, 120f), new Vector2(340f, 130f));
        room.rewardWithAdsButton = watch;
        // The price on the button comes from the controller's constant, so the label follows when
        // the price is changed there. The invariant culture keeps the digits the same whatever the
        // device's language.
        var buy = UiKit.Button("Diamond Button", card, "ButtonRectBlue", RoomGameController.SuperPotionDiamonds.ToString(System.Globalization.CultureInfo.InvariantCulture), 50, room.BuySuperPotion);
        buy.GetComponent<RectTransform>()!.At(new Vector2(0.5f, 0f), new Vector2(200f, 120f), new Vector2(340f, 130f));
        UiKit.Picture("Diamond", buy.GetComponent<RectTransform>()!, "Diamond", new Vector2(0f, 0.5f), new Vector2(80f, 0f), new Vector2(80f, 80f));
        room.rewardWithDiamondButton = buy;
        return panel;
    }

    /// <summary>
    /// The same order value as the low-energy dialog, 12, which puts it over the games panel at 10
    /// and under the level-up panel at 14.
    /// </summary>
    private static GameObject HappyPotionPanel(RoomGameController room)
    {
        var card = UiKit.Dialog("Happy Potion Panel", 12, "Happy Potion", 0xFF8FB8, new Vector2(860f, 760f), room.CloseHappyPotionPanel, out var panel);
        UiKit.Picture("Potion", card, "PotionHappy", new Vector2(0.5f, 1f), new Vector2(0f, -260f), new Vector2(190f, 240f));
        UiKit.Line(card, "Watch a video and your cat is as happy as can be.", -460f);
        var watch = UiKit.IconButton("Watch Button", card, "ButtonRectGreen", "IconPlay", "", room.WatchForHappyPotion);
        watch.GetComponent<RectTransform>()!.At(new Vector2(0.5f, 0f), new Vector2(0f, 120f), new Vector2(380f, 130f));
        return panel;
    }

    /// <summary>"No video right now", over every panel for a moment.</summary>
    private static GameObject NoAdsNote()
    {
        // Order 30 lies above the dialogs at 10 to 14 and below the quit question at 100.
        var canvas = UiKit.Canvas("No Ads Text", 30);
        var card = UiKit.Card("Card", canvas);
        card.color = Palette.Cream;
        // The card takes no presses, so its area does not block the buttons of the panel beneath
        // it.
        card.raycastTarget = false;
        card.rectTransform.At(new Vector2(0.5f, 0f), new Vector2(0f, 520f), new Vector2(600f, 110f));
        UiKit.Label("Text", card.rectTransform, "No video right now", 44, Palette.Ink).rectTransform.Stretch(20f, 10f, 20f, 10f);
        // Returned hidden and as a whole canvas, so the controller shows or hides the note through
        // this one object.
        canvas.gameObject.SetActive(false);
        return canvas.gameObject;
    }

    /// <summary>
    /// Builds the dialog and also the controller that opens it. The card's own close button and the
    /// "Great!" button both call CloseLevelUpPanel, so either way of leaving runs the same code.
    /// </summary>
    private static GameObject LevelUpPanel(AssetRegistry assets, ButtonControl control)
    {
        var card = UiKit.Dialog("Level Up Panel", 14, "Level up!", 0xFFB833, new Vector2(860f, 820f), control.CloseLevelUpPanel, out var panel);
        UiKit.Line(card, "Your cat grew up a level. Here is a gift:", -210f);
        var coin = Gift(card, "Coin Gift", "Coin", -180f);
        // The component sits on the very label it writes to; the "+0" that Gift puts there is only
        // the starting text.
        coin.gameObject.AddComponent<ShowLevelUpCoin>().text = coin;
        var diamond = Gift(card, "Diamond Gift", "Diamond", 180f);
        diamond.gameObject.AddComponent<ShowLevelUpDiamond>().text = diamond;
        var ok = UiKit.Button("Level Up OK Button", card, "ButtonRectGreen", "Great!", 50, control.CloseLevelUpPanel);
        ok.GetComponent<RectTransform>()!.At(new Vector2(0.5f, 0f), new Vector2(0f, 120f), new Vector2(380f, 130f));

        // The panel starts hidden, so the controller that opens it lives on an object of its own.
        var live = new GameObject("Level Up Controller").AddComponent<LevelUpPanelController>();
        live.levelUpPanel = panel;
        live.coinText = coin;
        live.diamondText = diamond;
        live.coin = assets.Get(AssetKeys.Coin);
        live.diamond = assets.Get(AssetKeys.Diamond);
        live.level = assets.Get<IntVariable>(LevelAssets.Level);
        live.levelRewarded = assets.Get<IntVariable>(LevelAssets.LevelRewarded);
        // The gifts come from the same registry as the level variables, so the panel holds no
        // amounts of its own.
        live.levelUpInfo = LevelAssets.Gifts(assets);
        live.actionManager = assets.Get(AssetKeys.ActionManager);
        return panel;
    }

    /// <summary>
    /// One gift pill, returning the label for its amount. Called with x at -180 and 180 and a width
    /// of 320, the two pills leave a gap of 40 in the middle.
    /// </summary>
    private static Text Gift(RectTransform card, string name, string icon, float x)
    {
        var pill = UiKit.Card(name, card);
        pill.color = Palette.Cream;
        pill.raycastTarget = false;
        pill.rectTransform.At(new Vector2(0.5f, 0.5f), new Vector2(x, -20f), new Vector2(320f, 150f));
        UiKit.Picture("Icon", pill.rectTransform, icon, new Vector2(0f, 0.5f), new Vector2(65f, 0f), new Vector2(90f, 90f));
        var amount = UiKit.Label("Amount", pill.rectTransform, "+0", 56, Palette.Ink, TextAnchor.MiddleRight);
        // The icon ends at 65 + 45 = 110, so the text begins at 115; larger amounts shrink down to
        // size 24 to stay inside.
        amount.rectTransform.Stretch(115f, 10f, 25f, 10f);
        amount.resizeTextForBestFit = true;
        amount.resizeTextMinSize = 24;
        amount.resizeTextMaxSize = 56;
        return amount;
    }

    /// <summary>The coin and diamond counters, each with its "+" that opens the video offer for more.</summary>
    private static void Counters(RectTransform parent, AssetRegistry assets, ButtonControl control)
    {
        Counter(parent, "Coins", "Coin", assets.Get(AssetKeys.Coin), new Vector2(290f, -95f), control.MirriPuanAlControl);
        Counter(parent, "Diamonds", "Diamond", assets.Get(AssetKeys.Diamond), new Vector2(600f, -95f), control.BuyDiamondPanel);
    }

    /// <summary>
    /// Binds the number to the variable and passes the action for the "+" on, so coins and diamonds
    /// differ only in their arguments.
    /// </summary>
    private static void Counter(RectTransform parent, string name, string icon, IntVariable value, Vector2 at, Action more)
    {
        var amount = UiKit.CounterPill(parent, name, icon, new Vector2(0f, 1f), at, 250f);
        // One line's height, so a long number shrinks to fit beside the icon instead of running over it.
        amount.rectTransform.Stretch(84f, 20f, 48f, 20f);
        amount.resizeTextForBestFit = true;
        amount.resizeTextMinSize = 28;
        amount.resizeTextMaxSize = 50;
        var show = amount.gameObject.AddComponent<ShowVariable>();
        show.text = amount;
        show.variable = value;
        // The plus button belongs on the pill, which is the label's parent. If that parent were
        // not a RectTransform, the label itself would be used instead.
        EarnPanels.Plus(amount.rectTransform.parent as RectTransform ?? amount.rectTransform, name + " Plus", more);
    }

    private static void Needs(RectTransform parent, AssetRegistry assets)
    {
        // One card holds all the needs. Each entry in the table gives an icon, the name of a
        // variable and the colour of its bar.
        var card = UiKit.Card("Needs", parent);
        card.color = Palette.Cream.WithAlpha(0.92f);
        card.raycastTarget = false;
        card.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(0f, -258f), new Vector2(1020f, 150f));
        (string Icon, string Need, uint Color)[] needs =
        [
            (HubArt.Fish, "hungry", 0xFFA53A), (HubArt.Moon, "sleep", 0x8F76D6), ("Heart", "happy", 0xFF6F9C),
            (HubArt.Drop, "cleanCat", 0x4FA9F0), (HubArt.Paw, "toilet", 0x6CCB5F),
        ];
        for (int i = 0; i < needs.Length; i++)
        {
            var (icon, need, color) = needs[i];
            // Centres run -408, -204, 0, 204, 408, even about the middle because 408 is 2 * 204.
            // With another number of needs the start value has to change too. The bars are 170
            // wide, so 34 units separate them, and the outer ones end 17 units inside the
            // 1020-wide card.
            float x = -408f + i * 204f;
            UiKit.Picture(need + " Icon", card.rectTransform, icon, new Vector2(0.5f, 0.5f), new Vector2(x, 28f), new Vector2(70f, 70f));
            var back = UiKit.Image(need + " Bar", card.rectTransform, "ProgressBarBack", Color.White);
            back.raycastTarget = false;
            back.rectTransform.At(new Vector2(0.5f, 0.5f), new Vector2(x, -38f), new Vector2(170f, 40f));
            // The need's text is more than a label: it is the name the variable is fetched by, so
            // renaming an entry would ask the registry for a different variable.
            UiKit.FillBar(back.rectTransform, color, assets.Get<FloatVariable>(need));
        }
    }

    /// <summary>
    /// The four room buttons come from a table, so the order of the entries is the order on screen
    /// from left to right.
    /// </summary>
    private static void Rooms(RectTransform parent, ButtonControl control)
    {
        (string Name, string Sprite, string Icon, Action Go)[] rooms =
        [
            ("Kitchen", "ButtonRoundOrange", HubArt.Fish, control.RoomKitchenScene),
            ("Bath", "ButtonRoundBlue", HubArt.Tub, control.RoomBathScene),
            ("Bedroom", "ButtonRound", HubArt.Moon, control.RoomBedScene),
            ("Toilet", "ButtonRoundGreen", HubArt.Paw, control.RoomToiletScene),
        ];
        for (int i = 0; i < rooms.Length; i++)
        {
            var (name, sprite, icon, go) = rooms[i];
            var b = UiKit.IconButton(name + " Button", parent, sprite, icon, name, go);
            // Centres at -390, -130, 130 and 390 leave 110 units between the 150-wide buttons.
            // They start 275 units above the bottom, while the Play button below ends at 185,
            // which leaves room for the captions.
            b.GetComponent<RectTransform>()!.At(new Vector2(0.5f, 0f), new Vector2(-390f + i * 260f, 350f), new Vector2(150f, 150f));
        }
    }

    /// <summary>
    /// Store and Decorate load scenes straight through ButtonControl, but Play goes through
    /// RoomGameController, because the low-energy check stands before the games panel. Wiring Play
    /// directly to the panel would skip that check.
    /// </summary>
    private static void MainButtons(RectTransform parent, ButtonControl control, RoomGameController room)
    {
        var shop = UiKit.Button("Store Button", parent, "ButtonRectBlue", "Store", 50, control.LoadStoreScene);
        shop.GetComponent<RectTransform>()!.At(new Vector2(0.5f, 0f), new Vector2(-345f, 115f), new Vector2(310f, 130f));
        var play = UiKit.Button("Games Button", parent, "ButtonRectGreen", "Play", 58, room.OpenMiniGamesPanel);
        // Play covers -165 to 165 and its neighbours start 190 from the middle, so both gaps are
        // 25 units.
        play.GetComponent<RectTransform>()!.At(new Vector2(0.5f, 0f), new Vector2(0f, 115f), new Vector2(330f, 140f));
        var decorate = UiKit.Button("Decorate Button", parent, "ButtonRectOrange", "Decorate", 50, control.LoadRoomGameDesignStoreScene);
        decorate.GetComponent<RectTransform>()!.At(new Vector2(0.5f, 0f), new Vector2(345f, 115f), new Vector2(310f, 130f));
    }

    /// <summary>
    /// Lays the mini-games out in rows of three and returns the panel hidden. The buttons are made
    /// once from MiniGames.All while the scene is built.
    /// </summary>
    private static GameObject GamesPanel(ButtonControl control)
    {
        var canvas = UiKit.Canvas("Games Panel", 10);
        UiKit.Backdrop(canvas);
        var card = UiKit.Card("Card", canvas);
        card.rectTransform.At(new Vector2(0.5f, 0.5f), new Vector2(0f, -20f), new Vector2(980f, 1090f));
        UiKit.Header(card.rectTransform, "Mini-games", Palette.Pink);
        UiKit.CloseButton(card.rectTransform, control.CloseGamePanel);

        for (int i = 0; i < MiniGames.All.Count; i++)
        {
            var game = MiniGames.All[i];
            // The remainder gives the column and the whole division the row: game 4 gets column 1
            // and row 1, which places it at x = 0 and y = -450.
            int col = i % 3, row = i / 3;
            // Start(control) is called now and returns the action to run; the game itself begins
            // only when that action is called by a press.
            var b = UiKit.Button(MiniGames.ButtonName(game), card.rectTransform, game.Button, game.Caption, 38, game.Start(control));
            if (game.Icon is { } icon)
            {
                // Needs the button to have a child called "Label", so a game with an icon must
                // have a caption too.
                var label = b.transform.Find("Label")!.GetComponent<RectTransform>()!;
                // The icon is 96 high around y = -62 and so ends 110 units down; the top margin of
                // 110 keeps the caption under it. The 185-high button then has 61 units left for
                // the text.
                label.Stretch(24f, 14f, 24f, 110f);
                UiKit.Picture("Icon", b.transform, icon, new Vector2(0.5f, 1f), new Vector2(0f, -62f), new Vector2(96f, 96f));
            }
            // Buttons of 290 by 185 on a step of 310 by 225 leave gaps of 20 and 40. A fourth row
            // ends about 993 units down the 1090-high card, but a fifth would be centred at 1125,
            // so more than 12 games need a taller card.
            b.GetComponent<RectTransform>()!.At(new Vector2(0.5f, 1f), new Vector2(-310f + col * 310f, -225f - row * 225f), new Vector2(290f, 185f));
        }
        canvas.gameObject.SetActive(false);
        return canvas.gameObject;
    }

    /// <summary>
    /// Returns the hidden question and hands out the controller of the back key, which is needed
    /// here already for the Quit button's action.
    /// </summary>
    private static GameObject QuitPanel(out PhoneBackButtonController back)
    {
        // Above every other panel of the hub, the services' notices included.
        var canvas = UiKit.Canvas("Quit Panel", 100);
        // On an object of its own and not on the canvas, because the canvas is switched off and
        // the key has to work while the question is hidden.
        back = new GameObject("Back Key").AddComponent<PhoneBackButtonController>();
        UiKit.Backdrop(canvas);
        var card = UiKit.Card("Card", canvas);
        card.rectTransform.At(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(820f, 420f));
        var text = UiKit.Label("Question", card.rectTransform, "Leave the game?", 56, Palette.Ink);
        text.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(0f, -120f), new Vector2(740f, 120f));
        // A local for the lambda below to capture: Stay only hides this object and leaves the rest
        // of the hub as it is.
        var panel = canvas.gameObject;
        // Under the question, a banner while it is asked.
        var banner = panel.AddComponent<Game.Services.PanelBanner>();
        banner.adsManager = EngineHost.Current.assets.Get(AssetKeys.AdsManager);
        banner.bannerAdPosition = AdPosition.Bottom;
        var stay = UiKit.Button("Stay Button", card.rectTransform, "ButtonRectGreen", "Stay", 48, () => panel.SetActive(false));
        // Stay covers -345 to -25 and Quit 25 to 345, which keeps 50 units between two buttons
        // with opposite results.
        stay.GetComponent<RectTransform>()!.At(new Vector2(0.5f, 0f), new Vector2(-185f, 110f), new Vector2(320f, 130f));
        var quit = UiKit.Button("Quit Button", card.rectTransform, "ButtonRectRed", "Quit", 48, back.CloseGame);
        quit.GetComponent<RectTransform>()!.At(new Vector2(0.5f, 0f), new Vector2(185f, 110f), new Vector2(320f, 130f));
        panel.SetActive(false);
        return panel;
    }
}

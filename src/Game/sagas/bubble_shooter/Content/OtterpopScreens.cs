/*
 * Builds the user interface over the river map and the play field in code, and links its buttons,
 * texts and popups to the components that run them. BuildMap and BuildGame are the entry points
 * registered as scene builders; each lets OtterpopScenes make the world first and then hangs bars
 * and popups over it. Popups makes the hub, an OtterpopMenuManager, and PlayMenu or LevelPopups
 * then add their own popups to it, so the hub has to come first and OnTop last. Popups are built
 * inactive and reached later through the hub's fields.
 */
using Game.Content;
using Game.Content.Ui;
using Game.Core;
using Game.Sagas.Common.Content;
using Game.Services;

namespace Game.Sagas.BubbleShooter.Content;

/// <summary>
/// What goes on top of the saga's two scenes: on the map the lives, coins and gems, the settings and the play menu
/// with its boosts; in a level the HUD (moves, score bar, level, cubs), the pause button, the powerup lamps and boost
/// buttons, the banners and the end-of-level menus; in both the shops, the confirmation and the popup hub.
/// </summary>
public static class OtterpopScreens
{
    /// <summary>
    /// Index 0 is the extra shots, 1 the rainbow shot and 2 the long aim, the same order as
    /// BoostTexts and s_boostIcons. A boost that is added or moved needs its entry at the same
    /// index in all three.
    /// </summary>
    public static readonly string[] BoostNames = ["Extra shots", "Rainbow shot", "Long aim"];

    /// <summary>
    /// The boost shop takes this array as it stands, while the purchase confirmation takes the same
    /// texts in another order, so a change of order here has to be carried over to Popups by hand.
    /// </summary>
    public static readonly string[] BoostTexts =
    [
        "A third lily pad and five more moves.",
        "The next shot pops a pair of any colour.",
        "A long glowing aim line for this level.",
    ];

    /// <summary>
    /// Boosts indexes this with the numeric value of OtterpopBoostType and the boost shop copies it
    /// by position, so the order has to follow the enum. A boost type whose value is 3 or more
    /// would run past the end.
    /// </summary>
    private static readonly string[] s_boostIcons = [OtterpopUiArt.BoostSwap, OtterpopUiArt.BoostColour, OtterpopUiArt.BoostAim];

    // ---- the scenes ----

    public static void BuildMap()
    {
        // The world comes first, then the state holder with its pet values and ads, then the
        // screens. The map's builder makes no OtterpopGameEvent, so this method adds one, whereas
        // a level gets its state holder from BuildField.
        OtterpopScenes.BuildMap();
        var (pet, ads) = Wiring();
        var state = new GameObject("GameEvent").AddComponent<OtterpopGameEvent>();
        state.pet = pet;
        state.adsManager = ads;
        Shared();
        // The bar is built before the popup hub exists, so its buttons look the hub up when they
        // are tapped and not here.
        MapBar(UiKit.Screen("MapBar", 1), pet);
        var menus = Popups(pet, ads, inGame: false);
        PlayMenu(menus, pet, ads);
        // This has to stay the last step: a popup added to the hub after it would become the last
        // sibling and cover the shops and the confirmation.
        OnTop(menus);
    }

    /// <summary>
    /// Takes the camera's controller, the state holder and the screen from the Field record that
    /// BuildField returns, so nothing has to be searched for by name. The state holder already
    /// exists here and is only given its pet values and ads.
    /// </summary>
    public static void BuildGame()
    {
        var field = OtterpopScenes.BuildField();
        var (pet, ads) = Wiring();
        field.State.pet = pet;
        field.State.adsManager = ads;
        Shared();
        // A level is left through its pause menu, which costs the life the level would have.
        field.Screen.Find("Back Button")?.gameObject.SetActive(false);
        // The HUD hangs from the parent of the field's screen rectangle, beside that rectangle and
        // not inside it, because Hud makes a SafeArea of its own. The cast needs that parent to
        // exist and to be a RectTransform.
        Hud((RectTransform)field.Screen.parent!, field.Controller);
        var menus = Popups(pet, ads, inGame: true);
        LevelPopups(menus, pet, ads);
        OnTop(menus);
    }

    // The shops and questions open over the menu that asked for them.
    private static void OnTop(OtterpopMenuManager m)
    {
        // Each popup in turn is moved to the end of the hub's children, and later siblings are
        // drawn over earlier ones. The array is therefore the stacking order from bottom to top:
        // MenuBoostShop ends lowest of these eight and Confirmation above all the others. A popup
        // left out of the list stays below them, and a field that is null is skipped.
        foreach (var popup in new[] { m.MenuBoostShop, m.MenuPurchased, m.MenuLifeShop, m.MenuCurrencyShop, m.RewardPopup, m.MenuSettings, m.CongratulationsMenu, m.Confirmation })
            popup?.transform.SetAsLastSibling();
    }

    /// <summary>What both scenes hold besides their screens: the music, the ad-event counter and the developer panel.</summary>
    private static void Shared()
    {
        OtterpopMusic.Add();
        new GameObject("AdsEvents").AddComponent<OtterpopAdsEvents>();
        // The panel's object exists only when DeveloperKeys is true at the moment the scene is
        // built; switching it on later adds nothing until a scene is built again.
        if (OtterpopGameEvent.DeveloperKeys) new GameObject("GUIAdmin").AddComponent<OtterpopGUIAdmin>();
    }

    private static (PetValues, AdsManager) Wiring()
    {
        // Reads from the host that is current during the build, so both scenes get their pet
        // values and ads manager by asset key and pass them on to the popups as arguments.
        var assets = EngineHost.Current.assets;
        return (AssetKeys.PetValues(assets), assets.Get(AssetKeys.AdsManager));
    }

    // ---- the map's bar ----

    private static void MapBar(RectTransform screen, PetValues pet)
    {
        var lives = UiKit.CounterPill(screen, "Lives", "Heart", new Vector2(1f, 1f), new Vector2(-170f, -100f), 260f);
        // OtterpopCounter is put on many texts here, and apart from a prefix in the play menu it
        // is given no setting that says what to count. The object's name is what sets one counter
        // apart from another, so names such as "Lifes", "Moves", "Target" or "PriceRefill" should
        // not be changed for looks alone.
        lives.name = "Lifes";
        lives.gameObject.AddComponent<OtterpopCounter>();
        // The button goes on the pill behind the number, and a button gets taps through a graphic
        // that accepts raycasts, so the pill's image has to be switched on for them.
        lives.transform.parent!.GetComponent<Image>()!.raycastTarget = true;
        var livesButton = lives.transform.parent!.gameObject.AddComponent<Button>();
        var timer = UiKit.Caption("LivesTimer", screen, "", 40, 24);
        timer.rectTransform.At(new Vector2(1f, 1f), new Vector2(-170f, -190f), new Vector2(260f, 60f));
        timer.gameObject.AddComponent<OtterpopLIFESAddCounter>();
        // Coins and gems are each optional: when the pet values hold no such currency its counter
        // is left out, and the rest of the bar keeps its place because the offsets are fixed.
        if (pet.coin is not null) UiKit.Counter(screen, "Coins", "Coin", pet.coin, new Vector2(0.5f, 1f), new Vector2(-10f, -100f));
        if (pet.diamond is not null) UiKit.Counter(screen, "Diamonds", "Diamond", pet.diamond, new Vector2(0.5f, 1f), new Vector2(-10f, -220f));
        // The hub, its MenuPlay and that popup's animation manager are all looked up at the tap,
        // since none of them exists yet when this line runs. If any link in the chain is null the
        // tap does nothing.
        livesButton.onClick.AddListener(() => OtterpopMenuManager.Instance?.MenuPlay?.GetComponent<OtterpopAnimationManager>()?.BuyLifeShop());
        UiKit.IconButton("Settings Button", screen, "ButtonRoundBlue", "IconSettings", "",
            () => OtterpopMenuManager.Instance?.MenuSettings?.SetActive(true))
            .At(new Vector2(1f, 0f), new Vector2(-110f, 110f), new Vector2(140f, 140f));
    }

    // ---- the level's HUD ----

    private static void Hud(RectTransform canvas, Otterpopmainscript controller)
    {
        // The state holder's banners live under "SafeArea", as the win and lose sequences look for them.
        var safe = UiKit.Rect("SafeArea", canvas);
        safe.Stretch();
        safe.gameObject.AddComponent<SafeAreaFitter>();

        var bar = UiKit.Card("Top Bar", safe);
        // Pictures and panels of the HUD that are not buttons have raycasts switched off, so that
        // they do not catch touches meant for what lies behind them. A new decoration needs the
        // same.
        bar.raycastTarget = false;
        bar.color = Palette.Cream;
        bar.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(0f, -92f), new Vector2(1050f, 176f));

        var movesBack = UiKit.Image("Moves Bubble", bar.rectTransform, "ButtonRound", Color.Hex(0x4FA9F0));
        movesBack.raycastTarget = false;
        movesBack.rectTransform.At(new Vector2(0f, 0.5f), new Vector2(100f, 0f), new Vector2(156f, 156f));
        var movesCaption = UiKit.Label("Moves Caption", movesBack.rectTransform, "MOVES", 26, Color.White);
        movesCaption.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(0f, -38f), new Vector2(160f, 36f));
        var moves = UiKit.Caption("Moves", movesBack.rectTransform, "0", 70, 36);
        moves.rectTransform.At(new Vector2(0.5f, 0.5f), new Vector2(0f, -14f), new Vector2(150f, 84f));
        moves.gameObject.AddComponent<OtterpopCounter>();

        var level = UiKit.Label("Level Caption", bar.rectTransform, "LEVEL", 26, Palette.Muted);
        level.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(-250f, -32f), new Vector2(160f, 36f));
        var levelNumber = UiKit.Label("Level", bar.rectTransform, "1", 48, Palette.Ink);
        levelNumber.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(-250f, -82f), new Vector2(160f, 72f));
        levelNumber.gameObject.AddComponent<OtterpopCounter>();

        var scoreCaption = UiKit.Label("Score Caption", bar.rectTransform, "SCORE", 26, Palette.Muted);
        scoreCaption.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(40f, -32f), new Vector2(300f, 36f));
        var score = UiKit.Label("Score", bar.rectTransform, "0", 48, Color.Hex(Palette.HotPink));
        score.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(40f, -82f), new Vector2(340f, 72f));
        score.gameObject.AddComponent<OtterpopCounter>();

        // The score bar: a slider whose fill runs toward the three-star score, with the star marks on it.
        var back = UiKit.Image("Progress Back", bar.rectTransform, "ProgressBarBack", Color.White);
        back.raycastTarget = false;
        back.rectTransform.At(new Vector2(0.5f, 0f), new Vector2(-20f, 30f), new Vector2(560f, 40f));
        var fill = UiKit.Image("Fill", back.rectTransform, "ProgressBarFill", Color.White);
        fill.raycastTarget = false;
        // The slider serves as a gauge: it is not interactable, so a drag cannot move it, and its
        // value sizes the fill rectangle. It starts at 1, and OtterpopProgressBarScript sits on
        // the same object.
        var slider = back.gameObject.AddComponent<Slider>();
        slider.interactable = false;
        slider.fillRect = fill.rectTransform;
        slider.value = 1f;
        back.gameObject.AddComponent<OtterpopProgressBarScript>();
        for (int i = 1; i <= 3; i++)
        {
            // The third mark is 280 to the right of the bar's centre, half of the bar's width of
            // 560, so it stands on the right end where a full bar reaches. Marks 1 and 2 get 0
            // here, the middle of the bar. Widening the bar means changing 280 with it.
            var mark = UiKit.Picture("Star" + i, back.rectTransform, SagaMapArt.StarSlot, new Vector2(0.5f, 0.5f),
                new Vector2(i == 3 ? 280f : 0f, 0f), new Vector2(64f, 64f));
            mark.raycastTarget = false;
            var lit = UiKit.Picture("Lit", mark.rectTransform, SagaMapArt.Star, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(72f, 72f));
            lit.raycastTarget = false;
            lit.gameObject.SetActive(false);
            // The lit star, not its empty slot, goes to the controller, and it is hidden until
            // something activates it. Marks 1 to 3 land at indexes 0 to 2, so starsObject must
            // already have at least three places when Hud runs.
            controller.starsObject[i - 1] = lit.gameObject;
        }

        var cubBack = UiKit.Image("Cubs", bar.rectTransform, "ButtonRound", Color.Hex(0xFFE3CF));
        cubBack.raycastTarget = false;
        cubBack.rectTransform.At(new Vector2(1f, 0.5f), new Vector2(-100f, 0f), new Vector2(156f, 156f));
        var cub = UiKit.Picture("Cub", cubBack.rectTransform, OtterpopUiArt.CubBadge, new Vector2(0.5f, 0.5f), new Vector2(0f, 22f), new Vector2(96f, 96f));
        cub.raycastTarget = false;
        var target = UiKit.Caption("Target", cubBack.rectTransform, "0/0", 44, 26);
        target.rectTransform.At(new Vector2(0.5f, 0f), new Vector2(0f, 34f), new Vector2(160f, 56f));
        target.gameObject.AddComponent<OtterpopCounter>();

        // The button is made with an empty action because its real one needs the animation
        // manager, which can be added only once the button's object exists.
        var pause = UiKit.IconButton("Pause Button", safe, "ButtonRoundBlue", "IconPause", "", () => { });
        pause.At(new Vector2(1f, 0f), new Vector2(-95f, 110f), new Vector2(130f, 130f));
        var pauseAction = pause.gameObject.AddComponent<OtterpopAnimationManager>();
        // This manager is on a plain button and is wanted just for its Pause call. The popups
        // carry the same type with this flag left at its default.
        pauseAction.PlayOnEnable = false;
        pause.onClick.AddListener(() =>
        {
            // The state is read at each tap, so a tap during a banner, a lesson or an end
            // sequence, when the status is not Playing, opens nothing.
            if (OtterpopGameEvent.GameStatus == OtterpopGameState.Playing) pauseAction.Pause();
        });

        Lamps(safe);
        // The column starts at a height of 600 and grows upwards by 150 for each boost, which puts
        // the three at 600, 750 and 900.
        Boosts(safe, new Vector2(1f, 0f), new Vector2(-95f, 600f), 150f, vertical: true,
            OtterpopBoostType.ExtraSwitchBallsBoost, OtterpopBoostType.ColorBallBoost, OtterpopBoostType.AimBoost);

        // The banner of a big pop: one of its words of praise, for two seconds.
        var praise = UiKit.Picture("Perfect", safe, OtterpopUiArt.Praise(0), new Vector2(0.5f, 0.5f), new Vector2(0f, 260f), new Vector2(720f, 200f));
        praise.raycastTarget = false;
        var perfect = praise.gameObject.AddComponent<OtterpopPerfect>();
        // Both arrays are sized from Praises and filled in one loop, so picture n and word n
        // belong together. A new praise needs no change here.
        perfect.images = new Sprite?[OtterpopUiArt.Praises.Length];
        perfect.words = new string[OtterpopUiArt.Praises.Length];
        for (int i = 0; i < perfect.images.Length; i++)
        {
            perfect.images[i] = SpriteKit.Get(OtterpopUiArt.Praise(i));
            perfect.words[i] = OtterpopUiArt.Praises[i].Word;
        }
        perfect.word = UiKit.Caption("Word", praise.rectTransform, OtterpopUiArt.Praises[0].Word, 70, 36);
        perfect.word.rectTransform.Stretch(50f, 34f, 50f, 44f);
        praise.gameObject.SetActive(false);
        // The controller keeps a reference to the inactive object, because the picture was
        // switched off just before and has to be activated from outside to be seen.
        controller.perfect = praise.gameObject;

        Banner(safe, "LevelCleared", "Level cleared!", Palette.Green);
        Banner(safe, "OutOfMoves", "Out of moves!", Palette.Orange);
    }

    private static void Lamps(RectTransform safe)
    {
        // Lamp i stands at a height of 270 + 175 * i, so the first three would be at 270, 445 and
        // 620. Object names count from 1: index 0 is "Lamp1".
        for (int i = 0; i < OtterpopUiArt.Lamps.Length; i++)
        {
            var (colour, power, _) = OtterpopUiArt.Lamps[i];
            var root = UiKit.Rect("Lamp" + (i + 1), safe);
            root.At(new Vector2(0f, 0f), new Vector2(90f, 270f + i * 175f), new Vector2(130f, 162f));
            // Halo, glass and frame are siblings made in this order, so the light is drawn at the
            // back and the frame in front of the colour. Halo and glass ignore touches; the frame
            // keeps its raycasts because it carries the button.
            var halo = UiKit.Picture("Light", root, OtterpopUiArt.LampHalo, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200f, 200f));
            halo.raycastTarget = false;
            var glass = UiKit.Picture("Fill", root, OtterpopUiArt.LampGlass(colour), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(130f, 162f));
            glass.raycastTarget = false;
            // A vertically filled image shows just a part of its height, which lets the lamp
            // display its charge through the glass it receives as fillRect without resizing the
            // picture.
            glass.type = ImageType.Filled;
            glass.fillMethod = FillMethod.Vertical;
            var frame = UiKit.Picture("Frame", root, OtterpopUiArt.LampFrame, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(130f, 162f));
            var lamp = root.gameObject.AddComponent<OtterpopLamp>();
            lamp.fillRect = glass;
            lamp.colorLamp = colour;
            lamp.powerup = power;
            lamp.light = halo.gameObject;
            var button = frame.gameObject.AddComponent<Button>();
            button.onClick.AddListener(lamp.OnClick);
        }
    }

    private static void Boosts(RectTransform parent, Vector2 anchor, Vector2 first, float step, bool vertical, params OtterpopBoostType[] types)
    {
        // Two indexes are at work: k is the place in the row or column, and i, the enum's own
        // value, picks the icon. In the play menu the aim boost is second, so k is 1 and it stands
        // at -90 + 180 = 90, mirroring the first button at -90, while its icon still comes from
        // its enum value.
        for (int k = 0; k < types.Length; k++)
        {
            var type = types[k];
            int i = (int)type;
            var at = first + (vertical ? new Vector2(0f, k * step) : new Vector2(k * step, 0f));
            // The object's name includes the enum member's name, so renaming a boost type also
            // renames its button. The empty action is replaced below, once the OtterpopBoost that
            // handles the tap is on the button.
            var button = UiKit.IconButton("Boost" + type, parent, "ButtonRoundOrange", s_boostIcons[i], "", () => { })
                .At(anchor, at, new Vector2(130f, 130f));
            var check = UiKit.Picture("Check", button.transform, "CheckMark", new Vector2(1f, 0f), new Vector2(-18f, 18f), new Vector2(60f, 60f));
            check.raycastTarget = false;
            var boost = button.gameObject.AddComponent<OtterpopBoost>();
            boost.boostType = type;
            boost.check = check.gameObject;
            check.gameObject.SetActive(false);
            button.onClick.AddListener(boost.OnClickBoost);
        }
    }

    /// <summary>A ribbon across the middle of the screen, hidden until the state holder shows it.</summary>
    private static void Banner(RectTransform parent, string name, string text, uint colour)
    {
        // Nothing keeps a reference to the ribbon, so its object name and its place under SafeArea
        // are all that other code has to find it by.
        var ribbon = UiKit.Image(name, parent, "PanelHeaderPlain", Color.Hex(colour));
        ribbon.raycastTarget = false;
        ribbon.rectTransform.At(new Vector2(0.5f, 0.5f), new Vector2(0f, 120f), new Vector2(900f, 210f));
        UiKit.Caption("Text", ribbon.rectTransform, text, 80, 40).rectTransform.Stretch(40f, 20f, 40f, 20f);
        ribbon.gameObject.SetActive(false);
    }

    // ---- popups ----

    private static OtterpopAnimationManager Popup(RectTransform hub, string name, string title, uint colour, Vector2 size, PetValues pet,
        AdsManager ads, out RectTransform card, bool backdrop = true)
    {
        // Lays out a full-screen root, an optional backdrop and then the card, in that order so
        // the card is drawn in front. The caller gets the card to fill through the out parameter,
        // and the root's animation manager, whose methods serve as the actions of the popup's
        // buttons.
        var root = UiKit.Rect(name, hub);
        root.Stretch();
        if (backdrop) UiKit.Backdrop(root);
        var image = UiKit.Card("Image", root);
        image.rectTransform.At(new Vector2(0.5f, 0.5f), Vector2.Zero, size);
        card = image.rectTransform;
        // An empty title builds no header at all. Callers that later search the card for
        // "Header/Title" therefore have to pass a title that is not empty.
        if (title.Length > 0) UiKit.Header(card, title, colour);
        var anim = root.gameObject.AddComponent<OtterpopAnimationManager>();
        anim.pet = pet;
        anim.adsManager = ads;
        // Every popup's manager gets the same gift sizes. The currency shop builds its "+50" and
        // "+2" labels from these two fields, so changing them here changes the labels too.
        anim.coinRewardValue = 50;
        anim.diamondRewardValue = 2;
        // The root is switched off before it is returned, so callers fill an inactive popup and
        // nothing of it shows until its object is activated.
        root.gameObject.SetActive(false);
        return anim;
    }

    /// <summary>The popup hub and the popups both scenes share: shops, settings, confirmation, loading.</summary>
    private static OtterpopMenuManager Popups(PetValues pet, AdsManager ads, bool inGame)
    {
        // The loading screen has a canvas of its own outside the hub, so the reordering of popups
        // in OnTop does not touch it.
        var loadingCanvas = UiKit.Canvas("CanvasLoading", 30);
        var loading = UiKit.Rect("Loading", loadingCanvas);
        loading.Stretch();
        UiKit.Backdrop(loading);
        UiKit.Caption("Text", loading, "Loading…", 64, 30).rectTransform.At(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(700f, 120f));
        loading.gameObject.SetActive(false);

        var hub = UiKit.Canvas("CanvasGlobal", 10);
        // The manager sits on the hub canvas itself. PlayMenu and LevelPopups rely on this when
        // they use menus.transform as the parent for further popups.
        var menus = hub.gameObject.AddComponent<OtterpopMenuManager>();
        menus.adsManager = ads;
        menus.actionManager = pet.actionManager;
        menus.Loading = loading.gameObject;

        var lifeShop = Popup(hub, "MenuLifeShop", "More lives", Palette.Red, new Vector2(840f, 780f), pet, ads, out var lifeCard);
        UiKit.Line(lifeCard, "A new life arrives every 16 minutes, or get one now:", -230f);
        foreach (var (name, icon, x, priceName, price) in new[]
        {
            ("BuyLifeCoin", "Coin", -195f, "PriceRefill", "100"), ("BuyLifeDiamond", "Diamond", 195f, "PriceRefillDiamond", "2"),
        })
        {
            // The purchase call needs the button's own object, which does not exist while the
            // button is being made. The lambda captures this variable and reads it at the tap, by
            // when it has been set. It is declared inside the loop, so the coin and the diamond
            // button each keep their own.
            GameObject? self = null;
            var button = UiKit.PillButton(name, lifeCard, "ButtonRectGreen", icon, "", 50, () => lifeShop.BuyLife(self!))
                .At(new Vector2(0.5f, 0f), new Vector2(x, 160f), new Vector2(340f, 140f));
            self = button.gameObject;
            var label = UiKit.Caption(priceName, button.transform, price, 54, 30);
            label.rectTransform.Stretch(120f, 12f, 24f, 10f);
            // Just the coin price gets a counter component; the diamond price keeps the text "2"
            // given in the list above.
            if (priceName == "PriceRefill") label.gameObject.AddComponent<OtterpopCounter>();
        }
        UiKit.CloseButton(lifeCard, lifeShop.CloseMenu);
        menus.MenuLifeShop = lifeShop.gameObject;

        var currency = Popup(hub, "MenuCurrencyShop", "Free treats", Palette.Purple, new Vector2(820f, 760f), pet, ads, out var currencyCard);
        UiKit.Line(currencyCard, "Not enough yet! Watch a short video for a gift:", -230f);
        UiKit.PillButton("Coins Button", currencyCard, "ButtonRectOrange", "Coin", "+" + currency.coinRewardValue, 50, currency.BuyCoins)
            .At(new Vector2(0.5f, 0f), new Vector2(-195f, 160f), new Vector2(340f, 140f));
        UiKit.PillButton("Diamonds Button", currencyCard, "ButtonRectBlue", "Diamond", "+" + currency.diamondRewardValue, 50, currency.BuyDiamonds)
            .At(new Vector2(0.5f, 0f), new Vector2(195f, 160f), new Vector2(340f, 140f));
        var noAds = UiKit.Label("No Ads", currencyCard, "No video just now, try again soon.", 36, Palette.Muted);
        noAds.rectTransform.At(new Vector2(0.5f, 0f), new Vector2(0f, 290f), new Vector2(720f, 60f));
        // The notice starts hidden and is handed to this popup's manager, which also owns the two
        // video actions, so the manager is the one able to show it.
        noAds.gameObject.SetActive(false);
        currency.noAdsAvailableText = noAds.gameObject;
        UiKit.CloseButton(currencyCard, currency.CloseMenu);
        menus.MenuCurrencyShop = currency.gameObject;

        var boostShopAnim = Popup(hub, "MenuBoostShop", "Boost", Palette.Orange, new Vector2(820f, 860f), pet, ads, out var boostCard);
        var shop = boostShopAnim.gameObject.AddComponent<OtterpopBoostShop>();
        shop.pet = pet;
        // The icons are copied into an array the shop already owns, which must have three places
        // or more. They keep the order of s_boostIcons, matching the descriptions assigned next.
        for (int i = 0; i < 3; i++) shop.icons[i] = SpriteKit.Get(s_boostIcons[i]);
        shop.boostDescriptions = BoostTexts;
        // The title's text object was made by the header inside Popup and is found by its path.
        // The header exists because a title was passed; with an empty one this search would fail.
        shop.title = boostCard.Find("Header/Title")!.GetComponent<Text>();
        shop.icon = UiKit.Picture("Icon", boostCard, s_boostIcons[0], new Vector2(0.5f, 1f), new Vector2(0f, -300f), new Vector2(220f, 220f));
        shop.description = UiKit.Line(boostCard, "", -470f);
        var buy = UiKit.PillButton("Buy Button", boostCard, "ButtonRectGreen", "Coin", "", 56, shop.BuyBoost)
            .At(new Vector2(0.5f, 0f), new Vector2(0f, 150f), new Vector2(420f, 150f));
        // The shop writes its price on the buy button's own label, found by name after the button
        // is made with an empty text. If there is no such child, price stays null.
        shop.price = buy.transform.Find("Label")?.GetComponent<Text>();
        UiKit.CloseButton(boostCard, boostShopAnim.CloseMenu);
        menus.MenuBoostShop = boostShopAnim.gameObject;

        var purchasedAnim = Popup(hub, "MenuPurchased", "Bought!", Palette.Green, new Vector2(760f, 700f), pet, ads, out var purchasedCard);
        var purchased = purchasedAnim.gameObject.AddComponent<OtterpopPurchasedMenu>();
        // The sprites in the order the confirmation picks them: colour, aim, extra shots.
        purchased.sprites = [SpriteKit.Get(OtterpopUiArt.BoostColour), SpriteKit.Get(OtterpopUiArt.BoostAim), SpriteKit.Get(OtterpopUiArt.BoostSwap)];
        // These have to match the sprites above one by one: text 1 is the rainbow shot for the
        // colour sprite, text 2 the long aim, text 0 the extra shots. Changing one of the two
        // lists alone would show a boost with another's description.
        purchased.boostDescriptions = [BoostTexts[1], BoostTexts[2], BoostTexts[0]];
        purchased.icon = UiKit.Picture("Icon", purchasedCard, s_boostIcons[0], new Vector2(0.5f, 1f), new Vector2(0f, -280f), new Vector2(90f, 90f));
        purchased.text = UiKit.Line(purchasedCard, "", -430f);
        UiKit.PillButton("Ok Button", purchasedCard, "ButtonRectGreen", "CheckMark", "OK", 54, purchasedAnim.CloseMenu)
            .At(new Vector2(0.5f, 0f), new Vector2(0f, 130f), new Vector2(360f, 140f));
        menus.MenuPurchased = purchasedAnim.gameObject;

        var settings = Popup(hub, "MenuSettings", "Settings", Palette.Blue, new Vector2(700f, 520f), pet, ads, out var settingsCard);
        AudioSwitches(settingsCard, settings, -250f);
        UiKit.CloseButton(settingsCard, settings.CloseMenu);
        menus.MenuSettings = settings.gameObject;

        // One popup serves both scenes: inGame picks whether it asks about leaving the level or
        // quitting the game. Both buttons call ConfirmationYes on the hub, with true or false as
        // the answer, and not a method of the popup's own manager.
        var confirm = Popup(hub, "Confirmation", inGame ? "Leave the level?" : "Quit the game?", Palette.Pink, new Vector2(780f, 600f), pet, ads, out var confirmCard);
        UiKit.Line(confirmCard, inGame ? "Back to the map? The level's progress is lost." : "Do you want to stop playing?", -240f);
        UiKit.PillButton("Yes Button", confirmCard, "ButtonRectRed", "CheckMark", "Yes", 52, () => menus.ConfirmationYes(true))
            .At(new Vector2(0.5f, 0f), new Vector2(-180f, 120f), new Vector2(320f, 140f));
        UiKit.PillButton("No Button", confirmCard, "ButtonRectGreen", "CloseCross", "No", 52, () => menus.ConfirmationYes(false))
            .At(new Vector2(0.5f, 0f), new Vector2(180f, 120f), new Vector2(320f, 140f));
        menus.Confirmation = confirm.gameObject;

        var reward = Popup(hub, "RewardPopup", "A gift!", Palette.Gold, new Vector2(700f, 620f), pet, ads, out var rewardCard);
        var rewardIcon = reward.gameObject.AddComponent<OtterpopRewardIcon>();
        rewardIcon.sprites = [SpriteKit.Get("Diamond"), SpriteKit.Get("Heart")];
        rewardIcon.icon = UiKit.Picture("Icon", rewardCard, "Diamond", new Vector2(0.5f, 1f), new Vector2(0f, -280f), new Vector2(180f, 180f));
        rewardIcon.text = UiKit.Line(rewardCard, "", -430f);
        UiKit.CloseButton(rewardCard, reward.CloseMenu);
        menus.RewardPopup = reward.gameObject;

        var congrats = Popup(hub, "CongratulationsMenu", "Hooray!", Palette.Green, new Vector2(800f, 620f), pet, ads, out var congratsCard);
        UiKit.Line(congratsCard, "Every level of the river is cleared. The cubs thank you!", -250f);
        UiKit.CloseButton(congratsCard, congrats.CloseMenu);
        menus.CongratulationsMenu = congrats.gameObject;
        return menus;
    }

    /// <summary>The sound and music switches: each shows its off mark while that sound is off.</summary>
    private static void AudioSwitches(RectTransform card, OtterpopAnimationManager actions, float fromTop)
    {
        foreach (var (name, icon, x) in new[] { ("SoundOn", "IconSound", -110f), ("MusicOn", "IconMusic", 110f) })
        {
            // The off mark is a child of the button and so is made after it. The tap action
            // captures the variable and reads it when tapped, with a separate one for each switch.
            GameObject? mark = null;
            var toggle = UiKit.IconButton(name, card, "ButtonRoundBlue", icon, "", () =>
            {
                // The button's name also decides what a tap does: "SoundOn" leads to SoundOff and
                // the other name to MusicOff. The name is compared again for the caption, so a
                // renamed switch has to be changed in each of these places.
                if (name == "SoundOn") actions.SoundOff(mark!);
                else actions.MusicOff(mark!);
            }).At(new Vector2(0.5f, 1f), new Vector2(x, fromTop), new Vector2(150f, 150f));
            mark = UiKit.Picture("Off", toggle.transform, "CloseCross", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(100f, 100f)).gameObject;
            var caption = UiKit.Label(name + " Caption", card, name == "SoundOn" ? "Sounds" : "Music", 36, Palette.Muted);
            caption.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(x, fromTop - 110f), new Vector2(200f, 50f));
            // Added last, when the off mark is already in place. The component is passed no
            // reference, so it has just its own object's name and children to go by.
            toggle.gameObject.AddComponent<OtterpopAudioSettingsUI>();
        }
    }

    /// <summary>The map's play menu: the level's stars and best score, its boosts and the way in.</summary>
    private static void PlayMenu(OtterpopMenuManager menus, PetValues pet, AdsManager ads)
    {
        var play = Popup((RectTransform)menus.transform, "MenuPlay", "Level", Palette.Blue, new Vector2(880f, 1060f), pet, ads, out var card);
        var title = card.Find("Header/Title")!.GetComponent<Text>()!;
        // The header's text is renamed for the counter added next, so "Header/Title" no longer
        // finds it from here on; the search above has to come first.
        title.name = "Level";
        title.gameObject.AddComponent<OtterpopCounter>().prefix = "Level ";
        var menuPlay = play.gameObject.AddComponent<OtterpopMenuPlay>();
        for (int i = 0; i < 3; i++)
        {
            // The slots stand at -200, 0 and 200, with the middle one 30 higher than its
            // neighbours, which makes a shallow arch. The hidden lit star goes into menuPlay.stars
            // under the same index, which needs three places there.
            var slot = UiKit.Picture("Slot" + (i + 1), card, SagaMapArt.StarSlot, new Vector2(0.5f, 1f),
                new Vector2((i - 1) * 200f, i == 1 ? -230f : -260f), new Vector2(170f, 170f));
            var star = UiKit.Picture("Star", slot.rectTransform, SagaMapArt.Star, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(180f, 180f));
            menuPlay.stars[i] = star.gameObject;
            star.gameObject.SetActive(false);
        }
        var cub = UiKit.Picture("Cub", card, OtterpopUiArt.CubBadge, new Vector2(0.5f, 1f), new Vector2(-250f, -450f), new Vector2(110f, 110f));
        cub.raycastTarget = false;
        var goal = UiKit.Label("Goal", card, "Rescue every otter cub!", 42, Palette.Ink, TextAnchor.MiddleLeft);
        goal.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(60f, -450f), new Vector2(520f, 90f));
        var best = UiKit.Rect("Best", card);
        best.At(new Vector2(0.5f, 1f), new Vector2(0f, -560f), new Vector2(600f, 60f));
        var slotRect = UiKit.Rect("Slot", best);
        slotRect.Stretch();
        // The caption ends and the score starts at the row's middle, so a longer caption grows leftwards and never
        // runs into the score.
        var bestLabel = UiKit.Label("Caption", slotRect, "Best:", 38, Palette.Muted, TextAnchor.MiddleRight);
        // The row is 600 wide, so an inset of 312 on the right ends the caption at 288, and the
        // score begins at 300. That leaves a gap of 12 between them.
        bestLabel.rectTransform.Stretch(0f, 0f, 312f, 0f);
        var bestScore = UiKit.Label("Score", slotRect, "0", 38, Palette.Ink, TextAnchor.MiddleLeft);
        bestScore.rectTransform.Stretch(300f, 0f, 0f, 0f);
        // The component gets no references, so the names and nesting below this row, Slot with its
        // Caption and Score, are worth keeping as they are.
        best.gameObject.AddComponent<OtterpopOfflineleadboard>();

        var boostCaption = UiKit.Label("Boosts Caption", card, "Boosts", 34, Palette.Muted);
        boostCaption.rectTransform.At(new Vector2(0.5f, 0f), new Vector2(0f, 400f), new Vector2(400f, 50f));
        // Only the boosts that carry into the level: the colour boost needs a shot in the launcher.
        Boosts(card, new Vector2(0.5f, 0f), new Vector2(-90f, 310f), 180f, vertical: false,
            OtterpopBoostType.ExtraSwitchBallsBoost, OtterpopBoostType.AimBoost);
        UiKit.PillButton("Play Button", card, "ButtonRectGreen", "IconPlay", "Play", 60, play.Play)
            .At(new Vector2(0.5f, 0f), new Vector2(0f, 130f), new Vector2(460f, 150f));
        UiKit.CloseButton(card, play.CloseMenu);
        // Of the two scenes, just the map fills this field. The map bar's lives button reaches the
        // life shop through it.
        menus.MenuPlay = play.gameObject;
    }

    /// <summary>The popups of a level: its start banner, lesson, continue offer, pause, failed and win menus.</summary>
    private static void LevelPopups(OtterpopMenuManager menus, PetValues pet, AdsManager ads)
    {
        var hub = (RectTransform)menus.transform;

        // The start banner differs from the other popups: its empty title gives it no header, and
        // without a backdrop the field behind it stays in view.
        var banner = Popup(hub, "PrePlayBanner", "", Palette.Blue, new Vector2(900f, 420f), pet, ads, out var bannerCard, backdrop: false);
        banner.openSeconds = 1.8f;
        banner.gameObject.AddComponent<OtterpopPreTutorial>();
        var bannerLevel = UiKit.Label("Level Caption", bannerCard, "Level", 52, Palette.Muted);
        bannerLevel.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(-60f, -90f), new Vector2(300f, 80f));
        var bannerNumber = UiKit.Label("Level", bannerCard, "1", 80, Color.Hex(Palette.Blue));
        bannerNumber.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(120f, -90f), new Vector2(200f, 100f));
        bannerNumber.gameObject.AddComponent<OtterpopCounter>();
        UiKit.Picture("Cub", bannerCard, OtterpopUiArt.CubBadge, new Vector2(0.5f, 0f), new Vector2(-250f, 120f), new Vector2(120f, 120f)).raycastTarget = false;
        var bannerGoal = UiKit.Label("Goal", bannerCard, "Free the otter cubs!", 50, Palette.Ink);
        bannerGoal.rectTransform.At(new Vector2(0.5f, 0f), new Vector2(60f, 120f), new Vector2(560f, 100f));
        menus.PrePlayBanner = banner.gameObject;

        var lesson = Popup(hub, "MenuTutorial", "How to play", Palette.Green, new Vector2(860f, 1000f), pet, ads, out var lessonCard);
        var tutorial = lesson.gameObject.AddComponent<OtterpopTutorial>();
        tutorial.picture = UiKit.Picture("Picture", lessonCard, OtterpopUiArt.LessonAim, new Vector2(0.5f, 1f), new Vector2(0f, -390f), new Vector2(640f, 480f));
        tutorial.label = UiKit.Line(lessonCard, "", -720f, 44);
        var pages = Lessons();
        for (int i = 0; i < pages.Length; i++)
        {
            // Page i supplies both the text and the picture at index i, so the two arrays of the
            // tutorial need room for as many entries as Lessons returns, thirteen now. The pages
            // are not numbered by level: index 7 is the page for level 8 and index 8 the one for
            // level 11, so inserting a page in the middle shifts the later ones.
            tutorial.labels[i] = pages[i].Text;
            tutorial.pictures[i] = SpriteKit.Get(pages[i].Picture);
        }
        UiKit.PillButton("Got It Button", lessonCard, "ButtonRectGreen", "CheckMark", "Got it!", 54, () =>
        {
            // PlayTutorial is called while the lesson is still open, and CloseMenu follows on the
            // same manager, so one tap does both.
            lesson.PlayTutorial();
            lesson.CloseMenu();
        }).At(new Vector2(0.5f, 0f), new Vector2(0f, 120f), new Vector2(420f, 140f));
        menus.MenuTutorial = lesson.gameObject;

        var preFailed = Popup(hub, "PreFailedBanner", "Out of moves", Palette.Orange, new Vector2(860f, 900f), pet, ads, out var preCard);
        UiKit.Line(preCard, "So close! Take more shots and keep going?", -220f);
        var extra = UiKit.Caption("FailedExtraMoves", preCard, "+5", 110, 40);
        extra.color = Color.Hex(Palette.HotPink); // white, the usual caption colour, would vanish on the white card
        extra.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(0f, -390f), new Vector2(300f, 140f));
        extra.gameObject.AddComponent<OtterpopCounter>();
        // This is the same Play method that the map's play button uses, and it takes no argument.
        // What differs is the manager it is called on, here the one on PreFailedBanner.
        UiKit.PillButton("Continue Button", preCard, "ButtonRectGreen", "IconPlay", "Keep going", 48, preFailed.Play)
            .At(new Vector2(0.5f, 0f), new Vector2(0f, 320f), new Vector2(520f, 140f));
        UiKit.PillButton("Video Button", preCard, "ButtonRectOrange", "IconPlay", "Watch a video", 44, preFailed.BuyFailedWithRewardedVideo)
            .At(new Vector2(0.5f, 0f), new Vector2(0f, 160f), new Vector2(520f, 140f));
        var noAds = UiKit.Label("No Ads", preCard, "No video just now.", 34, Palette.Muted);
        noAds.rectTransform.At(new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(600f, 50f));
        noAds.gameObject.SetActive(false);
        preFailed.noAdsAvailableText = noAds.gameObject;
        UiKit.CloseButton(preCard, preFailed.CloseMenu);
        menus.PreFailedBanner = preFailed.gameObject;

        var failed = Popup(hub, "MenuFailed", "Level failed", Palette.Red, new Vector2(820f, 760f), pet, ads, out var failCard);
        UiKit.Line(failCard, "The cubs are still waiting. Try again?", -230f);
        // The card has no close cross: Retry and Map are the ways on that it offers, so the player
        // has to choose one of them.
        UiKit.PillButton("Retry Button", failCard, "ButtonRectGreen", "IconReplay", "Retry", 50, failed.RestartLevel)
            .At(new Vector2(0.5f, 0f), new Vector2(-185f, 140f), new Vector2(330f, 140f));
        UiKit.PillButton("Map Button", failCard, "ButtonRectOrange", "IconHome", "Map", 50, failed.GoToMap)
            .At(new Vector2(0.5f, 0f), new Vector2(185f, 140f), new Vector2(330f, 140f));
        menus.MenuFailed = failed.gameObject;

        var pause = Popup(hub, "MenuPause", "Paused", Palette.Blue, new Vector2(780f, 900f), pet, ads, out var pauseCard);
        pause.gameObject.AddComponent<OtterpopMenuPause>();
        UiKit.PillButton("Resume Button", pauseCard, "ButtonRectGreen", "IconPlay", "Resume", 50, pause.CloseMenu)
            .At(new Vector2(0.5f, 1f), new Vector2(0f, -250f), new Vector2(440f, 140f));
        // Giving up goes through LoseLifeAndGoMap, while the map button of the failed menu calls
        // GoToMap. The two should not be swapped, since the note below promises that leaving from
        // here costs a life.
        UiKit.PillButton("Map Button", pauseCard, "ButtonRectOrange", "IconHome", "Give up", 50, pause.LoseLifeAndGoMap)
            .At(new Vector2(0.5f, 1f), new Vector2(0f, -420f), new Vector2(440f, 140f));
        var lifeNote = UiKit.Label("Life Note", pauseCard, "Giving up costs a life.", 32, Palette.Muted);
        lifeNote.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(0f, -520f), new Vector2(600f, 50f));
        // The same switches as in the settings popup, but acting through the pause menu's own
        // manager, so a level can change its sound without opening the settings.
        AudioSwitches(pauseCard, pause, -690f);
        menus.MenuPause = pause.gameObject;

        var win = Popup(hub, "MenuComplete", "Well done!", Palette.Green, new Vector2(880f, 940f), pet, ads, out var winCard);
        var complete = win.gameObject.AddComponent<OtterpopMenuComplete>();
        for (int i = 0; i < 3; i++)
        {
            var slot = UiKit.Picture("Slot" + (i + 1), winCard, SagaMapArt.StarSlot, new Vector2(0.5f, 1f),
                new Vector2((i - 1) * 210f, i == 1 ? -270f : -300f), new Vector2(180f, 180f));
            var star = UiKit.Picture("Star", slot.rectTransform, SagaMapArt.Star, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(190f, 190f));
            // Filled as in the play menu: the hidden lit star at index i lies over slot i + 1. The
            // menu therefore starts with empty slots, and stars must have three places.
            complete.stars[i] = star.gameObject;
            star.gameObject.SetActive(false);
        }
        var caption = UiKit.Label("Score Caption", winCard, "SCORE", 34, Palette.Muted);
        caption.rectTransform.At(new Vector2(0.5f, 0.5f), new Vector2(0f, 20f), new Vector2(400f, 50f));
        complete.score = UiKit.Label("Score", winCard, "0", 96, Color.Hex(Palette.HotPink));
        complete.score.rectTransform.At(new Vector2(0.5f, 0.5f), new Vector2(0f, -60f), new Vector2(700f, 120f));
        UiKit.PillButton("Next Button", winCard, "ButtonRectGreen", "IconPlay", "Next", 58, win.Next)
            .At(new Vector2(0.5f, 0f), new Vector2(0f, 140f), new Vector2(460f, 150f));
        // The popup's object is called "MenuComplete" but the hub's field is MenuWin, so a search
        // by name and an access through the hub use different words for the same popup.
        menus.MenuWin = win.gameObject;
    }

    /// <summary>The thirteen lesson pages: levels 1 to 8, then 11, 15, 17, 26 and 41.</summary>
    public static (string Text, string Picture)[] Lessons() =>
    [
        ("Drag to aim, let go to shoot. Bounce off the walls to reach tricky spots!", OtterpopUiArt.LessonAim),
        ("Three or more bubbles of one colour pop together.", OtterpopUiArt.LessonMatch),
        ("Free every otter cub from its bubble to win the level.", OtterpopUiArt.LessonCub),
        ("Bubbles that no longer hang from the log fall away.", OtterpopUiArt.LessonMatch),
        ("Tap the second bubble to swap your next two shots.", OtterpopUiArt.LessonAim),
        ("Popped bubbles light their lamp. Tap a full lamp for a powerup!", OtterpopUiArt.LessonLamp),
        ("A fire bubble burns everything around where it lands.", OtterpopUiArt.LessonLamp),
        ("Watch your moves: when they run out, the level ends.", OtterpopUiArt.LessonCub),
        ("A growing bubble spreads its colour to its neighbours.", OtterpopUiArt.LessonLamp),
        ("A water bubble washes away a whole row.", OtterpopUiArt.LessonLamp),
        ("Triple shot: three bubbles fly at once.", OtterpopUiArt.LessonAim),
        ("Hard bubbles take more than one pop.", OtterpopUiArt.LessonMatch),
        ("Stone bubbles never pop: free the cubs around them.", OtterpopUiArt.LessonCub),
    ];
}

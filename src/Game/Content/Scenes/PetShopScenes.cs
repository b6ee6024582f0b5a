/*
 * Builds three shop scenes in code and registers each under its scene name. A build runs in a
 * fixed order: Frame makes the canvas, top bar, banner and body and returns the Shop record of
 * shared assets, then the scene's controller is created, then CellTemplate makes one hidden item
 * card, and Shelf hands that card to an item list. The two room shops add Tabs over a pair of
 * shelves and use EarnOffers for their "+" buttons. The kitchen has a single shelf and two pop-ups
 * of its own instead.
 */
using Game.Core;
using Game.Pet;

namespace Game.Content.Scenes;

/// <summary>
/// The three pet shops, built as the editor laid them out: a top bar with the way back and the balances, the shelf
/// tabs and title, and each shelf a scrolling grid of item cards (picture, name, description, owned count, price with
/// its coin or diamond, a video button on items sold for a video). The kitchen's balances open pop-ups for getting
/// more coins and diamonds.
/// </summary>
public static class PetShopScenes
{
    /// <summary>
    /// These strings are the keys the scenes are registered under, so code that loads a shop has to
    /// use exactly the same text.
    /// </summary>
    public const string RoomGame = "PetShop-RoomGame";
    public const string RoomBath = "PetShop-RoomBath";
    public const string Kitchen = "PetShop-Kitchen";

    public static void Register(EngineHost host)
    {
        host.scenes.Register(RoomGame, BuildRoomGame);
        host.scenes.Register(RoomBath, BuildRoomBath);
        host.scenes.Register(Kitchen, BuildKitchen);
    }

    public static void BuildRoomGame()
    {
        SceneSetup.Ui();
        // Frame comes first because everything after it needs its results: the canvas for the
        // template, the body for the shelves and the back button for the controller's listener.
        var shop = Frame("Pet Shop", out var canvas, out var body, out var back, kitchen: false);
        var c = new GameObject("PetshopRoomGame").AddComponent<PetshopRoomGame>();
        EarnOffers(shop, back);
        back.onClick.AddListener(c.LoadRoomGameScene);
        var template = CellTemplate(canvas, shop);
        // KindList needs to be told which item type to show, so it gets a setup action; CombList
        // is used as it is and gets null. Both shelves are stretched over the same area of the
        // body and both are left active here, so which one is seen is up to the controller that
        // receives them.
        c.tirmalamaPanel = Shelf<KindList>("Scratching Shelf", body, template, shop, l => l.itemType = ItemType.RoomGameLeftObject);
        c.tarakPanel = Shelf<CombList>("Comb Shelf", body, template, shop, null);
        // The tabs call the controller's select methods, and the empty title they return is handed
        // back to it as CurrentPanelName.
        c.CurrentPanelName = Tabs(body, ("Scratching", c.SelectTirmalama), ("Grooming", c.SelectTarak));
    }

    public static void BuildRoomBath()
    {
        SceneSetup.Ui();
        var shop = Frame("Pet Shop", out var canvas, out var body, out var back, kitchen: false);
        var c = new GameObject("PetshopRoomBath").AddComponent<PetshopRoomBath>();
        EarnOffers(shop, back);
        back.onClick.AddListener(c.LoadRoomGameScene);
        var template = CellTemplate(canvas, shop);
        // Same shape as the game room's shop, but this list is set to the shampoo item type and
        // the panel goes into the field that SelectSampuan belongs with.
        c.sampuanPanel = Shelf<KindList>("Shampoo Shelf", body, template, shop, l => l.itemType = ItemType.RoomBathShampoo);
        c.tarakPanel = Shelf<CombList>("Comb Shelf", body, template, shop, null);
        c.CurrentPanelName = Tabs(body, ("Shampoo", c.SelectSampuan), ("Grooming", c.SelectTarak));
    }

    public static void BuildKitchen()
    {
        SceneSetup.Ui();
        var shop = Frame("Treat Shop", out var canvas, out var body, out var back, kitchen: true);
        var c = new GameObject("PetshopRoomKitchen").AddComponent<PetshopRoomKitchen>();
        back.onClick.AddListener(c.LoadKitchenScene);
        // The food flag puts a FoodShopItem on the card in place of a SingleShopItem; the layout
        // and all the other wiring are shared.
        var template = CellTemplate(canvas, shop, food: true);
        var shelf = Shelf<FoodList>("Treat Shelf", body, template, shop, null);
        // Shelf leaves 220 units free at the top for the tabs and title. This shop has neither, so
        // the shelf is stretched again to fill the whole body.
        shelf.GetComponent<RectTransform>()!.Stretch(0f, 0f, 0f, 0f);
        // Cannot be null here: Frame asks Balance for a plus button on both balances.
        var coinPlus = shop.CoinPlus!;
        var diamondPlus = shop.DiamondPlus!;
        // The message names the amount in words while the button gets EarnPanels.CoinsPerVideo, so
        // a change to one needs the same change in the other. The diamond pop-up below is tied to
        // EarnPanels.DiamondsPerVideo in the same way.
        c.buyCoinPopUp = PopUp(canvas, "Coin PopUp", "Coin", "More coins",
            "Play mini-games in the game room to earn coins, or watch a video for 50 coins.", c.CloseCoinPopUp,
            (at, root) => AdOfferWidgets.EarnCoinButton(at, root, EarnPanels.CoinsPerVideo));
        c.buyDiamonPopUp = PopUp(canvas, "Diamond PopUp", "Diamond", "More diamonds",
            "Diamonds come with level-ups, daily rewards and saga stars, or watch a video for 2 diamonds.", c.CloseDiamondPopUp,
            (at, root) => AdOfferWidgets.EarnDiamondButton(at, root, EarnPanels.DiamondsPerVideo));
        // Done once both pop-ups exist, so that the back key's list of panels includes them. It
        // relies on the BackKeyButton that Frame sets up on the back button.
        back.GetComponent<Game.Shell.BackKeyButton>()!.scenePanels.AddRange([c.buyCoinPopUp, c.buyDiamonPopUp]);
        coinPlus.onClick.AddListener(c.OpenCoinPopUp);
        diamondPlus.onClick.AddListener(c.OpenDiamondPopUp);
    }

    /// <summary>The "+" of each balance opens the get-coins or get-diamonds panel.</summary>
    private static void EarnOffers(Shop shop, Button back)
    {
        // The handlers behind the two "+" buttons are methods of ButtonControl, so the scene needs
        // one even though it has no hub. EarnPanels.AddTo gets the control before the listeners
        // are added, along with the back key component.
        var control = new GameObject("ButtonControl").AddComponent<Game.Shell.ButtonControl>();
        EarnPanels.AddTo(control, back.GetComponent<Game.Shell.BackKeyButton>());
        shop.CoinPlus!.onClick.AddListener(control.MirriPuanAlControl);
        shop.DiamondPlus!.onClick.AddListener(control.BuyDiamondPanel);
    }

    /// <summary>What every cell of a shop refers to.</summary>
    private sealed record Shop(AssetRegistry Assets, ItemManager Items, IntVariable Coin, IntVariable Diamond, ActionManager Saves)
    {
        /// <summary>
        /// Set after construction, because the record is made before the top bar that holds these
        /// buttons. They are null until Frame has called Balance.
        /// </summary>
        public Button? CoinPlus;
        public Button? DiamondPlus;
    }

    // ---- frame: background, top bar, body ----

    private static Shop Frame(string title, out RectTransform canvas, out RectTransform body, out Button back, bool kitchen)
    {
        var assets = EngineHost.Current.assets;
        var shop = new Shop(assets, assets.Get<ItemManager>(ItemAssets.Catalogue), assets.Get(AssetKeys.Coin),
            assets.Get(AssetKeys.Diamond), assets.Get(AssetKeys.ActionManager));

        canvas = UiKit.Canvas("Canvas", 0);
        UiKit.Image("Background", canvas, null, Palette.ShopPage).rectTransform.Stretch();
        var band = UiKit.Image("Awning", canvas, null, Palette.ShopAwning).rectTransform;
        // Anchored across the full top edge, so the width of 0 means "as wide as the canvas" and
        // only the height of 24 is a real size.
        band.Set(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(0f, 24f));
        Awning(band);

        var bar = UiKit.Rect("Top Bar", canvas);
        // The width of -60 is relative to the canvas and leaves 30 units free on each side. With
        // an offset of 60 and a height of 150, the bar covers 60 to 210 units below the top.
        bar.Set(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), new Vector2(0f, -60f), new Vector2(-60f, 150f));
        back = UiKit.IconButton("Back Button", bar, "ButtonRoundOrange", "IconBack", "")
            .At(new Vector2(0f, 0.5f), new Vector2(65f, 0f), new Vector2(130f, 130f));
        Game.Shell.BackKeyButton.For(back);
        // Balances are placed by their right edge. The diamonds end at the bar's end and are 250
        // wide; the coins end 310 units in, which leaves 60 between the two pills.
        shop.CoinPlus = Balance(bar, "Coins", "Coin", shop.Coin, -310f, plus: true);
        shop.DiamondPlus = Balance(bar, "Diamonds", "Diamond", shop.Diamond, 0f, plus: true);

        var sign = UiKit.Image("Title Sign", canvas, "PanelHeader", Color.White).rectTransform;
        // Covers 230 to 370 units below the top, between the bar's end at 210 and the body's start
        // at 400. Moving one of the three means checking the others.
        sign.Set(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -230f), new Vector2(640f, 140f));
        UiKit.Caption("Title", sign, title, 68, 34).rectTransform.Stretch(20f, 0f, 20f, 10f);

        // The shop shows a banner along the bottom; the shelves end above it.
        var banner = new GameObject("Banner").AddComponent<Game.Services.SimpleBanner>();
        banner.adsManager = assets.Get(AssetKeys.AdsManager);
        banner.bannerAdPosition = AdPosition.Bottom;
        body = UiKit.Rect("Body", canvas);
        // The margins run left, bottom, right, top: 190 at the bottom keeps the shelves clear of
        // the banner, 400 at the top keeps them below the title sign.
        body.Stretch(30f, 190f, 30f, 400f);
        return shop;
    }

    private static void Awning(RectTransform band)
    {
        // Scalloped shop awning along the band's lower edge.
        for (int i = 0; i < 9; i++)
        {
            var scallop = UiKit.Image("Scallop", band, "ButtonRound", i % 2 == 0 ? Color.White : Palette.ShopScallop).rectTransform;
            scallop.Set(new Vector2(i / 8f, 0f), new Vector2(i / 8f, 0f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(140f, 100f));
            scallop.GetComponent<Image>()!.raycastTarget = false;
        }
    }

    /// <summary>
    /// Shows one balance and returns its "+" button, or null when plus is false. The amount is
    /// bound to the variable, so a purchase needs no call here to refresh it.
    /// </summary>
    private static Button? Balance(RectTransform bar, string name, string sprite, IntVariable value, float x, bool plus)
    {
        var pill = UiKit.Image(name, bar, FoodArt.Pill, Palette.Cream).rectTransform;
        pill.Set(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(x, 0f), new Vector2(250f, 90f));
        UiKit.Picture("Icon", pill, sprite, new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(100f, 100f));
        var amount = UiKit.Label("Amount", pill, "", 46, Palette.Ink, TextAnchor.MiddleCenter);
        // The left margin of 50 clears the half of the icon that lies inside the pill. The right
        // margin of 66 clears the plus button, which reaches 24 + 38 = 62 units in; without the
        // button 10 is enough.
        amount.rectTransform.Stretch(50f, 0f, plus ? 66f : 10f, 0f);
        var show = amount.gameObject.AddComponent<ShowVariable>();
        show.text = amount;
        show.variable = value;
        if (!plus) return null;
        return UiKit.Button(name + " Plus", pill, "ButtonRoundGreen", "+", 40)
            .At(new Vector2(1f, 0.5f), new Vector2(-24f, 0f), new Vector2(76f, 76f));
    }

    // ---- shelves ----

    private static Text Tabs(RectTransform body, (string Caption, Action Select) left, (string Caption, Action Select) right)
    {
        var row = UiKit.Rect("Tabs", body);
        row.Set(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(0f, 120f));
        var a = UiKit.Button(left.Caption + " Tab", row, "ButtonRectBlue", left.Caption, 46, left.Select);
        // Anchored to the left half, made 20 narrower and moved 10 to the left: the tab keeps the
        // row's left edge and stops 20 short of the middle. The right tab mirrors this, so the gap
        // is 40, the same as between the card columns below.
        a.rectTransform.Set(Vector2.Zero, new Vector2(0.5f, 1f), new Vector2(0.5f, 0.5f), new Vector2(-10f, 0f), new Vector2(-20f, 0f));
        var b = UiKit.Button(right.Caption + " Tab", row, "ButtonRectBlue", right.Caption, 46, right.Select);
        b.rectTransform.Set(new Vector2(0.5f, 0f), Vector2.One, new Vector2(0.5f, 0.5f), new Vector2(10f, 0f), new Vector2(-20f, 0f));
        var title = UiKit.Label("Current Panel Name", body, "", 54, Palette.Ink, TextAnchor.MiddleCenter);
        // The title covers 130 to 210 units below the body's top, under the 120-high tab row;
        // Shelf starts its panel at 220 for this reason.
        title.rectTransform.Set(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), new Vector2(0f, -130f), new Vector2(0f, 80f));
        return title;
    }

    /// <summary>A scrolling grid of two cards a row, filled by an item list of kind <typeparamref name="T"/>.</summary>
    private static GameObject Shelf<T>(string name, RectTransform body, GameObject template, Shop shop, Action<T>? setup) where T : ItemList, new()
    {
        var panel = UiKit.Rect(name, body);
        panel.Stretch(0f, 0f, 0f, 220f);
        var grid = UiKit.ScrollView("Grid", panel);
        var g = grid.gameObject.AddComponent<GridLayoutGroup>();
        // Must match the size of the template card in CellTemplate, whose parts are placed for 480
        // by 660. Two columns and the spacing take 2 * 480 + 40 = 1000 units.
        g.cellSize = new Vector2(480f, 660f);
        g.spacing = new Vector2(40f, 36f);
        g.padding = new RectOffset(0, 0, 10, 40);
        g.constraint = GridConstraint.FixedColumnCount;
        g.constraintCount = 2;
        g.childAlignment = TextAnchor.UpperCenter;

        // The fields are filled only after AddComponent returns, so anything a list does inside
        // that call would still find cell, itemManager and the setup values unset.
        var list = grid.gameObject.AddComponent<T>();
        list.cell = template;
        list.itemManager = shop.Items;
        setup?.Invoke(list);
        // Returns the outer panel and not the grid, so that switching it off hides the scroll view
        // together with its contents.
        return panel.gameObject;
    }

    /// <summary>The item card every shelf copies: kept under an inactive holder so it never shows itself.</summary>
    private static GameObject CellTemplate(RectTransform canvas, Shop shop, bool food = false)
    {
        var holder = UiKit.Rect("Templates", canvas);
        // The holder is switched off before the card is created, so the card is inactive all the
        // while it is being wired. Its own active flag stays on, so a copy placed under an active
        // parent needs no extra switch.
        holder.gameObject.SetActive(false);
        var card = UiKit.Image("Item Card", holder, "PanelBackground", Color.White).rectTransform;
        card.sizeDelta = new Vector2(480f, 660f);
        ShopItem cell = food ? card.gameObject.AddComponent<FoodShopItem>() : card.gameObject.AddComponent<SingleShopItem>();
        var a = shop.Assets;

        var stage = UiKit.Image("Picture Back", card, "ButtonRound", Palette.ShopStage).rectTransform;
        // Down the 660-high card the picture takes 40 to 330, the name 340 to 400, the description
        // 404 to 514, and the buttons start at 520. There is little slack, so a taller part pushes
        // into the next.
        stage.Set(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(290f, 290f));
        stage.GetComponent<Image>()!.raycastTarget = false;
        cell.image = UiKit.Image("Picture", stage, null, Color.White);
        cell.image.preserveAspect = true;
        cell.image.raycastTarget = false;
        cell.image.rectTransform.Stretch(30f, 30f, 30f, 30f);

        var owned = UiKit.Image("Owned Badge", card, "ButtonRoundBlue", Color.White).rectTransform;
        owned.Set(Vector2.One, Vector2.One, new Vector2(0.5f, 0.5f), new Vector2(-70f, -70f), new Vector2(90f, 90f));
        cell.count = UiKit.Label("Count", owned, "0", 40, Color.White, TextAnchor.MiddleCenter);
        cell.count.rectTransform.Stretch(0f, 0f, 0f, 6f);

        // On a shop item, name is the label that shows the item's name, not the name of the game
        // object.
        cell.name = UiKit.Label("Name", card, "", 44, Palette.Ink, TextAnchor.MiddleCenter);
        cell.name.resizeTextForBestFit = true;
        cell.name.resizeTextMinSize = 28;
        cell.name.resizeTextMaxSize = 44;
        cell.name.rectTransform.Set(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), new Vector2(0f, -340f), new Vector2(-50f, 60f));
        cell.description = UiKit.Label("Description", card, "", 28, Palette.Muted, TextAnchor.UpperCenter);
        cell.description.rectTransform.Set(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), new Vector2(0f, -404f), new Vector2(-60f, 110f));

        cell.buy = UiKit.Button("Buy Button", card, "ButtonRectGreen", "", 0, cell.OnClickPrice);
        // Runs from x = 30 to 320; the video button starts at 480 - 30 - 120 = 330, which leaves
        // 10 units between them.
        cell.buy.rectTransform.Set(new Vector2(0f, 0f), new Vector2(0f, 0f), new Vector2(0f, 0f), new Vector2(30f, 30f), new Vector2(290f, 110f));
        cell.coinImage = UiKit.Picture("Coin Image", cell.buy.transform, "Coin", new Vector2(0f, 0.5f), new Vector2(57f, 4f), new Vector2(70f, 70f));
        cell.price = UiKit.Caption("Price", cell.buy.transform, "", 48, 28);
        cell.price.rectTransform.Stretch(90f, 6f, 16f, 14f);

        // Created without a click action; the button is handed to the ShopVideoOffer below, and
        // the reward comes back through onReward to the cell's OnReward.
        cell.watch = UiKit.Button("Watch Button", card, "ButtonRectOrange", "", 0);
        cell.watch.rectTransform.Set(new Vector2(1f, 0f), new Vector2(1f, 0f), new Vector2(1f, 0f), new Vector2(-30f, 30f), new Vector2(120f, 110f));
        UiKit.Picture("Video Icon", cell.watch.transform, "IconPlay", new Vector2(0.5f, 0.5f), new Vector2(0f, 4f), new Vector2(72f, 66f));
        var offer = card.gameObject.AddComponent<ShopVideoOffer>();
        offer.watchButton = cell.watch;
        offer.adsManager = a.Get(AssetKeys.AdsManager);
        offer.actionManager = shop.Saves;
        offer.actionName = "PetShopItem";
        offer.onReward.AddListener(cell.OnReward);

        // The price icon is built with the coin picture; the cell gets both sprites because an
        // item may be priced in either currency.
        cell.coinSprite = SpriteKit.Get("Coin");
        cell.diamondSprite = SpriteKit.Get("Diamond");
        cell.coin = shop.Coin;
        cell.diamond = shop.Diamond;
        cell.error = LocalizationAssets.Caption(ItemAssets.Error);
        cell.notEnoughCoin = LocalizationAssets.Caption(ItemAssets.NotEnoughCoin);
        cell.notEnoughDiamond = LocalizationAssets.Caption(ItemAssets.NotEnoughDiamond);
        cell.ok = LocalizationAssets.Caption(ItemAssets.Ok);
        cell.actionManager = shop.Saves;
        return card.gameObject;
    }

    // ---- kitchen pop-ups ----

    /// <summary>A pop-up that tells where more comes from and offers the video it describes.</summary>
    private static GameObject PopUp(RectTransform canvas, string name, string sprite, string title, string message, Action close,
        Action<Transform, GameObject> offer)
    {
        // Two objects come back: root, which is returned as the whole pop-up and given to the
        // offer, and panel, which holds the contents.
        var (root, panel) = UiKit.Overlay(name, canvas, new Vector2(860f, 760f));
        panel.name = "Panel";
        UiKit.Header(panel, title, Palette.Untinted);
        UiKit.Picture("Icon", panel, sprite, new Vector2(0.5f, 1f), new Vector2(0f, -220f), new Vector2(200f, 200f));
        UiKit.Label("Message", panel, message, 42, Palette.Ink, TextAnchor.UpperCenter).rectTransform.Stretch(60f, 200f, 60f, 340f);
        // The offer gets an empty 440 by 130 slot to build in. Centred at 265 it covers 200 to 330
        // units above the bottom, over the OK button, which ends at 165.
        offer(UiKit.Rect("Offer", panel).At(new Vector2(0.5f, 0f), new Vector2(0f, 265f), new Vector2(440f, 130f)), root);
        UiKit.Button("Close Button", panel, "ButtonRectOrange", "OK", 52, close)
            .At(new Vector2(0.5f, 0f), new Vector2(0f, 105f), new Vector2(360f, 120f));
        return root;
    }
}

using Game.Core;
using Game.Pet;
using Game.Shell;

namespace Game.Content;

/// <summary>
/// The five room design stores and the wardrobe ("RoomStore"): the room (or the cat) on show behind a top bar with
/// the way back and the balances, arrows for the previous and next product, the action button of the product on show
/// (in use, select, buy with coins, buy with diamonds or watch a video, one at a time), and a row of tabs, one per
/// piece kind, the current one highlighted.
/// </summary>
public static class DesignStoreScenes
{

    public static void Register(EngineHost host)
    {
        host.scenes.Register(SceneNames.RoomGameDesignStore, () => BuildStore<RoomGameDesignStore>(Color.Hex(0xF9CDB4)));
        host.scenes.Register(SceneNames.RoomKitchenDesignStore, () => BuildStore<RoomKitchenDesignStore>(Color.Hex(0xFCE3C0)));
        host.scenes.Register(SceneNames.RoomBathDesignStore, () => BuildStore<RoomBathDesignStore>(Color.Hex(0xCDEBF7)));
        host.scenes.Register(SceneNames.RoomToiletDesignStore, () => BuildStore<RoomToiletDesignStore>(Color.Hex(0xE3F2D9)));
        host.scenes.Register(SceneNames.RoomBedDesignStore, () => BuildStore<RoomBedDesignStore>(Color.Hex(0xDCD3F2)));
        host.scenes.Register(SceneNames.RoomStore, BuildWardrobe);
    }

    /// <summary>The strip along the bottom kept for the banner (a standard banner is 150 px tall here), so it covers no tab.</summary>
    public const float BannerSpace = 160f;

    /// <summary>Diamonds one colour change of the cat costs in the wardrobe.</summary>
    public const int WardrobeColourPrice = 20;

    /// <summary>The buttons every store shows one of, and the price labels on two of them.</summary>
    private sealed record Actions(Button Select, Button Coin, Button Diamond, Button Video, Button InUse, Text CoinPrice, Text DiamondPrice);

    public static T BuildStore<T>(Color background) where T : RoomDesignStore, new()
    {
        SceneSetup.World(background);
        HubArt.Define(SpriteKit.Shared);
        var assets = EngineHost.Current.assets;
        var go = new GameObject("Store");
        go.SetActive(false);
        var store = go.AddComponent<T>();
        var design = store.Design;

        // The room, shrunk to fit between the top bar and the buttons over the banner.
        var preview = new GameObject("Preview");
        preview.transform.localPosition = new Vector3(0f, 2.1f, 0f);
        preview.transform.localScale = new Vector3(0.68f, 0.68f, 1f);
        Decorate(design, preview.transform);
        store.Wire(assets, preview.transform);
        store.adsManager = assets.Get(AssetKeys.AdsManager);
        store.itemType = design.FirstTab;

        var canvas = UiKit.Canvas("Canvas", 0);
        TopBar(canvas, assets, () => SceneManager.LoadScene(design.RoomScene));
        Arrows(canvas, store.PreviousProduct, store.NextProduct);
        var actions = ActionButtons(canvas, store.SelectItem, store.BuyWithCoin, store.BuyWithDiamond, store.WatchAd);
        store.select = actions.Select;
        store.buyWithCoin = actions.Coin;
        store.buyWithDiamond = actions.Diamond;
        store.watchAd = actions.Video;
        store.activeProductButton = actions.InUse;
        store.coin = actions.CoinPrice;
        store.diamond = actions.DiamondPrice;

        var tabs = new (string Name, string Icon, Action Go)[design.Kinds.Length];
        for (int i = 0; i < design.Kinds.Length; i++)
        {
            var kind = design.Kinds[i];
            var op = typeof(T).GetMethod("Select" + kind)!;
            var styles = RoomArt.Styles(design.Slots[design.PieceSlot(kind)].Art);
            tabs[i] = (RoomDesign.ShadowName(kind), styles.Count > 1 ? styles[1] : styles[0], op.CreateDelegate<Action>(store));
        }
        store.shadows = Tabs(canvas, tabs);
        Banner(assets);
        go.SetActive(true);
        return store;
    }

    public static void BuildWardrobe()
    {
        SceneSetup.World(Color.Hex(0xF9CDB4));
        HubArt.Define(SpriteKit.Shared);
        var assets = EngineHost.Current.assets;
        var room = new GameObject("Room").AddComponent<SpriteRenderer>();
        room.sprite = SpriteKit.Get(HubArt.Room);
        room.sortingOrder = -10;

        var go = new GameObject("RoomGameStore");
        go.SetActive(false);
        var store = go.AddComponent<RoomGameStore>();
        store.Wire(assets);
        store.adsManager = assets.Get(AssetKeys.AdsManager);
        // A new colour costs what a few level gifts and videos bring in.
        store.catPrice = WardrobeColourPrice;
        // The preview cat wears the colour on show and the saved accessories; the wardrobe dresses it from there.
        var links = CatPrefab.Links.Shared(assets);
        links.catColor = store.catColorTemp;
        store.catColorTemp!.Value = string.IsNullOrEmpty(store.catColor?.Value) ? WhiteCatController.DefaultColor : store.catColor!.Value;
        var cat = CatPrefab.Create(links, null, new Vector3(0f, -3.2f, 0f), sortingOrder: 5);
        cat.transform.localScale = new Vector3(1.35f, 1.35f, 1f);
        store.collar = cat.tasmaRenderer;
        store.glasses = cat.gozlukRenderer;
        store.hat = cat.sapkaRenderer;
        store.itemType = ItemType.Collar;

        var canvas = UiKit.Canvas("Canvas", 0);
        TopBar(canvas, assets, store.LoadRoomGameScene);
        Arrows(canvas, store.PreviousProduct, store.NextProduct);
        var actions = ActionButtons(canvas, store.SelectItem, store.BuyWithCoin, store.BuyWithDiamond, store.WatchAd);
        store.select = actions.Select;
        store.buyWithCoin = actions.Coin;
        store.buyWithDiamond = actions.Diamond;
        store.watchAd = actions.Video;
        store.activeProductButton = actions.InUse;
        store.coin = actions.CoinPrice;
        store.diamond = actions.DiamondPrice;
        var shadows = Tabs(canvas,
        [
            ("gozlukShadow", "GlassesRound", store.SelectGlasses),
            ("tasmaShadow", "CollarRed", store.SelectCollar),
            ("sapkaShadow", "HatParty", store.SelectHat),
            ("catShadow", "CatPlaceholder", store.SelectCat),
        ]);
        store.gozlukShadow = shadows[0];
        store.tasmaShadow = shadows[1];
        store.sapkaShadow = shadows[2];
        store.catShadow = shadows[3];
        Banner(assets);
        go.SetActive(true);
    }

    /// <summary>The store's banner along the bottom, under the tabs.</summary>
    private static void Banner(AssetRegistry assets)
    {
        var banner = new GameObject("Banner").AddComponent<Game.Services.SimpleBanner>();
        banner.adsManager = assets.Get(AssetKeys.AdsManager);
        banner.bannerAdPosition = AdPosition.Bottom;
    }

    /// <summary>The room's fixed look around the pieces (the kitchen's floor, the bath tub, the toilet's plant).</summary>
    private static void Decorate(RoomDesign design, Transform root)
    {
        var layout = RoomArt.Room(design.Room);
        foreach (var p in layout.Pieces)
        {
            if (!p.InRoom || p.SortingOrder >= RoomArt.OrderTool || design.SlotNamed(p.Name) >= 0 || IsDesignArt(design, p.Name)) continue;
            var go = new GameObject(p.Name);
            go.transform.SetParent(root, false);
            go.transform.localPosition = new Vector3(p.Position, 0f);
            var r = go.AddComponent<SpriteRenderer>();
            r.sprite = SpriteKit.Get(p.Default);
            r.sortingOrder = p.SortingOrder;
        }
    }

    private static bool IsDesignArt(RoomDesign design, string name)
    {
        foreach (var s in design.Slots) if (s.Art == name) return true;
        return false;
    }

    private static void TopBar(RectTransform canvas, AssetRegistry assets, Action back)
    {
        var bar = UiKit.Rect("Top Bar", canvas);
        bar.Stretch();
        var backButton = UiKit.IconButton("Back Button", bar, "ButtonRoundOrange", "IconBack", "", back);
        backButton.GetComponent<RectTransform>()!.At(new Vector2(0f, 1f), new Vector2(100f, -100f), new Vector2(130f, 130f));
        var key = BackKeyButton.For(backButton);
        // The "+" of each balance opens the video offer for more.
        var control = new GameObject("ButtonControl").AddComponent<ButtonControl>();
        EarnPanels.AddTo(control, key);
        Balance(bar, "Coins", "Coin", assets.Get(AssetKeys.Coin), new Vector2(-410f, -100f), control.MirriPuanAlControl);
        Balance(bar, "Diamonds", "Diamond", assets.Get(AssetKeys.Diamond), new Vector2(-70f, -100f), control.BuyDiamondPanel);
    }

    private static void Balance(RectTransform parent, string name, string icon, IntVariable value, Vector2 at, Action more)
    {
        var pill = UiKit.Card(name, parent);
        pill.color = Palette.Cream;
        pill.raycastTarget = false;
        pill.rectTransform.At(new Vector2(1f, 1f), at + new Vector2(-140f, 0f), new Vector2(280f, 100f));
        UiKit.Picture("Icon", pill.rectTransform, icon, new Vector2(0f, 0.5f), new Vector2(50f, 0f), new Vector2(80f, 80f));
        var amount = UiKit.Label("Amount", pill.rectTransform, "0", 48, Palette.Ink, TextAnchor.MiddleRight);
        // One line's height, so five digits and more shrink to fit the pill instead of wrapping.
        amount.rectTransform.Stretch(90f, 18f, 64f, 18f);
        amount.resizeTextForBestFit = true;
        amount.resizeTextMinSize = 26;
        amount.resizeTextMaxSize = 48;
        var show = amount.gameObject.AddComponent<ShowVariable>();
        show.text = amount;
        show.variable = value;
        EarnPanels.Plus(pill.rectTransform, name + " Plus", more);
    }

    private static void Arrows(RectTransform canvas, Action previous, Action next)
    {
        var prev = UiKit.IconButton("Previous Button", canvas, "ButtonRoundBlue", "IconPlay", "", previous);
        prev.GetComponent<RectTransform>()!.At(new Vector2(0f, 0.5f), new Vector2(90f, 120f), new Vector2(140f, 140f));
        prev.transform.Find("Icon")!.localScale = new Vector3(-1f, 1f, 1f);
        var nxt = UiKit.IconButton("Next Button", canvas, "ButtonRoundBlue", "IconPlay", "", next);
        nxt.GetComponent<RectTransform>()!.At(new Vector2(1f, 0.5f), new Vector2(-90f, 120f), new Vector2(140f, 140f));
    }

    private static Actions ActionButtons(RectTransform canvas, Action select, Action coin, Action diamond, Action video)
    {
        var at = new Vector2(0f, 330f + BannerSpace);
        var size = new Vector2(420f, 140f);
        Button Make(string name, string sprite, string caption, Action go)
        {
            var b = UiKit.Button(name, canvas, sprite, caption, 52, go);
            b.GetComponent<RectTransform>()!.At(new Vector2(0.5f, 0f), at, size);
            return b;
        }
        var inUse = Make("In Use Marker", "ButtonRect", "In use", () => { });
        // A marker, not an action: pressing it does nothing.
        UiKit.Picture("Check", inUse.GetComponent<RectTransform>()!, "CheckMark", new Vector2(0f, 0.5f), new Vector2(60f, 4f), new Vector2(70f, 70f));
        // The caption sits right of the check, so a longer word never runs under it.
        inUse.GetComponentInChildren<Text>()!.rectTransform.Stretch(100f, 14f, 24f, 10f);
        var sel = Make("Select Button", "ButtonRectGreen", "Select", select);
        var buyCoin = Priced(Make("Buy With Coin Button", "ButtonRectOrange", "", coin), "Coin", out var coinPrice);
        var buyDiamond = Priced(Make("Buy With Diamond Button", "ButtonRectBlue", "", diamond), "Diamond", out var diamondPrice);
        var watch = Make("Watch Ad Button", "ButtonRectRed", "Watch", video);
        // The caption sits right of the video picture.
        watch.GetComponentInChildren<Text>()!.rectTransform.Stretch(110f, 14f, 24f, 10f);
        UiKit.Picture("Video", watch.GetComponent<RectTransform>()!, "IconPlay", new Vector2(0f, 0.5f), new Vector2(70f, 4f), new Vector2(76f, 76f));
        return new Actions(sel, buyCoin, buyDiamond, watch, inUse, coinPrice, diamondPrice);
    }

    /// <summary>A buy button: the currency's icon and the price.</summary>
    private static Button Priced(Button b, string icon, out Text price)
    {
        var rt = b.GetComponent<RectTransform>()!;
        UiKit.Picture("Icon", rt, icon, new Vector2(0f, 0.5f), new Vector2(85f, 4f), new Vector2(90f, 90f));
        price = UiKit.Caption("Price", rt, "0", 60, 30);
        price.rectTransform.Stretch(140f, 10f, 30f, 10f);
        return b;
    }

    /// <summary>The tab row along the bottom; returns each tab's highlight, in order.</summary>
    private static GameObject?[] Tabs(RectTransform canvas, (string Highlight, string Icon, Action Go)[] tabs)
    {
        var strip = UiKit.Card("Tabs", canvas);
        strip.color = Palette.Cream.WithAlpha(0.95f);
        strip.raycastTarget = false;
        strip.rectTransform.At(new Vector2(0.5f, 0f), new Vector2(0f, 115f + BannerSpace), new Vector2(1050f, 190f));
        var shadows = new GameObject?[tabs.Length];
        float width = MathF.Min(150f, 1010f / tabs.Length);
        for (int i = 0; i < tabs.Length; i++)
        {
            var (highlight, icon, go) = tabs[i];
            float x = (i - (tabs.Length - 1) * 0.5f) * width;
            var glow = UiKit.Image(highlight, strip.rectTransform, "ButtonRound", Color.Hex(Palette.Gold));
            glow.raycastTarget = false;
            glow.rectTransform.At(new Vector2(0.5f, 0.5f), new Vector2(x, 0f), new Vector2(width - 4f, width - 4f));
            shadows[i] = glow.gameObject;
            var tab = UiKit.Image("Tab " + highlight.Replace("Shadow", "", StringComparison.Ordinal), strip.rectTransform, "ButtonRound", Color.White);
            tab.rectTransform.At(new Vector2(0.5f, 0.5f), new Vector2(x, 0f), new Vector2(width - 24f, width - 24f));
            var button = tab.gameObject.AddComponent<Button>();
            button.targetGraphic = tab;
            button.pressedScale = 0.92f;
            button.onClick.AddListener(go);
            UiKit.Picture("Icon", tab.rectTransform, icon, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(width - 50f, width - 50f));
        }
        return shadows;
    }
}

using System.Globalization;
using Game.Core;

namespace Game.Pet;

/// <summary>
/// A room's design store: a preview of the room with one tab per piece kind. For the current kind the player steps
/// through the products (0 is the room's default piece, p the p-th catalogue item of the kind) and buys, unlocks by a
/// rewarded video or places the one on show. What is placed is the kind's design index, what is owned the item's
/// count; every change is saved at once. Exactly one of the in-use marker, select, buy with coins, buy with diamonds
/// and watch a video shows for the product on show.
/// </summary>
public abstract class RoomDesignStore : Behaviour
{
    /// <summary>The preview's pictures in the design's order (the bath's foam has none here).</summary>
    public RoomPictures pictures = new();

    /// <summary>The current kind; a kind of another room is served as this room's last kind.</summary>
    public ItemType itemType;

    /// <summary>The price labels on the coin and the diamond button.</summary>
    public Text? coin;
    public Text? diamond;

    public IntVariable? coins;
    public IntVariable? diamonds;
    public StringVariable? notEnoughCoins;
    public StringVariable? notEnoughDiamonds;
    public StringVariable? ok;
    public StringVariable? error;
    public ActionManager? actionManager;
    public Services.AdsManager? adsManager;

    private bool VideoReady => adsManager != null && adsManager.IsRewardedVideoReady;

    /// <summary>The product on show for the current kind.</summary>
    public int selectedProduct;

    /// <summary>The design indices, one per kind in kind order.</summary>
    public IntVariable?[] indices = [];

    public Button? select;
    public Button? buyWithCoin;
    public Button? buyWithDiamond;
    public Button? watchAd;

    /// <summary>Shown, as a marker only, when the product on show is the placed one.</summary>
    public Button? activeProductButton;

    /// <summary>The highlight under each kind's tab, in kind order.</summary>
    public GameObject?[] shadows = [];

    public ItemManager? itemManager;

    public abstract RoomDesign Design { get; }

    private ItemType ServedKind => Design.Kinds[Design.KindSlot(itemType)];

    /// <summary>The preview renderer of the current kind.</summary>
    public SpriteRenderer? spriteRenderer => Picture(Design.PieceSlot(ServedKind));

    public IntVariable? index => Design.KindSlot(itemType) < indices.Length ? indices[Design.KindSlot(itemType)] : null;

    /// <summary>The placed product of the current kind.</summary>
    public int indexValue => index?.Value ?? 0;

    /// <summary>The current kind's catalogue items, fetched afresh.</summary>
    public List<Item> items => itemManager?.ItemsOf(ServedKind) ?? [];

    public int itemsCount => items.Count + 1;

    /// <summary>The item on show: none for product 0.</summary>
    public Item? item
    {
        get
        {
            if (selectedProduct <= 0) return null;
            var list = items;
            return selectedProduct - 1 < list.Count ? list[selectedProduct - 1] : null;
        }
    }

    /// <summary>The picture of the product on show: the kind's default for product 0 (none for a kind of another room).</summary>
    public Sprite? sprite
    {
        get
        {
            if (selectedProduct != 0) return item?.image;
            int slot = Design.PieceSlot(ServedKind);
            return Design.HasKind(itemType) && slot < pictures.defaults.Length ? pictures.defaults[slot] : null;
        }
    }

    /// <summary>A picture's renderer by the name the design gives it ("roomBathWallRenderer").</summary>
    public SpriteRenderer? Renderer(string name) => pictures.renderers[pictures.Slot(Design, name)];

    public Sprite? DefaultSprite(string name) => pictures.defaults[pictures.Slot(Design, name)];

    public Sprite?[]? SideSprites(string name) => pictures.sideSprites[pictures.Slot(Design, name)];

    /// <summary>A kind's design index by its name ("roomBathWallIndex").</summary>
    public IntVariable? Index(string name) => indices[KindNamed(name, RoomDesign.IndexName)];

    /// <summary>A tab's highlight by its name ("roomBathWallShadow").</summary>
    public GameObject? Shadow(string name) => shadows[KindNamed(name, RoomDesign.ShadowName)];

    protected override void OnEnable()
    {
        if (pictures.renderers.Length == Design.Slots.Length)
            pictures.DressAll(Design, indices, itemManager, store: true);
    }

    protected override void Start()
    {
        Refresh();
        ShowHighlight(Design.FirstTab);
        if (adsManager != null && !adsManager.IsRewardedVideoReady) adsManager.LoadRewardedAd();
    }

    public void NextProduct()
    {
        int n = itemsCount;
        selectedProduct = ((selectedProduct + 1) % n + n) % n;
        Refresh();
    }

    public void PreviousProduct()
    {
        int n = itemsCount;
        selectedProduct = ((selectedProduct - 1) % n + n) % n;
        Refresh();
    }

    /// <summary>Makes a kind current and shows its placed product; the other kinds' preview pieces stay as they are.</summary>
    protected void SelectKind(ItemType kind)
    {
        itemType = kind;
        selectedProduct = indexValue;
        Refresh();
        ShowHighlight(kind);
    }

    public void BuyWithCoin() => Buy(coins, notEnoughCoins, SaveActions.BuyItemWithCoins);

    public void BuyWithDiamond() => Buy(diamonds, notEnoughDiamonds, SaveActions.BuyItemWithDiamonds);

    /// <summary>
    /// Shows a rewarded video for the kind and product on show now; the reward places that product, and is dropped
    /// when the store has gone (the player left) by the time it arrives.
    /// </summary>
    public void WatchAd()
    {
        var kind = itemType;
        int product = selectedProduct;
        adsManager?.ShowRewardedAd(_ =>
        {
            if (this == null || !isActiveAndEnabled) return;
            Unlock(kind, product);
        });
    }

    /// <summary>The video's reward: places the product on show without paying.</summary>
    public void BuyWithAd() => Unlock(itemType, selectedProduct);

    /// <summary>Places the product on show; product 0 puts the room's default piece back.</summary>
    public void SelectItem()
    {
        if (index is { } i) i.Value = selectedProduct;
        actionManager?.SaveAction(SaveActions.SelectItem);
        Refresh();
    }

    protected void LoadRoomScene() => SceneManager.LoadScene(Design.RoomScene);

    private void Unlock(ItemType kind, int product)
    {
        int k = Design.KindSlot(kind);
        if (k < indices.Length && indices[k] is { } i) i.Value = product;
        actionManager?.SaveAction(SaveActions.BuyItemWithAds);
        Refresh();
    }

    private void Buy(IntVariable? balance, StringVariable? notEnough, string action)
    {
        var it = item;
        if (it is null || balance is null) return;
        if (balance.Value < it.price)
        {
            ShopMessages.NotEnough(error?.Value ?? "", notEnough?.Value ?? "", ok?.Value ?? "");
            return;
        }
        balance.Value -= it.price;
        // Bought is owned, also for a piece that a video could have unlocked: such a piece is placed at once as well,
        // so paying for it is never lost when another piece is placed later.
        it.count += 1;
        if (it.rewardedAd)
        {
            if (index is { } i) i.Value = selectedProduct;
            actionManager?.SaveAction(SaveActions.BuyItemWithAds);
        }
        actionManager?.SaveAction(action);
        Refresh();
        ShopMessages.PlaySound("SpendingCoins");
    }

    /// <summary>Redraws the preview piece of the current kind and the buttons for the product on show.</summary>
    protected void Refresh()
    {
        RoomPictures.Put(spriteRenderer, sprite);
        if (pictures.renderers.Length == Design.Slots.Length)
            for (int s = 0; s < Design.Slots.Length; s++)
                if (Design.Slots[s] is { IsSide: true } slot && slot.Side!.InStore && slot.Kind == itemType)
                    pictures.Show(Design, s, selectedProduct, null);

        StoreActions.Show(item, selectedProduct == indexValue, VideoReady, activeProductButton, select, buyWithCoin, buyWithDiamond,
            watchAd, coin, diamond);
    }

    private void ShowHighlight(ItemType kind)
    {
        int on = Design.KindSlot(kind);
        for (int i = 0; i < shadows.Length; i++)
            shadows[i]?.SetActive(i == on);
    }

    private static void Show(Button? button, bool on) => StoreActions.Set(button, on);

    private SpriteRenderer? Picture(int slot) => slot >= 0 && slot < pictures.renderers.Length ? pictures.renderers[slot] : null;

    private int KindNamed(string name, Func<ItemType, string> naming)
    {
        for (int i = 0; i < Design.Kinds.Length; i++)
            if (naming(Design.Kinds[i]) == name) return i;
        throw new ArgumentException($"{Design.Room} has no kind for {name}", nameof(name));
    }

    /// <summary>Wires a store to the shared assets and the preview room under <paramref name="previewRoot"/>.</summary>
    public void Wire(AssetRegistry assets, Transform previewRoot)
    {
        itemManager = RoomDesignWiring.Catalogue(assets);
        indices = RoomDesignWiring.Indices(Design, assets);
        pictures = RoomDesignWiring.Pictures(Design, previewRoot, store: true);
        coins = assets.Find("coin") as IntVariable;
        diamonds = assets.Find("diamond") as IntVariable;
        notEnoughCoins = assets.Find(Content.ItemAssets.NotEnoughCoin) as StringVariable;
        notEnoughDiamonds = assets.Find(Content.ItemAssets.NotEnoughDiamond) as StringVariable;
        ok = assets.Find(Content.ItemAssets.Ok) as StringVariable;
        error = assets.Find(Content.ItemAssets.Error) as StringVariable;
        actionManager = assets.Find("ActionManager") as ActionManager;
    }
}

public sealed class RoomBathDesignStore : RoomDesignStore
{
    public override RoomDesign Design => RoomDesigns.Bath;

    public void SelectRoomBathWall() => SelectKind(ItemType.RoomBathWall);
    public void SelectRoomBathTowelRack() => SelectKind(ItemType.RoomBathTowelRack);
    public void SelectRoomBathFloor() => SelectKind(ItemType.RoomBathFloor);
    public void SelectRoomBathMachine() => SelectKind(ItemType.RoomBathMachine);
    public void SelectRoomBathCarpet() => SelectKind(ItemType.RoomBathCarpet);
    public void SelectRoomBathShampoo() => SelectKind(ItemType.RoomBathShampoo);
    public void SelectRoomBathSponge() => SelectKind(ItemType.RoomBathSponge);
    public void LoadRoomBathScene() => LoadRoomScene();
}

public sealed class RoomBedDesignStore : RoomDesignStore
{
    public override RoomDesign Design => RoomDesigns.Bed;

    public void SelectRoomBedWall() => SelectKind(ItemType.RoomBedWall);
    public void SelectRoomBedFloor() => SelectKind(ItemType.RoomBedFloor);
    public void SelectRoomBedWallDecoration() => SelectKind(ItemType.RoomBedWallDecoration);
    public void SelectRoomBedShelf() => SelectKind(ItemType.RoomBedShelf);
    public void SelectRoomBedCommode() => SelectKind(ItemType.RoomBedCommode);
    public void SelectRoomBedBed() => SelectKind(ItemType.RoomBedBed);
    public void LoadRoomBedScene() => LoadRoomScene();
}

public sealed class RoomGameDesignStore : RoomDesignStore
{
    public override RoomDesign Design => RoomDesigns.Game;

    public void SelectRoomGameWall() => SelectKind(ItemType.RoomGameWall);
    public void SelectRoomGameWindow() => SelectKind(ItemType.RoomGameWindow);
    public void SelectRoomGameLeftObject() => SelectKind(ItemType.RoomGameLeftObject);
    public void SelectRoomGameRightObject() => SelectKind(ItemType.RoomGameRightObject);
    public void SelectRoomGameFloor() => SelectKind(ItemType.RoomGameFloor);
    public void SelectRoomGameCarpet() => SelectKind(ItemType.RoomGameCarpet);
    public void SelectRoomGameWaterBowl() => SelectKind(ItemType.RoomGameWaterBowl);
    public void LoadRoomGameScene() => LoadRoomScene();
}

public sealed class RoomKitchenDesignStore : RoomDesignStore
{
    public override RoomDesign Design => RoomDesigns.Kitchen;

    public void SelectRoomKitchenWall() => SelectKind(ItemType.RoomKitchenWall);
    public void SelectRoomKitchenWindow() => SelectKind(ItemType.RoomKitchenWindow);
    public void SelectRoomKitchenCupboard() => SelectKind(ItemType.RoomKitchenCupboard);
    public void SelectRoomKitchenFridge() => SelectKind(ItemType.RoomKitchenFridge);
    public void SelectRoomKitchenTable() => SelectKind(ItemType.RoomKitchenTable);
    public void SelectRoomKitchenFoodBowl() => SelectKind(ItemType.RoomKitchenFoodBowl);
    public void LoadRoomKitchenScene() => LoadRoomScene();
}

public sealed class RoomToiletDesignStore : RoomDesignStore
{
    public override RoomDesign Design => RoomDesigns.Toilet;

    public void SelectRoomToiletWall() => SelectKind(ItemType.RoomToiletWall);
    public void SelectRoomToiletFloor() => SelectKind(ItemType.RoomToiletFloor);
    public void SelectRoomToiletBox() => SelectKind(ItemType.RoomToiletBox);
    public void LoadRoomToiletScene() => LoadRoomScene();
}

using System.Globalization;
using Game.Core;

namespace Game.Pet;

/// <summary>
/// The wardrobe: a preview cat and four tabs, glasses, collar and hat (catalogue items bought, unlocked and worn like
/// room pieces, except that every unlock makes the accessory owned) and the cat's colour, which is no item: any colour
/// of the colour table is put on for <see cref="catPrice"/> diamonds a change. Every browse first puts the saved look
/// back on the preview, so only the kind on show differs from what the cat wears.
/// </summary>
public sealed class RoomGameStore : Behaviour
{
    public SpriteRenderer? collar;
    public SpriteRenderer? glasses;
    public SpriteRenderer? hat;

    /// <summary>The current tab: glasses, collar, hat or the cat's colour; any other value is served as the collar.</summary>
    public ItemType itemType = ItemType.Collar;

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
    public int selectedProduct;

    public IntVariable? collarIndex;
    public IntVariable? glassesIndex;
    public IntVariable? hatIndex;

    /// <summary>The colour on show in the store (the preview cat wears it).</summary>
    public StringVariable? catColorTemp;

    /// <summary>The cat's colour; empty means white.</summary>
    public StringVariable? catColor;

    public SpriteSetConfig? catColors;

    public Button? select;
    public Button? buyWithCoin;
    public Button? buyWithDiamond;
    public Button? watchAd;
    public Button? activeProductButton;

    public GameObject? gozlukShadow;
    public GameObject? sapkaShadow;
    public GameObject? tasmaShadow;
    public GameObject? catShadow;

    /// <summary>The price in diamonds of one colour change; a negative price is refused, never credited.</summary>
    public int catPrice = 500;

    public ItemManager? itemManager;

    private bool IsColour => itemType == ItemType.Cat;

    /// <summary>The preview renderer of the current accessory kind.</summary>
    public SpriteRenderer? spriteRenderer => itemType switch
    {
        ItemType.Glasses => glasses,
        ItemType.Hat => hat,
        _ => collar,
    };

    public IntVariable? index => IndexOf(itemType);

    /// <summary>The placed product: the worn colour's position in the table, or the accessory index.</summary>
    public int indexValue
    {
        get
        {
            if (!IsColour) return index?.Value ?? 0;
            var worn = WornColour;
            var sets = catColors?.spriteSets;
            if (sets is null) return -1;
            for (int i = 0; i < sets.Count; i++)
                if (sets[i].name == worn) return i;
            return -1;
        }
    }

    public List<Item> items => ItemsOf(itemType);

    public int itemsCount => IsColour ? catColors?.spriteSets.Count ?? 0 : items.Count + 1;

    /// <summary>The accessory on show: none for product 0 and for the colour tab.</summary>
    public Item? item => IsColour ? null : ItemAt(itemType, selectedProduct);

    public Sprite? sprite => item?.image;

    private string WornColour => string.IsNullOrEmpty(catColor?.Value) ? WhiteCatController.DefaultColor : catColor!.Value;

    protected override void Start()
    {
        ResetCat();
        // It opens on what the cat wears in the first tab, so the preview shows the cat as it is.
        selectedProduct = Math.Max(0, indexValue);
        Refresh();
        tasmaShadow?.SetActive(true);
        sapkaShadow?.SetActive(false);
        gozlukShadow?.SetActive(false);
        catShadow?.SetActive(false);
        if (adsManager != null && !adsManager.IsRewardedVideoReady) adsManager.LoadRewardedAd();
    }

    /// <summary>Puts the saved accessories and colour back on the preview.</summary>
    public void ResetCat()
    {
        RoomPictures.Put(collar, ItemAt(ItemType.Collar, collarIndex?.Value ?? 0)?.image);
        RoomPictures.Put(glasses, ItemAt(ItemType.Glasses, glassesIndex?.Value ?? 0)?.image);
        RoomPictures.Put(hat, ItemAt(ItemType.Hat, hatIndex?.Value ?? 0)?.image);
        if (catColorTemp is not null) catColorTemp.Value = WornColour;
    }

    public void NextProduct() => Step(+1);

    public void PreviousProduct() => Step(-1);

    public void SelectGlasses() => SelectKind(ItemType.Glasses, gozlukShadow);

    public void SelectCollar() => SelectKind(ItemType.Collar, tasmaShadow);

    public void SelectHat() => SelectKind(ItemType.Hat, sapkaShadow);

    public void SelectCat() => SelectKind(ItemType.Cat, catShadow);

    public void BuyWithCoin()
    {
        var it = item;
        if (it is null || coins is null) return;
        if (coins.Value < it.price)
        {
            ShopMessages.NotEnough(error?.Value ?? "", notEnoughCoins?.Value ?? "", ok?.Value ?? "");
            return;
        }
        coins.Value -= it.price;
        it.count += 1;
        actionManager?.SaveAction(SaveActions.BuyItemWithCoins);
        Refresh();
        ShopMessages.PlaySound("SpendingCoins");
    }

    public void BuyWithDiamond()
    {
        if (diamonds is null) return;
        if (IsColour)
        {
            if (catPrice < 0)
            {
                Debug.LogWarning($"The cat colour's price is {catPrice} diamonds; a negative price would pay the player, so the change is refused.");
                return;
            }
            if (diamonds.Value < catPrice)
            {
                ShopMessages.NotEnough(error?.Value ?? "", notEnoughDiamonds?.Value ?? "", ok?.Value ?? "");
                return;
            }
            diamonds.Value -= catPrice;
            if (catColor is not null) catColor.Value = catColorTemp?.Value ?? WhiteCatController.DefaultColor;
            actionManager?.SaveAction(SaveActions.BuyCatWithDiamonds);
            Refresh();
            ShopMessages.PlaySound("SpendingCoins");
            return;
        }
        var it = item;
        if (it is null) return;
        if (diamonds.Value < it.price)
        {
            ShopMessages.NotEnough(error?.Value ?? "", notEnoughDiamonds?.Value ?? "", ok?.Value ?? "");
            return;
        }
        diamonds.Value -= it.price;
        it.count += 1;
        actionManager?.SaveAction(SaveActions.BuyItemWithDiamonds);
        Refresh();
        ShopMessages.PlaySound("SpendingCoins");
    }

    /// <summary>
    /// Shows a rewarded video for the accessory on show now; its reward unlocks that accessory, and is dropped when
    /// the wardrobe has gone by the time it arrives.
    /// </summary>
    public void WatchAd()
    {
        var it = item;
        if (it is null) return;
        adsManager?.ShowRewardedAd(_ =>
        {
            if (this == null || !isActiveAndEnabled) return;
            Unlock(it);
        });
    }

    /// <summary>The video's reward: the accessory on show becomes owned, without paying.</summary>
    public void BuyWithAd()
    {
        if (item is { } it) Unlock(it);
    }

    /// <summary>Wears the accessory on show; product 0 takes the accessory off. The colour tab has nothing to select.</summary>
    public void SelectItem()
    {
        if (IsColour) return;
        if (index is { } i) i.Value = selectedProduct;
        actionManager?.SaveAction(SaveActions.SelectItem);
        Refresh();
    }

    public void LoadRoomGameScene() => SceneManager.LoadScene("RoomGame");

    private void Unlock(Item it)
    {
        it.count += 1;
        actionManager?.SaveAction(SaveActions.BuyItemWithAds);
        Refresh();
    }

    private void Step(int by)
    {
        int n = itemsCount;
        selectedProduct = n <= 0 ? 0 : ((selectedProduct + by) % n + n) % n;
        ResetCat();
        Refresh();
    }

    private void SelectKind(ItemType kind, GameObject? highlight)
    {
        itemType = kind;
        // A saved colour the table does not hold shows the first colour.
        selectedProduct = Math.Max(0, indexValue);
        ResetCat();
        Refresh();
        gozlukShadow?.SetActive(highlight == gozlukShadow);
        sapkaShadow?.SetActive(highlight == sapkaShadow);
        tasmaShadow?.SetActive(highlight == tasmaShadow);
        catShadow?.SetActive(highlight == catShadow);
    }

    private void Refresh()
    {
        if (IsColour)
        {
            RefreshColour();
            return;
        }
        RoomPictures.Put(spriteRenderer, sprite);
        StoreActions.Show(item, selectedProduct == indexValue, VideoReady, activeProductButton, select, buyWithCoin, buyWithDiamond,
            watchAd, coin, diamond);
    }

    private void RefreshColour()
    {
        var sets = catColors?.spriteSets;
        Show(buyWithCoin, false);
        Show(watchAd, false);
        Show(select, false);
        if (sets is null || selectedProduct < 0 || selectedProduct >= sets.Count)
        {
            Show(activeProductButton, false);
            Show(buyWithDiamond, false);
            return;
        }
        if (catColorTemp is not null) catColorTemp.Value = sets[selectedProduct].name;
        bool worn = sets[selectedProduct].name == WornColour;
        Show(activeProductButton, worn);
        Show(buyWithDiamond, !worn);
        if (diamond is not null) diamond.text = catPrice.ToString(CultureInfo.InvariantCulture);
    }

    private IntVariable? IndexOf(ItemType kind) => kind switch
    {
        ItemType.Glasses => glassesIndex,
        ItemType.Hat => hatIndex,
        _ => collarIndex,
    };

    private List<Item> ItemsOf(ItemType kind) =>
        itemManager?.ItemsOf(kind is ItemType.Glasses or ItemType.Hat ? kind : ItemType.Collar) ?? [];

    private Item? ItemAt(ItemType kind, int product)
    {
        if (product <= 0) return null;
        var list = ItemsOf(kind);
        return product - 1 < list.Count ? list[product - 1] : null;
    }

    private static void Show(Button? button, bool on) => StoreActions.Set(button, on);

    /// <summary>Wires the wardrobe to the shared assets.</summary>
    public void Wire(AssetRegistry assets)
    {
        itemManager = RoomDesignWiring.Catalogue(assets);
        coins = assets.Find("coin") as IntVariable;
        diamonds = assets.Find("diamond") as IntVariable;
        notEnoughCoins = assets.Find(Content.ItemAssets.NotEnoughCoin) as StringVariable;
        notEnoughDiamonds = assets.Find(Content.ItemAssets.NotEnoughDiamond) as StringVariable;
        ok = assets.Find(Content.ItemAssets.Ok) as StringVariable;
        error = assets.Find(Content.ItemAssets.Error) as StringVariable;
        actionManager = assets.Find("ActionManager") as ActionManager;
        collarIndex = assets.Find(Content.CatAssets.CollarIndex) as IntVariable;
        glassesIndex = assets.Find(Content.CatAssets.GlassesIndex) as IntVariable;
        hatIndex = assets.Find(Content.CatAssets.HatIndex) as IntVariable;
        catColor = assets.Find("catColor") as StringVariable;
        catColorTemp = assets.Find(Content.DesignAssets.CatColorTemp) as StringVariable;
        catColors = assets.Find(Content.CatAssets.CatColors) as SpriteSetConfig;
    }
}

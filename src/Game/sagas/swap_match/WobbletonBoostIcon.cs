using Game.Shell;
using System.Globalization;

namespace Game.Sagas.SwapMatch;

/// <summary>
/// A boost button, on the level card (packages, colour bomb, stripes, chosen before play) or under the board (the
/// in-game boosts). It shows the boost's stock "Wobbleton" + its name, opens the boost shop when the stock is out,
/// and arms or chooses its boost when pressed.
/// </summary>
public class WobbletonBoostIcon : Behaviour
{
    public Text? boostCount;
    public WobbletonBoostType type = WobbletonBoostType.None;
    public bool check;

    private int _shownCount = int.MinValue;
    // The stock key, built once per type rather than every frame.
    private string? _key;
    private WobbletonBoostType _keyType = WobbletonBoostType.None;
    private Transform? _indicator, _checkMark, _count, _plus, _lock;

    private static WobbletonLevelManager? L => WobbletonLevelManager.THIS;

    /// <summary>The stock key of a boost.</summary>
    public static string StockKey(WobbletonBoostType type) => "Wobbleton" + type;

    public bool IsPreLevel => type is WobbletonBoostType.Packages or WobbletonBoostType.Stripes or WobbletonBoostType.Colorful_bomb;

    protected override void Awake() => FindParts();

    // The parts are looked up on first use too: a button on a hidden card may be asked before it has woken.
    private void FindParts()
    {
        if (_indicator is not null) return;
        _indicator = transform.Find("Indicator");
        _checkMark = transform.Find("Indicator/Image/Check");
        _count = transform.Find("Indicator/Image/Count");
        _plus = transform.Find("Indicator/Plus");
        _lock = transform.Find("Lock");
    }

    protected override void OnEnable()
    {
        FindParts();
        if (L is { GameStatus: WobbletonGameState.Map } && name != "Main Camera") _checkMark?.gameObject.SetActive(false);
    }

    protected override void Update()
    {
        if (boostCount is null) return;
        if (_key is null || _keyType != type)
        {
            _keyType = type;
            _key = StockKey(type);
        }
        int stock = PlayerPrefs.GetInt(_key, 0);
        if (stock != _shownCount)
        {
            _shownCount = stock;
            boostCount.text = stock.ToString(CultureInfo.InvariantCulture);
        }
        if (!check) ShowPlus(stock <= 0);
    }

    /// <summary>The level card has opened: nothing is chosen yet.</summary>
    public void InitBoost()
    {
        FindParts();
        _checkMark?.gameObject.SetActive(false);
        _count?.gameObject.SetActive(true);
        if (L is { } l)
        {
            l.BoostColorfullBomb = 0;
            l.BoostPackage = 0;
            l.BoostStriped = 0;
        }
        check = false;
    }

    public void Check()
    {
        FindParts();
        check = true;
        _checkMark?.gameObject.SetActive(true);
        _count?.gameObject.SetActive(false);
        ShowPlus(false);
    }

    public void UnCheck()
    {
        FindParts();
        check = false;
        _checkMark?.gameObject.SetActive(false);
        _count?.gameObject.SetActive(true);
    }

    /// <summary>Disarms this in-game boost without spending it.</summary>
    public void UnCheckBoost()
    {
        if (L is { } l) l.ClearBoost();
    }

    public void LockBoost()
    {
        FindParts();
        _lock?.gameObject.SetActive(true);
        _indicator?.gameObject.SetActive(false);
    }

    public void UnLockBoost()
    {
        FindParts();
        _lock?.gameObject.SetActive(false);
        _indicator?.gameObject.SetActive(true);
    }

    public bool IsLocked()
    {
        FindParts();
        return _lock is not null && _lock.gameObject.activeSelf;
    }

    public int BoostCount() =>
        boostCount is not null && int.TryParse(boostCount.text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int n)
            ? n
            : PlayerPrefs.GetInt(StockKey(type), 0);

    public void ShowPlus(bool show)
    {
        FindParts();
        _plus?.gameObject.SetActive(show);
    }

    public void OpenBoostShop(WobbletonBoostType boost)
    {
        WobbletonSoundBase.Instance?.Play(WobbletonSoundBase.Click);
        if (L?.Popup("BoostShop")?.GetComponent<WobbletonBoostShop>() is { } shop) shop.SetBoost(boost);
    }

    /// <summary>The button's press.</summary>
    public void ActivateBoost()
    {
        var l = L;
        if (l is null) return;
        if (l.activatedBoost == this)
        {
            UnCheckBoost();
            return;
        }
        if (check)
        {
            switch (type)
            {
                case WobbletonBoostType.Colorful_bomb: l.BoostColorfullBomb = 0; break;
                case WobbletonBoostType.Packages: l.BoostPackage = 0; break;
                case WobbletonBoostType.Stripes: l.BoostStriped = 0; break;
            }
            UnCheck();
            return;
        }
        if (IsLocked() || l.GameStatus is not (WobbletonGameState.Map or WobbletonGameState.Playing)) return;
        // Refresh the count before reading it, so a purchase made this frame is seen.
        _shownCount = int.MinValue;
        Update();
        if (BoostCount() <= 0)
        {
            OpenBoostShop(type);
            return;
        }
        switch (type)
        {
            case WobbletonBoostType.Colorful_bomb:
                l.BoostColorfullBomb = 1;
                Check();
                break;
            case WobbletonBoostType.Packages:
                l.BoostPackage = 5;
                Check();
                break;
            case WobbletonBoostType.Stripes:
                l.BoostStriped = 5;
                Check();
                break;
            case WobbletonBoostType.None:
                break;
            default:
                // The in-game boosts are armed only during play, on a board at rest.
                if (l.GameStatus == WobbletonGameState.Playing && !l.DragBlocked) l.ActivatedBoost = this;
                break;
        }
    }
}

/// <summary>One boost's packs in the shop: three sizes and their diamond prices.</summary>
public sealed class WobbletonBoostProduct
{
    public Sprite? icon;
    public string description = "";
    public int[] count = new int[3];
    public int[] GemPrices = new int[3];
}

/// <summary>The boost shop popup: the chosen boost's picture, what it does, and three packs for diamonds.</summary>
public class WobbletonBoostShop : Behaviour
{
    public string[] descriptionTranslations = [];
    public Image? icon;
    public Text? description;
    public WobbletonBoostType boostType;
    public List<WobbletonBoostProduct> boostProducts = new();
    public WobbletonAnimationManager? popup;

    public void SetBoost(WobbletonBoostType type)
    {
        boostType = type;
        gameObject.SetActive(true);
        int t = (int)type;
        if (t >= boostProducts.Count) return;
        var product = boostProducts[t];
        if (icon is not null) icon.sprite = product.icon;
        if (description is not null) description.text = Captions.Of(t < descriptionTranslations.Length ? descriptionTranslations[t] : product.description);
        for (int k = 1; k <= 3; k++)
        {
            string pack = "Card/BuyBoost" + k.ToString(CultureInfo.InvariantCulture);
            if (transform.Find(pack + "/Count")?.GetComponent<Text>() is { } c) c.text = "x" + product.count[k - 1].ToString(CultureInfo.InvariantCulture);
            if (transform.Find(pack + "/Price")?.GetComponent<Text>() is { } p) p.text = product.GemPrices[k - 1].ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Buys the pack on the pressed button: its count and price are read from the button's own texts.</summary>
    public void BuyBoost(GameObject button)
    {
        var countText = button.transform.Find("Count")?.GetComponent<Text>()?.text ?? "";
        var priceText = button.transform.Find("Price")?.GetComponent<Text>()?.text ?? "";
        if (!int.TryParse(countText.Replace("x", "", StringComparison.Ordinal), NumberStyles.None, CultureInfo.InvariantCulture, out int count)
            || !int.TryParse(priceText, NumberStyles.None, CultureInfo.InvariantCulture, out int price))
        {
            Debug.LogError("Wobbleton: the boost pack \"" + button.name + "\" has no readable count or price.");
            return;
        }
        (popup ?? GetComponent<WobbletonAnimationManager>())?.BuyBoost(boostType, price, count);
    }
}

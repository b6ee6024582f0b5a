using Game.Shell;
using System.Globalization;

namespace Game.Sagas.ChainMatch;

/// <summary>
/// A boost button; its stock is "Fizzbloom" + the boost's name in the preferences. Its badge shows the stock, a plus
/// when there is none (a press then opens the boost shop), or a tick once a pre-game boost is chosen.
/// </summary>
public class FizzbloomBoostIcon : Behaviour
{
    public Text? boostCount;
    public FizzbloomBoostType type = FizzbloomBoostType.None;
    public bool check;

    private int _shown = int.MinValue;
    private string? _key;
    private GameObject? _plus;
    private GameObject? _count;
    private bool _badgeFound;

    private static FizzbloomLevelManager? L => FizzbloomLevelManager.THIS;

    private string Key => _key ??= "Fizzbloom" + type;

    public int BoostCount() => PlayerPrefs.GetInt(Key);

    public bool IsLocked() => false;

    protected override void OnEnable()
    {
        _shown = int.MinValue;
        if (name != "Main Camera" && L is { GameStatus: FizzbloomGameState.Map })
            transform.Find("Indicator/Count/Check")?.gameObject.SetActive(false);
    }

    protected override void Update()
    {
        if (boostCount is null) return;
        int count = BoostCount();
        if (count != _shown)
        {
            _shown = count;
            boostCount.text = count.ToString(CultureInfo.InvariantCulture);
        }
        if (!check) ShowPlus(count <= 0);
    }

    /// <summary>The press: chooses a pre-game boost, arms an in-game one, or opens the shop when none is left.</summary>
    public void ActivateBoost()
    {
        var l = L;
        if (l is null) return;
        if (l.activatedBoost == this)
        {
            UnCheckBoost();
            return;
        }
        if (check) return;
        if (l.GameStatus is not (FizzbloomGameState.Map or FizzbloomGameState.Playing)) return;
        if (BoostCount() <= 0)
        {
            OpenBoostShop(type);
            return;
        }
        switch (type)
        {
            case FizzbloomBoostType.Colorful_bomb:
                l.BoostColorfullBomb = 1;
                Check();
                break;
            case FizzbloomBoostType.Stripes:
                l.BoostStriped = 2;
                Check();
                break;
            default:
                if (!l.dragBlocked)
                {
                    if (FizzbloomSoundBase.Instance is { } s) s.PlaySound(s.click);
                    l.ActivatedBoost = this;
                }
                break;
        }
    }

    /// <summary>Disarms this boost without spending it.</summary>
    public void UnCheckBoost()
    {
        if (L is not { } l) return;
        l.activatedBoost = null;
        l.UnLockBoosts();
    }

    public void Check()
    {
        check = true;
        transform.Find("Indicator/Count/Check")?.gameObject.SetActive(true);
        transform.Find("Indicator/Count/Count")?.gameObject.SetActive(false);
    }

    /// <summary>The play menu's reset of its two pre-game boosts.</summary>
    public void InitBoost()
    {
        transform.Find("Indicator/Count/Check")?.gameObject.SetActive(false);
        transform.Find("Indicator/Count/Count")?.gameObject.SetActive(true);
        if (L is { } l)
        {
            l.BoostColorfullBomb = 0;
            l.BoostPackage = 0;
            l.BoostStriped = 0;
        }
        check = false;
    }

    public void LockBoost()
    {
        if (GetComponent<Image>() is { } img) img.color = img.color.WithAlpha(0.5f);
        transform.Find("Indicator")?.gameObject.SetActive(false);
    }

    public void UnLockBoost()
    {
        if (GetComponent<Image>() is { } img) img.color = Color.White;
        transform.Find("Indicator")?.gameObject.SetActive(true);
    }

    public void ShowPlus(bool show)
    {
        // Looked up once: the badge is checked every frame.
        if (!_badgeFound)
        {
            _plus = transform.Find("Indicator/Plus")?.gameObject;
            _count = transform.Find("Indicator/Count")?.gameObject;
            _badgeFound = true;
        }
        if (_plus is not null && _plus.activeSelf != show) _plus.SetActive(show);
        if (_count is not null && _count.activeSelf == show) _count.SetActive(!show);
    }

    public void OpenBoostShop(FizzbloomBoostType boost)
    {
        if (FizzbloomSoundBase.Instance is { } s) s.PlaySound(s.click);
        FizzbloomLevelManager.FindGlobal("BoostShop")?.GetComponent<FizzbloomBoostShop>()?.SetBoost(boost);
    }
}

/// <summary>One boost's offers in the shop: three pack sizes and their prices in diamonds.</summary>
[Serializable]
public class FizzbloomBoostProduct
{
    public Sprite? icon;
    public string description = "";
    public int[] count = new int[3];
    public int[] GemPrices = new int[3];
}

/// <summary>
/// The boost shop popup: opened for one boost type, it shows that boost's picture, what it does and three packs; a
/// pack's button reads its count and price back from its labels and buys through the popup controller.
/// </summary>
public class FizzbloomBoostShop : Behaviour
{
    public Image? icon;
    public Text? description;
    public string[] descriptionTranslations = [];
    public FizzbloomBoostType boostType = FizzbloomBoostType.None;
    public List<FizzbloomBoostProduct> boostProducts = new();

    public void SetBoost(FizzbloomBoostType type)
    {
        int i = (int)type;
        if ((uint)i >= (uint)boostProducts.Count)
        {
            // Nothing is on sale for this boost: the shop stays closed rather than showing empty offers.
            Debug.LogWarning("The boost shop has no offers for " + type + ".");
            return;
        }
        boostType = type;
        gameObject.SetActive(true);
        var product = boostProducts[i];
        if (icon is not null && product.icon is not null) icon.sprite = product.icon;
        if (description is not null && i < descriptionTranslations.Length) description.text = Captions.Of(descriptionTranslations[i]);
        for (int k = 0; k < 3; k++)
        {
            string slot = "Image/BuyBoost" + (k + 1).ToString(CultureInfo.InvariantCulture);
            if (transform.Find(slot + "/Count")?.GetComponent<Text>() is { } count)
                count.text = "x" + product.count[k].ToString(CultureInfo.InvariantCulture);
            if (transform.Find(slot + "/Price")?.GetComponent<Text>() is { } price)
                price.text = product.GemPrices[k].ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>An offer's button: buys the pack its labels show.</summary>
    public void BuyBoost(GameObject button)
    {
        string countText = button.transform.Find("Count")?.GetComponent<Text>()?.text.Replace("x", "", StringComparison.Ordinal) ?? "";
        string priceText = button.transform.Find("Price")?.GetComponent<Text>()?.text ?? "";
        if (!int.TryParse(countText, NumberStyles.Integer, CultureInfo.InvariantCulture, out int count)
            || !int.TryParse(priceText, NumberStyles.Integer, CultureInfo.InvariantCulture, out int price))
        {
            Debug.LogError("The boost offer " + button.name + " has no readable count or price.");
            return;
        }
        GetComponent<FizzbloomAnimationManager>()?.BuyBoost(boostType, price, count);
    }
}

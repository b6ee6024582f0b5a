using Game.Core;

namespace Game.Sagas.BubbleShooter;

/// <summary>The boosts sold for coins.</summary>
public enum OtterpopBoostType
{
    ExtraSwitchBallsBoost = 0,
    ColorBallBoost = 1,
    AimBoost = 2,
}

/// <summary>
/// A boost button, on the play menu or beside the launcher: it opens the boost shop, and once the boost is bought
/// applies it at once and shows its check mark.
/// </summary>
public class OtterpopBoost : Behaviour
{
    public OtterpopBoostType boostType;
    public GameObject? check;

    protected override void OnEnable()
    {
        DisableCheck();
        CheckBoost();
    }

    protected override void OnDisable() => OtterpopBall.OnThrew -= DisableCheck;

    public void DisableCheck()
    {
        check?.SetActive(false);
        OtterpopBall.OnThrew -= DisableCheck;
    }

    /// <summary>Shows the check mark of a boost whose flag is already set.</summary>
    public void CheckBoost()
    {
        if ((boostType == OtterpopBoostType.ExtraSwitchBallsBoost && OtterpopBoostVariables.ExtraSwitchBallsBoost)
            || (boostType == OtterpopBoostType.AimBoost && OtterpopBoostVariables.AimBoost))
            check?.SetActive(true);
    }

    public void OnClickBoost() => SetBoost(boostType);

    public void SetBoost(OtterpopBoostType type)
    {
        if (Otterpopmainscript.Instance is { } c)
        {
            var state = OtterpopGameEvent.GameStatus;
            if (state is not (OtterpopGameState.Playing or OtterpopGameState.PlayMenu)) return;
            if (check is { activeSelf: true }) return;
            if (c.lauchingBall is { power: not OtterpopPowerups.NONE }) return;
        }
        if (OtterpopSoundBase.Instance is { } s) s.PlaySound(s.click);
        var menus = OtterpopMenuManager.Instance;
        if (menus?.MenuBoostShop?.GetComponent<OtterpopBoostShop>() is not { } shop) return;
        shop.SetBoost(type, price =>
        {
            BuyBoost(type, 1, price);
            menus.ShowPurchased(type);
            SpendBoost(type);
        });
    }

    /// <summary>Boosts are applied as they are bought; there is no stock to add to.</summary>
    public void BuyBoost(OtterpopBoostType type, int count, int price) { }

    public void SpendBoost(OtterpopBoostType type)
    {
        if (OtterpopInitScript.Instance is { } init) init.BoostActivated = true;
        var c = Otterpopmainscript.Instance;
        switch (type)
        {
            case OtterpopBoostType.ExtraSwitchBallsBoost:
                OtterpopBoostVariables.ExtraSwitchBallsBoost = true;
                OtterpopLevelData.LimitAmount += OtterpopLevelEditorBase.ExtraMoves;
                break;
            case OtterpopBoostType.ColorBallBoost:
                if (c is not null && Slot(OtterpopSquare.Catapult)?.Busy is { } ball) ball.SetBoost(OtterpopBoostType.ColorBallBoost);
                break;
            case OtterpopBoostType.AimBoost:
                OtterpopBoostVariables.AimBoost = true;
                if (c is not null) Slot(OtterpopSquare.Catapult)?.CheckAimBoost();
                break;
        }
        check?.SetActive(true);
        // The colour boost lasts one shot; its mark goes with the next throw.
        if (type == OtterpopBoostType.ColorBallBoost) OtterpopBall.OnThrew += DisableCheck;
    }

    private static OtterpopSquare? Slot(string name) => GameObject.Find(name)?.GetComponent<OtterpopSquare>();
}

/// <summary>
/// The boost shop popup: the boost on offer with its picture, text and coin price; buying spends the coins, saves
/// the purchase and hands the price to the button that opened it.
/// </summary>
public class OtterpopBoostShop : Behaviour
{
    public Sprite?[] icons = new Sprite?[3];
    public string[] titles = [];
    public string[] descriptions = [];
    public int[] prices = [150, 100, 120];
    public Image? icon;
    public Text? title, description, price;
    public PetValues pet = new();
    public string[] boostDescriptions = new string[3];
    public OtterpopBoostType boostType;
    public Action<int>? buySuccess;

    public void SetBoost(OtterpopBoostType type, Action<int> callback)
    {
        if (OtterpopSoundBase.Instance is { } s) s.PlaySound(s.click);
        boostType = type;
        gameObject.SetActive(true);
        int i = (int)type;
        if (icon is not null && i < icons.Length && icons[i] is { } sprite)
        {
            icon.sprite = sprite;
            icon.SetNativeSize();
        }
        string text = i < boostDescriptions.Length ? boostDescriptions[i] : "";
        if (title is not null) title.text = text;
        if (description is not null) description.text = text;
        if (price is not null && i < prices.Length) price.text = prices[i].ToString(System.Globalization.CultureInfo.InvariantCulture);
        buySuccess = callback;
    }

    /// <summary>The buy button: too few coins open the currency shop; otherwise the spend is saved at once.</summary>
    public void BuyBoost()
    {
        if (OtterpopSoundBase.Instance is { } s) s.PlaySound(s.click);
        int cost = prices[(int)boostType];
        if (pet.coin is not { } coin || coin.Value < cost)
        {
            OtterpopMenuManager.Instance?.ShowCurrencyShop();
            return;
        }
        coin.Value -= cost;
        pet.Save(SaveActions.OtterpopPurchase, "boost " + boostType);
        buySuccess?.Invoke(cost);
        GetComponent<OtterpopAnimationManager>()?.CloseMenu();
    }
}

/// <summary>The popup that shows the boost just bought.</summary>
public class OtterpopPurchasedMenu : Behaviour
{
    public Sprite?[] sprites = new Sprite?[3];
    public Image? icon;
    public Text? text;
    public string[] strings = [];
    public string[] boostDescriptions = new string[3];

    public void SetIconSprite(OtterpopBoostType type)
    {
        int i = type switch
        {
            OtterpopBoostType.ExtraSwitchBallsBoost => 2,
            OtterpopBoostType.AimBoost => 1,
            _ => 0,
        };
        if (icon is not null && i < sprites.Length && sprites[i] is { } sprite)
        {
            icon.sprite = sprite;
            icon.SetNativeSize();
            icon.transform.localScale = new Vector3(2f, 2f, 2f);
        }
        if (text is not null && i < boostDescriptions.Length) text.text = boostDescriptions[i];
    }
}

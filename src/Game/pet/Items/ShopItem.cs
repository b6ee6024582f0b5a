using System.Globalization;
using Game.Core;

namespace Game.Pet;

/// <summary>
/// One cell of a shop shelf: the item's picture, name, description, owned count and price, a pay button and, for
/// items sold for a video, the video offer on the same object.
/// </summary>
public class ShopItem : Behaviour
{
    public new Text? name;
    public Text? description;
    public Text? price;
    public Text? count;
    public Image? image;
    public Button? buy;
    public Button? watch;
    public Image? coinImage;
    public Sprite? diamondSprite;
    public Sprite? coinSprite;
    public Item? item;
    public IntVariable? coin;
    public IntVariable? diamond;
    public StringVariable? error;
    public StringVariable? notEnoughCoin;
    public StringVariable? notEnoughDiamond;
    public StringVariable? ok;
    public Animator? anim;
    public ActionManager? actionManager;

    /// <summary>Whether the cell sells a stock of the item rather than one piece; nothing reads it.</summary>
    public virtual bool many => false;

    /// <summary>Fills the cell from <see cref="item"/>.</summary>
    public void Init()
    {
        if (item is null) return;
        if (image is not null) image.sprite = item.image;
        if (name is not null) name.text = item.name?.Value ?? item.DefaultName;
        if (description is not null) description.text = item.description?.Value ?? item.descriptionText.english;
        if (count is not null) count.text = item.count.ToString(CultureInfo.InvariantCulture);

        var offer = GetComponent<ShopVideoOffer>();
        if (item.rewardedAd)
        {
            if (offer is not null) offer.enabled = true;
        }
        else
        {
            if (offer is not null) offer.enabled = false;
            buy?.gameObject.SetActive(true);
            watch?.gameObject.SetActive(false);
        }

        if (price is not null) price.text = item.price.ToString(CultureInfo.InvariantCulture);
        if (coinImage is not null) coinImage.sprite = item.priceUnit == PriceUnit.Diamonds ? diamondSprite : coinSprite;
    }

    /// <summary>The pay button: buys one with coins or diamonds, or says the balance is too low.</summary>
    public void OnClickPrice()
    {
        if (item is null) return;
        bool diamonds = item.priceUnit == PriceUnit.Diamonds;
        var balance = diamonds ? diamond : coin;
        if (balance is null) return;
        if (balance.Value < item.price)
        {
            ShopMessages.NotEnough(Text(error), Text(diamonds ? notEnoughDiamond : notEnoughCoin), Text(ok));
            return;
        }
        item.count += 1;
        balance.Value -= item.price;
        actionManager?.SaveAction(diamonds ? "BuyItemWithDiamond" : "BuyItemWithCoin", item.name);
        Init();
        ShopMessages.PlaySound("SpendingCoins");
        anim?.SetTrigger("BuyFoodItem");
    }

    /// <summary>A watched video's reward: one more of the item, free.</summary>
    public void OnReward()
    {
        if (item is null) return;
        item.count += 1;
        actionManager?.SaveAction("BuyItemWithAd", item.name);
        Init();
    }

    private static string Text(StringVariable? text) => text?.Value ?? "";
}

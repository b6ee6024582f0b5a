using System.Globalization;

namespace Game.Pet;

/// <summary>
/// The store's action row for the product on show: exactly one of in use, select, buy with coins, buy with
/// diamonds or watch a video, and the price on the buy buttons.
/// </summary>
internal static class StoreActions
{
    public static void Show(Item? item, bool placed, bool videoReady, Button? inUse, Button? select, Button? buyWithCoin,
        Button? buyWithDiamond, Button? watchAd, Text? coin, Text? diamond)
    {
        Set(inUse, placed);
        if (item is null)
        {
            Set(buyWithCoin, false);
            Set(buyWithDiamond, false);
            Set(watchAd, false);
            Set(select, !placed);
            return;
        }
        bool owned = item.count != 0;
        bool video = item.rewardedAd;
        bool buy = !placed && !owned && (!video || !videoReady);
        Set(buyWithCoin, buy && item.priceUnit == PriceUnit.Coins);
        Set(buyWithDiamond, buy && item.priceUnit == PriceUnit.Diamonds);
        Set(watchAd, !placed && !owned && video && videoReady);
        Set(select, !placed && owned);
        var price = item.price.ToString(CultureInfo.InvariantCulture);
        if (coin is not null) coin.text = price;
        if (diamond is not null) diamond.text = price;
    }

    public static void Set(Button? button, bool on) => button?.gameObject.SetActive(on);
}

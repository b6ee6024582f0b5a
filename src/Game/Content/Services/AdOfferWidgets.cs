using Game.Core;
using Game.Services;

namespace Game.Content;

/// <summary>
/// Ready-made rewarded offers for the rooms, stores and games, built as the editor would: the offer's object with its
/// watch button, its diamond button and its no-video line, wired to the one ad layer, the diamonds and the save
/// manager. The screen places the returned offer and adds its own reward handler to <c>onReward</c>.
/// </summary>
public static class AdOfferWidgets
{
    /// <summary>
    /// A watch-or-buy offer, 420 by 130, centred on its parent. <paramref name="actionName"/> names it in the save
    /// actions; with <paramref name="buyWithDiamond"/> the player may pay 2 diamonds while no video is ready.
    /// </summary>
    public static RewardedAdController RewardedOffer(Transform parent, string actionName, bool buyWithDiamond = false)
    {
        var assets = EngineHost.Current.assets;
        var root = UiKit.Rect("Rewarded Offer", parent).At(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(420f, 130f));
        var offer = root.gameObject.AddComponent<RewardedAdController>();
        offer.adsManager = assets.Get(AssetKeys.AdsManager);
        offer.diamonds = assets.Get(AssetKeys.Diamond);
        offer.actionManager = assets.Get(AssetKeys.ActionManager);
        offer.buyWithDiamond = buyWithDiamond;
        offer.actionName = actionName;
        offer.watchButton = UiKit.PillButton("Watch Button", root, "ButtonRectGreen", "IconPlay", "Watch", 52).Stretched();
        offer.buyButton = UiKit.PillButton("Buy Button", root, "ButtonRectBlue", "Diamond", offer.price.ToString(System.Globalization.CultureInfo.InvariantCulture), 52).Stretched();
        var message = UiKit.Label("No Ads Message", root, "No video right now", 40, Palette.Ink);
        message.rectTransform.Stretch();
        offer.noAdsMessage = message.gameObject;
        return offer;
    }

    /// <summary>A button that pays <paramref name="coinValue"/> coins for one video and then closes <paramref name="panel"/>.</summary>
    public static EarnCoinByAds EarnCoinButton(Transform parent, GameObject panel, int coinValue)
    {
        var assets = EngineHost.Current.assets;
        var button = UiKit.PillButton("Earn Coins Button", parent, "ButtonRectGreen", "Coin", "+" + coinValue.ToString(System.Globalization.CultureInfo.InvariantCulture), 52).Stretched();
        var offer = button.gameObject.AddComponent<EarnCoinByAds>();
        offer.coin = assets.Get(AssetKeys.Coin);
        offer.coinValue = coinValue;
        Wire(offer, button, panel);
        return offer;
    }

    /// <summary>A button that pays <paramref name="diamondValue"/> diamonds for one video and then closes <paramref name="panel"/>.</summary>
    public static EarnDiamondByAds EarnDiamondButton(Transform parent, GameObject panel, int diamondValue)
    {
        var assets = EngineHost.Current.assets;
        var button = UiKit.PillButton("Earn Diamonds Button", parent, "ButtonRectBlue", "Diamond", "+" + diamondValue.ToString(System.Globalization.CultureInfo.InvariantCulture), 52).Stretched();
        var offer = button.gameObject.AddComponent<EarnDiamondByAds>();
        offer.diamond = assets.Get(AssetKeys.Diamond);
        offer.diamondValue = diamondValue;
        Wire(offer, button, panel);
        return offer;
    }

    private static void Wire(EarnByAds offer, Button button, GameObject panel)
    {
        var assets = EngineHost.Current.assets;
        offer.adsManager = assets.Get(AssetKeys.AdsManager);
        offer.actionManager = assets.Get(AssetKeys.ActionManager);
        offer.panel = panel;
        var note = UiKit.Label("No Video Text", button.transform, "No video right now", 34, Palette.Ink);
        note.rectTransform.Set(new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(0.5f, 1f), new Vector2(0f, -8f), new Vector2(0f, 50f));
        note.gameObject.SetActive(false);
        offer.noAdsAvailableText = note.gameObject;
        button.onClick.AddListener(offer.LoadAd);
    }
}

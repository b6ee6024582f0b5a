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
    private static readonly Color s_white = Color.White;
    private static readonly Color s_ink = Color.Hex(0x4B3B47);

    /// <summary>
    /// A watch-or-buy offer, 420 by 130, centred on its parent. <paramref name="actionName"/> names it in the save
    /// actions; with <paramref name="buyWithDiamond"/> the player may pay 2 diamonds while no video is ready.
    /// </summary>
    public static RewardedAdController RewardedOffer(Transform parent, string actionName, bool buyWithDiamond = false)
    {
        var assets = EngineHost.Current.assets;
        var root = Rect("Rewarded Offer", parent);
        root.Set(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(420f, 130f));
        var offer = root.gameObject.AddComponent<RewardedAdController>();
        offer.adsManager = assets.Get(AssetKeys.AdsManager);
        offer.diamonds = assets.Get(AssetKeys.Diamond);
        offer.actionManager = assets.Get(AssetKeys.ActionManager);
        offer.buyWithDiamond = buyWithDiamond;
        offer.actionName = actionName;
        offer.watchButton = IconButton("Watch Button", root, "ButtonRectGreen", "IconPlay", "Watch");
        offer.buyButton = IconButton("Buy Button", root, "ButtonRectBlue", "Diamond", offer.price.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var message = Label("No Ads Message", root, "No video right now", 40, s_ink);
        message.rectTransform.Stretch();
        offer.noAdsMessage = message.gameObject;
        return offer;
    }

    /// <summary>A button that pays <paramref name="coinValue"/> coins for one video and then closes <paramref name="panel"/>.</summary>
    public static EarnCoinByAds EarnCoinButton(Transform parent, GameObject panel, int coinValue)
    {
        var assets = EngineHost.Current.assets;
        var button = IconButton("Earn Coins Button", parent, "ButtonRectGreen", "Coin", "+" + coinValue.ToString(System.Globalization.CultureInfo.InvariantCulture));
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
        var button = IconButton("Earn Diamonds Button", parent, "ButtonRectBlue", "Diamond", "+" + diamondValue.ToString(System.Globalization.CultureInfo.InvariantCulture));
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
        var note = Label("No Video Text", button.transform, "No video right now", 34, s_ink);
        note.rectTransform.Set(new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(0.5f, 1f), new Vector2(0f, -8f), new Vector2(0f, 50f));
        note.gameObject.SetActive(false);
        offer.noAdsAvailableText = note.gameObject;
        button.onClick.AddListener(offer.LoadAd);
    }

    private static Button IconButton(string name, Transform parent, string sprite, string icon, string caption)
    {
        var rt = Rect(name, parent);
        rt.Stretch();
        var img = rt.gameObject.AddComponent<Image>();
        img.sprite = SpriteKit.Get(sprite);
        img.type = ImageType.Sliced;
        var button = rt.gameObject.AddComponent<Button>();
        button.targetGraphic = img;
        var iconRt = Rect("Icon", rt);
        iconRt.Set(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(30f, 0f), new Vector2(80f, 80f));
        var iconImg = iconRt.gameObject.AddComponent<Image>();
        iconImg.sprite = SpriteKit.Get(icon);
        iconImg.raycastTarget = false;
        var label = Label("Label", rt, caption, 52, s_white);
        label.rectTransform.Stretch(120f, 0f, 20f, 0f);
        label.gameObject.AddComponent<Shadow>().effectDistance = new Vector2(0f, -2f);
        return button;
    }

    private static RectTransform Rect(string name, Transform parent)
        => UIBuild.Rect(name, parent);

    private static Text Label(string name, Transform parent, string text, int size, Color color)
        => UIBuild.Label(name, parent, text, size, color);
}

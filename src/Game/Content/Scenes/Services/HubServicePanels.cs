using Game.Core;
using Game.Services;
using static Game.Content.Scenes.Services.ServiceUi;

namespace Game.Content.Scenes.Services;

/// <summary>What <see cref="HubServicePanels.AddTo"/> made, for the hub's own wiring (the ad layer, placement).</summary>
public sealed record HubServices(
    QuorvelTechInterstitialPanelController Promotion,
    DailyRewardController DailyReward,
    RateUsPanelController RateUs,
    UpdateInfoPanelController UpdateInfo);

/// <summary>
/// The services' panels of the hub: the promotion interstitial (which also marks the game as entered), the daily gift
/// button with its offer and finish panels, the rate-us prompt and the what's-new notice, on canvases above the hub's
/// own UI.
/// </summary>
public static class HubServicePanels
{
    public const int CanvasOrder = 50;

    private static T Asset<T>(string name) where T : DataAsset => EngineHost.Current.assets.Get<T>(name);

    /// <summary>Builds every panel in the scene being built (the hub). Call once from the hub's builder.</summary>
    public static HubServices AddTo()
    {
        ServiceArt.Install();
        if (EngineObject.FindObjectOfType<EventSystem>() is null) new GameObject("EventSystem").AddComponent<EventSystem>();
        var root = Canvas("Services Canvas", CanvasOrder);
        var safe = Rect("Safe Area", root);
        safe.Stretch();
        safe.gameObject.AddComponent<SafeAreaFitter>();

        var daily = DailyReward(safe);
        var rate = RateUs(safe);
        var promo = Promotion(safe);
        var update = UpdateInfo();
        return new HubServices(promo, daily, rate, update);
    }

    private static QuorvelTechInterstitialPanelController Promotion(RectTransform safe)
    {
        var (panel, card) = Overlay(safe, "Interstitial Panel", 1560f, 960f);
        var promo = safe.gameObject.AddComponent<QuorvelTechInterstitialPanelController>();
        promo.interstitialPanel = panel;
        At(Label(card, "You might also like", 52, Ink, TextAnchor.MiddleCenter, bold: true), 0f, 60f, 760f, 80f);
        var frame = At(Sprite(ServiceArt.Card, card, "Screenshot Frame"), 0f, 160f, 800f, 1100f);
        var shot = Rect("Screenshot", frame.rectTransform);
        shot.Stretch(26f, 26f, 26f, 26f);
        promo.appAdImage = shot.gameObject.AddComponent<RawImage>();
        At(Button(card, "Download Button", "Get it free", "ButtonRectGreen", 52), 0f, 1300f, 560f, 150f).onClick.AddListener(promo.OnClickDownload);
        CloseButton(card).onClick.AddListener(promo.CloseInterstitialPanel);
        return promo;
    }

    private static readonly (int Coins, int Diamonds, int Weight, string Sprite)[] s_packages =
    [
        (50, 0, 40, "Coin"), (100, 0, 25, "Coin"), (0, 2, 20, "Diamond"),
        (150, 0, 10, "Coin"), (0, 5, 10, "Diamond"), (200, 3, 5, ServiceArt.Gift),
    ];

    private static DailyRewardController DailyReward(RectTransform safe)
    {
        var daily = safe.gameObject.AddComponent<DailyRewardController>();
        daily.actionManager = Asset<ActionManager>("ActionManager");
        daily.adsManager = Asset<AdsManager>(AdAssets.AdsManagerName);
        daily.dailyRewardTimestamp = Asset<DoubleVariable>("dailyRewardTimestamp");
        var coin = Asset<IntVariable>("coin");
        var diamond = Asset<IntVariable>("diamond");
        foreach (var (coins, diamonds, weight, sprite) in s_packages)
        {
            var package = new DailyRewardPackage { possibility = weight };
            if (coins > 0) package.list.Add(new RewardKeyValuePair { coin = coin, rewardValue = coins });
            if (diamonds > 0) package.list.Add(new RewardKeyValuePair { diamond = diamond, rewardValue = diamonds });
            daily.rewardPackages.Add(package);
            daily.rewardSprites.Add(SpriteKit.Get(sprite));
        }

        // The gift button pops out on the right under the hub's top bar.
        var gift = RoundButton(safe, "Daily Reward Button", "ButtonRoundOrange", null, 190f);
        gift.rectTransform.Set(Vector2.One, Vector2.One, Vector2.One, new Vector2(-30f, -330f), new Vector2(190f, 190f));
        At(Sprite(ServiceArt.Gift, gift.transform, "Gift"), 0f, 10f, 150f, 150f).raycastTarget = false;
        gift.gameObject.AddComponent<Animator>().controller = GiftAnimation();
        gift.onClick.AddListener(daily.ShowDailyRewardOfferPanel);
        daily.rewardPackageButton = gift.gameObject;

        var (offer, offerCard) = Overlay(safe, "Daily Reward Offer Panel", 980f);
        daily.dailyRewardOfferPanel = offer;
        At(Label(offerCard, "Daily gift!", 66, Ink, TextAnchor.MiddleCenter, bold: true), 0f, 60f, 760f, 100f);
        At(Label(offerCard, "Watch a video to open today's gift.", 40, Muted, TextAnchor.MiddleCenter), 0f, 170f, 800f, 70f);
        daily.dailyRewardOfferPanelImage1 = At(Sprite(ServiceArt.Gift, offerCard, "Package Picture 1"), -190f, 290f, 300f, 300f);
        daily.dailyRewardOfferPanelImage2 = At(Sprite(ServiceArt.Gift, offerCard, "Package Picture 2"), 190f, 290f, 300f, 300f);
        At(Label(offerCard, "or", 44, Muted, TextAnchor.MiddleCenter, bold: true), 0f, 400f, 100f, 70f);
        var watch = At(Button(offerCard, "Watch Video Button", "Watch & open", "ButtonRectGreen", 50), 0f, 680f, 600f, 150f);
        watch.onClick.AddListener(daily.LoadRewardedAdToEarnDailyReward);
        daily.watchAdBtn = watch.gameObject;
        var noAds = At(Label(offerCard, "No video right now. Try again soon!", 40, Color.Hex(0xE0485A), TextAnchor.MiddleCenter, bold: true, name: "No Ads Text"), 0f, 850f, 820f, 70f);
        daily.noAdsAvailableText = noAds.gameObject;
        CloseButton(offerCard).onClick.AddListener(() => offer.SetActive(false));

        var (finish, finishCard) = Overlay(safe, "Daily Reward Finish Panel", 860f);
        daily.dailyRewardFinishPanel = finish;
        At(Label(finishCard, "You got it!", 66, Ink, TextAnchor.MiddleCenter, bold: true), 0f, 60f, 760f, 100f);
        var glow = At(Sprite(ServiceArt.Disc, finishCard, "Glow"), 0f, 190f, 400f, 400f);
        glow.color = Color.Hex(0xFFF1B8);
        daily.dailyRewardFinishPanelImage = At(Sprite(ServiceArt.Gift, finishCard, "Reward Picture"), 0f, 230f, 320f, 320f);
        At(Label(finishCard, "Come back in 8 hours for the next gift.", 40, Muted, TextAnchor.MiddleCenter), 0f, 610f, 820f, 70f);
        At(Button(finishCard, "Collect Button", "Great!", "ButtonRectGreen", 50), 0f, 700f, 480f, 130f).onClick.AddListener(() => finish.SetActive(false));
        return daily;
    }

    /// <summary>The gift button's pop-in followed by a gentle wobble, as its animator states "ButtonAppear" and "Idle".</summary>
    private static AnimatorController GiftAnimation()
    {
        var appear = new AnimationClip("ButtonAppear", 0.4f)
            .SetCurve("", ClipProperty.ScaleX, new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.25f, 1.15f), new Keyframe(0.4f, 1f)))
            .SetCurve("", ClipProperty.ScaleY, new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.25f, 1.15f), new Keyframe(0.4f, 1f)));
        var idle = new AnimationClip("Idle", 2f, loop: true)
            .SetCurve("", ClipProperty.RotationZ, new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.2f, 8f), new Keyframe(0.4f, -8f), new Keyframe(0.6f, 0f), new Keyframe(2f, 0f)));
        var controller = new AnimatorController("Gift Button");
        controller.AddParameter("isAppeared", AnimatorControllerParameterType.Bool);
        var hidden = controller.AddState("Hidden");
        var appearing = controller.AddState("ButtonAppear", appear);
        var idling = controller.AddState("Idle", idle);
        controller.defaultState = hidden;
        appearing.AddTransition(idling).ExitTime(1f);
        return controller;
    }

    private static RateUsPanelController RateUs(RectTransform safe)
    {
        var rate = safe.gameObject.AddComponent<RateUsPanelController>();
        rate.diamond = Asset<IntVariable>("diamond");
        rate.isGameRated = Asset<BoolVariable>("isGameRated");
        rate.isGameFollowInstagram = Asset<BoolVariable>("isGameFollowInstagram");
        rate.rateUsTimestamp = Asset<DoubleVariable>("rateUsTimestamp");
        rate.actionManager = Asset<ActionManager>("ActionManager");
        rate.playStoreLink = ServiceLinks.StorePage;
        rate.instagramLink = ServiceLinks.Instagram;
        rate.rewardForRate = 3;
        rate.rewardForFollow = 3;
        rate.playStoreIcon = SpriteKit.Get("Star");
        rate.appStoreIcon = SpriteKit.Get("Star");

        var (panel, card) = Overlay(safe, "Rate Us Panel", 980f);
        rate.rateUsPanel = panel;
        panel.AddComponent<RateUsController>();
        At(Label(card, "Enjoying your cat?", 60, Ink, TextAnchor.MiddleCenter, bold: true), 0f, 60f, 760f, 90f);

        var rateRow = At(Sprite(ServiceArt.Card, card, "Rate Us Object"), 0f, 190f, 800f, 340f);
        rate.rateUsObject = rateRow.gameObject;
        rate.marketIcon = At(Sprite("Star", rateRow.transform, "Market Icon"), -260f, 40f, 180f, 180f);
        At(Label(rateRow.transform, "Rate us in the store", 42, Ink, TextAnchor.MiddleLeft, bold: true), 110f, 60f, 480f, 70f);
        rate.rateRewardTxt = Reward(rateRow.transform, 3);
        At(Button(rateRow.transform, "Rate Button", "Rate", "ButtonRectOrange", 46), 110f, 215f, 400f, 110f).onClick.AddListener(rate.GoRateOnAppMarket);

        var followRow = At(Sprite(ServiceArt.Card, card, "Follow Us Object"), 0f, 550f, 800f, 340f);
        rate.followUsObject = followRow.gameObject;
        At(Sprite("Heart", followRow.transform, "Follow Icon"), -260f, 40f, 180f, 180f);
        At(Label(followRow.transform, "Follow us for news", 42, Ink, TextAnchor.MiddleLeft, bold: true), 110f, 60f, 480f, 70f);
        rate.followRewardTxt = Reward(followRow.transform, 3);
        At(Button(followRow.transform, "Follow Button", "Follow", "ButtonRect", 46), 110f, 215f, 400f, 110f).onClick.AddListener(rate.GoFollowOnInstagram);
        CloseButton(card).onClick.AddListener(rate.CloseRateUsPanel);
        return rate;
    }

    private static Text Reward(Transform row, int diamonds)
    {
        At(Sprite("Diamond", row, "Diamond"), -20f, 135f, 64f, 64f);
        return At(Label(row, "+" + diamonds.ToString(System.Globalization.CultureInfo.InvariantCulture), 44, Ink, TextAnchor.MiddleLeft, bold: true, name: "Reward"), 120f, 135f, 200f, 64f);
    }

    /// <summary>The what's-new notice on a canvas of its own, since its controller keeps its object for the run.</summary>
    private static UpdateInfoPanelController UpdateInfo()
    {
        var root = Canvas("Update Info Canvas", CanvasOrder + 1);
        var (panel, card) = Overlay(root, "Update Info Panel", 900f);
        var update = root.gameObject.AddComponent<UpdateInfoPanelController>();
        update.updateInfoPanel = panel;
        At(Label(card, "What's new", 64, Ink, TextAnchor.MiddleCenter, bold: true), 0f, 60f, 760f, 100f);
        At(Sprite(ServiceArt.Gift, card, "Picture"), 0f, 170f, 220f, 220f);
        var notes = At(Label(card, "- A daily gift every 8 hours\n- Rename your cat from the profile\n- New friends on the leaderboard", 42, Ink, TextAnchor.UpperLeft, name: "Notes"), 0f, 420f, 760f, 260f);
        notes.lineSpacing = 1.3f;
        At(Button(card, "Ok Button", "Let's play!", "ButtonRectGreen", 50), 0f, 720f, 480f, 130f).onClick.AddListener(update.CloseUpdateInfoPanel);
        return update;
    }
}

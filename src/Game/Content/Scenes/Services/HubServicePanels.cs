/*
 * Builds the hub's service panels and connects each to its controller, in one pass started by
 * AddTo. The daily gift, rate-us and promotion controllers all sit on the shared canvas root
 * instead of on their panels, so they stay active while the panels are hidden. The what's-new
 * notice has a canvas and a root of its own. Coins, diamonds and timestamps are shared data assets
 * fetched by name, which lets these controllers and the rest of the game work on the same values.
 * AddTo returns the four controllers so the hub can reach them.
 */
using Game.Core;
using Game.Services;
using static Game.Content.Ui.UiKit;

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
    /// <summary>
    /// Base of a small stack of canvases: the service panels are at 50, the what's-new notice at
    /// 51, and the gift button far lower at 5. Keep this above the orders the hub's own UI uses, or
    /// its buttons would cover the panels.
    /// </summary>
    public const int CanvasOrder = 50;

    /// <summary>
    /// Fetches a shared data asset by name; two calls with the same name are meant to reach the
    /// same coins or flags, so a mistyped name breaks that link at run time and not at compile
    /// time.
    /// </summary>
    private static T Asset<T>(string name) where T : DataAsset => EngineHost.Current.assets.Get<T>(name);

    /// <summary>Builds every panel in the scene being built (the hub). Call once from the hub's builder.</summary>
    public static HubServices AddTo()
    {
        var safe = Screen("Services Canvas", CanvasOrder);

        // The order of these calls is also the order of the panels on the shared canvas, where
        // later ones are drawn on top: the promotion covers rate-us, and rate-us covers the gift
        // panels.
        var daily = DailyReward(safe);
        var rate = RateUs(safe);
        var promo = Promotion(safe);
        var update = UpdateInfo();
        return new HubServices(promo, daily, rate, update);
    }

    private static QuorvelTechInterstitialPanelController Promotion(RectTransform safe)
    {
        var (panel, card) = Overlay("Interstitial Panel", safe, new Vector2(960f, 1560f));
        // Attached to the canvas root because a component on the panel would stop running as soon
        // as the panel was hidden, and could then not open it again by itself.
        var promo = safe.gameObject.AddComponent<QuorvelTechInterstitialPanelController>();
        promo.interstitialPanel = panel;
        Label("Label", card, "You might also like", 52, Palette.Ink, TextAnchor.MiddleCenter).Bold().AtTop(0f, 60f, 760f, 80f);
        var frame = Card("Screenshot Frame", card).AtTop(0f, 160f, 800f, 1100f);
        var shot = Rect("Screenshot", frame.rectTransform);
        shot.Stretch(26f, 26f, 26f, 26f);
        // No picture is set here; the controller receives the empty image to fill. The 26 unit
        // inset leaves 800 - 52 = 748 by 1100 - 52 = 1048 for the screenshot inside its frame.
        promo.appAdImage = shot.gameObject.AddComponent<RawImage>();
        Button("Download Button", card, "ButtonRectGreen", "Get it free", 52, promo.OnClickDownload).AtTop(0f, 1300f, 560f, 150f);
        CloseButton(card, promo.CloseInterstitialPanel);
        return promo;
    }

    /// <summary>
    /// One row for each possible gift: coins, diamonds, weight and picture. A zero means that
    /// currency is not part of the gift. The weights, which add up to 110, are copied unchanged
    /// into each package's possibility.
    /// </summary>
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
            // Turns a table row into one reward entry per currency above zero. Row (50, 0, 40,
            // "Coin") gives a single coin entry of 50, while (200, 3, 5, Gift) gives two, 200
            // coins and 3 diamonds. An entry names either the coin or the diamond asset and leaves
            // the other unset.
            var package = new DailyRewardPackage { possibility = weight };
            if (coins > 0) package.list.Add(new RewardKeyValuePair { coin = coin, rewardValue = coins });
            if (diamonds > 0) package.list.Add(new RewardKeyValuePair { diamond = diamond, rewardValue = diamonds });
            // The package and its picture are added in the same pass, so the two lists match by
            // index: package 4 goes with sprite 4. Never add to one without the other.
            daily.rewardPackages.Add(package);
            daily.rewardSprites.Add(SpriteKit.Get(sprite));
        }

        // The gift button pops out on the right under the hub's top bar.
        // The gift button sits just above the hub's own buttons and under every panel (the hub's start at order 10).
        var low = Screen("Daily Gift Canvas", 5);
        var gift = Button("Daily Reward Button", low, "ButtonRoundOrange", "", 0, daily.ShowDailyRewardOfferPanel);
        // Both anchors and the pivot are at the top right corner, so the button keeps its place on
        // any screen width: 30 units in from the right edge and 330 down from the top, 190 square.
        gift.GetComponent<RectTransform>()!.Set(Vector2.One, Vector2.One, Vector2.One, new Vector2(-30f, -330f), new Vector2(190f, 190f));
        Sprite("Gift", gift.transform, ServiceArt.Gift).AtTop(0f, 10f, 150f, 150f).raycastTarget = false;
        // The animator scales and turns the button as a whole, so the gift picture, being its
        // child, moves along.
        gift.gameObject.AddComponent<Animator>().controller = GiftAnimation();
        daily.rewardPackageButton = gift.gameObject;

        var (offer, offerCard) = Overlay("Daily Reward Offer Panel", safe, new Vector2(920f, 980f));
        daily.dailyRewardOfferPanel = offer;
        Label("Label", offerCard, "Daily gift!", 66, Palette.Ink, TextAnchor.MiddleCenter).Bold().AtTop(0f, 60f, 760f, 100f);
        // The text box is 90 units high, enough for two lines at the small end of the font range
        // set below.
        var watchLine = Label("Label", offerCard, "Watch a video to open today's gift.", 40, Palette.Muted, TextAnchor.MiddleCenter).AtTop(0f, 165f, 820f, 90f);
        // Shrinks to keep a longer translation whole rather than cutting off its second line.
        watchLine.resizeTextForBestFit = true;
        watchLine.resizeTextMinSize = 26;
        watchLine.resizeTextMaxSize = 40;
        // Both pictures begin as the plain gift box; the controller holds the images and can
        // replace them with sprites from rewardSprites.
        daily.dailyRewardOfferPanelImage1 = Sprite("Package Picture 1", offerCard, ServiceArt.Gift).AtTop(-190f, 290f, 300f, 300f);
        daily.dailyRewardOfferPanelImage2 = Sprite("Package Picture 2", offerCard, ServiceArt.Gift).AtTop(190f, 290f, 300f, 300f);
        Label("Label", offerCard, "or", 44, Palette.Muted, TextAnchor.MiddleCenter).Bold().AtTop(0f, 400f, 100f, 70f);
        var watch = Button("Watch Video Button", offerCard, "ButtonRectGreen", "Watch & open", 50, daily.LoadRewardedAdToEarnDailyReward).AtTop(0f, 680f, 600f, 150f);
        daily.watchAdBtn = watch.gameObject;
        var noAds = Label("No Ads Text", offerCard, "No video right now. Try again soon!", 40, Palette.Warning, TextAnchor.MiddleCenter).Bold().AtTop(0f, 850f, 820f, 70f);
        daily.noAdsAvailableText = noAds.gameObject;
        // Closing merely hides the panel and tells the controller nothing, so logic that must run
        // when the offer is dismissed cannot rely on this button.
        CloseButton(offerCard, () => offer.SetActive(false));

        var (finish, finishCard) = Overlay("Daily Reward Finish Panel", safe, new Vector2(920f, 860f));
        daily.dailyRewardFinishPanel = finish;
        Label("Label", finishCard, "You got it!", 66, Palette.Ink, TextAnchor.MiddleCenter).Bold().AtTop(0f, 60f, 760f, 100f);
        var glow = Sprite("Glow", finishCard, ServiceArt.Disc).AtTop(0f, 190f, 400f, 400f);
        glow.color = Color.Hex(0xFFF1B8);
        daily.dailyRewardFinishPanelImage = Sprite("Reward Picture", finishCard, ServiceArt.Gift).AtTop(0f, 230f, 320f, 320f);
        // The 8 hours are plain text here and again in the what's-new notes. The waiting time
        // itself is not set in this method, so a change of it means editing both captions too.
        Label("Label", finishCard, "Come back in 8 hours for the next gift.", 40, Palette.Muted, TextAnchor.MiddleCenter).AtTop(0f, 610f, 820f, 70f);
        // Despite its object name this button collects nothing; it hides the panel. Granting the
        // reward has to be done elsewhere, without waiting for this press.
        Button("Collect Button", finishCard, "ButtonRectGreen", "Great!", 50, () => finish.SetActive(false)).AtTop(0f, 700f, 480f, 130f);
        return daily;
    }

    /// <summary>The gift button's pop-in followed by a gentle wobble, as its animator states "ButtonAppear" and "Idle".</summary>
    private static AnimatorController GiftAnimation()
    {
        // Both axes follow the same curve, which keeps the button in proportion: from nothing to
        // 115 percent at 0.25 s, then back to full size at 0.4 s for a small bounce.
        var appear = new AnimationClip("ButtonAppear", 0.4f)
            .SetCurve("", ClipProperty.ScaleX, new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.25f, 1.15f), new Keyframe(0.4f, 1f)))
            .SetCurve("", ClipProperty.ScaleY, new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.25f, 1.15f), new Keyframe(0.4f, 1f)));
        // The wobble takes the first 0.6 s, 8 degrees one way and 8 the other, and the button then
        // rests for 1.4 s. The curve starts and ends at 0, so the loop repeats without a jump.
        var idle = new AnimationClip("Idle", 2f, loop: true)
            .SetCurve("", ClipProperty.RotationZ, new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.2f, 8f), new Keyframe(0.4f, -8f), new Keyframe(0.6f, 0f), new Keyframe(2f, 0f)));
        var controller = new AnimatorController("Gift Button");
        controller.AddParameter("isAppeared", AnimatorControllerParameterType.Bool);
        // The starting state has no clip. No transition leads out of it, so code has to play
        // "ButtonAppear" by name, which makes the state names part of the contract with that code.
        var hidden = controller.AddState("Hidden");
        var appearing = controller.AddState("ButtonAppear", appear);
        var idling = controller.AddState("Idle", idle);
        controller.defaultState = hidden;
        // An exit time of 1 means the end of the clip, so Idle takes over once the whole 0.4 s
        // pop-in has played.
        appearing.AddTransition(idling).ExitTime(1f);
        return controller;
    }

    private static RateUsPanelController RateUs(RectTransform safe)
    {
        // Lives on the canvas root, whereas RateUsController further down sits on the panel and so
        // is active only while the panel is shown.
        var rate = safe.gameObject.AddComponent<RateUsPanelController>();
        rate.diamond = Asset<IntVariable>("diamond");
        rate.isGameRated = Asset<BoolVariable>("isGameRated");
        rate.isGameFollowInstagram = Asset<BoolVariable>("isGameFollowInstagram");
        rate.rateUsTimestamp = Asset<DoubleVariable>("rateUsTimestamp");
        rate.actionManager = Asset<ActionManager>("ActionManager");
        rate.playStoreLink = ServiceLinks.StorePage;
        rate.instagramLink = ServiceLinks.Instagram;
        // These set what is paid; the "+3" captions come from separate literals passed to Reward
        // below. Change the numbers in pairs, so that the row does not promise a different sum.
        rate.rewardForRate = 3;
        rate.rewardForFollow = 3;
        rate.playStoreIcon = SpriteKit.Get("Star");
        rate.appStoreIcon = SpriteKit.Get("Star");

        var (panel, card) = Overlay("Rate Us Panel", safe, new Vector2(920f, 980f));
        rate.rateUsPanel = panel;
        panel.AddComponent<RateUsController>();
        Label("Label", card, "Enjoying your cat?", 60, Palette.Ink, TextAnchor.MiddleCenter).Bold().AtTop(0f, 60f, 760f, 90f);

        // Each offer is a card of its own, and the controller holds both objects, so one can be
        // hidden without the other. The rows cover 190 to 530 and 550 to 890, inside a card 980
        // high.
        var rateRow = Card("Rate Us Object", card).AtTop(0f, 190f, 800f, 340f);
        rate.rateUsObject = rateRow.gameObject;
        rate.marketIcon = Sprite("Market Icon", rateRow.transform, "Star").AtTop(-260f, 40f, 180f, 180f);
        Label("Label", rateRow.transform, "Rate us in the store", 42, Palette.Ink, TextAnchor.MiddleLeft).Bold().AtTop(110f, 60f, 480f, 70f);
        rate.rateRewardTxt = Reward(rateRow.transform, 3);
        Button("Rate Button", rateRow.transform, "ButtonRectOrange", "Rate", 46, rate.GoRateOnAppMarket).AtTop(110f, 215f, 400f, 110f);

        var followRow = Card("Follow Us Object", card).AtTop(0f, 550f, 800f, 340f);
        rate.followUsObject = followRow.gameObject;
        Sprite("Follow Icon", followRow.transform, "Heart").AtTop(-260f, 40f, 180f, 180f);
        Label("Label", followRow.transform, "Follow us for news", 42, Palette.Ink, TextAnchor.MiddleLeft).Bold().AtTop(110f, 60f, 480f, 70f);
        rate.followRewardTxt = Reward(followRow.transform, 3);
        Button("Follow Button", followRow.transform, "ButtonRect", "Follow", 46, rate.GoFollowOnInstagram).AtTop(110f, 215f, 400f, 110f);
        CloseButton(card, rate.CloseRateUsPanel);
        return rate;
    }

    /// <summary>
    /// Draws the diamond and its amount in one of the two rows and returns the label, which the
    /// caller stores in the controller. The invariant culture keeps the digits the same on every
    /// device: 3 gives "+3".
    /// </summary>
    private static Text Reward(Transform row, int diamonds)
    {
        Sprite("Diamond", row, "Diamond").AtTop(-20f, 135f, 64f, 64f);
        return Label("Reward", row, "+" + diamonds.ToString(System.Globalization.CultureInfo.InvariantCulture), 44, Palette.Ink, TextAnchor.MiddleLeft).Bold().AtTop(120f, 135f, 200f, 64f);
    }

    /// <summary>The what's-new notice on a canvas of its own, since its controller keeps its object for the run.</summary>
    private static UpdateInfoPanelController UpdateInfo()
    {
        // One order above the service panels, so the notice covers them if both are open.
        var root = Canvas("Update Info Canvas", CanvasOrder + 1);
        var (panel, card) = Overlay("Update Info Panel", root, new Vector2(920f, 900f));
        var update = root.gameObject.AddComponent<UpdateInfoPanelController>();
        update.updateInfoPanel = panel;
        Label("Label", card, "What's new", 64, Palette.Ink, TextAnchor.MiddleCenter).Bold().AtTop(0f, 60f, 760f, 100f);
        Sprite("Picture", card, ServiceArt.Gift).AtTop(0f, 170f, 220f, 220f);
        // Release notes are one fixed string, with a line break between points. The label is 260
        // high and the button starts 40 below it, so a longer list needs the card laid out anew.
        var notes = Label("Notes", card, "- A daily gift every 8 hours\n- Rename your cat from the profile\n- Decorate every room of the house", 42, Palette.Ink, TextAnchor.UpperLeft).AtTop(0f, 420f, 760f, 260f);
        notes.lineSpacing = 1.3f;
        Button("Ok Button", card, "ButtonRectGreen", "Let's play!", 50, update.CloseUpdateInfoPanel).AtTop(0f, 720f, 480f, 130f);
        return update;
    }
}

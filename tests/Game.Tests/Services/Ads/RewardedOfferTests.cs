/*
 * Exercises RewardedAdController, which grants a reward for a watched video or for two diamonds
 * and shows a message when neither is possible. Open builds an OfferScreen inside a new
 * AdsTestHost, sets the diamond balance and steps one frame so that the offer can react to it.
 * Tests then click the buttons through onClick and read Shown and the counters. The reward
 * listener also records the last action and the saved game at that moment, which is how the tests
 * prove that saving comes before the reward.
 */
using System.Text.Json.Nodes;
using Game.Content;
using Game.Core;
using Game.Services;

namespace Game.Tests.Services.Ads;

[Collection("Game")]
public class RewardedOfferTests
{
    /// <summary>A screen with one offer: a watch button, a buy button and a no-ads message.</summary>
    private sealed class OfferScreen
    {
        /// <summary>
        /// Set by Build, which runs while the host is being constructed; it cannot be used before
        /// that.
        /// </summary>
        public RewardedAdController offer = null!;
        public int rewards;
        public int noAds;
        /// <summary>The last save action, and the saved game, as they stood each time the screen's reward handler ran.</summary>
        public List<(string? action, object? args, string? saved)> atReward = new();

        public void Build(bool buyWithDiamond)
        {
            var assets = EngineHost.Current.assets;
            offer = new GameObject("Offer").AddComponent<RewardedAdController>();
            offer.adsManager = assets.Get<AdsManager>(AdAssets.AdsManagerName);
            offer.diamonds = assets.Get<IntVariable>("diamond");
            offer.actionManager = assets.Get<ActionManager>("ActionManager");
            offer.watchButton = MakeButton("Watch", offer.transform);
            offer.buyButton = MakeButton("Buy", offer.transform);
            offer.noAdsMessage = new GameObject("No Ads");
            offer.noAdsMessage.transform.SetParent(offer.transform, false);
            offer.buyWithDiamond = buyWithDiamond;
            offer.actionName = "SuperPotion";
            offer.onReward.AddListener(() =>
            {
                rewards++;
                // Takes the last record, or null when the action list is null or empty. Reading it
                // inside the listener is what shows the order: an action saved after onReward
                // would be missing here.
                var last = offer.actionManager!.actions is [.., var record] ? record : null;
                atReward.Add((last?.name, last?.args, PlayerPrefs.GetString(ActionManager.SaveKey, "")));
            });
            offer.onNoAds.AddListener(() => noAds++);
        }

        /// <summary>
        /// Joins the names of the active objects in the order watch, buy, message. A result of
        /// "Buy" therefore also proves that the other two are hidden.
        /// </summary>
        public string Shown() =>
            string.Join(",", new[] { offer.watchButton!.gameObject, offer.buyButton!.gameObject, offer.noAdsMessage! }
                .Where(g => g.activeSelf).Select(g => g.name));

        private static Button MakeButton(string name, Transform parent)
        {
            var go = new GameObject(name);
            go.AddComponent<RectTransform>();
            go.transform.SetParent(parent, false);
            return go.AddComponent<Button>();
        }
    }

    /// <summary>
    /// Without another fill mode no video ever loads, so the balance alone decides what is shown.
    /// The caller has to dispose the returned host.
    /// </summary>
    private static (AdsTestHost, OfferScreen) Open(bool buyWithDiamond, int diamonds, FillMode fill = FillMode.NeverFill)
    {
        var screen = new OfferScreen();
        var a = new AdsTestHost(() => screen.Build(buyWithDiamond), fill);
        a.T.Run(() => screen.offer.diamonds!.Value = diamonds);
        a.T.Step();
        return (a, screen);
    }

    /// <summary>
    /// A purchase costs 2: 3 diamonds leave 1 and pay one reward. With 1 diamond the offer refuses,
    /// so the balance stays 1 and nothing is paid.
    /// </summary>
    [Theory]
    [InlineData(2, "Buy", 0, 1)]
    [InlineData(3, "Buy", 1, 1)]
    [InlineData(1, "No Ads", 1, 0)]
    [InlineData(0, "No Ads", 0, 0)]
    public void The_buy_button_needs_two_diamonds_and_does_nothing_with_fewer(int diamonds, string shown, int diamondsAfter, int rewards)
    {
        var (a, screen) = Open(buyWithDiamond: true, diamonds);
        using var _ = a;
        Assert.Equal(shown, screen.Shown());

        // Invoke runs the handler even when the button is hidden, so the rows with 1 and 0
        // diamonds test the handler's own check of the balance.
        a.T.Run(() => screen.offer.buyButton!.onClick.Invoke());
        a.T.Step(30);

        Assert.Equal(diamondsAfter, a.T.Run(() => screen.offer.diamonds!.Value));
        Assert.Equal(rewards, screen.rewards);
        // Whether bought or refused, fewer than 2 diamonds are left and no video: the message shows, raised once.
        Assert.Equal("No Ads", screen.Shown());
        Assert.Equal(1, screen.noAds);
        Assert.Equal(1, a.T.CountLog(LogLevel.Info, "OnNoAds"));
    }

    [Fact]
    public void Without_the_diamond_purchase_only_the_message_shows_and_OnNoAds_is_raised_once_per_activation()
    {
        var (a, screen) = Open(buyWithDiamond: false, diamonds: 10);
        using var _ = a;
        // Thirty frames would expose an event raised per frame instead of per activation.
        a.T.Step(30);
        Assert.Equal("No Ads", screen.Shown());
        Assert.Equal(1, screen.noAds);

        // Switching the object off and on counts as a new activation, so the event is raised a
        // second time.
        a.T.Run(() => screen.offer.gameObject.SetActive(false));
        a.T.Run(() => screen.offer.gameObject.SetActive(true));
        a.T.Step();
        Assert.Equal(2, screen.noAds);
    }

    [Fact]
    public void A_purchase_saves_BuyWithDiamond_with_the_new_balance_before_onReward_runs()
    {
        var (a, screen) = Open(buyWithDiamond: true, diamonds: 2);
        using var _ = a;

        a.T.Run(() => screen.offer.buyButton!.onClick.Invoke());

        // Single also proves that the handler ran once. The saved diamond value is 0, from 2 minus
        // the price of 2, so the deduction was already stored when the handler ran.
        var (action, args, saved) = Assert.Single(screen.atReward);
        Assert.Equal("BuyWithDiamond", action);
        Assert.Equal("SuperPotion", args);
        Assert.Equal(0, JsonNode.Parse(saved!)!["diamond"]!.GetValue<int>());
    }

    [Fact]
    public void A_watched_video_shows_the_watch_button_then_saves_RewardedAd_before_onReward_runs_once()
    {
        var (a, screen) = Open(buyWithDiamond: true, diamonds: 2, fill: FillMode.AlwaysFill);
        using var _ = a;
        // The video is still loading, so the 2 diamonds decide. Once it is ready, the watch button
        // takes the place of the buy button although the purchase is still affordable.
        Assert.Equal("Buy", screen.Shown());
        a.T.Step(AdsTestHost.LoadFrames);
        Assert.Equal("Watch", screen.Shown());

        a.T.Run(() => screen.offer.watchButton!.onClick.Invoke());
        Assert.NotNull(a.Net.Showing);
        a.T.Step();
        // The playing video has been used up and the next is not loaded, so the offer falls back
        // to the purchase.
        Assert.Equal("Buy", screen.Shown());
        a.CloseAd(watched: true);
        a.T.Step(AdsTestHost.LoadFrames);

        Assert.Equal(1, screen.rewards);
        var (action, args, _) = Assert.Single(screen.atReward);
        Assert.Equal("RewardedAd", action);
        Assert.Equal("SuperPotion", args);
        // Watching costs nothing: the balance is still 2.
        Assert.Equal(2, a.T.Run(() => screen.offer.diamonds!.Value));
    }

    [Fact]
    public void A_screen_closed_while_its_video_plays_gets_no_reward_and_saves_nothing()
    {
        var (a, screen) = Open(buyWithDiamond: false, diamonds: 0, fill: FillMode.AlwaysFill);
        using var _ = a;
        a.T.Step(AdsTestHost.LoadFrames);
        a.T.Run(() => screen.offer.watchButton!.onClick.Invoke());
        a.T.Run(() => EngineObject.Destroy(screen.offer.gameObject));
        // This frame lies between destroying the offer and closing the video, so the reward
        // arrives when its screen is gone.
        a.T.Step();
        a.CloseAd(watched: true);

        // OfferScreen is a plain object, so its counters can still be read after the offer was
        // destroyed.
        Assert.Equal(0, screen.rewards);
        Assert.DoesNotContain(a.T.Host.assets.Get<ActionManager>("ActionManager").actions!, r => r.name == "RewardedAd");
    }
}

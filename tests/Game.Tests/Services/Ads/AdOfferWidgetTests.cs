/*
 * Builds ad offers with AdOfferWidgets inside the simulated ad host and taps them at the screen's
 * centre, so layout, raycasting and click wiring are tested along with the payout. One test has no
 * video to offer and pays through the diamond button; the other watches a loaded video.
 */
using Game.Content;
using Game.Core;
using Game.Services;

namespace Game.Tests.Services.Ads;

[Collection("Game")]
public class AdOfferWidgetTests
{
    /// <summary>
    /// Without the EventSystem and the GraphicRaycaster a tap would reach no button. The 1080 by
    /// 1920 reference size puts the centre at (540, 960), where both tests tap.
    /// </summary>
    private static RectTransform Canvas()
    {
        new GameObject("EventSystem").AddComponent<EventSystem>();
        var go = new GameObject("Canvas");
        var rt = go.AddComponent<RectTransform>();
        go.AddComponent<Canvas>();
        go.AddComponent<CanvasScaler>().referenceResolution = new Vector2(1080f, 1920f);
        go.AddComponent<GraphicRaycaster>();
        return rt;
    }

    /// <summary>
    /// NeverFill keeps videos away, so the reward must come from the diamond button. The balance
    /// ends at 3 after two are paid.
    /// </summary>
    [Fact]
    public void A_tap_on_the_built_offers_diamond_button_pays_two_diamonds_and_reaches_the_screens_handler()
    {
        RewardedAdController? offer = null;
        int rewards = 0;
        using var a = new AdsTestHost(() =>
        {
            offer = AdOfferWidgets.RewardedOffer(Canvas(), "SuperPotion", buyWithDiamond: true);
            offer.onReward.AddListener(() => rewards++);
        }, fill: FillMode.NeverFill);
        a.T.Step();
        Assert.True(offer!.buyButton!.gameObject.activeSelf);

        a.T.Tap(new Vector2(540f, 960f));

        Assert.Equal(1, rewards);
        Assert.Equal(3, a.T.Run(() => a.T.Host.assets.Get<IntVariable>("diamond").Value));
    }

    [Fact]
    public void A_tap_on_the_built_coin_button_with_a_video_ready_plays_it_and_pays_the_coins()
    {
        GameObject? panel = null;
        using var a = new AdsTestHost(() =>
        {
            var canvas = Canvas();
            var rt = new GameObject("Earn Panel").AddComponent<RectTransform>();
            rt.SetParent(canvas, false);
            // Centred, 420 by 130, so the tap at the screen's centre lands on it.
            rt.Set(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(420f, 130f));
            panel = rt.gameObject;
            AdOfferWidgets.EarnCoinButton(rt, panel, 50);
        });
        a.T.Step(AdsTestHost.LoadFrames);

        a.T.Tap(new Vector2(540f, 960f));
        Assert.Equal(AdFormat.Rewarded, a.Net.Showing?.Format);
        a.CloseAd(watched: true);

        // The 50 coins of the offer bring the balance to 150.
        Assert.Equal(150, a.T.Run(() => a.T.Host.assets.Get<IntVariable>("coin").Value));
        Assert.False(panel!.activeSelf);
    }
}

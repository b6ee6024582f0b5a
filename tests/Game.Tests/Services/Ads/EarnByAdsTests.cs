/*
 * Checks the coin and diamond video offers at component level, without the shipped screens.
 * Screen.Build runs as the scene builder of AdsTestHost and wires one offer to the host's own
 * assets; the tests then wait for the simulated network, call LoadAd and read the balance, the
 * action log, the panel and the sound.
 */
using Game.Content;
using Game.Core;
using Game.Services;
using Game.Shell;

namespace Game.Tests.Services.Ads;

[Collection("Game")]
public class EarnByAdsTests
{
    /// <summary>
    /// Holds the built objects for the test. The fields stay null until AdsTestHost loads its scene
    /// and calls Build, which needs a running host for EngineHost.Current.
    /// </summary>
    private sealed class Screen
    {
        public EarnByAds offer = null!;
        public GameObject panel = null!;
        public GameObject noAdsText = null!;
        public Sound coinSound = null!;

        public void Build(bool diamonds)
        {
            var assets = EngineHost.Current.assets;
            coinSound = SoundKit.AddAudioManager().sounds.First(s => s.name == "WinningCoins");
            panel = new GameObject("Earn Panel");
            noAdsText = new GameObject("No Video");
            noAdsText.SetActive(false);
            if (diamonds)
            {
                var d = panel.AddComponent<EarnDiamondByAds>();
                d.diamond = assets.Get<IntVariable>("diamond");
                d.diamondValue = 3;
                offer = d;
            }
            else
            {
                var c = panel.AddComponent<EarnCoinByAds>();
                c.coin = assets.Get<IntVariable>("coin");
                c.coinValue = 50;
                offer = c;
            }
            offer.adsManager = assets.Get<AdsManager>(AdAssets.AdsManagerName);
            offer.actionManager = assets.Get<ActionManager>("ActionManager");
            offer.panel = panel;
            offer.noAdsAvailableText = noAdsText;
        }
    }

    /// <summary>
    /// Both kinds of offer follow the same path and differ only in balance, amount and the action
    /// name they record, so the last saved action must carry that name and the amount paid.
    /// </summary>
    [Theory]
    [InlineData(false, "coin", 50, "EarnCoinByAds")]
    [InlineData(true, "diamond", 3, "EarnDiamondByAds")]
    public void One_watched_video_pays_the_amount_closes_the_panel_and_plays_the_coin_sound_a_tenth_of_a_second_later(
        bool diamonds, string balance, int amount, string action)
    {
        var screen = new Screen();
        using var a = new AdsTestHost(() => screen.Build(diamonds));
        a.T.Step(AdsTestHost.LoadFrames);
        int before = a.T.Run(() => a.T.Host.assets.Get<IntVariable>(balance).Value);

        a.T.Run(screen.offer.LoadAd);
        // Stops game time before the ad closes, so a sound delayed by scaled time would never
        // play.
        a.T.Run(() => Time.timeScale = 0f);
        a.CloseAd(watched: true);
        int paidFrame = a.T.Run(() => Time.frameCount);

        Assert.Equal(before + amount, a.T.Run(() => a.T.Host.assets.Get<IntVariable>(balance).Value));
        Assert.False(screen.panel.activeSelf);
        var saved = a.T.Host.assets.Get<ActionManager>("ActionManager").actions![^1];
        Assert.Equal(action, saved.name);
        Assert.Equal(amount, saved.args);
        // Still silent in the paying frame, which proves that the sound is delayed.
        Assert.False(screen.coinSound.source!.isPlaying);

        // 0.1 s of real time is six frames, and it passes with the game's time stopped.
        Assert.True(a.T.RunUntil(() => screen.coinSound.source!.isPlaying, maxFrames: 10));
        // Allows a little slack around the expected six frames.
        Assert.InRange(a.T.Run(() => Time.frameCount) - paidFrame, 5, 8);
    }

    [Fact]
    public void With_no_video_the_offer_shows_its_notice_for_three_seconds_and_asks_the_network_for_nothing()
    {
        var screen = new Screen();
        using var a = new AdsTestHost(() => screen.Build(diamonds: false), fill: FillMode.NeverFill);
        a.T.Step(AdsTestHost.LoadFrames);
        // Counted after start-up, because the layer may already have asked for videos; only
        // further requests matter.
        int loads = a.Calls("LoadRewarded");

        a.T.Run(screen.offer.LoadAd);
        Assert.True(screen.noAdsText.activeSelf);
        // 2.9 s, then 3.1 s in total, brackets the three-second notice from both sides.
        a.T.StepSeconds(2.9f);
        Assert.True(screen.noAdsText.activeSelf);
        a.T.StepSeconds(0.2f);
        Assert.False(screen.noAdsText.activeSelf);
        Assert.Equal(loads, a.Calls("LoadRewarded"));
        Assert.Equal(0, a.Calls("ShowRewarded"));
    }
}

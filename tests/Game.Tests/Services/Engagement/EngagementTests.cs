/*
 * Exercises three engagement features of the hub against a test host with a settable clock: the
 * daily gift, the rate-us prompt and the update notice. Each test class builds a small scene by
 * hand, wires a controller to bare objects and data assets, and loads it. Time moves through frame
 * steps, which add to the clock before the controllers look at it, so tests at a period's edge
 * must allow for that frame. Work on engine objects goes through the host's Run, and the results
 * are read from panel states, asset values and saved preferences. The update tests instead start a
 * new host per launch over one data folder.
 */
using Game.Core;
using Game.Services;
using Game.Tests.Services.Ads;

namespace Game.Tests.Services.Engagement;


/// <summary>
/// Classes in the same xUnit collection do not run in parallel with each other, which matters here
/// because the engine is reached through process-wide state such as EngineHost.Current.
/// </summary>
[Collection("Game")]
public class DailyRewardTests
{
    /// <summary>
    /// Eight hours in milliseconds, 28,800,000, the unit of the stored stamps. It is a double so
    /// that it can be an InlineData argument for stampAgo.
    /// </summary>
    private const double Period = 8 * 3600 * 1000.0;

    /// <summary>The wall-clock time each test step adds before the frame runs.</summary>
    internal const long FrameMs = (long)(TestHost.FrameSeconds * 1000.0);

    /// <summary>
    /// Builds a hub in which the last collection lies stampAgo milliseconds back at the moment the
    /// first frame is judged. A negative stampAgo stands for "never collected" and stores 0. The
    /// caller owns the returned host and must dispose it.
    /// </summary>
    private static (TestHost t, DailyRewardController c) Hub(double stampAgo, params DailyRewardPackage[] packages)
    {
        var t = ServiceTestHost.Create();
        var stamp = t.Asset<DoubleVariable>("dailyRewardTimestamp");
        // The step at the end of this method adds FrameMs to the clock, so the stamp is set that
        // much later to cancel it out. With stampAgo = Period the age seen in the frame is exactly
        // 28,800,000; without the correction it would be a frame more and the boundary cases would
        // fail.
        t.Run(() => stamp.Value = stampAgo < 0 ? 0 : Timestamp.Now + FrameMs - stampAgo);
        DailyRewardController c = null!;
        t.Host.scenes.Register("Hub", () =>
        {
            var button = new GameObject("Gift Button");
            c = new GameObject("Daily Reward").AddComponent<DailyRewardController>();
            c.rewardPackageButton = button;
            c.dailyRewardOfferPanel = new GameObject("Offer");
            c.dailyRewardFinishPanel = new GameObject("Finish");
            c.dailyRewardTimestamp = stamp;
            c.actionManager = t.Host.assets.Get<ActionManager>("ActionManager");
            c.rewardPackages.AddRange(packages);
        });
        t.Host.LoadSceneNow("Hub");
        // The controller decides about the button in a frame, so one step has to pass before the
        // callers can assert anything.
        t.Step();
        return (t, c);
    }

    /// <summary>
    /// Builds a package with a single coin row. The weight counts only in relation to the other
    /// packages' weights, and the coin asset is the host's own, so payments show up in the value
    /// the tests read.
    /// </summary>
    private static DailyRewardPackage Coins(TestHost t, int amount, int weight) => new()
    {
        possibility = weight,
        list = { new RewardKeyValuePair { coin = t.Host.assets.Get<IntVariable>("coin"), rewardValue = amount } },
    };

    /// <summary>
    /// Pins the comparison as strictly greater: an age of 28,800,000 ms keeps the button hidden and
    /// 28,800,001 ms shows it. The stamp 0 needs no case of its own in the assertion, since it too
    /// must show the button.
    /// </summary>
    [Theory]
    [InlineData(-1, true)] // never collected: stamp 0
    [InlineData(Period, false)] // exactly the period is not enough
    [InlineData(Period + 1, true)]
    [InlineData(Period - 60_000, false)]
    public void The_gift_button_comes_out_only_after_strictly_more_than_the_period(double stampAgo, bool shown)
    {
        var (t, c) = Hub(stampAgo);
        using (t)
        {
            Assert.Equal(shown, c.rewardPackageButton!.activeSelf);
            Assert.Equal(shown, c.dailyRewardButtonIsActive);
        }
    }

    /// <summary>
    /// Starts one second short of the period, then moves the clock two seconds, so the button must
    /// appear from a later frame without the scene being loaded again.
    /// </summary>
    [Fact]
    public void The_button_comes_out_while_the_hub_runs_once_the_period_passes()
    {
        var (t, c) = Hub(Period - 1000);
        using (t)
        {
            Assert.False(c.rewardPackageButton!.activeSelf);
            t.AdvanceClock(TimeSpan.FromSeconds(2));
            t.Step();
            Assert.True(c.rewardPackageButton.activeSelf);
        }
    }

    /// <summary>
    /// Follows the whole path through the ad layer: no video ready, then a loaded video, the
    /// reward, the new stamp, the save, and the wait for the next gift.
    /// </summary>
    [Fact]
    public void A_watched_video_pays_one_package_renews_the_stamp_and_saves()
    {
        DailyRewardController c = null!;
        // The scene is built inside the ad host's callback, where the assets are taken from
        // EngineHost.Current because the host variable does not exist yet.
        using var ads = new AdsTestHost(() =>
        {
            var host = EngineHost.Current;
            c = new GameObject("Daily Reward").AddComponent<DailyRewardController>();
            c.rewardPackageButton = new GameObject("Gift Button");
            c.dailyRewardOfferPanel = new GameObject("Offer");
            c.dailyRewardFinishPanel = new GameObject("Finish");
            c.noAdsAvailableText = new GameObject("No Ads");
            c.dailyRewardTimestamp = new DoubleVariable { name = "dailyRewardTimestamp" };
            c.actionManager = host.assets.Get<ActionManager>("ActionManager");
            c.adsManager = host.assets.Get<Game.Services.AdsManager>(Game.Content.AdAssets.AdsManagerName);
            var coin = host.assets.Get<IntVariable>("coin");
            // Only the middle package has a weight, which makes the random draw certain: index 1,
            // 25 coins. Any other amount would mean that a zero weight was drawn.
            foreach (var (amount, weight) in new[] { (10, 0), (25, 1), (1000, 0) })
                c.rewardPackages.Add(new DailyRewardPackage { possibility = weight, list = { new RewardKeyValuePair { coin = coin, rewardValue = amount } } });
        });
        var t = ads.T;
        t.Step();
        var coin = t.Host.assets.Get<IntVariable>("coin");
        int before = t.Run(() => coin.Value);
        Assert.True(c.rewardPackageButton!.activeSelf); // never collected

        // No video loaded yet: the notice shows for 3 s and nothing is paid.
        t.Run(c.ShowDailyRewardOfferPanel);
        t.Run(c.LoadRewardedAdToEarnDailyReward);
        Assert.True(c.noAdsAvailableText!.activeSelf);
        // Slightly more than the notice's 3 seconds, so that rounding to whole frames cannot leave
        // it showing.
        t.StepSeconds(3.1f);
        Assert.False(c.noAdsAvailableText.activeSelf);

        // A video takes a number of frames to load, so the test runs until it is ready and fails
        // if that takes more than LoadFrames.
        t.Run(() => ads.Ads.LoadRewardedAd());
        Assert.True(t.RunUntil(() => ads.Ads.IsRewardedVideoReady, AdsTestHost.LoadFrames));
        t.Run(c.LoadRewardedAdToEarnDailyReward);
        // Closing the ad as watched is what leads to the payment; nothing in this test calls
        // PickRandomRewardPackage directly.
        ads.CloseAd(watched: true);

        Assert.Equal(before + 25, t.Run(() => coin.Value));
        Assert.Equal(1, c.rewardedPackageId);
        // The stamp may have been taken a frame away from the current clock reading, hence a
        // tolerance of one frame plus half a millisecond.
        Assert.Equal(t.Clock.UtcMilliseconds, c.dailyRewardTimestamp!.Value, 0.5 + FrameMs);
        Assert.False(c.rewardPackageButton.activeSelf);
        Assert.True(c.dailyRewardFinishPanel!.activeSelf);
        Assert.False(c.dailyRewardOfferPanel!.activeSelf);
        // Reads the saved JSON rather than the live asset. Finding the raised coin count there
        // shows that the save came after the payment, not before it.
        var saved = System.Text.Json.Nodes.JsonNode.Parse(t.Run(() => PlayerPrefs.GetString(ActionManager.SaveKey, "")))!;
        Assert.Equal(before + 25, (int)saved["coin"]!);

        // The next button waits a full period from the collection.
        double stamp = c.dailyRewardTimestamp.Value;
        // Sets the clock one frame short of the period. The first step brings the age to the
        // period itself, which is not enough; the second goes one frame beyond and shows the
        // button.
        t.Clock.Set((long)stamp + 8 * 3600 * 1000 - FrameMs);
        t.Step();
        Assert.False(c.rewardPackageButton.activeSelf);
        t.Step();
        Assert.True(c.rewardPackageButton.activeSelf);
    }

    /// <summary>
    /// Weights 1, 0 and 3 add up to 4, so 4000 draws should give about 1000, 0 and 3000. The margin
    /// of 150 is over five standard deviations (about 27), so chance alone should hardly ever break
    /// the test.
    /// </summary>
    [Fact]
    public void Packages_are_drawn_by_weight_and_a_weight_of_zero_is_never_drawn()
    {
        var (t, c) = Hub(-1);
        using (t)
        {
            c.rewardPackages.AddRange([Coins(t, 1, 1), Coins(t, 1, 0), Coins(t, 1, 3)]);
            var counts = new int[3];
            for (int i = 0; i < 4000; i++)
            {
                t.Run(() => c.PickRandomRewardPackage(default));
                // rewardedPackageId is the index of the drawn package in rewardPackages, so it can
                // index the counters directly.
                counts[c.rewardedPackageId]++;
            }
            Assert.Equal(0, counts[1]);
            Assert.InRange(counts[0], 850, 1150); // a quarter
            Assert.InRange(counts[2], 2850, 3150);
        }
    }

    /// <summary>
    /// When a row names both a food and a coin, the food takes the whole value: 2 + 3 = 5 items,
    /// and the coin count does not move.
    /// </summary>
    [Fact]
    public void A_row_with_food_and_coins_pays_only_the_food()
    {
        var (t, c) = Hub(-1);
        using (t)
        {
            var food = new Game.Pet.Item { count = 2 };
            var coin = t.Host.assets.Get<IntVariable>("coin");
            c.rewardPackages.Add(new DailyRewardPackage
            {
                possibility = 1,
                list = { new RewardKeyValuePair { rewardFood = food, coin = coin, rewardValue = 3 } },
            });
            int before = t.Run(() => coin.Value);
            t.Run(() => c.PickRandomRewardPackage(default));
            Assert.Equal(5, food.count);
            Assert.Equal(before, t.Run(() => coin.Value));
        }
    }

    /// <summary>
    /// The stamp is two periods old, so the button is out before the draw. With an empty list the
    /// draw must leave the gift available: same stamp, no finish panel, button still shown, and one
    /// warning instead of an error.
    /// </summary>
    [Fact]
    public void With_no_packages_nothing_is_paid_the_stamp_stays_and_it_logs()
    {
        var (t, c) = Hub(Period * 2);
        using (t)
        {
            double stamp = c.dailyRewardTimestamp!.Value;
            t.Run(c.ShowDailyRewardOfferPanel);
            t.Run(() => c.PickRandomRewardPackage(default)); // the earned video's reward
            Assert.Equal(stamp, c.dailyRewardTimestamp.Value);
            Assert.False(c.dailyRewardFinishPanel!.activeSelf);
            Assert.True(c.rewardPackageButton!.activeSelf);
            Assert.Equal(1, t.CountLog(LogLevel.Warning, "no packages"));
            Assert.Empty(t.Errors);
        }
    }

    /// <summary>
    /// With no weight to decide, a package is still paid. The expected 7 belongs to the package
    /// added first, so "last drawn" in the name does not mean last in the list; swapping the two
    /// would change the amount.
    /// </summary>
    [Fact]
    public void With_every_weight_zero_the_last_drawn_package_is_paid()
    {
        var (t, c) = Hub(-1);
        using (t)
        {
            c.rewardPackages.AddRange([Coins(t, 7, 0), Coins(t, 9, 0)]);
            var coin = t.Host.assets.Get<IntVariable>("coin");
            int before = t.Run(() => coin.Value);
            t.Run(() => c.PickRandomRewardPackage(default));
            Assert.Equal(before + 7, t.Run(() => coin.Value));
        }
    }
}

[Collection("Game")]
public class RateUsTests
{
    /// <summary>
    /// Builds the hub with the rate-us controller and sets the two flags after the load but before
    /// the first step, so the first frame already works with them.
    /// </summary>
    private static (TestHost t, RateUsPanelController c) Hub(bool rated = false, bool followed = false)
    {
        var t = ServiceTestHost.Create();
        RateUsPanelController c = null!;
        t.Host.scenes.Register("Hub", () =>
        {
            c = new GameObject("Rate Us").AddComponent<RateUsPanelController>();
            c.rateUsPanel = new GameObject("Panel");
            c.rateUsObject = new GameObject("Rate");
            c.followUsObject = new GameObject("Follow");
            c.rateUsTimestamp = t.Host.assets.Get<DoubleVariable>("rateUsTimestamp");
            c.isGameRated = t.Host.assets.Get<BoolVariable>("isGameRated");
            c.isGameFollowInstagram = t.Host.assets.Get<BoolVariable>("isGameFollowInstagram");
            c.diamond = t.Host.assets.Get<IntVariable>("diamond");
            c.actionManager = t.Host.assets.Get<ActionManager>("ActionManager");
            c.playStoreLink = "https://play.google.com/store/apps/details?id=cat";
            c.rewardForRate = 3;
        });
        t.Host.LoadSceneNow("Hub");
        t.Run(() =>
        {
            c.isGameRated!.Value = rated;
            c.isGameFollowInstagram!.Value = followed;
        });
        t.Step();
        return (t, c);
    }

    [Fact]
    public void The_first_prompt_waits_a_full_period_and_the_stamp_renews_each_period()
    {
        var (t, c) = Hub();
        using (t)
        {
            // The first frame stamps the current time instead of prompting, so the period counts
            // from the first visit.
            Assert.Equal(t.Clock.UtcMilliseconds, c.rateUsTimestamp!.Value);
            Assert.False(c.rateUsPanel!.activeSelf);

            // One frame less than the period, which the step then adds. The age is exactly eight
            // hours and the panel must stay closed; the next frame passes the limit.
            t.AdvanceClock(TimeSpan.FromMilliseconds(8 * 3600 * 1000 - DailyRewardTests.FrameMs));
            t.Step();
            Assert.False(c.rateUsPanel.activeSelf);

            t.Step();
            Assert.True(c.rateUsPanel.activeSelf);
            Assert.Equal(t.Clock.UtcMilliseconds, c.rateUsTimestamp.Value);

            // While it shows, the stamp waits; after closing, the next period renews it again.
            t.AdvanceClock(TimeSpan.FromHours(9));
            t.Step();
            Assert.NotEqual(t.Clock.UtcMilliseconds, c.rateUsTimestamp.Value);
            t.Run(c.CloseRateUsPanel);
            t.Step();
            Assert.Equal(t.Clock.UtcMilliseconds, c.rateUsTimestamp.Value);
        }
    }

    /// <summary>
    /// With both actions done there is nothing left to ask for, yet the timer keeps running. Each
    /// 8.5-hour jump exceeds the 8-hour period, so each round must renew the stamp.
    /// </summary>
    [Fact]
    public void After_rating_and_following_the_panel_never_shows_but_the_stamp_is_still_renewed_and_saved()
    {
        var (t, c) = Hub(rated: true, followed: true);
        using (t)
        {
            for (int period = 0; period < 3; period++)
            {
                // Removing the save first makes the check at the end of the round prove a new
                // save, not one left from an earlier round.
                t.Run(() => PlayerPrefs.DeleteKey(ActionManager.SaveKey));
                t.AdvanceClock(TimeSpan.FromHours(8.5));
                t.Step();
                Assert.False(c.rateUsPanel!.activeSelf);
                Assert.Equal(t.Clock.UtcMilliseconds, c.rateUsTimestamp!.Value);
                Assert.True(t.Run(() => PlayerPrefs.HasKey(ActionManager.SaveKey)));
            }
        }
    }

    /// <summary>
    /// The reward of 3 diamonds and the rated flag come straight from the button press, with no
    /// proof of a rating awaited. The link goes to a recording opener, so no browser starts.
    /// </summary>
    [Fact]
    public void Rating_pays_at_once_opens_the_store_and_the_rate_part_stays_hidden_later()
    {
        var (t, c) = Hub();
        using (t)
        {
            int before = t.Run(() => c.diamond!.Value);
            t.Run(c.GoRateOnAppMarket);
            Assert.Equal(before + 3, t.Run(() => c.diamond!.Value));
            Assert.True(c.isGameRated!.Value);
            var opener = (RecordingUrlOpener)t.Host.GetSystem<SystemServices>()!.UrlOpener;
            Assert.Equal([c.playStoreLink], opener.Opened);

            // Switches the rate part on by hand, so that finding it off later shows the controller
            // hid it when the panel opened. The follow part stays on because following is still
            // open.
            c.rateUsObject!.SetActive(true);
            t.AdvanceClock(TimeSpan.FromHours(8.5));
            t.Step();
            Assert.True(c.rateUsPanel!.activeSelf);
            Assert.False(c.rateUsObject.activeSelf);
            Assert.True(c.followUsObject!.activeSelf);
        }
    }
}

[Collection("Game")]
public class UpdateInfoTests
{
    /// <summary>
    /// Plays one launch of the game: a new host over the given data folder, so that saved
    /// preferences carry over from launch to launch. Statics of the controller's assembly are
    /// reset, as a new process would do. Returns whether the notice showed on the first visit to
    /// the hub.
    /// </summary>
    private static bool Launch(string version, string dataDir)
    {
        using var t = new TestHost(settings: new TestHostSettings
        {
            DataDir = dataDir,
            Version = version,
            ResetStaticsOf = [typeof(UpdateInfoPanelController).Assembly],
        });
        GameObject panel = null!;
        // The controller reads its panel when it wakes, so it wakes after the scene set it.
        t.Host.scenes.Register("Hub", () =>
        {
            panel = new GameObject("Update Info");
            panel.SetActive(false);
            var holder = new GameObject("Update Info Canvas");
            holder.SetActive(false);
            holder.AddComponent<UpdateInfoPanelController>().updateInfoPanel = panel;
            holder.SetActive(true);
        });
        t.Host.LoadSceneNow("Hub");
        t.Step();
        // Must be read before the second load, which runs the scene's callback again and points
        // panel at a new object.
        bool shown = panel.activeSelf;
        // A second visit in the same run shows nothing.
        t.Host.LoadSceneNow("Hub");
        t.Step();
        Assert.False(panel.activeSelf);
        return shown;
    }

    [Fact]
    public void The_notice_shows_on_at_most_three_launches_of_each_version()
    {
        var dir = Path.Combine(Path.GetTempPath(), "petgame-update-" + Guid.NewGuid().ToString("N"));
        try
        {
            // The launches run one after another as the assertion enumerates them, sharing one
            // folder. Version 1.2 uses up its three showings; 1.3 then starts again from three, so
            // the count belongs to the version.
            Assert.Equal([true, true, true, false, false], Enumerable.Range(0, 5).Select(_ => Launch("1.2", dir)));
            Assert.Equal([true, true, true, false], Enumerable.Range(0, 4).Select(_ => Launch("1.3", dir)));
        }
        finally
        {
            // Each launch has disposed its host by now, so the folder can go. The random name
            // keeps leftovers of other runs from affecting the count.
            Directory.Delete(dir, true);
        }
    }
}

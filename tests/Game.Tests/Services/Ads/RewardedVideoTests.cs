/*
 * Follows a rewarded video from request to payment: which callback is paid, on which thread, how
 * often, and when a new load is sent. The host requests one video at start-up, so load counts
 * begin at 1. Stepping LoadFrames makes that video ready, ShowRewardedAd plays it or waits for
 * one, and CloseAd ends it with or without a reward. Tests on waiting set loadSeconds or
 * FillMode.NeverFill instead, to control whether and when a video arrives.
 */
using Game.Services;

namespace Game.Tests.Services.Ads;

[Collection("Game")]
public class RewardedVideoTests
{
    [Fact]
    public void A_reward_earned_on_the_network_thread_is_paid_on_the_main_loop_exactly_once()
    {
        using var a = new AdsTestHost();
        a.T.Step(AdsTestHost.LoadFrames);
        Assert.True(a.Ads.IsRewardedVideoReady);

        // The test's own thread drives the frames, so a callback that runs on the main loop
        // reports this id.
        int mainThread = Environment.CurrentManagedThreadId;
        var paidOn = new List<int>();
        var records = new List<AdReward>();
        a.T.Run(() => a.Ads.ShowRewardedAd(r =>
        {
            paidOn.Add(Environment.CurrentManagedThreadId);
            records.Add(r);
        }));
        Assert.Equal(AdFormat.Rewarded, a.Net.Showing?.Format);
        // Showing uses up the loaded video, so none is ready until the next load finishes.
        Assert.False(a.Ads.IsRewardedVideoReady);

        int loadsBefore = a.Calls("LoadRewarded");
        a.CloseAd(watched: true);
        a.T.Step(AdsTestHost.LoadFrames);

        // Comparing with a list of one element checks both the thread and that the callback ran
        // once, even after the further frames.
        Assert.Equal([mainThread], paidOn);
        Assert.Equal([a.Net.Reward], records);
        // The close asks for the next video at once.
        Assert.Equal(loadsBefore + 1, a.Calls("LoadRewarded"));
        Assert.True(a.Ads.IsRewardedVideoReady);
    }

    [Fact]
    public void Each_reward_goes_to_the_request_that_showed_its_video_and_an_early_close_pays_nothing()
    {
        using var a = new AdsTestHost();
        a.T.Step(AdsTestHost.LoadFrames);
        var paid = new List<string>();

        a.T.Run(() => a.Ads.ShowRewardedAd(_ => paid.Add("first")));
        a.CloseAd(watched: false);
        Assert.Empty(paid);
        // Gives the next video time to load, so that the second request shows at once and does not
        // have to wait.
        a.T.Step(AdsTestHost.LoadFrames);

        a.T.Run(() => a.Ads.ShowRewardedAd(_ => paid.Add("second")));
        a.CloseAd(watched: true);
        a.T.Step(AdsTestHost.LoadFrames);

        a.T.Run(() => a.Ads.ShowRewardedAd(_ => paid.Add("third")));
        a.CloseAd(watched: true);

        Assert.Equal(["second", "third"], paid);
    }

    [Fact]
    public void A_reward_is_dropped_when_the_component_that_asked_is_destroyed_during_the_video()
    {
        Asker? asker = null;
        using var a = new AdsTestHost(() => asker = new GameObject("screen").AddComponent<Asker>());
        a.T.Step(AdsTestHost.LoadFrames);

        // Passing the method itself makes the component the callback's target, which ties the
        // reward to the component's life.
        a.T.Run(() => a.Ads.ShowRewardedAd(asker!.Take));
        a.T.Run(() => EngineObject.Destroy(asker!.gameObject));
        a.T.Step();
        a.CloseAd(watched: true);

        // The field of the destroyed component can still be read, so a reward paid by mistake
        // would be counted here.
        Assert.Equal(0, asker!.rewards);
        Assert.Empty(a.T.Errors);
    }

    [Fact]
    public void A_video_that_outlives_its_scene_still_pays_a_request_that_no_scene_object_made()
    {
        Asker? asker = null;
        using var a = new AdsTestHost(() => asker = new GameObject("screen").AddComponent<Asker>());
        a.T.Host.scenes.Register("Next", () => new GameObject("next"));
        a.T.Step(AdsTestHost.LoadFrames);
        int paid = 0;
        // This lambda belongs to no scene object, so the scene change below does not cancel its
        // payment.
        a.T.Run(() => a.Ads.ShowRewardedAd(_ => paid++));
        a.T.Host.LoadSceneNow("Next");
        a.CloseAd(watched: true);
        Assert.Equal(1, paid);

        // The next video was asked for by the old scene's object, now gone with its scene.
        a.T.Step(AdsTestHost.LoadFrames);
        a.T.Run(() => a.Ads.ShowRewardedAd(asker!.Take));
        a.CloseAd(watched: true);
        Assert.Equal(0, asker!.rewards);
    }

    /// <summary>
    /// The wait ends at 10 s: a load of 8 s arrives in time and is shown, one of 12 s comes too
    /// late. The 13 s stepped below pass both points.
    /// </summary>
    [Theory]
    [InlineData(8f, true)]
    [InlineData(12f, false)]
    public void With_no_video_ready_a_request_waits_ten_seconds_of_real_time_even_when_time_is_stopped(float loadSeconds, bool shown)
    {
        using var a = new AdsTestHost(loadSeconds: loadSeconds);
        a.T.Step();
        // With the scale at 0 scaled time stands still, so a wait measured in it would never end.
        a.T.Run(() => Time.timeScale = 0f);
        Assert.False(a.Ads.IsRewardedVideoReady);
        // The start-up request is under 5 s old, so the wait rides on it.
        int paid = 0;
        a.T.Run(() => a.Ads.ShowRewardedAd(_ => paid++));
        Assert.Equal(1, a.Calls("LoadRewarded"));

        a.T.StepSeconds(13f);

        Assert.Equal(shown ? 1 : 0, a.Calls("ShowRewarded"));
        Assert.Equal(shown, a.Net.Showing is not null);
        if (shown) a.CloseAd(watched: true);
        Assert.Equal(shown ? 1 : 0, paid);
        Assert.Empty(a.T.Errors);
        // Giving up after the wait is silent: it logs neither an error nor a warning.
        Assert.DoesNotContain(a.T.Log, e => e.Level == LogLevel.Warning);
    }

    [Fact]
    public void A_show_request_asks_for_a_new_video_only_five_seconds_after_the_last_request()
    {
        // No video ever arrives, so the count moves by requests alone. The first show request
        // comes 1 s after the start-up load and sends nothing; the second comes at 5.5 s and sends
        // load number 2.
        using var a = new AdsTestHost(fill: FillMode.NeverFill);
        a.T.StepSeconds(1f);
        a.T.Run(() => a.Ads.ShowRewardedAd(_ => { }));
        Assert.Equal(1, a.Calls("LoadRewarded"));

        a.T.StepSeconds(4.5f);
        a.T.Run(() => a.Ads.ShowRewardedAd(_ => { }));
        Assert.Equal(2, a.Calls("LoadRewarded"));
    }

    [Fact]
    public void A_second_request_during_a_wait_replaces_the_first_so_only_the_second_is_paid()
    {
        using var a = new AdsTestHost(loadSeconds: 3f);
        var paid = new List<string>();
        a.T.Step();
        a.T.Run(() => a.Ads.ShowRewardedAd(_ => paid.Add("first")));
        a.T.Step();
        // Comes one frame into the first request's wait. The video arrives after about 3 s, is
        // shown once, and pays the callback that was stored last.
        a.T.Run(() => a.Ads.ShowRewardedAd(_ => paid.Add("second")));
        a.T.StepSeconds(3.5f);
        Assert.Equal(1, a.Calls("ShowRewarded"));
        a.CloseAd(watched: true);
        Assert.Equal(["second"], paid);
    }

    [Fact]
    public void Rewarded_videos_play_while_ads_are_disabled()
    {
        // The disabled switch stops interstitials and banners from showing, but not rewarded
        // videos.
        using var a = new AdsTestHost(adsEnabled: false);
        a.T.Step(AdsTestHost.LoadFrames);
        Assert.True(a.Ads.IsRewardedVideoReady);
        a.T.Run(() => a.Ads.ShowRewardedAd(_ => { }));
        Assert.NotNull(a.Net.Showing);
    }

    [Fact]
    public void RewardedReklamAl_asks_for_a_video_only_when_none_has_loaded()
    {
        using var a = new AdsTestHost();
        // Sends a second load at once although the start-up load is still pending, so the
        // five-second rule of show requests does not apply here.
        a.T.Run(a.Ads.RewardedReklamAl);
        Assert.Equal(2, a.Calls("LoadRewarded"));
        a.T.Step(AdsTestHost.LoadFrames);
        a.T.Run(a.Ads.RewardedReklamAl);
        Assert.Equal(2, a.Calls("LoadRewarded"));
    }

    /// <summary>
    /// Stands for a screen that asks for a video; its count shows whether a reward reached it.
    /// </summary>
    private sealed class Asker : Behaviour
    {
        public int rewards;

        public void Take(AdReward reward) => rewards++;
    }
}

/*
 * Drives the simulated ad network and its overlay through a headless host: loading, showing,
 * closing, rewards and banners. `Start` loads a scene with a back key watcher, takes the
 * `AdOverlay` system from the host and initializes its network; the caller disposes the host.
 * Loads and showing ads progress as the host is stepped, so tests advance time before checking
 * state. Reward and close events arrive on another thread, so tests wait for `Notifications`
 * before reading what the handlers collected.
 */
using System.Collections.Concurrent;

namespace Engine.Tests.Services;

public class AdNetworkTests
{
    private sealed class BackKeyWatcher : Behaviour
    {
        public int Presses;
        protected override void Update()
        {
            // Stands for the game's own back key handling: a press counts only if the overlay lets
            // it through to `Input`.
            if (Input.GetKeyDown(KeyCode.Escape)) Presses++;
        }
    }

    private static (TestHost t, AdOverlay overlay, SimulatedAdNetwork ads) Start(FillMode fill = FillMode.AlwaysFill)
    {
        var t = new TestHost();
        t.Host.scenes.Register("S", () => new GameObject("watcher").AddComponent<BackKeyWatcher>());
        t.Host.LoadSceneNow("S");
        var overlay = t.Host.GetSystem<AdOverlay>()!;
        var ads = overlay.Simulated;
        // The fill mode is set before any load is requested, as it decides whether that load
        // succeeds.
        ads.Fill = fill;
        ads.Initialize(AdTestIds.AppId, null);
        return (t, overlay, ads);
    }

    private static void LoadAndShowRewarded(TestHost t, SimulatedAdNetwork ads)
    {
        ads.LoadRewarded(AdTestIds.Rewarded);
        Assert.True(t.RunUntil(() => ads.IsRewardedLoaded(AdTestIds.Rewarded), 120));
        ads.ShowRewarded(AdTestIds.Rewarded);
        // Showing uses the loaded ad up, so another show needs another load. That is why the
        // reward test calls this helper twice.
        Assert.False(ads.IsRewardedLoaded(AdTestIds.Rewarded));
        Assert.True(t.Run(() => AdOverlay.IsShowing));
    }

    // Waits without giving up this thread, so a notification cannot run on it and pass for one from another thread.
    private static void Wait(Task task) => Assert.True(SpinWait.SpinUntil(() => task.IsCompleted, 5000));

    [Fact]
    public void Rewarded_closed_early_earns_nothing_and_watched_to_the_end_earns_once_off_the_main_thread()
    {
        var (t, overlay, ads) = Start();
        using var _ = t;
        int mainThread = Environment.CurrentManagedThreadId;
        // Handlers add to these from another thread while the test thread reads them, hence the
        // concurrent queues.
        var earnedOn = new ConcurrentQueue<int>();
        var closedOn = new ConcurrentQueue<int>();
        ads.RewardEarned += (unit, reward) => earnedOn.Enqueue(Environment.CurrentManagedThreadId);
        ads.AdClosed += (format, unit) => closedOn.Enqueue(Environment.CurrentManagedThreadId);

        LoadAndShowRewarded(t, ads);
        // One second short of the full length, so closing reports a close but no reward.
        t.StepSeconds(ads.RewardedSeconds - 1f);
        ads.Close();
        Wait(ads.Notifications);
        Assert.Empty(earnedOn);
        Assert.Single(closedOn);

        LoadAndShowRewarded(t, ads);
        t.StepSeconds(ads.RewardedSeconds + 0.1f);
        // Running to the end does not close the ad; it stays showing, finished, until the button
        // is tapped.
        Assert.True(ads.Showing!.Finished);
        var close = overlay.CloseButton;
        // The button rectangle measures y from the top while taps measure it from the bottom, so
        // its centre is flipped by the screen height.
        t.Tap(new Vector2(close.x + close.width / 2, t.Host.screen.Height - (close.y + close.height / 2)));
        Wait(ads.Notifications);
        Assert.False(ads.Showing is not null);
        Assert.Equal(2, closedOn.Count);
        // Two closes but one reward: the first, shortened viewing must not be paid later either.
        var earned = Assert.Single(earnedOn);
        Assert.NotEqual(mainThread, earned);
        Assert.All(closedOn, id => Assert.NotEqual(mainThread, id));
    }

    [Fact]
    public void The_back_key_closes_a_showing_ad_and_never_reaches_the_game()
    {
        var (t, _, ads) = Start();
        using var __ = t;
        var watcher = t.Run(() => EngineObject.FindObjectOfType<BackKeyWatcher>())!;
        t.PressKey(KeyCode.Escape);
        // Shows that the watcher does count the key when no ad is up; without this, the unchanged
        // count at the end would prove nothing.
        Assert.Equal(1, watcher.Presses);

        LoadAndShowRewarded(t, ads);
        t.PressKey(KeyCode.Escape);
        Wait(ads.Notifications);
        Assert.Null(ads.Showing);
        Assert.Equal(1, watcher.Presses);
    }

    [Theory]
    [InlineData(FillMode.AlwaysFill, null)]
    [InlineData(FillMode.NeverFill, "No fill.")]
    [InlineData(FillMode.Fail, "Network error.")]
    public void Loads_finish_after_the_delay_as_the_fill_mode_says(FillMode fill, string? error)
    {
        var (t, _, ads) = Start(fill);
        using var __ = t;
        ads.LoadDelaySeconds = 0.5f;
        var loaded = new List<string>();
        var failed = new List<string>();
        ads.AdLoaded += (f, unit) => loaded.Add(unit);
        ads.AdFailedToLoad += (f, unit, text) => failed.Add(text);

        ads.LoadInterstitial(AdTestIds.Interstitial);
        // At 0.4 s the 0.5 s delay is still running, so neither outcome may be reported; at 0.6 s
        // exactly one of them must be.
        t.StepSeconds(0.4f);
        Assert.Empty(loaded);
        Assert.Empty(failed);
        t.StepSeconds(0.2f);
        Assert.Equal(error is null, ads.IsInterstitialLoaded(AdTestIds.Interstitial));
        Assert.Equal(error is null ? [AdTestIds.Interstitial] : [], loaded);
        Assert.Equal(error is null ? [] : [error], failed);
        // Calls are recorded whatever their result, so a failed load appears as well; the first
        // entry comes from `Start`.
        Assert.Equal(["Initialize", "LoadInterstitial"], ads.Requests.Select(r => r.Call));
    }

    [Fact]
    public void Banners_draw_at_their_size_and_position_and_follow_show_hide_and_moves()
    {
        var (t, overlay, ads) = Start();
        using var _ = t;
        ads.LoadBanner(AdTestIds.Banner, AdSize.MediumRectangle, AdPosition.Bottom);
        t.StepSeconds(0.6f);
        // Looks the banner up afresh after each step, and `Single` throws if it is missing or
        // drawn twice.
        Rect Drawn() => t.Host.drawList.Drawn.ToArray().Single(d => d.Text == "Test ad").Bounds;
        var r = Drawn();
        // Ad units are scaled to the screen, here by 3: the explicit position (10, 100) further
        // down is drawn at (30, 300). The bottom edge at 1920 touches the end of the screen.
        Assert.Equal(900f, r.width, 1);
        Assert.Equal(750f, r.height, 1);
        Assert.Equal(1920f, r.yMax, 1);

        ads.SetBannerPosition(AdTestIds.Banner, AdPosition.Top);
        t.Step();
        Assert.Equal(0f, Drawn().y, 1);
        ads.SetBannerPosition(AdTestIds.Banner, 10, 100);
        t.Step();
        Assert.Equal(new Vector2(30, 300), new Vector2(Drawn().x, Drawn().y));

        ads.HideBanner(AdTestIds.Banner);
        t.Step();
        Assert.DoesNotContain(t.Host.drawList.Drawn.ToArray(), d => d.Text == "Test ad");
        ads.ShowBanner(AdTestIds.Banner);
        // No step runs between show and destroy, so the next frame sees just the end result: a
        // destroyed banner stays gone even though it was shown last.
        ads.DestroyBanner(AdTestIds.Banner);
        t.Step();
        Assert.DoesNotContain(t.Host.drawList.Drawn.ToArray(), d => d.Text == "Test ad");
        Assert.Equal(AdSize.Banner, new AdSize(320, 50));
        // Banners do not count as a showing ad.
        Assert.False(overlay.Showing);
    }
}

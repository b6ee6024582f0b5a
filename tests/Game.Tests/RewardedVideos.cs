using Game.Content;

namespace Game.Tests;

/// <summary>
/// The simulated ad network's rewarded videos, driven from a test: have one loaded, then watch it to its end. The
/// network's notices arrive on its worker thread, so the waits are on conditions, not frame counts.
/// </summary>
public static class RewardedVideos
{
    public static SimulatedAdNetwork Ads(this TestHost t) => t.Host.GetSystem<AdOverlay>()!.Simulated;

    /// <summary>Steps until the ad layer has a rewarded video loaded, with the network filling every request.</summary>
    public static void UntilVideoReady(this TestHost t)
    {
        t.Ads().Fill = FillMode.AlwaysFill;
        var ads = t.Host.assets.Get(AssetKeys.AdsManager);
        if (!t.Run(() => ads.IsRewardedVideoReady)) t.Run(() => ads.LoadRewardedAd());
        Assert.True(t.RunUntil(() => t.Run(() => ads.IsRewardedVideoReady)), "no rewarded video loaded");
    }

    /// <summary>
    /// Watches the video showing (or skips it), waits for the network's notices and runs the frames that hand them to
    /// the game. Returns false, after the same frames, when no video came on screen.
    /// </summary>
    public static bool FinishVideo(this TestHost t, bool watched = true)
    {
        var network = t.Ads();
        if (!t.RunUntil(() => network.Showing is not null, 120)) return false;
        if (watched) network.WatchToEnd();
        else network.Skip();
        Assert.True(SpinWait.SpinUntil(() => network.Notifications.IsCompleted, TimeSpan.FromSeconds(30)), "the network never sent its notices");
        t.Step(2);
        return true;
    }
}

using Game.Content.Scenes.Services;
using Game.Core;
using Game.Services;

namespace Game.Tests.Services;

/// <summary>The hub's service panels as the hub builds them: wiring of buttons, panels and assets.</summary>
[Collection("Game")]
public class HubPanelsTests
{
    [Fact]
    public void On_the_first_launch_the_gift_and_the_notice_show_the_promotion_does_not_and_the_game_is_marked_entered()
    {
        using var t = ServiceTestHost.Create();
        HubServices s = null!;
        t.Host.scenes.Register("RoomGame", () => s = HubServicePanels.AddTo());
        t.Host.LoadSceneNow("RoomGame");
        t.Step(2);

        Assert.True(s.DailyReward.rewardPackageButton!.activeSelf);
        Assert.NotNull(s.DailyReward.adsManager);
        Assert.True(s.UpdateInfo.updateInfoPanel!.activeSelf);
        Assert.False(s.Promotion.interstitialPanel!.activeSelf);
        Assert.False(s.RateUs.rateUsPanel!.activeSelf);
        Assert.Equal(1, t.Run(() => PlayerPrefs.GetInt("IsEnterPurrkinCat", 0)));

        // The gift: the offer opens; with no video the notice shows for 3 s; a watched video pays a package.
        var gift = s.DailyReward.rewardPackageButton.GetComponent<Button>()!;
        t.Run(gift.onClick.Invoke);
        Assert.True(s.DailyReward.dailyRewardOfferPanel!.activeSelf);
        t.Run(s.DailyReward.LoadRewardedAdToEarnDailyReward);
        Assert.True(s.DailyReward.noAdsAvailableText!.activeSelf);
        t.StepSeconds(3.1f);
        Assert.False(s.DailyReward.noAdsAvailableText.activeSelf);

        var coin = t.Host.assets.Get<IntVariable>("coin");
        var diamond = t.Host.assets.Get<IntVariable>("diamond");
        int before = t.Run(() => coin.Value + diamond.Value);
        // What the ad layer calls when the video's reward is earned.
        t.Run(() => s.DailyReward.PickRandomRewardPackage(default));
        Assert.True(t.Run(() => coin.Value + diamond.Value) > before);
        Assert.True(s.DailyReward.dailyRewardFinishPanel!.activeSelf);
        Assert.False(s.DailyReward.rewardPackageButton.activeSelf);
        Assert.Empty(t.Errors);
    }
}

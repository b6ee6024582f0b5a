namespace Game.Pet;

/// <summary>
/// How the kitchen's refill and the vet check-up ask for a rewarded video: through the shop's video hooks, so the ad
/// layer reaches every offer from one place. With no video ready the offer's notice shows instead.
/// </summary>
public static class RewardedOffer
{
    /// <summary>Shows a rewarded video that runs <paramref name="onReward"/> when earned, or the no-video notice.</summary>
    public static void Watch(Action onReward, GameObject? noAdsAvailableText)
    {
        if (ShopMessages.VideoReady()) ShopMessages.ShowVideo(onReward);
        else noAdsAvailableText?.SetActive(true);
    }
}

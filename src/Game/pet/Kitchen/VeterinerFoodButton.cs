using Game.Core;
using Game.Services;

namespace Game.Pet;

/// <summary>A second form of the refill offer that shows the video itself and thanks the player afterwards.</summary>
public sealed class VeterinerFoodButton : Behaviour
{
    public FeedStandardFood? fsf;
    public AdsManager? adsManager;
    public GameObject? earnStandartFoodPanel;
    public GameObject? StandartFoodSponsoredPanel;
    public ActionManager? actionManager;

    public void OpenStandartFoodPanel() => earnStandartFoodPanel?.SetActive(true);

    public void CloseStandartFoodPanel() => earnStandartFoodPanel?.SetActive(false);

    public void CloseSponsoredPanel() => StandartFoodSponsoredPanel?.SetActive(false);

    public void LoadAd()
    {
        adsManager?.ShowRewardedAd(Rewarded, owner: this);
        CloseStandartFoodPanel();
    }

    /// <summary>The earned video: a full, closed box again (this form leaves the refill time as it was).</summary>
    public void Rewarded(AdReward reward)
    {
        if (fsf?.state is not null) fsf.state.Value = 4;
        StandartFoodSponsoredPanel?.SetActive(true);
        actionManager?.SaveAction(SaveActions.VetStandardFood);
    }
}

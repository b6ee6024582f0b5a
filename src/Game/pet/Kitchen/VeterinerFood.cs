using System.Collections;
using Game.Core;
using Game.Services;
using Game.Shell;

namespace Game.Pet;

/// <summary>The kitchen's refill offer: its button opens the offer panel; the earned video refills the bowl.</summary>
public sealed class VeterinerFood : Behaviour
{
    public SpriteButton? button;
    public FeedStandardFood? fsf;
    public AdsManager? adsManager;
    public GameObject? noAdsAvailableText;
    public GameObject? earnStandartFoodPanel;
    public GameObject? StandartFoodSponsoredPanel;
    public DoubleVariable? standardFoodTimestamp;
    public ActionManager? actionManager;

    protected override void Start()
    {
        button ??= GetComponent<SpriteButton>();
        button?.onClick.AddListener(OpenStandartFoodPanel);
    }

    public void OpenStandartFoodPanel() => earnStandartFoodPanel?.SetActive(true);

    public void CloseStandartFoodPanel() => earnStandartFoodPanel?.SetActive(false);

    public void CloseSponsoredPanel() => StandartFoodSponsoredPanel?.SetActive(false);

    /// <summary>The offer's earned video (its rewarded-ad controller's reward event): a full, closed box again, stamped as the last refill.</summary>
    public void Rewarded()
    {
        if (fsf?.state is not null) fsf.state.Value = 4;
        CloseStandartFoodPanel();
        if (standardFoodTimestamp is not null) standardFoodTimestamp.Value = Timestamp.Now;
        actionManager?.SaveAction(SaveActions.VetStandardFood);
    }

    public IEnumerator CloseNoAdsText()
    {
        yield return new WaitForSeconds(3f);
        noAdsAvailableText?.SetActive(false);
    }
}

using System.Collections;
using Game.Core;
using Game.Shell;

namespace Game.Pet;

/// <summary>The kitchen's refill offer: its button opens the offer panel; the earned video refills the bowl.</summary>
public sealed class VeterinerFood : Behaviour
{
    public SpriteButton? button;
    public FeedStandardFood? fsf;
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

    /// <summary>The offer panel's watch button: asks for the video whose reward is <see cref="Rewarded"/>.</summary>
    public void WatchVideo() => RewardedOffer.Watch(Rewarded, noAdsAvailableText);

    /// <summary>The earned video: a full, closed box again, stamped as the last refill.</summary>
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

using System.Collections;
using Game.Core;
using Game.Shell;

namespace Game.Pet;

/// <summary>The vet check-up offer: the earned video shows the result panel and stamps the check-up time.</summary>
public sealed class VeterinerControlPanel : Behaviour
{
    public GameObject? noAdsAvailableText;
    public DoubleVariable? vetControlTimestamp;
    public ActionManager? actionManager;

    /// <summary>The panel's watch button: asks for the video whose reward is <see cref="Rewarded"/>.</summary>
    public void WatchVideo() => RewardedOffer.Watch(Rewarded, noAdsAvailableText);

    public void Rewarded()
    {
        var control = ButtonControl.instance;
        control?.VeterinerPanel?.SetActive(false);
        control?.VeterinerSonPanel?.SetActive(true);
        if (vetControlTimestamp is not null) vetControlTimestamp.Value = Timestamp.Now;
        actionManager?.SaveAction(SaveActions.VetControl);
    }

    public IEnumerator CloseNoAdsText()
    {
        yield return new WaitForSeconds(3f);
        noAdsAvailableText?.SetActive(false);
    }
}

using System.Collections;
using Game.Core;
using Game.Services;
using Game.Shell;

namespace Game.Pet;

/// <summary>The vet check-up offer: the earned video shows the result panel and stamps the check-up time.</summary>
public sealed class VeterinerControlPanel : Behaviour
{
    public GameObject? noAdsAvailableText;
    public DoubleVariable? vetControlTimestamp;
    public AdsManager? adsManager;
    public ActionManager? actionManager;

    /// <summary>The check-up's earned video (its rewarded-ad controller's reward event).</summary>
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

/*
 * Opening and closing the panel only toggles it; LoadAd either passes the ads manager a callback
 * that ends in Rewarded, or shows a notice that the HideNoAds coroutine takes down.
 */
using System.Collections;
using System.Globalization;
using Game.Core;

namespace Game.Pet;

/// <summary>The bedroom's sleep potion: a rewarded video fills the sleep need at once.</summary>
public sealed class RoomBedController : Behaviour
{
    public GameObject? sleepPotionPanel;
    public GameObject? noAdsAvailableText;
    public FloatVariable? sleepVariable;
    public Services.AdsManager? adsManager;
    public ActionManager? actionManager;

    private Services.AdsManager.RewardDelegate? _rewarded;

    public void OpenSleepPotionPanel() => sleepPotionPanel?.SetActive(true);

    public void CloseSleepPotionPanel() => sleepPotionPanel?.SetActive(false);

    /// <summary>Shows the video when one is ready; otherwise says so for 3 s.</summary>
    public void LoadAd()
    {
        // An unset ads manager is treated like having no video ready, so both cases reach the
        // notice below.
        if (adsManager != null && adsManager.IsRewardedVideoReady)
        {
            // Created on first use and then reused; the callback's argument is ignored.
            _rewarded ??= _ => Rewarded();
            adsManager.ShowRewardedAd(_rewarded, owner: this);
            return;
        }
        if (noAdsAvailableText is null) return;
        noAdsAvailableText.SetActive(true);
        StartCoroutine(HideNoAds());
    }

    private IEnumerator HideNoAds()
    {
        yield return new WaitForSeconds(3f);
        noAdsAvailableText?.SetActive(false);
    }

    public void Rewarded()
    {
        // The invariant culture keeps the stored text independent of the device's language, so
        // parse it the same way.
        PlayerPrefs.SetString("SleepPotionTime", Clock.LocalNow.ToString(CultureInfo.InvariantCulture));
        sleepPotionPanel?.SetActive(false);
        // Clamping makes the result 100 from any start of 0 or more: 35 becomes 135, then 100.
        if (sleepVariable is not null) sleepVariable.Value = Mathf.Clamp(sleepVariable.Value + 100f, 0f, 100f);
        actionManager?.SaveAction(SaveActions.FillSleepAds);
    }
}

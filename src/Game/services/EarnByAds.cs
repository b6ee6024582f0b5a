using System.Collections;
using Game.Core;
using Game.Shell;

namespace Game.Services;

/// <summary>
/// The shared body of the twin offers that pay a fixed amount for one watched video: the button calls
/// <see cref="LoadAd"/>, the reward adds the amount, saves, closes the panel and plays the coin sound 0.1 s later.
/// </summary>
public abstract class EarnByAds : Behaviour
{
    private const float NoAdsSeconds = 3f;
    private const float SoundDelaySeconds = 0.1f;
    private const string RewardSound = "WinningCoins";

    public AdsManager? adsManager;
    public GameObject? noAdsAvailableText;
    /// <summary>The panel that holds the offer; closed once the reward is paid.</summary>
    public GameObject? panel;
    public ActionManager? actionManager;

    private AdsManager.RewardDelegate? _rewarded;

    protected abstract IntVariable? Balance { get; }

    protected abstract int Amount { get; }

    protected abstract string ActionName { get; }

    protected override void Awake() => _rewarded = Rewarded;

    public void LoadAd()
    {
        if (adsManager is { IsRewardedVideoReady: true })
        {
            adsManager.ShowRewardedAd(_rewarded!);
            return;
        }
        if (noAdsAvailableText == null) return;
        noAdsAvailableText.SetActive(true);
        CancelInvoke(nameof(HideNoAdsText));
        Invoke(nameof(HideNoAdsText), NoAdsSeconds);
    }

    public void Rewarded(AdReward odul)
    {
        if (Balance is { } balance) balance.Value += Amount;
        actionManager?.SaveAction(ActionName, Amount);
        if (panel != null) panel.SetActive(false);
        // The hub is kept across scenes and never hidden, so the sound plays even when the panel held this offer.
        SOHelper.instance.StartCoroutine(PlaySoundLater());
    }

    private void HideNoAdsText()
    {
        if (noAdsAvailableText != null) noAdsAvailableText.SetActive(false);
    }

    private static IEnumerator PlaySoundLater()
    {
        yield return new WaitForSecondsRealtime(SoundDelaySeconds);
        AudioManager.Find()?.Play(RewardSound);
    }
}

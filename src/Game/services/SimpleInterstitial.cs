namespace Game.Services;

/// <summary>Loads an interstitial when it becomes active and shows it then or when it goes, as set.</summary>
public sealed class SimpleInterstitial : Behaviour
{
    public AdsManager? adsManager;
    public AdUnit? unit;
    public bool showOnEnable;
    public bool showOnDisable;

    protected override void OnEnable()
    {
        adsManager?.LoadInterstitialAd(unit);
        if (showOnEnable) ShowIfLoaded();
    }

    protected override void OnDisable()
    {
        if (showOnDisable) ShowIfLoaded();
    }

    public void ShowIfLoaded() => adsManager?.ShowInterstitialAdIfLoaded(unit);
}

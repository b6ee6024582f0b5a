namespace Game.Services;

/// <summary>Shows a standard banner while this component is active.</summary>
public sealed class SimpleBanner : Behaviour
{
    public AdsManager? adsManager;
    public AdUnit? unit;
    public AdPosition bannerAdPosition = AdPosition.Top;

    protected override void OnEnable() => adsManager?.ShowBanner(bannerAdPosition, unit);

    protected override void OnDisable() => adsManager?.HideBanner(bannerAdPosition, unit);
}

namespace Game.Services;

/// <summary>Shows a 300 by 250 banner while this component is active (inside panels).</summary>
public sealed class PanelBanner : Behaviour
{
    public const int Width = 300;
    public const int Height = 250;

    public AdsManager? adsManager;
    public AdUnit? unit;
    public AdPosition bannerAdPosition = AdPosition.Top;

    protected override void OnEnable() => adsManager?.ShowCustomBanner(bannerAdPosition, Width, Height, unit);

    protected override void OnDisable() => adsManager?.HideCustomBanner(bannerAdPosition, Width, Height, unit);
}

namespace Game.Services;

public sealed partial class AdsManager
{
    private readonly Dictionary<AdUnit, InterstitialAd> _interstitials = new();
    private InterstitialAd? _interstitial;
    /// <summary>The interstitial on screen: its close notice belongs to it.</summary>
    private InterstitialAd? _shownInterstitial;

    private bool AdsEnabled => isAdsEnabled is not null && isAdsEnabled.Value;

    /// <summary>
    /// Shows the placement's interstitial if it has loaded; the first call for a placement only starts loading it.
    /// Does nothing while ads are disabled.
    /// </summary>
    public InterstitialAd? ShowInterstitialAdIfLoaded(AdUnit? unit = null)
    {
        if (!AdsEnabled) return null;
        var ad = LoadInterstitialAd(unit);
        if (ad is { IsLoaded: true })
        {
            _shownInterstitial = ad;
            ad.Show();
        }
        return ad;
    }

    /// <summary>The placement's interstitial, made and requested on first use.</summary>
    public InterstitialAd? LoadInterstitialAd(AdUnit? unit = null)
    {
        ChangeConfiguration();
        if (_network is null) return null;
        if (unit is null)
        {
            if (_interstitial is null)
            {
                _interstitial = new InterstitialAd(_network, Configuration?.interstitial.GetId(null, testMode) ?? "", null);
                _interstitial.Load();
            }
            return _interstitial;
        }
        if (!_interstitials.TryGetValue(unit, out var ad))
        {
            ad = new InterstitialAd(_network, Configuration?.interstitial.GetId(unit, testMode) ?? "", unit);
            _interstitials.Add(unit, ad);
            ad.Load();
        }
        return ad;
    }

    /// <summary>The interstitial on screen closed: it is forgotten and a fresh one requested for its placement.</summary>
    private void InterstitialClosed(string unitId)
    {
        if (_shownInterstitial is not { } ad || ad.UnitId != unitId) return;
        _shownInterstitial = null;
        if (ad.Unit is null)
        {
            if (_interstitial == ad) _interstitial = null;
            LoadInterstitialAd(null);
        }
        else
        {
            if (_interstitials.TryGetValue(ad.Unit, out var current) && current == ad) _interstitials.Remove(ad.Unit);
            LoadInterstitialAd(ad.Unit);
        }
    }
}

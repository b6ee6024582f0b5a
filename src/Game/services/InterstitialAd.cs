namespace Game.Services;

/// <summary>One interstitial requested from the network for a placement (or for none).</summary>
public sealed class InterstitialAd
{
    private readonly IAdNetwork _network;

    internal InterstitialAd(IAdNetwork network, string unitId, AdUnit? unit)
    {
        _network = network;
        UnitId = unitId;
        Unit = unit;
    }

    public string UnitId { get; }

    public AdUnit? Unit { get; }

    public bool IsLoaded => _network.IsInterstitialLoaded(UnitId);

    internal void Load() => _network.LoadInterstitial(UnitId);

    internal void Show() => _network.ShowInterstitial(UnitId);
}

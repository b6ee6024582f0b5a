namespace Game.Services;

/// <summary>One ad configuration: the network's app id and a unit table per ad format.</summary>
public sealed class AdsConfig : DataAsset
{
    public string appId = "";
    public UnitDictionary banner = new();
    public UnitDictionary interstitial = new();
    public UnitDictionary rewarded = new();
    public UnitDictionary native = new();

    public override void Awake()
    {
        banner.OnAfterDeserialize();
        interstitial.OnAfterDeserialize();
        rewarded.OnAfterDeserialize();
        native.OnAfterDeserialize();
    }

    /// <summary>Test mode always uses the network's published test units, whatever the game data says.</summary>
    public override void Activate()
    {
        banner.testUnitId = AdTestIds.Banner;
        interstitial.testUnitId = AdTestIds.Interstitial;
        rewarded.testUnitId = AdTestIds.Rewarded;
        native.testUnitId = AdTestIds.Native;
    }
}

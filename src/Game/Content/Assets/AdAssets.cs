using Game.Core;
using Game.Services;

namespace Game.Content;

/// <summary>
/// The ad layer's editor data: the configuration with the game's unit ids and the one <see cref="AdsManager"/>.
/// The ids are settings, not secrets; test mode swaps in the network's published test units.
/// </summary>
public static class AdAssets
{
    public const string AdsManagerName = "AdsManager";
    public const string AdsConfigName = "AdsConfigDesktop";

    public static void Define(AssetRegistry assets)
    {
        assets.Define<AdsConfig>(AdsConfigName, a =>
        {
            a.appId = "petgame-desktop";
            a.banner.defaultUnitId = "petgame-desktop/banner";
            a.interstitial.defaultUnitId = "petgame-desktop/interstitial";
            a.rewarded.defaultUnitId = "petgame-desktop/rewarded";
            a.native.defaultUnitId = "petgame-desktop/native";
        });
        assets.Define<AdsManager>(AdsManagerName, a =>
        {
            a.Configuration = assets.Get<AdsConfig>(AdsConfigName);
            a.Configurations = [a.Configuration];
            a.isAdsEnabled = assets.Get(AssetKeys.IsAdsEnabled);
            a.testMode = false;
        });
    }
}

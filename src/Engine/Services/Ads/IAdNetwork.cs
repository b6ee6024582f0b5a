namespace Engine;

/// <summary>
/// An advertising network: banners, full-screen interstitials and rewarded videos by unit id. Load results and
/// openings arrive on the main loop; closings and rewards may arrive on any thread, so handlers hand them to the
/// main loop themselves.
/// </summary>
public interface IAdNetwork
{
    void Initialize(string appId, Action<InitResult>? callback);

    bool IsInitialized { get; }

    void LoadBanner(string unitId, AdSize size, AdPosition position);

    void ShowBanner(string unitId);

    void HideBanner(string unitId);

    void DestroyBanner(string unitId);

    void SetBannerPosition(string unitId, AdPosition position);

    /// <summary>Places a banner at a point in density-independent pixels from the screen's top left.</summary>
    void SetBannerPosition(string unitId, int x, int y);

    void LoadInterstitial(string unitId);

    bool IsInterstitialLoaded(string unitId);

    void ShowInterstitial(string unitId);

    void LoadRewarded(string unitId);

    bool IsRewardedLoaded(string unitId);

    void ShowRewarded(string unitId);

    event Action<AdFormat, string>? AdLoaded;

    /// <summary>Format, unit id and the error text.</summary>
    event Action<AdFormat, string, string>? AdFailedToLoad;

    event Action<AdFormat, string>? AdOpened;

    event Action<AdFormat, string>? AdClosed;

    event Action<string, AdReward>? RewardEarned;
}

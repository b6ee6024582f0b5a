using System.Collections.Concurrent;
using Game.Core;

namespace Game.Services;

/// <summary>
/// The ad layer: rewarded videos, interstitials and banners, on the host's ad network. Every screen that shows an ad
/// holds this one asset in its <c>adsManager</c> field. The network raises its closed and reward notices on a thread
/// of its own; they are queued and handled on the main loop, in arrival order, by <see cref="AdsMainLoop"/>.
/// </summary>
public sealed partial class AdsManager : DataAsset
{
    /// <summary>Called when the player has earned the reward of a video; <paramref name="odul"/> is the network's record.</summary>
    public delegate void RewardDelegate(AdReward odul);

    public AdsConfig? Configuration;
    /// <summary>Candidates: the first one, when set, replaces <see cref="Configuration"/> at every refresh.</summary>
    public List<AdsConfig?> Configurations = new();
    /// <summary>Banners and interstitials show only while this reads true; rewarded videos ignore it.</summary>
    public BoolVariable? isAdsEnabled;
    /// <summary>Every unit lookup gives the format's test id.</summary>
    public bool testMode;
    public List<string> testDevices = new();
    public bool targetChildren;
    public int bannerWidth = 320;
    public int bannerHeight = 50;

    private readonly ConcurrentQueue<AdNotice> _notices = new();
    private IAdNetwork? _network;
    private AdsMainLoop? _loop;

    /// <summary>The network this layer talks to; null when the host runs without an ad overlay.</summary>
    public IAdNetwork? Network => _network;

    public override void Awake()
    {
        ChangeConfiguration();
        _network = EngineHost.Current.GetSystem<AdOverlay>()?.Network;
        if (_network is null)
        {
            Debug.LogError("AdsManager: no ad network is running.");
            return;
        }
        _network.AdClosed += OnAdClosed;
        _network.RewardEarned += OnRewardEarned;
        EnsureLoop();
        _network.Initialize(Configuration?.appId ?? "", null);
        LoadRewardedAd();
    }

    public override void Activate() => ChangeConfiguration();

    public override void Deactivate()
    {
        if (_network is null) return;
        _network.AdClosed -= OnAdClosed;
        _network.RewardEarned -= OnRewardEarned;
    }

    /// <summary>Takes the first candidate configuration, when there is one.</summary>
    public void ChangeConfiguration()
    {
        if (Configurations.Count > 0 && Configurations[0] is { } first) Configuration = first;
        Debug.Log("Mobile ads configuration changed.");
    }

    // ---- notices from the network's thread ----

    private void OnAdClosed(AdFormat format, string unitId) => _notices.Enqueue(new AdNotice(format, unitId, null));

    private void OnRewardEarned(string unitId, AdReward reward) => _notices.Enqueue(new AdNotice(AdFormat.Rewarded, unitId, reward));

    /// <summary>Handles the notices that have arrived, oldest first; called once a frame on the main loop.</summary>
    internal void HandleNotices()
    {
        if (_notices.IsEmpty) return;
        // Only what has arrived so far: a notice landing meanwhile waits for the next frame.
        int count = _notices.Count;
        for (int i = 0; i < count && _notices.TryDequeue(out var notice); i++)
        {
            try
            {
                Handle(notice);
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
        }
    }

    private void Handle(in AdNotice notice)
    {
        if (notice.Reward is { } reward)
        {
            RewardVideo(notice.UnitId, reward);
            return;
        }
        if (notice.Format == AdFormat.Rewarded) RewardedVideoDelegate(notice.UnitId);
        else if (notice.Format == AdFormat.Interstitial) InterstitialClosed(notice.UnitId);
    }

    private void EnsureLoop()
    {
        if (_loop != null) return;
        var go = new GameObject("AdsManager");
        _loop = go.AddComponent<AdsMainLoop>();
        _loop.manager = this;
        DontDestroyOnLoad(go);
    }

    private static double RealTime => Time.realtimeSinceStartupAsDouble;

    private readonly record struct AdNotice(AdFormat Format, string UnitId, AdReward? Reward);
}

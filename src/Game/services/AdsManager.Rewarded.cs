using System.Collections;

namespace Game.Services;

public sealed partial class AdsManager
{
    private const double RequestThrottleSeconds = 5;
    private const double ShowWaitSeconds = 10;

    private RewardedAd? _rewardedAd;
    /// <summary>Real time before which a show request makes no new rewarded request.</summary>
    private double _rewardedVideoRequestTimeout;
    private Coroutine? _showWait;
    private string _loadedRewardedUnitId = "";
    /// <summary>The last show request not yet given to a video.</summary>
    private RewardRequest? _rewardRequest;
    /// <summary>The last video shown: its reward and close notices belong to it.</summary>
    private RewardedAd? _shownRewardedAd;

    /// <summary>Whether a rewarded video has loaded and not been shown yet.</summary>
    public bool IsRewardedVideoReady => _rewardedAd is { IsLoaded: true };

    /// <summary>Requests a new rewarded video; it replaces the current one.</summary>
    public void LoadRewardedAd(AdUnit? unit = null)
    {
        ChangeConfiguration();
        if (_network is null) return;
        var id = Configuration?.rewarded.GetId(unit, testMode);
        if (string.IsNullOrEmpty(id)) return;
        _loadedRewardedUnitId = id;
        _rewardedAd = new RewardedAd(_network, id);
        _rewardedAd.Load();
        _rewardedVideoRequestTimeout = RealTime + RequestThrottleSeconds;
    }

    /// <summary>
    /// Shows a rewarded video as soon as one is ready, within 10 s of real time, else gives up silently. The reward of
    /// the video shown for this call goes to <paramref name="onReward"/> once; it is dropped when <paramref name="owner"/>
    /// (by default the object whose method <paramref name="onReward"/> is) has been destroyed.
    /// </summary>
    public void ShowRewardedAd(RewardDelegate onReward, AdUnit? unit = null, EngineObject? owner = null)
    {
        ArgumentNullException.ThrowIfNull(onReward);
        StopShowWait();
        var request = new RewardRequest(onReward, owner ?? onReward.Target as EngineObject);
        _rewardRequest = request;
        if (IsRewardedVideoReady && _loadedRewardedUnitId == (Configuration?.rewarded.GetId(unit, testMode) ?? ""))
        {
            ShowCurrentRewardedAd();
            return;
        }
        if (RealTime >= _rewardedVideoRequestTimeout) LoadRewardedAd(unit);
        EnsureLoop();
        _showWait = _loop!.StartCoroutine(WaitAndShow(request));
    }

    /// <summary>Starts loading a rewarded video when none has loaded; bindable to a button.</summary>
    public void RewardedReklamAl()
    {
        if (!IsRewardedVideoReady) LoadRewardedAd();
    }

    private IEnumerator WaitAndShow(RewardRequest request)
    {
        double deadline = RealTime + ShowWaitSeconds;
        while (true)
        {
            // A screen that is gone gets no video.
            if (!request.IsAlive) break;
            if (IsRewardedVideoReady)
            {
                ShowCurrentRewardedAd();
                break;
            }
            if (RealTime > deadline) break;
            yield return null;
        }
        // A wait that was replaced was stopped, so the one that ends here is the current one.
        _showWait = null;
        if (_rewardRequest == request) _rewardRequest = null;
    }

    private void StopShowWait()
    {
        if (_showWait is null) return;
        if (_loop != null) _loop.StopCoroutine(_showWait);
        _showWait = null;
    }

    private void ShowCurrentRewardedAd()
    {
        var ad = _rewardedAd!;
        var request = _rewardRequest;
        _rewardRequest = null;
        _shownRewardedAd = ad;
        ad.Show(request);
    }

    /// <summary>The player earned the reward of the video shown last.</summary>
    private void RewardVideo(string unitId, AdReward reward)
    {
        if (_shownRewardedAd is { } ad && ad.UnitId == unitId) ad.Earned(reward);
    }

    /// <summary>The video shown last closed: a fresh one starts loading at once.</summary>
    private void RewardedVideoDelegate(string unitId)
    {
        if (_shownRewardedAd is not { Closed: false } ad || ad.UnitId != unitId) return;
        ad.Closed = true;
        LoadRewardedAd();
    }
}

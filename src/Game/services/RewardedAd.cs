namespace Game.Services;

/// <summary>One rewarded video requested from the network, and the request it was shown for.</summary>
public sealed class RewardedAd
{
    private readonly IAdNetwork _network;
    private RewardRequest? _request;
    private bool _shown;

    internal RewardedAd(IAdNetwork network, string unitId)
    {
        _network = network;
        UnitId = unitId;
    }

    public string UnitId { get; }

    /// <summary>True from the network's load until the video is shown.</summary>
    public bool IsLoaded => !_shown && _network.IsRewardedLoaded(UnitId);

    internal bool Closed { get; set; }

    internal void Load() => _network.LoadRewarded(UnitId);

    internal void Show(RewardRequest? request)
    {
        _shown = true;
        _request = request;
        _network.ShowRewarded(UnitId);
    }

    /// <summary>The network says the player earned the reward: the request this video was shown for is paid, once.</summary>
    internal void Earned(AdReward reward)
    {
        var request = _request;
        _request = null;
        request?.Pay(reward);
    }
}

namespace Game.Services;

/// <summary>
/// One call of <see cref="AdsManager.ShowRewardedAd"/>: the callback to pay, and the object that asked. The ad that is
/// shown for it pays it at most once, and not at all once the asking object is destroyed.
/// </summary>
internal sealed class RewardRequest(AdsManager.RewardDelegate callback, EngineObject? owner)
{
    private readonly bool _hasOwner = owner is not null;
    private bool _paid;

    /// <summary>False once the object that asked has been destroyed.</summary>
    public bool IsAlive => !_hasOwner || owner != null;

    public void Pay(AdReward reward)
    {
        if (_paid || !IsAlive) return;
        _paid = true;
        callback(reward);
    }
}

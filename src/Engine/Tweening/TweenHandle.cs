namespace Engine;

/// <summary>
/// Options of a tween, set in a chain right after it is made (<c>Tween.MoveTo(...).SetEase(...).OnComplete(...)</c>).
/// Once the tween has ended, the handle does nothing.
/// </summary>
public readonly struct TweenHandle
{
    private readonly TweenRecord? _record;
    private readonly int _id;

    internal TweenHandle(TweenRecord record)
    {
        _record = record;
        _id = record.Id;
    }

    private TweenRecord? Live => _record is { Alive: true } r && r.Id == _id ? r : null;

    /// <summary>True while the tween waits or runs.</summary>
    public bool isActive => Live is not null;

    public TweenHandle SetEase(EaseType ease)
    {
        if (Live is { } r) r.Ease = ease;
        return this;
    }

    /// <summary>Seconds to wait before the tween starts; its start values are taken when the wait ends.</summary>
    public TweenHandle SetDelay(float seconds)
    {
        if (Live is { } r) r.Delay = MathF.Max(0f, seconds);
        return this;
    }

    /// <summary>How many times to play (-1 for ever); a ping-pong counts each way as one play.</summary>
    public TweenHandle SetLoops(int loops, LoopType type = LoopType.Restart)
    {
        if (Live is { } r)
        {
            r.Loops = loops < 0 ? -1 : Math.Max(1, loops);
            r.LoopType = type;
        }
        return this;
    }

    public TweenHandle SetIgnoreTimeScale(bool ignore = true)
    {
        if (Live is { } r) r.IgnoreTimeScale = ignore;
        return this;
    }

    /// <summary>Moves and rotations in the parent's space rather than the world's.</summary>
    public TweenHandle SetLocal(bool local = true)
    {
        if (Live is { } r) r.Local = local;
        return this;
    }

    public TweenHandle OnComplete(Action callback)
    {
        if (Live is { } r) r.OnComplete += callback;
        return this;
    }

    /// <summary>Calls a method by name on every behaviour of the target that has one, when the tween completes.</summary>
    public TweenHandle OnComplete(GameObject target, string methodName)
    {
        if (Live is { } r && MessageCall.Bind(target, methodName) is { } call) r.OnComplete += call;
        return this;
    }

    /// <summary>Ends the tween where it stands, without its completion call.</summary>
    public void Cancel()
    {
        if (Live is { } r) r.Alive = false;
    }
}

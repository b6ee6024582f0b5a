namespace Engine;

/// <summary>What an animator is playing: the state, how far into it (1 per play of its clip), its clip's length.</summary>
public readonly struct AnimatorStateInfo
{
    private readonly AnimatorState? _state;

    internal AnimatorStateInfo(AnimatorState? state, float normalizedTime, float length, float speed)
    {
        _state = state;
        this.normalizedTime = normalizedTime;
        this.length = length;
        this.speed = speed;
    }

    public bool IsName(string name) => _state is not null && _state.name == name;

    public float normalizedTime { get; }

    public float length { get; }

    public float speed { get; }

    public string name => _state?.name ?? "";
}

public enum AnimatorUpdateMode
{
    Normal,
    UnscaledTime,
}

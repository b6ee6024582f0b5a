namespace Engine;

/// <summary>One clip held by an <see cref="Animation"/> component, with its own speed and play position.</summary>
public sealed class AnimationState
{
    internal ClipBinding? _binding;
    internal bool _fresh;

    internal AnimationState(string name, AnimationClip clip)
    {
        this.name = name;
        this.clip = clip;
    }

    public string name { get; }

    public AnimationClip clip { get; }

    public float speed = 1f;

    /// <summary>Seconds into the clip.</summary>
    public float time;

    public float length => clip.length;

    public float normalizedTime
    {
        get => length > 0f ? time / length : 0f;
        set => time = value * length;
    }
}

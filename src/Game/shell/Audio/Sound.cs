namespace Game.Shell;

/// <summary>One named entry of the audio manager's table; the manager gives it its own source when it comes alive.</summary>
[Serializable]
public sealed class Sound
{
    /// <summary>What callers pass; matched exactly, case included.</summary>
    public string name = "";

    public AudioClip? clip;

    /// <summary>The volume used while the matching switch is on.</summary>
    public float volume = 1f;

    public float pitch = 1f;

    public bool loop;

    /// <summary>Made by the manager; not set in the scene data.</summary>
    public AudioSource? source;
}

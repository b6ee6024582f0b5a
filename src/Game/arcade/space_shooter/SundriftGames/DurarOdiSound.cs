namespace Game.Arcade.SpaceShooter.SundriftGames;

/// <summary>One of the sound manager's named sounds and how many copies of it are playing now.</summary>
public sealed class DurarOdiSound
{
    public AudioClip? clip;
    public int simultaneousPlayCount;

    /// <summary>Game times at which the playing copies stop counting, one slot per copy.</summary>
    internal double[] releaseAt = [];

    public DurarOdiSound() { }

    public DurarOdiSound(AudioClip? clip) => this.clip = clip;
}

/// <summary>The music state of the sound manager.</summary>
public enum DurarOdiPlayingState
{
    Playing = 0,
    Paused = 1,
    Stopped = 2,
}

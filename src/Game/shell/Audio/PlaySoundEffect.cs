namespace Game.Shell;

/// <summary>Plays one named sound from a button or an animation, and optionally on its first frame.</summary>
public class PlaySoundEffect : Behaviour
{
    public string soundName = "";
    public bool playStart;

    protected override void Start()
    {
        if (playStart) PlaySound();
    }

    public void PlaySound() => AudioManager.Find()?.Play(soundName);
}

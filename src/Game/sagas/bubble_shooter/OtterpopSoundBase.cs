using System.Collections;
using Game.Shell;

namespace Game.Sagas.BubbleShooter;

/// <summary>
/// Every sound effect of the bubble-shooter saga, played on one source that lives across scenes; the first player
/// to wake is the one used, a later copy removes itself.
/// </summary>
public class OtterpopSoundBase : Behaviour
{
    public const string VolumeParameter = "soundVolume";

    // How long a clip started through the limited play keeps a second start of it out.
    public const float LimitSeconds = 0.01f;

    public static OtterpopSoundBase? Instance;

    public AudioMixer? mixer;
    public AudioClip? click;
    public AudioClip?[] powerup_click = [];
    public AudioClip? powerup_fill;
    public AudioClip?[] combo = [];
    public AudioClip?[] swish = [];
    public AudioClip? bug, bugDissapier;
    public AudioClip? pops;
    public AudioClip? boiling;
    public AudioClip? hit;
    public AudioClip? kreakWheel;
    public AudioClip? spark;
    public AudioClip? winSound;
    public AudioClip? gameOver;
    public AudioClip? scoringStar, scoring;
    public AudioClip? alert;
    public AudioClip? aplauds;
    public AudioClip? OutOfMoves;
    public AudioClip? Boom;
    public AudioClip? black_hole;
    public AudioClip? coins;
    public AudioClip? lightning;
    public AudioClip?[] baby = [];
    public AudioClip?[] character = [];
    public AudioClip? bubble_cannon;
    public AudioClip? leaf;
    public AudioClip? wave;
    public AudioSource? audioSource;
    public readonly List<AudioClip> clipsPlaying = new();

    /// <summary>How many clips this player has started, for looking at what a level played.</summary>
    public int PlayedCount { get; private set; }

    protected override void Awake()
    {
        if (Instance is not null && Instance != this)
        {
            Destroy(gameObject);
            return;
        }
        Instance = this;
        if (transform.parent is null) DontDestroyOnLoad(gameObject);
        audioSource = GetComponent<AudioSource>();
        ApplySoundSwitch();
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>
    /// Follows the sound switch: full volume and mixer level 1 when on, silence and −80 when off. An absent switch
    /// reads as on, as everywhere in the game.
    /// </summary>
    public void ApplySoundSwitch()
    {
        bool on = AudioPrefs.SoundEnabled;
        if (audioSource is not null) audioSource.volume = on ? 1f : 0f;
        mixer?.SetFloat(VolumeParameter, on ? 1f : -80f);
    }

    public void PlaySound(AudioClip? clip)
    {
        if (clip is null || audioSource is null) return;
        PlayedCount++;
        audioSource.PlayOneShot(clip);
    }

    public void PlaySoundsRandom(AudioClip?[] clips)
    {
        if (clips.Length == 0) return;
        (Instance ?? this).PlaySound(clips[Rng.Range(0, clips.Length)]);
    }

    /// <summary>Plays a clip unless the same clip started through here in the last hundredth of a second.</summary>
    public void PlayLimitSound(AudioClip? clip)
    {
        if (clip is null || clipsPlaying.Contains(clip)) return;
        PlaySound(clip);
        clipsPlaying.Add(clip);
        StartCoroutine(Release(clip));
    }

    private IEnumerator Release(AudioClip clip)
    {
        yield return new WaitForSeconds(LimitSeconds);
        clipsPlaying.Remove(clip);
    }
}

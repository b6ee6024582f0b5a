using System.Collections;
using Game.Shell;

namespace Game.Arcade.SpaceShooter.SundriftGames;

/// <summary>
/// Plays the space shooter's sounds on its own source, at most <see cref="maxSimultaneousSounds"/> copies of one
/// sound at once (each later copy quieter), and keeps its own mute from the shared "SoundEnabled" switch. The first
/// copy lives for the whole run; later copies remove themselves.
/// </summary>
public sealed class DurarOdiSoundManager : Behaviour
{
    public static DurarOdiSoundManager? Instance;

    public int maxSimultaneousSounds = 7;

    public DurarOdiSound button = new();
    public DurarOdiSound item = new();
    public DurarOdiSound bulletExplore = new();
    public DurarOdiSound ballExplore = new();
    public DurarOdiSound gameOver = new();
    public DurarOdiSound tick = new();
    public DurarOdiSound rewarded = new();
    public DurarOdiSound unlock = new();
    public DurarOdiSound BulletSound = new();

    public static event Action<bool>? MuteStatusChanged;
    public static event Action<bool>? MusicStatusChanged;

    public AudioSource? audioSource;
    public DurarOdiPlayingState musicState = DurarOdiPlayingState.Stopped;

    private DurarOdiSound[] _all = [];

    protected override void Awake()
    {
        if (Instance != null && Instance != this)
        {
            DestroyImmediate(gameObject);
            return;
        }
        Instance = this;
        DontDestroyOnLoad(gameObject);
        _all = [button, item, bulletExplore, ballExplore, gameOver, tick, rewarded, unlock, BulletSound];
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    protected override void Start() => SetMute(IsMuted());

    protected override void Update()
    {
        // Copies stop counting once 70 % of their clip has played.
        double now = Time.timeAsDouble;
        for (int i = 0; i < _all.Length; i++)
        {
            var s = _all[i];
            var slots = s.releaseAt;
            for (int k = 0; k < s.simultaneousPlayCount;)
            {
                if (slots[k] <= now)
                {
                    s.simultaneousPlayCount--;
                    slots[k] = slots[s.simultaneousPlayCount];
                }
                else k++;
            }
        }
    }

    private AudioSource Source => audioSource ??= GetComponent<AudioSource>() ?? gameObject.AddComponent<AudioSource>();

    /// <summary>The limited one-shot; false when the sound already plays its maximum of copies.</summary>
    private bool Begin(DurarOdiSound? sound, bool autoScaleVolume, float maxVolumeScale)
    {
        if (sound is null || sound.simultaneousPlayCount >= maxSimultaneousSounds) return false;
        if (sound.releaseAt.Length < maxSimultaneousSounds) Array.Resize(ref sound.releaseAt, maxSimultaneousSounds);
        float length = sound.clip is null ? 0f : sound.clip.length;
        sound.releaseAt[sound.simultaneousPlayCount] = Time.timeAsDouble + 0.7 * length;
        sound.simultaneousPlayCount++;
        float volume = autoScaleVolume ? maxVolumeScale / sound.simultaneousPlayCount : maxVolumeScale;
        Source.PlayOneShot(sound.clip, volume);
        return true;
    }

    public void PlaySound(DurarOdiSound? sound, bool autoScaleVolume = true, float maxVolumeScale = 1f) =>
        Begin(sound, autoScaleVolume, maxVolumeScale);

    /// <summary>
    /// The limited one-shot as a routine that lasts while the copy counts. The manager itself releases the copy, so a
    /// caller whose scene ends mid-sound leaves no copy counted for ever.
    /// </summary>
    public IEnumerator CRPlaySound(DurarOdiSound? sound, bool autoScaleVolume = true, float maxVolumeScale = 1f)
    {
        if (!Begin(sound, autoScaleVolume, maxVolumeScale)) yield break;
        float length = sound!.clip is null ? 0f : sound.clip.length;
        yield return new WaitForSeconds(0.7f * length);
    }

    public bool IsMuted() => !AudioPrefs.SoundEnabled;

    public void SetMute(bool isMuted) => Source.mute = isMuted;

    public void ToggleMute()
    {
        bool muted;
        if (IsMuted())
        {
            AudioPrefs.SetSoundEnabled(true);
            muted = false;
        }
        else
        {
            AudioPrefs.SetSoundEnabled(false);
            muted = true;
        }
        MuteStatusChanged?.Invoke(muted);
        SetMute(muted);
    }

    // ---- music: offered, not used by the game's scenes ----

    public void PlayMusic(AudioClip? music, bool loop = true)
    {
        if (!AudioPrefs.MusicEnabled) return;
        Source.clip = music;
        Source.loop = loop;
        Source.Play();
        musicState = DurarOdiPlayingState.Playing;
    }

    public void PauseMusic()
    {
        if (musicState != DurarOdiPlayingState.Playing) return;
        Source.Pause();
        musicState = DurarOdiPlayingState.Paused;
    }

    public void ResumeMusic()
    {
        if (musicState != DurarOdiPlayingState.Paused) return;
        Source.UnPause();
        musicState = DurarOdiPlayingState.Playing;
    }

    public void StopMusic()
    {
        Source.Stop();
        musicState = DurarOdiPlayingState.Stopped;
    }

    public void ToggleMusic()
    {
        bool on;
        if (!AudioPrefs.MusicEnabled)
        {
            AudioPrefs.SetMusicEnabled(true);
            ResumeMusic();
            on = true;
        }
        else
        {
            AudioPrefs.SetMusicEnabled(false);
            PauseMusic();
            on = false;
        }
        MusicStatusChanged?.Invoke(on);
    }
}

namespace Game.Shell;

/// <summary>
/// Plays, stops and loops the game's named sounds. The first manager that comes alive is kept across scene changes;
/// a later copy removes itself. Callers find it among the loaded objects (<see cref="Find"/>).
/// </summary>
public class AudioManager : Behaviour
{
    public const string RoomMusic = "BackgroundMusicOfCat";

    public Sound[] sounds = [];

    /// <summary>The first audio manager that came alive.</summary>
    public static AudioManager? instance;

    private Action<Scene, Scene>? _onSceneChanged;

    /// <summary>The audio manager among the loaded objects, or null.</summary>
    public static AudioManager? Find() => FindObjectOfType<AudioManager>();

    protected override void Awake()
    {
        if (instance != null)
        {
            // The first manager stays; this copy must not answer searches until it is gone.
            enabled = false;
            Destroy(gameObject);
            return;
        }
        instance = this;
        DontDestroyOnLoad(gameObject);
        bool soundOn = AudioPrefs.SoundEnabled;
        foreach (var s in sounds)
        {
            var source = gameObject.AddComponent<AudioSource>();
            source.playOnAwake = false;
            source.clip = s.clip;
            source.volume = soundOn ? s.volume : 0f;
            source.pitch = s.pitch;
            source.loop = s.loop;
            s.source = source;
        }
        try
        {
            Find()!.PlayMusic(RoomMusic);
        }
        catch (Exception e)
        {
            Debug.Log(e.StackTrace ?? e.Message);
        }
        _onSceneChanged = OnActiveSceneChanged;
        SceneManager.activeSceneChanged += _onSceneChanged;
    }

    protected override void OnDestroy()
    {
        if (_onSceneChanged is null) return;
        SceneManager.activeSceneChanged -= _onSceneChanged;
        _onSceneChanged = null;
    }

    // The listener follows the sound switch only here, so switching sound off silences the music from the next scene.
    private void OnActiveSceneChanged(Scene previous, Scene next)
    {
        bool on = AudioPrefs.SoundEnabled;
        foreach (var listener in FindObjectsOfType<AudioListener>(includeInactive: true)) listener.enabled = on;
    }

    /// <summary>Plays a sound effect from its start, at its volume when sound is on and silently when off.</summary>
    public void Play(string name)
    {
        var s = Entry(name);
        if (s is null)
        {
            Debug.LogWarning("Sound: " + name + " not found!");
            return;
        }
        s.source!.volume = AudioPrefs.SoundEnabled ? s.volume : 0f;
        s.source.Play();
    }

    /// <summary>Starts a track unless it already plays; either way its volume follows the music switch.</summary>
    public void PlayMusic(string name)
    {
        var s = Entry(name);
        if (s is null)
        {
            Debug.LogWarning("Music: " + name + " not found!");
            return;
        }
        s.source!.volume = AudioPrefs.MusicEnabled ? s.volume : 0f;
        if (!s.source.isPlaying) s.source.Play();
    }

    public void Stop(string name)
    {
        var s = Entry(name);
        if (s is null)
        {
            Debug.LogWarning("Sound: " + name + " not found!");
            return;
        }
        if (s.source is null)
        {
            Debug.LogWarning("Sound: " + name + " source not found!");
            return;
        }
        s.source.Stop();
    }

    /// <summary>The entry of this name, or null.</summary>
    public Sound? Entry(string name)
    {
        foreach (var s in sounds)
            if (string.Equals(s.name, name, StringComparison.Ordinal)) return s;
        return null;
    }
}

namespace Engine;

/// <summary>
/// Plays a clip. The engine keeps the play state and the clock itself (advanced by real time times pitch, so sounds
/// go on while the game's time scale is 0), so <see cref="isPlaying"/> and <see cref="time"/> read the same with or
/// without an audio device. Disabling the source stops it.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private float _volume = 1f;
    private float _pitch = 1f;
    private AudioClip? _clip;
    private AudioSystem? _system;

    internal bool _playing;
    internal bool _paused;
    internal double _frames;
    internal int _listIndex = -1;

    // What the device was last told, so changes are sent once.
    internal int _voice;
    internal AudioClip? _voiceClip;
    internal float _sentVolume = -1f;
    internal float _sentPitch = -1f;

    public AudioClip? clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(_clip, value)) return;
            if (_playing) Stop();
            _clip = value;
            _frames = 0;
        }
    }

    public float volume
    {
        get => _volume;
        set => _volume = Math.Clamp(value, 0f, 1f);
    }

    public float pitch
    {
        get => _pitch;
        set => _pitch = Math.Clamp(value, -3f, 3f);
    }

    public bool loop { get; set; }

    public bool mute { get; set; }

    public bool playOnAwake { get; set; } = true;

    public AudioMixerGroup? outputAudioMixerGroup { get; set; }

    /// <summary>True from <see cref="Play"/> until the clip ends (never, when looping) or the source stops; false while paused.</summary>
    public bool isPlaying => _playing && !_paused;

    /// <summary>Position in the clip, in seconds.</summary>
    public float time
    {
        get => _clip is null ? 0f : (float)(_frames / _clip.frequency);
        set => _frames = _clip is null ? 0 : Math.Clamp(value * (double)_clip.frequency, 0, Math.Max(0, _clip.samples - 1));
    }

    /// <summary>Position in the clip, in frames.</summary>
    public int timeSamples
    {
        get => (int)_frames;
        set => _frames = _clip is null ? 0 : Math.Clamp(value, 0, Math.Max(0, _clip.samples - 1));
    }

    /// <summary>Starts the clip from the beginning, or from the position set with <see cref="time"/> while stopped.</summary>
    public void Play()
    {
        if (_clip == null || _clip.samples == 0) return;
        if (_playing) _frames = 0;
        _playing = true;
        _paused = false;
        _system?.StartVoice(this);
    }

    public void Stop()
    {
        if (!_playing) return;
        _playing = false;
        _paused = false;
        _frames = 0;
        _system?.StopVoice(this);
    }

    public void Pause()
    {
        if (!_playing || _paused) return;
        _paused = true;
        _system?.PauseVoice(this, true);
    }

    public void UnPause()
    {
        if (!_playing || !_paused) return;
        _paused = false;
        _system?.PauseVoice(this, false);
    }

    /// <summary>Plays a clip once over whatever this source plays; it does not change the source's state.</summary>
    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (oneShot is null) return;
        _system?.OneShot(this, oneShot, volumeScale);
    }

    internal float EffectiveVolume(float listenerGain)
    {
        if (mute) return 0f;
        float g = _volume * listenerGain;
        return outputAudioMixerGroup is { } group ? g * group.Gain : g;
    }

    protected override void OnEnable()
    {
        _system = EngineHost.CurrentOrNull?.GetSystem<AudioSystem>();
        _system?.Add(this);
        if (playOnAwake && _clip is not null) Play();
    }

    protected override void OnDisable()
    {
        Stop();
        _system?.Remove(this);
    }

    protected override void OnDestroy()
    {
        _system?.ReleaseVoice(this);
        _system = null;
    }

    protected internal override void OnCloned(Component template)
    {
        _playing = false;
        _paused = false;
        _frames = 0;
        _listIndex = -1;
        _voice = 0;
        _voiceClip = null;
        _sentVolume = -1f;
        _sentPitch = -1f;
        _system = null;
    }
}

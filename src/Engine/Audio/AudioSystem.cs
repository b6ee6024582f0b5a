/*
 * Sources change their own play state first, then call StartVoice, StopVoice or PauseVoice here,
 * which pass the change to the device and do nothing when none is open. Each frame EarlyUpdate
 * moves the clocks of the added sources, ends finished ones through their own Stop, and sends
 * volume and pitch changes. Voice handles are stored on the sources, with 0 meaning none, while
 * clip uploads are kept here so that sources playing the same clip share one.
 */
namespace Engine;

/// <summary>
/// Keeps every enabled audio source's clock and play state, and drives the audio device when one is open. Clocks move
/// by the frame's unscaled time times pitch; a non-looping source stops when its clip ends. Without a device the same
/// state is kept and nothing is played.
/// </summary>
[AutoSystem(30)]
public sealed class AudioSystem : EngineSystem
{
    private readonly List<AudioSource> _sources = new(64);
    private readonly List<AudioListener> _listeners = new(2);
    private readonly Dictionary<AudioClip, (int handle, int version)> _uploads = new();
    private IAudioDevice? _device;
    /// <summary>
    /// The listener pause last passed to the device; EarlyUpdate compares against it to act only on
    /// a change.
    /// </summary>
    private bool _pausedOnDevice;

    public float ListenerVolume { get; set; } = 1f;

    public bool ListenerPaused { get; set; }

    /// <summary>The open device, or null when sound is off (headless, or no output could be opened).</summary>
    public IAudioDevice? Device => _device;

    public int SourceCount => _sources.Count;

    /// <summary>Opens a device and plays through it from now on; false (and no sound) when it will not open.</summary>
    public bool AttachDevice(IAudioDevice device)
    {
        // Handles belong to the device that issued them, so those of a previous device are dropped
        // before the new one opens.
        DetachDevice();
        if (!device.Open())
        {
            Host.log.Write(LogLevel.Warning, "No audio device opened; sounds keep their state but are not heard.");
            return false;
        }
        _device = device;
        foreach (var s in _sources)
            if (s._playing) StartVoice(s);
        return true;
    }

    public void DetachDevice()
    {
        if (_device is null) return;
        foreach (var s in _sources) s._voice = 0;
        _uploads.Clear();
        _device.Close();
        _device = null;
    }

    /// <summary>Gain applied to everything: the listener volume, or 0 while listeners exist and none is enabled.</summary>
    public float ListenerGain
    {
        get
        {
            if (_listeners.Count == 0) return ListenerVolume;
            for (int i = 0; i < _listeners.Count; i++)
                if (_listeners[i].isActiveAndEnabled) return ListenerVolume;
            return 0f;
        }
    }

    protected internal override void EarlyUpdate()
    {
        double dt = Host.time.UnscaledDeltaTime;
        bool paused = ListenerPaused;
        float gain = ListenerGain;
        if (_device is not null && paused != _pausedOnDevice)
        {
            // Sources paused on their own are skipped, so ending the listener pause does not
            // resume them.
            foreach (var s in _sources)
                if (s._playing && !s._paused && s._voice != 0)
                {
                    if (paused) _device.Pause(s._voice);
                    else _device.Resume(s._voice);
                }
            _pausedOnDevice = paused;
        }

        for (int i = 0; i < _sources.Count; i++)
        {
            var s = _sources[i];
            if (!s._playing) continue;
            var clip = s.clip;
            if (clip == null) { s.Stop(); continue; }
            if (!s._paused && !paused)
            {
                // At pitch 1.5 and 22050 Hz, a 0.02 s frame adds 661.5 frames; the double keeps
                // the fraction. A negative pitch leaves the clock where it is.
                s._frames += dt * Math.Max(0f, s.pitch) * clip.frequency;
                if (s._frames >= clip.samples)
                {
                    // The overshoot carries into the next pass: frame 1050 of a 1000-frame loop
                    // becomes 50. The lower bound of 1 avoids a remainder by zero, which would be
                    // NaN.
                    if (s.loop) s._frames %= Math.Max(1, clip.samples);
                    else { s.Stop(); continue; }
                }
            }
            if (_device is not null && s._voice != 0) SyncVoice(s, gain);
        }
    }

    private void SyncVoice(AudioSource s, float gain)
    {
        // Recomputed each frame, so mute, mixer parameter and listener changes reach a playing
        // voice without any notification.
        float v = s.EffectiveVolume(gain);
        if (v != s._sentVolume) { _device!.SetVolume(s._voice, v); s._sentVolume = v; }
        float p = s.pitch;
        if (p != s._sentPitch) { _device!.SetPitch(s._voice, p); s._sentPitch = p; }
    }

    internal void Add(AudioSource s)
    {
        if (s._listIndex >= 0) return;
        s._listIndex = _sources.Count;
        _sources.Add(s);
    }

    internal void Remove(AudioSource s)
    {
        int i = s._listIndex;
        if (i < 0) return;
        int last = _sources.Count - 1;
        // The last source fills the gap, so removal needs no shifting but does not keep order:
        // removing index 1 of 4 moves index 3 to 1 and updates its stored index.
        if (i != last)
        {
            _sources[i] = _sources[last];
            _sources[i]._listIndex = i;
        }
        _sources.RemoveAt(last);
        s._listIndex = -1;
    }

    internal void AddListener(AudioListener l)
    {
        if (!_listeners.Contains(l)) _listeners.Add(l);
    }

    internal void RemoveListener(AudioListener l) => _listeners.Remove(l);

    /// <summary>
    /// Callers must have checked that a device is open. A missing entry reads as handle 0, so only
    /// an outdated upload is released before the new one.
    /// </summary>
    private int ClipHandle(AudioClip clip)
    {
        if (_uploads.TryGetValue(clip, out var up) && up.version == clip.Version) return up.handle;
        if (up.handle != 0) _device!.ReleaseClip(up.handle);
        int h = _device!.UploadClip(clip.name, clip.Samples, clip.channels, clip.frequency);
        _uploads[clip] = (h, clip.Version);
        return h;
    }

    internal void StartVoice(AudioSource s)
    {
        if (_device is null || s.clip is null) return;
        var clip = s.clip;
        // A voice is tied to the clip it was created for, so a different clip or a changed version
        // needs a new one; otherwise the voice is reused.
        if (s._voice != 0 && (!ReferenceEquals(s._voiceClip, clip) || _uploads.GetValueOrDefault(clip).version != clip.Version))
        {
            _device.ReleaseVoice(s._voice);
            s._voice = 0;
        }
        if (s._voice == 0)
        {
            s._voice = _device.CreateVoice(ClipHandle(clip));
            s._voiceClip = clip;
        }
        float v = s.EffectiveVolume(ListenerGain);
        _device.Play(s._voice, v, s.pitch, s.loop);
        s._sentVolume = v;
        s._sentPitch = s.pitch;
        // Starting and then pausing leaves a voice that EarlyUpdate can resume once the listener
        // pause ends.
        if (ListenerPaused) _device.Pause(s._voice);
    }

    internal void StopVoice(AudioSource s)
    {
        // The voice is kept after stopping, so the next Play can reuse it.
        if (_device is not null && s._voice != 0) _device.Stop(s._voice);
    }

    internal void PauseVoice(AudioSource s, bool pause)
    {
        if (_device is null || s._voice == 0) return;
        // Under a listener pause the voice stays paused; EarlyUpdate resumes it later because the
        // source's own flag is already cleared.
        if (pause) _device.Pause(s._voice);
        else if (!ListenerPaused) _device.Resume(s._voice);
    }

    internal void ReleaseVoice(AudioSource s)
    {
        if (_device is not null && s._voice != 0) _device.ReleaseVoice(s._voice);
        s._voice = 0;
        s._voiceClip = null;
    }

    internal void OneShot(AudioSource s, AudioClip clip, float volumeScale)
    {
        // One-shots requested during a listener pause are dropped, not queued. Volume and pitch
        // are fixed at the start, as no voice handle is kept to update.
        if (_device is null || ListenerPaused || clip.samples == 0) return;
        _device.PlayOneShot(ClipHandle(clip), s.EffectiveVolume(ListenerGain) * Math.Max(0f, volumeScale), s.pitch);
    }

    protected internal override void Shutdown() => DetachDevice();
}

/*
 * Plays game audio by keeping Raylib sounds behind integer ids. Samples are uploaded once as a
 * clip, and voices and one-shots are then made as aliases that borrow that clip's samples. Voices
 * are controlled by id until released, while one-shots get no id and sit in a pool whose finished
 * entries are replaced. Calls with an unknown id do nothing, or return 0 when creating a voice.
 * Looping depends on Tick running regularly between Open and Close.
 */
using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>
/// Sound output through Raylib. Each clip becomes a sound; each voice is an alias of it, so sources share samples.
/// Raylib sounds do not loop, so the backend calls <see cref="Tick"/> once a frame to restart looping voices.
/// </summary>
public sealed unsafe class RaylibAudioDevice : IAudioDevice
{
    private readonly Dictionary<int, Sound> _clips = new();
    /// <summary>
    /// The playing flag records what was asked for, not what is audible: it stays true when a sound
    /// runs out, which is how Tick spots a loop to restart. Entries are value tuples, so each
    /// change must be written back under its key.
    /// </summary>
    private readonly Dictionary<int, (Sound sound, int clip, bool loop, bool playing)> _voices = new();
    private readonly List<Sound> _oneShots = new();
    private readonly List<int> _loopKeys = new();
    /// <summary>
    /// Shared by clips and voices, so no id names both. Starting at 1 leaves 0 free to mean no
    /// voice.
    /// </summary>
    private int _next = 1;
    private bool _open;

    public bool Open()
    {
        Raylib.InitAudioDevice();
        _open = Raylib.IsAudioDeviceReady();
        return _open;
    }

    public void Close()
    {
        if (!_open) return;
        // Aliases go before the clips, because they point at the clips' sample data.
        foreach (var v in _voices.Values) Raylib.UnloadSoundAlias(v.sound);
        foreach (var s in _oneShots) Raylib.UnloadSoundAlias(s);
        foreach (var c in _clips.Values) Raylib.UnloadSound(c);
        _voices.Clear();
        _oneShots.Clear();
        _clips.Clear();
        Raylib.CloseAudioDevice();
        _open = false;
    }

    public int UploadClip(string name, ReadOnlySpan<float> samples, int channels, int frequency)
    {
        // 16-bit PCM is the format every Raylib build converts from.
        var pcm = new short[samples.Length];
        // Scales to 16 bits, dropping the fraction: 0.5 gives 16383, and an overdriven 1.5 gives
        // 49150, clamped to 32767.
        for (int i = 0; i < samples.Length; i++) pcm[i] = (short)Math.Clamp((int)(samples[i] * 32767f), short.MinValue, short.MaxValue);
        Sound sound;
        fixed (short* data = pcm)
        {
            var wave = new Raylib_cs.Wave
            {
                SampleCount = (uint)(samples.Length / Math.Max(1, channels)),
                SampleRate = (uint)frequency,
                SampleSize = 16,
                Channels = (uint)channels,
                Data = data,
            };
            sound = Raylib.LoadSoundFromWave(wave);
        }
        int id = _next++;
        _clips[id] = sound;
        return id;
    }

    public void ReleaseClip(int clip)
    {
        if (_clips.Remove(clip, out var s)) Raylib.UnloadSound(s);
    }

    public int CreateVoice(int clip)
    {
        if (!_clips.TryGetValue(clip, out var s)) return 0;
        int id = _next++;
        _voices[id] = (Raylib.LoadSoundAlias(s), clip, false, false);
        return id;
    }

    public void ReleaseVoice(int voice)
    {
        if (!_voices.Remove(voice, out var v)) return;
        Raylib.StopSound(v.sound);
        Raylib.UnloadSoundAlias(v.sound);
    }

    public void Play(int voice, float volume, float pitch, bool loop)
    {
        if (!_voices.TryGetValue(voice, out var v)) return;
        Raylib.SetSoundVolume(v.sound, volume);
        Raylib.SetSoundPitch(v.sound, pitch);
        Raylib.PlaySound(v.sound);
        _voices[voice] = (v.sound, v.clip, loop, true);
    }

    public void Stop(int voice)
    {
        if (!_voices.TryGetValue(voice, out var v)) return;
        Raylib.StopSound(v.sound);
        _voices[voice] = (v.sound, v.clip, v.loop, false);
    }

    public void Pause(int voice)
    {
        if (!_voices.TryGetValue(voice, out var v)) return;
        Raylib.PauseSound(v.sound);
        // Clearing the flag matters: a paused sound also reports as not playing, so Tick would
        // otherwise restart a paused loop from its beginning.
        _voices[voice] = (v.sound, v.clip, v.loop, false);
    }

    public void Resume(int voice)
    {
        if (!_voices.TryGetValue(voice, out var v)) return;
        Raylib.ResumeSound(v.sound);
        _voices[voice] = (v.sound, v.clip, v.loop, true);
    }

    public void SetVolume(int voice, float volume)
    {
        if (_voices.TryGetValue(voice, out var v)) Raylib.SetSoundVolume(v.sound, volume);
    }

    public void SetPitch(int voice, float pitch)
    {
        if (_voices.TryGetValue(voice, out var v)) Raylib.SetSoundPitch(v.sound, pitch);
    }

    public void PlayOneShot(int clip, float volume, float pitch)
    {
        if (!_clips.TryGetValue(clip, out var s)) return;
        // Reuse a finished one-shot voice when there is one, so overlapping shots do not pile up aliases.
        Sound shot = default;
        bool found = false;
        for (int i = 0; i < _oneShots.Count; i++)
        {
            if (Raylib.IsSoundPlaying(_oneShots[i])) continue;
            // The finished alias may belong to another clip, so the slot gets a new one. The list
            // therefore grows only when every entry is still sounding.
            Raylib.UnloadSoundAlias(_oneShots[i]);
            _oneShots[i] = shot = Raylib.LoadSoundAlias(s);
            found = true;
            break;
        }
        if (!found)
        {
            shot = Raylib.LoadSoundAlias(s);
            _oneShots.Add(shot);
        }
        Raylib.SetSoundVolume(shot, volume);
        Raylib.SetSoundPitch(shot, pitch);
        Raylib.PlaySound(shot);
    }

    /// <summary>Restarts looping voices whose sound reached its end.</summary>
    public void Tick()
    {
        if (!_open) return;
        _loopKeys.Clear();
        // A loop that ended is heard again only at the next call, so a gap of up to one frame is
        // possible.
        foreach (var (id, v) in _voices)
            if (v.loop && v.playing && !Raylib.IsSoundPlaying(v.sound)) _loopKeys.Add(id);
        foreach (var id in _loopKeys) Raylib.PlaySound(_voices[id].sound);
    }
}

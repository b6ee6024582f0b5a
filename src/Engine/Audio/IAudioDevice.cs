namespace Engine;

/// <summary>
/// The sound output a window backend provides. The engine keeps all playback state itself; the device only plays
/// what it is told and is asked nothing back. Handles are the device's own; 0 is never a valid handle.
/// </summary>
public interface IAudioDevice
{
    /// <summary>Opens the output; false when there is none (then the engine runs without sound).</summary>
    bool Open();

    void Close();

    /// <summary>Uploads a clip's PCM (interleaved floats in [-1, 1]) and returns a handle for it.</summary>
    int UploadClip(string name, ReadOnlySpan<float> samples, int channels, int frequency);

    void ReleaseClip(int clip);

    /// <summary>A playable voice for an uploaded clip (one per audio source; they share the clip's samples).</summary>
    int CreateVoice(int clip);

    void ReleaseVoice(int voice);

    void Play(int voice, float volume, float pitch, bool loop);

    void Stop(int voice);

    void Pause(int voice);

    void Resume(int voice);

    void SetVolume(int voice, float volume);

    void SetPitch(int voice, float pitch);

    /// <summary>Plays a clip once on a voice of the device's own, overlapping whatever else plays.</summary>
    void PlayOneShot(int clip, float volume, float pitch);
}

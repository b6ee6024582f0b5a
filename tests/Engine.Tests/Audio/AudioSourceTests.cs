/*
 * Tests playback in two settings: without a device, where the source's own clock must advance,
 * wrap, hold and stop as the host is stepped, and with a fake device that records the calls it
 * gets. Both start from HostWithSource, which loads a scene with one source and a generated clip.
 * The caller owns the returned host and must dispose it.
 */
namespace Engine.Tests.Audio;

public class AudioSourceTests
{
    /// <summary>
    /// The setup callback runs inside the scene builder, before the new objects wake, so a setting
    /// such as playOnAwake = false takes effect before playback could start.
    /// </summary>
    private static (TestHost t, AudioSource source) HostWithSource(float clipSeconds, Action<AudioSource>? setup = null)
    {
        var t = new TestHost();
        AudioSource source = null!;
        t.Host.scenes.Register("S", () =>
        {
            var go = new GameObject("speaker");
            source = go.AddComponent<AudioSource>();
            // Length is given in samples: 0.5 s at 22050 Hz makes 11025.
            source.clip = AudioClip.Create("beep", (int)(clipSeconds * 22050), 1, 22050);
            setup?.Invoke(source);
        });
        t.Host.LoadSceneNow("S");
        return (t, source);
    }

    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(0f, 1f)] // audio keeps real time while the game is paused
    [InlineData(1f, 2f)] // twice the pitch ends in half the time
    public void Without_a_device_a_source_plays_for_the_clips_length_then_stops(float timeScale, float pitch)
    {
        var (t, source) = HostWithSource(0.5f, s => s.pitch = pitch);
        using var _ = t;
        t.Run(() => Time.timeScale = timeScale);
        float seconds = 0.5f / pitch;
        Assert.True(source.isPlaying);
        t.StepSeconds(seconds - 0.05f);
        Assert.True(source.isPlaying);
        // The clip position moves at pitch speed: at pitch 2, stopping 0.05 s early leaves 0.1 s
        // of clip, so about 0.4. The further 0.02 is slack for stepping in whole frames.
        Assert.InRange(source.time, 0.5f - 0.05f * pitch - 0.02f, 0.5f);
        t.StepSeconds(0.1f);
        Assert.False(source.isPlaying);
        Assert.Equal(0, source.timeSamples);
        Assert.Null(t.Host.GetSystem<AudioSystem>()!.Device);
    }

    [Fact]
    public void Looping_pause_and_listener_pause_hold_or_wrap_the_clock()
    {
        var (t, source) = HostWithSource(0.25f, s => s.loop = true);
        using var _ = t;
        t.StepSeconds(0.6f);
        Assert.True(source.isPlaying);
        // 0.6 s over a 0.25 s loop is two full passes and 0.1 s into the third.
        Assert.InRange(source.time, 0.05f, 0.15f);

        source.Pause();
        float held = source.time;
        t.Step(20);
        Assert.False(source.isPlaying);
        Assert.Equal(held, source.time);
        source.UnPause();

        t.Run(() => AudioListener.pause = true);
        // The source itself is playing again here, so only the listener's pause can hold its
        // clock.
        held = source.time;
        t.Step(20);
        Assert.Equal(held, source.time);
        t.Run(() => AudioListener.pause = false);
        t.Step(3);
        Assert.NotEqual(held, source.time);

        source.gameObject.SetActive(false);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void A_device_gets_one_upload_and_the_mixed_volume_and_a_disabled_listener_mutes_it()
    {
        var device = new FakeDevice();
        var mixer = DataAsset.CreateInstance<AudioMixer>();
        var group = mixer.AddGroup("Master/Sfx", "sfxVolume");
        var (t, source) = HostWithSource(2f, s =>
        {
            s.playOnAwake = false;
            s.volume = 0.5f;
            s.outputAudioMixerGroup = group;
            new GameObject("ears").AddComponent<AudioListener>();
        });
        using var _ = t;
        Assert.True(t.Host.GetSystem<AudioSystem>()!.AttachDevice(device));

        mixer.SetFloat("sfxVolume", -20f); // a tenth
        source.Play();
        // Both ways of playing use the same clip, so they must share a single upload.
        source.PlayOneShot(source.clip, 1f);
        Assert.Equal(1, device.Uploads);
        // Source volume 0.5 times the group's 0.1 gives 0.05. Single() also requires that the
        // one-shot went through the device's PlayOneShot, which records nothing, and not through
        // Play.
        Assert.Equal(0.05f, device.Played.Single(), 4);
        Assert.True(mixer.GetFloat("sfxVolume", out var db) && db == -20f);

        t.Run(() => GameObject.Find("ears")!.GetComponent<AudioListener>()!.enabled = false);
        // The mute is looked for after a frame; LastVolume held 0.05 until then, so 0 must come
        // from a new call.
        t.Step();
        Assert.Equal(0f, device.LastVolume);
        source.Stop();
        Assert.Equal(1, device.Stops);
    }

    /// <summary>
    /// Clips and voices draw their ids from one counter starting at 1, so a clip id and a voice id
    /// never coincide.
    /// </summary>
    private sealed class FakeDevice : IAudioDevice
    {
        public int Uploads, Stops;
        public List<float> Played = new();
        public float LastVolume = -1f;
        private int _next;

        public bool Open() => true;
        public void Close() { }
        public int UploadClip(string name, ReadOnlySpan<float> samples, int channels, int frequency) { Uploads++; return ++_next; }
        public void ReleaseClip(int clip) { }
        public int CreateVoice(int clip) => ++_next;
        public void ReleaseVoice(int voice) { }
        public void Play(int voice, float volume, float pitch, bool loop) { Played.Add(volume); LastVolume = volume; }
        public void Stop(int voice) => Stops++;
        public void Pause(int voice) { }
        public void Resume(int voice) { }
        public void SetVolume(int voice, float volume) => LastVolume = volume;
        public void SetPitch(int voice, float pitch) { }
        public void PlayOneShot(int clip, float volume, float pitch) { }
    }
}

namespace Engine;

/// <summary>
/// A sound as PCM samples: interleaved floats in [-1, 1], <see cref="samples"/> frames of <see cref="channels"/>
/// values each at <see cref="frequency"/> frames per second.
/// </summary>
public sealed class AudioClip : EngineObject
{
    private readonly float[] _data;

    private AudioClip(string name, int lengthSamples, int channels, int frequency)
    {
        if (lengthSamples < 0) throw new ArgumentOutOfRangeException(nameof(lengthSamples));
        if (channels < 1) throw new ArgumentOutOfRangeException(nameof(channels));
        if (frequency < 1) throw new ArgumentOutOfRangeException(nameof(frequency));
        this.name = name;
        samples = lengthSamples;
        this.channels = channels;
        this.frequency = frequency;
        _data = new float[lengthSamples * channels];
    }

    public static AudioClip Create(string name, int lengthSamples, int channels, int frequency) =>
        new(name, lengthSamples, channels, frequency);

    /// <summary>Frames in the clip (one sample per channel each).</summary>
    public int samples { get; }

    public int channels { get; }

    public int frequency { get; }

    /// <summary>Seconds the clip lasts at pitch 1.</summary>
    public float length => samples / (float)frequency;

    /// <summary>Bumped by <see cref="SetData"/>, so an audio device knows to upload the samples again.</summary>
    public int Version { get; private set; }

    /// <summary>Copies samples starting at a frame into the array (interleaved); wraps around the clip's end.</summary>
    public bool GetData(float[] data, int offsetSamples)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (_data.Length == 0) return false;
        int start = Mod(offsetSamples, samples) * channels;
        for (int i = 0; i < data.Length; i++) data[i] = _data[(start + i) % _data.Length];
        return true;
    }

    /// <summary>Writes samples starting at a frame (interleaved); wraps around the clip's end.</summary>
    public bool SetData(ReadOnlySpan<float> data, int offsetSamples)
    {
        if (_data.Length == 0) return false;
        int start = Mod(offsetSamples, samples) * channels;
        for (int i = 0; i < data.Length; i++) _data[(start + i) % _data.Length] = data[i];
        Version++;
        return true;
    }

    public bool SetData(float[] data, int offsetSamples) => SetData(data.AsSpan(), offsetSamples);

    /// <summary>The samples themselves, for the audio device's upload and for analysis.</summary>
    public ReadOnlySpan<float> Samples => _data;

    internal Span<float> Writable => _data;

    internal void Touch() => Version++;

    private static int Mod(int a, int n) => n == 0 ? 0 : ((a % n) + n) % n;
}

namespace Engine;

/// <summary>
/// A sound as PCM samples: interleaved floats in [-1, 1], <see cref="samples"/> frames of <see cref="channels"/>
/// values each at <see cref="frequency"/> frames per second. A clip made with <see cref="CreateRendered"/> knows its
/// length at once and computes its samples when first needed (or ahead, on a worker thread, through <see cref="Prepare"/>).
/// </summary>
public sealed class AudioClip : EngineObject
{
    private readonly object _lock = new();
    private float[]? _data;
    private Action<Span<float>>? _render;

    private AudioClip(string name, int lengthSamples, int channels, int frequency)
    {
        if (lengthSamples < 0) throw new ArgumentOutOfRangeException(nameof(lengthSamples));
        if (channels < 1) throw new ArgumentOutOfRangeException(nameof(channels));
        if (frequency < 1) throw new ArgumentOutOfRangeException(nameof(frequency));
        this.name = name;
        samples = lengthSamples;
        this.channels = channels;
        this.frequency = frequency;
    }

    public static AudioClip Create(string name, int lengthSamples, int channels, int frequency) =>
        new(name, lengthSamples, channels, frequency) { _data = new float[Math.Max(0, lengthSamples) * channels] };

    /// <summary>A clip whose samples <paramref name="render"/> writes (into zeroed samples) the first time they are needed.</summary>
    public static AudioClip CreateRendered(string name, int lengthSamples, int channels, int frequency, Action<Span<float>> render) =>
        new(name, lengthSamples, channels, frequency) { _render = render };

    /// <summary>Whether the samples are still to be computed.</summary>
    public bool IsPending => Volatile.Read(ref _data) is null;

    /// <summary>Computes the samples now if they are still to be made (safe from any thread).</summary>
    public void Prepare() => _ = Data;

    private float[] Data
    {
        get
        {
            var data = Volatile.Read(ref _data);
            if (data is not null) return data;
            lock (_lock)
            {
                if (_data is not null) return _data;
                var made = new float[samples * channels];
                _render?.Invoke(made);
                _render = null;
                Volatile.Write(ref _data, made);
                Version++;
                return made;
            }
        }
    }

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
        var all = Data;
        if (all.Length == 0) return false;
        int start = Mod(offsetSamples, samples) * channels;
        for (int i = 0; i < data.Length; i++) data[i] = all[(start + i) % all.Length];
        return true;
    }

    /// <summary>Writes samples starting at a frame (interleaved); wraps around the clip's end.</summary>
    public bool SetData(ReadOnlySpan<float> data, int offsetSamples)
    {
        var all = Data;
        if (all.Length == 0) return false;
        int start = Mod(offsetSamples, samples) * channels;
        for (int i = 0; i < data.Length; i++) all[(start + i) % all.Length] = data[i];
        Version++;
        return true;
    }

    public bool SetData(float[] data, int offsetSamples) => SetData(data.AsSpan(), offsetSamples);

    /// <summary>The samples themselves, for the audio device's upload and for analysis.</summary>
    public ReadOnlySpan<float> Samples => Data;

    internal Span<float> Writable => Data;

    internal void Touch() => Version++;

    private static int Mod(int a, int n) => n == 0 ? 0 : ((a % n) + n) % n;
}

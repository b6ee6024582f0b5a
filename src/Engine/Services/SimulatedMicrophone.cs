namespace Engine;

/// <summary>
/// A capture device that plays back what it is fed: a test or a command-line option queues samples, and recording
/// reads them in real time; when the queue runs dry it records silence. Feeding is safe from any thread.
/// </summary>
public sealed class SimulatedMicrophone(string name)
{
    private readonly object _lock = new();
    private readonly Queue<float> _queue = new();

    public string Name { get; } = name;

    public int Queued
    {
        get { lock (_lock) return _queue.Count; }
    }

    public void Feed(ReadOnlySpan<float> samples)
    {
        lock (_lock)
            foreach (var s in samples) _queue.Enqueue(s);
    }

    /// <summary>Queues a voice-like sound: a tone with a few harmonics, a slow wobble in pitch and a swelling level.</summary>
    public void FeedVoice(float frequency, float seconds, int sampleRate = 16000, float level = 0.5f)
    {
        int n = Math.Max(0, (int)(seconds * sampleRate));
        var buf = new float[n];
        double phase = 0;
        for (int i = 0; i < n; i++)
        {
            float t = i / (float)sampleRate;
            float f = frequency * (1f + 0.03f * MathF.Sin(2f * MathF.PI * 5f * t));
            phase += f / sampleRate;
            float p = 2f * MathF.PI * (float)(phase - Math.Floor(phase));
            float v = 0.6f * MathF.Sin(p) + 0.25f * MathF.Sin(2f * p) + 0.15f * MathF.Sin(3f * p);
            float swell = 0.5f + 0.5f * MathF.Sin(MathF.PI * 3f * t);
            buf[i] = level * v * swell;
        }
        Feed(buf);
    }

    /// <summary>Takes queued samples into the span, filling the rest with silence.</summary>
    internal void Read(Span<float> into)
    {
        lock (_lock)
        {
            int i = 0;
            for (; i < into.Length && _queue.Count > 0; i++) into[i] = _queue.Dequeue();
            into[i..].Clear();
        }
    }
}

using System.Collections.Concurrent;

namespace Engine;

/// <summary>
/// Renders sound descriptions to mono clips. Deterministic: noise comes from each tone's seed. Clips made through
/// <see cref="Get"/> are kept for the whole process by name, so every host (and every test) shares one rendering.
/// </summary>
public static class Synth
{
    private static readonly ConcurrentDictionary<string, Lazy<AudioClip>> s_cache = new(StringComparer.Ordinal);

    /// <summary>
    /// The clip of this name, described the first time it is asked for and rendered on a worker thread from then
    /// on: a scene that lists its sounds starts at once, and a sound played before its rendering is done waits for it.
    /// </summary>
    public static AudioClip Get(string name, Func<SoundSpec> describe)
    {
        var lazy = s_cache.GetOrAdd(name, n => new Lazy<AudioClip>(() =>
        {
            var made = RenderLater(n, describe());
            ThreadPool.QueueUserWorkItem(static c => c.Prepare(), made, preferLocal: false);
            return made;
        }));
        var clip = lazy.Value;
        if (clip) return clip;
        // Someone destroyed the shared clip: make it again.
        s_cache.TryRemove(name, out _);
        return Get(name, describe);
    }

    public static bool IsCached(string name) => s_cache.ContainsKey(name);

    public static AudioClip Render(string name, SoundSpec spec)
    {
        var clip = RenderLater(name, spec);
        clip.Prepare();
        return clip;
    }

    /// <summary>A clip of the description's length whose samples are rendered when first needed.</summary>
    private static AudioClip RenderLater(string name, SoundSpec spec)
    {
        int rate = spec.SampleRate;
        int length = (int)MathF.Round(spec.TotalSeconds * rate);
        return AudioClip.CreateRendered(name, length, 1, rate, mix =>
        {
            foreach (var (tone, at) in spec._events) RenderTone(mix, tone, (int)MathF.Round(at * rate), rate);
            ApplyEcho(mix, spec, rate);
            Finish(mix, spec);
        });
    }

    private static void RenderTone(Span<float> mix, Tone tone, int start, int rate)
    {
        if (start >= mix.Length) return;
        int count = Math.Min((int)(tone.TotalSeconds * rate), mix.Length - start);
        float invRate = 1f / rate;
        float gate = tone.Duration;
        float f0 = Math.Max(1f, tone.Frequency);
        float f1 = Math.Max(1f, tone.EndFrequency ?? tone.Frequency);
        bool sweep = tone.EndFrequency is not null && f1 != f0;
        float logRatio = MathF.Log(f1 / f0);
        float lpA = tone.LowPass > 0f ? 1f - MathF.Exp(-2f * MathF.PI * tone.LowPass * invRate) : 1f;
        float hpA = tone.HighPass > 0f ? 1f - MathF.Exp(-2f * MathF.PI * tone.HighPass * invRate) : 0f;
        float lp = 0f, hpLow = 0f;
        uint rng = tone.Seed == 0 ? 0x9E3779B9u : tone.Seed * 0x9E3779B9u;
        float held = NextNoise(ref rng);
        bool whiteNoise = tone.Wave == Wave.Noise && tone.Frequency <= 0f;

        var wave = tone.Wave;
        var env = tone.Envelope;
        var curve = tone.Curve;
        float duty = tone.Duty, volume = tone.Volume;
        float vibDepth = tone.VibratoDepth, vibStep = 2f * MathF.PI * tone.VibratoRate * invRate;
        float invGate = gate <= 0f ? 0f : 1f / gate;
        float p = 0f;
        var dest = mix.Slice(start, count);

        for (int i = 0; i < dest.Length; i++)
        {
            float t = i * invRate;
            float f = f0;
            if (sweep)
            {
                float k = gate <= 0f ? 1f : Math.Min(1f, t * invGate);
                f = curve == SweepCurve.Exponential ? f0 * MathF.Exp(logRatio * k) : f0 + (f1 - f0) * k;
            }
            if (vibDepth > 0f) f *= 1f + vibDepth * MathF.Sin(vibStep * i);

            float x = wave switch
            {
                Wave.Sine => MathF.Sin(2f * MathF.PI * p),
                Wave.Square => p < duty ? 1f : -1f,
                Wave.Triangle => p < 0.5f ? 4f * p - 1f : 3f - 4f * p,
                Wave.Saw => 2f * p - 1f,
                _ => held,
            };
            p += f * invRate;
            bool wrapped = p >= 1f;
            if (wrapped) p -= MathF.Floor(p);
            if (whiteNoise || (wrapped && wave == Wave.Noise)) held = NextNoise(ref rng);

            lp += lpA * (x - lp);
            x = lp;
            if (hpA > 0f)
            {
                hpLow += hpA * (x - hpLow);
                x -= hpLow;
            }
            dest[i] += x * volume * env.At(t, gate);
        }
    }

    private static float NextNoise(ref uint state)
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state >> 8) * (2f / (1 << 24)) - 1f;
    }

    private static void ApplyEcho(Span<float> mix, SoundSpec spec, int rate)
    {
        int delay = (int)(spec.EchoDelay * rate);
        if (delay <= 0 || spec.EchoFeedback <= 0f) return;
        float fb = spec.EchoFeedback;
        for (int i = delay; i < mix.Length; i++) mix[i] += mix[i - delay] * fb;
    }

    private static void Finish(Span<float> mix, SoundSpec spec)
    {
        float gain = spec.GainFactor;
        if (spec.NormalizePeak is { } target)
        {
            float peak = 0f;
            foreach (var v in mix) peak = Math.Max(peak, MathF.Abs(v));
            if (peak > 0f) gain = target / peak;
        }
        for (int i = 0; i < mix.Length; i++) mix[i] = Math.Clamp(mix[i] * gain, -1f, 1f);
    }
}

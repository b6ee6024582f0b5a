namespace Engine;

public enum Wave
{
    Sine,
    Square,
    Triangle,
    Saw,
    /// <summary>Seeded noise; with a frequency above 0 each value is held for one period, which gives it a pitch.</summary>
    Noise,
}

public enum SweepCurve
{
    Linear,
    /// <summary>Even steps in pitch (what the ear hears as a straight slide).</summary>
    Exponential,
}

/// <summary>Attack, decay and release in seconds, sustain as a level from 0 to 1.</summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>Clickless on and off, held at full level.</summary>
    public static readonly Envelope Flat = new(0.005f, 0f, 1f, 0.01f);

    /// <summary>A struck sound that fades at once.</summary>
    public static readonly Envelope Pluck = new(0.002f, 0.15f, 0f, 0.02f);

    /// <summary>Level at a time after the note starts, for a note held for <paramref name="gate"/> seconds.</summary>
    public float At(float t, float gate)
    {
        if (t >= gate)
        {
            float off = Held(gate);
            return Release <= 0f ? 0f : Math.Max(0f, off * (1f - (t - gate) / Release));
        }
        return Held(t);
    }

    private float Held(float t)
    {
        if (t < Attack) return t / Attack;
        t -= Attack;
        if (t < Decay) return 1f - (1f - Sustain) * (t / Decay);
        return Sustain;
    }
}

/// <summary>One oscillator note: its wave, how long it is held, its pitch and how the pitch moves, its shape and filters.</summary>
public sealed record Tone
{
    public Wave Wave { get; init; } = Wave.Sine;

    /// <summary>Seconds the note is held; the envelope's release follows.</summary>
    public float Duration { get; init; } = 0.2f;

    public float Frequency { get; init; } = 440f;

    /// <summary>Where the pitch slides to by the end of the held part; null keeps it steady.</summary>
    public float? EndFrequency { get; init; }

    public SweepCurve Curve { get; init; } = SweepCurve.Exponential;

    public Envelope Envelope { get; init; } = Envelope.Flat;

    public float Volume { get; init; } = 1f;

    /// <summary>Share of the period a square wave is high.</summary>
    public float Duty { get; init; } = 0.5f;

    public float VibratoRate { get; init; }

    /// <summary>Vibrato depth as a fraction of the frequency (0.02 is about a third of a semitone).</summary>
    public float VibratoDepth { get; init; }

    /// <summary>One-pole low-pass cutoff in Hz; 0 leaves it out.</summary>
    public float LowPass { get; init; }

    /// <summary>One-pole high-pass cutoff in Hz; 0 leaves it out.</summary>
    public float HighPass { get; init; }

    public uint Seed { get; init; } = 1;

    public float TotalSeconds => Duration + Math.Max(0f, Envelope.Release);
}

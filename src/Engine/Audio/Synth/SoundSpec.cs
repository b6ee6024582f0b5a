namespace Engine;

/// <summary>
/// A short description of a sound or a piece of music: notes placed in time, then the mix's echo, gain and
/// normalisation. <see cref="Synth"/> renders it to a mono clip.
/// </summary>
public sealed class SoundSpec
{
    internal readonly List<(Tone tone, float at)> _events = new();

    public SoundSpec(int sampleRate = 22050)
    {
        if (sampleRate is not (22050 or 44100)) throw new ArgumentOutOfRangeException(nameof(sampleRate), "Use 22050 or 44100 Hz.");
        SampleRate = sampleRate;
    }

    public int SampleRate { get; }

    /// <summary>Exact length in seconds; null ends the clip when the last note (and its echo) has faded.</summary>
    public float? LengthSeconds { get; private set; }

    public float EchoDelay { get; private set; }

    public float EchoFeedback { get; private set; }

    public float GainFactor { get; private set; } = 1f;

    /// <summary>Peak the mix is scaled to; null only limits it to [-1, 1].</summary>
    public float? NormalizePeak { get; private set; }

    public SoundSpec Add(Tone tone, float at = 0f)
    {
        _events.Add((tone, Math.Max(0f, at)));
        return this;
    }

    /// <summary>The same tone at several pitches at once, sharing the volume.</summary>
    public SoundSpec Chord(Tone tone, float at, params float[] frequencies)
    {
        float share = tone.Volume / Math.Max(1, frequencies.Length);
        for (int i = 0; i < frequencies.Length; i++)
            Add(tone with { Frequency = frequencies[i], EndFrequency = null, Volume = share, Seed = tone.Seed + (uint)i }, at);
        return this;
    }

    public SoundSpec Chord(Tone tone, float at, params string[] notes)
    {
        var f = new float[notes.Length];
        for (int i = 0; i < notes.Length; i++) f[i] = Notes.Frequency(notes[i]);
        return Chord(tone, at, f);
    }

    /// <summary>
    /// Notes in a row at a tempo: space-separated "name:beats" ("C5:1 E5:0.5 -:1 G5:2"; "-" rests; beats default to 1).
    /// Each note is the tone at that pitch, held for its beats less a short gap.
    /// </summary>
    public SoundSpec Sequence(Tone tone, float bpm, string notes, float at = 0f)
    {
        float beat = 60f / bpm;
        float t = at;
        foreach (var part in notes.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            int colon = part.IndexOf(':');
            var name = colon < 0 ? part : part[..colon];
            float beats = colon < 0 ? 1f : float.Parse(part[(colon + 1)..], System.Globalization.CultureInfo.InvariantCulture);
            float len = beats * beat;
            if (name != "-")
                Add(tone with { Frequency = Notes.Frequency(name), EndFrequency = null, Duration = Math.Max(0.01f, len * 0.9f - tone.Envelope.Release) }, t);
            t += len;
        }
        return this;
    }

    /// <summary>A drum pattern, one step per character: k kick, s snare, h hi-hat, '-' or '.' rest.</summary>
    public SoundSpec Drums(float bpm, string pattern, float stepBeats = 0.5f, float at = 0f, float volume = 0.8f)
    {
        float step = 60f / bpm * stepBeats;
        for (int i = 0; i < pattern.Length; i++)
        {
            float t = at + i * step;
            switch (pattern[i])
            {
                case 'k':
                    Add(new Tone { Wave = Wave.Sine, Frequency = 150f, EndFrequency = 45f, Duration = 0.12f, Envelope = new(0.001f, 0.12f, 0f, 0.03f), Volume = volume }, t);
                    break;
                case 's':
                    Add(new Tone { Wave = Wave.Noise, Frequency = 0f, Duration = 0.1f, Envelope = new(0.001f, 0.1f, 0f, 0.03f), HighPass = 1200f, Volume = volume * 0.6f, Seed = (uint)(i + 7) }, t);
                    Add(new Tone { Wave = Wave.Triangle, Frequency = 190f, Duration = 0.06f, Envelope = new(0.001f, 0.06f, 0f, 0.02f), Volume = volume * 0.4f }, t);
                    break;
                case 'h':
                    Add(new Tone { Wave = Wave.Noise, Frequency = 0f, Duration = 0.03f, Envelope = new(0.001f, 0.03f, 0f, 0.01f), HighPass = 6000f, Volume = volume * 0.3f, Seed = (uint)(i + 101) }, t);
                    break;
            }
        }
        return this;
    }

    /// <summary>Repeats the whole mix after a delay, each repeat scaled by the feedback (below 1).</summary>
    public SoundSpec Echo(float delaySeconds, float feedback)
    {
        EchoDelay = Math.Max(0f, delaySeconds);
        EchoFeedback = Math.Clamp(feedback, 0f, 0.95f);
        return this;
    }

    public SoundSpec Gain(float factor)
    {
        GainFactor = factor;
        return this;
    }

    public SoundSpec Normalize(float peak = 0.9f)
    {
        NormalizePeak = Math.Clamp(peak, 0f, 1f);
        return this;
    }

    public SoundSpec Length(float seconds)
    {
        LengthSeconds = Math.Max(0f, seconds);
        return this;
    }

    /// <summary>Seconds the rendered clip lasts.</summary>
    public float TotalSeconds
    {
        get
        {
            if (LengthSeconds is { } fixedLength) return fixedLength;
            float end = 0f;
            foreach (var (tone, at) in _events) end = Math.Max(end, at + tone.TotalSeconds);
            if (EchoDelay > 0f && EchoFeedback > 0f)
            {
                // Until the repeats fall below 1% of the original.
                int repeats = (int)MathF.Ceiling(MathF.Log(0.01f) / MathF.Log(EchoFeedback));
                end += EchoDelay * Math.Min(repeats, 16);
            }
            return end;
        }
    }
}

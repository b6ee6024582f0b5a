/*
 * Renders short sound specs to clips and examines the samples: length, sample rate, peak level and
 * exact repeatability. Further tests cover normalising together with an echo tail, the cache of
 * clips by key, and the frequencies of note names.
 */
namespace Engine.Tests.Audio;

public class SynthTests
{
    /// <summary>
    /// Each row holds a name, a spec and the seconds its final Length call asks for. In the song,
    /// the melody's 1 + 0.5 + 0.5 + 2 = 4 beats at 120 a minute fill exactly 2 s.
    /// </summary>
    public static TheoryData<string, SoundSpec, float> Specs => new()
    {
        { "coin", new SoundSpec().Add(new Tone { Wave = Wave.Square, Frequency = 988, Duration = 0.08f }).Add(new Tone { Wave = Wave.Square, Frequency = 1319, Duration = 0.2f, Envelope = Envelope.Pluck }, 0.08f).Length(0.3f), 0.3f },
        { "whoosh", new SoundSpec(44100).Add(new Tone { Wave = Wave.Noise, Frequency = 0, Duration = 0.4f, LowPass = 2000, HighPass = 200, Seed = 9 }).Length(0.45f), 0.45f },
        { "jump", new SoundSpec().Add(new Tone { Wave = Wave.Triangle, Frequency = 300, EndFrequency = 900, Duration = 0.25f, VibratoRate = 8, VibratoDepth = 0.05f }).Normalize().Length(0.25f), 0.25f },
        // Loud chords and a long echo would clip without the limiter.
        { "fanfare", new SoundSpec().Chord(new Tone { Wave = Wave.Saw, Duration = 0.3f, Volume = 3f }, 0f, "C5", "E5", "G5").Echo(0.1f, 0.7f).Gain(2f).Length(1f), 1f },
        { "song", new SoundSpec().Sequence(new Tone { Wave = Wave.Square, Envelope = Envelope.Pluck, Volume = 0.4f }, 120, "C5:1 E5:0.5 -:0.5 G5:2")
            .Sequence(new Tone { Wave = Wave.Triangle, Volume = 0.5f }, 120, "C3:2 G2:2")
            .Drums(120, "k-s-k-s-").Normalize(0.8f).Length(2f), 2f },
    };

    [Theory]
    [MemberData(nameof(Specs))]
    public void Renders_the_requested_length_within_full_scale_and_repeats_exactly(string name, SoundSpec spec, float seconds)
    {
        var clip = Synth.Render(name, spec);
        // For the whoosh, 0.45 s at 44100 Hz must give 19845 samples.
        Assert.Equal((int)MathF.Round(seconds * spec.SampleRate), clip.samples);
        Assert.Equal(spec.SampleRate, clip.frequency);
        Assert.Equal(1, clip.channels);
        float peak = 0f;
        foreach (var v in clip.Samples)
        {
            Assert.True(float.IsFinite(v));
            peak = Math.Max(peak, MathF.Abs(v));
        }
        // The lower bound rejects a silent clip, the upper one samples beyond full scale.
        Assert.InRange(peak, 0.05f, 1f);
        // The same spec object is rendered again, so this fails if rendering alters the spec or if
        // noise differs between runs.
        Assert.True(clip.Samples.SequenceEqual(Synth.Render(name, spec).Samples));
    }

    [Fact]
    public void Normalisation_sets_the_peak_and_open_length_ends_after_the_echo()
    {
        // Without a Length call the clip must run on past the 0.1 s tone to hold the echoes. The
        // test asks for more than 0.11 + 6 * 0.05 = 0.41 s; by the sixth repeat, halving each time
        // leaves 1/64 of the level.
        var spec = new SoundSpec().Add(new Tone { Duration = 0.1f, Volume = 0.2f }).Echo(0.05f, 0.5f).Normalize(0.5f);
        var clip = Synth.Render("n", spec);
        float peak = 0f;
        foreach (var v in clip.Samples) peak = Math.Max(peak, MathF.Abs(v));
        Assert.Equal(0.5f, peak, 3);
        Assert.True(clip.length > 0.11f + 0.05f * 6, $"length {clip.length}");
    }

    [Fact]
    public void Cached_clips_are_made_once_per_process()
    {
        int made = 0;
        SoundSpec Describe() { made++; return new SoundSpec().Add(new Tone { Duration = 0.05f }); }
        // The cache outlives the test, so the key must be used nowhere else in the process, or
        // made would stay 0.
        var a = Synth.Get("synth-test-cached", Describe);
        var b = Synth.Get("synth-test-cached", Describe);
        Assert.Same(a, b);
        Assert.Equal(1, made);
    }

    /// <summary>
    /// C4 is nine semitones below A4: 440 * 2^(-9/12) = 261.63.
    /// </summary>
    [Theory]
    [InlineData("A4", 440f)]
    [InlineData("A5", 880f)]
    [InlineData("C4", 261.63f)]
    [InlineData("C#4", 277.18f)]
    [InlineData("Eb4", 311.13f)]
    public void Note_names_map_to_equal_temperament(string note, float hz) => Assert.Equal(hz, Notes.Frequency(note), 1);
}

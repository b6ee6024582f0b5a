using Game.Content;

namespace Game.Arcade.BubbleShooter.Content;

/// <summary>
/// The bubble shooter's sounds, made by the synthesiser: a click, the plop of a landing, the pop of a burst, the
/// whoosh of a throw and a bouncy music loop. They play on the scenes' own audio sources.
/// </summary>
public static class BubbleShooterSounds
{
    public const string Click = "bubbleShooterClick";
    public const string BubbleDestroy = "bubbleDestroy";
    public const string BubbleTouch = "bubbleTouch";
    public const string ThrowBubble = "throwBubble";
    public const string Music = "BubbleShooterMusic";

    private static readonly (string Name, float Volume, bool Loop, Func<SoundSpec> Describe)[] s_sounds =
    [
        (Click, 0.7f, false, DescribeClick),
        (BubbleDestroy, 0.8f, false, DescribeDestroy),
        (BubbleTouch, 0.7f, false, DescribeTouch),
        (ThrowBubble, 0.6f, false, DescribeThrow),
        (Music, 0.4f, true, DescribeMusic),
    ];

    public static void Define()
    {
        foreach (var s in s_sounds) SoundKit.Define(s.Name, s.Volume, s.Loop, s.Describe);
    }

    /// <summary>The clip of one of the game's sounds, rendered on first use.</summary>
    public static AudioClip Clip(string name)
    {
        foreach (var s in s_sounds)
            if (s.Name == name) return Synth.Get(s.Name, s.Describe);
        throw new ArgumentException("No bubble shooter sound is called " + name, nameof(name));
    }

    private static SoundSpec DescribeClick() =>
        new SoundSpec(22050)
            .Add(new Tone { Wave = Wave.Sine, Frequency = 1500f, EndFrequency = 2100f, Duration = 0.03f, Envelope = new(0.001f, 0.03f, 0f, 0.01f), Volume = 0.7f })
            .Add(new Tone { Wave = Wave.Triangle, Frequency = 3200f, Duration = 0.02f, Envelope = Envelope.Pluck, Volume = 0.2f }, 0.01f)
            .Normalize(0.7f);

    // A bubble popping: a quick upward chirp over a puff of air, then a tiny sparkle.
    private static SoundSpec DescribeDestroy() =>
        new SoundSpec(22050)
            .Add(new Tone { Wave = Wave.Sine, Frequency = 500f, EndFrequency = 1700f, Duration = 0.06f, Envelope = new(0.001f, 0.06f, 0f, 0.02f), Volume = 0.9f })
            .Add(new Tone { Wave = Wave.Noise, Frequency = 0f, Duration = 0.05f, Envelope = new(0.001f, 0.05f, 0f, 0.02f), HighPass = 2500f, Volume = 0.35f })
            .Add(new Tone { Wave = Wave.Sine, Frequency = 2600f, Duration = 0.05f, Envelope = Envelope.Pluck, Volume = 0.25f }, 0.05f)
            .Add(new Tone { Wave = Wave.Sine, Frequency = 3300f, Duration = 0.05f, Envelope = Envelope.Pluck, Volume = 0.18f }, 0.09f)
            .Normalize(0.8f);

    // A soft plop as a bubble settles on the board.
    private static SoundSpec DescribeTouch() =>
        new SoundSpec(22050)
            .Add(new Tone { Wave = Wave.Sine, Frequency = 420f, EndFrequency = 260f, Duration = 0.09f, Envelope = new(0.002f, 0.09f, 0f, 0.03f), Volume = 0.9f })
            .Add(new Tone { Wave = Wave.Triangle, Frequency = 840f, EndFrequency = 520f, Duration = 0.05f, Envelope = Envelope.Pluck, Volume = 0.25f })
            .Normalize(0.7f);

    // A throw: a short breathy whoosh rising in pitch.
    private static SoundSpec DescribeThrow() =>
        new SoundSpec(22050)
            .Add(new Tone { Wave = Wave.Noise, Frequency = 0f, Duration = 0.16f, Envelope = new(0.03f, 0.12f, 0.2f, 0.05f), HighPass = 900f, LowPass = 5000f, Volume = 0.6f })
            .Add(new Tone { Wave = Wave.Sine, Frequency = 380f, EndFrequency = 900f, Duration = 0.12f, Envelope = new(0.01f, 0.1f, 0.2f, 0.04f), Volume = 0.35f })
            .Normalize(0.6f);

    private const float Bpm = 112f;

    // A bouncy 8-bar loop in F: plucked melody, walking bass, marimba-like chords and light brushes.
    private static SoundSpec DescribeMusic()
    {
        float bar = 4 * 60f / Bpm;
        var spec = new SoundSpec(22050).Length(8 * bar);
        var pluck = new Tone { Wave = Wave.Square, Duty = 0.3f, Envelope = new(0.005f, 0.18f, 0.25f, 0.1f), Volume = 0.35f, LowPass = 3200f };
        spec.Sequence(pluck, Bpm,
            "F5:0.5 A5:0.5 C6:1 A5:0.5 F5:0.5 G5:1 " +
            "A5:0.5 G5:0.5 F5:1 D5:1 C5:1 " +
            "D5:0.5 F5:0.5 A5:1 G5:0.5 F5:0.5 E5:1 " +
            "G5:2 -:1 C5:1 " +
            "F5:0.5 A5:0.5 C6:1 D6:0.5 C6:0.5 A5:1 " +
            "Bb5:0.5 A5:0.5 G5:1 E5:1 C5:1 " +
            "D5:0.5 E5:0.5 F5:1 G5:0.5 A5:0.5 G5:1 " +
            "F5:3 -:1");
        var bass = new Tone { Wave = Wave.Triangle, Envelope = new(0.005f, 0.2f, 0.5f, 0.08f), Volume = 0.5f, LowPass = 700f };
        const string walk = "F2:1 A2:1 C3:1 A2:1 Bb2:1 D3:1 C3:1 E3:1 ";
        spec.Sequence(bass, Bpm, walk + walk + walk + walk);
        var marimba = new Tone { Wave = Wave.Sine, Duration = 0.18f, Envelope = Envelope.Pluck with { Decay = 0.25f }, Volume = 0.22f };
        string[][] chords = [["F4", "A4", "C5"], ["Bb3", "D4", "F4"], ["C4", "E4", "G4"], ["F4", "A4", "C5"]];
        for (int i = 0; i < 16; i++) spec.Chord(marimba, i * bar / 2f + bar / 4f, chords[i / 2 % 4]);
        const string groove = "k-h-s-h-";
        spec.Drums(Bpm, string.Concat(Enumerable.Repeat(groove, 8)), stepBeats: 0.5f, volume: 0.22f);
        return spec.Echo(0.18f, 0.15f).Normalize(0.8f);
    }
}

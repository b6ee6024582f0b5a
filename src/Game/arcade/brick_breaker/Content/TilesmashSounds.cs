/*
 * Describes each sound as a recipe of synthesised tones, so no audio files are involved. Define
 * hands the recipes to SoundKit under their names, and Clip asks Synth for the same name and
 * recipe, so the pairing has to stay the same in both. Clip gives the chime for any name it does
 * not match.
 */
using Game.Content;

namespace Game.Arcade.BrickBreaker.Content;

/// <summary>The brick breaker's four sounds, made by the synthesiser: a soft tick per hit, a bright pop when a
/// brick breaks, a chime for a power-up, and a light looping tune.</summary>
public static class TilesmashSounds
{
    public const string BallHit = "TilesmashBallHit";
    public const string Music = "TilesmashMusic";
    public const string Bomb = "TilesmashBomb";
    public const string PowerUp = "TilesmashPowerUp";

    public static void Define()
    {
        SoundKit.Define(BallHit, 0.35f, false, Hit);
        SoundKit.Define(Music, 0.35f, true, Tune);
        SoundKit.Define(Bomb, 0.7f, false, Pop);
        SoundKit.Define(PowerUp, 0.7f, false, Chime);
    }

    /// <summary>The clip of one of the four sounds (made once per process).</summary>
    public static AudioClip Clip(string name) => name switch
    {
        BallHit => Synth.Get(BallHit, Hit),
        Music => Synth.Get(Music, Tune),
        Bomb => Synth.Get(Bomb, Pop),
        _ => Synth.Get(PowerUp, Chime),
    };

    /// <summary>
    /// Normalize comes last here and in the other recipes, so the Volume values set the balance
    /// between layers rather than the final level.
    /// </summary>
    private static SoundSpec Hit() =>
        new SoundSpec(22050)
            .Add(new Tone { Wave = Wave.Triangle, Frequency = 1320f, EndFrequency = 990f, Duration = 0.03f, Envelope = new(0.001f, 0.03f, 0f, 0.02f), Volume = 0.7f })
            .Add(new Tone { Wave = Wave.Noise, Frequency = 0f, Duration = 0.01f, Envelope = new(0.001f, 0.01f, 0f, 0.01f), HighPass = 3500f, Volume = 0.2f, Seed = 311 })
            .Normalize(0.6f);

    private static SoundSpec Pop() =>
        new SoundSpec(22050)
            .Add(new Tone { Wave = Wave.Sine, Frequency = 520f, EndFrequency = 1400f, Duration = 0.08f, Envelope = new(0.002f, 0.08f, 0f, 0.05f), Volume = 0.8f })
            .Add(new Tone { Wave = Wave.Noise, Frequency = 0f, Duration = 0.12f, Envelope = new(0.002f, 0.12f, 0f, 0.08f), LowPass = 2600f, Volume = 0.5f, Seed = 312 })
            .Add(new Tone { Wave = Wave.Square, Duty = 0.25f, Frequency = 1760f, Duration = 0.05f, Envelope = Envelope.Pluck, Volume = 0.25f }, 0.04f)
            .Normalize(0.85f);

    private static SoundSpec Chime()
    {
        // At 600 beats a minute a beat lasts 0.1 seconds, so the three short notes and the double
        // last one take 0.5 seconds before the echo.
        var bell = new Tone { Wave = Wave.Sine, Envelope = new(0.002f, 0.18f, 0.2f, 0.2f), Volume = 0.6f };
        return new SoundSpec(22050).Sequence(bell, 600f, "C6:1 E6:1 G6:1 C7:2").Echo(0.08f, 0.25f).Normalize(0.8f);
    }

    private static SoundSpec Tune()
    {
        const float bpm = 112f;
        // Four beats at 112 a minute last about 2.14 seconds, so the four bars run for about 8.57
        // seconds.
        float bar = 4 * 60f / bpm;
        var spec = new SoundSpec(22050).Length(4 * bar);
        var lead = new Tone { Wave = Wave.Square, Duty = 0.25f, Envelope = new(0.01f, 0.12f, 0.45f, 0.1f), Volume = 0.32f, LowPass = 3200f };
        // The last sounding note ends on beat 14 of 16, which leaves the end of the loop to the
        // bass and drums.
        spec.Sequence(lead, bpm, "C5:0.5 E5:0.5 G5:1 E5:0.5 G5:0.5 A5:1 G5:1 E5:1 D5:2 F5:0.5 A5:0.5 G5:1 E5:1 C5:3 -:1");
        var bass = new Tone { Wave = Wave.Triangle, Envelope = new(0.01f, 0.2f, 0.5f, 0.1f), Volume = 0.5f, LowPass = 700f };
        spec.Sequence(bass, bpm, "C3:1 G3:1 A2:1 E3:1 F2:1 C3:1 G2:1 D3:1 C3:1 G3:1 A2:1 E3:1 F2:1 G2:1 C3:2");
        // The pattern has 32 steps of half a beat, 16 beats in all, matching the bass line and the
        // fixed length. A change to one part has to keep that total or the loop no longer lines
        // up.
        spec.Drums(bpm, "k-h-s-h-k-h-s-h-k-h-s-h-k-h-s-s-", stepBeats: 0.5f, volume: 0.25f);
        return spec.Normalize(0.7f);
    }
}

/*
 * Keeps the game's sounds as recipes of tones, in one table that ties a name to a volume and to
 * the function describing the sound. Define walks the table and hands each row to SoundKit, while
 * Clip looks up one name and asks Synth for its audio clip. Both pass on the same describing
 * function, so a changed recipe reaches both paths. A recipe starts a SoundSpec, adds single tones
 * or a sequence of notes, and sets the level as its last step.
 */
using Game.Content;

namespace Game.Arcade.SpaceShooter.Content;

/// <summary>
/// The space shooter's nine sounds, made by the synthesiser: soft, toy-like blips rather than a war film, so the
/// dense stream of shots stays friendly.
/// </summary>
public static class SpaceShooterSounds
{
    public const string Button = "DurarOdiButton";
    public const string Item = "DurarOdiItem";
    public const string BulletExplore = "DurarOdiBulletExplore";
    public const string BallExplore = "DurarOdiBallExplore";
    public const string GameOver = "DurarOdiGameOver";
    public const string Tick = "DurarOdiTick";
    public const string Rewarded = "DurarOdiRewarded";
    public const string Unlock = "DurarOdiUnlock";
    public const string Bullet = "DurarOdiBullet";

    /// <summary>
    /// Rows hold the functions uncalled, so filling the table builds no sound yet. The volume goes
    /// only to Define; Clip skips it, so there the recipe alone sets the loudness. A new sound
    /// needs a constant, a recipe and a row here.
    /// </summary>
    private static readonly (string Name, float Volume, Func<SoundSpec> Describe)[] s_sounds =
    [
        (Button, 0.7f, ButtonPop), (Item, 0.7f, ItemChime), (BulletExplore, 0.5f, BulletPop), (BallExplore, 0.8f, BallBurst),
        (GameOver, 0.8f, Sad), (Tick, 0.6f, TickClick), (Rewarded, 0.8f, Fanfare), (Unlock, 0.8f, Sparkle), (Bullet, 0.35f, Pew),
    ];

    /// <summary>Adds the nine sounds to the game's sound table.</summary>
    public static void Define()
    {
        foreach (var (name, volume, describe) in s_sounds) SoundKit.Define(name, volume, loop: false, describe);
    }

    /// <summary>The clip of one of the nine sounds, rendered once per process.</summary>
    public static AudioClip Clip(string name)
    {
        // Names are compared by exact case. A name outside the table, null included, falls through
        // to the exception, so a mistyped name shows up at once.
        foreach (var (n, _, describe) in s_sounds)
            if (n == name) return Synth.Get(n, describe);
        throw new ArgumentException("No space shooter sound " + name, nameof(name));
    }

    /// <summary>
    /// The second tone starts at 0.03 s, halfway through the 0.06 s rising one, so the set
    /// durations of both end together.
    /// </summary>
    private static SoundSpec ButtonPop() =>
        new SoundSpec(22050)
            .Add(new Tone { Wave = Wave.Sine, Frequency = 520f, EndFrequency = 980f, Duration = 0.06f, Envelope = new(0.002f, 0.05f, 0.2f, 0.03f), Volume = 0.8f })
            .Add(new Tone { Wave = Wave.Triangle, Frequency = 1400f, Duration = 0.03f, Envelope = Envelope.Pluck, Volume = 0.3f }, 0.03f)
            .Normalize(0.7f);

    private static SoundSpec ItemChime()
    {
        // The bell sets no frequency or duration, because the note text handed to Sequence gives
        // each note its pitch and length.
        var bell = new Tone { Wave = Wave.Triangle, Envelope = new(0.002f, 0.12f, 0.15f, 0.08f), Volume = 0.6f };
        return new SoundSpec(22050).Sequence(bell, 900f, "E6:1 B6:2").Echo(0.06f, 0.25f).Normalize(0.75f);
    }

    private static SoundSpec BulletPop() =>
        new SoundSpec(22050)
            .Add(new Tone { Wave = Wave.Noise, Frequency = 0f, Duration = 0.035f, Envelope = new(0.001f, 0.03f, 0f, 0.02f), HighPass = 1800f, LowPass = 7000f, Volume = 0.6f, Seed = 5 })
            .Add(new Tone { Wave = Wave.Sine, Frequency = 900f, EndFrequency = 400f, Duration = 0.04f, Envelope = Envelope.Pluck, Volume = 0.5f })
            .Normalize(0.6f);

    private static SoundSpec BallBurst() =>
        new SoundSpec(22050)
            // A bubbly pop: a falling blip, a puff of noise and a sparkle on top.
            .Add(new Tone { Wave = Wave.Square, Duty = 0.3f, Frequency = 700f, EndFrequency = 160f, Duration = 0.18f, Envelope = new(0.002f, 0.16f, 0f, 0.05f), LowPass = 3000f, Volume = 0.6f })
            .Add(new Tone { Wave = Wave.Noise, Frequency = 0f, Duration = 0.12f, Envelope = new(0.002f, 0.12f, 0f, 0.06f), LowPass = 2500f, Volume = 0.5f, Seed = 9 })
            .Add(new Tone { Wave = Wave.Sine, Frequency = 2200f, EndFrequency = 3200f, Duration = 0.05f, Envelope = Envelope.Pluck, Volume = 0.25f }, 0.06f)
            .Normalize(0.8f);

    private static SoundSpec Sad()
    {
        // Four falling notes share this voice, and the last is held three times as long as the
        // others.
        var voice = new Tone { Wave = Wave.Triangle, Envelope = new(0.01f, 0.15f, 0.6f, 0.15f), Volume = 0.6f, VibratoRate = 6f, VibratoDepth = 0.015f };
        return new SoundSpec(22050).Sequence(voice, 150f, "C5:1 A4:1 F4:1 D4:3").Normalize(0.8f);
    }

    private static SoundSpec TickClick() =>
        new SoundSpec(22050)
            .Add(new Tone { Wave = Wave.Square, Duty = 0.2f, Frequency = 1600f, Duration = 0.012f, Envelope = new(0.001f, 0.012f, 0f, 0.005f), Volume = 0.6f })
            .Normalize(0.6f);

    private static SoundSpec Fanfare()
    {
        var brass = new Tone { Wave = Wave.Square, Duty = 0.35f, Envelope = new(0.01f, 0.1f, 0.6f, 0.12f), Volume = 0.5f, LowPass = 4000f };
        var spec = new SoundSpec(22050).Sequence(brass, 260f, "C5:1 E5:1 G5:1 C6:3");
        // Adds six glints on top of the tune. The pitch cycles through 2400, 2660 and 2920 Hz
        // twice, and the starts run from 0.70 s to 1.00 s in steps of 0.06 s, just longer than
        // each 0.05 s tone. The result of Add is dropped, so the loop relies on Add changing spec
        // itself.
        for (int i = 0; i < 6; i++)
            spec.Add(new Tone { Wave = Wave.Sine, Frequency = 2400f + 260f * (i % 3), Duration = 0.05f, Envelope = Envelope.Pluck, Volume = 0.2f }, 0.7f + i * 0.06f);
        // Normalize comes after Echo so that the level is set with the repeats already mixed in.
        return spec.Echo(0.1f, 0.2f).Normalize(0.85f);
    }

    private static SoundSpec Sparkle()
    {
        var ding = new Tone { Wave = Wave.Triangle, Envelope = new(0.002f, 0.1f, 0.2f, 0.1f), Volume = 0.6f };
        var spec = new SoundSpec(22050).Sequence(ding, 700f, "G5:1 C6:1 E6:1 G6:3");
        // One long sweep, tripling in pitch over 0.3 s, runs beneath the opening notes.
        spec.Add(new Tone { Wave = Wave.Sine, Frequency = 1200f, EndFrequency = 3600f, Duration = 0.3f, Envelope = new(0.01f, 0.25f, 0f, 0.05f), Volume = 0.2f }, 0.05f);
        return spec.Echo(0.08f, 0.3f).Normalize(0.8f);
    }

    private static SoundSpec Pew() =>
        new SoundSpec(22050)
            .Add(new Tone { Wave = Wave.Square, Duty = 0.25f, Frequency = 1500f, EndFrequency = 600f, Duration = 0.07f, Envelope = new(0.001f, 0.06f, 0.1f, 0.02f), LowPass = 5000f, Volume = 0.5f })
            .Normalize(0.5f);
}

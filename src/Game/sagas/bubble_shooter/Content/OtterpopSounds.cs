/*
 * Describes the bubble saga's sound clips as recipes for the synthesiser and publishes them under
 * string names. Define hands every name, volume and recipe to SoundKit, while Fill fetches the
 * same names through Synth.Get and assigns the clips to the fields of an OtterpopSoundBase. Both
 * draw on the same tables: s_clips for single sounds, s_combo and s_baby for numbered families
 * whose names end in the array index. The private methods at the end each build one SoundSpec, and
 * hold no state between calls.
 */
using Game.Content;

namespace Game.Sagas.BubbleShooter.Content;

/// <summary>
/// The bubble saga's clips, made by the synthesiser: watery plops for pops, a swish for a shot, a soft knock when a
/// bubble lands, rising chimes for combos, the cubs' happy squeaks, a rustle of leaves, a splash of a wave, a crackle
/// of fire, fanfares and a sad slide for the end of a level.
/// </summary>
public static class OtterpopSounds
{
    /// <summary>
    /// Returns a new Tone on each call, with no Frequency set, because the callers pass it to
    /// Sequence together with the note string. The decay argument is what tells the bell sounds
    /// apart: 0.06 for the short spark, 0.25 for the slow game-over phrase.
    /// </summary>
    private static Tone Bell(float decay = 0.2f) => new() { Wave = Wave.Sine, Envelope = new(0.002f, decay, 0.15f, 0.15f), Volume = 0.6f };

    /// <summary>
    /// Each recipe is a function, so building this table synthesises nothing. The volume goes only
    /// to SoundKit.Define and is separate from the level given to Normalize: OtterpopWin has 0.8
    /// here and 0.75 in its recipe. Keep names unique, since Clip stops at the first match, and
    /// when renaming one change the matching string in Fill too, or Clip throws.
    /// </summary>
    private static readonly (string name, float volume, Func<SoundSpec> describe)[] s_clips =
    [
        ("OtterpopClick", 0.6f, () => new SoundSpec(22050).Add(new Tone { Wave = Wave.Sine, Frequency = 1300f, EndFrequency = 900f, Duration = 0.05f, Envelope = Envelope.Pluck, Volume = 0.7f }).Normalize(0.6f)),
        ("OtterpopSwish", 0.6f, Swish),
        ("OtterpopPops", 0.7f, () => Plop(700f)),
        ("OtterpopHit", 0.5f, Knock),
        ("OtterpopCannon", 0.6f, () => Plop(420f)),
        ("OtterpopSpark", 0.6f, () => new SoundSpec(22050).Sequence(Bell(0.06f), 1600f, "E7:1 B6:1 E7:1").Normalize(0.6f)),
        ("OtterpopBlackHole", 0.6f, () => new SoundSpec(22050).Add(new Tone { Wave = Wave.Sine, Frequency = 600f, EndFrequency = 80f, Duration = 0.5f, Envelope = new(0.01f, 0.45f, 0f, 0.05f), Volume = 0.7f }).Normalize(0.6f)),
        ("OtterpopLeaf", 0.6f, Rustle),
        ("OtterpopWave", 0.6f, Splash),
        ("OtterpopWin", 0.8f, () => new SoundSpec(22050).Sequence(Bell(0.2f), 400f, "C5:1 E5:1 G5:1 C6:3").Echo(0.1f, 0.25f).Normalize(0.75f)),
        ("OtterpopApplause", 0.6f, () => new SoundSpec(22050).Add(new Tone { Wave = Wave.Noise, Duration = 1.2f, Envelope = new(0.1f, 0.8f, 0.3f, 0.3f), HighPass = 1500f, Volume = 0.5f, Seed = 1201 }).Normalize(0.5f)),
        ("OtterpopGameOver", 0.7f, () => new SoundSpec(22050).Sequence(Bell(0.25f), 240f, "G4:1 E4:1 C4:3").Normalize(0.6f)),
        ("OtterpopOutOfMoves", 0.7f, () => new SoundSpec(22050).Add(new Tone { Wave = Wave.Triangle, Frequency = 520f, EndFrequency = 180f, Duration = 0.6f, Envelope = new(0.01f, 0.5f, 0.2f, 0.1f), Volume = 0.6f }).Normalize(0.6f)),
        ("OtterpopAlert", 0.6f, () => new SoundSpec(22050).Sequence(Bell(0.08f), 600f, "A5:1 -:1 A5:1").Normalize(0.6f)),
        ("OtterpopCoins", 0.6f, () => new SoundSpec(22050).Sequence(Bell(0.08f), 900f, "B5:1 E6:2").Echo(0.05f, 0.3f).Normalize(0.6f)),
        ("OtterpopPowerupFill", 0.6f, () => new SoundSpec(22050).Sequence(Bell(0.1f), 900f, "C6:1 E6:1 G6:2").Normalize(0.6f)),
        ("OtterpopPowerupUse", 0.6f, () => new SoundSpec(22050).Sequence(Bell(0.1f), 1000f, "G6:1 C7:2").Echo(0.05f, 0.3f).Normalize(0.6f)),
        ("OtterpopFire", 0.6f, Crackle),
    ];

    /// <summary>
    /// The position of an entry gives its clip name, so "C6:2" becomes OtterpopCombo0 and "C7:3"
    /// becomes OtterpopCombo4. Define and Fill both loop over the array's length, so a new entry
    /// reaches both without other changes, but reordering moves the notes to other names.
    /// </summary>
    private static readonly string[] s_combo = ["C6:2", "D6:2", "E6:2", "G6:2", "C7:3"];
    /// <summary>
    /// Starting frequencies for Squeak, numbered in the same way: 1250 is OtterpopBaby0 and 1500 is
    /// OtterpopBaby1.
    /// </summary>
    private static readonly float[] s_baby = [1250f, 1500f];

    public static void Define()
    {
        foreach (var (name, volume, describe) in s_clips) SoundKit.Define(name, volume, false, describe);
        for (int k = 0; k < s_combo.Length; k++)
        {
            // Copied into a local because the lambda may run after the loop has ended. A for loop
            // shares one k among its lambdas, so s_combo[k] inside the lambda would then read with
            // k at 5, past the end of the array.
            string notes = s_combo[k];
            SoundKit.Define("OtterpopCombo" + k, 0.6f, false, () => Combo(notes));
        }
        for (int k = 0; k < s_baby.Length; k++)
        {
            float f = s_baby[k];
            SoundKit.Define("OtterpopBaby" + k, 0.6f, false, () => Squeak(f));
        }
    }

    /// <summary>
    /// Searches the table in order by exact, case-sensitive name and passes that entry's own recipe
    /// to Synth.Get, leaving the volume out. A misspelt name throws here and stops Fill partway,
    /// with the later fields not yet assigned.
    /// </summary>
    private static AudioClip Clip(string name)
    {
        foreach (var (n, _, describe) in s_clips)
            if (n == name) return Synth.Get(n, describe);
        throw new ArgumentException("No clip " + name);
    }

    /// <summary>Gives the sound player every clip of the saga.</summary>
    public static void Fill(OtterpopSoundBase s)
    {
        s.click = Clip("OtterpopClick");
        s.swish = [Clip("OtterpopSwish")];
        s.pops = Clip("OtterpopPops");
        s.hit = Clip("OtterpopHit");
        s.bubble_cannon = Clip("OtterpopCannon");
        s.spark = Clip("OtterpopSpark");
        s.black_hole = Clip("OtterpopBlackHole");
        s.leaf = Clip("OtterpopLeaf");
        s.wave = Clip("OtterpopWave");
        s.winSound = Clip("OtterpopWin");
        s.aplauds = Clip("OtterpopApplause");
        s.gameOver = Clip("OtterpopGameOver");
        s.OutOfMoves = Clip("OtterpopOutOfMoves");
        s.alert = Clip("OtterpopAlert");
        s.coins = Clip("OtterpopCoins");
        s.powerup_fill = Clip("OtterpopPowerupFill");
        s.powerup_click = [Clip("OtterpopPowerupUse")];
        // Field and clip names do not always match: boiling receives the fire clip, just as
        // powerup_click receives OtterpopPowerupUse.
        s.boiling = Clip("OtterpopFire");
        // The numbered clips are not in s_clips, so Clip would throw for them. They are fetched
        // directly, and the name prefix and recipe here must stay the same as in Define. The index
        // in the finished array equals the index in s_combo.
        var combo = new AudioClip?[s_combo.Length];
        for (int k = 0; k < combo.Length; k++)
        {
            string notes = s_combo[k];
            combo[k] = Synth.Get("OtterpopCombo" + k, () => Combo(notes));
        }
        s.combo = combo;
        var baby = new AudioClip?[s_baby.Length];
        for (int k = 0; k < baby.Length; k++)
        {
            float f = s_baby[k];
            baby[k] = Synth.Get("OtterpopBaby" + k, () => Squeak(f));
        }
        s.baby = baby;
    }

    /// <summary>
    /// Slides upward from half of f to 1.6 times f under a short burst of high noise. The pop, with
    /// f at 700, goes from 350 to 1120; the cannon, with 420, goes from 210 to 672 and so sounds
    /// deeper.
    /// </summary>
    private static SoundSpec Plop(float f) =>
        new SoundSpec(22050)
            .Add(new Tone { Wave = Wave.Sine, Frequency = f * 0.5f, EndFrequency = f * 1.6f, Duration = 0.08f, Envelope = new(0.002f, 0.08f, 0f, 0.04f), Volume = 0.8f })
            .Add(new Tone { Wave = Wave.Noise, Duration = 0.05f, Envelope = Envelope.Pluck, HighPass = 2500f, Volume = 0.2f, Seed = 1101 })
            .Normalize(0.7f);

    /// <summary>
    /// The two filters keep the noise roughly between 700 and 4000, and the rising sine is shorter
    /// (0.18 against 0.22), at half the noise's volume.
    /// </summary>
    private static SoundSpec Swish() =>
        new SoundSpec(22050)
            .Add(new Tone { Wave = Wave.Noise, Duration = 0.22f, Envelope = new(0.03f, 0.15f, 0.2f, 0.05f), LowPass = 4000f, HighPass = 700f, Volume = 0.6f, Seed = 1102 })
            .Add(new Tone { Wave = Wave.Sine, Frequency = 500f, EndFrequency = 1100f, Duration = 0.18f, Envelope = new(0.01f, 0.15f, 0f, 0.03f), Volume = 0.3f })
            .Normalize(0.7f);

    private static SoundSpec Knock() =>
        new SoundSpec(22050)
            .Add(new Tone { Wave = Wave.Triangle, Frequency = 300f, EndFrequency = 200f, Duration = 0.07f, Envelope = new(0.001f, 0.06f, 0f, 0.03f), Volume = 0.7f })
            .Normalize(0.5f);

    /// <summary>
    /// Shared by Define and Fill so that both describe a combo step identically; only the notes
    /// differ from step to step.
    /// </summary>
    private static SoundSpec Combo(string notes) =>
        new SoundSpec(22050).Sequence(Bell(0.12f), 900f, notes).Echo(0.06f, 0.3f).Normalize(0.6f);

    /// <summary>
    /// Two rising chirps, each ending at 1.5 times its start, the second pitched 1.2 times higher.
    /// With f at 1250 they run from 1250 to 1875 and from 1500 to 2250.
    /// </summary>
    private static SoundSpec Squeak(float f) =>
        new SoundSpec(22050)
            .Add(new Tone { Wave = Wave.Sine, Frequency = f, EndFrequency = f * 1.5f, Duration = 0.12f, Envelope = new(0.01f, 0.1f, 0.3f, 0.05f), Volume = 0.6f })
            .Add(new Tone { Wave = Wave.Sine, Frequency = f * 1.2f, EndFrequency = f * 1.8f, Duration = 0.14f, Envelope = new(0.01f, 0.12f, 0.2f, 0.05f), Volume = 0.5f }, 0.15f)
            .Normalize(0.6f);

    /// <summary>
    /// Noise with only a high-pass filter, which removes the low rumble and leaves a thin, dry
    /// sound.
    /// </summary>
    private static SoundSpec Rustle() =>
        new SoundSpec(22050)
            .Add(new Tone { Wave = Wave.Noise, Duration = 0.4f, Envelope = new(0.05f, 0.3f, 0.2f, 0.1f), HighPass = 2000f, Volume = 0.5f, Seed = 1103 })
            .Normalize(0.5f);

    /// <summary>
    /// The reverse of Rustle: a low-pass filter keeps the dull part of the noise, and a falling
    /// sine half as long adds weight at the start.
    /// </summary>
    private static SoundSpec Splash() =>
        new SoundSpec(22050)
            .Add(new Tone { Wave = Wave.Noise, Duration = 0.6f, Envelope = new(0.02f, 0.5f, 0.1f, 0.1f), LowPass = 2500f, Volume = 0.7f, Seed = 1104 })
            .Add(new Tone { Wave = Wave.Sine, Frequency = 300f, EndFrequency = 150f, Duration = 0.3f, Envelope = Envelope.Pluck, Volume = 0.3f })
            .Normalize(0.6f);

    /// <summary>
    /// Noise limited to a band from 900 to 5000, with a very short first envelope value of 0.005
    /// against 0.05 in Rustle.
    /// </summary>
    private static SoundSpec Crackle() =>
        new SoundSpec(22050)
            .Add(new Tone { Wave = Wave.Noise, Duration = 0.35f, Envelope = new(0.005f, 0.3f, 0.1f, 0.05f), HighPass = 900f, LowPass = 5000f, Volume = 0.7f, Seed = 1105 })
            .Normalize(0.6f);
}

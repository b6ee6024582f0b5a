/*
 * Fills the saga's sound and music holders with clips synthesised from code. Both Fill overloads
 * ask for clips through Get, which passes Synth a name and a recipe; each recipe layers tones or
 * note sequences in a SoundSpec and ends by normalising its level. Recipes used for several clips
 * live in Chime, Swish and Boom, while Tune builds both pieces of music. The order within the
 * arrays is part of the contract, because players such as FizzbloomAnimationManager pick clips by
 * index.
 */
namespace Game.Sagas.ChainMatch.Content;

/// <summary>
/// The chain-match saga's sounds, made by the synthesiser once per process: soft plucks that climb as a chain grows,
/// bubbly pops, chimes for stars and wins, and two gentle garden tunes for the map and the board.
/// </summary>
public static class FizzbloomSounds
{
    /// <summary>
    /// The name is the key handed to Synth, so two different recipes must not share one; "Pop1" is
    /// requested as "FizzbloomPop1".
    /// </summary>
    private static AudioClip Get(string name, Func<SoundSpec> make) => Synth.Get("Fizzbloom" + name, make);

    /// <summary>
    /// Two octaves of the C major pentatonic scale, rising from C5 to A6. Fill indexes it from 0 to
    /// 9, so it must keep at least ten entries.
    /// </summary>
    private static readonly string[] s_scale = ["C5", "D5", "E5", "G5", "A5", "C6", "D6", "E6", "G6", "A6"];

    public static void Fill(FizzbloomSoundBase s)
    {
        s.click = Get("Click", () => new SoundSpec().Add(new Tone { Wave = Wave.Triangle, Frequency = 900f, EndFrequency = 1300f, Duration = 0.04f, Envelope = Envelope.Pluck, Volume = 0.6f }).Normalize(0.7f));
        s.selecting = new AudioClip?[10];
        for (int i = 0; i < 10; i++)
        {
            // Copied to a local because the recipe may run after the loop moves on: a lambda
            // captures the single loop variable i itself, and reading s_scale[i] once i is 10
            // would be out of range.
            string note = s_scale[i];
            // Layers the note with a shorter, quieter sine at twice its frequency, one octave
            // higher.
            s.selecting[i] = Get("Select" + i, () => new SoundSpec()
                .Add(new Tone { Wave = Wave.Triangle, Frequency = Notes.Frequency(note), Duration = 0.09f, Envelope = new(0.003f, 0.12f, 0.1f, 0.08f), Volume = 0.7f })
                .Add(new Tone { Wave = Wave.Sine, Frequency = Notes.Frequency(note) * 2f, Duration = 0.05f, Envelope = Envelope.Pluck, Volume = 0.25f })
                .Echo(0.07f, 0.2f).Normalize(0.6f));
        }
        s.pops = new AudioClip?[3];
        for (int i = 0; i < 3; i++)
        {
            // Start pitches are 520, 610 and 700 Hz, and each pop glides up to 2.2 times its
            // start, so the first ends at 1144 Hz. Declared inside the loop so that each recipe
            // keeps its own value.
            float f = 520f + i * 90f;
            s.pops[i] = Get("Pop" + i, () => new SoundSpec()
                .Add(new Tone { Wave = Wave.Sine, Frequency = f, EndFrequency = f * 2.2f, Duration = 0.07f, Envelope = new(0.001f, 0.07f, 0f, 0.03f), Volume = 0.8f })
                .Add(new Tone { Wave = Wave.Noise, Frequency = 0f, Duration = 0.03f, Envelope = Envelope.Pluck, HighPass = 3000f, Volume = 0.15f })
                .Normalize(0.6f));
        }
        // Normalised to 0.25, the lowest level used here, so falling pieces stay under the other
        // sounds.
        s.drop = [Get("Drop", () => new SoundSpec().Add(new Tone { Wave = Wave.Sine, Frequency = 300f, EndFrequency = 180f, Duration = 0.05f, Envelope = Envelope.Pluck, Volume = 0.3f }).Normalize(0.25f))];
        // The tone sets no pitch or duration because the note text supplies them as "note:beats".
        // The number before it is the tempo: at 900 beats a minute one beat lasts about 0.067
        // seconds.
        s.appearStipedColorBomb = Get("Appear", () => new SoundSpec().Sequence(new Tone { Wave = Wave.Square, Duty = 0.25f, Envelope = Envelope.Pluck, Volume = 0.4f, LowPass = 5000f }, 900f, "C6:1 E6:1 G6:1 C7:2").Echo(0.06f, 0.3f).Normalize(0.6f));
        s.complete = [Get("Complete0", () => Chime("C5:1 E5:1 G5:2")), Get("Complete1", () => Chime("G5:1 C6:1 E6:1 G6:1 C7:4"))];
        // FizzbloomAnimationManager plays entry 0 when a popup opens and entry 1 when it closes.
        s.swish = [Get("SwishIn", () => Swish(900f, 2600f)), Get("SwishOut", () => Swish(2600f, 900f))];
        // The "-" is a rest that keeps the two A5 notes apart; at tempo 400 each beat lasts 0.15
        // seconds.
        s.alert = Get("Alert", () => new SoundSpec().Sequence(new Tone { Wave = Wave.Square, Duty = 0.3f, Envelope = Envelope.Pluck, Volume = 0.4f, LowPass = 3000f }, 400f, "A5:1 -:1 A5:1").Normalize(0.6f));
        s.timeOut = Get("TimeOut", () => new SoundSpec().Sequence(new Tone { Wave = Wave.Triangle, Envelope = Envelope.Pluck, Volume = 0.6f }, 300f, "E5:1 C5:1 E5:1 C5:1").Normalize(0.6f));
        // StarsCor plays entry i - 1 for star i, so the pitches climb with the stars.
        s.star = [Get("Star0", () => Chime("E6:2")), Get("Star1", () => Chime("G6:2")), Get("Star2", () => Chime("C7:3"))];
        s.gameOver = [Get("GameOver0", () => new SoundSpec().Sequence(new Tone { Wave = Wave.Triangle, Envelope = new(0.01f, 0.3f, 0.4f, 0.2f), Volume = 0.6f }, 160f, "G4:1 E4:1 C4:2").Normalize(0.6f)),
            Get("GameOver1", () => new SoundSpec().Sequence(new Tone { Wave = Wave.Sine, Envelope = new(0.01f, 0.3f, 0.3f, 0.2f), Volume = 0.6f }, 180f, "C4:1 G3:2").Normalize(0.5f))];
        s.cash = Get("Cash", () => Chime("B5:1 E6:1 G#6:2"));
        // The same recipe is requested under three names, so each of these effects can be given
        // its own sound by changing one line.
        s.boostBomb = Get("BoostBomb", Boom);
        s.explosion = Get("Explosion", Boom);
        s.colorBombExpl = Get("ColorBomb", Boom);
        s.boostColorReplace = Get("ColorReplace", () => new SoundSpec().Add(new Tone { Wave = Wave.Sine, Frequency = 400f, EndFrequency = 1600f, Duration = 0.5f, Envelope = new(0.02f, 0.3f, 0.5f, 0.2f), VibratoRate = 12f, VibratoDepth = 0.03f, Volume = 0.5f }).Normalize(0.5f));
        s.shovel = Get("Shovel", () => new SoundSpec().Add(new Tone { Wave = Wave.Noise, Frequency = 0f, Duration = 0.15f, Envelope = Envelope.Pluck, LowPass = 1500f, Volume = 0.7f }).Normalize(0.6f));
        s.getStarIngr = Get("StarReached", () => Chime("A5:1 E6:2"));
        s.strippedExplosion = Get("Stripe", () => new SoundSpec().Add(new Tone { Wave = Wave.Saw, Frequency = 1800f, EndFrequency = 300f, Duration = 0.25f, Envelope = new(0.002f, 0.25f, 0f, 0.05f), LowPass = 4000f, Volume = 0.5f }).Echo(0.05f, 0.3f).Normalize(0.6f));
        s.block_destroy = Get("Block", () => new SoundSpec().Add(new Tone { Wave = Wave.Noise, Frequency = 200f, Duration = 0.12f, Envelope = Envelope.Pluck, Volume = 0.6f }).Normalize(0.6f));
        s.noMatch = Get("NoMatch", () => new SoundSpec().Sequence(new Tone { Wave = Wave.Triangle, Envelope = Envelope.Pluck, Volume = 0.6f }, 500f, "C6:1 A5:1 F5:1 C5:2").Normalize(0.6f));
        // Reuses the clip assigned to explosion above, so this line must stay below that one.
        s.destroyPackage = s.explosion;
        s.iceCrack = Get("Ice", () => new SoundSpec().Add(new Tone { Wave = Wave.Noise, Frequency = 2400f, Duration = 0.08f, Envelope = Envelope.Pluck, HighPass = 2000f, Volume = 0.6f }).Normalize(0.5f));
    }

    /// <summary>
    /// The map tune is entry 0 and the faster board tune entry 1; GoOnFailed passes 1 to PlayTrack
    /// when a level resumes.
    /// </summary>
    public static void Fill(FizzbloomMusicBase m) => m.music = [Get("MapMusic", () => Tune(96f, false)), Get("LevelMusic", () => Tune(112f, true))];

    /// <summary>
    /// At tempo 600 a beat lasts 0.1 seconds, so "C5:1 E5:1 G5:2" spans 0.4 seconds before the
    /// echo.
    /// </summary>
    private static SoundSpec Chime(string notes) =>
        new SoundSpec().Sequence(new Tone { Wave = Wave.Sine, Envelope = new(0.002f, 0.3f, 0.2f, 0.3f), Volume = 0.6f }, 600f, notes).Echo(0.09f, 0.3f).Normalize(0.6f);

    /// <summary>
    /// Both arguments only set filter limits on one burst of noise. SwishIn (900, 2600) keeps the
    /// narrow band from 780 to 900 Hz, while SwishOut (2600, 900) keeps 270 to 2600 Hz.
    /// </summary>
    private static SoundSpec Swish(float from, float to) =>
        new SoundSpec().Add(new Tone { Wave = Wave.Noise, Frequency = 0f, Duration = 0.16f, Envelope = new(0.04f, 0.1f, 0.2f, 0.06f), LowPass = from, HighPass = to * 0.3f, Volume = 0.35f }).Normalize(0.35f);

    /// <summary>
    /// A sine falling from 180 to 40 Hz gives the thump, and slightly shorter low-passed noise
    /// gives the crackle over it.
    /// </summary>
    private static SoundSpec Boom() =>
        new SoundSpec().Add(new Tone { Wave = Wave.Sine, Frequency = 180f, EndFrequency = 40f, Duration = 0.3f, Envelope = new(0.002f, 0.3f, 0f, 0.1f), Volume = 0.9f })
            .Add(new Tone { Wave = Wave.Noise, Frequency = 0f, Duration = 0.25f, Envelope = new(0.002f, 0.25f, 0f, 0.1f), LowPass = 1800f, Volume = 0.5f }).Normalize(0.8f);

    private static SoundSpec Tune(float bpm, bool level)
    {
        // Seconds in a bar of four beats: 2.5 at tempo 96, about 2.14 at 112.
        float bar = 4 * 60f / bpm;
        // The piece is fixed at eight bars, or 32 beats, which is 20 seconds at tempo 96. Melody,
        // bass and drums each add up to 32 beats, so a change to one part must keep that sum.
        var spec = new SoundSpec(22050).Length(8 * bar);
        var lead = new Tone { Wave = Wave.Triangle, Envelope = new(0.01f, 0.2f, 0.5f, 0.15f), Volume = 0.45f, LowPass = 3000f, VibratoRate = 5f, VibratoDepth = 0.004f };
        spec.Sequence(lead, bpm, level
            ? "G5:0.5 A5:0.5 C6:1 A5:1 G5:1 E5:1 G5:1 C5:2 D5:0.5 E5:0.5 G5:1 A5:1 G5:1 E5:1 D5:1 C5:2 E5:1 G5:1 A5:1 C6:1 D6:2 C6:2 A5:1 G5:1 E5:1 D5:1 C5:4"
            : "E5:1 G5:1 A5:2 G5:1 E5:1 D5:2 C5:1 D5:1 E5:1 G5:1 A5:3 -:1 G5:1 A5:1 C6:2 A5:1 G5:1 E5:2 D5:1 E5:1 D5:1 C5:1 C5:3 -:1");
        var bass = new Tone { Wave = Wave.Sine, Envelope = new(0.01f, 0.3f, 0.6f, 0.1f), Volume = 0.5f, LowPass = 600f };
        const string line = "C3:2 G2:2 A2:2 E2:2 F2:2 C3:2 G2:2 G2:2 ";
        // One line is eight notes of two beats, 16 beats in all, so it is played twice to fill the
        // piece.
        spec.Sequence(bass, bpm, line + line);
        // Eight steps of half a beat make one bar, repeated for the eight bars; the board's
        // pattern adds more hits to the map's.
        spec.Drums(bpm, string.Concat(Enumerable.Repeat(level ? "k-h-s-h-" : "k---h---", 8)), stepBeats: 0.5f, volume: 0.25f);
        return spec.Echo(0.22f, 0.15f).Normalize(0.7f);
    }
}

/*
 * Builds the saga's synthesised sounds and hands them to its two players. One table ties each bank
 * key to a clip name, a volume and a recipe method; Define walks it to register the names with
 * SoundKit, and Fill walks it again to make the clips and group them by key in the sound bank. The
 * two tunes sit outside the table: Define registers them next to the effects, and Music returns
 * their clips for the music player. Each recipe calls Normalize last, so the level is set over the
 * whole mix, echo included.
 */
using Game.Content;

namespace Game.Sagas.SwapMatch.Content;

/// <summary>
/// The swap-match saga's sounds, made by the synthesiser: soft pops for cleared treats, a bouncy bump when pieces
/// land, a boing for a swap that slides back, sparkles for new specials, whooshes and booms for their effects, a
/// chime for stars, fanfares for a won level, and two gentle loops (the map and the board).
/// </summary>
public static class WobbletonSounds
{
    /// <summary>
    /// Define and Music both pair this name with MapTune, and GameMusic with GameTune; change a
    /// pairing in both places or the registered sound and the played clip will differ.
    /// </summary>
    public const string MapMusic = "WobbletonMapMusic";
    public const string GameMusic = "WobbletonGameMusic";

    /// <summary>
    /// Rows may share a key, and their order counts: the bank's Play takes the first clip of a key,
    /// so "destroy" gives the 880 Hz pop, while PlayRandom draws from all three. Clip names stay
    /// distinct even where a recipe is reused, as Whoosh is under three names.
    /// </summary>
    private static readonly (string key, string name, float volume, Func<SoundSpec> describe)[] s_effects =
    [
        (WobbletonSoundBase.WrongMatch, "WobbletonWrong", 0.7f, Wrong),
        (WobbletonSoundBase.DestroySound, "WobbletonPop1", 0.6f, () => Pop(880f)),
        (WobbletonSoundBase.DestroySound, "WobbletonPop2", 0.6f, () => Pop(990f)),
        (WobbletonSoundBase.DestroySound, "WobbletonPop3", 0.6f, () => Pop(1180f)),
        (WobbletonSoundBase.Drop, "WobbletonDrop1", 0.35f, () => Drop(330f)),
        (WobbletonSoundBase.Drop, "WobbletonDrop2", 0.35f, () => Drop(392f)),
        (WobbletonSoundBase.StrippedExplosion, "WobbletonWhoosh", 0.7f, Whoosh),
        (WobbletonSoundBase.DestroyPackage, "WobbletonGiftOpen", 0.7f, GiftOpen),
        (WobbletonSoundBase.Explosion, "WobbletonBoom", 0.7f, Boom),
        (WobbletonSoundBase.ColorBombExpl, "WobbletonRainbow", 0.7f, Rainbow),
        (WobbletonSoundBase.BlockDestroy, "WobbletonCrack", 0.6f, Crack),
        (WobbletonSoundBase.AppearPackage, "WobbletonSparkle", 0.6f, Sparkle),
        (WobbletonSoundBase.AppearStipedColorBomb, "WobbletonShine", 0.6f, Shine),
        (WobbletonSoundBase.NoMatch, "WobbletonShuffle", 0.6f, Shuffle),
        (WobbletonSoundBase.GetStarIngr, "WobbletonStar", 0.7f, Star),
        (WobbletonSoundBase.Complete0, "WobbletonBanner", 0.8f, Banner),
        (WobbletonSoundBase.Complete1, "WobbletonFanfare", 0.8f, Fanfare),
        (WobbletonSoundBase.Cheer, "WobbletonCheer", 0.7f, Cheer),
        (WobbletonSoundBase.BoostBomb, "WobbletonFuse", 0.7f, Whoosh),
        (WobbletonSoundBase.BoostColorReplace, "WobbletonPaint", 0.7f, Sparkle),
        (WobbletonSoundBase.Click, "WobbletonClick", 0.5f, () => Pop(1480f)),
        (WobbletonSoundBase.Alert, "WobbletonAlert", 0.6f, Wrong),
        (WobbletonSoundBase.TimeOut, "WobbletonTick", 0.6f, () => Drop(523f)),
        (WobbletonSoundBase.Swish, "WobbletonSwish", 0.4f, Whoosh),
        (WobbletonSoundBase.Cash, "WobbletonCash", 0.6f, Star),
    ];

    public static void Define()
    {
        // The volume column is used only here; Fill passes on just the name and the recipe.
        foreach (var (_, name, volume, describe) in s_effects) SoundKit.Define(name, volume, false, describe);
        SoundKit.Define(MapMusic, 0.35f, true, MapTune);
        SoundKit.Define(GameMusic, 0.3f, true, GameTune);
    }

    /// <summary>Fills a sound bank with every clip under its sound name.</summary>
    public static void Fill(WobbletonSoundBase bank)
    {
        // Clips are gathered in lists first because the bank holds fixed arrays and a key's rows
        // arrive one at a time.
        var lists = new Dictionary<string, List<AudioClip>>(StringComparer.Ordinal);
        foreach (var (key, name, _, describe) in s_effects)
        {
            if (!lists.TryGetValue(key, out var list)) lists[key] = list = new List<AudioClip>();
            list.Add(Synth.Get(name, describe));
        }
        // Assigning replaces the key's array, so filling a bank twice does not double its clips;
        // keys with no row here keep whatever the bank had.
        foreach (var (key, list) in lists) bank.clips[key] = list.ToArray();
    }

    /// <summary>
    /// The order is a contract with WobbletonMusicBase.PlayClip, which picks by index: 0 must stay
    /// the map tune and 1 the board tune.
    /// </summary>
    public static AudioClip[] Music() => [Synth.Get(MapMusic, MapTune), Synth.Get(GameMusic, GameTune)];

    /// <summary>
    /// Sets no pitch or duration, since Sequence takes those from its note string. A shorter decay
    /// keeps quick runs from blurring: Sparkle uses 0.08, the slower Star 0.25.
    /// </summary>
    private static Tone Bell(float decay = 0.2f) => new() { Wave = Wave.Sine, Envelope = new(0.002f, decay, 0.15f, 0.15f), Volume = 0.6f };

    /// <summary>
    /// The pitch sweeps up around f: 880 goes from 528 to 1232 Hz in 0.07 s. The quiet overtone at
    /// 2f starts at 0.03 s and lasts 0.04 s, so both tones end together.
    /// </summary>
    private static SoundSpec Pop(float f) =>
        new SoundSpec(22050)
            .Add(new Tone { Wave = Wave.Sine, Frequency = f * 0.6f, EndFrequency = f * 1.4f, Duration = 0.07f, Envelope = new(0.002f, 0.07f, 0f, 0.04f), Volume = 0.8f })
            .Add(new Tone { Wave = Wave.Triangle, Frequency = f * 2f, Duration = 0.04f, Envelope = Envelope.Pluck, Volume = 0.25f }, 0.03f)
            .Normalize(0.7f);

    /// <summary>
    /// Falls to 0.7 of the starting pitch, so 330 Hz ends at 231 Hz; the fall is what sets a
    /// landing apart from the rising Pop.
    /// </summary>
    private static SoundSpec Drop(float f) =>
        new SoundSpec(22050)
            .Add(new Tone { Wave = Wave.Triangle, Frequency = f, EndFrequency = f * 0.7f, Duration = 0.06f, Envelope = new(0.002f, 0.06f, 0f, 0.03f), Volume = 0.7f })
            .Normalize(0.5f);

    /// <summary>
    /// Two falling buzzes, the second lower. The first lasts 0.12 s and the second starts at 0.13
    /// s, so a short gap keeps them apart.
    /// </summary>
    private static SoundSpec Wrong() =>
        new SoundSpec(22050)
            .Add(new Tone { Wave = Wave.Square, Duty = 0.3f, Frequency = 300f, EndFrequency = 220f, Duration = 0.12f, Envelope = new(0.005f, 0.1f, 0.2f, 0.05f), Volume = 0.4f, LowPass = 1800f })
            .Add(new Tone { Wave = Wave.Square, Duty = 0.3f, Frequency = 240f, EndFrequency = 180f, Duration = 0.14f, Envelope = new(0.005f, 0.12f, 0.2f, 0.05f), Volume = 0.4f, LowPass = 1800f }, 0.13f)
            .Normalize(0.6f);

    /// <summary>
    /// Filtered noise gives the rush of air, and a sine rising two octaves, 400 to 1600 Hz, gives
    /// it direction.
    /// </summary>
    private static SoundSpec Whoosh() =>
        new SoundSpec(22050)
            .Add(new Tone { Wave = Wave.Noise, Duration = 0.35f, Envelope = new(0.05f, 0.2f, 0.3f, 0.1f), LowPass = 3000f, HighPass = 400f, Volume = 0.7f, Seed = 901 })
            .Add(new Tone { Wave = Wave.Sine, Frequency = 400f, EndFrequency = 1600f, Duration = 0.3f, Envelope = new(0.01f, 0.25f, 0f, 0.05f), Volume = 0.4f })
            .Normalize(0.75f);

    /// <summary>
    /// In a note string each entry is pitch:beats, and the second argument is the tempo. Five beats
    /// at 900 a minute take about 0.33 s, before the echo.
    /// </summary>
    private static SoundSpec GiftOpen() =>
        new SoundSpec(22050).Sequence(Bell(0.12f), 900f, "G5:1 C6:1 E6:1 G6:2").Echo(0.06f, 0.2f).Normalize(0.75f);

    /// <summary>
    /// Low-passed noise makes the blast and a sine sliding from 120 to 50 Hz makes the thump under
    /// it.
    /// </summary>
    private static SoundSpec Boom() =>
        new SoundSpec(22050)
            .Add(new Tone { Wave = Wave.Noise, Duration = 0.4f, Envelope = new(0.002f, 0.35f, 0f, 0.1f), LowPass = 900f, Volume = 0.9f, Seed = 902 })
            .Add(new Tone { Wave = Wave.Sine, Frequency = 120f, EndFrequency = 50f, Duration = 0.35f, Envelope = new(0.002f, 0.3f, 0f, 0.1f), Volume = 0.8f })
            .Normalize(0.8f);

    private static SoundSpec Rainbow() =>
        new SoundSpec(22050).Sequence(Bell(0.1f), 1200f, "C6:1 D6:1 E6:1 G6:1 A6:1 C7:1 E7:2").Echo(0.08f, 0.3f).Normalize(0.75f);

    /// <summary>
    /// The noise is high-passed at 1200 Hz, the reverse of Boom's low-pass, which makes it brittle;
    /// the short triangle adds some body.
    /// </summary>
    private static SoundSpec Crack() =>
        new SoundSpec(22050)
            .Add(new Tone { Wave = Wave.Noise, Duration = 0.12f, Envelope = new(0.001f, 0.1f, 0f, 0.05f), HighPass = 1200f, Volume = 0.8f, Seed = 903 })
            .Add(new Tone { Wave = Wave.Triangle, Frequency = 220f, EndFrequency = 140f, Duration = 0.1f, Envelope = Envelope.Pluck, Volume = 0.5f })
            .Normalize(0.7f);

    private static SoundSpec Sparkle() =>
        new SoundSpec(22050).Sequence(Bell(0.08f), 1400f, "E6:1 G6:1 C7:1 E7:1").Echo(0.05f, 0.3f).Normalize(0.6f);

    private static SoundSpec Shine() =>
        new SoundSpec(22050)
            .Add(new Tone { Wave = Wave.Sine, Frequency = 1200f, EndFrequency = 2400f, Duration = 0.25f, Envelope = new(0.01f, 0.2f, 0.1f, 0.1f), Volume = 0.5f })
            .Echo(0.07f, 0.3f).Normalize(0.6f);

    /// <summary>
    /// The one falling run among the bell sequences, played without echo.
    /// </summary>
    private static SoundSpec Shuffle() =>
        new SoundSpec(22050).Sequence(Bell(0.1f), 700f, "C6:1 A5:1 F5:1 D5:1 C5:2").Normalize(0.6f);

    private static SoundSpec Star() =>
        new SoundSpec(22050).Sequence(Bell(0.25f), 500f, "E6:1 B6:2").Echo(0.1f, 0.3f).Normalize(0.7f);

    private static SoundSpec Banner() =>
        new SoundSpec(22050).Sequence(Bell(0.2f), 400f, "C5:1 E5:1 G5:1 C6:3").Echo(0.1f, 0.25f).Normalize(0.75f);

    /// <summary>
    /// Ten beats at 300 a minute last 2 s, the longest of the effects; the low-pass takes the edge
    /// off the square wave.
    /// </summary>
    private static SoundSpec Fanfare()
    {
        var lead = new Tone { Wave = Wave.Square, Duty = 0.25f, Envelope = new(0.01f, 0.15f, 0.5f, 0.15f), Volume = 0.35f, LowPass = 3500f };
        return new SoundSpec(22050).Sequence(lead, 300f, "G4:1 C5:1 E5:1 G5:2 E5:1 G5:4").Echo(0.12f, 0.2f).Normalize(0.75f);
    }

    private static SoundSpec Cheer() =>
        new SoundSpec(22050).Sequence(Bell(0.15f), 600f, "C6:1 E6:1 G6:1 E6:1 C7:3").Echo(0.08f, 0.3f).Normalize(0.7f);

    private static SoundSpec MapTune()
    {
        const float bpm = 96f;
        float bar = 4 * 60f / bpm;
        // Four bars of 2.5 s make a 10 s loop. Lead and bass each add up to 16 beats of 0.625 s,
        // so both end on the loop point; keep the sums equal when changing notes.
        var spec = new SoundSpec(22050).Length(4 * bar);
        var lead = new Tone { Wave = Wave.Triangle, Envelope = new(0.01f, 0.2f, 0.4f, 0.15f), Volume = 0.35f };
        spec.Sequence(lead, bpm, "E5:1 G5:1 A5:1 G5:1 E5:1 D5:1 C5:2 D5:1 E5:1 G5:1 E5:1 D5:4");
        var bass = new Tone { Wave = Wave.Sine, Envelope = new(0.01f, 0.3f, 0.5f, 0.1f), Volume = 0.45f };
        spec.Sequence(bass, bpm, "C3:2 G2:2 A2:2 E2:2 F2:2 C3:2 G2:4");
        return spec.Normalize(0.6f);
    }

    private static SoundSpec GameTune()
    {
        const float bpm = 116f;
        float bar = 4 * 60f / bpm;
        // Four bars at 116 beats a minute come to about 8.28 s. The bass fills the 16 beats, and
        // the lead's last note ends at beat 14, leaving the close to bass and drums.
        var spec = new SoundSpec(22050).Length(4 * bar);
        var lead = new Tone { Wave = Wave.Square, Duty = 0.25f, Envelope = new(0.01f, 0.1f, 0.4f, 0.1f), Volume = 0.25f, LowPass = 3000f };
        spec.Sequence(lead, bpm, "G5:0.5 E5:0.5 C5:1 E5:0.5 G5:0.5 A5:1 G5:1 F5:1 E5:2 D5:0.5 E5:0.5 F5:1 D5:1 C5:3 -:1");
        var bass = new Tone { Wave = Wave.Triangle, Envelope = new(0.01f, 0.2f, 0.5f, 0.1f), Volume = 0.45f, LowPass = 800f };
        spec.Sequence(bass, bpm, "C3:1 G3:1 F2:1 C3:1 A2:1 E3:1 G2:1 D3:1 C3:1 G3:1 F2:1 C3:1 G2:1 D3:1 C3:2");
        // One character is one step of half a beat, so the 32 characters cover the same 16 beats
        // as the bass.
        spec.Drums(bpm, "k-h-s-h-k-h-s-h-k-h-s-h-k-h-s-h-", stepBeats: 0.5f, volume: 0.18f);
        return spec.Normalize(0.6f);
    }
}

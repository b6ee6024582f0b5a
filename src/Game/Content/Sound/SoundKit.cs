using Game.Shell;

namespace Game.Content;

/// <summary>
/// The game's sounds, made by the synthesiser and cached for the process: the room music and every effect the game
/// plays by name. <see cref="AddAudioManager"/> makes the kept-across-scenes audio manager with this table.
/// </summary>
public static class SoundKit
{
    private readonly record struct Entry(string Name, float Volume, bool Loop, Func<SoundSpec> Describe);

    private static readonly Entry[] s_table =
    [
        new(AudioManager.RoomMusic, 0.45f, true, RoomMusic),
        new("WinningCoins", 0.8f, false, WinningCoins),
        new("SpendingCoins", 0.8f, false, SpendingCoins),
        new("CatSleeping", 0.7f, true, CatSleeping),
        new("CatPurr", 0.9f, true, CatPurr),
        new("CatMeows3", 0.8f, false, CatMeows3),
        new("Eating", 0.8f, false, Eating),
        new("LevelUp", 0.8f, false, LevelUp),
        new("Click", 0.7f, false, Click),
        new("GameOver", 0.8f, false, GameOver),
        new("Jump", 0.7f, false, Jump),
        new("ShowerLoop", 0.6f, true, ShowerLoop),
        new("Dry", 0.6f, true, Dry),
        new("Bubbles", 0.7f, true, Bubbles),
        new("BombStick", 0.6f, true, BombStick),
        new("BombExplosion", 0.9f, false, BombExplosion),
        new("SliceFood", 0.8f, false, SliceFood),
        new("StandartFoodBox", 0.8f, false, StandartFoodBox),
        new("Fircalama", 0.6f, true, Fircalama),
    ];

    // Sounds the game modules add (each game's own effects), after the shared ones. The audio manager is kept
    // across scenes and the first one stays, so every sound must be in the table before any scene makes one.
    private static readonly List<Entry> s_added = new();

    /// <summary>
    /// Adds a sound to the table of every audio manager made from now on; a name already in it keeps its first
    /// definition, so a module defining its sounds again (one host per test) changes nothing.
    /// </summary>
    public static void Define(string name, float volume, bool loop, Func<SoundSpec> describe)
    {
        lock (s_added)
        {
            foreach (var e in s_table) if (e.Name == name) return;
            foreach (var e in s_added) if (e.Name == name) return;
            s_added.Add(new Entry(name, volume, loop, describe));
        }
    }

    /// <summary>Every sound name in the table.</summary>
    public static IEnumerable<string> Names
    {
        get
        {
            foreach (var e in Entries()) yield return e.Name;
        }
    }

    private static Entry[] Entries()
    {
        lock (s_added) return [.. s_table, .. s_added];
    }

    /// <summary>The audio manager's table: one entry per sound, its clip rendered on first use.</summary>
    public static Sound[] Table()
    {
        var entries = Entries();
        var sounds = new Sound[entries.Length];
        for (int i = 0; i < entries.Length; i++)
        {
            var e = entries[i];
            sounds[i] = new Sound { name = e.Name, clip = Synth.Get(e.Name, e.Describe), volume = e.Volume, pitch = 1f, loop = e.Loop };
        }
        return sounds;
    }

    /// <summary>
    /// The audio manager's object, with its table and the listener the sound switch turns off. Every scene that can
    /// be the first may hold one: the first to come alive stays, later copies remove themselves.
    /// </summary>
    public static AudioManager AddAudioManager()
    {
        var go = new GameObject("AudioManager");
        go.AddComponent<AudioListener>();
        var manager = go.AddComponent<AudioManager>();
        manager.sounds = Table();
        return manager;
    }

    // ---- the room music: a gentle 8-bar loop in C (melody, bass, soft pad, light brushes) ----

    private const float MusicBpm = 88f;

    private static SoundSpec RoomMusic()
    {
        float bar = 4 * 60f / MusicBpm;
        var spec = new SoundSpec(22050).Length(8 * bar);

        var lead = new Tone { Wave = Wave.Triangle, Envelope = new(0.02f, 0.25f, 0.55f, 0.18f), Volume = 0.5f, LowPass = 2600f, VibratoRate = 5f, VibratoDepth = 0.004f };
        spec.Sequence(lead, MusicBpm,
            "E5:1 G5:1 C6:1 G5:1 " +
            "A5:1.5 G5:0.5 E5:2 " +
            "F5:1 A5:1 C6:1 A5:1 " +
            "G5:3 -:1 " +
            "E5:0.5 F5:0.5 G5:1 E5:1 C5:1 " +
            "A4:1 C5:1 E5:2 " +
            "F5:1 E5:1 D5:1 F5:1 " +
            "D5:2 B4:1 -:1");

        var bass = new Tone { Wave = Wave.Sine, Envelope = new(0.01f, 0.3f, 0.6f, 0.12f), Volume = 0.55f, LowPass = 600f };
        const string bassLine = "C3:2 G3:2 A2:2 E3:2 F2:2 C3:2 G2:2 D3:2 ";
        spec.Sequence(bass, MusicBpm, bassLine + bassLine);

        var pad = new Tone { Wave = Wave.Sine, Duration = bar * 0.95f, Envelope = new(0.4f, 0.5f, 0.6f, 0.3f), Volume = 0.3f };
        string[][] chords = [["C4", "E4", "G4"], ["A3", "C4", "E4"], ["F3", "A3", "C4"], ["G3", "B3", "D4"]];
        for (int i = 0; i < 8; i++) spec.Chord(pad, i * bar, chords[i % 4]);

        // Brushed kit: a soft kick on one and three, hats on the off-beats, a light snare on the last bar's end.
        const string groove = "k-h-k-h-";
        spec.Drums(MusicBpm, string.Concat(Enumerable.Repeat(groove, 7)) + "k-h-s-s-", stepBeats: 0.5f, volume: 0.3f);
        return spec.Echo(0.25f, 0.18f).Normalize(0.8f);
    }

    // ---- effects ----

    private static SoundSpec WinningCoins()
    {
        var ding = new Tone { Wave = Wave.Square, Duty = 0.25f, Envelope = new(0.002f, 0.12f, 0.2f, 0.12f), Volume = 0.5f, LowPass = 7000f };
        var spec = new SoundSpec(22050).Sequence(ding, 720f, "B5:1 E6:1 G#6:1 B6:1 E7:3");
        var sparkle = new Tone { Wave = Wave.Sine, Duration = 0.05f, Envelope = Envelope.Pluck, Volume = 0.25f };
        for (int i = 0; i < 6; i++) spec.Add(sparkle with { Frequency = 2600f + 300f * (i % 3) }, 0.3f + i * 0.045f);
        return spec.Echo(0.09f, 0.3f).Normalize();
    }

    private static SoundSpec SpendingCoins()
    {
        var ding = new Tone { Wave = Wave.Square, Duty = 0.25f, Envelope = new(0.002f, 0.1f, 0.2f, 0.08f), Volume = 0.5f, LowPass = 6000f };
        return new SoundSpec(22050).Sequence(ding, 600f, "E7:1 B6:1 G#6:1 E6:2").Echo(0.07f, 0.25f).Normalize(0.8f);
    }

    private static SoundSpec CatPurr()
    {
        // A purr is a rumble pulsing about 25 times a second, swelling on the in- and out-breath.
        const float length = 2.4f;
        const float rate = 25f;
        var spec = new SoundSpec(22050).Length(length);
        var pulse = new Tone { Wave = Wave.Noise, Frequency = 0f, Duration = 0.022f, Envelope = new(0.006f, 0.01f, 0.6f, 0.012f), LowPass = 320f };
        int count = (int)(length * rate);
        for (int i = 0; i < count; i++)
        {
            float t = i / rate;
            float breath = 0.55f + 0.45f * MathF.Sin(MathF.PI * (t % 1.2f) / 1.2f);
            spec.Add(pulse with { Volume = breath, Seed = (uint)(i + 3) }, t);
        }
        spec.Add(new Tone { Wave = Wave.Sine, Frequency = 52f, Duration = length - 0.05f, Envelope = new(0.04f, 0f, 1f, 0.04f), Volume = 0.35f, VibratoRate = rate, VibratoDepth = 0.08f }, 0f);
        return spec.Normalize(0.85f);
    }

    private static SoundSpec CatMeows3()
    {
        var spec = new SoundSpec(22050);
        float[] pitches = [620f, 700f, 560f];
        for (int i = 0; i < 3; i++) Meow(spec, i * 0.62f, pitches[i]);
        return spec.Normalize(0.85f);
    }

    // A meow: a buzzy voice whose pitch rises, then falls as the mouth closes, through a soft mouth-like filter.
    private static void Meow(SoundSpec spec, float at, float f)
    {
        var voice = new Tone { Wave = Wave.Saw, LowPass = 1700f, HighPass = 250f, VibratoRate = 7f, VibratoDepth = 0.012f, Volume = 0.7f };
        spec.Add(voice with { Frequency = f, EndFrequency = f * 1.45f, Duration = 0.13f, Envelope = new(0.04f, 0f, 1f, 0.01f) }, at);
        spec.Add(voice with { Frequency = f * 1.45f, EndFrequency = f * 0.8f, Duration = 0.28f, Envelope = new(0.005f, 0.2f, 0.5f, 0.08f), LowPass = 1200f }, at + 0.13f);
        // The bright "ee" of the opening mouth.
        spec.Add(new Tone { Wave = Wave.Sine, Frequency = f * 3f, EndFrequency = f * 4f, Duration = 0.16f, Envelope = new(0.03f, 0.1f, 0.3f, 0.05f), Volume = 0.15f }, at + 0.05f);
    }

    private static SoundSpec CatSleeping()
    {
        // Slow snores: a low, airy in-breath and a softer out-breath, then a pause.
        var spec = new SoundSpec(22050).Length(4f);
        var breath = new Tone { Wave = Wave.Noise, Frequency = 0f, LowPass = 500f, HighPass = 80f };
        spec.Add(breath with { Duration = 1.0f, Envelope = new(0.6f, 0.2f, 0.6f, 0.3f), Volume = 0.8f, Seed = 11 }, 0.1f);
        spec.Add(new Tone { Wave = Wave.Saw, Frequency = 70f, Duration = 0.9f, Envelope = new(0.5f, 0.2f, 0.5f, 0.3f), Volume = 0.25f, LowPass = 300f, VibratoRate = 18f, VibratoDepth = 0.1f }, 0.2f);
        spec.Add(breath with { Duration = 1.1f, Envelope = new(0.2f, 0.6f, 0.3f, 0.5f), Volume = 0.45f, LowPass = 900f, Seed = 12 }, 1.7f);
        return spec.Normalize(0.7f);
    }

    private static SoundSpec Eating()
    {
        // Crunches: short bursts of mid noise at an uneven chewing rhythm.
        var spec = new SoundSpec(22050);
        float[] at = [0f, 0.16f, 0.36f, 0.5f, 0.72f, 0.86f];
        var crunch = new Tone { Wave = Wave.Noise, Frequency = 0f, Duration = 0.05f, Envelope = new(0.002f, 0.05f, 0f, 0.03f), LowPass = 3000f, HighPass = 500f };
        for (int i = 0; i < at.Length; i++)
        {
            spec.Add(crunch with { Volume = 0.7f + 0.1f * (i % 3), Seed = (uint)(20 + i) }, at[i]);
            spec.Add(new Tone { Wave = Wave.Sine, Frequency = 160f, EndFrequency = 90f, Duration = 0.04f, Envelope = Envelope.Pluck, Volume = 0.3f }, at[i]);
        }
        return spec.Normalize(0.8f);
    }

    private static SoundSpec LevelUp()
    {
        // A short fanfare: a rising triad, then the octave held as a bright chord with a shimmer.
        var brass = new Tone { Wave = Wave.Square, Duty = 0.4f, Envelope = new(0.01f, 0.08f, 0.7f, 0.1f), Volume = 0.5f, LowPass = 3500f };
        var spec = new SoundSpec(44100).Sequence(brass, 200f, "G4:1 C5:1 E5:1 G5:2");
        var held = brass with { Duration = 0.8f, Envelope = new(0.01f, 0.2f, 0.6f, 0.35f), VibratoRate = 6f, VibratoDepth = 0.006f, Volume = 0.9f };
        spec.Chord(held, 1.5f, "C5", "E5", "G5", "C6");
        spec.Chord(new Tone { Wave = Wave.Triangle, Duration = 0.8f, Envelope = new(0.01f, 0.3f, 0.4f, 0.35f), Volume = 0.5f }, 1.5f, "C3", "G3");
        for (int i = 0; i < 8; i++)
            spec.Add(new Tone { Wave = Wave.Sine, Frequency = 2093f * (1f + 0.12f * (i % 4)), Duration = 0.04f, Envelope = Envelope.Pluck, Volume = 0.15f }, 1.55f + i * 0.07f);
        spec.Drums(200f, "k---s---k", stepBeats: 0.5f, at: 0f, volume: 0.35f);
        return spec.Echo(0.12f, 0.2f).Normalize(0.9f);
    }

    private static SoundSpec Click() =>
        new SoundSpec(22050)
            .Add(new Tone { Wave = Wave.Sine, Frequency = 1800f, EndFrequency = 1200f, Duration = 0.015f, Envelope = new(0.001f, 0.015f, 0f, 0.01f), Volume = 0.8f })
            .Add(new Tone { Wave = Wave.Noise, Frequency = 0f, Duration = 0.008f, Envelope = new(0.001f, 0.008f, 0f, 0.005f), HighPass = 4000f, Volume = 0.4f })
            .Normalize(0.7f);

    private static SoundSpec GameOver()
    {
        var sad = new Tone { Wave = Wave.Square, Duty = 0.5f, Envelope = new(0.01f, 0.1f, 0.7f, 0.15f), Volume = 0.5f, LowPass = 1800f, VibratoRate = 5f, VibratoDepth = 0.01f };
        return new SoundSpec(22050).Sequence(sad, 130f, "G4:1 F#4:1 F4:1 E4:3").Normalize(0.8f);
    }

    private static SoundSpec Jump() =>
        new SoundSpec(22050)
            .Add(new Tone { Wave = Wave.Square, Duty = 0.3f, Frequency = 280f, EndFrequency = 820f, Duration = 0.14f, Envelope = new(0.005f, 0.1f, 0.5f, 0.05f), Volume = 0.6f, LowPass = 4000f })
            .Normalize(0.7f);

    private static SoundSpec ShowerLoop()
    {
        // Running water: steady hiss plus droplets, flat at both ends so the loop does not click.
        const float length = 2f;
        var spec = new SoundSpec(22050).Length(length);
        spec.Add(new Tone { Wave = Wave.Noise, Frequency = 0f, Duration = length, Envelope = new(0.001f, 0f, 1f, 0f), LowPass = 5000f, HighPass = 400f, Volume = 0.5f, Seed = 31 });
        uint seed = 77;
        for (int i = 0; i < 40; i++)
        {
            float t = Next(ref seed) * (length - 0.05f);
            float f = 900f + 1800f * Next(ref seed);
            spec.Add(new Tone { Wave = Wave.Sine, Frequency = f, EndFrequency = f * 1.6f, Duration = 0.02f, Envelope = new(0.001f, 0.02f, 0f, 0.01f), Volume = 0.25f }, t);
        }
        return spec.Normalize(0.6f);
    }

    private static SoundSpec Dry()
    {
        // A towel rubbing: soft swishes back and forth.
        const float length = 2f;
        var spec = new SoundSpec(22050).Length(length);
        var swish = new Tone { Wave = Wave.Noise, Frequency = 0f, Duration = 0.2f, Envelope = new(0.12f, 0.05f, 0.6f, 0.12f), LowPass = 2500f, HighPass = 300f };
        for (int i = 0; i < 5; i++) spec.Add(swish with { Volume = i % 2 == 0 ? 0.8f : 0.55f, Seed = (uint)(40 + i) }, i * 0.4f);
        return spec.Normalize(0.6f);
    }

    private static SoundSpec Bubbles()
    {
        // Soap bubbles popping: quick upward blips at random moments.
        const float length = 1.6f;
        var spec = new SoundSpec(22050).Length(length);
        uint seed = 5;
        for (int i = 0; i < 14; i++)
        {
            float t = Next(ref seed) * (length - 0.08f);
            float f = 350f + 700f * Next(ref seed);
            spec.Add(new Tone { Wave = Wave.Sine, Frequency = f, EndFrequency = f * 2.6f, Duration = 0.035f, Envelope = new(0.002f, 0.03f, 0f, 0.02f), Volume = 0.5f + 0.4f * Next(ref seed) }, t);
        }
        return spec.Normalize(0.7f);
    }

    private static SoundSpec BombStick()
    {
        // A lit fuse: bright crackling hiss.
        const float length = 1.5f;
        var spec = new SoundSpec(22050).Length(length);
        spec.Add(new Tone { Wave = Wave.Noise, Frequency = 0f, Duration = length, Envelope = new(0.001f, 0f, 1f, 0f), HighPass = 3500f, Volume = 0.35f, Seed = 61 });
        uint seed = 9;
        for (int i = 0; i < 30; i++)
            spec.Add(new Tone { Wave = Wave.Noise, Frequency = 0f, Duration = 0.006f, Envelope = new(0.001f, 0.006f, 0f, 0.004f), HighPass = 1500f, Volume = 0.8f, Seed = (uint)(100 + i) }, Next(ref seed) * (length - 0.02f));
        return spec.Normalize(0.6f);
    }

    private static SoundSpec BombExplosion() =>
        new SoundSpec(22050)
            .Add(new Tone { Wave = Wave.Noise, Frequency = 0f, Duration = 0.1f, Envelope = new(0.002f, 0.9f, 0f, 0.6f), LowPass = 900f, Volume = 1f, Seed = 71 })
            .Add(new Tone { Wave = Wave.Sine, Frequency = 130f, EndFrequency = 32f, Duration = 0.5f, Envelope = new(0.002f, 0.5f, 0f, 0.2f), Volume = 0.9f })
            .Add(new Tone { Wave = Wave.Noise, Frequency = 0f, Duration = 0.05f, Envelope = new(0.001f, 0.05f, 0f, 0.05f), HighPass = 2500f, Volume = 0.5f, Seed = 72 })
            .Normalize(0.95f);

    private static SoundSpec SliceFood() =>
        new SoundSpec(22050)
            // A blade's swoosh: pitched noise sweeping up, then a soft thunk of the cut.
            .Add(new Tone { Wave = Wave.Noise, Frequency = 2500f, EndFrequency = 9000f, Duration = 0.14f, Envelope = new(0.04f, 0.1f, 0.2f, 0.06f), HighPass = 1200f, Volume = 0.7f, Seed = 81 })
            .Add(new Tone { Wave = Wave.Sine, Frequency = 240f, EndFrequency = 120f, Duration = 0.05f, Envelope = Envelope.Pluck, Volume = 0.4f }, 0.12f)
            .Normalize(0.8f);

    private static SoundSpec StandartFoodBox()
    {
        // Kibble poured into a bowl: a rattle of tiny hard clicks that thins out.
        var spec = new SoundSpec(22050);
        uint seed = 3;
        for (int i = 0; i < 36; i++)
        {
            float t = 0.9f * MathF.Pow(Next(ref seed), 1.6f);
            float f = 1800f + 2400f * Next(ref seed);
            spec.Add(new Tone { Wave = Wave.Triangle, Frequency = f, Duration = 0.012f, Envelope = new(0.001f, 0.012f, 0f, 0.01f), Volume = 0.4f + 0.4f * Next(ref seed) }, t);
        }
        return spec.Normalize(0.75f);
    }

    private static SoundSpec Fircalama()
    {
        // Brush strokes through fur: bristly swipes in a steady rhythm.
        const float length = 1.6f;
        var spec = new SoundSpec(22050).Length(length);
        var stroke = new Tone { Wave = Wave.Noise, Frequency = 0f, Duration = 0.22f, Envelope = new(0.05f, 0.15f, 0.4f, 0.1f), HighPass = 1800f, LowPass = 7000f };
        for (int i = 0; i < 4; i++) spec.Add(stroke with { Volume = 0.75f, Seed = (uint)(90 + i) }, i * 0.4f);
        return spec.Normalize(0.55f);
    }

    // A small fixed-seed generator: the sounds are the same on every run.
    private static float Next(ref uint state)
    {
        state = state * 1664525u + 1013904223u;
        return (state >> 8) / (float)(1 << 24);
    }
}

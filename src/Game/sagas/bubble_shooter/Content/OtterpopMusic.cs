using Game.Content;

namespace Game.Sagas.BubbleShooter.Content;

/// <summary>
/// The saga's river tune: a lazy, bouncing triangle melody over a round bass and soft brushed drums, looped on the
/// scene's "Music" object, whose volume follows the music switch.
/// </summary>
public static class OtterpopMusic
{
    public static AudioClip Tune() => Synth.Get("OtterpopMusic", Make);

    private static SoundSpec Make()
    {
        const float bpm = 100f;
        float bar = 4 * 60f / bpm;
        var spec = new SoundSpec(22050).Length(8 * bar);
        var lead = new Tone { Wave = Wave.Triangle, Envelope = new(0.01f, 0.18f, 0.45f, 0.15f), Volume = 0.4f, LowPass = 2800f, VibratoRate = 4.5f, VibratoDepth = 0.004f };
        spec.Sequence(lead, bpm,
            "C5:1 E5:0.5 G5:0.5 A5:1 G5:1 E5:1 D5:1 C5:2 D5:1 F5:0.5 A5:0.5 G5:1 F5:1 E5:1 D5:1 E5:2 "
            + "C5:1 E5:0.5 G5:0.5 C6:1 A5:1 G5:1 E5:1 F5:2 E5:1 D5:1 B4:1 D5:1 C5:3 -:1");
        var bass = new Tone { Wave = Wave.Sine, Envelope = new(0.01f, 0.25f, 0.5f, 0.1f), Volume = 0.5f, LowPass = 500f };
        const string line = "C3:2 A2:2 F2:2 G2:2 C3:2 A2:2 F2:2 G2:1 C3:1 ";
        spec.Sequence(bass, bpm, line + line);
        spec.Drums(bpm, string.Concat(Enumerable.Repeat("k--hs-h-", 8)), stepBeats: 0.5f, volume: 0.18f);
        return spec.Echo(0.25f, 0.12f).Normalize(0.5f);
    }

    /// <summary>The scene's "Music" object, playing the tune from the start of the scene.</summary>
    public static void Add()
    {
        var source = new GameObject("Music").AddComponent<AudioSource>();
        source.clip = Tune();
        source.loop = true;
        source.playOnAwake = true;
        source.volume = Shell.AudioPrefs.MusicEnabled ? 1f : 0f;
    }
}

/*
 * Checks the audio manager, the sound and music switches, and the table of sounds the game plays.
 * Loudness is judged at two places: the volume of a single source, and the listener gain that
 * scales everything heard. Most tests load a scene that adds the manager, call it through the
 * host, and read the sources, their play positions or the logged warnings.
 */
using Game.Content;
using Game.Shell;

namespace Game.Tests.Shell;

[Collection("Game")]
public class AudioTests
{
    /// <summary>
    /// Requires a name that exists in the manager and already has its source; a missing one fails
    /// the test here.
    /// </summary>
    private static AudioSource Source(AudioManager m, string name) => m.Entry(name)!.source!;

    private static float Gain(TestHost t) => t.Host.GetSystem<AudioSystem>()!.ListenerGain;

    /// <summary>
    /// An effect started with sound off still plays, but at volume 0. The running music keeps its
    /// volume, and only the listener gain silences it, which changes at a scene load: 1 in scene A,
    /// 0 in B, 1 again back in A.
    /// </summary>
    [Fact]
    public void Sound_off_silences_effects_at_once_and_the_music_from_the_next_scene_change()
    {
        using var t = ShellTestHost.Create();
        AudioManager manager = null!;
        t.Load("A", () => manager = SoundKit.AddAudioManager());
        t.Host.scenes.Register("B", () => new GameObject("b"));
        var music = Source(manager, AudioManager.RoomMusic);
        Assert.True(music.isPlaying);
        Assert.Equal(0.45f, music.volume);

        t.Run(() => AudioPrefs.SetSoundEnabled(false));
        t.Run(() => manager.Play("Click"));
        Assert.True(Source(manager, "Click").isPlaying);
        Assert.Equal(0f, Source(manager, "Click").volume);
        Assert.Equal(1f, Gain(t)); // the music is still heard in this scene

        var first = manager;
        t.Host.LoadSceneNow("B");
        Assert.Equal(0f, Gain(t));
        Assert.True(music.isPlaying);

        t.Run(() => AudioPrefs.SetSoundEnabled(true));
        t.Host.LoadSceneNow("A"); // a second manager comes with the scene and removes itself
        t.Step();
        Assert.Equal(1f, Gain(t));
        // Loading A again adds another manager, which has to give way to the first; otherwise
        // there would be two sets of sources. The step lets its removal take effect.
        Assert.Single(t.Run(() => EngineObject.FindObjectsOfType<AudioManager>()));
        Assert.Same(first, t.Run(AudioManager.Find));
    }

    /// <summary>
    /// The track runs at volume 0 rather than being stopped, so switching music on only has to
    /// raise the volume.
    /// </summary>
    [Fact]
    public void Music_off_starts_the_track_silently_and_the_toggle_raises_it_without_a_restart()
    {
        using var t = ShellTestHost.Create();
        t.Run(() => AudioPrefs.SetMusicEnabled(false));
        AudioManager manager = null!;
        t.Load("A", () => manager = SoundKit.AddAudioManager());
        var music = Source(manager, AudioManager.RoomMusic);
        Assert.True(music.isPlaying);
        Assert.Equal(0f, music.volume);
        // Lets the track move on from zero, so that a restart would show up as a changed time
        // below.
        t.Step(30);
        float at = music.time;
        t.Run(() =>
        {
            AudioPrefs.SetMusicEnabled(true);
            manager.PlayMusic(AudioManager.RoomMusic);
        });
        Assert.Equal(0.45f, music.volume);
        Assert.Equal(at, music.time);
    }

    [Theory]
    [InlineData("Play", "Sound: Nope not found!")]
    [InlineData("PlayMusic", "Music: Nope not found!")]
    [InlineData("Stop", "Sound: Nope not found!")]
    public void A_missing_name_warns_once_per_call_with_the_exact_text(string call, string warning)
    {
        using var t = ShellTestHost.Create();
        AudioManager manager = null!;
        t.Load("A", () => manager = SoundKit.AddAudioManager());
        // The method is chosen by its name, so renaming Play, PlayMusic or Stop breaks this test
        // only at run time. Two calls must give two warnings, with no suppression of repeats.
        var method = typeof(AudioManager).GetMethod(call)!;
        t.Run(() =>
        {
            method.Invoke(manager, ["Nope"]);
            method.Invoke(manager, ["Nope"]);
        });
        Assert.Equal(2, t.Warnings(warning));
    }

    [Fact]
    public void Stopping_an_entry_without_a_source_says_so()
    {
        using var t = ShellTestHost.Create();
        AudioManager manager = null!;
        t.Load("A", () => manager = SoundKit.AddAudioManager());
        // An entry added after the manager has set up its sources has none of its own, which is
        // the case that needs a message different from that for an unknown name.
        manager.sounds = [.. manager.sounds, new Sound { name = "Late" }];
        t.Run(() => manager.Stop("Late"));
        Assert.Equal(1, t.Warnings("Sound: Late source not found!"));
    }

    [Fact]
    public void Names_match_exactly_and_a_playing_effect_restarts()
    {
        using var t = ShellTestHost.Create();
        AudioManager manager = null!;
        t.Load("A", () => manager = SoundKit.AddAudioManager());
        var purr = Source(manager, "CatPurr");
        t.Run(() => manager.Play("CatPurr"));
        t.Step(20);
        // Shows that the effect is well under way, so the time of 0 after the second call can only
        // come from a restart.
        Assert.True(purr.time > 0.2f);
        t.Run(() => manager.Play("CatPurr"));
        Assert.Equal(0f, purr.time);
        t.Run(() => manager.Play("catpurr"));
        Assert.Equal(1, t.Warnings("Sound: catpurr not found!"));
    }

    [Fact]
    public void The_sound_kit_holds_every_name_the_game_plays_each_a_clip_with_sound_in_it()
    {
        string[] played =
        [
            "BackgroundMusicOfCat", "WinningCoins", "SpendingCoins", "CatSleeping", "CatPurr", "CatMeows3", "Eating",
            "LevelUp", "Click", "GameOver", "Jump", "ShowerLoop", "Dry", "Bubbles", "BombStick", "BombExplosion",
            "SliceFood", "StandartFoodBox", "Fircalama",
        ];
        // The games' modules add their own sounds after these.
        Assert.Subset(SoundKit.Names.ToHashSet(), played.ToHashSet());
        // Rejects clips that exist but are practically silent: the loudest sample must exceed 0.3
        // in size, and the entry's name is reported if it does not.
        foreach (var s in SoundKit.Table())
        {
            Assert.NotNull(s.clip);
            float peak = 0f;
            foreach (var v in s.clip!.Samples) peak = MathF.Max(peak, MathF.Abs(v));
            Assert.True(peak > 0.3f, s.name);
        }
        // The first entry of the table is taken to be the background music, so this check depends
        // on the table's order.
        var music = SoundKit.Table()[0];
        Assert.True(music.loop);
        Assert.InRange(music.clip!.length, 20f, 30f);
    }

    /// <summary>
    /// The fields are set after the component is added but before a frame runs, so the sound has to
    /// start in the first step and not while the component is being added.
    /// </summary>
    [Fact]
    public void A_sound_effect_component_plays_its_sound_on_its_first_frame()
    {
        using var t = ShellTestHost.Create();
        AudioManager manager = null!;
        t.Load("A", () =>
        {
            manager = SoundKit.AddAudioManager();
            var fx = new GameObject("fx").AddComponent<PlaySoundEffect>();
            fx.soundName = "Jump";
            fx.playStart = true;
        });
        t.Step();
        Assert.True(Source(manager, "Jump").isPlaying);
    }
}

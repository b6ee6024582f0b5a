/*
 * Tests small parts of the bubble shooter, each in a fresh headless host: the sound player, the
 * camera's sizing, the background picture and the list filters. Engine objects are created and
 * read inside t.Run, and steps are taken only where a result needs a frame or some time to pass.
 * Player builds the object that the sound tests share.
 */
using System.Text;
using Game.Sagas.BubbleShooter;

namespace Game.Tests.Sagas.BubbleShooter;

[Collection("Game")]
public class OtterpopComponentsTests
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so this reset also runs before each row of
    /// a theory.
    /// </summary>
    public OtterpopComponentsTests() => OtterpopLevelFileTests.FreshRun();

    private static (OtterpopSoundBase player, AudioClip clip) Player(TestHost t) => t.Run(() =>
    {
        var go = new GameObject("Sounds");
        // The audio source goes on first, so it is already there when the sound player's own
        // start-up code runs.
        go.AddComponent<AudioSource>();
        var p = go.AddComponent<OtterpopSoundBase>();
        return (p, AudioClip.Create("pot", 100, 1, 44100));
    });

    [Fact]
    public void A_limited_clip_starts_once_in_a_hundredth_of_a_second_and_again_after_it()
    {
        using var t = GameTestHost.Create();
        var (p, clip) = Player(t);
        // Both calls happen in one Run with no frame between them, so the second falls inside the
        // hundredth of a second and is dropped.
        t.Run(() => { p.PlayLimitSound(clip); p.PlayLimitSound(clip); });
        Assert.Equal(1, t.Run(() => p.PlayedCount));
        t.Step(2); // 1/30 s later
        t.Run(() => p.PlayLimitSound(clip));
        Assert.Equal(2, t.Run(() => p.PlayedCount));
    }

    [Fact]
    public void A_second_sound_player_removes_itself_and_the_first_keeps_playing()
    {
        using var t = GameTestHost.Create();
        var (first, clip) = Player(t);
        var (second, _) = Player(t);
        t.Step(1);
        // The C# variable still holds a reference; the comparison with null is true because the
        // engine treats a destroyed object as equal to null.
        Assert.True(t.Run(() => OtterpopSoundBase.Instance == first && second == null));
        t.Run(() => OtterpopSoundBase.Instance!.PlaySound(clip));
        Assert.Equal(1, t.Run(() => first.PlayedCount));
    }

    [Theory]
    [InlineData(null, 1f)]   // never set: on, as the game's own switches read it
    [InlineData(1, 1f)]
    [InlineData(0, 0f)]
    public void The_sound_player_follows_the_sound_switch(int? stored, float volume)
    {
        using var t = GameTestHost.Create();
        // A null row writes nothing, so the player meets a missing key. The value has to be stored
        // before the player is created.
        if (stored is { } v) t.Run(() => PlayerPrefs.SetInt("SoundEnabled", v));
        var (p, _) = Player(t);
        var mixer = t.Run(() =>
        {
            var m = DataAsset.CreateInstance<AudioMixer>();
            m.ExposeParameter(OtterpopSoundBase.VolumeParameter);
            p.mixer = m;
            p.ApplySoundSwitch();
            return m;
        });
        Assert.Equal(volume, t.Run(() => p.audioSource!.volume));
        // A parameter that cannot be read becomes NaN, which matches neither 1 nor -80, so the
        // test fails instead of accepting a default.
        Assert.Equal(volume > 0 ? 1f : -80f, t.Run(() => mixer.GetFloat("soundVolume", out var db) ? db : float.NaN));
    }

    /// <summary>
    /// The orthographic size is half the visible height: the fixed width divided by the screen
    /// width, times the screen height, halved. For the map, 15.36 / 1080 * 1920 / 2 is about 13.65;
    /// the game scene gives about 6.84 upright and 2.17 on its side.
    /// </summary>
    [Theory]
    [InlineData("OtterpopMap", 1080, 1920, 15.36f / 1080f * 1920f * 0.5f)]
    [InlineData("OtterpopGame", 1080, 1920, 7.7f / 1080f * 1920f * 0.5f)]
    [InlineData("OtterpopGame", 1920, 1080, 7.7f / 1920f * 1080f * 0.5f)]
    public void The_camera_shows_a_fixed_width_across_any_screen(string scene, int w, int h, float size)
    {
        using var t = GameTestHost.Create();
        t.Run(() =>
        {
            t.Host.screen.SetSize(w, h);
            t.Host.scenes.Register(scene, () =>
            {
                var cam = new GameObject("Main Camera") { tag = "MainCamera" };
                // The starting size of 3 matches none of the expected results, so the component
                // has to change it.
                cam.AddComponent<Camera>().orthographicSize = 3f;
                cam.AddComponent<OtterpopCameraSize>();
            });
            t.Host.LoadSceneNow(scene);
        });
        t.Step(1);
        Assert.Equal(size, t.Run(() => Camera.main!.orthographicSize), 3);
    }

    /// <summary>
    /// The picture index is (level - 1) / 20 in whole numbers: level 20 gives 0, 21 gives 1, and 61
    /// gives 3, one past the three pictures.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(20, 0)]
    [InlineData(21, 1)]
    [InlineData(60, 2)]
    [InlineData(61, -1)] // past the last picture: the scene's own stays
    public void The_background_changes_every_twenty_levels(int level, int picture)
    {
        using var t = GameTestHost.Create();
        var shown = t.Run(() =>
        {
            var pics = Enumerable.Range(0, 3).Select(i => Sprite.Create("p" + i, new PixelImage(1, 1))).ToArray();
            var own = Sprite.Create("own", new PixelImage(1, 1));
            new GameObject("Main Camera").AddComponent<Otterpopmainscript>().currentLevel = level;
            var go = new GameObject("Background");
            // Kept inactive while it is put together, so the sprite and pictures are in place
            // before the background's start-up code runs on activation.
            go.SetActive(false);
            go.AddComponent<SpriteRenderer>().sprite = own;
            go.AddComponent<OtterpopBackground>().pictures = pics;
            go.SetActive(true);
            var now = go.GetComponent<SpriteRenderer>()!.sprite;
            // The scene's own sprite is not in the array, so keeping it gives -1.
            return Array.IndexOf(pics, now);
        });
        Assert.Equal(picture, shown);
    }

    [Fact]
    public void The_list_filters_skip_missing_and_destroyed_entries()
    {
        using var t = GameTestHost.Create();
        var (kept, allGone, empty) = t.Run(() =>
        {
            var a = new GameObject("a");
            var b = new GameObject("b");
            EngineObject.DestroyImmediate(b);
            GameObject?[] list = [a, null, b];
            // The destroyed object b is still a non-null reference in the list, yet both filters
            // must treat it as missing. An empty list counts as all null.
            return (OtterpopLinqUtils.WhereNotNull(list).Count(), OtterpopLinqUtils.AllNull(new GameObject?[] { null, b }), OtterpopLinqUtils.AllNull(Array.Empty<GameObject?>()));
        });
        Assert.Equal((1, true, true), (kept, allGone, empty));
    }
}

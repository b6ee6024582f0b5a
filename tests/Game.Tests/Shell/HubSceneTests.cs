/*
 * Plays the hub and the scenes around it as a player would, with taps and the back key, then
 * checks the active scene, panels, preferences, music and drawn text. Most tests begin with Hub(),
 * which loads RoomGame and steps two frames. Press then finds an object by its name and taps the
 * centre of its screen rectangle, so a renamed, moved or covered button makes a test fail. A scene
 * change caused by a press is checked only after a further Step.
 */
using Game.Shell;

namespace Game.Tests.Shell;

[Collection("Game")]
public class HubSceneTests
{
    private static GameObject Named(TestHost t, string name) => t.Run(() => GameObject.Find(name)) ?? throw new InvalidOperationException(name + " is not in the scene.");

    /// <summary>The screen centre (origin bottom left) of a UI object, where a finger would press it.</summary>
    private static Vector2 Centre(TestHost t, GameObject go) => t.Run(() => RectTransformUtility.ScreenRect((RectTransform)go.transform).center);

    private static void Press(TestHost t, string name) => t.Tap(Centre(t, Named(t, name)));

    private static TestHost Hub()
    {
        var t = ShellTestHost.Create();
        t.Host.LoadSceneNow("RoomGame");
        t.Step(2);
        return t;
    }

    [Theory]
    [InlineData("Kitchen Button", "RoomKitchen")]
    [InlineData("Bath Button", "RoomBath")]
    [InlineData("Bedroom Button", "RoomBed")]
    [InlineData("Toilet Button", "RoomToilet")]
    [InlineData("Store Button", "RoomStore")]
    [InlineData("Decorate Button", "RoomGameDesignStore")]
    [InlineData("Pet Shop Button", "PetShop-RoomGame")]
    [InlineData("Settings Button", "Setup")]
    [InlineData("Talk Button", "TalkingCat")]
    public void Pressing_a_hub_button_loads_its_scene_and_the_way_back_returns_to_the_hub(string button, string scene)
    {
        using var t = Hub();
        Press(t, button);
        // This step completes the load that the press asked for. Two more run before the back
        // button is located and tapped, because Press reads its position from the new scene's
        // layout.
        t.Step();
        Assert.Equal(scene, t.ActiveScene);
        t.Step(2);
        Press(t, "Back Button");
        t.Step();
        Assert.Equal("RoomGame", t.ActiveScene);
        Assert.Empty(t.Errors);
    }

    [Fact]
    public void Every_button_of_the_games_panel_starts_a_game_with_the_music_stopped()
    {
        using var t = Hub();
        // Ads off: the interstitial shown on the way back from a game would cover the panel.
        t.Run(() => t.Host.assets.Get<Game.Core.BoolVariable>("isAdsEnabled").Value = false);
        var panel = ButtonControl.instance!.gamesPanel!;
        Assert.False(panel.activeSelf);
        // The true includes inactive children, which is needed because the panel is still closed.
        // Plain names are kept rather than the buttons, since the loop reloads RoomGame and must
        // press the buttons of the newly built panel.
        string[] names = t.Run(() => panel.GetComponentsInChildren<Button>(true).Select(b => b.gameObject.name).ToArray());
        Assert.Equal(13, names.Length); // twelve games and the close button
        // Collects the scenes reached. A set drops duplicates, so a count of 12 at the end proves
        // that no two buttons lead to the same scene.
        var seen = new HashSet<string>();
        foreach (var name in names)
        {
            if (name == "Close Button") continue;
            Press(t, "Games Button");
            Assert.True(ButtonControl.instance!.gamesPanel!.activeSelf);
            Press(t, name);
            t.Step();
            Assert.NotEqual("RoomGame", t.ActiveScene);
            Assert.False(AudioManager.instance!.Entry(AudioManager.RoomMusic)!.source!.isPlaying);
            seen.Add(t.ActiveScene);
            // Loads the hub directly instead of using the game's own way back, so each round
            // starts with a fresh hub and a closed panel.
            t.Host.LoadSceneNow("RoomGame");
            t.Step(2);
        }
        Assert.Equal(12, seen.Count);
        Press(t, "Games Button");
        Press(t, "Close Button");
        Assert.False(ButtonControl.instance!.gamesPanel!.activeSelf);
        Assert.Empty(t.Errors);
    }

    [Fact]
    public void The_back_key_closes_the_games_panel_then_offers_to_quit_and_stay_keeps_playing()
    {
        using var t = Hub();
        Press(t, "Games Button");
        var quit = t.Run(() => EngineObject.FindObjectOfType<PhoneBackButtonController>())!.closeGamePanel!;
        // The panel has priority: the first press closes it and must leave the quit panel hidden,
        // and only the second press, with nothing else open, shows it.
        t.PressKey(KeyCode.Escape);
        Assert.False(ButtonControl.instance!.gamesPanel!.activeSelf);
        Assert.False(quit.activeSelf);
        t.PressKey(KeyCode.Escape);
        Assert.True(quit.activeSelf);
        Press(t, "Stay Button");
        Assert.False(quit.activeSelf);
    }

    [Fact]
    public void The_counters_show_the_coins_and_diamonds()
    {
        using var t = Hub();
        t.Run(() => t.Host.assets.Get<Game.Core.IntVariable>("coin").Value = 1234);
        // The counter is checked a frame after the value changes, once the screen has been drawn
        // again.
        t.Step();
        Assert.True(t.Host.drawList.ContainsText("1234"));
        // The diamonds are not set by this test. The digit 5 does not occur in 1234, so the coin
        // counter cannot satisfy this check.
        Assert.True(t.Host.drawList.ContainsText("5"));
    }

    [Fact]
    public void The_settings_switches_store_their_preferences_and_the_music_follows_at_once()
    {
        using var t = ShellTestHost.Create();
        t.Host.LoadSceneNow("Setup");
        t.Step(2);
        var music = AudioManager.instance!.Entry(AudioManager.RoomMusic)!.source!;
        Assert.True(music.volume > 0f);
        Press(t, "Music Row");
        // The default of -1 separates a stored 0 (switched off) from a preference that was never
        // written.
        Assert.Equal(0, t.Run(() => PlayerPrefs.GetInt("MusicEnabled", -1)));
        Assert.Equal(0f, music.volume);
        // Switching the music off only takes the volume to 0 while the source keeps playing, so
        // switching it on again needs no restart, just a volume above 0.
        Assert.True(music.isPlaying);
        Press(t, "Sound Row");
        Assert.Equal(0, t.Run(() => PlayerPrefs.GetInt("SoundEnabled", -1)));
        Press(t, "Music Row");
        Assert.Equal(1, t.Run(() => PlayerPrefs.GetInt("MusicEnabled", -1)));
        Assert.True(music.volume > 0f);
        var dropdown = Named(t, "LanguageDropdown").GetComponent<Dropdown>()!;
        Assert.Equal(["English", "Türkçe"], dropdown.options.Select(o => o.text));
        Assert.True(t.Host.drawList.ContainsText("Version " + t.Run(() => Application.version)));
    }

    [Fact]
    public void A_scene_not_built_yet_says_so_and_leads_back_to_the_room()
    {
        using var t = ShellTestHost.Create();
        t.Host.LoadSceneNow("OtterpopMap");
        t.Step(2);
        Assert.True(t.Host.drawList.ContainsText("Coming soon!"));
        Assert.True(t.Host.drawList.ContainsText("Otterpop"));
        Press(t, "Back Button");
        t.Step();
        Assert.Equal("RoomGame", t.ActiveScene);
    }
}

/*
 * Checks scene changes, panels and the back key on small scenes that hold only the components
 * under test. The tests build them in scene builders and call the handlers directly through t.Run
 * instead of tapping buttons. Builders hand their objects out through captured locals, which are
 * null until the scene has loaded and are assigned anew if it loads again. LoadSceneNow has taken
 * effect when it returns, while a load requested by a handler is checked after a Step.
 */
using Game.Content;
using Game.Shell;

namespace Game.Tests.Shell;

[Collection("Game")]
public class NavigationTests
{
    /// <summary>
    /// Pairs a ButtonControl method name with the scene it must load. The names are resolved by
    /// reflection, so renaming a method breaks its row at run time, not at compile time. The ending
    /// matters too: a handler ending in "Game" is expected to stop the room music, so a new row
    /// must follow that pattern.
    /// </summary>
    public static TheoryData<string, string> HubButtons => new()
    {
        { "RoomGameScene", "RoomGame" }, { "RoomBathScene", "RoomBath" }, { "RoomKitchenScene", "RoomKitchen" },
        { "RoomToiletScene", "RoomToilet" }, { "RoomBedScene", "RoomBed" },
        { "RoomGamePetshopScene", "PetShop-RoomGame" }, { "RoomBathPetshopScene", "PetShop-RoomBath" },
        { "RoomKitchenPetshopScene", "PetShop-Kitchen" }, { "LoadStoreScene", "RoomStore" },
        { "LoadRoomGameDesignStoreScene", "RoomGameDesignStore" }, { "LoadRoomKitchenDesignStoreScene", "RoomKitchenDesignStore" },
        { "LoadRoomBathDesignStoreScene", "RoomBathDesignStore" }, { "LoadRoomToiletDesignStoreScene", "RoomToiletDesignStore" },
        { "LoadRoomBedDesignStoreScene", "RoomBedDesignStore" }, { "LoadProfileScene", "Profile" },
        { "LoadSponsorsScene", "SponsorScene" }, { "LevelListScene", "LevelList" }, { "LoadSettingsScene", "Setup" },
        { "ZipZipGame", "ZipZipGame" }, { "FoodNinjaGame", "NinjaGame" }, { "BouncingGame", "BouncingCat" },
        { "MemoryGame", "MemoryGame" }, { "ColorCircleGame", "ColorCircle" }, { "FallingStarGame", "FallingGame" },
        { "BubbleCatGame", "BubbleShooterMenu" }, { "PlimsyCatGame", "FizzbloomMain" }, { "TilesmashGame", "TilesmashLevels" },
        { "DurarOdiGame", "DurarOdiGamePlay" }, { "OtterguardGame", "OtterpopMap" }, { "WobbletonGame", "WobbletonGame" },
    };

    [Theory]
    [MemberData(nameof(HubButtons))]
    public void Each_hub_button_loads_its_scene(string handler, string scene)
    {
        using var t = ShellTestHost.Create();
        ButtonControl hub = null!;
        // The audio manager is part of the scene because the last check reads its room music
        // source.
        t.Load("Hub", () =>
        {
            SoundKit.AddAudioManager();
            hub = new GameObject("buttons").AddComponent<ButtonControl>();
        });
        t.Step();
        // GetMethod finds public methods only and returns null for an unknown name, so a wrong row
        // fails here, before any scene change.
        t.Run(() => typeof(ButtonControl).GetMethod(handler)!.Invoke(hub, null));
        t.Step();
        Assert.Equal(scene, t.ActiveScene);
        Assert.Empty(t.Errors);
        // The mini-games leave the room music stopped; the rooms, stores and screens keep it playing.
        bool miniGame = handler.EndsWith("Game", StringComparison.Ordinal);
        // The handler's name decides, not the scene's: "RoomGameScene" loads "RoomGame" but ends
        // in "Scene", so the music must play, while "BubbleCatGame" ends in "Game", so it must be
        // silent.
        Assert.Equal(!miniGame, AudioManager.instance!.Entry(AudioManager.RoomMusic)!.source!.isPlaying);
    }

    [Fact]
    public void Returning_to_a_hub_scene_starts_the_room_music_again()
    {
        using var t = ShellTestHost.Create();
        ButtonControl hub = null!;
        t.Host.scenes.Register("Hub", () =>
        {
            SoundKit.AddAudioManager();
            hub = new GameObject("buttons").AddComponent<ButtonControl>();
        });
        t.Host.LoadSceneNow("Hub");
        t.Step();
        t.Run(hub.FoodNinjaGame);
        t.Step();
        // Taken after the hub has been left and checked again after the return, so the test also
        // requires the same audio source to live through both loads, although the hub's builder
        // calls AddAudioManager a second time.
        var music = AudioManager.instance!.Entry(AudioManager.RoomMusic)!.source!;
        Assert.False(music.isPlaying);
        t.Host.LoadSceneNow("Hub");
        // There is no Step before this check, so the music must restart during the load itself.
        Assert.True(music.isPlaying);
    }

    [Fact]
    public void Both_spellings_of_the_space_shooter_scene_reach_the_same_scene()
    {
        using var t = ShellTestHost.Create();
        int built = 0;
        // The registered name has a capital P in "GamePlay" and the requested one a small p in
        // "Gameplay". The counter and the "ship" object show that the request ran this builder,
        // and ran it once.
        t.Host.scenes.Register("DurarOdiGamePlay", () => { built++; new GameObject("ship"); });
        t.Host.LoadSceneNow("DurarOdiGameplay");
        Assert.Equal(1, built);
        Assert.NotNull(t.Run(() => GameObject.Find("ship")));
    }

    [Fact]
    public void The_paw_points_panel_toggles_and_hub_panels_show_and_hide()
    {
        using var t = ShellTestHost.Create();
        ButtonControl hub = null!;
        GameObject paw = null!, games = null!;
        // The paw panel starts active so that finding it hidden after the first step proves
        // something. The games panel is switched off by the builder, because the test expects only
        // the paw panel to be hidden at the start.
        t.Load("Hub", () =>
        {
            paw = new GameObject("paw");
            games = new GameObject("games");
            games.SetActive(false);
            hub = new GameObject("buttons").AddComponent<ButtonControl>();
            hub.MirriPuanAlPanel = paw;
            hub.gamesPanel = games;
        });
        t.Step();
        Assert.False(paw.activeSelf); // hidden on the first frame
        Assert.Same(hub, ButtonControl.instance);
        // One handler both opens and closes the paw panel, depending on its current state, whereas
        // the games panel has a separate handler for each direction.
        t.Run(hub.MirriPuanAlControl);
        Assert.True(paw.activeSelf);
        t.Run(hub.MirriPuanAlControl);
        Assert.False(paw.activeSelf);
        t.Run(hub.OpenGamePanel);
        Assert.True(games.activeSelf);
        t.Run(hub.CloseGamePanel);
        Assert.False(games.activeSelf);
    }

    [Fact]
    public void The_back_key_hides_open_panels_one_by_one_in_list_order_then_offers_to_quit()
    {
        using var t = ShellTestHost.Create();
        GameObject first = null!, second = null!, quit = null!;
        t.Load("S", () =>
        {
            first = new GameObject("first");
            second = new GameObject("second");
            quit = new GameObject("quit");
            quit.SetActive(false);
            var back = new GameObject("back").AddComponent<PhoneBackButtonController>();
            // The list order is the closing order. Both panels start open, so the first press must
            // hide only "first", the second only "second", and the third finds none open and shows
            // the quit panel.
            back.scenePanels = [first, second];
            back.closeGamePanel = quit;
        });
        t.Step();
        t.PressKey(KeyCode.Escape);
        // Comparing all three states at once shows that a key press changed one panel and left the
        // others alone.
        Assert.Equal((false, true, false), (first.activeSelf, second.activeSelf, quit.activeSelf));
        t.PressKey(KeyCode.Escape);
        Assert.Equal((false, false, false), (first.activeSelf, second.activeSelf, quit.activeSelf));
        t.PressKey(KeyCode.Escape);
        Assert.True(quit.activeSelf);
    }

    [Fact]
    public void PreviousScene_records_the_scene_being_left()
    {
        using var t = ShellTestHost.Create();
        // Both scenes carry their own PreviousScene, so the name of the scene being left has to
        // survive the change from one component to the next.
        t.Host.scenes.Register("Shop", () => new GameObject("memory").AddComponent<PreviousScene>());
        t.Host.scenes.Register("Profile", () => new GameObject("memory").AddComponent<PreviousScene>());
        t.Host.LoadSceneNow("Shop");
        Assert.Equal("", PreviousScene.instance!.sceneName);
        t.Host.LoadSceneNow("Profile");
        Assert.Equal("Shop", PreviousScene.instance!.sceneName);
        // The name is also written to the preferences, under the key "PreviousScene", and must
        // agree with the field.
        Assert.Equal("Shop", t.Run(() => PlayerPrefs.GetString("PreviousScene")));
    }

    [Fact]
    public void The_small_scene_buttons_load_their_scenes_and_the_profile_load_is_logged()
    {
        using var t = ShellTestHost.Create();
        ButtonControlShop shop = null!;
        t.Load("S", () =>
        {
            shop = new GameObject("shop").AddComponent<ButtonControlShop>();
            // Despite its name, sceneNumber holds the name of the scene that ChangeScene loads.
            shop.sceneNumber = "RoomBedDesignStore";
            new GameObject("profile").AddComponent<LoadProfileScene>();
        });
        t.Run(shop.ChangeScene);
        t.Step();
        Assert.Equal("RoomBedDesignStore", t.ActiveScene);
        // The first button has left "S", so the scene is built again and the LoadProfileScene is
        // looked up in the new copy.
        t.Host.LoadSceneNow("S");
        t.Run(() => EngineObject.FindObjectOfType<LoadProfileScene>()!.LoadProfile());
        t.Step();
        Assert.Equal("Profile", t.ActiveScene);
        Assert.Contains(t.Log, e => e.Message == "Profil yuklendi");
    }
}

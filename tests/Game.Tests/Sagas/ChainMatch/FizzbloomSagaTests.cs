/*
 * Covers what surrounds a round of the saga: lives and their timer, first-clear rewards, the
 * payback to the pet, shops, menus, garden pictures, the end of the map and the tutorial. A test
 * starts a game with Saga, straight in the saga's scene, or with FromHub, through the hub's
 * buttons, and hands over the preferences an earlier session would have left. It then presses
 * buttons or sets the level manager's static state directly, and reads the result from
 * preferences, assets and the log of save actions. Passing the same data folder and clock to a
 * second game makes it a restart of the first.
 */
using Game.Content;
using Game.Core;
using Game.Sagas.ChainMatch;

namespace Game.Tests.Sagas.ChainMatch;

[Collection("Game")]
public class FizzbloomSagaTests
{
    /// <summary>
    /// Skips the hub and the start screen. With FizzbloomOpenLevel and FizzbloomOpenLevelTest set
    /// in prefs, the scene goes on into play of that level without a press.
    /// </summary>
    private static GameDriver Saga(Action? prefs = null, string? dataDir = null, TestClock? clock = null) =>
        GameDriver.InScene("FizzbloomGame", _ => prefs?.Invoke(), dataDir, clock);

    /// <summary>The game at the hub with the preferences an earlier session left, then into the saga by its buttons.</summary>
    private static GameDriver FromHub(Action? prefs = null, string? dataDir = null, TestClock? clock = null)
    {
        var d = GameDriver.AtHub(_ => prefs?.Invoke(), dataDir, clock);
        d.Press("Games Button").Step();
        d.Press(Game.Shell.MiniGames.ButtonName(Game.Shell.MiniGames.ByScene(Game.Shell.SceneNames.FizzbloomMain)!)).UntilScene(Game.Shell.SceneNames.FizzbloomMain).Step(2);
        d.Press("Play Button").UntilScene("FizzbloomGame").Step(2);
        return d;
    }

    private static string Timer(GameDriver d) => d.T.Run(() => GameObject.Find("LivesTimer")!.GetComponent<Text>()!.text);

    [Fact]
    public void The_first_start_gives_five_lives_and_sets_the_sound_switches_to_on_or_off()
    {
        using var d = FromHub(() => PlayerPrefs.SetInt("SoundEnabled", 2));
        Assert.Equal(5, d.Pref("FizzbloomLifes"));
        Assert.Equal(1, d.Pref("FizzbloomLauched"));
        // A stored 2 ends up as 0, off, while MusicEnabled, which this test does not set, ends up
        // as 1.
        Assert.Equal(0, d.Pref("SoundEnabled"));
        Assert.Equal(1, d.Pref("MusicEnabled"));
    }

    /// <summary>
    /// Both cases begin with 2 lives and 300 s left on the timer. After 7200 s, more than seven
    /// periods of 960 s, the lives stop at 5; after 2000 s exactly one has been added.
    /// </summary>
    [Theory]
    [InlineData(7200, 5)]
    [InlineData(2000, 3)]
    public void Lives_refill_with_the_time_spent_away(int awaySeconds, int lives)
    {
        var clock = new TestClock();
        using var d = FromHub(() =>
        {
            // Marks the game as started before; otherwise the first start would hand out five
            // lives and hide the refill.
            PlayerPrefs.SetInt("FizzbloomLauched", 1);
            PlayerPrefs.SetInt("FizzbloomLifes", 2);
            PlayerPrefs.SetFloat("FizzbloomRestLifeTimer", 300f);
            // The exit time is counted back from the game's own clock and written in the
            // round-trip format with the invariant culture, so the machine's time and language do
            // not matter.
            PlayerPrefs.SetString("FizzbloomDateOfExit", Clock.UtcNow.AddSeconds(-awaySeconds).ToString("o", System.Globalization.CultureInfo.InvariantCulture));
        }, clock: clock);
        d.Step(3);
        Assert.Equal(lives, d.T.Run(() => FizzbloomInitScript.Lifes));
    }

    [Fact]
    public void A_fresh_timer_shows_sixteen_minutes_a_life_comes_at_one_second_and_lives_survive_a_restart()
    {
        var clock = new TestClock();
        string dir = Directory.CreateTempSubdirectory("fizz").FullName;
        try
        {
            using (var d = FromHub(() =>
            {
                PlayerPrefs.SetInt("FizzbloomLauched", 1);
                PlayerPrefs.SetInt("FizzbloomLifes", 3);
            }, dir, clock))
            {
                d.Step(3);
                // The period is 960 s, not 900: a timer just started is a breath under 16:00.
                Assert.InRange(d.T.Run(() => FizzbloomInitScript.RestLifeTimer), 959f, 960f);
                Assert.Equal("15:59", Timer(d));
                // With 2.5 s left, 1.6 s of play brings the timer to about 0.9 s. That is under
                // one second, so the fourth life arrives and the timer starts again near 960.
                d.T.Run(() => FizzbloomInitScript.RestLifeTimer = 2.5f);
                d.StepSeconds(1.6f);
                Assert.Equal(4, d.T.Run(() => FizzbloomInitScript.Lifes));
                Assert.InRange(d.T.Run(() => FizzbloomInitScript.RestLifeTimer), 958f, 960f);
                // Takes the restarted timer down to just under 950 s, which is the upper bound
                // checked after the clock has been set back.
                d.StepSeconds(10f);
                // A clock set back never lengthens the wait.
                clock.Advance(TimeSpan.FromHours(-5));
                // The clock now stands five hours earlier, so this exit time lies five hours in
                // the future. The time away is negative and must neither add to the timer nor
                // change the lives.
                d.T.Run(() => FizzbloomInitScript.DateOfExit = Clock.UtcNow.AddHours(5).ToString("o", System.Globalization.CultureInfo.InvariantCulture));
                d.T.Run(() => GameObject.Find("LivesTimer")!.GetComponent<FizzbloomLIFESAddCounter>()!.startTimer = false);
                d.Step(2);
                Assert.InRange(d.T.Run(() => FizzbloomInitScript.RestLifeTimer), 0f, 950f);
                Assert.Equal(4, d.T.Run(() => FizzbloomInitScript.Lifes));
            }
            // The first game is disposed by now, so the four lives can only come from the data
            // folder. This second game is disposed at the end of the try block, before the folder
            // is deleted.
            using var again = FromHub(null, dir, clock);
            again.Step(2);
            Assert.Equal(4, again.T.Run(() => FizzbloomInitScript.Lifes));
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    /// <summary>
    /// Multiples of three pay 3 diamonds and 100 coins, with 99 as the last one: 102 is a multiple
    /// too but pays nothing. Level 50 pays 5 diamonds and no coins, and 7 fits neither rule.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 100)]
    [InlineData(99, 3, 100)]
    [InlineData(102, 0, 0)]
    [InlineData(50, 5, 0)]
    [InlineData(7, 0, 0)]
    public void A_first_clear_pays_on_every_third_level_and_level_50_up_to_level_99(int level, int diamonds, int coins)
    {
        using var d = Saga();
        int d0 = d.Value(AssetKeys.Diamond), c0 = d.Value(AssetKeys.Coin);
        d.T.Run(() =>
        {
            var l = FizzbloomLevelManager.THIS!;
            // The level number is set by hand, so the reward rule is tested without playing the
            // level.
            l.currentLevel = level;
            l.FirstClearRewards();
        });
        Assert.Equal(d0 + diamonds, d.Value(AssetKeys.Diamond));
        Assert.Equal(c0 + coins, d.Value(AssetKeys.Coin));
        // Once the next level is open, the same win pays nothing.
        d.T.Run(() => PlayerPrefs.SetInt($"FizzbloomLevel.{level:000}.StarsCount", 1));
        // The star was stored under a key with a three-digit level number, such as
        // FizzbloomLevel.003.StarsCount for level 3. That record is what stops the second payment.
        d.T.Run(() => FizzbloomLevelManager.THIS!.FirstClearRewards());
        Assert.Equal(d0 + diamonds, d.Value(AssetKeys.Diamond));
    }

    [Fact]
    public void A_score_of_5000_pays_the_pet_once_per_result_even_with_again_pressed_without_lives()
    {
        using var d = Saga();
        var assets = d.Host.assets;
        // The order matters: the expected changes further down are matched to these keys by
        // position.
        var keys = new[] { AssetKeys.Experience, AssetKeys.Happy, AssetKeys.Sleep, AssetKeys.FoodTreat, AssetKeys.CleanBubble, AssetKeys.CleanComb, AssetKeys.CleanDry, AssetKeys.CleanWash };
        float[] before = [], after = [];
        d.T.Run(() =>
        {
            FizzbloomLevelManager.Score = 5000;
            // With no lives left, Again opens the life shop instead of a new round, so the fail
            // menu stays and can be pressed a second time for the same result.
            FizzbloomInitScript.Lifes = 0;
            FizzbloomLevelManager.THIS!.GameStatus = FizzbloomGameState.GameOver;
            FizzbloomLevelManager.ShowGlobal("MenuFailed");
        });
        d.Step(30);
        // Happiness is kept within 0..100; start it low so the whole gain shows.
        d.Set(AssetKeys.Happy, 0f);
        d.T.Run(() => before = keys.Select(k => assets.Get(k).Value).ToArray());
        d.Press("CanvasGlobal/MenuFailed/Image/Again Button");
        // Read straight after the press, before further steps, so that the difference is the
        // payback itself.
        d.T.Run(() => after = keys.Select(k => assets.Get(k).Value).ToArray());
        // The payback is in the saved game, written by its own action.
        Assert.Equal(SaveActions.FizzbloomCatEffects, d.SaveActions()[^1]);
        for (int i = 0; i < keys.Length; i++) Assert.Equal(after[i], d.SavedFloat(keys[i]), 0.01f);
        d.Step(5);
        Assert.True(d.Shown("CanvasGlobal/LiveShop"));
        // Hides the shop so that the second press reaches the fail menu. The save count must still
        // be 1 afterwards, which shows that the result was not paid again.
        d.T.Run(() => FizzbloomLevelManager.FindGlobal("LiveShop")!.SetActive(false));
        d.Press("CanvasGlobal/MenuFailed/Image/Again Button").Step(5);
        Assert.Equal(1, d.Saved(SaveActions.FizzbloomCatEffects));
        // In the order of keys: experience and happiness gain 100, sleep and treats lose 10, and
        // the four cleaning values lose 2.5. Rounding to one decimal absorbs float error.
        float[] expected = [100f, 100f, -10f, -10f, -2.5f, -2.5f, -2.5f, -2.5f];
        Assert.Equal(string.Join(" ", expected), string.Join(" ", after.Zip(before, (a, b) => MathF.Round(a - b, 1))));
    }

    [Fact]
    public void A_life_bought_with_diamonds_is_kept_and_the_diamonds_stay_spent_after_a_focus_reload()
    {
        using var d = Saga();
        d.Set(AssetKeys.Diamond, 10);
        d.T.Run(() => FizzbloomInitScript.Lifes = 0);
        // Called directly on the fail menu's component, which opens the life shop without a lost
        // round.
        d.T.Run(() => FizzbloomLevelManager.FindGlobal("MenuFailed")!.GetComponent<FizzbloomAnimationManager>()!.BuyLifeShop());
        d.Step(3);
        Assert.Equal("2", d.T.Run(() => GameObject.Find("CanvasGlobal/LiveShop/Image/BuyLifeDiamond/Price")!.GetComponent<Text>()!.text));
        d.Press("CanvasGlobal/LiveShop/Image/BuyLifeDiamond").Step(3);
        Assert.Equal(1, d.T.Run(() => FizzbloomInitScript.Lifes));
        Assert.Equal(8, d.Value(AssetKeys.Diamond));
        Assert.Equal(1, d.Saved(SaveActions.FizzbloomPurchase));
        // Losing and regaining focus reloads the saved game. If the purchase had changed only the
        // values in memory, the diamonds would be back at 10 instead of 10 - 2 = 8.
        d.Host.SetFocus(false);
        d.Step();
        d.Host.SetFocus(true);
        d.Step(2);
        Assert.Equal(8, d.Value(AssetKeys.Diamond));
        Assert.Equal(1, d.Pref("FizzbloomLifes"));
    }

    [Fact]
    public void A_continue_without_diamonds_offers_a_video_that_pays_coins()
    {
        using var d = Saga();
        // With no diamonds the Buy button cannot sell the continue and opens the gems shop
        // instead.
        d.Set(AssetKeys.Diamond, 0);
        int coins = d.Value(AssetKeys.Coin);
        d.T.Run(() => FizzbloomLevelManager.ShowGlobal("MenuFailed"));
        d.Step(30);
        d.Press("CanvasGlobal/MenuFailed/Image/Buy").Step(3);
        Assert.True(d.Shown("CanvasGlobal/GemsShop"));
        // The video has to be ready before the button is pressed; the coins are checked only once
        // it has been watched to the end.
        d.UntilVideoReady();
        d.Press("CanvasGlobal/GemsShop/Image/Coins Button").Step(3);
        d.FinishVideo();
        Assert.Equal(coins + 50, d.Value(AssetKeys.Coin));
        Assert.Equal(1, d.Saved(SaveActions.EarnCoinByAds));
    }

    [Fact]
    public void The_pause_menu_turns_the_sound_off_and_remembers_it()
    {
        using var d = Saga(() =>
        {
            PlayerPrefs.SetInt("FizzbloomOpenLevel", 2);
            PlayerPrefs.SetInt("FizzbloomOpenLevelTest", 1);
        });
        d.Until(() => FizzbloomLevelManager.THIS is { GameStatus: FizzbloomGameState.Playing }, "play", 900);
        d.T.PressKey(KeyCode.Escape);
        d.Step(30);
        Assert.Equal(FizzbloomGameState.Pause, FizzbloomBoard.State(d.T));
        d.Press("CanvasGlobal/MenuPause/Image/Sound").Step();
        Assert.Equal(0, d.Pref("SoundEnabled"));
        Assert.True(d.Shown("CanvasGlobal/MenuPause/Image/Sound/SoundOff"));
        d.Press("CanvasGlobal/MenuPause/Image/Resume Button").Step(2);
        Assert.Equal(FizzbloomGameState.Playing, FizzbloomBoard.State(d.T));
        // Pausing must not leave time stopped: after Resume the scale is back at 1.
        Assert.Equal(1f, d.T.Run(() => Time.timeScale));
    }

    [Fact]
    public void The_maps_settings_panel_turns_the_music_off_and_the_back_key_closes_it()
    {
        using var d = FromHub();
        // The 0.6 s let the panel finish growing, so its scale can be compared with 1 to two
        // decimals.
        d.Press("MapCanvas/Safe Area/Settings Button").StepSeconds(0.6f);
        Assert.True(d.Shown("CanvasGlobal/Settings"));
        Assert.Equal(1f, d.T.Run(() => GameObject.Find("CanvasGlobal/Settings/Image")!.transform.localScale.Y), 2);
        d.Press("CanvasGlobal/Settings/Image/Music").Step();
        Assert.Equal(0, d.Pref("MusicEnabled"));
        Assert.Equal(0f, d.T.Run(() => GameObject.Find("Music")!.GetComponent<AudioSource>()!.volume));
        d.T.PressKey(KeyCode.Escape);
        d.Step(2);
        Assert.False(d.Shown("CanvasGlobal/Settings"));
        // Opening the panel again shows that its icons follow the stored switches: music is marked
        // off, and sound, which was not touched, is not.
        d.Press("MapCanvas/Safe Area/Settings Button").Step(2);
        Assert.True(d.Shown("CanvasGlobal/Settings/Image/Music/MusicOff"));
        Assert.False(d.Shown("CanvasGlobal/Settings/Image/Sound/SoundOff"));
    }

    /// <summary>
    /// The levels sit at the edges of the groups. The picture fits (level - 1) / 20 in whole
    /// numbers: 19 / 20 is 0, 20 / 20 is 1 and 80 / 20 is 4.
    /// </summary>
    [Theory]
    [InlineData(20, 0)]
    [InlineData(21, 1)]
    [InlineData(81, 4)]
    public void Each_twenty_levels_play_in_their_own_garden(int level, int picture)
    {
        // The level's play menu, as the win popup of the level before opens it.
        using var d = Saga(() => PlayerPrefs.SetInt("FizzbloomOpenLevel", level));
        d.T.Run(() => FizzbloomLevelManager.ShowGlobal("MenuPlay"));
        d.StepSeconds(0.5f).Press("CanvasGlobal/MenuPlay/Image/Play Button");
        d.Until(() => FizzbloomLevelManager.THIS is { GameStatus: FizzbloomGameState.Playing }, "play", 900);
        Assert.Equal(Game.Sagas.ChainMatch.Content.FizzbloomArt.BackdropOf(picture),
            d.T.Run(() => GameObject.Find("Level/Background")!.GetComponent<SpriteRenderer>()!.sprite!.name));
    }

    [Fact]
    public void Winning_the_last_level_of_the_map_shows_the_congratulations_instead_of_a_next_level_and_the_win_key_is_off_by_default()
    {
        using var d = Saga(() =>
        {
            PlayerPrefs.SetInt("FizzbloomLevel.399.StarsCount", 1);
            PlayerPrefs.SetInt("FizzbloomOpenLevel", 400);
            PlayerPrefs.SetInt("FizzbloomOpenLevelTest", 1);
        });
        d.Until(() => FizzbloomLevelManager.THIS is { GameStatus: FizzbloomGameState.Playing }, "play", 900);
        // A player's build ignores the developer's win key.
        d.T.PressKey(KeyCode.W);
        d.StepSeconds(1f);
        Assert.Equal(FizzbloomGameState.Playing, d.T.Run(() => FizzbloomLevelManager.THIS!.GameStatus));
        // The same key press wins only with this flag set, so the second press proves that the
        // first was ignored because of the flag and not because the key had no effect.
        d.T.Run(() => FizzbloomLevelManager.THIS!.debugKeys = true);
        d.T.PressKey(KeyCode.W);
        d.Until(() => FizzbloomLevelManager.THIS!.GameStatus == FizzbloomGameState.Win, "the win", 3000);
        d.StepSeconds(2f).Press("CanvasGlobal/MenuComplete/Image/Next Button").Step(3);
        Assert.False(d.Shown("CanvasGlobal/MenuPlay"));
        Assert.True(d.Shown("CanvasGlobal/Congratulations"));
        d.StepSeconds(0.5f).Press("CanvasGlobal/Congratulations/Image/Map Button").Step(2);
        Assert.False(d.Shown("CanvasGlobal/Congratulations"));
        Assert.Equal(FizzbloomGameState.Map, FizzbloomBoard.State(d.T));
    }

    [Fact]
    public void The_tutorial_overlay_shows_on_level_1_only_and_goes_at_the_first_press()
    {
        foreach (int level in new[] { 1, 2 })
        {
            using var d = Saga(() =>
            {
                PlayerPrefs.SetInt("FizzbloomOpenLevel", level);
                PlayerPrefs.SetInt("FizzbloomOpenLevelTest", 1);
            });
            d.Until(() => FizzbloomLevelManager.THIS is { GameStatus: FizzbloomGameState.Playing }, "play", 900);
            // Leaves time for the overlay to appear; checked too early, its absence on level 2
            // would prove nothing.
            d.StepSeconds(2.5f);
            Assert.Equal(level == 1, d.Shown("Level/Tutorial"));
            if (level != 1) continue;
            var p = FizzbloomBoard.Piece(d.T, 3, 3)!;
            // Presses and releases on a single piece, without a drag, so it is the touch and not a
            // finished chain that removes the overlay.
            d.T.PointerDown(FizzbloomBoard.Screen(d.T, p));
            d.Step(2);
            d.T.PointerUp(FizzbloomBoard.Screen(d.T, p));
            d.Step();
            Assert.False(d.Shown("Level/Tutorial"));
        }
    }
}

/*
 * Builds small sets of game objects by hand, gives them stored preferences, lets a few frames pass
 * and reads back what the components changed. Saga makes the driver, and Keeper adds the lives
 * keeper with its label for the refill tests. Preferences must be written before the component
 * that reads them is created, because the keeper takes lives, timer and time of leaving from them
 * as it starts. Lives, timer and game status are static and so shared by the objects of a test;
 * code touching them runs inside d.T.Run, while d.Step and d.StepSeconds move time on.
 */
using System.Globalization;
using Game.Content;
using Game.Core;
using Game.Sagas.BubbleShooter;
using Game.Sagas.BubbleShooter.Content;

namespace Game.Tests.Sagas.BubbleShooter;

/// <summary>Lives and their refill timer, the sound switches, the powerup lamps and the purchases of the saga.</summary>
[Collection("Game")]
public class OtterpopLivesTests
{
    /// <summary>
    /// xUnit makes a new instance for each fact and each InlineData row, so this reset runs before
    /// every one of them and static lives, timer and status do not carry over.
    /// </summary>
    public OtterpopLivesTests() => OtterpopLevelFileTests.FreshRun();

    private static GameDriver Saga(TestClock? clock = null, string? dataDir = null) =>
        GameDriver.AssetsOnly(h => new OtterpopModule().RegisterScenes(h), clock, dataDir);

    // The map's keeper and its lives label.
    private static Text Keeper(GameDriver d) => d.T.Run(() =>
    {
        // A second call on the same driver adds a second keeper and so repeats the start-up within
        // one run, which the first-start test relies on.
        var go = new GameObject("Init");
        go.AddComponent<OtterpopGameEvent>();
        go.AddComponent<OtterpopInitScript>();
        var label = new GameObject("LivesTimer").AddComponent<Text>();
        label.gameObject.AddComponent<OtterpopLIFESAddCounter>();
        return label;
    });

    /// <summary>
    /// The round-trip format under the invariant culture keeps the text independent of the
    /// machine's settings. A negative argument gives a time ahead of the clock: Ago(-3600) is one
    /// hour in the future.
    /// </summary>
    private static string Ago(double seconds) => Clock.UtcNow.AddSeconds(-seconds).ToString("o", CultureInfo.InvariantCulture);

    [Fact]
    public void The_first_start_grants_ten_lives_and_twenty_gems_once()
    {
        using var d = Saga();
        Keeper(d);
        d.Step(2);
        Assert.Equal((10, 20, 1), (d.Pref("OtterpopLifes"), d.Pref("OtterpopGems"), d.Pref("OtterpopLauched")));
        // Three lives are spent so that a repeated grant would show: 10 - 3 = 7 must remain after
        // the second start, not 10.
        d.T.Run(() => OtterpopInitScript.Instance!.SpendLife(3));
        Keeper(d);
        d.Step(2);
        Assert.Equal(7, d.T.Run(() => OtterpopInitScript.Lifes));
    }

    /// <summary>
    /// A life takes 960 seconds and ten is the cap. In the first row 4810 seconds exceed the 4800
    /// needed to go from 5 to 10. In the second, 2400 seconds fall short of 4800 and yield a single
    /// life, 5 to 6.
    /// </summary>
    [Theory]
    [InlineData(960 * 5 + 10, 5, 10, 0f)] // away longer than the five missing periods: full, timer at 0
    [InlineData(960 * 2.5, 5, 6, 960f)] // 2.5 periods away with five missing: one life, the timer restarts
    [InlineData(-3600, 5, 5, 660f)] // a clock set back counts as no time: the timer goes on where it stood
    public void The_time_away_is_caught_up_when_the_timer_starts(double away, int lives, int expectedLives, float expectedTimer)
    {
        var clock = new TestClock();
        using var d = Saga(clock);
        d.T.Run(() =>
        {
            // The launch flag keeps the first-start grant from replacing the lives set here. The
            // stored 660 seconds are what the timer had left on leaving, and the third row expects
            // them back.
            PlayerPrefs.SetInt("OtterpopLauched", 1);
            PlayerPrefs.SetInt("OtterpopLifes", lives);
            PlayerPrefs.SetFloat("OtterpopRestLifeTimer", 660f);
            PlayerPrefs.SetString("OtterpopDateOfExit", Ago(away));
        });
        Keeper(d);
        d.Step(1);
        Assert.Equal(expectedLives, d.T.Run(() => OtterpopInitScript.Lifes));
        // The window reaches further down than up because the timer may already have run during
        // the stepped frame: for 660 it accepts 658.5 to 660.5.
        Assert.InRange(d.T.Run(() => OtterpopInitScript.RestLifeTimer), expectedTimer - 1.5f, expectedTimer + 0.5f);
    }

    [Fact]
    public void An_unreadable_time_of_leaving_counts_as_now_and_is_logged()
    {
        using var d = Saga();
        d.T.Run(() =>
        {
            PlayerPrefs.SetInt("OtterpopLauched", 1);
            PlayerPrefs.SetInt("OtterpopLifes", 3);
            PlayerPrefs.SetString("OtterpopDateOfExit", "yesterday-ish");
        });
        Keeper(d);
        d.Step(2);
        Assert.Equal(3, d.T.Run(() => OtterpopInitScript.Lifes));
        Assert.Equal(1, d.T.CountLog(LogLevel.Warning, "cannot be read"));
    }

    [Fact]
    public void The_timer_shows_minutes_and_seconds_adds_a_life_at_one_second_and_survives_a_restart()
    {
        var clock = new TestClock();
        string dir = Directory.CreateTempSubdirectory("otter").FullName;
        try
        {
            using (var d = Saga(clock, dir))
            {
                d.T.Run(() =>
                {
                    PlayerPrefs.SetInt("OtterpopLauched", 1);
                    PlayerPrefs.SetInt("OtterpopLifes", 8);
                });
                var label = Keeper(d);
                d.Step(3);
                // A period of 16 minutes has just begun.
                Assert.Equal("15:59", d.T.Run(() => label.text));
                // Set just above the mark to avoid waiting 16 minutes: 1.5 - 0.6 leaves about 0.9
                // seconds, below the one second at which the life is added, though not yet 0.
                d.T.Run(() => OtterpopInitScript.RestLifeTimer = 1.5f);
                d.StepSeconds(0.6f);
                Assert.Equal(9, d.T.Run(() => OtterpopInitScript.Lifes));
                // A recognisable value for the second run to find. It must be set before the
                // object is deactivated, since that is when lives and timer are stored.
                d.T.Run(() => OtterpopInitScript.RestLifeTimer = 500f);
                d.T.Run(() => OtterpopInitScript.Instance!.gameObject.SetActive(false)); // leaving the map writes it all
            }
            // The first driver is disposed by now. The second shares its folder and clock, so the
            // timer must go on near 500 instead of starting a new period at 960.
            using (var d = Saga(clock, dir))
            {
                Keeper(d);
                d.Step(1);
                Assert.Equal(9, d.T.Run(() => OtterpopInitScript.Lifes));
                Assert.InRange(d.T.Run(() => OtterpopInitScript.RestLifeTimer), 498f, 500f);
            }
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    [Fact]
    public void The_pet_games_music_switch_mutes_the_saga_and_the_sagas_switches_write_whole_numbers()
    {
        using var d = Saga();
        var music = d.T.Run(() =>
        {
            // The switch is off and the source at full volume before the keeper exists, so the 0
            // read below, with no frame stepped between, comes from creating the keeper.
            PlayerPrefs.SetInt("MusicEnabled", 0);
            var m = new GameObject("Music").AddComponent<AudioSource>();
            m.volume = 1f;
            new GameObject("Init").AddComponent<OtterpopInitScript>();
            return m;
        });
        Assert.Equal(0f, d.T.Run(() => music.volume));

        var (menu, musicOff, soundOff) = d.T.Run(() =>
        {
            var on = new GameObject("MusicOn");
            var offMark = new GameObject("Off");
            offMark.transform.SetParent(on.transform, false);
            offMark.SetActive(false);
            on.AddComponent<OtterpopAudioSettingsUI>();
            var sound = new GameObject("SoundOff");
            sound.SetActive(false);
            return (new GameObject("MenuSettings").AddComponent<OtterpopAnimationManager>(), offMark, sound);
        });
        Assert.True(d.T.Run(() => musicOff.activeSelf)); // the off mark follows the pet game's switch
        // Music is off and its mark active, so this call turns music on again. The sound mark
        // below is inactive, and its call turns the sound off. The fallback of -1 keeps a key that
        // was not written from passing as 0.
        d.T.Run(() => menu.MusicOff(musicOff));
        Assert.Equal((1f, 1), (d.T.Run(() => music.volume), d.Pref("MusicEnabled", -1)));
        d.T.Run(() => menu.SoundOff(soundOff));
        Assert.Equal(0, d.Pref("SoundEnabled", -1));

        // A switch an older build stored as a real number still reads: non-zero is on.
        d.T.Run(() => PlayerPrefs.SetFloat("MusicEnabled", 0f));
        Assert.False(d.T.Run(() => Game.Shell.AudioPrefs.MusicEnabled));
        d.T.Run(() => PlayerPrefs.SetFloat("MusicEnabled", 1f));
        Assert.True(d.T.Run(() => Game.Shell.AudioPrefs.MusicEnabled));
    }

    [Fact]
    public void Fifteen_pops_of_its_colour_fill_a_lamp_and_a_tap_powers_up_the_launcher()
    {
        using var d = Saga();
        var (lamp, ball) = d.T.Run(() =>
        {
            var go = new GameObject("Main Camera");
            go.AddComponent<OtterpopGameEvent>();
            go.AddComponent<Otterpopmainscript>();
            // The level has to offer a powerup for its lamp to stay visible, so this is set before
            // the first frame is stepped.
            OtterpopLevelData.powerups[0] = 1;
            var slot = new GameObject("boxCatapult").AddComponent<OtterpopSquare>();
            var b = new GameObject("Ball").AddComponent<OtterpopBall>();
            slot.Busy = b;
            var l = new GameObject("Lamp").AddComponent<OtterpopLamp>();
            l.colorLamp = OtterpopItemColor.RED;
            l.powerup = OtterpopPowerups.FIRE;
            l.fillRect = new GameObject("Fill").AddComponent<Image>();
            return (l, b);
        });
        d.Step(1);
        d.T.Run(() =>
        {
            OtterpopGameEvent.GameStatus = OtterpopGameState.Playing;
            // Fourteen reds and one blue make fifteen calls, but the blue does not count for a red
            // lamp, so the click finds it one short and the ball keeps NONE.
            for (int i = 0; i < 14; i++) lamp.Fill(OtterpopItemColor.RED);
            lamp.Fill(OtterpopItemColor.BLUE);
            lamp.OnClick();
        });
        Assert.Equal(OtterpopPowerups.NONE, d.T.Run(() => ball.power)); // fourteen: not yet full
        d.T.Run(() => OtterpopGameEvent.GameStatus = OtterpopGameState.Pause);
        d.T.Run(() => lamp.Fill(OtterpopItemColor.RED)); // not while paused
        d.T.Run(() => OtterpopGameEvent.GameStatus = OtterpopGameState.Playing);
        // The fifteenth red sent during play brings the bar to 1. The click then hands FIRE to the
        // bubble held in the launcher's slot and empties the bar.
        d.T.Run(() => lamp.Fill(OtterpopItemColor.RED));
        Assert.Equal(1f, d.T.Run(() => lamp.fillRect!.fillAmount));
        d.T.Run(lamp.OnClick);
        Assert.Equal(OtterpopPowerups.FIRE, d.T.Run(() => ball.power));
        Assert.Equal(0f, d.T.Run(() => lamp.fillRect!.fillAmount));
    }

    [Fact]
    public void A_lamp_whose_powerup_the_level_leaves_out_hides()
    {
        using var d = Saga();
        var lamp = d.T.Run(() =>
        {
            var l = new GameObject("Lamp").AddComponent<OtterpopLamp>();
            l.colorLamp = OtterpopItemColor.BLUE;
            l.powerup = OtterpopPowerups.WATER;
            return l;
        });
        d.Step(2);
        Assert.False(d.T.Run(() => lamp.gameObject.activeSelf));
    }

    [Fact]
    public void A_bought_life_and_a_bought_boost_stay_paid_after_a_focus_reload()
    {
        using var d = Saga();
        d.Set(AssetKeys.Coin, 1000).Set(AssetKeys.Diamond, 10);
        var (lifeShop, coinButton, boostShop) = d.T.Run(() =>
        {
            PlayerPrefs.SetInt("OtterpopLauched", 1);
            PlayerPrefs.SetInt("OtterpopLifes", 4);
            new GameObject("Init").AddComponent<OtterpopInitScript>();
            var pet = AssetKeys.PetValues(d.Host.assets);
            var shop = new GameObject("MenuLifeShop").AddComponent<OtterpopAnimationManager>();
            shop.pet = pet;
            var button = new GameObject("BuyLifeCoin");
            var price = new GameObject("PriceRefill").AddComponent<Text>();
            price.text = "100";
            price.transform.SetParent(button.transform, false);
            var boosts = new GameObject("MenuBoostShop").AddComponent<OtterpopBoostShop>();
            boosts.pet = pet;
            // The aim boost is charged at 120, the third entry. With the life at the 100 shown on
            // its label, 1000 coins become 780.
            boosts.prices = [150, 100, 120];
            return (shop, button, boosts);
        });
        bool bought = false;
        d.T.Run(() =>
        {
            lifeShop.BuyLife(coinButton);
            boostShop.SetBoost(OtterpopBoostType.AimBoost, _ => bought = true);
            boostShop.BuyBoost();
        });
        Assert.True(bought);
        Assert.Equal(5, d.T.Run(() => OtterpopInitScript.Lifes));
        Assert.Equal(2, d.Saved(SaveActions.OtterpopPurchase));
        // Losing and regaining focus reloads the stored values, so a purchase made only in memory
        // would be undone here and the coins would be back at 1000.
        d.Host.SetFocus(false);
        d.Step();
        d.Host.SetFocus(true);
        d.Step(2);
        Assert.Equal(1000 - 100 - 120, d.Value(AssetKeys.Coin));
    }

    [Fact]
    public void Too_few_coins_for_a_boost_open_the_currency_shop_and_buy_nothing()
    {
        using var d = Saga();
        d.Set(AssetKeys.Coin, 50);
        var (shop, currency) = d.T.Run(() =>
        {
            var menus = new GameObject("Menus").AddComponent<OtterpopMenuManager>();
            menus.MenuCurrencyShop = new GameObject("MenuCurrencyShop");
            menus.MenuCurrencyShop.SetActive(false);
            var s = new GameObject("MenuBoostShop").AddComponent<OtterpopBoostShop>();
            s.pet = AssetKeys.PetValues(d.Host.assets);
            return (s, menus.MenuCurrencyShop);
        });
        bool bought = false;
        d.T.Run(() =>
        {
            shop.SetBoost(OtterpopBoostType.ColorBallBoost, _ => bought = true);
            shop.BuyBoost();
        });
        // A refused purchase must leave nothing behind: the callback has not run, the 50 coins are
        // untouched and no purchase was saved.
        Assert.False(bought);
        Assert.True(d.T.Run(() => currency.activeSelf));
        Assert.Equal(50, d.Value(AssetKeys.Coin));
        Assert.Equal(0, d.Saved(SaveActions.OtterpopPurchase));
    }
}

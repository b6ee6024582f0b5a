/*
 * Covers what coins buy in the space shooter, and the rules behind its levels, payouts, sound and
 * gift timer. The shop tests seed level and coins, walk from the menu to the roster or the
 * upgrades, and compare the wallet, the preferences and the number of saves after each purchase.
 * The rules tests call the static tables directly or open only the assets or the menu. Preferences
 * link the two halves: the shop writes a ship's levels under its index, and the fire interval and
 * bullet speed are computed from those same keys.
 */
using Game.Arcade.SpaceShooter;
using Game.Arcade.SpaceShooter.Content;
using Game.Arcade.SpaceShooter.SundriftGames;
using Game.Content;
using Game.Core;
using Game.Shell;

namespace Game.Tests.Arcade.SpaceShooter;

/// <summary>The ship roster and the upgrades, reached from the space shooter's menu.</summary>
[Collection("Game")]
public class SpaceShooterShopTests
{
    /// <summary>
    /// Both values are seeded before the hub opens, so the roster is built with them. The caller
    /// disposes the returned driver.
    /// </summary>
    private static GameDriver ToRoster(int level, int coins)
    {
        var d = SpaceShooterDriver.ToMenu(a =>
        {
            PlayerPrefs.SetInt("DurarOdiSetLevel", level);
            a.Get(AssetKeys.Coin).Value = coins;
        });
        d.Press("Ships Button").UntilScene(DurarOdiScenes.Character).Step(2);
        return d;
    }

    /// <summary>A swipe from right to left: the next ship in the roster comes to the middle.</summary>
    private static void SwipeToNext(GameDriver d)
    {
        d.T.Drag(new Vector2(900f, 960f), new Vector2(300f, 960f), steps: 20);
        d.StepSeconds(0.5f);
    }

    /// <summary>
    /// Gives null when no ship is in the middle or it carries no info, but fails if the scroller
    /// itself is absent, as it is outside the roster scene.
    /// </summary>
    private static string? Current(GameDriver d) =>
        d.T.Run(() => EngineObject.FindObjectOfType<DurarOdiCharacterScroller>()!.currentCharacter?.GetComponent<DurarOdiCharacterInfo>()?.characterName);

    /// <summary>
    /// The second ship needs level 2 and 300 coins. Level 1 with 5000 coins shows that wealth does
    /// not replace the level, and 299 against 300 pins the price exactly.
    /// </summary>
    [Theory]
    [InlineData(1, 5000, false, "Reach level 2")]
    [InlineData(2, 299, false, "Not enough coins")]
    [InlineData(2, 300, true, "")]
    public void The_roster_offers_a_ship_for_sale_only_from_its_level_and_with_enough_coins(int level, int coins, bool offered, string notice)
    {
        using var d = ToRoster(level, coins);
        Assert.True(d.Shown("Select Button"));
        Assert.False(d.Shown("Price"));
        SwipeToNext(d);
        Assert.Equal("WHISKER", Current(d));
        Assert.Equal("300", d.Component<Text>("Price Amount").text);
        Assert.False(d.Shown("Select Button"));
        Assert.Equal(offered, d.Shown("Unlock Button"));
        var limit = d.T.Run(() => EngineObject.FindObjectOfType<DurarOdiCharacterScroller>()!.LevelLimitTxt!);
        // The notice and the Unlock Button exclude each other. When the ship is on offer the label
        // is disabled, so its text is not compared.
        Assert.Equal(!offered, d.T.Run(() => limit.enabled));
        if (!offered) Assert.Equal(notice, d.T.Run(() => limit.text));
    }

    [Fact]
    public void Buying_a_ship_charges_once_and_flying_it_selects_it_and_returns_to_play()
    {
        using var d = ToRoster(2, 350);
        SwipeToNext(d);
        d.Press("Unlock Button").Step();
        Assert.Equal(50, d.Value(AssetKeys.Coin));
        Assert.Equal(1, d.Pref("DurarOdiWHISKER"));
        Assert.Equal(1, d.Saved(SaveActions.DurarOdiCoinsSpent));
        // Calls the handler directly, as a late second tap would. The ship is already owned, so
        // the 50 coins left from 350 - 300 stay and no second save is made.
        d.T.Run(() => EngineObject.FindObjectOfType<DurarOdiCharacterScroller>()!.UnlockBtn());
        Assert.Equal(50, d.Value(AssetKeys.Coin));
        Assert.Equal(1, d.Saved(SaveActions.DurarOdiCoinsSpent));

        d.Press("Select Button").UntilScene(SceneNames.DurarOdiGameplay).Step(2);
        // The selection is stored as the ship's index, 1 for the second ship, and the play scene
        // picks its sprite from that index.
        Assert.Equal(1, d.Pref(DurarOdiCharacterManager.Selected_Character_Key));
        d.Press("Play Button").Step();
        Assert.Equal(SpaceShooterArt.ShipSprite(1), d.Component<SpriteRenderer>("Player").sprite!.name);
    }

    [Fact]
    public void An_upgrade_costs_fifty_more_each_level_and_stops_at_five()
    {
        using var d = SpaceShooterDriver.ToMenu(a => a.Get(AssetKeys.Coin).Value = 1000);
        d.Press("Upgrades Button").UntilScene(DurarOdiScenes.Upgrade).Step(2);
        var prices = new List<int>();
        var shooting = d.Find("Shooting Speed");
        // Six taps for four possible upgrades. The first four cost 500 of the 1000 coins, so the
        // two that charge nothing are stopped by the maximum level and not by an empty wallet.
        for (int i = 0; i < 6; i++)
        {
            int before = d.Value(AssetKeys.Coin);
            // Looks for the button under its own row, so the tap cannot land on the one of another
            // track.
            d.T.Tap(d.ScreenPoint(d.T.Run(() => shooting.transform.Find("Upgrade Button")!.gameObject)));
            prices.Add(before - d.Value(AssetKeys.Coin));
        }
        Assert.Equal([50, 100, 150, 200, 0, 0], prices);
        Assert.Equal(5, d.Pref("DURAR_ODI_SS_LEVEL_KEY0"));
        Assert.Equal(4, d.Saved(SaveActions.DurarOdiCoinsSpent));
        Assert.Equal("Maximum", d.T.Run(() => shooting.transform.Find("Level")!.GetComponent<Text>()!.text));
        Assert.False(d.T.Run(() => shooting.transform.Find("Upgrade Button")!.GetComponent<Button>()!.interactable));

        // The bullet track keeps its own level and price; the shown power follows the level.
        Assert.Equal("Level: 1", d.T.Run(() => d.Find("Bullet Power").transform.Find("Level")!.GetComponent<Text>()!.text));
        Assert.Equal("Power:   500", d.T.Run(() => shooting.transform.Find("Power")!.GetComponent<Text>()!.text));
        Assert.Equal(0.11f, d.T.Run(DurarOdiDataController.GetShootingWaitTime), 4);
    }
}

/// <summary>The tables and the services behind the game, without a scene.</summary>
[Collection("Game")]
public class SpaceShooterRulesTests
{
    /// <summary>
    /// The rows fit a wait of 0.12 - 0.01 × ship - 0.002 × level and a speed of 40 + 5 × ship +
    /// level. Ship 9 at level 5 gives 0.12 - 0.09 - 0.01 = 0.02 and 40 + 45 + 5 = 90.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0.118f, 41f)]
    [InlineData(0, 5, 0.11f, 45f)]
    [InlineData(9, 1, 0.028f, 86f)]
    [InlineData(9, 5, 0.02f, 90f)]
    public void A_ships_fire_interval_and_bullet_speed_follow_its_levels(int ship, int level, float wait, float speed)
    {
        using var d = GameDriver.AssetsOnly();
        d.T.Run(() =>
        {
            PlayerPrefs.SetInt(DurarOdiCharacterManager.Selected_Character_Key, ship);
            PlayerPrefs.SetInt("DURAR_ODI_SS_LEVEL_KEY" + ship, level);
            PlayerPrefs.SetInt("DURAR_ODI_BP_LEVEL_KEY" + ship, level);
        });
        Assert.Equal(wait, d.T.Run(DurarOdiDataController.GetShootingWaitTime), 4);
        Assert.Equal(speed, d.T.Run(DurarOdiDataController.GetBulletSpeed), 3);
    }

    /// <summary>
    /// The array holds the interval for each band. Level 99 divides by three but lies in the band
    /// of two, so it shows nothing, while 101 passes because its interval is one.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    [InlineData(98, true)]
    [InlineData(99, false)]
    [InlineData(100, true)]
    [InlineData(101, true)]
    public void Interstitials_come_every_third_level_then_every_second_from_fifty_and_every_level_from_a_hundred(int level, bool shown) =>
        Assert.Equal(shown, DurarOdiGameManager.WantsInterstitial(level, [3, 2, 1]));

    /// <summary>
    /// The divisor is ten times the last digit plus one: 3 gives 40, 9 gives 100, and 10 starts
    /// again at 10. A larger divisor means a smaller payout.
    /// </summary>
    [Theory]
    [InlineData(1, 20)]
    [InlineData(3, 40)]
    [InlineData(9, 100)]
    [InlineData(10, 10)]
    public void The_payout_divisor_runs_from_ten_to_a_hundred_by_the_last_digit_of_the_level(int level, int divisor) =>
        Assert.Equal(divisor, DurarOdiGameManager.PayoutDivisor(level));

    /// <summary>
    /// Levels 10 and 11 mark a band's edge: a multiple of ten still belongs to the slower band. The
    /// rise is not the same for each band, so the speeds cannot be had from one step.
    /// </summary>
    [Theory]
    [InlineData(10, 1.6f)]
    [InlineData(11, 1.8f)]
    [InlineData(55, 3.4f)]
    [InlineData(101, 5.5f)]
    public void Balls_fall_faster_by_bands_of_ten_levels(int level, float speed) =>
        Assert.Equal(speed, DurarOdiGameManager.SpeedForLevel(level));

    /// <summary>
    /// The eighth call is dropped, not queued. The count must fall back to 0 as copies end, or the
    /// sound would stay silent once seven had played.
    /// </summary>
    [Fact]
    public void One_sound_started_eight_times_at_once_plays_seven_copies_and_frees_them_as_they_end()
    {
        using var d = SpaceShooterDriver.ToMenu();
        var sounds = d.T.Run(() => DurarOdiSoundManager.Instance!);
        d.T.Run(() => { for (int i = 0; i < 8; i++) sounds.PlaySound(sounds.item, true, 1f); });
        Assert.Equal(7, d.T.Run(() => sounds.item.simultaneousPlayCount));
        d.StepSeconds(2f);
        Assert.Equal(0, d.T.Run(() => sounds.item.simultaneousPlayCount));
    }

    /// <summary>
    /// The button shows the present state, so Sound Off Button is the one that turns sound on. It
    /// also writes the shared switch back to 1.
    /// </summary>
    [Fact]
    public void The_games_own_sound_starts_muted_by_the_shared_switch_and_its_button_turns_it_back_on()
    {
        using var d = SpaceShooterDriver.ToMenu(a => PlayerPrefs.SetInt("SoundEnabled", 0));
        var source = d.T.Run(() => DurarOdiSoundManager.Instance!.audioSource!);
        Assert.True(d.T.Run(() => source.mute));
        d.Press("Settings Button").StepSeconds(0.5f);
        Assert.True(d.Shown("Sound Off Button"));
        Assert.False(d.Shown("Sound On Button"));
        d.Press("Sound Off Button").Step();
        Assert.Equal(1, d.Pref("SoundEnabled"));
        Assert.False(d.T.Run(() => source.mute));
        Assert.True(d.Shown("Sound On Button"));
    }

    [Fact]
    public void The_gift_time_is_kept_as_a_negative_local_marked_number_that_reads_back_to_the_same_second()
    {
        using var d = GameDriver.AssetsOnly();
        d.T.Run(() =>
        {
            var now = Clock.LocalNow;
            var text = DurarOdiDailyRewardManager.Encode(now);
            Assert.StartsWith("-", text);
            Assert.True(DurarOdiDailyRewardManager.TryDecode(text, out var back));
            Assert.Equal(now, back);
            // Unreadable text is reported by a false result, not an exception, which lets the gift
            // manager carry on.
            Assert.False(DurarOdiDailyRewardManager.TryDecode("tomorrow", out _));
        });
    }
}

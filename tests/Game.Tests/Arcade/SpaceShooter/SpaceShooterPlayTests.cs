/*
 * Plays the space shooter through its real menus and buttons, then checks the board, the stored
 * preferences and the saved wallet. Each test enters by SpaceShooterDriver.ToPlay or ToMenu, whose
 * callback seeds level, coins and needs before the walk from the hub. Fixtures such as PlaceBall,
 * SetScore and Disarm then force a hit, a win or a loss, and stepping frames lets the game react.
 * Managers are reached through static instances and preferences are shared, so the class sits in
 * the "Game" collection, whose tests do not run in parallel with one another.
 */
using Game.Arcade.SpaceShooter;
using Game.Arcade.SpaceShooter.SundriftGames;
using Game.Content;
using Game.Core;
using Game.Shell;

namespace Game.Tests.Arcade.SpaceShooter;

/// <summary>The space shooter played from the hub: the board, the ship, clearing and losing levels, and the payouts.</summary>
[Collection("Game")]
public class SpaceShooterPlayTests
{
    /// <summary>
    /// Starts with nothing seeded, so these are the defaults of a new player: level 1, a limit of
    /// 500, and one each of missile, bomb and laser.
    /// </summary>
    [Fact]
    public void A_first_game_plays_level_one_to_500_and_the_ship_follows_the_finger_inside_its_limits()
    {
        using var d = SpaceShooterDriver.ToPlay();
        Assert.Equal(1, d.Pref("DurarOdiSetLevel"));
        Assert.Equal(500, d.T.Run(() => d.Game().ScoreLimit));
        Assert.True(d.T.Host.drawList.ContainsText("0/500"));
        Assert.Equal([1, 1, 1], new[] { d.Pref("DURAR_ODI_MISSILE"), d.Pref("DURAR_ODI_BOMB"), d.Pref("DURAR_ODI_LASER") });
        var ship = d.Find("Player").transform;
        Assert.Equal(new Vector3(0f, -20f, 0f), d.T.Run(() => ship.position));

        // One world unit right and half a unit down: at the bottom limit it cannot go down.
        var from = d.ScreenPoint(new Vector3(5f, -10f, 0f));
        // The drag starts away from the ship on purpose: the ship moves by the finger's offset,
        // not to the finger. From (0, -20) the offset (1, -0.5) gives x = 1, while y stays at the
        // lower limit instead of reaching -20.5.
        d.T.Drag(from, d.ScreenPoint(new Vector3(6f, -10.5f, 0f)), steps: 1);
        Assert.Equal(1f, d.T.Run(() => ship.position.X), 2);
        Assert.Equal(-20f, d.T.Run(() => ship.position.Y), 2);
        // Two units up from the limit gives -18. The part of the earlier drag that the limit
        // swallowed is not owed, or this would come out at -18.5.
        d.T.Drag(from, d.ScreenPoint(new Vector3(5f, -8f, 0f)), steps: 1);
        Assert.Equal(-18f, d.T.Run(() => ship.position.Y), 2);

        // The ship fires on its own, and aliens come down from above.
        Assert.True(d.T.RunUntil(() => d.Game().listBulletControl.Count > 0 && d.Game().listBallControl.Exists(b => b.IsVisible), 900));
        Assert.Empty(d.Errors);
    }

    [Fact]
    public void A_bullet_takes_one_off_a_ball_and_scores_a_point_and_a_hit_on_a_one_explodes_it()
    {
        using var d = SpaceShooterDriver.ToPlay();
        // The ship would otherwise add its own bullets and spoil the exact counts of label and
        // score below.
        d.Disarm();
        var ball = d.PlaceBall(new Vector3(10f, 8f, 0f), 3);
        d.Step(2);
        float size = d.T.Run(() => ball.transform.localScale.X);
        int score = d.Score();

        // Fires from eight units straight below the ball, then gives the bullet 20 frames to
        // arrive. The ball falls at only 0.001, so it is still in the same column for the next
        // shot.
        void Shoot()
        {
            d.T.Run(() => d.Game().FireBullet(new Vector3(10f, 0f, 0f), Vector2.UnitY));
            d.Step(20);
        }

        Shoot();
        Assert.Equal(2, d.T.Run(() => ball.Label));
        Assert.Equal(score + 1, d.Score());
        Assert.True(d.T.Run(() => ball.transform.localScale.X) < size);
        Shoot();
        Assert.Equal(1, d.T.Run(() => ball.Label));
        // The labels go 3, 2, 1 and each of those two steps scores a point. The hit on a 1
        // deactivates the ball and adds nothing, which is why the total is score + 2 and not score
        // + 3.
        Shoot();
        Assert.False(d.T.Run(() => ball.gameObject.activeSelf));
        Assert.Equal(score + 2, d.Score());
    }

    [Fact]
    public void A_ship_that_keeps_under_the_lowest_alien_scores_steadily_against_the_board()
    {
        using var d = SpaceShooterDriver.ToPlay();
        // Half a minute of a player steering under the lowest alien on screen: a short drag every three frames.
        for (int drag = 0; drag < 600 && d.State() == DurarOdiGameState.Playing; drag++)
        {
            var (ship, target) = d.T.Run(() =>
            {
                // Balls that are hidden, inactive or not falling are passed over, since they are
                // no target. With none left, the ship's own x is returned, so the drag below has a
                // length of zero.
                DurarOdiBallController? low = null;
                foreach (var b in d.Game().listBallControl)
                    if (b.IsVisible && b.IsFalling && b.gameObject.activeSelf && (low is null || b.transform.position.Y < low.transform.position.Y)) low = b;
                var at = DurarOdiPlayerController.Instance!.transform.position;
                return (at, low?.transform.position.X ?? at.X);
            });
            var from = d.ScreenPoint(new Vector3(ship.X, -10f, 0f));
            // Limits the steering to half a unit a drag, so the ship chases like a hand and does
            // not jump. An alien 3 units away takes six drags to reach.
            float step = Math.Clamp(target - ship.X, -0.5f, 0.5f);
            d.T.Drag(from, d.ScreenPoint(new Vector3(ship.X + step, -10f, 0f)), steps: 1, release: true);
        }
        // Bullets that passed through the aliens once scored about ten here.
        Assert.True(d.Score() >= 30, "scored only " + d.Score());
    }

    [Fact]
    public void Clearing_level_two_pays_the_pet_and_three_diamonds_and_a_hundred_coins_and_shows_the_level_passed()
    {
        // The level must be stored before the scene opens, because the score limit is derived from
        // it: 600 for level 2, against 500 for level 1 and 700 for level 3.
        using var d = SpaceShooterDriver.ToPlay(a =>
        {
            PlayerPrefs.SetInt("DurarOdiSetLevel", 2);
            a.Get(AssetKeys.Coin).Value = 10;
            a.Get(AssetKeys.Diamond).Value = 1;
            a.Get(AssetKeys.Happy).Value = 50f;
            a.Get(AssetKeys.Sleep).Value = 80f;
            a.Get(AssetKeys.FoodTreat).Value = 30f;
            a.Get(AssetKeys.CleanComb).Value = 20f;
            a.Get(AssetKeys.Experience).Value = 0f;
        });
        Assert.Equal(600, d.T.Run(() => d.Game().ScoreLimit));
        d.Disarm();
        // Baselines are read after the trip from the hub and just before the win, so the
        // differences below measure the payout and not whatever changed on the way.
        float experience = d.Value(AssetKeys.Experience), happy = d.Value(AssetKeys.Happy), sleep = d.Value(AssetKeys.Sleep);
        float food = d.Value(AssetKeys.FoodTreat), comb = d.Value(AssetKeys.CleanComb);
        d.SetScore(600);
        // One frame is enough for the game to notice the limit. The next level is stored at once,
        // while the panel waits, so leaving during the delay does not lose the progress.
        d.Step();
        Assert.Equal(3, d.Pref("DurarOdiSetLevel"));
        Assert.True(d.Shown("Level Clear Text"));
        Assert.False(d.Shown("Level Passed UI"));

        // The panel names the level just cleared, 2, although the stored level is already 3. By
        // now the wallet is paid too: 1 + 3 diamonds and 10 + 100 coins, written in one save.
        d.StepSeconds(2.1f);
        Assert.True(d.Shown("Level Passed UI"));
        Assert.Equal("2", d.Component<Text>("Level Number").text);
        Assert.Equal(100f, d.T.Run(() => Time.timeScale));
        Assert.Equal(4, d.Value(AssetKeys.Diamond));
        Assert.Equal(110, d.Value(AssetKeys.Coin));
        Assert.Equal(1, d.Saved(SaveActions.EarnCoinByCompleteNewLevelDurarOdi));
        Assert.Equal(110, d.SavedInt(AssetKeys.Coin));

        // The new level is 3, d = 40: +15 experience and happiness, −1.5 sleep and food, −0.375 on each clean part.
        Assert.Equal(1, d.Saved(SaveActions.DurarOdiWinGameEffects));
        // The 15 fits the score over the divisor, 600 / 40. The 1.5 is a tenth of that, and 0.375
        // is a quarter of 1.5.
        Assert.Equal(15f, d.Value(AssetKeys.Experience) - experience, 2);
        Assert.Equal(15f, d.Value(AssetKeys.Happy) - happy, 1);
        Assert.Equal(-1.5f, d.Value(AssetKeys.Sleep) - sleep, 1);
        Assert.Equal(-1.5f, d.Value(AssetKeys.FoodTreat) - food, 1);
        Assert.Equal(-0.375f, d.Value(AssetKeys.CleanComb) - comb, 1);

        d.Press("Next Level Button").Step();
        // The panel runs with the time scale at 100, so Next Level has to put it back to 1 or the
        // new level would play a hundred times too fast.
        Assert.Equal(1f, d.T.Run(() => Time.timeScale));
        Assert.Equal(DurarOdiGameState.Playing, d.State());
        Assert.Equal(700, d.T.Run(() => d.Game().ScoreLimit));
        Assert.Empty(d.Errors);
    }

    /// <summary>
    /// The two rows sit on either side of the price: 99 coins leave the offer open and the wallet
    /// untouched, while 100 are spent to exactly zero.
    /// </summary>
    [Theory]
    [InlineData(99, false)]
    [InlineData(100, true)]
    public void A_continue_for_coins_needs_a_hundred_and_what_it_takes_stays_taken_after_a_reload(int coins, bool continues)
    {
        using var d = SpaceShooterDriver.ToPlay(a => a.Get(AssetKeys.Coin).Value = coins);
        d.SetScore(42);
        // At y = -30 the ball is already ten units below the ship's lowest place and well to its
        // side. Its position alone loses the ship, without a collision or a wait for it to fall.
        d.PlaceBall(new Vector3(12f, -30f, 0f), 5);
        Assert.True(d.T.RunUntil(() => d.Shown("Revive UI"), 30));
        d.Step();
        Assert.Equal(DurarOdiGameState.Prepare, d.State());

        d.Press("Coins Revive Button").Step();
        if (!continues)
        {
            Assert.Equal(coins, d.Value(AssetKeys.Coin));
            Assert.True(d.Shown("Revive UI"));
            return;
        }
        Assert.Equal(DurarOdiGameState.Playing, d.State());
        Assert.False(d.Shown("Revive UI"));
        Assert.Equal(42, d.Score());
        Assert.Equal(1, d.Saved(SaveActions.DurarOdiCoinsSpent));
        // Losing and regaining focus makes the wallet prove itself against the save. Had the
        // spending stayed in memory only, the 100 coins could come back here.
        d.T.Host.SetFocus(false);
        d.Step();
        d.T.Host.SetFocus(true);
        d.Step(2);
        Assert.Equal(0, d.Value(AssetKeys.Coin));
    }

    /// <summary>
    /// Level 7 has a limit of 1100, so a score of 600 gives the loss something to pay out without
    /// clearing the level first.
    /// </summary>
    [Fact]
    public void A_lost_ship_offers_the_continue_and_letting_it_run_out_pays_the_loss_once_and_shows_the_menu()
    {
        using var d = SpaceShooterDriver.ToPlay(a =>
        {
            PlayerPrefs.SetInt("DurarOdiSetLevel", 7);
            a.Get(AssetKeys.Experience).Value = 0f;
            a.Get(AssetKeys.Happy).Value = 50f;
            a.Get(AssetKeys.Sleep).Value = 80f;
        });
        d.Disarm();
        d.SetScore(600);
        Assert.Equal(1100, d.T.Run(() => d.Game().ScoreLimit));
        float experience = d.Value(AssetKeys.Experience), happy = d.Value(AssetKeys.Happy), sleep = d.Value(AssetKeys.Sleep);
        d.PlaceBall(new Vector3(12f, -30f, 0f), 5);
        Assert.True(d.T.RunUntil(() => d.Shown("Revive UI"), 30));
        d.Step();
        Assert.Equal(DurarOdiGameState.Prepare, d.State());

        // Nothing is pressed, so the offer expires by itself within these 4.5 seconds and the loss
        // is paid then, not when the ship was lost.
        d.StepSeconds(4.5f);
        Assert.False(d.Shown("Revive UI"));
        Assert.True(d.Shown("Restart Button"));
        Assert.True(d.Shown("Services UI"));
        Assert.Equal(1, d.Saved(SaveActions.DurarOdiLoseGameEffects));
        // Level 7, d = 80: +7 experience, +1.5 happiness, −0.75 sleep.
        Assert.Equal(7f, d.Value(AssetKeys.Experience) - experience, 2);
        Assert.Equal(1.5f, d.Value(AssetKeys.Happy) - happy, 1);
        Assert.Equal(-0.75f, d.Value(AssetKeys.Sleep) - sleep, 1);
        // Five more seconds with the ball still out of bounds would expose a second offer or a
        // second payout, so the save count must stay at 1.
        d.StepSeconds(5f);
        Assert.Equal(1, d.Saved(SaveActions.DurarOdiLoseGameEffects));
        Assert.False(d.Shown("Revive UI"));
    }

    [Fact]
    public void At_game_over_every_button_of_the_bottom_row_is_pressable_and_ships_opens_the_roster()
    {
        using var d = SpaceShooterDriver.ToPlay();
        d.Disarm();
        d.PlaceBall(new Vector3(12f, -30f, 0f), 5);
        Assert.True(d.T.RunUntil(() => d.Shown("Revive UI"), 30));
        d.StepSeconds(4.5f);
        Assert.True(d.Shown("Restart Button"));

        // The settings row swaps in for the services row and back, and each button answers a finger.
        bool muted = d.T.Run(() => DurarOdiSoundManager.Instance!.IsMuted());
        d.Press("Settings Button").StepSeconds(0.5f);
        d.Press(muted ? "Sound Off Button" : "Sound On Button").Step();
        Assert.NotEqual(muted, d.T.Run(() => DurarOdiSoundManager.Instance!.IsMuted()));
        d.Press("Settings Back Button").StepSeconds(0.5f);

        d.Press("Ships Button").UntilScene(DurarOdiScenes.Character).Step(2);
        Assert.Empty(d.Errors);
    }

    /// <summary>
    /// The amount is drawn at random, so the test checks its range and its step of five, then
    /// compares the later values with the gift actually received.
    /// </summary>
    [Fact]
    public void The_daily_gift_credits_its_coins_once_when_drawn_out_of_play_and_then_waits_six_hours()
    {
        using var d = SpaceShooterDriver.ToMenu(a => a.Get(AssetKeys.Coin).Value = 0);
        Assert.Equal("Grab", d.T.Run(() => DurarOdiUIManager.Instance!.dailyRewardTxt!.text));
        d.Press("Daily Gift Button").Step();
        int gift = d.Value(AssetKeys.Coin);
        Assert.InRange(gift, 50, 100);
        Assert.Equal(0, gift % 5);
        Assert.Equal(1, d.Saved(SaveActions.DurarOdiCoinsEarned));
        Assert.Equal(gift, d.SavedInt(AssetKeys.Coin));

        // The count-up only shows the coins: nothing more is added or saved while it runs.
        d.StepSeconds(12f);
        Assert.Equal(gift, d.Value(AssetKeys.Coin));
        Assert.Equal(1, d.Saved(SaveActions.DurarOdiCoinsEarned));
        Assert.False(d.Shown("Gift Count Up"));
        Assert.StartsWith("5:59:", d.T.Run(() => DurarOdiUIManager.Instance!.dailyRewardTxt!.text));
        Assert.False(d.T.Run(() => DurarOdiUIManager.Instance!.dailyRewardBtn!.interactable));
        Assert.True(d.PrefText(DurarOdiDailyRewardManager.NextRewardTimePPK).StartsWith('-'));

        // Moves the clock by the whole wait instead of stepping frames. The next frame must offer
        // the gift again without the scene being reopened.
        d.T.AdvanceClock(TimeSpan.FromHours(6));
        d.Step();
        Assert.Equal("Grab", d.T.Run(() => DurarOdiUIManager.Instance!.dailyRewardTxt!.text));
    }

    /// <summary>
    /// Text that cannot be decoded counts as no waiting time: the player gets the gift instead of
    /// being locked out, and a warning records the bad value.
    /// </summary>
    [Fact]
    public void An_unreadable_gift_time_is_logged_and_the_gift_is_there()
    {
        using var d = SpaceShooterDriver.ToMenu(a => PlayerPrefs.SetString(DurarOdiDailyRewardManager.NextRewardTimePPK, "soon"));
        Assert.Equal("Grab", d.T.Run(() => DurarOdiUIManager.Instance!.dailyRewardTxt!.text));
        Assert.True(d.T.CountLog(LogLevel.Warning, "cannot be read") >= 1);
    }

    /// <summary>
    /// The hub opens DurarOdiGamePlay, but both Back buttons load DurarOdiGameplay, which differs
    /// only in the case of one letter. Each name has to lead to a working board and menu.
    /// </summary>
    [Fact]
    public void Both_names_of_the_play_scene_open_it_and_the_roster_and_upgrades_come_back_by_the_second()
    {
        using var d = SpaceShooterDriver.ToMenu();
        d.Press("Ships Button").UntilScene(DurarOdiScenes.Character).Step(2);
        d.Press("Back Button").UntilScene(SceneNames.DurarOdiGameplay).Step(2);
        Assert.NotNull(d.Game());
        Assert.True(d.Shown("Play Button"));
        d.Press("Upgrades Button").UntilScene(DurarOdiScenes.Upgrade).Step(2);
        d.Press("Back Button").UntilScene(SceneNames.DurarOdiGameplay).Step(2);
        Assert.NotNull(d.Game());
        // The managers made by every scene are the first ones still.
        Assert.Single(d.T.Run(() => EngineObject.FindObjectsOfType<DurarOdiCoinManager>()));
        d.Press("Home Button").UntilScene(SceneNames.RoomGame);
        Assert.Empty(d.Errors);
    }

    /// <summary>
    /// Skip ends the continue offer, so the loss is final before going home. On the second visit no
    /// Play Button is pressed, yet the state is already Playing.
    /// </summary>
    [Fact]
    public void After_a_lost_ship_a_later_visit_starts_playing_at_once()
    {
        using var d = SpaceShooterDriver.ToPlay();
        d.PlaceBall(new Vector3(12f, -30f, 0f), 5);
        Assert.True(d.T.RunUntil(() => d.Shown("Revive UI"), 30));
        d.Press("Skip Button").Step();
        d.Press("Home Button").UntilScene(SceneNames.RoomGame).Step();
        d.Press("Games Button").Step();
        d.Press(MiniGames.ButtonName(MiniGames.ByScene(SceneNames.DurarOdiGamePlay)!)).UntilScene(SceneNames.DurarOdiGamePlay).Step(2);
        Assert.Equal(DurarOdiGameState.Playing, d.State());
    }

    [Fact]
    public void A_missile_launched_twice_quickly_flies_once_and_clears_the_balls_it_touches()
    {
        using var d = SpaceShooterDriver.ToPlay();
        d.Disarm();
        // The label of 30 would take thirty bullets, so its disappearance within 60 frames shows
        // that the missile clears a ball whatever its number.
        var ball = d.PlaceBall(new Vector3(0f, 0f, 0f), 30);
        d.Step(2);
        // No frames are stepped between the presses. The stock goes from 1 to 0 and must not reach
        // -1.
        d.Press("Missile Button");
        d.Press("Missile Button");
        Assert.Equal(0, d.Pref("DURAR_ODI_MISSILE"));
        Assert.True(d.T.RunUntil(() => !ball.gameObject.activeSelf, 60));
        d.Press("Bomb Button");
        Assert.Equal(0, d.Pref("DURAR_ODI_BOMB"));
        Assert.Empty(d.Errors);
    }
}

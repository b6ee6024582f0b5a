/*
 * Brings brick breaker games to their end and checks what follows: panels, payments, saved values
 * and the next scene. The first class plays numbered levels, where ClearLevel forces a win and
 * LoseNow a loss, so no test has to play a whole level. The second plays the endless mode from its
 * own menu and moves a brick down itself. Balances are set before the hub opens, and the tests
 * compare them after the end, both live and as saved.
 */
using System.Globalization;
using Game.Arcade.BrickBreaker;
using Game.Content;
using Game.Core;

namespace Game.Tests.Arcade.BrickBreaker;

[Collection("Game")]
public class TilesmashEndTests
{
    /// <summary>Plays the level's last row in and breaks every brick left, as a long game would end.</summary>
    private static void ClearLevel(GameDriver d)
    {
        d.T.Run(() =>
        {
            // A win needs the last row in play as well as an empty field, so the line count is
            // raised to its limit along with the broken bricks.
            var ball = d.Ball();
            ball.lineCount = ball.lineLimit;
            foreach (var b in d.Bricks()) b.brickHealth = 0;
        });
        // The health is only set here; the frames that follow let the game notice it, remove the
        // bricks and end the level.
        d.Step(3);
    }

    [Theory]
    // level won, highest level before, coins paid, diamonds paid
    [InlineData(3, 3, 125, 3)]  // new level 4: 4 % 3 is 1, so the bonus comes too
    [InlineData(4, 4, 25, 0)]   // new level 5: no bonus
    [InlineData(3, 5, 25, 0)]   // won again: the highest level stays, no bonus
    public void A_won_level_pays_the_pet_and_the_level_coins_and_a_first_win_every_third_level_a_bonus(int level, int max, int coins, int diamonds)
    {
        // Coins and diamonds start above zero to show that the win adds to them, while the needs
        // start at 0 so their whole gain is visible.
        using var d = TilesmashPlay.ToLevel(level, a =>
        {
            a.Get(AssetKeys.Coin).Value = 10;
            a.Get(AssetKeys.Diamond).Value = 5;
            a.Get(AssetKeys.Happy).Value = 0f;
            a.Get(AssetKeys.Experience).Value = 0f;
        }, maxLevel: max);
        ClearLevel(d);

        Assert.True(d.Shown("Win Panel"));
        // The win comes without a shot, because the ball was still aiming when the field was
        // cleared.
        Assert.Equal(BallState.endGame, d.State());
        foreach (var button in new[] { "Wall Button", "Move Button", "Half Button", "Extra Button", "Destroy Button", "Pause Button" })
            Assert.False(d.Shown(button), button + " hides when the level is won");
        // For level 3 won the first time this is 10 + 125 = 135; for the other two rows it is 10 +
        // 25 = 35.
        Assert.Equal(10 + coins, d.Value(AssetKeys.Coin));
        Assert.Equal(5 + diamonds, d.Value(AssetKeys.Diamond));
        Assert.Equal(100f, d.Value(AssetKeys.Experience), 2);
        Assert.Equal(100f, d.Value(AssetKeys.Happy), 2);
        Assert.Equal(10 + coins, d.SavedInt(AssetKeys.Coin));
        Assert.Equal(5 + diamonds, d.SavedInt(AssetKeys.Diamond));
        // The win card shows what the win paid.
        Assert.Equal(coins.ToString(CultureInfo.InvariantCulture), d.Component<Text>("Win Panel/Card/Coins Won/Amount").text);
        Assert.Equal(diamonds.ToString(CultureInfo.InvariantCulture), d.Component<Text>("Win Panel/Card/Diamonds Won/Amount").text);
        Assert.Equal(1, d.Saved(SaveActions.TilesmashWinGameEffects));
        Assert.Equal(1, d.Saved(SaveActions.EarnCoinByCompleteTilesmash));
        // The bonus has a save of its own, which must be absent when no bonus is paid.
        Assert.Equal(diamonds > 0 ? 1 : 0, d.Saved(SaveActions.EarnCoinByCompleteNewLevelTilesmash));
        Assert.Equal(level + 1, d.Pref(TilesmashKeys.CurrentLevel));
        // The highest level only rises: winning 3 with 3 open gives 4, but winning 3 with 5 open
        // leaves 5.
        Assert.Equal(Math.Max(max, level + 1), d.Pref(TilesmashKeys.MaxLevel));

        // Next opens the next level.
        d.Press("Next Button").UntilScene(TilesmashKeys.GameScene).Step(2);
        // The level is read from the new scene's manager, which shows that the stored current
        // level was really used.
        Assert.Equal(level + 1, d.T.Run(() => d.Manager().level));
        Assert.Empty(d.Errors);
    }

    [Fact]
    public void Lasers_scattered_by_the_laser_button_do_not_keep_a_cleared_level_from_being_won()
    {
        using var d = TilesmashPlay.ToLevel(1);
        // The seed fixes where the lasers are scattered, so the test meets the same field each
        // time.
        d.T.Run(() => Rng.InitState(3));
        d.Press("Laser Button").Step(2);
        // Lasers sit in the same list as the bricks. Without at least one there, the test would
        // prove nothing about them blocking a win.
        Assert.True(d.T.Run(() => d.Manager().bricksInScene.Count(o => o.CompareTag(TilesmashKeys.LazerPowerup))) > 0);
        ClearLevel(d);
        // The press on the laser button called the aim off; the next shot's end wins.
        Assert.Equal(BallState.outside, d.State());
        d.Shoot(new Vector2(0.3f, 0f));
        d.Until(() => d.Shown("Win Panel"), "the level is won", 3000);
    }

    [Fact]
    public void After_the_last_level_the_next_button_leads_to_the_level_grid()
    {
        int last = 0;
        // A short-lived driver with only the assets counts the shipped levels, so the test follows
        // the content when levels are added. It is disposed before the real game starts.
        using (var probe = GameDriver.AssetsOnly(h => GameContent.RegisterScenes(h)))
            last = probe.T.Run(Game.Arcade.BrickBreaker.Content.TilesmashLevelsScene.ShippedLevels);
        // The last level has to be open as well as chosen, or its button in the grid could not be
        // pressed.
        using var d = TilesmashPlay.ToLevel(last, maxLevel: last);
        ClearLevel(d);
        d.Press("Next Button").UntilScene(TilesmashKeys.LevelsScene);
        Assert.Empty(d.Errors);
    }

    [Fact]
    public void A_brick_at_the_bottom_line_loses_and_a_retry_pays_the_effects_of_a_game_given_up_once()
    {
        using var d = TilesmashPlay.ToLevel(1, a =>
        {
            a.Get(AssetKeys.Experience).Value = 0f;
            a.Get(AssetKeys.Happy).Value = 0f;
        });
        // The loss itself is forced; only leaving through the retry button pays, which is why the
        // needs are read after it.
        LoseNow(d);
        Assert.True(d.Shown("Loss Panel"));
        Assert.True(d.Shown("Continue Panel"));
        Assert.Equal(BallState.endGame, d.State());
        Assert.False(d.Shown("Half Button"));

        // The continue offer is declined first, which leaves the loss panel and its retry button.
        d.Press("No Thanks Button").Step();
        d.Press("Retry Button").UntilScene(TilesmashKeys.GameScene).Step(2);
        Assert.Equal(60f, d.Value(AssetKeys.Experience), 2);
        Assert.Equal(12f, d.Value(AssetKeys.Happy), 2);
        // One save shows that the loss and the retry did not both pay.
        Assert.Equal(1, d.Saved(SaveActions.TilesmashLoseGameEffects));
        Assert.Equal(1, d.Pref(TilesmashKeys.CurrentLevel));
        Assert.Equal(BallState.aim, d.State());
    }

    [Fact]
    public void Pause_then_home_pays_the_give_up_effects_once_and_opens_the_level_grid()
    {
        using var d = TilesmashPlay.ToLevel(1, a => a.Get(AssetKeys.Experience).Value = 0f);
        d.Press("Pause Button").Step();
        // Pausing stops game time, yet the home button must still work, so its scene change cannot
        // depend on scaled time.
        Assert.Equal(0f, d.T.Run(() => Time.timeScale));
        d.Press("Home Button").UntilScene(TilesmashKeys.LevelsScene).Step(2);
        Assert.Equal(60f, d.Value(AssetKeys.Experience), 2);
        Assert.Equal(1, d.Saved(SaveActions.TilesmashLoseGameEffects));
        // Game time stays stopped until the grid starts a game.
        Assert.Equal(0f, d.T.Run(() => Time.timeScale));
        d.Press("Level 1").UntilScene(TilesmashKeys.GameScene).Step(2);
        // A new game sets its own speed of 1.1, which also clears the stop left by the pause.
        Assert.Equal(1.1f, d.T.Run(() => Time.timeScale), 3);
    }

    [Fact]
    public void Two_diamonds_continue_a_lost_level_the_spend_is_saved_and_the_lowest_bricks_are_cleared()
    {
        using var d = TilesmashPlay.ToLevel(1, a => a.Get(AssetKeys.Diamond).Value = 2);
        // The brick is kept because it has to be found again after the continue has switched it
        // off.
        var low = LoseNow(d);
        d.Press("Diamond Button").Step(3);

        // The price is the full balance, 2 - 2 = 0, so an exact amount is enough.
        Assert.Equal(0, d.Value(AssetKeys.Diamond));
        Assert.Equal(0, d.SavedInt(AssetKeys.Diamond));
        Assert.False(d.T.Run(() => low.gameObject.activeInHierarchy));
        // The same round goes on: the ball aims again without a scene load.
        Assert.Equal(BallState.aim, d.State());
        Assert.False(d.Shown("Continue Panel"));
        Assert.False(d.Shown("Loss Panel"));
    }

    [Fact]
    public void The_continue_offer_runs_out_after_ten_seconds_and_leaves_the_loss_panel_with_its_buttons()
    {
        using var d = TilesmashPlay.ToLevel(1);
        LoseNow(d);
        // Ten seconds of game time, which runs a tenth fast until the first turn's last ball.
        d.StepSeconds(8.5f);
        Assert.True(d.Shown("Continue Panel"));
        // At speed 1.1 the first 8.5 seconds make 9.35 of game time, still under ten; 1.5 more
        // bring it to 11, past the limit.
        d.StepSeconds(1.5f);
        Assert.False(d.Shown("Continue Panel"));
        Assert.True(d.Shown("Loss Panel"));
        Assert.True(d.Component<Button>("Quit Button").isActiveAndEnabled);
    }

    /// <summary>Moves the lowest brick onto the bottom line; returns it.</summary>
    private static TilesmashBrickHealthManager LoseNow(GameDriver d)
    {
        // The lowest brick is taken because the continue clears the lowest bricks, so callers can
        // check this very one.
        var low = d.T.Run(() => d.Bricks().OrderBy(b => b.transform.position.Y).First());
        d.T.Run(() =>
        {
            var p = low.transform.position;
            low.transform.position = new Vector3(p.X, Game.Arcade.BrickBreaker.Content.TilesmashField.BottomLine - 0.3f, 0f);
        });
        // The position alone does not lose the game; the next frames have to see the brick below
        // the line.
        d.Step(3);
        return low;
    }
}

/// <summary>
/// The endless mode keeps its turn and ball numbers in statics that outlive a scene, so a retry has
/// to reset them explicitly. ToLevels sets them to 1 before the test begins.
/// </summary>
[Collection("Game")]
public class TilesmashEndlessTests
{
    [Fact]
    public void The_endless_game_opens_with_one_row_of_health_one_loses_without_an_offer_and_a_retry_starts_over()
    {
        using var d = TilesmashPlay.ToLevels(a => a.Get(AssetKeys.Experience).Value = 0f);
        d.Press("Endless Mode Button").UntilScene(TilesmashKeys.InfiniteScene).Step(2);
        d.Press("Play Button").UntilScene(TilesmashKeys.GameScene).Step(3);

        // Zero marks the endless mode; ToLevels had set 1, so the change comes from the buttons
        // pressed here.
        Assert.Equal(0, d.T.Run(() => TilesmashMenuController.isLevelActive));
        var bricks = d.Bricks();
        Assert.NotEmpty(bricks);
        Assert.All(bricks, b => Assert.Equal(1, b.brickHealth));
        Assert.All(bricks, b => Assert.Equal(Game.Arcade.BrickBreaker.Content.TilesmashField.TopRow, b.transform.position.Y, 3));
        Assert.True(d.Shown("Game Canvas/Safe Area/Top Bar/Level Badge/Infinite Level Text"));

        // One ball a turn; the turn over, every new brick is one point tougher.
        d.Shoot(new Vector2(0.7f, 0f));
        d.Until(() => d.State() == BallState.aim, "the turn ends", 3000);
        // The counter goes from 1 to 2 with the first finished turn, which also gives the retry
        // below something to reset.
        Assert.Equal(2, d.T.Run(() => TilesmashGameManager.infiniteLevel));

        var low = d.T.Run(() => d.Bricks().OrderBy(b => b.transform.position.Y).First());
        // This height is low enough to lose, just as LoseNow does for a level.
        d.T.Run(() => low.transform.position = new Vector3(low.transform.position.X, -5.3f, 0f));
        d.Step(3);
        Assert.True(d.Shown("Loss Panel"));
        Assert.False(d.Shown("Continue Panel"));

        d.Press("Retry Button").UntilScene(TilesmashKeys.GameScene).Step(3);
        Assert.Equal(60f, d.Value(AssetKeys.Experience), 2);
        // Back from 2 to 1: the retry starts a new run instead of going on with the old one.
        Assert.Equal(1, d.T.Run(() => TilesmashGameManager.infiniteLevel));
        Assert.Equal(1, d.T.Run(() => TilesmashExtraBallManager.infiniteBall));
        Assert.Empty(d.Errors);
    }
}

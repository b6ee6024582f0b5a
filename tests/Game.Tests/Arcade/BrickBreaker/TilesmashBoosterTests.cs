/*
 * Plays the brick breaker's boosters by pressing their buttons in a running game and reading back
 * what they cost and did. TilesmashPlay brings the driver from the hub to the level grid, or on
 * into a level, with the diamonds set beforehand. Each test then steps a few frames and compares
 * the live balance, the saved balance and the field. The theory puts five buttons through one
 * payment sequence and leaves their differing effects to AssertActed; the facts take one case
 * each.
 */
using Game.Arcade.BrickBreaker;
using Game.Content;
using Game.Core;

namespace Game.Tests.Arcade.BrickBreaker;

/// <summary>
/// Boosters change statics such as numberOfBallstoFire, so these tests share one xUnit collection,
/// whose tests do not run in parallel with each other.
/// </summary>
[Collection("Game")]
public class TilesmashBoosterTests
{
    /// <summary>
    /// Loads the play scene directly, without the level grid, so stock and diamonds carry over from
    /// the round before while the field starts afresh.
    /// </summary>
    private static void Replay(GameDriver d)
    {
        d.T.Run(() => SceneManager.LoadScene(TilesmashKeys.GameScene));
        d.UntilScene(TilesmashKeys.GameScene).Step(3);
    }

    /// <summary>
    /// Each row pairs a button with the preference that holds its stock; the display text of the
    /// button also picks the case in AssertActed.
    /// </summary>
    [Theory]
    [InlineData("Wall Button", TilesmashKeys.WallCount)]
    [InlineData("Move Button", TilesmashKeys.MoveCount)]
    [InlineData("Half Button", TilesmashKeys.HalfCount)]
    [InlineData("Extra Button", TilesmashKeys.ExtraBallCount)]
    [InlineData("Destroy Button", TilesmashKeys.DestroyCount)]
    public void A_booster_comes_from_stock_first_then_for_two_diamonds_that_stay_spent_after_a_reload_then_the_offer(string button, string stockKey)
    {
        using var d = TilesmashPlay.ToLevels(a => a.Get(AssetKeys.Diamond).Value = 3);
        // The stock is written while the level grid is open, so the play scene already finds it
        // when it starts.
        d.T.Run(() => PlayerPrefs.SetInt(stockKey, 1));
        d.Press("Level 1").UntilScene(TilesmashKeys.GameScene).Step(3);

        // From stock: the stock goes, the diamonds stay, and the booster acts.
        d.Press(button).Step(2);
        Assert.Equal(0, d.Pref(stockKey));
        Assert.Equal(3, d.Value(AssetKeys.Diamond));
        AssertActed(d, button);

        // From diamonds: two go, and the saved game already holds the lower balance when the app comes back.
        Replay(d);
        d.Press(button).Step(2);
        // With the stock at 0 the press falls through to the diamonds: 3 - 2 = 1. That 1 is below
        // the price of 2, which sets up the third press.
        Assert.Equal(1, d.Value(AssetKeys.Diamond));
        AssertActed(d, button);
        Assert.Equal(1, d.SavedInt(AssetKeys.Diamond));
        // Losing and regaining the focus stands for leaving the app and coming back; the balance
        // must not return to 3.
        d.Host.SetFocus(false);
        d.Step(2);
        d.Host.SetFocus(true);
        d.Step(2);
        Assert.Equal(1, d.Value(AssetKeys.Diamond));

        // Neither: the offer of diamonds for a video, and aiming waits for it.
        Replay(d);
        d.Press(button).Step(2);
        Assert.True(d.Shown("Offer Panel"));
        Assert.Equal(1, d.Value(AssetKeys.Diamond));
        d.Press("Close Button").Step(2);
        Assert.False(d.Shown("Offer Panel"));
        Assert.Empty(d.Errors);
    }

    /// <summary>
    /// Checks one sign of each booster's effect, since they share nothing but the way they are
    /// paid. A button name without a case passes unchecked, so a new row in the theory needs a case
    /// here.
    /// </summary>
    private static void AssertActed(GameDriver d, string button)
    {
        switch (button)
        {
            case "Wall Button":
                // The ball rests in the middle, so the wall stands on the left half.
                Assert.True(d.Shown("Left Metal Wall"));
                break;
            case "Move Button":
                // The power stays on after the press because the move is only finished by a drag,
                // which this check does not make.
                Assert.True(d.T.Run(() => TilesmashDragAndDropContoller.Current!.dragAndDropPower));
                Assert.True(d.Shown("Game Canvas/Safe Area/Drag Hint"));
                break;
            case "Half Button":
                // Every brick on the field stood in one of the nine areas: all are halved at once (the lowest
                // row, health 11 twice over, has 5 at most).
                Assert.All(d.Bricks(), b => Assert.InRange(b.brickHealth, 1, 13));
                Assert.False(d.Shown("Half Booster/Half Area 0"));
                break;
            case "Extra Button":
                // Level 1 fires 49 extra balls, and the booster adds 8 before any shot, so nothing
                // has been used up yet.
                Assert.Equal(49 + 8, d.T.Run(() => TilesmashExtraBallManager.numberOfBallstoFire));
                break;
            case "Destroy Button":
                Assert.True(d.Shown("Destroy Booster/Destroy Area"));
                break;
        }
    }

    [Fact]
    public void Half_halves_a_bricks_health_and_breaks_a_brick_of_one()
    {
        using var d = TilesmashPlay.ToLevel(1, a => a.Get(AssetKeys.Diamond).Value = 2);
        // The list is taken before the press because Bricks() returns only active bricks; the
        // broken one could not be looked up afterwards.
        var bricks = d.Bricks();
        d.T.Run(() =>
        {
            bricks[0].brickHealth = 7;
            bricks[1].brickHealth = 1;
        });
        d.Press("Half Button").Step(3);
        // Halving drops the fraction: 7 becomes 3. By the same rule 1 becomes 0, which breaks the
        // brick.
        Assert.Equal(3, d.T.Run(() => bricks[0].brickHealth));
        Assert.False(d.T.Run(() => bricks[1].gameObject.activeInHierarchy));
        Assert.Equal(0, d.Value(AssetKeys.Diamond));
    }

    [Fact]
    public void The_diamond_video_pays_two_diamonds_closes_the_offer_and_lets_the_player_aim_again()
    {
        // One diamond is one short of the price, so the press below opens the offer instead of
        // halving.
        using var d = TilesmashPlay.ToLevel(1, a => a.Get(AssetKeys.Diamond).Value = 1);
        d.UntilVideoReady();
        d.Press("Half Button").Step(2);
        Assert.True(d.Shown("Offer Panel"));

        d.Press("Watch Button").FinishVideo();
        // The payment is awaited rather than read at once: 1 + 2 = 3.
        d.Until(() => d.Value(AssetKeys.Diamond) == 3, "the diamonds of the video");
        Assert.Equal(3, d.SavedInt(AssetKeys.Diamond));
        Assert.Equal(1, d.Saved(SaveActions.EarnDiamondByAds));
        Assert.False(d.Shown("Offer Panel"));

        // The shot shows that aiming works again, as a blocked aim would leave the ball out of the
        // fire state.
        d.Shoot(new Vector2(0.5f, 1f));
        Assert.Equal(BallState.fire, d.State());
    }

    [Fact]
    public void The_move_booster_drops_the_ball_on_the_floor_within_the_walls_and_the_next_press_aims_from_there()
    {
        using var d = TilesmashPlay.ToLevel(1, a => a.Get(AssetKeys.Diamond).Value = 2);
        d.Press("Move Button").Step(2);
        var from = d.ScreenPoint(new Vector3(0f, -5.62f, 0f));
        // The target lies past the right wall and above the floor on purpose, so both limits are
        // tested by one drag.
        var to = d.ScreenPoint(new Vector3(5f, -5f, 0f));
        d.Swipe(from, to, 8);
        d.Step(2);

        var at = d.T.Run(() => d.Ball().transform.position);
        // The drag asked for x 5 and y -5; the ball is held at x 3.78 and set down at y -5.65.
        Assert.Equal(3.78f, at.X, 3);
        Assert.Equal(-5.65f, at.Y, 3);
        Assert.Equal(BallState.outside, d.State());
        Assert.False(d.T.Run(() => TilesmashDragAndDropContoller.Current!.dragAndDropPower));

        d.Shoot(new Vector2(2f, 1f));
        Assert.Equal(BallState.fire, d.State());
        // The launch position must follow the ball to its new place, not stay in the middle.
        Assert.Equal(3.78f, d.T.Run(() => d.Ball().ballLaunchPosition.X), 3);
    }

    [Fact]
    public void Eight_more_balls_for_two_diamonds_while_the_balls_fly_are_paid_and_saved_at_once()
    {
        using var d = TilesmashPlay.ToLevel(1, a => a.Get(AssetKeys.Diamond).Value = 3);
        d.Shoot(new Vector2(1f, 1f)).Step();
        // Read after the launch, since the release of balls has already begun to lower the number.
        int before = d.T.Run(() => TilesmashExtraBallManager.numberOfBallstoFire);
        d.Press("More Balls Button");
        Assert.Equal(1, d.Value(AssetKeys.Diamond));
        Assert.Equal(1, d.SavedInt(AssetKeys.Diamond));
        // The release goes on meanwhile: at most the two frames of the press have used some up.
        Assert.InRange(d.T.Run(() => TilesmashExtraBallManager.numberOfBallstoFire), before + 8 - 2, before + 8);

        d.Press("More Balls Button");
        // The second press finds 1 diamond, less than the price, so it takes nothing and only
        // writes a log line.
        Assert.Equal(1, d.Value(AssetKeys.Diamond));
        Assert.Contains(d.T.Log, e => e.Message == "Paran Bitti");
    }

    [Fact]
    public void A_ball_entering_a_corner_den_is_nudged_along_the_floor_axis_never_across()
    {
        using var d = TilesmashPlay.ToLevel(1);
        var (ball, before) = d.T.Run(() =>
        {
            // A fixed seed makes the random nudge the same on every run.
            Rng.InitState(1);
            var den = GameObject.Find("Den")!.transform.position;
            // A pooled ball is placed before it is activated, so it enters the den from standstill
            // instead of from its old position.
            var b = EngineObject.FindObjectOfType<TilesmashObjectPool>()!.GetPooledObject(TilesmashKeys.ExtraBall)!;
            b.transform.position = den;
            b.SetActive(true);
            return (b, den);
        });
        d.Step(3);
        var after = d.T.Run(() => ball.transform.position);
        Assert.Equal(before.Y, after.Y, 4);
        // Three frames may move it by at most about 0.005 to the right, and the height must hold
        // to four decimals.
        Assert.InRange(after.X - before.X, 0f, 0.0051f);
    }
}

/*
 * Checks when a bubble-shooter level awards stars, is won or runs out of moves. Level opens a
 * small level through OtterpopPlay and then overwrites the static move count and game state. Tests
 * change the static score, targets or popping balls, step some frames and read
 * OtterpopGameEvent.GameStatus. Because this state is static, the constructor calls FreshRun
 * before each test.
 */
using Game.Sagas.BubbleShooter;

namespace Game.Tests.Sagas.BubbleShooter;

[Collection("Game")]
public class OtterpopCourseTests
{
    public OtterpopCourseTests() => OtterpopLevelFileTests.FreshRun();

    // A level of two cubs with thresholds 1000/2000/3000, played from the map; then the state and moves under test.
    private static GameDriver Level(OtterpopGameState state, float moves)
    {
        var d = OtterpopPlay.Open("MODE 2\nSIZE 11/1\nLIMIT 0/20\nCOLOR LIMIT 3\nSTARS 1000/2000/3000\nPOWERUPS 0/0/0/0\n9 10 1\n");
        d.T.Run(() =>
        {
            // Replaces the limit of 20 from the level text, so it must come after the level has
            // been opened.
            OtterpopLevelData.LimitAmount = moves;
            OtterpopGameEvent.GameStatus = state;
        });
        return d;
    }

    private static Otterpopmainscript Controller(GameDriver d) => d.T.Run(() => Otterpopmainscript.inst!);

    [Fact]
    public void A_score_past_every_threshold_in_one_frame_gives_three_stars()
    {
        using var d = Level(OtterpopGameState.Playing, 10);
        var t = d.T;
        var c = Controller(d);
        t.Step(1);
        t.Run(() => Otterpopmainscript.score = 3500);
        // A single frame has to take the stars from none to three, not one star per frame.
        t.Step(1);
        Assert.Equal(3, t.Run(() => c.stars));
        t.Run(() => Otterpopmainscript.score = 0);
        t.Step(1);
        Assert.Equal(3, t.Run(() => c.stars)); // stars never go down
    }

    [Fact]
    public void Rescuing_every_cub_wins_only_once_the_first_star_is_reached()
    {
        using var d = Level(OtterpopGameState.Playing, 10);
        var t = d.T;
        t.Run(() => OtterpopBoostVariables.ExtraSwitchBallsBoost = true);
        t.Step(1);
        // Two targets account for both cubs, but 900 is short of the first star's 1000, so the
        // level must go on.
        t.Run(() => { Otterpopmainscript.score = 900; OtterpopLevelData.AddTargetCount(2); });
        t.Step(3);
        Assert.Equal(OtterpopGameState.Playing, t.Run(() => OtterpopGameEvent.GameStatus));
        t.Run(() => Otterpopmainscript.score = 1000);
        t.Step(2);
        Assert.Equal(OtterpopGameState.WinProccess, t.Run(() => OtterpopGameEvent.GameStatus));
        Assert.False(t.Run(() => OtterpopBoostVariables.ExtraSwitchBallsBoost)); // the win spends the bought boosts
    }

    [Fact]
    public void The_last_move_is_not_lost_while_its_bubbles_still_pop()
    {
        using var d = Level(OtterpopGameState.Playing, 0);
        var t = d.T;
        var c = Controller(d);
        var popping = t.Run(() =>
        {
            var b = new GameObject("Ball").AddComponent<OtterpopBall>();
            b.color = OtterpopItemColor.RED;
            // A ball that is listed here and not yet marked destroyed keeps the game blocked,
            // which holds back the out-of-moves check.
            c.destroyingBalls.Add(b);
            c.BlockGame(OtterpopItemColor.RED);
            return b;
        });
        // The moves are already at 0, and two frames are enough to end an unblocked level in the
        // test below, so five show that the block holds.
        t.Step(5);
        Assert.Equal(OtterpopGameState.Playing, t.Run(() => OtterpopGameEvent.GameStatus));
        // Marking the ball as destroyed is what lifts the block; only then does the lack of moves
        // count.
        t.Run(() => popping.destroyed = true);
        t.Step(3);
        Assert.False(t.Run(() => c.block));
        Assert.Equal(OtterpopGameState.OutOfMoves, t.Run(() => OtterpopGameEvent.GameStatus));
    }

    /// <summary>
    /// The same zero moves end the level in the second row only, so the state decides whether the
    /// count is looked at.
    /// </summary>
    [Theory]
    [InlineData(OtterpopGameState.Playing, 1f, OtterpopGameState.Playing)]
    [InlineData(OtterpopGameState.Playing, 0f, OtterpopGameState.OutOfMoves)]
    [InlineData(OtterpopGameState.BlockedGame, 0f, OtterpopGameState.BlockedGame)] // a shot still on its way
    [InlineData(OtterpopGameState.WaitForPopup, 0f, OtterpopGameState.WaitForPopup)]
    public void Running_out_of_moves_is_tested_only_while_playing(OtterpopGameState state, float moves, OtterpopGameState expected)
    {
        using var d = Level(state, moves);
        var t = d.T;
        t.Step(2);
        Assert.Equal(expected, t.Run(() => OtterpopGameEvent.GameStatus));
    }
}

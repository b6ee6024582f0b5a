using Game.Sagas.BubbleShooter;

namespace Game.Tests.Sagas.BubbleShooter;

[Collection("Game")]
public class OtterpopCourseTests
{
    public OtterpopCourseTests() => OtterpopLevelFileTests.FreshRun();

    // A level of two cubs with thresholds 1000/2000/3000.
    private static Otterpopmainscript Level(TestHost t, OtterpopGameState state, float moves)
    {
        var c = Start(t, moves);
        // The controller's first frame opens the level; the state under test comes after it.
        t.Step(1);
        t.Run(() => OtterpopGameEvent.GameStatus = state);
        return c;
    }

    private static Otterpopmainscript Start(TestHost t, float moves) => t.Run(() =>
    {
        OtterpopLevelData.ProcessGameDataFromString("MODE 2\nSIZE 11/1\nLIMIT 0/20\nCOLOR LIMIT 3\nSTARS 1000/2000/3000\nPOWERUPS 0/0/0/0\n9 10 1\n");
        OtterpopLevelData.LimitAmount = moves;
        var go = new GameObject("Main Camera");
        go.AddComponent<OtterpopGameEvent>();
        return go.AddComponent<Otterpopmainscript>();
    });

    [Fact]
    public void A_score_past_every_threshold_in_one_frame_gives_three_stars()
    {
        using var t = GameTestHost.Create();
        var c = Level(t, OtterpopGameState.Playing, 10);
        t.Step(1);
        t.Run(() => Otterpopmainscript.score = 3500);
        t.Step(1);
        Assert.Equal(3, t.Run(() => c.stars));
        t.Run(() => Otterpopmainscript.score = 0);
        t.Step(1);
        Assert.Equal(3, t.Run(() => c.stars)); // stars never go down
    }

    [Fact]
    public void Rescuing_every_cub_wins_only_once_the_first_star_is_reached()
    {
        using var t = GameTestHost.Create();
        Level(t, OtterpopGameState.Playing, 10);
        t.Run(() => OtterpopBoostVariables.ExtraSwitchBallsBoost = true);
        t.Step(1);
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
        using var t = GameTestHost.Create();
        var c = Level(t, OtterpopGameState.Playing, 0);
        var popping = t.Run(() =>
        {
            var b = new GameObject("Ball").AddComponent<OtterpopBall>();
            b.color = OtterpopItemColor.RED;
            c.destroyingBalls.Add(b);
            c.BlockGame(OtterpopItemColor.RED);
            return b;
        });
        t.Step(5);
        Assert.Equal(OtterpopGameState.Playing, t.Run(() => OtterpopGameEvent.GameStatus));
        t.Run(() => popping.destroyed = true);
        t.Step(3);
        Assert.False(t.Run(() => c.block));
        Assert.Equal(OtterpopGameState.OutOfMoves, t.Run(() => OtterpopGameEvent.GameStatus));
    }

    [Theory]
    [InlineData(OtterpopGameState.Playing, 1f, OtterpopGameState.Playing)]
    [InlineData(OtterpopGameState.Playing, 0f, OtterpopGameState.OutOfMoves)]
    [InlineData(OtterpopGameState.BlockedGame, 0f, OtterpopGameState.BlockedGame)] // a shot still on its way
    [InlineData(OtterpopGameState.WaitForPopup, 0f, OtterpopGameState.WaitForPopup)]
    public void Running_out_of_moves_is_tested_only_while_playing(OtterpopGameState state, float moves, OtterpopGameState expected)
    {
        using var t = GameTestHost.Create();
        Level(t, state, moves);
        t.Step(2);
        Assert.Equal(expected, t.Run(() => OtterpopGameEvent.GameStatus));
    }
}

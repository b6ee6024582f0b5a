using Game.Arcade.BubbleShooter;
using Game.Arcade.BubbleShooter.Content;

namespace Game.Tests.Arcade.BubbleShooter;

/// <summary>Aiming with the pointer: the line, its bounce, the cat's own corner and releases that throw nothing.</summary>
[Collection("Game")]
public class BubbleShooterAimTests
{
    [Fact]
    public void Aiming_at_a_side_wall_shows_the_path_bouncing_off_it_and_aiming_up_shows_a_line_to_the_first_bubble()
    {
        using var d = BubbleShooterPlay.ToStage(1);
        var line = d.Component<LineRenderer>(BubbleShooterKeys.LineTrajectory);

        // Held low to the right: the path meets the right wall and turns back up to the left.
        d.T.PointerMove(d.ScreenPoint(new Vector3(6f, -6.5f, 0f)));
        d.T.PointerDown(d.ScreenPoint(new Vector3(6f, -6.5f, 0f)));
        d.Step(2);
        Assert.True(d.T.Run(() => line.enabled));
        Assert.Equal(3, d.T.Run(() => line.positionCount));
        var wall = d.T.Run(() => line.GetPosition(1));
        var after = d.T.Run(() => line.GetPosition(2));
        Assert.Equal(BubbleShooterPlayScene.WallX, wall.X, 0.05f);
        Assert.True(after.X < wall.X && after.Y > wall.Y, "the path does not turn back off the wall");

        // Straight up: two points, to the underside of the board.
        d.T.PointerMove(d.ScreenPoint(new Vector3(0.05f, 3f, 0f)));
        d.Step(2);
        Assert.Equal(2, d.T.Run(() => line.positionCount));
        Assert.InRange(d.T.Run(() => line.GetPosition(1)).Y, 0f, 9f);

        // Down into the cat's corner the line goes away, and letting go there throws nothing.
        d.T.PointerMove(new Vector2(540f, 200f));
        d.Step();
        Assert.False(d.T.Run(() => line.enabled));
        d.T.PointerUp(new Vector2(540f, 200f));
        d.Step(3);
        Assert.Equal(0, d.T.Run(() => BubbleShooterPlay.Controller(d).numberOfBubbleThrown));
        Assert.Empty(d.Errors);
    }

    [Fact]
    public void A_press_in_the_cats_corner_flicked_up_and_let_go_at_once_throws_nothing_and_counts_no_throw()
    {
        using var d = BubbleShooterPlay.ToStage(1);
        var c = BubbleShooterPlay.Controller(d);
        // Pressed below the aiming line (no aim yet), then moved onto the board and let go within one frame.
        d.T.PointerMove(new Vector2(540f, 150f));
        d.T.PointerDown(new Vector2(540f, 150f));
        d.Step();
        var board = d.ScreenPoint(new Vector3(0f, 4f, 0f));
        d.T.PointerMove(board);
        d.T.PointerUp(board);
        d.Step(3);
        Assert.Equal(0, d.T.Run(() => c.numberOfBubbleThrown));
        Assert.True(d.T.Run(() => c.throwNewBubble && GameObject.Find(c.CurrentThrowName) is not null), "the bubble left without a push");

        // A real aim then throws as usual.
        BubbleShooterPlay.ThrowAt(d, new Vector2(0f, 4f));
        Assert.Equal(1, d.T.Run(() => c.numberOfBubbleThrown));
        Assert.Empty(d.Errors);
    }
}
